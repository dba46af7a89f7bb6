/*
 * Works out what spreads from an action: chains of exploding bombs and the noise of a shot. A
 * chain is settled at once in the game state, while each wave queues one sequence, so the player
 * sees the waves one after another. The noise rule queues nothing itself and only appends to the
 * sequence its caller is still building.
 */
using Tarnwick.Engine;
using System.Numerics;

namespace Tarnwick;

public sealed partial class CharacterBase
{
    /// <summary>
    /// Sets off the dead bombs wave by wave: each wave blasts the bombs' tiles and their neighbours, hits each unit
    /// there once, and the bombs it kills make the next wave. Answers how many it killed.
    /// </summary>
    public int ExplosionOnDie(VisualActionsCommand visualCmd, List<CharacterBase> bombDsts)
    {
        var total = 0;
        // A copy, so the caller's list stays as it was; an empty one queues nothing and answers 0.
        var wave = bombDsts.ToList();
        while (wave.Count > 0)
        {
            var seq = NewSequence();
            var blast = new List<MapInteractiveTile>();
            var victims = new List<CharacterBase>();
            foreach (var bomb in wave)
            {
                // A bomb with no tile blasts nothing.
                if (bomb?.locationMapTile is not { } at) continue;
                if (!blast.Contains(at)) blast.Add(at);
                foreach (var near in at.nearlyTiles)
                {
                    // Only neighbours are searched for units; a bomb's own tile is blasted without
                    // adding a victim. Skipping tiles already covered keeps overlapping blasts
                    // from hitting twice.
                    if (near == null || blast.Contains(near)) continue;
                    blast.Add(near);
                    if (near.charaBase is { isInit: true, isActive: true, isDead: false } unit && !victims.Contains(unit))
                        victims.Add(unit);
                }
            }
            foreach (var at in blast) seq.AppendCallback(VisualExplosion(at.pos));
            for (var i = 0; i < victims.Count; i++)
            {
                var reaction = victims[i].VisualUnderAttack(this, ConstValue.EXPLOSION_DAMAGE);
                // The first reaction waits for the explosions and the others start with it.
                if (i == 0) seq.Append(reaction); else seq.Join(reaction);
            }
            if (blast.Count > 0) seq.AppendCallback(() => stageCtrl?.camCtrl?.PlayCamShake(0.3f));

            var next = new List<CharacterBase>();
            var dead = new List<CharacterBase>();
            // Damage waits until the wave's victims are all gathered, so one death cannot change
            // who else is hit.
            foreach (var victim in victims)
            {
                // Answers false for a unit already at 0, so no unit is counted twice and the chain
                // must end.
                if (!victim.UnderAttack(seq, ConstValue.EXPLOSION_DAMAGE)) continue;
                victim.Dead(seq, this);
                dead.Add(victim);
                // Goes to the next wave rather than the shared bombs list, which would set it off
                // outside this chain.
                if (victim.HasFlag(CharacterFlagType.Bombo)) next.Add(victim);
            }
            seq.AppendInterval(0.25f);
            QueueSequence(visualCmd, seq);
            foreach (var d in dead) AddDieStory(visualCmd, d);
            total += dead.Count;
            wave = next;
        }
        return total;
    }

    /// <summary>A shot is heard: the zombies within the shooter's noise range turn to follow it.</summary>
    public void MakeNoiseToWakeZombieUp(Sequence seq, CharacterBase? attDst)
    {
        // Set even when no zombie is in range.
        AISharedBlackboardController.SetGlobalTraceObject(this);
        var heard = new RangeMap(data?.noiseRange ?? 0, 0, locationMapTile, false);
        foreach (var unit in heard.tileUnits)
        {
            if (unit.tile?.charaBase is not { isInit: true, isActive: true, isDead: false } zombie || !zombie.IsZombie()) continue;
            zombie.SetZombieTargets(this, null);
            // Taken now, since the callback runs later, when the unit may stand elsewhere.
            var at = unit.tile.pos;
            seq.AppendCallback(() => effectCtrl?.ShowBeNoised(at));
        }
        // A living zombie shot from beyond the noise range still shows the mark; its targets are
        // not set here.
        if (attDst is { isDead: false } target && target.IsZombie() && target.locationMapTile is { } t && !heard.Contains(t))
            seq.AppendCallback(() => effectCtrl?.ShowBeNoised(t.pos));
    }
}
