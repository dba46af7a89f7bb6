using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The one dialog box of the run. A speaker's portrait takes room from the text, which keeps to its box on the
/// other side; the name tag shows only for a speaker. While the bound story is fast-forwarded, lines do not wait.
/// </summary>
public sealed class UIDialogView : SayDialog
{
    public SceneObject? namePanel;
    public SceneObject? nextBtn;
    /// <summary>What the portrait sits in: shown with it, and the room the text gives way to.</summary>
    public RectTransform? portraitFrame;
    public UIDialogWriter? dialogWriter;
    /// <summary>The panel itself, scaled down to fit a narrow window.</summary>
    public RectTransform? box;
    public float contentXOffset = 6;
    /// <summary>The text gives way to a shown portrait.</summary>
    public bool fitTextWithImage = true;
    public UIRootControlller? uiRootCtrl;
    public IStoryModel? storyModel;

    float textStartWidth = -1;
    float textStartInset;
    bool textLeftOfPortrait;
    bool portraitShown;

    protected override void Awake()
    {
        dialogWriter ??= GetComponent<UIDialogWriter>();
        writer = dialogWriter;
        if (nextBtn != null) EventTriggerListener.Get(nextBtn).onPointerClick = (_, _) => Next();
    }

    protected override void Start()
    {
        if (group == null) return;
        group.alpha = 0;
        group.blocksRaycasts = false;
    }

    protected override void LateUpdate()
    {
        if (box?.canvas is not { } canvas) return;
        canvas.EnsureLayout();
        var scale = UIDialogTemplate.BoxScale(canvas.canvasSize.X);
        if (box.transform.localScale.X == scale) return;
        box.transform.localScale = new(scale, scale);
        canvas.MarkLayoutDirty();
    }

    public void Init(IStoryModel model)
    {
        uiRootCtrl = MainController.instance?.uiRootCtrl ?? uiRootCtrl;
        storyModel = model;
        dialogWriter?.Init(model);
    }

    public void Free()
    {
        storyModel = null;
        dialogWriter?.Free();
    }

    public override void Say(SayLine line, Action? onComplete, object? by = null)
    {
        if (storyModel?.speedStory == true) line = line with { waitForClick = false };
        transform.SetSiblingIndex(int.MaxValue);
        uiRootCtrl?.uiStorySpeedCtrl?.SetViewAsLastSibling();
        base.Say(line, onComplete, by);
    }

    protected override void SetCharacter(Character? character, string? speakerName)
    {
        namePanel?.SetActive(character != null);
        base.SetCharacter(character, speakerName);
    }

    protected override void SetCharacterImage(Sprite? portrait)
    {
        if (portraitImage == null) return;
        var text = storyLabel?.rectTransform;
        portraitShown = portrait != null;
        portraitImage.sprite = portrait;
        portraitImage.enabled = portraitShown;
        portraitFrame?.sceneObject.SetActive(portraitShown);
        if (!portraitShown && textStartWidth >= 0 && text != null) PlaceText(text, fromLeft: true, textStartInset, textStartWidth);
        if (!fitTextWithImage || text == null || !portraitShown) return;
        var image = portraitFrame ?? portraitImage.rectTransform;
        if (textStartWidth < 0)
        {
            (textStartWidth, textStartInset) = (text.sizeDelta.X, text.anchoredPosition.X);
            textLeftOfPortrait = text.anchoredPosition.X < image.anchoredPosition.X;
        }
        PlaceText(text, textLeftOfPortrait, textStartInset, textStartWidth - image.sizeDelta.X - contentXOffset);
    }

    /// <summary>The text box hangs from the box's left or right edge, at an inset, with a width.</summary>
    static void PlaceText(RectTransform text, bool fromLeft, float inset, float width)
    {
        float side = fromLeft ? 0 : 1;
        text.anchorMin = text.anchorMin with { X = side };
        text.anchorMax = text.anchorMax with { X = side };
        text.pivot = text.pivot with { X = side };
        text.anchoredPosition = text.anchoredPosition with { X = fromLeft ? inset : -inset };
        text.sizeDelta = text.sizeDelta with { X = width };
    }

    public bool isPortraitShown => portraitShown;

    protected override void PlayVoice(string voice) => dialogWriter?.GetAudioSource(voice)?.Play();
}
