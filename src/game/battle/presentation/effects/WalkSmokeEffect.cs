using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The dust a walking unit kicks up: one particle system that follows whoever walks.</summary>
public sealed class WalkSmokeEffect : Component
{
    public ParticleSystem? walkSmokeEff;
    public Transform? followTarget;

    public void PlayWalkSmoke(Transform followDst)
    {
        enabled = true;
        followTarget = followDst;
        walkSmokeEff?.Play();
    }

    public void StopWalkSmokeEff()
    {
        enabled = false;
        followTarget = null;
        walkSmokeEff?.Stop();
    }

    protected override void Update()
    {
        if (followTarget != null && walkSmokeEff != null) walkSmokeEff.transform.position = followTarget.position + SmokeOffset;
    }

    /// <summary>At the feet, not the tile's centre.</summary>
    static readonly System.Numerics.Vector2 SmokeOffset = new(0, -0.35f);
}
