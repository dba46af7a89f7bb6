using System.Runtime.CompilerServices;
using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Draws every canvas after the world and finds the element under the pointer, topmost first, honouring canvas
/// groups and masks. Also keeps the rasterised text of the run.
/// </summary>
public sealed class UISystem : IDrawPass, IPointerRaycaster
{
    readonly record struct Entry(Graphic graphic, Canvas canvas, float alpha, bool blocks, RectInt? clip);

    // Weak, so a finished host and everything it drew can be let go.
    static readonly ConditionalWeakTable<GameHost, UISystem> byHost = new();
    readonly GameHost host;
    readonly List<Canvas> canvases = [];
    readonly List<Canvas> ordered = [];
    readonly List<Entry> entries = [];
    readonly UIDrawContext ctx = new();
    readonly TextCache textCache;
    long collectedFrame = -1;

    UISystem(GameHost host)
    {
        this.host = host;
        textCache = new TextCache(host.Platform.Fonts);
        host.AddDrawPass(this);
        host.Pointer.AddRaycaster(this);
    }

    public static UISystem For(GameHost host)
    {
        lock (byHost) return byHost.GetValue(host, h => new UISystem(h));
    }

    /// <summary>Language of the interface text, which picks the font family.</summary>
    public string language = "en";

    public int DrawOrder => 1000;
    public int Priority => 100;

    internal void Add(Canvas c) => canvases.Add(c);
    internal void Remove(Canvas c) => canvases.Remove(c);

    public TextImage Text(string text, TextStyle style) => textCache.Get(text, style);
    public float Measure(string text, TextStyle style) => textCache.Measure(text, style);
    public int CachedLabelCount => textCache.Count;
    /// <summary>The pixels of the rasterised labels kept for drawing again, in bytes.</summary>
    public long CachedLabelBytes => textCache.Bytes;

    public void Draw(DrawList list, ScreenInfo screen)
    {
        collectedFrame = -1;
        Collect();
        ctx.list = list;
        RectInt? activeClip = null;
        bool pushed = false;
        foreach (var e in entries)
        {
            if (e.clip != activeClip)
            {
                if (pushed) list.PopClip();
                pushed = e.clip != null;
                if (e.clip is { } clip) list.PushClip(clip);
                activeClip = e.clip;
            }
            ctx.canvas = e.canvas;
            ctx.rt = e.graphic.rectTransform;
            ctx.alpha = e.alpha;
            try { e.graphic.Draw(ctx); }
            catch (Exception ex) { Log.Exception(ex, $"Drawing {e.graphic}"); }
        }
        if (pushed) list.PopClip();
    }

    public SceneObject? Raycast(Vector2 windowPosition)
    {
        Collect();
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (!e.blocks) continue;
            if (e.clip is { } c && !(windowPosition.X >= c.x && windowPosition.X < c.x + c.width &&
                                     windowPosition.Y >= c.y && windowPosition.Y < c.y + c.height)) continue;
            if (e.graphic.rectTransform.ContainsCanvasPoint(e.canvas.WindowToCanvas(windowPosition)))
                return e.graphic.sceneObject;
        }
        return null;
    }

    /// <summary>True when no canvas group above the object switches interaction off.</summary>
    public static bool IsInteractable(SceneObject o)
    {
        for (var t = o.transform; t != null; t = t.Parent)
        {
            if (t.sceneObject.GetComponent<CanvasGroup>() is { isActiveAndEnabled: true } g)
            {
                if (!g.interactable) return false;
                if (g.ignoreParentGroups) return true;
            }
        }
        return true;
    }

    void Collect()
    {
        if (collectedFrame == host.Time.frameCount) return;
        collectedFrame = host.Time.frameCount;
        entries.Clear();
        canvases.RemoveAll(c => !c.IsAlive);
        // Drawn every frame: the canvases are ordered in a list kept for it, stably, so equal orders keep theirs.
        ordered.Clear();
        ordered.AddRange(canvases);
        for (var i = 1; i < ordered.Count; i++)
            for (var j = i; j > 0 && ordered[j - 1].sortingOrder > ordered[j].sortingOrder; j--)
                (ordered[j - 1], ordered[j]) = (ordered[j], ordered[j - 1]);
        foreach (var canvas in ordered)
        {
            if (!canvas.isActiveAndEnabled) continue;
            canvas.EnsureLayout();
            Visit(canvas.sceneObject, canvas, 1, true, null);
        }
    }

    /// <summary>Entered from an enabled canvas, so each node's parents are known to be active: its own flag says the rest.</summary>
    void Visit(SceneObject node, Canvas canvas, float alpha, bool blocks, RectInt? clip)
    {
        if (!node.activeSelfValue) return;
        if (node.GetComponent<CanvasGroup>() is { isActiveAndEnabled: true } group)
        {
            alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
            blocks = (group.ignoreParentGroups || blocks) && group.blocksRaycasts;
        }
        if (node.GetComponent<RectMask>() is { isActiveAndEnabled: true } && node.GetComponent<RectTransform>() is { } maskRect &&
            maskRect.GetScreenRect() is { } sr)
        {
            var r = new RectInt((int)MathF.Floor(sr.x), (int)MathF.Floor(sr.y), (int)MathF.Ceiling(sr.width), (int)MathF.Ceiling(sr.height));
            clip = clip is { } outer ? Intersect(outer, r) : r;
        }
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { isActiveAndEnabled: true } g)
                entries.Add(new Entry(g, canvas, alpha, blocks && g.raycastTarget, clip));
        var t = node.transform;
        for (var i = 0; i < t.childCount; i++)
            Visit(t.GetChild(i).sceneObject, canvas, alpha, blocks, clip);
    }

    static RectInt Intersect(RectInt a, RectInt b)
    {
        int x = Math.Max(a.x, b.x), y = Math.Max(a.y, b.y);
        int r = Math.Min(a.x + a.width, b.x + b.width), bottom = Math.Min(a.y + a.height, b.y + b.height);
        return new RectInt(x, y, Math.Max(0, r - x), Math.Max(0, bottom - y));
    }

    /// <summary>Drops the host's interface state when a test or the program ends.</summary>
    public static void Forget(GameHost host)
    {
        lock (byHost) byHost.Remove(host);
    }
}
