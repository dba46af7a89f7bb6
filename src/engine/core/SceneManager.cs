namespace Tarnwick.Engine;

/// <summary>
/// Scenes by name. A scene is built by a registered function; loads are additive and complete on a later frame,
/// so that no caller can rely on a scene appearing within the call that asked for it.
/// </summary>
public sealed class SceneManager
{
    readonly Dictionary<string, Action<Scene>> builders = [];
    readonly List<Scene> loaded = [];
    readonly Queue<(SceneLoad op, bool load)> pending = new();
    Scene? building;

    internal SceneManager()
    {
        Persistent = new Scene("DontDestroyOnLoad", awake: true) { isLoaded = true };
        ActiveScene = Persistent;
    }

    /// <summary>Objects kept across loads live here.</summary>
    public Scene Persistent { get; }
    public Scene ActiveScene { get; set; }
    public IReadOnlyList<Scene> LoadedScenes => loaded;

    internal Scene SceneForNewObjects => building ?? ActiveScene;

    public void Register(string sceneName, Action<Scene> build) => builders[sceneName] = build;
    public bool Has(string sceneName) => builders.ContainsKey(sceneName);
    public IEnumerable<string> RegisteredNames => builders.Keys;

    /// <summary>Raised once the queued loads and unloads are all done: what the scenes left behind is garbage now.</summary>
    public event Action? Settled;

    public Scene? GetSceneByName(string sceneName) => loaded.FirstOrDefault(s => s.name == sceneName);

    public SceneLoad LoadSceneAsync(string sceneName)
    {
        var op = new SceneLoad(sceneName);
        pending.Enqueue((op, true));
        return op;
    }

    public SceneLoad UnloadSceneAsync(string sceneName)
    {
        var op = new SceneLoad(sceneName);
        pending.Enqueue((op, false));
        return op;
    }

    /// <summary>Builds a scene at once; for the first scene and for tests.</summary>
    public Scene LoadSceneNow(string sceneName)
    {
        if (!builders.TryGetValue(sceneName, out var build))
            throw new ArgumentException($"No scene called '{sceneName}'");
        var scene = new Scene(sceneName, awake: false);
        var previous = building;
        building = scene;
        var timing = StartTimeline.Time($"scene {sceneName}: build");
        try { build(scene); }
        catch (Exception e) { Log.Exception(e, $"Building scene {sceneName}"); }
        finally
        {
            building = previous;
            timing.Dispose();
        }
        scene.isLoaded = true;
        loaded.Add(scene);
        if (ActiveScene == Persistent) ActiveScene = scene;
        using (StartTimeline.Time($"scene {sceneName}: wake")) scene.Wake();
        return scene;
    }

    /// <summary>One pending load or unload a frame, done at the start of the frame.</summary>
    internal void ProcessPending()
    {
        if (pending.Count == 0) return;
        ProcessOne();
        if (pending.Count == 0) Settled?.Invoke();
    }

    void ProcessOne()
    {
        var (op, load) = pending.Dequeue();
        if (load)
        {
            if (!builders.ContainsKey(op.sceneName))
            {
                Log.Error($"No scene called '{op.sceneName}' can be loaded");
                op.Finish(false);
                return;
            }
            op.scene = LoadSceneNow(op.sceneName);
            op.Finish(true);
            return;
        }
        var scene = GetSceneByName(op.sceneName);
        if (scene == null)
        {
            Log.Warning($"Scene '{op.sceneName}' is not loaded, so it cannot be unloaded");
            op.Finish(false);
            return;
        }
        Unload(scene);
        op.Finish(true);
    }

    internal void Unload(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray()) root.DestroyNow();
        scene.isLoaded = false;
        loaded.Remove(scene);
        if (ActiveScene == scene) ActiveScene = loaded.FirstOrDefault() ?? Persistent;
    }

    internal IEnumerable<Scene> AllScenes => loaded.Prepend(Persistent);

    /// <summary>The active components of a kind in every scene, added to the list, in the order FindAll gives them.</summary>
    internal void CollectActive<T>(List<T> into) where T : class
    {
        Persistent.CollectActive(into);
        for (var i = 0; i < loaded.Count; i++) loaded[i].CollectActive(into);
    }
}
