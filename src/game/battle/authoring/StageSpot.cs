using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A named place on the grid: something lying there (a collectable) or a point a script turns the camera to. Spots
/// are built under the stage's collection object, where the rewards are looked for.
/// </summary>
public sealed class StageSpot
{
    public string name = "";
    public List<int> at = [];
    public List<Component> with = [];

    public (int x, int y)? cell => at.Count == 2 ? (at[0], at[1]) : null;
}
