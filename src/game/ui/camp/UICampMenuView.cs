/*
 * Holds the pieces of the camp's display and the small effects on them, while UICampMenuController
 * decides when each one plays. UICampMenuTemplate fills the fields, and each may be null, so the
 * methods skip what is absent. Nearly all showing and hiding goes through Fade; the map arrow is
 * switched on and off instead and bobs around a height that Awake stores.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The camp's heads-up display: calendar and food in the corner, the food-sharing panel, the talk panel with the map
/// and the side menu, the hungry hint, the three tutorial cards and the arrow that points at the map.
/// </summary>
public sealed class UICampMenuView : Component
{
    public const float TuteSeconds = 0.5f;

    public CanvasGroup? panelTalkMode;
    public UIButton? btnMenu;
    public UIButton? btnMap;
    public UIButton? btnSaveAndExit;
    public UIButton? btnLoadGame;
    public UIButton? btnOption;
    public UIHiddenPanelController? hiddenPanelCtrl;
    public UIButton? btnWarehouse;
    public ImageNumber? wareHouseNum;
    public CanvasGroup? wareHouseAni;
    public UICampCalendarView? calendarView;
    public CanvasGroup? panelFoodMode;
    public UICampFoodsView? foodsView;
    public CanvasGroup? panelHintHungry;
    public UIButton? btnEndFood;
    public CanvasGroup? panelTuteFood;
    public CanvasGroup? panelTuteTalk;
    public CanvasGroup? panelTuteMap;
    public RectTransform? arrowMapRect;
    public float arrowOriginAnchoredY;

    protected override void Awake()
    {
        // The arrow has to be assigned and placed before Awake runs, or the stored height stays 0
        // and the bob starts from there.
        if (arrowMapRect != null) arrowOriginAnchoredY = arrowMapRect.anchoredPosition.Y;
    }

    /// <summary>
    /// Stops the group's running tweens first, so an older fade cannot pull the alpha back. Zero or
    /// negative seconds sets it at once, and a null takesInput leaves the group's input as it was.
    /// </summary>
    public static void Fade(CanvasGroup? group, float alpha, float seconds, bool? takesInput = null)
    {
        if (group == null) return;
        group.KillTweens();
        if (takesInput is { } takes) ScreenFade.SetTakesInput(group, takes);
        if (seconds <= 0) group.alpha = alpha;
        else group.TweenAlpha(alpha, seconds);
    }

    public void ShowTutorialAssignFood() => Fade(panelTuteFood, 1, TuteSeconds, false);
    public void HideTutorialAssignFood() => Fade(panelTuteFood, 0, TuteSeconds, false);
    public void ShowTutorialTalk() => Fade(panelTuteTalk, 1, TuteSeconds, false);
    public void HideTutorialTalk() => Fade(panelTuteTalk, 0, TuteSeconds, false);
    public void ShowTutorialMap() => Fade(panelTuteMap, 1, TuteSeconds, false);
    public void HideTutorialMap() => Fade(panelTuteMap, 0, TuteSeconds, false);

    public void ResetCalendarView(int day) => calendarView?.ResetView(day);

    public void ShowWareHouseCnt(int num)
    {
        wareHouseNum?.SetNum(num);
        // At zero the badge fades out, though its number has already changed to 0.
        Fade(wareHouseAni, num > 0 ? 1 : 0, 0.25f);
    }

    public void HideWareHouseCnt() => Fade(wareHouseAni, 0, 0.25f);

    /// <summary>
    /// Falls back to an empty routine, so StartRoutine gets an enumerator even without a food view.
    /// </summary>
    public System.Collections.IEnumerator ShowSubFood(int subCnt) => foodsView?.ShowSubFood(subCnt) ?? Empty();

    static System.Collections.IEnumerator Empty() { yield break; }

    /// <summary>Bobs twenty units down and back for as long as it is on.</summary>
    public void ShowHintClickMap()
    {
        if (arrowMapRect == null) return;
        arrowMapRect.sceneObject.SetActive(true);
        arrowMapRect.KillTweens();
        var r = arrowMapRect;
        // A bob stopped halfway leaves the arrow off its height. From 150 it swings down to 130;
        // restarted at 140 without this line it would swing only between 140 and 130.
        r.anchoredPosition = r.anchoredPosition with { Y = arrowOriginAnchoredY };
        // SetTarget ties the endless tween to the arrow, which is how KillTweens finds it here and
        // in HideHintClickMap.
        Tween.To(() => r.anchoredPosition.Y, y => r.anchoredPosition = r.anchoredPosition with { Y = y }, arrowOriginAnchoredY - 20, 0.5f)
            .SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo).SetTarget(r);
    }

    public void HideHintClickMap()
    {
        if (arrowMapRect == null) return;
        arrowMapRect.KillTweens();
        arrowMapRect.sceneObject.SetActive(false);
    }

    public bool IsArrowShown => arrowMapRect?.sceneObject.activeSelfValue ?? false;

}
