using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Makes a stage scene from its stage file: the grid with its neighbours baked, the units in their camps, the
/// conditions and the scripts, all under one stage object. A file that does not bind or check is logged and no stage
/// is built, so a broken stage leaves an empty scene rather than a crash.
/// </summary>
public static class StageBuilder
{
    public const int HeroSlotCount = 10;
    public const string Folder = "stages";
    /// <summary>The background behind the tiles takes clicks on nothing; it lies on a layer of its own so tile lookups never meet it.</summary>
    public const int BackgroundLayer = 9;

    public static string PathOf(string sceneName) => $"{Folder}/{sceneName}.yaml";

    public static ContentBinder Binder()
    {
        var game = typeof(StageBuilder).Assembly;
        var binder = new ContentBinder().RegisterAll<VictoryCondition>(game).RegisterAll<Component>(game)
            .RegisterAll<TimelineTrack>(typeof(TimelineTrack).Assembly);
        StageLinks.Register(binder);
        return binder;
    }

    public static ContentResult<StageFile> Bind(string yaml, string path) => Binder().Bind<StageFile>(yaml, path);

    /// <summary>Every stage file becomes a scene of its name, unless a scene of that name is already known.</summary>
    public static void RegisterScenes(GameHost host)
    {
        foreach (var path in host.Platform.Data.List(Folder, ".yaml"))
        {
            var name = System.IO.Path.GetFileNameWithoutExtension(path);
            if (!host.Scenes.Has(name)) host.Scenes.Register(name, _ => Build(GameHost.Current.Platform.Data, name));
        }
    }

    /// <summary>Every fault of a stage file: its binding, its own checks, and the records it names.</summary>
    public static List<string> Check(IDataFolder data, string sceneName, out StageFile? file, out List<CharacterData> records)
    {
        var characters = CharacterDataFile.Load(data);
        records = characters.Value?.records ?? [];
        var result = Binder().BindFile<StageFile>(data, PathOf(sceneName));
        var faults = characters.Errors.Concat(result.Errors).Select(e => e.ToString()).ToList();
        file = result.Ok ? result.Value : null;
        if (file != null)
        {
            faults.AddRange(StageFileCheck.Faults(file, records).Concat(StageDressingCheck.Faults(file, data))
                .Select(f => $"{PathOf(sceneName)}: {f}"));
            faults.AddRange(StageEventsBuilder.Faults(file).Concat(StageStory.Faults(data, file)).Select(f => $"{PathOf(sceneName)}: {f}"));
            faults.AddRange(StageLinks.Faults(file).Select(e => e.ToString()));
        }
        return faults;
    }

    public static StageController? Build(IDataFolder data, string sceneName)
    {
        var faults = Check(data, sceneName, out var file, out var records);
        foreach (var fault in faults) Log.Error("[StageBuilder] " + fault);
        return faults.Count == 0 && file != null ? Build(file, sceneName, records) : null;
    }

    public static StageController Build(StageFile file, string sceneName, List<CharacterData> records)
    {
        var root = new SceneObject(sceneName);
        var stage = root.AddComponent<StageController>();
        stage.stageName = sceneName;
        stage.isFinalStage = file.isFinalStage;
        stage.campGroupsField = new CampGroupList(file.camps.Select(c => new CampGroup { tag = c.tag, skipExecuteRound = c.skip }));
        (stage.victoryCondition, stage.loseCondition) = (file.victory, file.lose);
        (stage.victoryText, stage.loseText) = (file.victoryText, file.loseText);
        var dataCtrl = root.AddComponent<CharacterDataController>();
        dataCtrl.datas = records;
        stage.charDataCtrl = dataCtrl;
        var map = StageDressingCheck.MapWithProps(file);
        stage.mapTileCtrlField = BuildMap(root, map, out var tiles);
        stage.charaCtrl = BuildUnits(root, file, records, out var units);
        var spots = BuildSpots(root, file.spots);
        StageLinks.Resolve(file, units, spots, tiles);
        foreach (var script in file.scripts) root.AddComponent(script);
        StageEventsBuilder.Build(root, file, tiles);
        StageEventsBuilder.BakeAreas(root, tiles);
        // A stage without a story file still has a player: a death scene's lines wait for the tap through it.
        stage.storyCtrlField = StageStory.Build(root, file, stage.charaCtrl.transform);
        var view = file.view.Count == 2 ? new Vector2(file.view[0] + 0.5f, file.view[1] + 0.5f) : new Vector2(map.width / 2f, map.height / 2f);
        stage.startGameView = new Vector3(view, 0);
        root.AddComponent<StagePointer>();
        root.AddComponent<StageDrawing>();
        var scenery = root.AddComponent<StageScenery>();
        (scenery.file, scenery.map) = (file, file.Map());
        return stage;
    }

    static MapTileController BuildMap(SceneObject root, StageMap map, out Dictionary<(int x, int y), MapInteractiveTile> tiles)
    {
        tiles = [];
        var mapObject = new SceneObject("Map", root.transform);
        // Made before the tiles: of two colliders that draw nothing, the later one is on top.
        var background = new SceneObject("CameraRange", mapObject.transform) { layer = BackgroundLayer };
        var box = background.AddComponent<BoxCollider2D>();
        (box.size, box.offset) = (new Vector2(map.width + 60, map.height + 60), new Vector2(map.width / 2f, map.height / 2f));
        // The camera may look a tile past the edge of the map, no further.
        CameraBounds.Rectangle(background, new Vector2(-1, -1), new Vector2(map.width + 1, map.height + 1));
        var layout = new SceneObject("Tiles", mapObject.transform);
        var baker = layout.AddComponent<UpdateInteractiveTileHelper>();
        foreach (var ((x, y), ground) in map.cells.OrderBy(c => c.Key.x).ThenBy(c => c.Key.y))
        {
            var o = new SceneObject(MapInteractiveTile.CreateTileName(x, y), layout.transform) { layer = MapTileController.TileLayer };
            o.transform.localPosition = new Vector2(x + 0.5f, y + 0.5f);
            var tile = o.AddComponent<MapInteractiveTile>();
            MapInteractiveView.Build(tile);
            tiles[(x, y)] = tile;
            switch (ground)
            {
                case '#': tile.canPass = false; break;
                case '~': (tile.movableCost, tile.visualType) = (2, TileVisual.Swamp); break;
                case 's': tile.movableCost = 3; break;
            }
        }
        baker.UpdateNearlyInteractiveTile();
        var tileCtrl = mapObject.AddComponent<MapTileController>();
        (tileCtrl.interactiveTileLayout, tileCtrl.cameraRange) = (layout, background);
        return tileCtrl;
    }

    static CharacterController BuildUnits(SceneObject root, StageFile file, List<CharacterData> records,
        out Dictionary<string, CharacterBase> byName)
    {
        byName = [];
        var parent = new SceneObject("Characters", root.transform);
        var roster = parent.AddComponent<CharacterController>();
        roster.maxHeroCnt = HeroSlotCount;
        foreach (var entry in file.units)
        {
            CharacterBase unit;
            if (entry.isHeroSlot)
            {
                var o = new SceneObject(entry.name.Length > 0 ? entry.name : "Hero_" + entry.key, parent.transform) { tag = SRTags.Camp_Hero };
                unit = o.AddComponent<CharacterBase>();
                unit.characterKey = entry.key;
            }
            else
            {
                var data = records.First(r => r.name == entry.@is);
                unit = CharacterBase.CreateCharacter(data, parent.transform, data.tag == SRTags.Camp_Hero, entry.key);
                if (entry.name.Length > 0) unit.sceneObject.name = entry.name;
            }
            if (entry.camp.Length > 0) unit.sceneObject.tag = entry.camp;
            var (x, y) = entry.cell!.Value;
            unit.transform.position = new Vector2(x + 0.5f, y + 0.5f);
            unit.viewFlip = entry.flip;
            foreach (var part in entry.with) unit.sceneObject.AddComponent(part);
            if (StageLinks.UnitName(entry) is { Length: > 0 } known) byName[known] = unit;
        }
        return roster;
    }

    static Dictionary<string, SceneObject> BuildSpots(SceneObject root, List<StageSpot> spots)
    {
        var byName = new Dictionary<string, SceneObject>();
        if (spots.Count == 0) return byName;
        var parent = new SceneObject(ConstValue.COLLECTIONS_MAP, root.transform);
        foreach (var (spot, i) in spots.Select((s, i) => (s, i)))
        {
            var o = new SceneObject(spot.name.Length > 0 ? spot.name : "Spot_" + i, parent.transform);
            if (spot.cell is var (x, y)) o.transform.position = new Vector2(x + 0.5f, y + 0.5f);
            foreach (var part in spot.with) o.AddComponent(part);
            byName[o.name] = o;
        }
        return byName;
    }
}
