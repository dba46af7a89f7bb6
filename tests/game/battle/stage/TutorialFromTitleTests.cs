using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Stage;

/// <summary>
/// A new game played as a player plays it: the title's buttons, the difficulty, the stage's introduction, tile clicks
/// and the HUD's end-round button, until the tutorial is won and the game goes on to the next place.
/// </summary>
public class TutorialFromTitleTests
{
    [Fact]
    public void A_new_game_from_the_title_is_won_through_the_HUD_and_moves_on()
    {
        using var host = new WindowlessHost();
        // The next stage only has to load; what it holds is not this test's business.
        if (!host.Host.Scenes.Has(ConstValue.STAGE_SAVE_DOC))
            host.Host.Scenes.Register(ConstValue.STAGE_SAVE_DOC, _ => new SceneObject("SaveDocRoot"));
        StartNewGame(host);
        var closer = PopupCloser.Attach(MainController.instance!);

        // The opening scene: its lines wait for clicks, and Maxson walks to where the fight starts.
        host.StepUntil(() => Dialog.isSpeaking, 60 * 10, "the opening scene's first line");
        var stage = Stage!;
        Assert.Equal(StageState.Init, stage.state);
        Assert.False(stage.hud!.view!.rootCanvasGroup!.alpha > 0);
        var lines = SitThroughScene(host, stage);
        Assert.True(lines.Count >= 4, $"the opening scene showed {lines.Count} lines");
        Assert.Equal(stage.AllUnits.First(u => u.IsHero()).tile!.pos, stage.AllUnits.First(u => u.IsHero()).transform.position);

        host.StepUntil(() => Stage is { state: StageState.Init, fsm.IsInTransition: true }, 60 * 10, "the tutorial's introduction");
        Assert.Equal(ConstValue.STAGE_TUTORIAL, stage.stageName);
        var banners = MainController.instance!.uiRootCtrl!.uiStageNotificationCtrl!;
        host.StepUntil(() => banners.view is { IsAlive: true } v && v.sceneObject.activeInHierarchy, 120, "the title banner");
        Assert.Equal(MainController.instance.stageManager!.GetCurrentStageTitle(), banners.view!.content!.text);
        // The rules stay on screen until the player clicks.
        host.Step(60 * 3);
        Assert.Equal(StageState.Init, stage.state);
        host.ClickAt(StagePlay.IntroClickPoint);
        // A new player is first shown how to pick a survivor, and the controls wait for that card to be clicked away.
        host.StepUntil(() => CardUp, 60 * 5, "the select-character card");
        Assert.False(stage.IsControlAccess());
        host.StepUntil(() => { ClickCard(host); return Ready(stage); }, 60 * 5, "the player's round");

        var hud = stage.hud!;
        Assert.Equal(1f, hud.view!.rootCanvasGroup!.alpha, 2);
        Assert.Equal(1, hud.view.roundCnt!.shownNumber);
        Assert.False(hud.isShowedEndRound);

        for (var round = 1; stage.state != StageState.End; round++)
        {
            Assert.True(round <= 8, "the tutorial is still not won after eight rounds");
            StrikeOrCloseIn(host, stage);
            host.StepUntil(() => hud.isShowedEndRound || stage.state == StageState.End, 120, "the end-round button");
            if (stage.state == StageState.End) break;
            host.Step(20);
            host.Click("EndRound", 2);
            host.StepUntil(() => { ClickCard(host); return Ready(stage) || stage.state == StageState.End; }, 60 * 30, "the next player round");
            if (stage.state != StageState.End) Assert.Equal(round + 1, hud.view.roundCnt.shownNumber);
        }

        Assert.True(stage.isVictory);
        host.StepUntil(() => banners.view!.sceneObject.activeInHierarchy && banners.view.victoryPanel!.activeSelfValue, 60 * 5, "the victory banner");
        Assert.Equal(UIText.Get(UIStageNotificationController.StageNotiWin), banners.view!.content!.text);
        // The tutorial gives a coin: the rewards drop into the backpack and the coin is counted into the counter.
        var coins = MainController.instance.uiRootCtrl!.uiScreens!.uiOwnCoinCtrl;
        var purse = MainController.instance.saveManager.iapInfo.coinCount;
        host.StepUntil(() => coins.IsViewShowed() && coins.view!.ownCoinsCnt!.shownNumber == purse + 1, 60 * 20, "the coin counted");
        var stages = MainController.instance.stageManager!;
        host.StepUntil(() => Dialog.isSpeaking, 60 * 5, "the closing scene");
        Assert.True(SitThroughScene(host, stage).Count >= 2);
        host.StepUntil(() => stages.currentStage?.sceneName is ConstValue.STAGE_SAVE_DOC or ConstValue.STAGE_CAMP, 60 * 20, "the next place");
        Assert.True(MainController.instance.saveManager.playerInfo.IsCompleteStage(ConstValue.STAGE_TUTORIAL));
        Assert.Equal(purse + 1, MainController.instance.saveManager.iapInfo.coinCount);
        Assert.True(closer.characterCardClicks >= 2, "Maxson and the zombies are introduced");
        Assert.True(closer.rewardClicks >= 1, "the rewards waited for a click");
        host.Step(30);
        Assert.Equal(0f, hud.view.rootCanvasGroup.alpha);
    }

    static StageController? Stage => StageController.currentStageCtrl;
    internal static UIDialogView Dialog => MainController.instance!.uiRootCtrl!.uiDialogView!;

    /// <summary>Reads each line to its end and clicks on, as a player does, until the scene is over; the lines shown.</summary>
    internal static List<string> SitThroughScene(WindowlessHost host, StageController stage)
    {
        var shown = new List<string>();
        SayLine? last = null;
        var waited = 0;
        host.StepUntil(() =>
        {
            if (Dialog.isSpeaking && Dialog.currentLine != last)
            {
                last = Dialog.currentLine;
                shown.Add(last!.text);
                waited = 0;
            }
            // Time to read it, then one click; another only if the line is still up long after.
            if (Dialog.isSpeaking && ++waited % 90 == 0) host.ClickAt(StagePlay.IntroClickPoint);
            return !(stage.storyCtrl?.flowchart?.HasExecutingBlocks ?? false);
        }, 60 * 60, "the end of the scene");
        return shown;
    }

    internal static bool Ready(StageController s) => s is { state: StageState.PlayerRound } && s.IsControlAccess() && !(s.fsm?.IsInTransition ?? true)
        && (MainController.instance?.screenFader?.alpha ?? 0) == 0;

    static bool CardUp => MainController.instance?.uiRootCtrl?.uiTutorialCtrl?.view is { IsAlive: true } v
        && v.outerPanels.Any(p => p.blocksRaycasts);

    static int cardClickWait;

    /// <summary>Clicks a tutorial card away, as a player does once it has been read.</summary>
    internal static void ClickCard(WindowlessHost host)
    {
        if (!CardUp || ++cardClickWait < 20) return;
        cardClickWait = 0;
        host.ClickAt(StagePlay.IntroClickPoint);
    }

    /// <summary>Boots the game and starts a new one from the title, at the first difficulty offered.</summary>
    internal static void StartNewGame(WindowlessHost host)
    {
        host.Host.MakeCurrent();
        GameEntry.Boot(host.Host);
        host.StepUntil(() => Clickable(host, "Start"), 300, "the title menu");
        host.Step(60);
        host.Click("Start", 30);
        host.Click("Confirm");
    }

    internal static bool Clickable(WindowlessHost host, string name)
    {
        try { return host.CentreOf(name) is var _; }
        catch (InvalidOperationException) { return false; }
    }

    /// <summary>Selects the hero, then strikes a zombie in reach, or else walks to the free tile nearest one; two clicks
    /// each. A zombie holding someone comes first.</summary>
    internal static void StrikeOrCloseIn(WindowlessHost host, StageController stage)
    {
        var hero = stage.AllUnits.First(u => u.IsHero() && !u.isDead);
        var standing = stage.AllUnits.Where(u => u.IsZombie() && !u.isDead && u.tile != null).ToList();
        var holders = standing.Where(z => z.bindTarget != null).ToList();
        var zombies = holders.Count > 0 ? holders : standing;
        host.Click(hero.tile!.name, 2);
        var action = stage.charAct ?? throw new InvalidOperationException("the hero was not selected");
        var target = zombies.FirstOrDefault(z => action.actionMap!.GetTileUnit(z.tile!)?.HasUnitType(MapTileUnitType.Attackable) ?? false);
        var goal = target?.tile ?? action.actionMap!.GetTileUnits(MapTileUnitType.Movable)
            .Where(u => u.tile != action.originTile && u.tile.charaBase == null)
            .OrderBy(u => zombies.Min(z => Vector2.Distance(u.tile.pos, z.tile!.pos))).First().tile;
        host.Click(goal.name, 2);
        host.Click(goal.name, 2);
        host.StepUntil(() => { ClickCard(host); return stage.visualCmdInvoker is { Count: 0, IsPlaying: false }; }, 600, "the pictures");
        Assert.True(hero.isDoneAct || stage.state != StageState.PlayerRound, "the hero's two clicks did not finish an action");
    }
}
