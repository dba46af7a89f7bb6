/*
 * Checks how camps group units: which camps are friends, when a camp has finished its round, and
 * how camps are looked up and filled. Some tests build CampGroup objects directly, since
 * friendship and lookup need only a tag, while the rest use a Board whose letters put units into
 * camps.
 */
namespace Tarnwick.Tests.Game.Battle.Characters;

public class CampTests
{
    /// <summary>
    /// Friendship holds both ways between heroes and neutrals but not within one camp, so code that
    /// means "our side" must compare the tags as well.
    /// </summary>
    [Theory]
    [InlineData(SRTags.Camp_Hero, SRTags.Camp_Npc, true)]
    [InlineData(SRTags.Camp_Npc, SRTags.Camp_Hero, true)]
    [InlineData(SRTags.Camp_Hero, SRTags.Camp_Hero, false)] // a camp is not its own friend
    [InlineData(SRTags.Camp_Hero, SRTags.Camp_Enemy, false)]
    [InlineData(SRTags.Camp_Npc, SRTags.Camp_Item, false)]
    public void Heroes_and_neutrals_are_friends(string camp, string other, bool friends) =>
        Assert.Equal(friends, new CampGroup { tag = camp }.IsFriendCamp(other));

    [Fact]
    public void A_camp_has_finished_when_everyone_still_in_play_has_acted()
    {
        var board = new Board("M D z");
        var heroes = board.campGroups.GetCampGroup(SRTags.Camp_Hero)!;
        Assert.False(heroes.HasAnyDoneAct() || heroes.IsActionFinish());
        board['M'].DoneAction();
        Assert.True(heroes.HasAnyDoneAct());
        Assert.False(heroes.IsActionFinish());
        board['D'].isDead = true; // the dead are not waited for
        Assert.True(heroes.IsActionFinish());
        // M has acted, but the dead do not count as having acted either. With nobody left in play,
        // the camp is finished.
        board['M'].isDead = true;
        Assert.False(heroes.HasAnyDoneAct());
        Assert.True(heroes.IsActionFinish());
    }

    [Fact]
    public void Camps_are_found_by_tag_the_first_of_a_tag_winning()
    {
        var first = new CampGroup { tag = SRTags.Camp_Enemy };
        var list = new CampGroupList([new CampGroup { tag = SRTags.Camp_Hero }, first, new CampGroup { tag = SRTags.Camp_Enemy }]);
        Assert.Same(first, list.GetCampGroup(SRTags.Camp_Enemy));
        Assert.Null(list.GetCampGroup(SRTags.Camp_Item));
        // Tags are matched by case, and an unknown tag gives null rather than an exception.
        Assert.Null(list.GetCampGroup("camp_enemy"));
    }

    /// <summary>
    /// An empty camp counts as finished, so a finished camp need not have had anyone who acted.
    /// </summary>
    [Fact]
    public void An_emptied_camp_list_has_every_camp_finished()
    {
        var board = new Board("M z");
        board.campGroups.CleanAllGroupCharacterList();
        Assert.All(board.campGroups, c => Assert.True(c.IsActionFinish()));
        Assert.All(board.campGroups, c => Assert.Empty(c.characters));
    }

    [Fact]
    public void Units_join_the_camp_of_their_tag_in_scene_order()
    {
        // Each camp keeps the left-to-right order of its units: M before D, z before r.
        var board = new Board("M z D r c");
        Assert.Equal([board['M'], board['D']], board.campGroups.GetCampGroup(SRTags.Camp_Hero)!.characters);
        Assert.Equal([board['z'], board['r']], board.campGroups.GetCampGroup(SRTags.Camp_Enemy)!.characters);
        Assert.Same(board.campGroups.GetCampGroup(SRTags.Camp_Item), board['c'].campGroup);
    }
}
