namespace Tarnwick.Engine;

/// <summary>
/// How a sprite is drawn beyond its tint; looks combine, e.g. an outlined unit standing in water. Variants are
/// derived from the sprite's mask when first needed.
/// </summary>
[Flags]
public enum SpriteLook { Normal = 0, Outline = 1, Silhouette = 2, InWater = 4, Grey = 8 }
