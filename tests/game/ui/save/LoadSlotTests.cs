/*
 * Checks what loading a save slot does to the current game, in memory and in the store. The tests
 * fill a slot through SlotFixture, open the list, click the slot and answer the question, then
 * read the stages asked for, the close results and the player record. A load that succeeds
 * replaces the current game; one that is refused or cancelled leaves it as it was and the list
 * open.
 */
namespace Tarnwick.Tests.Game.UI.Save;

public class LoadSlotTests
{
    static SlotFixture WithCurrentGame()
    {
        var f = new SlotFixture();
        f.save.playerInfo = SlotFixture.Game(current: "Stage_Tutorial");
        // Day 9 differs from the day 4 of SlotFixture.Game, so the day alone tells whether the
        // current game or the slot's game is in place.
        f.save.playerInfo.survivalDay = 9;
        f.save.SavePlayerInfo();
        f.save.SaveActionProgress(new CheckPointInfo()); // any record stands for a stage's snapshot
        return f;
    }

    /// <summary>
    /// Slots count from 0 but the question counts from 1, so index 4 asks about 5. The half second
    /// at the end lets the answer take effect before the caller asserts.
    /// </summary>
    void Confirm(SlotFixture f, int index, string question)
    {
        f.Load();
        f.s.Click(f.Item(index).rootBtn!);
        Assert.Equal(question, f.s.TextOf("Message"));
        f.s.Click("Confirm");
        f.s.Seconds(0.5f);
    }

    [Fact]
    public void A_loaded_slot_becomes_the_current_game_and_its_stage_is_loaded()
    {
        using var f = WithCurrentGame();
        f.Fill(4, SlotFixture.Game());
        Confirm(f, 4, "UI_Noti_ConfirmLoadGame 5"); // a stage is in progress: the warning question
        Assert.Equal(["Stage_Leo"], f.loaded);
        Assert.Equal([true], f.ends);
        Assert.Equal(4, f.save.playerInfo.survivalDay);
        Assert.Equal(4, RecordJson.Read<PlayerInfo>(f.store[SaveManager.PLAYERINFO_KEY])!.survivalDay);
        // The old game's stage snapshot has to go with it, or it would stand beside a game it does
        // not belong to.
        Assert.DoesNotContain(SaveManager.ACTION_PROGRESS_KEY, f.store.Keys);
    }

    [Fact]
    public void A_completed_game_loads_as_a_new_game_at_the_first_stage_and_keeps_its_count()
    {
        using var f = new SlotFixture();
        var done = SlotFixture.Game();
        done.isNewPlayer = true;
        done.completeGameCnt = 2;
        f.Fill(0, done);
        Confirm(f, 0, "UI_Noti_ConfirmLoadGameNormal 1");
        Assert.Equal([ConstValue.STAGE_TUTORIAL], f.loaded);
        Assert.False(f.save.playerInfo.isNewPlayer);
        Assert.Equal((0, 2), (f.save.playerInfo.survivalDay, f.save.playerInfo.completeGameCnt));
    }

    [Theory]
    [InlineData(ConstValue.STAGE_CAMP, true)]   // a row but no scene
    [InlineData("Stage_Gone", true)]            // no row at all
    [InlineData("Stage_Leo", false)]            // the check points are missing
    public void A_slot_that_cannot_be_loaded_gets_the_notice_and_the_current_game_stays(string stage, bool checkPoints)
    {
        using var f = WithCurrentGame();
        // Copied before the slot is filled, so the loop below compares the current game's entries
        // and passes over the slot's own keys.
        var before = new Dictionary<string, string>(f.store);
        f.Fill(2, SlotFixture.Game(current: stage), checkPoints);
        Confirm(f, 2, "UI_Noti_ConfirmLoadGame 3");

        Assert.Equal("UI_Noti_LoadFail", f.s.TextOf("Message"));
        Assert.Empty(f.loaded);
        Assert.Empty(f.ends);
        Assert.Equal(9, f.save.playerInfo.survivalDay);
        Assert.Equal("Stage_Tutorial", f.save.playerInfo.currentStageName);
        foreach (var (key, text) in before) Assert.Equal(text, f.store[key]);
        Assert.True(f.slots.accessCtrl.IsOpen);
    }

    [Fact]
    public void A_cancelled_load_reopens_the_slots()
    {
        using var f = WithCurrentGame();
        f.Fill(1, SlotFixture.Game());
        f.Load();
        f.s.Click(f.Item(1).rootBtn!);
        f.s.Click(f.Item(1).rootBtn!); // refused while the question is open
        f.s.Click("Dismiss");
        f.s.Seconds(0.5f);
        Assert.Empty(f.loaded);
        Assert.True(f.slots.accessCtrl.IsOpen);
        Assert.Equal(9, f.save.playerInfo.survivalDay);
    }
}
