namespace Tarnwick.Tools;

/// <summary>A camp for the pictures of its menu: the gate open, food and hungry survivors left.</summary>
sealed class ShotCamp : ICampMenuOwner
{
    public bool IsControlAccess() => true;
    public void PauseControls() { }
    public void ResumeControls() { }
    public int currentFoodCnt => 3;
    public int needAssignFoodCnt => 2;
    public bool enableHintMap { get; set; }
    public void OnBtnEndFoodClick() { }
    public void ExitStage(string nextStage) { }
    public void SaveAndExitGame() { }
    public void UpdateCampEffect() { }
    public object? storyModel => null;
}
