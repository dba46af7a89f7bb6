using ZarnUtil;

namespace Tarnwick;

/// <summary>The description of a condition for the HUD: its texts joined by the localized AND or OR on a line of its own.</summary>
public sealed class VictoryTexts
{
    public VicotryType vicotryType = VicotryType.AND;
    public List<string> victoryTexts = [];

    public string GetVictoryText()
    {
        var joiner = Localize(vicotryType == VicotryType.AND ? LocalizationKeys.VC_AND : LocalizationKeys.VC_OR);
        var text = "";
        for (var i = 0; i < victoryTexts.Count; i++)
        {
            var line = Localize(victoryTexts[i]);
            if (line.Length == 0) continue;
            if (i > 0) text += "\n" + joiner + "\n";
            text += line;
        }
        return text;
    }

    static string Localize(string key) => LocalizationController.instance?.GetLocalString(key) ?? key;
}
