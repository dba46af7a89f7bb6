/*
 * Checks how Singleton finds, makes and gives up its one instance, and what it logs on the way.
 * The instance is reached through a static property, so each test begins with a new host, and
 * making another host starts the state over. Lone and Twin are separate types, so each has its own
 * instance.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class SingletonTests
{
    public sealed class Lone : Singleton<Lone> { }
    public sealed class Twin : Singleton<Twin> { }

    [Fact]
    public void Is_made_once_kept_across_loads_and_never_again_after_its_object_dies()
    {
        var host = TestPlatform.NewHost(out _);
        using var log = new LogCapture();
        var first = Lone.instance!;
        Assert.Same(first, Lone.instance);
        Assert.Equal("(singleton) " + typeof(Lone).FullName, first.name);
        Assert.Same(host.Scenes.Persistent, first.sceneObject.scene);
        // Two reads but one line: only the read that makes the instance logs it.
        Assert.Equal(1, log.Count(LogLevel.Info, "[Singleton] "));

        first.sceneObject.Destroy();
        host.Step();
        Assert.Null(Lone.instance);
        Assert.Null(Lone.instance);
        // Each of the two reads after the destruction returns null and warns again.
        Assert.Equal(2, log.Count(LogLevel.Warning, $"[Singleton] Instance '{typeof(Lone).FullName}' already destroyed"));

        // A new run starts afresh.
        TestPlatform.NewHost(out _);
        Assert.NotNull(Lone.instance);
    }

    [Fact]
    public void Finds_one_already_in_a_scene_and_reports_two()
    {
        var host = TestPlatform.NewHost(out _);
        using var log = new LogCapture();
        var a = new SceneObject("A").AddComponent<Twin>();
        Assert.Same(a, Twin.instance);
        Assert.Contains("[Singleton] Using instance already created: A", log.At(LogLevel.Info));

        TestPlatform.NewHost(out _);
        var b = new SceneObject("B").AddComponent<Twin>();
        new SceneObject("C").AddComponent<Twin>();
        // The object made first wins, and the second is reported as an error instead of being
        // thrown.
        Assert.Same(b, Twin.instance);
        Assert.Equal(1, log.Count(LogLevel.Error, "[Singleton] Something went really wrong  - there should never be more than 1 singleton!"));
    }
}
