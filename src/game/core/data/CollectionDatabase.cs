using ZarnUtil;

namespace Tarnwick;

/// <summary>The collectable items, read from content/tables/collections.csv.</summary>
public sealed class CollectionDatabase : GoogleDataBase<CollectionData>
{
    static readonly string[] Columns = ["collectionType", "titleLocalKey", "descLocalKey"];

    public CollectionDatabase() => sheetName = "Collection";

    public CollectionData? GetData(CollectionType type) => datas?.FirstOrDefault(d => d.collectionType == type);

    /// <summary>By the type's exact name, as saves and scene objects spell it; "map" is no type.</summary>
    public CollectionData? GetData(string colleId) => colleId.TryEnum(out CollectionType type) ? GetData(type) : null;

    public bool LoadCsv(string? text, string source) =>
        TableCsvLoader.Load(this, text, source, Columns, r => new CollectionData
        {
            collectionType = r.Text("collectionType").TryEnum(out CollectionType type)
                ? type
                : throw r.Fault("collectionType", $"'{r.Text("collectionType")}' is no CollectionType"),
            titleLocalKey = r.Text("titleLocalKey"),
            descLocalKey = r.Text("descLocalKey"),
        });
}
