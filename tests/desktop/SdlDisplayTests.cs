/*
 * Runs SdlDisplay and Presentation against real SDL windows, hidden and drawn by the software
 * renderer. SdlDisplay resizes the window, hands a full-screen size to Presentation and records
 * the choice in a preference store; Presentation then converts window points into points of the
 * frame. Each test sets up headless video before it creates a window, and destroys the renderer
 * before the window at the end.
 */
using System.Numerics;
using SDL;
using Tarnwick.Desktop;
using static SDL.SDL3;

namespace Tarnwick.Tests.Desktop;

/// <summary>SDL is not safe to call from several threads at once, so its tests take turns.</summary>
[Collection("SDL")]
public unsafe class SdlDisplayTests
{
    [Fact]
    public void Reports_modes_resizes_the_window_in_pixels_and_remembers_full_screen_on_its_own_key()
    {
        SdlSetup.EnsureHeadlessVideo();
        var window = SDL_CreateWindow("display test", 640, 480, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Assert.True(window != null, SDL_GetError());
        var renderer = SDL_CreateRenderer(window, "software");
        try
        {
            var store = new MemoryPreferenceStore();
            // Disposed when the try block ends, so before the finally block destroys the renderer
            // it was made with.
            using var presentation = new Presentation(renderer);
            var display = new SdlDisplay(window, store, presentation);
            Assert.True(display.Current.Width > 0 && display.Current.Height > 0);
            Assert.NotEmpty(display.Supported);
            Assert.False(display.FullScreen);

            display.SetWindowMode(800, 600, fullScreen: false);
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            Assert.Equal((800, 600), (w, h));
            // A windowed mode changes the window itself and leaves the presentation without a size
            // of its own; full screen does the reverse below and gives the chosen size to the
            // presentation.
            Assert.Null(presentation.Size);

            display.SetWindowMode(960, 720, fullScreen: true);
            Assert.Equal((960, 720), presentation.Size);
            Assert.Equal("true", store.GetString(SdlDisplay.FullScreenKey));

            display.SetWindowMode(800, 600, fullScreen: false);
            Assert.Equal("false", store.GetString(SdlDisplay.FullScreenKey));
            // Written straight to the store, as if an earlier run had ended in full screen, so
            // that a second display has something to restore.
            store.SetString(SdlDisplay.FullScreenKey, "true");
            var restored = new Presentation(renderer);
            new SdlDisplay(window, store, restored).RestoreRemembered();
            Assert.NotNull(restored.Size);
        }
        finally
        {
            SDL_DestroyRenderer(renderer);
            SDL_DestroyWindow(window);
        }
    }

    [Fact]
    public void In_full_screen_the_pointer_lands_on_the_pixel_of_the_picture_drawn_at_the_chosen_size()
    {
        SdlSetup.EnsureHeadlessVideo();
        var window = SDL_CreateWindow("present test", 1600, 900, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = SDL_CreateRenderer(window, "software");
        try
        {
            using var presentation = new Presentation(renderer);
            presentation.Set((1280, 720));
            // The window is 1600 x 900 and the frame 1280 x 720, a factor of 0.8 on both axes: 800
            // becomes 640 and 450 becomes 360.
            Assert.Equal(new Vector2(640, 360), presentation.ToFrame(new Vector2(800, 450)));
            Assert.Equal(new Vector2(0, 0), presentation.ToFrame(new Vector2(0, 0)));
            // With no chosen size, points pass through unchanged.
            presentation.Set(null);
            Assert.Equal(new Vector2(800, 450), presentation.ToFrame(new Vector2(800, 450)));
        }
        finally
        {
            SDL_DestroyRenderer(renderer);
            SDL_DestroyWindow(window);
        }
    }
}
