/*
 * Checks how the file-backed services behave on real, damaged and overfull files. The shipped
 * catalogue and remote settings are read from the folder beside the program, while bad content is
 * put into a MemoryDataFolder, so those cases touch no disk. Readers are expected to survive bad
 * content: the catalogue comes back empty with an error logged, and settings fall back to the
 * caller's default. The analytics part writes more than its size limit allows and then checks what
 * is left, once on disk and once in memory.
 */
using System.Text.Json;
using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Tests.TestSupport;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation.Services;

/// <summary>The services' files: the shipped catalogue and remote settings, and the bounded analytics file.</summary>
public class ServiceFilesTests
{
    [Fact]
    public void The_shipped_catalogue_holds_the_three_free_packs()
    {
        var catalog = PurchaseCatalogFile.Read(DiskDataFolder.BesideProgram(), "settings/catalogue.json");
        Assert.Equal(["coin_low", "coin_middle", "coin_max"], catalog.products.Select(p => p.id));
        Assert.All(catalog.products, p => Assert.Equal(2, p.ids.Count));
        Assert.All(catalog.listings.Values, l => Assert.Equal(LocalizationKeys.UI_Store_Free, l.localizedPriceString));
    }

    /// <summary>
    /// In each case the reader must still return a catalogue object, with an empty product list and
    /// exactly one logged error, instead of throwing or answering null.
    /// </summary>
    [Theory]
    [InlineData("{ \"products\": [ { \"id\": \"a\", \"type\": \"Gift\" } ] }")]
    [InlineData("{ \"products\": 3 }")]
    [InlineData("not json")]
    public void A_catalogue_that_cannot_be_read_sells_nothing_and_says_why(string text)
    {
        var data = new MemoryDataFolder();
        data.Put("c.json", text);
        using var log = new LogCapture();
        Assert.Empty(PurchaseCatalogFile.Read(data, "c.json").products);
        Assert.Single(log.At(LogLevel.Error));
    }

    [Theory]
    [InlineData(null, false, "Stage_X")]
    [InlineData("{ \"RateUsSwitch\": true, \"RateUsOnStageName\": \"Stage_Y\" }", true, "Stage_Y")]
    [InlineData("{ \"RateUsSwitch\": \"yes\", \"RateUsOnStageName\": 4 }", false, "Stage_X")]
    [InlineData("[ true ]", false, "Stage_X")]
    [InlineData("{ \"RateUsSwitch\": tru", false, "Stage_X")]
    public void Remote_settings_that_are_missing_malformed_or_of_the_wrong_kind_read_as_the_defaults(string? text, bool rateUs, string stage)
    {
        var data = new MemoryDataFolder();
        // A null text leaves the file out altogether, which is the missing-file case.
        if (text != null) data.Put("remote.json", text);
        var settings = new FileRemoteSettings(data, "remote.json");
        int updates = 0;
        settings.Updated += () => updates++;
        settings.ForceUpdate();
        // Updated fires once for each ForceUpdate even when the file is missing or malformed, so a
        // listener waiting for it is not left hanging.
        Assert.Equal(1, updates);
        Assert.Equal(rateUs, settings.GetBool("RateUsSwitch"));
        Assert.Equal(stage, settings.GetString("RateUsOnStageName", "Stage_X"));
    }

    [Fact]
    public void The_shipped_remote_settings_keep_the_rate_us_prompt_off()
    {
        var settings = new FileRemoteSettings(DiskDataFolder.BesideProgram(), "settings/remote-settings.json");
        settings.ForceUpdate();
        Assert.True(settings.HasKey("RateUsSwitch"));
        // The default passed here is true, so a false answer can only come from the file's own
        // value.
        Assert.False(settings.GetBool("RateUsSwitch", true));
    }

    [Fact]
    public void Analytics_lines_are_json_and_the_file_drops_its_oldest_half_when_full()
    {
        using var temp = new TempFolder();
        var folder = new AppendOnlyFolder(temp.Path);
        var analytics = new JsonLinesAnalytics(folder, new FixedClock(new DateTime(2025, 6, 1, 9, 0, 0, DateTimeKind.Utc)), maxBytes: 2000);
        // Sixty lines of at least 60 bytes each come to more than 3600 bytes, so the 2000-byte
        // limit must be crossed and old lines dropped on the way.
        for (int i = 0; i < 60; i++) analytics.CustomEvent("UndoLastRound", new Dictionary<string, object> { ["stageName"] = "Stage_" + i });

        var path = temp.File(JsonLinesAnalytics.FileName);
        Assert.True(new FileInfo(path).Length <= 2000);
        var lines = File.ReadAllLines(path);
        Assert.Equal("Stage_59", JsonDocument.Parse(lines[^1]).RootElement.GetProperty("data").GetProperty("stageName").GetString());
        Assert.True(lines.Length < 60);
        // Parsing each remaining line also shows that dropping the old half cuts between lines and
        // leaves no broken one at the top.
        Assert.All(lines, l => Assert.Equal("2025-06-01T09:00:00Z", JsonDocument.Parse(l).RootElement.GetProperty("time").GetString()));

        var memory = new MemoryAppendOnlyFiles();
        // A new analytics object for each event, all over the same store, shows that the limit
        // counts what is already stored and not just what one object wrote.
        for (int i = 0; i < 60; i++) new JsonLinesAnalytics(memory, new FixedClock(DateTime.UnixEpoch), 2000).LevelStart("Stage_" + i);
        // The extra 1 for each line stands for its line break, which the limit counts too.
        Assert.True(memory.Lines(JsonLinesAnalytics.FileName).Sum(l => l.Length + 1) <= 2000);
        Assert.Contains("Stage_59", memory.Lines(JsonLinesAnalytics.FileName)[^1]);
    }
}
