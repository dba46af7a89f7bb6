using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The drawn part of a tile: a tinted square for the action flags, a path marker and a shade.</summary>
public sealed class MapInteractiveView : Component
{
    public SpriteRenderer? actionFlag;
    public SpriteRenderer? pathFlag;
    public SpriteRenderer? disableVisibleFlag;

    /// <summary>
    /// The view every stage tile carries: the action square and the shade of a tile out of play, both hidden until
    /// asked for. The route is drawn as one line by the symbol layer, so the view has no path marker.
    /// </summary>
    public static MapInteractiveView Build(MapInteractiveTile tile)
    {
        var o = new SceneObject("View", tile.transform);
        // The flag sprites stand on their bottom edge; the tile's position is the centre of its cell.
        o.transform.localPosition = new Vector2(0, -0.5f);
        var view = o.AddComponent<MapInteractiveView>();
        view.actionFlag = Flag(o, "flag.action", SRSortingLayers.MapTileActionFlag.name);
        view.disableVisibleFlag = Flag(o, "flag.disabled", SRSortingLayers.MapTileActionFlag.name);
        tile.view = view;
        return view;
    }

    static SpriteRenderer Flag(SceneObject parent, string art, string layer)
    {
        var r = new SceneObject(art, parent.transform).AddComponent<SpriteRenderer>();
        (r.sprite, r.sortingLayerName, r.enabled) = (BattleArt.Get(parent.host, art), layer, false);
        return r;
    }
}
