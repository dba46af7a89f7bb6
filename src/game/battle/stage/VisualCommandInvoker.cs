using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The queue of what the battle shows. The rules change the state at once and queue their pictures here; the stage
/// plays them one started per physics step in the player's round, overlapped by their wait rates in the zombies'
/// round, or strictly in turn.
/// </summary>
public sealed class VisualCommandInvoker : Component
{
    const float WaitAfterWaitCommand = 0.5f;

    public readonly Queue<ICommand?> commands = new();
    readonly List<Routine> owned = [];

    public int Count => commands.Count;
    /// <summary>A command started by the invoker itself is still playing.</summary>
    public bool IsPlaying => owned.Any(r => r.IsRunning);

    public void AddCommand(ICommand? command) => commands.Enqueue(command);

    /// <summary>Starts the oldest command and returns at once; it plays on beside those started before it.</summary>
    public void ExecuteOneCommand()
    {
        if (commands.Count > 0 && commands.Dequeue() is { } command) Own(command.Execute());
    }

    public IEnumerator YieldExecuteAllCommandsStepByStep()
    {
        while (commands.Count > 0)
            if (commands.Dequeue() is { } command) yield return command.Execute();
    }

    /// <summary>
    /// Starts each command, then waits by its rate before the next; a Wait command is played to its end instead.
    /// Once the queue is empty it waits out whatever the longest command still needs.
    /// </summary>
    public IEnumerator YieldExecuteAllCommands()
    {
        var lastCmdLeftDuration = 0f;
        while (true)
        {
            if (commands.Count == 0)
            {
                if (lastCmdLeftDuration > 0)
                {
                    Log.Info("lastCmdLeftDuration:" + lastCmdLeftDuration);
                    yield return new WaitForSeconds(lastCmdLeftDuration);
                }
                yield return WaitForEndOfFrame.Instance;
                yield break;
            }
            if (commands.Dequeue() is not { } command) continue;
            if (command.nextCmdWaitRate == CommandWaitRate.Wait)
            {
                yield return command.Execute();
                yield return new WaitForSeconds(WaitAfterWaitCommand);
                continue;
            }
            Own(command.Execute());
            var waitDuration = commands.Count > 0 ? WaitBeforeNext(command) : command.duration + WaitAfterWaitCommand;
            lastCmdLeftDuration = Math.Max(command.duration - waitDuration, Math.Max(lastCmdLeftDuration - waitDuration, 0));
            if (waitDuration > 0) yield return new WaitForSeconds(waitDuration);
        }
    }

    float WaitBeforeNext(ICommand command) => command.nextCmdWaitRate switch
    {
        CommandWaitRate.Short => host.Chance.Range(0.05f, 0.1f),
        CommandWaitRate.Normal => command.duration * 0.5f,
        _ => command.duration,
    };

    /// <summary>Stops what the invoker started and empties the queue; routines played inside a caller's routine are the caller's.</summary>
    public void ResetVisualCommandInvoker()
    {
        foreach (var r in owned) r.Stop();
        owned.Clear();
        commands.Clear();
    }

    void Own(IEnumerator routine)
    {
        owned.RemoveAll(r => !r.IsRunning);
        owned.Add(StartRoutine(routine));
    }
}
