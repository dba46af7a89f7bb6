using Tarnwick.Engine;
using Tarnwick.Engine.Audio;

namespace ZarnUtil;

public enum AudioChannel { ChA = 0, ChB = 1 }

/// <summary>
/// Two music channels that cross-fade: the playing one fades out while the other fades in with the new clip. Fades
/// are tweens on the source, so a new change of music cuts short the fades of the last one.
/// </summary>
public sealed class AudioChannelGroup
{
    public AudioSource? channelA;
    public AudioSource? channelB;
    public AudioChannel currentChannel = AudioChannel.ChA;

    // A piece on its way out is not playing in the sense that matters: asking for it again brings it back.
    readonly HashSet<AudioSource> fadingOut = [];

    public AudioSource? GetCurrentSrc() => currentChannel == AudioChannel.ChA ? channelA : channelB;

    public AudioSource? ChangeNextChannel()
    {
        currentChannel = currentChannel == AudioChannel.ChA ? AudioChannel.ChB : AudioChannel.ChA;
        return GetCurrentSrc();
    }

    public void PlayAudio(AudioClip? clip, float outDuration, float inDuration, bool isLoop, bool isSamePoint)
    {
        if (clip == null)
        {
            Log.Warning("[AudioChannel] PlayAudio but Clip is null");
            return;
        }
        var current = GetCurrentSrc();
        if (current != null && ReferenceEquals(current.clip, clip) && current.isPlaying && !fadingOut.Contains(current))
        {
            Log.Info("[AudioChannel] Play Same Clip: " + clip.Name);
            return;
        }
        int samplePosition = isSamePoint && current != null ? current.timeSamples : 0;
        if (current != null) FadeOut(current, outDuration);
        var next = ChangeNextChannel();
        if (next == null) return;
        FadeIn(next, clip, inDuration, isLoop);
        if (isSamePoint) next.timeSamples = samplePosition;
    }

    public void MuteCurrentAudio(float outDuration)
    {
        if (GetCurrentSrc() is { } current) FadeOut(current, outDuration);
    }

    public void FadeOut(AudioSource src, float duration)
    {
        if (src.clip == null) return;
        Tween.KillTweensOf(src);
        fadingOut.Add(src);
        Tween.To(() => src.volume, v => src.volume = v, 0f, duration).SetTarget(src).OnComplete(() =>
        {
            src.Stop();
            var gone = src.clip;
            src.clip = null;
            LetGo(gone);
        }).OnKill(() => fadingOut.Remove(src));
    }

    public void FadeIn(AudioSource src, AudioClip? clip, float duration, bool isLoop)
    {
        if (clip == null) return;
        Tween.KillTweensOf(src);
        fadingOut.Remove(src);
        var replaced = src.clip;
        src.clip = clip;
        if (!ReferenceEquals(replaced, clip)) LetGo(replaced);
        src.loop = isLoop;
        src.volume = 0;
        Tween.To(() => src.volume, v => src.volume = v, 1f, duration).SetTarget(src);
        src.timeSamples = 0;
        src.Play();
    }

    /// <summary>A piece neither channel holds is released, so its samples can go until it is played again.</summary>
    void LetGo(AudioClip? clip)
    {
        if (clip == null || ReferenceEquals(channelA?.clip, clip) || ReferenceEquals(channelB?.clip, clip)) return;
        clip.Release();
    }
}
