namespace Tarnwick;

/// <summary>How a tile dresses the unit standing on it.</summary>
public enum TileVisual { None = 0, Swamp = 1 }
