using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>Chooses, once at start-up, which platform's layout the variants apply when they wake.</summary>
public sealed class MultiPlatformController : Component
{
    // Per thread, like the engine's current host.
    [ThreadStatic] static MultiPlatformController? current;

    public static MultiPlatformController? instance => current;

    public MultiPlatformSetting setting = new();

    public string currentPlatform => setting.currentPlatform;

    public void Init(string platform)
    {
        current = this;
        SetPlatform(platform);
    }

    public void SetPlatform(string platform)
    {
        if (setting.supportPlatformKeys.Contains(platform)) setting.currentPlatform = platform;
        else Log.Error("[MultiPlatformCtrl] SetPlatform ERROR: " + platform);
    }

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }
}
