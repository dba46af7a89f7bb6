using ZarnUtil;

namespace Tarnwick;

/// <summary>The closing credits in the order they roll, read from content/tables/credits.csv; a card's lines are split by ';'.</summary>
public sealed class CreditDatabase : GoogleDataBase<CreditData>
{
    static readonly string[] Columns = ["title", "contents"];

    public CreditDatabase() => sheetName = "Credit";

    public List<CreditData> GetDatas() => datas ?? [];

    public bool LoadCsv(string? text, string source) =>
        TableCsvLoader.Load(this, text, source, Columns, r => new CreditData { title = r.Text("title"), contents = r.List("contents") });
}
