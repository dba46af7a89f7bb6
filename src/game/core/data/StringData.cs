namespace Tarnwick;

/// <summary>One text of the game in every language it is written in.</summary>
public sealed class StringData
{
    public string localKey = "";
    public string tw = "";
    public string en = "";
    public string cn = "";
    public string es = "";
    public string jp = "";
    public string ru = "";
    public string de = "";

    /// <summary>The column for a language code; any code without a column of its own, the custom one too, reads English.</summary>
    public string TextIn(string language) => language switch
    {
        ConstValue.LANGUAGE_TW => tw,
        ConstValue.LANGUAGE_CN => cn,
        ConstValue.LANGUAGE_ES => es,
        ConstValue.LANGUAGE_JP => jp,
        ConstValue.LANGUAGE_RU => ru,
        ConstValue.LANGUAGE_DE => de,
        _ => en,
    };
}
