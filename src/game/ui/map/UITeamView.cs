/*
 * Pools the explorer and character views of the team screen. A Take method activates and returns
 * the first view whose scene object is inactive, or builds one through the template delegate;
 * RecycleAll deactivates them for the next round. A view counts as free exactly when its own scene
 * object is inactive, so hiding one elsewhere also puts it back in the pool.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The team's places along the top, the survivors' cards below, and Go.</summary>
public sealed class UITeamView : Component
{
    public CanvasGroup? rootCanvasGroup;
    public UIButton? btnExit;
    public UIButton? btnGo;
    public ImageNumber? explorerCnt;
    public ImageNumber? explorerMax;
    public RectTransform? explorerRow;
    public RectTransform? characterGrid;
    public Func<Component, UITeamExplorerView>? explorerTemplate;
    public Func<Component, UITeamCharacterView>? characterTemplate;
    public List<UITeamExplorerView> explorerViews = [];
    public List<UITeamCharacterView> characterViews = [];
    public IUIAudio? audioCtrl;

    public UITeamExplorerView TakeExplorer()
    {
        var view = explorerViews.FirstOrDefault(v => !v.sceneObject.activeSelfValue);
        // The template and its parent must be set before a call that finds no free view.
        if (view == null) explorerViews.Add(view = explorerTemplate!(explorerRow!));
        view.sceneObject.SetActive(true);
        // A reused view still sits at its old place among its siblings, so it is sent to the end
        // and the row follows the order of the calls.
        view.transform.SetSiblingIndex(int.MaxValue);
        return view;
    }

    public UITeamCharacterView TakeCharacter()
    {
        var view = characterViews.FirstOrDefault(v => !v.sceneObject.activeSelfValue);
        if (view == null) characterViews.Add(view = characterTemplate!(characterGrid!));
        view.sceneObject.SetActive(true);
        return view;
    }

    public void RecycleAll()
    {
        foreach (var v in explorerViews) v.sceneObject.SetActive(false);
        foreach (var v in characterViews) v.sceneObject.SetActive(false);
    }
}
