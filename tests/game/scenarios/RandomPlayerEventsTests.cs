using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Battle.Stage;
using static Tarnwick.Tests.Game.Scenarios.BoardChecks;

namespace Tarnwick.Tests.Game.Scenarios;

/// <summary>
/// The careless player on a stage that holds every kind of scripted event and reward: whatever it undoes, and
/// whenever, the stage it comes back to is exactly the snapshot it was restored from, and no order of clicks leaves
/// the controls shut, two units on a tile or a unit drawn away from its own.
/// </summary>
public class RandomPlayerEventsTests
{
    /// <summary>
    /// Second: from round 2 a spawner brings zombies and the music changes. Middle: a hero on the bottom middle switches on
    /// the tile under a collectable, lays slime and raises a cost. ALost: A's death starts the rockfall. AfterB: the
    /// round after B died Late comes. Thin: with few zombies left the escape area opens. A carries a radio, B takes
    /// the crate with it; both fall to one blow. Doc is an alive reward, and a can, a note and a hidden battery lie about.
    /// </summary>
    const string Everything = """
        map: |
          .........
          .........
          ...#.....
          .........
          .....~...
          .........
        units:
          - { key: 0, at: [1, 1] }
          - { key: 10, name: A, is: CharData_ZombieSpeed, at: [3, 1], with: [!MapRewardCharacterDie { rewardTypeField: Radio }] }
          - { key: 11, name: B, is: CharData_ZombieSpeed, at: [5, 3], with: [!MapTileKillerOnDead { killTargets: [C] }] }
          - { key: 12, name: C, is: CharData_ItemCrate, at: [3, 2] }
          - { key: 13, name: Doc, is: CharData_HeroDoc, camp: Camp_Npc, at: [0, 5],
              with: [!MapRewardCharacterAlive { rewardKey: CharData_HeroDoc }] }
          - { key: 14, name: P1, is: CharData_ZombieGereral, at: [8, 5] }
          - { key: 15, name: P2, is: CharData_ZombieGereral, at: [7, 5] }
          - { key: 16, name: Late, is: CharData_ZombieGereral, at: [4, 5] }
        spots:
          - { name: Tin, at: [5, 4], with: [!MapCollectionBase { collectionType: Can, isSeedField: true }] }
          - { name: Note, at: [2, 4], with: [!MapCollectionBase { collectionType: Msg00 }] }
          - { name: Hidden, at: [6, 2], with: [!MapCollectionBase { collectionType: Battery }] }
        events:
          - !StageEventRoundCntTrigger
            name: Second
            executeRound: 2
            executers:
              - !StageEventEnemySpawner { childrens: [P1, P2], destinationTiles: [[8, 5], [7, 5], [8, 4]], intervalRound: 2 }
              - !StageEventBGMChanger { bgm: Stage_Tutorial }
          - !StageEventTileTrigger
            name: Middle
            startPoint: [2, 0]
            endPoint: [5, 2]
            executers:
              - !StageEventInteractiveTilesSwitcher { destinations: [[6, 2]] }
              - !StageEventSlimeTileChanger { destinations: [[1, 0], [2, 0]] }
              - !StageEventMovableCostChanger { destinations: [[6, 1]], movableCost: 3 }
          - !StageEventOnCharacterDead
            name: ALost
            triggerTarget: A
            executers:
              - !StageEventRockfall { executableTiles: { startPoint: [0, 3], endPoint: [8, 5] }, executeCount: 2, intervalRound: 2 }
          - !StageEventOnCharacterDeadNextRound
            name: AfterB
            triggerTarget: B
            executers: [!StageEventCharactersSwitcher { destinations: [Late] }]
          - !StageEventOnAllDeadAtRound
            name: Thin
            leftZombieCnt: 2
            executers: [!StageEventEscapeArea { destinationTiles: [[0, 0], [0, 1]], escapedCountOfRound: 1 }]
        victory: !KillTargets { conditionType: Any }
        lose: !KillCamp { targetCampTag: Camp_Hero }
        """;

    [Theory]
    [InlineData(5UL)]
    [InlineData(2UL)]
    [InlineData(11UL)]
    [InlineData(13UL)]
    [InlineData(17UL)]
    [InlineData(23UL)]
    [InlineData(29UL)]
    public void After_every_undo_the_stage_is_the_snapshot_it_was_restored_from(ulong seed)
    {
        using var play = new StagePlay(Everything, save => save.iapInfo.coinCount = 1000);
        var dice = new Chance(seed);
        var stage = play.stage;
        var names = stage.mapTileCtrl!.interactiveTiles.Select(t => t.name).ToList();
        var fired = new HashSet<string>();
        string? last = null;
        var undos = 0;
        for (var move = 0; move < 500 && !Lost(stage); move++)
        {
            var roll = dice.Range(0, 100);
            if (play.OpenQuestion != null) play.host.Press(Key.Escape, 2);
            if (stage.state != StageState.PlayerRound)
            {
                // A death in the zombies' round is told before the round goes on.
                if (LineWaiting(play)) play.host.Click("NextArea", 2);
                else play.host.Step(dice.Range(5, 30));
            }
            else if (roll < 40)
            {
                // Half the clicks repeat the last, which confirms; the rest go to the hero, a zombie or anywhere.
                if (last == null || dice.Chances(0.5f)) last = dice.Range(0, 4) switch
                {
                    0 when play.Maxson.tile is { } at => at.name,
                    1 or 2 when stage.AllUnits.Where(u => u.IsZombie() && u.tile != null).ToList() is { Count: > 0 } zombies => dice.Pick(zombies).tile!.name,
                    _ => dice.Pick(names),
                };
                play.host.Click(last, dice.Range(1, 3));
            }
            else if (roll < 50) Strike(play, dice);
            else if (roll < 58) Walk(play, dice);
            else if (roll < 61) play.host.ClickAt(new Vector2(dice.Range(0, 1280), dice.Range(0, 720)), dice.Range(1, 3));
            else if (roll < 64) play.EndRound();
            // The undo of the last action, once whatever is open is put away and the key's cooldown is over.
            else if (roll < 78)
            {
                if (CloseScreens(play)) play.host.Step(40);
                play.host.Press(Key.Q, dice.Range(1, 3));
            }
            // A round undo through the side menu, its price paid.
            else if (roll < 85)
            {
                CloseScreens(play);
                if (!(stage.hud?.isShowedHiddenPanel ?? false)) play.host.Press(Key.E, 20);
                play.ClickOn(play.RoundUndoButton(lastRound: roll >= 82));
                for (var i = 0; i < 40 && play.OpenQuestion == null; i++) play.host.Step();
                if (play.OpenQuestion is { btnConfirm: { } yes }) play.ClickOn(yes, 1);
            }
            else play.host.Step(dice.Range(1, 40));

            fired.UnionWith(stage.eventsCtrl.GetGotEvents().Keys);
            if (stage.isReloading)
            {
                var restored = StagePlay.Json(stage.progressCtrl.currentActionProgress!);
                play.host.StepUntil(() => !stage.isReloading, 60 * 5, "the reload");
                Assert.Equal(restored, play.Snapshot());
                undos++;
            }
            if (Lost(stage)) break;
            AssertOneUnitPerTile(play);
            if (Quiet(play)) AssertDrawnOnTiles(play);
            if (move % 50 == 49) AssertControlsComeBack(play);
        }
        Assert.True(undos >= 5, $"only {undos} undos were tried, lost {Lost(stage)} in round {stage.currentRound}, fired {string.Join(",", fired)}");
        Assert.Contains("Second", fired);
    }

    static bool Lost(StageController stage) => stage.state == StageState.End && !stage.isVictory;

    /// <summary>Now and then the player means it: the hero strikes a zombie in reach, if there is one.</summary>
    static void Strike(StagePlay play, Chance dice)
    {
        if (play.Maxson is not { isDead: false, isDoneAct: false, tile: { } at }) return;
        play.host.Click(at.name, 2);
        if (play.stage.charAct?.actionMap is not { } map) return;
        var targets = play.stage.AllUnits.Where(z => z.IsZombie() && !z.isDead && z.tile != null
            && (map.GetTileUnit(z.tile)?.HasUnitType(MapTileUnitType.Attackable) ?? false)).ToList();
        if (targets.Count == 0) return;
        var target = dice.Pick(targets).tile!.name;
        play.host.Click(target, 2);
        play.host.Click(target, 2);
    }

    /// <summary>Or the hero walks to a free tile in reach, which is a move that can be undone.</summary>
    static void Walk(StagePlay play, Chance dice)
    {
        if (play.Maxson is not { isDead: false, isDoneAct: false, tile: { } at }) return;
        play.host.Click(at.name, 2);
        if (play.stage.charAct?.actionMap is not { } map) return;
        var free = map.GetTileUnits(MapTileUnitType.Movable).Where(u => u.tile.charaBase == null).ToList();
        if (free.Count == 0) return;
        var to = dice.Pick(free).tile.name;
        play.host.Click(to, 2);
        play.host.Click(to, 2);
    }
}
