using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Stage;

public class LeaveToTitleTests
{
    /// <summary>
    /// The title comes up while the stage it replaces is still being taken down; the stage's teardown must not take
    /// the title's keys with it, or Escape stops asking to quit and the next start logs a failed pop.
    /// </summary>
    [Fact]
    public void The_title_reached_from_a_stage_keeps_its_keys()
    {
        using var play = new StagePlay();
        var main = play.main;
        main.ExitStage(1, true, null);
        play.host.StepUntil(() => StageController.currentStageCtrl == null && main.screenFader!.alpha == 0, 60 * 10, "the title");
        var menu = (UIMainMenuController)main.uiRootCtrl!.uiMainMenuCtrl!;
        Assert.NotNull(menu.hotkeyReceiver);
        Assert.Same(menu.hotkeyReceiver, main.uiRootCtrl.hotkeyInvoker.currentReceiver);

        play.host.Press(Key.Escape, 30);
        Assert.NotNull(play.OpenQuestion);
        play.ClickOn(play.OpenQuestion!.btnDismiss!, 10);
        play.host.Click("Start", 30);
        play.host.StepUntil(() => StageController.currentStageCtrl != null, 60 * 10, "the stage again");
    }
}
