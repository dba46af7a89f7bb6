namespace Tarnwick.Engine;

/// <summary>How a condition reads its parameter: If/IfNot for bools and triggers, the comparisons for numbers.</summary>
public enum ConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

/// <summary>One test a transition needs to pass, against one parameter.</summary>
public sealed class AnimatorCondition
{
    public string parameter = "";
    public ConditionMode mode;
    public float threshold;

    public AnimatorCondition() { }
    public AnimatorCondition(string parameter, ConditionMode mode, float threshold = 0)
    {
        this.parameter = parameter;
        this.mode = mode;
        this.threshold = threshold;
    }

    /// <summary>A bool that is true, or a trigger that is set (and is used up by the transition).</summary>
    public static AnimatorCondition If(string parameter) => new(parameter, ConditionMode.If);
    public static AnimatorCondition IfNot(string parameter) => new(parameter, ConditionMode.IfNot);
    public static AnimatorCondition Is(string parameter, int value) => new(parameter, ConditionMode.Equals, value);
    public static AnimatorCondition IsNot(string parameter, int value) => new(parameter, ConditionMode.NotEqual, value);
    public static AnimatorCondition Above(string parameter, float value) => new(parameter, ConditionMode.Greater, value);
    public static AnimatorCondition Below(string parameter, float value) => new(parameter, ConditionMode.Less, value);

    internal bool Holds(float number) => mode switch
    {
        ConditionMode.If => number != 0,
        ConditionMode.IfNot => number == 0,
        ConditionMode.Greater => number > threshold,
        ConditionMode.Less => number < threshold,
        ConditionMode.Equals => number == threshold,
        ConditionMode.NotEqual => number != threshold,
        _ => false,
    };

    public override string ToString() => $"{parameter} {mode} {threshold}";
}
