namespace Tarnwick;

/// <summary>
/// The stage's answer to what the rules set off beyond pictures and sound: a death's scene goes to the run's death
/// stories, with the HUD's lesson on dying after the first one; the deeds go to the run's achievement tests.
/// </summary>
public sealed class StageFeedback(StageController stage) : IBattleFeedback
{
    public void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dead)
    {
        if (MainController.instance?.dieStorysCtrl is not { } dies) return;
        var hud = stage.hud;
        dies.AddDieStory(visualCmd, dead, hud == null ? null : hud.PlayTutorialDead);
    }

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
