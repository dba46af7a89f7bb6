/*
 * Tests how a key becomes text: through the built-in tables in order, or through a custom CSV file
 * when the language is CUSTOM. Controller builds a LocalizationController with a fake data folder,
 * runs Init and then SetLanguage, and the tests place the CSV in that folder before or after a
 * lookup. Further tests cover the language list, filling values into a text, and labels that
 * refresh when the language is set.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class LocalizationTests
{
    sealed class Table(Dictionary<string, string> en) : ILocalizable
    {
        /// <summary>
        /// The language is ignored, so the same text comes back for EN, TW and CUSTOM.
        /// </summary>
        public string? GetLocalicationString(string localKey, string language) => en.GetValueOrDefault(localKey);
    }

    sealed class Label : ITextLabel
    {
        public string text { get; set; } = "";
        public int sets;
        /// <summary>
        /// Writes through the interface are counted, which shows how often a label was refreshed
        /// even when its text stays the same.
        /// </summary>
        string ITextLabel.text { get => text; set { text = value; sets++; } }
    }

    static LocalizationController Controller(out TestPlatform platform, string language = "EN")
    {
        TestPlatform.NewHost(out platform);
        var controller = new SceneObject("Main").AddComponent<LocalizationController>();
        controller.database.supportLanguages = [new("EN", "English"), new("TW", "繁體中文")];
        // The plain object is not a table. A lookup reports it as an error and goes on to the next
        // entry, where the real table answers.
        controller.database.databases = [new object(), new Table(new() { ["UI_Start"] = "Start", ["UI_Day"] = "Day {0}" })];
        controller.customDatabase = new LocalizationCustomDatabase { files = new DataFolderLoader(platform.data) };
        controller.Init();
        controller.SetLanguage(language);
        return controller;
    }

    [Fact]
    public void Tables_answer_in_order_and_a_missing_key_says_so_instead_of_null()
    {
        var controller = Controller(out _);
        using var log = new LogCapture();
        Assert.Equal("Start", controller.GetLocalString("UI_Start"));
        Assert.Equal("ErrorLocalKey UI_Nope", controller.GetLocalString("UI_Nope"));
        // Two lookups each pass the unusable first entry, hence two errors.
        Assert.Equal(2, log.Count(LogLevel.Error, "[LocalizationDatabase] link Scriptable no Derive ILocalizable"));
        Assert.Equal(["[LocalizationDatabase] GetLocalString Fail, can't find any LocalString: UI_Nope"], log.At(LogLevel.Warning));
    }

    [Fact]
    public void The_custom_table_is_read_from_a_spreadsheet_csv()
    {
        var controller = Controller(out var platform, "CUSTOM");
        // The file covers a byte order mark before the header, an unused column, quoted commas and
        // line breaks, a row that is too short, a row without a key, and a repeated key.
        platform.data.Put("customLocalization.csv",
            "\uFEFFLocalKey,Note,CUSTOM\r\n" +
            "UI_Start,,\"Go, go\"\r\n" +
            "UI_Day,\"two\nlines\",\"Day\n{0}\"\r\n" +
            "UI_Short\r\n" +
            ",orphan,Ignored\r\n" +
            "UI_Start,,Again\r\n");
        using var log = new LogCapture();
        Assert.Equal("Go, go", controller.GetLocalString("UI_Start"));
        Assert.Equal("Day\n{0}", controller.GetLocalString("UI_Day"));
        // The row has no CUSTOM column, so the key exists with an empty text and is not reported
        // as missing.
        Assert.Equal("", controller.GetLocalString("UI_Short"));
        Assert.Equal("No Find Custom LocalKey UI_Nope", controller.GetLocalString("UI_Nope"));
        // The first value is kept. The row number counts the header as 0, the quoted line break as
        // part of its row, and the keyless row as one: the repeat is row 5.
        Assert.Equal(["[LocalizationCustomDatabase] Key Contain[5]: UI_Start"], log.At(LogLevel.Error));
        // Four lookups load the file once, on the first of them.
        Assert.Equal(1, log.Count(LogLevel.Info, "[LocalizationCustomDatabase] LoadCustomFile DONE"));
    }

    /// <summary>
    /// The first file has a LocalKey column but no CUSTOM one; the second case has no file.
    /// </summary>
    [Theory]
    [InlineData("LocalKey,EN\nUI_Start,Mine\n", "[LocalizationCustomDatabase] No find KeyWord [LocalKey] or [CUSTOM]")]
    [InlineData(null, "[LocalizationCustomDatabase] Custom File no find")]
    public void An_unusable_custom_file_falls_back_to_the_tables_and_is_tried_again(string? file, string error)
    {
        var controller = Controller(out var platform, "CUSTOM");
        if (file != null) platform.data.Put("customLocalization.csv", file);
        using var log = new LogCapture();
        Assert.Equal("Start", controller.GetLocalString("UI_Start"));
        Assert.Equal("Start", controller.GetLocalString("UI_Start"));
        // A failed load is not remembered, so both lookups try again and log again. That is also
        // why the file added below works without setting the language anew.
        Assert.Equal(2, log.Count(LogLevel.Error, error));
        Assert.Equal(2, log.Count(LogLevel.Warning, "[LocalizationCustomDatabase] CreateLocaliationDictionary Fail"));

        platform.data.Put("customLocalization.csv", "LocalKey,CUSTOM\nUI_Start,Mine\n");
        Assert.Equal("Mine", controller.GetLocalString("UI_Start"));
    }

    [Fact]
    public void The_custom_language_is_offered_last_and_only_while_its_file_exists()
    {
        var controller = Controller(out var platform);
        Assert.Equal(["EN", "TW"], controller.GetSupportLanguages().Select(l => l.langKey));
        // A header without rows is enough, as the list depends on the file being there and not on
        // its contents.
        platform.data.Put("customLocalization.csv", "LocalKey,CUSTOM\n");
        Assert.Equal(["EN", "TW", "CUSTOM"], controller.GetSupportLanguages().Select(l => l.langKey));
    }

    /// <summary>
    /// The bad texts are an unclosed brace, an index beyond the single value, and a lone closing
    /// brace. Formatting them would fail, so the raw text is shown with a warning.
    /// </summary>
    [Theory]
    [InlineData("Day {0}", "Day 3", false)]
    [InlineData("Day {0", "Day {0", true)]
    [InlineData("Day {1}", "Day {1}", true)]
    [InlineData("Day } {0}", "Day } {0}", true)]
    public void A_text_that_cannot_take_its_values_is_shown_as_it_stands(string text, string shown, bool warned)
    {
        var controller = Controller(out var platform, "CUSTOM");
        platform.data.Put("customLocalization.csv", $"LocalKey,CUSTOM\nUI_Day,\"{text}\"\n");
        var label = new SceneObject("DayLabel").AddComponent<LocalizationText>();
        label.localKey = "UI_Day";
        label.strParams = ["3"];
        using var log = new LogCapture();
        Assert.Equal(shown, label.GetLocalString());
        Assert.Equal(shown, controller.GetLocalString("UI_Day", 3));
        // The label and the direct call each format the text once, so a bad text gives two
        // warnings.
        Assert.Equal(warned ? 2 : 0, log.Count(LogLevel.Warning, "[Localization] "));
    }

    [Fact]
    public void Labels_refresh_once_per_language_change_even_to_the_same_language()
    {
        var controller = Controller(out _);
        var label = new Label();
        var updater = new SceneObject("Title").AddComponent<UILocalizationTextUpdater>();
        updater.localKey = "UI_Start";
        updater.text = label;
        updater.sceneObject.host.Step();
        Assert.Equal(("Start", 1), (label.text, label.sets));

        int calls = 0;
        void Count() => calls++;
        controller.RegisterOnUpdateLanguage(Count);
        // Registering the same callback twice counts once, so the language change below calls it a
        // single time.
        controller.RegisterOnUpdateLanguage(Count);
        // The language is EN already, yet setting it still refreshes the label and brings its
        // writes to two.
        controller.SetLanguage("EN");
        Assert.Equal(1, calls);
        Assert.Equal(2, label.sets);

        updater.sceneObject.Destroy();
        // A step lets the destruction take effect; the later language change must then leave the
        // label alone.
        updater.sceneObject.host.Step();
        controller.SetLanguage("TW");
        Assert.Equal(2, label.sets);
    }
}
