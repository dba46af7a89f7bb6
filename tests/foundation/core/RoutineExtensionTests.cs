/*
 * Checks in which frame each RoutineExtension wait runs its callback, by writing the frame number
 * into a shared list.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class RoutineExtensionTests
{
    sealed class Runner : Component { }

    [Fact]
    public void Callbacks_run_after_their_waits_and_not_at_all_when_the_owner_stops()
    {
        var host = TestPlatform.NewHost(out _);
        var runner = new SceneObject("R").AddComponent<Runner>();
        var ran = new List<string>();
        host.Step();

        runner.StartRoutine(RoutineExtension.YieldAction(() => ran.Add("now")));
        // Checked before any step: YieldAction runs its callback within StartRoutine.
        Assert.Equal(["now"], ran);

        runner.StartRoutine(RoutineExtension.WaitForNextFrame(() => ran.Add($"next@{host.Time.frameCount}")));
        runner.StartRoutine(RoutineExtension.WaitForEndOfFrame(() => ran.Add($"end@{host.Time.frameCount}")));
        runner.StartRoutine(RoutineExtension.WaitForSeconds(0.1f, () => ran.Add($"sec@{host.Time.frameCount}")));
        // Read after the routines start but before a frame passes, so the expected frames count
        // from here; 0.1 s comes due in the sixth.
        long started = host.Time.frameCount;
        host.Step(8);
        Assert.Equal(["now", $"end@{started + 1}", $"next@{started + 2}", $"sec@{started + 6}"], ran);

        runner.StartRoutine(RoutineExtension.WaitForSeconds(0.1f, () => ran.Add("late")));
        runner.enabled = false;
        // Ten frames are more than the six the wait needs, so a missing "late" means it was
        // dropped, not delayed.
        host.Step(10);
        Assert.DoesNotContain("late", ran);
    }
}
