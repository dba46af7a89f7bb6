/*
 * Runs the text-table audit over small hand-made tables and checks the wording and the line number
 * of what it reports. Strings takes string rows and the keys the game uses; Story takes raw cells,
 * heading first, and the present story texts by id. The theories pair each faulty table with its
 * expected message, and the last test audits the shipped string table.
 */
namespace Tarnwick.Tests.Game.Core.Data;

/// <summary>Each fault the text-table audit knows, shown by one small table that has it, and a whole one that has none.</summary>
public class TextTableAuditTests
{
    /// <summary>
    /// The six languages other than English share one text, so a fault passed in other appears in
    /// all of them. The cases then look for the tw message only.
    /// </summary>
    static StringData Row(string key, string en = "Slot {0}", string other = "Platz {0}") => new()
    {
        localKey = key,
        en = en,
        tw = other,
        cn = other,
        es = other,
        jp = other,
        ru = other,
        de = other,
    };

    [Fact]
    public void A_complete_string_table_has_no_fault()
    {
        Assert.Empty(TextTableAudit.Strings([Row("A"), Row("B", "OK", "Ja")], ["A", "B"]));
    }

    /// <summary>
    /// Each entry is a label for the failure message, the rows and the expected fault. The audit is
    /// given the keys A and B, so the row Gone is one too many, and a table with A alone lacks B.
    /// </summary>
    public static TheoryData<string, StringData[], string> StringFaults => new()
    {
        { "an empty cell", [Row("A"), new StringData { localKey = "B", en = "OK", tw = "好", cn = "好", es = "Sí", jp = "", ru = "Да", de = "Ja" }], "B has no jp text" },
        { "a lost placeholder", [Row("A"), Row("B", "Slot {0}", "Platz")], "B in tw has no placeholder where the English has {0}" },
        { "a renumbered placeholder", [Row("A"), Row("B", "Slot {0}", "Platz {1}")], "B in tw has {1} where the English has {0}" },
        { "a key the game has not", [Row("A"), Row("B"), Row("Gone")], "the key Gone is not one the game uses" },
        { "a key without a row", [Row("A")], "the key B has no row" },
    };

    [Theory, MemberData(nameof(StringFaults))]
    public void A_string_table_fault_is_found(string what, StringData[] rows, string fault)
    {
        var found = TextTableAudit.Strings(rows, ["A", "B"]).Select(f => f.fault).ToList();
        // Looks for the fault among others, because a bad text from Row is reported for several
        // languages at once.
        Assert.True(found.Contains(fault), $"{what}: {string.Join(" | ", found)}");
    }

    [Fact]
    public void A_string_fault_names_its_line_in_the_file()
    {
        var rows = TextTableAudit.Strings([Row("A"), Row("B", "Slot {0}", "")], ["A", "B"]).Select(f => f.row).Distinct();
        Assert.Equal([3], rows);
    }

    static readonly string[] Header = ["id", "description", "standard", "EN", "DE"];
    /// <summary>
    /// What the story says now, by id. A row whose standard cell differs from this is out of date.
    /// </summary>
    static readonly Dictionary<string, string> Texts = new()
    {
        ["CHARACTER.S.Doc"] = "Doc",
        ["SAY.S.1.Doc"] = "Lie still.",
    };

    static List<string[]> Story(params string[][] rows) => [Header, .. rows];
    /// <summary>
    /// A faultless row, so that what a case finds comes from the line put after it.
    /// </summary>
    static readonly string[] Speaker = ["CHARACTER.S.Doc", "speaker name", "Doc", "Doc", "Doc"];

    /// <summary>
    /// The short row has four cells under five headings, and its missing DE cell is reported just
    /// like an empty one.
    /// </summary>
    public static TheoryData<string, string[], string> StoryFaults => new()
    {
        { "an empty translation", ["SAY.S.1.Doc", "Die_Doc", "Lie still.", "Lie still.", ""], "SAY.S.1.Doc has no DE cell" },
        { "a short row", ["SAY.S.1.Doc", "Die_Doc", "Lie still.", "Lie still."], "SAY.S.1.Doc has no DE cell" },
        { "a line rewritten since", ["SAY.S.1.Doc", "Die_Doc", "Keep still.", "Keep still.", "Halt still."],
            "SAY.S.1.Doc reads \"Keep still.\" but the story now says \"Lie still.\"; translate the new line again" },
        { "an added placeholder", ["SAY.S.1.Doc", "Die_Doc", "Lie still.", "Lie still.", "Lieg still, {0}."],
            "SAY.S.1.Doc in DE has {0} where the standard text has no placeholder" },
    };

    [Theory, MemberData(nameof(StoryFaults))]
    public void A_story_table_fault_is_found(string what, string[] line, string fault)
    {
        var found = TextTableAudit.Story(Story(Speaker, line), Texts).Select(f => f.fault).ToList();
        // The fault must be the only one found. A rewritten line, for instance, gives just the
        // request to translate it again.
        Assert.True(found.SequenceEqual([fault]), $"{what}: {string.Join(" | ", found)}");
    }

    [Fact]
    public void A_story_line_without_a_row_is_found_and_a_whole_table_passes()
    {
        Assert.Equal(["the story text SAY.S.1.Doc has no row"], TextTableAudit.Story(Story(Speaker), Texts).Select(f => f.fault));
        Assert.Empty(TextTableAudit.Story(Story(Speaker, ["SAY.S.1.Doc", "Die_Doc", "Lie still.", "Lie still.", "Lieg still."]), Texts));
    }

    [Theory]
    [InlineData("Load slot {0}? {1} lost.", "{0} {1}")]
    [InlineData("{1} and {0}, {0:N0}", "{0:N0} {0} {1}")]
    [InlineData("A {name} or {x} is no placeholder", "")]
    public void Placeholders_are_the_numbered_format_items(string text, string expected)
    {
        // Items come in text order and not in order of appearance, and a format makes an item of
        // its own: "{1} and {0}, {0:N0}" gives {0:N0}, {0}, {1}. Names in braces are passed over.
        Assert.Equal(expected, TextTableAudit.Placeholders(text));
    }

    [Fact]
    public void The_shipped_string_table_is_written_in_every_language()
    {
        var table = new StringDatabase();
        Assert.True(table.LoadCsv(new ContentFolder().ReadText(GoogleDataController.StringsFile), "strings"));
        var keys = typeof(LocalizationKeys).GetFields().Select(f => (string)f.GetRawConstantValue()!).ToArray();
        // The keys come from the code's constants, so a row without a constant or a constant
        // without a row fails here, as does a blank cell.
        Assert.Empty(TextTableAudit.Strings(table.datas ?? [], keys));
    }
}
