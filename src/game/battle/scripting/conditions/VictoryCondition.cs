namespace Tarnwick;

/// <summary>
/// A stage's win or lose condition; a lose condition is simply one that holds once the player has lost. The HUD
/// shows a number beside the win condition when it asks for one.
/// </summary>
public abstract class VictoryCondition
{
    public virtual void Init(StageController stageCtrl) { }
    public abstract bool IsVictory();
    public virtual bool HasVictoryNumber() => false;
    public virtual string GetVictoryText() => "";
    public virtual int GetVictoryNumber() => 0;

    /// <summary>Counts in a condition: brought into play, alive and still on the stage.</summary>
    public static bool Counts(CharacterBase? unit) =>
        unit != null && unit.IsAlive && unit.isValid && !unit.isDead && !unit.isEscaped;
}

/// <summary>How the members of a group or the units of a test combine.</summary>
public enum VicotryType { OR = 0, AND = 1 }

public enum ConditionType { All = 0, Any = 1, ElseNonvisible = 2 }
