namespace Tarnwick.Engine;

/// <summary>An on/off switch; <see cref="graphic"/> shows while it is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOnValue;
    public SceneObject? graphic;
    public event Action<bool>? onValueChanged;

    public bool isOn
    {
        get => isOnValue;
        set
        {
            if (isOnValue == value) { Show(); return; }
            isOnValue = value;
            Show();
            onValueChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the state without telling the listeners, for filling a screen from a record.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOnValue = value;
        Show();
    }

    protected override void Start() => Show();

    void Show() => graphic?.SetActive(isOnValue);

    public void OnPointerClick(PointerEventData e)
    {
        if (e.button == MouseButton.Left && IsInteractable()) isOn = !isOn;
    }
}
