/*
 * Looks the timeline player up by the director string, stops it and deactivates its object; a
 * failed lookup is only logged, so the block goes on either way.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Stops a cut of the scene and switches its object off.</summary>
public sealed class EndTimeline : Command
{
    public string director = "";
    public string summary = "";

    public override void OnEnter()
    {
        if (StoryGame.FindComponent<TimelinePlayer>(this, director) is { } player)
        {
            player.Stop();
            player.sceneObject.SetActive(false);
        }
        else Log.Warning($"EndTimeline direct is null: '{director}' ({Describe()})");
        Continue();
    }

    public override string GetSummary() => summary;
}
