/*
 * Numbers the straight directions 0 to 3, the diagonals 4 to 7.
 */
namespace Tarnwick;

public enum EightDirect { Top = 0, Bottom = 1, Right = 2, Left = 3, TopRight = 4, TopLeft = 5, BottomLeft = 6, BottomRight = 7 }
