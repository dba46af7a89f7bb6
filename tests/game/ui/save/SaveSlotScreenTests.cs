/*
 * Checks the save-slot list as the player sees it: what a slot shows, how the list closes in load
 * and save mode, and what saving and deleting change. SlotFixture supplies the controller, the
 * store and the recorded close results. A test seeds the store first, then opens the list with
 * Load or Save, clicks, and lets time pass before reading the items again. Items are addressed by
 * index from 0, while the questions name them from 1.
 */
using Tarnwick.Engine;
using Look = Tarnwick.UISaveGameSurvivorIcon.Look;

namespace Tarnwick.Tests.Game.UI.Save;

public class SaveSlotScreenTests
{
    [Fact]
    public void A_filled_slot_shows_its_game_and_an_empty_one_cannot_be_clicked()
    {
        using var f = new SlotFixture();
        f.Fill(1, SlotFixture.Game());
        f.save.optionInfo.lastSaveIndex = 1;
        f.Load();

        var filled = f.Item(1);
        Assert.Equal("UI_SaveGame_File", filled.fileName!.text); // the test table's text has no {0}
        Assert.Equal("LK_Title_Stage_Leo", filled.stageName!.text);
        Assert.Equal("03/07/2026, 18:05", filled.saveDate!.text);
        // The food count is the two cans of SlotFixture.Game and the days are its day 4.
        Assert.Equal((2, 4), (filled.foodCnt!.shownNumber, filled.survivalDays!.shownNumber));
        Assert.True(filled.theNew!.activeSelfValue);
        Assert.True(filled.rootBtn!.interactable);
        Assert.True(filled.deleteBtn!.sceneObject.activeSelfValue);

        // Eight faces in hero-key order: Maxson hungry, Doc dead and grey, the rest never met.
        var icons = filled.surviverIcons;
        Assert.Equal(8, icons.Count(i => i.sceneObject.activeSelfValue));
        Assert.True(icons[0].starve!.enabled);
        Assert.False(icons[1].starve!.enabled);
        Assert.Equal([Look.Default, Look.Gray, Look.Silhouette], icons.Take(3).Select(i => i.look));

        var empty = f.Item(0);
        Assert.Equal("UI_SaveGame_NoData", empty.stageName!.text);
        Assert.False(empty.rootBtn!.interactable);
        Assert.False(empty.deleteBtn!.sceneObject.activeSelfValue);
        Assert.False(empty.theNew!.activeSelfValue);
        // The click goes to a button that is not interactable, so no question may open.
        f.s.Click(empty.rootBtn);
        Assert.Null(f.s.Find("Message"));
    }

    /// <summary>Each slot is written as a raw stored text; slot 0 always holds a good game beside it.</summary>
    [Theory]
    [InlineData("{\"survivalDay\":3,", "UI_SaveGame_NoData", "", true)] // cut short: an empty slot
    [InlineData("[1,2,3]", "UI_SaveGame_NoData", "", true)]
    [InlineData("{\"lastCompleteStage\":\"Stage_Gone\",\"survivalDay\":2}", "UI_SaveGame_NoData", "", false)]
    [InlineData("{\"lastCompleteStage\":\"Stage_Leo\",\"saveDateFileTime\":9223372036854775807}", "LK_Title_Stage_Leo", "", false)]
    [InlineData("{\"lastCompleteStage\":\"Stage_Leo\",\"saveDateFileTime\":-5}", "LK_Title_Stage_Leo", "", false)]
    [InlineData("{\"lastCompleteStage\":\"Stage_Leo\",\"characters\":{\"CharData_HeroNobody\":{\"isDie\":true},\"CharData_HeroDoc\":null},"
        + "\"ownCollections\":{\"Cake\":4,\"Can\":-3},\"campStoryInfos\":{\"Nobody\":{}}}", "LK_Title_Stage_Leo", "", false)]
    public void A_slot_with_bad_or_unknown_contents_shows_what_it_can_and_harms_no_other(string stored, string stage,
        string date, bool unreadable)
    {
        using var f = new SlotFixture();
        f.s.expectErrors = unreadable; // the store reports a text it cannot read
        f.Fill(0, SlotFixture.Game());
        // Written straight into the store, with no check points beside it; a readable slot must be
        // listed as clickable all the same.
        f.store[SaveManager.PLAYERINFO_KEY + 3] = stored;
        f.Load();

        var bad = f.Item(3);
        Assert.Equal(stage, bad.stageName!.text);
        // File times of -5 and of the largest long lie outside what DateTime can hold, so the date
        // stays blank while the rest of the slot is shown.
        Assert.Equal(date, bad.saveDate!.text);
        // The last row holds Cake 4 and Can -3, which would add up to 1, yet the count shown must
        // be 0.
        Assert.Equal(0, bad.foodCnt!.shownNumber);
        // The Stage_Gone row is the special case: its title is the no-data text, but the record
        // can be read, so it stays clickable and shows its eight faces.
        Assert.Equal(!unreadable, bad.rootBtn!.interactable);
        Assert.Equal(unreadable ? 0 : 8, bad.surviverIcons.Count(i => i.sceneObject.activeSelfValue));
        // Face 1 is Doc. His record is absent in most readable rows and null in the last, and
        // either way he must look like someone never met.
        if (!unreadable) Assert.Equal(Look.Silhouette, bad.surviverIcons[1].look);
        Assert.Equal("LK_Title_Stage_Leo", f.Item(0).stageName!.text);
        Assert.True(f.Item(0).rootBtn!.interactable);
    }

    [Fact]
    public void In_load_mode_escape_and_the_background_close_with_false_and_in_save_mode_nothing_does()
    {
        using var f = new SlotFixture();
        f.Load();
        f.s.Press(Key.Escape);
        f.s.Seconds(0.5f);
        Assert.Equal([false], f.ends);
        Assert.Null(f.s.Find(UISaveGameTemplate.Name));
        // Closing must also take the list's key receiver off the invoker, or a later Escape would
        // still reach a closed screen.
        Assert.Equal(0, f.s.game.hotkeyInvoker.Count);

        f.Load();
        f.s.ClickBackdrop();
        Assert.Equal([false, false], f.ends);

        f.Save();
        f.s.Press(Key.Escape);
        f.s.ClickBackdrop();
        f.s.Seconds(0.5f);
        // Still the two results of the load-mode closes: neither Escape nor the backdrop added a
        // third in save mode.
        Assert.Equal([false, false], f.ends);
        Assert.True(f.s.Shows(UISaveGameTemplate.Name));
        // An empty slot can be clicked here, unlike in load mode, because it is a place to save
        // into.
        Assert.Equal(Enumerable.Repeat(true, 6), Enumerable.Range(0, 6).Select(i => f.Item(i).rootBtn!.interactable));
        Assert.All(f.slots.view!.items, i => Assert.False(i.deleteBtn!.sceneObject.activeSelfValue));
    }

    [Theory]
    [InlineData("Dismiss", false)]
    [InlineData("Confirm", true)]
    public void Leaving_the_save_screen_unsaved_asks_first(string answer, bool closes)
    {
        using var f = new SlotFixture();
        f.Save();
        f.s.Click("Exit");
        Assert.Equal("UI_Noti_ExitWithoutSaveGame", f.s.TextOf("Message"));
        f.s.Click(answer);
        f.s.Seconds(0.5f);
        Assert.Equal(closes ? [false] : [], f.ends);
        Assert.Equal(!closes, f.slots.accessCtrl.IsOpen);
        // The bare key holds the current game, so only keys with a slot index after it count as a
        // slot save.
        Assert.DoesNotContain(f.store.Keys, k => k.StartsWith(SaveManager.PLAYERINFO_KEY) && k != SaveManager.PLAYERINFO_KEY);
    }

    [Fact]
    public void Saving_over_slot_3_moves_the_latest_tag_flashes_the_slot_and_closes()
    {
        using var f = new SlotFixture();
        f.Fill(1, SlotFixture.Game(last: ConstValue.STAGE_TUTORIAL));
        f.save.optionInfo.lastSaveIndex = 1;
        // The game to be saved is at Stage_Leo while the tagged slot 1 is at the tutorial, so the
        // title tells the two apart afterwards.
        f.save.playerInfo = SlotFixture.Game();
        f.save.checkPointInfo.AddCheckPoint(GameCheckPoint.TUTE_DEAD);
        f.Save();
        Assert.True(f.Item(1).theNew!.activeSelfValue);

        f.s.Click(f.Item(2).rootBtn!);
        Assert.Equal("UI_Noti_ConfirmSaveGame 3", f.s.TextOf("Message"));
        f.s.Click("Confirm");
        f.s.Click(f.Item(4).rootBtn!); // the list takes no clicks while the slot flashes
        // Tag and index have moved before any time passes; the flash delays only the close.
        Assert.False(f.Item(1).theNew!.activeSelfValue);
        Assert.Equal(2, f.save.optionInfo.lastSaveIndex);
        f.s.Seconds(0.5f);
        Assert.True(f.Item(2).borderImg!.color.a > 0.5f);
        Assert.Equal("LK_Title_Stage_Leo", f.Item(2).stageName!.text);
        Assert.True(f.Item(2).theNew!.activeSelfValue);
        Assert.Empty(f.ends);

        f.s.Seconds(2.5f);
        // A finished save closes with false too; true is the result that a completed load gives.
        Assert.Equal([false], f.ends);
        Assert.Equal(4, RecordJson.Read<PlayerInfo>(f.store[SaveManager.PLAYERINFO_KEY + 2])!.survivalDay);
        Assert.Contains("TUTE_DEAD", RecordJson.Read<CheckPointInfo>(f.store[SaveManager.CHECKPOINTINFO_KEY + 2])!.checkPoints);
        // Proves that the click on slot 4 during the flash was dropped and not held back until
        // later.
        Assert.DoesNotContain(SaveManager.PLAYERINFO_KEY + 4, f.store.Keys);
        Assert.Equal(2, RecordJson.Read<OptionInfo>(f.store[SaveManager.OPTIONINFO_KEY])!.lastSaveIndex);
    }

    [Fact]
    public void Deleting_the_latest_slot_empties_it_and_keeps_the_latest_index()
    {
        using var f = new SlotFixture();
        f.Fill(2, SlotFixture.Game());
        f.save.optionInfo.lastSaveIndex = 2;
        f.Load();
        f.s.Click(f.Item(2).deleteBtn!);
        Assert.Equal("UI_Noti_ConfirmDeleteGame 3", f.s.TextOf("Message"));
        f.s.Click("Dismiss");
        f.s.Seconds(0.5f);
        // Dismissing the question must leave the slot filled and usable before the same deletion
        // is confirmed below.
        Assert.True(f.Item(2).rootBtn!.interactable);

        f.s.Click(f.Item(2).deleteBtn!);
        f.s.Click("Confirm");
        f.s.Seconds(0.5f);
        Assert.DoesNotContain(SaveManager.PLAYERINFO_KEY + 2, f.store.Keys);
        Assert.False(f.Item(2).rootBtn!.interactable);
        Assert.False(f.Item(2).deleteBtn!.sceneObject.activeSelfValue);
        Assert.False(f.Item(2).theNew!.activeSelfValue);
        // The index still points at slot 2 though its tag is off, so the tag needs a stored game
        // as well as a matching index.
        Assert.Equal(2, f.save.optionInfo.lastSaveIndex);
        Assert.True(f.slots.accessCtrl.IsOpen);
    }
}
