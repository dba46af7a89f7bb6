using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Core.App;

/// <summary>The game booted through its own entry on a windowless host, with the machine set up first.</summary>
static class GameStart
{
    public static WindowlessHost Boot(Action<WindowlessHost>? before = null)
    {
        var host = new WindowlessHost();
        before?.Invoke(host);
        host.Host.MakeCurrent();
        GameEntry.Boot(host.Host);
        host.Step();
        return host;
    }

    public static MainController Root(this WindowlessHost host) =>
        MainController.instance ?? throw new InvalidOperationException("the game did not start");

    /// <summary>A new game asks for its difficulty first; this takes the one offered.</summary>
    public static void ConfirmDifficulty(this WindowlessHost host)
    {
        host.Step();
        host.Click("Confirm");
    }

    /// <summary>
    /// A won stage leads to the camp through the save slots: this leaves them without saving. The stand-in stage
    /// scenes never uncover the screen, so the cover is lifted as a real stage would.
    /// </summary>
    public static void LeaveSaveSlotsUnsaved(this WindowlessHost host)
    {
        host.Root().FadeScreen(0, 0);
        host.Step(90);
        host.Click("Exit");
        host.Step(10);
        host.Click("Confirm");
    }

    public static int Count(this WindowlessHost host, string text) => host.Log.Lines.Count(l => l.Message.Contains(text, StringComparison.Ordinal));

    public static int IndexOf(this WindowlessHost host, string text)
    {
        var lines = host.Log.Lines;
        for (int i = 0; i < lines.Count; i++)
            if (lines[i].Message.Contains(text, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>Empty scenes for stages, so that loading them can succeed.</summary>
    public static void Scenes(this WindowlessHost host, params string[] names)
    {
        foreach (var name in names) host.Host.Scenes.Register(name, _ => new SceneObject(name + "Root"));
    }
}

/// <summary>Stands in for the title menu screen and counts what the root asks of it.</summary>
sealed class TitleMenuProbe : IMainMenuScreen
{
    public int shown, freed;
    public void Show(MainController mainCtrl) => shown++;
    public void Free() => freed++;
}
