/*
 * Moves records and stage snapshots between the save manager and the page's text areas as indented
 * JSON. The isSaveInfo switch decides whether a tab offers load or save buttons. Loading ends in
 * ShowText, which replaces the text being edited; saving parses EditedText and goes on only when
 * the parse gives a result. All kinds share that one text, so the button pressed decides what it
 * is read as.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class SaveDebugPage
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    void DrawInfos(Gui gui)
    {
        var before = gui.color;
        gui.BeginHorizontal();
        if (isSaveInfo)
        {
            gui.color = before * Gui.Red;
            // The text is parsed only on a click, and the parsed record replaces the one in memory
            // before saving, because the save call takes no record of its own.
            if (gui.Button("Save PlayerInfo") && Parse<PlayerInfo>() is { } player) { saveManager.playerInfo = player; saveManager.SavePlayerInfo(); }
            if (gui.Button("Save IapInfo") && Parse<IAPInfo>() is { } iap) { saveManager.iapInfo = iap; saveManager.SaveIAPInfo(); }
            if (gui.Button("Save OptionInfo") && Parse<OptionInfo>() is { } options) { saveManager.optionInfo = options; saveManager.SaveOptionInfo(); }
        }
        else
        {
            // Green warns that the load buttons read from the saved file; otherwise they show the
            // record in memory, unsaved changes included.
            if (isLoadFile) gui.color = before * Gui.Green;
            if (gui.Button("Load PlayerInfo")) ShowRecord(isLoadFile ? saveManager.LoadPlayerInfo() : saveManager.playerInfo);
            if (gui.Button("Load IapInfo")) ShowRecord(isLoadFile ? saveManager.LoadIAPInfo() : saveManager.iapInfo);
            if (gui.Button("Load OptionInfo")) ShowRecord(isLoadFile ? saveManager.LoadOptionInfo() : saveManager.optionInfo);
        }
        gui.color = before;
        gui.EndHorizontal();
    }

    void ShowRecord<T>(T record) where T : class => ShowText(Indent(RecordJson.Write(record)));

    /// <summary>
    /// The JSON text "null" parses to no node at all, so it is shown as it came.
    /// </summary>
    static string Indent(string json) => JsonNode.Parse(json)?.ToJsonString(Indented) ?? json;

    /// <summary>The edited text as a record of that kind, or null (logged) when it is not one.</summary>
    T? Parse<T>() where T : class
    {
        var record = RecordJson.Read<T>(EditedText);
        if (record == null) Log.Warning($"[SaveMgr] the edited text is not a {typeof(T).Name} record; nothing is saved");
        return record;
    }

    /// <summary>The snapshots, kept as their JSON objects so that any snapshot the stage writes can be edited.</summary>
    void DrawProgress(Gui gui)
    {
        gui.BeginHorizontal();
        if (isSaveInfo)
        {
            if (gui.Button("Save L Round") && ParseSnapshot() is { } last)
            {
                // The slot comes from the snapshot itself: "round": 3 saves as round 3, while a
                // missing round, a quoted "3" or 3.5 is refused.
                if (last["round"] is JsonValue v && v.TryGetValue(out int round)) saveManager.SaveLastRoundProgress(last, round);
                else Log.Warning("[SaveMgr] the edited snapshot has no round; nothing is saved");
            }
            if (gui.Button("Save Round") && ParseSnapshot() is { } roundStart) saveManager.SaveRoundProgress(roundStart);
            if (gui.Button("Save Action") && ParseSnapshot() is { } action) saveManager.SaveActionProgress(action);
            if (gui.Button("Save TestAction") && ParseSnapshot() is { } test) SaveHelperFile(test, TestActionKey);
        }
        else
        {
            // Rounds count from 1, and the maximum itself is included.
            for (int round = 1; round <= SaveManager.LAST_ROUND_PROGRESS_MAX; round++)
                if (gui.Button("Load L " + round)) ShowSnapshot(saveManager.LoadLastRoundProgress<JsonObject>(round));
            if (gui.Button("Load Round")) ShowSnapshot(saveManager.LoadRoundProgress<JsonObject>());
            if (gui.Button("Load Action")) ShowSnapshot(saveManager.LoadActionProgress<JsonObject>());
            if (gui.Button("Load TestAction")) ShowSnapshot(ZarnUtil.SaveHelper.instance?.LoadFile<JsonObject>(TestActionKey));
        }
        gui.EndHorizontal();
    }

    /// <summary>
    /// One key for both saving and loading, so the test snapshot stays apart from the stage's own
    /// action progress.
    /// </summary>
    public const string TestActionKey = "TestAction";

    static void SaveHelperFile(JsonObject snapshot, string key) => ZarnUtil.SaveHelper.instance?.SaveFile(snapshot, key);

    /// <summary>
    /// A snapshot that does not exist empties the text areas.
    /// </summary>
    void ShowSnapshot(JsonObject? snapshot) => ShowText(snapshot?.ToJsonString(Indented) ?? "");

    /// <summary>
    /// Malformed or empty text throws and is caught, while valid JSON that is no object, such as an
    /// array, falls through; both end in the same warning and null.
    /// </summary>
    JsonObject? ParseSnapshot()
    {
        try
        {
            if (JsonNode.Parse(EditedText) is JsonObject snapshot) return snapshot;
        }
        catch (JsonException) { }
        Log.Warning("[SaveMgr] the edited text is not a stage snapshot; nothing is saved");
        return null;
    }
}
