using ZarnUtil;

namespace Tarnwick;

/// <summary>The survivor summary in the side menu: food, days survived and one face a hero.</summary>
public sealed class UIStageMenuSaveFileView : Tarnwick.Engine.Component
{
    public ImageNumber? foodCnt;
    public ImageNumber? survivalDays;
    public ObjectPool? survivorIconPool;

    public List<UIStageMenuSurvivorIcon> shownIcons { get; } = [];

    protected override void Awake() => survivorIconPool?.template?.SetActive(false);

    /// <summary>Heroes not met yet are dark shapes and the dead are grey; neither shows the hunger mark.</summary>
    public void UpdateView(SaveGameItemModel model)
    {
        foodCnt?.SetNum(model.foodCnt);
        survivalDays?.SetNum(model.survivalDays);
        UINumberFit.Apply(foodCnt);
        UINumberFit.Apply(survivalDays);
        survivorIconPool?.RecycleAllPoolObjects();
        shownIcons.Clear();
        foreach (var survivor in model.surviverInfos)
        {
            var icon = survivorIconPool?.GetPoolObject<UIStageMenuSurvivorIcon>();
            if (icon == null) continue;
            icon.transform.SetSiblingIndex(int.MaxValue);
            icon.SetIcon(survivor.iconKey);
            if (survivor.isStrave) icon.ShowStarve();
            else icon.HideStarve();
            if (!survivor.isJoined)
            {
                icon.UseIsSilhouetteMat();
                icon.HideStarve();
            }
            else if (survivor.isDie)
            {
                icon.UseIsGrayMat();
                icon.HideStarve();
            }
            else icon.UseDefaultMat();
            shownIcons.Add(icon);
        }
    }
}
