/*
 * Holds the game's real sound sources to rules on coverage, loudness, looping and rendering.
 * GameSounds loads and renders them once, and the class fixture passes that one instance to each
 * test, so the tests share a bank and its cache. Loudness and coverage are read from the finished
 * clips, while the determinism test calls Synth directly to get past the cache.
 */
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tests.Engine.Audio;

public class GameSoundTests(GameSounds sounds) : IClassFixture<GameSounds>
{
    /// <summary>
    /// Keys looked up in the bank's battle table under exactly these strings; a key renamed in the
    /// sound sources has to be renamed here as well.
    /// </summary>
    static readonly string[] BattleKeys =
    [
        "Slash", "Punch", "Push", "Gun", "Shotgun", "Stick", "DogAtt", "Rifle", "Pike", "Pull", "ZombieBite", "ZombieMove",
        "BombExplosion", "Rockfall", "GetCollection", "SelectCharacter", "CancelCharacter", "ActionAttackSword", "ActionGunCock",
        "ActionShotgunCock", "ActionMove", "ActionMoveDone", "ActionSupport", "ActionSos", "ActionBite", "ActionRifleCock",
    ];

    static readonly string[] UiKeys =
    [
        "Click", "Confirm", "Close", "Dismiss", "Error", "Add", "NewItemEnter", "NewCharacterEnter", "NewZombieEnter",
        "TutorialEnter", "TutorailDead", "InventoryRewardItemEnter", "InventoryBackpackEnter", "InventoryBackpackAdd",
        "InventoryBackpackNew", "InventoryRewardPanelExit", "StageNotiNewDay", "StageNotiAssignFood", "StageNotiHungry",
        "AddOneDay", "HealHp", "EatingFood", "DogEating", "CharacterHungry", "PlayerRoundNoti", "VictoryNoti", "LoseNoti",
        "OpenMap", "NewMapPoint", "Undo", "UINewMapPointEnter", "UINewMapPointJump", "UINewMapPointGet",
    ];

    [Fact]
    public void The_sources_read_without_fault_and_cover_every_key()
    {
        Assert.Empty(sounds.Bank.Errors);
        // Gathers the keys without clips from all three tables before asserting, so one failure
        // lists every gap at once.
        var missing = BattleKeys.Where(k => sounds.Bank.Clips("battle", k).Count == 0)
            .Concat(UiKeys.Where(k => sounds.Bank.Clips("ui", k).Count == 0))
            .Concat(new[] { "Main", "Camp", "Credit" }.Where(k => sounds.Bank.Clips(SoundBank.Music, k).Count == 0))
            .ToList();
        Assert.Empty(missing);
        Assert.All(new[] { "ZombieMove", "ActionMove", "Slash", "Punch", "ZombieBite", "ActionBite", "SelectCharacter" },
            k => Assert.True(sounds.Bank.Clips("battle", k).Count > 1, $"{k} has one variant"));
        Assert.True(sounds.Bank.Clips("ui", "Click").Count > 1);
    }

    [Fact]
    public void Levels_stay_under_the_ceiling_and_close_to_each_other()
    {
        var effects = sounds.Clips.Where(c => !c.Name.StartsWith("music/")).ToList();
        var music = sounds.Clips.Where(c => c.Name.StartsWith("music/")).ToList();

        // Peaks have to stay below -1 dB. The names are collected rather than the levels, so a
        // failure says which clips to turn down.
        var tooLoud = sounds.Clips.Where(c => Loudness.PeakDb(c.Samples) >= -1).Select(c => c.Name).ToList();
        Assert.Empty(tooLoud);
        var effectLevels = effects.Select(c => Loudness.WindowRmsDb(c.Samples)).ToList();
        var musicLevels = music.Select(c => Loudness.WindowRmsDb(c.Samples)).ToList();
        // Loudest and quietest may lie at most 3 dB apart within the effects and within the music,
        // and the effects have to average 6 to 10 dB above the music. Changing the level of one
        // group can therefore break the last check although its own spread is fine.
        Assert.InRange(effectLevels.Max() - effectLevels.Min(), 0, 3);
        Assert.InRange(musicLevels.Max() - musicLevels.Min(), 0, 3);
        Assert.InRange(effectLevels.Average() - musicLevels.Average(), 6, 10);
    }

    [Fact]
    public void Each_piece_runs_long_enough_and_loops_without_a_click()
    {
        var pieces = sounds.Bank.Scores.Values.ToList();
        Assert.True(pieces.Count >= 8);
        foreach (var score in pieces)
        {
            Assert.True(score.Length >= 45, $"{score.Name} loops after {score.Length:0.0} s");
            var clip = sounds.Bank.Piece(score.Name);
            // A loop joins the last frame to the first. The join passes when its step is no larger
            // than one the piece makes anyway, so a loud, busy piece is allowed a bigger step than
            // a quiet one.
            Assert.True(SeamJump(clip.Samples) <= TypicalJump(clip.Samples), $"{score.Name} clicks at its seam");
        }
    }

    [Fact]
    public void Rendering_is_deterministic_and_variants_differ()
    {
        var recipe = sounds.Bank.Recipes["ZombieMove"];

        var first = Synth.RenderEffect(recipe, 1);
        // Layers are rendered into reused buffers: a longer, louder sound in between leaves its samples in them.
        Synth.RenderEffect(sounds.Bank.Recipes["BombExplosion"], 0);
        Assert.Equal(first, Synth.RenderEffect(recipe, 1));
        Assert.NotEqual(Synth.RenderEffect(recipe, 0), Synth.RenderEffect(recipe, 1));
    }

    [Fact]
    public void A_clip_asked_for_again_is_not_rendered_again()
    {
        // Read before the first request: the fixture has already warmed the bank up, so neither of
        // the two requests may add a render.
        int renders = sounds.Bank.Cache.Renders;

        var first = sounds.Bank.Clips("battle", "Gun");
        var again = sounds.Bank.Clips("battle", "Gun");

        Assert.Equal(first, again);
        Assert.Equal(renders, sounds.Bank.Cache.Renders);
    }

    /// <summary>
    /// Samples are interleaved stereo, so the first left sample is compared with the one at ^2 and
    /// the first right sample with the one at ^1; the worse channel counts.
    /// </summary>
    static float SeamJump(float[] s) =>
        MathF.Max(MathF.Abs(s[0] - s[^2]), MathF.Abs(s[1] - s[^1]));

    /// <summary>The step between neighbouring samples that the piece itself takes at its busiest moments.</summary>
    static float TypicalJump(float[] s)
    {
        var jumps = new float[s.Length / 2 - 1];
        // Reads the left channel alone. The 99th percentile leaves out the rarest, largest steps:
        // with 1000 frames there are 999 steps, and the sorted entry 989 is returned.
        for (int i = 0; i < jumps.Length; i++) jumps[i] = MathF.Abs(s[(i + 1) * 2] - s[i * 2]);
        Array.Sort(jumps);
        return jumps[(int)(jumps.Length * 0.99)];
    }
}
