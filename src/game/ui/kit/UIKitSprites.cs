using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Where the kit finds its sprites by name, one source a host. Without a source, or for a name it lacks, the kit
/// draws flat colours in the same places, so screens can be built and clicked before any art is loaded.
/// </summary>
public sealed class UIKitSprites
{
    // Weak, so a finished host and its atlas can be let go.
    static readonly ConditionalWeakTable<GameHost, UIKitSprites> byHost = new();

    public Func<string, Sprite?>? source;

    public static UIKitSprites For(GameHost host)
    {
        lock (byHost)
        {
            var sprites = byHost.GetValue(host, _ => new UIKitSprites());
            return sprites;
        }
    }

    public static Sprite? Get(string name) => For(GameHost.Current).source?.Invoke(name);
}
