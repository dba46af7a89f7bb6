using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Units of some camps standing on an area of the map: any of them, or every one still on the stage. The area is
/// given by two corner cells and resolved into tiles when the stage starts; it is outlined on the grid, and the
/// outline flashes when an action brings more units onto it.
/// </summary>
public sealed class ArrivalPosition : VictoryCondition, IMapDrawable
{
    public List<string> campTags = [];
    public ConditionType conditionType = ConditionType.All;
    public Vector2 startPoint;
    public Vector2 endPoint;
    /// <summary>The area's tiles; found from the corners when the stage starts, unless given.</summary>
    public List<MapInteractiveTile> tiles = [];
    StageController? stageCtrl;
    List<CampGroup> cacheCamps = [];
    SymbolController? symbolCtrl;
    List<IMapUnitDrawable>? mapDrawables;
    public int arrivalCnt { get; private set; }

    public IReadOnlyList<IMapUnitDrawable> units => mapDrawables ??= [.. tiles];

    public override void Init(StageController stageCtrl)
    {
        this.stageCtrl = stageCtrl;
        if (tiles.Count == 0) FetchArrivalTiles();
        cacheCamps = campTags.Select(stageCtrl.campGroups.GetCampGroup).OfType<CampGroup>().ToList();
        symbolCtrl = MainController.instance?.symbolCtrl;
        symbolCtrl?.ShowArrivalMap(this);
        if (stageCtrl.arrivalVictoryRule != null) Log.Warning("[ArrivalPos] Init StageCtrl is still have ArrivalVictoryRule");
        stageCtrl.arrivalVictoryRule = this;
        arrivalCnt = 0;
    }

    /// <summary>The tiles of the stage in the rectangle between the corners.</summary>
    public void FetchArrivalTiles()
    {
        tiles = MapTileController.FetchTiles(null, startPoint, endPoint);
        mapDrawables = null;
    }

    public bool Contains(MapInteractiveTile? tile) => tile != null && tiles.Contains(tile);

    public int ArrivalCount()
    {
        var count = 0;
        foreach (var camp in cacheCamps)
            foreach (var unit in camp.characters)
                if (Counts(unit) && Contains(unit.locationMapTile)) count++;
        return count;
    }

    public override bool IsVictory()
    {
        var counting = cacheCamps.SelectMany(c => c.characters).Where(Counts);
        return conditionType == ConditionType.Any
            ? counting.Any(u => Contains(u.locationMapTile))
            : counting.All(u => Contains(u.locationMapTile));
    }

    /// <summary>Taken before a player's click is carried out, so the outline can tell whether it brought someone in.</summary>
    public void ReFetchAriivalCount() => arrivalCnt = ArrivalCount();

    public void TryShineArrivalLine()
    {
        if (ArrivalCount() > arrivalCnt) symbolCtrl?.ShineArrivalLine();
    }
}
