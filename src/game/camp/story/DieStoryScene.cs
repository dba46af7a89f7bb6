using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The scene "DieStorys", loaded beside "Main" at start-up and kept: one flowchart with a block for each
/// character's death, read from its story file.
/// </summary>
public static class DieStoryScene
{
    public const string Name = "DieStorys";
    public const string File = "DieStorys.yaml";

    public static void Register(GameHost host)
    {
        if (!host.Scenes.Has(Name)) host.Scenes.Register(Name, Build);
    }

    static void Build(Scene scene)
    {
        var holder = new SceneObject("DieStoryFlowchart") { tag = SRTags.DieStoryFlowchat };
        var flowchart = holder.AddComponent<Flowchart>();
        if (!StoryContent.Load(flowchart, File)) Log.Error("[DieStoryCtrl] the death stories could not be read");
    }
}
