using System.Collections;
using Tarnwick.Engine.Audio;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Plays a story sound by name, and may wait until it has sounded out.</summary>
public sealed class CustomPlaySound : Command
{
    /// <summary>A sound rendered in the background may take a moment; longer than this and the story goes on.</summary>
    const float ReadyTimeout = 3;

    public string soundClip = "";
    public float volume = 1;
    public bool waitUntilFinished;

    public override void OnEnter()
    {
        var clip = soundClip.Length > 0 ? StoryGame.Main?.audioCtrl?.sfxStoryDB.FindClip(soundClip) : null;
        if (clip == null)
        {
            if (soundClip.Length > 0 && StoryGame.Main?.audioCtrl != null)
                Log.Warning($"[CustomPlaySound] no story sound called {soundClip} ({Describe()})");
            Continue();
            return;
        }
        StoryGame.Main!.audioCtrl!.PlaySFX(clip, volume);
        if (!waitUntilFinished) Continue();
        else StartRoutine(WaitForClip(clip));
    }

    IEnumerator WaitForClip(AudioClip clip)
    {
        float waited = 0;
        while (!clip.IsReady && waited < ReadyTimeout)
        {
            yield return null;
            waited += flowchart.time.unscaledDeltaTime;
        }
        yield return new WaitForSeconds(clip.Length);
        Continue();
    }

    public override string GetSummary() => soundClip.Length > 0 ? soundClip : "Error: No sound clip selected";
}
