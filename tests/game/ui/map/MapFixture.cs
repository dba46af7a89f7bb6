/*
 * Sets up the world map for its tests. A test records the player's stages first and then opens the
 * map, since the points are judged from the save data when shown. Answers from the map collect in
 * one list that lasts over several openings.
 */
using Tarnwick.Tests.Game.UI;

namespace Tarnwick.Tests.Game.UI.Map;

/// <summary>The world map over the screen host, with a row for every point of the drawing but the hotel's.</summary>
sealed class MapFixture : IDisposable
{
    public readonly ScreenHost s = new();
    public readonly UIMapController map;
    public readonly StageSettingDatabase table = new();
    public readonly List<string> ends = [];

    public MapFixture()
    {
        map = new UIMapController(s.game);
        table.datas = UIMapLayout.Points.Where(p => p.sceneName != "Stage_Hotel")
            .Select(p => new StageSettingData
            {
                sceneName = p.sceneName,
                titleLocalKey = "Title " + p.sceneName,
                descLocalKey = "Desc " + p.sceneName,
                difficulty = 3,
                foodLv = 2,
            }).ToList();
    }

    public PlayerInfo player => s.game.saveMgr.playerInfo;

    /// <summary>Found stages, the completed ones marked, none of them new unless asked.</summary>
    public void Record(string[] complete, string[] found, bool asNew = false)
    {
        // Completed stages are added as found too, before they are completed.
        foreach (var name in complete.Concat(found)) player.AddFoundStage(name);
        foreach (var name in complete) player.CompleteStage(name, false);
        // This clears the mark on all stages recorded so far, so a test that wants new ones must
        // record them in its last call.
        if (!asNew) player.SetAllStageNotNew();
    }

    public void Open(int frames = 30)
    {
        // The map answers with null when closed without a choice, which is kept as "none".
        map.Show(table, stage => ends.Add(stage?.sceneName ?? "none"));
        s.Frames(frames);
    }

    public UIMapPointView Point(string name) => map.view!.mapPoints.Single(p => p.name == name);
    public UIMapLineLinker Line(string name) => map.view!.lineLinkers.Single(l => l.name == name);
    public void Click(string point) => s.Click(Point(point).btn!);

    public void Dispose() => s.Dispose();
}
