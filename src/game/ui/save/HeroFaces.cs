namespace Tarnwick;

/// <summary>The names of each hero's small face and portrait frames.</summary>
public static class HeroFaces
{
    /// <summary>The short name the art uses: CharData_HeroOldMan is "oldman".</summary>
    public static string ShortName(CharacterDataKey key) =>
        key.ToString().Replace("CharData_Hero", "", StringComparison.Ordinal).ToLowerInvariant();

    public static string FaceOf(CharacterDataKey key) => "face." + ShortName(key);
    public static string PortraitOf(CharacterDataKey key, bool sad = false) =>
        "portrait." + ShortName(key) + (sad ? ".sad" : ".calm");
}
