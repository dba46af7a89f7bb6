using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Start-up and the changes of place call outside services that this build does not have yet: analytics, the social
/// platform and rate-us, purchases and the debug overlay. Each call says so in the log once a run.
/// </summary>
static class LaterServices
{
    static readonly ConditionalWeakTable<GameHost, HashSet<string>> told = new();

    static void Skip(string tag, string what)
    {
        if (told.GetOrCreateValue(GameHost.Current).Add(tag + what)) Log.Info($"{tag} {what}: not in this build");
    }

    public static void InitAnalytics() => Skip("[Analytics]", "Init");
    public static void InitSocial() => Skip("[SOCIAL]", "Init");
    public static void InitPurchases() => Skip("[IAP]", "Init");
    public static void InitDebugTool() => Skip("[MainCtrl]", "debug overlay");
    public static void CheckRateUsAfterComplete() => Skip("[RateUs]", "check after completion");
    public static void CheckAchievements() => Skip("[Achievement]", "checks after a stage");
}
