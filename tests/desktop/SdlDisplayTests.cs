using SDL;
using Tarnwick.Desktop;
using static SDL.SDL3;

namespace Tarnwick.Tests.Desktop;

public unsafe class SdlDisplayTests
{
    [Fact]
    public void Reports_modes_and_resizes_the_window_in_pixels()
    {
        SdlSetup.EnsureHeadlessVideo();
        var window = SDL_CreateWindow("display test", 640, 480, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Assert.True(window != null, SDL_GetError());
        try
        {
            var display = new SdlDisplay(window);
            Assert.True(display.Current.Width > 0 && display.Current.Height > 0);
            Assert.NotEmpty(display.Supported);
            Assert.False(display.FullScreen);

            display.SetWindowMode(800, 600, fullScreen: false);
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            Assert.Equal((800, 600), (w, h));
        }
        finally { SDL_DestroyWindow(window); }
    }
}
