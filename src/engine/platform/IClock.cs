namespace Tarnwick.Engine;

/// <summary>The wall clock, given by the host so that tests can fix it.</summary>
public interface IClock
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
}

public sealed class FixedClock(DateTime start) : IClock
{
    public DateTime UtcNow { get; set; } = start;
    public DateTime Now => UtcNow.ToLocalTime();
}
