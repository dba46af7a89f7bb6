/*
 * Checks a data folder on real files: which paths it reads and lists, and that the content the
 * program needs lies where it looks for it.
 */
using Tarnwick.Desktop;
using Tarnwick.Tests.TestSupport;

namespace Tarnwick.Tests.Desktop;

public class DiskDataFolderTests
{
    [Fact]
    public void Reads_inside_the_folder_only_and_lists_in_ordinal_order()
    {
        using var temp = new TempFolder();
        var data = Path.Combine(temp.Path, "data");
        Directory.CreateDirectory(Path.Combine(data, "stages", "b"));
        File.WriteAllText(Path.Combine(data, "stages", "b", "two.yaml"), "2");
        // In ordinal order the capital Z (0x5A) comes before a (0x61), which a culture-aware or
        // case-blind sort would turn round.
        File.WriteAllText(Path.Combine(data, "stages", "Z.yaml"), "z");
        File.WriteAllText(Path.Combine(data, "stages", "a.yaml"), "a");
        File.WriteAllText(Path.Combine(data, "stages", "notes.txt"), "-");
        // This file really exists one level above the data folder, so the nulls below come from
        // the path being refused, not from a missing file.
        File.WriteAllText(Path.Combine(temp.Path, "secret.txt"), "outside");
        var folder = new DiskDataFolder(data);

        Assert.Equal(["stages/Z.yaml", "stages/a.yaml", "stages/b/two.yaml"], folder.List("stages", ".yaml"));
        Assert.Equal("2", folder.ReadText("stages/b/two.yaml"));
        Assert.Null(folder.ReadText("../secret.txt"));
        Assert.Null(folder.ReadBytes(Path.Combine(temp.Path, "secret.txt")));
        Assert.False(folder.Exists("../secret.txt"));
        Assert.Null(folder.ReadText("stages/missing.yaml"));
        Assert.Empty(folder.List("../", ".txt"));
    }

    [Fact]
    public void The_program_finds_the_shipped_content()
    {
        var folder = DiskDataFolder.BesideProgram();
        Assert.True(folder.Exists("art/palette.txt"), $"no content in {folder.Root}");
    }
}
