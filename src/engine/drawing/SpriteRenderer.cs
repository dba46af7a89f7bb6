namespace Tarnwick.Engine;

/// <summary>Draws a sprite at its object's position, in its sorting layer and order.</summary>
public class SpriteRenderer : Component
{
    public Sprite? sprite;
    public Color color = Color.White;
    public bool flipX, flipY;
    public string sortingLayerName = "Default";
    public int sortingOrder;
    public SpriteLook look;
    /// <summary>Colour of the outline look, and of the silhouette look.</summary>
    public Color lookColor = Color.White;
    public BlendMode blend;
}
