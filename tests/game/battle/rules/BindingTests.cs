/*
 * Covers the hold a zombie takes with its first bite: how it starts, what it allows and what ends
 * it. The hold is mutual, with each side's bindTarget pointing at the other, so every release is
 * checked on both where both survive. Held sets up the state by playing one real attack, so these
 * tests also rely on the bite rule itself.
 */
namespace Tarnwick.Tests.Game.Battle.Rules;

public class BindingTests
{
    /// <summary>
    /// The picture needs a zombie within reach of the victim; the assertion stops a test early if
    /// the bite did not take hold.
    /// </summary>
    static Board Held(string picture, char victim)
    {
        var board = new Board(picture);
        board.Play(board.Attack('z', victim));
        Assert.Same(board['z'], board[victim].bindTarget);
        return board;
    }

    [Fact]
    public void A_bite_holds_both_and_shows_what_the_next_bite_will_take()
    {
        var board = Held("z D", 'D');
        var (zombie, doc) = (board['z'], board['D']);
        Assert.Same(doc, zombie.bindTarget);
        Assert.Equal(3, doc.hp);
        // All 3 points are still there, with 1 of them marked as what the next bite will take.
        Assert.Equal(new HpPips(3, 1, PipStyle.Bind, false), doc.pips);
        Assert.Equal(CharacterPose.Binding, doc.look.pose);
        Assert.Equal(OutlineKind.Binding, zombie.look.outline);
        Assert.False(doc.canAttack); // the doctor cannot shoot while held
        // Resuming the normal view must not wipe the hold's marking from the victim, while the
        // zombie goes back to its plain pips.
        doc.ResumeHpView(true);
        zombie.ResumeHpView(true);
        Assert.Equal(PipStyle.Bind, doc.pips!.Value.style);
        Assert.Equal(new HpPips(2, 0, PipStyle.Break, true), zombie.pips);
    }

    [Fact]
    public void A_second_bite_on_the_held_victim_does_damage()
    {
        var board = Held("z D", 'D');
        // The same attack now does 1 damage, 3 down to 2, and the hold goes on.
        board.Play(board.Attack('z', 'D'));
        Assert.Equal(2, board['D'].hp);
        Assert.True(board['D'].isBinding);
    }

    [Fact]
    public void Those_who_fight_when_held_still_can()
    {
        var board = Held("z M", 'M');
        Assert.True(board['M'].canAttack);
        board.Play(board.Attack('M', 'z'));
        Assert.True(board['z'].isDead);
        Assert.False(board['M'].isBinding); // the holder's death frees the victim
        Assert.False(board['M'].viewFlip);
    }

    [Fact]
    public void A_push_of_the_holder_frees_both()
    {
        var board = Held(". . . / z D . / B . .", 'D');
        // The push sends the zombie up, away from B, so it no longer stands beside D and the hold
        // breaks on both sides.
        board.Play(board.Support('B', 'z'));
        Assert.Equal("z . . / . D . / B . .", board.Render());
        Assert.False(board['z'].isBinding || board['D'].isBinding);
        Assert.Equal(CharacterPose.Normal, board['D'].look.pose);
    }

    [Fact]
    public void Pulling_a_held_hero_away_frees_both()
    {
        var board = Held(". P D z", 'D');
        // P steps back one tile and draws D along, which opens a gap of one tile to the zombie.
        board.Play(board.Support('P', 'D'));
        Assert.Equal("P D . z", board.Render());
        Assert.False(board['z'].isBinding || board['D'].isBinding);
    }

    [Fact]
    public void A_held_hero_cannot_walk_but_can_still_help_from_where_it_stands()
    {
        var board = Held(". . . / z D M / . . .", 'D');
        var map = new ActionMap(board['D']);
        // The hero's own tile is all that is left of its movement, so M and the zombie are marked
        // because they stand right beside it.
        Assert.Equal([board['D'].locationMapTile!], map.GetTileUnits(MapTileUnitType.Movable, MapTileUnitType.MoveRange).Select(u => u.tile));
        Assert.True(map.GetTileUnit(board['M'].locationMapTile!)!.HasUnitType(MapTileUnitType.Support));
        Assert.True(map.GetTileUnit(board['z'].locationMapTile!)!.HasUnitType(MapTileUnitType.Attackable));
    }

    [Fact]
    public void A_holding_zombie_can_only_go_on_biting_its_victim()
    {
        // M is near enough to be a target for a free zombie, which could step up beside it. The
        // exact list shows that the hold removes both that step and that target.
        var board = Held(". M . / z D . / . . .", 'D');
        var map = new ActionMap(board['z']);
        Assert.Equal(
            [(board['z'].locationMapTile!, MapTileUnitType.Movable), (board['D'].locationMapTile!, MapTileUnitType.Attackable)],
            map.Select(u => (u.tile, u.type)));
    }
}
