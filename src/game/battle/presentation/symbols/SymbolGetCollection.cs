using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The icon of a picked-up item, shown where it was picked up.</summary>
public sealed class SymbolGetCollection : Component
{
    public SpriteRenderer? view;
    public SpriteAtlas? atlas;

    public static string IconName(CollectionType type) => "icon.item." + type.ToString().ToLowerInvariant();

    public bool Show(CollectionType type)
    {
        var sprite = (atlas ?? BattleArt.Atlas(host))?.TryGet(IconName(type));
        if (sprite == null || view == null) return false;
        view.sprite = sprite;
        return true;
    }
}
