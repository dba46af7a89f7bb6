using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The card of a kind met for the first time: the figure in a frame tinted by its side, the side's caption and the
/// kind's description.
/// </summary>
public sealed class UINewCharacterView : Component
{
    public CanvasGroup? rootCanvasGroup;
    public Image? borderImg;
    public Image? zombieImg;
    public SceneObject? zombieTitle;
    public Image? heroImg;
    public SceneObject? heroTitle;
    public Label? descTxt;
    public Color zombieColor = UIKitColors.Red;
    public Color heroColor = new(0.27f, 0.52f, 0.9f);
    /// <summary>Past full size and back, so the caption lands with a small bounce.</summary>
    public EaseCurve newTitleEntryCurve = new(
        new CurveKey(0, 0, 0, 3.2f), new CurveKey(0.6f, 1.12f, 0, 0), new CurveKey(1, 1, 0, 0));
    public Sequence? sequence;
}
