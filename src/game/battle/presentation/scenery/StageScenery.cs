using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Dresses a stage when it starts: its scenery kit drawn over and around the map, the stage's own props, decals
/// and lamps, the painted light and still shadows; then keeps every figure lit by the light at its feet and casting
/// its own shadow as it moves. A run without art (a test) draws nothing and plays the same.
/// </summary>
public sealed partial class StageScenery : Component
{
    /// <summary>Cells of scenery past each side and past the far and near edges: more than a 21:9 window shows.</summary>
    public const int SideMargin = 14, EdgeMargin = 7;
    /// <summary>Props stand three art pixels above their cell's lower edge, as the figures do a little higher.</summary>
    public const float PropLift = 3f / StagePixels.Tile;

    public StageFile? file;
    /// <summary>
    /// The ground as the stage file draws it. A prop closes its cell to the units, but the cell keeps its own ground
    /// here: painted as a '#', the floor under a prop came out as a block of wall with the prop stood on top.
    /// </summary>
    public StageMap? map;
    public SceneryPainter? painter;
    readonly HashSet<CharacterView> dressed = [];
    Transform? figures;
    int figureCount = -1, sinceScan;

    protected override void Start()
    {
        // A stage that names no kit (a test's board) has nothing to paint; the stage check reports it for content.
        if (file == null || map == null || file.scenery.Length == 0 || BattleArt.Atlas(host) is not { } atlas) return;
        var loaded = SceneryKit.Load(host.Platform.Data, file.scenery);
        if (!loaded.Ok)
        {
            foreach (var e in loaded.Errors) Log.Error("[StageScenery] " + e);
            return;
        }
        var root = new SceneObject("Scenery", transform);
        var pixels = new StagePixels(new Vector2(0, map.height));
        painter = new SceneryPainter(root, atlas, pixels, new Vector2(-SideMargin, -EdgeMargin),
            new Vector2(map.width + SideMargin, map.height + EdgeMargin));
        using var painting = StartTimeline.Time("stage: scenery");
        try { Paint(loaded.Value!, painter, map, file); }
        catch (InvalidOperationException e) { Log.Error("[StageScenery] " + e.Message); }
        if (Camera.Main(host) is { } camera) camera.backgroundColor = loaded.Value!.background;
        figures = transform.Find("Characters");
    }

    protected override void LateUpdate()
    {
        if (painter == null || figures == null) return;
        // Heroes join their slots and bodies are added as the stage goes; look again only when the roster changes.
        // A hero's view is made under its slot a little after the stage starts, so look now and then as well.
        if (figures.childCount == figureCount && ++sinceScan < 30) return;
        (figureCount, sinceScan) = (figures.childCount, 0);
        foreach (var view in figures.sceneObject.GetComponentsInChildren<CharacterView>(true))
            if (dressed.Add(view)) Dress(view, painter);
    }

    static void Dress(CharacterView view, SceneryPainter painter)
    {
        var light = view.sceneObject.AddComponent<FigureLight>();
        (light.view, light.light, light.pixels) = (view, painter.light, painter.pixels);
        if (view.characterRender == null) return;
        var shadow = new SceneObject("CastShadow", view.transform).AddComponent<CastShadow>();
        (shadow.source, shadow.shownWith, shadow.still) = (view.characterRender, view.shadowRender, painter.shadows);
        (shadow.sortingLayerName, shadow.lightShare) = (CharacterViewTemplate.SortingShadow, 0);
    }
}
