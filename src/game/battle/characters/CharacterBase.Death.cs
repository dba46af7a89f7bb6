using Tarnwick.Engine;
namespace Tarnwick;

public sealed partial class CharacterBase
{
    /// <summary>Takes a blow; answers whether it brought the unit to 0.</summary>
    public bool UnderAttack(Sequence sequence, int attPower)
    {
        if ((data?.neverHurt ?? false) || hp <= 0) return false;
        isUnderAttacked = true;
        hp -= attPower;
        // Appended, so the pips change once the motions already in the sequence have played.
        sequence.AppendCallback(GetHpViewAtTheTime());
        if (hp > 0) return false;
        hp = 0;
        return true;
    }

    public void Dead(Sequence sequence, CharacterBase? srcChar)
    {
        if (isDead) return;
        killedBy = srcChar;
        var kind = data?.onDeadType ?? OnDeadType.None;
        if (kind != OnDeadType.NeverDead) isDead = true;
        if (kind == OnDeadType.None && locationMapTile?.charaBase == this) locationMapTile.CleanTileCharaBase();

        if (bindTarget is { } partner)
        {
            partner.CleanBindStatus();
            sequence.AppendCallback(partner.GetResetVisualAtTheTime());
        }
        CleanBindStatus();

        var slimed = HasFlag(CharacterFlagType.Slime) ? locationMapTile : null;
        LaySlime(slimed, showLook: false);
        if (kind != OnDeadType.NeverDead)
            sequence.AppendCallback(() =>
            {
                PlayExplosionSlime(slimed);
                foreach (var t in slimed?.nearlyTiles.Prepend(slimed) ?? [])
                    if (t != null) stageCtrl?.mapTileCtrl?.SetSlime(t);
                VisualDead(false);
            });
        onDead?.Invoke(this, sequence);
    }

    /// <summary>Kills a unit for this rule; a bomb among the dead goes off once the rule is done.</summary>
    static void Die(Sequence sequence, CharacterBase victim, CharacterBase? killer)
    {
        victim.Dead(sequence, killer);
        if (victim.HasFlag(CharacterFlagType.Bombo) && !bombs.Contains(victim)) bombs.Add(victim);
    }
}
