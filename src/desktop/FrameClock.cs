namespace Tarnwick.Desktop;

/// <summary>
/// How many 1/60 s logic frames real time owes. A display running near 60 Hz is snapped to whole frames so that
/// timing jitter does not give two frames in one refresh and none in the next; after a stall only a few frames
/// are caught up and the rest of the debt is forgiven.
/// </summary>
public sealed class FrameClock
{
    public const double FrameSeconds = 1.0 / 60;
    public const int MaxCatchUp = 4;
    const double Snap = 0.0005;

    double owed;

    public int Advance(double elapsedSeconds)
    {
        if (elapsedSeconds < 0 || double.IsNaN(elapsedSeconds)) elapsedSeconds = 0;
        for (int k = 1; k <= MaxCatchUp; k++)
            if (Math.Abs(elapsedSeconds - k * FrameSeconds) < Snap)
            {
                elapsedSeconds = k * FrameSeconds;
                break;
            }
        owed += elapsedSeconds;
        int frames = (int)((owed + 1e-9) / FrameSeconds);
        if (frames > MaxCatchUp)
        {
            owed = 0;
            return MaxCatchUp;
        }
        owed -= frames * FrameSeconds;
        return frames;
    }

    /// <summary>Forgets the debt, as after a pause: the game resumes where it stopped.</summary>
    public void Reset() => owed = 0;
}
