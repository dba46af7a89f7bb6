using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Changes of place call parts that this build does not have yet: the stage's own views. Each call says so in the
/// log once a run.
/// </summary>
static class LaterServices
{
    static readonly ConditionalWeakTable<GameHost, HashSet<string>> told = new();

    static void Skip(string tag, string what)
    {
        if (told.GetOrCreateValue(GameHost.Current).Add(tag + what)) Log.Info($"{tag} {what}: not in this build");
    }

    public static void ClearStageViews() => Skip("[MainCtrl]", "stage menu and grid symbols");
}
