using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A unit whose death the game can ask about; the battle's units are such units.</summary>
public interface IDeathState
{
    bool isDead { get; }
}

/// <summary>Tells the store stage whether every item unit to be checked is gone from the grid or dead.</summary>
public sealed class StageStoreAchiChecker : Component
{
    public List<SceneObject?>? needCheckItems;

    public bool IsCheckAllItems()
    {
        Log.Info("[StageStoreAchiChecker] IsCheckAllItems Start");
        if (needCheckItems == null) return false;
        foreach (var item in needCheckItems)
        {
            if (item is not { IsAlive: true }) continue;
            if (item.GetComponents<IDeathState>().FirstOrDefault() is not { isDead: true }) return false;
        }
        Log.Info("[StageStoreAchiChecker] IsCheckAllItems OK");
        return true;
    }
}
