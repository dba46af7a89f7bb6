using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools.Soak;

/// <summary>
/// Each record of a played game damaged in many random ways, one at a time: the game must still reach the title,
/// Start (which continues a saved game) must lead somewhere within a bounded time, and no other record may change
/// on the way to the title.
/// </summary>
public static class DamagedRecords
{
    public sealed class Figures
    {
        public int boots, continued, backAtTitle, namedNoStage, poolBusy;
        /// <summary>The managed heap after a full collection, every so many boots, in megabytes.</summary>
        public readonly List<long> heapMb = [];
        public readonly System.Diagnostics.Stopwatch watch = new();
        public readonly List<string> keysPlayed = [];
        public readonly SortedDictionary<string, int> perKey = new(StringComparer.Ordinal);
        public readonly List<string> faults = [];
    }

    public static bool Report(int perRecord, ulong seed, IReadOnlyList<string>? keys)
    {
        var figures = Run(perRecord, seed, line => Console.WriteLine("   " + line), keys);
        Console.WriteLine($"   {figures.boots} boots on a damaged record ({string.Join(", ", figures.perKey.Select(kv => $"{kv.Key} {kv.Value}"))}); "
            + $"Start led into a stage or the camp {figures.continued} times and back to the title {figures.backAtTitle} times "
            + $"({figures.namedNoStage} records named a stage that does not exist)");
        using (var self = System.Diagnostics.Process.GetCurrentProcess())
            Console.WriteLine($"   managed heap after a full collection, every 100 boots: {string.Join(" ", figures.heapMb)} MB; peak resident {self.PeakWorkingSet64 >> 20} MB; "
                + $"{figures.poolBusy} boots went on before the pool came to rest");
        foreach (var fault in figures.faults.Take(10)) Console.WriteLine("   " + fault);
        return figures.faults.Count == 0;
    }

    /// <summary>The records a careless player leaves after a while at a stage: the four main ones, slots and snapshots.</summary>
    public static Dictionary<string, string> PlayedRecords(ulong seed, long frames = 60_000)
    {
        var store = new MemoryPreferenceStore();
        var slot = 0;
        new CarelessPlayer(seed, store).Play(frames, startAt: "Stage_Leo", afterMove: main =>
        {
            if (slot >= 2) return;
            main.saveManager.SavePlayerInfoToFile(slot);
            main.saveManager.SaveCheckPointInfoToFile(slot++);
        });
        return store.Keys.ToDictionary(k => k, k => store.GetString(k)!);
    }

    public static Figures Run(int perRecord, ulong seed, Action<string>? progress = null, IReadOnlyList<string>? keys = null,
        long playedFrames = 60_000)
    {
        var figures = new Figures();
        var records = PlayedRecords(seed, playedFrames);
        figures.keysPlayed.AddRange(records.Keys.Order(StringComparer.Ordinal));
        var dice = new Chance(seed);
        figures.watch.Start();
        foreach (var key in keys ?? records.Keys.Order(StringComparer.Ordinal).ToList())
        {
            for (var n = 0; n < perRecord && figures.faults.Count < 20; n++)
            {
                var kind = Damage.Kinds[n % Damage.Kinds.Length];
                var damaged = Damage.Apply(records[key], kind, dice);
                var fault = Boot(records, key, damaged, figures);
                if (fault != null) figures.faults.Add($"{key}, {kind}: {fault}; the text was: {Shorten(damaged)}");
                figures.perKey[key] = figures.perKey.GetValueOrDefault(key) + 1;
                if (figures.boots % 100 == 0) Measure(figures, progress);
            }
            progress?.Invoke($"{key}: {figures.perKey.GetValueOrDefault(key)} damaged, {figures.faults.Count} faults so far");
        }
        return figures;
    }

    static void Measure(Figures figures, Action<string>? progress)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var heap = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        figures.heapMb.Add(heap);
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        progress?.Invoke($"{figures.boots} boots in {figures.watch.Elapsed.TotalSeconds:F0} s: managed heap {heap} MB after a full collection, "
            + $"resident {self.WorkingSet64 >> 20} MB, peak {self.PeakWorkingSet64 >> 20} MB, {figures.poolBusy} boots went on before the pool came to rest");
    }

    static string? Boot(Dictionary<string, string> records, string key, string damaged, Figures figures)
    {
        var store = new MemoryPreferenceStore();
        foreach (var (k, v) in records) store.SetString(k, k == key ? damaged : v);
        var host = new WindowlessHost(store: store);
        try { return Boot(host, store, records, key, figures); }
        finally
        {
            // Errors the boot did not expect are its answer already.
            host.ExpectError("");
            host.Host.Quit();
            host.Dispose();
            // A throttle, not a check: where other work shares the pool (tests side by side) it may not come to rest.
            if (!BackgroundWork.Drain(10_000)) figures.poolBusy++;
        }
    }

    static string? Boot(WindowlessHost host, MemoryPreferenceStore store, Dictionary<string, string> records, string key, Figures figures)
    {
        host.ExpectError("LoadFile ERROR");
        host.ExpectError("the saved stage cannot be restored");
        // A record that names no stage it can go on to sends the player back to the title, saying so.
        host.ExpectError("[StageManager] LoadStage Fail");
        figures.boots++;
        host.Host.MakeCurrent();
        GameEntry.Boot(host.Host);
        if (!host.Host.StepUntil(() => Clickable(host, "Start"), 600)) return "the title menu did not come up";
        foreach (var (k, v) in records)
            if (k != key && store.GetString(k) != v) return $"{k} changed on the way to the title";
        host.Step(60);
        host.Click("Start", 30);
        if (Clickable(host, "Confirm")) host.Click("Confirm");
        var main = MainController.instance!;
        // A stage that cannot go on from its record sends the player back to the title, uncovered.
        if (!host.Host.StepUntil(() => main.stageManager?.currentStage != null
                || (main.screenFader?.alpha == 0 && Clickable(host, "Start")), 60 * 30))
            return "Start led nowhere within half a minute";
        if (main.stageManager?.currentStage != null) figures.continued++;
        else figures.backAtTitle++;
        if (host.Log.Contains("[StageManager] LoadStage Fail")) figures.namedNoStage++;
        return host.Log.UnexpectedErrors.FirstOrDefault() is { Message: { } error } ? "logged " + error : null;
    }

    static bool Clickable(WindowlessHost host, string name)
    {
        try { return host.CentreOf(name) is var _; }
        catch (InvalidOperationException) { return false; }
    }

    static string Shorten(string text) => text.Length > 160 ? text[..160] + "…" : text;
}
