/*
 * Starts a stage whose win names one zombie as target and kills the two zombies in turn, asking
 * the condition after each death. Units are marked dead directly, so no combat or round change
 * affects the answer.
 */
using Tarnwick.Tests.Game.Battle.Stage;

namespace Tarnwick.Tests.Game.Battle.Scripting.Conditions;

public class KillTargetsTests
{
    /// <summary>Two zombies out of reach; only the one called Boss is named by the win.</summary>
    const string Yaml = """
        scenery: street
        map: |
          ..........
          ..........
        units:
          - { key: 0, at: [0, 0] }
          - { key: 10, name: Boss, is: CharData_ZombieGereral, at: [9, 1],
              with: [!AIZombieBehaviour { finalAction: StandStill }] }
          - { key: 11, name: Other, is: CharData_ZombieGereral, at: [9, 0],
              with: [!AIZombieBehaviour { finalAction: StandStill }] }
        victory: !KillTargets { conditionType: All, targets: [Boss] }
        lose: !KillCamp { targetCampTag: Camp_Hero, conditionType: Any }
        """;

    [Fact]
    public void Named_targets_are_found_in_a_built_stage_and_hold_only_once_they_are_dead()
    {
        using var play = new StagePlay(Yaml);
        Assert.Equal(StageState.PlayerRound, play.stage.state);
        var win = play.stage.victoryCondition!;
        Assert.False(win.IsVictory());
        // The unnamed zombie dies first. A condition that accepted a death of the right camp,
        // without matching the name, would wrongly hold here.
        play.Unit("Other").SetIsDead();
        Assert.False(win.IsVictory());
        play.Unit("Boss").SetIsDead();
        Assert.True(win.IsVictory());
    }
}
