using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>One language of the list: its key, its own name on the button, and whether it is the current one.</summary>
public sealed class UILanguageSelectBase : Component
{
    public Color selectedColor = Color.White;
    public Color unselectedCol = Color.Black;
    public UIButton? btn;
    public string language = "";
    public Action<string>? onSelected;

    protected override void Awake()
    {
        btn ??= GetComponent<UIButton>();
        btn?.SetOnClick(_ => onSelected?.Invoke(language));
    }

    public void Init(LanguageData entry, Action<string> onSelected)
    {
        language = entry.langKey;
        this.onSelected = onSelected;
        btn?.SetText(entry.desc);
        if (btn?.text != null) btn.text.language = UILanguageTag.Of(entry.langKey);
    }

    public void Mark(string currentLanguage) => btn?.SetIconColor(language == currentLanguage ? selectedColor : unselectedCol);
}
