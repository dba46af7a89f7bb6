/*
 * Supplies the stage text and helpers that the event tests use to attach triggers, events and
 * pick-ups to a stage while it is being built, and to wait for a reload after undo.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Battle.Stage;

namespace Tarnwick.Tests.Game.Battle.Scripting.Events;

/// <summary>A small stage with Maxson, a far zombie that never moves and two zombies kept back for a spawner.</summary>
static class EventStage
{
    public const string Yaml = """
        map: |
          .......
          .......
          .......
        units:
          - { key: 0, at: [0, 0] }
          - { key: 10, name: Far, is: CharData_ZombieGereral, at: [6, 2] }
          - { key: 12, name: P1, is: CharData_ZombieGereral, at: [6, 0] }
          - { key: 13, name: P2, is: CharData_ZombieGereral, at: [5, 0] }
        victory: !KillCamp { targetCampTag: Camp_Enemy }
        lose: !KillCamp { targetCampTag: Camp_Hero }
        """;

    /// <summary>
    /// Parents the new object to the stage, so searches through the stage's children can find the
    /// component.
    /// </summary>
    public static T Add<T>(StageController stage, string name) where T : Component, new() =>
        new SceneObject(name, stage.transform).AddComponent<T>();

    /// <summary>
    /// Includes inactive tiles, and First throws when no tile has that name, so a wrong coordinate
    /// fails at once.
    /// </summary>
    public static MapInteractiveTile Tile(StageController stage, int x, int y) =>
        stage.mapTileCtrl!.interactiveTileLayout!.GetComponentsInChildren<MapInteractiveTile>(true)
            .First(t => t.name == StagePlay.TileName(x, y));

    /// <summary>A pick-up of that kind lying on the tile, among the stage's collectables.</summary>
    public static MapCollectionBase PickUp(StageController stage, CollectionType kind, int x, int y)
    {
        // Reuses the collection map if the stage has one, so repeated calls put their pick-ups
        // under the same parent.
        var map = stage.transform.Find(ConstValue.COLLECTIONS_MAP)?.sceneObject ?? new SceneObject(ConstValue.COLLECTIONS_MAP, stage.transform);
        var spot = new SceneObject(kind.ToString() + x + y, map.transform);
        spot.transform.position = Tile(stage, x, y).pos;
        var pickUp = spot.AddComponent<MapCollectionBase>();
        pickUp.collectionType = kind;
        return pickUp;
    }

    /// <summary>
    /// Inactive units are included, because spawner units are switched off until they appear.
    /// </summary>
    public static CharacterBase Unit(StageController stage, string name) =>
        stage.charaCtrl!.sceneObject.GetComponentsInChildren<CharacterBase>(true).First(u => u.name == name);

    /// <summary>
    /// Waits for both the end of the reload and a ready stage, within 300 steps.
    /// </summary>
    public static void AwaitReload(StagePlay play) => play.host.StepUntil(() => !play.stage.isReloading && play.Ready, 300, "the reload");
}
