namespace Tarnwick;

/// <summary>
/// The ranges the options screen offers. A stored value outside them (edited by hand, or from an older build) is
/// brought back in when the options are read, so nothing downstream sees it.
/// </summary>
public static class OptionLimits
{
    public const float MIN_VOLUME_DB = -80f;
    public const float MAX_VOLUME_DB = 0f;

    public static void BringIntoRange(OptionInfo options)
    {
        options.bgmValue = Volume(options.bgmValue, ConstValue.DEF_BGM_VALUE);
        options.sfxValue = Volume(options.sfxValue, ConstValue.DEF_SFX_VALUE);
        if (!double.IsFinite(options.playingTimeCache) || options.playingTimeCache < 0) options.playingTimeCache = 0;
        if (options.lastSaveIndex is < 0 or >= SaveManager.SAVE_SLOT_COUNT) options.lastSaveIndex = 0;
    }

    static float Volume(float db, float fallback) => float.IsFinite(db) ? Math.Clamp(db, MIN_VOLUME_DB, MAX_VOLUME_DB) : fallback;
}
