namespace Tarnwick;

public sealed partial class UIRootControlller
{
    /// <summary>The screens of the run, for scenes that build screens of their own on the root's canvas.</summary>
    public UIScreenSet? uiScreens;
}
