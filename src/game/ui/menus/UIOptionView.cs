using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The options screen's controls. The effects sample may sound at most every half second.</summary>
public sealed class UIOptionView : Component
{
    public CanvasGroup? rootCanvasGroup;
    public EventTriggerListener? bg;
    public Slider? bgmSlider;
    public Slider? sfxSlider;
    public UIButton? languageBtn;
    public UIButton? resolutionBtn;
    public UIButton? difficultBtn;
    public SceneObject? storePanel;
    public UIButton? storeBtn;
    public UIButton? resetBtn;
    public UIButton? closeBtn;
    public Toggle? borderCtrlToggle;
    public Toggle? campBloomToggle;
    public SceneObject? socialPanel;
    /// <summary>The card shrinks by the page row when no page has an address.</summary>
    public RectTransform? card;
    public float socialRowHeight;
    public UIButton? facebookBtn;
    public UIButton? twitterBtn;
    public UIButton? patreonBtn;
    public float sfxPlayingTimer;

    public const float SfxInterval = 0.5f;

    /// <summary>Fills the controls; the timer starts full so that setting the sliders plays no sample.</summary>
    public void Show(IOptionViewModel model, string languageStr)
    {
        sfxPlayingTimer = SfxInterval;
        foreach (var slider in new[] { bgmSlider, sfxSlider })
        {
            if (slider == null) continue;
            slider.minValue = -80;
            slider.maxValue = 0;
        }
        if (bgmSlider != null) bgmSlider.value = model.bgmValue;
        if (sfxSlider != null) sfxSlider.value = model.sfxValue;
        borderCtrlToggle?.SetIsOnWithoutNotify(model.borderCtrlActive);
        campBloomToggle?.SetIsOnWithoutNotify(model.campBloomActive);
        languageBtn?.SetText(languageStr);
    }

    public void Hide(Action? callback)
    {
        if (rootCanvasGroup != null)
        {
            ScreenFade.FadeOutAndDestroy(rootCanvasGroup, onGone: callback);
            return;
        }
        sceneObject.Destroy();
        callback?.Invoke();
    }

    public bool CanPlaySFX() => sfxPlayingTimer <= 0;
    public void ResetSFXTimer() => sfxPlayingTimer = SfxInterval;

    protected override void FixedUpdate()
    {
        if (sfxPlayingTimer >= 0) sfxPlayingTimer -= host.Time.fixedDeltaTime;
    }
}
