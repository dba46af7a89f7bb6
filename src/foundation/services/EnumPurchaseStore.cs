/*
 * Names the stores a product can have an id in; PurchaseCatalogFile parses these member names from
 * the catalogue, so renaming one breaks catalogues that use it.
 */
namespace ZarnUtil;

public enum EnumPurchaseStore
{
    APPLE_APPSTORE = 0,
    GOOGLE_PLAY = 1,
}
