/*
 * Watches for a double tap during a story and lets the player toggle the bound model's speed. Init
 * must bind a model before StartSystem, which otherwise returns without arming anything.
 * StartSystem builds the view on first use and sets isEnable; UpdateSystem then polls mouse
 * releases until the button shows, and OnSpeedTimeClick does the switching. StopSystem disarms and
 * fades the button but leaves the model bound until Free.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The story fast-forward control. While a story plays, two taps in quick succession reveal its button; the button
/// switches the bound story model's fast-forward on and off. It sleeps between stories.
/// </summary>
public sealed class UIStorySpeedController
{
    public const float DoubleTapSeconds = 0.25f;
    public const float FadeSeconds = 0.5f;

    public readonly UIRootControlller uiRootCtrl;
    public UIStorySpeedView? view;
    public IStoryModel? storyModel;
    public bool isEnable;
    public float lastClickTime;

    public UIStorySpeedController(UIRootControlller uiRootCtrl) => this.uiRootCtrl = uiRootCtrl;

    public void Init(IStoryModel model) => storyModel = model;
    public void Free() => storyModel = null;

    /// <summary>
    /// Does nothing once a view exists, so the click handler is subscribed a single time however
    /// many stories start. The template is registered with the resource controller on first need;
    /// without a MainController it is built directly.
    /// </summary>
    public void CreateView()
    {
        if (view != null || uiRootCtrl.rootCanvas is not { } canvas) return;
        var resources = MainController.instance?.resourceCtrl;
        if (resources != null && !resources.defaultGRB.Has(DefaultGRB.UIStorySpeed))
            resources.defaultGRB.Register(DefaultGRB.UIStorySpeed, UIStorySpeedTemplate.Build);
        view = resources != null
            ? resources.LoadDefaultResource<UIStorySpeedView>(DefaultGRB.UIStorySpeed, canvas.transform)
            : UIStorySpeedTemplate.Build(canvas.transform).GetComponent<UIStorySpeedView>();
        if (view == null) return;
        if (view.btnSpeedTime != null) view.btnSpeedTime.onClick += OnSpeedTimeClick;
        view.Hide(0);
    }

    public void StartSystem()
    {
        if (storyModel == null) return;
        CreateView();
        view?.ResetBtnSpeedTimeColor(storyModel.speedStory);
        SetViewAsLastSibling();
        isEnable = true;
        lastClickTime = (float)GameHost.Current.Time.time;
    }

    public void StopSystem()
    {
        isEnable = false;
        view?.Hide(FadeSeconds);
    }

    /// <summary>
    /// UIDialogView.Say moves the dialog box to the end of its siblings for each line and then
    /// calls this, so the button stays above the box.
    /// </summary>
    public void SetViewAsLastSibling() => view?.transform.SetSiblingIndex(int.MaxValue);

    /// <summary>Every frame, from the UI root: a second release within a quarter second reveals the button.</summary>
    public void UpdateSystem()
    {
        // IsShowed reads blocksRaycasts, which Show sets at once, so further releases are ignored
        // from the start of the fade-in.
        if (!isEnable || view == null || view.IsShowed()) return;
        var host = GameHost.Current;
        if (!host.Input.GetMouseButtonUp(MouseButton.Left)) return;
        float now = (float)host.Time.time, since = now - lastClickTime;
        // Stamped before the test, so each release is measured against the one just before it:
        // releases at 5.0, 5.4 and 5.6 s give gaps of 0.4 and 0.2, and only the third reveals the
        // button.
        lastClickTime = now;
        if (since <= DoubleTapSeconds) view.Show(FadeSeconds);
    }

    public void OnSpeedTimeClick()
    {
        Log.Info("[UISpeed] OnSpeedTimeClick");
        if (storyModel == null) return;
        var audio = MainController.instance?.audioCtrl;
        if (storyModel.speedStory)
        {
            audio?.PlaySFXUI(AudioSFXUI.Dismiss);
            storyModel.ResumeSpeed();
        }
        else
        {
            audio?.PlaySFXUI(AudioSFXUI.Confirm);
            storyModel.SpeedStory();
        }
        // The colour follows what the model reports after the switch, not what was asked of it.
        view?.ResetBtnSpeedTimeColor(storyModel.speedStory);
    }
}
