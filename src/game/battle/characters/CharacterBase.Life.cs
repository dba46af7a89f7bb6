/*
 * Connects a unit to its stage and then puts it into a playable state. Init comes first: it sets
 * the record, camp, view and behaviour and marks the unit ready. ResetCharacterInfo does nothing
 * before that; afterwards it restores the numbers, finds the tile and rebuilds the look from them.
 * It leaves early for inactive, dead and escaped units, so that only those meant to occupy a tile
 * claim one.
 */
namespace Tarnwick;

public sealed partial class CharacterBase
{
    public void Init(IBattleStage? stage, CampGroup? camp, OnDead? onDeadHandler, CharacterData? assignData)
    {
        // Passing null keeps the record the unit already has.
        if (assignData != null) data = assignData;
        stageCtrl = stage;
        isDead = false;
        if (onDeadHandler != null) RegisterOnDead(onDeadHandler);
        campGroup = camp;
        // An existing view is reused; a new one is made only when there is a record to make it
        // from.
        view ??= sceneObject.GetComponentInChildren<CharacterView>(true);
        if (data != null)
        {
            if (view == null) view = CharacterView.CreateView(sceneObject, data);
            view.Init(data, skin);
        }
        // A behaviour made for a zombie placed without one is kept: restoring a snapshot must not lose its targets.
        aiExecuter = GetComponent<IAIExecutable>() ?? aiExecuter;
        if (aiExecuter == null && IsZombie()) aiExecuter = AddComponent<AIZombieBehaviour>();
        isInit = true;
    }

    /// <summary>Puts the unit in the state of a snapshot, or fresh when there is none, on the given tile.</summary>
    public void ResetCharacterInfo(StageCharacterInfo? stageInfo, MapInteractiveTile? tileBase, GameCharacterInfo? gameInfo)
    {
        if (!isInit) return;
        var hpMax = data?.hpMax ?? 1;
        if (stageInfo != null)
        {
            (hp, isActive, isDead, isDoneAct) = (stageInfo.hp, stageInfo.isActive, stageInfo.isDead, stageInfo.isDoneAct);
            (viewFlip, isEscaped, isUnderAttacked) = (stageInfo.flipX, stageInfo.isEscaped, stageInfo.isUnderAttacked);
            // A negative key means no killer. For any other key killedBy is left as it stands, as
            // the key is not looked up here.
            if (stageInfo.killedByCharKey < 0) killedBy = null;
        }
        else
        {
            (isDead, isEscaped, isUnderAttacked, hp) = (false, false, false, hpMax);
            // Health carried in from the game is capped by the record: 12 against a maximum of 10
            // gives 10. A snapshot takes precedence and ignores it.
            if (gameInfo != null) hp = Math.Min(hpMax, gameInfo.hp);
        }
        // A unit that left the stage has no tile; the one under its last position is not its own.
        locationMapTile = tileBase ?? (isEscaped ? null : MapTileController.GetLocationMapTileByOverlap(transform.position));
        // Must come before any tile is claimed, or a hidden unit would block its cell.
        if (!isActive)
        {
            sceneObject.SetActive(false);
            return;
        }
        sceneObject.SetActive(true);
        view?.SetOpaque();
        ResumeHpView(false);
        foreach (var icon in AllIcons) view?.SetIcon(icon, false);
        if (isDead)
        {
            // Only a body of this kind goes on occupying its tile; other dead units leave it free.
            if (IsDeadType(OnDeadType.KeepOnTile) && locationMapTile != null)
            {
                locationMapTile.SetTileCharaBase(this);
                ResetViewSortingOrder(locationMapTile);
            }
            SetVisualPosition(locationMapTile);
            if (HasFlag(CharacterFlagType.Slime)) LaySlime(locationMapTile, showLook: true);
            // Passing true shows the dead look without playing the death voice again.
            VisualDead(true);
            return;
        }
        if (isEscaped)
        {
            view?.ShowGone();
            return;
        }
        // From here on the unit is alive and on stage, so it takes its tile before its look is
        // rebuilt.
        locationMapTile?.SetTileCharaBase(this);
        ResetInWaterVisual(locationMapTile);
        ResetViewSortingOrder(locationMapTile);
        SetVisualPosition(locationMapTile);
        ResetVisual(isDoneAct, isBinding, viewFlip, isDead);
        view?.SetIcon(CharacterIcon.Bomb, HasFlag(CharacterFlagType.Bombo));
        view?.SetIcon(CharacterIcon.NoBullet, HasFlag(CharacterFlagType.NoBullet));
        view?.SetIcon(CharacterIcon.Neutral, IsNpc());
    }
}
