using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The types whose code a computer-controlled round runs: the behaviours and their tasks, the trees they are built
/// from, and the unit's action they click through. The first such round of a run met all of it at once.
/// </summary>
public static class AICode
{
    public static IEnumerable<Type> Types()
    {
        var game = typeof(AIBehaviourBase).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(AIBehaviourBase)) || t.IsSubclassOf(typeof(TaskNode)));
        var trees = typeof(BehaviourNode).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(BehaviourNode)));
        Type[] helpers =
        [
            typeof(AIBehaviourBase), typeof(AIFetchTileHelper), typeof(TaggedObjects), typeof(AISharedBlackboardController),
            typeof(CharacterAction), typeof(ActionMap), typeof(RangeMap), typeof(BehaviourNode), typeof(BehaviourTree),
            typeof(Blackboard), typeof(BehaviourClock), typeof(SharedBlackboards), typeof(BehaviourDebugger),
        ];
        return game.Concat(trees).Concat(helpers);
    }
}
