namespace Tarnwick.Engine;

/// <summary>
/// A value an animator state moves over its play, for poses that are not frames: a panel sliding, an icon fading.
/// The curve is keyed in seconds from the start of the state (of each loop, for a looping state).
/// </summary>
public sealed class AnimatedProperty
{
    /// <summary>Child names from the animator's object, separated by "/"; empty for the object itself.</summary>
    public string path = "";
    /// <summary>"x", "y", "scaleX", "scaleY", "rotation" of the transform, "alpha" of the sprite renderer, or a name
    /// that the object's <see cref="IAnimatable"/> components understand.</summary>
    public string property = "";
    public EaseCurve curve = new();

    public AnimatedProperty() { }
    public AnimatedProperty(string property, EaseCurve curve, string path = "")
    {
        this.property = property;
        this.curve = curve;
        this.path = path;
    }

    internal void Apply(Transform root, float seconds)
    {
        var target = root;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            target = target.Find(part);
            if (target == null) return;
        }
        float value = curve.Evaluate(seconds);
        switch (property)
        {
            case "x": target.localPosition.X = value; break;
            case "y": target.localPosition.Y = value; break;
            case "scaleX": target.localScale.X = value; break;
            case "scaleY": target.localScale.Y = value; break;
            case "rotation": target.localRotation = value; break;
            case "alpha" when target.sceneObject.GetComponent<SpriteRenderer>() is { } r: r.color = r.color with { a = value }; break;
            default:
                foreach (var a in target.sceneObject.GetComponents<IAnimatable>()) a.SetAnimatedValue(property, value);
                break;
        }
    }
}
