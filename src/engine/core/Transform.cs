/*
 * Keeps the parent and child links of the scene tree and converts points between local and world
 * space by recursing up the parents. World values are computed on each read, not stored, so
 * changing a local field moves the whole subtree with no update step. SetParent edits both ends of
 * a link and then lets the scene object refresh its active state.
 */
using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>Position, rotation and scale of a scene object in 2-D, with y up and one unit a tile.</summary>
public sealed class Transform
{
    readonly List<Transform> children = [];
    Transform? parent;

    internal Transform(SceneObject owner) => sceneObject = owner;

    public SceneObject sceneObject { get; }
    public Vector2 localPosition;
    /// <summary>Degrees, counter-clockwise.</summary>
    public float localRotation;
    public Vector2 localScale = Vector2.One;

    public Transform? Parent => parent;
    public IReadOnlyList<Transform> Children => children;
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector2 position
    {
        get => parent == null ? localPosition : parent.TransformPoint(localPosition);
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public float rotation => (parent?.rotation ?? 0) + localRotation;

    /// <summary>
    /// Multiplied per axis, ignoring any rotation between parent and child.
    /// </summary>
    public Vector2 lossyScale => parent == null ? localScale : parent.lossyScale * localScale;

    /// <summary>
    /// Scales, turns, moves, then hands on to the parent: with scale (2, 1), rotation 90 and
    /// position (5, 0), the point (1, 0) becomes (2, 0), (0, 2) and (5, 2).
    /// </summary>
    public Vector2 TransformPoint(Vector2 local)
    {
        var scaled = local * localScale;
        var rad = localRotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(rad);
        var turned = new Vector2(scaled.X * cos - scaled.Y * sin, scaled.X * sin + scaled.Y * cos);
        var here = turned + localPosition;
        return parent == null ? here : parent.TransformPoint(here);
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var p = parent == null ? world : parent.InverseTransformPoint(world);
        p -= localPosition;
        var rad = -localRotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(rad);
        p = new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
        // A zero scale cannot be undone, so that axis yields 0 instead of an infinity or NaN.
        return new Vector2(localScale.X == 0 ? 0 : p.X / localScale.X, localScale.Y == 0 ? 0 : p.Y / localScale.Y);
    }

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the object keeps its place on screen.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"{sceneObject.name} cannot be its own ancestor");
        // Read before the links change, since it depends on the old parent. Only position is
        // restored below; local rotation and scale are left as they are.
        var world = position;
        parent?.children.Remove(this);
        sceneObject.DetachFromSceneRoots();
        parent = newParent;
        if (parent != null) parent.children.Add(this);
        else sceneObject.AttachToSceneRoots();
        if (worldPositionStays) position = world;
        sceneObject.OnHierarchyChanged();
    }

    public void SetSiblingIndex(int index)
    {
        var list = parent?.children;
        if (list == null) return;
        list.Remove(this);
        // The clamp sees the count after removal: in A, B, C, moving A to 2 or beyond gives B, C,
        // A.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    public Transform? Find(string name) => children.FirstOrDefault(c => c.sceneObject.name == name);

    /// <summary>
    /// Drops only the parent's side of the link; the child's own parent field stays set.
    /// </summary>
    internal void RemoveChildForDestroy(Transform child) => children.Remove(child);
}
