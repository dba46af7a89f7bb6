using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A dark card over a dimmed screen: the side's caption on a tag at its top, the figure standing in a tinted frame
/// at its left, the description at its right. Any click on the screen closes it.
/// </summary>
public static class UINewCharacterTemplate
{
    public const string Name = "UINewCharacter";
    const float Width = 640, Height = 330;

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UINewCharacterView>();
        view.rootCanvasGroup = group;
        var dim = UIBuild.Image("Bg", group, color: new Color(0.02f, 0.03f, 0.05f, 0.6f));
        dim.rectTransform.Stretch();

        var card = UIKit.Panel("Card", group);
        card.raycastTarget = false;
        card.rectTransform.Place(new(0.5f, 0.5f), new(0, -10), new(Width, Height));

        // The frame is a plain tinted border; the figure stands on the sunken panel inside it.
        var border = UIBuild.Image("Border", card, color: view.zombieColor);
        border.raycastTarget = false;
        border.rectTransform.Place(new(0, 0.5f), new(30, -8), new(216, 236), new(0, 0.5f));
        view.borderImg = border;
        var well = UIKit.Panel("Well", border, PanelStyle.Inset);
        well.raycastTarget = false;
        well.rectTransform.Stretch(6);
        view.zombieImg = Figure("Zombie", well);
        view.heroImg = Figure("Hero", well);

        view.zombieTitle = Caption("ZombieTitle", card, "UI_NewChar_TitleZombie");
        view.heroTitle = Caption("HeroTitle", card, "UI_NewChar_TitleHero");

        view.descTxt = UIKit.Text("Desc", card, "", UIKit.BodySize, TextAnchor.MiddleLeft, bold: false, wrap: true)
            .At(272, 60, Width - 272 - 30, Height - 60 - 30);
        return UIKit.Finish(group);
    }

    /// <summary>A 48-pixel portrait fills it at four times its size; a 24 by 32 figure stands in it at six.</summary>
    static Image Figure(string name, Component parent)
    {
        var figure = UIBuild.Image(name, parent);
        figure.raycastTarget = false;
        figure.preserveAspect = true;
        figure.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(192, 192));
        figure.sceneObject.SetActive(false);
        return figure;
    }

    static SceneObject Caption(string name, Component card, string key)
    {
        var tag = UIKit.Panel(name, card, PanelStyle.Header);
        tag.raycastTarget = false;
        tag.rectTransform.Place(new(0.5f, 1), new(0, 24), new(300, 60));
        var text = UIKit.Text("Text", tag, UIText.Get(key), UIKit.TitleSize);
        text.rectTransform.Stretch(8);
        tag.sceneObject.SetActive(false);
        return tag.sceneObject;
    }
}
