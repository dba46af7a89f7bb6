using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>No tab of its own: only a switch on the static line for the outline of hostile reach.</summary>
public sealed partial class SymbolController : IDebugDrawable
{
    public string tab => "";

    public void DrawStaticInfomation(Gui gui)
    {
        if (warningCtrl is not { } warnings) return;
        if (!gui.Button("WarningMap: " + (warnings.enableWarningMap ? "ON" : "OFF"))) return;
        warnings.enableWarningMap = !warnings.enableWarningMap;
        if (!warnings.enableWarningMap) warnings.HideWarningMap();
        else if (warnings.warningMapDrawer is { } drawer)
        {
            // The outline was kept up to date while hidden, so it is right the moment it shows.
            drawer.Show();
            drawer.ReShowLineRenderers();
        }
    }

    public bool DrawDebugContent(Gui gui) => false;
}
