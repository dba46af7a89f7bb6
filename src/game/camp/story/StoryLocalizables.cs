using Tarnwick.Engine;

namespace Tarnwick;

public static class StoryLocalizables
{
    /// <summary>Every speaker and line of the flowcharts on an object and its active descendants.</summary>
    public static List<IStoryLocalizable> Under(SceneObject? root)
    {
        if (root == null || !root.IsAlive) return [];
        return Of(root.GetComponentsInChildren<Flowchart>());
    }

    /// <summary>Every speaker and line of the given flowcharts.</summary>
    public static List<IStoryLocalizable> Of(IEnumerable<Flowchart> flowcharts)
    {
        var found = new List<IStoryLocalizable>();
        foreach (var flowchart in flowcharts)
        {
            foreach (var c in flowchart.Characters) found.Add(new CharacterLocalizable(flowchart, c));
            foreach (var say in flowchart.Lines) found.Add(new SayLocalizable(say));
        }
        return found;
    }
}
