/*
 * Applies the outcome of an attack, a support action, an interaction or a rockfall. An Execute
 * method picks the rule from the unit's record; the rule changes hit points and bindings
 * immediately and appends the matching motions to a paused sequence. QueueSequence then hands that
 * sequence and its length to the visual command. Bombs killed through Die gather in the shared
 * bombs list, which is cleared before the rule runs and handed to ExplosionOnDie afterwards, so
 * blasts are queued behind the blow that caused them.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The rules a unit applies when its action is finished. Each changes the state at once and builds beside it a
/// paused sequence of what the player will see, queued on the action's visual command.
/// </summary>
public sealed partial class CharacterBase
{
    int attackPower => data?.attackPower ?? 0;

    public void ExecuteAttack(VisualActionsCommand visualActsCmd, CharacterBase dstChar)
    {
        // The list is static and so shared by all units; a bomb left from an earlier action would
        // otherwise go off again here.
        bombs.Clear();
        var punchKilledBomb = false;
        // A unit without a record slashes with a power of 0.
        var kind = data?.attackType ?? AttackType.Slash;
        switch (kind)
        {
            case AttackType.Bite: Bite(visualActsCmd, dstChar); break;
            case AttackType.Punch: punchKilledBomb = Punch(visualActsCmd, dstChar, true); break;
            case AttackType.Gun or AttackType.Rifle: Shot(visualActsCmd, dstChar, kind); break;
            case AttackType.Shotgun or AttackType.Pike: AreaAttack(visualActsCmd, dstChar, kind); break;
            case AttackType.Slash or AttackType.Stick or AttackType.DogAtt: Attack(visualActsCmd, dstChar, kind); break;
            default:
                Log.Error("ExecuteAttack Fail type no Define: " + kind);
                return;
        }
        // Runs only after the rule has finished, when the list holds each bomb it killed once.
        // Answers the victims of the whole chain, without the bombs that started it.
        var kills = ExplosionOnDie(visualActsCmd, bombs);
        feedback.Achieve(BattleFeat.ExplosionKills, kills);
        if (punchKilledBomb) feedback.Achieve(BattleFeat.PushBomb, kills);
    }

    public void ExecuteSupport(VisualActionsCommand visualActsCmd, CharacterBase dstChar)
    {
        bombs.Clear();
        var kind = data?.supportType ?? SupportType.None;
        switch (kind)
        {
            case SupportType.Pull: Pull(visualActsCmd, dstChar); break;
            // Shares the punch rule but ignores its answer, so a bomb killed this way adds to
            // ExplosionKills and not to PushBomb.
            case SupportType.Push: Punch(visualActsCmd, dstChar, false); break;
            default: Log.Error("ExecuteSupport Fail type no Define: " + kind); break;
        }
        feedback.Achieve(BattleFeat.ExplosionKills, ExplosionOnDie(visualActsCmd, bombs));
    }

    /// <summary>Called on the object being used: opening or searching it uses it up.</summary>
    public void ExecuteInteractive(VisualActionsCommand visualActsCmd)
    {
        var kind = data?.interactiveType ?? InteractiveType.None;
        if (kind is InteractiveType.Open or InteractiveType.Find) InteractiveToDie(visualActsCmd);
        else Log.Error("ExecuteInteractive Fail type no Define: " + kind);
    }

    /// <summary>
    /// Calls Dead directly instead of Die, so the used object is never put on the bombs list. It is
    /// recorded as its own killer.
    /// </summary>
    void InteractiveToDie(VisualActionsCommand visualCmd)
    {
        var seq = NewSequence();
        Dead(seq, this);
        QueueSequence(visualCmd, seq);
    }

    /// <summary>
    /// The unit stands in as the source of its own reaction, but its death is recorded with no
    /// killer. A bomb killed by the rock still explodes, and those kills count towards no feat.
    /// </summary>
    public void ExecuteRockfallDamage(VisualActionsCommand visualActsCmd)
    {
        bombs.Clear();
        var seq = NewSequence();
        seq.Append(VisualUnderAttack(this, ConstValue.ROCKFALL_DAMAGE));
        var killed = UnderAttack(seq, ConstValue.ROCKFALL_DAMAGE);
        if (killed) Die(seq, this, null);
        QueueSequence(visualActsCmd, seq, CommandWaitRate.Wait);
        if (killed) AddDieStory(visualActsCmd, this);
        ExplosionOnDie(visualActsCmd, bombs);
    }

    /// <summary>Melee: one blow of the record's power at the target.</summary>
    void Attack(VisualActionsCommand visualCmd, CharacterBase dstChar, AttackType kind)
    {
        var seq = NewSequence();
        seq.AppendCallback(PlaySound(BattleSounds.ForMelee(kind)));
        // The reaction is built before UnderAttack lowers hp, and joined so that it plays together
        // with the blow. The pip change and the death are appended later and so follow both.
        seq.Append(VisualMeleeAttack(dstChar, kind)).Join(dstChar.VisualUnderAttack(this, attackPower));
        if (dstChar.IsZombie()) dstChar.SetZombieTargets(this, this);
        var killed = dstChar.UnderAttack(seq, attackPower);
        if (killed) Die(seq, dstChar, this);
        QueueSequence(visualCmd, seq);
        if (killed) AddDieStory(visualCmd, dstChar);
    }

    void Shot(VisualActionsCommand visualCmd, CharacterBase dstChar, AttackType kind)
    {
        var seq = NewSequence();
        seq.AppendCallback(PlaySound(kind == AttackType.Rifle ? BattleSounds.Rifle : BattleSounds.Gun));
        // Worked out once, so that the reaction shown and the health lost agree. On armour a power
        // of 3 becomes 1 and a power of 1 becomes 0.
        var power = dstChar.ResetAttackPowerByNoBullet(attackPower);
        seq.Append(VisualGunAttack(dstChar, kind)).Join(dstChar.VisualUnderAttack(this, power));
        if (dstChar.IsZombie()) dstChar.SetZombieTargets(this, this);
        var killed = dstChar.UnderAttack(seq, power);
        if (killed) Die(seq, dstChar, this);
        // Comes after the death is settled, because a dead target gets no noise mark, and before
        // queueing, because it still appends to the sequence.
        MakeNoiseToWakeZombieUp(seq, dstChar);
        QueueSequence(visualCmd, seq);
        if (killed) AddDieStory(visualCmd, dstChar);
    }

    /// <summary>A zombie takes hold of its victim; nothing is lost until it bites again or is made to let go.</summary>
    void Bite(VisualActionsCommand visualCmd, CharacterBase dstChar)
    {
        // A victim already held, or an item, takes an ordinary blow instead of a new hold.
        if (dstChar.isBinding || dstChar.IsItem())
        {
            Attack(visualCmd, dstChar, AttackType.Bite);
            return;
        }
        // The hold is a pair: each side names the other. Dead relies on this to release the
        // partner when either one dies, so set both or neither.
        bindTarget = dstChar;
        dstChar.bindTarget = this;
        // Only shows the coming loss; hp itself is not changed here.
        visualCmd.Add(dstChar.VisualPreSubtractHpAtt(dstChar.hp, attackPower), 0, CommandWaitRate.Long);
        visualCmd.Add(VisualBindTo(dstChar), 0, CommandWaitRate.Long);
    }

    /// <summary>The shotgun and the pike: every unit on the area is hit, friends included, all at once.</summary>
    void AreaAttack(VisualActionsCommand visualCmd, CharacterBase dstChar, AttackType kind)
    {
        var isPike = kind == AttackType.Pike;
        var seq = NewSequence();
        seq.AppendCallback(PlaySound(isPike ? BattleSounds.Pike : BattleSounds.Shotgun));
        seq.Append(isPike ? VisualMeleeAttack(dstChar, kind) : VisualGunAttack(dstChar, kind));
        IAreaAttackMap area = isPike ? new PikeMap(this, dstChar) : new ShotgunMap(this, dstChar);
        var killed = new List<CharacterBase>();
        var zombieKills = 0;
        foreach (var unit in area.units)
        {
            // Read from the tile at this moment; an empty tile is skipped.
            if (unit.tile.charaBase is not { } hit) continue;
            var power = isPike ? unit.attackPower : hit.ResetAttackPowerByNoBullet(unit.attackPower);
            // Each unit gets a sequence of its own, so that its reaction, pips and death follow
            // one another while the units hit play side by side.
            var sub = NewSequence();
            var reaction = hit.VisualUnderAttack(this, power);
            if (isPike) reaction.OnStart(() => effectCtrl?.ShowPunchEffect(hit.position));
            sub.Append(reaction);
            if (hit.IsZombie()) hit.SetZombieTargets(this, this);
            if (hit.UnderAttack(sub, power))
            {
                killed.Add(hit);
                Die(sub, hit, this);
                if (hit.IsZombie()) zombieKills++;
            }
            seq.Join(sub);
        }
        // Only zombies count towards the feat, though the area hits anyone standing on it.
        feedback.Achieve(isPike ? BattleFeat.PikeKills : BattleFeat.ShotgunKills, zombieKills);
        if (!isPike) MakeNoiseToWakeZombieUp(seq, dstChar);
        QueueSequence(visualCmd, seq);
        // Asks the tiles again after the deaths, so a victim that has given up its tile is left
        // out of the reset.
        ResetVisualAfterAreaAttack(visualCmd, area.units.Select(u => u.tile.charaBase).OfType<CharacterBase>());
        foreach (var dead in killed) AddDieStory(visualCmd, dead);
    }

    /// <summary>A gun, rifle or shotgun on armour: a heavy round still does 1, a light one nothing.</summary>
    public int ResetAttackPowerByNoBullet(int originAttPower) =>
        HasFlag(CharacterFlagType.NoBullet) ? (originAttPower > 1 ? 1 : 0) : originAttPower;

    /// <summary>
    /// The length is measured here, so everything belonging to the sequence must be appended before
    /// this call.
    /// </summary>
    static void QueueSequence(VisualActionsCommand visualCmd, Sequence seq, CommandWaitRate rate = CommandWaitRate.Long) =>
        visualCmd.Add(WaitForPlaySequence(seq), seq.Duration(), rate);

    /// <summary>
    /// Call it after queueing the sequence that shows the death, so that the story comes behind it.
    /// Zombies and items have none.
    /// </summary>
    public void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dstChar)
    {
        if (dstChar.IsZombie() || dstChar.IsItem()) return;
        feedback.AddDieStory(visualCmd, dstChar);
    }
}
