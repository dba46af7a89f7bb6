using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

/// <summary>The sample palette and sprites kept beside these tests, and where pictures for a look are written.</summary>
static class Fixture
{
    static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;

    public static string Folder => Path.Combine(Here(), "fixture");

    public static string Palette => File.ReadAllText(Path.Combine(Folder, "palette.txt"));

    /// <summary>A fresh atlas each time: atlases are not shared between threads.</summary>
    public static SpriteAtlas Sample() =>
        SpriteAtlas.FromText(Palette, Directory.GetFiles(Folder, "*.txt").Order(StringComparer.Ordinal)
            .Where(f => !f.EndsWith("palette.txt")).Select(f => (Path.GetFileName(f), File.ReadAllText(f))).ToArray());

    /// <summary>Pictures go under the build output, to be looked at when a test is in doubt.</summary>
    public static string PicturePath(string name)
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(dir);
        return Path.Combine(dir, name);
    }
}
