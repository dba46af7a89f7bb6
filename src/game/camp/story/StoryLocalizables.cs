using Tarnwick.Engine;

namespace Tarnwick;

public static class StoryLocalizables
{
    /// <summary>Every speaker and line of the flowcharts on an object and its active descendants.</summary>
    public static List<IStoryLocalizable> Under(SceneObject? root)
    {
        if (root == null || !root.IsAlive) return [];
        var found = new List<IStoryLocalizable>();
        foreach (var flowchart in root.GetComponentsInChildren<Flowchart>())
        {
            foreach (var c in flowchart.Characters) found.Add(new CharacterLocalizable(flowchart, c));
            foreach (var say in flowchart.Lines) found.Add(new SayLocalizable(say));
        }
        return found;
    }
}
