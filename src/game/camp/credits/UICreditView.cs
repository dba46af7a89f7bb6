using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A credit card's heading and lines, and the closing words.</summary>
public sealed class UICreditView : Component
{
    public CanvasGroup? creditCanvasGroup;
    public Label? title;
    public Label? content;
    public CanvasGroup? theEndCanvasGroup;
    public CanvasGroup? theEndTextCanvasGroup;
    public float smallTextSize = 26;
    public float defaultTextSize = 40;
}
