using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Inside a cut: pauses the cut when its object is switched on, so a story can hold a pose there.</summary>
public sealed class PauseTimeline : Component
{
    public TimelinePlayer? timeline;

    protected override void OnEnable() => timeline?.Pause();
}
