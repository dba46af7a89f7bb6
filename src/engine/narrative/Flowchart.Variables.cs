namespace Tarnwick.Engine;

public partial class Flowchart
{
    readonly Dictionary<string, StoryValue> variables = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, StoryValue> Variables => variables;

    public bool HasVariable(string name) => variables.ContainsKey(name);

    /// <summary>The value, or none for a variable the story never declared nor set.</summary>
    public StoryValue? GetVariable(string name) => variables.TryGetValue(name, out var v) ? v : null;

    public void SetVariable(string name, StoryValue value) => variables[name] = value;
}
