using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>The type-free face of a table, through which a build step fills it from a sheet.</summary>
public interface IGoogleDataBase
{
    string sheetName { get; }
    void SetDatas(string json);
    object obj { get; }
    void OnFetchDataEnd();
}

/// <summary>The rows of one designer sheet, in sheet order. Nothing changes them while the game runs.</summary>
public abstract class GoogleDataBase<T> : IGoogleDataBase
{
    public string sheetName { get; set; } = "";
    public List<T>? datas = [];
    public IJsonConvert jsonConvert = new JsonSerializerLinker();

    public object obj => this;

    /// <summary>A JSON array of rows. A text that is not one leaves the table with no rows, not the old ones.</summary>
    public virtual void SetDatas(string json)
    {
        datas = null;
        try
        {
            var rows = jsonConvert.DeserializeObject<T[]>(json) ?? throw new FormatException("the text is not an array of rows");
            datas = [.. rows];
        }
        catch (Exception e)
        {
            Log.Error("[GoogleDataBase] JsonConvert error:" + e);
        }
    }

    public virtual void OnFetchDataEnd() => Log.Info("[GoogleDataBase] OnFetchEnd Start: " + sheetName);
}
