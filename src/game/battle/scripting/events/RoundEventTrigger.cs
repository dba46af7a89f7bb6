using System.Collections;

namespace Tarnwick;

/// <summary>
/// A trigger tested when a new player round begins, after the counter rose. Once fired it never tests again; its
/// story is told in the round's enter step.
/// </summary>
public abstract class RoundEventTrigger : StageEventTriggerBase, IStageObserverPlayerRoundEnter
{
    protected abstract bool IsMet();

    public void OnPlayerRoundPreEnter()
    {
        if (!isGot && IsMet()) Fire();
    }

    public IEnumerator OnPlayerRoundEnter() => PlayStory();
}
