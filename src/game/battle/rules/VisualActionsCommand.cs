using System.Collections;

namespace Tarnwick;

/// <summary>
/// What one action shows, as routines played one after the other. Steps may still be added while it plays:
/// the list is read anew before each step.
/// </summary>
public sealed class VisualActionsCommand : ICommand
{
    public readonly List<IEnumerator> visualActions = [];
    public float duration { get; private set; }
    public CommandWaitRate nextCmdWaitRate { get; private set; } = CommandWaitRate.Short;

    public void Add(IEnumerator visualAction, float duration, CommandWaitRate waitRate)
    {
        visualActions.Add(visualAction);
        this.duration += duration;
        if (waitRate > nextCmdWaitRate) nextCmdWaitRate = waitRate;
    }

    public IEnumerator Execute()
    {
        for (var i = 0; i < visualActions.Count; i++) yield return visualActions[i];
    }
}
