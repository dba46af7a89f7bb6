/*
 * Checks how story texts change with the language, from the built-in table, the player's own CSV
 * and tables that are damaged. Bench loads a two-line story and puts a small table and an
 * in-memory file loader into the localization helper, which has to happen before a language is
 * chosen. Texts then reads both lines and the speaker's name as they would be shown. Some tests
 * also play the story, to see that the dialog gets the same text or still reaches its end.
 */
using System.Text;
using Tarnwick.Tests.Game.Core.App;
using ZarnUtil;

namespace Tarnwick.Tests.Game.Camp.Story;

public class StoryLocalizationTests
{
    /// <summary>
    /// A null array stands for a player who has no table, an empty one for a file of zero bytes.
    /// </summary>
    sealed class UserFiles(byte[]? custom) : IFileLoader
    {
        public byte[]? GetDataFileBytes(string fileName) => fileName == "customLocalizationStory.csv" ? custom : null;
        public string? GetDataFileText(string fileName) => custom == null ? null : Encoding.UTF8.GetString(custom);
        public bool Exists(string fileName) => custom != null;
    }

    const string Lines = """
        StageEntry:
          - !Say { id: 1, character: Doc, text: "The platform clock stopped." }
          - !Say { id: 2, text: "Nobody comes down the stairs." }
        """;

    const string BuiltIn = "id,description,standard,EN,DE\n" +
        "SAY.Test.1.Doc,,The platform clock stopped.,,Die Bahnhofsuhr steht.\n" +
        "SAY.Test.2.,,Nobody comes down the stairs.,,\n" +
        "CHARACTER.Test.Doc,,Doc,,Doktor\n";

    static StoryBench Bench(byte[]? custom)
    {
        var bench = new StoryBench(Lines, StoryBench.Characters);
        var helper = bench.Root.storyLocalizationHelper!;
        helper.builtInTable = BuiltIn;
        helper.fileSystem = new UserFiles(custom);
        // The custom language is chosen here with no custom string table beside the story one; the interface's
        // labels, which follow the language, report that at every lookup and fall back to the string tables.
        bench.game.ExpectError("[LocalizationCustomDatabase] Custom File no find");
        return bench;
    }

    static (string, string, string) Texts(StoryBench bench)
    {
        var lines = bench.Flowchart.Lines.ToList();
        var helper = bench.Root.storyLocalizationHelper;
        return (lines[0].ShownText(helper), lines[1].ShownText(helper), bench.Flowchart.FindCharacter("Doc")!.NameText(helper));
    }

    [Fact]
    public void A_language_with_a_column_shows_its_texts_and_keeps_the_rest_as_they_were_one_without_shows_the_standard()
    {
        using var bench = Bench(null);
        bench.Root.SetCurrentLanguage(ConstValue.LANGUAGE_DE, bench.story);
        Assert.Equal(("Die Bahnhofsuhr steht.", "Nobody comes down the stairs.", "Doktor"), Texts(bench));
        // The switch comes straight from German, so the first line and the name must go back to
        // the standard text, not just stay as they are.
        bench.Root.SetCurrentLanguage(ConstValue.LANGUAGE_RU, bench.story);
        Assert.Equal(("The platform clock stopped.", "Nobody comes down the stairs.", "Doc"), Texts(bench));
    }

    [Fact]
    public void The_players_own_table_replaces_a_line_while_the_custom_language_is_chosen()
    {
        var custom = "id,description,standard,CUSTOM\nSAY.Test.2.,,,\"Keiner, nicht einer.\"\nSAY.Test.1.Doc,,,\n";
        using var bench = Bench(Encoding.UTF8.GetBytes("\uFEFF" + custom));
        bench.Root.SetCurrentLanguage("CUSTOM", bench.story);
        Assert.Equal(("The platform clock stopped.", "Keiner, nicht einer.", "Doc"), Texts(bench));

        bench.story.PlayStageEntryStory(null);
        bench.UntilWaiting();
        bench.Tap();
        bench.UntilWaiting();
        Assert.Equal("Keiner, nicht einer.", bench.Shown);
    }

    public static TheoryData<string, byte[]?> BadTables => new()
    {
        { "missing", null },
        { "empty", [] },
        { "not UTF-8", [0x69, 0x64, 0x2C, 0xFF, 0xFE, 0x0A, 0xC3, 0x28] },
        { "header only", Encoding.UTF8.GetBytes("id,description,standard,CUSTOM\n") },
        { "too few header cells", Encoding.UTF8.GetBytes("id,standard\nSAY.Test.2.,Keiner\n") },
        { "badly quoted", Encoding.UTF8.GetBytes("id,description,standard,CUSTOM\nSAY.Test.2.,,,\"Keiner\"x\"\n\"") },
        { "ragged", Encoding.UTF8.GetBytes("id,description,standard,CUSTOM\nSAY.Test.2.\nSAY.Test.1.Doc,,,Uhr,extra\n") },
    };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void A_bad_table_of_the_player_is_logged_and_the_story_still_plays(string what, byte[]? custom)
    {
        using var bench = Bench(custom);
        bench.Root.SetCurrentLanguage("CUSTOM", bench.story);
        var (first, second, _) = Texts(bench);
        Assert.Equal("Nobody comes down the stairs.", second);
        // Uhr is allowed for the ragged table, whose long row may be used or dropped. In the other
        // cases the first line can only be the standard one.
        Assert.Contains(first, new[] { "The platform clock stopped.", "Uhr" });
        Assert.True(bench.game.Count("[StoryLocalization]") > 0, what);

        bool ended = false;
        bench.story.PlayStageEntryStory(() => ended = true);
        for (int i = 0; i < 2; i++)
        {
            bench.UntilWaiting();
            bench.Tap();
        }
        bench.Steps(2);
        Assert.True(ended, what);
    }

    [Fact]
    public void Two_objects_of_one_id_both_take_the_text()
    {
        using var bench = Bench(null);
        // The twin shares the story id Test and the line id 2, so one key, SAY.Test.2., belongs to
        // two lines.
        var twin = new Tarnwick.Engine.SceneObject("Twin").AddComponent<Tarnwick.Engine.Flowchart>();
        twin.Load(bench.Read("id: Test\nblocks:\n  A:\n    - !Say { id: 2, text: \"x\" }\n"));
        var helper = bench.Root.storyLocalizationHelper!;
        // Replace changes nothing if its text is not found, so this row must match the one in
        // BuiltIn letter for letter.
        helper.builtInTable = BuiltIn.Replace("SAY.Test.2.,,Nobody comes down the stairs.,,", "SAY.Test.2.,,Nobody.,,Niemand.");
        helper.isUseCustomLocalization = false;
        helper.SetLanguage(ConstValue.LANGUAGE_DE);
        helper.ResetStageLocalization(bench.story, null);
        // The twin is registered after the stage reset and before the table is applied, so both
        // lines are known when the texts are written.
        helper.SetCacheLocalizeableObjects(StoryLocalizables.Under(twin.sceneObject));
        helper.SetActiveLanguageByString(helper.builtInTable, ConstValue.LANGUAGE_DE, true);
        Assert.Equal(["Niemand.", "Niemand."], [bench.Flowchart.Lines.ElementAt(1).text, twin.Lines.Single().text]);
    }
}
