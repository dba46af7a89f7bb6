/*
 * Plays a street wider than the screen with the careful AutoPlayer and reads its trace to see that
 * a hero who starts far from the other is still found, selected and played. The save callback puts
 * a second hero into the party for the stage, the player hands each trace line to a list, and the
 * assertions search the joined text, so they depend on the exact wording of the trace.
 */
using Tarnwick.Tests.Game.Battle.Stage;
using Tarnwick.Tools.Autoplay;

namespace Tarnwick.Tests.Tools.Autoplay;

public class AutoPlayerBoardTests
{
    /// <summary>A street longer than the screen, a hero at each end and a zombie between that stays where it is.</summary>
    const string Long = """
        map: |
          ..................................
          ..................................
          ..................................
        units:
          - { key: 0, at: [1, 1] }
          - { key: 1, at: [32, 1] }
          - { key: 10, name: Far, is: CharData_ZombieGereral, at: [16, 2],
              with: [!AIZombieBehaviour { finalAction: StandStill }] }
        victory: !KillCamp { targetCampTag: Camp_Enemy, conditionType: All }
        lose: !KillCamp { targetCampTag: Camp_Hero, conditionType: Any }
        """;

    [Fact]
    public void A_hero_off_the_screen_is_dragged_into_view_and_picked_and_no_question_goes_unasked()
    {
        using var play = new StagePlay(Long, player: save =>
        {
            save.playerInfo.AddCharacter(CharacterDataKey.CharData_HeroDoc);
            save.playerInfo.AddExplorers(CharacterDataKey.CharData_HeroDoc);
        });
        // Only the hero placed at x 32 passes X > 30, since the other stands at x 1 and the zombie
        // at x 16; its name is what the trace must show in round 1.
        var far = play.stage.AllUnits.First(u => u.IsHero() && u.tile!.pos.X > 30);
        var lines = new List<string>();
        var player = new AutoPlayer(play.host, PlayStyle.Careful) { trace = lines.Add };
        player.Play(60 * 40);
        var log = string.Join("\n", lines);
        Assert.Contains($"round 1: {far.name} ", log);
        Assert.DoesNotContain("could not be selected", log);
        Assert.Contains("round 1 ended", log);
        Assert.True((0, 0) == (player.coveredTiles, player.strayQuestions), log);
    }
}
