/*
 * Shows the display, screen and camera sizes and lets a tester change them while the game runs.
 * The number fields write into the resolution helper, whose dstResolution is the size shared by
 * the custom fields, the calculation button and the list of supported modes. Editing a number
 * there does not switch the screen; SetFullScreen is called only from a button.
 */
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The resolution page: what the display and window are, and ways to try other sizes.</summary>
public sealed class ResolutionDebugPage(ResolutionHelper helper) : IDebugDrawable
{
    /// <summary>
    /// Each number needs a field object of its own, because that object remembers the half-typed
    /// text between draws.
    /// </summary>
    readonly DebugNumberField orthographic = new("Camera Orthographic");
    readonly DebugNumberField minHeight = new("Destination Min Resolution Height");
    readonly DebugNumberField width = new("Custom width");
    readonly DebugNumberField height = new("Custom height");
    Vector2 scrollPos;

    public string tab => "Resolution";

    IDisplay Display => helper.host.Platform.Display;
    /// <summary>
    /// Searched anew at each use, so a change of scene is followed; null when no camera carries the
    /// main tag.
    /// </summary>
    Camera? MainCamera => helper.host.FindAll<Camera>().FirstOrDefault(c => c.sceneObject.tag == Camera.MainTag);

    public void DrawStaticInfomation(Gui gui)
    {
        var current = Display.Current;
        gui.Label($"[R] Width: {current.Width} \nHeight: {current.Height} \nOrthographic: {MainCamera?.orthographicSize ?? 0}");
    }

    public bool DrawDebugContent(Gui gui)
    {
        var screen = helper.host.Screen;
        scrollPos = gui.BeginScrollView(scrollPos, 560);
        gui.Label($"Initial screen resolution: width: {helper.originResolution.Width} height: {helper.originResolution.Height}");
        gui.Label($"Current screen resolution: width: {Display.Current.Width} height: {Display.Current.Height}");
        gui.Label($"Screen: width: {screen.Width} height: {screen.Height}");
        gui.BeginHorizontal();
        gui.Label("Camera Orthographic:");
        if (MainCamera is { } camera)
        {
            float size = camera.orthographicSize;
            if (orthographic.Draw(gui, ref size)) camera.orthographicSize = size;
        }
        gui.EndHorizontal();
        gui.BeginHorizontal();
        gui.Label("Destination Min Resolution Height:");
        minHeight.Draw(gui, ref helper.dstMinResolutionHeight);
        if (gui.Button("Get System Calculation Resolution By Height"))
            helper.dstResolution = helper.GetDestinationResolution(helper.originResolution, helper.dstResolution.y);
        gui.EndHorizontal();
        gui.BeginHorizontal();
        gui.Label("Custom Resolutions:");
        // Stored while typing: entering 1920 passes through 1, 19 and 192, and the button beside
        // it shows each in turn.
        width.Draw(gui, ref helper.dstResolution.x, 100);
        height.Draw(gui, ref helper.dstResolution.y, 100);
        if (gui.Button($"{helper.dstResolution.x}x{helper.dstResolution.y}")) helper.SetFullScreen(true, helper.dstResolution);
        gui.EndHorizontal();
        gui.Label("Supported Resolutions:");
        foreach (var mode in Display.Supported)
        {
            if (!gui.Button($"{mode.Width}x{mode.Height}", 200)) continue;
            // The mode serves as both the source size and the wanted height, and the result is
            // kept so the custom fields show it too.
            helper.dstResolution = helper.GetDestinationResolution(mode, mode.Height);
            helper.SetFullScreen(true, helper.dstResolution);
        }
        gui.EndScrollView();
        return false;
    }
}
