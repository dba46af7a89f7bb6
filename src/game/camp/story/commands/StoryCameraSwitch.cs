using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Switches a story camera of the scene, named by its object, on or off; without a name, the player's own camera.
/// A camera that cannot be found is logged and the story goes on.
/// </summary>
public abstract class StoryCameraSwitch : Command
{
    public string vcm = "";

    protected abstract bool switchOn { get; }

    public override void OnEnter()
    {
        if (vcm.Length > 0)
        {
            if (StoryGame.FindComponent<VirtualCamera>(this, vcm) is { } found) found.enabled = switchOn;
            else Log.Warning($"[{GetType().Name}] no virtual camera on an object called {vcm} ({Describe()})");
        }
        else if (StoryGame.Camera(flowchart.host) is { } cam)
        {
            if (switchOn) cam.EnableVCM();
            else cam.DisableVCM();
        }
        Continue();
    }

    public override string GetSummary() => (switchOn ? "Enable " : "Disable ") + (vcm.Length > 0 ? vcm : "Player VCM");
}

public sealed class EnableVCM : StoryCameraSwitch
{
    protected override bool switchOn => true;
}

public sealed class DisableVCM : StoryCameraSwitch
{
    protected override bool switchOn => false;
}
