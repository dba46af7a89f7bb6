using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The stage camera rig as the stories use it: the player's camera, and event cameras for story shots.</summary>
public interface IStoryCamera
{
    /// <summary>An event camera placed at the position with that orthographic size, switched on.</summary>
    VirtualCamera? UseEventVCM(Vector2 position, float orthographicSize);
    void DisableEventVCMs();
    /// <summary>The player's own virtual camera on or off.</summary>
    void EnableVCM();
    void DisableVCM();
    /// <summary>Where the player's camera looks when it is on.</summary>
    Vector2 GetVCMFollowerPos();
}
