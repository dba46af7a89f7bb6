namespace Tarnwick;

/// <summary>
/// The stage's answer to what the rules set off beyond pictures and sound. Death stories have no owner on the
/// stage yet and are left out; the deeds go to the run's achievement tests.
/// </summary>
public sealed class StageFeedback : IBattleFeedback
{
    public void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dead) { }

    public void Achieve(BattleFeat feat, int count)
    {
        if (MainController.instance?.socialCtrl?.achievementCtrl is not { } achievements) return;
        switch (feat)
        {
            case BattleFeat.ExplosionKills: achievements.CheckDieOnExplosion(count); break;
            case BattleFeat.PushBomb: achievements.CheckPushBombAndTripleKill(count); break;
            case BattleFeat.PushToHit: achievements.CheckPushToHitKillZombie(); break;
            case BattleFeat.ShotgunKills: achievements.CheckShotgunKill3Zombies(count); break;
            case BattleFeat.PikeKills: achievements.CheckPikeDoubleKill(count); break;
        }
    }
}
