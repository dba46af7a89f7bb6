/*
 * Joins three sources: the hand-kept libraries.txt, the dependency file of the published program,
 * and the package folders that restore recorded. Write goes through the shipped libraries, finds
 * the entries that match each, copies the package's own notices and adds a paragraph to
 * NOTICES.txt, then copies each licence text that was named. A library without an entry, a package
 * folder not found or a missing licence text throws PackageFault and so stops the packaging.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Tarnwick.Tools.Package;

/// <summary>
/// The licences folder of a package: which libraries the build ships (read from its dependency file, so nothing
/// shipped is left out), each one's licence and copyright, the licences' texts, and the notices files that the
/// libraries' own packages carry.
/// </summary>
static class LicenceNotices
{
    sealed record Entry(string Package, string What, string Licence, string? Copyright);

    /// <summary>
    /// PackagePath is relative to a package root, and null when the dependency file gives none.
    /// </summary>
    sealed record Shipped(string Id, string Version, string? PackagePath, List<string> Assemblies);

    /// <summary>
    /// The program must be published already, since its dependency file and assemblies are read
    /// here.
    /// </summary>
    public static void Write(string source, string program, string target)
    {
        var entries = ReadEntries(Path.Combine(source, "libraries.txt"));
        var shipped = ReadShipped(Path.Combine(program, "Tarnwick.Desktop.deps.json"));
        // The restore record is looked for in obj beside the source folder, so source must be a
        // direct child of the project's folder and have no trailing separator.
        var packageRoots = PackageRoots(Path.Combine(Path.GetDirectoryName(source)!, "obj", "project.assets.json"));
        Directory.CreateDirectory(target);

        var text = new StringBuilder("""
            Tarnwick ships with the libraries below, each used under the licence named. The licences' texts are in this
            folder, with the notices that the libraries carry of their own.


            """);
        // A set, so a licence shared by several libraries is copied once.
        var licences = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var library in shipped)
        {
            // A family pattern keeps its dot when compared: "Foo.*" takes Foo.Bar but neither Foo
            // nor Foobar. Several entries may match one library, and each gets its own paragraph.
            var matching = entries.Where(e => Matches(e.Package, library.Id)).ToList();
            if (matching.Count == 0)
                throw new PackageFault($"{library.Id} is shipped but has no licence notice: add it to {Path.Combine(source, "libraries.txt")}");
            // Copied once for each library, before the loop, and named in each of its paragraphs.
            var own = CopyOwnNotices(packageRoots, library, target);
            foreach (var entry in matching)
            {
                text.Append($"{library.Id} {library.Version}: {entry.What}\n");
                text.Append($"  Licence: {entry.Licence} ({entry.Licence}.txt)\n");
                foreach (var line in Copyrights(entry, library, program)) text.Append($"  {line}\n");
                if (own.Count > 0) text.Append($"  Its own notices: {string.Join(", ", own)}\n");
                text.Append('\n');
                licences.Add(entry.Licence);
            }
        }
        foreach (var licence in licences)
        {
            var file = Path.Combine(source, licence + ".txt");
            if (!File.Exists(file)) throw new PackageFault($"the licence {licence} is named but its text {file} is missing");
            File.Copy(file, Path.Combine(target, licence + ".txt"), overwrite: true);
        }
        // Written last, so NOTICES.txt is not written when a library or licence text is at fault.
        File.WriteAllText(Path.Combine(target, "NOTICES.txt"), text.ToString());
    }

    /// <summary>A line names a package exactly, or all of a family with a trailing ".*" (such as each platform's natives).</summary>
    static bool Matches(string pattern, string id) =>
        pattern.EndsWith(".*", StringComparison.Ordinal)
            ? id.StartsWith(pattern[..^1], StringComparison.OrdinalIgnoreCase)
            : string.Equals(pattern, id, StringComparison.OrdinalIgnoreCase);

    static List<Entry> ReadEntries(string file)
    {
        var entries = new List<Entry>();
        var number = 0;
        foreach (var line in File.ReadLines(file))
        {
            // Counted before blank lines and comments are skipped, so the number in a fault is the
            // line's real place in the file.
            number++;
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var parts = line.Split('|', StringSplitOptions.TrimEntries);
            if (parts.Length != 4) throw new PackageFault($"{file}:{number}: want 'package | what | licence | copyright'");
            entries.Add(new Entry(parts[0], parts[1], parts[2], parts[3] == "-" ? null : parts[3]));
        }
        return entries;
    }

    /// <summary>The packages in the build's dependency file, with the assemblies each put in the program's folder.</summary>
    static List<Shipped> ReadShipped(string depsFile)
    {
        using var deps = JsonDocument.Parse(File.ReadAllText(depsFile));
        var shipped = new List<Shipped>();
        foreach (var library in deps.RootElement.GetProperty("libraries").EnumerateObject())
        {
            var type = library.Value.GetProperty("type").GetString();
            // Other kinds of entry, such as the game's own projects, need no notice.
            if (type is not ("package" or "runtimepack")) continue;
            // The name has the form id/version and is cut at the slash; the whole name is still
            // the key to look up in the targets.
            var slash = library.Name.IndexOf('/');
            var path = library.Value.TryGetProperty("path", out var p) ? p.GetString() : null;
            var assemblies = new List<string>();
            // The library may appear under more than one target, so all are searched and repeated
            // file names are dropped below. Only file names are kept, because publishing puts the
            // assemblies directly in the program's folder.
            foreach (var target in deps.RootElement.GetProperty("targets").EnumerateObject())
                if (target.Value.TryGetProperty(library.Name, out var entry) && entry.TryGetProperty("runtime", out var runtime))
                    assemblies.AddRange(runtime.EnumerateObject().Select(r => Path.GetFileName(r.Name)));
            shipped.Add(new Shipped(library.Name[..slash], library.Name[(slash + 1)..], path, assemblies.Distinct().ToList()));
        }
        return shipped;
    }

    /// <summary>
    /// Restore can use several package folders; their paths are the property names here, in the
    /// order they are searched later.
    /// </summary>
    static List<string> PackageRoots(string assetsFile)
    {
        using var assets = JsonDocument.Parse(File.ReadAllText(assetsFile));
        return assets.RootElement.GetProperty("packageFolders").EnumerateObject().Select(f => f.Name).ToList();
    }

    /// <summary>The library's own LICENSE and THIRD-PARTY-NOTICES files, copied under its name; the names copied.</summary>
    static List<string> CopyOwnNotices(List<string> roots, Shipped library, string target)
    {
        // A runtime pack is restored like a package, under its name without the prefix the dependency file gives it.
        var relative = library.PackagePath
            ?? Path.Combine(library.Id.Replace("runtimepack.", "", StringComparison.Ordinal).ToLowerInvariant(), library.Version);
        // The first root that has the folder wins. Without a path in the dependency file,
        // runtimepack.Foo.Linux is looked for under foo.linux and its version; the lower case
        // matters where file names are case-sensitive.
        var folder = roots.Select(r => Path.Combine(r, relative)).FirstOrDefault(Directory.Exists);
        if (folder == null) throw new PackageFault($"the package folder of {library.Id} {library.Version} was not found");
        var copied = new List<string>();
        // Only the top of the package folder is searched, in ordinal order, so the notices are
        // listed alike on each machine.
        foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            if (!name.StartsWith("LICENSE", StringComparison.OrdinalIgnoreCase)
                && !name.StartsWith("THIRD-PARTY-NOTICES", StringComparison.OrdinalIgnoreCase)) continue;
            // The library's id in front keeps one package's LICENSE from overwriting another's:
            // LICENSE.TXT of Foo becomes Foo-LICENSE.txt.
            var copy = $"{library.Id}-{Path.GetFileNameWithoutExtension(name)}.txt";
            File.Copy(file, Path.Combine(target, copy), overwrite: true);
            copied.Add(copy);
        }
        return copied;
    }

    static IEnumerable<string> Copyrights(Entry entry, Shipped library, string program)
    {
        if (entry.Copyright != null) return [entry.Copyright];
        // Assemblies that are not in the program's folder are passed over, and a text that several
        // share is given once.
        return library.Assemblies
            .Select(a => Path.Combine(program, a))
            .Where(File.Exists)
            .Select(a => FileVersionInfo.GetVersionInfo(a).LegalCopyright)
            .Where(c => !string.IsNullOrWhiteSpace(c))
            .Select(c => c!.Trim())
            .Distinct();
    }
}
