using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI.Menus;

/// <summary>
/// The language chosen from the title's options reaches every text already on screen: the title's buttons under
/// the options, the options card, the language list's own header, and the fonts that draw them.
/// </summary>
public class LanguageSwitchTests
{
    [Theory]
    [InlineData("JP")]
    [InlineData("DE")]
    [InlineData("TW")]
    public void Choosing_a_language_in_the_options_changes_every_open_screen(string language)
    {
        using var host = new WindowlessHost();
        host.Host.MakeCurrent();
        GameEntry.Boot(host.Host);
        host.StepUntil(() => IsClickable(host, "Start"), 300, "the title menu");
        host.Step(60);
        host.Click("Option", 40);
        host.Click("Language", 40);
        var stale = EnglishOnlyTexts(language);

        ClickRow(host, language);
        host.Step(5);

        Assert.Equal(UILanguageTag.Of(language), UISystem.For(host.Host).language);
        var still = VisibleLabels(host.Host).Where(l => stale.Contains(l.text)).Select(l => Path(l) + ": " + l.text).ToList();
        Assert.True(still.Count == 0, "still in English:\n" + string.Join("\n", still));
        // Not a blank or a missing key either: the title's first button reads as the table has it.
        var start = host.FindClickable("Start").GetComponent<UIButton>()!.text!.text;
        Assert.Contains(start, new[] { UIText.Get("UI_MainMenu_StartGame"), UIText.Get("UI_MainMenu_ContinueGame") });
    }

    /// <summary>Every English text of the string table that the language writes otherwise, as a label shows it
    /// (captions in capitals).</summary>
    static HashSet<string> EnglishOnlyTexts(string language)
    {
        var texts = new HashSet<string>();
        foreach (var row in GoogleDataController.instance!.stringDatabase.datas ?? [])
        {
            if (row.en.Length == 0 || row.en == row.TextIn(language)) continue;
            texts.Add(row.en);
            texts.Add(row.en.ToUpperInvariant());
        }
        return texts;
    }

    static IEnumerable<Label> VisibleLabels(GameHost host) =>
        host.FindAll<Label>().Where(l => l.sceneObject.activeInHierarchy && l.text.Length > 0);

    static string Path(Component c)
    {
        var names = new List<string>();
        for (var t = c.transform; t != null; t = t.Parent) names.Add(t.sceneObject.name);
        names.Reverse();
        return string.Join("/", names);
    }

    static void ClickRow(WindowlessHost host, string language)
    {
        var row = host.Host.FindAll<UILanguageSelectBase>().Single(r => r.language == language && r.sceneObject.activeInHierarchy);
        host.ClickAt(row.GetComponent<RectTransform>()!.GetScreenRect()!.Value.center, 10);
    }

    static bool IsClickable(WindowlessHost host, string name)
    {
        try
        {
            return host.FindClickable(name).GetComponent<Button>()?.interactable ?? false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
