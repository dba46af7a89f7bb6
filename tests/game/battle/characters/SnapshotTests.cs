/*
 * Checks that the state of a board's units can be written down as a list of StageCharacterInfo and
 * loaded back, as an undo needs. Tests build a board from a picture string, whose letters then
 * index its units, change it by attacks or direct calls, and compare units, tiles and the rendered
 * picture. Snapshot reads the units through the camp groups; Restore empties tiles and groups
 * before the roster loads the entries. The closing theory stands apart and covers the drawing
 * order of rows.
 */
namespace Tarnwick.Tests.Game.Battle.Characters;

public class SnapshotTests
{
    /// <summary>
    /// Units are reached through the camp groups' lists, so one that is in no list gets no entry.
    /// The entries follow group order, then list order, and the round-trip test compares them in
    /// that order.
    /// </summary>
    static List<StageCharacterInfo> Snapshot(Board board) =>
        board.campGroups.SelectMany(c => c.characters).Select(u => u.GetStageCharacterInfo()).ToList();

    /// <summary>Puts every unit back as the snapshot has it, the way an undo does.</summary>
    static void Restore(Board board, List<StageCharacterInfo> infos)
    {
        // The three clearing calls must come before the load, which puts units back on tiles and
        // into the group lists. Clearing afterwards would wipe what was loaded, and without it old
        // occupants and list entries would stay beside the new ones.
        board.tiles.ResetMovableCostOfTiles();
        board.tiles.ResetAllCharBaseReference();
        board.campGroups.CleanAllGroupCharacterList();
        board.roster.LoadCharacterBasesByStageInfo(infos);
    }

    [Fact]
    public void A_unit_is_written_down_in_full()
    {
        var board = new Board("M z D l");
        board.Play(board.Attack('z', 'D'));
        board.Play(board.Attack('M', 'z'));
        var cmd = new VisualActionsCommand();
        board['l'].ExecuteInteractive(cmd);
        board['M'].DoneAction();
        var (maxson, zombie, locker) = (board['M'].GetStageCharacterInfo(), board['z'].GetStageCharacterInfo(), board['l'].GetStageCharacterInfo());
        Assert.Equal((10, "CharData_HeroMaxson", 4, true, true, "000_000"), (maxson.characterKey, maxson.charDataKey, maxson.hp, maxson.isActive, maxson.isDoneAct, maxson.tileKey));
        // The 10 is Maxson's own key, as asserted one line up, and -1 means no unit: the zombie's
        // hold on its target ended with its death.
        Assert.Equal((true, 0, 10, -1, "001_000"), (zombie.isDead, zombie.hp, zombie.killedByCharKey, zombie.bindTargetCharKey, zombie.tileKey));
        Assert.Equal((10, 10), (zombie.aiTraceCharKey, zombie.aiHuntCharKey)); // struck by Maxson
        Assert.Equal((true, 13), (locker.isDead, locker.killedByCharKey));
    }

    [Fact]
    public void A_snapshot_round_trips_through_changes_made_after_it()
    {
        var board = new Board(". . . / z D M / . l .");
        board.Play(board.Attack('z', 'D')); // the zombie holds Doc
        // The saved state now holds a bind and a finished action, so the load has references to
        // rebuild as well as plain values.
        board['M'].DoneAction();
        var saved = Snapshot(board);
        var before = board.Render();

        board.Play(board.Attack('M', 'z')); // kill the holder, frees Doc
        var cmd = new VisualActionsCommand();
        board['l'].ExecuteInteractive(cmd);
        board['D'].ResetLocationMapTile(board.Tile(1, 2));
        // Guards the test itself: had the changes left the picture alone, the equality after the
        // restore would prove nothing.
        Assert.NotEqual(before, board.Render());

        Restore(board, saved);
        Assert.Equal(before, board.Render());
        Assert.Equal(saved.Select(Json), Snapshot(board).Select(Json));
        // An entry names the bound unit by key, so the load has to turn keys back into references
        // to the same live objects, on both sides of the bind.
        Assert.Same(board['D'], board['z'].bindTarget);
        Assert.Same(board['z'], board['D'].bindTarget);
        Assert.Equal(new HpPips(3, 1, PipStyle.Bind, false), board['D'].pips);
        Assert.Equal(CharacterPose.Binding, board['D'].look.pose);
        Assert.Null(board['z'].killedBy);
        Assert.Equal([board['D'], board['M']], board.campGroups.GetCampGroup(SRTags.Camp_Hero)!.characters); // each once again
    }

    /// <summary>
    /// The serializer skips public fields unless IncludeFields is set, and two snapshots that
    /// differ only in fields would then compare as equal. Comparing text also makes the check one
    /// of content, not of object identity.
    /// </summary>
    static string Json(StageCharacterInfo i) => System.Text.Json.JsonSerializer.Serialize(i, new System.Text.Json.JsonSerializerOptions { IncludeFields = true });

    [Fact]
    public void Bodies_come_back_where_they_fell_only_those_that_keep_their_tile_holding_it()
    {
        var board = new Board("M z l");
        board.Play(board.Attack('M', 'z'));
        board['l'].ExecuteInteractive(new VisualActionsCommand());
        Restore(board, Snapshot(board));
        // Zombie and locker are both dead by now, yet only the locker is still drawn: its body
        // keeps the tile occupied, while the zombie's tile is free.
        Assert.Equal("M . l", board.Render());
        Assert.True(board['z'].isDead);
        // The link is one-way here: the body remembers its tile, though the tile no longer counts
        // it as its occupant.
        Assert.Same(board.Tile(1, 0), board['z'].locationMapTile);
        Assert.Equal((CharacterBase.SortingLayerDead, 0), (board['z'].sortingLayerName, board['z'].sortingOrder));
    }

    [Fact]
    public void A_unit_missing_from_the_snapshot_is_switched_off_and_an_unknown_entry_ignored()
    {
        var board = new Board("M z");
        var saved = Snapshot(board);
        saved.RemoveAll(i => i.characterKey == board['z'].characterKey);
        // The list is made wrong in both directions: the zombie has no entry, and key 99 belongs
        // to no unit on this board.
        saved.Add(new StageCharacterInfo { characterKey = 99, isActive = true });
        Restore(board, saved);
        Assert.False(board['z'].sceneObject.activeSelfValue);
        Assert.Equal("M .", board.Render());
        Assert.DoesNotContain(board['z'], board.campGroups.GetCampGroup(SRTags.Camp_Enemy)!.characters);
    }

    [Fact]
    public void A_unit_switched_off_is_restored_switched_off()
    {
        var board = new Board("M z");
        board['z'].DisableActive();
        var saved = Snapshot(board);
        Restore(board, saved);
        Assert.False(board['z'].sceneObject.activeSelfValue);
        // Single throws when nothing matches, so this also shows that a switched-off unit stays in
        // its group's list and is still written down.
        Assert.False(saved.Single(i => i.characterKey == board['z'].characterKey).isActive);
    }

    [Fact]
    public void A_zombies_targets_come_back_and_a_bare_tile_target_is_not_kept()
    {
        var board = new Board("D . z .");
        board.Play(board.Attack('D', 'z'));
        var zombie = (AIZombieBehaviour)board['z'].aiExecuter!;
        // The strike made Doc both the trace and the hunt target. Replacing the hunt target with a
        // tile, which has no character key, is what makes the saved key -1.
        zombie.huntObject = board.Tile(3, 0);
        var saved = Snapshot(board);
        var entry = saved.Single(i => i.characterKey == board['z'].characterKey);
        Assert.Equal((board['D'].characterKey, -1), (entry.aiTraceCharKey, entry.aiHuntCharKey));

        Restore(board, saved);
        Assert.Same(board['D'], zombie.traceObject);
        Assert.Null(zombie.huntObject); // cleared, even though one was set before the undo
    }

    /// <summary>
    /// The cases fit 100 minus y rounded down: 3.5 gives 100 - 3 = 97, and -1.5 gives 100 + 2 =
    /// 102, where cutting off the fraction would give 101.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 97)]
    [InlineData(0.5f, 100)]
    [InlineData(-1.5f, 102)]
    public void Lower_rows_draw_over_higher_ones(float y, int order)
    {
        var board = new Board("M");
        board.Tile(0, 0).transform.position = new(0.5f, y);
        board['M'].ResetViewSortingOrder(board.Tile(0, 0));
        Assert.Equal((CharacterBase.SortingLayerAlive, order), (board['M'].sortingLayerName, board['M'].sortingOrder));
    }
}
