using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// A small street board with a unit in every look the battle shows, the move and warning areas, the readied route,
/// the markers and the effects, drawn by the game's own views; and the same enlarged to judge each pixel.
/// </summary>
sealed class BattleViewShots : IShotMaker
{
    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("view-board", host => Boot(host, 5f, new Vector2(8, 5)), Frames: 3);
        yield return new Shot("view-close", host => Boot(host, 2.5f, new Vector2(6.5f, 5.2f)), Frames: 3);
        yield return new Shot("view-cover", host => Boot(host, 2.5f, new Vector2(10.5f, 3.6f)), Frames: 3);
        yield return new Shot("view-effects", host => Boot(host, 2.5f, new Vector2(13.5f, 4.6f)), Frames: 5);
    }

    static void Boot(GameHost host, float size, Vector2 centre)
    {
        host.AddDrawPass(new WorldDrawPass(host, new SortingLayers([.. SRSortingLayers.All.Select(l => l.name)])));
        var atlas = BattleArt.Atlas(host)!;
        var camera = new SceneObject("MainCamera") { tag = Camera.MainTag }.AddComponent<Camera>();
        camera.transform.position = centre;
        camera.orthographicSize = size;
        camera.backgroundColor = Color.Hex("#14111f");
        camera.AddComponent<WorldLight>().ambient = new Color(0.78f, 0.74f, 0.9f);
        var records = CharacterDataFile.Bind(host.Platform.Data.ReadText(CharacterDataFile.Path)!).Require().records;
        Ground(atlas);
        var effects = EffectTemplates.Build(null);
        var symbols = SymbolTemplates.Build(null);
        new ViewBoard(host, records, symbols, effects).Build();
    }

    static void Ground(SpriteAtlas atlas)
    {
        var map = new SceneObject("Ground").AddComponent<Tilemap>();
        map.sortingLayerName = "MapTerrainMap";
        Tile Of(string name) => new([.. Enumerable.Range(0, 4).Select(i => atlas.TryGet($"{name}.{i}")).OfType<Sprite>()]);
        var (grass, road, walk) = (Of("ground.street.grass"), Of("ground.street.asphalt"), Of("ground.street.pavement"));
        for (var y = -2; y < 13; y++)
            for (var x = -3; x < 22; x++)
                map.SetTile(new Cell(x, y), y < 2 || y > 8 ? grass : y == 8 ? walk : road);
    }
}
