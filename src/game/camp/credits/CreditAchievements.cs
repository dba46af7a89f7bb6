namespace Tarnwick;

/// <summary>The achievements the ending checks: the whole-game ones as it starts, the arrival as it ends.</summary>
static class CreditAchievements
{
    static AchievementController? Achievements => MainController.instance?.socialCtrl?.achievementCtrl;

    public static void CheckOnArrival()
    {
        if (Achievements is not { } achievements) return;
        achievements.CheckCompleteAllStages();
        achievements.CheckNoUnderAttacked();
        achievements.CheckAllSurvive();
    }

    public static void CheckArriveNorthCity() => Achievements?.CheckArriveNorthCity();
}
