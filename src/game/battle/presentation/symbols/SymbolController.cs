/*
 * Gives battle code a single place to ask for marks on the board, and passes each request on to a
 * marker pool or to the view that owns an area or path. Marker calls take an object from their
 * pool, position it and return it, while the matching hide calls recycle the whole pool at once.
 * SymbolTemplates.Build creates and wires the parts. A part left null turns its calls into no-ops
 * that return null or 0, so callers must accept a missing marker.
 */
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// Everything drawn over the grid that is not a tile flag: pooled markers, the attack reach that follows the
/// selected hero, the outline of hostile reach and the outline of a stage goal's area.
/// </summary>
public sealed partial class SymbolController : Component
{
    public ObjectPool? attackPool, attackSmallPool, movableConfirmPool, pushPool;
    public AttackRangeView? attackRange;
    public SymbolWarningController? warningCtrl;
    public ObjectPool? interactivePool;
    public SymbolArrivalPosController? arrivalCtrl;
    public ObjectPool? hintCollectionPool, eventSymbolPool;
    public PathView? pathView;

    public SceneObject? ShowSymbolAttack(Vector2 worldPos) => Place(attackPool, worldPos);
    public SceneObject? ShowSymbolAttackSmall(Vector2 worldPos) => Place(attackSmallPool, worldPos);
    public SceneObject? ShowSymbolMovableConfirm(Vector2 worldPos) => Place(movableConfirmPool, worldPos);

    /// <summary>
    /// Sideways arrows are raised by 0.2, the others stay on the given point: at (3, 2), East puts
    /// the marker at (3, 2.2) and North at (3, 2). The rotation is in degrees, with East as the
    /// unturned picture through the default case.
    /// </summary>
    public SceneObject? ShowSymbolPush(Vector2 worldPos, TileDirect direct)
    {
        var lift = direct is TileDirect.East or TileDirect.West ? new Vector2(0, 0.2f) : Vector2.Zero;
        var marker = Place(pushPool, worldPos + lift);
        if (marker != null)
            marker.transform.localRotation = direct switch
            {
                TileDirect.North => 90,
                TileDirect.South => 270,
                TileDirect.West => 180,
                _ => 0,
            };
        return marker;
    }

    public SceneObject? ShowSymbolInteracive(Vector2 worldPos, InteractiveType type)
    {
        var marker = interactivePool?.GetPoolObject();
        // The animator sits on the picture child, hence the search through children. A marker
        // without one could not choose its picture, so it is switched off again and the caller
        // gets null; an unset pool ends here too and is also logged.
        if (marker?.GetComponentInChildren<Animator>() is not { } animator)
        {
            marker?.SetActive(false);
            Log.Error("[SymbolCtrl] ShowSymbolInteracive Fail: " + type);
            return null;
        }
        marker.transform.position = worldPos;
        // The numbers must match the "Type" transitions built in SymbolTemplates.Interactive: Find
        // gives 1, and every other type, Open included, gives 0.
        animator.SetInteger("Type", type == InteractiveType.Find ? 1 : 0);
        return marker;
    }

    public SceneObject? ShowHintCollection(Vector2 worldPos) => Place(hintCollectionPool, worldPos);
    public void RecycleHintCollection(SceneObject marker) => hintCollectionPool?.RecyclePoolObject(marker);

    public SymbolEventSymbol? ShowEventSymbol(Vector2 worldPos, EventSymbol symbol)
    {
        var marker = eventSymbolPool?.GetPoolObject<SymbolEventSymbol>();
        marker?.Show(worldPos, symbol);
        return marker;
    }

    public void ShowAttackRange(CharacterBase unit) => attackRange?.Show(unit);
    public void HideAttackRange() => attackRange?.Hide();
    /// <summary>
    /// The outline can stay hidden after this call, since the warning controller only rebuilds its
    /// mesh while enableWarningMap is off.
    /// </summary>
    public void ShowWarningMap(IMapDrawable map) => warningCtrl?.ShowWarningMap(map);
    public void HideWarningMap() => warningCtrl?.HideWarningMap();
    public void ShineWarningLine() => warningCtrl?.ShineWarningLine();
    /// <summary>
    /// Returns how many marks were really placed, which is lower than the number of tiles when the
    /// pool yields none for some.
    /// </summary>
    public int ShowAllSymbolWarnings(IEnumerable<MapInteractiveTile> tiles) => warningCtrl?.ShowAllSymbolWarnings(tiles) ?? 0;
    public void HideAllSymbolWarning() => warningCtrl?.HideAllSymbolWarning();
    public void ShowArrivalMap(IMapDrawable map) => arrivalCtrl?.ShowMap(map);
    public void HideArrivalMap() => arrivalCtrl?.HideMap();
    public void ShineArrivalLine() => arrivalCtrl?.ShineLine();

    public void ShowPath(IReadOnlyList<Vector2> points) => pathView?.Show(points);
    public void HidePath() => pathView?.Hide();

    public void HideAllSymbolAttack() => attackPool?.RecycleAllPoolObjects();
    public void HideAllSymbolAttackSmall() => attackSmallPool?.RecycleAllPoolObjects();
    public void HideAllSymbolMovableConfirm() => movableConfirmPool?.RecycleAllPoolObjects();
    public void HideAllSymbolPush() => pushPool?.RecycleAllPoolObjects();
    public void HideAllSymbolInteractive() => interactivePool?.RecycleAllPoolObjects();
    public void RecycleAllHintColle() => hintCollectionPool?.RecycleAllPoolObjects();
    public void HideAllEventSymbol() => eventSymbolPool?.RecycleAllPoolObjects();

    /// <summary>Clears the board's marks when a stage is completed, left or restarted.</summary>
    public void RecycleAllSymbols()
    {
        // Each pool and view has its own call here, so one added to the class needs a line as
        // well, or its marks outlast the stage. The warning outline and the marks over units are
        // separate and take two calls.
        HideAllSymbolAttack();
        HideAllSymbolAttackSmall();
        HideAllSymbolMovableConfirm();
        HideAllSymbolPush();
        HideAttackRange();
        HideWarningMap();
        HideAllSymbolWarning();
        HideAllSymbolInteractive();
        HideArrivalMap();
        RecycleAllHintColle();
        HideAllEventSymbol();
        HidePath();
    }

    /// <summary>
    /// Pooled markers are used again, so the rotation is reset with the position; otherwise a
    /// marker could keep the turn from its last use.
    /// </summary>
    static SceneObject? Place(ObjectPool? pool, Vector2 worldPos)
    {
        var marker = pool?.GetPoolObject();
        if (marker != null)
        {
            marker.transform.position = worldPos;
            marker.transform.localRotation = 0;
        }
        return marker;
    }

    public static int ShownCount(ObjectPool? pool) => pool?.objPool.Count(o => o.activeSelfValue) ?? 0;
}
