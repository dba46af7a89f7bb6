using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>The named commands of one screen; they are polled only while the screen's receiver is on top.</summary>
public sealed class HotkeyReceiver
{
    readonly List<string> order = [];
    readonly Dictionary<string, HotkeyCommand> byName = [];

    public HotkeyReceiver(string receiverName) => this.receiverName = receiverName;
    public HotkeyReceiver(SceneObject owner) : this(owner.name) { }

    public string receiverName { get; }

    /// <summary>In the order first set; replacing a command keeps its place.</summary>
    public IEnumerable<KeyValuePair<string, HotkeyCommand>> commands =>
        order.Select(n => new KeyValuePair<string, HotkeyCommand>(n, byName[n]));

    /// <summary>The commands in their order, into a list the caller keeps; polled every frame, so nothing is allocated.</summary>
    public void CopyCommandsTo(List<HotkeyCommand> into)
    {
        foreach (var name in order) into.Add(byName[name]);
    }

    public void SetHotkeyCommand(string key, HotkeyCommand command)
    {
        if (!byName.ContainsKey(key)) order.Add(key);
        byName[key] = command;
    }

    public void RemoveHotkeyCommand(string key)
    {
        if (byName.Remove(key)) order.Remove(key);
    }

    public override string ToString() => receiverName;
}
