using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// An orthographic view of the world: the object's position is the centre of the view and the orthographic size
/// is half the height seen, in units (tiles).
/// </summary>
public class Camera : Component
{
    public const string MainTag = "MainCamera";

    public float orthographicSize = 5f;
    public Color backgroundColor = Color.Black;
    /// <summary>Cameras draw in depth order; higher draws later.</summary>
    public int depth;
    public int cullingMask = ~0;

    /// <summary>The enabled camera tagged "MainCamera", else the enabled camera of lowest depth.</summary>
    public static Camera? main => GameHost.HasCurrent ? Main(GameHost.Current) : null;

    /// <summary>Looked up among the host's few enabled cameras, never by searching the scenes; the tag is read
    /// each time, so retagging a camera takes effect at once.</summary>
    public static Camera? Main(GameHost host)
    {
        Camera? lowest = null;
        foreach (var camera in host.enabledCameras)
        {
            if (camera.sceneObject.CompareTag(MainTag)) return camera;
            if (lowest == null || camera.depth < lowest.depth) lowest = camera;
        }
        return lowest;
    }

    public PixelView View(ScreenInfo screen) => new(transform.position, orthographicSize, screen.Width, screen.Height);
    public PixelView View() => View(host.Screen);

    /// <summary>Window pixels, origin top left, y down.</summary>
    public Vector2 WorldToScreenPoint(Vector2 world) => View().WorldToScreen(world);
    public Vector2 ScreenToWorldPoint(Vector2 windowPixels) => View().ScreenToWorld(windowPixels);

    /// <summary>0..1 across the window, origin bottom left.</summary>
    public Vector2 ScreenToViewportPoint(Vector2 windowPixels) =>
        new(windowPixels.X / host.Screen.Width, 1 - windowPixels.Y / host.Screen.Height);

    public Vector2 ViewportToWorldPoint(Vector2 viewport) =>
        ScreenToWorldPoint(new(viewport.X * host.Screen.Width, (1 - viewport.Y) * host.Screen.Height));

    public Vector2 WorldToViewportPoint(Vector2 world) => ScreenToViewportPoint(WorldToScreenPoint(world));

    /// <summary>Width seen in units at the present window shape.</summary>
    public float orthographicWidth => orthographicSize * host.Screen.Aspect;
}
