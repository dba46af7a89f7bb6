/*
 * Exercises SaveHelper from record to stored text and back, over the preferences of a test
 * platform. Each test gets its helper from Helper, which starts a new host and initialises the
 * helper with or without a codec, then looks at both the answers and the raw text in
 * platform.prefs. The log is captured only after that, so the expected messages cover just the
 * saves, loads and deletes of the test itself.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class SaveHelperTests
{
    public sealed class Purse
    {
        public int coins;
        public List<string> owned = [];
    }

    /// <summary>
    /// Reversal is its own inverse and easy to recognise in the stored text.
    /// </summary>
    sealed class Reverse : ICodec
    {
        public string Encode(string data) => new(data.Reverse().ToArray());
        public string Decode(string encodedData) => new(encodedData.Reverse().ToArray());
    }

    static SaveHelper Helper(out TestPlatform platform, ICodec? codec = null)
    {
        // The host must be created before SaveHelper.instance is read, and the platform it hands
        // out is the one whose prefs the tests inspect.
        TestPlatform.NewHost(out platform);
        var helper = SaveHelper.instance!;
        helper.Initialize(codec, new PreferenceStorage(), new JsonSerializerLinker());
        return helper;
    }

    [Fact]
    public void A_saved_record_is_compact_json_and_loads_back_equal()
    {
        var helper = Helper(out var platform);
        using var log = new LogCapture();
        Assert.True(helper.SaveFile(new Purse { coins = 7, owned = ["Map"] }, "IAPInfo"));
        Assert.Equal("""{"coins":7,"owned":["Map"]}""", platform.prefs.texts["IAPInfo"]);
        var back = helper.LoadFile<Purse>("IAPInfo")!;
        Assert.Equal(7, back.coins);
        Assert.Equal(["Map"], back.owned);
        Assert.Equal(["SaveFile: IAPInfo", "LoadFile: IAPInfo"], log.At(LogLevel.Info));
    }

    [Fact]
    public void A_missing_record_is_null_without_an_error_and_deleting_one_is_quiet()
    {
        var helper = Helper(out _);
        using var log = new LogCapture();
        Assert.Null(helper.LoadFile<Purse>("Never"));
        helper.DeleteFile("Never");
        Assert.Equal(["LoadFile: Never", "LoadFile Error[Never]", "DeleteFile: Never"], log.At(LogLevel.Info));
        Assert.Empty(log.At(LogLevel.Error));
    }

    /// <summary>
    /// The text "null" is valid JSON but yields no record, so it counts as unreadable and logs an
    /// error, unlike a missing record, which is only logged as information.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("""{"coins":"many"}""")]
    [InlineData("null")]
    public void An_unreadable_text_is_kept_aside_before_the_next_save_replaces_it(string stored)
    {
        var helper = Helper(out var platform);
        platform.prefs.texts["PlayerInfo"] = stored;
        using var log = new LogCapture();
        Assert.Null(helper.LoadFile<Purse>("PlayerInfo"));
        Assert.Equal(1, log.Count(LogLevel.Error, "LoadFile ERROR [PlayerInfo] ["));
        Assert.Equal(stored, platform.prefs.texts["PlayerInfo.bad"]);

        // The save overwrites PlayerInfo only, so the copy under PlayerInfo.bad outlives it.
        helper.SaveFile(new Purse(), "PlayerInfo");
        Assert.Equal(stored, platform.prefs.texts["PlayerInfo.bad"]);
    }

    [Fact]
    public void A_failed_write_answers_false()
    {
        var helper = Helper(out var platform);
        platform.prefs.failWrites = true;
        using var log = new LogCapture();
        Assert.False(helper.SaveFile(new Purse(), "OptionInfo"));
        Assert.Equal(1, log.Count(LogLevel.Error, "SaveFile ERROR [OptionInfo]"));
    }

    [Fact]
    public void A_codec_stores_base64_of_its_encoding_but_leaves_empty_text_alone()
    {
        var helper = Helper(out var platform, new Reverse());
        helper.SaveFile(new Purse { coins = 3 }, "IAPInfo");
        var stored = platform.prefs.texts["IAPInfo"];
        // The codec runs first and Base64 second: the JSON becomes }][:"denwo",3:"snioc"{ and that
        // text is what gets encoded.
        Assert.Equal(Base64.Encode(new string("""{"coins":3,"owned":[]}""".Reverse().ToArray())), stored);
        Assert.Equal(3, helper.LoadFile<Purse>("IAPInfo")!.coins);
        Assert.Equal("", helper.Encode(""));
    }
}
