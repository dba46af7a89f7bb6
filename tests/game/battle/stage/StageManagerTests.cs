/*
 * Drives StageManager through StageHost, whose Change starts a stage change and steps frames until
 * the callback answers. The tests follow the list of loaded scenes through good changes, failed
 * ones and calls made with no current stage, and compare the logged errors word for word. Main and
 * DieStorys must stay loaded throughout.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Stage;

public class StageManagerTests
{
    [Fact]
    public void Changing_stage_unloads_the_old_scene_first_and_keeps_main_and_the_death_stories()
    {
        var s = new StageHost();
        using var log = new LogCapture();

        var (loaded, _) = s.Change(cb => s.manager.ChangeAssignStage("Stage_Tutorial", cb));
        Assert.True(loaded);
        Assert.Equal("Stage_Tutorial", s.manager.GetCurrentStageName());
        Assert.Equal(["Main", "DieStorys", "Stage_Tutorial"], s.Loaded);

        Assert.True(s.Change(s.manager.ChangeNextStage).loaded);
        Assert.Equal(["Main", "DieStorys", "Stage_SaveDoc"], s.Loaded);

        // A reload leaves the same scene name in the list, so only the identity of the scene
        // object shows that it was really loaded anew.
        var before = s.host.Scenes.GetSceneByName("Stage_SaveDoc");
        Assert.True(s.Change(s.manager.AgainCurrentStage).loaded);
        Assert.Equal(["Main", "DieStorys", "Stage_SaveDoc"], s.Loaded);
        Assert.NotSame(before, s.host.Scenes.GetSceneByName("Stage_SaveDoc"));

        // No next scene of its own: the camp follows.
        Assert.Equal("Stage_Camp", s.manager.GetNextStageName());
        Assert.True(s.Change(s.manager.ChangeNextStage).loaded);
        Assert.Equal("Stage_Camp", s.manager.GetCurrentStageName());

        s.manager.UnloadCurrentStage();
        // The scene list is read after one frame, which gives the unload time to take effect.
        s.host.Step();
        Assert.Equal(["Main", "DieStorys"], s.Loaded);
        Assert.Null(s.manager.currentStage);
        Assert.Empty(log.At(LogLevel.Error));
        Assert.Empty(log.At(LogLevel.Warning));
    }

    [Theory]
    [InlineData("Stage_Nowhere", "[StageManager] LoadStage Fail, not Find StageName: Stage_Nowhere")]
    [InlineData("Stage_Gone", "[StageManager] LoadStage Fail, no scene for StageName: Stage_Gone")]
    public void A_stage_that_cannot_load_answers_false_so_the_caller_can_go_back_to_the_title(string stage, string error)
    {
        var s = new StageHost();
        // Puts a stage up first, so the failed change has something to take down.
        Assert.True(s.Change(cb => s.manager.ChangeAssignStage("Stage_Tutorial", cb)).loaded);
        using var log = new LogCapture();

        var (loaded, frames) = s.Change(cb => s.manager.ChangeAssignStage(stage, cb));

        Assert.False(loaded);
        // Change counts 0 frames when the callback answers inside the call itself, so the lower
        // bound demands a later answer and the upper one a prompt answer.
        Assert.InRange(frames, 1, 3);
        Assert.Null(s.manager.currentStage);
        // A failed change does not bring the old stage back: Stage_Tutorial is gone and no stage
        // is current.
        Assert.Equal(["Main", "DieStorys"], s.Loaded);
        Assert.Equal([error], log.At(LogLevel.Error));
    }

    [Fact]
    public void Without_a_current_stage_lookups_log_and_give_nothing_and_changes_still_answer()
    {
        var s = new StageHost();
        using var log = new LogCapture();

        Assert.Null(s.manager.GetCurrentStage());
        Assert.Equal("", s.manager.GetCurrentStageName());
        Assert.Equal("", s.manager.GetCurrentStageTitle());
        Assert.Equal("", s.manager.GetNextStageName());
        Assert.False(s.Change(s.manager.ChangeNextStage).loaded);
        Assert.False(s.Change(s.manager.AgainCurrentStage).loaded);
        // Each of the six calls above logs exactly one error, in call order; the two changes also
        // answer false instead of leaving the caller waiting.
        Assert.Equal(
        [
            "[StageManager] GetCurrentStage Fail, currentStage is null",
            "[StageManager] GetCurrentStageName Fail, currentStage is null",
            "[StageManager] GetCurrentStageTitle Fail, currentStage is null",
            "[StageManager] GetNextStageName Fail, currentStage is null",
            "[StageManager] ChangeNextStage Fail, currentStage is null",
            "[StageManager] AgainCurrentStage Fail, currentStage is null",
        ], log.At(LogLevel.Error));

        // From the title menu there is nothing to unload.
        Assert.True(s.Change(cb => s.manager.ChangeAssignStage("Stage_Camp", cb)).loaded);
        Assert.DoesNotContain(log.At(LogLevel.Warning), w => w.Contains("cannot be unloaded", StringComparison.Ordinal));
    }

    [Fact]
    public void The_table_knows_its_stages_and_a_table_without_a_camp_is_refused()
    {
        var s = new StageHost();
        Assert.True(s.manager.ValidateStageName("Stage_Gone"));
        // A row is enough for ValidateStageName, while CanLoadStage also needs a registered scene,
        // which Stage_Gone lacks.
        Assert.False(s.manager.CanLoadStage("Stage_Gone"));
        Assert.True(s.manager.CanLoadStage("Stage_SaveDoc"));
        // Stage names are matched by case.
        Assert.False(s.manager.ValidateStageName("stage_savedoc"));
        Assert.Equal("Stage_Camp", s.manager.GetStageCamp()?.sceneName);

        // Capture starts after StageHost has run its own Init, so the list holds only what the
        // second Init logs.
        using var log = new LogCapture();
        var noCamp = new StageSettingDatabase();
        noCamp.SetDatas("""[{"sceneName":"Stage_Tutorial"}]""");
        Assert.False(s.manager.Init(noCamp));
        Assert.Equal(["[StageManager] Init Fail, no row for Stage_Camp"], log.At(LogLevel.Error));
    }
}
