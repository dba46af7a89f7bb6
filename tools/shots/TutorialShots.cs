using System.Collections;
using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// Every tutorial card over the first stage, in the real game: the select-character card as a new player meets it,
/// the others played on Maxson once the controls are open, and the two-part cards once for each half.
/// </summary>
sealed class TutorialShots : IShotMaker
{
    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("tutorial-select-char", Boot, game => ToStage(game, skipFirstCard: false), Frames: 120);
        yield return Card("tutorial-binding", (ui, cam, at) => ui.PlayTutorialBinding(cam, at));
        yield return Card("tutorial-binding-attack", (ui, cam, at) => ui.PlayTutorialBindingAttack(cam, at));
        yield return Card("tutorial-attack-binder", (ui, cam, at) => ui.PlayTutorialAttackBinder(cam, at));
        yield return Card("tutorial-warning-line", (ui, cam, at) => ui.PlayTutorialWarningLine(cam, at));
        yield return Card("tutorial-escape", (ui, cam, at) => ui.PlayTutorialEscape(cam, at));
        yield return Card("tutorial-gun", (ui, cam, at) => ui.PlayTutorialGunAndPush(cam, at));
        yield return Card("tutorial-gun-and-push", (ui, cam, at) => ui.PlayTutorialGunAndPush(cam, at), clicks: 1);
        yield return Card("tutorial-hungry", (ui, cam, _) => ui.PlayTutorialHungryDead(cam));
        yield return Card("tutorial-hungry-dead", (ui, cam, _) => ui.PlayTutorialHungryDead(cam), clicks: 1);
    }

    static Shot Card(string name, Func<UITutorialController, CameraController?, Vector2, IEnumerator> card, int clicks = 0) =>
        new(name, Boot, game =>
        {
            var stage = ToStage(game, skipFirstCard: true);
            var ui = MainController.instance!.uiRootCtrl!.uiTutorialCtrl!;
            var maxson = stage.AllUnits.First(u => u.IsHero());
            stage.StartRoutine(card(ui, stage.camCtrl, maxson.transform.position));
            for (var i = 0; i < clicks; i++)
            {
                game.Step(100);
                game.ClickAt(Middle(game), 2);
            }
        }, Frames: 80);

    /// <summary>A first run, so the game speaks the machine's language.</summary>
    static void Boot(GameHost host) => GameEntry.Boot(host);

    static StageController ToStage(WindowlessHost game, bool skipFirstCard)
    {
        var main = MainController.instance!;
        main.uiRootCtrl!.uiMainMenuCtrl?.Free();
        main.saveManager.playerInfo.InitPlayerInfo();
        if (skipFirstCard) main.saveManager.AddGameCheckPoints([GameCheckPoint.TUTE_SELECT_CHAR, GameCheckPoint.TUTE_SELECT_CHAR_DONE]);
        main.saveManager.SavePlayerInfo();
        main.StartGame();
        // The stage's scenes wait for a tap on each line.
        var wait = 0;
        bool Reading()
        {
            if (main.uiRootCtrl?.uiDialogView is not { isSpeaking: true }) return false;
            if (++wait % 20 == 0) game.ClickAt(new Vector2(game.ScreenSize.Width / 2f, game.ScreenSize.Height * 0.85f));
            return true;
        }
        game.StepUntil(() => !Reading() && StageController.currentStageCtrl is { state: StageState.Init, fsm.IsInTransition: true },
            60 * 20, "the stage");
        var stage = StageController.currentStageCtrl!;
        // The stage's rules stay up until a click; a click at the top middle touches no button and no tile.
        for (var i = 0; i < 30 && stage.state == StageState.Init; i++)
        {
            game.Step(20);
            if (stage.fsm!.IsInTransition) game.ClickAt(new Vector2(game.ScreenSize.Width / 2f, 24), 1);
        }
        if (skipFirstCard) game.StepUntil(() => !Reading() && stage is { state: StageState.PlayerRound } && stage.IsControlAccess(), 60 * 20, "the controls");
        else game.StepUntil(() => !Reading() && stage.state == StageState.PlayerRound, 60 * 20, "the first round");
        return stage;
    }

    static Vector2 Middle(WindowlessHost game) => new(game.ScreenSize.Width / 2f, game.ScreenSize.Height / 2f);
}
