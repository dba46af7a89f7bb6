/*
 * Lays one in-memory stage file over the content folder. Exists and ReadText answer for the path
 * built from the scene name, which must match exactly, and pass other paths on; byte reads and
 * listings come from the folder itself.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Core.Data;

/// <summary>The game's content with one stage file of the test's own.</summary>
sealed class ContentWithStage(string scene, string yaml) : IDataFolder
{
    readonly ContentFolder content = new();
    readonly string path = StageBuilder.PathOf(scene);
    public bool Exists(string relativePath) => relativePath == path || content.Exists(relativePath);
    public string? ReadText(string relativePath) => relativePath == path ? yaml : content.ReadText(relativePath);
    public byte[]? ReadBytes(string relativePath) => content.ReadBytes(relativePath);
    public IReadOnlyList<string> List(string relativeFolder, string extension) => content.List(relativeFolder, extension);
}
