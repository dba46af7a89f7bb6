/*
 * Shows one event mark on a tile and fades it out when it is recycled. Show cancels a running fade
 * before it sets the position, picture and colour, and Recycle starts a new one whose end switches
 * the object off.
 */
using Tarnwick.Engine;

namespace Tarnwick;

public enum EventSymbol { Warning = 0, Danger = 1, EnemySpawn = 2 }

/// <summary>A stage event's mark on a tile: where zombies will come, where danger falls.</summary>
public sealed class SymbolEventSymbol : Component
{
    public SpriteRenderer? view;
    public SpriteAtlas? atlas;
    public Color defaultColor = Color.White;
    public Color enemySpawnColor = new(1, 0.2f, 0.2f);
    public Tween? hideTweenr;

    /// <summary>
    /// Enum names are part of the art lookup: EnemySpawn becomes "symbol.event.enemyspawn", so
    /// renaming a value needs a matching frame name.
    /// </summary>
    public static string SpriteName(EventSymbol symbol) => "symbol.event." + symbol.ToString().ToLowerInvariant();

    public void Show(System.Numerics.Vector2 worldPos, EventSymbol symbol)
    {
        StopHideEffect();
        transform.position = worldPos;
        SetImage(symbol);
        // Must follow StopHideEffect, because killing a fade runs its OnKill callback, which
        // deactivates the object. A missing sprite does not stop the mark from showing.
        sceneObject.SetActive(true);
        if (view != null) view.color = view.color with { a = 1 };
    }

    public bool SetImage(EventSymbol symbol)
    {
        if (view == null) return false;
        view.color = symbol == EventSymbol.EnemySpawn ? enemySpawnColor : defaultColor;
        var sprite = (atlas ?? BattleArt.Atlas(host))?.TryGet(SpriteName(symbol));
        if (sprite == null)
        {
            Log.Error("[SymbolEvent] no find Image: " + symbol);
            return false;
        }
        view.sprite = sprite;
        return true;
    }

    public void Recycle()
    {
        StopHideEffect();
        if (view == null)
        {
            sceneObject.SetActive(false);
            return;
        }
        hideTweenr = view.TweenFade(0, 1).OnKill(() =>
        {
            hideTweenr = null;
            sceneObject.SetActive(false);
        });
    }

    public void StopHideEffect() => hideTweenr?.Kill();
}
