using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Pans back from a story shot to where the player's camera looks, then hands over to it.</summary>
public sealed class BackToVCM : Command
{
    public float duration = 1;
    /// <summary>Kept for the story files; the block always waits for the pan.</summary>
    public bool waitUntilFinished = true;

    public override void OnEnter()
    {
        var cam = StoryGame.Camera(flowchart.host);
        if (cam == null)
        {
            Continue();
            return;
        }
        var arrive = ContinueLater();
        StoryPan.To(flowchart.host, cam, cam.GetVCMFollowerPos(), duration, () =>
        {
            cam.DisableEventVCMs();
            cam.EnableVCM();
            arrive();
        });
    }

    public override string GetSummary() => "返回 & Enable Player VCM";
}
