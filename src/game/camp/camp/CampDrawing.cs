using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Makes sure the world is drawn and clickable while the camp is up: it adds the world pass and the world
/// pointer raycaster when the run has none yet, and takes away only what it added when the camp goes.
/// </summary>
public sealed class CampDrawing : Component
{
    WorldDrawPass? addedPass;
    WorldPointerRaycaster? addedRaycaster;

    public static SortingLayers Layers() => new([.. SRSortingLayers.All.Select(l => l.name)]);

    public void Attach()
    {
        var layers = Layers();
        if (!host.DrawPasses.OfType<WorldDrawPass>().Any()) host.AddDrawPass(addedPass = new WorldDrawPass(host, layers));
        if (!host.Pointer.Raycasters.OfType<WorldPointerRaycaster>().Any())
            host.Pointer.AddRaycaster(addedRaycaster = new WorldPointerRaycaster(host, layers));
    }

    protected override void OnDestroy()
    {
        if (addedPass != null) host.RemoveDrawPass(addedPass);
        if (addedRaycaster != null) host.Pointer.RemoveRaycaster(addedRaycaster);
    }
}
