/*
 * Runs the talking part of the camp. Talk_Enter brings poses and bubbles up to date, opens the
 * controls and starts a timer for the map hint, which Talk_FixedUpdate counts down. A click on a
 * survivor reaches PlayStory, which closes the controls until the story controller calls back.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The night: survivors with something to say show a bubble, a click plays one part of their story.</summary>
public sealed partial class CampController
{
    const float HintMapSeconds = 20f;

    void Talk_Enter()
    {
        // Awake did this already, but hunger may have killed someone since.
        SetHopelessMarks();
        foreach (var figure in campCharacters)
        {
            if (player.GetCharacterInfo(figure.key) is not { } info) continue;
            if (info.isHungry) figure.SetHungryAction(info);
            else figure.SetCampAction(info);
        }
        campMenu?.SetTalkMode();
        if (storyCtrl != null)
            foreach (var figure in campCharacters)
            {
                storyCtrl.AddStorys(figure);
                storyCtrl.ResetTalkSymobl(figure, 0.4f);
            }
        playerAccessCtrl.Resume();
        enableHintMap = !saveManager!.HasCheckPoint(GameCheckPoint.DISABLE_HINT_MAP);
        hintMapTimer = HintMapSeconds;
    }

    void Talk_FixedUpdate()
    {
        if (!enableHintMap) return;
        hintMapTimer -= time.fixedDeltaTime;
        if (hintMapTimer > 0) return;
        // Turned off so that the hint comes once per entry into this state.
        enableHintMap = false;
        campMenu?.ShowHintClickMap();
    }

    void PlayStory(CampCharacterBase figure)
    {
        if (IsResetSpeedForTestStoryMode()) time.timeScale = 1;
        playerAccessCtrl.Pause();
        if (storyCtrl == null)
        {
            // With no story controller there is no callback, so the controls must be reopened
            // here.
            playerAccessCtrl.Resume();
            return;
        }
        storyCtrl.PlayCampCharacterStory(figure, () =>
        {
            playerAccessCtrl.Resume();
            if (!saveManager!.HasCheckPoint(GameCheckPoint.TUTE_CAMP_TALK_DONE) && IsCompleteAllCharacterTalks())
                campMenu?.SetTuteTalkComplete();
            campMenu?.ShowTuteMap();
            MainController.instance?.socialCtrl?.achievementCtrl.CheckStoryAchievement(figure.key);
        });
    }
}
