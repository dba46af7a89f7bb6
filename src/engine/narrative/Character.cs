namespace Tarnwick.Engine;

/// <summary>A speaker of the stories: the name shown over its lines, its colour and its portraits by name.</summary>
public sealed class Character
{
    /// <summary>How lines and the game refer to it, such as "Doc".</summary>
    public string name = "";
    /// <summary>The story-text key of the name shown; without a text for it, <see cref="displayName"/> is shown.</summary>
    public string nameKey = "";
    public string displayName = "";
    public Color color = Color.White;
    public Dictionary<string, Sprite> portraits = [];
    /// <summary>The portrait of a line that names none; empty shows no portrait.</summary>
    public string defaultPortrait = "";

    public string NameText(IStoryText? text)
    {
        if (nameKey.Length > 0 && text?.Get(nameKey) is { } found) return found;
        return displayName.Length > 0 ? displayName : name;
    }

    public Sprite? Portrait(string? portraitName)
    {
        var key = string.IsNullOrEmpty(portraitName) ? defaultPortrait : portraitName;
        return key.Length > 0 ? portraits.GetValueOrDefault(key) : null;
    }

    public override string ToString() => name;
}
