/*
 * Tests the music, sound effects, mixer volumes and sound data behind AudioController on a host
 * whose clock is moved by Step, at 60 steps a second. Build makes a controller without a bank, and
 * the tests that play something add their own clips to its databases. Music uses two channels in
 * turn: PlayBGM starts a new piece on the free one while the other fades out, and GetCurrentSrc
 * gives the one now in charge. Step counts are chosen to land inside or just past a fade, so a
 * changed fade time needs changed counts.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tests.Game.Core.Audio;

public class AudioControllerTests
{
    /// <summary>
    /// Four seconds of stereo silence: SampleRate x 2 channels x 4. That is longer than the
    /// unlooped piece in the first test is stepped, 130 steps or about 2.2 seconds, so it cannot
    /// end by itself there.
    /// </summary>
    static AudioClip Clip(string name) => new(name, AudioMixer.SampleRate, 2, new float[AudioMixer.SampleRate * 2 * 4]);

    static AudioController Build(WindowlessHost host)
    {
        // Has to come first: the scene object below is not told which host it belongs to and
        // relies on the current one.
        host.Host.MakeCurrent();
        var ctrl = AudioSetup.Build(new SceneObject("Main").transform, null);
        host.Step();
        return ctrl;
    }

    [Fact]
    public void A_new_piece_cross_fades_and_the_old_channel_is_stopped_and_emptied()
    {
        using var host = new WindowlessHost();
        var audio = Build(host);
        audio.bgmDB.Add(new AudioLinker("Main", Clip("title")));
        var camp = Clip("camp");
        audio.bgmDB.Add(new AudioLinker("Camp", camp));
        var a = audio.bgmAudioGroup.channelA!;
        var b = audio.bgmAudioGroup.channelB!;

        Assert.True(audio.PlayBGM("Main", 1, 1, true, false));
        // Channel A counts as the current one before anything has played, so the first piece goes
        // to B and the second to A.
        Assert.Same(b, audio.bgmAudioGroup.GetCurrentSrc());
        host.Step(70);
        Assert.Equal(1f, b.volume, 3);
        Assert.True(b.loop);

        // The first number is the fade out and the second the fade in, both in seconds. After 30
        // steps, half a second, the two channels are both partly up.
        audio.PlayBGM(AudioBGM.Camp, 1, 2, false, false);
        host.Step(30);
        Assert.InRange(b.volume, 0.01f, 0.99f);
        Assert.InRange(a.volume, 0.01f, 0.99f);
        // Now 70 steps in, past the 1-second fade out but still inside the 2-second fade in: B is
        // already stopped and emptied while A goes on rising. The 60 steps further down take A
        // past its 2 seconds.
        host.Step(40);
        Assert.False(b.isPlaying);
        Assert.Null(b.clip);
        Assert.Same(camp, a.clip);
        host.Step(60);
        Assert.Equal(1f, a.volume, 3);

        // Asking for the piece that is already playing must not swap channels, or the music would
        // fade into itself.
        audio.PlayBGM(AudioBGM.Camp, 1, 1, false, false);
        Assert.Same(a, audio.bgmAudioGroup.GetCurrentSrc());
        Assert.True(host.Log.Contains("[AudioChannel] Play Same Clip: camp"));
    }

    [Fact]
    public void Mute_fades_out_and_starts_nothing_and_an_unknown_key_leaves_the_music_alone()
    {
        using var host = new WindowlessHost();
        var audio = Build(host);
        audio.bgmDB.Add(new AudioLinker("Main", Clip("title")));
        audio.PlayBGM(AudioBGM.Main, 0, 0, true, false);
        host.Step(2);
        var playing = audio.bgmAudioGroup.GetCurrentSrc()!;

        // The key is looked up before a channel is touched, so a miss returns false and the
        // current piece plays on.
        Assert.False(audio.PlayBGM("Stage_Nowhere", 1, 1, true, false));
        Assert.True(host.Log.Contains("[AudioCtrl] PlayBGM key no find: Stage_Nowhere"));
        Assert.True(playing.isPlaying);
        Assert.Same(playing, audio.bgmAudioGroup.GetCurrentSrc());

        audio.PlayBGM(AudioBGM.MUTE, 2, 1, true, false);
        // 60 steps are half of the 2-second fade out, so the piece still sounds; the next 65 go
        // past step 120, where it has to stop.
        host.Step(60);
        Assert.True(playing.isPlaying);
        host.Step(65);
        Assert.False(playing.isPlaying);
        Assert.False(audio.bgmAudioGroup.channelA!.isPlaying);
        Assert.False(audio.bgmAudioGroup.channelB!.isPlaying);
    }

    [Fact]
    public void A_piece_asked_for_while_it_fades_out_comes_back()
    {
        using var host = new WindowlessHost();
        var audio = Build(host);
        audio.bgmDB.Add(new AudioLinker("Main", Clip("title")));
        audio.PlayBGM(AudioBGM.Main, 0, 0, true, false);
        host.Step(2);
        audio.PlayBGM(AudioBGM.MUTE, 2, 1, true, false);
        host.Step(30);

        // Asked for half a second into the 2-second mute. The mute would have ended 90 steps from
        // here, so waiting 130 would reveal an old fade that was left running and stopped the
        // piece after all.
        audio.PlayBGM(AudioBGM.Main, 1, 1, true, false);
        host.Step(130);
        var now = audio.bgmAudioGroup.GetCurrentSrc()!;
        Assert.True(now.isPlaying);
        Assert.Equal(1f, now.volume, 3);
    }

    [Fact]
    public void Music_no_longer_heard_lets_its_samples_go_past_the_last_one_and_renders_again_when_played()
    {
        using var host = new WindowlessHost();
        var audio = Build(host);
        var cache = new ClipCache();
        // One second of stereo silence per piece, rendered by the cache when it is needed, so
        // Renders counts how often that work was done.
        var pieces = new[] { "Main", "Camp", "Credit" }.ToDictionary(k => k, k => cache.Get(k, () => new float[AudioMixer.SampleRate * 2], compact: true));
        foreach (var (key, clip) in pieces) audio.bgmDB.Add(new AudioLinker(key, clip));
        // The host's clock is stepped by hand on this thread, so the worker's render is waited for here; on a busy
        // machine, or behind the sound renders earlier tests' hosts left running, the pool may take long to start it,
        // so it is allowed threads on call.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        // Raises the minimum without lowering a higher one; new threads up to that number start
        // without the pool's usual delay.
        ThreadPool.SetMinThreads(Math.Max(workers, 64), ports);
        // Returns with the cross-fade over: 40 steps are 0.67 seconds against fades of 0.5, so the
        // piece before this one has been let go by then.
        void Play(string key)
        {
            audio.PlayBGM(key, 0.5f, 0.5f, true, false);
            Assert.True(SpinWait.SpinUntil(() => pieces[key].IsReady, 180_000), $"{key} never rendered");
            host.Step(40);
        }

        Play("Main");
        Play("Camp");
        Assert.True(pieces["Main"].IsReady, "the piece just left is kept, so it can come straight back");
        // One released piece is kept. Leaving Camp for Credit makes Camp that piece, so Main,
        // released earlier, loses its samples.
        Play("Credit");
        Assert.False(pieces["Main"].IsReady);
        Assert.Equal(0, pieces["Main"].Bytes);
        Assert.True(pieces["Camp"].IsReady && pieces["Credit"].IsReady);
        Assert.Equal(3, cache.Renders);

        // Main has no samples left and is rendered a second time, the fourth render in all, into
        // the same clip object.
        Play("Main");
        Assert.Same(pieces["Main"], audio.bgmAudioGroup.GetCurrentSrc()!.clip);
        Assert.True(audio.bgmAudioGroup.GetCurrentSrc()!.isPlaying);
        Assert.Equal(4, cache.Renders);
        // One second has SampleRate x 2 samples, and the compact form takes 2 bytes for each, half
        // of what a float takes.
        Assert.Equal(AudioMixer.SampleRate * 2 * 2, pieces["Main"].Bytes);
        Assert.False(pieces["Camp"].IsReady, "Credit was released after Camp, so Camp goes");
    }

    [Fact]
    public void Footsteps_are_rate_limited_and_capped_by_the_voices()
    {
        using var host = new WindowlessHost();
        var audio = Build(host);
        audio.sfxBattleDB.Add(new AudioLinker("ZombieMove", Clip("step")));
        var voices = audio.ranPitchSFXPlayer!.audioSrcs;
        int Sounding() => voices.Count(v => v.isPlaying);

        // With true the interval between steps is respected. No time passes between these two
        // calls, so the second is dropped and one voice sounds.
        audio.PlayRandomPitchSFX(AudioSFXBattle.ZombieMove, true);
        audio.PlayRandomPitchSFX(AudioSFXBattle.ZombieMove, true);
        Assert.Equal(1, Sounding());
        var pitch = audio.ranPitchSFXPlayer.pitchRange;
        Assert.InRange(voices[0].pitch, pitch.minValue, pitch.maxValue);

        // The cast cuts off a fraction of a step, so 2 more make sure that the interval is over.
        // The 4-second clip from before is still sounding, which makes two voices.
        host.Step((int)(audio.ranPitchSFXPlayer.interval * 60) + 2);
        audio.PlayRandomPitchSFX(AudioSFXBattle.ZombieMove, true);
        Assert.Equal(2, Sounding());

        // With false the interval is ignored, so the 5 calls on top of 2 sounding voices would
        // make 7 if the number of voices did not cap them.
        for (int i = 0; i < 5; i++) audio.PlayRandomPitchSFX(AudioSFXBattle.ZombieMove, false);
        Assert.Equal(AudioSetup.RandomPitchVoices, Sounding());
    }

    [Fact]
    public void Snapshots_move_and_volumes_stay_on_the_sliders_range()
    {
        using var host = new WindowlessHost();
        var audio = Build(host);
        var mixer = audio.mixer!;

        // No step is run before the check, so the mixer must name the new snapshot at once even
        // though the move takes half a second.
        audio.TransitionToSnapshot(AudioSnapshot.UI, 0.5f);
        Assert.Equal("UI", mixer.Snapshot);
        audio.TransitionToSnapshot(AudioSnapshot.General, 0.5f);
        Assert.Equal("General", mixer.Snapshot);

        host.ExpectError("[AudioCtrl] no find Snapshot: 7");
        // A cast lets a number through that the enum does not define. It has to be reported as an
        // error and leave the snapshot as it was.
        audio.TransitionToSnapshot((AudioSnapshot)7, 0.5f);
        Assert.Equal("General", mixer.Snapshot);

        // The range runs from -80 to 0: 12 is cut to 0 and -300 raised to -80, while the -5 set
        // later passes unchanged.
        audio.SetBGMValue(12);
        audio.SetSFXValue(-300);
        Assert.True(mixer.TryGetFloat("BGM", out var bgm) && bgm == 0);
        Assert.True(mixer.TryGetFloat("SFX", out var sfx) && sfx == -80);
        audio.SetBGMValue(-5);
        Assert.True(mixer.TryGetFloat("BGM", out bgm) && bgm == -5);
    }

    [Fact]
    public void Every_sound_key_of_the_game_has_a_sound_in_the_data_folder()
    {
        using var host = new WindowlessHost();
        host.Host.MakeCurrent();
        var bank = AudioSetup.LoadBank(host.Platform.Data);
        Assert.NotNull(bank);
        var audio = AudioSetup.Build(new SceneObject("Main").transform, bank);

        static IEnumerable<string> Keys(AudioDatabase db) => db.datas.Select(d => d.key).Distinct();
        // Except leaves the enum names that have no sound, so a key added to the enum without data
        // fails here by name. Sounds in the data that no enum names are not reported.
        Assert.Empty(Enum.GetNames<AudioSFXUI>().Except(Keys(audio.sfxUIDB)));
        Assert.Empty(Enum.GetNames<AudioSFXBattle>().Except(Keys(audio.sfxBattleDB)));
        Assert.Empty(new[] { "Main", "Camp" }.Except(Keys(audio.bgmDB)));
    }
}
