/*
 * Drives the debug overlay's pages by clicking their labels, as a person at the screen would, and
 * checks the effect on the game. The first two tests work on the stage table and compare with the
 * records in the store. The next two use a StagePlay for the running stage's page and the warning
 * map, and the last runs a story block in a CampGame. Labels often carry the current state, so a
 * click has to name the text shown at that moment.
 */
using Tarnwick.Tests.Foundation.Debug;
using Tarnwick.Tests.Game.Battle.Stage;
using Tarnwick.Tests.Game.Camp;
using Tarnwick.Tests.Game.Core.App;
using static Tarnwick.CharacterDataKey;

namespace Tarnwick.Tests.Game.Core.Services;

/// <summary>The pages of the stage table, the running stage, the grid's markers and the camp, used through the overlay.</summary>
public class SceneDebugPagesTests
{
    [Fact]
    public void The_stage_table_page_is_shown_first_and_loads_a_stage_with_every_check_point_and_fresh_undos()
    {
        using var host = GameStart.Boot(h => h.Scenes(ConstValue.STAGE_TUTORIAL, ConstValue.STAGE_SAVE_DOC));
        var main = host.Root();
        // Starting from zero makes the count of 1 at the end proof that loading the stage refilled
        // the free undo.
        main.saveManager.iapInfo.freeUndoThisRoundCnt = 0;
        host.Step();
        host.OpenOverlay();
        Assert.Same(main.stageManager, main.debugTool!.currentDrawer);
        host.ClickControl("Load " + ConstValue.STAGE_SAVE_DOC);
        Assert.False(main.debugTool.showWindow);
        host.StepUntil(() => main.stageManager!.currentStage?.sceneName == ConstValue.STAGE_SAVE_DOC, 120, "the stage");
        // Found and current stage are read from the store, so the load must have saved them and
        // not only changed them in memory.
        var stored = RecordJson.Read<PlayerInfo>(host.Store.GetString(SaveManager.PLAYERINFO_KEY))!;
        Assert.True(stored.IsFoundStage(ConstValue.STAGE_SAVE_DOC));
        Assert.Equal(ConstValue.STAGE_SAVE_DOC, stored.currentStageName);
        Assert.All(Enum.GetValues<GameCheckPoint>(), cp => Assert.True(main.saveManager.HasCheckPoint(cp)));
        Assert.Equal(1, RecordJson.Read<IAPInfo>(host.Store.GetString(SaveManager.IAPINFO_KEY))!.freeUndoThisRoundCnt);
    }

    [Fact]
    public void A_stage_s_button_cycles_its_record_and_the_last_completed_stage_is_chosen_by_name()
    {
        using var host = GameStart.Boot();
        var main = host.Root();
        host.Step();
        host.OpenOverlay();
        host.ClickControl("AddStageInfo");
        const string stage = ConstValue.STAGE_SAVE_DOC;
        // Reduces the stored record to one word, testing the weakest state first: not found, found
        // only, completed, then completed without being attacked. A missing record counts as
        // "none".
        string Stored() => RecordJson.Read<PlayerInfo>(host.Store.GetString(SaveManager.PLAYERINFO_KEY)) is { } p
            ? !p.IsFoundStage(stage) ? "none" : !p.IsCompleteStage(stage) ? "found" : p.IsStageNoUnderAttacked(stage) ? "unhurt" : "complete"
            : "none";
        // Each label is the one shown before its click, and the word beside it is the state after.
        // The plain name gives "found", "* " gives "complete", "*C " gives "unhurt", and "*U "
        // removes the record, closing the circle.
        foreach (var (label, after) in new[] { (stage, "found"), ("* " + stage, "complete"), ("*C " + stage, "unhurt"), ("*U " + stage, "none") })
        {
            host.ClickControl(label);
            Assert.Equal(after, Stored());
        }
        host.ClickControl("Add All");
        Assert.All(main.stageManager!.stageSettingDB!.datas!, s => Assert.True(main.saveManager.playerInfo.IsFoundStage(s.sceneName)));
        host.ClickControl("Remove all");
        Assert.Empty(main.saveManager.playerInfo.stageInfos);

        // All records were just removed, so the last completed stage can be chosen without the
        // stage being found.
        host.ClickControl("Set LastCompleteStage");
        host.ClickControl(stage);
        Assert.Equal(stage, RecordJson.Read<PlayerInfo>(host.Store.GetString(SaveManager.PLAYERINFO_KEY))!.lastCompleteStage);
        Assert.True(host.Shows("*Now*" + stage));
    }

    [Theory]
    [InlineData("WIN", true)]
    [InlineData("Lose", false)]
    public void The_running_stage_s_page_ends_it_either_way_and_goes_with_the_stage(string button, bool victory)
    {
        using var play = new StagePlay();
        play.host.OpenOverlay();
        // The running stage's page carries its scene name as the tab label.
        play.host.ClickControl(StagePlay.Scene);
        play.host.ClickControl(button);
        Assert.False(play.main.debugTool!.showWindow);
        // Held in a local so that the same stage can still be checked and destroyed after it has
        // ended.
        var stage = play.stage;
        play.host.StepUntil(() => stage.state == StageState.End, 120, "the end");
        Assert.Equal(victory, stage.isVictory);
        // Destroying the stage's object must take its page off the overlay by the next step.
        stage.sceneObject.Destroy();
        play.host.Step();
        Assert.DoesNotContain(play.main.debugTool.debugDrawers, d => d.tab == StagePlay.Scene);
    }

    [Fact]
    public void The_static_line_switches_the_outline_of_hostile_reach()
    {
        using var play = new StagePlay();
        var warnings = play.main.symbolCtrl!.warningCtrl!;
        play.host.TapTopCentre();
        play.host.ClickControl("S");
        // The label tells the present state, so clicking "ON" switches the map off. Both the flag
        // and the mesh filter are checked, since the flag alone would not show that the outline is
        // gone.
        play.host.ClickControl("WarningMap: ON");
        Assert.False(warnings.enableWarningMap);
        Assert.False(warnings.warningMapDrawer!.meshFilter!.enabled);
        play.host.ClickControl("WarningMap: OFF");
        Assert.True(warnings.enableWarningMap);
        Assert.True(warnings.warningMapDrawer.meshFilter.enabled);
    }

    [Fact]
    public void The_camp_s_page_runs_a_chosen_block_and_comes_back_when_it_ends()
    {
        using var game = new CampGame(CampGame.Player(0, false, (CharData_HeroMaxson, 4, false)), g =>
        {
            // Adds a recorder only where the scene has none, because the Find below needs one.
            if (g.host.Host.Find<LineRecorder>() == null) new Tarnwick.Engine.SceneObject("Lines").AddComponent<LineRecorder>();
        });
        game.WaitForTalk();
        var recorder = game.host.Host.Find<LineRecorder>()!;
        // Every flowchart speaks into the recorder, so the lines of the chosen block can be read
        // as plain text.
        foreach (var flowchart in game.host.Host.FindAll<Tarnwick.Engine.Flowchart>()) flowchart.sayDialog = recorder;
        game.host.OpenOverlay();
        game.host.ClickControl("CampCtrl");
        var page = game.main.debugTool!.debugDrawers.OfType<CampDebugPage>().Single();
        // Found by prefix, and its full name is then used for the click and the final check.
        var block = page.tempBlocks.First(b => b.name.StartsWith("Maxson_Brakes", StringComparison.Ordinal));
        Assert.Equal(page.selectedFlowchart!.name, game.camp.storyCtrl!.flowcharts[0].name);

        game.host.ClickControl(page.selectedFlowchart.name);
        game.host.ClickControl(block.name);
        Assert.Equal("Maxson is counting on his fingers again.", recorder.lines[0]);
        // The overlay is away while the block runs. Its return within 600 frames is the sign that
        // the block has ended, and the page must still remember the choice.
        game.host.StepUntil(() => game.main.debugTool.showWindow, 600, "the overlay again");
        Assert.Equal(block.name, page.selectedBlockName);

        game.host.ClickControl("Reset Story And TalkSymbol");
        Assert.False(game.main.debugTool.showWindow);
    }
}
