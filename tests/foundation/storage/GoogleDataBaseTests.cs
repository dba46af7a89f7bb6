/*
 * Feeds JSON texts to one small table and checks that an array becomes rows in the order of the
 * text, an empty array an empty list, and anything else null with one logged error.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class GoogleDataBaseTests
{
    public sealed class CreditRow
    {
        public string title = "";
        public int order;
    }

    sealed class Credits : GoogleDataBase<CreditRow> { }

    [Fact]
    public void Rows_come_from_a_json_array_and_a_bad_text_leaves_none()
    {
        using var log = new LogCapture();
        var table = new Credits { sheetName = "Credit" };
        table.SetDatas("""[{"title":"Art","order":2},{"title":"Code","order":1}]""");
        Assert.Equal(["Art", "Code"], table.datas!.Select(r => r.title));

        table.SetDatas("[]");
        Assert.NotNull(table.datas);
        Assert.Empty(table.datas);

        // A good row is loaded first, so the null after the next call shows that a failed parse
        // clears the old rows.
        table.SetDatas("""[{"title":"Art"}]""");
        table.SetDatas("""{"title":"Art"}""");
        Assert.Null(table.datas);
        Assert.Equal(1, log.Count(LogLevel.Error, "[GoogleDataBase] JsonConvert error:"));

        table.OnFetchDataEnd();
        Assert.Contains("[GoogleDataBase] OnFetchEnd Start: Credit", log.At(LogLevel.Info));
    }
}
