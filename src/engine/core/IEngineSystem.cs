namespace Tarnwick.Engine;

/// <summary>Where a system runs in the frame; the order is the engine's contract.</summary>
public enum EnginePhase { Input, Physics, Tweens, Animators, Cameras }

/// <summary>A host-wide service ticked at its phase of every frame (or of every physics step, for Physics).</summary>
public interface IEngineSystem
{
    EnginePhase Phase { get; }
    void Tick(GameHost host);
}
