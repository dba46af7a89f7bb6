namespace Tarnwick;

/// <summary>The four neighbours of a tile. Every neighbour array is indexed by these values.</summary>
public enum TileDirect { North = 0, East = 1, South = 2, West = 3 }
