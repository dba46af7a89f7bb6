namespace Tarnwick.Engine;

public enum CompareOperator { Equals, NotEquals, Less, LessOrEquals, Greater, GreaterOrEquals }

/// <summary>Tests a story variable against a value; a variable that was never set fails every test.</summary>
public class If : Condition
{
    public string variable = "";
    public CompareOperator compare = CompareOperator.Equals;
    public string value = "true";

    protected override bool EvaluateCondition()
    {
        if (flowchart.GetVariable(variable) is not { } current)
        {
            Log.Warning($"[Flowchart] {Describe()} tests '{variable}', which is not set");
            return false;
        }
        int? order = current.CompareTo(StoryValue.Parse(value));
        return compare switch
        {
            CompareOperator.Equals => order == 0,
            CompareOperator.NotEquals => order != 0,
            CompareOperator.Less => order < 0,
            CompareOperator.LessOrEquals => order <= 0,
            CompareOperator.Greater => order > 0,
            _ => order >= 0,
        };
    }

    public override string GetSummary() => $"{variable} {compare} {value}";
}

/// <summary>Tested only when the branches before it did not run; reached from a branch that ran, it skips to the End.</summary>
public sealed class ElseIf : If
{
    public override void OnEnter() => Continue(block.ClosingEnd(index) + 1);
}
