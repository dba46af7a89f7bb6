/*
 * Tints and switches two separate sprites of the tile's view, the action square and the path
 * marker, so a route can show over a range. Showing needs a tile in play and the sprite to exist;
 * otherwise the request is silently dropped.
 */
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class MapInteractiveTile
{
    public void ShowOriginFlag() => ShowActionFlag(TileFlagColors.Origin);
    public void ShowMoveRangeFlag() => ShowActionFlag(TileFlagColors.MoveRange);
    public void ShowMovableFlag() => ShowActionFlag(TileFlagColors.Movable);
    public void ShowAttackRangeFlag() => ShowActionFlag(TileFlagColors.AttackRange);
    public void ShowAttackableFlag() => ShowActionFlag(TileFlagColors.Attackable);
    public void ShowSupportFlag() => ShowActionFlag(TileFlagColors.Support);

    public void ShowPathFlag()
    {
        // Views made by MapInteractiveView.Build have no path marker, so on those tiles this does
        // nothing.
        if (!canInteractive || view?.pathFlag is not { } flag) return;
        flag.color = TileFlagColors.Path;
        flag.enabled = true;
    }

    public void HidePathFlag()
    {
        if (view?.pathFlag is { } flag) flag.enabled = false;
    }

    public void HideAllFlags()
    {
        // Hiding does not ask canInteractive, so a tile disabled while flagged can still be
        // cleared.
        if (view?.actionFlag is { } action) action.enabled = false;
        HidePathFlag();
    }

    /// <summary>One action flag at a time: a later request simply retints the square.</summary>
    void ShowActionFlag(Color color)
    {
        if (!canInteractive || view?.actionFlag is not { } flag) return;
        flag.color = color;
        flag.enabled = true;
    }
}
