/*
 * Connects the game to the remote settings and to the platform's achievements, and holds the
 * rate-us values the prompt reads. Initialize must run first: it fetches the settings, attaches
 * the update handler, picks a linker and then asks for fresh values. Each update copies the
 * settings into the public fields, and OnDestroy detaches the handler.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The link to the social platform (achievements), the remote settings, and the rate-us prompt. Until a platform
/// link is plugged in, every report ends in the empty linker.
/// </summary>
public sealed partial class SocialController : Component
{
    public const string DefaultRateUsStage = "Stage_Station";

    public ISocialLinker? socialLinker;
    public readonly AchievementController achievementCtrl = new();
    public MainController? mainCtrl;
    public bool rateUsSwitch;
    public string steamStorePath = "";
    public string androidStorePath = "";
    public string rateUsOnStageName = DefaultRateUsStage;
    /// <summary>The notice that asks; unless one is set here, the game's own yes/no notice does.</summary>
    public IRateUsNotification? rateUsNotification;
    IRemoteSettings? remoteSettings;

    public void Initialize()
    {
        Log.Info("[SOCIAL] Initialize");
        remoteSettings = OutsideServices.For(host).RemoteSettings(host);
        // Detaching first keeps a repeated Initialize on the same settings object from attaching
        // the handler twice.
        remoteSettings.Updated -= OnUpdateRemoveSetiing;
        remoteSettings.Updated += OnUpdateRemoveSetiing;
        achievementCtrl.Init(this);
        mainCtrl = MainController.instance;
        // A linker assigned before Initialize wins over the one from the outside services.
        socialLinker ??= OutsideServices.For(host).socialLinker;
        if (socialLinker == null)
        {
            socialLinker = new EmptySocialLinker();
            Log.Info("[SOCIAL] Initialize Use emptySocialLink");
        }
        socialLinker.Initialize();
        // Asked last, so the handler is already attached when the new values arrive.
        remoteSettings.ForceUpdate();
    }

    public void ReportAchievementProgress(Achievemnet achievement, float progress)
    {
        // The enum member's name is the id sent out, so renaming a member changes the id.
        var id = achievement.ToString();
        Log.Info($"[SOCIAL] ReportAchievementProgress id[{id}] progress[{progress}]");
        (socialLinker ??= new EmptySocialLinker()).ReportAchievementProgress(id, progress,
            result => Log.Info($"[SOCIAL] ReportAchievementProgress callback achievementID[{id}] result[{result}]"));
    }

    public void ResetAchievements() => socialLinker?.ResetAchievements();

    public void OnUpdateRemoveSetiing()
    {
        Log.Info("[RemoveSetting] OnUpdateRemoveSetiing");
        if (remoteSettings == null) return;
        rateUsSwitch = remoteSettings.GetBool("RateUsSwitch", false);
        steamStorePath = remoteSettings.GetString("SteamStorePath", "");
        androidStorePath = remoteSettings.GetString("AndroidStorePath", "");
        // An empty stage name keeps the current one, while an empty store path does overwrite the
        // old path.
        var stage = remoteSettings.GetString("RateUsOnStageName", "");
        if (stage.Length > 0) rateUsOnStageName = stage;
    }

    protected override void OnDestroy()
    {
        if (remoteSettings != null) remoteSettings.Updated -= OnUpdateRemoveSetiing;
    }
}
