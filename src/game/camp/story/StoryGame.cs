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
        return own.FindAll<Transform>(true).FirstOrDefault(t => t.sceneObject.name == objectName)?.sceneObject
            ?? command.flowchart.host.FindAll<Transform>(true).FirstOrDefault(t => t.sceneObject.name == objectName)?.sceneObject;
    }

    public static T? FindComponent<T>(Command command, string objectName) where T : class =>
        FindObject(command, objectName)?.GetComponent<T>();
}
