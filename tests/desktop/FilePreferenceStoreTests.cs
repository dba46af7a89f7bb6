/*
 * Checks the preference store, which keeps each key's text in a file of its own, against a real
 * temporary folder. The first tests cover the mapping between keys and file names, the next that
 * texts survive into a new store on the same folder. The rest make a write fail or leave one half
 * done, and expect the last whole text to stay readable.
 */
using Tarnwick.Desktop;
using Tarnwick.Tests.TestSupport;

namespace Tarnwick.Tests.Desktop;

public class FilePreferenceStoreTests
{
    [Theory]
    [InlineData("PlayerInfo")]
    [InlineData("LastRoundProgress2")]
    [InlineData("../../etc/passwd")]
    [InlineData("..")]
    [InlineData(@"C:\Windows\x")]
    [InlineData("a_b_41")]
    [InlineData("with space.and.dots")]
    [InlineData("名前\u0000end")]
    public void Keys_become_safe_file_names_and_come_back(string key)
    {
        var name = PreferenceKey.ToFileName(key);
        Assert.DoesNotContain('/', name);
        Assert.DoesNotContain('\\', name);
        Assert.DoesNotContain("..", name);
        // The mapping must lose nothing, or Keys could not list the names that were set. A key
        // that already looks escaped, such as a_b_41, has to come back as it was and not as a_bA.
        Assert.Equal(key, PreferenceKey.FromFileName(name));

        using var temp = new TempFolder();
        var store = new FilePreferenceStore(temp.Path);
        Assert.True(store.SetString(key, "v"));
        Assert.Equal("v", store.GetString(key));
        Assert.Equal([key], store.Keys);
        // Looks only at the top of the folder, so it also shows that the file landed there and
        // that no temporary file stayed behind.
        Assert.Single(Directory.GetFiles(temp.Path));
    }

    [Theory]
    [InlineData("PlayerInfo.json.tmp")] // a write that never finished
    [InlineData("_41.json")]            // a plain letter spelled as an escape
    [InlineData("_4g.json")]
    [InlineData("_4.json")]
    [InlineData("notes.txt")]
    public void Names_the_store_never_writes_are_not_keys(string fileName) =>
        Assert.Null(PreferenceKey.FromFileName(fileName));

    [Fact]
    public void Texts_are_kept_exactly_and_outlive_the_store()
    {
        using var temp = new TempFolder();
        // Line ends, a byte order mark in mid-text and characters beyond ASCII are what a text
        // conversion on the way to disk would change.
        const string text = "{\"name\":\"Jo\u00eb\"}\r\n\uFEFF 塔 \t end";
        Assert.True(new FilePreferenceStore(temp.Path).SetString("PlayerInfo0", text));
        Assert.True(new FilePreferenceStore(temp.Path).SetString("OptionInfo", ""));

        // A new store on the same folder has only the files to go by, so what it returns was
        // really written.
        var reopened = new FilePreferenceStore(temp.Path);
        Assert.Equal(text, reopened.GetString("PlayerInfo0"));
        Assert.Equal("", reopened.GetString("OptionInfo"));
        Assert.True(reopened.HasKey("OptionInfo"));
        Assert.Null(reopened.GetString("Missing"));
        Assert.False(reopened.HasKey("Missing"));

        Assert.True(reopened.DeleteKey("PlayerInfo0"));
        // Deleting a key that is already gone still counts as success.
        Assert.True(reopened.DeleteKey("PlayerInfo0"));
        Assert.Equal(["OptionInfo"], reopened.Keys);
    }

    [Fact]
    public void A_full_disk_fails_the_write_and_keeps_the_old_text()
    {
        using var temp = new TempFolder();
        var store = new FilePreferenceStore(temp.Path);
        store.SetString("PlayerInfo", "old");
        // The temporary file leads to a device that is always full.
        File.CreateSymbolicLink(temp.File(PreferenceKey.ToFileName("PlayerInfo") + ".tmp"), "/dev/full");

        // The write runs into the full device through the link, so it must fail before the real
        // file is touched.
        Assert.False(store.SetString("PlayerInfo", new string('x', 100_000)));
        Assert.Equal("old", store.GetString("PlayerInfo"));
        // The link still lies in the folder, but its .tmp name is not taken for a key.
        Assert.Equal(["PlayerInfo"], store.Keys);
    }

    [Fact]
    public void A_read_only_folder_fails_writes_and_deletes_and_keeps_the_old_text()
    {
        using var temp = new TempFolder();
        var store = new FilePreferenceStore(temp.Path);
        store.SetString("PlayerInfo", "old");
        // The lock comes after the first write, which needs a writable folder.
        temp.MakeReadOnly(temp.Path);

        Assert.False(store.SetString("PlayerInfo", "new"));
        Assert.False(store.SetString("Other", "new"));
        // On Unix, removing a file needs write permission on its folder, not on the file.
        Assert.False(store.DeleteKey("PlayerInfo"));
        Assert.Equal("old", store.GetString("PlayerInfo"));
        Assert.Equal(["PlayerInfo"], store.Keys);
    }

    [Fact]
    public void A_write_cut_short_leaves_the_last_whole_text()
    {
        using var temp = new TempFolder();
        var store = new FilePreferenceStore(temp.Path);
        store.SetString("PlayerInfo", "old");
        // What a kill between writing the temporary file and renaming it leaves behind.
        File.WriteAllText(temp.File(PreferenceKey.ToFileName("PlayerInfo") + ".tmp"), "{\"half");

        Assert.Equal("old", store.GetString("PlayerInfo"));
        Assert.Equal(["PlayerInfo"], store.Keys);
        // The leftover must not block the next write, and the single file at the end shows that it
        // is gone.
        Assert.True(store.SetString("PlayerInfo", "new"));
        Assert.Equal("new", store.GetString("PlayerInfo"));
        Assert.Single(Directory.GetFiles(temp.Path));
    }
}
