namespace Tarnwick.Engine;

/// <summary>Something that adds to a frame's picture: the world cameras, then the canvases, then overlays.</summary>
public interface IDrawPass
{
    /// <summary>Lower orders draw first.</summary>
    int DrawOrder { get; }
    void Draw(DrawList list, ScreenInfo screen);
}
