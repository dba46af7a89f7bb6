/*
 * Shows a list of stories and reports the one picked through a callback. Show fills the view with
 * a row for each story whose data and item are found, then adds the default row with an empty id.
 * OnItemClick plays the closing effects, and Choose clears the state and calls back, also when no
 * view could be built.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Asks which story to hear when a survivor has stories about items the group owns. The default topic is always
/// last, so the chooser can always be left; the caller hears once, with the chosen id or an empty text.
/// </summary>
public sealed class UITalkController(IUIRoot uiRootCtrl)
{
    const string Tag = "[UITalk] ";

    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UITalkView? view;
    public Action<string>? onEnd;
    public AccessControl? accessCtrl;

    IUIAudio audio => uiRootCtrl.audioCtrl;

    public void Show(IEnumerable<string> storyIds, Action<string>? onEnd)
    {
        this.onEnd = onEnd;
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        if (view == null || !view.IsAlive) view = uiRootCtrl.CreateView(UITalkTemplate.Name)?.GetComponent<UITalkView>();
        if (view == null)
        {
            Log.Error(Tag + "no view could be built");
            Choose("");
            return;
        }
        view.transform.SetSiblingIndex(int.MaxValue);
        // A reused view still holds the rows of the last talk.
        view.RecycleAll();
        var tables = GoogleDataController.instance;
        foreach (var id in storyIds)
        {
            // The empty id belongs to the default row.
            if (string.IsNullOrEmpty(id)) continue;
            var story = tables?.storyDB.GetData(id);
            if (story == null)
            {
                Log.Warning(Tag + "No find StoryData: " + id);
                continue;
            }
            // A story was found, so tables cannot be null here. The row is titled after the item,
            // not the story.
            var item = tables!.collectionDB.GetData(story.requiredItem);
            if (item == null)
            {
                Log.Warning(Tag + "No find colleData: " + story.requiredItem);
                continue;
            }
            view.Take().Set(id, UIText.Key(item.titleLocalKey), OnItemClick);
        }
        view.Take().Set("", UIText.Key("UI_Talk_DefautItem"), OnItemClick);
        view.FitRows();
        if (view.rootCanvasGroup != null) ScreenFade.FadeIn(view.rootCanvasGroup);
        // Set last; until then OnItemClick finds no access control and ignores clicks.
        accessCtrl = new AccessControl(true);
    }

    void OnItemClick(string storyId)
    {
        // Choose clears accessCtrl, so a second click while the view fades out is dropped.
        if (accessCtrl == null || !accessCtrl.CanPassAccess(Tag.TrimEnd() + " OnItemClick")) return;
        audio.PlaySFXUI(UISfx.Confirm);
        accessCtrl.Pause();
        audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
        if (view?.rootCanvasGroup != null) ScreenFade.FadeOutAndDestroy(view.rootCanvasGroup);
        Choose(storyId);
    }

    void Choose(string storyId)
    {
        view = null;
        accessCtrl = null;
        // The fields are emptied before the call, so a callback that opens another talk does not
        // have its new state wiped.
        var end = onEnd;
        onEnd = null;
        end?.Invoke(storyId);
    }
}
