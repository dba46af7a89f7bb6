using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Desktop.Windowless;

public class LayoutCheckTests
{
    /// <summary>A screen of labels: one that fits, one too long for its box, one that fits only far smaller than its
    /// size, two set over each other, one with a character no font has, and a long one in a screen that has faded
    /// out.</summary>
    static void Board(GameHost host)
    {
        host.Scenes.Register("Board", _ =>
        {
            var canvas = UIBuild.Canvas("Canvas");
            var screen = UIBuild.Element("Screen", canvas);
            Label(screen, "Fits", "Go", new(200, 100), new(200, 40));
            Label(screen, "TooLong", "A line far too long for its narrow box", new(200, 200), new(80, 30));
            Label(screen, "Over", "Round", new(600, 300), new(160, 40));
            Label(screen, "Under", "Round", new(610, 305), new(160, 40));
            Label(screen, "NoGlyph", "Go \u0378", new(200, 600), new(200, 40));
            var shrunk = Label(screen, "Shrunk", "Another line far too long for its box", new(600, 500), new(160, 40));
            (shrunk.shrinkToFit, shrunk.minFontSize) = (true, 6);
            var faded = UIBuild.Element("Faded", canvas);
            faded.AddComponent<CanvasGroup>().alpha = 0;
            Label(faded, "Hidden", "Another line far too long for its narrow box", new(200, 500), new(80, 30));
        });
        host.Scenes.LoadSceneNow("Board");
    }

    static Label Label(Component parent, string name, string text, Vector2 at, Vector2 size)
    {
        var label = UIBuild.Label(name, parent, text, 24);
        label.wrap = false;
        label.rectTransform.Place(new(0, 1), new(at.X, -at.Y), size, new(0, 1));
        return label;
    }

    [Fact]
    public void Texts_too_long_or_shrunk_for_their_boxes_on_each_other_or_with_a_missing_glyph_are_reported_and_nothing_else()
    {
        using var game = new WindowlessHost(Board);
        game.Step(2);
        var faults = LayoutCheck.Find(game.Host, game.ScreenSize);
        Assert.Equal(
            ["does not fit its box Canvas/Screen TooLong", "has no glyph for U+0378 Canvas/Screen NoGlyph",
             "overlaps Canvas/Screen Over", "shrinks to 9 of its 24 Canvas/Screen Shrunk"],
            faults.Select(f => $"{f.kind} {f.screen} {f.key}").Order());
        Assert.Contains("Under", faults.Single(f => f.kind == "overlaps").other);
    }

    public static TheoryData<string, int, int> Slice => new()
    {
        { ConstValue.LANGUAGE_TW, 1280, 720 }, { ConstValue.LANGUAGE_EN, 1280, 720 }, { ConstValue.LANGUAGE_CN, 1280, 720 },
        { ConstValue.LANGUAGE_ES, 1280, 720 }, { ConstValue.LANGUAGE_JP, 1280, 720 }, { ConstValue.LANGUAGE_RU, 1280, 720 },
        { ConstValue.LANGUAGE_DE, 1280, 720 }, { ConstValue.LANGUAGE_DE, 1024, 768 }, { ConstValue.LANGUAGE_RU, 1680, 720 },
    };

    /// <summary>The title with its options and difficulty cards in every language, and the longest languages at the
    /// narrow and the wide window; ./dev shots --layout goes through every screen.</summary>
    [Theory]
    [MemberData(nameof(Slice))]
    public void The_title_and_its_cards_fit_in_every_language(string language, int width, int height)
    {
        using var game = new WindowlessHost(host =>
        {
            ((WindowlessPlatform)host.Platform).SystemLanguage = MainController.LocaleOf(language)!;
            GameEntry.Boot(host);
        }, width: width, height: height);
        game.Step(60);
        var faults = LayoutCheck.Find(game.Host, game.ScreenSize);
        game.Click("Option", 40);
        faults.AddRange(LayoutCheck.Find(game.Host, game.ScreenSize));
        game.Click("Difficult", 40);
        faults.AddRange(LayoutCheck.Find(game.Host, game.ScreenSize));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
