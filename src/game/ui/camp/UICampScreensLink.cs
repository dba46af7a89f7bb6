/*
 * Passes the camp's calls on to the menu controller and the talk chooser held by the screen set.
 * Init comes first for each camp: it registers the screens to free and gives the menu its owner.
 * Without a screen set the calls do nothing, the coroutines are empty, and a talk ends at once
 * with an empty id.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Lives on the UI root for the whole run, where the camp scene finds it: it hands the camp its menu, its talk
/// chooser and the screens the camp frees when it is left.
/// </summary>
public sealed class UICampScreensLink : Component, ICampMenu, ITalkChooser
{
    public UIScreenSet? screens;

    UICampMenuController? menu => screens?.uiCampMenuCtrl;

    public void Init(CampController campCtrl)
    {
        if (screens == null) return;
        // The link outlives a single camp, so the check keeps a repeated Init from listing a
        // screen twice.
        foreach (var screen in new ICampScreen[] { screens.uiMapCtrl, screens.uiTeamCtrl })
            if (!campCtrl.campScreens.Contains(screen)) campCtrl.campScreens.Add(screen);
        // Needed again for each camp, because the menu's Free drops its owner.
        screens.uiCampMenuCtrl.Init(new CampMenuOwner(campCtrl));
    }

    public void Show(int originDay, int foodCount) => menu?.Show(originDay, foodCount);
    /// <summary>
    /// The caller gets an empty routine when there is no menu, never a null to wait on.
    /// </summary>
    public IEnumerator ExecuteCalendarAddOneDayEnter(int originDay) => menu?.ExecuteCalendarAddOneDayEnter(originDay) ?? Nothing();
    public IEnumerator ExecuteCalendarAddOneDayExit(int originDay, int addDayCnt) =>
        menu?.ExecuteCalendarAddOneDayExit(originDay, addDayCnt) ?? Nothing();
    public IEnumerator WaitShowFoodMode(int foodCount) => menu?.WaitShowFoodMode(foodCount) ?? Nothing();
    public IEnumerator WaitHideFoodMode() => menu?.WaitHideFoodMode() ?? Nothing();
    public void SubFoodCount(int originFoodCnt, int subCnt) => menu?.SubFoodCount(originFoodCnt, subCnt);
    public void SetTalkMode() => menu?.SetTalkMode();
    public void SetTuteTalkComplete() => menu?.SetTuteTalkComplete();
    public void ShowTuteMap() => menu?.ShowTuteMap();
    public void ShowHintClickMap() => menu?.ShowHintClickMap();
    public void ShowHintHungry() => menu?.ShowHintHungry();
    public void HideHintHungry() => menu?.HideHintHungry();
    public void HideTutorialAssignFood() => menu?.HideTutorialAssignFood();

    public void Free()
    {
        menu?.Free();
        screens?.uiMapCtrl.Free();
        screens?.uiTeamCtrl.Free();
    }

    public void Show(IReadOnlyList<string> storyIds, Action<string> onEnd)
    {
        // Answers even without screens, so a caller waiting for the choice is not left hanging.
        if (screens != null) screens.uiTalkCtrl.Show(storyIds, onEnd);
        else onEnd("");
    }

    static IEnumerator Nothing() { yield break; }
}
