using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The save slots as the running game serves them: the stage table and the stage manager of the root.</summary>
public sealed partial class UIScreenSet : ISaveSlotGame
{
    UISaveGameController? saveSlots;

    public UISaveGameController uiSaveGameCtrl => saveSlots ??= new UISaveGameController(this, this);

    public StageSettingData? GetStage(string sceneName) => Main.stageManager?.stageSettingDB?.GetData(sceneName);
    public bool CanLoadStage(string sceneName) => Main.stageManager?.CanLoadStage(sceneName) ?? false;
    public void LoadingStage(string sceneName) => Main.LoadingStage(sceneName);

    public DateTime ToLocalTime(DateTime utc)
    {
        var clock = GameHost.Current.Clock;
        return utc + (clock.Now - clock.UtcNow);
    }
}
