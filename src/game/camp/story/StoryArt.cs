using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The art the stories draw with, the run's one atlas (see <see cref="GameArt"/>): portraits for the speakers and the dialog box's kit. A
/// missing frame is logged and gives null, so a story shows its line without the picture.
/// </summary>
public static class StoryArt
{
    public static SpriteAtlas Atlas(GameHost host) => GameArt.Atlas(host);

    public static Sprite? Sprite(GameHost host, string name)
    {
        var sprite = Atlas(host).TryGet(name);
        if (sprite == null) Log.Warning("[StoryArt] no sprite called " + name);
        return sprite;
    }
}
