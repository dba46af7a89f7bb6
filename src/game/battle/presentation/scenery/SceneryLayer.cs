namespace Tarnwick;

/// <summary>
/// Where scenery sits among the battle's sorting layers. The ground, its marks, the still shadows, the backdrop
/// and the painted light all go under the move and attack cells, so those read the same in the dark and under a
/// lamp; props stand among the figures; lamp glow lies over them but under health pips.
/// </summary>
public static class SceneryLayer
{
    public const string Flat = "MapTerrainMap", Standing = "MapCharacter", Glow = "MapCeiling";
    /// <summary>What hangs on a wall has an order of its own: within one order the higher picture goes behind.</summary>
    public const int Ground = 0, Strip = 1, Decal = 2, Strewn = 3, Shadow = 4, Backdrop = 5, OnBackdrop = 6, Darken = 7, Brighten = 8;
}
