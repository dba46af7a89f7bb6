/*
 * Turns the text of one sound file into recipes, collecting problems in the caller's error list
 * instead of stopping at the first. Load walks the top-level entries in order and hands each map
 * to Read, which builds a recipe from defaults or from a copy of a known one, then applies the
 * keys given. Each success joins the known names at once, so later entries can build on it; a
 * recipe that fails is left out and cannot be a basis.
 */
using YamlDotNet.RepresentationModel;

namespace Tarnwick.Engine.Audio;

/// <summary>
/// Reads a file of recipes: each top-level key names one. A recipe "like" another starts from that one (defined
/// earlier) and changes only what it gives, which is how one voice serves several people.
/// </summary>
static class RecipeLoader
{
    static readonly string[] RecipeKeys = ["like", "layers", "variants", "vary", "pitch", "formant", "reverb", "level"];

    public static List<Recipe> Load(SoundFile file, IReadOnlyDictionary<string, Recipe> earlier, List<SoundError> errors)
    {
        var yaml = new SoundYaml(file.Path, errors);
        var found = new List<Recipe>();
        if (yaml.Root(file.Text) is not { } root) return found;
        // Copied so that names found here do not leak into the caller's dictionary.
        var known = new Dictionary<string, Recipe>(earlier);
        foreach (var (name, value, keyNode) in yaml.Entries(root))
        {
            // Names from the earlier dictionary clash too; the first definition stays.
            if (known.ContainsKey(name))
            {
                yaml.Error(keyNode, $"'{name}' is defined twice");
                continue;
            }
            if (yaml.Map(value) is not { } map || Read(yaml, name, map, known) is not { } recipe) continue;
            known[name] = recipe;
            found.Add(recipe);
        }
        return found;
    }

    static Recipe? Read(SoundYaml yaml, string name, YamlMappingNode map, Dictionary<string, Recipe> known)
    {
        int line = SoundYaml.Line(map);
        var recipe = new Recipe { Name = name, File = yaml.File, Line = line };
        // Resolved ahead of the other keys wherever it stands in the map, because the copy
        // replaces the whole recipe and would discard values already set.
        if (map.Children.TryGetValue(new YamlScalarNode("like"), out var likeNode))
        {
            var like = yaml.Text(likeNode) ?? "";
            if (!known.TryGetValue(like, out var basis))
            {
                yaml.Error(likeNode, $"'{like}' is not a recipe defined above");
                return null;
            }
            recipe = basis.CopyAs(name, yaml.File, line);
        }
        foreach (var (key, value, _) in yaml.Entries(map, RecipeKeys))
        {
            switch (key)
            {
                case "layers":
                    if (value is not YamlSequenceNode seq) { yaml.Error(value, "layers are a list"); break; }
                    // A given list replaces inherited layers entirely. The basis keeps its own,
                    // since CopyAs made a new list.
                    recipe.Layers.Clear();
                    foreach (var item in seq.Children)
                        if (yaml.Map(item) is { } layerMap && LayerReader.Read(yaml, layerMap) is { } layer)
                            recipe.Layers.Add(layer);
                    break;
                // The cast drops fractions, so 2.9 gives 2. Here and below, a null number falls
                // back to the plain default, not to the value inherited through "like".
                case "variants": recipe.Variants = (int)(yaml.Number(value, 1, 16) ?? 1); break;
                case "pitch": recipe.Pitch = yaml.Number(value, 0.1f, 10) ?? 1; break;
                case "formant": recipe.Formant = yaml.Number(value, 0.5f, 2) ?? 1; break;
                case "level": recipe.Level = yaml.Number(value, -3, 0) ?? 0; break;
                case "vary":
                    if (yaml.Map(value) is not { } vary) break;
                    // A key left out keeps its inherited value, so giving only "time" leaves the
                    // pitch variation alone.
                    foreach (var (k, v, _) in yaml.Entries(vary, "pitch", "time"))
                        if (k == "pitch") recipe.VaryPitch = yaml.Number(v, 0, 0.5f) ?? 0;
                        else recipe.VaryTime = yaml.Number(v, 0, 0.5f) ?? 0;
                    break;
                case "reverb":
                    if (yaml.Map(value) is not { } reverb) break;
                    foreach (var (k, v, _) in yaml.Entries(reverb, "mix", "size"))
                        if (k == "mix") recipe.ReverbMix = yaml.Number(v, 0, 1) ?? 0;
                        else recipe.ReverbSize = yaml.Number(v, 0, 1) ?? 0.5f;
                    break;
            }
        }
        // Checked last so that inherited layers count; a list whose layers were all rejected ends
        // here too.
        if (recipe.Layers.Count == 0)
        {
            yaml.Error(map, $"'{name}' has no layers");
            return null;
        }
        return recipe;
    }
}
