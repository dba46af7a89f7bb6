using SDL;
using static SDL.SDL3;

// Opens a window of the game's size, clears it, shows it once and closes, printing the same "measure:" lines as the
// game does when measured, so that the bench reads both alike.
unsafe
{
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
    {
        Console.Error.WriteLine($"no display ({SDL_GetError()})");
        return 2;
    }
    var window = SDL_CreateWindow("Bare window", 1280, 720,
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    var renderer = window == null ? null : SDL_CreateRenderer(window, (string?)null);
    if (renderer == null)
    {
        Console.Error.WriteLine($"no window ({SDL_GetError()})");
        SDL_Quit();
        return 2;
    }
    SDL_SetRenderVSync(renderer, 1);
    SDL_Event e;
    while (SDL_PollEvent(&e)) { }
    SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
    SDL_RenderClear(renderer);
    SDL_RenderPresent(renderer);
    Console.WriteLine("measure: shown");
    Console.WriteLine($"measure: peak memory {PeakMemoryMb():F1} MB");
    SDL_DestroyRenderer(renderer);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}

static double PeakMemoryMb()
{
    const string status = "/proc/self/status";
    if (!File.Exists(status)) return 0;
    foreach (var line in File.ReadLines(status))
        if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;
    return 0;
}
