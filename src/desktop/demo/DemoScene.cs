using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>
/// A small scene that shows the window works until the game's own start-up takes over: glowing lights over a
/// dusk sky, a label in two scripts, and a button that counts its clicks. Escape quits.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static void Boot(GameHost host)
    {
        host.Scenes.Register(Name, Build);
        host.Scenes.LoadSceneNow(Name);
    }

    static void Build(Scene scene)
    {
        var root = new SceneObject("DemoRoot");
        var view = root.AddComponent<DemoView>();
        var button = new SceneObject("DemoButton", root.transform).AddComponent<DemoButton>();
        view.button = button;
    }
}
