/*
 * OnEnter hands the UI root to the subclass's Fade, which starts the matching background fade;
 * without a UI root the block goes on at once.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Fades the full-screen background behind the dialogue in or out, and may wait for the fade.</summary>
public abstract class DialogBackground : Command
{
    public float duration = 1;
    public bool waitUntilFinished = true;

    protected abstract void Fade(UIRootControlller root, Action? done);

    public override void OnEnter()
    {
        if (StoryGame.UIRoot is not { } root)
        {
            Continue();
            return;
        }
        // The block is released either by the fade's callback or by the Continue below; passing
        // null when not waiting keeps the callback from continuing it a second time.
        Fade(root, waitUntilFinished ? ContinueLater() : null);
        if (!waitUntilFinished) Continue();
    }
}

public sealed class ShowDialogBackground : DialogBackground
{
    public Color color = Color.Black;

    protected override void Fade(UIRootControlller root, Action? done) => root.ShowUIBg(duration, color, done);
}

public sealed class HideDialogBackground : DialogBackground
{
    protected override void Fade(UIRootControlller root, Action? done) => root.HideUIBg(duration, done);
}
