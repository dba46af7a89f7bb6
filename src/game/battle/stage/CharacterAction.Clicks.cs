namespace Tarnwick;

public sealed partial class CharacterAction
{
    /// <summary>One click on a tile, tested in a fixed order: outside the map, the call for help, a move, an attack, a support or an object.</summary>
    public CharacterActResult DoAction(MapInteractiveTile clickTile)
    {
        if (actionMap?.GetTileUnit(clickTile) is not { } unit) return CharacterActResult.Cancel;
        var data = character.data;
        if (currentActType == ActionMapType.Attack && needShowSymbolSos)
        {
            if (!unit.HasUnitType(MapTileUnitType.Movable) && !unit.HasUnitType(MapTileUnitType.Attackable)
                && !unit.HasUnitType(MapTileUnitType.Interactive)) return CharacterActResult.Cancel;
            PlaySosAction();
            return CharacterActResult.Continue;
        }
        if (unit.HasUnitType(MapTileUnitType.Movable)) return ClickMoveTile(clickTile);
        if (currentActType == ActionMapType.Attack && unit.HasUnitType(MapTileUnitType.Attackable) && data != null)
        {
            if (ConfirmReadyTile(ReadyActionTileType.Attack, readyActTile, clickTile, data.attackRange, data.attackMinRange, data.removeLimitAttRange))
                return CharacterActResult.Finish;
            Play(DrawSound(data.attackType));
            return CharacterActResult.Continue;
        }
        ReadyActionTileType type;
        if (currentActType == ActionMapType.Support && unit.HasUnitType(MapTileUnitType.Support)) type = ReadyActionTileType.Support;
        else if (unit.HasUnitType(MapTileUnitType.Interactive)) type = ReadyActionTileType.Interactive;
        else return CharacterActResult.Cancel;
        // Supports and objects are always acted on from a neighbouring tile.
        if (ConfirmReadyTile(type, readyActTile, clickTile, 1, 0, false)) return CharacterActResult.Finish;
        Play(AudioSFXBattle.ActionSupport);
        return CharacterActResult.Continue;
    }

    CharacterActResult ClickMoveTile(MapInteractiveTile clickTile)
    {
        if (clickTile == originTile) return CharacterActResult.Cancel;
        if (clickTile == readyMoveToTile)
        {
            if (readyActTile == null)
            {
                Play(AudioSFXBattle.ActionMoveDone);
                return CharacterActResult.Finish;
            }
            Play(AudioSFXBattle.CancelCharacter);
            ResetReadyToTarget();
            SetReadyMoveTile(clickTile);
            return CharacterActResult.Continue;
        }
        ResetReadyToTarget();
        SetReadyMoveTile(clickTile);
        ExecuteCharacterMove(false);
        return CharacterActResult.Continue;
    }

    static AudioSFXBattle DrawSound(AttackType type) => type switch
    {
        AttackType.Gun => AudioSFXBattle.ActionGunCock,
        AttackType.Shotgun => AudioSFXBattle.ActionShotgunCock,
        AttackType.Rifle => AudioSFXBattle.ActionRifleCock,
        _ => AudioSFXBattle.ActionAttackSword,
    };

    /// <summary>
    /// Readies a target and the tile to act on it from; a second click on the readied target confirms. The tile the
    /// unit stands on now wins when it will do, else the one with the most points left, the first on a tie.
    /// </summary>
    bool ConfirmReadyTile(ReadyActionTileType type, MapInteractiveTile? readyTile, MapInteractiveTile clickedTile,
        int maxRange, int minRange, bool removeLimitRange)
    {
        if (readyTile != null && readyTile == clickedTile) return true;
        if (actionMap == null) return false;
        var reach = new RangeMap(maxRange, minRange, clickedTile, removeLimitRange);
        var isPull = type == ReadyActionTileType.Support && character.data?.supportType == SupportType.Pull;
        var standing = readyMoveToTile ?? originTile;
        MapTileUnit? best = null;
        foreach (var unit in actionMap.GetTileUnits(MapTileUnitType.Movable))
        {
            if (!reach.Contains(unit.tile)) continue;
            if (isPull && !character.CanPull(unit.tile, clickedTile.charaBase, out _, out _)) continue;
            if (unit.tile == standing)
            {
                best = unit;
                break;
            }
            if (best == null || unit.point > best.point) best = unit;
        }
        if (best == null) return false;
        var before = readyMoveToTile;
        ResetReadyToTarget();
        SetReadyToTarget(best.tile, clickedTile, type);
        if (best.tile != (before ?? originTile)) ExecuteCharacterMove(true);
        return false;
    }
}
