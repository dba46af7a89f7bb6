namespace Tarnwick;

/// <summary>The painted layer of slime marks over the ground, one mark a cell.</summary>
public interface ISlimeMap
{
    void SetTile(int x, int y, int z);
    void ClearAllTiles();
}
