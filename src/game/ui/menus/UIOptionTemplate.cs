/*
 * Builds the options card at fixed positions and hands every control to a UIOptionView. Texts and
 * values are left to the controller and the view, which fill them in on Show. The row of outside
 * pages is built in full each time; the controller later hides single buttons, or the whole row,
 * and then shortens the card by socialRowHeight.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The options card: two volume sliders, two switches, the sub-screens, reset, the store and the outside pages.</summary>
public static class UIOptionTemplate
{
    public const string Name = "UIOption";
    const float Width = 820, Height = 620;

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UIOptionView>();
        var card = UIKit.Card(group, new(Width, Height), out var bg);
        UIKit.Header(card, UIText.Key("UI_Option_Title"), Width, roomForClose: true);
        view.closeBtn = UIKit.CloseButton(card);

        // The four setting rows are 62 apart and 44 high. A slider of 24 sits 10 lower than its
        // caption and a switch of 30 sits 7 lower, which centres both; all of them end at 770.
        UIKit.Caption("BgmCaption", card, UIText.Key("UI_Option_BGM")).At(44, 104, 260, 44);
        view.bgmSlider = UIKit.Slider("BgmSlider", card).At(320, 114, 450, 24);
        UIKit.Caption("SfxCaption", card, UIText.Key("UI_Option_SFX")).At(44, 166, 260, 44);
        view.sfxSlider = UIKit.Slider("SfxSlider", card).At(320, 176, 450, 24);
        UIKit.Caption("BorderCaption", card, UIText.Key("UI_Option_BorderCtrlCam")).At(44, 228, 600, 44);
        view.borderCtrlToggle = UIKit.Switch("BorderToggle", card).At(716, 235, 54, 30);
        UIKit.Caption("BloomCaption", card, UIText.Key("UI_Option_CampBloom")).At(44, 290, 600, 44);
        view.campBloomToggle = UIKit.Switch("BloomToggle", card).At(716, 297, 54, 30);

        // Three buttons of 236 with gaps of 12 run from 44 to 776, which leaves the same margin of
        // 44 at the right. The text is replaced by the name of the current language.
        view.languageBtn = UIKit.Button("Language", card, ButtonStyle.Secondary, "Localization", "icon.hud.language").At(44, 366, 236, 66);
        view.resolutionBtn = UIKit.Button("Resolution", card, ButtonStyle.Secondary, UIText.Key("UI_Option_Resolution"), "icon.hud.resolution").At(292, 366, 236, 66);
        view.difficultBtn = UIKit.Button("Difficult", card, ButtonStyle.Secondary, UIText.Key("UI_Option_Difficult")).At(540, 366, 236, 66);

        view.resetBtn = UIKit.Button("Reset", card, ButtonStyle.Secondary, UIText.Key("UI_Option_Reset")).At(44, 452, 236, 66);
        var store = UIBuild.Element("StorePanel", card).At(540, 452, 236, 66);
        view.storePanel = store.sceneObject;
        view.storeBtn = UIKit.Button("Store", store, ButtonStyle.Primary, UIText.Key("UI_Option_Store"), "icon.hud.coin");

        var social = UIBuild.Element("SocialPanel", card).At(44, 540, Width - 88, 52);
        // Three pages of 200 with two gaps of 16 take 632 of the 732 available; the alignment of
        // 0.5 puts 50 on each side and keeps fewer buttons centred too.
        var row = social.AddComponent<LayoutGroup>();
        row.axis = LayoutAxis.Horizontal;
        row.spacing = 16;
        row.mainAlign = 0.5f;
        view.socialPanel = social.sceneObject;
        view.facebookBtn = Page(social, "Facebook");
        view.twitterBtn = Page(social, "Twitter");
        view.patreonBtn = Page(social, "Patreon");

        view.card = card.rectTransform;
        // Has to match the layout above: the buttons before the row end at 452 + 66 = 518, so a
        // card cut to 550 keeps 32 below them, close to the 28 below the page row.
        view.socialRowHeight = 70;
        view.rootCanvasGroup = group;
        view.bg = bg;
        return UIKit.Finish(group);
    }

    static UIButton Page(RectTransform row, string service)
    {
        var button = UIKit.Button(service, row, ButtonStyle.Secondary, service);
        // Only the size is set, since the row's layout group does the placing.
        button.Rect().sizeDelta = new(200, 52);
        return button;
    }
}
