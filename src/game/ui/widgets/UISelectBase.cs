using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>One option of a list: reports its index when clicked and shows whether it is the chosen one.</summary>
public sealed class UISelectBase : Component
{
    public Color selectedColor = Color.White;
    public Color unselectedCol = Color.Black;
    public UIButton? btn;
    public int index;
    public Action<int>? onSelected;

    protected override void Awake()
    {
        btn ??= GetComponent<UIButton>();
        btn?.SetOnClick(OnClick);
    }

    void OnClick(SceneObject _) => onSelected?.Invoke(index);

    public void Init(int index, string text, Action<int> onSelected)
    {
        this.index = index;
        this.onSelected = onSelected;
        btn?.SetText(text);
    }

    public void SetSeleced() => btn?.SetIconColor(selectedColor);
    public void SetUnSelected() => btn?.SetIconColor(unselectedCol);
}
