using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Lets the pointer reach the grid while the stage is up: the tiles and the background behind them.</summary>
public sealed class StagePointer : Component
{
    WorldPointerRaycaster? raycaster;

    protected override void OnEnable()
    {
        var layers = new SortingLayers(SRSortingLayers.All.Select(l => l.name).ToArray());
        raycaster ??= new WorldPointerRaycaster(host, layers, (1 << MapTileController.TileLayer) | (1 << StageBuilder.BackgroundLayer));
        host.Pointer.AddRaycaster(raycaster);
    }

    protected override void OnDisable()
    {
        if (raycaster != null) host.Pointer.RemoveRaycaster(raycaster);
    }
}
