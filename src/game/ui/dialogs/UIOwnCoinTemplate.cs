/*
 * Builds the counter under a root that lets the pointer through, so it can lie over a dialog
 * without blocking its buttons. The owned number sits in the tag, while the gain hangs on the
 * root, free to move outside the tag; UIOwnCoinView gets both.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The coin counter: a slate tag in the top right corner, with the gain jumping in below it.</summary>
public static class UIOwnCoinTemplate
{
    public const string Name = "UIOwnCoin";

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        group.blocksRaycasts = false;
        var tag = UIKit.Panel("Tag", group);
        tag.raycastTarget = false;
        tag.rectTransform.Place(new(1, 1), new(-20, -20), new(190, 64), new(1, 1));
        var coin = UIKit.Icon("Coin", tag, "icon.hud.coin", new(30, 30));
        coin.rectTransform.Place(new(0, 0.5f), new(16, 0), coin.rectTransform.sizeDelta, new(0, 0.5f));
        var owned = UIKit.Number("Owned", tag, 4);
        owned.Rect().Place(new(1, 0.5f), new(-16, 0), owned.Rect().sizeDelta, new(1, 0.5f));

        var adding = UIKit.Number("Adding", group, 3, ImageNumberType.imgNumOutline_).AsGain();
        adding.Rect().Place(new(1, 1), new(0, 0), adding.Rect().sizeDelta, new(1, 1));
        // All three are measured from the top right corner, where the tag covers -20 to -84: the
        // first two lie below it, the last within it.
        adding.prePos = new(-36, -130);
        adding.fromPos = new(-36, -96);
        adding.toPos = new(-36, -40);
        adding.HideNums();

        var view = group.AddComponent<UIOwnCoinView>();
        view.ownCoinsCnt = owned;
        view.addCoinsCnt = adding;
        return UIKit.Finish(group);
    }
}
