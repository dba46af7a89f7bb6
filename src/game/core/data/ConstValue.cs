namespace Tarnwick;

/// <summary>The game's fixed names and numbers.</summary>
public static partial class ConstValue
{
    public const string STAGE_CAMP = "Stage_Camp";
    public const string STAGE_TUTORIAL = "Stage_Tutorial";
    public const string STAGE_CREDIT = "Stage_Credit";
    public const string STAGE_NORTH_CITY = "Stage_NorthCity";
    /// <summary>Where Leo learns what became of Aggie.</summary>
    public const string STAGE_AGGIE_DIE = "Stage_Pharmacy";

    public const float DEF_BGM_VALUE = -5f;
    public const float DEF_SFX_VALUE = 0f;
}
