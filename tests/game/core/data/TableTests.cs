/*
 * Feeds small CSV texts to the table classes and checks how rows are found, what blank cells turn
 * into and how faults are reported. LoadCsv answers false when there is a fault, yet the rows it
 * could read stay in the table. Tests about faults open a log capture before loading, since they
 * assert on the logged messages.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Core.Data;

public class TableTests
{
    /// <summary>
    /// The blank ru cell and the row with English only are there for the fallback to English. The
    /// quoted cell holds a comma that must not split it.
    /// </summary>
    const string Strings = """
        localKey,tw,en,cn,es,jp,ru,de
        Def_Yes,是,Yes,是,Sí,はい,,Ja
        UI_Option_Title,,"Options, all of them",,,,,
        """;

    [Theory]
    [InlineData("TW", "是")]
    [InlineData("EN", "Yes")]
    [InlineData("ES", "Sí")]
    [InlineData("DE", "Ja")]
    [InlineData("RU", "Yes")] // not translated yet: English, not a blank button
    [InlineData("CUSTOM", "Yes")]
    [InlineData("XX", "Yes")]
    public void A_text_is_read_in_the_column_of_its_language(string language, string expected)
    {
        var table = new StringDatabase();
        Assert.True(table.LoadCsv(Strings, "strings.csv"));
        // RU has a column but a blank cell, while CUSTOM and XX have no column; all three end at
        // "Yes".
        Assert.Equal(expected, table.GetLocalicationString("Def_Yes", language));
        Assert.Equal("Options, all of them", table.GetLocalicationString("UI_Option_Title", language));
        // An unknown key gives null and not a fallback text, so callers can tell a missing row
        // from a missing translation.
        Assert.Null(table.GetLocalicationString("Def_No", language));
    }

    [Fact]
    public void Collections_are_found_by_type_or_by_its_exact_name()
    {
        var table = new CollectionDatabase();
        Assert.True(table.LoadCsv("collectionType,titleLocalKey,descLocalKey\nCan,T_Can,D_Can\nMap,T_Map,D_Map\n", "c.csv"));
        Assert.Same(table.GetData(CollectionType.Map), table.GetData("Map"));
        Assert.Equal("T_Map", table.GetData("Map")?.titleLocalKey);
        // The name must match in case, and a number is refused even though enum parsing in .NET
        // accepts one: "map", "" and "2" all give null.
        Assert.Null(table.GetData("map"));
        Assert.Null(table.GetData(""));
        Assert.Null(table.GetData("2"));
        Assert.Null(table.GetData(CollectionType.Radio));
        // The CSV has no icon column, and the icon then equals the type's name.
        Assert.Equal("Map", table.GetData("Map")?.icon);
    }

    [Fact]
    public void Stories_are_found_by_id_by_hero_in_table_order_and_by_who_must_be_dead()
    {
        var table = new StoryDatabase();
        Assert.True(table.LoadCsv("""
            id,dstCharacterKey,isAchRule,requiredWhoDead,storyType
            Leo_1,CharData_HeroLeo,,,
            Jill_Dead,CharData_HeroLeo,false,CharData_HeroJill,Dead
            Leo_2,CharData_HeroLeo,,,Item
            """, "stories.csv"));
        // Jill_Dead is in Leo's list because dstCharacterKey decides whose story it is; Jill is
        // only the one who must be dead.
        Assert.Equal(["Leo_1", "Jill_Dead", "Leo_2"], table.GetDatas("CharData_HeroLeo").Select(s => s.id));
        Assert.Empty(table.GetDatas("CharData_HeroBob"));
        Assert.Equal("Jill_Dead", table.GetDataByRequiredWhoDead("CharData_HeroJill")?.id);
        var leo1 = table.GetData("Leo_1");
        // Leo_1 leaves these cells blank, so this shows the defaults: true for isAchRule and Queue
        // for storyType.
        Assert.True(leo1?.isAchRule);
        Assert.Equal(StoryType.Queue, leo1?.storyType);
        Assert.Equal(StoryType.Dead, table.GetData("Jill_Dead")?.storyType);
        Assert.Null(table.GetData("Leo_9"));
    }

    [Fact]
    public void Credit_lines_split_at_semicolons_and_new_characters_are_found_by_record_name()
    {
        var credits = new CreditDatabase();
        Assert.True(credits.LoadCsv("title,contents\nMade with,\"One, two;Three\"\nAnd,\n", "credits.csv"));
        // Only the semicolon splits, so the comma in "One, two" stays. A blank cell, as in the
        // next row, gives no lines at all and not one empty line.
        Assert.Equal(["One, two", "Three"], credits.GetDatas()[0].contents);
        Assert.Empty(credits.GetDatas()[1].contents);

        var cards = new UINewCharacterDatabase();
        Assert.True(cards.LoadCsv("id,localKey\nCharData_ZombieBig,LK_CharData_ZombieBig\n", "newchars.csv"));
        Assert.True(cards.HasData("CharData_ZombieBig"));
        Assert.False(cards.HasData("CharData_ZombieBomb"));
    }

    /// <summary>
    /// Each case pairs a text with part of its message. The heading counts as row 1, so the first
    /// data row, with its blank key, is reported as row 2.
    /// </summary>
    [Theory]
    [InlineData("localKey,english\nDef_Yes,Yes\n", "unknown column 'english'")]
    [InlineData("localKey,en,en\nDef_Yes,Yes,Yes\n", "column 'en' appears twice")]
    [InlineData("", "missing or empty")]
    [InlineData("localKey,en\n,Orphan\n", "row 2, localKey")]
    public void A_table_fault_is_logged_with_its_place(string text, string expected)
    {
        using var log = new LogCapture();
        Assert.False(new StringDatabase().LoadCsv(text, "strings.csv"));
        Assert.Contains(log.At(LogLevel.Error), l => l.Contains(expected, StringComparison.Ordinal) && l.Contains("strings.csv"));
    }

    [Fact]
    public void A_row_that_cannot_be_read_is_left_out_and_the_rest_load()
    {
        using var log = new LogCapture();
        var table = new StoryDatabase();
        // Row A fails because "yes" is not taken as a boolean, and row C because "queue" has the
        // wrong case. That makes two errors, a false result and only B in the table.
        Assert.False(table.LoadCsv("id,isAchRule,storyType\nA,yes,\nB,,Queue\nC,,queue\n", "stories.csv"));
        Assert.Equal(["B"], table.datas?.Select(s => s.id));
        Assert.Equal(2, log.Count(LogLevel.Error, "[TableCsv] stories.csv row"));
    }

    [Fact]
    public void Missing_table_files_are_each_reported_and_the_holder_becomes_the_instance_on_init()
    {
        TestPlatform.NewHost(out var platform);
        using var log = new LogCapture();
        var tables = new SceneObject("Tables").AddComponent<GoogleDataController>();
        // Only the credits are put in the folder, so they load while the missing files log the
        // five errors counted below.
        platform.data.Put(GoogleDataController.CreditsFile, "title,contents\nAnd,You\n");

        Assert.False(tables.LoadTables(platform.data));
        Assert.Equal(5, log.Count(LogLevel.Error, "[TableCsv] "));
        Assert.Single(tables.creditDB.GetDatas());

        tables.Init();
        Assert.Same(tables, GoogleDataController.instance);
    }
}
