using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Tarnwick.Tools.Package;

/// <summary>
/// ./dev package: the game as players get it, for each platform a self-contained folder (nothing to install first)
/// and an archive of it under dist/PLATFORM, the program called Tarnwick, the libraries' licence notices beside it.
/// The framework is trimmed of what the game never reaches; the game's own assemblies and the libraries it binds
/// content with by reflection are kept whole. Code is compiled ahead for a quicker start.
/// </summary>
public static class PackageCommand
{
    /// <summary>Largest archive that may be offered for download.</summary>
    public const long MaxArchiveBytes = 60L * 1024 * 1024;

    public static readonly Platform[] Platforms =
    [
        new("linux-x64", "Tarnwick", ArchiveKind.TarGz, AppBundle: false),
        new("win-x64", "Tarnwick.exe", ArchiveKind.Zip, AppBundle: false),
        new("osx-arm64", "Tarnwick", ArchiveKind.TarGz, AppBundle: true),
    ];

    public static int Run(string[] args)
    {
        var chosen = args.Length == 0 ? Platforms : Platforms.Where(p => args.Contains(p.Rid)).ToArray();
        if (chosen.Length == 0 || args.Any(a => Platforms.All(p => p.Rid != a)))
        {
            Console.Error.WriteLine($"./dev package [{string.Join(" ", Platforms.Select(p => p.Rid))}]: all, or the platforms named");
            return 2;
        }
        var root = RepoRoot();
        var failed = false;
        foreach (var platform in chosen)
        {
            try
            {
                var archive = Build(root, platform);
                var bytes = new FileInfo(archive).Length;
                var fits = bytes <= MaxArchiveBytes;
                failed |= !fits;
                Console.WriteLine($"{platform.Rid,-10} {Path.GetRelativePath(root, archive),-45} {bytes / 1048576.0,6:F1} MB  "
                    + $"(budget {MaxArchiveBytes / 1048576} MB{(fits ? "" : ", OVER")})");
            }
            catch (PackageFault e)
            {
                Console.Error.WriteLine($"{platform.Rid}: {e.Message}");
                failed = true;
            }
        }
        return failed ? 1 : 0;
    }

    /// <summary>The folder the repository is in, found from where the tools were built.</summary>
    public static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Tarnwick.sln"))) return dir.FullName;
        throw new PackageFault("the tools are not inside the repository");
    }

    /// <summary>The folder a platform's program is in, once packaged (inside the bundle on macOS).</summary>
    public static string ProgramFolder(string root, Platform platform) =>
        platform.AppBundle
            ? Path.Combine(root, "dist", platform.Rid, "Tarnwick.app", "Contents", "MacOS")
            : Path.Combine(root, "dist", platform.Rid, "Tarnwick");

    static string Build(string root, Platform platform)
    {
        var dist = Path.Combine(root, "dist", platform.Rid);
        if (Directory.Exists(dist)) Directory.Delete(dist, true);
        var program = ProgramFolder(root, platform);
        Publish(Path.Combine(root, "src", "desktop"), platform.Rid, program);

        // The build names the program after its project; players see Tarnwick. The host finds the game's assembly by
        // the name written into it, so renaming the host alone is enough.
        var host = Path.Combine(program, "Tarnwick.Desktop" + (platform.Rid.StartsWith("win", StringComparison.Ordinal) ? ".exe" : ""));
        if (!File.Exists(host)) throw new PackageFault($"the build made no program at {host}");
        File.Move(host, Path.Combine(program, platform.ProgramName));
        // Debug symbols of the native libraries are most of a download and of no use to a player.
        foreach (var symbols in Directory.GetFiles(program, "*.pdb")) File.Delete(symbols);

        var top = platform.AppBundle ? Path.Combine(dist, "Tarnwick.app") : program;
        var notices = platform.AppBundle ? Path.Combine(top, "Contents", "Resources", "licences") : Path.Combine(top, "licences");
        LicenceNotices.Write(Path.Combine(root, "src", "desktop", "notices"), program, notices);
        if (platform.AppBundle) AppBundle.WriteInfo(top, platform.ProgramName, ProductVersion(program));

        var archive = Path.Combine(dist, $"Tarnwick-{platform.Rid}" + (platform.Archive == ArchiveKind.Zip ? ".zip" : ".tar.gz"));
        if (platform.Archive == ArchiveKind.Zip)
            ZipFile.CreateFromDirectory(top, archive, CompressionLevel.SmallestSize, includeBaseDirectory: true);
        else
        {
            using var file = File.Create(archive);
            using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
            TarFile.CreateFromDirectory(top, gzip, includeBaseDirectory: true);
        }
        return archive;
    }

    /// <summary>The release build for one platform, with the runtime in it.</summary>
    internal static void Publish(string project, string rid, string output)
    {
        string[] args =
        [
            "publish", project, "-c", "Release", "-r", rid, "--self-contained", "-o", output, "-nologo", "-v", "quiet",
            // One composite image of the runtime, the libraries and the game: code shared across assemblies (generics
            // of one over the types of another) is compiled ahead too, which leaves the JIT a fraction of the start.
            "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true",
            // The lock files pin what a plain build restores; the platform builds add their own packs and must not
            // write those into them.
            "-p:RestorePackagesWithLockFile=false", "-p:NuGetLockFilePath=" + Path.Combine(Path.GetTempPath(), $"tarnwick-{rid}.lock.json"),
            // Partial trimming takes out only what the framework marks as safe to take; the game's assemblies and
            // the libraries that bind content to its types by reflection stay whole, so their warnings do not apply.
            "-p:PublishTrimmed=true", "-p:TrimMode=partial", "-p:SuppressTrimAnalysisWarnings=true", "-p:EnableTrimAnalyzer=false",
            // Trimming turns off the JSON serializer's reflection by default, and the records are written with it.
            "-p:JsonSerializerIsReflectionEnabledByDefault=true",
        ];
        var (code, log) = Tool.Run("dotnet", args);
        if (code != 0) throw new PackageFault("dotnet publish failed:\n" + log);
    }

    static string ProductVersion(string program)
    {
        var info = FileVersionInfo.GetVersionInfo(Path.Combine(program, "Tarnwick.Desktop.dll"));
        return $"{info.FileMajorPart}.{info.FileMinorPart}.{info.FileBuildPart}";
    }
}

public enum ArchiveKind { TarGz, Zip }

/// <param name="Rid">The runtime identifier the build is for.</param>
/// <param name="ProgramName">What the program file is called there.</param>
/// <param name="AppBundle">Whether the program goes in a Tarnwick.app bundle.</param>
public sealed record Platform(string Rid, string ProgramName, ArchiveKind Archive, bool AppBundle);

/// <summary>A packaging step that cannot go on; its message says why.</summary>
public sealed class PackageFault(string message) : Exception(message);
