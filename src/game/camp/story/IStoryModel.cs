namespace Tarnwick;

/// <summary>
/// The story player of a scene: the stage's, the camp's or the credits'. The dialog box, its writer and the
/// fast-forward control only ever talk to this, so the same pieces serve every scene that tells a story.
/// </summary>
public interface IStoryModel
{
    /// <summary>The story is being fast-forwarded: lines stop waiting for taps.</summary>
    bool speedStory { get; }
    /// <summary>Back to normal speed: the flag off and game time at 1.</summary>
    void ResumeSpeed();
    /// <summary>Game time at 5; the stage's and the credits' players also move on the command waiting now.</summary>
    void SpeedStory();
    /// <summary>The texts of this scene's stories that a story-text table can replace.</summary>
    IEnumerable<IStoryLocalizable> GetStoryLocalizables();
}
