using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// Compiles the methods of some types ahead of their first call, without running any of them, so that a moment
/// that first meets a lot of code (the first zombie round of a run) does not pay for compiling it then. Code
/// compiled once stays compiled for the whole run, so each type is done only once. Safe on any thread: a worker may
/// compile ahead while the game's thread goes on, and a method both meet is compiled once.
/// </summary>
public static class Precompile
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly HashSet<Type> done = [];

    /// <summary>Each type's own methods and constructors, and those of the types nested in it (its lambdas' too).</summary>
    public static void Types(IEnumerable<Type> types)
    {
        foreach (var type in types) Type(type);
    }

    static void Type(Type type)
    {
        // An open generic type has no code of its own until it is given its arguments.
        if (type.ContainsGenericParameters) return;
        lock (done)
            if (!done.Add(type)) return;
        foreach (var method in type.GetMethods(Declared)) Method(method);
        foreach (var constructor in type.GetConstructors(Declared)) Method(constructor);
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)) Type(nested);
    }

    static void Method(MethodBase method)
    {
        if (method.IsAbstract) return;
        try
        {
            if (!method.IsGenericMethodDefinition) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            // Any class argument shares one body of a generic method: compile that one.
            else if (method.GetGenericArguments().All(a => a.GetGenericParameterConstraints().Length == 0
                && !a.GenericParameterAttributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint)))
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. method.GetGenericArguments().Select(_ => typeof(object).TypeHandle)]);
        }
        catch (ArgumentException) { }
        catch (NotSupportedException) { }
    }
}
