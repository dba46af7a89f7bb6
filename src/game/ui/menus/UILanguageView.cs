using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The list of languages, one button each, built from the languages on offer.</summary>
public sealed class UILanguageView : Component
{
    public CanvasGroup? rootCanvasGroup;
    public EventTriggerListener? bg;
    public RectTransform? listContent;
    /// <summary>Builds one item under the list; the template sets it.</summary>
    public Func<RectTransform, UILanguageSelectBase>? itemBuilder;
    public List<UILanguageSelectBase> languageBtns = [];

    public void Fill(IEnumerable<LanguageData> languages, Action<string> onSelected)
    {
        if (listContent == null || itemBuilder == null) return;
        foreach (var language in languages)
        {
            var item = itemBuilder(listContent);
            item.Init(language, onSelected);
            languageBtns.Add(item);
        }
    }

    public void Mark(string currentLanguage)
    {
        foreach (var item in languageBtns) item.Mark(currentLanguage);
    }
}
