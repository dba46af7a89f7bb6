/*
 * Runs each discovered content check against one windowless game, prints what it finds and adds
 * the errors the game logged meanwhile. The exit code is 0 only when nothing was returned or
 * logged, otherwise 1.
 */
using Tarnwick.Engine;
using Tarnwick.Desktop;

namespace Tarnwick.Tools;

static class CheckCommand
{
    public static int Run(string[] args)
    {
        using var game = new WindowlessHost();
        int errors = 0;
        foreach (var check in ContentChecks.All)
        {
            List<ContentError> found;
            // ToList must stay inside the try: a check written as an iterator, such as StageCheck,
            // does its work only when enumerated.
            try { found = check.Run(game.Platform).ToList(); }
            catch (Exception e)
            {
                found = [new ContentError(check.Name, 0, 0, $"the check itself failed: {e}")];
            }
            Console.WriteLine($"{check.Name}: {(found.Count == 0 ? "ok" : $"{found.Count} error(s)")}");
            foreach (var error in found) Console.WriteLine($"  {error}");
            errors += found.Count;
        }
        // A check that logs an error instead of returning it still counts.
        var logged = game.Log.Errors.ToArray();
        foreach (var line in logged) Console.WriteLine($"  logged: {line.Message}");
        errors += logged.Length;
        game.ExpectError("");
        Console.WriteLine(errors == 0 ? "Content is clean." : $"{errors} content error(s).");
        return errors == 0 ? 0 : 1;
    }
}
