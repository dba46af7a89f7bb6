using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>Every tile of one stage, gathered once when the stage starts and looked up by name after that.</summary>
public sealed class MapTileController : Component
{
    public SceneObject? interactiveTileLayout;
    /// <summary>The camera's bounds; clicking it means clicking the background.</summary>
    public SceneObject? cameraRange;
    public ISlimeMap? slimeMap;
    public List<MapInteractiveTile> interactiveTiles = [];

    public MapTileController Init()
    {
        if (cameraRange != null) cameraRange.transform.position = Vector2.Zero;
        return this;
    }

    public MapTileController InitMapTiles(OnMapTileClick? onClick, Action? onClickNothing)
    {
        interactiveTiles.Clear();
        if (interactiveTileLayout != null)
            foreach (var tile in interactiveTileLayout.GetComponentsInChildren<MapInteractiveTile>())
            {
                tile.Init(onClick);
                interactiveTiles.Add(tile);
            }
        if (cameraRange != null)
            EventTriggerListener.Get(cameraRange).onPointerClick = (_, _) => onClickNothing?.Invoke();
        return this;
    }

    public MapInteractiveTile? GetTile(string tileKey) => interactiveTiles.FirstOrDefault(t => t.name == tileKey);

    /// <summary>Tile colliders lie on this layer alone; every lookup asks it only.</summary>
    public const int TileLayer = 8;
    public static readonly int TileLayerMask = Physics2D.LayerBit(TileLayer);

    public static MapInteractiveTile? GetLocationMapTileByOverlap(Vector2 worldPos)
    {
        if (Physics2D.OverlapPoint(worldPos, TileLayerMask)?.GetComponent<MapInteractiveTile>() is { } tile) return tile;
        Log.Error("GetLocationMapTile fail no raycast anything: " + worldPos);
        return null;
    }

    /// <summary>The tiles of the rectangle whose corners are the centres of two cells.</summary>
    public static List<MapInteractiveTile> FetchTiles(SceneObject? _, Vector2 startPoint, Vector2 endPoint) =>
        Physics2D.OverlapAreaAll(startPoint + new Vector2(0.5f), endPoint + new Vector2(0.5f), TileLayerMask)
            .Select(c => c.GetComponent<MapInteractiveTile>()).OfType<MapInteractiveTile>().ToList();

    public void ResetMovableCostOfTiles() => interactiveTiles.ForEach(t => t.ResetMovableCost());

    public void SetSlime(MapInteractiveTile tile)
    {
        var p = tile.transform.position;
        slimeMap?.SetTile((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), 0);
    }

    public void CleanSlimeMap() => slimeMap?.ClearAllTiles();

    public void ResetAllCharBaseReference() => interactiveTiles.ForEach(t => t.CleanTileCharaBase());

    public void ResetInfoAndFlagsOfTiles()
    {
        foreach (var tile in interactiveTiles)
        {
            tile.ResetInfo();
            tile.HideAllFlags();
        }
    }

    /// <summary>Names must be unique: snapshots and stage events find tiles by them.</summary>
    public void ReportDuplicateNames()
    {
        if (interactiveTileLayout == null) return;
        var tiles = interactiveTileLayout.GetComponentsInChildren<MapInteractiveTile>(true);
        for (var i = 0; i < tiles.Count; i++)
            for (var j = i + 1; j < tiles.Count; j++)
                if (tiles[i].name == tiles[j].name) Log.Error("Tile Name has Same Name: " + tiles[i].name);
    }
}
