/*
 * Passes the camp menu's calls straight to the camp controller and keeps no state of its own, so
 * each read gives the camp's present value.
 */
namespace Tarnwick;

/// <summary>The running camp as its menu sees it.</summary>
public sealed class CampMenuOwner(CampController camp) : ICampMenuOwner
{
    /// <summary>
    /// The members below use this field; only its initializer sees the constructor parameter of the
    /// same name.
    /// </summary>
    public readonly CampController camp = camp;

    public bool IsControlAccess() => camp.IsControlAccess();
    public void PauseControls() => camp.PauseControls();
    public void ResumeControls() => camp.ResumeControls();
    public int currentFoodCnt => camp.currentFoodCnt;
    public int needAssignFoodCnt => camp.needAssignFoodCnt;
    public bool enableHintMap { get => camp.enableHintMap; set => camp.enableHintMap = value; }
    public void OnBtnEndFoodClick() => camp.OnBtnEndFoodClick();
    public void ExitStage(string nextStage) => camp.ExitStage(nextStage);
    public void SaveAndExitGame() => camp.SaveAndExitGame();
    public void UpdateCampEffect() => camp.UpdateCampEffect();
    public object? storyModel => camp.storyCtrl;
}
