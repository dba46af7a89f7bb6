/*
 * OnEnter activates the player's object, starts the cut and leaves a coroutine to check it after
 * each yield; the block then waits for that coroutine, or goes on at once if no player is found.
 * The two share isDirectPlaying, which OnStopExecuting clears to end the loop.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Plays a cut of the scene, named by its timeline player's object, and goes on when it has played.</summary>
public sealed class PlayTimeline : Command
{
    public string director = "";
    public bool isDirectPlaying;
    public string summary = "";

    public override void OnEnter()
    {
        var player = StoryGame.FindComponent<TimelinePlayer>(this, director);
        if (player == null)
        {
            Log.Warning($"PlayTimeline direct is null: '{director}' ({Describe()})");
            Continue();
            return;
        }
        player.sceneObject.SetActive(true);
        player.Play();
        // Set before the routine starts, because its loop only runs while this is true.
        isDirectPlaying = true;
        StartRoutine(WaitForCut(player));
    }

    IEnumerator WaitForCut(TimelinePlayer player)
    {
        while (isDirectPlaying)
        {
            yield return null;
            // Tested before the player's time is read, since the object may have been destroyed
            // during the yield.
            if (!player.sceneObject.IsAlive)
            {
                Log.Warning($"PlayTimeline: the cut {director} went away while playing ({Describe()})");
                break;
            }
            if (player.currentTime >= player.duration || !player.IsPlaying) break;
        }
        isDirectPlaying = false;
        Continue();
    }

    public override void OnStopExecuting() => isDirectPlaying = false;

    public override string GetSummary() => summary;
}
