namespace Tarnwick;

public sealed partial class UIRootControlller
{
    /// <summary>The one dialog box of the run, under the root canvas.</summary>
    public UIDialogView? uiDialogView;
    public UIStorySpeedController? uiStorySpeedCtrl;
    /// <summary>Set by the screens that show item cards and new places; stories do without them when unset.</summary>
    public IStoryItemCards? storyItemCards;
    public IStoryMapPoint? storyMapPoint;

    void CreateStoryControllers()
    {
        if (rootCanvas == null) return;
        uiDialogView = UIDialogTemplate.Build(rootCanvas.transform);
        uiStorySpeedCtrl = new UIStorySpeedController(this);
    }
}
