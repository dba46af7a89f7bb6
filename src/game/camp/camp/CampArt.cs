using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The frames the camp draws with, opened once a run from the game's data. A run without art (a test without the
/// content folder) gets no sprites, and the camp still runs, only unseen.
/// </summary>
public static class CampArt
{
    static readonly ConditionalWeakTable<GameHost, SpriteAtlas> atlases = new();

    public static SpriteAtlas? Atlas(GameHost host)
    {
        if (atlases.TryGetValue(host, out var found)) return found;
        if (host.Platform.Data.ReadText("art/palette.txt") == null) return null;
        var atlas = SpriteAtlas.Open(host.Platform.Data);
        atlases.AddOrUpdate(host, atlas);
        return atlas;
    }

    public static Sprite? Get(GameHost host, string name) => Atlas(host)?.TryGet(name);

    /// <summary>Numbered frames name.0, name.1, ... as far as they go.</summary>
    public static List<Sprite> Frames(GameHost host, string name)
    {
        var frames = new List<Sprite>();
        if (Atlas(host) is not { } atlas) return frames;
        for (var i = 0; atlas.TryGet($"{name}.{i}") is { } sprite; i++) frames.Add(sprite);
        return frames;
    }
}
