/*
 * Names the music, effects and mixer snapshots AudioController is asked for. The controller turns
 * a member into text with ToString and looks that up, so its spelling must match the key in the
 * sound table or the mixer; MUTE is caught before any lookup.
 */
namespace Tarnwick;

/// <summary>Music keys of the game's own places; a stage names its music by a key of its own.</summary>
public enum AudioBGM { MUTE = 0, Main = 1, Camp = 2 }

public enum AudioSnapshot { General = 0, UI = 1 }

/// <summary>
/// One clip is picked at random among a key's variants, and a key without clips plays nothing.
/// </summary>
public enum AudioSFXBattle
{
    Slash, Punch, Push, Gun, Shotgun, Stick, DogAtt, Rifle, Pike, Pull, ZombieBite, ZombieMove, BombExplosion, Rockfall,
    GetCollection, SelectCharacter, CancelCharacter, ActionAttackSword, ActionGunCock, ActionShotgunCock, ActionMove,
    ActionMoveDone, ActionSupport, ActionSos, ActionBite, ActionRifleCock,
}

public enum AudioSFXUI
{
    Click, Confirm, Close, Dismiss, Error, Add, NewItemEnter, NewCharacterEnter, NewZombieEnter, TutorialEnter,
    TutorailDead, InventoryRewardItemEnter, InventoryBackpackEnter, InventoryBackpackAdd, InventoryBackpackNew,
    InventoryRewardPanelExit, StageNotiNewDay, StageNotiAssignFood, StageNotiHungry, AddOneDay, HealHp, EatingFood,
    DogEating, CharacterHungry, PlayerRoundNoti, VictoryNoti, LoseNoti, OpenMap, NewMapPoint, Undo, UINewMapPointEnter,
    UINewMapPointJump, UINewMapPointGet,
}
