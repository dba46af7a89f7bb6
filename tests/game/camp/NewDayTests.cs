/*
 * Plays the new day in the camp: cans are shared out by clicks, then the day's end charges whoever
 * went unfed, and the camp moves on to Talk. Each test sets health, hunger and cans through
 * CampGame.Player, waits for food sharing if it means to feed anyone, then waits for the talk and
 * reads the stored records. The last test never reaches Talk, because nobody is left alive.
 */
using static Tarnwick.CharacterDataKey;

namespace Tarnwick.Tests.Game.Camp;

public class NewDayTests
{
    /// <summary>
    /// Health falls by one unless a fed survivor stands at 1, who turns hungry instead: 3 becomes 2
    /// and stays fed, 1 stays 1 but hungry. A hungry survivor has no such respite, so 2 becomes 1
    /// and 1 becomes 0, which is death.
    /// </summary>
    [Theory]
    // was hungry, health before, health after, hungry after, dead
    [InlineData(false, 3, 2, false, false)]
    [InlineData(false, 1, 1, true, false)]
    [InlineData(true, 2, 1, true, false)]
    [InlineData(true, 1, 0, true, true)]
    public void An_unfed_day_costs_health_turns_the_fed_hungry_and_kills_the_hungry_at_one(
        bool hungry, int hp, int hpAfter, bool hungryAfter, bool dead)
    {
        using var game = new CampGame(CampGame.Player(0, true, (CharData_HeroMaxson, hp, hungry), (CharData_HeroDoc, 3, false)));
        game.WaitForTalk();

        var maxson = game.Stored(CharData_HeroMaxson);
        Assert.Equal((hpAfter, hungryAfter, dead), (maxson.hp, maxson.isHungry, maxson.isDie));
        var doc = game.Stored(CharData_HeroDoc);
        Assert.Equal((2, false), (doc.hp, doc.isHungry));
        // Only a death adds stress, and only to the living: the next line expects none on Maxson
        // even when he is the one who died.
        Assert.Equal(dead ? 1 : 0, doc.stress);
        Assert.Equal(0, maxson.stress);
        Assert.Equal(4, game.stored.survivalDay);
        Assert.False(game.stored.isANewDay);
        Assert.Equal(dead ? 1 : 2, game.camp.campCharacters.Count);
        // Dead is tested first because the row that dies also expects hungryAfter to be true.
        var pose = dead ? CampPose.Dead : hungryAfter ? CampPose.Hungry : CampPose.Camp;
        Assert.Equal(pose, game.Figure(CharData_HeroMaxson).view!.pose);
    }

    [Fact]
    public void Feeding_everyone_ends_the_day_at_once_and_a_can_always_ends_hunger()
    {
        // Maxson is at full health, so his can only ends his hunger; Doc's also raises health from
        // 1 to 2. Two of three cans are eaten and one is left.
        using var game = new CampGame(CampGame.Player(3, true, (CharData_HeroMaxson, 4, true), (CharData_HeroDoc, 1, true)));
        game.WaitForFoodSharing();
        Assert.Equal(CampSymbolType.Starve, (CampSymbolType)game.Figure(CharData_HeroDoc).campSymbol!.type);

        game.Click(CharData_HeroMaxson);
        // A second click on someone already fed takes no can, so the count goes from 3 to 2 and
        // not to 1.
        game.Click(CharData_HeroMaxson);
        Assert.Equal(2, game.camp.currentFoodCnt);
        Assert.False(game.host.Host.FindAll<CampEffect>().Any(), "a meal at full health heals nothing");
        game.Click(CharData_HeroDoc);
        Assert.True(game.host.Host.FindAll<CampEffect>().Any());
        // The end button is not pressed: sharing closes by itself once everyone has eaten, though
        // a can remains.
        game.WaitForTalk();

        Assert.Equal((4, false), (game.Stored(CharData_HeroMaxson).hp, game.Stored(CharData_HeroMaxson).isHungry));
        Assert.Equal((2, false), (game.Stored(CharData_HeroDoc).hp, game.Stored(CharData_HeroDoc).isHungry));
        Assert.Equal(1, game.stored.GetFoodCount());
        Assert.False(game.Figure(CharData_HeroDoc).view!.hungryOutline);
    }

    [Fact]
    public void With_one_can_for_two_the_first_clicked_eats_and_the_other_goes_without()
    {
        using var game = new CampGame(CampGame.Player(1, true, (CharData_HeroMaxson, 3, false), (CharData_HeroDoc, 2, false)));
        game.WaitForFoodSharing();
        game.Click(CharData_HeroDoc);
        // The only can is gone by now, so this click feeds nobody and Maxson drops from 3 to 2,
        // while Doc rose from 2 to 3.
        game.Click(CharData_HeroMaxson);
        game.WaitForTalk();

        Assert.Equal(3, game.Stored(CharData_HeroDoc).hp);
        Assert.Equal(2, game.Stored(CharData_HeroMaxson).hp);
        Assert.Equal(0, game.stored.GetFoodCount());
    }

    [Fact]
    public void Clicks_before_the_food_is_shared_out_feed_nobody()
    {
        using var game = new CampGame(CampGame.Player(2, true, (CharData_HeroMaxson, 2, false), (CharData_HeroDoc, 2, false)));
        // Sixty steps leave the game short of food sharing, so the click below must be ignored.
        game.host.Step(60);
        game.Click(CharData_HeroMaxson);
        Assert.Equal(2, game.player.GetFoodCount());
        Assert.False(game.Figure(CharData_HeroMaxson).isGotFood);
    }

    [Fact]
    public void The_end_food_button_leaves_the_rest_unfed_and_a_continued_camp_goes_straight_to_talk()
    {
        using var game = new CampGame(CampGame.Player(5, true, (CharData_HeroMaxson, 2, false), (CharData_HeroDoc, 2, false)));
        game.WaitForFoodSharing();
        game.Click(CharData_HeroMaxson);
        // Four cans are still in stock, but Doc goes unfed and falls from 2 to 1.
        game.camp.OnBtnEndFoodClick();
        game.WaitForTalk();
        Assert.Equal((3, 1), (game.Stored(CharData_HeroMaxson).hp, game.Stored(CharData_HeroDoc).hp));
        Assert.Equal(4, game.stored.GetFoodCount());

        game.Restart();
        // Restart returns as soon as the camp has its state machine, so this sees the state the
        // camp begins in, with no new day played first.
        Assert.Equal(CampState.Talk, game.camp.fsm!.State);
        Assert.Equal(4, game.player.survivalDay);
        Assert.Equal(4, game.player.GetFoodCount());
    }

    [Fact]
    public void When_the_last_survivor_starves_the_game_is_over_and_the_lost_day_is_played_again()
    {
        var start = CampGame.Player(0, true, (CharData_HeroMaxson, 1, true));
        using var game = new CampGame(start);
        // The raw text is kept so that the later comparison catches any write to the record, not
        // just a changed health or day.
        var stored = game.host.Store.GetString(SaveManager.PLAYERINFO_KEY);
        game.StepUntil(() => game.host.Log.Contains("[CampCtrl] GameOver"), 1800, "the game over");
        game.host.StepUntil(() => game.host.Host.Find<CampController>() == null, 600, "the camp to close");

        Assert.Equal(stored, game.host.Store.GetString(SaveManager.PLAYERINFO_KEY));
        // The player in memory is alive again too, so the death was dropped there as well as kept
        // out of the store.
        Assert.False(game.player.GetCharacterInfo(CharData_HeroMaxson)!.isDie);
        Assert.False(game.host.Log.Contains("[CampCtrl] Talk"));

        game.Continue();
        Assert.Equal(CampState.NewDay, game.camp.fsm!.State);
        Assert.Equal(3, game.player.survivalDay);
    }
}
