using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// Files shipped in the read-only data folder. The read is whole or nothing: a missing or unreadable file is null,
/// never a part of one, so a slow disk cannot pass for an empty file.
/// </summary>
public sealed class DataFolderLoader(IDataFolder folder) : IFileLoader
{
    public DataFolderLoader() : this(GameHost.Current.Platform.Data) { }

    public byte[]? GetDataFileBytes(string fileName) => folder.ReadBytes(fileName);

    public string? GetDataFileText(string fileName)
    {
        var text = folder.ReadText(fileName);
        // Spreadsheets save with a byte-order mark; the text itself never starts with one.
        return text is { Length: > 0 } && text[0] == '\uFEFF' ? text[1..] : text;
    }

    public bool Exists(string fileName) => folder.Exists(fileName);
}
