/*
 * Serves texts from the player's CSV, parsed into a dictionary on the first lookup after
 * isReloadCsv is set. GetLocalString triggers LoadCustomFile, which hands the file's text to
 * CreateLocaliationDictionary and clears the flag only on success. A failed read therefore leaves
 * any earlier table in use and is tried again at the next lookup.
 */
using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// The player's own table: a CSV file in the data folder with a "LocalKey" column and a "CUSTOM" column. It is read
/// lazily and kept until a later read succeeds.
/// </summary>
public sealed class LocalizationCustomDatabase
{
    const string KeyHeader = "LocalKey";

    public string customLocalFileName = "customLocalization.csv";
    public LanguageData languageData = new("CUSTOM", "CUSTOM");
    public bool isReloadCsv = true;
    public Dictionary<string, string>? localizedStrings;
    public IFileLoader? files;

    /// <summary>
    /// The default loader is created on first use, so another one must be assigned to files before
    /// that.
    /// </summary>
    IFileLoader Files => files ??= new DataFolderLoader();

    public void Init() => isReloadCsv = true;
    public void ResetReloadCsvFlag() => isReloadCsv = true;

    public bool IsUseCustomLocalization(string languageKey) => languageKey == languageData.langKey;

    /// <summary>
    /// Null, for another language or no table, lets LocalizationController fall back to its
    /// database; a missing key returns a visible marker instead, which stops that fallback.
    /// </summary>
    public string? GetLocalString(string localKey, string languageKey)
    {
        if (!IsUseCustomLocalization(languageKey))
        {
            Log.Warning("[LocalizationCustomDatabase] GetLocalString Error LanguageKey: " + languageKey);
            return null;
        }
        LoadCustomFile();
        if (localizedStrings == null)
        {
            Log.Warning("[LocalizationCustomDatabase] LocalitionString Dictionary is null");
            return null;
        }
        return localizedStrings.TryGetValue(localKey, out var text) ? text : "No Find Custom LocalKey " + localKey;
    }

    public bool ValidateFileExists() => Files.Exists(customLocalFileName);

    public void LoadCustomFile()
    {
        if (!isReloadCsv) return;
        if (CreateLocaliationDictionary(Files.GetDataFileText(customLocalFileName)))
        {
            isReloadCsv = false;
            Log.Info("[LocalizationCustomDatabase] LoadCustomFile DONE");
        }
        else Log.Warning("[LocalizationCustomDatabase] CreateLocaliationDictionary Fail");
    }

    public bool CreateLocaliationDictionary(string? fileTxt)
    {
        if (string.IsNullOrEmpty(fileTxt))
        {
            Log.Error("[LocalizationCustomDatabase] Custom File no find");
            return false;
        }
        List<string[]> rows;
        try { rows = CsvRows.Parse(fileTxt); }
        catch (Exception e)
        {
            Log.Error("[LocalizationCustomDatabase] The file cannot be read as CSV: " + e.Message);
            return false;
        }
        var header = rows.Count > 0 ? rows[0] : [];
        // Header names must match exactly; if one is repeated, its rightmost column is used. An
        // empty row list gives -1 for both and fails below.
        int keyColumn = Array.LastIndexOf(header, KeyHeader);
        int textColumn = Array.LastIndexOf(header, languageData.langKey);
        if (keyColumn < 0 || textColumn < 0)
        {
            Log.Error($"[LocalizationCustomDatabase] No find KeyWord [{KeyHeader}] or [{languageData.langKey}]");
            return false;
        }
        // Filled aside and assigned only at the end, so the failures above never touch the current
        // table.
        var built = new Dictionary<string, string>();
        for (int i = 0; i < rows.Count; i++)
        {
            var key = Cell(rows[i], keyColumn);
            // Rows without a key, such as blank spacer rows, are skipped.
            if (key.Length == 0) continue;
            // The first row with a key wins; later ones are logged with their zero-based row index
            // and dropped.
            if (!built.TryAdd(key, Cell(rows[i], textColumn)))
                Log.Error($"[LocalizationCustomDatabase] Key Contain[{i}]: {key}");
        }
        localizedStrings = built;
        return true;
    }

    /// <summary>
    /// Rows may be shorter than the header; a missing cell reads as empty text.
    /// </summary>
    static string Cell(string[] row, int column) => column < row.Length ? row[column] : "";
}
