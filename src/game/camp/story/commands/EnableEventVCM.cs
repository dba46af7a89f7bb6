using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Frames a scene object, named by the story, with an event camera, close in or at the usual zoom.</summary>
public sealed class EnableEventVCM : Command
{
    public string target = "";
    public bool useZoomIn_orthographicSize;

    public override void OnEnter()
    {
        var found = StoryGame.FindObject(this, target);
        if (found == null) Log.Warning($"[EnableEventVCM] target is null: '{target}' ({Describe()})");
        else StoryGame.Camera(flowchart.host)?.UseEventVCM(found.transform.position,
            useZoomIn_orthographicSize ? ConstValue.ZOOMIN_ORTHOGRAPHIC_SIZE : ConstValue.ORIGIN_ORTHOGRAPHIC_SIZE);
        Continue();
    }

    public override string GetSummary() => target.Length > 0 ? $"follow [{target}]" : "target is null";
}
