/*
 * Steps a routine from an explicit stack: a yielded enumerator is pushed and run to its end first,
 * while any other yielded value passes to the outer runner.
 */
using System.Collections;

namespace Tarnwick.Engine;

/// <summary>Runs a routine's nested steps itself, so a throw anywhere in it reaches one handler.</summary>
internal static class RoutineGuard
{
    public static IEnumerator Run(IEnumerator body, Action<Exception> onFault)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(body);
        while (stack.Count > 0)
        {
            bool moved;
            try { moved = stack.Peek().MoveNext(); }
            catch (Exception e)
            {
                // The whole stack is dropped, so the outer enumerators never resume after a nested
                // throw.
                onFault(e);
                yield break;
            }
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            if (stack.Peek().Current is IEnumerator nested) stack.Push(nested);
            else yield return stack.Peek().Current;
        }
    }
}
