using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// Runs every immediate-mode drawer of a host once a frame and draws what they asked for above everything else.
/// It remembers where each labelled control was last drawn, so a test can click it by its label.
/// </summary>
public sealed class ImmediateGuiSystem : IEngineSystem, IDrawPass
{
    static readonly ConditionalWeakTable<GameHost, ImmediateGuiSystem> byHost = new();
    readonly List<IImmediateGui> drawers = [];
    readonly List<IImmediateGui> ordered = [];
    readonly Gui gui;

    ImmediateGuiSystem(GameHost host)
    {
        gui = new Gui(host);
        // Drawn above everything, its controls take the presses that land on them before the scene sees any.
        host.Pointer.overlayTakesPressAt = gui.TakesPressAt;
        host.AddSystem(this);
        host.AddDrawPass(this);
    }

    public static ImmediateGuiSystem For(GameHost host) => byHost.GetValue(host, h => new ImmediateGuiSystem(h));

    public EnginePhase Phase => EnginePhase.Cameras;
    public int DrawOrder => 5000;

    public void Add(IImmediateGui drawer)
    {
        if (!drawers.Contains(drawer)) drawers.Add(drawer);
    }

    public void Remove(IImmediateGui drawer) => drawers.Remove(drawer);

    public void Tick(GameHost host)
    {
        gui.BeginFrame();
        // Deepest first, equals in the order they came; sorted into a list kept for the next frame.
        ordered.Clear();
        ordered.AddRange(drawers);
        for (var i = 1; i < ordered.Count; i++)
            for (var j = i; j > 0 && ordered[j - 1].guiDepth < ordered[j].guiDepth; j--)
                (ordered[j - 1], ordered[j]) = (ordered[j], ordered[j - 1]);
        foreach (var drawer in ordered)
        {
            gui.BeginDrawer();
            try { drawer.OnGui(gui); }
            catch (Exception e) { Log.Exception(e, $"{drawer.GetType().Name}.OnGui"); }
        }
        gui.EndFrame();
    }

    public void Draw(DrawList list, ScreenInfo screen) => gui.Emit(list);

    /// <summary>Window pixels of the last drawn control with this label that the pointer could reach; null if none.</summary>
    public ScreenRect? FindControl(string label) => gui.FindControl(label);

    public IEnumerable<string> ControlLabels => gui.ControlLabels;

    /// <summary>The text of the last drawn labels, in draw order, for tests that read what a page shows.</summary>
    public IEnumerable<string> Texts => gui.Texts;

    public Vector2 ToWindow(Vector2 virtualPoint) => gui.ToWindow(virtualPoint);
}
