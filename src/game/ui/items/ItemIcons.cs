using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The icon of each kind of item, looked up by the kind's name as the tables and saves spell it.</summary>
public static class ItemIcons
{
    public static string SpriteOf(string kind) => "icon.item." + kind.ToLowerInvariant();

    public static Sprite? Get(string kind) => UIKitSprites.Get(SpriteOf(kind));
}
