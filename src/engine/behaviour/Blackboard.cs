namespace Tarnwick.Engine;

/// <summary>
/// Named values that the nodes of a tree, or several trees, read and write. Observers of a key hear every real
/// change at once, in the order they were added; writing the value a key already holds tells no one.
/// </summary>
public sealed class Blackboard
{
    readonly Dictionary<string, object?> values = [];
    readonly Dictionary<string, List<Action<BlackboardChange, object?>>> observers = [];

    public IEnumerable<string> Keys => values.Keys;

    public bool IsSet(string key) => values.ContainsKey(key);

    public void Set<T>(string key, T value)
    {
        bool had = values.TryGetValue(key, out var old);
        if (had && Equals(old, value)) return;
        values[key] = value;
        Notify(key, had ? BlackboardChange.Changed : BlackboardChange.Added, value);
    }

    /// <summary>The value under the key, or the default when it is missing or of another type.</summary>
    public T? Get<T>(string key) => TryGet<T>(key, out var value) ? value : default;

    public bool TryGet<T>(string key, out T value)
    {
        if (values.TryGetValue(key, out var stored) && stored is T typed)
        {
            value = typed;
            return true;
        }
        // A key set to null answers for any reference or nullable type.
        if (stored == null && values.ContainsKey(key) && default(T) == null)
        {
            value = default!;
            return true;
        }
        value = default!;
        return false;
    }

    public void Unset(string key)
    {
        if (values.Remove(key)) Notify(key, BlackboardChange.Removed, null);
    }

    public void AddObserver(string key, Action<BlackboardChange, object?> observer)
    {
        if (!observers.TryGetValue(key, out var list)) observers[key] = list = [];
        list.Add(observer);
    }

    public void RemoveObserver(string key, Action<BlackboardChange, object?> observer)
    {
        if (observers.TryGetValue(key, out var list)) list.Remove(observer);
    }

    void Notify(string key, BlackboardChange change, object? value)
    {
        if (!observers.TryGetValue(key, out var list)) return;
        foreach (var observer in list.ToArray())
        {
            // An observer removed by an earlier one in this round is no longer told.
            if (list.Contains(observer)) observer(change, value);
        }
    }
}
