using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// Draws the world: each enabled camera by depth, with the renderers it sees back to front, then the stage light's
/// vignette over all, and marks the result as the world layer that bloom applies to. It runs every frame, so its
/// lists are kept from one frame to the next and nothing is allocated once they have grown.
/// </summary>
public sealed class WorldDrawPass(GameHost host, SortingLayers layers) : IDrawPass
{
    readonly List<Camera> cameras = [];
    readonly List<WorldLight> lights = [];
    readonly List<Renderer> renderers = [];
    DrawKey[] keys = [];

    public int DrawOrder => 0;
    public SortingLayers Layers => layers;

    /// <summary>
    /// Where a renderer goes in the painter's order, back to front: sorting layer, then order, then the higher y
    /// first; the index keeps hierarchy order among equals.
    /// </summary>
    readonly record struct DrawKey(int layer, int order, float sortY, int index, Renderer renderer);

    static readonly Comparison<DrawKey> BackToFront = Compare;

    static int Compare(DrawKey a, DrawKey b)
    {
        if (a.layer != b.layer) return a.layer.CompareTo(b.layer);
        if (a.order != b.order) return a.order.CompareTo(b.order);
        if (a.sortY != b.sortY) return b.sortY.CompareTo(a.sortY);
        return a.index.CompareTo(b.index);
    }

    public void Draw(DrawList list, ScreenInfo screen)
    {
        Gather();
        var light = lights.Count > 0 ? lights[0] : null;
        if (cameras.Count > 0) list.clearColor = cameras[0].backgroundColor;
        PixelView? last = null;
        foreach (var camera in cameras)
        {
            var view = camera.View(screen);
            var context = new RenderContext(list, view, light?.ambient ?? Color.White);
            var count = Sort(camera, view);
            for (var i = 0; i < count; i++)
            {
                var r = keys[i].renderer;
                try { r.Draw(context); }
                catch (Exception e) { Log.Exception(e, $"{r.GetType().Name}.Draw on {r.name}"); }
            }
            Array.Clear(keys, 0, count);
            last = view;
        }
        if (light != null && last is { } v)
        {
            light.DrawVignette(list, v);
            list.bloom = light.bloom;
        }
        list.EndWorld();
        renderers.Clear();
    }

    void Gather()
    {
        cameras.Clear();
        host.CollectActive(cameras);
        cameras.RemoveAll(c => !c.isActiveAndEnabled);
        // Few cameras: an insertion sort by depth keeps equal depths in hierarchy order.
        for (var i = 1; i < cameras.Count; i++)
            for (var j = i; j > 0 && cameras[j - 1].depth > cameras[j].depth; j--)
                (cameras[j - 1], cameras[j]) = (cameras[j], cameras[j - 1]);
        lights.Clear();
        host.CollectActive(lights);
        lights.RemoveAll(l => !l.isActiveAndEnabled);
        renderers.Clear();
        host.CollectActive(renderers);
    }

    // Every frame, over every renderer: compiled for speed at its first call, as the stage loads, rather than
    // replaced by optimised code in the middle of a frame once its loop has run often enough.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Sort(Camera camera, PixelView view)
    {
        if (keys.Length < renderers.Count) keys = new DrawKey[Math.Max(renderers.Count, keys.Length * 2)];
        var count = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.isActiveAndEnabled || !Sees(camera, view, r)) continue;
            keys[count++] = new DrawKey(layers.IndexOf(r.sortingLayerName), r.sortingOrder, r.sortY, i, r);
        }
        keys.AsSpan(0, count).Sort(BackToFront);
        return count;
    }

    static bool Sees(Camera camera, PixelView view, Renderer r) =>
        (camera.cullingMask & (1 << r.sceneObject.layer)) != 0 && (r.WorldBounds is not { } box || view.Sees(box));
}
