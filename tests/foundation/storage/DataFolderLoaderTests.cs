/*
 * Checks that DataFolderLoader drops a leading byte order mark, which would otherwise stay in
 * front of "1.0.3", and answers null instead of throwing for a missing file.
 */
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class DataFolderLoaderTests
{
    [Fact]
    public void Reads_a_whole_file_without_its_byte_order_mark_and_null_for_a_missing_one()
    {
        var data = new MemoryDataFolder();
        data.Put("version.txt", "\uFEFF1.0.3");
        var loader = new DataFolderLoader(data);
        Assert.Equal("1.0.3", loader.GetDataFileText("version.txt"));
        Assert.Null(loader.GetDataFileText("missing.txt"));
        Assert.Null(loader.GetDataFileBytes("missing.txt"));
    }
}
