namespace Tarnwick;

/// <summary>A pickup lying on a tile; it is hidden while its tile takes no part in the battle.</summary>
public interface IMapCollection
{
    void SetVisible(bool visible);
}
