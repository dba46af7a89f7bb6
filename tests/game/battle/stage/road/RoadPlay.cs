using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Stage.Road;

/// <summary>
/// A stage of the road north as it ships, opened from a saved game that stands at it with the given team, and played
/// through tile clicks, the right button and the end-round key.
/// </summary>
sealed class RoadPlay : IDisposable
{
    public readonly StagePlay play;

    public RoadPlay(string scene, params CharacterDataKey[] team)
    {
        play = new StagePlay(player: save =>
        {
            var player = save.playerInfo;
            foreach (var key in team)
            {
                player.AddCharacter(key);
                player.AddExplorers(key);
            }
            player.AddFoundStage(scene);
            player.currentStageName = scene;
            // The push switch is taught on the stage before these.
            save.AddGameCheckPoints([GameCheckPoint.TUTE_ACTION_TYPE, GameCheckPoint.TUTE_ACTION_TYPE_DONE]);
        });
        Assert.Equal(scene, stage.stageName);
    }

    public StageController stage => play.stage;
    public WindowlessHost host => play.host;
    public CharacterBase Unit(string name) => play.Unit(name);
    public CharacterBase Hero(CharacterDataKey key) => stage.AllUnits.First(u => u.data?.name == key.ToString());
    public bool Over => stage.state == StageState.End;

    public static (int x, int y) Cell(CharacterBase unit) => Cell(unit.tile!);
    public static (int x, int y) Cell(MapInteractiveTile tile) => ((int)MathF.Floor(tile.pos.X), (int)MathF.Floor(tile.pos.Y));

    /// <summary>
    /// One hero's action: selected, optionally walked to <paramref name="via"/> first, then acting on the unit at
    /// <paramref name="target"/> (a strike, a search, or with <paramref name="push"/> a push) when it is in reach, or
    /// else stopping on the free tile nearest to it. Answers whether the target was acted on.
    /// </summary>
    public bool Act(CharacterBase hero, (int x, int y) target, (int x, int y)? via = null, bool push = false, bool stayOut = false)
    {
        if (Over || hero.isDead || hero.isDoneAct || !stage.IsControlAccess()) return false;
        play.Click(Cell(hero).x, Cell(hero).y);
        var action = stage.charAct ?? throw new InvalidOperationException($"{hero.name} was not selected");
        if (push)
        {
            host.ClickAt(StagePlay.IntroClickPoint, 2, MouseButton.Right);
            Assert.True(stage.charAct?.currentActType == ActionMapType.Support, "the right button did not switch to support");
        }
        if (via is { } step) play.Click(step.x, step.y);
        var goal = play.Tile(target.x, target.y);
        var flag = push ? MapTileUnitType.Support : MapTileUnitType.Attackable | MapTileUnitType.Interactive;
        var reached = action.actionMap!.GetTileUnit(goal) is { } unit && (unit.type & flag) != 0 && goal.charaBase != null;
        if (!reached)
        {
            var warned = stayOut ? Warned() : null;
            var stop = action.actionMap.GetTileUnits(MapTileUnitType.Movable)
                .Where(u => u.tile.charaBase == null || u.tile == action.originTile)
                .Where(u => warned == null || !warned.Contains(u.tile) || u.tile == action.originTile)
                .OrderBy(u => Steps(goal, u.tile)).ThenBy(u => Vector2.Distance(u.tile.pos, goal.pos)).First().tile;
            goal = stop;
        }
        if (goal == action.originTile)
        {
            // Nowhere better to stand: the click on its own tile puts the hero down again.
            play.Click(Cell(goal).x, Cell(goal).y);
            return false;
        }
        play.Click(Cell(goal).x, Cell(goal).y);
        play.Click(Cell(goal).x, Cell(goal).y);
        // An opened door or a death may tell its scene after the pictures; the controls come back when it is read.
        host.StepUntil(() =>
        {
            play.ClickThroughStory();
            return stage.visualCmdInvoker is { Count: 0, IsPlaying: false } && (stage.IsControlAccess() || Over);
        }, 60 * 60, "the pictures and any scene after them");
        return reached;
    }

    /// <summary>The warning line as the heroes' side sees it now: every tile a zombie could strike next round.</summary>
    public WarningMap Warned()
    {
        var map = new WarningMap(stage.campGroups.GetCampGroup(SRTags.Camp_Hero)!);
        map.ResetMap(stage.campGroups);
        return map;
    }

    /// <summary>Strikes the weakest zombie in reach, if there is one; else walks to the post and stands there.</summary>
    public bool Hold(CharacterBase hero, (int x, int y) post)
    {
        if (Over || hero.isDead || hero.isDoneAct) return false;
        play.Click(Cell(hero).x, Cell(hero).y);
        // The last kill closes the controls while the stage ends.
        if (!stage.IsControlAccess()) return false;
        var map = stage.charAct?.actionMap ?? throw new InvalidOperationException($"{hero.name} was not selected: {Board()}");
        // A bloated one goes off in the face of whoever strikes it up close: those are left to the guns.
        var melee = hero.data?.attackRange <= 1;
        var prey = map.GetTileUnits(MapTileUnitType.Attackable).Select(u => u.tile.charaBase)
            .OfType<CharacterBase>().Where(u => u.IsZombie() && !(melee && u.HasFlag(CharacterFlagType.Bombo)))
            .OrderBy(u => u.hp).FirstOrDefault();
        play.Click(Cell(hero).x, Cell(hero).y);
        return prey != null ? Act(hero, Cell(prey)) : Act(hero, post, stayOut: true) && false;
    }

    /// <summary>The weakest zombie the hero can hurt from where it stands: no bloated one up close, no armoured one for a gun.</summary>
    public CharacterBase? Prey(CharacterBase hero)
    {
        play.Click(Cell(hero).x, Cell(hero).y);
        var melee = hero.data?.attackRange <= 1;
        var prey = stage.charAct?.actionMap?.GetTileUnits(MapTileUnitType.Attackable).Select(u => u.tile.charaBase)
            .OfType<CharacterBase>()
            .Where(u => u.IsZombie() && !u.isDead && !(melee && u.HasFlag(CharacterFlagType.Bombo))
                && (melee || !u.HasFlag(CharacterFlagType.NoBullet)))
            .OrderBy(u => u.hp).FirstOrDefault();
        if (stage.charAct != null) play.Click(Cell(hero).x, Cell(hero).y);
        return prey;
    }

    /// <summary>Whether the hero can strike the target this turn, from where it stands or after a move.</summary>
    public bool InReach(CharacterBase hero, CharacterBase target)
    {
        play.Click(Cell(hero).x, Cell(hero).y);
        var unit = stage.charAct?.actionMap?.GetTileUnit(target.tile!);
        var reach = unit != null && (unit.type & MapTileUnitType.Attackable) != 0;
        if (stage.charAct != null) play.Click(Cell(hero).x, Cell(hero).y);
        return reach;
    }

    /// <summary>Steps on open floor from one tile to another, walking round walls but not round units.</summary>
    public static int Steps(MapInteractiveTile from, MapInteractiveTile to)
    {
        var seen = new Dictionary<MapInteractiveTile, int> { [from] = 0 };
        var queue = new Queue<MapInteractiveTile>([from]);
        while (queue.TryDequeue(out var tile))
        {
            if (tile == to) return seen[tile];
            foreach (var near in tile.nearlyTiles)
                if (near is { canPass: true } && seen.TryAdd(near, seen[tile] + 1)) queue.Enqueue(near);
        }
        return int.MaxValue;
    }

    /// <summary>The hero's next errand: the first named unit still standing, though a held hero strikes its holder first.</summary>
    public bool Pursue(CharacterBase hero, params string[] targets)
    {
        if (hero.bindTarget is { isDead: false } holder) return Act(hero, Cell(holder));
        return targets.Select(Unit).FirstOrDefault(u => !u.isDead) is { } next && Act(hero, Cell(next));
    }

    /// <summary>The living zombie nearest to the hero on foot, if any is on the grid; one still waiting to come is not.</summary>
    public CharacterBase? NearestZombie(CharacterBase hero) => stage.AllUnits
        .Where(u => u.IsZombie() && u.isActive && !u.isDead && u.tile != null)
        .OrderBy(u => Steps(hero.tile!, u.tile!)).FirstOrDefault();

    public IEnumerable<CharacterBase> Heroes => stage.AllUnits.Where(u => u.IsHero() && !u.isDead && u.tile != null);

    /// <summary>
    /// Plays rounds until the stage is over: each living hero in turn strikes whoever holds it, or else takes the turn
    /// given, and then the round is ended. Answers the board after each round, for a failing test's message.
    /// </summary>
    public List<string> PlayRounds(IReadOnlyList<CharacterBase> heroes, Action<CharacterBase> turn, int maxRounds = 10)
    {
        var log = new List<string>();
        for (var round = 1; !Over; round++)
        {
            Assert.True(round <= maxRounds, $"not won in {maxRounds} rounds:\n" + string.Join("\n", log));
            foreach (var hero in heroes)
            {
                if (Over || hero.isDead) continue;
                if (hero.bindTarget is { isDead: false } holder) Act(hero, Cell(holder));
                else turn(hero);
            }
            log.Add(Board());
            EndRound();
        }
        return log;
    }

    public void EndRound()
    {
        if (!Over) play.EndRound();
    }

    /// <summary>What the stage's scenes named and did not find: a camera target or a cut.</summary>
    public List<string> StoryFaults => host.Log.Lines.Select(l => l.Message)
        .Where(m => m.Contains("[EnableEventVCM] target is null", StringComparison.Ordinal) || m.Contains("PlayTimeline direct is null", StringComparison.Ordinal)).ToList();

    /// <summary>Where everyone stands, for a failing test's message.</summary>
    public string Board() => string.Join(", ", stage.AllUnits.Where(u => u.tile != null && !u.isDead)
        .Select(u => $"{u.name}@{Cell(u).x},{Cell(u).y}:{u.hp}"));

    public void Dispose() => play.Dispose();
}
