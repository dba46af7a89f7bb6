/*
 * Pins down the order in which the engine wakes, updates, copies and destroys scene objects, and
 * how scenes load and unload. Most tests create a host, build objects, step it and then read a
 * Probe's journal or the IsAlive flags. Scene objects are made without being handed a host, so the
 * host has to be created first. Loading, unloading and destruction are requests that take effect
 * in a later Step, which is why many checks come in pairs before and after one.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Core;

public class LifeTests
{
    [Fact]
    public void A_component_wakes_at_once_and_starts_before_its_first_update()
    {
        var host = BareHost.Create();
        var probe = new SceneObject("a").AddComponent<Probe>();
        // Both calls happen inside AddComponent, before any step, so fields set on a component
        // afterwards are not yet there in its Awake.
        Assert.Equal(["p.Awake", "p.OnEnable"], probe.journal);
        host.Step();
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update"], probe.journal);
        host.Step();
        // The first step ran Start and Update without a fixed update. In the second step the fixed
        // update comes before the ordinary one.
        Assert.Equal(["p.FixedUpdate", "p.Update"], probe.journal[^2..]);
    }

    [Fact]
    public void An_inactive_object_wakes_when_it_first_becomes_active()
    {
        var host = BareHost.Create();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        // The child is active itself, but its parent is not, and that is enough to hold back Awake
        // and OnEnable even through a step.
        var probe = new SceneObject("child", parent.transform).AddComponent<Probe>();
        host.Step();
        Assert.Empty(probe.journal);
        parent.SetActive(true);
        Assert.Equal(["p.Awake", "p.OnEnable"], probe.journal);
        parent.SetActive(false);
        Assert.Equal("p.OnDisable", probe.journal[^1]);
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame()
    {
        var host = BareHost.Create();
        var o = new SceneObject("doomed");
        var probe = o.AddComponent<Probe>();
        var child = new SceneObject("child", o.transform);
        host.Step();
        o.Destroy();
        // Destroy merely marks the object, so it can still be used until the next step ends. Its
        // child and its components then go with it, with OnDisable coming before OnDestroy.
        Assert.True(o.IsAlive);
        host.Step();
        Assert.False(o.IsAlive);
        Assert.False(child.IsAlive);
        Assert.False(probe.IsAlive);
        Assert.Equal(["p.OnDisable", "p.OnDestroy"], probe.journal[^2..]);
    }

    [Fact]
    public void A_loaded_scene_sets_every_reference_before_anything_wakes()
    {
        var host = BareHost.Create();
        Probe? seenPartner = null;
        host.Scenes.Register("Stage", _ =>
        {
            var a = new SceneObject("a").AddComponent<Linker>();
            var b = new SceneObject("b").AddComponent<Probe>();
            // Both fields are set after AddComponent. If the component woke at once, as it does
            // outside a scene load, onAwake would still be null and seenPartner would stay null,
            // so the later check shows that waking waited for the builder to finish.
            a.partner = b;
            a.onAwake = () => seenPartner = a.partner;
        });
        var load = host.Scenes.LoadSceneAsync("Stage");
        // The call only queues the load; the builder's objects are ready after the next step.
        Assert.False(load.isDone);
        host.Step();
        Assert.True(load.isDone);
        Assert.NotNull(seenPartner);
        Assert.Contains("p.Awake", seenPartner!.journal);
    }

    class Linker : Component
    {
        public Probe? partner;
        public Action? onAwake;
        protected override void Awake() => onAwake?.Invoke();
    }

    [Fact]
    public void Unloading_a_scene_destroys_its_objects_but_not_kept_ones()
    {
        var host = BareHost.Create();
        SceneObject? kept = null, lost = null;
        host.Scenes.Register("Stage", _ =>
        {
            lost = new SceneObject("lost");
            kept = new SceneObject("kept");
            // Takes the object out of the scene's ownership, so unloading the scene destroys lost
            // and leaves kept alive.
            kept.DontDestroyOnLoad();
        });
        host.Scenes.LoadSceneAsync("Stage");
        host.Step();
        host.Scenes.UnloadSceneAsync("Stage");
        host.Step();
        Assert.False(lost!.IsAlive);
        Assert.True(kept!.IsAlive);
    }

    [Fact]
    public void The_scenes_settle_once_when_every_queued_load_and_unload_is_done()
    {
        var host = BareHost.Create();
        host.Scenes.Register("Camp", _ => new SceneObject("fire"));
        host.Scenes.Register("Stage", _ => new SceneObject("map"));
        host.Scenes.LoadSceneAsync("Camp");
        // Camp is loaded before the handler is attached, so the count covers just the two requests
        // queued below.
        host.Step();
        int settled = 0;
        host.Scenes.Settled += () => settled++;

        host.Scenes.LoadSceneAsync("Stage");
        host.Scenes.UnloadSceneAsync("Camp");
        // One queued request is carried out per step. After the first step the unload of Camp is
        // still waiting, so nothing has settled; the second step finishes it and raises the event.
        // A further step with an empty queue must not raise it again.
        host.Step();
        Assert.Equal(0, settled);
        host.Step();
        Assert.Equal(1, settled);
        Assert.Equal(["Stage"], host.Scenes.LoadedScenes.Select(s => s.name));
        host.Step();
        Assert.Equal(1, settled);
    }

    [Fact]
    public void An_exception_in_an_update_is_logged_and_the_frame_goes_on()
    {
        var host = BareHost.Create();
        var errors = new List<string>();
        host.Logged += (level, m) => { if (level == LogLevel.Error) errors.Add(m); };
        new SceneObject("bad").AddComponent<Thrower>();
        var good = new SceneObject("good").AddComponent<Probe>();
        // An exception that escaped the update would come out of Step and fail the test here. It
        // has to be caught for that component and logged once, with the type and method in the
        // message.
        host.Step();
        Assert.Contains("p.Update", good.journal);
        Assert.Single(errors);
        Assert.Contains("Thrower.Update", errors[0]);
    }

    class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Instantiate_points_inner_references_at_the_copy_and_wakes_it_whole()
    {
        var host = BareHost.Create();
        var template = new SceneObject("card");
        var icon = new SceneObject("icon", template.transform);
        // The template's holder wakes here, before its fields are set, so its own awokeWithIcon is
        // false. A true value on the copy must therefore come from the copy's own Awake, run after
        // its references were filled in.
        var holder = template.AddComponent<Holder>();
        holder.icon = icon;
        holder.icons = [icon.AddComponent<Probe>()];
        var copy = SceneObject.Instantiate(template);
        var copied = copy.GetComponent<Holder>()!;
        Assert.NotSame(holder, copied);
        // A reference into the template's own tree must lead to the matching object in the copy,
        // not back to the template. The list is a new one too, so adding to the copy's list leaves
        // the template's alone.
        Assert.Same(copy.transform.GetChild(0).sceneObject, copied.icon);
        Assert.Same(copied.icon!.GetComponent<Probe>(), copied.icons[0]);
        Assert.NotSame(holder.icons, copied.icons);
        Assert.True(copied.awokeWithIcon);
    }

    [Fact]
    public void Copies_of_one_template_keep_tables_of_their_own()
    {
        BareHost.Create();
        var template = new SceneObject("pip");
        // Switched off first, so the animator does not wake before its controller is set. The
        // copies start inactive as well and wake when they are activated below.
        template.SetActive(false);
        var animator = template.AddComponent<Animator>();
        animator.controller = new AnimatorController("pip").AddParameter("Status", AnimatorParameterType.Int);
        animator.controller.AddState("idle");
        var (a, b) = (SceneObject.Instantiate(template), SceneObject.Instantiate(template));
        a.SetActive(true);
        b.SetActive(true);
        // If the two copies shared one parameter table, b would read 3 here instead of the default
        // 0.
        a.GetComponent<Animator>()!.SetInteger("Status", 3);
        Assert.Equal(0, b.GetComponent<Animator>()!.GetInteger("Status"));
    }

    class Holder : Component
    {
        public SceneObject? icon;
        public List<Probe> icons = [];
        public bool awokeWithIcon;
        protected override void Awake() => awokeWithIcon = icon != null && icons.Count == 1 && icons[0].IsAlive;
    }
}
