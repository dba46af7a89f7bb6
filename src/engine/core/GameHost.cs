namespace Tarnwick.Engine;

/// <summary>
/// The running game: scenes, time, input, chance, routines and systems, stepped one 1/60 s frame at a time.
/// A desktop window and a windowless test host drive it the same way.
/// </summary>
public sealed partial class GameHost
{
    [ThreadStatic] static GameHost? current;

    readonly List<Component> updating = [];
    readonly HashSet<Component> updatingSet = [];
    readonly Stack<List<Component>> updateBuffers = new();
    readonly List<Component> toStart = [];
    readonly List<IEngineSystem> systems = [];
    readonly List<object> destroyQueue = [];
    /// <summary>The cameras now enabled on active objects, in the order they were enabled: asked for on every click
    /// and every pointer move, so kept here rather than searched for among all objects.</summary>
    internal readonly List<Camera> enabledCameras = [];

    public GameHost(IPlatform platform, ulong seed, IClock clock)
    {
        current = this;
        Platform = platform;
        Chance = new Chance(seed);
        Clock = clock;
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager();
        Input = new Input(this);
        Pointer = new PointerDispatcher();
        AddSystem(Pointer);
    }

    /// <summary>The host of this thread; the game has one at a time.</summary>
    public static GameHost Current => current ?? throw new InvalidOperationException("No game host is running");
    public static bool HasCurrent => current != null;
    internal static GameHost? CurrentOrNull => current;

    /// <summary>Every line logged while this host is current.</summary>
    public event Action<LogLevel, string>? Logged;
    internal void OnLogged(LogLevel level, string message) => Logged?.Invoke(level, message);

    /// <summary>Makes this host the current one again (tests that keep two hosts switch between them).</summary>
    public void MakeCurrent() => current = this;

    public IPlatform Platform { get; }
    public EngineTime Time { get; } = new();
    public Chance Chance { get; }
    public IClock Clock { get; }
    public RoutineScheduler Routines { get; }
    public SceneManager Scenes { get; }
    public Input Input { get; }
    public PointerDispatcher Pointer { get; }
    public ScreenInfo Screen { get; set; } = new(1280, 720, 1f);
    public bool QuitRequested { get; private set; }
    /// <summary>What the audio device pulls samples from; null plays silence.</summary>
    public IAudioRenderer? Audio { get; set; }
    /// <summary>True while the window is minimised or has lost focus; the game counts it as paused.</summary>
    public bool IsPaused { get; private set; }

    public event Action<bool>? ApplicationPaused;
    public event Action? ApplicationQuitting;

    public void AddSystem(IEngineSystem system) => systems.Add(system);
    public T? GetSystem<T>() where T : class, IEngineSystem => systems.OfType<T>().FirstOrDefault();

    /// <summary>The host's one system of a kind, added the first time it is asked for.</summary>
    public T GetOrAddSystem<T>() where T : class, IEngineSystem, new()
    {
        if (GetSystem<T>() is { } found) return found;
        var system = new T();
        AddSystem(system);
        return system;
    }

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        ApplicationQuitting?.Invoke();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        ApplicationPaused?.Invoke(paused);
    }

    internal void Register(Component c)
    {
        // Only components with an update of their own are visited each frame.
        if (c.updates != UpdatePhase.None && updatingSet.Add(c)) updating.Add(c);
        if (!c.started) toStart.Add(c);
        if (c is Camera camera) enabledCameras.Add(camera);
    }

    internal void Unregister(Component c)
    {
        if (updatingSet.Remove(c)) updating.Remove(c);
        if (c is Camera camera) enabledCameras.Remove(camera);
    }

    internal void QueueDestroy(object target) => destroyQueue.Add(target);

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Scenes.AllScenes.ToArray().SelectMany(s => s.FindAll<T>(includeInactive));

    /// <summary>Like <see cref="FindAll{T}"/> over active objects, into a list the caller keeps: nothing is allocated.</summary>
    public void CollectActive<T>(List<T> into) where T : class => Scenes.CollectActive(into);

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();
}
