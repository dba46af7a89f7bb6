/*
 * Finds the sound folder, loads its YAML files into a bank and waits until the clips are rendered,
 * so that tests can read samples straight away.
 */
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tests.Engine.Audio;

/// <summary>The game's own sound sources, loaded and rendered once for every test that looks at them.</summary>
public sealed class GameSounds
{
    public GameSounds()
    {
        var folder = Folder();
        // Paths are made relative with forward slashes, so a piece is named music/... on Windows
        // too.
        Bank = SoundBank.Load(Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories)
            .Select(f => new SoundFile(Path.GetRelativePath(folder, f).Replace('\\', '/'), File.ReadAllText(f))));
        Clips = Bank.WarmUp();
        Task.WaitAll([.. Clips.Select(c => c.Ready)]);
    }

    public SoundBank Bank { get; }
    public IReadOnlyList<AudioClip> Clips { get; }

    static string Folder()
    {
        // Climbs from the test binaries towards the root, so the tests do not depend on the
        // working directory.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "sound");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("content/sound");
    }
}
