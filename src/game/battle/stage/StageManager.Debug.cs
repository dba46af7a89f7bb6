/*
 * Draws the developer pages in immediate mode: DrawDebugContent runs the page picked on the tabs,
 * and each button acts in the same pass that draws it. The pages take their stage names from the
 * settings table and write to the player record, saving it after a change. Loading a stage goes
 * through DebugLoadStage to LoadStageAfresh, which clears the snapshots and saves the record
 * before the load begins.
 */
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// Three developer pages over the stage table: load any stage straight away, set each stage's state in the player
/// record, and choose the stage completed last.
/// </summary>
public sealed partial class StageManager : IDebugDrawable
{
    /// <summary>
    /// The order must match the cases in DrawDebugContent, which go by index.
    /// </summary>
    static readonly string[] Pages = ["LoadStage", "AddStageInfo", "Set LastCompleteStage"];

    /// <summary>
    /// scrollPos is shared by the first and third pages, so scrolling one moves the other; the
    /// second page keeps its own.
    /// </summary>
    public Vector2 scrollPos, pageStageInfoPos;
    public int page;

    public string tab => "StageMgr";

    public void DrawStaticInfomation(Gui gui) { }

    /// <summary>
    /// Returns true only in the pass where a stage load was started.
    /// </summary>
    public bool DrawDebugContent(Gui gui)
    {
        var before = gui.color;
        page = gui.Tabs(page, Pages, Pages.Length);
        gui.color = before;
        var closes = false;
        switch (page)
        {
            case 0: closes = DrawLoadStage(gui); break;
            case 1: DrawAddStageInfo(gui); break;
            case 2: DrawSetLastCompleteStage(gui); break;
        }
        gui.color = before;
        return closes;
    }

    /// <summary>
    /// Empty while the table is missing, so the pages then draw no stage buttons.
    /// </summary>
    IEnumerable<string> SceneNames => stageSettingDB?.datas?.Select(s => s.sceneName) ?? [];

    static MainController? Main => MainController.instance;

    bool DrawLoadStage(Gui gui)
    {
        addCheckPoints = gui.Toggle(addCheckPoints, "AutoAddCheckPoints");
        // The choice is only noted inside the loop and acted on after EndScrollView, so the scroll
        // view is closed before the load starts.
        string? chosen = null;
        scrollPos = gui.BeginScrollView(scrollPos, 480);
        foreach (var name in SceneNames)
            if (gui.Button("Load " + name)) chosen = name;
        gui.EndScrollView();
        if (chosen == null || Main is not { } main) return false;
        DebugLoadStage(main, chosen);
        return true;
    }

    /// <summary>The stored game with that stage found and current, and no snapshot left of any stage.</summary>
    void DebugLoadStage(MainController main, string stageName)
    {
        var save = main.saveManager;
        // Read before anything is added, so the checkpoints and the stage go on top of the stored
        // record.
        save.LoadPlayerInfo();
        if (addCheckPoints)
            foreach (var checkPoint in Enum.GetValues<GameCheckPoint>()) save.AddGameCheckPoints([checkPoint]);
        LoadStageAfresh(main, stageName);
    }

    /// <summary>Loads the stage as the current one of the stored game, with no snapshot left of any stage and the
    /// free undo back; the program's own measuring run goes through the stages this way too.</summary>
    public static void LoadStageAfresh(MainController main, string stageName)
    {
        var save = main.saveManager;
        save.DeleteAllStageProgress();
        save.ResetUndoFreeCount();
        save.SaveIAPInfo();
        // The stage is marked as found and made current before SavePlayerInfo, and the load comes
        // last, so the stored record already names the stage being loaded.
        save.playerInfo.AddFoundStage(stageName);
        save.playerInfo.currentStageName = stageName;
        save.SavePlayerInfo();
        main.LoadingStage(stageName);
    }

    void DrawAddStageInfo(Gui gui)
    {
        if (Main?.saveManager is not { } save) return;
        var player = save.playerInfo;
        var before = gui.color;
        gui.BeginHorizontal();
        if (gui.Button("Add All"))
        {
            // Each press moves a stage on by one step at most: the first press makes an unknown
            // stage found, the second completes it. It never marks one as completed unhurt. The
            // record is saved once, after the loop.
            foreach (var name in SceneNames)
            {
                if (player.IsFoundStage(name)) player.CompleteStage(name, false);
                else player.AddFoundStage(name);
            }
            save.SavePlayerInfo();
        }
        if (gui.Button("Remove all"))
        {
            // Clears the stage entries only; the current and last completed stage names are left
            // as they are.
            player.stageInfos.Clear();
            save.SavePlayerInfo();
        }
        gui.EndHorizontal();
        pageStageInfoPos = gui.BeginScrollView(pageStageInfoPos, 440);
        foreach (var name in SceneNames)
        {
            // Tested from the earliest state on, so the first one not yet reached decides the
            // label: plain for not found, "* " for found, "*C " for completed, "*U " for completed
            // unhurt. The colours are multiplied into the tint that was set before.
            var (label, colour) = !player.IsFoundStage(name) ? (name, before)
                : !player.IsCompleteStage(name) ? ("* " + name, before * Gui.Yellow)
                : !player.IsStageNoUnderAttacked(name) ? ("*C " + name, before * Gui.Green)
                : ("*U " + name, before * Gui.Red);
            gui.color = colour;
            if (gui.Button(label)) CycleStageState(player, name);
            gui.color = before;
        }
        gui.EndScrollView();
    }

    /// <summary>Not found, found, completed, completed unhurt, and round again.</summary>
    static void CycleStageState(PlayerInfo player, string name)
    {
        // The tests run in the same order as those for the label, so one click leads to the next
        // label: "* " takes the second branch, is completed with false and is drawn as "*C "
        // afterwards.
        if (!player.IsFoundStage(name)) player.AddFoundStage(name);
        else if (!player.IsCompleteStage(name)) player.CompleteStage(name, false);
        else if (!player.IsStageNoUnderAttacked(name)) player.CompleteStage(name, true);
        else player.stageInfos.Remove(name);
        Main?.saveManager.SavePlayerInfo();
    }

    void DrawSetLastCompleteStage(Gui gui)
    {
        if (Main?.saveManager is not { } save) return;
        var before = gui.color;
        scrollPos = gui.BeginScrollView(scrollPos, 480);
        foreach (var name in SceneNames)
        {
            bool isLast = save.playerInfo.lastCompleteStage == name;
            gui.color = isLast ? before * Gui.Yellow : before;
            // The button is called before isLast is tested, so the current entry is still drawn,
            // but pressing it writes nothing.
            if (gui.Button(isLast ? "*Now*" + name : name) && !isLast)
            {
                save.playerInfo.lastCompleteStage = name;
                save.SavePlayerInfo();
            }
            gui.color = before;
        }
        gui.EndScrollView();
    }
}
