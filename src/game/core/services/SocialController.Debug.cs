/*
 * Draws the social tab of the debug overlay from the controller's live fields. A switch flipped
 * here lasts only until the next remote update, which writes rateUsSwitch again.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

public sealed partial class SocialController : IDebugDrawable
{
    public string tab => "Social";

    public void DrawStaticInfomation(Gui gui) { }

    public bool DrawDebugContent(Gui gui)
    {
        if (gui.Button("Update RemoveSetting")) remoteSettings?.ForceUpdate();
        rateUsSwitch = gui.Toggle(rateUsSwitch, "RateUsSwitch");
        gui.Label("SteamPath: " + steamStorePath);
        gui.Label("AndroidPath: " + androidStorePath);
        gui.Label("OnStageName: " + rateUsOnStageName);
        return false;
    }
}
