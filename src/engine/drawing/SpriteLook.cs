namespace Tarnwick.Engine;

/// <summary>How a sprite is drawn beyond its tint. Variants are derived from the sprite's mask when first needed.</summary>
public enum SpriteLook { Normal, Outline, Silhouette, InWater, Grey }
