using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Builds a unit's animator graph from its art: one state per pose, chosen by "AniStatus" (and "Mind" for the camp
/// poses), and the attack swing and hit reaction, fired by triggers, that fall back to the pose asked for.
/// Frames are named after the avatar: avatar.idle.0/1, .walk.0/1, .done, .held, .ready, .attack, .hit, .dead and the
/// camp poses .camp/.eat/.hungry with .calm or .sad. A skin picks the lettered variant (avatar.a, avatar.b, ...).
/// </summary>
public static class CharacterAnimators
{
    public const string Attack = "Attack", UnderAttack = "UnderAttack";

    sealed record Pose(string state, int status, int? mind, string[] names);

    static readonly Pose[] Poses =
    [
        new("normal", 0, null, ["idle"]),
        new("done", 1, null, ["done", "idle"]),
        new("binding", 2, null, ["held", "idle"]),
        new("ready", 3, null, ["ready", "idle"]),
        new("walk", 4, null, ["walk", "idle"]),
        new("camp.calm", 5, 0, ["camp.calm", "idle"]),
        new("camp.sad", 5, 1, ["camp.sad", "camp.calm", "idle"]),
        new("eat.calm", 6, 0, ["eat.calm", "idle"]),
        new("eat.sad", 6, 1, ["eat.sad", "eat.calm", "idle"]),
        new("hungry.calm", 7, 0, ["hungry.calm", "idle"]),
        new("hungry.sad", 7, 1, ["hungry.sad", "hungry.calm", "idle"]),
        new("dead", 10, null, ["dead"]),
    ];

    static readonly ConditionalWeakTable<SpriteAtlas, Dictionary<string, AnimatorController>> made = new();

    /// <summary>The graph for an avatar and skin, made once per atlas.</summary>
    public static AnimatorController For(SpriteAtlas? atlas, string avatar, int skin)
    {
        if (atlas == null) return Build(_ => null, avatar);
        var cache = made.GetOrCreateValue(atlas);
        var root = SkinRoot(atlas, avatar, skin);
        if (cache.TryGetValue(root, out var found)) return found;
        return cache[root] = Build(atlas.TryGet, root);
    }

    /// <summary>avatar.a for skin 0, avatar.b for skin 1 ..., when the art has lettered variants.</summary>
    public static string SkinRoot(SpriteAtlas atlas, string avatar, int skin)
    {
        var lettered = $"{avatar}.{(char)('a' + Math.Clamp(skin, 0, 25))}";
        if (Has(atlas, lettered)) return lettered;
        var first = $"{avatar}.a";
        return Has(atlas, first) ? first : avatar;
    }

    static bool Has(SpriteAtlas atlas, string root) => atlas.Has(root + ".idle.0") || atlas.Has(root + ".idle");

    static AnimatorController Build(Func<string, Sprite?> find, string root)
    {
        var ctrl = new AnimatorController(root)
            .AddParameter(CharacterView.aniStatusKey, AnimatorParameterType.Int)
            .AddParameter(CharacterView.aniMindKey, AnimatorParameterType.Int)
            .AddParameter(CharacterView.aniSkinKey, AnimatorParameterType.Int)
            .AddParameter(Attack, AnimatorParameterType.Trigger)
            .AddParameter(UnderAttack, AnimatorParameterType.Trigger);
        var still = StillFrames(find, root);
        foreach (var pose in Poses)
        {
            var frames = pose.names.Select(n => Frames(find, $"{root}.{n}")).FirstOrDefault(f => f.Count > 0)
                         ?? (pose.status == 10 ? DeadFrames(find, root, still) : still);
            ctrl.AddState(pose.state, frames, frameRate: 2, loop: true);
        }
        ctrl.AddState("attack", Frames(find, root + ".attack") is { Count: > 0 } a ? a : still, frameRate: 3, loop: false);
        ctrl.AddState("hit", Frames(find, root + ".hit") is { Count: > 0 } h ? h : still, frameRate: 4, loop: false);
        foreach (var state in ctrl.states)
            foreach (var pose in Poses)
            {
                if (pose.state == state.name) continue;
                var t = state.AddTransition(pose.state, Conditions(pose));
                if (state.name is "attack" or "hit") t.AfterExitTime(1);
            }
        ctrl.AddAnyStateTransition("attack", AnimatorCondition.If(Attack)).canTransitionToSelf = true;
        ctrl.AddAnyStateTransition("hit", AnimatorCondition.If(UnderAttack)).canTransitionToSelf = true;
        ctrl.defaultState = "normal";
        return ctrl;
    }

    static AnimatorCondition[] Conditions(Pose pose) => pose.mind switch
    {
        null => [AnimatorCondition.Is(CharacterView.aniStatusKey, pose.status)],
        0 => [AnimatorCondition.Is(CharacterView.aniStatusKey, pose.status), AnimatorCondition.Is(CharacterView.aniMindKey, 0)],
        _ => [AnimatorCondition.Is(CharacterView.aniStatusKey, pose.status), AnimatorCondition.IsNot(CharacterView.aniMindKey, 0)],
    };

    /// <summary>A numbered run (root.0, root.1, ...) or the single frame root.</summary>
    static List<Sprite> Frames(Func<string, Sprite?> find, string root)
    {
        var frames = new List<Sprite>();
        for (var i = 0; find($"{root}.{i}") is { } s; i++) frames.Add(s);
        if (frames.Count == 0 && find(root) is { } single) frames.Add(single);
        return frames;
    }

    // Objects have no idle run: their standing picture is the bare name or its first state (closed, full, shut).
    static readonly string[] StillNames = ["", ".closed", ".idle", ".full", ".shut"];
    static readonly string[] BrokenNames = [".broken", ".burst", ".spilt", ".open", ".searched", ".worked", ".raised", ".ringing"];

    static List<Sprite> StillFrames(Func<string, Sprite?> find, string root) =>
        StillNames.Select(n => Frames(find, root + n)).FirstOrDefault(f => f.Count > 0) ?? [];

    static List<Sprite> DeadFrames(Func<string, Sprite?> find, string root, List<Sprite> still) =>
        BrokenNames.Select(n => Frames(find, root + n)).FirstOrDefault(f => f.Count > 0) ?? still;
}
