using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>A named picture: a rectangle of a texture and the point of it that stands on the object's position.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, RectInt rect, Vector2 pivotPixels, float pixelsPerUnit = 24f)
    {
        this.name = name;
        this.texture = texture;
        this.rect = rect;
        this.pivotPixels = pivotPixels;
        this.pixelsPerUnit = pixelsPerUnit;
    }

    public string name { get; }
    public Texture texture { get; }
    /// <summary>Pixels of the texture, origin top left.</summary>
    public RectInt rect { get; }
    /// <summary>The anchor in the sprite's own pixels, from its top left: the feet of a figure.</summary>
    public Vector2 pivotPixels { get; }
    public float pixelsPerUnit { get; }
    /// <summary>The 9-slice borders in pixels, for panels and buttons that stretch.</summary>
    public SliceBorder border { get; init; }

    public Vector2 sizeInUnits => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    public Vector2 uvMin => new((float)rect.x / texture.width, (float)rect.y / texture.height);
    public Vector2 uvMax => new((float)(rect.x + rect.width) / texture.width, (float)(rect.y + rect.height) / texture.height);

    public override string ToString() => name;
}

/// <summary>Pixels kept unstretched at each edge of a sliced sprite.</summary>
public readonly record struct SliceBorder(int left, int top, int right, int bottom)
{
    public bool IsEmpty => left == 0 && top == 0 && right == 0 && bottom == 0;
}
