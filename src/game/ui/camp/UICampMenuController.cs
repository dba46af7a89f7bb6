/*
 * Takes the camp's display through a day: Show builds or resets the view, the two calendar
 * coroutines play the change of day, WaitShowFoodMode and WaitHideFoodMode enclose the sharing of
 * food, and SetTalkMode opens the menu. The coroutines hold their caller until the movement ends,
 * while the plain methods start fades and return at once. Check points in the save decide which
 * tutorial shows. After Free the coroutines end at once, and the next Show builds a new view.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The camp's heads-up display, driven by the camp: the calendar and the food of the new day, then the talk phase
/// with the map, the side menu and the warehouse. The camp's three one-time tutorials show here too.
/// </summary>
public sealed partial class UICampMenuController(IUIRoot uiRootCtrl, ICampMenuScreens screens)
{
    const string Tag = "[UICampMenuCtrl] ";

    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    readonly ICampMenuScreens screens = screens;
    public UICampMenuView? view;
    public ICampMenuOwner? campCtrl;

    IUIAudio audio => uiRootCtrl.audioCtrl;
    SaveManager saveMgr => uiRootCtrl.mainCtrl.saveMgr;
    CheckPointInfo checkPoints => saveMgr.checkPointInfo;

    public void Init(ICampMenuOwner campCtrl) => this.campCtrl = campCtrl;

    /// <summary>A tutorial runs while its check point is there and its partner marking it done is not.</summary>
    bool Runs(GameCheckPoint point, GameCheckPoint done) => checkPoints.HasCheckPoint(point) && !checkPoints.HasCheckPoint(done);

    /// <summary>
    /// Saves at once, so a tutorial marked done does not come back after a reload.
    /// </summary>
    void Complete(GameCheckPoint done)
    {
        checkPoints.AddCheckPoint(done);
        saveMgr.SaveCheckPointInfo();
    }

    public void Show(int originDay, int foodCount)
    {
        // A live view is reused and put back to its starting state below; one that is no longer
        // alive is replaced.
        if (view == null || !view.IsAlive) view = CreateView();
        if (view == null) return;
        view.ResetCalendarView(originDay);
        // Zero seconds sets the alpha at once and stops any fade left from the day before. The
        // hungry hint passes no input flag, so it keeps the one it was built with.
        UICampMenuView.Fade(view.panelTalkMode, 0, 0, false);
        UICampMenuView.Fade(view.panelFoodMode, 0, 0, false);
        UICampMenuView.Fade(view.panelHintHungry, 0, 0);
        foreach (var tute in new[] { view.panelTuteFood, view.panelTuteTalk, view.panelTuteMap }) UICampMenuView.Fade(tute, 0, 0, false);
        view.HideHintClickMap();
        view.foodsView?.foodNum?.SetNum(foodCount);
    }

    UICampMenuView? CreateView()
    {
        var made = uiRootCtrl.CreateView(UICampMenuTemplate.Name)?.GetComponent<UICampMenuView>();
        if (made == null)
        {
            Log.Error(Tag + "no view could be built");
            return null;
        }
        made.btnMenu?.SetOnClick(_ => OnMenuClick());
        made.btnMap?.SetOnClick(_ => OnNextStageClick());
        made.btnSaveAndExit?.SetOnClick(_ => OnSaveAndExitClick());
        made.btnLoadGame?.SetOnClick(_ => OnClickLoadGame());
        made.btnOption?.SetOnClick(_ => OnOptionClick());
        made.btnWarehouse?.SetOnClick(_ => OnBackpackClick());
        made.btnEndFood?.SetOnClick(_ => OnEndFoodClick());
        // The second callback only hides the panel, without the mixer change and closing sound of
        // OnSideMenuBlockClick.
        made.hiddenPanelCtrl?.Init((_, _) => OnSideMenuBlockClick(), _ => made.hiddenPanelCtrl.HideHiddenPanel(null));
        return made;
    }

    /// <summary>
    /// Plays before ExecuteCalendarAddOneDayExit and leaves the calendar at the centre with the old
    /// day still on it; the "+1" jumps in only after the 0.2 second pause.
    /// </summary>
    public IEnumerator ExecuteCalendarAddOneDayEnter(int originDay)
    {
        if (view?.calendarView is not { } calendar) yield break;
        calendar.dayNum?.SetNum(originDay);
        yield return calendar.MoveToCenter(0.4f);
        yield return new WaitForSeconds(0.2f);
        audio.PlaySFXUI(nameof(AudioSFXUI.AddOneDay));
        if (calendar.addDayNum is { } add)
        {
            add.SetNum(1);
            yield return add.PlayJumpFrom(new(100, -10), 0.4f);
        }
    }

    /// <summary>
    /// Changes the number while the calendar is still at the centre: day 4 with 1 added turns to 5,
    /// rests 0.2 seconds, then travels. The "+1" fade is not waited for, so its last 0.05 seconds
    /// overlap the move.
    /// </summary>
    public IEnumerator ExecuteCalendarAddOneDayExit(int originDay, int addDayCnt)
    {
        if (view?.calendarView is not { } calendar) yield break;
        if (calendar.addDayNum is { } add) add.canvasGroup.TweenAlpha(0, 0.25f);
        calendar.dayNum?.SetNum(originDay + addDayCnt);
        yield return new WaitForSeconds(0.2f);
        yield return calendar.MoveToCorner(0.25f);
    }

    /// <summary>
    /// Only the 0.8 second move holds the caller; the panel's fade takes 1 second and is still
    /// finishing when this ends.
    /// </summary>
    public IEnumerator WaitShowFoodMode(int foodCount)
    {
        if (view == null) yield break;
        TryShowTutorialAssignFood();
        view.foodsView?.foodNum?.SetNum(foodCount);
        UICampMenuView.Fade(view.panelTalkMode, 0, 0.5f, false);
        UICampMenuView.Fade(view.panelFoodMode, 1, 1f, true);
        if (view.foodsView != null) yield return view.foodsView.MoveToCenter(0.8f);
    }

    public IEnumerator WaitHideFoodMode()
    {
        if (view == null) yield break;
        UICampMenuView.Fade(view.panelFoodMode, 0, 0.5f, false);
        if (view.foodsView != null) yield return view.foodsView.MoveToCorner(0.5f);
    }

    /// <summary>
    /// Takes the count before the subtraction: 5 and 1 show 4. The "-1" runs as a routine on the
    /// view, so the caller does not wait for it.
    /// </summary>
    public void SubFoodCount(int originFoodCnt, int subCnt)
    {
        if (view == null) return;
        view.foodsView?.foodNum?.SetNum(originFoodCnt - subCnt);
        view.StartRoutine(view.ShowSubFood(subCnt));
    }

    public void SetTalkMode()
    {
        if (view == null) return;
        // Returns before the talk panel fades in, so the map, menu and warehouse buttons stay away
        // until SetTuteTalkComplete calls this method again.
        if (Runs(GameCheckPoint.TUTE_CAMP_TALK, GameCheckPoint.TUTE_CAMP_TALK_DONE))
        {
            view.ShowTutorialTalk();
            return;
        }
        UICampMenuView.Fade(view.panelTalkMode, 1, 1f, true);
        UICampMenuView.Fade(view.panelFoodMode, 0, 0.5f, false);
        UpdateWareHouseNum();
    }

    public void SetTuteTalkComplete()
    {
        if (view == null || !Runs(GameCheckPoint.TUTE_CAMP_TALK, GameCheckPoint.TUTE_CAMP_TALK_DONE)) return;
        view.HideTutorialTalk();
        // Has to come before SetTalkMode, which would otherwise find the tutorial still running
        // and show its card again.
        Complete(GameCheckPoint.TUTE_CAMP_TALK_DONE);
        SetTalkMode();
    }

    /// <summary>
    /// While the talk tutorial runs the map button is not out yet, so the map tip waits for the story click that
    /// ends that tutorial rather than pointing at an empty corner.
    /// </summary>
    public void ShowTuteMap()
    {
        if (view == null || !Runs(GameCheckPoint.TUTE_MAP, GameCheckPoint.TUTE_MAP_DONE)) return;
        if (Runs(GameCheckPoint.TUTE_CAMP_TALK, GameCheckPoint.TUTE_CAMP_TALK_DONE)) return;
        view.ShowTutorialMap();
        view.ShowHintClickMap();
        // Marked done on showing, not on closing, so a second call returns early. The card stays
        // up until OnNextStageClick hides it or Show resets the view.
        Complete(GameCheckPoint.TUTE_MAP_DONE);
    }

    public void ShowHintClickMap() => view?.ShowHintClickMap();
    public void ShowHintHungry() => UICampMenuView.Fade(view?.panelHintHungry, 1, 0.5f);
    public void HideHintHungry() => UICampMenuView.Fade(view?.panelHintHungry, 0, 0.5f);
    public void HideTutorialAssignFood() => view?.HideTutorialAssignFood();

    public void TryShowTutorialAssignFood()
    {
        if (view == null || !Runs(GameCheckPoint.TUTE_ASSIGN_FOOD, GameCheckPoint.TUTE_ASSIGN_FOOD_DONE)) return;
        view.ShowTutorialAssignFood();
        // Also done as soon as it shows; HideTutorialAssignFood only fades the card and records
        // nothing.
        Complete(GameCheckPoint.TUTE_ASSIGN_FOOD_DONE);
    }

    public void UpdateWareHouseNum() => view?.ShowWareHouseCnt(saveMgr.playerInfo.GetAllCollectionCntWithoutCoin());

    public void Free()
    {
        // Without an owner CampTakesClicks is false, so a late click on a camp button is ignored.
        campCtrl = null;
        if (view != null && view.IsAlive) view.sceneObject.Destroy();
        view = null;
    }
}
