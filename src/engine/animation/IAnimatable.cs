namespace Tarnwick.Engine;

/// <summary>A component that takes animated values by name, such as a canvas group's alpha.</summary>
public interface IAnimatable
{
    void SetAnimatedValue(string property, float value);
}
