/*
 * Drives the animator through small controllers and checks which sprite, state, log entry or
 * property value comes out. Make puts a SpriteRenderer and an Animator on a new object, assigns
 * the controller last and returns both; the tests then set parameters and advance the MotionHost
 * in steps of a sixtieth of a second. Parameters take effect during a following step. The unit
 * controller gives each state a Recorder, which makes enter and exit calls visible.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine;

public class AnimatorTests
{
    sealed class Recorder : StateMachineBehaviour
    {
        public List<string> log = [];
        public override void OnStateEnter(Animator animator, AnimatorStateInfo info) => log.Add($"enter {info.name}");
        public override void OnStateExit(Animator animator, AnimatorStateInfo info) => log.Add($"exit {info.name}");
        /// <summary>
        /// Hands each animator an empty recorder in place of the controller's own, which keeps the
        /// logs of two animators on one controller apart and leaves the controller's recorder
        /// unwritten.
        /// </summary>
        protected override StateMachineBehaviour CloneForAnimator() => new Recorder();
    }

    static Sprite Frame(string name) => new(name, new Texture("frames", 4, 4), new RectInt(0, 0, 4, 4), default);

    static readonly Sprite[] IdleFrames = [Frame("idle0"), Frame("idle1")];
    static readonly Sprite[] AttackFrames = [Frame("att0"), Frame("att1"), Frame("att2")];

    /// <summary>A unit's poses: idle loops, an attack trigger plays once and returns, status 10 is death.</summary>
    static AnimatorController UnitController()
    {
        var c = new AnimatorController("unit")
            .AddParameter("Attack", AnimatorParameterType.Trigger)
            .AddParameter("AniStatus", AnimatorParameterType.Int)
            .AddParameter("Show", AnimatorParameterType.Bool);
        // Idle is added first and is the state an animator starts in and Rebind returns to. The
        // order also fixes where each state's recorder stands in GetBehaviours: 0 for Idle, 1 for
        // Attack, 2 for Dead.
        var idle = c.AddState("Idle", IdleFrames, frameRate: 6);
        var attack = c.AddState("Attack", AttackFrames, frameRate: 12, loop: false);
        c.AddState("Dead", [Frame("dead")], loop: false);
        idle.AddTransition("Attack", AnimatorCondition.If("Attack"));
        // Has no condition, just an exit time of 1, so it is taken after one full play: three
        // frames at 12 a second, a quarter of a second.
        attack.AddTransition("Idle").AfterExitTime(1);
        c.AddAnyStateTransition("Dead", AnimatorCondition.Is("AniStatus", 10));
        foreach (var s in c.states) s.behaviours.Add(new Recorder());
        return c;
    }

    static (Animator animator, SpriteRenderer look) Make(MotionHost m, AnimatorController controller)
    {
        var o = m.Make("unit");
        var look = o.AddComponent<SpriteRenderer>();
        var animator = o.AddComponent<Animator>();
        animator.controller = controller;
        return (animator, look);
    }

    [Fact]
    public void Frames_follow_the_frame_rate_looping_or_holding_the_last()
    {
        using var m = new MotionHost();
        var (animator, look) = Make(m, UnitController());
        Assert.Equal("idle0", look.sprite?.name);
        // At 6 frames a second a picture lasts 10 steps, so 10 steps reach idle1 and 20 wrap round
        // to idle0.
        m.Step(10);
        Assert.Equal("idle1", look.sprite?.name);
        m.Step(10);
        Assert.Equal("idle0", look.sprite?.name);
        animator.Play("Dead");
        m.Step(100);
        Assert.Equal("dead", look.sprite?.name);
    }

    [Fact]
    public void A_trigger_plays_its_state_once_is_used_up_and_exit_time_brings_the_state_back()
    {
        using var m = new MotionHost();
        var (animator, look) = Make(m, UnitController());
        m.Step();
        animator.SetTrigger("Attack");
        m.Step();
        Assert.True(animator.IsInState("Attack"));
        Assert.False(animator.IsTriggerSet("Attack"));
        m.Step(10);
        Assert.Equal("att2", look.sprite?.name);
        m.Step(15); // three frames at 12 a second take 15 frames of 60
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void Any_state_transitions_win_and_do_not_restart_their_own_state()
    {
        using var m = new MotionHost();
        var (animator, _) = Make(m, UnitController());
        m.Step();
        animator.SetInteger("AniStatus", 10);
        // Both changes wait for the same step, and Idle's own transition to Attack would apply
        // too; landing in Dead shows that the any-state transition takes precedence.
        animator.SetTrigger("Attack");
        m.Step();
        Assert.True(animator.IsInState("Dead"));
        var dead = animator.GetBehaviours<Recorder>()[2];
        // AniStatus stays 10 during these steps, so the any-state condition keeps holding. A
        // restart would add more entries to the log.
        m.Step(30);
        Assert.Equal(["enter Dead"], dead.log);
    }

    [Fact]
    public void Behaviours_hear_enter_and_exit_in_order_and_each_animator_has_its_own()
    {
        using var m = new MotionHost();
        var shared = UnitController();
        var (a, _) = Make(m, shared);
        var (b, _) = Make(m, shared);
        m.Step();
        a.SetTrigger("Attack");
        m.Step(20);
        var aLog = a.GetBehaviours<Recorder>().SelectMany(r => r.log).ToList();
        Assert.Equal(["enter Idle", "exit Idle", "enter Idle", "enter Attack", "exit Attack"], aLog); // grouped by state
        Assert.Equal(["enter Idle"], b.GetBehaviours<Recorder>().SelectMany(r => r.log));
        Assert.Empty(shared.states[0].behaviours.Cast<Recorder>().Single().log);
    }

    [Fact]
    public void Rebind_returns_to_the_default_state_and_parameter_defaults()
    {
        using var m = new MotionHost();
        var (animator, _) = Make(m, UnitController());
        animator.SetBool("Show", true);
        animator.Play("Dead");
        m.Step();
        animator.Rebind();
        Assert.False(animator.GetBool("Show"));
        Assert.True(animator.IsInState("Idle"));
        animator.sceneObject.SetActive(false);
        animator.Play("Dead");
        animator.sceneObject.SetActive(true); // switched on again it starts over
        m.Step();
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void Speed_and_time_scale_pace_the_animation()
    {
        using var m = new MotionHost();
        var (animator, _) = Make(m, UnitController());
        animator.speed = 2;
        m.Step(10); // a third of a second at double speed is one play of two frames at 6 a second
        // normalizedTime counts plays and does not wrap when a loop ends: 10 steps at speed 2 make
        // 20/60 s, which divided by the 2/6 s of one play gives 1, not 0.
        Assert.Equal(1f, animator.GetCurrentAnimatorStateInfo().normalizedTime, 3);
        m.Time.timeScale = 0;
        m.Step(10);
        Assert.Equal(1f, animator.GetCurrentAnimatorStateInfo().normalizedTime, 3);
    }

    [Fact]
    public void Unknown_names_warn_and_a_broken_graph_is_reported_as_an_error()
    {
        using var m = new MotionHost();
        var warnings = new List<string>();
        int thread = Environment.CurrentManagedThreadId; // other test classes log on their own threads
        void Capture(LogLevel level, string text)
        {
            if (level == LogLevel.Warning && Environment.CurrentManagedThreadId == thread) warnings.Add(text);
        }
        // Log.Written is a static event, so the handler has to come off again in the finally block
        // even when an assert throws.
        Log.Written += Capture;
        try
        {
            var (animator, _) = Make(m, UnitController());
            animator.SetBool("Missing", true);
            animator.SetBool("AniStatus", true);
            animator.Play("Nowhere");
            // One each for an unknown parameter, a bool written to an int parameter and an unknown
            // state.
            Assert.Equal(3, warnings.Count);

            var broken = new AnimatorController("broken").AddParameter("Go", AnimatorParameterType.Int);
            broken.AddState("A").AddTransition("B", AnimatorCondition.If("Go"));
            Assert.Equal(2, broken.Problems().Count); // B is missing, and an int is tested as a bool
            // Announced before Make, because assigning the broken controller there is what brings
            // up the two problems.
            m.ExpectErrors(2);
            Make(m, broken);
        }
        finally { Log.Written -= Capture; }
    }

    sealed class Panel : Component, IAnimatable
    {
        public float alpha;
        public void SetAnimatedValue(string property, float value) { if (property == "alpha") alpha = value; }
    }

    [Fact]
    public void A_state_without_frames_moves_properties_of_its_object_and_children()
    {
        using var m = new MotionHost();
        var c = new AnimatorController("button").AddParameter("isShow", AnimatorParameterType.Bool);
        c.AddState("Hidden").properties.Add(new AnimatedProperty("y", new EaseCurve(new CurveKey(0, -1))));
        var shown = c.AddState("Shown", loop: false);
        // There are no frames to give the state a length, so it is set here to 0.5 s, the time of
        // the last key in both curves.
        shown.seconds = 0.5f;
        // The slopes at the keys equal the straight line between them, (1 - -1) / 0.5 = 4, so y
        // rises evenly and passes 0 after 0.25 s.
        shown.properties.Add(new AnimatedProperty("y", new EaseCurve(new CurveKey(0, -1, 0, 4), new CurveKey(0.5f, 1, 4, 0))));
        // The last argument sends the value to the child named Label instead of the animator's own
        // object.
        shown.properties.Add(new AnimatedProperty("alpha", new EaseCurve(new CurveKey(0, 0, 2, 2), new CurveKey(0.5f, 1, 2, 2)), "Label"));
        c.states[0].AddTransition("Shown", AnimatorCondition.If("isShow"));
        shown.AddTransition("Hidden", AnimatorCondition.IfNot("isShow"));

        var button = m.Make("undo");
        var label = new SceneObject("Label", button.transform).AddComponent<Panel>();
        var animator = button.AddComponent<Animator>();
        animator.controller = c;
        m.Step();
        Assert.Equal(-1f, button.transform.localPosition.Y);
        animator.SetBool("isShow", true);
        // 15 steps are half of the 0.5 s, so y is near 0 and alpha near 0.5; the ranges leave room
        // for a step more or less.
        m.Step(15);
        Assert.InRange(button.transform.localPosition.Y, -0.9f, 0.9f);
        Assert.InRange(label.alpha, 0.4f, 0.6f);
        m.Step(30);
        Assert.Equal((1f, 1f), (button.transform.localPosition.Y, label.alpha));
    }
}
