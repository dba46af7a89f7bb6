namespace Tarnwick.Engine;

/// <summary>A cut of a story: tracks of keyed values over time, played on the objects below a timeline player.</summary>
public sealed class Timeline
{
    public string name = "";
    /// <summary>Seconds; 0 ends with the last key of any track.</summary>
    public float duration;
    public bool loop;
    public List<TimelineTrack> tracks = [];

    public float Duration => duration > 0 ? duration : tracks.Select(t => t.LastKeyTime).DefaultIfEmpty(0).Max();
}
