using ZarnUtil;

namespace Tarnwick;

/// <summary>Pages of scenes that come and go join the run's overlay while their scene is up.</summary>
public static class DebugPages
{
    static DebugToolBase? Overlay => MainController.instance?.debugTool;

    public static T Register<T>(T page) where T : IDebugDrawable
    {
        Overlay?.RegisterDebugDrawer(page, false);
        return page;
    }

    public static void Unregister(IDebugDrawable? page)
    {
        if (page != null) Overlay?.UnregisterDebugDrawer(page);
    }
}
