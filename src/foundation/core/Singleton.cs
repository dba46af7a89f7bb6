using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// A component of which the run has exactly one, found in the loaded scenes or made on first use and kept across
/// scene loads. Once its object is destroyed (as when the game quits) no other is made for the rest of the run.
/// </summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    // One run has one host on its thread, as the engine has; a new host is a new run (tests start many).
    [ThreadStatic] static T? found;
    [ThreadStatic] static bool applicationIsQuitting;
    [ThreadStatic] static GameHost? owner;
    static readonly object sync = new();

    public static T? instance
    {
        get
        {
            ForgetOtherRuns();
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            lock (sync)
            {
                if (found == null || !found.IsAlive) found = FindOrCreate();
                return found;
            }
        }
    }

    static T FindOrCreate()
    {
        var all = GameHost.Current.FindAll<T>().ToList();
        if (all.Count > 1)
        {
            Log.Error($"[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it. ({all[0].name})");
            return all[0];
        }
        if (all.Count == 1)
        {
            Log.Info("[Singleton] Using instance already created: " + all[0].name);
            return all[0];
        }
        var holder = new SceneObject("(singleton) " + typeof(T).FullName, scene: GameHost.Current.Scenes.Persistent);
        var made = holder.AddComponent<T>();
        holder.DontDestroyOnLoad();
        Log.Info($"[Singleton] An instance of {typeof(T)} is needed in the scene, so '{holder.name}' was created with DontDestroyOnLoad.");
        return made;
    }

    static void ForgetOtherRuns()
    {
        var host = GameHost.Current;
        if (owner == host) return;
        owner = host;
        found = null;
        applicationIsQuitting = false;
    }

    protected override void OnDestroy()
    {
        if (owner == host && (found == null || ReferenceEquals(found, this))) applicationIsQuitting = true;
    }
}
