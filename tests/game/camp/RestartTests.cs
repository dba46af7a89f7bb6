/*
 * Closes the game at chosen moments of a camp day and continues it from the same store. Until the
 * day has ended the store keeps the morning's record, so the day is replayed from the same cans
 * and health; after that the fed day is stored and must not be charged again. Most tests use
 * CampGame.Restart, which waits for a camp; the last restarts the host itself, since its game may
 * continue in a stage.
 */
using static Tarnwick.CharacterDataKey;

namespace Tarnwick.Tests.Game.Camp;

/// <summary>The program closed or killed at any point of a camp day, and the game continued on the same store.</summary>
public class RestartTests
{
    static PlayerInfo TwoSurvivorsTwoCans() => CampGame.Player(2, true, (CharData_HeroMaxson, 2, false), (CharData_HeroDoc, 2, true));

    [Fact]
    public void A_day_broken_off_while_feeding_is_played_again_from_the_same_stock()
    {
        using var game = new CampGame(TwoSurvivorsTwoCans());
        game.WaitForFoodSharing();
        game.Click(CharData_HeroMaxson);
        // The click takes the can from the player in memory only; after the restart both cans are
        // back.
        Assert.Equal(1, game.player.GetFoodCount());

        game.Restart();
        Assert.Equal(CampState.NewDay, game.camp.fsm!.State);
        game.WaitForFoodSharing();
        Assert.Equal(2, game.camp.currentFoodCnt);
        Assert.Equal(2, game.player.GetCharacterInfo(CharData_HeroMaxson)!.hp);
        Assert.True(game.player.GetCharacterInfo(CharData_HeroDoc)!.isHungry);

        game.Click(CharData_HeroMaxson);
        game.Click(CharData_HeroDoc);
        game.WaitForTalk();
        // Day 3 becomes 4 and both cans are eaten once, so each survivor goes from 2 to 3; the
        // meal given before the restart leaves no trace.
        Assert.Equal((4, 0), (game.stored.survivalDay, game.stored.GetFoodCount()));
        Assert.Equal((3, 3), (game.Stored(CharData_HeroMaxson).hp, game.Stored(CharData_HeroDoc).hp));
    }

    [Theory]
    [InlineData(30)]   // the new-day banner
    [InlineData(400)]  // food sharing announced
    public void Closing_before_the_day_has_ended_keeps_the_stored_day_as_it_was(int frames)
    {
        using var game = new CampGame(TwoSurvivorsTwoCans());
        var stored = game.host.Store.GetString(SaveManager.PLAYERINFO_KEY);
        // Plain steps, with no waiting for a state, stop the day partway; the raw text then shows
        // that nothing was written on the way.
        game.host.Step(frames);
        game.Restart();
        Assert.Equal(stored, game.host.Store.GetString(SaveManager.PLAYERINFO_KEY));
        Assert.Equal(CampState.NewDay, game.camp.fsm!.State);
    }

    [Fact]
    public void Closing_during_the_hungry_evening_replays_the_day_and_never_charges_it_twice()
    {
        using var game = new CampGame(CampGame.Player(0, true, (CharData_HeroMaxson, 3, false), (CharData_HeroDoc, 3, false)));
        // An Angry symbol means the evening has begun to deal with the unfed, while the state is
        // still NewDay and nothing may be stored yet.
        game.host.StepUntil(() => game.camp.campCharacters.Any(f => f.campSymbol!.type == (int)CampSymbolType.Angry),
            1800, "the first unfed survivor");
        Assert.Equal(CampState.NewDay, game.camp.fsm!.State);
        game.Restart();
        game.WaitForTalk();
        Assert.Equal(4, game.stored.survivalDay);
        // Each drops from 3 to 2. Had the broken-off evening been kept, the replay would have
        // brought them to 1.
        Assert.Equal((2, 2), (game.Stored(CharData_HeroMaxson).hp, game.Stored(CharData_HeroDoc).hp));

        game.Restart();
        Assert.Equal(CampState.Talk, game.camp.fsm!.State);
        // The extra steps give a late second charge time to show up before the same values are
        // checked again.
        game.host.Step(120);
        Assert.Equal(4, game.stored.survivalDay);
        Assert.Equal((2, 2), (game.Stored(CharData_HeroMaxson).hp, game.Stored(CharData_HeroDoc).hp));
    }

    /// <summary>
    /// The first three follow one path, from the open map to a stored departure; SlotsOpen is a
    /// separate way out through the camp menu.
    /// </summary>
    public enum Moment { MapOpen, StageChosen, StageLoading, SlotsOpen }

    /// <summary>
    /// The day has been fed and saved; the player then looks at the map or the slots, or sets off, and the program
    /// closes there. The stored day is the fed one whichever the moment, and continuing never feeds it again.
    /// </summary>
    [Theory]
    [InlineData(Moment.MapOpen, ConstValue.STAGE_CAMP)]
    [InlineData(Moment.StageChosen, ConstValue.STAGE_CAMP)] // still fading out: the stage is not yet stored
    [InlineData(Moment.StageLoading, "Stage_PushBox")]
    [InlineData(Moment.SlotsOpen, ConstValue.STAGE_CAMP)]
    public void Closing_at_the_map_or_the_slots_after_the_day_neither_feeds_it_again_nor_loses_it(Moment moment, string continuesIn)
    {
        var player = TwoSurvivorsTwoCans();
        // One can for two makes a second charge visible: Maxson eats and goes from 2 to 3, while
        // hungry Doc falls to 1 and would die if the day were charged again.
        player.ownCollections[nameof(CollectionType.Can)] = 1;
        player.CompleteStage(ConstValue.STAGE_TUTORIAL, false);
        player.AddFoundStage("Stage_SaveDoc");
        player.CompleteStage("Stage_SaveDoc", false);
        player.AddFoundStage("Stage_PushBox");
        player.stageInfos["Stage_PushBox"].isNew = false; // no new-point greeting to wait out
        using var game = new CampGame(player);
        game.WaitForFoodSharing();
        game.Click(CharData_HeroMaxson);
        game.WaitForTalk();
        // Taken after the talk begins, when the fed day is already stored, for the exact
        // comparison at the end.
        var fed = game.host.Store.GetString(SaveManager.PLAYERINFO_KEY);
        var root = game.main.uiRootCtrl!.GetComponent<UICampScreensLink>()!.screens!;

        if (moment == Moment.SlotsOpen) root.uiCampMenuCtrl.OnClickLoadGame();
        else
        {
            root.uiCampMenuCtrl.OnNextStageClick();
            var map = root.uiMapCtrl;
            game.host.StepUntil(() => map.view is { isNewEffecting: false }, 600, "the map");
            // StageChosen and StageLoading make the same two clicks and differ only in the wait
            // below: thirty steps, or until the store names the new stage.
            if (moment != Moment.MapOpen)
            {
                map.OnPointClick(map.view!.mapPoints.First(p => p.name == "Stage_PushBox"));
                map.OnGoClick();
            }
        }
        if (moment == Moment.StageLoading)
            game.host.StepUntil(() => game.stored.currentStageName == continuesIn, 600, "the chosen stage stored");
        else game.host.Step(30);
        Assert.Equal(continuesIn, game.stored.currentStageName);

        // Done by hand because CampGame.Restart waits for a CampController, which does not come
        // when the game continues in Stage_PushBox.
        game.host.Restart();
        game.host.Step();
        game.main.StartGame();
        game.host.StepUntil(() => game.main.stageManager?.currentStage?.sceneName == continuesIn, 600, continuesIn);
        game.host.Step(120);
        Assert.Equal((4, 0), (game.stored.survivalDay, game.stored.GetFoodCount()));
        Assert.Equal((3, 1), (game.Stored(CharData_HeroMaxson).hp, game.Stored(CharData_HeroDoc).hp));
        Assert.True(game.Stored(CharData_HeroDoc).isHungry);
        // Once the stage is stored the record's text differs from the fed one, and there is no
        // camp whose state could be read, so the last two checks apply only to the camp.
        if (continuesIn != ConstValue.STAGE_CAMP) return;
        Assert.Equal(fed, game.host.Store.GetString(SaveManager.PLAYERINFO_KEY));
        Assert.Equal(CampState.Talk, game.camp.fsm!.State);
    }
}
