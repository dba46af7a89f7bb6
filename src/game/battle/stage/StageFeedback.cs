namespace Tarnwick;

/// <summary>
/// The stage's answer to what the rules set off beyond pictures and sound. Death stories and achievements have no
/// owner on the stage yet and are left out.
/// </summary>
public sealed class StageFeedback : IBattleFeedback
{
    public void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dead) { }
    public void Achieve(BattleFeat feat, int count) { }
}
