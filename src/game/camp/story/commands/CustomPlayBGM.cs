using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Plays a piece of music by name, or fades the music out when none is named.</summary>
public sealed class CustomPlayBGM : Command
{
    public string clip = "";
    public float outDuration = 1;
    public float inDuration = 1;
    public bool isLoop;
    public bool isSamePoint;
    /// <summary>Kept for the story files; the block goes on at once.</summary>
    public bool waitUntilFinished;

    public override void OnEnter()
    {
        if (StoryGame.Main?.audioCtrl is { } audio)
        {
            if (clip.Length == 0) audio.PlayBGM(AudioBGM.MUTE, outDuration, inDuration, isLoop, isSamePoint);
            else if (audio.bgmDB.FindClip(clip) is { } found) audio.PlayBGM(found, outDuration, inDuration, isLoop, isSamePoint);
            else Log.Warning($"[CustomPlayBGM] no music called {clip} ({Describe()})");
        }
        Continue();
    }

    public override string GetSummary() => clip.Length > 0 ? "Play " + clip : "Mute BGM";
}
