/*
 * Builds one unit's animations, sounds and effects as tweens, callbacks and coroutines. The rules
 * put tweens and callbacks into a paused sequence from NewSequence, and WaitForPlaySequence starts
 * it when its command step runs. Unit state may change in between, so it matters whether a piece
 * captures a value when built or reads it when played. Hits and lunges move only the view's
 * offset, while pushes, pulls and walks move the transform. Walks keep their sequence in movSeq so
 * that the next walk can end it.
 */
using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The timed pieces the rules put in their sequences. None plays by itself.</summary>
public sealed partial class CharacterBase
{
    Vector2 viewOffset
    {
        get => view?.offset ?? Vector2.Zero;
        // Without a view, reads give zero and writes are dropped, so a tween on the offset still
        // runs its full time.
        set { if (view != null) view.offset = value; }
    }

    Vector2 position => transform.position;
    EffectController? effectCtrl => stageCtrl?.effectCtrl;

    void PlayBattleSound(string key)
    {
        if (Enum.TryParse<AudioSFXBattle>(key, out var sound)) stageCtrl?.audioCtrl?.PlaySFXBattle(sound);
        else Log.Warning("[CharBase] no battle sound called " + key);
    }

    /// <summary>Shuffling steps, each at its own pitch, so a horde does not sound like one.</summary>
    void PlayZombieMoveSound() => stageCtrl?.audioCtrl?.PlayRandomPitchSFX(AudioSFXBattle.ZombieMove, true);

    /// <summary>
    /// Normalizing a zero vector would give NaN, so two equal points answer zero instead.
    /// </summary>
    static Vector2 Direction(Vector2 from, Vector2 to) => to == from ? Vector2.Zero : Vector2.Normalize(to - from);

    /// <summary>A sequence built paused: the command step that waits for it plays it.</summary>
    public static Sequence NewSequence()
    {
        var seq = Tween.Sequence();
        seq.Pause();
        return seq;
    }

    /// <summary>
    /// The shake, voice and trigger come with any hit, even a push of power 0. Blood needs a power
    /// above 0 and a unit that is not an item: 1 or 2 shows the small effect, 3 or more the large
    /// one. Positions are read when the tween starts, not when it is built.
    /// </summary>
    public Tween VisualUnderAttack(CharacterBase? srcChar, int attPower) =>
        Tween.Shake(() => viewOffset, v => viewOffset = v, 0.2f, 0.2f, 30, 90, false, true)
            .SetTarget(transform)
            .OnStart(() =>
            {
                var dir = srcChar == null ? Vector2.Zero : Direction(srcChar.position, position);
                if (RandomClip(data?.voicesOnHit) is { } clip) view?.PlayVoice(clip);
                view?.SetTrigger("UnderAttack");
                if (attPower <= 0) return;
                if (CanBlood() && attPower < 3) effectCtrl?.ShowBloodSmallEffect(position, dir);
                else if (CanBlood()) effectCtrl?.ShowBloodEffect(position, dir);
                if ((IsHero() || IsNpc()) && srcChar != null && srcChar.IsZombie()) effectCtrl?.ShineZombieAttackEffect();
            })
            .OnComplete(() => viewOffset = Vector2.Zero);

    public Tween VisualMeleeAttack(CharacterBase dstChar, AttackType attType)
    {
        // Taken when the tween is built, when the transform may still lag behind the tile the
        // rules have already assigned; hence the tile's position comes first.
        var dir = Direction(locationMapTile?.pos ?? position, dstChar.position);
        return Lunge(0.3f * dir).OnStart(() =>
        {
            view?.SetTrigger("Attack");
            ShowLook(look with { pose = CharacterPose.Normal });
            switch (attType)
            {
                case AttackType.Slash or AttackType.Stick: effectCtrl?.ShowSlashEffect(position, dir); break;
                case AttackType.Bite or AttackType.DogAtt: effectCtrl?.ShowBiteEffect(dstChar.position); break;
                case AttackType.Punch: effectCtrl?.ShowPunchEffect(dstChar.position); break;
                case AttackType.Pike: effectCtrl?.ShowPikeEffect(position, dir); break;
            }
        });
    }

    public Tween VisualGunAttack(CharacterBase dstChar, AttackType attType)
    {
        var dir = Direction(position, dstChar.position);
        // The negative factor makes the view recoil away from the target.
        return Lunge(-0.1f * dir).OnStart(() =>
        {
            var flip = GetViewFlip(position.X, dstChar.position.X);
            view?.SetTrigger("Attack");
            ShowLook(look with { pose = CharacterPose.Normal, flip = flip });
            switch (attType)
            {
                case AttackType.Shotgun: effectCtrl?.ShowShotgunMuzzleEff(position, flip); break;
                case AttackType.Rifle: effectCtrl?.ShowRifleMuzzleEffect(position, flip); break;
                default: effectCtrl?.ShowGunMuzzleEffect(position, flip); break;
            }
        });
    }

    public Tween VisualSupportPush(CharacterBase dstChar) => Lunge(0.3f * Direction(position, dstChar.position));

    /// <summary>
    /// Only the view's offset moves, so the transform stays on its tile; completion sets the offset
    /// back to zero, ending the lunge where it began.
    /// </summary>
    Tweener<Vector2> Lunge(Vector2 to) =>
        Tween.To(() => viewOffset, v => viewOffset = v, to, 0.35f).SetEase(Ease.OutBack).SetTarget(transform)
            .OnComplete(() => viewOffset = Vector2.Zero);

    public Tween VisualBePushTo(MapInteractiveTile toTile) => Slide(toTile);
    public Tween VisualBePullTo(MapInteractiveTile toTile) => Slide(toTile);

    /// <summary>
    /// The rules have already given the unit its new tile; this only brings the picture there, and
    /// completion puts it exactly on the tile.
    /// </summary>
    Tween Slide(MapInteractiveTile toTile) =>
        transform.TweenMove(toTile.pos, 0.15f).SetEase(Ease.OutBack).OnComplete(() => SetVisualPosition(toTile));

    /// <summary>Runs at what blocked it and falls back: a hop when it falls back sideways, a slide when straight up or down.</summary>
    public Sequence VisualPushAndBounceBack(MapInteractiveTile srcTile, MapInteractiveTile dstTile)
    {
        var dir = Direction(srcTile.pos, dstTile.pos);
        // A jump arcs upwards, which would not show as a hop on a vertical path, so a direction
        // with almost no X slides back instead.
        Tween back = MathF.Abs(dir.X) < 1e-5f
            ? transform.TweenMove(srcTile.pos, 0.15f).SetEase(Ease.OutQuart)
            : transform.TweenJump(srcTile.pos, 0.4f, 1, 0.15f).SetEase(Ease.OutQuart);
        // The run stops half a unit short of the blocker's centre: from (2,3) towards (3,3) it
        // reaches (2.5,3) in 0.1, rests 0.2 and returns in 0.15, 0.45 in all. The unit's tile
        // never changes.
        return NewSequence()
            .Append(transform.TweenMove(dstTile.pos - 0.5f * dir, 0.1f).SetEase(Ease.Linear))
            .AppendInterval(0.2f)
            .Append(back)
            .OnComplete(() => SetVisualPosition(srcTile));
    }

    public Action VisualExplosion(Vector2 worldPos) => () =>
    {
        effectCtrl?.ShowExplosion(worldPos);
        PlayBattleSound(BattleSounds.BombExplosion);
    };

    public Action PlaySound(string key) => () => PlayBattleSound(key);

    /// <summary>Shows later the pips as they are now, so later rules of the action do not leak into this moment.</summary>
    public Action GetHpViewAtTheTime()
    {
        var (atHp, binding, partnerPower) = (hp, isBinding, bindTarget?.data?.attackPower ?? 0);
        return () => SetHpView(atHp, binding, partnerPower, false);
    }

    public Action GetResetVisualAtTheTime()
    {
        // Copied when the callback is made, so a unit hit twice in one action shows its first
        // result at the first moment. The returned action must read these copies and not the
        // fields.
        var (done, binding, flip, atHp, partnerPower, dead) =
            (isDoneAct, isBinding, viewFlip, hp, bindTarget?.data?.attackPower ?? 0, isDead);
        return () =>
        {
            if (!dead) SetHpView(atHp, binding, partnerPower, false);
            ResetVisual(done, binding, flip, dead);
        };
    }

    public static IEnumerator WaitForPlaySequence(Sequence sequence)
    {
        // Sequences from NewSequence are paused, so without this call the wait below would not
        // end.
        sequence.Play();
        yield return sequence.WaitForCompletion();
    }

    public IEnumerator VisualPreSubtractHpAtt(int attHp, int attSubhp)
    {
        ShowPips(new HpPips(attHp, attSubhp, PipStyle.Bind, false));
        yield return null;
    }

    public IEnumerator VisualBindTo(CharacterBase dstChar)
    {
        PlayBattleSound(BattleSounds.ActionBite);
        foreach (var unit in new[] { this, dstChar })
            unit.ShowLook(unit.look with { pose = CharacterPose.Binding, outline = OutlineKind.Binding });
        yield return null;
    }

    public static void ResetVisualAfterAreaAttack(VisualActionsCommand visualCmd, IEnumerable<CharacterBase> units)
    {
        var seq = NewSequence();
        // Each unit's state is captured in this loop, so call this after the area attack's rules
        // have been applied to all units.
        foreach (var unit in units) seq.AppendCallback(unit.GetResetVisualAtTheTime());
        visualCmd.Add(WaitForPlaySequence(seq), 0, CommandWaitRate.Long);
    }

    public void PlayExplosionSlime(MapInteractiveTile? srcTile)
    {
        if (HasFlag(CharacterFlagType.Slime) && srcTile != null)
            effectCtrl?.ShowExplosionSlime(srcTile.pos);
    }

    /// <summary>Lays slime on a tile and its neighbours: the cost at once, the painted marks when asked.</summary>
    void LaySlime(MapInteractiveTile? at, bool showLook)
    {
        if (at == null) return;
        // The unit's own tile goes first, then its neighbours, where a missing one is null and is
        // skipped. The cost counts at once for later rules, even when the marks are left out.
        foreach (var t in at.nearlyTiles.Prepend(at))
        {
            if (t == null) continue;
            t.SetMovableCost(ConstValue.SLIME_COST);
            if (showLook) stageCtrl?.mapTileCtrl?.SetSlime(t);
        }
    }

    public Tween? PlaySpawnedEffect()
    {
        if (view is not { } v) return null;
        // Takes effect at the call, before the tween plays, so the unit does not flash up fully
        // visible first.
        v.alpha = 0;
        return Tween.To(() => v.alpha, a => v.alpha = a, 1f, 1f).SetTarget(transform);
    }

    public Tween? PlayEscapingProcess()
    {
        if (view is not { } v) return null;
        v.HideAllButPicture();
        return Tween.To(() => v.alpha, a => v.alpha = a, 0f, 1f).SetTarget(transform);
    }

    /// <summary>Ends the walk playing, which puts the unit on its tile.</summary>
    public void StopMoveSequence()
    {
        // Killing runs the walk's OnKill handler, which snaps the unit into place; the field is
        // cleared so that a finished walk is not killed again.
        movSeq?.Kill();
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
        // Must come before the unit is put on the path's start, because ending the old walk moves
        // the transform too.
        StopMoveSequence();
        ResetViewSortingOrder(locationMapTile);
        SetVisualPosition(path[0]);
        var seq = Tween.Sequence();
        // Divides by the tile count, not the steps: 4 tiles in 1 second give 0.25 a step and three
        // steps, 0.75 in all. The first tile is the start and is skipped.
        var step = duration / path.Count;
        foreach (var t in path.Skip(1)) seq.Append(transform.TweenMove(t.pos, step).SetEase(Ease.Linear));
        // The tile is read when the walk is killed, so the unit lands where the rules have it by
        // then, even if that is no longer the path's end.
        seq.SetEase(Ease.OutQuart).SetTarget(transform).OnKill(() => SetVisualPosition(locationMapTile));
        movSeq = seq;
        effectCtrl?.PlayWalkSmoke(transform);
        if (path.Count > 1) PlayBattleSound(BattleSounds.ActionMove);
        yield return seq.WaitForCompletion();
        effectCtrl?.StopWalkSmokeEff();
    }

    public IEnumerator VisualProcessZombieMoveTo(List<MapInteractiveTile>? path, float stepDuration)
    {
        if (path is not { Count: > 0 })
        {
            Log.Error("MoveTo ERROR: " + name);
            yield break;
        }
        StopMoveSequence();
        // Captured now, so a zombie's walk ends on its path's last tile whatever tile it holds by
        // then.
        var last = path[^1];
        ResetViewSortingOrder(locationMapTile);
        ShowLook(look with { pose = CharacterPose.Walk });
        PlayZombieMoveSound();
        var seq = Tween.Sequence();
        for (var i = 1; i < path.Count; i++)
        {
            // A second shuffle halfway: with 6 tiles it sounds before the third of five steps.
            if (i == path.Count / 2) seq.AppendCallback(PlayZombieMoveSound);
            seq.Append(transform.TweenMove(path[i].pos, stepDuration).SetEase(Ease.InOutCubic));
        }
        seq.SetTarget(transform).OnKill(() => SetVisualPosition(last));
        movSeq = seq;
        yield return seq.WaitForCompletion();
    }
}
