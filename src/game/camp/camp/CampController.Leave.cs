using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The ways out of the camp: on to the chosen stage, back to the title, or over when nobody is left.</summary>
public sealed partial class CampController
{
    /// <summary>Queue stories not heard to their end are gone once the camp is left, and their rewards with them.</summary>
    public void ExitStage(string nextStage)
    {
        FreeCampScreens();
        if (storyCtrl != null)
            foreach (var figure in campCharacters) storyCtrl.SetStageStorysDone(figure);
        if (mainCtrl != null) mainCtrl.ExitStageCamp(nextStage);
        else Log.Error("[CampCtrl] ExitStage: no application root to leave through");
    }

    public void SaveAndExitGame()
    {
        if (mainCtrl == null) return;
        mainCtrl.ExitStage(1, true, () =>
        {
            saveManager?.SavePlayingTimeCache();
            FreeCampScreens();
        });
    }

    /// <summary>Nothing of the lost day is kept: leaving reloads the record stored before it began.</summary>
    IEnumerator GameOver_Enter()
    {
        Log.Info("[CampCtrl] GameOver");
        playerAccessCtrl.Pause();
        mainCtrl?.ExitStage(2.5f, true, FreeCampScreens);
        yield break;
    }
}
