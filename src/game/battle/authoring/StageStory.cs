using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A stage's story player: the flowchart of its story file and its cuts. A cut is kept under the story player, which
/// switches it off when it is not playing, while its tracks move the stage's own units, so that what a scene moves
/// stands where the scene left it. A stage without a story file gets an empty one.
/// </summary>
public static class StageStory
{
    public const string ObjectName = "Story";

    public static StoryController Build(SceneObject root, StageFile file, Transform units)
    {
        var o = new SceneObject(ObjectName, root.transform);
        var flowchart = o.AddComponent<Flowchart>();
        if (file.story.Length > 0 && !StoryContent.Load(flowchart, file.story + ".yaml")) Log.Error("[StageBuilder] the story could not be read: " + file.story);
        foreach (var cut in file.cuts)
        {
            var player = new SceneObject(cut.name, o.transform).AddComponent<TimelinePlayer>();
            (player.timeline, player.bindingRoot) = (cut, units);
        }
        var story = o.AddComponent<StoryController>();
        story.flowchart = flowchart;
        return story;
    }

    public static IEnumerable<string> Faults(IDataFolder data, StageFile file)
    {
        if (file.story.Length > 0 && !data.Exists($"{StoryContent.Folder}/{file.story}.yaml"))
            yield return $"the story {file.story} is not in {StoryContent.Folder}/";
        if (file.cuts.Count > 0 && file.story.Length == 0) yield return "cuts are played by a story, and the stage names none";
        var units = file.units.Select(StageLinks.UnitName).ToHashSet();
        var names = new HashSet<string>();
        foreach (var cut in file.cuts)
        {
            if (cut.name.Length == 0) yield return "a cut needs a name, which its story plays it by";
            else if (!names.Add(cut.name)) yield return $"two cuts are named {cut.name}";
            foreach (var track in cut.tracks)
                if (track.path.Split('/')[0] is var who && !units.Contains(who))
                    yield return $"the cut {cut.name} moves {who}, which no unit is called";
        }
    }
}
