/*
 * Turns the command line into pictures: it collects the shots of the discovered makers, filters
 * them by name, and takes each one in each language. Every picture gets a game of its own, which
 * Start boots, prepares and steps, and Take saves and disposes. Take catches whatever goes wrong,
 * so one broken shot is counted and the rest still run. Run returns 0 when nothing failed, 1 when
 * a picture failed and 2 when the arguments were not usable.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

static class ShotsCommand
{
    public static int Run(string[] args)
    {
        string? folder = null, only = null;
        string[] languages = [""];
        bool layout = false;
        string? exact = null;
        int width = 1280, height = 720;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--size" && i + 1 < args.Length && TryParseSize(args[++i], out width, out height)) continue;
            if (args[i] == "--only" && i + 1 < args.Length) { only = args[++i]; continue; }
            if (args[i] == "--layout") { layout = true; continue; }
            if (args[i] == "--shot" && i + 1 < args.Length) { exact = args[++i]; continue; }
            if (args[i] == "--language" && i + 1 < args.Length)
            {
                // Codes are upper-cased and empty entries dropped, so "jp,,de" gives JP and DE.
                languages = args[++i].ToUpperInvariant().Split(',', StringSplitOptions.RemoveEmptyEntries);
                continue;
            }
            // Only the first bare word is the folder; a second one falls through to the error, as
            // an unknown option does.
            if (folder == null && !args[i].StartsWith('-')) { folder = args[i]; continue; }
            Console.Error.WriteLine($"./dev shots: did not understand '{args[i]}'");
            return 2;
        }
        // The two filters add up: --only matches part of a name in any case, --shot the whole name
        // exactly. ToArray runs the makers' iterators once, though the list is walked again for
        // each language.
        var shots = DevCommands.Discover<IShotMaker>().SelectMany(m => m.Shots())
            .Where(s => only == null || s.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .Where(s => exact == null || s.Name == exact).ToArray();
        // Comes before the folder check, because the layout run needs no folder.
        if (layout) return LayoutCommand.Run(shots, languages, exact != null);
        if (folder == null)
        {
            Console.Error.WriteLine("./dev shots DIR [--size WxH] [--only NAME-PART] [--language JP,DE,...]");
            Console.Error.WriteLine("./dev shots --layout [--only NAME-PART] [--language JP,DE,...]");
            return 2;
        }
        Directory.CreateDirectory(folder);
        int failed = 0;
        foreach (var language in languages)
            foreach (var shot in shots)
                if (!Take(shot, language, folder, width, height)) failed++;
        // With 10 shots, 2 languages and 1 failure this prints 19 of 20, and the command returns
        // 1.
        Console.WriteLine($"{shots.Length * languages.Length - failed} of {shots.Length * languages.Length} pictures written to {folder}");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>One picture, whose name ends in the language's code when it is given one.</summary>
    static bool Take(Shot shot, string language, string folder, int width, int height)
    {
        // The shot hud-round in DE is saved as hud-round-de.png.
        var name = language.Length == 0 ? shot.Name : $"{shot.Name}-{language.ToLowerInvariant()}";
        var path = Path.Combine(folder, name + ".png");
        try
        {
            using var game = Start(shot, language, width, height);
            game.Screenshot(path);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{name}: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// The game started for a shot and brought to the moment it shows. With a language code the machine speaks
    /// that language, so a first game starts in it; a shot that starts from stored options, which keep a language
    /// of their own, is switched to it as a player would switch in the options before its screens open.
    /// </summary>
    public static WindowlessHost Start(Shot shot, string language, int width, int height)
    {
        // The language is set inside boot, ahead of the shot's own boot, since a first game reads
        // it while starting. An unknown code throws from Locale here, which Take reports as one
        // failed picture.
        Action<GameHost> boot = language.Length == 0 ? shot.Boot : host =>
        {
            ((WindowlessPlatform)host.Platform).SystemLanguage = Locale(language);
            shot.Boot(host);
        };
        var game = new WindowlessHost(boot, width: width, height: height);
        try
        {
            game.Step();
            // The instance is static, so the host is compared to make sure that the controller
            // belongs to this game.
            if (language.Length > 0 && MainController.instance is { } main && main.host == game.Host
                && main.saveManager.optionInfo.language != language)
                main.SetCurrentLanguage(language);
            shot.Prepare?.Invoke(game);
            game.Step(shot.Frames);
            return game;
        }
        catch
        {
            // The caller has not received the game yet and could not dispose it.
            game.Dispose();
            throw;
        }
    }

    public static string Locale(string language) =>
        MainController.LocaleOf(language) ?? throw new ArgumentException($"the game has no language {language}");

    static bool TryParseSize(string text, out int width, out int height)
    {
        // Both need a value before the && chain, which may stop before either number is parsed.
        // "1280x720" passes; "1280", "1280x" and "0x720" do not.
        width = height = 0;
        var parts = text.Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], out width) && int.TryParse(parts[1], out height) &&
               width > 0 && height > 0;
    }
}
