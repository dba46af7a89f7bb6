using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// The root of an interface tree. Canvas units follow a reference height (720 by default), so the interface keeps
/// its proportions at any window size, and anchoring copes with widths from 4:3 to 21:9.
/// </summary>
public sealed class Canvas : Component
{
    public int sortingOrder;
    public Vector2 referenceResolution = new(1280, 720);

    /// <summary>Window pixels per canvas unit.</summary>
    public float scaleFactor { get; private set; } = 1;
    public Vector2 canvasSize { get; private set; } = new(1280, 720);
    long laidOutFrame = -1;

    protected override void Awake()
    {
        if (GetComponent<RectTransform>() == null) AddComponent<RectTransform>();
        UISystem.For(host).Add(this);
    }

    protected override void OnDestroy() => UISystem.For(host).Remove(this);

    public RectTransform rectTransform => GetComponent<RectTransform>()!;

    /// <summary>Lays out this canvas once per frame, on first need.</summary>
    public void EnsureLayout()
    {
        if (laidOutFrame == host.Time.frameCount && laidOutFrame >= 0) return;
        laidOutFrame = host.Time.frameCount;
        var screen = host.Screen;
        scaleFactor = Math.Max(0.01f, screen.Height / referenceResolution.Y);
        canvasSize = new(screen.Width / scaleFactor, screen.Height / scaleFactor);
        UILayout.Run(this);
    }

    /// <summary>Forces a fresh layout, for code that moved things and reads rectangles in the same frame.</summary>
    public void MarkLayoutDirty() => laidOutFrame = -1;

    public Vector2 CanvasToWindow(Vector2 p) => new(p.X * scaleFactor, (canvasSize.Y - p.Y) * scaleFactor);
    public Vector2 WindowToCanvas(Vector2 p) => new(p.X / scaleFactor, canvasSize.Y - p.Y / scaleFactor);
}
