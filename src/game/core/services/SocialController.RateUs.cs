/*
 * Decides when the player is asked to rate the game and acts on the answer. Both checks pass their
 * gate first, report the start to analytics, then hand Ask a text key and an answer handler; a yes
 * goes on to OpenStorePage. They share the saved isRatedUs flag, so once either check sets it,
 * neither prompt is offered again. The switch, stage name and store address are filled in by the
 * remote settings.
 */
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class SocialController
{
    /// <summary>The prompt after a stage; the callback always runs, after the answer or at once when not offered.</summary>
    public void CheckRateUs(string currentStageName, Action? callback)
    {
        Log.Info("[RateUs] CheckRateUs Validate");
        var options = mainCtrl?.saveManager.optionInfo;
        if (!rateUsSwitch || currentStageName != rateUsOnStageName || options == null || options.isRatedUs)
        {
            callback?.Invoke();
            return;
        }
        Log.Info("[RateUs] CheckRateUs Start");
        AnalyticsController.instance?.SendRateUsStart();
        Ask(LocalizationKeys.UI_Noti_RateUs, isConfirm =>
        {
            AnalyticsController.instance?.SendRateUsResult(isConfirm);
            if (isConfirm)
            {
                // Only a yes is recorded, so after a no the prompt returns the next time this
                // stage is checked.
                options.isRatedUs = true;
                mainCtrl!.saveManager.SaveOptionInfo();
                OpenStorePage();
            }
            callback?.Invoke();
        }, callback);
    }

    /// <summary>The prompt after the whole game, offered at most once whatever the answer.</summary>
    public void CheckRateUsOnComplete()
    {
        Log.Info("[RateUs] CheckRateUsOnComplete Validate");
        var options = mainCtrl?.saveManager.optionInfo;
        if (!rateUsSwitch || options == null || options.isRatedUs || !options.isCompleteGame) return;
        Log.Info("[RateUs] CheckRateUsOnComplete Start");
        AnalyticsController.instance?.SendRateUsOnCompleteStart();
        Ask(LocalizationKeys.UI_Noti_RateUsOnComplete, isConfirm =>
        {
            AnalyticsController.instance?.SendRateUsOnCompleteResult(isConfirm);
            // Set before the answer is looked at, so a no silences both prompts too.
            options.isRatedUs = true;
            mainCtrl!.saveManager.SaveOptionInfo();
            if (isConfirm) OpenStorePage();
        }, null);
    }

    void Ask(string textKey, Action<bool> onAnswer, Action? onNoNotice)
    {
        var notice = rateUsNotification ?? mainCtrl?.uiRootCtrl?.uiScreens;
        if (notice == null)
        {
            Log.Warning("[RateUs] there is no notice to ask with; the prompt is skipped");
            onNoNotice?.Invoke();
            return;
        }
        // Without a localized text the key itself is shown.
        var text = mainCtrl?.localizationCtrl?.GetLocalString(textKey) ?? textKey;
        notice.ShowRateUs(text, onAnswer);
    }

    /// <summary>The page comes from a remote setting, so only a web address is ever opened.</summary>
    void OpenStorePage()
    {
        if (androidStorePath.Length == 0) return;
        if (!IsWebAddress(androidStorePath))
        {
            Log.Warning("[RateUs] the store page is no web address and is not opened: " + androidStorePath);
            return;
        }
        host.Platform.OpenUrl(androidStorePath);
    }

    /// <summary>
    /// A plain path fails because it is either not absolute or has the file scheme.
    /// </summary>
    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;
}
