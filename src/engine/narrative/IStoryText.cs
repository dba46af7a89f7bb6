namespace Tarnwick.Engine;

/// <summary>
/// Where story texts come from in the chosen language. A line asks first by its text id, which a user's own story
/// table can fill, and then by its key; none means the text written in the story is shown.
/// </summary>
public interface IStoryText
{
    string? Get(string key);
}
