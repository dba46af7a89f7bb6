/*
 * Holds this animator's own parameter values, all stored as floats by name, with bools and
 * triggers as 1 or 0. The typed setters and getters pass through Check, which compares the name
 * and type with the controller. Rebind refills the values through ResetParameters, and Evaluate
 * reads them through Holds when it looks for a transition, then clears the used triggers with
 * ConsumeTriggers.
 */
namespace Tarnwick.Engine;

public sealed partial class Animator
{
    readonly Dictionary<string, float> values = [];

    public void SetBool(string parameter, bool value) => Set(parameter, value ? 1 : 0, AnimatorParameterType.Bool);
    public void SetInteger(string parameter, int value) => Set(parameter, value, AnimatorParameterType.Int);
    public void SetFloat(string parameter, float value) => Set(parameter, value, AnimatorParameterType.Float);
    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string parameter) => Set(parameter, 1, AnimatorParameterType.Trigger);
    public void ResetTrigger(string parameter) => Set(parameter, 0, AnimatorParameterType.Trigger);

    public bool GetBool(string parameter) => Get(parameter, AnimatorParameterType.Bool) != 0;
    public int GetInteger(string parameter) => (int)Get(parameter, AnimatorParameterType.Int);
    public float GetFloat(string parameter) => Get(parameter, AnimatorParameterType.Float);
    public bool IsTriggerSet(string parameter) => Get(parameter, AnimatorParameterType.Trigger) != 0;

    public bool HasParameter(string parameter) => controllerValue?.FindParameter(parameter) != null;

    void Set(string parameter, float value, AnimatorParameterType type)
    {
        if (Check(parameter, type)) values[parameter] = value;
    }

    float Get(string parameter, AnimatorParameterType type) =>
        Check(parameter, type) && values.TryGetValue(parameter, out var v) ? v : 0;

    /// <summary>
    /// On a mismatch this warns and returns false, so Set stores nothing and Get gives 0 instead of
    /// throwing.
    /// </summary>
    bool Check(string parameter, AnimatorParameterType type)
    {
        var p = controllerValue?.FindParameter(parameter);
        if (p == null)
        {
            Log.Warning($"Animator on {name}: no parameter '{parameter}' in {controllerValue?.name ?? "no controller"}");
            return false;
        }
        if (p.type != type)
        {
            Log.Warning($"Animator on {name}: '{parameter}' is a {p.type}, not a {type}");
            return false;
        }
        return true;
    }

    void ResetParameters()
    {
        // Clearing first keeps values of a previous controller from lingering under names the new
        // one lacks.
        values.Clear();
        if (controllerValue == null) return;
        foreach (var p in controllerValue.parameters)
            values[p.name] = p.type switch
            {
                AnimatorParameterType.Bool => p.defaultBool ? 1 : 0,
                AnimatorParameterType.Int => p.defaultInt,
                AnimatorParameterType.Float => p.defaultFloat,
                _ => 0,
            };
    }

    /// <summary>
    /// Every condition must pass, so an empty list holds at once. A parameter with no stored value
    /// fails its condition, even IfNot.
    /// </summary>
    bool Holds(AnimatorTransition t)
    {
        foreach (var c in t.conditions)
            if (!values.TryGetValue(c.parameter, out var v) || !c.Holds(v)) return false;
        return true;
    }

    /// <summary>
    /// Only triggers go back to 0; bools and numbers keep their value and can satisfy the next
    /// transition too.
    /// </summary>
    void ConsumeTriggers(AnimatorTransition t)
    {
        foreach (var c in t.conditions)
            if (controllerValue?.FindParameter(c.parameter)?.type == AnimatorParameterType.Trigger) values[c.parameter] = 0;
    }
}
