using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A card with the scrolling list of window sizes above the full-screen switch and the reset.</summary>
public static class UIResolutionTemplate
{
    public const string Name = "UIResolution";
    const float Width = 560, Height = 620;

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UIResolutionView>();
        var card = UIKit.Card(group, new(Width, Height), out var bg);
        UIKit.Header(card, UIText.Key("UI_Option_Resolution"), Width);
        UIKit.ScrollList("List", card, out var content).At(30, 96, Width - 60, Height - 216);
        view.listContent = content;
        view.itemBuilder = list =>
        {
            var row = UIKit.ListRow("Size", list, "");
            var item = row.AddComponent<UISelectBase>();
            // Only the chosen size carries the tick: a faint one on every other row read as several chosen.
            item.unselectedCol = Color.Clear;
            return item;
        };
        UIKit.Caption("FullscreenCaption", card, UIText.Key("UI_Resolution_Fullscreen")).At(34, Height - 100, 200, 44);
        view.fullscreenToggle = UIKit.Switch("Fullscreen", card).At(240, Height - 93, 54, 30);
        view.btnReset = UIKit.Button("Reset", card, ButtonStyle.Secondary, UIText.Key("UI_Option_Reset")).At(Width - 30 - 190, Height - 108, 190, 60);
        view.rootCanvasGroup = group;
        view.bg = bg;
        return UIKit.Finish(group);
    }
}
