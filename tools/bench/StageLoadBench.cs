using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// Each stage of the game loaded as the game loads one, behind the black cover: from the call that starts the change
/// until the stage has been built, has set up its round and has drawn its first frame, the cover starting to lift.
/// Every frame's logic and drawing in between is counted. Each stage is loaded twice, once cold, once again, each
/// time from a fresh start; then the frames of its opening until the first player round are watched for the worst.
/// </summary>
static class StageLoadBench
{
    const double Limit = 300;

    public static void Run(bool compiles = false)
    {
        Console.WriteLine($"stage load: load {BattleBench.Load()}; sums of every frame's own work (logic and draw list), limit {Limit} ms a stage");
        // Started as the program starts, content read ahead; the title then readies the first stage, which a
        // player gives it time to do while reading the menu.
        using var game = new WindowlessHost(host =>
        {
            ContentAhead.Start(host.Platform.Data);
            GameEntry.Boot(host);
        });
        game.Step();
        var main = MainController.instance!;
        var ready = System.Diagnostics.Stopwatch.StartNew();
        main.stageWarmUp?.Wait();
        Console.WriteLine($"stage load: the title readied the first stage in {ready.Elapsed.TotalMilliseconds:F0} ms more on a worker "
            + $"({(main.stageWarmUp == null ? "not started" : "done")})");
        main.saveManager.playerInfo.InitPlayerInfo();
        main.saveManager.SavePlayerInfo();
        var manager = main.stageManager!;
        var stages = game.Host.Platform.Data.List(StageBuilder.Folder, ".yaml").Select(Path.GetFileNameWithoutExtension)
            .OfType<string>().Where(manager.CanLoadStage).ToList();
        var list = new DrawList();
        Cover(game, main);
        foreach (var pass in new[] { "first", "again" })
            foreach (var stage in stages)
            {
                main.saveManager.DeleteAllStageProgress();
                // The first load after the start is where the run's one-time work shows: say where it went.
                var traced = pass == "first" && stage == stages[0];
                if (traced) StartTimeline.Open();
                using var compilations = traced && compiles ? new Compilations() : null;
                compilations?.Follow();
                var (sum, worst, drawn, frames) = Load(game, list, manager, stage);
                compilations?.Stop();
                StartTimeline.Close();
                var (opening, openingWorst) = UntilFirstRound(game, list);
                Console.WriteLine($"stage load: {stage,-16} {pass,-5} wall {sum.wall,8:F1} cpu {sum.cpu,8:F1} ms in {frames} frames "
                    + $"(worst frame cpu {worst,6:F1}, drawing {drawn,5:F1}); opening {(opening < 0 ? "not through in 7200" : opening.ToString())} frames, worst cpu {openingWorst,6:F1} ms{BattleBench.Over(sum.cpu > Limit)}");
                if (traced) PrintSpans();
                if (compilations != null) PrintCompiled(compilations);
                Cover(game, main);
            }
        game.ExpectError("");
    }

    /// <summary>A change is always asked for with the screen already black, as each of the game's ways in does.</summary>
    static void Cover(WindowlessHost game, MainController main)
    {
        var covered = false;
        main.FadeScreen(1, 0.05f, () => covered = true);
        game.StepUntil(() => covered, 600, "the black cover");
    }

    static (BattleBench.Sample sum, double worst, double drawn, int frames) Load(WindowlessHost game, DrawList list, StageManager manager, string stage)
    {
        var answered = false;
        var start = BattleBench.Measure(() => manager.ChangeAssignStage(stage, loaded =>
        {
            if (!loaded) throw new InvalidOperationException(stage + " did not load");
            answered = true;
        }));
        var (wall, cpu, worst, drawn, frames) = (start.wall, start.cpu, start.cpu, 0.0, 0);
        while (!(answered && game.Stage() is { fsm: not null } s && s.stageName == stage))
        {
            if (++frames > 600) throw new InvalidOperationException(stage + " did not start within 600 frames");
            var logic = BattleBench.Measure(game.Host.Step);
            var draw = BattleBench.Measure(() => game.Host.Render(list));
            var frame = new BattleBench.Sample(logic.wall + draw.wall, logic.cpu + draw.cpu);
            (wall, cpu, worst, drawn) = (wall + frame.wall, cpu + frame.cpu, Math.Max(worst, frame.cpu), drawn + draw.cpu);
        }
        return (new BattleBench.Sample(wall, cpu), worst, drawn, frames);
    }

    /// <summary>The timed steps of the load on the game's thread, each with its wall time, longest first.</summary>
    static void PrintSpans()
    {
        var main = Environment.CurrentManagedThreadId;
        // A step taken more than once (each unit's card) is summed.
        var steps = StartTimeline.Spans().Where(s => s.Thread == main).GroupBy(s => s.What)
            .Select(g => g.Aggregate((a, b) => a with { End = a.End + b.End - b.Begin }));
        foreach (var span in steps.OrderByDescending(s => s.End - s.Begin))
            Console.WriteLine($"stage load:     {span.What,-32} {System.Diagnostics.Stopwatch.GetElapsedTime(span.Begin, span.End).TotalMilliseconds,7:F1} ms wall");
    }

    /// <summary>The code the runtime compiled on the game's thread during the load, by type, the costliest first.</summary>
    static void PrintCompiled(Compilations compilations)
    {
        // The runtime reports its events a little later, from a thread of its own.
        Thread.Sleep(1500);
        lock (compilations.compiled)
        {
            Console.WriteLine($"stage load:     compiled on the game's thread: {compilations.compiled.Count} methods, {compilations.compiled.Sum(c => c.ms):F1} ms");
            foreach (var type in compilations.compiled.GroupBy(c => c.method[..Math.Max(0, c.method.LastIndexOf('.'))])
                .OrderByDescending(g => g.Sum(c => c.ms)).Take(40))
                Console.WriteLine($"stage load:     {type.Sum(c => c.ms),8:F2} ms {type.Count(),4} methods  {type.Key}");
        }
    }

    /// <summary>Frames of the opening (title, rules, any scene) until the first player round takes clicks; clicks
    /// its way through, at the left of the screen, away from the dialog's buttons.</summary>
    static (int frames, double worst) UntilFirstRound(WindowlessHost game, DrawList list)
    {
        var (frames, worst) = (0, 0.0);
        var at = new Vector2(160, 360);
        while (frames < 60 * 120)
        {
            var s = game.Stage();
            if (s is { state: StageState.PlayerRound } && s.IsControlAccess() && !(s.fsm?.IsInTransition ?? true)
                && (MainController.instance?.screenFader?.alpha ?? 0) == 0) break;
            // The rules, the round's opening, each line of a scene and each teaching card wait for a click.
            if (++frames % 20 == 0 && (s is { fsm.IsInTransition: true } || !(s?.IsControlAccess() ?? true)))
            {
                game.Host.Input.Enqueue(InputEvent.Move(at));
                game.Host.Input.Enqueue(InputEvent.Press(at, MouseButton.Left));
                game.Host.Input.Enqueue(InputEvent.Release(at, MouseButton.Left));
            }
            var frame = BattleBench.Measure(() =>
            {
                game.Host.Step();
                game.Host.Render(list);
            });
            worst = Math.Max(worst, frame.cpu);
        }
        return (frames < 60 * 120 ? frames : -1, worst);
    }
}
