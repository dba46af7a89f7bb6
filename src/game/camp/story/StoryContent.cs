using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// How the game reads its story files: the engine's commands and the game's own by their tags, and a portrait by
/// its sprite name. Every story of the game is bound with this.
/// </summary>
public static class StoryContent
{
    public const string Folder = "stories";

    public static ContentBinder Binder(GameHost host) => Binder(name => StoryArt.Atlas(host).Get(name));

    /// <summary>A binder whose portraits come from <paramref name="sprites"/>; a throw there is a bad portrait.</summary>
    public static ContentBinder Binder(Func<string, Sprite?> sprites) =>
        new ContentBinder().RegisterStories().RegisterAll<Command>(typeof(StoryContent).Assembly).AddScalar(sprites);

    /// <summary>Fills the flowchart from a story file of the data folder; faults are logged and leave it empty.</summary>
    public static bool Load(Flowchart flowchart, string file)
    {
        var host = flowchart.host;
        return flowchart.LoadStory(Binder(host), host.Platform.Data, $"{Folder}/{file}").Ok;
    }
}
