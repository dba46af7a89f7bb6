/*
 * Plays rounds on small boards through StagePlay, with tile clicks and ended rounds, and checks
 * who acts, who is held or killed and how the stage ends. Duel and Held lay out boards where one
 * strike or one enemy round decides the matter; the last two tests take the default board. Each
 * test builds its own StagePlay and disposes it at the end, so no board state passes between them.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Stage;

public class StageRoundTests
{
    /// <summary>
    /// Z stands two tiles from the hero and is the only enemy, so its death alone meets the victory
    /// condition.
    /// </summary>
    const string Duel = """
        map: |
          .....
          .....
        units:
          - { key: 0, at: [0, 0] }
          - { key: 10, name: Z, is: CharData_ZombieGereral, at: [2, 0] }
        victory: !KillCamp { targetCampTag: Camp_Enemy }
        lose: !KillCamp { targetCampTag: Camp_Hero }
        """;

    /// <summary>The tutorial's two zombies, close enough to reach Maxson in their first round, with a behaviour.</summary>
    const string Held = """
        map: |
          .......
          .......
          .......
          .......
        units:
          - { key: 0, at: [2, 2] }
          - { key: 10, name: Holder, is: CharData_ZombieGereral, at: [5, 2] }
          - { key: 11, name: Beside, is: CharData_ZombieGereral, at: [5, 3] }
        victory: !KillCamp { targetCampTag: Camp_Enemy }
        lose: !KillCamp { targetCampTag: Camp_Hero }
        """;

    [Fact]
    public void An_attack_shows_the_damage_it_then_does_and_the_last_kill_wins_the_stage()
    {
        using var host = new Tarnwick.Desktop.WindowlessHost();
        // Winning loads this scene next, so a bare root is registered under its name before play
        // starts on the same host.
        host.Host.Scenes.Register(ConstValue.STAGE_SAVE_DOC, _ => new SceneObject("SaveDocRoot"));
        using var play = new StagePlay(Duel, reuse: host);
        var zombie = play.Unit("Z");
        play.Click(0, 0);
        play.Click(2, 0);
        Assert.Same(play.Tile(1, 0), play.Maxson.tile);
        // The first click on the zombie only readies the strike: Maxson steps to (1, 0) and the
        // pips hold the pending damage. Both values must be read here, because the second click
        // carries the strike out.
        var shown = zombie.pips?.pending;
        var before = zombie.hp;
        play.Click(2, 0);
        Assert.Equal(shown, before - zombie.hp);
        Assert.True(zombie.isDead);
        Assert.True(play.host.Host.Time.timeScale < 1);
        Assert.True(play.stage.isVictory);
        play.host.StepUntil(() => play.main.stageManager?.currentStage?.sceneName == ConstValue.STAGE_SAVE_DOC, 60 * 20, "the next stage");
        Assert.True(play.save.playerInfo.IsCompleteStage(StagePlay.Scene));
    }

    [Fact]
    public void The_zombies_take_hold_in_their_round_and_striking_the_holder_frees_Maxson()
    {
        using var play = new StagePlay(Held);
        play.EndRound();
        Assert.Equal(2, play.stage.currentRound);
        var holder = play.Unit("Holder");
        Assert.Same(holder, play.Maxson.bindTarget);
        Assert.Same(play.Maxson, holder.bindTarget);
        Assert.Same(play.Tile(3, 2), holder.tile);
        // The holder has come from (5, 2) to (3, 2), right beside Maxson, so the strike is aimed
        // at its present cell.
        var (hx, hy) = holder.tile!.cell;
        play.Act(2, 2, hx, hy);
        Assert.True(holder.isDead);
        Assert.False(play.Maxson.isBinding);
    }

    [Fact]
    public void A_hero_bitten_to_death_loses_the_stage_which_then_starts_again()
    {
        // The save is changed before the battle begins, so Maxson enters it with one hit point and
        // a single bite kills him.
        using var play = new StagePlay(Held, save => save.playerInfo.GetCharacterInfo(CharacterDataKey.CharData_HeroMaxson)!.hp = 1);
        // The holder takes him, the one beside bites the held man for real.
        play.EndRound();
        Assert.Equal(StageState.End, play.stage.state);
        Assert.True(play.Maxson.isDead);
        Assert.False(play.stage.isVictory);
        // The defeat offers the paid undo of the round; turning it down replays the stage.
        play.Answer(confirm: false);
        play.WaitForControls();
        Assert.Equal(1, play.stage.currentRound);
        Assert.False(play.Maxson.isDead);
    }

    [Fact]
    public void The_round_passes_hero_enemy_npc_and_back_skipping_the_items()
    {
        using var play = new StagePlay();
        var seen = new List<StageState>();
        // Subscribing once the stage is up keeps the opening states out of the list, and comparing
        // the whole list makes an extra state fail.
        play.stage.fsm!.Changed += seen.Add;
        play.EndRound();
        Assert.Equal([StageState.EnemyRound, StageState.NpcRound, StageState.PlayerRound], seen);
        Assert.Equal(2, play.stage.currentRound);
    }

    [Fact]
    public void End_round_is_ignored_while_the_controls_are_closed()
    {
        using var play = new StagePlay();
        play.stage.PauseControls(false, true);
        play.host.Press(Key.F);
        play.stage.EndRound();
        // The key and the direct call are both tried; thirty steps give a wrongly started round
        // time to show.
        play.host.Step(30);
        Assert.Equal(StageState.PlayerRound, play.stage.state);
        Assert.Equal(1, play.stage.currentRound);
    }
}
