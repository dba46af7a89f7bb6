/*
 * Checks how ObjectPool fills itself, hands out and takes back instances, and what becomes of them
 * when the pool is destroyed. Each test gets a filled pool from the Pool helper and then reads
 * objPool, the active flags or the log; an instance counts as free while it is inactive.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class ObjectPoolTests
{
    static ObjectPool Pool(GameHost host, int preAmount, bool spawn, bool withTemplate = true, bool inPool = true)
    {
        ObjectPool? pool = null;
        host.Scenes.Register("Pool", _ =>
        {
            var template = new SceneObject("Smoke");
            template.SetActive(false);
            // The settings are made inside the scene's build step, so they are in place when the
            // pool fills itself during the load. It is already filled when LoadSceneNow returns.
            pool = new SceneObject("Pool").AddComponent<ObjectPool>();
            pool.template = withTemplate ? template : null;
            pool.preAmount = preAmount;
            pool.spawn = spawn;
            pool.inPool = inPool;
        });
        host.Scenes.LoadSceneNow("Pool");
        return pool!;
    }

    [Fact]
    public void Hands_out_free_instances_in_creation_order_and_grows_only_when_allowed()
    {
        var host = TestPlatform.NewHost(out _);
        var pool = Pool(host, 2, spawn: false);
        Assert.Equal(2, pool.objPool.Count);
        Assert.All(pool.objPool, o => Assert.False(o.activeSelfValue));
        Assert.All(pool.objPool, o => Assert.Same(pool.transform, o.transform.Parent));

        var a = pool.GetPoolObject()!;
        var b = pool.GetPoolObject()!;
        Assert.Same(pool.objPool[0], a);
        Assert.True(a.activeSelfValue);
        Assert.Null(pool.GetPoolObject());

        pool.RecyclePoolObject(b);
        pool.RecyclePoolObject(a);
        // b was returned first, yet a comes back: the search follows objPool, not the order of
        // return.
        Assert.Same(a, pool.GetPoolObject());

        pool.spawn = true;
        // Takes b, the last free instance, so that the next call has to grow the pool.
        pool.GetPoolObject();
        var grown = pool.GetPoolObject()!;
        Assert.Equal(3, pool.objPool.Count);
        Assert.Same(pool.objPool[2], grown);
        Assert.True(grown.activeSelfValue);

        pool.RecycleAllPoolObjects();
        Assert.All(pool.objPool, o => Assert.False(o.activeSelfValue));
    }

    [Fact]
    public void Refuses_strangers_and_works_without_a_template_only_to_report_it()
    {
        var host = TestPlatform.NewHost(out _);
        using var log = new LogCapture();
        var pool = Pool(host, 1, spawn: true);
        var stranger = new SceneObject("Stranger");
        pool.RecyclePoolObject(stranger);
        Assert.True(stranger.activeSelfValue);
        Assert.Contains("[ObjectPool] Recycle Fail: Stranger", log.At(LogLevel.Warning));

        var empty = Pool(TestPlatform.NewHost(out _), 3, spawn: true, withTemplate: false);
        Assert.Empty(empty.objPool);
        Assert.Null(empty.GetPoolObject());
        // One error in all, although three instances were wanted and one was asked for: the
        // missing template is reported once.
        Assert.Single(log.At(LogLevel.Error));
    }

    [Fact]
    public void An_instance_in_use_outlives_its_pool_until_switched_off()
    {
        var host = TestPlatform.NewHost(out _);
        // With inPool true the instances are children of the pool, as the first test checks, and
        // would go with it. Here it is false, so busy can stay until it is switched off.
        var pool = Pool(host, 2, spawn: false, inPool: false);
        var busy = pool.GetPoolObject()!;
        var idle = pool.objPool[1];
        pool.sceneObject.Destroy();
        host.Step();
        Assert.True(busy.IsAlive);
        // The pool goes in the first frame, and its idle instance is checked only after a second.
        host.Step();
        Assert.False(idle.IsAlive);

        busy.SetActive(false);
        host.Step();
        Assert.False(busy.IsAlive);
    }
}
