/*
 * Exercises the player record in memory: starting a new game, storing health, counting collected
 * things and choosing explorers. xUnit builds the class anew for each test, so the constructor
 * sets up a bare host before every one. Each test then works on a PlayerInfo of its own, and
 * nothing is saved.
 */
using Tarnwick;
using Tarnwick.Tests.Engine.Core;

namespace Tarnwick.Tests.Game.Core.Save;

public class PlayerInfoTests
{
    public PlayerInfoTests() => BareHost.Create();

    [Fact]
    public void A_new_game_starts_with_Maxson_and_the_tutorial_and_keeps_what_carries_over()
    {
        // These values are set before InitPlayerInfo to tell what carries over from what is reset:
        // the counters, the mode and the zombie seen survive, while the three cans are gone.
        var p = new PlayerInfo { completeGameCnt = 2, playingTime = 900, isEasyMode = true, saveDateFileTime = 42 };
        p.AddCharacterDictionary("CharData_ZombieBig");
        p.AddOwnCollections(CollectionType.Can, 3);
        Assert.Equal("Stage_Tutorial", p.InitPlayerInfo());
        Assert.Equal((2, 900L, true, 42L), (p.completeGameCnt, p.playingTime, p.isEasyMode, p.saveDateFileTime));
        Assert.True(p.HasCharacterDictionary("CharData_ZombieBig"));
        Assert.Equal(0, p.GetFoodCount());
        // Single also proves that Maxson is the only hero. His hp of -1 lies outside the range
        // that UpdateCharacterHp stores, so it can't be mistaken for a stored value.
        Assert.Equal(-1, Assert.Single(p.characters).Value.hp);
        Assert.Equal([CharacterDataKey.CharData_HeroMaxson], p.GetExplorers());
        Assert.True(p.IsCompleteStage("Stage_Camp"));
        Assert.False(p.IsStageNoUnderAttacked("Stage_Camp"));
        Assert.True(p.IsFoundStage("Stage_Tutorial") && p.IsNewStage("Stage_Tutorial"));
    }

    /// <summary>
    /// Health is held between 0 and the maximum: 7 of 5 is stored as 5, -3 as 0, and 2 stays 2.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 5)]
    [InlineData(-3, 5, 0)]
    [InlineData(2, 5, 2)]
    public void Health_is_stored_within_its_bounds(int hp, int max, int stored)
    {
        var p = new PlayerInfo();
        p.AddCharacter(CharacterDataKey.CharData_HeroBob);
        Assert.True(p.UpdateCharacterHp(CharacterDataKey.CharData_HeroBob, hp, max));
        Assert.Equal(stored, p.GetCharacterInfo(CharacterDataKey.CharData_HeroBob)!.hp);
        // The dog was never added, so the update is refused with false.
        Assert.False(p.UpdateCharacterHp(CharacterDataKey.CharData_HeroDog, hp, max));
    }

    [Fact]
    public void Collections_count_coins_apart_and_may_go_below_zero_only_when_owned()
    {
        var p = new PlayerInfo();
        // The result of 3 matches the coins and not the five things added.
        Assert.Equal(3, p.UpdateCollections(new Dictionary<CollectionType, int> { [CollectionType.Coin] = 3, [CollectionType.Can] = 2 }));
        Assert.Equal((3, 2), (p.GetCollections(CollectionType.Coin), p.GetFoodCount()));
        // Two cans less three gives -1, which is kept because cans are owned.
        Assert.Equal(-1, p.SubFoodCount(3));
        // No radio is owned, so this takes nothing away. The total below stays at the cans' -1,
        // where a radio at -1 would have made it -2.
        p.SubCollections(CollectionType.Radio, 1);
        Assert.True(p.IsNewGotCollection(CollectionType.Radio));
        Assert.Equal(-1, p.GetAllCollectionCntWithoutCoin());
    }

    [Fact]
    public void All_explorers_are_the_living_joined_heroes_in_key_order()
    {
        var p = new PlayerInfo();
        // Bob joins before Maxson, yet Maxson comes first in the result, so the order is that of
        // the keys and not of joining. Doc drops out as dead.
        foreach (var k in new[] { CharacterDataKey.CharData_HeroBob, CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc })
            p.AddCharacter(k);
        p.SetCharacterDie(CharacterDataKey.CharData_HeroDoc);
        p.ForceAllExplorers();
        Assert.Equal([CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroBob], p.GetExplorers());
        Assert.False(p.IsSurvive([CharacterDataKey.CharData_HeroLeo]));
        // An empty list asks for no one, so the answer is true.
        Assert.True(p.IsSurvive([]));
    }
}
