using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>Chooses, once at start-up, which platform's layout the variants apply when they wake.</summary>
public sealed class MultiPlatformController : Component
{
    public static MultiPlatformController? instance { get; private set; }

    public MultiPlatformSetting setting = new();

    public string currentPlatform => setting.currentPlatform;

    public void Init(string platform)
    {
        instance = this;
        SetPlatform(platform);
    }

    public void SetPlatform(string platform)
    {
        if (setting.supportPlatformKeys.Contains(platform)) setting.currentPlatform = platform;
        else Log.Error("[MultiPlatformCtrl] SetPlatform ERROR: " + platform);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
