/*
 * Draws the purchase page of the developer overlay: the collected log, which can be emptied, and a
 * buy button for each product the store delivered.
 */
using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

public sealed partial class IAPController : IDebugDrawable
{
    public Vector2 scrollPos;
    public bool isHideDesc;

    public string tab => "IAP";

    public void DrawStaticInfomation(Gui gui) { }

    public bool DrawDebugContent(Gui gui)
    {
        if (gui.Button("Clean Log")) debugLog = "";
        gui.Label(debugLog.TrimEnd('\n'));
        isHideDesc = gui.Toggle(isHideDesc, "isHideDesc");
        // Products arrive with OnInitialized; leaving before BeginScrollView keeps it paired with
        // EndScrollView.
        if (products == null) return false;
        scrollPos = gui.BeginScrollView(scrollPos, 360);
        foreach (var product in products)
        {
            // With a null callback nobody waits for the result, but OnPurchaseSuccess still
            // credits the coins.
            if (gui.Button($"{product.definitionId} ({product.metadata.localizedPriceString})")) BuyProduct(product, null);
            if (!isHideDesc) gui.Label(product.metadata.localizedTitle + ":" + product.metadata.localizedDescription);
        }
        gui.EndScrollView();
        return false;
    }
}
