using System.Collections;
using Tarnwick.Engine;
using Tarnwick.Engine.Audio;

namespace Tarnwick;

/// <summary>
/// The dialog box's typewriter. A written line waits for a tap only while a story model is bound and not
/// fast-forwarding; a fast-forward started during the wait ends it.
/// </summary>
public sealed class UIDialogWriter : Writer
{
    public IStoryModel? storyModel;
    public AudioSource? sayAudioSrc;

    public void Init(IStoryModel model) => storyModel = model;
    public void Free() => storyModel = null;

    protected override IEnumerator WaitForInput()
    {
        RaisePause();
        inputFlag = false;
        isWaitingForInput = true;
        var model = storyModel;
        if (model != null)
            while (!inputFlag && !exitFlag && !model.speedStory && storyModel == model) yield return null;
        isWaitingForInput = false;
        inputFlag = false;
        RaiseResume();
    }

    /// <summary>A story sound by name, ready on the writer's source; none when the sound table lacks it.</summary>
    public AudioSource? GetAudioSource(string clipName)
    {
        var clip = MainController.instance?.audioCtrl?.sfxStoryDB.FindClip(clipName);
        if (clip == null || sayAudioSrc == null)
        {
            Log.Warning("[UIDialogWriter] no find AudioClip: " + clipName);
            return null;
        }
        sayAudioSrc.clip = clip;
        return sayAudioSrc;
    }
}
