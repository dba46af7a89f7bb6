/*
 * Fires three tile changes from one trigger in round 2: a closed pair opens, one tile costs more
 * and one gets slime. Snapshots taken on either side of that moment are compared with the stage
 * after undo, so each event must be able to restore both its fired and its unfired state. A can on
 * one of the closed tiles shows that item and hint follow the tile.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Battle.Stage;
using static Tarnwick.StageController;
using static Tarnwick.Tests.Game.Battle.Scripting.Events.EventStage;

namespace Tarnwick.Tests.Game.Battle.Scripting.Events;

public class TileExecuterTests
{
    /// <summary>At round 2 a blocked pair of tiles opens, one tile grows costly and another gets slime; (4,1) holds a can.</summary>
    static StagePlay Play() => new(Yaml, built: stage =>
    {
        var trigger = Add<StageEventRoundCntTrigger>(stage, "Flood");
        trigger.executeRound = 2;
        var tiles = Add<StageEventInteractiveTilesSwitcher>(stage, "Open");
        // Listing the tiles here is enough to close them, so (4,1) cannot be used until the
        // trigger fires.
        tiles.destinations = [Tile(stage, 4, 1), Tile(stage, 5, 1)];
        var cost = Add<StageEventMovableCostChanger>(stage, "Mud");
        (cost.destinations, cost.movableCost) = ([Tile(stage, 2, 1)], 2);
        var slime = Add<StageEventSlimeTileChanger>(stage, "Slime");
        slime.destinations = [Tile(stage, 3, 2)];
        trigger.eventExecuterObjects = [tiles.sceneObject, cost.sceneObject, slime.sceneObject];

        var map = new SceneObject(ConstValue.COLLECTIONS_MAP, stage.transform);
        var can = new SceneObject("Can41", map.transform);
        // The can belongs to (4,1) by position alone, as no reference to the tile is set.
        can.transform.position = Tile(stage, 4, 1).pos;
        var pickup = can.AddComponent<MapCollectionBase>();
        pickup.collectionType = CollectionType.Can;
        pickup.visibleItem = can.AddComponent<SpriteRenderer>();
    });

    static MapCollectionBase Can(StagePlay play) => play.stage.sceneObject.GetComponentInChildren<MapCollectionBase>()!;
    /// <summary>
    /// Counts the hints on display, which should match the visible cans: 0 or 1 here.
    /// </summary>
    static int Hints(StagePlay play) => SymbolController.ShownCount(play.main.symbolCtrl!.hintCollectionPool);

    [Fact]
    public void Restoring_before_or_after_the_event_gives_the_tiles_of_that_moment()
    {
        using var play = Play();
        var before = play.Snapshot();
        Assert.False(play.Tile(4, 1).canInteractive);
        Assert.False(Can(play).visibleItem!.enabled);

        play.EndRound();
        var after = play.Snapshot();
        Assert.True(play.Tile(5, 1).canInteractive);
        Assert.Equal(2, play.Tile(2, 1).movableCost);
        Assert.Equal(ConstValue.SLIME_COST, play.Tile(3, 2).movableCost);
        Assert.True(Can(play).visibleItem!.enabled);
        Assert.Equal(1, Hints(play));

        // Gives the undo something to take back within round 2. The tile changes came with the
        // start of that round and must survive it.
        play.Act(0, 0, 1, 0);
        play.UndoRound(lastRound: false);
        Assert.Equal(after, play.Snapshot());
        Assert.Equal(2, play.Tile(2, 1).movableCost);
        Assert.Equal(ConstValue.SLIME_COST, play.Tile(3, 2).movableCost);

        play.save.iapInfo.coinCount = 99;
        // Goes back to round 1, before the trigger: the costs 2 and SLIME_COST both return to 1,
        // and the can is hidden with its tile.
        play.UndoRound(lastRound: true);
        Assert.Equal(before, play.Snapshot());
        Assert.False(play.Tile(4, 1).canInteractive);
        Assert.Equal(1, play.Tile(2, 1).movableCost);
        Assert.Equal(1, play.Tile(3, 2).movableCost);
        Assert.False(Can(play).visibleItem!.enabled);
        Assert.Equal(0, Hints(play));
    }

    [Fact]
    public void Switching_a_tile_on_shows_its_collectable_only_while_it_holds_an_item_not_yet_taken()
    {
        using var empty = Play();
        // Empties the can before its tile opens, so the tile becomes usable but shows neither item
        // nor hint.
        Can(empty).ResetInfo(false, false);
        empty.EndRound();
        Assert.True(empty.Tile(4, 1).canInteractive);
        Assert.False(Can(empty).visibleItem!.enabled);
        Assert.Equal(0, Hints(empty));

        using var taken = Play();
        taken.EndRound();
        Can(taken).GetItem();
        // Turning the tile off and on repeats the step that reveals an item, which must not bring
        // back one already taken.
        taken.Tile(4, 1).DisableInteractive();
        taken.Tile(4, 1).EnableInteractive();
        Assert.False(Can(taken).visibleItem!.enabled);
        Assert.Equal(0, Hints(taken));
    }
}
