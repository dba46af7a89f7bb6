/*
 * Checks which tiles a unit may move to, pass, strike, help or use, as flags in an ActionMap built
 * from a picture of the board. Flags from different steps are combined on one tile, so most checks
 * compare the whole value and would notice an extra flag as well as a missing one. The first test
 * also covers the reusable map, whose contents are replaced by Refill and must match those of a
 * new map.
 */
namespace Tarnwick.Tests.Game.Battle.Rules;

public class ActionMapTests
{
    const MapTileUnitType Move = MapTileUnitType.Movable, Pass = MapTileUnitType.MoveRange, Reach = MapTileUnitType.AttackRange,
        Hit = MapTileUnitType.Attackable, Help = MapTileUnitType.Support, Use = MapTileUnitType.Interactive;

    /// <summary>
    /// A tile missing from the map reads as None, so tests can treat unreachable tiles like any
    /// other.
    /// </summary>
    static MapTileUnitType Flags(ActionMap map, MapInteractiveTile tile) => map.GetTileUnit(tile)?.type ?? MapTileUnitType.None;

    [Fact]
    public void A_map_refilled_unit_after_unit_reads_the_same_as_a_new_one()
    {
        // Every reach there is, one after another in both orders: ranges of other sizes, minimum ranges, cut tips,
        // help, objects, water and slime; what one fill leaves behind must never show in the next.
        var board = new Board("M . ~ d z . O / . D # . r s . / G . P z~ . Z n / J . l . s b . L / B . x . q . k .");
        var units = board.letters.Keys.ToList();
        ActionMap? reused = null;
        // Going forward and then back puts every neighbouring pair in both orders, a large range
        // before a small one and the reverse, and refills the last unit straight after itself.
        foreach (var unit in units.Concat(Enumerable.Reverse(units)))
        {
            if (reused == null) reused = ActionMap.Reusable(unit);
            else reused.Refill(unit);
            var fresh = new ActionMap(unit);
            Assert.Equal(fresh.originTile, reused.originTile);
            Assert.Equal(fresh.tileUnits.Select(u => u.ToString()), reused.tileUnits.Select(u => u.ToString()));
            // The list can be right while the lookup by tile still holds old entries, so both are
            // compared.
            Assert.All(fresh.tileUnits, u => Assert.Equal(u.type, reused.GetTileUnit(u.tile)?.type));
        }
    }

    [Fact]
    public void A_hero_can_attack_whatever_it_could_reach_after_moving()
    {
        var board = new Board("M . . . z . .");
        var map = new ActionMap(board['M']);
        Assert.Equal(Move | Reach, Flags(map, board.Tile(3, 0))); // a tile carries every flag any step gave it
        Assert.Equal(Hit | Help, Flags(map, board.Tile(4, 0))); // three steps, then strike it or push it
        // The hero can stop no further than tile 3, since the zombie stands on 4; tile 5 is then
        // two away, beyond its strike.
        Assert.Equal(MapTileUnitType.None, Flags(map, board.Tile(5, 0)));
    }

    [Fact]
    public void A_friend_passed_on_the_way_is_both_passed_and_helped()
    {
        var board = new Board(". . . / M D . / . . .");
        var map = new ActionMap(board['M']);
        // The friend's tile lacks Movable: a unit may walk through it but not end its move there.
        Assert.Equal(Pass | Help, Flags(map, board['D'].locationMapTile!));
        Assert.Empty(map.GetTileUnits(Hit));
        // Called without flags, GetTileUnits filters nothing and gives back the full list in the
        // same order.
        Assert.Equal(map.tileUnits, map.GetTileUnits());
    }

    [Fact]
    public void Objects_offer_use_walls_offer_nothing_and_neither_is_ever_a_target()
    {
        var board = new Board("d M w / . l .");
        var map = new ActionMap(board['M']);
        Assert.Equal(Use, Flags(map, board['d'].locationMapTile!));
        Assert.Equal(Use, Flags(map, board['l'].locationMapTile!));
        Assert.Equal(MapTileUnitType.None, Flags(map, board['w'].locationMapTile!));
        Assert.Empty(map.GetTileUnits(Hit));
    }

    [Fact]
    public void Zombies_neither_help_nor_use_and_strike_only_from_where_they_could_stop()
    {
        // The zombie walks through r's tile, stops on the free tile 3 and strikes M on 4 from
        // there; r's own tile is Pass and nothing more.
        var board = new Board("d z r . M");
        var map = new ActionMap(board['z']);
        Assert.Equal(MapTileUnitType.None, Flags(map, board['d'].locationMapTile!));
        Assert.Equal(Pass, Flags(map, board['r'].locationMapTile!));
        Assert.Equal(Hit, Flags(map, board['M'].locationMapTile!));
    }

    [Fact]
    public void The_rifle_cannot_hit_a_neighbour()
    {
        // The target is one tile away, inside the rifle's minimum range, and it must not be marked
        // even though the hero could be thought to step back first.
        var board = new Board("O z . .");
        Assert.Equal(MapTileUnitType.None, Flags(new ActionMap(board['O']), board['z'].locationMapTile!));
    }

    [Theory]
    [InlineData(". . . / D . . z", false)] // straight down the row at full range: cut
    [InlineData(". . z / D . . .", true)] // the same distance off the axis
    [InlineData(". . . / D . z .", true)]
    public void The_pistol_cannot_shoot_the_tips_of_its_range(string picture, bool attackable)
    {
        // The first two targets are both three steps away, 3 + 0 and 2 + 1, but only the straight
        // one is a tip and gets cut. With movablePoint 0 the shooter cannot step closer and hide
        // the difference.
        var board = new Board(picture);
        board['D'].data = new CharacterData
        {
            name = "CharData_HeroDoc",
            attackType = AttackType.Gun,
            attackRange = 3,
            removeLimitAttRange = true,
            movablePoint = 0,
        };
        Assert.Equal(attackable, Flags(new ActionMap(board['D']), board['z'].locationMapTile!) == Hit);
    }

    [Fact]
    public void Empty_passable_tiles_in_range_are_marked_and_closed_ones_are_not()
    {
        var board = new Board("# M .");
        // Without movement both neighbours are exactly one tile away, so only the closed cell
        // explains why one of them is left unmarked.
        board['M'].data = new CharacterData { name = "still", attackRange = 1, movablePoint = 0 };
        var map = new ActionMap(board['M']);
        Assert.Equal(Reach, Flags(map, board.Tile(2, 0)));
        Assert.Equal(MapTileUnitType.None, Flags(map, board.Tile(0, 0)));
    }
}
