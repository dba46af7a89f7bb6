namespace Tarnwick;

/// <summary>
/// One unit's action in progress as a behaviour drives it: the same clicks a player makes. A click on a reachable
/// tile readies a walk there; a click on a target readies the walk to the best tile and the act; finishing applies
/// the rules, marks the unit done and hands back what the stage must play.
/// </summary>
public interface IAICharacterAction
{
    CharacterBase character { get; }
    ActionMap actionMap { get; }
    bool IsLegalTile(MapInteractiveTile tile);
    void DoAction(MapInteractiveTile clickTile);
    VisualActionsCommand FinishAction();
}
