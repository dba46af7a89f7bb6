using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A button with an optional icon and label, whose click tells its handlers which object was clicked.</summary>
public sealed class UIButton : Component
{
    public Button? button;
    public Image? icon;
    public Label? text;

    public event Action<SceneObject>? onClickCallback;

    protected override void Awake()
    {
        button ??= GetComponent<Button>();
        if (button != null) button.onClick += OnButtonClick;
    }

    void OnButtonClick() => onClickCallback?.Invoke(sceneObject);

    /// <summary>Binding the same handler again still calls it once a click.</summary>
    public void SetOnClick(Action<SceneObject> handler)
    {
        onClickCallback -= handler;
        onClickCallback += handler;
    }

    public void EnableInteractable() { if (button != null) button.interactable = true; }
    public void DisableInteractable() { if (button != null) button.interactable = false; }
    public bool interactable => button?.interactable ?? false;

    public void SetIconColor(Color color) { if (icon != null) icon.color = color; }
    public void SetTextColor(Color color) { if (text != null) text.color = color; }
    public void SetIcon(Sprite? sprite) { if (icon != null) icon.sprite = sprite; }
    public void SetText(LocalText str) => UIText.Set(text, str);
    public void ShowText() => text?.sceneObject.SetActive(true);
    public void HideText() => text?.sceneObject.SetActive(false);
}
