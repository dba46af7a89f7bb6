using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The item card: a paper card with the "new" caption, the item's icon, name and description, over a dimmed screen;
/// and the small panel with the icon alone that stands beside the story dialog while an item is talked about.
/// </summary>
public sealed class UINewItemView : Component
{
    public SceneObject? panelNewItem;
    public Image? background;
    public Label? title;
    public Image? icon;
    public Label? desc;
    public Func<string, Sprite?> iconAtlas = ItemIcons.Get;
    public CanvasGroup? rootCanvasGroup;
    public RectTransform? newTitle;
    public CanvasGroup? newTitleCanvasGroup;
    /// <summary>Past full size and back, so the caption lands with a small bounce.</summary>
    public EaseCurve newTitleEntryCurve = new(
        new CurveKey(0, 0, 0, 3.2f), new CurveKey(0.6f, 1.12f, 0, 0), new CurveKey(1, 1, 0, 0));
    public RectTransform? panelDialog;
    public Image? dialogIcon;
}
