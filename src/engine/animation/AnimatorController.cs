namespace Tarnwick.Engine;

/// <summary>
/// The authored graph an animator plays: parameters, states and transitions, as plain data that a content file or
/// code can build. One controller serves many animators; each keeps its own parameter values and state.
/// </summary>
public sealed class AnimatorController
{
    public string name = "";
    public List<AnimatorParameter> parameters = [];
    public List<AnimatorState> states = [];
    /// <summary>The state an animator enters when it binds; the first state when empty.</summary>
    public string defaultState = "";
    /// <summary>Checked before the current state's own transitions, from whatever state is playing.</summary>
    public List<AnimatorTransition> anyStateTransitions = [];

    internal bool validated;

    public AnimatorController() { }
    public AnimatorController(string name) => this.name = name;

    // Asked every frame by every animator: plain loops, so a frame allocates nothing.
    public AnimatorState? FindState(string stateName)
    {
        foreach (var s in states)
            if (s.name == stateName) return s;
        return null;
    }

    public AnimatorParameter? FindParameter(string parameterName)
    {
        foreach (var p in parameters)
            if (p.name == parameterName) return p;
        return null;
    }

    public AnimatorState? DefaultState => string.IsNullOrEmpty(defaultState) ? states.FirstOrDefault() : FindState(defaultState);

    public AnimatorState AddState(string stateName, IEnumerable<Sprite>? frames = null, float frameRate = 12, bool loop = true)
    {
        var state = new AnimatorState(stateName) { frames = frames?.ToList() ?? [], frameRate = frameRate, loop = loop };
        states.Add(state);
        return state;
    }

    public AnimatorController AddParameter(string parameterName, AnimatorParameterType type)
    {
        parameters.Add(new AnimatorParameter(parameterName, type));
        return this;
    }

    public AnimatorTransition AddAnyStateTransition(string destination, params AnimatorCondition[] conditions)
    {
        var transition = new AnimatorTransition(destination, conditions);
        anyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>Everything wrong with the graph: missing states, dangling names and conditions that cannot be read.</summary>
    public List<string> Problems()
    {
        var problems = new List<string>();
        if (states.Count == 0) problems.Add("it has no states");
        if (!string.IsNullOrEmpty(defaultState) && FindState(defaultState) == null)
            problems.Add($"its default state '{defaultState}' does not exist");
        foreach (var group in states.GroupBy(s => s.name).Where(g => g.Count() > 1))
            problems.Add($"state '{group.Key}' is defined {group.Count()} times");
        var all = states.SelectMany(s => s.transitions.Select(t => (from: s.name, t)))
            .Concat(anyStateTransitions.Select(t => (from: "any state", t)));
        foreach (var (from, t) in all)
        {
            if (FindState(t.destination) == null) problems.Add($"{from} leads to a missing state '{t.destination}'");
            foreach (var c in t.conditions)
            {
                var p = FindParameter(c.parameter);
                if (p == null) problems.Add($"{from} -> {t.destination} tests a missing parameter '{c.parameter}'");
                else if (IsBoolLike(p.type) != c.mode is ConditionMode.If or ConditionMode.IfNot)
                    problems.Add($"{from} -> {t.destination} tests {p.type} '{p.name}' with {c.mode}");
            }
        }
        return problems;
    }

    static bool IsBoolLike(AnimatorParameterType type) => type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger;

    public override string ToString() => name;
}
