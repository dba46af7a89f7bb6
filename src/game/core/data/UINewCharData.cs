using ZarnUtil;

namespace Tarnwick;

/// <summary>The card that introduces a kind of hero or zombie, by the name of its character record.</summary>
public sealed class UINewCharData
{
    public string id = "";
    public string localKey = "";

    public string desc => LocalizationController.instance?.GetLocalString(localKey) ?? "";
}
