/*
 * Keeps a move and its target as a provisional choice that can be swapped or dropped until the
 * action ends. Readying changes the unit's tile in the rules at once and, unless isZombieAI is
 * set, draws the path, symbols and expected damage. ResetReadyToTarget takes both back and must
 * run before another choice is readied, because the fields remember only one. ExecuteCharacterMove
 * queues the walk separately, and Walk checks at play time whether that move still stands.
 */
using System.Collections;

namespace Tarnwick;

public sealed partial class CharacterAction
{
    /// <summary>The unit takes the tile in the rules at once; the walk there is only queued.</summary>
    void SetReadyMoveTile(MapInteractiveTile tile)
    {
        readyMoveToTile = tile;
        character.ResetLocationMapTile(tile);
        // The path must lead to the new tile before GetPath is read, both below and in
        // ExecuteCharacterMove.
        movablePath?.ResetPath(tile);
        if (isZombieAI) return;
        movablePath?.ShowPath();
        if (movablePath != null) symbolCtrl?.ShowPath(movablePath.GetPath().Select(t => t.pos).ToList());
        symbolCtrl?.ShowSymbolMovableConfirm(tile.pos);
        character.ResetHardToMoveIcon(character.isHardToMove);
    }

    void ResetReadyMoveTile()
    {
        if (originTile != null) character.ResetLocationMapTile(originTile);
        movablePath?.HidePath();
        symbolCtrl?.HidePath();
        symbolCtrl?.HideAllSymbolMovableConfirm();
        readyMoveToTile = null;
    }

    void SetReadyToTarget(MapInteractiveTile moveTile, MapInteractiveTile readyTile, ReadyActionTileType type)
    {
        // The move tile comes first because the pull preview reads readyMoveToTile, which is null
        // after a reset.
        SetReadyMoveTile(moveTile);
        (readyActTile, readyActTileType) = (readyTile, type);
        if (isZombieAI) return;
        if (type == ReadyActionTileType.Attack) ShowReadyAttackView();
        else if (type == ReadyActionTileType.Support) ShowReadySupportView();
        else if (readyTile.charaBase?.data?.interactiveType is InteractiveType.Open or InteractiveType.Find)
            symbolCtrl?.ShowSymbolInteracive(readyTile.pos, readyTile.charaBase.data.interactiveType);
    }

    void ResetReadyToTarget()
    {
        ResetReadyMoveTile();
        // A plain move has no target and skips this block. readyActTile is cleared only
        // afterwards, since the block needs it to find the health view to restore.
        if (readyActTile != null && !isZombieAI)
        {
            character.ResetVisual(character.isDoneAct, character.isBinding, character.viewFlip, character.isDead);
            character.ShowOutlineSelected();
            // An area attack may have marked several units, so each one in areaMap is restored;
            // otherwise only the target is, and a unit hit by a push is restored below through
            // pushToHitChar.
            if (areaMap != null)
                foreach (var u in areaMap.units) u.tile.charaBase?.ResumeHpView(false);
            else readyActTile.charaBase?.ResumeHpView(false);
            areaMap = null;
            HideTargetSymbols();
        }
        (readyActTile, readyActTileType) = (null, ReadyActionTileType.None);
        pushToHitChar?.ResumeHpView(false);
        pushToHitChar = null;
    }

    void HideTargetSymbols()
    {
        symbolCtrl?.HideAllSymbolAttack();
        symbolCtrl?.HideAllSymbolAttackSmall();
        symbolCtrl?.HideAllSymbolPush();
        symbolCtrl?.HideAllSymbolInteractive();
    }

    /// <summary>The damage a preview shows is worked out by the same rules the attack then applies.</summary>
    void ShowReadyAttackView()
    {
        if (readyActTile?.charaBase is not { } target || character.data is not { } data) return;
        var power = data.attackPower;
        // Shotgun and pike are left out here because their loop below draws a symbol for each tile
        // in the area.
        if (data.attackType is not (AttackType.Shotgun or AttackType.Pike)) symbolCtrl?.ShowSymbolAttack(readyActTile.pos);
        switch (data.attackType)
        {
            case AttackType.Slash or AttackType.Stick or AttackType.DogAtt:
                character.SetReadyAttackAction(null);
                Pending(target, power);
                break;
            case AttackType.Punch:
                character.SetReadyAttackAction(null);
                Pending(target, power);
                ShowPushPreview(target);
                break;
            case AttackType.Gun or AttackType.Rifle:
                character.SetReadyAttackAction(target);
                Pending(target, target.ResetAttackPowerByNoBullet(power));
                break;
            case AttackType.Shotgun or AttackType.Pike:
                character.SetReadyAttackAction(target);
                var isPike = data.attackType == AttackType.Pike;
                // Kept in a field so that ResetReadyToTarget can find the marked units again.
                areaMap = isPike ? new PikeMap(character, target) : new ShotgunMap(character, target);
                for (var i = 0; i < areaMap.units.Count; i++)
                {
                    var u = areaMap.units[i];
                    // With three units in the area, a pike draws three full symbols, a shotgun one
                    // full and two small.
                    if (isPike || i == 0) symbolCtrl?.ShowSymbolAttack(u.tile.pos);
                    else symbolCtrl?.ShowSymbolAttackSmall(u.tile.pos);
                    if (u.tile.charaBase is { } hit) Pending(hit, isPike ? u.attackPower : hit.ResetAttackPowerByNoBullet(u.attackPower));
                }
                break;
            default:
                Engine.Log.Warning("CharacterAction.ShowReadyAttackView Fail: " + data.attackType);
                break;
        }
    }

    void ShowReadySupportView()
    {
        if (readyActTile?.charaBase is not { } target) return;
        symbolCtrl?.ShowSymbolAttack(readyActTile.pos);
        if (character.data?.supportType == SupportType.Push) ShowPushPreview(target);
        else if (character.data?.supportType == SupportType.Pull && readyMoveToTile is { } from
            && character.CanPull(from, target, out var dir, out _))
        {
            symbolCtrl?.ShowSymbolPush(from.pos, dir);
            if (target.locationMapTile is { } at) symbolCtrl?.ShowSymbolPush(at.pos, dir);
        }
    }

    void ShowPushPreview(CharacterBase target)
    {
        if (!character.CanPush(target, out var dir, out _) || target.locationMapTile is not { } at) return;
        symbolCtrl?.ShowSymbolPush(at.pos, dir);
        // The arrow is already drawn by now, so a push with no tile behind the target still shows
        // its direction, only without collision damage.
        if (at.GetNearlyTile(dir) is not { } behind) return;
        if (behind.charaBase is { } hit && !(hit.data?.neverHurt ?? false))
        {
            pushToHitChar = hit;
            hit.ShowReadySubtractHp(ConstValue.PUSH_HIT_DAMAGE);
        }
    }

    static void Pending(CharacterBase unit, int damage)
    {
        if (unit.IsAlive && !(unit.data?.neverHurt ?? false)) unit.ShowReadySubtractHp(damage);
    }

    void ExecuteCharacterMove(bool withAttack)
    {
        if (movablePath == null) return;
        // Copied into a list of its own, so the queued walk keeps this route when a later click
        // resets movablePath.
        var path = movablePath.GetPath().ToList();
        if (character.IsZombie())
        {
            // A zombie's time grows with the route: four tiles are three steps, so 1.2 with an
            // attack and 2.1 without. Other units get 0.5 whatever the length.
            var step = withAttack ? 0.4f : 0.7f;
            visualActsCmd.Add(Walk(path, character.VisualProcessZombieMoveTo(path, step)), step * (path.Count - 1), CommandWaitRate.Short);
        }
        else visualActsCmd.Add(Walk(path, character.VisualProcessMoveTo(path, 0.5f)), 0.5f, CommandWaitRate.Short);
    }

    /// <summary>A walk whose move was dropped or changed before its turn in the queue is not shown.</summary>
    IEnumerator Walk(List<MapInteractiveTile> path, IEnumerator walk)
    {
        // If the player clicks tile A and then B before the first walk plays, the unit's tile is
        // already B, so the walk ending at A stops here and only the one to B is shown.
        if (path.Count == 0 || character.locationMapTile != path[^1]) yield break;
        yield return walk;
    }
}
