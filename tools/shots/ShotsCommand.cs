using Tarnwick.Desktop;

namespace Tarnwick.Tools;

static class ShotsCommand
{
    public static int Run(string[] args)
    {
        string? folder = null, only = null;
        int width = 1280, height = 720;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--size" && i + 1 < args.Length && TryParseSize(args[++i], out width, out height)) continue;
            if (args[i] == "--only" && i + 1 < args.Length) { only = args[++i]; continue; }
            if (folder == null && !args[i].StartsWith('-')) { folder = args[i]; continue; }
            Console.Error.WriteLine($"./dev shots: did not understand '{args[i]}'");
            return 2;
        }
        if (folder == null)
        {
            Console.Error.WriteLine("./dev shots DIR [--size WxH] [--only NAME-PART]");
            return 2;
        }
        Directory.CreateDirectory(folder);
        var shots = DevCommands.Discover<IShotMaker>().SelectMany(m => m.Shots())
            .Where(s => only == null || s.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToArray();
        int failed = 0;
        foreach (var shot in shots)
        {
            var path = Path.Combine(folder, shot.Name + ".png");
            try
            {
                using var game = new WindowlessHost(shot.Boot, width: width, height: height);
                game.Step();
                shot.Prepare?.Invoke(game);
                game.Step(shot.Frames);
                game.Screenshot(path);
                Console.WriteLine(path);
            }
            catch (Exception e)
            {
                failed++;
                Console.Error.WriteLine($"{shot.Name}: {e.Message}");
            }
        }
        Console.WriteLine($"{shots.Length - failed} of {shots.Length} pictures written to {folder}");
        return failed == 0 ? 0 : 1;
    }

    static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], out width) && int.TryParse(parts[1], out height) &&
               width > 0 && height > 0;
    }
}
