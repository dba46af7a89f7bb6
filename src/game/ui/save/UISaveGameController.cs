/*
 * Runs the save-slot screen from opening to the caller's callback. Show builds or reuses the view,
 * reads each slot's record into a SaveGameItemModel and lets the mode decide what can be clicked.
 * A slot click pauses accessCtrl and asks for confirmation; the answer leads on to SaveInto or
 * LoadFrom, or resumes input. Closing goes through Free, which takes the hotkey off, drops the
 * view and invokes onEnd.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The six save slots, for loading a game (or deleting one) and for saving the current one. Every way out of the
/// screen calls its caller back once, saying whether a load is now changing the scene.
/// </summary>
public sealed partial class UISaveGameController(IUIRoot uiRootCtrl, ISaveSlotGame game) : ISaveSlotScreen
{
    public enum SaveGameMode { Load = 0, Save = 1 }

    const string Tag = "[UISaveGameCtrl] ";
    public const int maxSaveItemCnt = 6;

    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    readonly ISaveSlotGame game = game;
    public UISaveGameView? view;
    public Action<bool>? onEnd;
    public SaveGameMode mode;
    public AccessControl accessCtrl = new(false);
    readonly ScreenHotkey hotkey = new("UISaveLoad", "Close");

    public ZarnUtil.HotkeyReceiver? hotkeyReceiver => hotkey.hotkeyReceiver;
    SaveManager saveMgr => uiRootCtrl.mainCtrl.saveMgr;
    IUIAudio audio => uiRootCtrl.audioCtrl;
    /// <summary>
    /// Turns false as soon as Free runs, while the old view may still be fading out.
    /// </summary>
    public bool IsShowing => view != null;

    public void ShowLoadGame(Action<bool>? onEnd) => Show(SaveGameMode.Load, onEnd);
    public void ShowSaveGame(Action<bool>? onEnd) => Show(SaveGameMode.Save, onEnd);
    /// <summary>
    /// The flag can be dropped here because a save closes the screen with false; true comes only
    /// from LoadFrom.
    /// </summary>
    void ISaveSlotScreen.ShowSave(Action? onEnd) => ShowSaveGame(_ => onEnd?.Invoke());

    void Show(SaveGameMode mode, Action<bool>? onEnd)
    {
        this.onEnd = onEnd;
        this.mode = mode;
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        if (view == null || !view.IsAlive) view = CreateView();
        if (view == null)
        {
            // Nothing was shown, but Free still puts the audio snapshot back and answers the
            // caller.
            Free(false);
            return;
        }
        view.transform.SetSiblingIndex(int.MaxValue);
        // A fresh control for each showing, since the last one is left paused when the screen
        // closes.
        accessCtrl = new AccessControl(true);
        hotkey.Push(uiRootCtrl.hotkeyInvoker, OnBgClick);
        view.ApplyMode(mode);
        if (view.rootPanel != null) ScreenFade.SetTakesInput(view.rootPanel, true);
        if (view.rootCanvasGroup != null) ScreenFade.FadeIn(view.rootCanvasGroup);
        for (int i = 0; i < view.items.Length; i++) ShowSlot(view.items[i], i);
    }

    UISaveGameView? CreateView()
    {
        var made = uiRootCtrl.CreateView(UISaveGameTemplate.Name)?.GetComponent<UISaveGameView>();
        if (made == null)
        {
            Log.Error(Tag + "no view could be built");
            return null;
        }
        // A wrong count is only logged. The loops go by items.Length, and ValidIndex turns away
        // clicks on a slot past the sixth.
        if (made.items.Length != maxSaveItemCnt) Log.Error(Tag + "Validate View Fail, Item Count != " + maxSaveItemCnt);
        for (int i = 0; i < made.items.Length; i++)
        {
            var item = made.items[i];
            item.index = i;
            item.onClick = OnClickItem;
            item.onDelete = OnDeleteItem;
            item.Bind();
        }
        if (made.backListener != null) made.backListener.onPointerClick = (_, _) => OnBgClick();
        made.exitBtn?.SetOnClick(_ => OnClickExit());
        return made;
    }

    /// <summary>The summary of a slot as the store holds it now; an unreadable slot is an empty one.</summary>
    SaveGameItemModel ReadSlot(int index)
    {
        var record = saveMgr.LoadPlayerInfoFromFile(index);
        return new SaveGameItemModel(record, index == saveMgr.optionInfo.lastSaveIndex, game.GetStage, game.ToLocalTime);
    }

    void ShowSlot(UISaveGameItem item, int index)
    {
        SaveGameItemModel model;
        try
        {
            model = ReadSlot(index);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever is wrong with one slot, the others still show.
            Log.Exception(e, Tag + "slot " + index + " could not be summarised");
            model = new SaveGameItemModel();
        }
        item.UpdateView(model);
        // A model built from a record lists every hero key, joined or not, while an empty one
        // lists none, so the count tells whether the slot holds a record. An empty slot can be
        // clicked for saving but not for loading.
        bool filled = model.surviverInfos.Count > 0;
        if (mode == SaveGameMode.Save || filled) item.EnableInteractable();
        else item.DisableInteractable();
        if (mode == SaveGameMode.Load && filled) item.ShowDelectBtn();
        else item.HideDeleteBtn();
    }

    static bool ValidIndex(int index) => index is >= 0 and < maxSaveItemCnt;

    public void OnClickItem(int index)
    {
        if (!ValidIndex(index) || !accessCtrl.CanPassAccess(nameof(OnClickItem))) return;
        audio.PlaySFXUI(UISfx.Confirm);
        // Input stays paused while the question is open. A refusal or a failed save or load
        // resumes it; a success leaves it paused until the screen closes.
        accessCtrl.Pause();
        if (mode == SaveGameMode.Save) AskSave(index);
        else AskLoad(index);
    }

    public void OnDeleteItem(int index)
    {
        if (mode != SaveGameMode.Load || !ValidIndex(index) || !accessCtrl.CanPassAccess(nameof(OnDeleteItem))) return;
        audio.PlaySFXUI(UISfx.Confirm);
        accessCtrl.Pause();
        uiRootCtrl.uiNotificationCtrl.ShowDeleteSaveGameFile(index, confirm =>
        {
            // Resumes on either answer, because the screen stays open after a delete.
            accessCtrl.Resume();
            if (!confirm) return;
            saveMgr.DeletePlayerInfoFromFile(index);
            // Reads the slot again from the store, so a deleted one turns empty and loses its
            // click and its delete button.
            if (view != null && index < view.items.Length) ShowSlot(view.items[index], index);
        });
    }

    public void OnBgClick()
    {
        // In save mode the background and the hotkey do nothing; the exit button is the way out
        // without saving, and it asks first.
        if (mode != SaveGameMode.Load || !accessCtrl.CanPassAccess(nameof(OnBgClick))) return;
        accessCtrl.Pause();
        audio.PlaySFXUI(UISfx.Close);
        Free(false);
    }

    public void OnClickExit()
    {
        if (!accessCtrl.CanPassAccess(nameof(OnClickExit))) return;
        audio.PlaySFXUI(UISfx.Confirm);
        accessCtrl.Pause();
        uiRootCtrl.uiNotificationCtrl.ShowExitSaveGameWithoutSave(confirm =>
        {
            if (confirm) Free(false);
            else accessCtrl.Resume();
        });
    }

    public void Free(bool isChangeScene)
    {
        audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
        hotkey.Pop(uiRootCtrl.hotkeyInvoker);
        if (view != null && view.IsAlive)
        {
            Tween.KillTweensOf(view);
            if (view.rootCanvasGroup != null) ScreenFade.FadeOutAndDestroy(view.rootCanvasGroup);
            else view.sceneObject.Destroy();
        }
        view = null;
        // The callback is taken out and cleared before it runs, so it may open this screen again
        // without its new onEnd being wiped, and a second Free finds nothing to call.
        var end = onEnd;
        onEnd = null;
        end?.Invoke(isChangeScene);
    }
}
