namespace Tarnwick;

public sealed partial class SaveManager
{
    /// <summary>True, and saved, when at least one of them was new.</summary>
    public bool AddGameCheckPoints(GameCheckPoint[]? checkPoints)
    {
        if (checkPoints == null || checkPoints.Length == 0) return false;
        bool added = false;
        foreach (var point in checkPoints) added |= checkPointInfo.AddCheckPoint(point);
        if (added) SaveCheckPointInfo();
        return added;
    }

    public void RemoveGameCheckPoint(GameCheckPoint checkPoint) => checkPointInfo.RemoveCheckPoint(checkPoint);

    public bool HasCheckPoint(GameCheckPoint checkPoint) => checkPointInfo.HasCheckPoint(checkPoint);

    /// <summary>A tutorial runs from its start point until its done point is reached.</summary>
    public bool IsInTutorial(GameCheckPoint tute, GameCheckPoint tuteDone) => HasCheckPoint(tute) && !HasCheckPoint(tuteDone);
}
