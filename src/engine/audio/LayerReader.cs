/*
 * Turns one YAML mapping into a Layer, or into null when any part of it is refused. Read walks the
 * mapping's entries and hands each value to SweepOf, EnvelopeOf, Parse or Scalar, which answer
 * null for a value they refuse. A refusal only clears a flag, so the remaining entries are still
 * checked in the same pass. Layer is immutable, so each accepted value replaces the working layer
 * with a changed copy, and absent keys keep Layer's defaults.
 */
using YamlDotNet.RepresentationModel;

namespace Tarnwick.Engine.Audio;

/// <summary>One layer of a recipe, written as a flow mapping: <c>{ wave: saw, freq: [900, 300], env: [0.002, 0.1] }</c>.</summary>
static class LayerReader
{
    /// <summary>
    /// A new key needs a place here and a case in Read or Scalar; without a case it ends at
    /// Scalar's null and the layer is refused.
    /// </summary>
    static readonly string[] Keys =
        ["wave", "freq", "ratio", "start", "env", "filter", "cutoff", "q", "gain", "pan", "vibrato", "vowels", "breath", "drive", "bright"];

    public static Layer? Read(SoundYaml yaml, YamlMappingNode map)
    {
        var layer = new Layer();
        bool ok = true;
        bool hasWave = false;
        foreach (var (key, value, _) in yaml.Entries(map, Keys))
        {
            switch (key)
            {
                case "wave":
                    // Set before parsing, so a misspelt wave is not also reported as a missing
                    // one.
                    hasWave = true;
                    if (Parse<Wave>(yaml, value) is { } wave) layer = layer with { Wave = wave }; else ok = false;
                    break;
                case "filter":
                    if (Parse<FilterKind>(yaml, value) is { } kind) layer = layer with { Filter = kind }; else ok = false;
                    break;
                case "freq":
                    // The lower bound keeps both ends above zero, which Sweep.At needs because it
                    // raises To / From to a power.
                    if (SweepOf(yaml, value, 1, 20000) is { } freq) layer = layer with { Freq = freq }; else ok = false;
                    break;
                case "cutoff":
                    if (SweepOf(yaml, value, 20, 20000) is { } cutoff) layer = layer with { Cutoff = cutoff }; else ok = false;
                    break;
                case "env":
                    if (EnvelopeOf(yaml, value) is { } env) layer = layer with { Env = env }; else ok = false;
                    break;
                case "vibrato":
                    if (value is YamlSequenceNode { Children: [var rateNode, var centsNode] }
                        && yaml.Number(rateNode, 0, 40) is { } rate && yaml.Number(centsNode, 0, 1200) is { } cents)
                        layer = layer with { VibratoRate = rate, VibratoCents = cents };
                    else
                    {
                        // Only a wrong shape is reported here; a pair with a refused number just
                        // fails the layer.
                        if (value is not YamlSequenceNode { Children.Count: 2 }) yaml.Error(value, "vibrato is [rate in hertz, depth in cents]");
                        ok = false;
                    }
                    break;
                case "vowels":
                    var vowels = yaml.Text(value) ?? "";
                    // Formants.At indexes its table by each letter's position, so an empty row or
                    // unknown letter would throw while rendering.
                    if (vowels.Length == 0 || vowels.Any(c => !Formants.Known(c)))
                    {
                        yaml.Error(value, $"vowels are letters from '{Formants.Letters}'");
                        ok = false;
                    }
                    else layer = layer with { Vowels = vowels };
                    break;
                default:
                    if (Scalar(yaml, key, value, layer) is { } changed) layer = changed; else ok = false;
                    break;
            }
        }
        if (!hasWave)
        {
            // Wave defaults to Sine, so without this check a forgotten wave would quietly render
            // as one.
            yaml.Error(map, "a layer needs a wave");
            ok = false;
        }
        return ok ? layer : null;
    }

    static Layer? Scalar(SoundYaml yaml, string key, YamlNode value, Layer layer) => key switch
    {
        "ratio" => yaml.Number(value, 0.01f, 32) is { } v ? layer with { Ratio = v } : null,
        "start" => yaml.Number(value, 0, 30) is { } v ? layer with { Start = v } : null,
        "q" => yaml.Number(value, 0.1f, 40) is { } v ? layer with { Q = v } : null,
        "gain" => yaml.Number(value, -60, 12) is { } v ? layer with { GainDb = v } : null,
        "pan" => yaml.Number(value, -1, 1) is { } v ? layer with { Pan = v } : null,
        "breath" => yaml.Number(value, 0, 1) is { } v ? layer with { Breath = v } : null,
        "drive" => yaml.Number(value, 0, 20) is { } v ? layer with { Drive = v } : null,
        "bright" => yaml.Number(value, 0, 1) is { } v ? layer with { Bright = v } : null,
        _ => null,
    };

    static T? Parse<T>(SoundYaml yaml, YamlNode node) where T : struct, Enum
    {
        var text = yaml.Text(node);
        // Enum.TryParse also accepts digits, so "3" would pass as Square and "99" as no defined
        // wave; the integer test refuses both.
        if (text != null && Enum.TryParse<T>(text, ignoreCase: true, out var value) && !int.TryParse(text, out _)) return value;
        if (text != null)
            yaml.Error(node, $"'{text}' is not one of: {string.Join(", ", Enum.GetNames<T>().Select(n => n.ToLowerInvariant()))}");
        return null;
    }

    /// <summary>A number, or [from, to] over the layer, or [from, to, seconds].</summary>
    static Sweep? SweepOf(SoundYaml yaml, YamlNode node, float min, float max)
    {
        // Three entries are read one by one because the time has its own range, 0.001 to 30
        // seconds, unlike the two ends.
        if (node is YamlSequenceNode { Children.Count: 3 } seq)
        {
            var from = yaml.Number(seq.Children[0], min, max);
            var to = yaml.Number(seq.Children[1], min, max);
            var time = yaml.Number(seq.Children[2], 0.001f, 30);
            return from is { } f && to is { } t && time is { } s ? new Sweep(f, t, s) : null;
        }
        // Time -1 marks a sweep that Sweep.Over later stretches to the layer's length: [900, 300]
        // on a 0.4 second layer passes about 520 at 0.2 seconds.
        return yaml.Numbers(node, min, max, 2) switch
        {
            [var one] => Sweep.Constant(one),
            [var f, var t] => new Sweep(f, t, -1),
            _ => null,
        };
    }

    /// <summary>[attack, decay], [attack, hold, decay] or [attack, hold, decay, curve], in seconds.</summary>
    static Envelope? EnvelopeOf(SoundYaml yaml, YamlNode node)
    {
        switch (yaml.Numbers(node, 0, 30, 4))
        {
            // Hold 0 also means the layer does not sustain, since LayerRenderer stretches only a
            // hold above zero to the note's length.
            case [var a, var d]: return new Envelope(a, 0, d);
            case [var a, var h, var d]: return new Envelope(a, h, d);
            case [var a, var h, var d, var c]: return new Envelope(a, h, d, c);
            case null: return null;
            default:
                yaml.Error(node, "env is [attack, decay], [attack, hold, decay] or [attack, hold, decay, curve]");
                return null;
        }
    }
}
