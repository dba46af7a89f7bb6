namespace Tarnwick;

/// <summary>The camp's two screens and what the camp menu needs of the others.</summary>
public sealed partial class UIScreenSet : ICampMenuScreens
{
    UICampMenuController? campMenu;
    UITalkController? talk;

    public UICampMenuController uiCampMenuCtrl => campMenu ??= new UICampMenuController(this, this);
    public UITalkController uiTalkCtrl => talk ??= new UITalkController(this);

    /// <summary>Set by the inventory when it is built.</summary>
    public IWarehouseScreen? uiWarehouse { get; set; }
    public StageSettingDatabase? stageTable => Main.stageManager?.stageSettingDB;

    /// <summary>Puts the camp's link to these screens, and the stories' new-place announcement, on the UI root.</summary>
    void InstallCampScreens(UIRootControlller root)
    {
        root.AddComponent<UICampScreensLink>().screens = this;
        root.storyMapPoint = uiNewMapPointCtrl;
    }
}
