using Tarnwick.Desktop;
using Tarnwick.Tests.Game.Battle.Stage;
using Tarnwick.Tools.Autoplay;

namespace Tarnwick.Tests.Tools.Autoplay;

public class CarelessPlayerTests
{
    /// <summary>
    /// The careless player walks at the lockers the canning works asks for, searches each once beside it, and goes
    /// out into the alley, with Maxson still hurt from the depot; one who stood beside a locker waiting for something
    /// to strike never won it.
    /// </summary>
    [Fact]
    public void The_careless_player_searches_the_canning_works_and_leaves()
    {
        using var play = new StagePlay(reuse: new WindowlessHost(seed: 1), player: save =>
        {
            var player = save.playerInfo;
            foreach (var key in new[] { CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc })
            {
                player.AddCharacter(key);
                player.AddExplorers(key);
            }
            player.GetCharacterInfo(CharacterDataKey.CharData_HeroMaxson)!.hp = 2;
            player.AddFoundStage("Stage_PushBox");
            player.currentStageName = "Stage_PushBox";
            save.AddGameCheckPoints([GameCheckPoint.TUTE_ACTION_TYPE, GameCheckPoint.TUTE_ACTION_TYPE_DONE]);
        });
        var careless = new AutoPlayer(play.host, PlayStyle.Careless, expert: true) { maxTries = 1, stopAfterWins = 1 };

        careless.Play(60 * 60 * 30);

        var result = Assert.Single(careless.results, r => r.stage == "Stage_PushBox");
        Assert.True(result.won, careless.stoppedBecause);
        Assert.Equal(0, result.deaths);
        Assert.InRange(result.rounds, 4, 10);
    }
}
