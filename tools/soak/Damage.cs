/*
 * Turns the text of a stored record into a damaged one, for the soak run that boots the game on
 * it. The caller names a kind from the list and Apply hands the text to the matching helper. Every
 * random choice is drawn from the caller's dice, so the order of draws decides the outcome. The
 * JSON route falls back to flipping bits when the text does not parse.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tarnwick.Engine;

namespace Tarnwick.Tools.Soak;

/// <summary>The ways a stored text gets damaged: cut short, bits flipped, garbage in, emptied, or a value of the wrong kind.</summary>
public static class Damage
{
    /// <summary>
    /// DamagedRecords cycles through these by index, so fewer than five rounds per record leave out
    /// the later kinds. A name without its own case in Apply gets the wrong-type damage.
    /// </summary>
    public static readonly string[] Kinds = ["truncated", "bit flips", "garbage", "empty", "wrong type"];

    public static string Apply(string text, string kind, Chance dice) => kind switch
    {
        "truncated" => text[..dice.Range(0, Math.Max(1, text.Length))],
        "bit flips" => FlipBits(text, dice),
        "garbage" => Garbage(text, dice),
        "empty" => dice.Chances(0.5f) ? "" : dice.Pick(["   ", "\0", "null", "{}", "[]", "\"\"", "0"]),
        _ => WrongType(text, dice),
    };

    static string FlipBits(string text, Chance dice)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length == 0) return text;
        for (var n = dice.Range(1, 6); n > 0; n--) bytes[dice.Range(0, bytes.Length)] ^= (byte)(1 << dice.Range(0, 8));
        // A flip can break a UTF-8 sequence; decoding then puts U+FFFD there instead of throwing.
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Random bytes over a stretch of the text, or in its place.</summary>
    static string Garbage(string text, Chance dice)
    {
        var junk = new StringBuilder();
        // Staying below 0x3000 keeps clear of the surrogate range, so each char is valid alone.
        for (var n = dice.Range(1, 200); n > 0; n--) junk.Append((char)dice.Range(0, 0x3000));
        if (text.Length == 0 || dice.Chances(0.3f)) return junk.ToString();
        var at = dice.Range(0, text.Length);
        // With length 10, at 8 and a draw of 5, the end 13 is clamped to 10; a draw of 0 only
        // inserts.
        return text[..at] + junk + text[Math.Min(text.Length, at + dice.Range(0, 40))..];
    }

    /// <summary>Some value in the record, at any depth, swapped for one of another kind.</summary>
    static string WrongType(string text, Chance dice)
    {
        JsonNode? root;
        try { root = JsonNode.Parse(text); }
        catch (System.Text.Json.JsonException) { return FlipBits(text, dice); }
        // The JSON literal null parses to a null reference.
        if (root == null) return "[]";
        var slots = new List<(JsonNode parent, object key)>();
        Collect(root, slots);
        JsonNode?[] others = [JsonValue.Create("x"), JsonValue.Create(-7), JsonValue.Create(1e300), JsonValue.Create(true), null,
            new JsonArray(), new JsonObject(), new JsonArray(JsonValue.Create(1), JsonValue.Create("y")), JsonValue.Create(int.MaxValue)];
        if (slots.Count == 0) return dice.Pick(["[]", "7", "\"x\""]);
        for (var n = dice.Range(1, 4); n > 0; n--)
        {
            var (parent, key) = dice.Pick(slots);
            // A JsonNode can have only one parent, so each use needs its own copy.
            var value = dice.Pick(others)?.DeepClone();
            try
            {
                if (parent is JsonObject o) o[(string)key] = value;
                else if (parent is JsonArray a && (int)key < a.Count) a[(int)key] = value;
            }
            catch (InvalidOperationException) { }
        }
        return root.ToJsonString();
    }

    /// <summary>
    /// Containers are slots as well as their contents: {"a":[1,2]} gives three.
    /// </summary>
    static void Collect(JsonNode node, List<(JsonNode, object)> slots)
    {
        if (node is JsonObject o)
            foreach (var (key, child) in o.ToList())
            {
                slots.Add((o, key));
                if (child != null) Collect(child, slots);
            }
        else if (node is JsonArray a)
            for (var i = 0; i < a.Count; i++)
            {
                slots.Add((a, i));
                if (a[i] is { } child) Collect(child, slots);
            }
    }
}
