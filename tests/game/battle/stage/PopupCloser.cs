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

    /// <summary>A card of a new kind or item, or the rewards, is on screen for this closer to click away.</summary>
    public static bool AnyUp => Screens is { } ui && Up(ui) != default;

    static (bool character, bool item, bool rewards) Up(UIScreenSet ui) => (
        ui.uiNewCharCtrl.view is { IsAlive: true },
        ui.uiNewItemCtrl.view is { IsAlive: true, panelNewItem.activeSelfValue: true },
        ui.uiInventoryCtrl.view is { IsAlive: true, panelRoot: { } p } && p.sceneObject.activeSelfValue && p.alpha > 0.99f);

    protected internal override void Update()
    {
        if (Screens is not { } ui) return;
        var (character, item, rewards) = Up(ui);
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
