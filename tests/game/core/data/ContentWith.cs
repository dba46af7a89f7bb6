using System.Text;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Core.Data;

/// <summary>The game's content with some files of the test's own, in place of the game's or beside them.</summary>
sealed class ContentWith(params (string path, string text)[] files) : IDataFolder
{
    readonly ContentFolder content = new();
    readonly Dictionary<string, string> own = files.ToDictionary(f => f.path, f => f.text);

    /// <summary>One stage file of the test's own.</summary>
    public ContentWith(string scene, string yaml) : this((StageBuilder.PathOf(scene), yaml)) { }

    /// <summary>A file of the game's with one piece of text put in place of another.</summary>
    public static (string path, string text) Edited(string path, string from, string to)
    {
        var text = new ContentFolder().ReadText(path) ?? throw new FileNotFoundException(path);
        return text.Contains(from) ? (path, text.Replace(from, to)) : throw new ArgumentException($"{path} has no '{from}'");
    }

    public bool Exists(string relativePath) => own.ContainsKey(relativePath) || content.Exists(relativePath);
    public string? ReadText(string relativePath) => own.TryGetValue(relativePath, out var text) ? text : content.ReadText(relativePath);
    public byte[]? ReadBytes(string relativePath) =>
        own.TryGetValue(relativePath, out var text) ? Encoding.UTF8.GetBytes(text) : content.ReadBytes(relativePath);
    public IReadOnlyList<string> List(string relativeFolder, string extension) =>
        content.List(relativeFolder, extension)
            .Union(own.Keys.Where(p => p.StartsWith(relativeFolder, StringComparison.Ordinal) && p.EndsWith(extension, StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal).ToList();
}
