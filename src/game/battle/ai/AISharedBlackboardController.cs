using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Targets that several zombies pursue together: one for all of them, and one per zombie group. They live on a
/// blackboard that outlasts stages, so the stage clears them whenever it starts, frees its units or reloads.
/// </summary>
public static class AISharedBlackboardController
{
    public const string sharedBlackboardKey = "SharedBlackboard";
    public const string globalDstTraceObjKey = "globalDstTrace";

    static readonly ConditionalWeakTable<GameHost, List<string>> groupKeysByHost = [];

    /// <summary>The group keys written so far in this run.</summary>
    public static List<string> groupKeys => groupKeysByHost.GetValue(GameHost.Current, _ => []);

    public static Blackboard GetSharedBlackboard() => SharedBlackboards.Get(sharedBlackboardKey);

    public static ITraceable? GetGlobalTraceObject() => GetSharedBlackboard().Get<ITraceable>(globalDstTraceObjKey);

    public static void SetGlobalTraceObject(ITraceable? target) => GetSharedBlackboard().Set(globalDstTraceObjKey, target);

    public static ITraceable? GetGroupTraceObject(string groupKey) => GetSharedBlackboard().Get<ITraceable>(groupKey);

    public static void SetGroupTraceObject(string groupKey, ITraceable? target)
    {
        if (!groupKeys.Contains(groupKey)) groupKeys.Add(groupKey);
        GetSharedBlackboard().Set(groupKey, target);
    }

    public static void ResetSharedBlackboardKeys()
    {
        var board = GetSharedBlackboard();
        board.Unset(globalDstTraceObjKey);
        foreach (var key in groupKeys) board.Unset(key);
        groupKeys.Clear();
    }
}
