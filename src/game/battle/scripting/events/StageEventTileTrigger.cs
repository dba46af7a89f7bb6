using System.Numerics;

namespace Tarnwick;

/// <summary>
/// Fires when one of its tiles holds a target unit at the start of a player round: any hero when no targets are
/// named, else only a named unit, whatever its camp.
/// </summary>
public sealed class StageEventTileTrigger : RoundEventTrigger
{
    public List<CharacterBase> triggerTargets = [];
    public Vector2 startPoint, endPoint;
    public List<MapInteractiveTile> tilesOnTrigger = [];

    protected override string logTag => "[StageEventTileTrigger]";

    /// <summary>Fills the tiles from the rectangle between the two corner cells.</summary>
    public void FetchTiles() => tilesOnTrigger = MapTileController.FetchTiles(null, startPoint, endPoint);

    protected override bool IsMet() => tilesOnTrigger.Any(t => t?.charaBase is { } unit && IsTarget(unit));

    bool IsTarget(CharacterBase unit) =>
        triggerTargets is not { Count: > 0 } ? unit.tag == SRTags.Camp_Hero : triggerTargets.Contains(unit);
}
