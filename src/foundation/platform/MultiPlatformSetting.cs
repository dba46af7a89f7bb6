/*
 * Holds the current platform key and the list of keys that MultiPlatformController.SetPlatform
 * accepts.
 */
namespace ZarnUtil;

public sealed class MultiPlatformSetting
{
    public string currentPlatform = "";
    public List<string> supportPlatformKeys = [];
}
