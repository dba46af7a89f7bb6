/*
 * Builds stages from YAML whose win is a hero reaching a marked area, and checks both play and
 * content errors. The first test follows one area from its parsed condition to the dog that heads
 * for it, the drawn outline, the flash and the win. The second only binds faulty YAML and reads
 * the reported errors, without starting a stage.
 */
using Tarnwick.Tests.Game.Battle.Stage;

namespace Tarnwick.Tests.Game.Battle.Scripting;

public class ArrivalAreaTests
{
    /// <summary>
    /// Exit covers both rows at x 2. The dog refers to it by name before the victory line defines
    /// it, so binding has to resolve names regardless of their order.
    /// </summary>
    const string Road = """
        map: |
          ............
          ............
        units:
          - { key: 0, at: [0, 0] }
          - { key: 10, name: Z, is: CharData_ZombieGereral, at: [11, 1] }
          - { key: 12, name: Rex, is: CharData_NpcPicker, at: [0, 1], with: [!AIDog { arrivalPos: Exit }] }
        victory: !ArrivalPosition { name: Exit, campTags: [Camp_Hero], conditionType: Any, startPoint: [2, 0], endPoint: [2, 1] }
        lose: !KillCamp { targetCampTag: Camp_Hero }
        """;

    [Fact]
    public void A_hero_reaching_the_outlined_area_wins_and_the_outline_flashes()
    {
        using var play = new StagePlay(Road);
        var area = Assert.IsType<ArrivalPosition>(play.stage.victoryCondition);
        // The stage rule and the dog must hold this very object, not an equal copy.
        Assert.Same(area, play.stage.arrivalVictoryRule);
        Assert.Same(area, play.Unit("Rex").GetComponent<AIDog>()!.arrivalPos);
        Assert.Equal([play.Tile(2, 0), play.Tile(2, 1)], area.tiles.OrderBy(t => t.cell.y));
        var outline = play.main.symbolCtrl!.arrivalCtrl!;
        Assert.Equal(8, outline.mapDrawer!.vertices.Count);
        Assert.Null(outline.shineLineTweener);
        // Maxson stops at x 1, one column short of the area.
        play.Act(0, 0, 1, 0);
        Assert.Null(outline.shineLineTweener); // nobody came in: no flash
        Assert.False(play.stage.isVictory);
        play.EndRound();
        // His cell is read again after the round instead of being assumed. Either row will do, as
        // the area spans y 0 and 1.
        var (x, y) = play.Maxson.tile!.cell;
        play.Act(x, y, 2, y);
        Assert.NotNull(outline.shineLineTweener);
        Assert.True(play.stage.isVictory);
    }

    [Theory]
    [InlineData("campTags: ['']", "ArrivalPosition fail, campTag is NullOrEmpty")]
    [InlineData("campTags: [Camp_Dogs]", "EnemyAllDie Validate Fail tag is not in the Stage.CampGroup: Camp_Dogs")]
    [InlineData("campTags: [Camp_Hero], startPoint: [7, 0], endPoint: [9, 1]", "the arrival area [7, 0] to [9, 1] holds no open tile")]
    [InlineData("campTags: [Camp_Hero], startPoint: [0.5, 0], endPoint: [1, 1]", "has a corner that is not a cell")]
    public void The_content_check_reports_a_broken_area(string fields, string fault)
    {
        // The doubled dollar sign makes only double braces insert a value, so the single braces
        // remain YAML. The map has just x 0 to 2 on one row, which leaves the area from [7, 0] to
        // [9, 1] wholly outside it.
        var yaml = $$"""
            map: |
              ..#
            units:
              - { key: 0, at: [0, 0] }
            victory: !ArrivalPosition { {{fields}} }
            lose: !KillCamp { targetCampTag: Camp_Hero }
            """;
        Assert.Contains(StageBuilder.Bind(yaml, "test.yaml").Errors, e => e.ToString().Contains(fault));
    }
}
