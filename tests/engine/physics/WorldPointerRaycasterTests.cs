/*
 * Checks that WorldPointerRaycaster picks the collider drawn in front and that a click found this
 * way reaches its handler. Thing builds the targets, with the collider on the object and the
 * sprite on a child. The first test calls the raycaster directly; the second registers it with the
 * host's pointer and feeds input events through a step.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Engine.Drawing;

namespace Tarnwick.Tests.Engine.Physics;

public class WorldPointerRaycasterTests
{
    sealed class Clicks : Component, IPointerClickHandler
    {
        public int count;
        public void OnPointerClick(PointerEventData e) => count++;
    }

    static SceneObject Thing(string name, Vector2 at, string? layer = null, int order = 0)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        o.AddComponent<BoxCollider2D>();
        if (layer != null)
        {
            // The renderer sits on a child, so the raycaster has to take the drawing order of a
            // collider from below its own object.
            var view = new SceneObject("view", o.transform);
            var r = view.AddComponent<SpriteRenderer>();
            (r.sprite, r.sortingLayerName, r.sortingOrder) = (Draw.Solid(24, 24, Color.White), layer, order);
        }
        return o;
    }

    [Fact]
    public void The_frontmost_drawn_collider_under_the_pointer_is_hit()
    {
        var (host, camera) = TestPlatform.HostWithCamera(1280, 720, new(2, 1));
        var layers = new SortingLayers("Ground", "Units");
        var ray = new WorldPointerRaycaster(host, layers);
        var range = Thing("range", new(0, 0));
        range.GetComponent<BoxCollider2D>()!.size = new(40, 40);
        Thing("tile", new(2.5f, 1.5f), "Ground", 5);
        // Order 0 on Units must beat order 5 on Ground: the sorting layer decides before the order
        // within it. The unit spans 1.2 to 2.2 in height, so it covers the point at 1.5 as the
        // tile does.
        var unit = Thing("unit", new(2.5f, 1.7f), "Units");
        var at = camera.WorldToScreenPoint(new(2.5f, 1.5f));
        Assert.Equal("unit", ray.Raycast(at)?.name);
        unit.SetActive(false);
        Assert.Equal("tile", ray.Raycast(at)?.name);
        Assert.Equal("range", ray.Raycast(camera.WorldToScreenPoint(new(-3, -3)))?.name); // draws nothing: behind all
        Assert.Null(ray.Raycast(camera.WorldToScreenPoint(new(30, 0))));
    }

    [Fact]
    public void A_click_on_screen_reaches_the_tile_through_the_dispatcher()
    {
        var (host, camera) = TestPlatform.HostWithCamera();
        host.Pointer.AddRaycaster(new WorldPointerRaycaster(host, new SortingLayers()));
        var tile = Thing("tile", new(-1.5f, 0.5f), "Default");
        var clicks = tile.AddComponent<Clicks>();
        var rect = tile.GetComponent<BoxCollider2D>()!.GetScreenRect()!.Value;
        // One unit is 72 pixels and screen y runs downwards. With the middle of the screen at
        // (640, 360), the left edge at -2 gives 640 - 144 = 496 and the top edge at 1 gives 360 -
        // 72 = 288.
        Assert.Equal(new ScreenRect(496, 288, 72, 72), rect);
        host.Input.Enqueue(new InputEvent(InputEventKind.PointerMove, Position: rect.center));
        host.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, Position: rect.center));
        host.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, Position: rect.center));
        // Move, press and release are all handled in this one step, and must make a single click.
        host.Step();
        Assert.Equal(1, clicks.count);
    }
}
