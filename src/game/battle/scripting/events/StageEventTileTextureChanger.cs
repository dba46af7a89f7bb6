using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Swaps pictures of ground cells: cell i shows its origin picture before the event and its new one after. A stage
/// file names the pictures as its scenery kit names ground; without a tilemap of its own it paints the stage's
/// ground, which the scenery hands over once painted.
/// </summary>
public sealed class StageEventTileTextureChanger : Component, IStageEventExecuter
{
    public Tilemap? targetTileMap;
    public Cell[] dstTiles = [];
    public Tile?[] originTilebases = [];
    public Tile?[] tilebases = [];

    public string param => "";
    /// <summary>The pictures last chosen, painted again when the ground comes after a restore already chose.</summary>
    Tile?[]? showing;

    public void OnValidate()
    {
        if (dstTiles.Length != originTilebases.Length || dstTiles.Length != tilebases.Length)
            Log.Error("[StageEventTileTextureChanger] Fail, the three arrays differ in length: " + name);
        for (var i = 0; i < tilebases.Length; i++)
            if (tilebases[i] == null) Log.Error("[StageEventTileTextureChanger] tilebases has null: " + i);
    }

    public void Init(StageController stageCtrl) { }
    public void ResetEvent() => Paint(originTilebases);
    public void ExecuteEvent() => Paint(tilebases);
    public void ResetExecutedEvent(string? text) => Paint(tilebases);

    /// <summary>Unequal arrays are an authoring fault the check reports; only the cells with a picture of each are painted.</summary>
    void Paint(Tile?[] pictures)
    {
        showing = pictures;
        if (targetTileMap == null) return;
        for (var i = 0; i < Math.Min(dstTiles.Length, pictures.Length); i++) targetTileMap.SetTile(dstTiles[i], pictures[i]);
    }

    /// <summary>The stage's painted ground, for a changer that names no tilemap.</summary>
    public void GroundPainted(Tilemap ground)
    {
        if (targetTileMap != null) return;
        targetTileMap = ground;
        if (showing != null) Paint(showing);
    }
}
