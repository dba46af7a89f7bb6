/*
 * Builds the language screen and gives its view an item builder instead of finished rows, since
 * the languages are known only when the controller calls Fill.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A narrow card with a scrolling list of languages, each name written in its own script.</summary>
public static class UILanguageTemplate
{
    public const string Name = "UILanguage";
    const float Width = 520, Height = 600;

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UILanguageView>();
        var card = UIKit.Card(group, new(Width, Height), out var bg);
        UIKit.Header(card, UIText.Key("UI_Language_Title"), Width);
        UIKit.ScrollList("List", card, out var content, 8).At(30, 96, Width - 60, Height - 126);
        view.listContent = content;
        view.itemBuilder = parentList =>
        {
            var row = UIKit.ListRow("Language", parentList, "", 56);
            // The item sits on the row itself, because its Awake looks for the button on its own
            // object. The row's text stays empty until Init writes the language's name.
            var item = row.AddComponent<UILanguageSelectBase>();
            item.unselectedCol = new Color(0, 0, 0, 0.35f);
            return item;
        };
        view.rootCanvasGroup = group;
        view.bg = bg;
        return UIKit.Finish(group);
    }
}
