/*
 * Holds the player, checkpoint, purchase and option records in memory and moves them to and from
 * storage through one shared SaveHelper. Init hands that helper the store and the converter and
 * then loads each record, so loads and saves belong after it. A load replaces the record object,
 * with a fresh one if nothing readable is stored; a save writes the current object, and a delete
 * touches only the stored copy.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The one owner of the current records and the only reader and writer of the preference store. Callers change the
/// records in memory and then ask for a save.
/// </summary>
public sealed partial class SaveManager
{
    /// <summary>
    /// The slot methods append an index to the first two keys, so slot 2 lives under "PlayerInfo2"
    /// and the current game under the bare key. Changing a key orphans what is already stored under
    /// it.
    /// </summary>
    public const string PLAYERINFO_KEY = "PlayerInfo";
    public const string CHECKPOINTINFO_KEY = "CheckPointInfo";
    public const string IAPINFO_KEY = "IAPInfo";
    public const string OPTIONINFO_KEY = "OptionInfo";

    readonly IClock clock;
    IStorage? storage;

    public IJsonConvert? jsonConvertor;
    public PlayerInfo playerInfo = new();
    public CheckPointInfo checkPointInfo = new();
    public IAPInfo iapInfo = new();
    public OptionInfo optionInfo = new();
    public DateTime playingTimeAnchor;

    public SaveManager() : this(GameHost.Current.Clock) { }

    public SaveManager(IClock clock)
    {
        this.clock = clock;
        playingTimeAnchor = clock.UtcNow;
    }

    static SaveHelper Helper => SaveHelper.instance ?? throw new InvalidOperationException("The record storage is gone");

    /// <summary>The preference store of the platform, unless a test or a no-save run passes its own.</summary>
    public void Init(IStorage? store = null)
    {
        storage = store ?? new PreferenceStorage();
        jsonConvertor = new RecordJsonConvert();
        Helper.Initialize(null, storage, jsonConvertor);
        ReloadAllInfos();
    }

    /// <summary>
    /// Swaps in new record objects, so a reference taken from playerInfo or another record before
    /// this call no longer reaches what gets saved.
    /// </summary>
    public void ReloadAllInfos()
    {
        LoadPlayerInfo();
        LoadIAPInfo();
        LoadOptionInfo();
        LoadCheckPointInfo();
    }

    public PlayerInfo LoadPlayerInfo() => playerInfo = Helper.LoadFile<PlayerInfo>(PLAYERINFO_KEY) ?? new PlayerInfo();
    public IAPInfo LoadIAPInfo() => iapInfo = Helper.LoadFile<IAPInfo>(IAPINFO_KEY) ?? new IAPInfo();
    public CheckPointInfo LoadCheckPointInfo() => checkPointInfo = Helper.LoadFile<CheckPointInfo>(CHECKPOINTINFO_KEY) ?? new CheckPointInfo();

    public OptionInfo LoadOptionInfo()
    {
        optionInfo = Helper.LoadFile<OptionInfo>(OPTIONINFO_KEY) ?? new OptionInfo();
        // Runs on loaded and fresh options alike, before a caller sees them; nothing is written
        // back until the next SaveOptionInfo.
        OptionLimits.BringIntoRange(optionInfo);
        return optionInfo;
    }

    public void SavePlayerInfo()
    {
        if (playerInfo == null) Log.Error("[SaveMgr] playrInfo is null, but Save");
        else Helper.SaveFile(playerInfo, PLAYERINFO_KEY);
    }

    public void SaveCheckPointInfo()
    {
        if (checkPointInfo == null) Log.Error("[SaveMgr] checkPointInfo is null, but Save");
        else Helper.SaveFile(checkPointInfo, CHECKPOINTINFO_KEY);
    }

    public void SaveIAPInfo() => Helper.SaveFile(iapInfo, IAPINFO_KEY);
    public void SaveOptionInfo() => Helper.SaveFile(optionInfo, OPTIONINFO_KEY);

    public void DeletePlayerInfo() => Helper.DeleteFile(PLAYERINFO_KEY);
    public void DeleteIAPInfo() => Helper.DeleteFile(IAPINFO_KEY);
    public void DeleteOptionInfo() => Helper.DeleteFile(OPTIONINFO_KEY);
    public void DeleteCheckPointInfo() => Helper.DeleteFile(CHECKPOINTINFO_KEY);

    public void DeleteAllInfos()
    {
        DeletePlayerInfo();
        DeleteIAPInfo();
        DeleteOptionInfo();
        DeleteCheckPointInfo();
        DeleteAllStageProgress();
    }

    /// <summary>A new game keeps the purse and the options; the caller reloads.</summary>
    public void ResetGame()
    {
        // Only stored copies go: playerInfo and checkPointInfo still hold the old game, and saving
        // them before the reload would bring it back.
        DeletePlayerInfo();
        DeleteCheckPointInfo();
        DeleteAllStageProgress();
    }

    public void ResetUndoFreeCount() => iapInfo.ResetUndoFreeCount();
}
