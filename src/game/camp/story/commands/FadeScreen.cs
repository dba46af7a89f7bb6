using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Fades the screen's cover to <see cref="alpha"/> (1 black, 0 clear). A stage that opens with a story comes up
/// black, and its story lifts the cover when it wants the street to be seen.
/// </summary>
public sealed class FadeScreen : Command
{
    public float alpha;
    public float duration = 1;
    public bool waitUntilFinished = true;

    public override void OnEnter()
    {
        if (StoryGame.Main is not { } main)
        {
            Continue();
            return;
        }
        main.FadeScreen(alpha, duration, waitUntilFinished ? ContinueLater() : null);
        if (!waitUntilFinished) Continue();
    }

    public override string GetSummary() => $"screen to {alpha} in {duration}s";
}
