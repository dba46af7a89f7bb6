/*
 * Walks one block's commands in order, keeping a stack of the conditions still open, and checks
 * the names that calls, jumps and variable commands use. Faults go to the report and the walk
 * continues, so one load can list several.
 */
namespace Tarnwick.Engine;

/// <summary>The checks of one block that only the whole story can make: branches that close, and names that exist.</summary>
internal static class StoryFlowCheck
{
    public static void Check(string block, List<Command> commands, StoryFile story, ContentReport report)
    {
        var open = new Stack<(Command opener, bool hadElse)>();
        foreach (var c in commands)
        {
            switch (c)
            {
                // Order matters here: an ElseIf is also a Condition, so lower down it would open a
                // branch needing its own End. The empty-stack case must precede the Peek, which
                // would throw. For If, Else, ElseIf, End, the Else sets hadElse, the ElseIf is
                // reported and the End still pops the If.
                case ElseIf or Else when open.Count == 0:
                    report.ErrorAt(c, $"this {c.GetType().Name} in block {block} follows no If");
                    break;
                case ElseIf or Else when open.Peek().hadElse:
                    report.ErrorAt(c, $"this {c.GetType().Name} in block {block} comes after its Else");
                    break;
                case Else:
                    open.Push((open.Pop().opener, true));
                    break;
                case ElseIf:
                    break;
                case Condition:
                    open.Push((c, false));
                    break;
                case End when open.Count == 0:
                    report.ErrorAt(c, $"this End in block {block} closes no If");
                    break;
                case End:
                    open.Pop();
                    break;
                case Call call when !story.blocks.ContainsKey(call.target):
                    report.ErrorAt(c, $"there is no block '{call.target}' to call");
                    break;
                case Jump jump when !commands.Any(x => x is StoryLabel l && l.key == jump.label):
                    report.ErrorAt(c, $"block {block} has no label '{jump.label}' to jump to");
                    break;
            }
            // Kept out of the switch because an If or ElseIf has already matched a branch case
            // there.
            if (c is If { variable.Length: > 0 } test && !story.Declares(test.variable))
                report.ErrorAt(c, $"the variable '{test.variable}' is not among the story's variables");
            if (c is SetVariable set && !story.Declares(set.variable))
                report.ErrorAt(c, $"the variable '{set.variable}' is not among the story's variables");
        }
        foreach (var (opener, _) in open)
            report.ErrorAt(opener, $"this {opener.GetType().Name} in block {block} has no End");
    }
}
