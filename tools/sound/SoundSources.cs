/*
 * Finds the nearest content/sound folder at or above the working directory and turns the YAML
 * files beneath it into SoundFile values.
 */
namespace Tarnwick.Tools.Sound;

static class SoundSources
{
    /// <summary>The sound folder of the checkout the tool runs in.</summary>
    public static string Folder()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "sound");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("no content/sound above the current folder");
    }

    /// <summary>
    /// Files are read only as the result is enumerated, and names use forward slashes on every
    /// platform, as in music/a.yaml.
    /// </summary>
    public static IEnumerable<Tarnwick.Engine.Audio.SoundFile> Read(string folder) =>
        Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories)
            .Select(f => new Tarnwick.Engine.Audio.SoundFile(Path.GetRelativePath(folder, f).Replace('\\', '/'), File.ReadAllText(f)));
}
