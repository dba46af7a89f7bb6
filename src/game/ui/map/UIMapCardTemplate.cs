/*
 * Builds the card once, with empty labels, and hands back its UIMapInfoView with the references
 * set. UIMapInfoView.Fill later writes the chosen stage into those labels, and its fades show and
 * hide the card. Positions are fixed numbers inside Width and Height, so moving one block means
 * checking its neighbours.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The stage card in the map's lower right, which the bottom-right corner of the drawing leaves free.</summary>
public static class UIMapCardTemplate
{
    const float Width = 400, Height = 344;

    public static UIMapInfoView Build(Component parent, UIMapView map)
    {
        var card = UIKit.Panel("StageCard", parent, PanelStyle.Dark);
        card.rectTransform.Place(new(1, 0), new(-20, 20), new(Width, Height), new(1, 0));
        var info = card.AddComponent<UIMapInfoView>();
        info.canvasGroup = card.AddComponent<CanvasGroup>();
        // Keeps the still empty card unseen until FadeIn raises the alpha.
        info.canvasGroup.alpha = 0;
        info.title = UIKit.Text("StageTitle", card, "", 30, TextAnchor.MiddleLeft).At(22, 16, Width - 44, 40);

        // Only a starting colour: Fill replaces it according to the stage's state.
        info.completeBg = UIBuild.Image("Status", card, color: map.uncompleteColor).At(22, 62, 150, 28);
        info.completeBg.raycastTarget = false;
        info.completeText = UIKit.Text("StatusText", info.completeBg, "", UIKit.CaptionSize + 1, color: UIKitColors.Ink);
        // UIKit.Text gives its labels a shadow, which is cleared here for dark text on a coloured
        // chip.
        info.completeText.shadowColor = Color.Clear;
        info.completeText.rectTransform.Stretch(3);
        var unhurt = UIBuild.Image("NoUnderAttacked", card, color: UIKitColors.Straw).At(182, 62, 150, 28);
        unhurt.raycastTarget = false;
        var unhurtText = UIKit.Text("Text", unhurt, UIText.Key("UI_Map_NoUnderAttacked"), UIKit.CaptionSize + 1, color: UIKitColors.Ink);
        unhurtText.shadowColor = Color.Clear;
        unhurtText.rectTransform.Stretch(3);
        // The chip's text never changes, so Fill only switches the whole object on or off.
        info.noUnderAttackedPanel = unhurt.sceneObject;

        // Ends at 100 + 84 = 184, exactly where the first row starts.
        info.desc = UIKit.Text("Desc", card, "", 20, TextAnchor.UpperLeft, bold: false, wrap: true).At(22, 100, Width - 44, 84);
        // The table has no caption for the danger: its blade icon stands for it.
        Row(card, "Difficulty", "icon.hud.attack", "", 184, out info.difficultyText);
        Row(card, "Food", "icon.hud.food", UIText.Key("UI_CampMenu_TuteFoodTitle"), 220, out info.foodText);
        // Level 1 is the first entry. Levels 1 and 2 share a green because DifficultyKey calls
        // both easy.
        info.difficultyColors = [new(0.55f, 0.85f, 0.5f), new(0.55f, 0.85f, 0.5f), new(1f, 0.84f, 0.3f), new(1f, 0.5f, 0.3f), new(1f, 0.35f, 0.3f)];
        info.foodColors = [new(1f, 0.45f, 0.35f), new(1f, 0.7f, 0.35f), new(1f, 0.9f, 0.5f), new(0.6f, 0.9f, 0.5f)];

        // Sits at 208, 262 with these sizes, 9 below the food row, which ends at 220 + 33 = 253.
        info.btnGo = UIKit.Button("Go", card, ButtonStyle.Primary, UIText.Key("UI_Noti_VictoryOnDiedYes"), "icon.arrow.right")
            .At(Width - 22 - 170, Height - 22 - 60, 170, 60);
        return info;
    }

    /// <summary>
    /// An empty caption gives its room to the value: x stays 64 and the width is 314. With a
    /// caption x becomes 160 and the width 218.
    /// </summary>
    static void Row(Component card, string name, string icon, LocalText caption, float y, out Label? value)
    {
        UIKit.Icon(name + "Icon", card, icon, new(33, 33)).At(22, y, 33, 33);
        float x = 64;
        if (caption.text.Length > 0)
        {
            // The value keeps a gap after the widest caption ("COMIDA"), so the two never read as one word.
            UIKit.Caption(name + "Caption", card, caption).At(x, y, 84, 33);
            x += 96;
        }
        value = UIKit.Text(name + "Value", card, "", 22, TextAnchor.MiddleLeft).At(x, y, Width - 22 - x, 33);
    }
}
