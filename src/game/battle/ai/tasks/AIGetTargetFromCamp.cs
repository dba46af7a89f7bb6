using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Aims at the zombies' common target, choosing a new one from the camp when the old one is gone. The choice is
/// stored even when nothing was found, so that all zombies of the round agree.
/// </summary>
public sealed class AIGetTargetFromCamp(string targetCamp) : AITask("AIGetTargetFromCamp")
{
    public readonly string targetCamp = targetCamp;

    protected override bool Run()
    {
        var global = AISharedBlackboardController.GetGlobalTraceObject();
        if (global is not { canTrace: true })
        {
            global = Search();
            AISharedBlackboardController.SetGlobalTraceObject(global);
        }
        if (global is not { canTrace: true }) return false;
        target = global;
        return true;
    }

    ITraceable? Search()
    {
        foreach (var tagged in TaggedObjects.Find(targetCamp))
        {
            if (tagged.GetComponent<ITraceable>() is not { } traceable)
            {
                Log.Warning($"AIGetTargetFromCamp Fail can't found any Hero tag CharacterBase: {tagged.name}");
                continue;
            }
            if (!traceable.canTrace) continue;
            Log.Info($"AIGetTargetFromCamp: {tagged.name}");
            return traceable;
        }
        return null;
    }
}
