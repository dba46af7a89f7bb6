using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>A text shown by key, with optional values for its placeholders.</summary>
public class LocalizationText : Component
{
    public string localKey = "";
    public string[] strParams = [];

    public string GetLocalString()
    {
        var text = LocalizationController.instance?.GetLocalString(localKey) ?? localKey;
        return strParams.Length == 0 ? text : LocalizedFormat.Format(text, strParams);
    }
}
