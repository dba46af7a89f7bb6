using System.Collections;

namespace Tarnwick;

/// <summary>A queued batch of visual steps.</summary>
public interface ICommand
{
    IEnumerator Execute();
    float duration { get; }
    CommandWaitRate nextCmdWaitRate { get; }
}
