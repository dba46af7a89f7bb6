namespace Tarnwick.Engine;

/// <summary>
/// An orthographic view of the world: the object's position is the centre of the view and the orthographic size
/// is half the height seen, in units (tiles).
/// </summary>
public class Camera : Component
{
    public float orthographicSize = 5f;
    public Color backgroundColor = Color.Black;
    /// <summary>Cameras draw in depth order; higher draws later.</summary>
    public int depth;
    public int cullingMask = ~0;
}
