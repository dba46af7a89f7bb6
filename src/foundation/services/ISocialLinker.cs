/*
 * Declares what the game may ask of a social platform, with most results handed to callbacks
 * instead of returned. EmptySocialLinker implements it without calling any of them, so callers
 * cannot count on an answer.
 */
namespace ZarnUtil;

/// <summary>The game's face of a social-platform service: achievements, scores and leaderboards.</summary>
public interface ISocialLinker
{
    ILocalUser? localUser { get; }
    void Initialize();
    void Authenticate(Action<bool> callback);
    void ShowDefaultAchievementCompletionBanner(bool enable);
    void ShowLeaderboard();
    void ShowAchievement();
    /// <summary>Progress from 0 to 100.</summary>
    void ReportAchievementProgress(string id, float progress, Action<bool> callback);
    void ReportScore(string id, int score, Action<bool> callback);
    void ResetAchievements();
    void LoadAchievements(Action<IReadOnlyList<IAchievement>> callback);
    void LoadScores(string leaderboardId, Action<IReadOnlyList<IScore>> callback);
    void LoadAchievementsDesc(Action<IReadOnlyList<IAchievementDescription>> callback);
    void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<IUserProfile>> callback);
    void LoadFriends(Action<bool, IReadOnlyList<IUserProfile>> callback);
    /// <summary>
    /// Gives back the board itself besides taking a callback; the result can be null, as
    /// EmptySocialLinker's is, and then the callback may never run either.
    /// </summary>
    ILeaderboard? LoadLeaderboard(string leaderboardId, ScoreRange range, Action<bool> callback, UserScope userScope, TimeScope timeScope);
}
