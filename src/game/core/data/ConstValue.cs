/*
 * Holds shared constants for camera sizes, damage, costs, stage names, colours and language codes,
 * with no logic of its own. Other code compares against the strings, so a changed value must also
 * change wherever the same text is stored or written out.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The game's fixed names and numbers.</summary>
public static class ConstValue
{
    public const float ORIGIN_ORTHOGRAPHIC_SIZE = 5.0f;
    public const float ZOOMIN_ORTHOGRAPHIC_SIZE = 4.0f;
    public const int PUSH_HIT_DAMAGE = 1;
    public const int UNDO_LAST_ROUND_COST = 3;
    public const int UNDO_THIS_ROUND_COST = 1;
    public const int EXPLOSION_DAMAGE = 3;
    public const int ROCKFALL_DAMAGE = 3;

    /// <summary>
    /// The values don't always follow the constant's name: STAGE_FINAL is "Stage_Bus", for one, so
    /// search by value too.
    /// </summary>
    public const string STAGE_CAMP = "Stage_Camp";
    public const string STAGE_TUTORIAL = "Stage_Tutorial";
    public const string STAGE_SAVE_DOC = "Stage_SaveDoc";
    public const string STAGE_FREEWAY = "Stage_Freeway";
    public const string STAGE_FINAL = "Stage_Bus";
    public const string COLLECTIONS_MAP = "CollectionMap";
    public const string STAGE_NORTH_CITY = "Stage_NorthCity";
    /// <summary>Where Leo learns what became of Aggie.</summary>
    public const string STAGE_AGGIE_DIE = "Stage_Pharmacy";
    public const string STAGE_STORE = "Stage_Store";
    public const int SLIME_COST = 3;
    public const float DEF_BGM_VALUE = -5.0f;
    public const float DEF_SFX_VALUE = 0.0f;
    public const string CREDIT_SCENE = "Stage_Credit";

    /// <summary>
    /// A Color can't be a const, so these are static readonly. ENEMY_COLOR and UI_ENEMY_COLOR are
    /// equal but separate; changing one leaves the other.
    /// </summary>
    public static readonly Color HERO_COLOR = new(0.13f, 0.13f, 0.23f, 1);
    public static readonly Color ENEMY_COLOR = new(0.5f, 0.07f, 0.07f, 1);
    public static readonly Color NPC_COLOR = new(0.667f, 0.478f, 0.106f, 1);
    public static readonly Color UI_HERO_COLOR = new(0.23f, 0.47f, 0.58f, 1);
    public static readonly Color UI_ENEMY_COLOR = new(0.5f, 0.07f, 0.07f, 1);
    public static readonly Color UI_NPC_COLOR = new(0.93f, 0.67f, 0.15f, 1);

    /// <summary>
    /// StringData.TextIn matches these codes exactly, case included. EN has no case there and
    /// reaches English through the default, as "tw" in lower case would.
    /// </summary>
    public const string LANGUAGE_EN = "EN";
    public const string LANGUAGE_TW = "TW";
    public const string LANGUAGE_CN = "CN";
    public const string LANGUAGE_ES = "ES";
    public const string LANGUAGE_JP = "JP";
    public const string LANGUAGE_RU = "RU";
    public const string LANGUAGE_DE = "DE";
}
