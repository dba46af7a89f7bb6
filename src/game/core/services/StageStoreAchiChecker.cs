using Tarnwick.Engine;

namespace Tarnwick;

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
            if (item.GetComponent<CharacterBase>() is not { isDead: true }) return false;
        }
        Log.Info("[StageStoreAchiChecker] IsCheckAllItems OK");
        return true;
    }
}
