/*
 * Draws the overlay in one of two modes chosen by showWindow: the full-screen window, or the
 * switch row and static lines over the game. DrawGui sets the scale first, so the other methods
 * lay out in view units rather than screen pixels. The window passes through the code gate before
 * its tabs, and leaving it restarts the switch row's timer.
 */
using Tarnwick.Engine;

namespace ZarnUtil;

public partial class DebugToolBase
{
    protected virtual void DrawGui(Gui gui)
    {
        defColor = gui.color;
        // The float cast keeps fractions: a 1920-pixel screen over 1280 units scales by 1.5, not
        // 1.
        gui.SetScale((float)host.Screen.Width / viewResolutionX, (float)host.Screen.Height / viewResolutionY);
        if (showWindow)
        {
            winRect = new ScreenRect(0, 0, viewResolutionX, viewResolutionY);
            gui.Window(0, winRect, "DebugTool", id => DrawWindowsContents(gui, id));
            return;
        }
        if (showSwitch)
        {
            // Counts down only while the row shows and the window is closed.
            autoHideTimer -= host.Time.deltaTime;
            if (autoHideTimer <= 0) showSwitch = false;
            if (showStatic) DrawStaticInfomations(gui);
            DrawSwitchRow(gui);
        }
        else if (showStatic) DrawStaticInfomations(gui);
    }

    void DrawSwitchRow(Gui gui)
    {
        // At 1280 by 720 a button is 64 by 45, putting X at 512, O at 768 and S at 1216.
        int width = viewResolutionX / 20, height = viewResolutionY / 16;
        float close = viewResolutionX / 2 - 2 * width;
        if (gui.Button(new ScreenRect(close, 0, width, height), "X")) showSwitch = showWindow = false;
        if (gui.Button(new ScreenRect(close + 4 * width, 0, width, height), "O")) ShowWindow();
        if (gui.Button(new ScreenRect(viewResolutionX - width, 0, width, height), "S")) showStatic = !showStatic;
    }

    protected virtual void DrawStaticInfomations(Gui gui)
    {
        gui.BeginArea(new ScreenRect(8, viewResolutionY / 16 + 4, viewResolutionX - 16, viewResolutionY));
        // Iterates a copy, so a page may register or unregister pages while drawing.
        foreach (var drawer in debugDrawers.ToArray()) drawer.DrawStaticInfomation(gui);
        gui.EndArea();
    }

    protected virtual void DrawWindowsContents(Gui gui, int id)
    {
        if (gui.Button("Close", 160))
        {
            showWindow = false;
            ResetAutoHideSwichTimer();
        }
        // Returning here keeps tabs and pages undrawn while locked; Close stays usable above.
        if (needPassword)
        {
            DrawCodeGate(gui);
            return;
        }
        var drawers = debugDrawers.ToArray();
        // With no current page this is -1, and the page changes only on a different, non-negative
        // choice.
        int selected = currentDrawer == null ? -1 : Array.IndexOf(drawers, currentDrawer);
        int chosen = gui.Tabs(selected, drawers.Select(d => d.tab ?? "").ToArray(), debugDrawerTabRowCnt);
        gui.color = defColor;
        if (chosen != selected && chosen >= 0) currentDrawer = drawers[chosen];
        if (currentDrawer != null && currentDrawer.DrawDebugContent(gui))
        {
            showWindow = false;
            ResetAutoHideSwichTimer();
        }
    }

    /// <summary>The keypad shows 1 to 9 turned by the seed, so the code's taps land somewhere else every run.</summary>
    public int KeypadDigit(int button) => (button + passwordSeed + 1) % 9 + 1;

    void DrawCodeGate(Gui gui)
    {
        gui.Label("Password: " + new string('*', inputPassword.Length));
        for (int row = 0; row < 3; row++)
        {
            gui.BeginHorizontal();
            for (int col = 0; col < 3; col++)
            {
                // Buttons 0 to 8 give each digit once: with seed 1, button 0 shows 3 and button 7
                // shows 1.
                var digit = KeypadDigit(row * 3 + col).ToString();
                if (!gui.Button(digit, 120)) continue;
                inputPassword += digit;
                // The whole entry is compared after each tap, so a mistyped digit stays until
                // Clean empties it.
                if (inputPassword == answerPassword) needPassword = false;
            }
            gui.EndHorizontal();
        }
        if (gui.Button("Clean", 160))
        {
            ResetPasswordSeed();
            inputPassword = "";
        }
    }
}
