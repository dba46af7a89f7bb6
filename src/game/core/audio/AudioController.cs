using Tarnwick.Engine;
using Tarnwick.Engine.Audio;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The one place the game plays sound: music through the two-channel cross-fader, effects as one-shots picked at
/// random among a key's variants, the two mixer snapshots and the two exposed volumes.
/// </summary>
public sealed class AudioController : Component
{
    public AudioMixer? mixer;
    public AudioChannelGroup bgmAudioGroup = new();
    public AudioSource? sfxAudioSource;
    public AudioDatabase bgmDB = new();
    public AudioDatabase sfxBattleDB = new();
    public AudioDatabase sfxUIDB = new();
    public AudioDatabase sfxStoryDB = new();
    public AudioRandomPitchSFXPlayer? ranPitchSFXPlayer;

    AudioMixer Mixer => mixer ??= AudioMixer.For(host);

    public void PlayBGM(AudioBGM bgmType, float outDuration, float inDuration, bool isLoop, bool isSamePoint)
    {
        if (bgmType == AudioBGM.MUTE) bgmAudioGroup.MuteCurrentAudio(outDuration);
        else PlayBGM(bgmType.ToString(), outDuration, inDuration, isLoop, isSamePoint);
    }

    public bool PlayBGM(string key, float outDuration, float inDuration, bool isLoop, bool isSamePoint)
    {
        var clip = bgmDB.FindClip(key);
        if (clip == null)
        {
            Log.Warning("[AudioCtrl] PlayBGM key no find: " + key);
            return false;
        }
        bgmAudioGroup.PlayAudio(clip, outDuration, inDuration, isLoop, isSamePoint);
        return true;
    }

    public void PlayBGM(AudioClip? clip, float outDuration, float inDuration, bool isLoop, bool isSamePoint) =>
        bgmAudioGroup.PlayAudio(clip, outDuration, inDuration, isLoop, isSamePoint);

    public void PlaySFX(AudioClip? clip, float volume)
    {
        if (clip != null) sfxAudioSource?.PlayOneShot(clip, volume);
    }

    public void PlaySFXRandom(AudioClip[]? clips)
    {
        if (clips == null || clips.Length == 0) return;
        PlaySFX(host.Chance.Pick(clips), 1);
    }

    /// <summary>Told each battle sound asked for, whether or not a clip is loaded for it.</summary>
    public event Action<AudioSFXBattle>? battleSfxPlayed;

    public void PlaySFXBattle(AudioSFXBattle audio)
    {
        battleSfxPlayed?.Invoke(audio);
        PlaySFXRandom(sfxBattleDB.FindClips(audio.ToString()));
    }
    public void PlaySFXUI(AudioSFXUI audio) => PlaySFXRandom(sfxUIDB.FindClips(audio.ToString()));

    public void PlayRandomPitchSFX(AudioSFXBattle audio, bool useTime)
    {
        battleSfxPlayed?.Invoke(audio);
        PlayRandomPitchSFX(sfxBattleDB.FindClips(audio.ToString()), useTime);
    }

    public void PlayRandomPitchSFX(AudioClip[]? clips, bool useTime)
    {
        if (clips == null || clips.Length == 0) return;
        PlayRandomPitchSFX(host.Chance.Pick(clips), useTime);
    }

    public void PlayRandomPitchSFX(AudioClip? clip, bool useTime) => ranPitchSFXPlayer?.PlaySFX(clip, useTime);

    /// <summary>Volumes are decibels on the options screen's range; anything outside it is brought in.</summary>
    public void SetBGMValue(float value) => Mixer.SetFloat("BGM", Volume(value));
    public void SetSFXValue(float value) => Mixer.SetFloat("SFX", Volume(value));

    static float Volume(float db) =>
        float.IsFinite(db) ? Math.Clamp(db, OptionLimits.MIN_VOLUME_DB, OptionLimits.MAX_VOLUME_DB) : OptionLimits.MIN_VOLUME_DB;

    public void TransitionToSnapshot(AudioSnapshot snapshot, float timeToReach)
    {
        var name = snapshot.ToString();
        if (!Mixer.TransitionToSnapshot(name, timeToReach)) Log.Error("[AudioCtrl] no find Snapshot: " + name);
    }

    /// <summary>Story music follows the effects volume, so it plays through the effects source's group.</summary>
    public void InitStoryAudioSource(AudioSource? storyMusicSource)
    {
        if (storyMusicSource == null || sfxAudioSource == null) return;
        storyMusicSource.outputAudioMixerGroup = sfxAudioSource.outputAudioMixerGroup;
    }
}
