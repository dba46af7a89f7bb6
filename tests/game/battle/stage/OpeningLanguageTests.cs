/*
 * Boots the game with the system language set on the platform, starts a new game from the title
 * and reads the first line of the opening dialog.
 */
using Tarnwick.Desktop;

namespace Tarnwick.Tests.Game.Battle.Stage;

/// <summary>A first game on a machine that speaks another language opens the depot in that language.</summary>
public class OpeningLanguageTests
{
    [Theory]
    [InlineData(ConstValue.LANGUAGE_TW, "塔恩威克清空已經九天了。")]
    [InlineData(ConstValue.LANGUAGE_DE, "Neun Tage")]
    [InlineData(ConstValue.LANGUAGE_JP, "ターンウィック")]
    public void The_first_line_of_a_new_game_is_in_the_machines_language(string language, string start)
    {
        // The language is set while the host is being constructed, before the game boots and can
        // read it.
        using var host = new WindowlessHost(h => ((WindowlessPlatform)h.Platform).SystemLanguage = MainController.LocaleOf(language)!);
        TutorialFromTitleTests.StartNewGame(host);
        var dialog = TutorialFromTitleTests.Dialog;
        host.StepUntil(() => dialog.isSpeaking && dialog.dialogWriter!.isWaitingForInput, 60 * 20, "the opening scene's first line");
        Assert.StartsWith(start, dialog.storyLabel!.text);
        // Catches a fallback to the English line.
        Assert.DoesNotContain("Nine days", dialog.storyLabel.text);
    }
}
