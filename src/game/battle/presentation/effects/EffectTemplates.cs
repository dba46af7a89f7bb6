/*
 * Builds the battle's effect objects in code and hands them to one EffectController. Build makes a
 * switched-off branch of templates, wraps the one-shot ones in an ObjectPool under the same root,
 * and stores the pools in the controller's fields. Frame effects go through OneShot and
 * OneShotController; the collection icon and the walk smoke are assembled by hand. Objects are
 * wired while switched off, so a new effect must be added before Build switches the root back on.
 */
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The effect templates, made from the art's effect.&lt;name&gt;.0..n frames: each plays its frames once and switches
/// itself off on reaching its "EXIT" state. Templates are switched off, so only their pooled copies are drawn.
/// </summary>
public static class EffectTemplates
{
    public const string SortingEffect = "MapEffect", SortingWalkSmoke = "MapWalkSmoke";

    public static EffectController Build(Transform? parent)
    {
        var root = new SceneObject("EffectController", parent);
        var templates = new SceneObject("Templates", root.transform);
        templates.SetActive(false);
        var host = root.host;
        // Off until the end, so the controller and the pools do not come alive while the
        // controller's fields are still empty.
        root.SetActive(false);
        var ctrl = root.AddComponent<EffectController>();
        ObjectPool Pool(string name, SceneObject template) => MakePool(root, name, template);
        SceneObject Frames(string art, float fps = 12, int repeat = 1) => OneShot(templates, host, art, fps, repeat);
        ctrl.explosionPool = Pool("Explosion", Frames("effect.explosion"));
        ctrl.noisePool = Pool("Noise", Frames("effect.noise", 8, 2));
        ctrl.sosPool = Pool("Sos", Frames("effect.sos", 8, 3));
        ctrl.getCollePool = Pool("GetCollection", Collected(templates));
        ctrl.healPool = Pool("Heal", Frames("effect.heal", 8));
        ctrl.shotgunMuzzleEffPool = Pool("ShotgunMuzzle", Frames("effect.muzzle.shotgun", 16));
        ctrl.gunMuzzleEffPool = Pool("GunMuzzle", Frames("effect.muzzle.gun", 16));
        ctrl.rifleMuzzleEffPool = Pool("RifleMuzzle", Frames("effect.muzzle.rifle", 16));
        ctrl.slashEffPool = Pool("Slash", Frames("effect.slash", 16));
        // The smoke is handed over as a bare template, with no pool round it.
        ctrl.walkSmokeTemplate = WalkSmoke(templates);
        ctrl.biteEffPool = Pool("Bite", Frames("effect.bite"));
        ctrl.bloodEffPool = Pool("Blood", Frames("effect.blood"));
        ctrl.bloodSmallEffPool = Pool("BloodSmall", Frames("effect.blood.small"));
        ctrl.rockfallPool = Pool("Rockfall", Frames("effect.rockfall", 10));
        ctrl.punchEffPool = Pool("Punch", Frames("effect.punch"));
        ctrl.pikeEffPool = Pool("Pike", Frames("effect.pike", 16));
        ctrl.explosionSlimePool = Pool("ExplosionSlime", Frames("effect.slime", 10));
        root.SetActive(true);
        return ctrl;
    }

    /// <summary>
    /// Switches the holder off before adding the pool, so that template and preAmount are set by
    /// the time the pool is enabled. Called from Build, the holder still waits for the root to be
    /// switched on.
    /// </summary>
    static ObjectPool MakePool(SceneObject root, string name, SceneObject template)
    {
        var holder = new SceneObject(name + "Pool", root.transform);
        holder.SetActive(false);
        var pool = holder.AddComponent<ObjectPool>();
        (pool.template, pool.preAmount, pool.worldPosStays) = (template, 2, false);
        holder.SetActive(true);
        return pool;
    }

    /// <summary>The frames once (or a few times over), then "EXIT".</summary>
    public static AnimatorController OneShotController(string name, IReadOnlyList<Sprite> frames, float fps, int repeat)
    {
        var ctrl = new AnimatorController(name);
        // Repeats are written out as one longer list, so the state itself need not loop: 4 frames
        // with a repeat of 2 become 8 sprites, one second at 8 fps. A repeat of zero or less
        // counts as 1.
        var all = Enumerable.Repeat(frames, Math.Max(1, repeat)).SelectMany(f => f).ToList();
        var play = ctrl.AddState("play", all, fps, loop: false);
        // Without frames the state would have no length of its own; this keeps a short wait before
        // the exit.
        if (all.Count == 0) play.seconds = 0.3f;
        // The state name comes from AutoDisableOnAniEnd, which OneShot adds beside the animator,
        // so the two must keep sharing that constant.
        play.AddTransition(AutoDisableOnAniEnd.ExitState).AfterExitTime(1);
        ctrl.AddState(AutoDisableOnAniEnd.ExitState).behaviours.Add(new StandardStateMachine());
        ctrl.defaultState = "play";
        return ctrl;
    }

    /// <summary>
    /// The art name serves as object name, controller name and the key for looking up the frames.
    /// </summary>
    static SceneObject OneShot(SceneObject templates, GameHost host, string art, float fps, int repeat)
    {
        var fx = new SceneObject(art, templates.transform);
        var r = fx.AddComponent<SpriteRenderer>();
        r.sortingLayerName = SortingEffect;
        var a = fx.AddComponent<Animator>();
        (a.spriteRenderer, a.controller) = (r, OneShotController(art, BattleArt.Frames(host, art), fps, repeat));
        fx.AddComponent<StateMachineAutoBinder>();
        fx.AddComponent<AutoDisableOnAniEnd>();
        return fx;
    }

    /// <summary>The icon rises from the feet and fades.</summary>
    static SceneObject Collected(SceneObject templates)
    {
        var root = new SceneObject("GetCollection", templates.transform);
        var icon = new SceneObject("Icon", root.transform);
        icon.transform.localPosition = new Vector2(0, 0.1f);
        var r = icon.AddComponent<SpriteRenderer>();
        r.sortingLayerName = SortingEffect;
        var show = icon.AddComponent<SymbolGetCollection>();
        show.view = r;
        // The two eases pull apart: halfway through the 1.2 seconds OutQuad has covered 75% of the
        // rise, while InQuint has done about 3% of the fade, so the icon stays readable until
        // late.
        var rise = icon.AddComponent<AutoFloatAndDisable>();
        (rise.parent, rise.spriteRenderer, rise.floatTo, rise.duration) = (root, r, new Vector2(0, 0.7f), 1.2f);
        rise.floatEase = Ease.OutQuad;
        rise.fadeEase = Ease.InQuint;
        return root;
    }

    /// <summary>
    /// The particle system does not start on enable; WalkSmokeEffect.PlayWalkSmoke starts it once
    /// there is someone to follow. Both colours share one RGB, so the dust only loses opacity.
    /// </summary>
    static SceneObject WalkSmoke(SceneObject templates)
    {
        var o = new SceneObject("WalkSmoke", templates.transform);
        var p = o.AddComponent<ParticleSystem>();
        p.sortingLayerName = SortingWalkSmoke;
        (p.rate, p.lifetime, p.speed, p.direction, p.spread) = (16, 0.45f, 0.35f, 90, 150);
        (p.startSize, p.endSize, p.startRadius, p.playOnEnable) = (2, 1, 0.12f, false);
        (p.startColor, p.endColor) = (new Color(0.66f, 0.6f, 0.52f, 0.75f), new Color(0.66f, 0.6f, 0.52f, 0));
        var smoke = o.AddComponent<WalkSmokeEffect>();
        smoke.walkSmokeEff = p;
        return o;
    }
}
