/*
 * Satisfies ISocialLinker where there is no social platform, by ignoring every request. No
 * callback runs, not even with false or an empty list, so a caller must not hold up its own flow
 * until one arrives.
 */
namespace ZarnUtil;

/// <summary>The linker for a machine with no social platform: it does nothing and never calls back.</summary>
public sealed class EmptySocialLinker : ISocialLinker
{
    /// <summary>
    /// Null rather than a signed-out user, so readers must test for null before asking for
    /// authenticated.
    /// </summary>
    public ILocalUser? localUser => null;
    public void Initialize() { }
    public void Authenticate(Action<bool> callback) { }
    public void ShowDefaultAchievementCompletionBanner(bool enable) { }
    public void ShowLeaderboard() { }
    public void ShowAchievement() { }
    public void ReportAchievementProgress(string id, float progress, Action<bool> callback) { }
    public void ReportScore(string id, int score, Action<bool> callback) { }
    public void ResetAchievements() { }
    public void LoadAchievements(Action<IReadOnlyList<IAchievement>> callback) { }
    public void LoadScores(string leaderboardId, Action<IReadOnlyList<IScore>> callback) { }
    public void LoadAchievementsDesc(Action<IReadOnlyList<IAchievementDescription>> callback) { }
    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<IUserProfile>> callback) { }
    public void LoadFriends(Action<bool, IReadOnlyList<IUserProfile>> callback) { }
    public ILeaderboard? LoadLeaderboard(string leaderboardId, ScoreRange range, Action<bool> callback, UserScope userScope,
        TimeScope timeScope) => null;
}
