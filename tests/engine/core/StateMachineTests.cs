/*
 * Checks the order in which a state machine runs enter, exit and update handlers when changes
 * arrive in mid-transition. Machine has handlers named after a Phase value and an event; no code
 * here calls them, so the state machine has to find them by name, and they write to log. Setup
 * steps the host once so that Start has set fsm before a test uses it.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Core;

public class StateMachineTests
{
    enum Phase { Init, Play, End }

    sealed class Machine : Component
    {
        public readonly List<string> log = [];
        public StateMachine<Phase> fsm = null!;
        /// <summary>
        /// Frames that Init_Exit stays open; the step counts in the tests are built on 2.
        /// </summary>
        public int exitFrames = 2;

        protected override void Start() => fsm = StateMachine<Phase>.Initialize(this);

        void Init_Enter() => log.Add("Init_Enter");
        IEnumerator Init_Exit()
        {
            log.Add("Init_Exit begins");
            for (int i = 0; i < exitFrames; i++) yield return null;
            log.Add("Init_Exit ends");
        }
        IEnumerator Play_Enter() { log.Add("Play_Enter"); yield return null; log.Add("Play_Enter ends"); }
        void Play_Update() => log.Add("Play_Update");
        void End_Enter() => log.Add("End_Enter");
        void Unrelated_Name() { }
    }

    static (GameHost, Machine) Setup()
    {
        var host = BareHost.Create();
        var m = new SceneObject("stage").AddComponent<Machine>();
        host.Step();
        return (host, m);
    }

    [Fact]
    public void Multi_frame_exits_and_enters_run_to_their_end_before_updates_resume()
    {
        var (host, m) = Setup();
        // Init is the enum's zero value, yet this first change must still enter it, as the
        // expected log shows.
        m.fsm.ChangeState(Phase.Init);
        m.fsm.ChangeState(Phase.Play);
        Assert.True(m.fsm.IsInTransition);
        // Steps 1 and 2 finish the exit and start Play_Enter, and step 3 ends it, which leaves the
        // later steps for Play_Update.
        host.Step(5);
        Assert.Equal(["Init_Enter", "Init_Exit begins", "Init_Exit ends", "Play_Enter", "Play_Enter ends"],
            m.log.Where(l => l != "Play_Update"));
        Assert.Equal("Play_Update", m.log[^1]);
        Assert.DoesNotContain("Play_Update", m.log.TakeWhile(l => l != "Play_Enter ends"));
    }

    [Fact]
    public void A_change_during_the_exit_replaces_the_destination()
    {
        var (host, m) = Setup();
        m.fsm.ChangeState(Phase.Init);
        m.fsm.ChangeState(Phase.Play);
        // Init_Exit is still waiting here, so End takes the place of Play before Play is entered.
        m.fsm.ChangeState(Phase.End);
        host.Step(5);
        Assert.Equal(Phase.End, m.fsm.State);
        Assert.DoesNotContain("Play_Enter", m.log);
    }

    [Fact]
    public void A_change_during_the_enter_waits_for_the_transition_to_end()
    {
        var (host, m) = Setup();
        m.fsm.ChangeState(Phase.Init);
        m.fsm.ChangeState(Phase.Play);
        // Two steps use up exitFrames, and Play_Enter starts in the second and halts at its wait.
        // A third step would end it and miss the case tested.
        host.Step(2);
        Assert.Contains("Play_Enter", m.log);
        Assert.DoesNotContain("Play_Enter ends", m.log);
        m.fsm.ChangeState(Phase.End);
        host.Step(3);
        Assert.Equal(Phase.End, m.fsm.State);
        Assert.True(m.log.IndexOf("End_Enter") > m.log.IndexOf("Play_Enter ends"));
    }

    [Fact]
    public void Changing_to_the_current_state_is_ignored()
    {
        var (_, m) = Setup();
        m.fsm.ChangeState(Phase.End);
        m.fsm.ChangeState(Phase.End);
        Assert.Single(m.log, "End_Enter");
    }
}
