/*
 * Lays out one crowded battle scene by hand, without any game rules running. Build puts down the
 * movement flags, then the units and props, then the markers and the effects. Everything is
 * addressed by cell, and At turns a cell into its centre. The methods share no unit references,
 * only matching coordinates: the attack marker at (8, 5), for example, belongs to the zombie that
 * Units puts there. Whoever moves a unit must therefore move its markers and effects too.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>The units, areas, markers and effects of the view pictures, placed by cell.</summary>
sealed class ViewBoard(GameHost host, List<CharacterData> records, SymbolController symbols, EffectController effects)
{
    /// <summary>
    /// Wraps plain points in the map interface that the symbol controller draws from. The list is
    /// built once, so later changes to the source do not reach it.
    /// </summary>
    sealed class Cells(IEnumerable<Vector2> centres) : IMapDrawable
    {
        sealed class Unit(Vector2 p) : IMapUnitDrawable { public Vector2 pos => p; }
        public IReadOnlyList<IMapUnitDrawable> units { get; } = [.. centres.Select(c => new Unit(c))];
    }

    /// <summary>
    /// Cell (5, 5) has its centre at (5.5, 5.5).
    /// </summary>
    static Vector2 At(int x, int y) => new(x + 0.5f, y + 0.5f);

    /// <summary>
    /// Meant for one call on a board, as flags and units are created anew each time and would pile
    /// up.
    /// </summary>
    public void Build()
    {
        Flags();
        Units();
        Areas();
        Effects();
    }

    CharacterView Unit(string record, int x, int y, CharacterLook look, HpPips? pips = null, int skin = 0)
    {
        // Throws when no record has this name.
        var data = records.First(r => r.name == record);
        var o = new SceneObject(record, null) { tag = data.tag };
        o.transform.position = At(x, y);
        var view = CharacterView.CreateView(o, data);
        view.Init(data, skin);
        // Lower rows stand nearer and draw over higher ones: row 3 gets order 97, row 7 gets 93.
        view.SetSortingLayerOrder("MapCharacter", 100 - y);
        view.ShowLook(look);
        // Without pips the view stays as Init left it.
        if (pips is { } p) view.ShowPips(p);
        return view;
    }

    static CharacterLook Look(CharacterPose pose = CharacterPose.Normal, bool grey = false, OutlineKind outline = OutlineKind.Camp, bool flip = false) =>
        new(pose, grey, outline, flip);

    void Units()
    {
        // Maxson's cell is also the origin in MoveArea and the start of the path in Areas.
        Unit("CharData_HeroMaxson", 5, 5, Look(outline: OutlineKind.Selected), new HpPips(4, 0, PipStyle.Break, true));
        Unit("CharData_HeroDoc", 4, 6, Look(CharacterPose.Done, grey: true), new HpPips(2, 0, PipStyle.Break, false));
        Unit("CharData_HeroDog", 4, 4, Look());
        Unit("CharData_HeroLeo", 3, 3, Look(CharacterPose.ReadyToAttack, flip: true));
        // Jill and the zombie beside her make up one binding: neighbouring cells, the same pose
        // and the same outline. The bite and SOS effects fall on her cell as well.
        Unit("CharData_HeroJill", 9, 3, Look(CharacterPose.Binding, outline: OutlineKind.Binding), new HpPips(2, 1, PipStyle.Bind, false));
        Unit("CharData_ZombieGereral", 10, 3, Look(CharacterPose.Binding, outline: OutlineKind.Binding, flip: false), skin: 1);
        Unit("CharData_ZombieGereral", 8, 5, Look(), new HpPips(2, 2, PipStyle.Break, false));
        Unit("CharData_ZombieGereral", 11, 6, Look(CharacterPose.Walk), skin: 2);
        Unit("CharData_ZombieBig", 12, 4, Look(), new HpPips(4, 0, PipStyle.Break, false));
        var bomb = Unit("CharData_ZombieBomb", 10, 7, Look());
        bomb.ShowBombIcon();
        Unit("CharData_ZombieSpeed", 13, 7, Look(CharacterPose.Dead, grey: true), null).HideShadow();
        var armour = Unit("CharData_ZombieNoBullet", 7, 7, Look(CharacterPose.Done, grey: true));
        armour.ShowNoBulletIcon();
        var rosa = Unit("CharData_NpcDriver", 2, 5, Look(), new HpPips(2, 0, PipStyle.Break, false));
        rosa.ShowNPCIcon();
        var wet = Unit("CharData_HeroBob", 6, 2, Look());
        wet.EnableInSwamp();
        wet.ShowHardToMoveIcon();
        Unit("CharData_ItemCrate", 7, 4, Look(outline: OutlineKind.Interactive));
        Unit("CharData_ItemBarrel", 3, 7, Look());
        Unit("CharData_ItemDoor", 1, 3, Look(CharacterPose.Dead, grey: true));
        // A lamp post and a wrecked car stand in front of units: their silhouettes show through.
        Prop("street.car.wreck", 11.6f, 2.62f, 98);
        // Row 3 gives this zombie order 97, just below the wreck's 98, so the car covers it.
        Unit("CharData_ZombieSpeed", 11, 3, Look());
        // Order 94 is one above the 93 of the old man in row 7, so the post passes in front of
        // him.
        Prop("street.lamp", 6.55f, 6.05f, 94);
        Unit("CharData_HeroOldMan", 6, 7, Look());
    }

    /// <summary>
    /// Takes free coordinates and an explicit order, because a prop need not sit on a cell. It
    /// shares the units' sorting layer, without which the orders could not be compared.
    /// </summary>
    void Prop(string art, float x, float y, int order)
    {
        var r = new SceneObject(art).AddComponent<SpriteRenderer>();
        r.transform.position = new Vector2(x, y);
        (r.sprite, r.sortingLayerName, r.sortingOrder) = (BattleArt.Get(host, art), "MapCharacter", order);
    }

    void Flags()
    {
        var flag = BattleArt.Get(host, "flag.action");
        foreach (var (x, y, color) in MoveArea())
        {
            var r = new SceneObject("Flag").AddComponent<SpriteRenderer>();
            // Half a unit down from the centre is the middle of the cell's bottom edge: (5.5, 5)
            // for cell (5, 5).
            r.transform.position = At(x, y) - new Vector2(0, 0.5f);
            (r.sprite, r.color, r.sortingLayerName) = (flag, color, "MapTileActionFlag");
        }
    }

    /// <summary>
    /// The cells within three steps of (5, 5), counted without diagonals: 25 in all, one the
    /// origin, one attackable and 23 movable. Only distance counts, so cells with units on them are
    /// flagged too.
    /// </summary>
    static IEnumerable<(int, int, Color)> MoveArea()
    {
        for (var x = 2; x <= 8; x++)
            for (var y = 2; y <= 8; y++)
            {
                var d = Math.Abs(x - 5) + Math.Abs(y - 5);
                if (d > 3) continue;
                // (8, 5) is exactly three steps away and would otherwise come out as movable.
                if (x == 8 && y == 5) yield return (x, y, TileFlagColors.Attackable);
                else if (d == 0) yield return (x, y, TileFlagColors.Origin);
                else yield return (x, y, TileFlagColors.Movable);
            }
    }

    void Areas()
    {
        // A diamond of four steps around (11, 5) without its centre. The rows stop at 8, which
        // cuts off (11, 9) and leaves 39 cells.
        var warned = new List<Vector2>();
        for (var x = 7; x <= 15; x++)
            for (var y = 1; y <= 8; y++)
                if (Math.Abs(x - 11) + Math.Abs(y - 5) <= 4 && !(x == 11 && y == 5)) warned.Add(At(x, y));
        symbols.ShowWarningMap(new Cells(warned));
        symbols.ShowArrivalMap(new Cells([At(0, 8), At(1, 8), At(0, 7), At(1, 7)]));
        // The range is drawn only if the controller has a drawer for it. It is centred on (7, 5),
        // where the path ends.
        if (symbols.attackRange?.drawer is { } range)
        {
            range.RebuildMesh(new RangeMap(1, 0, null, false));
            range.transform.position = At(7, 5);
            range.Show();
        }
        // The path leads from Maxson to (7, 5), which carries the confirm mark; attack and push
        // point at the zombie one cell further on.
        symbols.ShowPath([At(5, 5), At(6, 5), At(7, 5)]);
        symbols.ShowSymbolMovableConfirm(At(7, 5));
        symbols.ShowSymbolAttack(At(8, 5));
        symbols.ShowSymbolPush(At(8, 5), TileDirect.East);
        symbols.ShowSymbolInteracive(At(7, 4), InteractiveType.Find);
        symbols.ShowHintCollection(At(2, 2));
        symbols.ShowEventSymbol(At(15, 2), EventSymbol.EnemySpawn);
        symbols.ShowEventSymbol(At(14, 2), EventSymbol.Danger);
        // The cells of Jill and of the armoured zombie.
        foreach (var (x, y) in new[] { (9, 3), (7, 7) }) symbols.warningCtrl?.ShowSymbolWarning(At(x, y));
    }

    void Effects()
    {
        // No unit stands on (14, 5), so the explosion is seen by itself.
        effects.ShowExplosion(At(14, 5));
        // Blood falls on the big zombie's cell, and the muzzle flash below on Leo's at (3, 3).
        effects.ShowBloodEffect(At(12, 4), new Vector2(1, 0));
        effects.ShowSlashEffect(At(8, 3), new Vector2(1, 0));
        effects.ShowGunMuzzleEffect(At(3, 3), true);
        effects.ShowBiteEffect(At(9, 3));
        effects.ShowSosSymbol(At(9, 3));
        effects.ShowBeNoised(At(11, 6));
        effects.ShowGetCollectionSymbol(At(15, 4), CollectionType.Can);
        effects.ShowPikeEffect(At(13, 3), new Vector2(0, -1));
        effects.ShowExplosionSlime(At(15, 6));
    }
}
