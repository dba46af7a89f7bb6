/*
 * Runs the map from Show to End and keeps the current selection. A click on a point selects its
 * stage and fills the card; Go ends with that stage, while exit or the close key ends with null.
 * Both ways out go through End, which releases the keys, hides the view and then calls back. The
 * view survives hiding and is reused by the next Show, until Free destroys it.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The world map between stages: the player picks a linked stage and goes, or closes the map. The caller hears once,
/// with the chosen stage or with none.
/// </summary>
public sealed class UIMapController(IUIRoot uiRootCtrl) : ICampScreen
{
    const string Tag = "[UIMapCtrl] ";

    public delegate void OnEnd(StageSettingData? stage);

    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UIMapView? view;
    /// <summary>
    /// Doubles as the open flag: Hide clears it, so Go and exit do nothing once the map is closing.
    /// </summary>
    public OnEnd? onEnd;
    public StageSettingData? selectedStage;
    UIMapPointView? selectedPoint;
    public StageSettingDatabase? database;
    readonly ScreenHotkey hotkey = new("UIMap", "Close");

    public ZarnUtil.HotkeyReceiver? hotkeyReceiver => hotkey.hotkeyReceiver;
    IUIAudio audio => uiRootCtrl.audioCtrl;
    PlayerInfo player => uiRootCtrl.mainCtrl.saveMgr.playerInfo;
    /// <summary>
    /// A missing view counts as busy, so handlers that pass this check can use view without a null
    /// test.
    /// </summary>
    bool Busy => view == null || view.isNewEffecting;

    public void Show(StageSettingDatabase database, OnEnd? onEnd)
    {
        this.onEnd = onEnd;
        Select(null, null);
        this.database = database;
        if (view == null || !view.IsAlive) view = CreateView();
        if (view == null)
        {
            Log.Error(Tag + "no view could be built");
            // The callback is already stored, so the caller hears null before Show returns.
            End(null);
            return;
        }
        view.transform.SetSiblingIndex(int.MaxValue);
        view.Show(database, player);
        // Must follow view.Show, which is handed the player while the new marks are still set.
        player.SetAllStageNotNew();
        audio.PlaySFXUI(nameof(AudioSFXUI.OpenMap));
        hotkey.Push(uiRootCtrl.hotkeyInvoker, OnExitClick);
    }

    /// <summary>
    /// Handlers are attached here, once per built view, so reopening a live view does not attach
    /// them again.
    /// </summary>
    UIMapView? CreateView()
    {
        var made = uiRootCtrl.CreateView(UIMapTemplate.Name)?.GetComponent<UIMapView>();
        if (made == null) return null;
        made.audioCtrl = audio;
        made.exitObj?.SetOnClick(_ => OnExitClick());
        if (made.bg != null) made.bg.onPointerClick = (_, _) => OnBgClick();
        made.infoViewRight?.btnGo?.SetOnClick(_ => OnGoClick());
        foreach (var point in made.mapPoints)
        {
            point.onClick = OnPointClick;
            point.Bind();
        }
        return made;
    }

    /// <summary>
    /// The old point is cleared before the new one is set, so clicking the selected point again
    /// leaves it selected.
    /// </summary>
    void Select(StageSettingData? stage, UIMapPointView? point)
    {
        selectedPoint?.SetSelected(false);
        selectedStage = stage;
        selectedPoint = point;
        point?.SetSelected(true);
    }

    public void OnPointClick(UIMapPointView point)
    {
        if (Busy) return;
        var row = database?.GetData(point.name);
        if (row == null)
        {
            Log.Error(Tag + "Show Fail, StageSetting not find: " + point.name);
            return;
        }
        audio.PlaySFXUI(UISfx.Click);
        Select(row, point);
        view!.infoViewRight?.Fill(row, point.cacheStageType, point.isNoUnderAttacked, view);
        view.infoViewRight?.FadeIn();
    }

    public void OnBgClick()
    {
        if (Busy || selectedStage == null) return;
        audio.PlaySFXUI(UISfx.Close);
        Select(null, null);
        view!.infoViewRight?.FadeOut(0.25f);
    }

    public void OnGoClick()
    {
        if (Busy || selectedStage == null || onEnd == null) return;
        // Points that are not linked can still be selected to read their card, but not entered.
        if (selectedPoint?.cacheStageType != GameStageType.Linked) return;
        audio.PlaySFXUI(UISfx.Confirm);
        End(selectedStage);
    }

    public void OnExitClick()
    {
        if (Busy || onEnd == null) return;
        audio.PlaySFXUI(UISfx.Close);
        End(null);
    }

    void End(StageSettingData? chosen)
    {
        hotkey.Pop(uiRootCtrl.hotkeyInvoker);
        // Copied first because Hide clears the field. Calling it last lets the caller open the map
        // again from the callback without Hide wiping the new state.
        var end = onEnd;
        Hide();
        end?.Invoke(chosen);
    }

    /// <summary>
    /// Drops the callback without calling it; only End reports to the caller.
    /// </summary>
    public void Hide()
    {
        onEnd = null;
        Select(null, null);
        database = null;
        view?.Hide();
    }

    public void Free()
    {
        hotkey.Pop(uiRootCtrl.hotkeyInvoker);
        Hide();
        // The view may already have been destroyed elsewhere, hence the check.
        if (view != null && view.IsAlive) view.sceneObject.Destroy();
        view = null;
    }
}
