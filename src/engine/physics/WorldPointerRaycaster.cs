using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Finds the collider under the pointer through the main camera. Of several, the one whose object (or a child)
/// draws frontmost wins; colliders that draw nothing, such as the backdrop's bounds, lie behind everything drawn.
/// </summary>
public sealed class WorldPointerRaycaster(GameHost host, SortingLayers layers, int layerMask = Physics2D.AllLayers)
    : IPointerRaycaster
{
    /// <summary>Below any interface raycaster, so interface covers the world.</summary>
    public int Priority => 0;
    public int layerMask = layerMask;

    public SceneObject? Raycast(Vector2 windowPosition)
    {
        var camera = Camera.Main(host);
        if (camera == null) return null;
        var world = camera.ScreenToWorldPoint(windowPosition);
        // Asked on every pointer move: the colliders are walked in place, and only those hit are ranked.
        Collider2D? best = null;
        (int drawn, int layer, int order, float y) bestKey = default;
        var all = ColliderSet.Of(host).All;
        for (int i = 0; i < all.Count; i++)
        {
            var hit = all[i];
            if (!hit.IsAlive || (layerMask & camera.cullingMask & (1 << hit.layer)) == 0 || !hit.OverlapPoint(world)) continue;
            // Later in the list means later in draw order, so the last of the best is on top.
            var key = Key(hit);
            if (best == null || Compare(key, bestKey) >= 0) (best, bestKey) = (hit, key);
        }
        return best?.sceneObject;
    }

    (int drawn, int layer, int order, float y) Key(Collider2D c)
    {
        var r = c.sceneObject.GetComponentsInChildren<Renderer>().FirstOrDefault(r => r.isActiveAndEnabled);
        return r == null ? (0, 0, 0, 0) : (1, layers.IndexOf(r.sortingLayerName), r.sortingOrder, -r.sortY);
    }

    static int Compare((int, int, int, float) a, (int, int, int, float) b) => a.CompareTo(b);
}
