using System.Diagnostics;
using System.Numerics;
using System.Text;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// A large battle, eight heroes against forty zombies on thirty by twenty tiles, played through the game's own
/// doors on the windowless host: how long a click takes to be answered, an undo to be restored and the zombies' round
/// to be decided, what a frame costs without the graphics card, and what an idle player round allocates a frame.
/// </summary>
static class BattleBench
{
    public const int Width = 30, Height = 20;
    static readonly string[] Heroes =
    [
        "CharData_HeroMaxson", "CharData_HeroDoc", "CharData_HeroLeo", "CharData_HeroJill",
        "CharData_HeroBob", "CharData_HeroDog", "CharData_HeroOldMan", "CharData_HeroPhoebe",
    ];

    /// <summary>Heroes in two files on the left, zombies in five ranks of eight on the right, a wall and some water between.</summary>
    public static string StageYaml()
    {
        var rows = new StringBuilder();
        for (var y = Height - 1; y >= 0; y--)
        {
            var line = new StringBuilder();
            for (var x = 0; x < Width; x++)
                line.Append(x == 11 && y is > 3 and < 16 && y != 10 ? '#' : x is 9 or 10 && y is 2 or 17 ? '~' : '.');
            rows.Append("  ").Append(line).Append('\n');
        }
        var units = new StringBuilder();
        for (var i = 0; i < Heroes.Length; i++)
            units.Append($"  - {{ key: {10 + i}, name: H{i}, is: {Heroes[i]}, at: [{5 + i % 2 * 2}, {6 + i}] }}\n");
        for (var i = 0; i < 40; i++)
        {
            var kind = i % 5 == 4 ? "CharData_ZombieSpeed" : i % 7 == 6 ? "CharData_ZombieBig" : "CharData_ZombieGereral";
            units.Append($"  - {{ key: {100 + i}, name: Z{i}, is: {kind}, at: [{13 + i % 8 * 2}, {1 + i / 8 * 4}] }}\n");
        }
        return $"map: |\n{rows}units:\n{units}view: [9, 10]\n"
            + "victory: !KillCamp { targetCampTag: Camp_Enemy }\nlose: !KillCamp { targetCampTag: Camp_Hero }\n";
    }

    public static void Run(bool allocations = false, bool compiles = false, bool collections = false)
    {
        using var gc = collections ? new CollectionEvents() : null;
        gc?.Part("the load");
#if DEBUG
        Console.WriteLine("battle: a Debug build; the limits below are for Release (./dev bench builds it)");
#endif
        Console.WriteLine($"battle: {Environment.ProcessorCount} processors, load {Load()}; wall time counts what other programs take, cpu time only this one");
        using var game = new WindowlessHost();
        var yaml = StageYaml();
        game.Host.Scenes.Register(ConstValue.STAGE_TUTORIAL, _ =>
        {
            var file = StageBuilder.Bind(yaml, "bench.yaml").Require();
            var records = CharacterDataFile.Load(GameHost.Current.Platform.Data).Require().records;
            foreach (var fault in StageFileCheck.Faults(file, records)) throw new InvalidOperationException("the bench stage: " + fault);
            StageBuilder.Build(file, ConstValue.STAGE_TUTORIAL, records);
        });
        GameEntry.Boot(game.Host);
        game.Step();
        var main = MainController.instance!;
        main.saveManager.playerInfo.InitPlayerInfo();
        main.saveManager.SavePlayerInfo();
        main.StartGame();
        var stage = WaitForPlayer(game);
        game.ExpectError("");

        // The waits above only step; the game draws every frame, so the round has been on screen before any click.
        var list = new DrawList();
        gc?.Part("the first frames");
        for (var i = 0; i < 30; i++) Frame(game, list);
        var hero = stage.AllUnits.First(u => u.name == "H3");
        var from = hero.tile!;
        var to = stage.mapTileCtrl!.GetTile(MapInteractiveTile.CreateTileName(from.cell.x + 2, from.cell.y))!;

        // A click is answered within the frame that hears the release: select, ready a move, drop the selection.
        gc?.Part("the clicks");
        var selects = new List<Sample>();
        var readies = new List<Sample>();
        for (var i = 0; i < 60; i++)
        {
            selects.Add(ClickFrame(game, list, from));
            readies.Add(ClickFrame(game, list, to));
            game.Step(2);
            stage.OnClickNothing();
            game.Step(2);
        }
        Report("battle: a click answered: select a hero", selects, 16);
        Report("battle: a click answered: ready a move", readies, 16);

        // An idle player round with a hero selected: what each frame costs, and what it allocates.
        gc?.Part("the idle round");
        ClickFrame(game, list, from);
        var frames = new List<Sample>();
        using (var compilations = compiles ? new Compilations() : null)
        {
            compilations?.Follow();
            for (var i = 0; i < 1200; i++) frames.Add(Frame(game, list));
            compilations?.Stop();
            Report("battle: a frame's own work, idle round", frames, 2, percentile: 0.99);
            if (compilations != null) Compiled(compilations);
        }
        if (allocations)
        {
            // Where a frame's allocations go, by type, as the runtime samples them.
            using var ticks = new AllocationTicks();
            ticks.on = true;
            for (var i = 0; i < 3000; i++) Frame(game, list);
            ticks.on = false;
            foreach (var (type, bytes) in ticks.bytes.OrderByDescending(p => p.Value).Take(25)) Console.WriteLine($"  {bytes / 3000,8} B a frame  {type}");
        }
        const int allocFrames = 600;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < allocFrames; i++) Frame(game, list);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)allocFrames;
        Console.WriteLine($"{"battle: allocated a frame, idle round",-42} {perFrame,8:F0} B  (mean of {allocFrames} frames, limit 1024 B){Over(perFrame > 1024)}");
        stage.OnClickNothing();
        game.Step(2);

        // The zombies' whole round is decided in one call; the board is put back after each.
        var enemies = stage.campGroups.GetCampGroup(SRTags.Camp_Enemy)!;
        var start = stage.CreateStageInfo();
        gc?.Part("zombie rounds, undos");
        var decided = new List<Sample>();
        var restored = new List<Sample>();
        var counts = Collections.Now();
        using var decideTicks = allocations ? new AllocationTicks() : null;
        using var undoTicks = allocations ? new AllocationTicks() : null;
        for (var i = 0; i < 20; i++)
        {
            if (decideTicks != null) decideTicks.on = true;
            decided.Add(Measure(() => stage.ExecuteAI(enemies)));
            if (decideTicks != null) decideTicks.on = false;
            stage.visualCmdInvoker?.ResetVisualCommandInvoker();
            if (undoTicks != null) undoTicks.on = true;
            restored.Add(Measure(() =>
            {
                stage.ReloadStageByStageInfo(start);
                stage.warningMapCtrl.ResetMapAndSymbols(stage.campGroups);
            }));
            if (undoTicks != null) undoTicks.on = false;
            game.Step();
        }
        Report("battle: the zombie round decided (40)", decided, 16);
        Report("battle: an undo restored (reload)", restored, 16);
        Console.WriteLine($"  allocated: {decided.Average(s => s.bytes) / 1024,7:F0} KB a zombie round, {restored.Average(s => s.bytes) / 1024,7:F0} KB an undo; {Collections.Now() - counts} over the 20 of each");
        foreach (var (ticks, what) in new[] { (decideTicks, "a zombie round"), (undoTicks, "an undo") })
            foreach (var (type, bytes) in ticks?.bytes.OrderByDescending(p => p.Value).Take(15) ?? [])
                Console.WriteLine($"  {bytes / 20 / 1024,8} KB {what,-14}  {type}");

        // The zombie round as played, frame by frame, with its pictures.
        var played = new List<Sample>();
        counts = Collections.Now();
        gc?.Part("the zombie round played");
        stage.EndRound();
        for (var i = 0; i < 600 && stage.state == StageState.PlayerRound; i++) Frame(game, list);
        for (var i = 0; i < 60 * 60 && stage.state != StageState.PlayerRound; i++) played.Add(Frame(game, list));
        Report("battle: a frame's own work, zombie round", played, 2, percentile: 0.99);
        Console.WriteLine($"  allocated: {played.Average(s => s.bytes) / 1024,7:F1} KB a frame of the zombie round; {Collections.Now() - counts}");
        gc?.Print();
    }

    /// <summary>What the runtime compiled on the game's thread during the idle frames, the slowest first.</summary>
    static void Compiled(Compilations compilations)
    {
        // The runtime reports its events a little later, from a thread of its own.
        Thread.Sleep(1500);
        lock (compilations.compiled)
        {
            Console.WriteLine($"  compiled on the game's thread in those frames: {compilations.compiled.Count} methods, {compilations.compiled.Sum(c => c.ms):F1} ms");
            foreach (var (method, tier, ms) in compilations.compiled.OrderByDescending(c => c.ms).Take(15)) Console.WriteLine($"  {ms,8:F2} ms  {tier,-17} {method}");
        }
    }

    static StageController WaitForPlayer(WindowlessHost game)
    {
        var wait = 0;
        game.StepUntil(() =>
        {
            var s = game.Stage();
            var ready = s is { state: StageState.PlayerRound } && s.IsControlAccess() && !(s.fsm?.IsInTransition ?? true)
                && (MainController.instance?.screenFader?.alpha ?? 0) == 0;
            // The stage's rules and the round's opening each wait for a click; at the left of the screen, off the
            // dialog box and away from the top edge where taps open the developer overlay.
            if (!ready && s is { fsm.IsInTransition: true } && ++wait % 20 == 0) game.ClickAt(new Vector2(160, 360));
            return ready;
        }, 60 * 60, "the player round");
        game.Step(120);
        return game.Stage()!;
    }

    /// <summary>Press on the tile, then the frame that hears the release: that frame's logic and its draw list.</summary>
    static Sample ClickFrame(WindowlessHost game, DrawList list, MapInteractiveTile tile)
    {
        var at = game.CentreOf(tile.name);
        game.Host.Input.Enqueue(InputEvent.Move(at));
        game.Host.Input.Enqueue(InputEvent.Press(at, MouseButton.Left));
        game.Step();
        game.Host.Input.Enqueue(InputEvent.Release(at, MouseButton.Left));
        return Frame(game, list);
    }

    static Sample Frame(WindowlessHost game, DrawList list) => Measure(() =>
    {
        game.Host.Step();
        game.Host.Render(list);
    });

    /// <summary>Wall-clock and processor time of one run, in milliseconds, and the bytes it allocated.</summary>
    internal readonly record struct Sample(double wall, double cpu, long bytes = 0);

    internal static Sample Measure(Action run)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var cpu = ThreadClock.NowMs();
        var watch = Stopwatch.StartNew();
        run();
        var wall = watch.Elapsed.TotalMilliseconds;
        return new Sample(wall, ThreadClock.NowMs() - cpu, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    static void Report(string what, List<Sample> samples, double limit, double? percentile = null)
    {
        var label = percentile is { } q ? $"p{q * 100:F0}" : "max";
        string Figures(Func<Sample, double> pick, string clock)
        {
            var sorted = samples.Select(pick).Order().ToList();
            var at = percentile is { } p ? sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(p * sorted.Count) - 1)] : sorted[^1];
            // The first run also pays for compiling the code it meets: shown apart.
            var first = pick(samples[0]);
            var warm = samples.Skip(1).Select(pick).Order().ToList();
            var warmAt = percentile is { } w ? warm[Math.Min(warm.Count - 1, (int)Math.Ceiling(w * warm.Count) - 1)] : warm[^1];
            return $"{clock} mean {sorted.Average(),7:F3} {label} {at,8:F3} (first {first,7:F3}, others {warmAt,7:F3}) ms{Over(at > limit)}";
        }
        var cpu = ThreadClock.Available ? "; " + Figures(s => s.cpu, "cpu") : "";
        Console.WriteLine($"{what,-42} {Figures(s => s.wall, "wall")}{cpu}  ({samples.Count} runs, limit {limit} ms)");
    }

    internal static string Load() => File.Exists("/proc/loadavg") ? string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    internal static string Over(bool over) => over ? "  OVER" : "";
}
