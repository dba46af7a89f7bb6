namespace Tarnwick.Engine;

/// <summary>
/// Draws the world: each enabled camera by depth, with the renderers it sees back to front, then the stage light's
/// vignette over all, and marks the result as the world layer that bloom applies to.
/// </summary>
public sealed class WorldDrawPass(GameHost host, SortingLayers layers) : IDrawPass
{
    public int DrawOrder => 0;
    public SortingLayers Layers => layers;

    public void Draw(DrawList list, ScreenInfo screen)
    {
        var cameras = host.FindAll<Camera>().Where(c => c.isActiveAndEnabled).OrderBy(c => c.depth).ToList();
        var light = host.FindAll<WorldLight>().FirstOrDefault(l => l.isActiveAndEnabled);
        if (cameras.Count > 0) list.clearColor = cameras[0].backgroundColor;
        var renderers = host.FindAll<Renderer>().Where(r => r.isActiveAndEnabled).ToList();
        PixelView? last = null;
        foreach (var camera in cameras)
        {
            var view = camera.View(screen);
            var context = new RenderContext(list, view, light?.ambient ?? Color.White);
            foreach (var r in InDrawOrder(renderers.Where(r => Sees(camera, view, r))))
            {
                try { r.Draw(context); }
                catch (Exception e) { Log.Exception(e, $"{r.GetType().Name}.Draw on {r.name}"); }
            }
            last = view;
        }
        if (light != null && last is { } v)
        {
            light.DrawVignette(list, v);
            list.bloom = light.bloom;
        }
        list.EndWorld();
    }

    /// <summary>Back to front: sorting layer, then order, then the higher y first; ties keep hierarchy order.</summary>
    public IEnumerable<Renderer> InDrawOrder(IEnumerable<Renderer> renderers) =>
        renderers.OrderBy(r => layers.IndexOf(r.sortingLayerName)).ThenBy(r => r.sortingOrder).ThenByDescending(r => r.sortY);

    static bool Sees(Camera camera, PixelView view, Renderer r) =>
        (camera.cullingMask & (1 << r.sceneObject.layer)) != 0 && (r.WorldBounds is not { } box || view.Sees(box));
}
