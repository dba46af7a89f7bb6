using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The heroes' camp flowcharts, one object each named by the hero's key, filled from stories/camp/&lt;hero&gt;.yaml.
/// A hero with no file yet gets an empty flowchart: no stories, no bubble, and no error at every talk.
/// </summary>
public static class CampStoryFiles
{
    public const string Folder = "stories/camp";

    public static string PathOf(CharacterDataKey key) =>
        $"{Folder}/{CharacterDataController.GetCharacterNameForm(key).ToLowerInvariant()}.yaml";

    /// <summary>Reads story files whose portraits are frames of the given art, with the game's own commands, so
    /// that a camp story can test who survives and announce a place.</summary>
    public static ContentBinder Binder(Func<string, Sprite?> frames) =>
        StoryContent.Binder(name => frames(name) ?? throw new ArgumentException($"no frame is called '{name}'"));

    public static List<Flowchart> Load(SceneObject parent)
    {
        var host = parent.host;
        var binder = Binder(name => CampArt.Get(host, name));
        var flowcharts = new List<Flowchart>();
        foreach (var key in Enum.GetValues<CharacterDataKey>())
        {
            var flowchart = new SceneObject(key.ToString(), parent.transform).AddComponent<Flowchart>();
            var path = PathOf(key);
            if (host.Platform.Data.Exists(path)) flowchart.LoadStory(binder, host.Platform.Data, path);
            flowcharts.Add(flowchart);
        }
        return flowcharts;
    }
}
