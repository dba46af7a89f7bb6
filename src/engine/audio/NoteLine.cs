using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tarnwick.Engine.Audio;

/// <summary>
/// A line of a pattern, one token a step: a note such as <c>D4</c>, <c>F#3</c> or <c>Bb2</c> (chords joined by
/// <c>+</c>, a trailing <c>'</c> plays it softly), <c>.</c> for silence, <c>-</c> to hold what sounds. <c>|</c>
/// marks bars for the reader and takes no step.
/// </summary>
static class NoteLine
{
    public static (List<Note> Notes, int Steps) Read(SoundYaml yaml, YamlScalarNode node)
    {
        var notes = new List<Note>();
        var sounding = new List<int>();
        int step = 0;
        bool block = node.Style is ScalarStyle.Literal or ScalarStyle.Folded;
        var rows = (node.Value ?? "").Split('\n');
        for (int row = 0; row < rows.Length; row++)
        {
            int line = SoundYaml.Line(node) + (block ? row + 1 : 0);
            foreach (var token in rows[row].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            {
                if (token == "|") continue;
                if (token == "-")
                {
                    foreach (int i in sounding) notes[i] = notes[i] with { Steps = notes[i].Steps + 1 };
                    step++;
                    continue;
                }
                sounding.Clear();
                if (token != ".")
                {
                    bool soft = token.EndsWith('\'');
                    foreach (var name in token.TrimEnd('\'').Split('+'))
                    {
                        if (Midi(name) is not { } midi)
                        {
                            yaml.Error(line, $"'{name}' is not a note (like C4, F#3, Bb2), a rest '.' or a hold '-'");
                            continue;
                        }
                        sounding.Add(notes.Count);
                        notes.Add(new Note(step, midi, 1, soft ? 0.5f : 1));
                    }
                }
                step++;
            }
        }
        return (notes, step);
    }

    /// <summary>Scientific pitch: C4 is middle C, A4 is 440 Hz.</summary>
    public static int? Midi(string name)
    {
        if (name.Length < 2) return null;
        int letter = "C D EF G A B".IndexOf(char.ToUpperInvariant(name[0]));
        if (letter < 0 || name[0] == ' ') return null;
        int i = 1, shift = 0;
        if (name[i] == '#') { shift = 1; i++; }
        else if (name[i] == 'b') { shift = -1; i++; }
        if (!int.TryParse(name.AsSpan(i), out int octave) || octave is < 0 or > 8 || name[i] is '+' or '-') return null;
        return 12 * (octave + 1) + letter + shift;
    }
}
