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
        // The opening scene and the stage's rules each wait for a click: low in the middle, away from the top edge,
        // where taps open the developer overlay.
        // Settled means so for a second and a half: the opening scene may uncover the board for a moment and fade again.
        var (wait, settled) = (0, 0);
        game.StepUntil(() =>
        {
            var s = game.Stage();
            var there = skipFirstCard
                ? s is { state: StageState.PlayerRound } && s.IsControlAccess() && !(s.fsm?.IsInTransition ?? true) && (main.screenFader?.alpha ?? 0) == 0
                : main.uiRootCtrl.uiTutorialCtrl?.view?.panelTuteSelectChar is { blocksRaycasts: true };
            settled = there ? settled + 1 : 0;
            if (!there && s != null && ++wait % 20 == 0) game.ClickAt(new Vector2(game.ScreenSize.Width / 2f, game.ScreenSize.Height * 5 / 6f));
            return settled > (skipFirstCard ? 90 : 0);
        }, 60 * 30, "the stage");
        return game.Stage()!;
    }

    static Vector2 Middle(WindowlessHost game) => new(game.ScreenSize.Width / 2f, game.ScreenSize.Height / 2f);
}
