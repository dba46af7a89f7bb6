/*
 * Checks which unit kinds get an introduction card, using a fake card that records each name and
 * closes at once. The stage opens with one unit held inactive, which is then brought in during
 * play, and the game is restarted on the same save to see that nothing is introduced again.
 */
namespace Tarnwick.Tests.Game.Battle.Stage;

public class IntroductionTests
{
    const string Met = """
        map: |
          ......
          ......
        units:
          - { key: 0, at: [0, 0] }
          - { key: 10, name: A, is: CharData_ZombieGereral, at: [5, 0] }
          - { key: 11, name: B, is: CharData_ZombieGereral, at: [5, 1] }
          - { key: 12, name: Late, is: CharData_ZombieSpeed, at: [4, 1] }
        victory: !KillCamp { targetCampTag: Camp_Enemy }
        lose: !KillCamp { targetCampTag: Camp_Hero }
        """;

    /// <summary>A card the player closes at once.</summary>
    sealed class Card : INewCharacterCard
    {
        public readonly List<string> shown = [];
        public void Show(CharacterData data, Action onEnd)
        {
            shown.Add(data.name);
            onEnd();
        }
    }

    [Fact]
    public void Each_new_kind_on_the_grid_is_introduced_once_and_remembered()
    {
        var card = new Card();
        using var play = new StagePlay(Met, built: stage =>
        {
            stage.newCharacterCard = card;
            // Runs after the build and before the stage starts, so Late is off the grid when the
            // opening cards are chosen.
            stage.sceneObject.GetComponentsInChildren<CharacterBase>().First(u => u.name == "Late").DisableActive();
        });
        // A and B share a kind, so three active units give two cards.
        Assert.Equal(["CharData_HeroMaxson", "CharData_ZombieGereral"], card.shown);
        Assert.Equal([play.Unit("Late")], play.stage.charDicCtrl.checkList);
        // As a spawner brings a reinforcement in.
        play.Unit("Late").EnableActive();
        play.Unit("Late").sceneObject.SetActive(true);
        play.Act(0, 0, 1, 0);
        play.host.StepUntil(() => card.shown.Count == 3, 120, "the late zombie's card");
        Assert.True(play.save.playerInfo.HasCharacterDictionary("CharData_ZombieSpeed"));
        play.Restart();
        // The restart builds the stage again with this same card object, so a repeated
        // introduction would raise the count.
        Assert.Equal(3, card.shown.Count);
    }
}
