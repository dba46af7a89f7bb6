using System.Diagnostics;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>
/// Plays every stage of the stage table in turn as the developer stage loader does (a fresh record, the stage
/// found and current), lets each run a while once its cover lifts, and then prints the process's peak memory and
/// how the sound device was fed throughout: a buffer that took longer to fill than it lasts is a gap a player hears.
/// Where the memory is goes out at the title, after each stage and at the highest of the samples taken every few frames.
/// </summary>
sealed class CampaignMeasure : LaunchMeasure
{
    const int DwellFrames = 120;
    const int LoadTimeoutFrames = 60 * 30;
    const int SampleEvery = 20;

    readonly Queue<string> stages = new();
    readonly AudioWatch audio = new();
    string? loading;
    long loadStart;
    int framesInStep;
    bool started, uncovered;
    int played, frames;
    MemoryBreakdown highest;
    string highestWhere = "", highestTextures = "";

    public override void AudioFed(long startTicks, long endTicks, int frames) => audio.Fed(startTicks, endTicks, frames);

    public override bool AfterPresent(GameHost host)
    {
        if (++frames % SampleEvery == 0) Sample(uncovered ? $"in {loading}" : $"loading {loading ?? "the title"}");
        if (!started)
        {
            if (!TitleMenuShown() || MainController.instance?.stageManager?.stageSettingDB?.datas is not { } rows) return false;
            var manager = MainController.instance.stageManager;
            foreach (var row in rows)
                if (manager.CanLoadStage(row.sceneName)) stages.Enqueue(row.sceneName);
            Report($"campaign of {stages.Count} stages: {string.Join(", ", stages)}");
            Report($"memory at the title: {Memory()}");
            started = true;
            return NextStage();
        }
        framesInStep++;
        if (!uncovered)
        {
            if (LoadedAndUncovered(host, loading!))
            {
                uncovered = true;
                framesInStep = 0;
                played++;
                Report($"stage {loading} on screen {Ms(Stopwatch.GetTimestamp() - loadStart):F0} ms after its load began");
            }
            else if (framesInStep > LoadTimeoutFrames)
            {
                Report($"stage {loading} did not come on screen within {LoadTimeoutFrames / 60} s");
                return NextStage();
            }
            return false;
        }
        return framesInStep >= DwellFrames && NextStage();
    }

    /// <summary>Starts the next stage; true when there is none left and the figures are printed.</summary>
    bool NextStage()
    {
        if (loading != null && uncovered) Report($"memory after {loading}: {Memory()}");
        if (stages.Count == 0)
        {
            Report($"played {played} stages");
            Report($"peak memory {PeakMemoryMb():F1} MB");
            Report($"memory at its highest sample, {highestWhere}: {highest}");
            Report($"memory in the largest GPU textures at the highest sample: {highestTextures}");
            var info = GC.GetGCMemoryInfo();
            Report($"managed heap at its largest collection {info.HeapSizeBytes / 1048576.0:F1} MB, {info.TotalCommittedBytes / 1048576.0:F1} MB committed; "
                + $"{GC.GetTotalMemory(true) / 1048576.0:F1} MB live at the end, {GC.GetTotalAllocatedBytes() / 1048576.0:F0} MB allocated in all, "
                + $"memory now {CurrentMemoryMb():F1} MB");
            Report(audio.Summary());
            var ui = UISystem.For(GameHost.Current);
            Report($"text labels cached {ui.CachedLabelCount}, {ui.CachedLabelBytes / 1048576.0:F1} MB");
            return true;
        }
        loading = stages.Dequeue();
        uncovered = false;
        framesInStep = 0;
        loadStart = Stopwatch.GetTimestamp();
        var main = MainController.instance!;
        main.saveManager.playerInfo.InitPlayerInfo();
        StageManager.LoadStageAfresh(main, loading);
        return false;
    }

    void Sample(string where)
    {
        var now = Memory();
        if (now.ResidentMb <= highest.ResidentMb) return;
        highest = now;
        highestWhere = where;
        highestTextures = string.Join(", ", Renderer?.LargestTextures(8) ?? []);
    }

    static bool LoadedAndUncovered(GameHost host, string stage) =>
        host.Scenes.LoadedScenes.Any(s => s.name == stage) && (MainController.instance?.screenFader?.alpha ?? 0) == 0;
}
