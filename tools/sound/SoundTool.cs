/*
 * Loads the whole sound bank before looking at the command, so a fault in one source ends any
 * command with exit code 1. Run then picks the command by the first argument, returning 2 when it
 * is missing or unknown. Render gathers clips from the bank's tables, waits for them, then writes
 * and measures each.
 */
using System.Globalization;
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tools.Sound;

/// <summary>
/// <c>sound check</c> reads every sound source and lists its faults. <c>sound render [folder] [name...]</c> renders
/// the effects and music (all, or those named) to WAV files and prints their levels.
/// </summary>
public static class SoundTool
{
    public static int Run(string[] args)
    {
        var bank = SoundBank.Load(SoundSources.Read(SoundSources.Folder()));
        foreach (var e in bank.Errors) Console.Error.WriteLine(e);
        if (bank.Errors.Count > 0) return 1;
        switch (args.FirstOrDefault())
        {
            case "check":
                Console.WriteLine($"{bank.Recipes.Count} recipes, {bank.Scores.Count} pieces of music, no faults");
                foreach (var s in bank.Scores.Values)
                    Console.WriteLine($"  {s.Name}: {s.Length:0.0} s before it loops");
                return 0;
            case "render":
                // The first argument after render is taken as the folder, so clips can be picked
                // by key only when a folder is given too.
                return Render(bank, args.Length > 1 ? args[1] : Path.Combine(Path.GetTempPath(), "tarnwick-sound"), args.Skip(2).ToHashSet());
            default:
                Console.Error.WriteLine("usage: sound check | sound render [folder] [name...]");
                return 2;
        }
    }

    static int Render(SoundBank bank, string folder, HashSet<string> only)
    {
        Directory.CreateDirectory(folder);
        var clips = new List<(string Group, AudioClip Clip)>();
        foreach (var table in bank.Tables.Order())
            foreach (var key in bank.Keys(table))
            {
                if (only.Count > 0 && !only.Contains(key)) continue;
                // A clip reached through several keys is written once, listed under the first
                // table in sorted order.
                foreach (var clip in bank.Clips(table, key))
                    if (!clips.Any(c => c.Clip == clip)) clips.Add((table, clip));
            }
        // The samples are read below, so every clip must be ready; a failed one throws here,
        // before any WAV is written.
        Task.WaitAll([.. clips.Select(c => c.Clip.Ready)]);
        Console.WriteLine($"{"clip",-34} {"table",-7} {"secs",6} {"peak",7} {"rms",7} {"rms50",7}");
        foreach (var (group, clip) in clips)
        {
            // A slash would point into a subfolder that was never created, so a/b#2 becomes
            // a-b-2.wav.
            var name = clip.Name.Replace('/', '-').Replace('#', '-');
            WavFile.Write(Path.Combine(folder, name + ".wav"), clip);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{clip.Name,-34} {group,-7} {clip.Length,6:0.00} {Loudness.PeakDb(clip.Samples),7:0.0} {Loudness.RmsDb(clip.Samples),7:0.0} {Loudness.WindowRmsDb(clip.Samples),7:0.0}"));
        }
        Console.WriteLine($"{clips.Count} clips in {folder}");
        return 0;
    }
}
