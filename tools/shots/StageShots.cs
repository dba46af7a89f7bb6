using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// Every stage file as the game builds it: started from a new game with Maxson sent out in the first hero slot, its
/// opening rules clicked away, the camera at the stage's start view; and again with the hero selected, so that his
/// move and attack cells show.
/// </summary>
sealed class StageShots : IShotMaker
{
    public IEnumerable<Shot> Shots()
    {
        using var probe = new WindowlessHost();
        foreach (var path in probe.Platform.Data.List(StageBuilder.Folder, ".yaml").Order().ToList())
        {
            var name = Path.GetFileNameWithoutExtension(path);
            yield return new Shot("stage-" + name, GameEntry.Boot, game => Enter(game, name), Frames: 2);
            yield return new Shot("stage-" + name + "-selected", GameEntry.Boot, game =>
            {
                Enter(game, name);
                var hero = game.Stage()!.AllUnits.First(u => u.sceneObject.tag == SRTags.Camp_Hero);
                game.ClickAt(Camera.Main(game.Host)!.WorldToScreenPoint(hero.transform.position), 20);
            }, Frames: 2);
        }
    }

    static void Enter(WindowlessHost game, string stage)
    {
        var main = MainController.instance!;
        main.uiRootCtrl!.uiMainMenuCtrl?.Free();
        var player = main.saveManager.playerInfo;
        player.InitPlayerInfo();
        player.currentStageName = stage;
        player.AddFoundStage(stage);
        main.saveManager.SavePlayerInfo();
        main.LoadingStage(stage);
        var wait = 0;
        game.StepUntil(() =>
        {
            var s = game.Stage();
            var ready = s is { state: StageState.PlayerRound } && s.IsControlAccess() && !(s.fsm?.IsInTransition ?? true) &&
                        (main.screenFader?.alpha ?? 0) == 0;
            // The opening scene, the stage's rules and the first tutorial card each wait for a click; at the left
            // of the screen, off the dialog box and away from the top edge where taps open the developer overlay.
            if (!ready && s != null && ++wait % 20 == 0) game.ClickAt(new Vector2(160, 360));
            return ready;
        }, 60 * 30, "the player's round in " + stage);
        // The round's banner passes.
        game.Step(150);
    }
}
