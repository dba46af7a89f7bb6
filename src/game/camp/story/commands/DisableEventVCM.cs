/*
 * Goes on at once, whether or not the flowchart's host has a story camera.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Switches both event cameras off.</summary>
public sealed class DisableEventVCM : Command
{
    public override void OnEnter()
    {
        StoryGame.Camera(flowchart.host)?.DisableEventVCMs();
        Continue();
    }
}
