/*
 * Checks that a listener is created once per scene object and that its click callback is a single
 * slot, by sending a mouse press and release through a raycaster that hits the object at any
 * point.
 */
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class EventTriggerListenerTests
{
    sealed class Everywhere(SceneObject target) : IPointerRaycaster
    {
        public int Priority => 0;
        public SceneObject? Raycast(Vector2 windowPosition) => target;
    }

    [Fact]
    public void A_click_reaches_the_one_handler_last_assigned()
    {
        var host = TestPlatform.NewHost(out _);
        var tile = new SceneObject("Tile_3_4");
        host.Pointer.AddRaycaster(new Everywhere(tile));
        var listener = EventTriggerListener.Get(tile);
        Assert.Same(listener, EventTriggerListener.Get(tile));
        var clicks = new List<string>();
        // Plain assignment replaces the earlier handler, so only the second one may be heard.
        listener.onPointerClick = (go, _) => clicks.Add("old " + go.name);
        listener.onPointerClick = (go, _) => clicks.Add("new " + go.name);

        host.Input.Enqueue(InputEvent.Press(new Vector2(5, 5), MouseButton.Left));
        // Press and release share one position and one step, which together make a click.
        host.Input.Enqueue(InputEvent.Release(new Vector2(5, 5), MouseButton.Left));
        host.Step();
        Assert.Equal(["new Tile_3_4"], clicks);
    }
}
