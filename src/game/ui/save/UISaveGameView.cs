/*
 * Holds the widgets of the save screen, which UISaveGameTemplate fills in, and switches them
 * between loading and saving in ApplyMode, while the contents of each slot are left to its
 * UISaveGameItem.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The six slots on one card, coloured and titled for loading or for saving.</summary>
public sealed class UISaveGameView : Component
{
    public CanvasGroup? rootCanvasGroup;
    public CanvasGroup? rootPanel;
    public Image? backBtn;
    public EventTriggerListener? backListener;
    public Image? borderImg;
    public Label? titleText;
    public Image? titleImg;
    public UIButton? exitBtn;
    public SceneObject? descRoot;
    public Image? descBorder;
    public Image? iconImg;
    public Sprite? saveIcon;
    public Sprite? loadIcon;
    public Image? scrollHandle;
    public UISaveGameItem[] items = [];
    /// <summary>
    /// The template reads these colours while building, so a later change shows only after the next
    /// ApplyMode.
    /// </summary>
    public Color loadModeColor = new(0.86f, 0.3f, 0.26f);
    public Color SaveModeColor = new(0.42f, 0.74f, 0.45f);

    public void ApplyMode(UISaveGameController.SaveGameMode mode)
    {
        // Any mode other than Load is drawn as saving.
        bool load = mode == UISaveGameController.SaveGameMode.Load;
        var color = load ? loadModeColor : SaveModeColor;
        foreach (var image in new[] { borderImg, titleImg, scrollHandle, descBorder })
            if (image != null) image.color = color;
        foreach (var item in items) item.SetColor(color);
        // The backdrop image is on only for loading, the exit button and hint only for saving, so
        // the two sets never show together.
        if (backBtn != null) backBtn.enabled = load;
        exitBtn?.sceneObject.SetActive(!load);
        descRoot?.SetActive(!load);
        if (iconImg != null) iconImg.sprite = load ? loadIcon : saveIcon;
        UIText.Set(titleText, UIText.Key(load ? "UI_SaveGame_Load" : "UI_SaveGame_Save"));
    }
}
