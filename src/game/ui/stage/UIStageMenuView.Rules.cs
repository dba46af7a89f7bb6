using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class UIStageMenuView
{
    const float RuleTop = -100, RuleGap = 8, RuleLineHeight = 26, RuleMinHeight = 60;

    /// <summary>
    /// A rule made of several conditions has a line for each and for each joining word, so its panel grows to hold
    /// them at the rule's own size rather than shrinking the words; each panel stands just under the one before.
    /// </summary>
    public void FitRulePanels()
    {
        float top = RuleTop;
        for (int i = 0; i < panelVictoryConditions.Count; i++)
        {
            var panel = panelVictoryConditions[i];
            var rule = i == 0 ? victoryRule : loseRule;
            int lines = 1;
            foreach (var c in rule?.text ?? "") if (c == '\n') lines++;
            float height = MathF.Max(RuleMinHeight, lines * RuleLineHeight + 14);
            panel.sizeDelta = panel.sizeDelta with { Y = height };
            panel.anchoredPosition = panel.anchoredPosition with { Y = top };
            foreach (var label in panel.sceneObject.GetComponentsInChildren<Label>())
            {
                var rect = label.rectTransform;
                rect.anchoredPosition = rect.anchoredPosition with { Y = -height / 2 };
                if (label == rule) rect.sizeDelta = rect.sizeDelta with { Y = lines * RuleLineHeight };
            }
            top -= height + RuleGap;
        }
    }
}
