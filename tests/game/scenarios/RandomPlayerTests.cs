using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Battle.Stage;
using static Tarnwick.Tests.Game.Scenarios.BoardChecks;

namespace Tarnwick.Tests.Game.Scenarios;

/// <summary>
/// A careless player: clicks tiles, the background and the HUD, opens the menu, ends rounds and undoes actions and
/// rounds, fast and at random, with zombies that bite back, and now and then closes the program and starts it again.
/// Whatever it does, the controls come back, no two units share a tile, once the pictures have played every unit is
/// drawn on its own tile, and every undo and every restart brings back exactly the snapshot it restores.
/// </summary>
public class RandomPlayerTests
{
    const string Yard = """
        map: |
          ........
          ..#.....
          ........
          .....~..
        units:
          - { key: 0, at: [1, 1] }
          - { key: 10, name: A, is: CharData_ZombieGereral, at: [6, 3] }
          - { key: 11, name: B, is: CharData_ZombieGereral, at: [7, 0] }
          - { key: 12, name: C, is: CharData_ItemCrate, at: [3, 2] }
        victory: !KillTargets { conditionType: Any }
        lose: !KillCamp { targetCampTag: Camp_Hero }
        """;

    [Theory]
    [InlineData(1UL)]
    [InlineData(7UL)]
    [InlineData(42UL)]
    public void Random_clicks_and_keys_never_break_the_board_or_lock_the_controls(ulong seed)
    {
        using var play = new StagePlay(Yard, save => save.iapInfo.coinCount = 1000);
        var dice = new Chance(seed);
        string? last = null;
        int asked = 0, moves = 0, undone = 0, restarts = 0;
        var names = play.stage.mapTileCtrl!.interactiveTiles.Select(t => t.name).ToList();
        var stage = play.stage;
        for (var move = 0; move < 600; move++)
        {
            moves++;
            var roll = dice.Range(0, 100);
            // Clicks land on the HUD too; whatever it asks, this player says no.
            if (play.OpenQuestion != null) play.host.Press(Key.Escape, 2);
            if (play.stage.state != StageState.PlayerRound) play.host.Step(dice.Range(5, 30));
            else if (roll < 65)
            {
                // Half the clicks repeat the last one, since a second click is what confirms; a quarter of the rest pick the hero.
                if (last == null || dice.Chances(0.5f))
                    last = dice.Chances(0.25f) && play.Maxson.tile is { } at ? at.name : dice.Pick(names);
                play.host.Click(last, dice.Range(1, 3));
            }
            else if (roll < 72) play.host.ClickAt(new Vector2(dice.Range(0, 1280), dice.Range(0, 720)), dice.Range(1, 3));
            else if (roll < 75) play.host.Press(Key.F, dice.Range(1, 3));
            else if (roll < 86)
            {
                var before = stage.progressCtrl.lastActionProgress is { } a ? StagePlay.Json(a) : null;
                play.host.Press(Key.Q, 1);
                AssertUndoRestores(play, before, ref undone);
            }
            else if (roll < 88) play.host.Press(Key.E, dice.Range(1, 3));
            // A round undo from the side menu, open or not; its price is paid about half the time.
            else if (roll < 92)
            {
                // A click anywhere closes the menu, so the player mostly opens it on the way.
                if (!(stage.hud?.isShowedHiddenPanel ?? false) && dice.Chances(0.8f)) play.host.Press(Key.E, dice.Range(1, 20));
                var clicked = play.RoundUndoButton(lastRound: dice.Chances(0.5f));
                play.ClickOn(clicked, dice.Range(1, 3));
                for (var i = 0; i < 40 && play.OpenQuestion == null; i++) play.host.Step();
                if (play.OpenQuestion is { btnConfirm: { } yes })
                {
                    asked++;
                    if (dice.Chances(0.5f))
                    {
                        var progress = stage.progressCtrl;
                        var target = play.RoundUndoButton(lastRound: true).sceneObject == clicked.sceneObject ? progress.lastRoundProgress : progress.currentRoundProgress;
                        var before = target is { } r ? StagePlay.Json(r) : null;
                        play.ClickOn(yes, 1);
                        AssertUndoRestores(play, before, ref undone);
                    }
                }
            }
            else play.host.Step(dice.Range(1, 40));
            if (Lost(stage)) break;
            AssertOneUnitPerTile(play);
            if (Quiet(play)) AssertDrawnOnTiles(play);
            if (move % 50 == 49) AssertControlsComeBack(play);
            // The program closed mid-stage and started again goes on from exactly where it was.
            if (move % 150 == 149)
            {
                var taken = play.Snapshot();
                play.Restart();
                Assert.Equal(taken, play.Snapshot());
                stage = play.stage;
                restarts++;
            }
        }
        if (!Lost(stage)) AssertControlsComeBack(play);
        Assert.True(asked > 0, $"the round undos were never reached through the menu (moves {moves}, lost {Lost(stage)})");
        Assert.True(undone > 0 && (restarts > 0 || Lost(stage)), $"{undone} undos and {restarts} restarts in {moves} moves");
    }

    /// <summary>When the key or the answer started an undo, the board it brings back is the snapshot it was to restore.</summary>
    static void AssertUndoRestores(StagePlay play, string? snapshot, ref int undone)
    {
        if (!play.stage.isReloading) return;
        play.host.StepUntil(() => !play.stage.isReloading && play.Ready, 60 * 10, "the undo");
        Assert.Equal(snapshot, play.Snapshot());
        undone++;
    }

    /// <summary>The zombies may win: a careless player can lose Maxson, and then the stage is over.</summary>
    static bool Lost(StageController stage) => stage.state == StageState.End && !stage.isVictory;
}
