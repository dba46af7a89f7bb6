using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The six save slots: a slot is the pair of keys ending in its number; one without a player record is empty.</summary>
public sealed partial class SaveManager
{
    public const int SAVE_SLOT_COUNT = 6;

    public bool SavePlayerInfoToFile(int index)
    {
        if (playerInfo == null)
        {
            Log.Error("[SaveMgr] playrInfo is null, but Save To File");
            return false;
        }
        return Helper.SaveFile(playerInfo, PLAYERINFO_KEY + index);
    }

    public bool SaveCheckPointInfoToFile(int index)
    {
        if (checkPointInfo == null)
        {
            Log.Error("[SaveMgr] checkPointInfo is null, but Save To File");
            return false;
        }
        return Helper.SaveFile(checkPointInfo, CHECKPOINTINFO_KEY + index);
    }

    public PlayerInfo? LoadPlayerInfoFromFile(int index) => Helper.LoadFile<PlayerInfo>(PLAYERINFO_KEY + index);
    public CheckPointInfo? LoadCheckPointInfoFromFile(int index) => Helper.LoadFile<CheckPointInfo>(CHECKPOINTINFO_KEY + index);

    public void DeletePlayerInfoFromFile(int index) => Helper.DeleteFile(PLAYERINFO_KEY + index);
}
