using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The art the stories draw with, opened once a host: portraits for the speakers and the dialog box's kit. A
/// missing frame is logged and gives null, so a story shows its line without the picture.
/// </summary>
public static class StoryArt
{
    static readonly ConditionalWeakTable<GameHost, SpriteAtlas> byHost = new();

    public static SpriteAtlas Atlas(GameHost host) => byHost.GetValue(host, h => SpriteAtlas.Open(h.Platform.Data));

    public static Sprite? Sprite(GameHost host, string name)
    {
        var sprite = Atlas(host).TryGet(name);
        if (sprite == null) Log.Warning("[StoryArt] no sprite called " + name);
        return sprite;
    }
}
