using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Draws the world while the stage is up, unless the run already draws it; takes away only the pass it added.</summary>
public sealed class StageDrawing : Component
{
    WorldDrawPass? addedPass;

    protected override void OnEnable()
    {
        if (host.DrawPasses.OfType<WorldDrawPass>().Any()) return;
        addedPass = new WorldDrawPass(host, new SortingLayers([.. SRSortingLayers.All.Select(l => l.name)]));
        host.AddDrawPass(addedPass);
    }

    protected override void OnDisable()
    {
        if (addedPass != null) host.RemoveDrawPass(addedPass);
        addedPass = null;
    }
}
