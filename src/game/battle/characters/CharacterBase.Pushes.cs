using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class CharacterBase
{
    /// <summary>
    /// A punch (with damage) or a support push (without): the target goes one tile on, or, when a unit stands
    /// there, bounces back and that unit takes the knock. Answers whether the punch killed a bomb.
    /// </summary>
    bool Punch(VisualActionsCommand visualCmd, CharacterBase dstChar, bool hasDamage)
    {
        var seq = NewSequence();
        var killed = false;
        if (hasDamage)
        {
            seq.AppendCallback(PlaySound(BattleSounds.Punch));
            seq.Append(VisualMeleeAttack(dstChar, AttackType.Punch)).Join(dstChar.VisualUnderAttack(this, attackPower));
            if (dstChar.IsZombie()) dstChar.SetZombieTargets(this, this);
            killed = dstChar.UnderAttack(seq, attackPower);
        }
        else
        {
            seq.AppendCallback(PlaySound(BattleSounds.Push));
            seq.Append(VisualSupportPush(dstChar)).Join(dstChar.VisualUnderAttack(this, 0));
            if (dstChar.IsZombie()) dstChar.SetZombieTargets(this, null);
        }

        CharacterBase? behind = null;
        var behindKilled = false;
        if (CanPush(dstChar, out _, out var pushToTile))
        {
            dstChar.ResetLocationMapTile(pushToTile);
            seq.Join(dstChar.VisualBePushTo(pushToTile!));
            if (dstChar.isBinding) dstChar.ReleaseBinding(seq);
        }
        else if (TileBeyond(dstChar) is { charaBase: { } blocker } blockTile && dstChar.locationMapTile is { } from)
        {
            behind = blocker;
            seq.Join(dstChar.VisualPushAndBounceBack(from, blockTile));
            seq.Join(behind.VisualUnderAttack(dstChar, ConstValue.PUSH_HIT_DAMAGE));
            behindKilled = behind.UnderAttack(seq, ConstValue.PUSH_HIT_DAMAGE);
        }

        var killedBomb = false;
        if (killed)
        {
            Die(seq, dstChar, this);
            killedBomb = dstChar.HasFlag(CharacterFlagType.Bombo);
        }
        if (behindKilled)
        {
            Die(seq, behind!, this);
            if (behind!.IsZombie()) feedback.Achieve(BattleFeat.PushToHit, 1);
        }
        QueueSequence(visualCmd, seq);
        if (killed) AddDieStory(visualCmd, dstChar);
        if (behindKilled) AddDieStory(visualCmd, behind!);
        return killedBomb;
    }

    /// <summary>The tile on the far side of a neighbouring target, seen from this unit; null at the grid's edge.</summary>
    MapInteractiveTile? TileBeyond(CharacterBase dstChar) =>
        locationMapTile?.GetNearlyTileDirect(dstChar.locationMapTile) is { } dir
            ? dstChar.locationMapTile!.GetNearlyTile(dir)
            : null;

    /// <summary>A punch moves anything; a plain push cannot move what is too heavy. Water and slime take a pushed unit.</summary>
    public bool CanPush(CharacterBase dstChar, out TileDirect pushDir, out MapInteractiveTile? pushToTile)
    {
        pushDir = TileDirect.North;
        pushToTile = null;
        if (data?.attackType != AttackType.Punch && dstChar.HasFlag(CharacterFlagType.NoPushPull)) return false;
        if (locationMapTile?.GetNearlyTileDirect(dstChar.locationMapTile) is not { } dir) return false;
        pushDir = dir;
        pushToTile = dstChar.locationMapTile!.GetNearlyTile(dir);
        return pushToTile != null && pushToTile.CanMoveTo();
    }

    /// <summary>
    /// The puller acts from <paramref name="fromTile"/> (where its readied move ends), steps one tile back away from
    /// the target, and the target takes <paramref name="fromTile"/>.
    /// </summary>
    public bool CanPull(MapInteractiveTile? fromTile, CharacterBase? dstChar, out TileDirect pullDir, out MapInteractiveTile? pullToTile)
    {
        pullDir = TileDirect.North;
        pullToTile = null;
        if (fromTile == null || dstChar?.locationMapTile == null || dstChar.HasFlag(CharacterFlagType.NoPushPull)) return false;
        if (dstChar.locationMapTile.GetNearlyTileDirect(fromTile) is not { } dir) return false;
        pullDir = dir;
        pullToTile = fromTile.GetNearlyTile(dir);
        return pullToTile != null && (pullToTile == locationMapTile || pullToTile.CanMoveTo());
    }

    public bool CanSupport(CharacterBase dstChar, MapInteractiveTile? srcActTile) => (data?.supportType ?? SupportType.None) switch
    {
        SupportType.Push => !dstChar.HasFlag(CharacterFlagType.NoPushPull),
        SupportType.Pull => CanPull(srcActTile, dstChar, out _, out _),
        _ => false,
    };

    void Pull(VisualActionsCommand visualCmd, CharacterBase dstChar)
    {
        var seq = NewSequence();
        if (!CanPull(locationMapTile, dstChar, out _, out var stepBack))
        {
            Log.Error("[CharacterBase] Pull Fail");
            QueueSequence(visualCmd, seq);
            return;
        }
        if (data?.IsDog() ?? false) seq.AppendCallback(PlaySound(BattleSounds.DogAtt));
        seq.AppendCallback(PlaySound(BattleSounds.Pull));
        var left = locationMapTile!;
        ResetLocationMapTile(stepBack);
        seq.Append(VisualBePullTo(stepBack!));
        dstChar.ResetLocationMapTile(left);
        seq.Join(dstChar.VisualBePullTo(left));
        if (dstChar.isBinding) dstChar.ReleaseBinding(seq);
        if (isBinding) ReleaseBinding(seq);
        QueueSequence(visualCmd, seq);
    }

    /// <summary>Both partners let go; each is redrawn, later, as it is now.</summary>
    void ReleaseBinding(Sequence seq)
    {
        if (bindTarget is { } partner)
        {
            partner.CleanBindStatus();
            seq.AppendCallback(partner.GetResetVisualAtTheTime());
        }
        CleanBindStatus();
        seq.AppendCallback(GetResetVisualAtTheTime());
    }
}
