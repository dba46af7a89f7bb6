/*
 * Plays a one-shot animator state marked with a state machine behaviour and checks that the
 * binder's two callbacks fire once on entry and once on exit, in that order, and do so again after
 * the object is switched off and on.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Engine.Core;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation.Core;

public class StateMachineAutoBinderTests
{
    [Fact]
    public void The_binder_relays_entering_and_leaving_a_marked_state_also_after_being_switched_on_again()
    {
        var host = BareHost.Create();
        var controller = new AnimatorController();
        var burst = controller.AddState("Burst");
        burst.loop = false;
        burst.seconds = 0.1f;
        burst.behaviours.Add(new StandardStateMachine());
        controller.AddState("Done");
        burst.transitions.Add(new AnimatorTransition { destination = "Done", hasExitTime = true, exitTime = 1 });
        var o = new SceneObject("effect");
        // Keeping the object inactive during setup means Init can hand over the callbacks before
        // the first state is entered.
        o.SetActive(false);
        o.AddComponent<Animator>().controller = controller;
        var binder = o.AddComponent<StateMachineAutoBinder>();
        var seen = new List<string>();
        binder.Init(_ => seen.Add("enter"), _ => seen.Add("exit"));
        o.SetActive(true);
        host.Step(20);
        Assert.Equal(["enter", "exit"], seen);
        o.SetActive(false);
        o.SetActive(true);
        host.Step(20);
        Assert.Equal(["enter", "exit", "enter", "exit"], seen);
    }
}
