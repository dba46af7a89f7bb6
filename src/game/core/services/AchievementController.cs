/*
 * Decides when an achievement is earned and passes it to the social controller. Check logs the
 * value looked at and calls Report when the condition holds; the push-kill, big-explosion and
 * story cases call Report directly. The whole-game tests read the player record through Player and
 * the stage list through GameStages, and do not hold while the data they need is unavailable.
 * Nothing here remembers a report, so a test that still holds reports again on its next call.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// One test per achievement, each reported at full progress as soon as its test holds. The battle passes the
/// counts of single actions; the stage flow and the credits ask the whole-game tests.
/// </summary>
public sealed class AchievementController
{
    public const int ShotgunKills = 4, ExplosionDeaths = 4, BigExplosionDeaths = 8, PushedBombDeaths = 3, PikeKills = 2;

    public SaveManager? saveManager;
    public SocialController? socialCtrl;

    public void Init(SocialController social)
    {
        socialCtrl = social;
        saveManager = MainController.instance?.saveManager;
    }

    /// <summary>
    /// Falls back to the main controller's save manager, so the tests can work before Init or when
    /// Init found none; null when neither exists.
    /// </summary>
    PlayerInfo? Player => (saveManager ?? MainController.instance?.saveManager)?.playerInfo;

    void Report(Achievemnet achievement, string doneLine)
    {
        Log.Info("[Achievement] " + doneLine);
        socialCtrl?.ReportAchievementProgress(achievement, 100);
    }

    bool Check(string name, object value, bool holds, Achievemnet achievement)
    {
        Log.Info($"[Achievement] {name} CHECK: {value}");
        if (holds) Report(achievement, name + " DONE");
        return holds;
    }

    /// <summary>
    /// The count must reach ShotgunKills: 3 kills only log a check, 4 report.
    /// </summary>
    public void CheckShotgunKill3Zombies(int killZombieCnt) =>
        Check("ACH_SHOTGUN", killZombieCnt, killZombieCnt >= ShotgunKills, Achievemnet.ACH_SHOTGUN);

    public void CheckDieOnExplosion(int dieOnExplosionCnt)
    {
        if (!Check("ACH_EXPLOSION", dieOnExplosionCnt, dieOnExplosionCnt >= ExplosionDeaths, Achievemnet.ACH_EXPLOSION)) return;
        // Reached only past the smaller limit: 5 deaths report ACH_EXPLOSION alone, 8 report both.
        if (dieOnExplosionCnt >= BigExplosionDeaths) Report(Achievemnet.ACH_BIG_EXPLOSION, "ACH_BIG_EXPLOSION DONE");
    }

    public void CheckPushToHitKillZombie()
    {
        Log.Info("[Achievement] ACH_PUSH_TO_HIT_KILL CHECK ");
        Report(Achievemnet.ACH_PUSH_TO_HIT_KILL, "ACH_PUSH_TO_HIT_KILL DONE");
    }

    public void CheckPushBombAndTripleKill(int dieOnExplosionCnt) =>
        Check("ACH_PUSH_BOMB_KILL", dieOnExplosionCnt, dieOnExplosionCnt >= PushedBombDeaths, Achievemnet.ACH_PUSH_BOMB_KILL);

    public void CheckPikeDoubleKill(int killZombieCnt) =>
        Check("ACH_PIKE_DOUBLE_KILL", killZombieCnt, killZombieCnt >= PikeKills, Achievemnet.ACH_PIKE_DOUBLE_KILL);

    public void CheckArriveNorthCity() => Check("ACH_ARRIVE_NORTH_CITY", true, true, Achievemnet.ACH_ARRIVE_NORTH_CITY);

    public void CheckAllHeroJoined() => Check("ACH_ALL_HERO_JOINED", AllHeroesAlive(), AllHeroesAlive(), Achievemnet.ACH_ALL_HERO_JOINED);

    public void CheckAllSurvive() => Check("ACH_ALL_SURVIVE", AllHeroesAlive(), AllHeroesAlive(), Achievemnet.ACH_ALL_SURVIVE);

    /// <summary>Every hero has joined and none of them is dead.</summary>
    bool AllHeroesAlive() => Player is { } player &&
        Enum.GetValues<CharacterDataKey>().All(k => player.GetCharacterInfo(k) is { isDie: false });

    public void CheckCompleteAllStages()
    {
        // All is true for an empty list, so the length test keeps a missing or empty stage table
        // from counting as a finished game.
        bool holds = GameStages() is { Length: > 0 } stages && Player is { } player && stages.All(player.IsCompleteStage);
        Check("ACH_COMPLETE_ALL_STAGES", holds, holds, Achievemnet.ACH_COMPLETE_ALL_STAGES);
    }

    public void CheckNoUnderAttacked()
    {
        bool holds = GameStages() is { Length: > 0 } stages && Player is { } player &&
            stages.All(s => player.IsCompleteStage(s) && player.IsStageNoUnderAttacked(s));
        Check("ACH_NO_UNDER_ATTACKED", holds, holds, Achievemnet.ACH_NO_UNDER_ATTACKED);
    }

    /// <summary>
    /// Null while the data controller or its table is missing; stages not flagged isGameStage are
    /// left out and so cannot hold an achievement back.
    /// </summary>
    static string[]? GameStages() =>
        GoogleDataController.instance?.stageSettingDB.datas?.Where(s => s.isGameStage).Select(s => s.sceneName).ToArray();

    public void CheckAllStoreItems(string stageName, bool isCheckAllStoreItems)
    {
        bool holds = stageName == ConstValue.STAGE_STORE && isCheckAllStoreItems;
        Check("ACH_CHECK_ALL_STOREITEMS", stageName + " " + isCheckAllStoreItems, holds, Achievemnet.ACH_CHECK_ALL_STOREITEMS);
    }

    public void CheckStoryAchievement(string characterDataKey)
    {
        Log.Info("[Achievement] ACH_STORY CHECK: " + characterDataKey);
        // TryParse also accepts numbers written as text, even one that no hero has; IsDefined
        // turns those away before the value is used as an offset below.
        if (!Enum.TryParse<CharacterDataKey>(characterDataKey, out var hero) || !Enum.IsDefined(hero))
        {
            Log.Error("[Achievement] ACH_STORY Fail: " + characterDataKey);
            return;
        }
        var stories = GoogleDataController.instance?.storyDB.GetDatas(characterDataKey);
        if (stories == null || stories.Count == 0)
        {
            Log.Error("[Achievement] ACH_STORY storyDatas Fail: " + characterDataKey);
            return;
        }
        var info = Player?.GetOrCreateCampStoryInfo(characterDataKey);
        if (info == null)
        {
            Log.Error("[Achievement] ACH_STORY campStoryInfo Fail: " + characterDataKey);
            return;
        }
        // Stories without isAchRule do not count; one flagged story still undone ends the test
        // without a report.
        if (stories.Any(s => s.isAchRule && !info.IsStoryDone(s.id))) return;
        // Hero values are offsets into the ACH_STORY_ block, so both enums must keep the same
        // order: value 2 gives 9 + 2 = 11, ACH_STORY_LEO.
        Report(Achievemnet.ACH_STORY_MAXSON + (int)hero, "ACH_STORY DONE: " + characterDataKey);
    }
}
