/*
 * Assembles the whole symbol tree in code and returns its wired SymbolController. Build first
 * makes marker templates under an object that stays switched off, then gives each one a pool, and
 * then adds the warning, arrival, attack range and path views. The root is inactive during all of
 * this and is activated only once the fields are set, after which the area and path views are
 * hidden. The helpers share one layout, a marker with its picture as first child, and later steps
 * find the picture by that position.
 */
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The grid symbols of the first scene, made from the art's symbol.* and flag.* frames. Markers are placed at a
/// tile's centre; their pictures sit on a child so that turning a push arrow turns it about its middle.
/// </summary>
public static class SymbolTemplates
{
    static readonly Color WarningLine = new(0.88f, 0.22f, 0.2f, 0.95f), WarningShine = new(1f, 0.85f, 0.8f, 1);
    static readonly Color ArrivalLine = new(0.96f, 0.8f, 0.32f, 0.95f);

    public static SymbolController Build(Transform? parent)
    {
        var root = new SceneObject("SymbolController", parent);
        // Kept off until everything below is assigned, so no component becomes active in the tree
        // while its references are still missing.
        root.SetActive(false);
        var host = root.host;
        var templates = new SceneObject("Templates", root.transform);
        // Never switched on in this class, which keeps the templates themselves off the screen;
        // only objects taken from the pools are meant to be seen.
        templates.SetActive(false);
        var ctrl = root.AddComponent<SymbolController>();
        SceneObject Marker(string name, string art, string layer, Vector2 offset) => Picture(templates, host, name, art, layer, offset);
        ObjectPool Pool(string name, SceneObject template) => MakePool(root, name, template);

        // The offset comes to about -0.542, so the picture's origin lies slightly more than half a
        // unit below the marker's position.
        ctrl.attackPool = Pool("Attack", Marker("Attack", "symbol.attack", "MapAttackConfirm", new(0, -0.5f - 1 / 24f)));
        ctrl.attackSmallPool = Pool("AttackSmall", Marker("AttackSmall", "symbol.attack.small", "MapAttackConfirm", new(0, -0.23f)));
        ctrl.movableConfirmPool = Pool("MovableConfirm", Marker("MovableConfirm", "symbol.move.confirm", "MapMovableConfirm", new(0, -0.46f)));
        ctrl.pushPool = Pool("Push", Marker("Push", "symbol.push", "MapSymbol", new(0, -0.25f)));
        ctrl.interactivePool = Pool("Interactive", Interactive(templates, host));
        ctrl.hintCollectionPool = Pool("HintCollection", Hint(templates, host));
        ctrl.eventSymbolPool = Pool("EventSymbol", EventMark(templates, host));

        var warn = new SceneObject("Warning", root.transform).AddComponent<SymbolWarningController>();
        var mark = Marker("SymbolWarning", "symbol.warning", "MapSymbolFront", new(0, 1.0f));
        // The float runs on the picture child, from its offset of 1.0 up to 1.08. On the marker
        // itself it would compete with the tile position that ShowSymbolWarning sets.
        var bob = mark.transform.GetChild(0).sceneObject.AddComponent<AutoFloat>();
        (bob.floatTo, bob.duration) = (new Vector2(0, 1.08f), 0.45f);
        warn.warningPool = Pool("SymbolWarning", mark);
        (warn.srcLineColor, warn.dstLineColor) = (WarningLine, WarningShine);
        // The drawer receives the controller's own material object, so colours set by
        // ShowWarningMap and Shine reach the outline. Replacing warningLineMat later would cut
        // that link.
        warn.warningMapDrawer = Drawer(root, "WarningMap", new Color(0.75f, 0.1f, 0.1f, 0.07f), warn.warningLineMat, true);
        ctrl.warningCtrl = warn;

        var arrival = new SceneObject("Arrival", root.transform).AddComponent<SymbolArrivalPosController>();
        (arrival.srcLineColor, arrival.dstLineColor) = (ArrivalLine, Color.White);
        arrival.mapDrawer = Drawer(root, "ArrivalMap", new Color(0.96f, 0.8f, 0.32f, 0.12f), arrival.lineMat, true);
        ctrl.arrivalCtrl = arrival;

        var range = new SceneObject("AttackRange", root.transform).AddComponent<AttackRangeView>();
        // The attack reach has no line renderers or line material; its edge is drawn by the mesh
        // itself, through the outline colour and fades set next, which replace the empty fades and
        // the layer that Drawer assigns.
        range.drawer = Drawer(root, "AttackRangeMap", new Color(1f, 0.36f, 0.3f, 0.1f), null, false);
        if (range.drawer.meshFilter is { } m)
            (m.sortingLayerName, m.outlineColor, m.outlineFade) = ("MapAttackRange", new Color(1f, 0.45f, 0.4f, 0.55f), [1f, 0.35f]);
        ctrl.attackRange = range;

        ctrl.pathView = Path(root, host);
        root.SetActive(true);
        // The finished controller starts with no area or path visible; each appears only when its
        // show method is called.
        ctrl.warningCtrl.HideWarningMap();
        ctrl.arrivalCtrl.HideMap();
        ctrl.HideAttackRange();
        ctrl.HidePath();
        return ctrl;
    }

    /// <summary>
    /// The holder is off while template and preAmount are assigned, so the pool cannot become
    /// active before it knows what to copy and how many to prepare.
    /// </summary>
    static ObjectPool MakePool(SceneObject root, string name, SceneObject template)
    {
        var holder = new SceneObject(name + "Pool", root.transform);
        holder.SetActive(false);
        var pool = holder.AddComponent<ObjectPool>();
        (pool.template, pool.preAmount) = (template, 4);
        holder.SetActive(true);
        return pool;
    }

    /// <summary>
    /// Returns the outer marker, not the picture. Callers reach the picture through GetChild(0), so
    /// it must stay the first child. The offset lives on the child, which leaves the marker's own
    /// position free to be the tile's.
    /// </summary>
    static SceneObject Picture(SceneObject templates, GameHost host, string name, string art, string layer, Vector2 offset)
    {
        var marker = new SceneObject(name, templates.transform);
        var picture = new SceneObject("Picture", marker.transform);
        picture.transform.localPosition = offset;
        var r = picture.AddComponent<SpriteRenderer>();
        (r.sprite, r.sortingLayerName) = (BattleArt.Get(host, art), layer);
        return marker;
    }

    /// <summary>"Type" 1 shows the search mark, 0 the use mark.</summary>
    static SceneObject Interactive(SceneObject templates, GameHost host)
    {
        var marker = Picture(templates, host, "Interactive", "symbol.interactive.use", "MapSymbolFront", new(0, 0.55f));
        var picture = marker.transform.GetChild(0).sceneObject;
        var ctrl = new AnimatorController("interactive").AddParameter("Type", AnimatorParameterType.Int);
        foreach (var (type, art) in new[] { (0, "symbol.interactive.use"), (1, "symbol.interactive.find") })
        {
            // Each state is named after its art and holds a single frame, or no frames when the
            // art is missing. The any-state transition lets a reused marker switch either way:
            // setting "Type" to 1 leads to the find state, 0 to the use state.
            ctrl.AddState(art, BattleArt.Get(host, art) is { } s ? [s] : null);
            ctrl.AddAnyStateTransition(art, AnimatorCondition.Is("Type", type));
        }
        var a = picture.AddComponent<Animator>();
        (a.spriteRenderer, a.controller) = (picture.GetComponent<SpriteRenderer>(), ctrl);
        // Every usable object on the map pulses, all in step, so they read as one kind of thing.
        picture.GetComponent<SpriteRenderer>()!.sharedMaterial = new Material("UsableMarker");
        picture.AddComponent<AutoShine>();
        return marker;
    }

    static SceneObject Hint(SceneObject templates, GameHost host)
    {
        var marker = Picture(templates, host, "HintCollection", "symbol.hint.0", "MapSymbol", new(0, -0.1f));
        var picture = marker.transform.GetChild(0).sceneObject;
        var ctrl = new AnimatorController("hint");
        // At a frame rate of 4 each picture lasts a quarter of a second.
        ctrl.AddState("shine", BattleArt.Frames(host, "symbol.hint"), frameRate: 4);
        var a = picture.AddComponent<Animator>();
        (a.spriteRenderer, a.controller) = (picture.GetComponent<SpriteRenderer>(), ctrl);
        return marker;
    }

    static SceneObject EventMark(SceneObject templates, GameHost host)
    {
        var marker = Picture(templates, host, "EventSymbol", "symbol.event.warning", "MapEventSymbol", new(0, -0.5f));
        // The component sits on the marker, so Show moves the whole mark while tint and fade act
        // on the child's renderer. Its atlas is left unset, which makes SetImage fall back to the
        // one from BattleArt.
        var symbol = marker.AddComponent<SymbolEventSymbol>();
        symbol.view = marker.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>();
        return marker;
    }

    static MapDrawer Drawer(SceneObject root, string name, Color fill, LineMaterial? material, bool lines)
    {
        var o = new SceneObject(name, root.transform);
        var mesh = o.AddComponent<AreaMesh>();
        (mesh.fillColor, mesh.outlineFade, mesh.sortingLayerName) = (fill, [], "MapLineRenderer");
        var drawer = o.AddComponent<MapDrawer>();
        (drawer.meshFilter, drawer.lineMaterial) = (mesh, material);
        // Without lines the drawer is returned with no line pool. With them, a switched-off
        // template and a pool of closed loops in local space are added, so the outline follows the
        // drawer's object.
        if (!lines) return drawer;
        var lineTemplate = new SceneObject(name + "Line", o.transform);
        lineTemplate.SetActive(false);
        var line = lineTemplate.AddComponent<LineRenderer>();
        (line.width, line.loop, line.useWorldSpace, line.sortingLayerName) = (1, true, false, "MapLineRenderer");
        var holder = new SceneObject(name + "Lines", o.transform);
        holder.SetActive(false);
        var pool = holder.AddComponent<ObjectPool>();
        (pool.template, pool.preAmount) = (lineTemplate, 2);
        holder.SetActive(true);
        drawer.lineRendererPool = pool;
        return drawer;
    }

    static PathView Path(SceneObject root, GameHost host)
    {
        var o = new SceneObject("Path", root.transform);
        var view = o.AddComponent<PathView>();
        view.line = o.AddComponent<LineRenderer>();
        (view.line.dotted, view.line.width, view.line.dash, view.line.gap) = (true, 2, 2, 3);
        (view.line.color, view.line.sortingLayerName) = (new Color(1, 1, 1, 0.92f), "MapTilePathFlag");
        var end = new SceneObject("End", o.transform);
        view.end = end.AddComponent<SpriteRenderer>();
        view.end.sortingLayerName = "MapTilePathFlag";
        (view.endSide, view.endUp) = (BattleArt.Get(host, "flag.path.end"), BattleArt.Get(host, "flag.path.end.up"));
        return view;
    }
}
