/*
 * Tests the events part of a stage file in two ways. One test plays a sound stage and follows its
 * events from binding through a move and a round end, checking which have fired and what they
 * switched on. The other adds a single faulty event to the same board and runs StageBuilder.Check,
 * which returns faults as text, to see that the right one is reported. Board must therefore stay
 * free of faults that match the expected texts.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Battle.Stage;
using Tarnwick.Tests.Game.Core.Data;

namespace Tarnwick.Tests.Game.Battle.Authoring;

public class StageEventsFileTests
{
    /// <summary>
    /// The fault cases count lines from this text and use its unit names: Far is a real unit, so
    /// giving it as a destination fails for not being a cell, not for being unknown.
    /// </summary>
    const string Board = """
        map: |
          .......
          .......
          .......
        units:
          - { key: 0, at: [0, 0] }
          - { key: 10, name: Far, is: CharData_ZombieGereral, at: [6, 2] }
          - { key: 12, name: Late, is: CharData_ZombieGereral, at: [6, 0] }
        victory: !KillCamp { targetCampTag: Camp_Enemy }
        lose: !KillCamp { targetCampTag: Camp_Hero }
        """;

    /// <summary>
    /// Then waits for First, which is written after it, so names must be resolved across the whole
    /// list. Both ask for five zombies or fewer left, which this board meets from the start.
    /// </summary>
    const string Events = """
        spots:
          - { name: Tin, at: [4, 1], with: [!MapCollectionBase { collectionType: Can }] }
        events:
          - !StageEventRoundCntTrigger
            name: Second
            executeRound: 2
            executers:
              - !StageEventCharactersSwitcher { destinations: [Late] }
              - !StageEventInteractiveTilesSwitcher { destinations: [[4, 1]] }
          - !StageEventTileTrigger { name: Near, startPoint: [2, 1], endPoint: [1, 0] }
          - !StageEventOnAllDeadAtRound { name: Then, leftZombieCnt: 5, afterTheEvent: First }
          - !StageEventOnAllDeadAtRound { name: First, leftZombieCnt: 5 }
        """;

    [Fact]
    public void Events_written_in_a_stage_file_find_their_units_tiles_and_chain_and_fire_in_the_order_written()
    {
        using var play = new StagePlay(Board + "\n" + Events);
        var events = play.stage.eventsCtrl.allStageEventBases;
        Assert.Equal(["Second", "Near", "Then", "First"], events.Select(e => e.key));
        var near = (StageEventTileTrigger)events[1];
        // The two corners may come in any order: x from 1 to 2 and y from 0 to 1 give four tiles.
        Assert.Equal(4, near.tilesOnTrigger.Count);
        Assert.False(play.Unit("Late").isActive);
        Assert.False(play.Tile(4, 1).canInteractive);
        // First has fired on loading, but Then has not, although its count is met too: it also
        // needs First to have fired before it.
        Assert.Equal(["First"], play.stage.eventsCtrl.GetGotEvents().Keys);

        // The hero's step to (1, 0) enters Near's rectangle, and ending the round brings on round
        // 2, which Second waits for.
        play.Act(0, 0, 1, 0);
        play.EndRound();

        // The keys come in the order written and not the order fired: First fired before the
        // others and is still listed last.
        Assert.Equal(["Second", "Near", "Then", "First"], play.stage.eventsCtrl.GetGotEvents().Keys);
        Assert.True(play.Unit("Late").isActive);
        Assert.True(play.Tile(4, 1).canInteractive);
        Assert.Same(play.stage.sceneObject.GetComponentInChildren<MapCollectionBase>(), play.Tile(4, 1).collectionBase);
    }

    /// <summary>Each fault names the line that wrote it, so the designer finds it from the check's list.</summary>
    [Theory]
    [InlineData("  - !StageEventOnCharacterDead { name: Gone, triggerTarget: Nobody }", "nothing on the stage is called 'Nobody'")]
    [InlineData("  - !StageEventRoundCntTrigger { name: Late, executers: [!StageEventSlimeTileChanger { destinations: [[9, 9]] }] }", "[9, 9] is no tile of the map")]
    [InlineData("  - !StageEventRoundCntTrigger { name: Late, executers: [!StageEventSlimeTileChanger { destinations: [Far] }] }", "takes a cell [x, y], not 'Far'")]
    [InlineData("  - !StageEventRoundCntTrigger { name: Late, executers: [!MapCollectionBase {}] }", "takes a IStageEventExecuter")]
    [InlineData("  - !StageEventRoundCntTrigger { executeRound: 2 }", "needs a name")]
    [InlineData("  - !StageEventRoundCntTrigger { name: Wet, executers: [!StageEventTileTextureChanger { dstTiles: [[1, 1]], originTilebases: [ground.tarn.causeway], tilebases: [ground.tarn.dry] }] }", "there is no ground picture 'ground.tarn.dry'")]
    [InlineData("  - !StageEventRoundCntTrigger { name: Wet, executers: [!StageEventTileTextureChanger { dstTiles: [[1.5, 1]] }] }", "takes a cell of whole numbers")]
    [InlineData("  - !StageEventRoundCntTrigger { name: Wet, executers: [!StageEventTileTextureChanger { dstTiles: [[1, 1], [2, 1]], originTilebases: [ground.tarn.causeway], tilebases: [ground.tarn.flooded, ground.tarn.flooded] }] }", "differ in length")]
    public void A_dangling_or_misplaced_name_is_a_fault_of_the_check_at_its_line(string eventLine, string fault)
    {
        var yaml = Board + "\nevents:\n" + eventLine + "\n";
        var line = yaml.Split('\n').Length - 1;
        var faults = StageBuilder.Check(new ContentWith("Stage_Test", yaml), "Stage_Test", out _, out _);
        // Exactly one fault may carry the text, though others may stand beside it. The missing
        // name and the unequal lengths are matched by text alone, without their line.
        var found = Assert.Single(faults, f => f.Contains(fault));
        if (!fault.Contains("needs a name") && !fault.Contains("differ in length")) Assert.Contains($"stages/Stage_Test.yaml:{line}:", found);
    }
}
