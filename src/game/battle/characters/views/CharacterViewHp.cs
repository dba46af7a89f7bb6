/*
 * Shows a unit's health by switching pips on and giving each a status number, which its animator
 * turns into a picture. Set previews a loss and HealHp a gain; both settle the layout through
 * ResetHpLayout, then either hide the whole object or show it and write the statuses. The layout
 * is remembered by maximum alone, so the pips, hpWidth and rowHeight must be in place before the
 * first call.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A unit's health as pips, three to a row, the first row centred under the unit.</summary>
public sealed class CharacterViewHp : Component
{
    public const string StatusKey = "Status";

    public List<Animator> hpAnimators = [];
    public string aniStatus = StatusKey;
    public int cacheMax = -1;
    public float hpWidth = 0.3f;
    /// <summary>How far each further row of pips sits below the one before.</summary>
    public float rowHeight = 0.1f;

    public void ResetHpLayout(int max)
    {
        if (max <= 0 || max == cacheMax) return;
        cacheMax = max;
        var columns = Math.Min(3, max);
        // Half the span of the columns, which centres the first row: three columns start at -0.3,
        // two at -0.15, one at 0.
        transform.localPosition = transform.localPosition with { X = -hpWidth * (columns - 1) / 2 };
        for (var i = 0; i < hpAnimators.Count; i++)
        {
            var pip = hpAnimators[i].sceneObject;
            pip.SetActive(false);
            if (i >= max) continue;
            // With a maximum of 5, pip 4 lands in column 1 of row 1, at (0.3, -0.1) with the
            // default spacing.
            pip.transform.localPosition = new Vector2(hpWidth * (i % columns), -rowHeight * (i / columns));
            pip.SetActive(true);
        }
    }

    public void Set(int max, int current, int subtract, CharViewHpType type, bool forceShow)
    {
        ResetHpLayout(max);
        if (!forceShow)
        {
            if (current >= max && subtract <= 0)
            {
                if (current > max)
                    Log.Warning($"[CharacterViewHp] [{name}] currentHP[{current}] is Bigger maxHP[{max}]");
                Hide();
                return;
            }
            if (current <= 0)
            {
                Hide();
                return;
            }
        }
        Show();
        var pending = type switch
        {
            CharViewHpType.Hungry => HpPipStatus.Hungry,
            CharViewHpType.Bind => HpPipStatus.PreBreak,
            _ => HpPipStatus.Break,
        };
        // For max 5, current 4, subtract 1: pips 0 to 2 are Idle, pip 3 takes the pending status
        // and pip 4 is None.
        for (var i = 0; i < max && i < hpAnimators.Count; i++)
            SetStatus(i, i >= current ? HpPipStatus.None : i < current - subtract ? HpPipStatus.Idle : pending);
    }

    public void HealHp(int max, int current, int heal, bool forceShow)
    {
        ResetHpLayout(max);
        if (!forceShow && current >= max)
        {
            Hide();
            return;
        }
        Show();
        // For max 5, current 2, heal 2: pips 0 and 1 are Idle, 2 and 3 Heal, 4 None. Healing past
        // the maximum is cut off by the loop bound.
        for (var i = 0; i < max && i < hpAnimators.Count; i++)
            SetStatus(i, i >= current + heal ? HpPipStatus.None : i < current ? HpPipStatus.Idle : HpPipStatus.Heal);
    }

    void SetStatus(int pip, HpPipStatus status) => hpAnimators[pip].SetInteger(StatusKey, (int)status);

    public HpPipStatus StatusOf(int pip) => (HpPipStatus)hpAnimators[pip].GetInteger(StatusKey);

    public bool isShown => sceneObject.activeSelfValue;

    public void Show()
    {
        if (!sceneObject.activeSelfValue) sceneObject.SetActive(true);
    }

    public void Hide()
    {
        if (sceneObject.activeSelfValue) sceneObject.SetActive(false);
    }
}
