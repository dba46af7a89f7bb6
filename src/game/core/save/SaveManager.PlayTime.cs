using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Play time is gathered in the options as it passes and moved into the player record when a stage is completed or
/// the camp is left, so a game abandoned without saving never counts the time spent on it.
/// </summary>
public sealed partial class SaveManager
{
    public void ResetPlayingTimeAnchor() => playingTimeAnchor = clock.UtcNow;

    public void SavePlayingTimeCache()
    {
        var now = clock.UtcNow;
        optionInfo.playingTimeCache += Math.Max(0, (now - playingTimeAnchor).TotalSeconds);
        playingTimeAnchor = now;
        Log.Info($"[PlayingTime] Cache[{optionInfo.playingTimeCache}], Total[{playerInfo.playingTime}]");
    }

    public void UpdatePlayingTimeToPlayerInfo()
    {
        long seconds = (long)Math.Floor(optionInfo.playingTimeCache);
        playerInfo.playingTime += seconds;
        optionInfo.playingTimeCache = 0;
        SaveOptionInfo();
        Log.Info($"[PlayingTime] Add[{seconds}], Total[{playerInfo.playingTime}]");
    }
}
