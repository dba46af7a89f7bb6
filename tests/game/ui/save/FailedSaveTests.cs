namespace Tarnwick.Tests.Game.UI.Save;

public class FailedSaveTests
{
    /// <summary>A store that refuses the write (a full or read-only disk): the slot keeps its old game, the latest tag
    /// stays where it was, the player is told, and the list takes clicks again.</summary>
    [Fact]
    public void A_slot_save_the_store_refuses_is_told_and_not_shown_as_saved()
    {
        using var f = new SlotFixture();
        f.s.expectErrors = true;
        f.Fill(2, SlotFixture.Game(last: ConstValue.STAGE_TUTORIAL));
        f.save.optionInfo.lastSaveIndex = 2;
        f.save.playerInfo = SlotFixture.Game();
        f.Save();
        var before = new Dictionary<string, string>(f.store);
        f.s.platform.prefs.failWrites = true;

        f.s.Click(f.Item(2).rootBtn!);
        f.s.Click("Confirm");
        f.s.Seconds(0.5f);

        Assert.Equal("UI_Noti_SaveFail", f.s.TextOf("Message"));
        Assert.Equal(before, f.store);
        Assert.Equal(2, f.save.optionInfo.lastSaveIndex);
        Assert.Equal("LK_Title_Stage_Tutorial", f.Item(2).stageName!.text);
        Assert.Empty(f.ends);
        Assert.True(f.slots.accessCtrl.IsOpen);
    }
}
