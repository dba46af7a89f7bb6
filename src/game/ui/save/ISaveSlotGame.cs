namespace Tarnwick;

/// <summary>What the save slots need of the game beyond the records: the stage table and the way into a stage.</summary>
public interface ISaveSlotGame
{
    /// <summary>The stage's row, or null when the table has none.</summary>
    StageSettingData? GetStage(string sceneName);
    /// <summary>Whether the stage has a row and a scene, so that loading it can succeed.</summary>
    bool CanLoadStage(string sceneName);
    /// <summary>Covers the screen and changes to the stage.</summary>
    void LoadingStage(string sceneName);
    /// <summary>Turns a UTC time into the player's local time.</summary>
    DateTime ToLocalTime(DateTime utc);
}
