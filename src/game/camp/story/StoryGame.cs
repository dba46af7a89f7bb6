using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// How the game's story commands reach the game. Outside the game (a story run on its own) there is no root, and
/// each command skips its work and lets the story go on.
/// </summary>
public static class StoryGame
{
    public static MainController? Main => MainController.instance;
    public static SaveManager? Save => Main?.saveManager;
    /// <summary>The stage that bound itself to the death stories when it started, while it runs.</summary>
    public static IStoryStage? Stage => Main?.dieStorysCtrl.stageCtrl;
    public static UIRootControlller? UIRoot => Main?.uiRootCtrl;

    public static IStoryCamera? Camera(GameHost host)
    {
        if (Main is not { } main) return null;
        return main.dieStorysCtrl.camCtrl ??= host.Find<IStoryCamera>();
    }

    /// <summary>A scene object named in a story: in the story's own scene first, then in any loaded scene,
    /// switched off or not.</summary>
    public static SceneObject? FindObject(Command command, string objectName)
    {
        if (objectName.Length == 0) return null;
        var own = command.flowchart.sceneObject.scene;
        var scenes = command.flowchart.host.Scenes;
        return Named(own, objectName)
            ?? scenes.LoadedScenes.Prepend(scenes.Persistent).Where(s => s != own).Select(s => Named(s, objectName)).FirstOrDefault(o => o != null);
    }

    static SceneObject? Named(Scene scene, string objectName)
    {
        var open = new Stack<Transform>(scene.RootObjects.Select(r => r.transform).Reverse());
        while (open.Count > 0)
        {
            var t = open.Pop();
            if (t.sceneObject.name == objectName && t.sceneObject.IsAlive) return t.sceneObject;
            for (int i = t.childCount - 1; i >= 0; i--) open.Push(t.GetChild(i));
        }
        return null;
    }

    public static T? FindComponent<T>(Command command, string objectName) where T : class =>
        FindObject(command, objectName)?.GetComponent<T>();
}
