/*
 * Plays whole games for each chosen combination of style, difficulty and seed, and prints figures
 * per stage. Run reads the options and loops over the combinations, PlayOne plays each on a
 * windowless host of its own and hands back the player with its results, and Print groups the
 * collected rows. Progress goes to standard error and the table to standard output, so the table
 * can be redirected alone.
 */
using System.Globalization;
using Tarnwick.Desktop;
using Tarnwick.Tools.Autoplay;

namespace Tarnwick.Tools.Balance;

/// <summary>
/// ./dev balance [--seeds N | --seed N] [--style careful|careless] [--difficulty casual|expert]: new games played from the title
/// by the automated player, every style on every difficulty over several seeds, and a table per stage of the wins,
/// rounds, damage, deaths, undos and restarts, and the cans and hunger the next camp night ended with.
/// </summary>
public static class BalanceCommand
{
    public static int Run(string[] args)
    {
        var seeds = 3;
        var first = 1;
        PlayStyle[] styles = [PlayStyle.Careful, PlayStyle.Careless];
        bool[] difficulties = [false, true];
        for (var i = 0; i < args.Length; i++)
        {
            // Empty when the option is the last argument. The cases that use it also step i, so a
            // value is not read again as an option.
            var value = i + 1 < args.Length ? args[i + 1] : "";
            switch (args[i])
            {
                case "--seeds": seeds = int.Parse(value, CultureInfo.InvariantCulture); i++; break;
                // Both ends of the range take the same number: --seed 7 plays seed 7 only, while
                // --seeds 7 plays 1 to 7.
                case "--seed": first = int.Parse(value, CultureInfo.InvariantCulture); seeds = first; i++; break;
                case "--style": styles = [Enum.Parse<PlayStyle>(value, ignoreCase: true)]; i++; break;
                case "--difficulty": difficulties = [value.Equals("expert", StringComparison.OrdinalIgnoreCase)]; i++; break;
                default:
                    Console.Error.WriteLine("./dev balance [--seeds N | --seed N] [--style careful|careless] [--difficulty casual|expert]");
                    return 2;
            }
        }
        var rows = new List<(PlayStyle style, bool expert, StageResult result)>();
        foreach (var style in styles)
            foreach (var expert in difficulties)
                for (var seed = (ulong)first; seed <= (ulong)seeds; seed++)
                {
                    var run = PlayOne(style, expert, seed);
                    rows.AddRange(run.results.Select(r => (style, expert, r)));
                    Console.Error.WriteLine($"{style} {(expert ? "expert" : "casual")} seed {seed}: {run.results.Count(r => r.won)} stages won, "
                        + $"{run.coveredTiles} tiles out of reach, {run.strayQuestions} questions not asked for, "
                        + (run.backAtTitle ? "credits seen" : "stopped: " + run.stoppedBecause));
                }
        Print(rows);
        return 0;
    }

    static AutoPlayer PlayOne(PlayStyle style, bool expert, ulong seed)
    {
        using var host = new WindowlessHost(seed: seed);
        var player = new AutoPlayer(host, style, expert);
        if (Environment.GetEnvironmentVariable("BALANCE_TRACE") == "1") player.trace = Console.Error.WriteLine;
        // Without a numeric BALANCE_FRAMES, Play gets 60 * 60 * 240 = 864,000. An exception ends
        // this game only: its message becomes the stop reason, and the results recorded so far
        // still reach the table.
        try { player.Play(int.TryParse(Environment.GetEnvironmentVariable("BALANCE_FRAMES"), out var frames) ? frames : 60 * 60 * 240); }
        catch (Exception e) { player.stoppedBecause = e.Message; }
        return player;
    }

    static void Print(List<(PlayStyle style, bool expert, StageResult result)> rows)
    {
        Console.WriteLine($"{"style",-9} {"level",-7} {"stage",-16} {"won",5} {"tries",6} {"rounds",7} {"damage",7} {"deaths",7} {"undos",6} {"resets",7} {"cans",5} {"hungry",7}");
        // Groups come out in the order first met, so styles and difficulties stay in the order Run
        // played them.
        foreach (var group in rows.GroupBy(r => (r.style, r.expert, r.result.stage)))
        {
            var runs = group.Select(g => g.result).ToList();
            // Average throws on an empty sequence, hence the dash. Cans and hunger drop their -1
            // marks first: cans of -1, 4 and 6 give 5.0.
            static string Mean(IEnumerable<int> values) => values.Any() ? values.Average().ToString("0.0", CultureInfo.InvariantCulture) : "-";
            Console.WriteLine($"{group.Key.style,-9} {(group.Key.expert ? "expert" : "casual"),-7} {group.Key.stage.Replace("Stage_", ""),-16} "
                + $"{runs.Count(r => r.won) + "/" + runs.Count,5} {Mean(runs.Select(r => r.tries)),6} {Mean(runs.Select(r => r.rounds)),7} "
                + $"{Mean(runs.Select(r => r.damage)),7} {runs.Sum(r => r.deaths),7} {Mean(runs.Select(r => r.undos)),6} {Mean(runs.Select(r => r.resets)),7} "
                + $"{Mean(runs.Where(r => r.foodAfter >= 0).Select(r => r.foodAfter)),5} {Mean(runs.Where(r => r.hungryAfter >= 0).Select(r => r.hungryAfter)),7}");
        }
    }
}
