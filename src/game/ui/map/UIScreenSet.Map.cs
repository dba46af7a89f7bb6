namespace Tarnwick;

/// <summary>The world map and its two small screens, made when first asked for and kept for the run.</summary>
public sealed partial class UIScreenSet
{
    UIMapController? map;
    UITeamController? team;
    UINewMapPointController? newMapPoint;

    public UIMapController uiMapCtrl => map ??= new UIMapController(this);
    public UITeamController uiTeamCtrl => team ??= new UITeamController(this);
    public UINewMapPointController uiNewMapPointCtrl => newMapPoint ??= new UINewMapPointController(this);
}
