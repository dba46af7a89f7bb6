/*
 * Takes the unit's open action from the turn's blackboard and clicks the holder's tile; a failure
 * sends the enclosing selector on to its next branch.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Strikes the zombie holding the unit, when it can reach it.</summary>
public sealed class AIAttackWhoBindMe(string charActKey = AIBehaviourBase.charActKey) : AITask("AIAttackWhoBindMe")
{
    public readonly string charActKey = charActKey;

    protected override bool Run()
    {
        if (Blackboard.Get<CharacterAction>(charActKey) is not { } act)
        {
            Log.Error("AIAttackWhoBindMe CharAct is Null");
            return false;
        }
        // Unheld, or holder not clickable: fails before any click, so the next branch gets the
        // action unused.
        if (act.character.bindTarget?.locationMapTile is not { } binderTile || !act.IsLegalTile(binderTile)) return false;
        act.DoAction(binderTile);
        return true;
    }
}
