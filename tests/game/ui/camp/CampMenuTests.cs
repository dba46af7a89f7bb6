/*
 * Plays the camp menu through food sharing, the talk phase, the map, loading and leaving. Tests
 * store checkpoints to choose which tutorials are still due, bring the menu to a phase with ToFood
 * or ToTalk, then click objects by name. What the menu asked of the camp is read from the
 * fixture's camp list, whose order matters: a "Pause" must come before an exit. The waits between
 * clicks let panels fade or slide into place.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI.Camp;

public class CampMenuTests
{
    /// <summary>
    /// True while the checkpoint is not yet in the save, which means that its tutorial is still
    /// due.
    /// </summary>
    static bool Runs(CampFixture f, GameCheckPoint done) => !f.save.checkPointInfo.HasCheckPoint(done);

    [Fact]
    public void The_first_camp_walks_through_the_food_talk_and_map_tutorials()
    {
        // A new save holds none of these checkpoints, so each tutorial is due.
        using var f = new CampFixture();
        f.ToFood();
        var v = f.menu.view!;
        Assert.Equal(1, v.panelTuteFood!.alpha, 2);
        Assert.False(Runs(f, GameCheckPoint.TUTE_ASSIGN_FOOD_DONE)); // done as soon as it shows
        Assert.True(v.panelFoodMode!.blocksRaycasts);

        // The talk tutorial stands in for the talk mode: no map, no side menu yet.
        f.menu.SetTalkMode();
        f.s.Seconds(1.2f);
        Assert.Equal(1, v.panelTuteTalk!.alpha, 2);
        Assert.Equal(0, v.panelTalkMode!.alpha, 2);
        Assert.False(v.panelTalkMode.blocksRaycasts);
        Assert.Null(f.s.Find(UIMapTemplate.Name));

        // After a story that leaves others unheard the map button is not out, so its tip does not point at it yet.
        f.menu.ShowTuteMap();
        Assert.False(v.IsArrowShown);
        // The refused attempt must not store the checkpoint, or the second ShowTuteMap below would
        // find the tip already done.
        Assert.True(Runs(f, GameCheckPoint.TUTE_MAP_DONE));
        f.menu.SetTuteTalkComplete(); // every survivor's new stories heard
        f.menu.ShowTuteMap(); // the same story click goes on to the map tip
        f.s.Seconds(1.2f);
        Assert.True(v.IsArrowShown);
        Assert.False(Runs(f, GameCheckPoint.TUTE_MAP_DONE));
        Assert.Equal(1, v.panelTalkMode.alpha, 2);
        Assert.Equal(0, v.panelTuteTalk.alpha, 2);
        // This reads the stored text and not the object in memory, so it shows that the checkpoint
        // was really written out.
        Assert.Contains("TUTE_CAMP_TALK_DONE", RecordJson.Read<CheckPointInfo>(f.slotFixture.store[SaveManager.CHECKPOINTINFO_KEY])!.checkPoints);

        f.s.Click("Map");
        Assert.False(v.IsArrowShown);
        Assert.False(f.enableHintMap);
        Assert.Equal(["Pause"], f.camp);
        Assert.NotNull(f.uiMapCtrl.view);
    }

    [Fact]
    public void A_later_camp_goes_straight_to_the_talk_mode()
    {
        using var f = new CampFixture();
        foreach (var done in new[] { GameCheckPoint.TUTE_ASSIGN_FOOD_DONE, GameCheckPoint.TUTE_CAMP_TALK_DONE, GameCheckPoint.TUTE_MAP_DONE })
            f.save.checkPointInfo.AddCheckPoint(done);
        // Two cans and one radio make the 3 expected below; the nine coins are held as well but
        // not counted.
        f.save.playerInfo.AddOwnCollections(CollectionType.Can, 2);
        f.save.playerInfo.AddOwnCollections(CollectionType.Coin, 9);
        f.save.playerInfo.AddOwnCollections(CollectionType.Radio, 1);
        f.ToTalk();
        var v = f.menu.view!;
        Assert.Equal(0, v.panelTuteFood!.alpha, 2);
        Assert.Equal(0, v.panelTuteTalk!.alpha, 2);
        Assert.Equal(1, v.panelTalkMode!.alpha, 2);
        Assert.Equal(3, v.wareHouseNum!.shownNumber); // every item but the coins
        f.menu.ShowTuteMap();
        Assert.False(v.IsArrowShown);
    }

    /// <summary>
    /// A null answer means that no question may appear and the click alone must end the sharing.
    /// With food 3 and 2 unfed the question comes; when either is 0 it does not.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "Dismiss", new string[0])]
    [InlineData(3, 2, "Confirm", new[] { "EndFood" })]
    [InlineData(0, 2, null, new[] { "EndFood" })] // nothing left to share: no question
    [InlineData(3, 0, null, new[] { "EndFood" })] // everybody fed
    public void Ending_the_food_early_asks_only_while_food_and_hungry_survivors_are_left(int food, int unfed, string? answer,
        string[] expected)
    {
        using var f = new CampFixture { food = food, unfed = unfed };
        f.ToFood();
        f.s.Click("EndFood");
        if (answer != null)
        {
            // Only the start is compared, because the test texts add a place for a number to keys
            // that begin with UI_Noti_Confirm.
            Assert.StartsWith("UI_Noti_ConfirmEndAssignFood", f.s.TextOf("Message"));
            f.s.Click(answer);
        }
        f.s.Seconds(0.5f);
        Assert.Equal(expected, f.camp);
        // This holds for every row, even after "EndFood": the menu only asks its owner to end the
        // sharing, and this owner just notes the request, so the food panel stays open to clicks.
        Assert.True(f.menu.view!.panelFoodMode!.blocksRaycasts);
    }

    [Fact]
    public void Loading_from_the_camp_closes_the_gate_only_when_a_load_began()
    {
        using var f = new CampFixture();
        f.slotFixture.Fill(0, Save.SlotFixture.Game());
        f.save.checkPointInfo.AddCheckPoint(GameCheckPoint.TUTE_CAMP_TALK_DONE);
        f.ToTalk();
        f.s.Click("Menu");
        f.s.Seconds(0.3f);
        f.s.Click("LoadGame");
        f.s.Seconds(0.5f);
        // The first visit to the load screen ends without a load, so no "Pause" may be noted.
        f.s.Press(Key.Escape);
        f.s.Seconds(0.5f);
        Assert.Empty(f.camp);

        // The second visit also shows that the menu still takes clicks after the load screen was
        // left.
        f.s.Click("Menu");
        f.s.Seconds(0.3f);
        f.s.Click("LoadGame");
        f.s.Seconds(0.5f);
        f.s.Click(f.slotFixture.Item(0).rootBtn!);
        f.s.Click("Confirm");
        Assert.Equal(["Pause"], f.camp);
        Assert.Equal(["Stage_Leo"], f.slotFixture.loaded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_map_sends_every_living_hero_or_gives_the_camp_back(bool go)
    {
        using var f = new CampFixture();
        f.save.checkPointInfo.AddCheckPoint(GameCheckPoint.TUTE_CAMP_TALK_DONE);
        var player = f.save.playerInfo;
        player.InitPlayerInfo();
        // Only Doc and Bob are added, so HeroMaxson among the expected explorers comes from the
        // player's starting state. Bob is then marked dead and must be missing from them.
        player.AddCharacter(CharacterDataKey.CharData_HeroDoc);
        player.AddCharacter(CharacterDataKey.CharData_HeroBob);
        player.SetCharacterDie(CharacterDataKey.CharData_HeroBob);
        player.AddFoundStage("Stage_PushBox");
        f.ToTalk();
        f.s.Click("Map");
        f.s.Seconds(3.5f); // the camp and the new stage pop in
        if (go)
        {
            f.s.Click(f.uiMapCtrl.view!.mapPoints.Single(p => p.name == "Stage_PushBox").btn!);
            f.s.Click(f.uiMapCtrl.view.infoViewRight!.btnGo!);
            // The "Pause" comes from opening the map. Setting out adds no "Resume", so the gate
            // stays closed while the camp is left; only backing out with Escape opens it again.
            Assert.Equal(["Pause", "Exit Stage_PushBox"], f.camp);
            Assert.Equal([CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc], player.GetExplorers());
        }
        else
        {
            f.s.Press(Key.Escape);
            Assert.Equal(["Pause", "Resume"], f.camp);
            Assert.Equal("Snapshot General 0.5", f.s.game.calls[^1]);
        }
    }

    [Fact]
    public void With_the_camp_gate_closed_the_buttons_do_nothing_but_the_side_menu_still_closes()
    {
        using var f = new CampFixture();
        f.save.checkPointInfo.AddCheckPoint(GameCheckPoint.TUTE_CAMP_TALK_DONE);
        f.ToTalk();
        f.s.Click("Menu");
        f.s.Seconds(0.3f);
        // The gate is closed through the field, not PauseControls, so the camp list stays empty
        // unless a button gets through.
        f.gateOpen = false;
        f.s.Click("Option");
        f.s.Click("SaveAndExit");
        // The side menu is closed before Map is clicked, so that its block, which catches clicks
        // while open, is not what stops that one.
        f.s.Click("Block");
        f.s.Seconds(0.3f);
        f.s.Click("Map");
        Assert.Empty(f.camp);
        Assert.Null(f.s.Find("Message"));
        Assert.False(f.menu.view!.hiddenPanelCtrl!.panelBlock!.blocksRaycasts);
    }

    [Fact]
    public void Save_and_exit_asks_first_then_closes_the_gate_and_leaves()
    {
        using var f = new CampFixture();
        f.save.checkPointInfo.AddCheckPoint(GameCheckPoint.TUTE_CAMP_TALK_DONE);
        f.ToTalk();
        f.s.Click("Menu");
        f.s.Seconds(0.3f);
        f.s.Click("SaveAndExit");
        Assert.Equal("UI_Noti_ExitGame", f.s.TextOf("Message"));
        f.s.Click("Confirm");
        // The gate has to close before the exit is asked for, and one confirmation must give just
        // one of each.
        Assert.Equal(["Pause", "SaveAndExit"], f.camp);
    }
}
