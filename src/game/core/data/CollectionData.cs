using ZarnUtil;

namespace Tarnwick;

/// <summary>A collectable item's card: its name and description keys. The item's type names its icon.</summary>
public sealed class CollectionData : IUINewItemViewModel
{
    public CollectionType collectionType;
    public string titleLocalKey = "";
    public string descLocalKey = "";

    public string title => Localized(titleLocalKey);
    public string icon => collectionType.ToString();
    public string desc => Localized(descLocalKey);

    static string Localized(string key) => LocalizationController.instance?.GetLocalString(key) ?? "";
}
