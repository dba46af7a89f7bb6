/*
 * Reads the soak options, runs the chosen parts one after another and turns their results into an
 * exit code. Each part answers true when it found no fault, and a failing part does not stop those
 * after it. The same entry also serves as the child process that KilledRuns starts and kills, in
 * which case no part runs.
 */
using System.Diagnostics;

namespace Tarnwick.Tools.Soak;

/// <summary>
/// ./dev soak [FRAMES] [--seed N] [--only PART,...] [--kills N] [--damage N] [--records KEY,...]: long seeded runs that look for what
/// breaks only rarely. Each part prints what it measured; the exit code is 1 when any part found a fault.
/// </summary>
public static class SoakCommand
{
    /// <summary>
    /// Serves as the default choice, the running order and the names the switch in Run knows.
    /// "--only kill,play" still runs play first, and a name missing here selects nothing.
    /// </summary>
    static readonly string[] Parts = ["play", "kill", "damage", "nospace", "campaign"];

    public static int Run(string[] args)
    {
        long frames = 2_000_000;
        ulong seed = 1;
        int kills = 200, damage = 1000;
        string[]? records = null;
        var only = Parts.ToHashSet();
        for (var i = 0; i < args.Length; i++)
        {
            // Moves the loop's own index onto the value, so the loop then steps past it. When the
            // value is missing the index has not moved, and the message names the option itself.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--seed": seed = ulong.Parse(Next()); break;
                case "--only": only = Next().Split(',').ToHashSet(); break;
                case "--kills": kills = int.Parse(Next()); break;
                case "--damage": damage = int.Parse(Next()); break;
                case "--records": records = Next().Split(','); break;
                // Takes all that follows as the child's own arguments, the folder and then the
                // seed, and returns at once.
                case "child": return KilledRuns.Child(args[(i + 1)..]);
                // Anything else must be the frame count, with underscores allowed: "500_000" gives
                // 500000, while a mistyped option throws a FormatException.
                default: frames = long.Parse(args[i].Replace("_", ""), System.Globalization.CultureInfo.InvariantCulture); break;
            }
        }
        var faults = 0;
        foreach (var part in Parts.Where(only.Contains))
        {
            var watch = Stopwatch.StartNew();
            Console.WriteLine($"== {part} (seed {seed})");
            var ok = part switch
            {
                "play" => Play(frames, seed),
                "kill" => WindowKills.Report(kills, seed),
                "damage" => DamagedRecords.Report(damage, seed, records),
                "nospace" => RefusedWrites.Report(seed),
                "campaign" => CampaignLeaks.Report(seed),
                _ => true,
            };
            Console.WriteLine($"   {(ok ? "ok" : "FAULT")} in {watch.Elapsed.TotalSeconds:F0} s");
            if (!ok) faults++;
        }
        return faults == 0 ? 0 : 1;
    }

    static bool Play(long frames, ulong seed)
    {
        var player = new CarelessPlayer(seed);
        var watch = Stopwatch.StartNew();
        var ok = player.Play(frames, line => Console.WriteLine($"   {watch.Elapsed.TotalSeconds,6:F0} s  {line}"));
        // Dividing by at least one second keeps a very short run from showing an inflated rate:
        // 300 frames in half a second are given as 300 a second, not 600.
        Console.WriteLine($"   {player.Frames} frames in {watch.Elapsed.TotalSeconds:F0} s ({player.Frames / Math.Max(1, watch.Elapsed.TotalSeconds):F0} a second), "
            + $"{player.Moves} moves, {player.ButtonClicks} button clicks on {player.ButtonsClicked.Count} kinds of button, {player.Restarts} restarts");
        Console.WriteLine("   frames with each scene loaded: " + string.Join(", ", player.SceneFrames.Select(kv => $"{kv.Key} {kv.Value}")));
        if (player.Fault != null) Console.WriteLine("   " + player.Fault);
        return ok;
    }
}
