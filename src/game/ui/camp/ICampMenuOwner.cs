namespace Tarnwick;

/// <summary>The running camp as its menu sees it: its input gate, the day's food, and the ways out of the camp.</summary>
public interface ICampMenuOwner
{
    /// <summary>Whether the camp's input gate is open; asked without a log line.</summary>
    bool IsControlAccess();
    void PauseControls();
    void ResumeControls();
    /// <summary>Cans left to share out today.</summary>
    int currentFoodCnt { get; }
    /// <summary>Living survivors not fed yet today.</summary>
    int needAssignFoodCnt { get; }
    /// <summary>The timer that points at the map after a while in the talk phase.</summary>
    bool enableHintMap { get; set; }
    /// <summary>Ends the sharing of food.</summary>
    void OnBtnEndFoodClick();
    /// <summary>Leaves the camp for a stage.</summary>
    void ExitStage(string nextStage);
    void SaveAndExitGame();
    /// <summary>The bloom switch may have changed.</summary>
    void UpdateCampEffect();
    /// <summary>The camp's story player, handed to the options so a language change reaches the stories.</summary>
    object? storyModel { get; }
}

/// <summary>The warehouse, a screen of the inventory, as the camp menu opens it.</summary>
public interface IWarehouseScreen
{
    void ShowAtCamp(Action onEnd);
}

/// <summary>The other screens the camp menu opens.</summary>
public interface ICampMenuScreens
{
    UIMapController uiMapCtrl { get; }
    UISaveGameController uiSaveGameCtrl { get; }
    /// <summary>Null until the inventory is built.</summary>
    IWarehouseScreen? uiWarehouse { get; }
    StageSettingDatabase? stageTable { get; }
}
