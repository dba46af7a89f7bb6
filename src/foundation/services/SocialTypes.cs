/*
 * Declares the read-only shapes in which an ISocialLinker hands users, achievements, scores and
 * leaderboards to the game, and the scopes and rank range that narrow a leaderboard request.
 */
namespace ZarnUtil;

/// <summary>A player of the social platform.</summary>
public interface IUserProfile
{
    string id { get; }
    string userName { get; }
}

public interface ILocalUser : IUserProfile
{
    bool authenticated { get; }
}

public interface IAchievement
{
    string id { get; }
    double percentCompleted { get; }
    bool completed { get; }
}

/// <summary>
/// Carries an achievement's texts, while IAchievement carries the progress; each has an id.
/// </summary>
public interface IAchievementDescription
{
    string id { get; }
    string title { get; }
    string achievedDescription { get; }
}

public interface IScore
{
    string leaderboardID { get; }
    /// <summary>
    /// Wider than the int that ReportScore takes, so narrowing it to int can overflow.
    /// </summary>
    long value { get; }
    string userID { get; }
}

public interface ILeaderboard
{
    string id { get; }
    IReadOnlyList<IScore> scores { get; }
}

public enum UserScope { Global, FriendsOnly }

public enum TimeScope { Today, Week, AllTime }

/// <summary>Ranks from <paramref name="from"/>, <paramref name="count"/> of them.</summary>
public readonly record struct ScoreRange(int from, int count);
