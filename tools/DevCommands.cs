/*
 * Turns the first word after ./dev into a call and gives back an exit code. Run tries the help
 * words, then the commands in its switch, then AreaEntry, which searches this assembly by
 * reflection, so a new area needs no entry here. Help prints fixed text and then the areas found
 * by a similar search. Discover scans the same assembly for another purpose, making the objects
 * that registries hold.
 */
using System.Reflection;

namespace Tarnwick.Tools;

/// <summary>
/// What ./dev runs. Besides its own commands, a word names an area: the command "sound" runs the public static
/// Run(string[]) found in the namespace Tarnwick.Tools.Sound (the tools/sound folder), with the words after it.
/// </summary>
public static class DevCommands
{
    public static int Run(string[] args)
    {
        // The length is tested first because args[0] throws on an empty array.
        if (args.Length == 0 || args[0] is "help" or "-h" or "--help") return Help();
        var rest = args[1..];
        // These words are matched before the areas and with their case, so an area called check,
        // shots or bench cannot be reached by its lower-case name.
        switch (args[0])
        {
            case "check": return CheckCommand.Run(rest);
            case "shots": return ShotsCommand.Run(rest);
            case "bench": return BenchCommand.Run(rest);
        }
        if (AreaEntry(args[0]) is { } entry)
        {
            // The target is null because the method is static, and rest is wrapped in an array so
            // that it arrives as the one string[] argument. An exception thrown inside the entry
            // comes out wrapped in a TargetInvocationException.
            var result = entry.Invoke(null, [rest]);
            // A void entry gives null from Invoke, which counts as success and returns 0.
            return result is int code ? code : 0;
        }
        Console.Error.WriteLine($"./dev: no command called '{args[0]}'");
        Help();
        return 2;
    }

    /// <summary>
    /// The whole rest of the namespace must equal the word, whatever its case: "sound" matches
    /// Tarnwick.Tools.Sound but not a namespace nested below it. If several types there have a
    /// fitting Run, the first that GetTypes lists is taken, so an area should have only one.
    /// </summary>
    static MethodInfo? AreaEntry(string area) =>
        typeof(DevCommands).Assembly.GetTypes()
            .Where(t => t.Namespace is { } ns && ns.StartsWith("Tarnwick.Tools.", StringComparison.Ordinal) &&
                        string.Equals(ns["Tarnwick.Tools.".Length..], area, StringComparison.OrdinalIgnoreCase))
            .Select(t => t.GetMethod("Run", BindingFlags.Public | BindingFlags.Static, [typeof(string[])]))
            .FirstOrDefault(m => m != null && (m.ReturnType == typeof(int) || m.ReturnType == typeof(void)));

    static int Help()
    {
        // Distinct keeps an area to one line when several of its types have such a Run, and the
        // names are put in lower case, which AreaEntry accepts.
        var areas = typeof(DevCommands).Assembly.GetTypes()
            .Where(t => t.Namespace?.StartsWith("Tarnwick.Tools.", StringComparison.Ordinal) == true &&
                        t.GetMethod("Run", BindingFlags.Public | BindingFlags.Static, [typeof(string[])]) != null)
            .Select(t => t.Namespace!["Tarnwick.Tools.".Length..].ToLowerInvariant())
            .Distinct().Order();
        Console.WriteLine("""
            ./dev check          load all content with the real loaders and list every error
            ./dev shots DIR      write a PNG of each screen and stage, no display needed
                                 (--size WxH, --only NAME-PART, --language JP,DE,...)
            ./dev shots --layout every screen in every language at 16:9, 4:3 and 21:9: texts that
                                 do not fit, run past the window or overlap
            ./dev bench          time the frame, the renderer, the fonts, the store, a large battle and each stage's load (Release)
            ./dev bench battle [--allocations] [--compiles] [--collections]
                                 only the battle, with where a frame's allocations go and what the
                                 runtime compiled on the game's thread during its idle frames
            ./dev bench stages   only the loading of each stage
            ./dev bench startup  the packaged game against a bare window: start, memory, sound across loads
                                 (startup title: only the start, with where its time goes)
            """);
        foreach (var area in areas) Console.WriteLine($"./dev {area} ...");
        return 0;
    }

    /// <summary>One instance of every tools class of this kind, for the registries that areas add to.</summary>
    internal static IEnumerable<T> Discover<T>() where T : class =>
        typeof(DevCommands).Assembly.GetTypes()
            .Where(t => typeof(T).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false } &&
                        t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (T)Activator.CreateInstance(t)!);
}
