using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The timed pieces the rules put in their sequences. None starts by itself.</summary>
public sealed partial class CharacterBase
{
    Vector2 viewOffset
    {
        get => view?.offset ?? Vector2.Zero;
        set { if (view != null) view.offset = value; }
    }

    Vector2 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    static Vector2 Direction(Vector2 from, Vector2 to) => to == from ? Vector2.Zero : Vector2.Normalize(to - from);

    public VisualPiece VisualUnderAttack(CharacterBase? srcChar, int attPower)
    {
        var piece = new ShakePiece(0.2f, 0.2f, 30, () => viewOffset, v => viewOffset = v, $"hit {name} {attPower}");
        piece.OnStart(() =>
        {
            var dir = srcChar == null ? Vector2.Zero : Direction(srcChar.position, position);
            if (RandomClip(data?.voicesOnHit) is { } clip) view?.PlayVoice(clip);
            view?.SetTrigger("UnderAttack");
            if (attPower <= 0) return;
            if (CanBlood()) feedback.ShowEffect(attPower < 3 ? BattleEffect.BloodSmall : BattleEffect.BloodBig, position, dir);
            if ((IsHero() || IsNpc()) && srcChar != null && srcChar.IsZombie())
                feedback.ShowEffect(BattleEffect.ScreenFlash, position, dir);
        });
        return piece.OnComplete(() => viewOffset = Vector2.Zero);
    }

    public VisualPiece VisualMeleeAttack(CharacterBase dstChar, AttackType attType)
    {
        var dir = Direction(locationMapTile?.pos ?? position, dstChar.position);
        var piece = Lunge(0.3f * dir, $"strike {name}");
        piece.OnStart(() =>
        {
            view?.SetTrigger("Attack");
            ShowLook(look with { pose = CharacterPose.Normal });
            BattleEffect? effect = attType switch
            {
                AttackType.Slash or AttackType.Stick => BattleEffect.Slash,
                AttackType.Bite or AttackType.DogAtt => BattleEffect.Bite,
                AttackType.Punch => BattleEffect.Punch,
                AttackType.Pike => BattleEffect.Pike,
                _ => null,
            };
            if (effect is { } e)
                feedback.ShowEffect(e, e is BattleEffect.Bite or BattleEffect.Punch ? dstChar.position : position, dir);
        });
        return piece;
    }

    public VisualPiece VisualGunAttack(CharacterBase dstChar, AttackType attType)
    {
        var dir = Direction(position, dstChar.position);
        var piece = Lunge(-0.1f * dir, $"shoot {name}");
        piece.OnStart(() =>
        {
            var flip = GetViewFlip(position.X, dstChar.position.X);
            view?.SetTrigger("Attack");
            ShowLook(look with { pose = CharacterPose.Normal, flip = flip });
            var flash = attType switch
            {
                AttackType.Shotgun => BattleEffect.ShotgunFlash,
                AttackType.Rifle => BattleEffect.RifleFlash,
                _ => BattleEffect.GunFlash,
            };
            feedback.ShowEffect(flash, position, dir, flip);
        });
        return piece;
    }

    public VisualPiece VisualSupportPush(CharacterBase dstChar) =>
        Lunge(0.3f * Direction(position, dstChar.position), $"push {name}");

    VisualPiece Lunge(Vector2 to, string label) =>
        new MovePiece(0.35f, () => viewOffset, v => viewOffset = v, to, VisualEases.OutBack, label: label)
            .OnComplete(() => viewOffset = Vector2.Zero);

    public VisualPiece VisualBePushTo(MapInteractiveTile toTile) => Slide(toTile, $"pushed {name}");
    public VisualPiece VisualBePullTo(MapInteractiveTile toTile) => Slide(toTile, $"pulled {name}");

    VisualPiece Slide(MapInteractiveTile toTile, string label) =>
        new MovePiece(0.15f, () => position, v => position = v, toTile.pos, VisualEases.OutBack, label: label)
            .OnComplete(() => SetVisualPosition(toTile));

    /// <summary>Runs at what blocked it and falls back: a hop when the fall is sideways, a slide when it is straight up or down.</summary>
    public VisualSequence VisualPushAndBounceBack(MapInteractiveTile srcTile, MapInteractiveTile dstTile)
    {
        var dir = Direction(srcTile.pos, dstTile.pos);
        var back = MathF.Abs(dir.X) < 1e-5f
            ? new MovePiece(0.15f, () => position, v => position = v, srcTile.pos, VisualEases.OutQuart)
            : new MovePiece(0.15f, () => position, v => position = v, srcTile.pos, VisualEases.OutQuart, 0.4f);
        var seq = new VisualSequence($"bounce {name}")
            .Append(new MovePiece(0.1f, () => position, v => position = v, dstTile.pos - 0.5f * dir))
            .AppendInterval(0.2f)
            .Append(back);
        seq.OnComplete(() => SetVisualPosition(srcTile));
        return seq;
    }

    public Action VisualExplosion(Vector2 worldPos) => () =>
    {
        feedback.ShowEffect(BattleEffect.Explosion, worldPos, Vector2.Zero);
        feedback.PlaySound(BattleSounds.BombExplosion);
    };

    public Action PlaySound(string key) => () => feedback.PlaySound(key);

    /// <summary>Shows later the pips as they are now, so later rules of the action do not leak into this moment.</summary>
    public Action GetHpViewAtTheTime()
    {
        var (atHp, binding, partnerPower) = (hp, isBinding, bindTarget?.data?.attackPower ?? 0);
        return () => SetHpView(atHp, binding, partnerPower, false);
    }

    public Action GetResetVisualAtTheTime()
    {
        var (done, binding, flip, atHp, partnerPower, dead) =
            (isDoneAct, isBinding, viewFlip, hp, bindTarget?.data?.attackPower ?? 0, isDead);
        return () =>
        {
            if (!dead) SetHpView(atHp, binding, partnerPower, false);
            ResetVisual(done, binding, flip, dead);
        };
    }

    public static IEnumerator WaitForPlaySequence(VisualSequence sequence) => sequence.Play();

    public IEnumerator VisualPreSubtractHpAtt(int attHp, int attSubhp)
    {
        ShowPips(new HpPips(attHp, attSubhp, PipStyle.Bind, false));
        yield return null;
    }

    public IEnumerator VisualBindTo(CharacterBase dstChar)
    {
        feedback.PlaySound(BattleSounds.ActionBite);
        foreach (var unit in new[] { this, dstChar })
            unit.ShowLook(unit.look with { pose = CharacterPose.Binding, outline = OutlineKind.Binding });
        yield return null;
    }

    public static void ResetVisualAfterAreaAttack(VisualActionsCommand visualCmd, IEnumerable<CharacterBase> units)
    {
        var seq = new VisualSequence("redraw area");
        foreach (var unit in units) seq.AppendCallback(unit.GetResetVisualAtTheTime());
        visualCmd.Add(WaitForPlaySequence(seq), 0, CommandWaitRate.Long);
    }

    public void PlayExplosionSlime(MapInteractiveTile? srcTile)
    {
        if (HasFlag(CharacterFlagType.Slime) && srcTile != null)
            feedback.ShowEffect(BattleEffect.SlimeBurst, srcTile.pos, Vector2.Zero);
    }

    /// <summary>Lays slime on a tile and its neighbours: the cost at once, and the painted marks when asked.</summary>
    void LaySlime(MapInteractiveTile? at, bool showLook)
    {
        if (at == null) return;
        foreach (var t in at.nearlyTiles.Prepend(at))
        {
            if (t == null) continue;
            t.SetMovableCost(ConstValue.SLIME_COST);
            if (showLook) stageCtrl?.mapTileCtrl?.SetSlime(t);
        }
    }

    public void StopMoveSequence()
    {
        movSeq?.Complete();
        movSeq = null;
    }

    /// <summary>A walk along a path; the whole takes <paramref name="duration"/> × (length − 1) / length.</summary>
    public IEnumerator VisualProcessMoveTo(List<MapInteractiveTile>? path, float duration)
    {
        if (path is not { Count: > 0 })
        {
            Log.Error("MoveTo ERROR: " + name);
            yield break;
        }
        StopMoveSequence();
        ResetViewSortingOrder(locationMapTile);
        SetVisualPosition(path[0]);
        var seq = new VisualSequence($"walk {name}");
        var step = duration / path.Count;
        for (var i = 1; i < path.Count; i++)
            seq.Append(new MovePiece(step, () => position, v => position = v, path[i].pos, VisualEases.OutQuart));
        seq.OnComplete(() => SetVisualPosition(locationMapTile));
        movSeq = seq;
        if (path.Count > 1) feedback.PlaySound(BattleSounds.ActionMove);
        feedback.ShowEffect(BattleEffect.WalkSmoke, position, Vector2.Zero);
        yield return seq.Play();
    }

    public IEnumerator VisualProcessZombieMoveTo(List<MapInteractiveTile>? path, float stepDuration)
    {
        if (path is not { Count: > 0 })
        {
            Log.Error("MoveTo ERROR: " + name);
            yield break;
        }
        StopMoveSequence();
        var last = path[^1];
        ResetViewSortingOrder(locationMapTile);
        ShowLook(look with { pose = CharacterPose.Walk });
        feedback.PlaySound(BattleSounds.ZombieMove);
        var seq = new VisualSequence($"shamble {name}");
        for (var i = 1; i < path.Count; i++)
        {
            if (i == path.Count / 2) seq.AppendCallback(PlaySound(BattleSounds.ZombieMove));
            seq.Append(new MovePiece(stepDuration, () => position, v => position = v, path[i].pos, VisualEases.InOutCubic));
        }
        seq.OnComplete(() => SetVisualPosition(last));
        movSeq = seq;
        yield return seq.Play();
    }
}
