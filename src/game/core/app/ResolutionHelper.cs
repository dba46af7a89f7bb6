using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The window size: always a whole multiple of the height step high, with the display's own aspect ratio, so pixel
/// art scales by whole steps. Applying a size sets the window's size and leaves full screen as it is; in full screen
/// the size is the one drawn at.
/// </summary>
public sealed class ResolutionHelper : Component
{
    public int dstMinResolutionHeight = 240;
    public Resolution dstResolution;
    public DisplayMode originResolution;

    IDisplay Display => host.Platform.Display;

    public void Init() => originResolution = Display.Current;

    /// <summary>Integer steps rounding toward zero; a zero divisor gives zero instead of failing.</summary>
    public Resolution GetDestinationResolution(DisplayMode origin, int targetHeight)
    {
        int height = Divide(targetHeight, dstMinResolutionHeight) * dstMinResolutionHeight;
        int width = Divide(origin.Width * height, origin.Height);
        if (width % 2 != 0) width += 1;
        return new Resolution(width, height);
    }

    public Resolution GetDestinationResolution(DisplayMode resolution) => GetDestinationResolution(originResolution, resolution.Height);

    static int Divide(int a, int b) => b == 0 ? 0 : a / b;

    public Resolution ResetDestinationResolution()
    {
        dstResolution = GetDestinationResolution(originResolution, originResolution.Height);
        SetResolution(dstResolution.x, dstResolution.y);
        return dstResolution;
    }

    public Resolution ResetOriginResolution(int setOriginHeight)
    {
        dstResolution = GetDestinationResolution(originResolution, setOriginHeight);
        SetResolution(dstResolution.x, dstResolution.y);
        Log.Info($"[ResetOriginResolution] Resolution is: {dstResolution.x} x {dstResolution.y}");
        return dstResolution;
    }

    public bool ValidateResolution(Resolution resolution)
    {
        var min = GetDestinationResolution(originResolution, dstMinResolutionHeight);
        Log.Info($"[ValidateResolution] Min Resolution is: {min.x} x {min.y}");
        return resolution.x >= min.x && resolution.y >= min.y;
    }

    /// <summary>True when the size fits on the display the game started on.</summary>
    public bool FitsDisplay(Resolution resolution) =>
        resolution.x <= originResolution.Width && resolution.y <= originResolution.Height;

    /// <summary>A size with no area (a display that reports none, or a height below one step) is never applied.</summary>
    public void SetResolution(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            Log.Warning($"[ResolutionHelper] {width} x {height} has no area and is not applied");
            return;
        }
        Display.SetWindowMode(width, height, Display.FullScreen);
    }

    /// <summary>The options screen's switch: borderless full screen at the current size, or back to a window.</summary>
    public void SetFullScreen(bool fullScreen, Resolution size)
    {
        if (size.x <= 0 || size.y <= 0) size = new Resolution(Display.Current.Width, Display.Current.Height);
        Display.SetWindowMode(size.x, size.y, fullScreen);
    }
}
