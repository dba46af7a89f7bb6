namespace Tarnwick.Engine;

/// <summary>Makes a binder read story files: the engine's commands by their tags, and timelines with their tracks.
/// The game registers its own commands beside them.</summary>
public static class NarrativeContent
{
    public static ContentBinder RegisterStories(this ContentBinder binder)
    {
        foreach (var type in typeof(Command).Assembly.GetExportedTypes())
            if (type.IsSubclassOf(typeof(Command)) && !type.IsAbstract && type != typeof(StoryLabel))
                binder.Register(type);
        binder.Register<StoryLabel>("Label");
        foreach (var type in typeof(TimelineTrack).Assembly.GetExportedTypes())
            if (type.IsSubclassOf(typeof(TimelineTrack)) && !type.IsAbstract) binder.Register(type);
        return binder;
    }

    /// <summary>Binds a story file and fills the flowchart with it; a story with faults is not loaded.</summary>
    public static ContentResult<StoryFile> LoadStory(this Flowchart flowchart, ContentBinder binder, IDataFolder folder, string path)
    {
        var result = binder.BindFile<StoryFile>(folder, path);
        if (result.Ok && result.Value != null) flowchart.Load(result.Value);
        else foreach (var e in result.Errors) Log.Error($"[Flowchart] {e}");
        return result;
    }
}
