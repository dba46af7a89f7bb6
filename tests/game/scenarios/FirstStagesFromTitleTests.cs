using Tarnwick.Desktop;
using Tarnwick.Tests.Game.Battle.Stage;
using Tarnwick.Tests.Game.Core.App;
using static Tarnwick.Tests.Game.Battle.Stage.TutorialFromTitleTests;

namespace Tarnwick.Tests.Game.Scenarios;

/// <summary>
/// A new game from the title through the depot and Mill Street as a player plays them: the scenes read line by line,
/// the rules clicked away, the fights won through tile clicks and the end-round button, on to the camp with Doc.
/// </summary>
public class FirstStagesFromTitleTests
{
    [Fact]
    public void From_the_title_the_depot_leads_to_Mill_Street_and_Mill_Street_to_the_camp_with_Doc()
    {
        using var host = new WindowlessHost();
        StartNewGame(host);
        // New faces, found items and the rewards each come up on a card that waits for a click.
        var closer = PopupCloser.Attach(MainController.instance!);

        PlayThrough(host, ConstValue.STAGE_TUTORIAL, rounds: 8);
        PlayThrough(host, ConstValue.STAGE_SAVE_DOC, rounds: 10);

        var main = MainController.instance!;
        host.StepUntil(() => Clickable(host, "Exit"), 60 * 20, "the save slots on the way to the camp");
        host.LeaveSaveSlotsUnsaved();
        host.StepUntil(() => main.stageManager!.currentStage?.sceneName == ConstValue.STAGE_CAMP, 60 * 20, "the camp");
        var player = main.saveManager.playerInfo;
        Assert.True(player.IsCompleteStage(ConstValue.STAGE_SAVE_DOC));
        Assert.True(player.characters.ContainsKey(nameof(CharacterDataKey.CharData_HeroDoc)), "Doc did not join");
        Assert.True(main.saveManager.HasCheckPoint(GameCheckPoint.TUTE_ACTION_TYPE));
        Assert.True(closer.rewardClicks >= 2, "each stage's rewards waited for a click");
    }

    /// <summary>The stage's opening scene, its rules, its rounds until it is won, and its closing scene.</summary>
    static void PlayThrough(WindowlessHost host, string sceneName, int rounds)
    {
        host.StepUntil(() => StageController.currentStageCtrl is { stageName: var n, state: StageState.Init } && n == sceneName
            && Dialog.isSpeaking, 60 * 30, $"the opening scene of {sceneName}");
        var stage = StageController.currentStageCtrl!;
        var opening = SitThroughScene(host, stage);
        Assert.True(opening.Count >= 4, $"{sceneName} opened with: {string.Join(" / ", opening)}");
        host.StepUntil(() => stage.fsm is { IsInTransition: true }, 60 * 10, "the introduction");
        // The rules stay up until a click, and a tutorial card may follow; the controls wait for both.
        host.Step(60 * 3);
        host.ClickAt(StagePlay.IntroClickPoint);
        host.StepUntil(() => { ClickCard(host); return Ready(stage); }, 60 * 15, $"the player's round of {sceneName}");

        for (var round = 1; stage.state != StageState.End; round++)
        {
            Assert.True(round <= rounds, $"{sceneName} is still not won after {rounds} rounds");
            StrikeOrCloseIn(host, stage);
            host.StepUntil(() => stage.hud!.isShowedEndRound || stage.state == StageState.End, 120, "the end-round button");
            if (stage.state == StageState.End) break;
            host.Step(20);
            host.Click("EndRound", 2);
            host.StepUntil(() => { ClickCard(host); return Ready(stage) || stage.state == StageState.End || Dialog.isSpeaking; }, 60 * 30, "the next player round");
            if (Dialog.isSpeaking && stage.state != StageState.End) SitThroughScene(host, stage);
            host.StepUntil(() => { ClickCard(host); return Ready(stage) || stage.state == StageState.End; }, 60 * 30, "the next player round");
        }
        Assert.True(stage.isVictory, $"{sceneName} was lost");
        host.StepUntil(() => Dialog.isSpeaking, 60 * 40, "the closing scene, after the rewards");
        Assert.True(SitThroughScene(host, stage).Count >= 2);
    }
}
