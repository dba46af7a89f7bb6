namespace Tarnwick.Engine;

public enum AnimatorParameterType { Bool, Int, Float, Trigger }

/// <summary>A named input of an animator controller and the value each animator starts with.</summary>
public sealed class AnimatorParameter
{
    public string name = "";
    public AnimatorParameterType type;
    public bool defaultBool;
    public int defaultInt;
    public float defaultFloat;

    public AnimatorParameter() { }
    public AnimatorParameter(string name, AnimatorParameterType type)
    {
        this.name = name;
        this.type = type;
    }
}
