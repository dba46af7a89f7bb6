/*
 * Builds a unit's view in code: shadow, picture, silhouette and health pips as children of one
 * root, wired into the CharacterView on that root. Status icons are made apart from it, by
 * BuildIcon. The pips share animator controllers made once per GameHost, one plain and one for
 * enemies; Build hands out the plain one and UseEnemyPips swaps in the other on a finished view.
 * Both controllers react to the status number that CharacterViewHp writes.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The default view template and its status icons. A unit's transform sits at its tile's centre; the picture's
/// feet stand a little above the tile's lower edge, with the pips just beneath them.
/// </summary>
public static class CharacterViewTemplate
{
    /// <summary>
    /// CharacterViewHp stops at the number of animators it holds, so a unit with a maximum of 9
    /// still shows six pips, in two rows of three.
    /// </summary>
    public const int PipCount = 6;
    public const string SortingShadow = "MapCharacterShadow", SortingHp = "MapCharacterHp";
    public static readonly Vector2 PicturePos = new(0, -0.34f), HpPos = new(0, -0.42f), ShadowPos = new(0, -0.36f);
    public const float NpcIconY = 1.02f;

    public static SceneObject Build(Transform parent)
    {
        var host = parent.sceneObject.host;
        var root = new SceneObject("CharacterView", parent);
        var view = root.AddComponent<CharacterView>();

        var shadow = new SceneObject("Shadow", root.transform);
        shadow.transform.localPosition = ShadowPos;
        view.shadowRender = shadow.AddComponent<ContactShadow>();
        (view.shadowRender.width, view.shadowRender.height, view.shadowRender.sortingLayerName) = (18, 6, SortingShadow);

        var picture = new SceneObject("Character", root.transform);
        picture.transform.localPosition = PicturePos;
        view.characterRender = picture.AddComponent<SpriteRenderer>();
        (view.characterRender.lightShare, view.characterRender.sortingLayerName) = (Renderer.UnitLightShare, CharacterView.SortingCharacter);
        view.animator = picture.AddComponent<Animator>();
        view.animator.spriteRenderer = view.characterRender;
        view.animator.keepStateOnDisable = true;

        var silhouette = new SceneObject("Silhouette", root.transform);
        // Same place as the picture, so the outline falls exactly over the figure; move both
        // together.
        silhouette.transform.localPosition = PicturePos;
        view.silhouetteRender = silhouette.AddComponent<SpriteRenderer>();
        (view.silhouetteRender.lightShare, view.silhouetteRender.sortingLayerName) = (0, CharacterView.SortingSilhouette);

        var bar = new SceneObject("Hp", root.transform);
        // Only the Y of this position lasts: ResetHpLayout sets X afresh to centre the pips.
        bar.transform.localPosition = HpPos;
        view.viewHp = bar.AddComponent<CharacterViewHp>();
        // Pips are five art pixels high: rows a pixel apart.
        view.viewHp.rowHeight = 0.25f;
        for (var i = 0; i < PipCount; i++)
        {
            var pip = new SceneObject($"Pip{i}", bar.transform);
            var r = pip.AddComponent<SpriteRenderer>();
            (r.sortingLayerName, r.sortingOrder, r.lightShare) = (SortingHp, i, Renderer.UnitLightShare);
            var a = pip.AddComponent<Animator>();
            (a.spriteRenderer, a.controller) = (r, PipController(host, false));
            // The place in this list is the pip's index: pip 0 is the leftmost of the first row
            // and the last to empty.
            view.viewHp.hpAnimators.Add(a);
        }
        view.originNPCIconY = NpcIconY;
        // Hidden until Set or HealHp finds something to show; either call lays the pips out first.
        bar.SetActive(false);
        return root;
    }

    /// <summary>Enemies' full pips are drawn in their own colour, so a glance tells whose health it is.</summary>
    public static void UseEnemyPips(CharacterView view)
    {
        if (view.viewHp == null) return;
        // Hidden pips are changed too, so they have the right colour if the maximum grows later.
        foreach (var a in view.viewHp.hpAnimators) a.controller = PipController(view.host, true);
    }

    public static SpriteRenderer BuildIcon(DefaultGRB kind, Transform parent)
    {
        // Bomb and no-bullet icons share one spot beside the unit. Any kind not listed falls
        // through to the hard-to-move icon, so a new kind needs its own arm.
        var (sprite, pos) = kind switch
        {
            DefaultGRB.CharViewBomb => ("status.bomb", new Vector2(0.36f, 0.5f)),
            DefaultGRB.CharViewNpc => ("status.npc", new Vector2(0, NpcIconY)),
            DefaultGRB.CharViewNoBullet => ("status.nobullet", new Vector2(0.36f, 0.5f)),
            _ => ("status.hardtomove", new Vector2(-0.36f, -0.22f)),
        };
        var icon = new SceneObject(kind.ToString(), parent);
        icon.transform.localPosition = pos;
        var r = icon.AddComponent<SpriteRenderer>();
        (r.sprite, r.sortingLayerName, r.lightShare) = (BattleArt.Get(parent.sceneObject.host, sprite), SortingHp, Renderer.UnitLightShare);
        return r;
    }

    /// <summary>
    /// Weak keys: an entry here does not keep its host alive, and the controllers can go when the
    /// host does.
    /// </summary>
    static readonly ConditionalWeakTable<GameHost, AnimatorController[]> pipControllers = new();

    public static AnimatorController PipController(GameHost host, bool enemy)
    {
        // Both controllers are made on the host's first request, plain at index 0 and enemy at 1;
        // the lookup below relies on that order.
        var pair = pipControllers.GetValue(host, h => [MakePips(h, false), MakePips(h, true)]);
        return pair[enemy ? 1 : 0];
    }

    static AnimatorController MakePips(GameHost host, bool enemy)
    {
        var ctrl = new AnimatorController(enemy ? "pips.enemy" : "pips").AddParameter(CharacterViewHp.StatusKey, AnimatorParameterType.Int);
        // One state for each status, named after it, so a new enum member needs only its art:
        // Hungry, for example, looks for "pip.hungry".
        foreach (var status in Enum.GetValues<HpPipStatus>())
        {
            var name = status switch
            {
                HpPipStatus.Idle => enemy ? "pip.idle.enemy" : "pip.idle",
                HpPipStatus.PreBreak => "pip.prebreak",
                _ => "pip." + status.ToString().ToLowerInvariant(),
            };
            // Missing art leaves the state without frames instead of putting a null among them.
            var frames = BattleArt.Get(host, name) is { } s ? new[] { s } : [];
            // A second picture makes PreBreak alternate; at 3 frames a second each one lasts a
            // third of a second. Without that art the pip keeps a single frame.
            if (status == HpPipStatus.PreBreak && BattleArt.Get(host, "pip.prebreak.1") is { } blink) frames = [.. frames, blink];
            ctrl.AddState(status.ToString(), frames, frameRate: 3);
            // Leaving from any state lets a pip jump straight between two statuses, such as Heal
            // to None. The number compared is the same enum cast that SetStatus writes.
            ctrl.AddAnyStateTransition(status.ToString(), AnimatorCondition.Is(CharacterViewHp.StatusKey, (int)status));
        }
        ctrl.defaultState = nameof(HpPipStatus.Idle);
        return ctrl;
    }
}
