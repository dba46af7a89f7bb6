/*
 * Draws the outline of an area through a MapDrawer and places pooled marks over the tiles in it.
 * The two halves are shown and hidden separately, and enableWarningMap affects only the outline.
 * Flashing works on the material shared by the outline's lines.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The outline of hostile reach and the warning marks over the units standing in it.</summary>
public sealed class SymbolWarningController : Component
{
    public ObjectPool? warningPool;
    public MapDrawer? warningMapDrawer;
    public LineMaterial warningLineMat = new();
    public bool enableWarningMap = true;
    public Color srcLineColor = Color.White, dstLineColor = Color.White;
    public float shineLineDuration = 0.5f;
    public Tween? shineLineTweener;

    public void ShowWarningMap(IMapDrawable map)
    {
        if (warningMapDrawer == null) return;
        // Rebuilt even when off, so switching the outline on shows the current area at once.
        warningMapDrawer.RebuildMesh(map);
        if (!enableWarningMap)
        {
            HideWarningMap();
            return;
        }
        warningMapDrawer.Show();
        warningMapDrawer.ReShowLineRenderers();
        warningLineMat.color = srcLineColor;
    }

    public void HideWarningMap()
    {
        warningMapDrawer?.Hide();
        warningMapDrawer?.HideAllLineRenderers();
    }

    public void ShineWarningLine() => shineLineTweener = Shine(warningLineMat, shineLineTweener, srcLineColor, dstLineColor, shineLineDuration);

    /// <summary>The lines flash to the bright colour and ease back.</summary>
    public static Tween Shine(LineMaterial mat, Tween? running, Color src, Color dst, float duration)
    {
        // An older flash would go on writing to the same material and fight the new one, so it is
        // stopped first.
        running?.Kill();
        mat.color = dst;
        // InQuint starts slowly, so the bright colour holds before it drops: with a duration of
        // 0.5, only about 3% of the way back is covered at 0.25.
        return Tween.To(() => mat.color, c => mat.color = c, src, duration).SetEase(Ease.InQuint).SetTarget(mat);
    }

    public SceneObject? ShowSymbolWarning(MapInteractiveTile tile) => ShowSymbolWarning(tile.pos);

    public SceneObject? ShowSymbolWarning(System.Numerics.Vector2 worldPos)
    {
        var mark = warningPool?.GetPoolObject();
        if (mark != null) mark.transform.position = worldPos;
        return mark;
    }

    public void HideAllSymbolWarning() => warningPool?.RecycleAllPoolObjects();

    /// <summary>
    /// The count does the work: its test places a mark for each tile, and tiles that got none are
    /// left out of the result.
    /// </summary>
    public int ShowAllSymbolWarnings(IEnumerable<MapInteractiveTile> tiles) => tiles.Count(t => ShowSymbolWarning(t) != null);

    public int shownWarnings => warningPool?.objPool.Count(o => o.activeSelfValue) ?? 0;
}
