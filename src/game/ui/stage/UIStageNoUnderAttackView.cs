using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The HUD's badge for the no-damage bonus: lit while no hero has been hurt in this stage, grey from the first hit.
/// The two icon looks stand where the art's two materials would.
/// </summary>
public sealed class UIStageNoUnderAttackView : Component
{
    public SceneObject? noUnderAttackedPanel;
    public Image? noUnderAttackedBg;
    public Image? noUnderAttackedIcon;
    public Label? noUnderAttackedText;
    public Color noUnderAttackedMat = Color.White;
    public Color noUnderAttackedMatGray = new(0.42f, 0.42f, 0.44f);
    public Color bgDefaultColor = Color.White;
    public Color grayColor = new(0.5f, 0.5f, 0.52f);

    public bool isLit { get; private set; }

    public void UpdateView(bool isNoUnderAttacked)
    {
        if (noUnderAttackedPanel is { activeSelfValue: false }) noUnderAttackedPanel.SetActive(true);
        isLit = isNoUnderAttacked;
        if (noUnderAttackedBg != null) noUnderAttackedBg.color = isNoUnderAttacked ? bgDefaultColor : grayColor;
        if (noUnderAttackedText != null) noUnderAttackedText.color = isNoUnderAttacked ? Color.White : grayColor;
        if (noUnderAttackedIcon != null) noUnderAttackedIcon.color = isNoUnderAttacked ? noUnderAttackedMat : noUnderAttackedMatGray;
    }

    public void ForceHide()
    {
        if (noUnderAttackedPanel is { activeSelfValue: true }) noUnderAttackedPanel.SetActive(false);
    }
}
