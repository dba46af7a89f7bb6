using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The interface root as the screens see it: where views go, who hears keys, and the screens they open for each
/// other. The root owns one controller per screen for the whole run.
/// </summary>
public interface IUIRoot
{
    Transform rootCanvas { get; }
    HotkeyInvoker hotkeyInvoker { get; }
    IUIAudio audioCtrl { get; }
    IUIGame mainCtrl { get; }

    /// <summary>A fresh copy of a screen template under the root canvas, or null when it cannot be built.</summary>
    SceneObject? CreateView(string template);

    UINotificationController uiNotificationCtrl { get; }
    UIOwnCoinController uiOwnCoinCtrl { get; }
    UIOptionController uiOptionCtrl { get; }
    UILanguageController uiLanguageCtrl { get; }
    UIResolutionController uiResolutionCtrl { get; }
    UIDifficultController uiDifficultCtrl { get; }
}
