using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The one atlas of the game's sprite text a run: the interface, the battle and the stories all draw from it, so the
/// art is read and parsed once, and a frame two of them show is composed and packed once.
/// </summary>
public static class GameArt
{
    static readonly ConditionalWeakTable<GameHost, SpriteAtlas> atlases = new();

    /// <summary>The run's atlas, opened from the data folder on first use; one without art opens empty, its faults
    /// in <see cref="SpriteAtlas.TextErrors"/>.</summary>
    public static SpriteAtlas Atlas(GameHost host)
    {
        lock (atlases) return atlases.GetValue(host, h => SpriteAtlas.Open(h.Platform.Data));
    }

    /// <summary>Draws this run with the given frames in place of the game's own.</summary>
    public static void Use(GameHost host, SpriteAtlas atlas)
    {
        lock (atlases) atlases.AddOrUpdate(host, atlas);
    }

    /// <summary>The atlas already in use for this run, without opening one.</summary>
    public static SpriteAtlas? Opened(GameHost host)
    {
        lock (atlases) return atlases.TryGetValue(host, out var atlas) ? atlas : null;
    }
}
