/*
 * Registers templates with a resource controller and checks what loading them gives: a new object
 * under the requested parent, or null and a logged error. Three failures are provoked: no
 * template, a template that throws, and a built object without the wanted component. The log is
 * captured from the start because the messages are asserted at the end.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Core.Data;

public class ResourceControllerTests
{
    sealed class MenuView : Component { }

    [Fact]
    public void A_registered_template_is_built_under_its_parent_and_failures_give_null()
    {
        var host = TestPlatform.NewHost(out _);
        using var log = new LogCapture();
        var root = new SceneObject("Main");
        var canvas = new SceneObject("Canvas", root.transform);
        var resources = root.AddComponent<ResourceController>();
        resources.defaultGRB.Register(DefaultGRB.UIMainMenu, parent =>
        {
            var o = new SceneObject("UIMainMenu", parent);
            o.AddComponent<MenuView>();
            return o;
        });
        resources.defaultGRB.Register(DefaultGRB.UIOption, parent => new SceneObject("UIOption", parent));
        resources.defaultGRB.Register(DefaultGRB.UIStore, _ => throw new InvalidOperationException("no art yet"));

        var menu = resources.LoadDefaultResource<MenuView>(DefaultGRB.UIMainMenu, canvas.transform);
        Assert.NotNull(menu);
        Assert.Same(canvas.transform, menu.transform.Parent);
        // A second load runs the template again, so callers get separate objects and not a shared
        // one.
        Assert.NotSame(menu, resources.LoadDefaultResource<MenuView>(DefaultGRB.UIMainMenu, canvas.transform));

        Assert.Null(resources.LoadDefaultResource(DefaultGRB.UITalk, canvas.transform));
        Assert.Null(resources.LoadDefaultResource(DefaultGRB.UIStore, canvas.transform));
        // The UIOption template does build an object, but it has no MenuView, so the load counts
        // as failed.
        Assert.Null(resources.LoadDefaultResource<MenuView>(DefaultGRB.UIOption, canvas.transform));
        // The rejected object was already built under the canvas. The check comes after a step of
        // the host, by which time it must be gone from the children.
        host.Step();
        Assert.DoesNotContain(canvas.transform.Children, c => c.sceneObject.name == "UIOption");

        var errors = log.At(LogLevel.Error).ToList();
        Assert.Contains("[ResourceCtrl] LoadDefaultResource Fail, no template: UITalk", errors);
        Assert.Contains(errors, e => e.StartsWith("[ResourceCtrl] LoadDefaultResource Fail, building UIStore", StringComparison.Ordinal));
        Assert.Contains("[ResourceCtrl] LoadDefaultResource Fail, UIOption has no MenuView", errors);
    }
}
