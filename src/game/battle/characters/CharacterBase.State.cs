using Tarnwick.Engine;

namespace Tarnwick;

public delegate void OnDead(CharacterBase unit, Sequence sequence);

/// <summary>
/// One unit on the battle grid: a hero, a zombie, a neutral character or an item. It belongs to the camp named by
/// its tag and is known across snapshots by its key.
/// </summary>
public sealed partial class CharacterBase : Component, ITraceable
{
    public bool isInit;
    public int characterKey = -1;
    /// <summary>A hero the stage places itself, rather than one chosen for the trip.</summary>
    public bool isOriginHero;
    public int skin;
    public int hp;
    /// <summary>Kept after death, so a body can still be drawn where it fell.</summary>
    public MapInteractiveTile? locationMapTile;
    public bool isDead;
    public bool isEscaped;
    /// <summary>Hit at least once this stage, even for nothing; the no-damage reward reads it.</summary>
    public bool isUnderAttacked;
    /// <summary>Null for a rock fall; the object itself for a used object.</summary>
    public CharacterBase? killedBy;
    public bool isActive = true;
    public bool isDoneAct;
    /// <summary>A zombie and the unit it holds point at each other.</summary>
    public CharacterBase? bindTarget;
    public bool viewFlip;
    public CharacterData? data;
    public CharacterView? view;
    public event OnDead? onDead;
    public IAIExecutable? aiExecuter;
    public CampGroup? campGroup;
    public IBattleStage? stageCtrl;
    public Sequence? movSeq;

    /// <summary>Bombs killed by the rule being applied, waiting to go off once it is done.</summary>
    [ThreadStatic] static List<CharacterBase>? explosionList;
    static List<CharacterBase> bombs => explosionList ??= [];

    public string tag => sceneObject.tag;
    public bool isValid => isInit && isActive;
    public bool isBinding => bindTarget != null;
    public bool canAttack => IsZombie() || !isBinding || (data?.canCounterAttack ?? false);
    public bool isHardToMove => locationMapTile is { movableCost: > 1 };
    public MapInteractiveTile? tile => locationMapTile;
    public bool canTrace => isInit && !isDead && !isEscaped;
    IBattleFeedback feedback => stageCtrl?.feedback ?? SilentBattleFeedback.Instance;

    public bool IsZombie() => tag == SRTags.Camp_Enemy;
    public bool IsHero() => tag == SRTags.Camp_Hero;
    public bool IsNpc() => tag == SRTags.Camp_Npc;
    public bool IsItem() => tag == SRTags.Camp_Item;
    public bool CanBlood() => !IsItem();

    public bool CanAttack(CharacterBase dst) => dst.tag != tag && !CampGroup.IsFriendTags(tag, dst.tag);

    public bool CanThrough(string otherTag) =>
        otherTag == tag || CampGroup.IsFriendTags(tag, otherTag) || HasFlag(CharacterFlagType.ThroughEnemy);

    public bool HasFlag(CharacterFlagType flag) => data?.flags.Contains(flag) ?? false;
    public bool IsDeadType(OnDeadType type) => data != null && data.onDeadType == type;
    public bool HasSupportFunc() => data != null && data.supportType != SupportType.None;
    public bool IsExplosionOnDie(CharacterBase dst) => dst.HasFlag(CharacterFlagType.Bombo);

    public void RegisterOnDead(OnDead handler)
    {
        onDead -= handler;
        onDead += handler;
    }

    public void EnableActive() => isActive = true;
    public void DisableActive() => isActive = false;
    public void SetIsDead() => isDead = true;

    public void SetIsEscaped()
    {
        isEscaped = true;
        ResetLocationMapTile(null);
    }

    public void SetKilledBy(CharacterBase? killedByChar) => killedBy = killedByChar;
    public void SetCharacterBindTarget(CharacterBase? binder) => bindTarget = binder;
    public void SetCharacterKey(int key) => characterKey = key;

    public void CleanBindStatus()
    {
        bindTarget = null;
        viewFlip = false;
    }

    public void DoneAction() => isDoneAct = true;
    public void ResetAction() => isDoneAct = false;

    public override string ToString() => $"{name}#{characterKey}";
}
