/*
 * Draws a goal area as a filled mesh with an outline through one MapDrawer, and flashes that
 * outline by tweening the material its lines share.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The outlined area a stage's goal asks the heroes to reach; always drawn while shown.</summary>
public sealed class SymbolArrivalPosController : Component
{
    public MapDrawer? mapDrawer;
    public LineMaterial lineMat = new();
    public Color srcLineColor = Color.White, dstLineColor = Color.White;
    public float shineLineDuration = 0.5f;
    public Tween? shineLineTweener;

    public void ShowMap(IMapDrawable map)
    {
        if (mapDrawer == null) return;
        mapDrawer.RebuildMesh(map);
        mapDrawer.Show();
        mapDrawer.ReShowLineRenderers();
        // This is the resting colour that ShineLine eases back to; the drawer's lines take it from
        // the shared material.
        lineMat.color = srcLineColor;
    }

    public void HideMap()
    {
        mapDrawer?.Hide();
        mapDrawer?.HideAllLineRenderers();
    }

    public void ShineLine() => shineLineTweener = SymbolWarningController.Shine(lineMat, shineLineTweener, srcLineColor, dstLineColor, shineLineDuration);
}
