/*
 * Feeds small faulty sources to SoundBank.Load and checks that each fault ends up in Errors with
 * its file, line and a telling message, instead of being thrown. Sources are given as text, so
 * nothing is read from disk. Lines count from 1, and an edit to a source string moves the numbers
 * expected beside it.
 */
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tests.Engine.Audio;

public class SoundSourceErrorTests
{
    /// <summary>
    /// The smallest recipe the score tests need: it gives their instruments a Tap to refer to, so
    /// the faults reported come from the score.
    /// </summary>
    const string Good = "Tap:\n  layers:\n    - { wave: sine, freq: 440, env: [0.01, 0.1] }\n";

    /// <summary>
    /// The number is the line of the faulty entry, not of its recipe. The last row breaks the YAML
    /// itself; its empty text matches whatever the parser says, so just the file and line are
    /// checked there.
    /// </summary>
    [Theory]
    [InlineData("Tap:\n  layers:\n    - { wave: sin, freq: 440 }\n", 3, "'sin' is not one of")]
    [InlineData("Tap:\n  variants: 2\n  layers:\n    - { wave: sine, freq: -5 }\n", 4, "outside")]
    [InlineData("Tap:\n  layers:\n    - { wave: sine, env: [1, 2, 3, 4, 5] }\n", 3, "1 to 4 numbers")]
    [InlineData("Tap:\n  layers:\n    - { freq: 200 }\n", 3, "needs a wave")]
    [InlineData("Tap:\n  loud: 3\n  layers: []\n", 2, "unknown key 'loud'")]
    [InlineData("Tap:\n  like: Nothing\n", 2, "'Nothing' is not a recipe")]
    [InlineData("Tap:\n  layers:\n    - { wave: voice, vowels: ax }\n", 3, "vowels")]
    [InlineData("Tap: [unclosed\n", 2, "")]
    public void A_bad_recipe_row_is_reported_at_its_line(string text, int line, string message)
    {
        var bank = SoundBank.Load([new SoundFile("battle.yaml", text)]);

        Assert.Contains(bank.Errors, e => e.File == "battle.yaml" && e.Line == line && e.Message.Contains(message));
    }

    [Theory]
    [InlineData("  p:\n    lead: D4 . X9 .\n", 10, "'X9' is not a note")]
    [InlineData("  p:\n    lead: |\n      D4 . . .\n      E4 . H2 .\n", 12, "'H2' is not a note")]
    [InlineData("  p:\n    lead: D4 . . .\n    bass: D2 .\n", 11, "has 2 steps")]
    [InlineData("  p:\n    drums: D4 . . .\n", 10, "no instrument 'drums'")]
    public void A_bad_note_is_reported_at_its_line(string patterns, int line, string message)
    {
        var score = "tempo: 60\ninstruments:\n  lead: { recipe: Tap }\n  bass: { recipe: Tap }\nsections: { A: [p], B: [p] }\n"
                    + "form: [A, B]\n" + "steps: 2\npatterns:\n" + patterns;
        var bank = SoundBank.Load([new SoundFile("instruments.yaml", Good), new SoundFile("music/song.yaml", score)]);

        Assert.Contains(bank.Errors, e => e.File == "music/song.yaml" && e.Line == line && e.Message.Contains(message));
        // A score with a bad note is left out altogether rather than kept with a gap.
        Assert.Empty(bank.Scores);
    }

    [Fact]
    public void A_score_names_only_what_exists()
    {
        // Holds four faults at once, which shows that loading goes on after the first: an unknown
        // recipe, pattern and section, and no section B.
        var score = "instruments:\n  lead: { recipe: Lute }\npatterns:\n  p: { }\nsections:\n  A: [p, q]\nform: [A, C]\n";
        var bank = SoundBank.Load([new SoundFile("instruments.yaml", Good), new SoundFile("music/song.yaml", score)]);

        var lines = bank.Errors.Select(e => (e.Line, e.Message)).ToList();
        Assert.Contains(lines, e => e.Line == 2 && e.Message.Contains("no recipe 'Lute'"));
        Assert.Contains(lines, e => e.Line == 6 && e.Message.Contains("no pattern 'q'"));
        Assert.Contains(lines, e => e.Line == 7 && e.Message.Contains("no section 'C'"));
        Assert.Contains(lines, e => e.Message.Contains("sections A and B"));
    }

    [Fact]
    public void A_music_key_must_name_a_piece()
    {
        var bank = SoundBank.Load([new SoundFile("tables.yaml", "bgm:\n  Main: nowhere\n")]);

        // Compares the whole list, so a second error caused by the same entry would fail too.
        Assert.Equal([new SoundError("tables.yaml", 2, "no piece of music 'nowhere'")], bank.Errors);
    }
}
