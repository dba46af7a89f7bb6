/*
 * Reads the written value, combines it with the variable's current one, stores the result in the
 * flowchart and then lets the block go on.
 */
namespace Tarnwick.Engine;

public enum SetOperator { Set, Add, Subtract, Toggle }

/// <summary>Sets, counts or flips a story variable.</summary>
public sealed class SetVariable : Command
{
    public string variable = "";
    public SetOperator op = SetOperator.Set;
    public string value = "";

    public override void OnEnter()
    {
        var given = StoryValue.Parse(value);
        // An unset variable counts as 0, so Add 1 gives 1 and Toggle gives true; text also counts
        // as 0 in sums.
        var current = flowchart.GetVariable(variable) ?? StoryValue.Of(0);
        flowchart.SetVariable(variable, op switch
        {
            SetOperator.Add => StoryValue.Of(current.AsNumber + given.AsNumber),
            SetOperator.Subtract => StoryValue.Of(current.AsNumber - given.AsNumber),
            SetOperator.Toggle => StoryValue.Of(!current.AsBool),
            _ => given,
        });
        Continue();
    }

    public override string GetSummary() => $"{variable} {op} {value}";
}
