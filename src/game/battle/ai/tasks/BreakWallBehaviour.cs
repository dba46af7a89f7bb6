namespace Tarnwick;

/// <summary>When a unit that cannot reach its target may strike whatever stands nearest to it instead.</summary>
public enum BreakWallBehaviour
{
    /// <summary>Only while the target is within sight; farther off it just walks.</summary>
    InViewableRange = 0,
    Always = 1,
}
