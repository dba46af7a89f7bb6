using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Moves the view to a point over a time, keeping its zoom: a fresh event camera is taken where the view is now and
/// slides to the point, so the rig has nothing to blend.
/// </summary>
public static class StoryPan
{
    public static void To(GameHost host, IStoryCamera cam, Vector2 point, float seconds, Action onArrive)
    {
        var brain = host.Find<CameraBrain>();
        var pose = brain?.Output;
        var shot = pose is { } now ? cam.UseEventVCM(now.position, now.orthographicSize) : null;
        if (shot == null || seconds <= 0)
        {
            if (shot != null) shot.transform.position = point;
            onArrive();
            return;
        }
        // A pan killed on the way (its camera gone) still arrives, once, so the story goes on.
        bool arrived = false;
        void Arrive()
        {
            if (arrived) return;
            arrived = true;
            onArrive();
        }
        Tween.To(() => shot.transform.position, p => shot.transform.position = p, point, seconds)
            .SetEase(Ease.InOutSine).SetTarget(shot).OnComplete(Arrive).OnKill(Arrive);
    }
}
