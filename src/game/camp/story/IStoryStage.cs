namespace Tarnwick;

/// <summary>
/// What the stories ask of the running stage: its story player, its camps (to see who lies dead on it), its music
/// and its two input gates, which a death story closes while it plays and opens again as they were.
/// </summary>
public interface IStoryStage
{
    IStoryModel? storyCtrl { get; }
    CampGroupList campGroups { get; }
    /// <summary>Closes the camera and player controls; answers which of the two were open.</summary>
    (bool camera, bool player) PauseControlsAtTheTime();
    void ResumeAllControlsAtTheTime((bool camera, bool player) wereOpen);
    /// <summary>Plays a piece and remembers it as the stage's music.</summary>
    void TryPlayNewBGM(string bgm, float outDuration, float inDuration, bool isSamePoint);
}
