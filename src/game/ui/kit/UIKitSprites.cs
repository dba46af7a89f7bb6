using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Where the kit finds its sprites by name, one source a host. Without a source, or for a name it lacks, the kit
/// draws flat colours in the same places, so screens can be built and clicked before any art is loaded.
/// </summary>
public sealed class UIKitSprites
{
    static readonly Dictionary<GameHost, UIKitSprites> byHost = new(ReferenceEqualityComparer.Instance);

    public Func<string, Sprite?>? source;

    public static UIKitSprites For(GameHost host)
    {
        lock (byHost)
        {
            if (!byHost.TryGetValue(host, out var sprites)) byHost[host] = sprites = new UIKitSprites();
            return sprites;
        }
    }

    public static Sprite? Get(string name) => For(GameHost.Current).source?.Invoke(name);
}
