/*
 * Turns one YAML source into a Score, or into null plus entries in the shared error list. Load
 * walks the root keys once, reading plain settings and instruments on the spot, then resolves
 * patterns, sections and form in that order, because each is checked against names read before it.
 * ReadInstrument looks names up in recipes loaded earlier, and ReadPattern needs the finished
 * instruments. Reading carries on past most faults, and the end of Load decides whether the piece
 * stands.
 */
using YamlDotNet.RepresentationModel;

namespace Tarnwick.Engine.Audio;

/// <summary>
/// Reads one piece of music. Its instruments are recipes; every name it uses must exist, every pattern's lines must
/// be the same length, and it needs both an A and a B section.
/// </summary>
static class ScoreLoader
{
    public static Score? Load(SoundFile file, string name, IReadOnlyDictionary<string, Recipe> recipes, List<SoundError> errors)
    {
        // The list may already hold errors from other sources, so the count on entry marks where
        // this piece's own begin.
        int before = errors.Count;
        var yaml = new SoundYaml(file.Path, errors);
        if (yaml.Root(file.Text) is not { } root) return null;
        float tempo = 60, mix = 0.3f, size = 0.7f;
        int steps = 2;
        var instruments = new Dictionary<string, Instrument>();
        var patterns = new Dictionary<string, Pattern>();
        var sections = new Dictionary<string, List<string>>();
        // Used when the source gives no form; the check for sections A and B below lets these two
        // names resolve.
        var form = new List<string> { "A", "B" };
        // Held until the loop ends, so a source may write its form or patterns above the
        // instruments.
        YamlNode? patternsNode = null, sectionsNode = null, formNode = null;
        foreach (var (key, value, _) in yaml.Entries(root, "tempo", "steps", "reverb", "instruments", "patterns", "sections", "form"))
        {
            switch (key)
            {
                case "tempo": tempo = yaml.Number(value, 20, 240) ?? tempo; break;
                // The cast drops any fraction, so 2.5 becomes 2.
                case "steps": steps = (int)(yaml.Number(value, 1, 8) ?? steps); break;
                case "reverb":
                    if (yaml.Map(value) is not { } reverb) break;
                    foreach (var (k, v, _) in yaml.Entries(reverb, "mix", "size"))
                        if (k == "mix") mix = yaml.Number(v, 0, 1) ?? mix; else size = yaml.Number(v, 0, 1) ?? size;
                    break;
                case "instruments":
                    if (yaml.Map(value) is { } map)
                        foreach (var (n, v, _) in yaml.Entries(map))
                            if (ReadInstrument(yaml, n, v, recipes) is { } inst) instruments[n] = inst;
                    break;
                case "patterns": patternsNode = value; break;
                case "sections": sectionsNode = value; break;
                case "form": formNode = value; break;
            }
        }
        if (patternsNode != null && yaml.Map(patternsNode) is { } pm)
            foreach (var (n, v, _) in yaml.Entries(pm))
                if (ReadPattern(yaml, n, v, instruments) is { } p) patterns[n] = p;
        if (sectionsNode != null && yaml.Map(sectionsNode) is { } sm)
            foreach (var (n, v, _) in yaml.Entries(sm))
                if (yaml.Names(v) is { } list)
                {
                    sections[n] = list;
                    // Names returns a list only for a sequence, so the cast holds; the nodes are
                    // there to give an error its line.
                    foreach (var (p, item) in list.Zip(((YamlSequenceNode)v).Children))
                        if (!patterns.ContainsKey(p)) yaml.Error(item, $"no pattern '{p}'");
                }
        if (formNode != null && yaml.Names(formNode) is { } f)
        {
            form = f;
            foreach (var (s, item) in f.Zip(((YamlSequenceNode)formNode).Children))
                if (!sections.ContainsKey(s)) yaml.Error(item, $"no section '{s}'");
        }
        if (!sections.ContainsKey("A") || !sections.ContainsKey("B"))
            yaml.Error(sectionsNode ?? root, "a piece needs sections A and B");
        // One fault above, even an unknown key, drops the whole piece, so Score can look up its
        // names without checking them.
        if (errors.Count > before) return null;
        return new Score
        {
            Name = name,
            File = file.Path,
            Tempo = tempo,
            StepsPerBeat = steps,
            ReverbMix = mix,
            ReverbSize = size,
            Instruments = instruments,
            Patterns = patterns,
            Sections = sections,
            Form = form,
        };
    }

    static Instrument? ReadInstrument(SoundYaml yaml, string name, YamlNode node, IReadOnlyDictionary<string, Recipe> recipes)
    {
        if (yaml.Map(node) is not { } map) return null;
        Recipe? recipe = null;
        float gain = 0, pan = 0, send = 1;
        int transpose = 0;
        foreach (var (key, value, _) in yaml.Entries(map, "recipe", "gain", "pan", "send", "transpose"))
        {
            switch (key)
            {
                case "recipe":
                    var r = yaml.Text(value) ?? "";
                    if (!recipes.TryGetValue(r, out recipe)) yaml.Error(value, $"no recipe '{r}'");
                    break;
                case "gain": gain = yaml.Number(value, -60, 12) ?? 0; break;
                case "pan": pan = yaml.Number(value, -1, 1) ?? 0; break;
                case "send": send = yaml.Number(value, 0, 1) ?? 1; break;
                case "transpose": transpose = (int)(yaml.Number(value, -36, 36) ?? 0); break;
            }
        }
        // Null means the key was absent or its value did not resolve. The second case is already
        // logged, so only an absent key adds an error here.
        if (recipe == null)
        {
            if (!map.Children.ContainsKey(new YamlScalarNode("recipe"))) yaml.Error(map, $"instrument '{name}' needs a recipe");
            return null;
        }
        return new Instrument(name, recipe, gain, pan, send, transpose);
    }

    static Pattern? ReadPattern(SoundYaml yaml, string name, YamlNode node, Dictionary<string, Instrument> instruments)
    {
        if (yaml.Map(node) is not { } map) return null;
        var lines = new Dictionary<string, List<Note>>();
        // -1 means no line has been read, so the first line sets the length unchecked.
        int steps = -1;
        foreach (var (inst, value, keyNode) in yaml.Entries(map))
        {
            if (!instruments.ContainsKey(inst))
            {
                yaml.Error(keyNode, $"no instrument '{inst}'");
                continue;
            }
            if (value is not YamlScalarNode scalar)
            {
                yaml.Error(value, "a pattern line is a row of notes");
                continue;
            }
            var (notes, count) = NoteLine.Read(yaml, scalar);
            // Compared with the longest line so far: 16, 12, 16 logs one error, for the second
            // line, and steps stays 16.
            if (steps >= 0 && count != steps)
                yaml.Error(value, $"'{inst}' has {count} steps where the pattern's other lines have {steps}");
            steps = Math.Max(steps, count);
            lines[inst] = notes;
        }
        // A mapping with no lines leaves steps at -1 and gives null without an error of its own; a
        // section naming the pattern then reports it missing.
        return steps > 0 ? new Pattern(name, steps, lines) : null;
    }
}
