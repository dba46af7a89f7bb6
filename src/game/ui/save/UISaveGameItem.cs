using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// One save slot: its number, the place last reached, when, the food and days, and the eight heroes. Clicks are
/// passed on by index, and a slot that has not been given one ignores them.
/// </summary>
public sealed class UISaveGameItem : Component
{
    public UIButton? rootBtn;
    public Image? borderImg;
    public UIButton? deleteBtn;
    public Label? fileName;
    /// <summary>The "latest" tag with its text.</summary>
    public SceneObject? theNew;
    public Label? stageName;
    public Label? saveDate;
    /// <summary>The counts and faces, shown only for a filled slot.</summary>
    public SceneObject? details;
    public ImageNumber? foodCnt;
    public ImageNumber? survivalDays;
    public List<UISaveGameSurvivorIcon> surviverIcons = [];
    public Image? slotIcon;
    public int index = -1;
    public Action<int>? onClick;
    public Action<int>? onDelete;

    public void Bind()
    {
        rootBtn?.SetOnClick(_ => { if (index >= 0) onClick?.Invoke(index); });
        deleteBtn?.SetOnClick(_ => { if (index >= 0) onDelete?.Invoke(index); });
    }

    public void UpdateView(SaveGameItemModel model)
    {
        if (fileName != null) fileName.text = LocalizedFormat.Format(model.fileFormat, index + 1);
        // An empty slot never reads as the latest, even when it was saved last and since deleted.
        theNew?.SetActive(model.isTheNew && model.surviverInfos.Count > 0);
        if (stageName != null) stageName.text = model.completeStage;
        if (saveDate != null) saveDate.text = model.saveDate;
        details?.SetActive(model.surviverInfos.Count > 0);
        foodCnt?.SetNum(model.foodCnt);
        survivalDays?.SetNum(model.survivalDays);
        for (int i = 0; i < surviverIcons.Count; i++)
        {
            var icon = surviverIcons[i];
            icon.sceneObject.SetActive(i < model.surviverInfos.Count);
            if (i >= model.surviverInfos.Count) continue;
            var info = model.surviverInfos[i];
            icon.SetIcon(info.iconKey);
            if (info.isStrave && info.isJoined && !info.isDie) icon.ShowStarve();
            else icon.HideStarve();
            if (!info.isJoined) icon.UseIsSilhouetteMat();
            else if (info.isDie) icon.UseIsGrayMat();
        }
    }

    public void EnableInteractable() => rootBtn?.EnableInteractable();
    public void DisableInteractable() => rootBtn?.DisableInteractable();
    public void ShowDelectBtn() => deleteBtn?.sceneObject.SetActive(true);
    public void HideDeleteBtn() => deleteBtn?.sceneObject.SetActive(false);
    public void HideTheNew() => theNew?.SetActive(false);
    public void SetColor(Color color) { if (slotIcon != null) slotIcon.color = color; }

    /// <summary>The slot flashes, shows what was just saved in it, and lets the flash fade.</summary>
    public Sequence PlaySaveGameProgress(SaveGameItemModel model, Action? onComplete)
    {
        var seq = Tween.Sequence().SetTarget(this);
        seq.AppendInterval(0.2f);
        if (borderImg != null) seq.Append(borderImg.TweenAlpha(1, 0.15f));
        seq.AppendCallback(() => UpdateView(model));
        seq.AppendInterval(0.4f);
        if (borderImg != null) seq.Append(borderImg.TweenAlpha(0, 2f).SetEase(Ease.OutCirc));
        seq.AppendInterval(0.1f);
        seq.AppendCallback(() => onComplete?.Invoke());
        return seq;
    }
}
