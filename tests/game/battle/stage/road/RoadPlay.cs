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

    /// <summary>The heroes the main road gathers by the time it leaves the town: no side stage's, none lost.</summary>
    public static readonly CharacterDataKey[] MainRoad =
    [
        CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroJill, CharacterDataKey.CharData_HeroBob, CharacterDataKey.CharData_HeroDog,
    ];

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

    /// <summary>
    /// A hero's turn on the way to a goal: whoever holds a friend who cannot fight held is struck first, then a zombie
    /// beside the hero or in reach and nearer the goal; else the hero walks to the free tile that leaves the least to
    /// walk, water and mud counted, or, with nowhere nearer to go, strikes whatever it can reach.
    /// </summary>
    public void Advance(CharacterBase hero, IReadOnlyList<CharacterBase> heroes, (int x, int y) target)
    {
        if (Over || hero.isDead) return;
        if (hero.bindTarget is { isDead: false } holder) { Act(hero, Cell(holder)); return; }
        var goal = play.Tile(target.x, target.y);
        // A bloated holder is left to the guns: struck up close it goes off on the friend as well.
        var melee = hero.data?.attackRange <= 1;
        if (heroes.FirstOrDefault(h => h != hero && !h.isDead && (h.data?.canCounterAttack != true || !melee)
                && h.bindTarget is { isDead: false } z && !(melee && z.HasFlag(CharacterFlagType.Bombo)) && InReach(hero, z))
            is { bindTarget: { } holding } && Act(hero, Cell(holding)))
            return;
        // Nobody turns back to strike: only at what stands in the way or beside them.
        if (Prey(hero, spareFriends: true) is { } prey && (Cost(prey.tile!, goal) < Cost(hero.tile!, goal) || hero.tile!.nearlyTiles.Contains(prey.tile))
            && Act(hero, Cell(prey)))
            return;
        // One who can get no nearer covers the others instead.
        var stop = Nearest(hero, goal);
        if (stop == hero.tile && Prey(hero, spareFriends: true) is { } any && Act(hero, Cell(any))) return;
        Act(hero, Cell(stop));
    }

    /// <summary>The free tile in the hero's reach that leaves the least wading to the goal.</summary>
    public MapInteractiveTile Nearest(CharacterBase hero, MapInteractiveTile goal)
    {
        play.Click(Cell(hero).x, Cell(hero).y);
        var stop = stage.charAct!.actionMap!.GetTileUnits(MapTileUnitType.Movable).Select(u => u.tile)
            .Where(t => t.charaBase == null || t == hero.tile).OrderBy(t => Cost(t, goal)).ThenBy(t => t.movableCost).First();
        play.Click(Cell(hero).x, Cell(hero).y);
        return stop;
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

    /// <summary>
    /// The weakest zombie the hero can hurt from where it stands: no bloated one up close, no armoured one for a gun,
    /// and with <paramref name="spareFriends"/> no bloated one that would go off beside a friend.
    /// </summary>
    public CharacterBase? Prey(CharacterBase hero, bool spareFriends = false)
    {
        play.Click(Cell(hero).x, Cell(hero).y);
        var melee = hero.data?.attackRange <= 1;
        var prey = stage.charAct?.actionMap?.GetTileUnits(MapTileUnitType.Attackable).Select(u => u.tile.charaBase)
            .OfType<CharacterBase>()
            .Where(u => u.IsZombie() && !u.isDead && !(melee && u.HasFlag(CharacterFlagType.Bombo))
                && (melee || !u.HasFlag(CharacterFlagType.NoBullet))
                && !(spareFriends && u.HasFlag(CharacterFlagType.Bombo) && u.tile!.nearlyTiles.Any(t => t?.charaBase is { } f && f.IsHero())))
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

    /// <summary>What it costs on foot over the tiles that take part in the battle, water and mud counted, walking round walls but not round units.</summary>
    public static int Cost(MapInteractiveTile from, MapInteractiveTile to)
    {
        var cost = new Dictionary<MapInteractiveTile, int> { [from] = 0 };
        var queue = new PriorityQueue<MapInteractiveTile, int>([(from, 0)]);
        while (queue.TryDequeue(out var tile, out var spent))
        {
            if (tile == to) return spent;
            if (spent > cost[tile]) continue;
            foreach (var near in tile.nearlyTiles)
                if (near is { canPass: true, canInteractive: true } && spent + near.movableCost < cost.GetValueOrDefault(near, int.MaxValue))
                {
                    cost[near] = spent + near.movableCost;
                    queue.Enqueue(near, cost[near]);
                }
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
