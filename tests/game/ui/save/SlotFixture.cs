/*
 * Opens the save-slot controller on a ScreenHost and plays the game side that it calls back into.
 * Tests seed slots with Fill, open the list with Load or Save, and reach its rows through Item.
 * Stage loads are only written to loaded, and close results gather in ends across repeated
 * openings.
 */
using Tarnwick.Tests.Game.UI;

namespace Tarnwick.Tests.Game.UI.Save;

/// <summary>The save slots over the screen host, with a stage table of three stages of which the camp cannot be built.</summary>
sealed class SlotFixture : ISaveSlotGame, IDisposable
{
    public readonly ScreenHost s;
    public readonly UISaveGameController slots;
    public readonly List<string> loaded = [];
    public readonly List<bool> ends = [];
    readonly Dictionary<string, StageSettingData> stages = new()
    {
        [ConstValue.STAGE_TUTORIAL] = new() { sceneName = ConstValue.STAGE_TUTORIAL, titleLocalKey = "LK_Title_Stage_Tutorial" },
        ["Stage_Leo"] = new() { sceneName = "Stage_Leo", titleLocalKey = "LK_Title_Stage_Leo" },
        [ConstValue.STAGE_CAMP] = new() { sceneName = ConstValue.STAGE_CAMP, titleLocalKey = "LK_Title_Stage_Camp" },
    };

    public SlotFixture()
    {
        s = new ScreenHost();
        slots = new UISaveGameController(s.game, this);
    }

    public SaveManager save => s.game.saveMgr;
    public Dictionary<string, string> store => s.platform.prefs.texts;

    public StageSettingData? GetStage(string sceneName) => stages.GetValueOrDefault(sceneName);
    /// <summary>
    /// The camp has a row but is refused here, so a test can tell a stage that cannot be built from
    /// one with no row.
    /// </summary>
    public bool CanLoadStage(string sceneName) => stages.ContainsKey(sceneName) && sceneName != ConstValue.STAGE_CAMP;
    public void LoadingStage(string sceneName) => loaded.Add(sceneName);
    /// <summary>
    /// Leaves the time as it is, so the dates shown do not depend on the machine's time zone.
    /// </summary>
    public DateTime ToLocalTime(DateTime utc) => utc;

    /// <summary>A game at Stage_Leo after day 4: Maxson hungry, Doc dead, two cans.</summary>
    public static PlayerInfo Game(string current = "Stage_Leo", string last = "Stage_Leo")
    {
        var p = new PlayerInfo();
        p.InitPlayerInfo();
        p.AddCharacter(CharacterDataKey.CharData_HeroDoc);
        p.SetCharacterDie(CharacterDataKey.CharData_HeroDoc);
        p.UpdateCharacterIsHungry(CharacterDataKey.CharData_HeroMaxson, true);
        p.AddOwnCollections(CollectionType.Can, 2);
        p.survivalDay = 4;
        p.currentStageName = current;
        p.lastCompleteStage = last;
        // With ToLocalTime leaving it unchanged, this is shown as 03/07/2026, 18:05.
        p.saveDateFileTime = new DateTime(2026, 3, 7, 18, 5, 0, DateTimeKind.Utc).ToFileTimeUtc();
        return p;
    }

    /// <summary>Writes a game and check points into a slot as the store would hold them.</summary>
    public void Fill(int index, PlayerInfo player, bool withCheckPoints = true)
    {
        // A slot's key is the plain key with the index added. Without check points the slot is
        // still listed, but a load has to refuse it.
        store[SaveManager.PLAYERINFO_KEY + index] = RecordJson.Write(player);
        if (withCheckPoints) store[SaveManager.CHECKPOINTINFO_KEY + index] = RecordJson.Write(new CheckPointInfo());
    }

    /// <summary>
    /// The 30 frames let the list open before a test clicks in it.
    /// </summary>
    public void Load() { slots.ShowLoadGame(ends.Add); s.Frames(30); }
    public void Save() { slots.ShowSaveGame(ends.Add); s.Frames(30); }

    /// <summary>
    /// The view is taken as present, so Load or Save must have run first.
    /// </summary>
    public UISaveGameItem Item(int i) => slots.view!.items[i];

    public void Dispose() => s.Dispose();
}
