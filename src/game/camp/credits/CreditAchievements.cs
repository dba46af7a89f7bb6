using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The achievements the ending checks; the social platform is not in this build, so they are only logged.</summary>
static class CreditAchievements
{
    public static void CheckOnArrival() =>
        Log.Info("[Achievement] CheckCompleteAllStages, CheckNoUnderAttacked, CheckAllSurvive: not in this build");

    public static void CheckArriveNorthCity() => Log.Info("[Achievement] CheckArriveNorthCity: not in this build");
}
