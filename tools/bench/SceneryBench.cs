using System.Diagnostics;
using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// What the battle's scenery costs a frame on a big stage: a 30x20 depot dressed by its kit, with lamps, painted
/// light and still shadows, and 8 heroes and 40 zombies, each lit by the light at its feet and casting a shadow
/// that merges with the still ones. A frame's own work is its step and its draw list; the whole stage is in view,
/// so every figure and shadow is drawn. The same figures on bare ground give the cost without the scenery.
/// </summary>
static class SceneryBench
{
    const int Width = 30, Height = 20, Heroes = 8, Zombies = 40, Frames = 600;

    public static void Run(WindowlessHost game)
    {
        var records = CharacterDataFile.Load(game.Platform.Data).Value!.records;
        var heroes = records.Where(r => r.tag == SRTags.Camp_Hero).ToList();
        var zombies = records.Where(r => r.tag == SRTags.Camp_Enemy).ToList();
        foreach (var dressed in new[] { false, true })
        {
            var root = Stage(game, dressed, heroes, zombies, out var figures);
            game.Step(120);
            var list = new DrawList();
            var walking = Measure(game, list, figures, walk: true, out _);
            var standing = Measure(game, list, figures, walk: false, out long bytes);
            long drawBytes = DrawBytes(game, list);
            string what = dressed ? "scenery" : "bare ground";
            Console.WriteLine($"{"big stage, " + what + ", walking: frame p50 / p99 / max",-60} {Percentile(walking, 50),7:F3} {Percentile(walking, 99),7:F3} {walking.Max(),7:F3} ms");
            Console.WriteLine($"{"big stage, " + what + ", standing: frame p50 / p99 / max",-60} {Percentile(standing, 50),7:F3} {Percentile(standing, 99),7:F3} {standing.Max(),7:F3} ms");
            Console.WriteLine($"{"big stage, " + what + ", standing: allocated a frame (of it drawing)",-60} {bytes / (double)Frames,7:F0} ({drawBytes,0:F0}) bytes");
            root.Destroy();
            game.Step(2);
        }
    }

    static SceneObject Stage(WindowlessHost game, bool dressed, List<CharacterData> heroes, List<CharacterData> zombies,
        out List<Transform> figures)
    {
        var root = new SceneObject("BenchStage");
        var characters = new SceneObject("Characters", root.transform);
        figures = [];
        for (int i = 0; i < Heroes + Zombies; i++)
        {
            bool hero = i < Heroes;
            var unit = new SceneObject("Unit" + i, characters.transform) { tag = hero ? SRTags.Camp_Hero : SRTags.Camp_Enemy };
            // Heroes on the left, the horde in rows on the right, clear of the walls.
            var cell = hero ? new Vector2(2 + i % 4 * 2, 3 + i / 4 * 6) : new Vector2(12 + (i - Heroes) % 8 * 2, 2 + (i - Heroes) / 8 * 3.5f);
            unit.transform.position = cell + new Vector2(0.5f, 0.5f);
            CharacterView.CreateView(unit, hero ? heroes[i % heroes.Count] : zombies[i % zombies.Count]);
            figures.Add(unit.transform);
        }
        if (dressed)
        {
            var scenery = root.AddComponent<StageScenery>();
            var file = new StageFile { scenery = "depot", map = Map() };
            for (int x = 4; x < Width; x += 8)
                file.lamps.Add(new StageLamp { at = [x, Height - 4], head = [x, Height - 1] });
            file.props.Add(new StageProp { s = "depot.bus", at = [20, 16], wide = true });
            (scenery.file, scenery.map) = (file, file.Map());
        }
        if (Camera.Main(game.Host) is { } camera)
        {
            camera.transform.position = new Vector2(Width / 2f, Height / 2f);
            camera.orthographicSize = Height / 2f + 1;
        }
        return root;
    }

    /// <summary>A shed closed all round, a far wall with two doorways, racks inside and two pools of water.</summary>
    static string Map()
    {
        var rows = new List<string>();
        for (int y = Height - 1; y >= 0; y--)
        {
            var row = new char[Width];
            for (int x = 0; x < Width; x++)
            {
                bool edge = x == 0 || x == Width - 1 || y == 0 || y == Height - 1;
                bool doorway = y == Height - 2 && x is 7 or 8 or 21;
                bool rack = y % 5 == 2 && x % 9 == 4;
                bool water = (x is 10 or 11 && y is 6 or 7) || (x is 24 && y is 12 or 13 or 14);
                row[x] = edge || (y == Height - 2 && !doorway) || rack ? '#' : water ? '~' : '.';
            }
            rows.Add(new string(row));
        }
        return string.Join("\n", rows);
    }

    static List<double> Measure(WindowlessHost game, DrawList list, List<Transform> figures, bool walk, out long bytes)
    {
        var times = new List<double>(Frames);
        var watch = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < Frames; f++)
        {
            if (walk)
                // A quarter of the figures walk back and forth along a cell at a time, as a round's moves do.
                for (int i = 0; i < figures.Count; i += 4)
                    figures[i].position += new Vector2(f / 30 % 2 == 0 ? 1 / 30f : -1 / 30f, 0);
            watch.Restart();
            game.Step();
            game.Host.Render(list);
            watch.Stop();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return times;
    }

    static long DrawBytes(WindowlessHost game, DrawList list)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < Frames; f++) game.Host.Render(list);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
    }

    static double Percentile(List<double> times, int p)
    {
        var sorted = times.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(p / 100.0 * sorted.Count) - 1)];
    }
}
