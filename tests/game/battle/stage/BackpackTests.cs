/*
 * Follows a picked-up radio from its card to the backpack, and checks that the board's controls
 * are held while a panel is open and return once it closes.
 */
using Tarnwick.Engine;
using static Tarnwick.Tests.Game.Battle.Scripting.Events.EventStage;

namespace Tarnwick.Tests.Game.Battle.Stage;

public class BackpackTests
{
    [Fact]
    public void A_radio_picked_up_gets_its_card_then_waits_in_the_backpack_and_the_controls_come_back()
    {
        using var play = new StagePlay(Yaml, built: stage => PickUp(stage, CollectionType.Radio, 1, 0));
        var screens = play.main.uiRootCtrl!.uiScreens!;
        play.Act(0, 0, 1, 0);
        // The card comes up after the action and play.closer closes it, so the test allows 300
        // steps for the controls to return.
        play.host.StepUntil(() => play.Ready, 60 * 5, "the controls after the card");
        Assert.Equal([UIText.Get("LK_Title_Colle_Radio")], play.closer.itemTitles);
        // Once its card has been shown, the radio no longer counts as new.
        Assert.False(play.save.playerInfo.IsNewGotCollection(CollectionType.Radio));
        Assert.Equal(1, play.stage.hud!.view!.backpackCnt!.shownNumber);

        play.host.Click("Backpack", 20);
        var backpack = screens.uiInventoryCtrl.view!.backpackView!;
        Assert.Equal([CollectionType.Radio], backpack.items.Select(i => i.data!.collectionType));
        Assert.False(play.stage.IsControlAccess());
        play.host.Press(Key.Escape);
        play.host.Step(30);
        Assert.False(screens.uiInventoryCtrl.view!.panelRoot!.sceneObject.activeSelfValue);
        Assert.True(play.Ready);
    }
}
