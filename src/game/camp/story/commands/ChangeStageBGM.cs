namespace Tarnwick;

/// <summary>Changes the stage's music; the stage keeps it as its own, so an undo or reload plays it again.</summary>
public sealed class ChangeStageBGM : Engine.Command
{
    public string bgm = "";
    public float outDuration = 1;
    public float inDuration = 1;
    public bool isSamePoint;
    /// <summary>Kept for the story files; the block goes on at once.</summary>
    public bool waitUntilFinished;

    public override void OnEnter()
    {
        if (StoryGame.Stage is { } stage && bgm.Length > 0) stage.TryPlayNewBGM(bgm, outDuration, inDuration, isSamePoint);
        Continue();
    }

    public override string GetSummary() => bgm.Length > 0 ? "Play " + bgm : "";
}
