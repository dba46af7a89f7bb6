using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// A unit's name, role and face for its card. A hero's name and role come from the first two sentences of the record's
/// description, so they follow the language; the others' names come from their name row, and a unit with neither is
/// named after its record.
/// </summary>
public static class CharacterCardText
{
    const int LongestName = 18;

    public static (string name, string role) Of(CharacterData? data)
    {
        if (data == null) return ("", "");
        var fallback = Named(data) ?? NameOf(data);
        var desc = LocalizationController.instance?.GetLocalString("LK_" + data.name) ?? "";
        if (desc.Length == 0 || desc.StartsWith("ErrorLocalKey", StringComparison.Ordinal)) return (fallback, "");
        // Chinese and Japanese end a sentence with "。" and no space.
        var sentences = desc.Replace("。", ". ").Split(". ", 3, StringSplitOptions.TrimEntries);
        var first = sentences[0].TrimEnd('.');
        // Heroes open with their name; the zombies' texts open with a description, which is the role instead.
        if (data.tag != SRTags.Camp_Hero || first.Length > LongestName) return (fallback, first);
        var role = sentences.Length > 1 ? sentences[1].TrimEnd('.') : "";
        return (first, role.Length > 0 ? char.ToUpperInvariant(role[0]) + role[1..] : "");
    }

    /// <summary>The record's name row, such as "LK_Name_CharData_ZombieSpeed", in the current language.</summary>
    static string? Named(CharacterData data)
    {
        var name = LocalizationController.instance?.GetLocalString("LK_Name_" + data.name) ?? "";
        return name.Length == 0 || name.StartsWith("ErrorLocalKey", StringComparison.Ordinal) ? null : name;
    }

    /// <summary>Zombies by their look ("zombie.speed" is a speed zombie), the rest by their record's key.</summary>
    static string NameOf(CharacterData data)
    {
        var parts = data.avatar.Split('.');
        if (parts.Length == 2 && parts[0] == "zombie") return char.ToUpperInvariant(parts[1][0]) + parts[1][1..] + " zombie";
        if (parts.Length == 2 && parts[0] == "object") return char.ToUpperInvariant(parts[1][0]) + parts[1][1..];
        return Words(data.name);
    }

    /// <summary>"CharData_NpcDriver" reads "Driver".</summary>
    static string Words(string key)
    {
        var rest = key.StartsWith("CharData_", StringComparison.Ordinal) ? key[9..] : key;
        foreach (var prefix in new[] { "Hero", "Npc", "Item", "Zombie" })
            if (rest.StartsWith(prefix, StringComparison.Ordinal) && rest.Length > prefix.Length) rest = rest[prefix.Length..];
        var words = new System.Text.StringBuilder();
        foreach (var c in rest)
        {
            if (char.IsUpper(c) && words.Length > 0) words.Append(' ').Append(char.ToLowerInvariant(c));
            else words.Append(c);
        }
        return words.ToString();
    }

    /// <summary>The bust where one is drawn, else the figure standing, else the object as it lies.</summary>
    public static Sprite? Avatar(Func<string, Sprite?> atlas, CharacterData? data)
    {
        if (data == null || data.avatar.Length == 0) return null;
        var a = data.avatar;
        foreach (var name in new[] { $"portrait.{a}.calm", $"portrait.{a}.a.calm", $"{a}.idle.0", $"{a}.a.idle.0", a, $"{a}.closed", $"{a}.idle" })
            if (atlas(name) is { } sprite) return sprite;
        return null;
    }
}
