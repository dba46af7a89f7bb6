using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Core;

public class FrameCostTests
{
    sealed class Still : Component
    {
        protected internal override void Update() { }
        protected internal override void LateUpdate() { }
    }

    sealed class Joiner : Component
    {
        public int calls;
        protected internal override void Update()
        {
            // Joining and leaving while the frame runs: the newcomer waits for its start, the leaver goes at the end.
            if (++calls == 1) new SceneObject("late").AddComponent<Joiner>();
            if (calls == 2) sceneObject.Destroy();
        }
    }

    [Fact]
    public void A_frame_allocates_nothing_for_the_components_that_update_in_it()
    {
        long Frame(int components)
        {
            var host = BareHost.Create();
            for (int i = 0; i < components; i++) new SceneObject("s" + i).AddComponent<Still>();
            host.Step(3);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(10);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / 10;
        }
        long few = Frame(10), many = Frame(2000);
        // Copying 2000 components into a fresh array each phase would be some 48 kB a frame.
        Assert.True(many - few < 1024, $"{many - few} bytes a frame more for 2000 components");
    }

    [Fact]
    public void Components_may_join_and_leave_while_a_frame_runs()
    {
        var host = BareHost.Create();
        var first = new SceneObject("first").AddComponent<Joiner>();
        host.Step();
        var late = host.FindAll<Joiner>(false).Single(j => j != first);
        Assert.Equal(0, late.calls);
        host.Step();
        Assert.False(first.IsAlive);
        Assert.Equal(1, late.calls);
    }
}
