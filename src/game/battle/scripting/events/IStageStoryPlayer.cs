using System.Collections;

namespace Tarnwick;

/// <summary>
/// Plays a named block of the stage's story for a fired event. The stage's story controller answers it; a stage
/// without one tells no event stories.
/// </summary>
public interface IStageStoryPlayer
{
    void ResumeSpeed();
    /// <summary>Null when the stage's story has no block of that name.</summary>
    IEnumerator? PlayBlock(string blockName);
}
