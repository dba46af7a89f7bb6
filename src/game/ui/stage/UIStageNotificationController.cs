using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The timed banners of a stage and of the camp. Each is a routine its caller waits for; callers play one at a time,
/// so the single view serves them all.
/// </summary>
public sealed class UIStageNotificationController(IUIRoot uiRootCtrl)
{
    public const string RoundNotiPlayer = "RoundNoti_Player";
    public const string RoundNotiNpc = "RoundNoti_Npc";
    public const string RoundNotiEnemy = "RoundNoti_Enemy";
    public const string StageNotiWin = "StageNoti_Win";
    public const string StageNotiFail = "StageNoti_Fail";

    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UIStageNotificationView? view;

    public void Init()
    {
        if (view == null || !view.IsAlive)
        {
            view = uiRootCtrl.CreateView(UIStageNotificationTemplate.Name)?.GetComponent<UIStageNotificationView>();
            if (view == null)
            {
                Log.Error("[UIStageNotiCtrl] no banner view could be built");
                return;
            }
        }
        view.Hide(0);
        view.sceneObject.SetActive(false);
    }

    public IEnumerator PlayNormalNoti(string notiStr, float fadeDuration, float stayDuration) =>
        PlayProcess(new UIStageNotificationModel(notiStr, UIStageNotificationType.DEFAULT), fadeDuration, stayDuration, 0.4f);

    public IEnumerator PlayStageRoundStartNoti(string campTag)
    {
        var (key, kind) = campTag switch
        {
            SRTags.Camp_Hero => (RoundNotiPlayer, UIStageNotificationType.HERO),
            SRTags.Camp_Npc => (RoundNotiNpc, UIStageNotificationType.NPC),
            _ => (RoundNotiEnemy, UIStageNotificationType.ENEMY),
        };
        return PlayProcess(new UIStageNotificationModel(UIText.Get(key), kind), 0.3f, 1, 0.4f);
    }

    /// <summary>The sound plays as the routine starts, with the banner's fade-in.</summary>
    public IEnumerator PlayStageVictoryNoti(bool isVictory)
    {
        uiRootCtrl.audioCtrl.PlaySFXUI(isVictory ? nameof(AudioSFXUI.VictoryNoti) : nameof(AudioSFXUI.LoseNoti));
        var model = isVictory
            ? new UIStageNotificationModel(UIText.Get(StageNotiWin), UIStageNotificationType.VICTORY)
            : new UIStageNotificationModel(UIText.Get(StageNotiFail), UIStageNotificationType.LOSE);
        return PlayProcess(model, 0.3f, 1.5f, 0.5f);
    }

    /// <summary>
    /// The stay counts from the start of the fade-in, and the fade-out takes the fade-in's time; the view is switched
    /// off after <paramref name="fadeOut"/>, finished fading or not.
    /// </summary>
    public IEnumerator PlayProcess(IUIStageNotificationModel model, float fadeIn, float stayDuration, float fadeOut)
    {
        if (view == null || !view.IsAlive) Init();
        if (view == null) yield break;
        view.sceneObject.SetActive(true);
        view.Show(model, fadeIn);
        yield return new WaitForSeconds(stayDuration);
        view.Hide(fadeIn);
        yield return new WaitForSeconds(fadeOut);
        view.sceneObject.SetActive(false);
    }
}
