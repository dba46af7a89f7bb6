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
    static readonly ConditionalWeakTable<GameHost, Task<SpriteAtlas?>> reading = new();

    /// <summary>The run's atlas, opened from the data folder on first use (or taken from the reading begun for it);
    /// one without art opens empty, its faults in <see cref="SpriteAtlas.TextErrors"/>.</summary>
    public static SpriteAtlas Atlas(GameHost host)
    {
        lock (atlases)
        {
            if (atlases.TryGetValue(host, out var atlas)) return atlas;
            if (reading.TryGetValue(host, out var read))
            {
                reading.Remove(host);
                // The original fault, not one wrapped by the task, as if the art had been read here.
                if (read.GetAwaiter().GetResult() is { } ready) return atlases.GetValue(host, _ => ready);
            }
            return atlases.GetValue(host, h => SpriteAtlas.Open(h.Platform.Data));
        }
    }

    /// <summary>The run's atlas is being read elsewhere: its first use waits for that instead of reading again.</summary>
    public static void Expect(GameHost host, Task<SpriteAtlas?> atlas)
    {
        lock (atlases) reading.AddOrUpdate(host, atlas);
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
