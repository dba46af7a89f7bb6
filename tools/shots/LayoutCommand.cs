/*
 * Checks the layout of each shot in each language and window shape and returns 0 only when nothing
 * was found and nothing failed. Run either checks in this process or starts a child process for
 * each shot, which runs the same command for that one shot. CheckHere does the real work: it
 * starts a game for each combination, prints the faults and counts the failures. CheckEachApart
 * only gathers the children's output and exit codes.
 */
using System.Diagnostics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// ./dev shots --layout: every screen that the pictures show, in every language and at three window shapes, read
/// for texts that do not fit their box, run past the window or lie over each other. No pictures are written.
/// </summary>
static class LayoutCommand
{
    public static readonly string[] Languages =
        [ConstValue.LANGUAGE_TW, ConstValue.LANGUAGE_EN, ConstValue.LANGUAGE_CN, ConstValue.LANGUAGE_ES,
         ConstValue.LANGUAGE_JP, ConstValue.LANGUAGE_RU, ConstValue.LANGUAGE_DE];

    /// <summary>16:9, 4:3 and 21:9.</summary>
    public static readonly (int width, int height)[] Shapes = [(1280, 720), (1024, 768), (1680, 720)];

    /// <summary>Screens held at once: a process checks one shot's screens, a few processes at a time, because every
    /// booted game keeps some memory until its process ends.</summary>
    const int AtOnce = 3;

    public static int Run(IReadOnlyList<Shot> shots, string[] languages, bool inThisProcess)
    {
        if (languages is [""]) languages = Languages;
        // A single shot is checked here even without the flag, so a child that was given one shot
        // does not start children of its own.
        return inThisProcess || shots.Count == 1 ? CheckHere(shots, languages) : CheckEachApart(shots, languages);
    }

    static int CheckEachApart(IReadOnlyList<Shot> shots, string[] languages)
    {
        var clock = Stopwatch.StartNew();
        var tool = Environment.GetCommandLineArgs()[0];
        var results = new (int code, string output)[shots.Count];
        Parallel.For(0, shots.Count, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, i =>
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!, [tool, "shots", "--layout", "--shot", shots[i].Name,
                "--language", string.Join(',', languages)])
            { RedirectStandardOutput = true, RedirectStandardError = true };
            using var child = Process.Start(start)!;
            // Errors are read in the background while output is read to its end. Reading one after
            // the other could hang, with the child blocked on a full pipe that nobody empties.
            var errors = child.StandardError.ReadToEndAsync();
            var output = child.StandardOutput.ReadToEnd() + errors.Result;
            child.WaitForExit();
            // Each pass writes only its own index, so no lock is needed, and the output is printed
            // later in the order of the shots.
            results[i] = (child.ExitCode, output);
        });
        int failed = 0;
        foreach (var (code, output) in results)
        {
            Console.Write(output);
            if (code != 0) failed++;
        }
        Console.WriteLine($"{failed} of {shots.Count} screens have layout faults or could not be drawn, " +
            $"{clock.Elapsed.TotalSeconds:0} s");
        return failed == 0 ? 0 : 1;
    }

    static int CheckHere(IReadOnlyList<Shot> shots, string[] languages)
    {
        var clock = Stopwatch.StartNew();
        int faults = 0, failed = 0, checkedScreens = 0;
        foreach (var shot in shots)
            foreach (var language in languages)
                foreach (var (width, height) in Shapes)
                {
                    // With all seven languages and three shapes, one shot means 21 games, started
                    // one after another.
                    var where = $"{shot.Name} {language} {width}x{height}";
                    try
                    {
                        foreach (var fault in Check(shot, language, width, height))
                        {
                            Console.WriteLine($"{where}: {fault}");
                            faults++;
                        }
                        checkedScreens++;
                    }
                    catch (Exception e)
                    {
                        // A screen that cannot be drawn is reported and counted, and the loop goes
                        // on to the next. It is left out of checkedScreens but still makes the
                        // exit code 1.
                        Console.Error.WriteLine($"{where}: {e.Message}");
                        failed++;
                    }
                }
        Console.WriteLine($"{faults} layout fault(s) in {checkedScreens} screens checked ({failed} could not be drawn), " +
            $"{clock.Elapsed.TotalSeconds:0} s");
        return faults == 0 && failed == 0 ? 0 : 1;
    }

    static List<LayoutFault> Check(Shot shot, string language, int width, int height)
    {
        // The game is disposed on return, so the faults must be complete in the list by then and
        // not read from the game later.
        using var game = ShotsCommand.Start(shot, language, width, height);
        return LayoutCheck.Find(game.Host, game.ScreenSize);
    }
}
