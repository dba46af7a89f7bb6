using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The outside services' objects of the "Main" scene, with the catalogue and the store from the data folder.</summary>
public static class ServicesSetup
{
    public static void Build(MainController main, SceneObject root)
    {
        var host = GameHost.Current;
        main.socialCtrl = new SceneObject("SocialController", root.transform).AddComponent<SocialController>();
        main.iapCtrl = new SceneObject("IAPController", root.transform).AddComponent<IAPController>();
        var catalog = PurchaseCatalogFile.Read(host.Platform.Data, OutsideServices.CatalogFile);
        main.iapCtrl.iapHelper.productCatalog = catalog.products;
        main.iapCtrl.iapHelper.service = OutsideServices.For(host).purchases ?? new LocalPurchaseService { listings = catalog.listings, localize = UIText.Get };

        // The meter sits in the top left corner over every screen of the game.
        var canvas = UIBuild.Canvas("FPSCanvas", sortingOrder: 900);
        var label = UIBuild.Label("FPSDrawer", canvas, "", 18).Place(new(0, 1), new(8, -8), new(220, 28), new(0, 1));
        main.fPSDrawer = label.AddComponent<FPSDrawer>();
        main.debugTool = new SceneObject("DebugTool", root.transform).AddComponent<DebugTool>();
    }
}
