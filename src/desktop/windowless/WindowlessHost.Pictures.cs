using Tarnwick.Engine;

namespace Tarnwick.Desktop;

public sealed partial class WindowlessHost
{
    /// <summary>This frame drawn by the desktop renderer in software, as bytes R, G, B, A.</summary>
    public uint[] Picture()
    {
        Host.MakeCurrent();
        var list = new DrawList();
        Host.Render(list);
        using var canvas = new OffscreenCanvas(ScreenSize.Width, ScreenSize.Height);
        return canvas.Draw(list);
    }

    public void Screenshot(string path) => Png.Save(path, Picture(), ScreenSize.Width, ScreenSize.Height);
}
