namespace Tarnwick;

/// <summary>The item and character cards and the inventory, made when first asked for and kept for the run.</summary>
public sealed partial class UIScreenSet
{
    UINewItemController? newItem;
    UINewCharacterController? newChar;
    UIInventoryController? inventory;

    public UINewItemController uiNewItemCtrl => newItem ??= new UINewItemController(this);
    public UINewCharacterController uiNewCharCtrl => newChar ??= new UINewCharacterController(this);
    public UIInventoryController uiInventoryCtrl => inventory ??= new UIInventoryController(this, uiNewItemCtrl);

    /// <summary>The stories' item cards and the camp's warehouse are these screens.</summary>
    void InstallItemScreens(UIRootControlller root)
    {
        root.storyItemCards = uiNewItemCtrl;
        uiWarehouse = uiInventoryCtrl;
    }
}
