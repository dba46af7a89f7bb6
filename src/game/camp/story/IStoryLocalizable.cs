using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>One text of a story that a story-text table replaces by its id.</summary>
public interface IStoryLocalizable
{
    string GetStringId();
    string GetStandardText();
    void SetStandardText(string text);
    /// <summary>The story the text belongs to, which reads its other texts from the same table.</summary>
    Flowchart flowchart { get; }
}

/// <summary>A line of dialogue as a table sees it: its text id and the text it shows when nothing replaces it.</summary>
public sealed class SayLocalizable(Say say) : IStoryLocalizable
{
    public Say say { get; } = say;
    public Flowchart flowchart => say.flowchart;
    public string GetStringId() => say.TextId;
    public string GetStandardText() => say.text;
    public void SetStandardText(string text) => say.text = text;
}

/// <summary>A speaker's shown name, by "CHARACTER.", the story's id, "." and the speaker's name.</summary>
public sealed class CharacterLocalizable(Flowchart flowchart, Character character) : IStoryLocalizable
{
    public Flowchart flowchart { get; } = flowchart;
    public Character character { get; } = character;
    public string GetStringId() => $"CHARACTER.{flowchart.localizationId}.{character.name}";
    public string GetStandardText() => character.displayName;
    public void SetStandardText(string text) => character.displayName = text;
}
