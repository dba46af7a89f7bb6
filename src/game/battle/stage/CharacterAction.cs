/*
 * Opens an action for one unit and paints its reach on the map. The constructor fixes the flags
 * that say who controls the unit and what may be shown, then runs StartAction, so creating the
 * object already draws flags and may play sounds. StartAction builds actionMap and derives
 * movablePath from it; the drawing and hiding methods walk that same map, and IsLegalTile answers
 * from it. Visual steps wait in visualActsCmd until the stage takes the command and asks for a
 * fresh one.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// One unit's action in progress, from its selection to its finish or cancel. Each click readies a move or a target
/// and previews it; a second click on the same thing confirms. A readied move has already moved the unit in the
/// rules; only its pictures wait in the queue. Zombies use the same clicks with the previews switched off.
/// </summary>
public sealed partial class CharacterAction
{
    public enum ReadyActionTileType { None = 0, Attack = 1, Support = 2, Interactive = 3 }

    public readonly CharacterBase character;
    public ActionMap? actionMap;
    public MovablePath? movablePath;
    public MapInteractiveTile? readyMoveToTile;
    public ReadyActionTileType readyActTileType;
    public MapInteractiveTile? readyActTile;
    public readonly bool isCurrentCamp;
    public readonly bool isZombieAI;
    public VisualActionsCommand visualActsCmd = new();
    public IAreaAttackMap? areaMap;
    /// <summary>Held by a zombie and unable to fight back: all it can do in Attack mode is call for help.</summary>
    public readonly bool needShowSymbolSos;
    public CharacterBase? pushToHitChar;
    public readonly bool showActionMap;
    public ActionMapType currentActType = ActionMapType.Attack;
    readonly IBattleStage stage;
    SymbolController? symbolCtrl => MainController.instance?.symbolCtrl;

    public CharacterAction(CharacterBase character, IBattleStage stage, bool isZombieAI)
    {
        this.character = character;
        this.isZombieAI = isZombieAI;
        this.stage = stage;
        // Fixed at creation. A stage that is not a StageController counts as the unit's own turn;
        // a StageController with no current camp does not, and the unit then shows its range as
        // one not under control.
        isCurrentCamp = stage is not StageController s || (s.currentCamp?.IsSameCamp(character.tag) ?? false);
        // Missing data counts as unable to counter-attack, so a bound unit without data calls for
        // help too.
        needShowSymbolSos = !isZombieAI && !character.IsZombie() && character.isBinding && !(character.data?.canCounterAttack ?? false);
        showActionMap = !isZombieAI && !character.IsItem();
        // Must stay last: StartAction reads the flags set above.
        StartAction();
    }

    public MapInteractiveTile? originTile => actionMap?.originTile;
    /// <summary>
    /// Needs both halves: a type left set without a tile is not an attack.
    /// </summary>
    public bool isAttackAction => readyActTile != null && readyActTileType == ReadyActionTileType.Attack;
    public bool isSupportAction => readyActTile != null && readyActTileType == ReadyActionTileType.Support;
    public bool isBindAction => character.isBinding;

    void StartAction()
    {
        actionMap = new ActionMap(character);
        movablePath = new MovablePath(actionMap.GetTileUnits(MapTileUnitType.Movable, MapTileUnitType.MoveRange, MapTileUnitType.Support));
        character.ShowOutlineSelected();
        if (!isZombieAI) character.ResumeHpView(true);
        // A unit that has already acted stops here. Its reach may be drawn for information, but
        // there is no call for help, attack range or voice.
        if (character.isDoneAct)
        {
            if (showActionMap) ShowRangeOnNoControl();
            return;
        }
        if (needShowSymbolSos) PlaySosAction();
        if (isCurrentCamp)
        {
            if (showActionMap) ShowActionMap();
            if (!isZombieAI && character.IsHero() && character.canAttack && currentActType == ActionMapType.Attack)
                symbolCtrl?.ShowAttackRange(character);
        }
        else if (showActionMap) ShowRangeOnNoControl();
        // The pattern skips a null or empty list, so the index is drawn only when there is a voice
        // to pick. Unlike Play, this is not muted for isZombieAI.
        if (character.data?.voicesOnSelected is { Count: > 0 } voices)
            character.view?.PlayVoice(voices[character.host.Chance.Range(0, voices.Count)]);
    }

    public bool IsLegalTile(MapInteractiveTile tile) => actionMap?.GetTileUnit(tile) != null;

    public VisualActionsCommand GetVisualActCommand() => visualActsCmd;
    /// <summary>
    /// Puts a new command in place instead of emptying the old one, which the stage has queued and
    /// may still be playing.
    /// </summary>
    public void ResetVisualActCommand() => visualActsCmd = new VisualActionsCommand();

    /// <summary>The HUD's switch: a readied move is kept, a readied target dropped.</summary>
    public void ResetAction(ActionMapType newActType)
    {
        // Read before the reset, so the readied tile is known whatever the reset does to the
        // field. The new type is set before the redraw because ShowActionMap chooses its flags by
        // it.
        var move = readyMoveToTile;
        ResetReadyToTarget();
        currentActType = newActType;
        if (move != null && move != originTile) SetReadyMoveTile(move);
        HideActionMap();
        ShowActionMap();
    }

    void ShowActionMap()
    {
        if (actionMap == null || !showActionMap) return;
        // The first matching branch wins, so a tile that is both Movable and Attackable is painted
        // as movable. In Support mode an attackable tile falls past the attack branch and ends as
        // interactive, move range or cleared.
        foreach (var unit in actionMap)
        {
            var tile = unit.tile;
            if (unit.HasUnitType(MapTileUnitType.Movable))
            {
                if (currentActType == ActionMapType.Attack && needShowSymbolSos) tile.ShowMoveRangeFlag();
                else if (tile == originTile) tile.ShowOriginFlag();
                else tile.ShowMovableFlag();
            }
            else if (currentActType == ActionMapType.Attack && unit.HasUnitType(MapTileUnitType.Attackable))
            {
                if (needShowSymbolSos) tile.ShowAttackRangeFlag();
                else tile.ShowAttackableFlag();
            }
            else if (currentActType == ActionMapType.Support && unit.HasUnitType(MapTileUnitType.Support)) tile.ShowSupportFlag();
            else if (unit.HasUnitType(MapTileUnitType.Interactive))
            {
                tile.ShowSupportFlag();
                tile.charaBase?.ShowOutlineInteractive();
            }
            else if (unit.HasUnitType(MapTileUnitType.MoveRange)) tile.ShowMoveRangeFlag();
            else tile.HideAllFlags();
        }
    }

    void ShowRangeOnNoControl()
    {
        if (actionMap == null) return;
        // Ignores currentActType and paints movable tiles as plain range, since the unit cannot be
        // ordered. Tiles of other types keep the flags they have.
        foreach (var unit in actionMap)
            if (unit.HasUnitType(MapTileUnitType.MoveRange) || unit.HasUnitType(MapTileUnitType.Movable)) unit.tile.ShowMoveRangeFlag();
            else if (unit.HasUnitType(MapTileUnitType.Attackable) || unit.HasUnitType(MapTileUnitType.AttackRange)) unit.tile.ShowAttackRangeFlag();
    }

    void HideActionMap()
    {
        if (actionMap == null) return;
        foreach (var unit in actionMap) unit.tile.HideAllFlags();
    }

    void PlaySosAction()
    {
        if (character.locationMapTile is { } at) stage.effectCtrl?.ShowSosSymbol(at.pos);
        Play(AudioSFXBattle.ActionSos);
    }

    /// <summary>A zombie's clicks are silent.</summary>
    void Play(AudioSFXBattle sound)
    {
        if (!isZombieAI) stage.audioCtrl?.PlaySFXBattle(sound);
    }
}
