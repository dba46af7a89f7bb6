/*
 * Checks how story YAML is bound to StoryFile and what is reported when it is wrong. Good text
 * goes through the binder and its objects are inspected; faulty text goes through Errors, which
 * keeps the error list and ignores the value. The last test takes the longer path, from a data
 * folder through the flowchart's LoadStory, to show that a faulty story leaves no block behind and
 * reaches the log.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Narrative;

public class StoryFileTests
{
    static IReadOnlyList<ContentError> Errors(string yaml) => StoryFixture.Binder().Bind<StoryFile>(yaml, "stories/camp.yaml").Errors;

    [Fact]
    public void A_story_binds_its_speakers_variables_and_blocks_in_order()
    {
        var story = StoryFixture.Binder().Bind<StoryFile>("""
            id: Camp
            characters:
              - { name: Doc, nameKey: Char_Doc, color: "#a0c0ff" }
            variables: { heard: false }
            blocks:
              Doc_0:
                - !Say { id: 1, character: Doc, text: "The kettle still works." }
                - !SetVariable { variable: heard, value: true }
              Doc_1:
                - !Say { id: 2, text: "Nobody answers." }
            """, "stories/camp.yaml").Require();
        Assert.Equal(["Doc_0", "Doc_1"], story.blocks.Keys);
        var say = Assert.IsType<Say>(story.blocks["Doc_0"][0]);
        // Same, not Equal: the name Doc in the command must resolve to the very object in the
        // characters list, not to a lookalike.
        Assert.Same(story.characters[0], say.character);
        // The YAML sets none of these three flags, so this pins their defaults.
        Assert.True(say.waitForClick && say.fadeWhenDone && !say.extendPrevious);
    }

    [Theory]
    [InlineData("- !Sya { id: 1, text: hi }", 5, "unknown tag !Sya")]
    [InlineData("- !Say { id: 1, txt: hi }", 5, "unknown key 'txt'")]
    [InlineData("- !Note { text: a }\n    - !End {}", 6, "closes no If")]
    [InlineData("- !IsTrue {}\n    - !Note { text: a }", 5, "has no End")]
    [InlineData("- !IsTrue {}\n    - !Else {}\n    - !ElseIf { variable: seen }\n    - !End {}", 7, "comes after its Else")]
    [InlineData("- !Say { text: hi }", 5, "such as id: 1")]
    [InlineData("- !Say { id: 4, text: a }\n    - !Say { id: 4, text: b }", 6, "line id 4 is used twice")]
    [InlineData("- !Call { target: Later }", 5, "no block 'Later'")]
    [InlineData("- !Jump { label: top }", 5, "no label 'top'")]
    [InlineData("- !If { variable: seem }\n    - !End {}", 5, "'seem' is not among")]
    public void A_fault_is_reported_at_the_command_that_has_it(string commands, int line, string message)
    {
        // A raw string with one dollar sign cannot escape braces by doubling them, so the literal
        // ones are inserted as strings.
        var errors = Errors($"""
            id: Camp
            variables: {"{"} seen: false {"}"}
            blocks:
              Main:
                {commands}
            """);
        // One fault must give one error, with no follow-up errors from the same mistake.
        var error = Assert.Single(errors);
        Assert.Equal(("stories/camp.yaml", line), (error.file, error.line));
        Assert.Contains(message, error.message);
    }

    [Fact]
    public void A_story_with_faults_is_not_loaded_and_each_fault_is_logged()
    {
        var story = new StoryFixture();
        var folder = new StoryFolder("stories/bad.yaml", "id: Bad\nblocks:\n  Main: [!Nope {}]\n");
        var result = story.flowchart.LoadStory(StoryFixture.Binder(), folder, "stories/bad.yaml");
        Assert.False(result.Ok);
        Assert.False(story.flowchart.HasBlock("Main"));
        // Column 10 is the exclamation mark: two spaces, "Main:", a space and the bracket take up
        // the first nine.
        Assert.True(story.Logged(LogLevel.Error, "stories/bad.yaml:3:10: unknown tag !Nope"));
    }

    sealed class StoryFolder(string path, string text) : IDataFolder
    {
        public bool Exists(string relativePath) => relativePath == path;
        public string? ReadText(string relativePath) => relativePath == path ? text : null;
        public byte[]? ReadBytes(string relativePath) => null;
        public IReadOnlyList<string> List(string relativeFolder, string extension) => [path];
    }
}
