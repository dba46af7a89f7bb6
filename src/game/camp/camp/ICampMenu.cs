using System.Collections;

namespace Tarnwick;

/// <summary>
/// The camp's heads-up display as the camp drives it: the calendar, the food counter and its food mode, the talk
/// mode, the hungry hint, the map arrow and the camp's one-time tutorial panels. The camp runs without one (the
/// routines then end at once), so that its rules can be played and tested on their own.
/// </summary>
public interface ICampMenu
{
    void Init(CampController campCtrl);
    void Show(int originDay, int foodCount);
    IEnumerator ExecuteCalendarAddOneDayEnter(int originDay);
    IEnumerator ExecuteCalendarAddOneDayExit(int originDay, int addDayCnt);
    IEnumerator WaitShowFoodMode(int foodCount);
    IEnumerator WaitHideFoodMode();
    void SubFoodCount(int originFoodCnt, int subCnt);
    void SetTalkMode();
    void SetTuteTalkComplete();
    void ShowTuteMap();
    void ShowHintClickMap();
    void ShowHintHungry();
    void HideHintHungry();
    void HideTutorialAssignFood();
    /// <summary>Forgets the camp and destroys the view; the world map and the team screen go with it.</summary>
    void Free();
}

/// <summary>A screen shown over the camp that the camp frees when it is left: the world map, the team screen.</summary>
public interface ICampScreen
{
    void Free();
}
