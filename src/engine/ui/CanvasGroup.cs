namespace Tarnwick.Engine;

/// <summary>Fades an element and all below it, and can stop it from taking input.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    /// <summary>Parents' groups no longer affect what is below this one.</summary>
    public bool ignoreParentGroups;
}
