/*
 * Turns pose requests into animator parameters, which the graph from CharacterAnimators reads to
 * choose its state. Poses persist through AniStatus, while attack and hit are triggers that play
 * once and then fall back to the pose AniStatus holds. Without an animator these calls do nothing.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The numbers must match the statuses in the Poses table of CharacterAnimators, such as 10 for
/// "dead".
/// </summary>
public enum CharacterAniStatus { Normal = 0, Done = 1, Binding = 2, ReadyAttack = 3, Walk = 4, Camp = 5, Eat = 6, Hungry = 7, Dead = 10 }

public sealed partial class CharacterView
{
    void SetStatus(CharacterAniStatus status) => animator?.SetInteger(aniStatusKey, (int)status);

    public int aniStatus => animator?.GetInteger(aniStatusKey) ?? 0;

    public void SetActionBinding() => SetStatus(CharacterAniStatus.Binding);
    public void SetActionDead() => SetStatus(CharacterAniStatus.Dead);
    public void SetActionDone() => SetStatus(CharacterAniStatus.Done);
    public void SetActionReadyAttack() => SetStatus(CharacterAniStatus.ReadyAttack);
    public void SetActionWalk() => SetStatus(CharacterAniStatus.Walk);
    public void SetActionHungry() => SetStatus(CharacterAniStatus.Hungry);

    public void SetActionCamp(int mind)
    {
        // Mind goes first so that both values are in place for the new status: 0 picks the calm
        // state, any other number the sad one.
        animator?.SetInteger(aniMindKey, mind);
        SetStatus(CharacterAniStatus.Camp);
    }

    public void SetActionEat(int mind)
    {
        animator?.SetInteger(aniMindKey, mind);
        SetStatus(CharacterAniStatus.Eat);
    }

    public void ResumeAction()
    {
        SetStatus(CharacterAniStatus.Normal);
        if (skin != 0) animator?.SetInteger(aniSkinKey, skin);
    }

    public void SetActionAttack() => animator?.SetTrigger(CharacterAnimators.Attack);
    public void SetActionUnderAttack() => animator?.SetTrigger(CharacterAnimators.UnderAttack);

    /// <summary>Named triggers from the rules' sequences.</summary>
    public void SetTrigger(string trigger)
    {
        // A name the graph does not declare is ignored.
        if (animator?.HasParameter(trigger) ?? false) animator.SetTrigger(trigger);
    }

    public void ResetAnimator() => animator?.Rebind();
}
