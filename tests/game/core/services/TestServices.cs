using Tarnwick.Desktop;
using Tarnwick.Tests.Game.Core.App;
using ZarnUtil;

namespace Tarnwick.Tests.Game.Core.Services;

/// <summary>A store that starts (or fails to) at once and answers purchases only when the test says so.</summary>
sealed class HeldStore(bool startFails = false, string? unavailable = null) : IPurchaseService
{
    /// <summary>
    /// Null until Initialize has run, so Succeed and Fail may only be called after that.
    /// </summary>
    public IPurchaseServiceListener? listener;
    public readonly List<StoreProduct> started = [];
    List<StoreProduct> listed = [];
    public IReadOnlyList<StoreProduct> products => listed;

    public void Initialize(EnumPurchaseStore store, IReadOnlyList<PurchaseProductInfo> catalogue, IPurchaseServiceListener l)
    {
        listener = l;
        // The list is filled before the listener is told, so products can be read from inside its
        // callback. The product whose id equals unavailable is listed but marked as not available;
        // with null none is.
        listed = [.. catalogue.Select(c => new StoreProduct(c.id, c.IdIn(store), c.type, c.id != unavailable, LocalPurchaseService.FreeListing(c.id, "")))];
        if (startFails) l.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
        else l.OnInitialized(this);
    }

    /// <summary>
    /// Only noted, with no reply. Succeed and Fail pick a purchase by its place in this list, so 0
    /// is the first one started.
    /// </summary>
    public void InitiatePurchase(StoreProduct product) => started.Add(product);
    public void Succeed(int i = 0) => listener!.ProcessPurchase(started[i]);
    public void Fail(int i = 0) => listener!.OnPurchaseFailed(started[i], PurchaseFailureReason.UserCancelled);
    public void RestoreTransactions(Action<bool> report) => report(false);
    public void ConfirmPendingPurchase(StoreProduct product) { }
}

/// <summary>A social platform that remembers every report.</summary>
sealed class RecordingLinker : ISocialLinker
{
    public readonly List<string> reported = [];
    public int resets;
    public ILocalUser? localUser => null;
    public void Initialize() { }
    public void Authenticate(Action<bool> callback) => callback(true);
    public void ShowDefaultAchievementCompletionBanner(bool enable) { }
    public void ShowLeaderboard() { }
    public void ShowAchievement() { }
    public void ReportAchievementProgress(string id, float progress, Action<bool> callback)
    {
        // Progress is a percentage here, and anything short of a full 100 fails the test at once.
        Assert.Equal(100, progress);
        reported.Add(id);
        callback(true);
    }
    public void ReportScore(string id, int score, Action<bool> callback) { }
    public void ResetAchievements() => resets++;
    public void LoadAchievements(Action<IReadOnlyList<IAchievement>> callback) { }
    public void LoadScores(string leaderboardId, Action<IReadOnlyList<IScore>> callback) { }
    public void LoadAchievementsDesc(Action<IReadOnlyList<IAchievementDescription>> callback) { }
    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<IUserProfile>> callback) { }
    public void LoadFriends(Action<bool, IReadOnlyList<IUserProfile>> callback) { }
    public ILeaderboard? LoadLeaderboard(string leaderboardId, ScoreRange range, Action<bool> callback, UserScope userScope, TimeScope timeScope) => null;
}

/// <summary>Remote settings the test writes itself.</summary>
sealed class SetRemoteSettings : IRemoteSettings
{
    public readonly Dictionary<string, object> values = [];
    public event Action? Updated;
    /// <summary>
    /// Only raises the event. Values written to the dictionary before the call are what the
    /// listeners then read.
    /// </summary>
    public void ForceUpdate() => Updated?.Invoke();
    public bool HasKey(string key) => values.ContainsKey(key);
    /// <summary>
    /// A value of the wrong type counts as missing: a string "true" under the key gives the
    /// default.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => values.TryGetValue(key, out var v) && v is bool b ? b : defaultValue;
    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
}

static class ServicesStart
{
    /// <summary>The game booted with these services in place of the machine's own.</summary>
    public static WindowlessHost Boot(Action<OutsideServices> plug, Action<WindowlessHost>? before = null) =>
        GameStart.Boot(h =>
        {
            // Services are replaced first, so the optional second callback already works on a host
            // that has them.
            plug(OutsideServices.For(h.Host));
            before?.Invoke(h);
        });
}
