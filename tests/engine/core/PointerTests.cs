/*
 * Checks how pointer events become clicks and drags when several raycasters compete. Setup places
 * a small interface box over a large world box, each behind its own raycaster. Gesture queues
 * input and steps the host once to process it, and the Clickable counters show who was reached.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Core;

public class PointerTests
{
    sealed class Boxes : IPointerRaycaster
    {
        public readonly List<(SceneObject target, ScreenRect rect)> boxes = [];
        public int Priority { get; init; }
        /// <summary>
        /// The last matching box wins, so boxes added later lie on top. With no match the default
        /// tuple has a null target, which means nothing was hit.
        /// </summary>
        public SceneObject? Raycast(Vector2 at) => boxes.LastOrDefault(b => b.rect.Contains(at)).target;
    }

    sealed class Clickable : Component, IPointerClickHandler, IDragHandler
    {
        public int clicks, drags;
        public void OnPointerClick(PointerEventData e) => clicks++;
        public void OnDrag(PointerEventData e) => drags++;
    }

    static (GameHost host, Clickable world, Clickable ui) Setup()
    {
        var host = BareHost.Create();
        var world = new SceneObject("tile").AddComponent<Clickable>();
        var ui = new SceneObject("button").AddComponent<Clickable>();
        // The world covers 0 to 100 on both axes and the interface 50 to 70, so (55, 55) lies in
        // both. The raycaster with priority 10 is preferred there.
        host.Pointer.AddRaycaster(new Boxes { Priority = 0, boxes = { (world.sceneObject, new ScreenRect(0, 0, 100, 100)) } });
        host.Pointer.AddRaycaster(new Boxes { Priority = 10, boxes = { (ui.sceneObject, new ScreenRect(50, 50, 20, 20)) } });
        host.Step();
        return (host, world, ui);
    }

    static void Gesture(GameHost host, params InputEvent[] events)
    {
        foreach (var e in events) host.Input.Enqueue(e);
        host.Step();
    }

    [Fact]
    public void A_press_and_release_on_one_target_clicks_it_and_interface_covers_the_world()
    {
        var (host, world, ui) = Setup();
        Gesture(host, InputEvent.Press(new(10, 10)), InputEvent.Release(new(10, 10)));
        Gesture(host, InputEvent.Press(new(55, 55)), InputEvent.Release(new(56, 56)));
        Assert.Equal(1, world.clicks);
        Assert.Equal(1, ui.clicks);
    }

    [Fact]
    public void A_drag_between_press_and_release_is_no_click()
    {
        var (host, world, _) = Setup();
        Gesture(host, InputEvent.Press(new(10, 10)));
        // The pointer goes 20 away and comes back, and is released where it was pressed. Comparing
        // press and release points would call this a click, so the drag in between has to be
        // remembered.
        Gesture(host, InputEvent.Move(new(30, 10)), InputEvent.Move(new(12, 10)));
        Gesture(host, InputEvent.Release(new(10, 10)));
        Assert.Equal(0, world.clicks);
        Assert.True(world.drags > 0);
    }

    [Fact]
    public void Releasing_over_another_target_clicks_neither()
    {
        var (host, world, ui) = Setup();
        // The press lands on the interface and the release, at (90, 90), on the world alone. A
        // click needs both on the same target.
        Gesture(host, InputEvent.Press(new(55, 55)), InputEvent.Release(new(90, 90)));
        Assert.Equal(0, world.clicks + ui.clicks);
    }
}
