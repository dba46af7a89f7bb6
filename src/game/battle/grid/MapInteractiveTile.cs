/*
 * Keeps a square's state for the battle: its cost, neighbours, unit and pickup, and whether it is
 * in play. Awake prepares the layer, collider, view and click listener; Init then supplies the
 * click handler, records the base cost and puts the tile in play. MovableMap floods over the
 * neighbour links using canPass, charaBase and movableCost, and leaves its points in
 * lastMovablePoint. MapTileController runs Init and the resets over the whole stage.
 */
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

public delegate void OnMapTileClick(MapInteractiveTile tile);

/// <summary>
/// One square of the battle grid. Its neighbours are baked when the stage is built, never worked out from positions
/// during play, and it is known across snapshots by its object name.
/// </summary>
public sealed partial class MapInteractiveTile : Component, ITraceable, IMapUnitDrawable
{
    public SceneObject? viewTemplate;
    public int movableCost = 1;
    public int originMovableCost = 1;
    public bool canPass = true;
    public TileVisual visualType;
    /// <summary>
    /// Indexed by TileDirect, with null where there is no neighbour. MovableMap walks it in array
    /// order, so that order decides which tiles are discovered first.
    /// </summary>
    public MapInteractiveTile?[] nearlyTiles = new MapInteractiveTile?[4];
    public int lastMovablePoint;
    public bool canInteractive = true;
    public CharacterBase? charaBase;
    public MapCollectionBase? collectionBase;
    public MapInteractiveView? view;
    public OnMapTileClick? onClick;

    MapInteractiveTile? ITraceable.tile => this;
    public bool canTrace => charaBase == null;
    public Vector2 pos => transform.position;

    protected override void Awake()
    {
        // The lookups in MapTileController query this layer only; on another layer the tile would
        // not be found by position.
        sceneObject.layer = MapTileController.TileLayer;
        if (GetComponent<Collider2D>() == null) AddComponent<BoxCollider2D>();
        // Without a template, a view already assigned, as MapInteractiveView.Build does, is kept.
        if (viewTemplate != null)
            view = SceneObject.Instantiate(viewTemplate, transform).GetComponent<MapInteractiveView>();
        EventTriggerListener.Get(sceneObject).onPointerClick = OnClick;
        HideAllFlags();
    }

    public void Init(OnMapTileClick? onClick)
    {
        this.onClick = onClick;
        // Whatever the cost is now becomes the value resets return to, so the stage's own cost
        // must be set before Init.
        originMovableCost = movableCost;
        EnableInteractive();
    }

    public void EnableInteractive() => SetInteractive(true);
    public void DisableInteractive() => SetInteractive(false);

    void SetInteractive(bool on)
    {
        canInteractive = on;
        if (view?.disableVisibleFlag is { } shade) shade.enabled = !on;
        collectionBase?.SetVisible(on);
    }

    /// <summary>Costs only rise during play (slime, flooding); a lower value waits for a reset.</summary>
    public void SetMovableCost(int newCost)
    {
        // From 1, a cost of 3 is taken; a later 2 is then ignored until ResetMovableCost.
        if (newCost >= movableCost) movableCost = newCost;
    }

    public void ResetMovableCost() => movableCost = originMovableCost;
    public void ResetInfo() => lastMovablePoint = 0;

    public void SetTileCharaBase(CharacterBase unit) => charaBase = unit;
    public void CleanTileCharaBase() => charaBase = null;
    public void SetCollectionBase(MapCollectionBase? pickup) => collectionBase = pickup;

    /// <summary>
    /// Asks whether a unit may stop here. Passing through is looser: MovableMap lets a unit cross
    /// an occupied tile when CanThrough allows it.
    /// </summary>
    public bool CanMoveTo() => canPass && charaBase == null;

    public MapInteractiveTile? GetNearlyTile(TileDirect direction) =>
        nearlyTiles is { Length: 4 } ? nearlyTiles[(int)direction] : null;

    public void RegisterNearlyTile(MapInteractiveTile tile, TileDirect direction)
    {
        // An array of the wrong length is replaced, dropping its links. The link is one-way: the
        // other tile needs its own call with the reverse direction.
        if (nearlyTiles is not { Length: 4 }) nearlyTiles = new MapInteractiveTile?[4];
        nearlyTiles[(int)direction] = tile;
    }

    public TileDirect? GetNearlyTileDirect(MapInteractiveTile? other)
    {
        if (other == null || nearlyTiles == null) return null;
        // The index of the match is the direction; a tile that is not a direct neighbour gives
        // null.
        for (var i = 0; i < nearlyTiles.Length; i++)
            if (nearlyTiles[i] == other) return (TileDirect)i;
        return null;
    }

    public void OnClick(SceneObject go, PointerEventData e)
    {
        // A tile out of play swallows the click without telling the handler.
        if (!canInteractive || e.button != MouseButton.Left) return;
        onClick?.Invoke(this);
    }

    public override string ToString() => name;
}
