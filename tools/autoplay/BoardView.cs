using Tarnwick.Engine;

namespace Tarnwick.Tools.Autoplay;

/// <summary>
/// The board as the heroes' side sees it: the warning lines (every tile a zombie could strike next round), the goal
/// area or the targets the rules name, the cans and notes lying about. It picks where a hero goes or what it strikes.
/// </summary>
sealed class BoardView
{
    readonly StageController stage;
    readonly WarningMap warning;
    readonly List<MapInteractiveTile> goalArea = [];
    readonly HashSet<string> targets = [];
    /// <summary>Reaching the goal area wins by itself, whatever the targets: the rules join them with OR.</summary>
    bool arrivalAlone = true;

    public BoardView(StageController stage)
    {
        this.stage = stage;
        warning = new WarningMap(stage.campGroups.GetCampGroup(SRTags.Camp_Hero)!);
        warning.ResetMap(stage.campGroups);
        Collect(stage.victoryCondition);
        foreach (var area in stage.host.FindAll<StageEventEscapeArea>().Where(a => a.isActive && a.leftEscapeCnt > 0))
            goalArea.AddRange(area.destinationTiles.OfType<MapInteractiveTile>());
    }

    void Collect(VictoryCondition? condition)
    {
        switch (condition)
        {
            case VictoryConditionGroup group:
                if (group.vicotryType == VicotryType.AND && group.conditions.Count > 1) arrivalAlone = false;
                foreach (var part in group.conditions) Collect(part);
                break;
            case ArrivalPosition arrival:
                goalArea.AddRange(arrival.tiles);
                break;
            case KillTargets kill:
                targets.UnionWith(kill.targets);
                break;
        }
    }

    /// <summary>The rules name a place to reach or things to destroy, not just every zombie.</summary>
    bool HasObjective => goalArea.Count > 0 || Foes.Any(u => targets.Contains(u.name));

    /// <summary>What the hero is making for, for following a run.</summary>
    public string Aims => string.Join(" ", Goals().Select(t => $"{t.name}({t.charaBase?.name})"));

    public bool Warned(MapInteractiveTile tile) => warning.Contains(tile);

    IEnumerable<CharacterBase> Foes => stage.AllUnits.Where(u => !u.isDead && !u.isEscaped && u.tile != null
        && (u.IsZombie() || targets.Contains(u.name)));

    bool IsFoe(CharacterBase? unit) => unit is { isDead: false } && (unit.IsZombie() || targets.Contains(unit.name));

    /// <summary>The tiles the hero is making for: the named targets while the goal area alone would not win, then
    /// the goal area while one is open, else the zombies.</summary>
    List<MapInteractiveTile> Goals()
    {
        var holders = Foes.Where(u => u.bindTarget != null).Select(u => u.tile!).ToList();
        if (holders.Count > 0) return holders;
        var named = Foes.Where(u => targets.Contains(u.name)).Select(u => u.tile!).ToList();
        if (named.Count > 0 && (goalArea.Count == 0 || !arrivalAlone)) return named;
        if (goalArea.Count > 0) return goalArea;
        return Foes.Select(u => u.tile!).ToList();
    }

    static bool Visible(MapInteractiveTile tile) => tile.collectionBase is { isShowing: true, visibleItem.enabled: true };

    /// <summary>Strikes the first foe in reach, else searches what the rules name when it is in reach; else walks to
    /// the tile nearest the nearest zombie or the goal.</summary>
    public MapInteractiveTile? ChooseCareless(CharacterBase hero, ActionMap map)
    {
        var prey = map.GetTileUnits(MapTileUnitType.Attackable).Select(u => u.tile).FirstOrDefault(t => IsFoe(t.charaBase));
        if (prey != null) return prey;
        // A locker or door the rules name is searched once it is within reach: that is what it was walked to for.
        var named = map.GetTileUnits(MapTileUnitType.Interactive).Select(u => u.tile)
            .FirstOrDefault(t => t.charaBase is { isDead: false } u && targets.Contains(u.name));
        if (named != null) return named;
        var distances = Distances(Goals());
        return Stops(map).OrderBy(t => distances.GetValueOrDefault(t, int.MaxValue)).FirstOrDefault();
    }

    /// <summary>
    /// Frees a held hero first, then finishes off what one blow kills, then strikes the named targets or the weakest
    /// zombie, leaving bloated ones to guns. With nothing to strike it walks toward the goal but stops short of the
    /// warning lines, and picks up what lies on the way. Pressing on, it leaves the zombies it cannot fell at once
    /// and the searching for the goal, and takes the warning lines lightly. After a round taken back or a stage
    /// started again, the whim tips the balance between near choices, so that the next try is not the last one over.
    /// </summary>
    public MapInteractiveTile? ChooseCareful(CharacterBase hero, ActionMap map, int caution, bool pressOn, Chance? whim = null)
    {
        float Whim(float most) => whim == null || caution == 0 ? 0 : whim.Range(0f, most);
        var power = hero.data?.attackPower ?? 1;
        var melee = (hero.data?.attackRange ?? 1) <= 1;
        var distances = Distances(Goals());
        var here = distances.GetValueOrDefault(hero.tile!, 1000);
        var strike = map.GetTileUnits(MapTileUnitType.Attackable).Select(u => u.tile)
            .Where(t => IsFoe(t.charaBase) && !(melee && t.charaBase!.HasFlag(CharacterFlagType.Bombo)))
            // With somewhere to be, the hero does not turn back for a zombie behind it unless it holds someone.
            .Where(t => !HasObjective || targets.Contains(t.charaBase!.name) || t.charaBase!.bindTarget != null
                || distances.GetValueOrDefault(t, 1000) <= here)
            // Pressing on: with somewhere to be, a zombie that one blow does not fell is only worth a blow when it
            // holds someone.
            .Where(t => !pressOn || !HasObjective || targets.Contains(t.charaBase!.name) || t.charaBase!.bindTarget != null || t.charaBase!.hp <= power)
            .Select(t => (tile: t, score: StrikeScore(hero, t.charaBase!, power) + Whim(6)))
            .OrderByDescending(s => s.score).FirstOrDefault();
        // A blast that takes a crowd beats any one blow but the one that frees someone held.
        var blast = melee ? null : BestBlast(map);
        if (blast is { count: >= 3 } && strike.tile?.charaBase?.bindTarget == null) return blast.Value.tile;
        if (strike.tile != null) return strike.tile;
        if (blast != null) return blast.Value.tile;
        var searchable = map.GetTileUnits(MapTileUnitType.Interactive).Select(u => u.tile)
            .Where(t => t.charaBase is { isDead: false } u && !u.IsHero()).ToList();
        // What the rules name is opened whatever the danger, if not by a hero one bite would kill: a door may have
        // zombies behind it. Anything else only when it is safe and there is time.
        var named = searchable.FirstOrDefault(t => targets.Contains(t.charaBase!.name));
        if (named != null && hero.hp > 1) return named;
        var search = searchable.FirstOrDefault();
        if (search != null && !Warned(search) && !(pressOn && HasObjective)) return search;

        // Someone held is run to whatever the danger; a long stand-off is broken by walking in.
        // A hale hero only prefers the safer of two tiles as near; a weak one, or one who has had a round taken
        // back, keeps out of reach.
        var fear = Foes.Any(u => u.bindTarget != null) || stage.currentRound > 8 ? 0 : pressOn ? 0.5f : (hero.hp <= 2 ? 8 : 0.5f) + 3 * caution;
        return Stops(map).OrderByDescending(t =>
                -distances.GetValueOrDefault(t, 1000) - (Warned(t) ? fear : 0) + (Visible(t) ? 2.5f : 0) + (goalArea.Contains(t) ? 20 : 0) + Whim(1.5f))
            .FirstOrDefault();
    }

    /// <summary>A shot at something that blows up, when the blast would take two zombies or more and no hero: the
    /// blast reaches the tiles beside it and sets off whatever explodes there too.</summary>
    (MapInteractiveTile tile, int count)? BestBlast(ActionMap map)
    {
        MapInteractiveTile? best = null;
        var bestCount = 1;
        foreach (var tile in map.GetTileUnits(MapTileUnitType.Attackable).Select(u => u.tile))
        {
            if (tile.charaBase is not { isDead: false } unit || !unit.HasFlag(CharacterFlagType.Bombo) || unit.IsHero()) continue;
            var chain = new HashSet<MapInteractiveTile> { tile };
            var queue = new Queue<MapInteractiveTile>([tile]);
            var reached = new HashSet<MapInteractiveTile>();
            while (queue.TryDequeue(out var at))
                foreach (var near in at.nearlyTiles)
                {
                    if (near == null) continue;
                    reached.Add(near);
                    if (near.charaBase is { isDead: false } other && other.HasFlag(CharacterFlagType.Bombo) && chain.Add(near)) queue.Enqueue(near);
                }
            if (reached.Any(t => t.charaBase is { isDead: false } u && u.IsHero())) continue;
            var count = reached.Count(t => IsFoe(t.charaBase) && !chain.Contains(t));
            if (count > bestCount)
            {
                best = tile;
                bestCount = count;
            }
        }
        return best == null ? null : (best, bestCount);
    }

    int StrikeScore(CharacterBase hero, CharacterBase foe, int power)
    {
        var score = 10 - foe.hp;
        if (foe.bindTarget != null) score += 40;
        if (foe.hp <= power) score += 20;
        if (targets.Contains(foe.name)) score += 15;
        return score;
    }

    /// <summary>Where the hero may stop: a free tile in its move range, or the tile it stands on.</summary>
    static IEnumerable<MapInteractiveTile> Stops(ActionMap map) => map.GetTileUnits(MapTileUnitType.Movable).Select(u => u.tile)
        .Where(t => t.charaBase == null || t == map.originTile);

    /// <summary>Steps on open floor from each tile to the nearest of the given ones, round walls but not round units.</summary>
    Dictionary<MapInteractiveTile, int> Distances(List<MapInteractiveTile> from)
    {
        var seen = new Dictionary<MapInteractiveTile, int>();
        var queue = new Queue<MapInteractiveTile>();
        foreach (var tile in from.Distinct())
        {
            seen[tile] = 0;
            queue.Enqueue(tile);
        }
        while (queue.TryDequeue(out var tile))
            foreach (var near in tile.nearlyTiles)
                if (near is { canPass: true } && seen.TryAdd(near, seen[tile] + 1)) queue.Enqueue(near);
        return seen;
    }
}
