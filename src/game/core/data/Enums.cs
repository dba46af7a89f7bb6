/*
 * Lists the states, tutorial checkpoints, hero keys and collectables that other code refers to by
 * name or number.
 */
namespace Tarnwick;

public enum GameStageType { Found = 0, Linked = 1, Complete = 2 }

/// <summary>
/// Numbered by position from 0, so each TUTE step is even and its _DONE is one higher: TUTE_UNDO is
/// 2, TUTE_UNDO_DONE 3.
/// </summary>
public enum GameCheckPoint
{
    TUTE_SELECT_CHAR, TUTE_SELECT_CHAR_DONE, TUTE_UNDO, TUTE_UNDO_DONE, TUTE_END_ROUND, TUTE_END_ROUND_DONE,
    TUTE_BIND, TUTE_BIND_DONE, TUTE_UNDERATTACK, TUTE_UNDERATTACK_DONE, TUTE_ATTACK_WRONG_TARGET,
    TUTE_ATTACK_WRONG_TARGET_DONE, TUTE_BIND_RANGE, TUTE_BIND_RANGE_DONE, TUTE_ACTION_TYPE, TUTE_ACTION_TYPE_DONE,
    TUTE_ASSIGN_FOOD, TUTE_ASSIGN_FOOD_DONE, TUTE_HUNGRY_DEAD, TUTE_HUNGRY_DEAD_DONE, TUTE_CAMP_TALK,
    TUTE_CAMP_TALK_DONE, TUTE_MAP, TUTE_MAP_DONE, TUTE_DEAD, TUTE_DEAD_DONE, TUTE_WARNINGLINE, TUTE_WARNINGLINE_DONE,
    TUTE_ESCAPE, TUTE_ESCAPE_DONE, DISABLE_HINT_MAP,
}

public enum CharacterDataKey
{
    CharData_HeroMaxson, CharData_HeroDoc, CharData_HeroLeo, CharData_HeroJill, CharData_HeroBob, CharData_HeroDog,
    CharData_HeroOldMan, CharData_HeroPhoebe,
}

/// <summary>
/// The names are parsed from the collections table and reused as icon names, so a rename must reach
/// both.
/// </summary>
public enum CollectionType
{
    Coin, Can, Map, Radio, Msg01, Msg02, Msg03, Msg04, SleepingPills, ChildrenShoes, Msg00, Battery, BloodyRadio,
    Necklace, BloodyWatch, DocIDCard, PoliceNote, HairClip,
}
