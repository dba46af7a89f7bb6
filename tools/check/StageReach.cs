namespace Tarnwick.Tools;

/// <summary>
/// What the heroes of a built stage can get to from where they start: the tiles they can walk to, the objects they
/// can break, the doors and rooms that events open. It errs on the player's side: every hero of the game may be in
/// the party, a crate that can be pushed is out of the way, an object an event brings in is not there yet, an event
/// whose condition can come about has happened, and a zombie walks wherever the map lets it. So what it cannot
/// reach, no player can.
/// </summary>
public sealed class StageReach
{
    readonly Dictionary<(int x, int y), MapInteractiveTile> tiles = [];
    readonly List<CharacterBase> units;
    readonly List<CharacterData> heroRecords;
    readonly List<StageEventTriggerBase> triggers;
    /// <summary>Tiles that take part from the start: passable, not switched on later, no object standing on them.</summary>
    readonly HashSet<(int x, int y)> open = [];
    readonly HashSet<StageEventTriggerBase> fired = [];
    /// <summary>Objects broken for good, and objects an event brings in later, which stand in nobody's way before.</summary>
    readonly HashSet<CharacterBase> gone = [];
    readonly Dictionary<CharacterBase, (int x, int y)> cells = [];
    /// <summary>Where a spawner may bring a unit in, besides the tile it is written on.</summary>
    readonly Dictionary<CharacterBase, List<(int x, int y)>> spawns = [];
    HashSet<(int x, int y)> heroes = [];

    public StageReach(StageController stage, IEnumerable<CharacterData> records)
    {
        var root = stage.sceneObject;
        foreach (var tile in root.GetComponentsInChildren<MapInteractiveTile>(true)) tiles[tile.cell] = tile;
        units = [.. root.GetComponentsInChildren<CharacterBase>(true)];
        foreach (var unit in units) cells[unit] = CellAt(unit.transform.position);
        heroRecords = [.. records.Where(r => r.tag == SRTags.Camp_Hero)];
        heroRecords.AddRange(units.Where(IsHero).Select(u => u.data).OfType<CharacterData>());
        triggers = [.. root.GetComponentsInChildren<StageEventTriggerBase>(true)];
        foreach (var spawner in triggers.SelectMany(t => t.executers).OfType<StageEventEnemySpawner>())
            foreach (var child in spawner.childrens)
                spawns[child] = [.. spawns.GetValueOrDefault(child) ?? [], .. spawner.destinationTiles.OfType<MapInteractiveTile>().Select(t => t.cell)];
        gone.UnionWith(triggers.SelectMany(t => t.executers).OfType<StageEventCharactersSwitcher>().SelectMany(s => s.destinations)
            .OfType<CharacterBase>().Where(IsObject));
        var later = triggers.SelectMany(t => t.executers).OfType<StageEventInteractiveTilesSwitcher>()
            .SelectMany(s => s.destinations).OfType<MapInteractiveTile>().Select(t => t.cell).ToHashSet();
        foreach (var (cell, tile) in tiles)
            if (tile.canPass && !later.Contains(cell)) open.Add(cell);
        foreach (var unit in units.Where(Blocks)) open.Remove(cells[unit]);
        Settle();
    }

    static (int x, int y) CellAt(System.Numerics.Vector2 p) => ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));

    static bool IsHero(CharacterBase unit) => unit.sceneObject.tag == SRTags.Camp_Hero;
    static bool IsObject(CharacterBase unit) => unit.sceneObject.tag == SRTags.Camp_Item || unit.data?.tag == SRTags.Camp_Item;

    /// <summary>An object that stays where it stands: one that cannot be pushed (a pushed one moves out of the way).</summary>
    bool Blocks(CharacterBase unit) => IsObject(unit) && !gone.Contains(unit) && unit.HasFlag(CharacterFlagType.NoPushPull);

    public bool Walkable((int x, int y) cell) => heroes.Contains(cell);

    /// <summary>Opens what the heroes can open until nothing more opens.</summary>
    void Settle()
    {
        var starts = units.Where(IsHero).Select(u => cells[u]).ToList();
        while (true)
        {
            heroes = Flood(starts);
            var changed = false;
            foreach (var trigger in triggers.Where(t => !fired.Contains(t) && CanFire(t)))
            {
                fired.Add(trigger);
                foreach (var s in trigger.executers.OfType<StageEventInteractiveTilesSwitcher>())
                    foreach (var tile in s.destinations.OfType<MapInteractiveTile>())
                        if (tile.canPass && !units.Any(u => Blocks(u) && cells[u] == tile.cell)) open.Add(tile.cell);
                changed = true;
            }
            foreach (var unit in units.Where(u => Blocks(u) && CanClear(u)))
            {
                gone.Add(unit);
                open.Add(cells[unit]);
                changed = true;
            }
            if (!changed) return;
        }
    }

    HashSet<(int x, int y)> Flood(IEnumerable<(int x, int y)> from)
    {
        var seen = new HashSet<(int x, int y)>();
        var queue = new Queue<(int x, int y)>();
        foreach (var start in from)
            if (seen.Add(start)) queue.Enqueue(start);
        while (queue.TryDequeue(out var at))
            foreach (var (dx, dy) in Steps)
            {
                var next = (at.x + dx, at.y + dy);
                if (open.Contains(next) && seen.Add(next)) queue.Enqueue(next);
            }
        return seen;
    }

    static readonly (int, int)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    bool CanFire(StageEventTriggerBase trigger) => trigger switch
    {
        StageEventOnAllDeadAtRound { afterTheEvent: { } first } => fired.Contains(first),
        StageEventTileTrigger t => t.tilesOnTrigger.Any(tile =>
            t.triggerTargets.Count == 0 ? heroes.Contains(tile.cell) : t.triggerTargets.Any(u => Ways(u).Contains(tile.cell))),
        StageEventOnCharacterDead { triggerTarget: { } target } => CanDie(target),
        StageEventOnCharacterDeadNextRound { triggerTarget: { } target } => CanDie(target),
        StageEventOnCharacterDead or StageEventOnCharacterDeadNextRound => false,
        _ => true,
    };

    /// <summary>An object's tile comes free when it is broken and leaves no wreck behind.</summary>
    bool CanClear(CharacterBase unit) => (unit.data?.onDeadType ?? OnDeadType.None) == OnDeadType.None && CanDie(unit);

    /// <summary>A unit dies when a hero can strike it down, or when an object that takes it along can die.</summary>
    public bool CanDie(CharacterBase unit) =>
        (unit.data?.onDeadType ?? OnDeadType.None) != OnDeadType.NeverDead
        && (CanBeStruckDown(unit) || KillersOf(unit).Any(k => k != unit && CanBeStruckDown(k)));

    /// <summary>A hero can bring it to nothing: it can be hurt, and a hero can get within range of it.</summary>
    public bool CanBeStruckDown(CharacterBase unit) =>
        !(unit.data?.neverHurt ?? false) && (unit.data?.onDeadType ?? OnDeadType.None) != OnDeadType.NeverDead && CanStrike(unit);

    IEnumerable<CharacterBase> KillersOf(CharacterBase unit) =>
        units.Where(u => u.GetComponent<MapTileKillerOnDead>() is { } killer && killer.killTargets.Contains(unit));

    /// <summary>From some tile a hero can walk to, some hero's attack reaches a tile the unit can be on.</summary>
    public bool CanStrike(CharacterBase unit)
    {
        var at = Ways(unit);
        return heroes.Any(h => at.Any(u => heroRecords.Any(r => InRange(r, h, u))));
    }

    /// <summary>The tiles a unit can be on: an object its own tile, anything that walks all it can walk to from where
    /// it stands or is brought in.</summary>
    public HashSet<(int x, int y)> Ways(CharacterBase unit)
    {
        if (IsHero(unit)) return heroes;
        if (IsObject(unit) || (unit.data?.movablePoint ?? 0) <= 0) return [cells[unit]];
        return Flood((spawns.GetValueOrDefault(unit) ?? []).Append(cells[unit]));
    }

    /// <summary>The attack's reach as the range map draws it: walls and units do not stop it.</summary>
    static bool InRange(CharacterData attacker, (int x, int y) from, (int x, int y) to)
    {
        int dx = Math.Abs(to.x - from.x), dy = Math.Abs(to.y - from.y), d = dx + dy;
        if (d == 0 || d > attacker.attackRange || d <= attacker.attackMinRange) return false;
        return !attacker.removeLimitAttRange || (dx < attacker.attackRange && dy < attacker.attackRange);
    }
}
