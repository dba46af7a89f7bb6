using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// Blackboards shared by name among all trees of one host. Each is made on first use and lives as long as the host,
/// across scene loads; whoever shares one is responsible for clearing what should not carry over.
/// </summary>
public static class SharedBlackboards
{
    static readonly ConditionalWeakTable<GameHost, Dictionary<string, Blackboard>> byHost = [];

    public static Blackboard Get(string name) => Get(GameHost.Current, name);

    public static Blackboard Get(GameHost host, string name)
    {
        var named = byHost.GetValue(host, _ => []);
        if (!named.TryGetValue(name, out var board)) named[name] = board = new Blackboard();
        return board;
    }
}
