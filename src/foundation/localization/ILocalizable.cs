namespace ZarnUtil;

/// <summary>A string table: the text of a key in a language, or null when it has no such key.</summary>
public interface ILocalizable
{
    string? GetLocalicationString(string localKey, string language);
}
