using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The name and the role share the card's top line: the role, set right, takes the width the name leaves. It keeps
/// to one line while a little shrinking will do, and otherwise wraps onto a second, so a long role never runs
/// under the name and a short one is not broken in two.
/// </summary>
public sealed partial class UIStageMenuCharacterInfoView
{
    /// <summary>Canvas units kept clear between the end of the name and the role.</summary>
    public float nameRoleGap = 10;
    /// <summary>The smallest size a role is set at on one line before it wraps instead.</summary>
    public float roleOneLineSize = 12;
    float fittedAtScale;

    void FitRoleBesideName()
    {
        if (nameText == null || roleText == null || nameText.rectTransform.canvas is not { } canvas) return;
        fittedAtScale = canvas.scaleFactor;
        var name = nameText.rectTransform;
        var role = roleText.rectTransform;
        float nameWidth = nameText.text.Length == 0 ? 0
            : nameText.MeasureLaidOut(name.sizeDelta, canvas.scaleFactor).block.X + nameRoleGap;
        // The role's box is pinned at its right edge.
        float left = name.anchoredPosition.X + nameWidth;
        role.sizeDelta = role.sizeDelta with { X = MathF.Max(0, role.anchoredPosition.X - left) };
        roleText.wrap = false;
        if (roleText.text.Length == 0) return;
        roleText.MeasureLaidOut(role.sizeDelta, canvas.scaleFactor);
        roleText.wrap = roleText.usedFontSize < roleOneLineSize;
    }

    /// <summary>
    /// Lays out and rasterises a unit's name and role as its card would show them, then puts back the card's own:
    /// done for each unit while the stage loads behind its cover, so that no first click waits on the fonts.
    /// </summary>
    public void PrepareTexts(CharacterBase unit)
    {
        if (nameText?.rectTransform.canvas is not { } canvas) return;
        var shown = shownData;
        shownData = unit.data;
        SetCardTexts();
        nameText.Prepare(nameText.rectTransform.sizeDelta, canvas.scaleFactor);
        roleText?.Prepare(roleText.rectTransform.sizeDelta, canvas.scaleFactor);
        shownData = shown;
        SetCardTexts();
    }

    /// <summary>Text is measured in window pixels, so a window of another height measures the name anew.</summary>
    protected override void LateUpdate()
    {
        if (nameText?.rectTransform.canvas is { } canvas && canvas.scaleFactor != fittedAtScale) FitRoleBesideName();
    }
}
