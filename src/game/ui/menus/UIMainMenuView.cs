using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The title menu's buttons and the build's version text.</summary>
public sealed class UIMainMenuView : Component
{
    public UIButton? btnStart;
    public UIButton? btnLoad;
    public UIButton? btnOption;
    public UIButton? btnReset;
    public UIButton? btnCredit;
    public UIButton? btnExit;
    public Label? versionText;
}
