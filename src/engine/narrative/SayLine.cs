namespace Tarnwick.Engine;

/// <summary>What the say dialog shows for one line, its texts already in the chosen language.</summary>
public sealed record SayLine(string text, Character? character, string? speakerName, Sprite? portrait,
    bool waitForClick = true, bool fadeWhenDone = true, bool extendPrevious = false, string voice = "");
