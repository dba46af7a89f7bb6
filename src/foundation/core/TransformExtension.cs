using Tarnwick.Engine;

namespace ZarnUtil;

public static class TransformExtension
{
    /// <summary>A direct child of that name first, else the first match depth first in child order.</summary>
    public static Transform? FindGrandChild(this Transform transform, string name)
    {
        if (transform.Find(name) is { } direct) return direct;
        foreach (var child in transform.Children)
            if (child.FindGrandChild(name) is { } deep) return deep;
        return null;
    }
}
