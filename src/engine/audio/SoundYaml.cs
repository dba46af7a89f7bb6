/*
 * Wraps YamlDotNet's node tree with typed readers that log a fault and return null instead of
 * throwing. A loader calls Root first, walks mappings with Entries, and hands each value to Text,
 * Number, Numbers or Names. The error list belongs to the caller, who can compare its count before
 * and after to learn whether a source was clean.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tarnwick.Engine.Audio;

/// <summary>Reads one sound source, collecting every fault with its line instead of stopping at the first.</summary>
sealed class SoundYaml(string file, List<SoundError> errors)
{
    public string File { get; } = file;

    /// <summary>
    /// Null means the text did not parse or its top is not a mapping, and either way an error has
    /// been logged.
    /// </summary>
    public YamlMappingNode? Root(string text)
    {
        var stream = new YamlStream();
        try { stream.Load(new StringReader(text)); }
        catch (YamlException e)
        {
            errors.Add(new SoundError(File, (int)e.Start.Line, e.Message));
            return null;
        }
        // Text with no document, such as an empty file, reads as a mapping without keys, leaving
        // the caller to report what is missing.
        if (stream.Documents.Count == 0) return new YamlMappingNode();
        return Map(stream.Documents[0].RootNode);
    }

    public void Error(YamlNode node, string message) => errors.Add(new SoundError(File, Line(node), message));
    public void Error(int line, string message) => errors.Add(new SoundError(File, line, message));

    public static int Line(YamlNode node) => (int)node.Start.Line;

    public YamlMappingNode? Map(YamlNode node)
    {
        if (node is YamlMappingNode map) return map;
        Error(node, "expected a mapping of keys");
        return null;
    }

    /// <summary>
    /// With no allowed names, any key passes. This is a lazy iterator, so unknown keys are logged
    /// and skipped only as the caller enumerates.
    /// </summary>
    public IEnumerable<(string Key, YamlNode Value, YamlNode KeyNode)> Entries(YamlMappingNode map, params string[] allowed)
    {
        foreach (var (k, v) in map.Children)
        {
            var key = (k as YamlScalarNode)?.Value ?? "";
            if (allowed.Length > 0 && Array.IndexOf(allowed, key) < 0)
            {
                Error(k, $"unknown key '{key}' (expected one of: {string.Join(", ", allowed)})");
                continue;
            }
            yield return (key, v, k);
        }
    }

    public string? Text(YamlNode node)
    {
        if (node is YamlScalarNode { Value: { } s }) return s;
        Error(node, "expected a single value");
        return null;
    }

    /// <summary>
    /// Both bounds are allowed: with 20 to 240, 240 passes and 241 is logged and gives null, which
    /// callers usually replace with a default.
    /// </summary>
    public float? Number(YamlNode node, float min, float max)
    {
        if (Text(node) is not { } s) return null;
        // The invariant culture makes "0.5" read the same whatever the machine's regional
        // settings.
        if (!float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
        {
            Error(node, $"'{s}' is not a number");
            return null;
        }
        if (v < min || v > max)
        {
            Error(node, $"{s} is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
            return null;
        }
        return v;
    }

    /// <summary>One number, or a list of them (a sweep from the first to the last).</summary>
    public float[]? Numbers(YamlNode node, float min, float max, int most)
    {
        if (node is YamlSequenceNode seq)
        {
            if (seq.Children.Count == 0 || seq.Children.Count > most)
            {
                Error(node, $"expected 1 to {most} numbers");
                return null;
            }
            var values = new float[seq.Children.Count];
            // The first bad item abandons the list, so later items go unchecked.
            for (int i = 0; i < values.Length; i++)
                if (Number(seq.Children[i], min, max) is { } v) values[i] = v; else return null;
            return values;
        }
        return Number(node, min, max) is { } one ? [one] : null;
    }

    /// <summary>
    /// Unlike Numbers, this logs a bad item, leaves it out and reads on, so the result can be
    /// shorter than the sequence.
    /// </summary>
    public List<string>? Names(YamlNode node)
    {
        if (node is not YamlSequenceNode seq)
        {
            Error(node, "expected a list of names");
            return null;
        }
        var names = new List<string>();
        foreach (var item in seq.Children)
            if (Text(item) is { } s) names.Add(s);
        return names;
    }
}
