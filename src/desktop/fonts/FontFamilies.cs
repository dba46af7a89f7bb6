namespace Tarnwick.Desktop;

/// <summary>
/// The families to try for a language on this desktop, best first. Chinese and Japanese share characters but
/// not letterforms, so the language picks the family before any per-character fallback does.
/// </summary>
public static class FontFamilies
{
    public enum Script { Latin, TraditionalChinese, SimplifiedChinese, Japanese, Korean }

    public static Script ScriptOf(string language)
    {
        var tag = language.Replace('_', '-').ToLowerInvariant();
        if (tag.StartsWith("ja")) return Script.Japanese;
        if (tag.StartsWith("ko")) return Script.Korean;
        if (!tag.StartsWith("zh")) return Script.Latin;
        if (tag.Contains("hant") || tag.EndsWith("-tw") || tag.EndsWith("-hk") || tag.EndsWith("-mo"))
            return Script.TraditionalChinese;
        return Script.SimplifiedChinese;
    }

    public static IReadOnlyList<string> For(string language) => For(language, CurrentDesktop);

    public static IReadOnlyList<string> For(string language, Desktop desktop)
    {
        var latin = desktop switch
        {
            Desktop.Windows => new[] { "Segoe UI", "Arial" },
            Desktop.MacOS => ["Helvetica Neue", "Arial"],
            _ => ["Noto Sans", "DejaVu Sans"],
        };
        string[] own = (desktop, ScriptOf(language)) switch
        {
            (_, Script.Latin) => [],
            (Desktop.Windows, Script.TraditionalChinese) => ["Microsoft JhengHei UI", "Microsoft JhengHei"],
            (Desktop.Windows, Script.SimplifiedChinese) => ["Microsoft YaHei UI", "Microsoft YaHei"],
            (Desktop.Windows, Script.Japanese) => ["Yu Gothic UI", "Meiryo"],
            (Desktop.Windows, Script.Korean) => ["Malgun Gothic"],
            (Desktop.MacOS, Script.TraditionalChinese) => ["PingFang TC"],
            (Desktop.MacOS, Script.SimplifiedChinese) => ["PingFang SC"],
            (Desktop.MacOS, Script.Japanese) => ["Hiragino Sans", "Hiragino Kaku Gothic ProN"],
            (Desktop.MacOS, Script.Korean) => ["Apple SD Gothic Neo"],
            (_, Script.TraditionalChinese) => ["Noto Sans CJK TC"],
            (_, Script.SimplifiedChinese) => ["Noto Sans CJK SC"],
            (_, Script.Japanese) => ["Noto Sans CJK JP"],
            _ => ["Noto Sans CJK KR"],
        };
        // CJK text keeps its own font's Latin letters and punctuation so that the line reads as one face.
        return [.. own, .. latin];
    }

    public enum Desktop { Linux, Windows, MacOS }

    public static Desktop CurrentDesktop =>
        OperatingSystem.IsWindows() ? Desktop.Windows : OperatingSystem.IsMacOS() ? Desktop.MacOS : Desktop.Linux;

    /// <summary>The BCP 47 tag to hand to the system's character fallback.</summary>
    public static string FallbackTag(string language) => ScriptOf(language) switch
    {
        Script.TraditionalChinese => "zh-Hant",
        Script.SimplifiedChinese => "zh-Hans",
        Script.Japanese => "ja",
        Script.Korean => "ko",
        _ => language,
    };
}
