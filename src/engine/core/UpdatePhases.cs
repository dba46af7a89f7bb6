/*
 * Finds by reflection which frame methods a component type overrides, and caches the flags per
 * type so the lookup is not repeated for each instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Engine;

[Flags]
internal enum UpdatePhase { None = 0, Fixed = 1, Frame = 2, Late = 4 }

/// <summary>Which of the per-frame calls a kind of component overrides: only those are worth a call each frame.</summary>
internal static class UpdatePhases
{
    static readonly ConcurrentDictionary<Type, UpdatePhase> known = new();

    public static UpdatePhase Of(Type type) => known.GetOrAdd(type, t =>
        (Overrides(t, "FixedUpdate") ? UpdatePhase.Fixed : 0)
        | (Overrides(t, "Update") ? UpdatePhase.Frame : 0)
        | (Overrides(t, "LateUpdate") ? UpdatePhase.Late : 0));

    /// <summary>
    /// An override inherited from a class between counts too, but a method that merely hides
    /// Component's does not, as its base definition is elsewhere. StateMachineRunner overrides all
    /// three, giving 1 | 2 | 4 = 7.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes) is { } m
        && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);

    /// <summary>
    /// Expects a single phase; None or a combination falls through to "Update".
    /// </summary>
    public static string NameOf(UpdatePhase phase) => phase switch
    {
        UpdatePhase.Fixed => "FixedUpdate",
        UpdatePhase.Late => "LateUpdate",
        _ => "Update",
    };
}
