using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The sprite frames the battle draws with: the run's one atlas (see <see cref="GameArt"/>). A run without art (a
/// test) simply gets no sprites, and everything still works without pictures.
/// </summary>
public static class BattleArt
{
    public static SpriteAtlas? Atlas(GameHost host)
    {
        if (GameArt.Opened(host) is { } found) return found;
        return host.Platform.Data.ReadText("art/palette.txt") == null ? null : GameArt.Atlas(host);
    }

    /// <summary>Draws this run with the given frames in place of the game's own.</summary>
    public static void Use(GameHost host, SpriteAtlas atlas) => GameArt.Use(host, atlas);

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
