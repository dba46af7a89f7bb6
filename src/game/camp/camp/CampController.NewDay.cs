using System.Collections;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The morning: the day is counted and the food is shared out, one can per survivor, by clicking them.</summary>
public sealed partial class CampController
{
    IEnumerator NewDay_Enter()
    {
        playerAccessCtrl.Pause();
        PlayUISound(AudioSFXUI.StageNotiNewDay);
        yield return ShowBanner(LocalizationKeys.LK_Title_Stage_Camp, 0.5f, 2.5f);
        int oldDay = player.survivalDay;
        if (campMenu != null) yield return campMenu.ExecuteCalendarAddOneDayEnter(oldDay);
        ClearSkip();
        yield return SkippableWait(0.8f);
        if (campMenu != null) yield return campMenu.ExecuteCalendarAddOneDayExit(oldDay, 1);
        // Kept in memory only: the day is stored when it ends, so a day broken off is played again in full.
        player.isANewDay = false;
        player.survivalDay += 1;
        yield return FoodAssignment();
        playerAccessCtrl.Resume();
        AnalyticsController.instance?.SendCampStart();
    }

    IEnumerator FoodAssignment()
    {
        PlayUISound(AudioSFXUI.StageNotiAssignFood);
        yield return ShowBanner(LocalizationKeys.UI_CampMenu_AssignFood, 0.5f, 1.6f);
        needAssignFoodCnt = 0;
        foreach (var figure in campCharacters)
        {
            if (player.GetCharacterInfo(figure.key) is not { isDie: false } info) continue;
            needAssignFoodCnt++;
            figure.isGotFood = false;
            figure.ShowCampSymbol(info.isHungry ? CampSymbolType.Starve : CampSymbolType.Food);
        }
        currentFoodCnt = player.GetFoodCount();
        if (campMenu != null) yield return campMenu.WaitShowFoodMode(currentFoodCnt);
        yield return new WaitForSeconds(0.5f);
        isWaitHealEffect = false;
    }

    /// <summary>A can always ends hunger, also for a survivor already at full health.</summary>
    void Feed(CampCharacterBase figure)
    {
        if (currentFoodCnt <= 0 || needAssignFoodCnt <= 0 || !figure.SetEatingFood()) return;
        PlayUISound(figure.data?.IsDog() == true ? AudioSFXUI.DogEating : AudioSFXUI.EatingFood);
        figure.HideCampSymbol(0.4f);
        campMenu?.SubFoodCount(currentFoodCnt, 1);
        currentFoodCnt = player.SubFoodCount(1);
        var info = player.GetCharacterInfo(figure.key);
        int oldHp = info?.hp ?? 0;
        if (info != null)
        {
            player.UpdateCharacterHp(CharacterKey(figure), oldHp + 1, figure.hpMax);
            figure.ShowHealHp(oldHp, 1);
            figure.SetNotHungry();
            info.isHungry = false;
            if (oldHp < figure.hpMax)
            {
                PlayUISound(AudioSFXUI.HealHp);
                CampEffect.PlayHeal(figure);
            }
            figure.SetEatAction(info);
        }
        isWaitHealEffect = true;
        needAssignFoodCnt--;
        RefreshHungryHint();
    }

    void NewDay_Update()
    {
        if (currentFoodCnt <= 0 || needAssignFoodCnt <= 0) fsm?.ChangeState(CampState.Talk);
    }

    /// <summary>The camp menu's end-food button; it asks for confirmation itself while food and the unfed remain.</summary>
    public void OnBtnEndFoodClick()
    {
        if (fsm == null || fsm.State != CampState.NewDay) return;
        isWaitHealEffect = false;
        fsm.ChangeState(CampState.Talk);
    }

    static CharacterDataKey CharacterKey(CampCharacterBase figure) =>
        figure.data != null && figure.data.TryGetCharacterDataKey(out var key) ? key : default;

    void PlayUISound(AudioSFXUI sound) => mainCtrl?.audioCtrl?.PlaySFXUI(sound);

    IEnumerator ShowBanner(string key, float fade, float stay)
    {
        var text = LocalizationController.instance?.GetLocalString(key) ?? key;
        if (banner != null) yield return banner.Show(text, fade, stay);
        else yield return new WaitForSeconds(fade * 2 + stay);
    }

    void ClearSkip()
    {
        isSkipWait = false;
        camCtrl?.ResetCanSkipWaittingClick();
    }

    /// <summary>The camera's skippable wait when the run has one, so that stories and the camp share its skip flag.</summary>
    IEnumerator SkippableWait(float seconds)
    {
        if (camCtrl != null) yield return camCtrl.WaitCanSkipWaittingClick(seconds);
        else yield return new CampSkipWait(host, seconds, () => isSkipWait, () => isSkipWait = true);
    }
}
