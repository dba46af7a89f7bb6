using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Stage;

/// <summary>
/// A player who clicks away the cards of new kinds and items and the end-of-stage rewards, half a second after each
/// comes up, so tests about the battle play on as a player would. It counts its clicks, and notes the title of each
/// item card it clicked.
/// </summary>
sealed class PopupCloser : Component
{
    public static readonly Vector2 ClickPoint = StagePlay.IntroClickPoint;
    public int characterCardClicks, itemCardClicks, rewardClicks;
    public readonly List<string> itemTitles = [];
    int waited;

    public static PopupCloser Attach(MainController main) => main.GetComponent<PopupCloser>() ?? main.AddComponent<PopupCloser>();

    static UIScreenSet? Screens => MainController.instance?.uiRootCtrl?.uiScreens;

    protected internal override void Update()
    {
        if (Screens is not { } ui) return;
        bool character = ui.uiNewCharCtrl.view is { IsAlive: true };
        bool item = ui.uiNewItemCtrl.view is { IsAlive: true, panelNewItem.activeSelfValue: true };
        bool rewards = ui.uiInventoryCtrl.view is { IsAlive: true, panelRoot: { } p } && p.sceneObject.activeSelfValue && p.alpha > 0.99f;
        if (!character && !item && !rewards)
        {
            waited = 0;
            return;
        }
        if (++waited < 30) return;
        waited = 0;
        if (character) characterCardClicks++;
        else if (item)
        {
            itemCardClicks++;
            var title = ui.uiNewItemCtrl.view!.title!.text;
            if (itemTitles.LastOrDefault() != title) itemTitles.Add(title);
        }
        else rewardClicks++;
        host.Input.Enqueue(InputEvent.Move(ClickPoint));
        host.Input.Enqueue(InputEvent.Press(ClickPoint));
        host.Input.Enqueue(InputEvent.Release(ClickPoint));
    }
}
