/*
 * Builds the sound objects and loads the bank that feeds them. LoadBank comes first, and its
 * result, null included, goes to Build, which hangs the voices under one root, wires them into an
 * AudioController and fills its tables from the bank.
 */
using Tarnwick.Engine;
using Tarnwick.Engine.Audio;

namespace Tarnwick;

/// <summary>The audio object of the "Main" scene: two music channels, the effects voice and the footstep pool.</summary>
public static class AudioSetup
{
    public const int RandomPitchVoices = 4;
    public const string SoundFolder = "sound";

    public static AudioController Build(Transform? parent, SoundBank? bank)
    {
        var root = new SceneObject("AudioController", parent);
        var ctrl = root.AddComponent<AudioController>();
        ctrl.mixer = AudioMixer.For(root.host);
        ctrl.bgmAudioGroup.channelA = Voice(root, "BGM_A", "BGM");
        ctrl.bgmAudioGroup.channelB = Voice(root, "BGM_B", "BGM");
        ctrl.sfxAudioSource = Voice(root, "SFX", "SFX");
        var pitch = new SceneObject("RandomPitchSFX", root.transform).AddComponent<AudioRandomPitchSFXPlayer>();
        // The pool size is the cap on overlapping sounds: the player takes the first voice that is
        // not playing and drops the request when all four are busy.
        pitch.audioSrcs = [.. Enumerable.Range(0, RandomPitchVoices).Select(i => Voice(pitch.sceneObject, "Voice" + i, "SFX"))];
        ctrl.ranPitchSFXPlayer = pitch;
        // Without a bank the controller keeps its own empty tables, so lookups find no clip and
        // nothing plays.
        if (bank != null)
        {
            ctrl.bgmDB = AudioDatabase.FromBank(bank, SoundBank.Music);
            ctrl.sfxBattleDB = AudioDatabase.FromBank(bank, "battle");
            ctrl.sfxUIDB = AudioDatabase.FromBank(bank, "ui");
            ctrl.sfxStoryDB = AudioDatabase.FromBank(bank, "story");
        }
        return ctrl;
    }

    static AudioSource Voice(SceneObject parent, string name, string group)
    {
        var source = new SceneObject(name, parent.transform).AddComponent<AudioSource>();
        source.output = group;
        return source;
    }

    /// <summary>The game's sound sources from the data folder; a folder without them gives a silent game, logged.</summary>
    public static SoundBank? LoadBank(IDataFolder data)
    {
        var files = data.List(SoundFolder, ".yaml");
        if (files.Count == 0)
        {
            Log.Warning("[AudioCtrl] no sound sources in the data folder; the game runs silent");
            return null;
        }
        // The slice cuts the folder and its separator: "sound/ui.yaml" from index 6 is "ui.yaml".
        // It relies on List returning paths that start with the folder.
        var bank = SoundBank.Load(files.Select(f => new SoundFile(f[(SoundFolder.Length + 1)..], data.ReadText(f) ?? "")));
        // Errors are logged only; the bank is still returned with whatever it loaded.
        foreach (var error in bank.Errors) Log.Error("[AudioCtrl] " + error);
        return bank;
    }
}
