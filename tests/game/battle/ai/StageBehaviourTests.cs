/*
 * Loads a whole stage from YAML and ends one round, to check that each unit acts by the behaviour
 * its entry gives it, or by the default when it gives none. Unlike the letter boards, this takes
 * the path from file to aiExecuter to final tile, and also compares each unit's drawn position
 * with its tile.
 */
using Tarnwick.Tests.Game.Battle.Stage;

namespace Tarnwick.Tests.Game.Battle.AI;

/// <summary>Behaviours written into a stage file, played through the stage's own rounds.</summary>
public class StageBehaviourTests
{
    /// <summary>
    /// Rosa's startPoint and endPoint are the same cell, which narrows her choice to that one tile.
    /// Walker has no behaviour entry, yet still walks from 8 to 5.
    /// </summary>
    const string Yard = """
        map: |
          .........
          .........
        units:
          - { key: 0, at: [0, 0] }
          - { key: 10, name: Sleeper, is: CharData_ZombieGereral, at: [8, 1], with: [!AIZombieBehaviour { finalAction: StandStill }] }
          - { key: 11, name: Walker, is: CharData_ZombieGereral, at: [8, 0] }
          - { key: 12, name: Rosa, is: CharData_NpcDriver, at: [1, 1], with: [!AIDriver { tileFetcher: { startPoint: [3, 1], endPoint: [3, 1] } }] }
        victory: !KillCamp { targetCampTag: Camp_Enemy }
        lose: !KillCamp { targetCampTag: Camp_Hero }
        """;

    [Fact]
    public void Each_camp_acts_in_its_round_as_its_stage_file_says()
    {
        using var play = new StagePlay(Yard);
        var sleeper = play.Unit("Sleeper");
        Assert.IsType<AIZombieBehaviour>(sleeper.aiExecuter);
        Assert.Single(sleeper.sceneObject.GetComponents<IAIExecutable>());
        play.EndRound();
        Assert.Same(play.Tile(8, 1), sleeper.tile); // nothing in sight, so it stays
        Assert.Same(play.Tile(5, 0), play.Unit("Walker").tile); // makes for Maxson, three steps a round
        Assert.Same(play.Tile(3, 1), play.Unit("Rosa").tile); // drives to her one destination
        foreach (var unit in play.stage.AllUnits.Where(u => u.tile != null))
            Assert.True(System.Numerics.Vector2.Distance(unit.transform.position, unit.tile!.pos) < 1e-3f, $"{unit} is drawn off its tile");
    }
}
