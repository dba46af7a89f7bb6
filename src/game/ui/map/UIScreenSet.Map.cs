namespace Tarnwick;

/// <summary>The world map and its two small screens, made when first asked for and kept for the run.</summary>
public sealed partial class UIScreenSet
{
    UIMapController? map;

    public UIMapController uiMapCtrl => map ??= new UIMapController(this);
}
