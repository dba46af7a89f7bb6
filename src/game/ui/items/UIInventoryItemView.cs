/*
 * Binds a pooled slot to an item and plays its animations. Init runs first and clears what an
 * earlier use may have left; UpdateItem or HideNumber then settles what the count shows. The scale
 * effects work on btnRoot, leaving the slot's own transform unscaled, while the "+n" runs in a
 * routine of its own.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>One item slot: the item's icon on a button, its count at the corner and a "+n" that jumps in over it.</summary>
public sealed class UIInventoryItemView : Component
{
    public Func<string, Sprite?> atlas = ItemIcons.Get;
    public Image? icon;
    public ImageNumber? itemCount;
    public Transform? btnRoot;
    public UIButton? btnComponent;
    public ImageNumber? addNumber;
    public CollectionData? data;
    public Action<UIInventoryItemView>? onClick;
    public int currentCnt;

    /// <summary>
    /// Hooked up once; the handler reads onClick at click time, so a reused slot calls whatever the
    /// latest Init stored.
    /// </summary>
    protected override void Awake() => btnComponent?.SetOnClick(_ => onClick?.Invoke(this));

    public void Init(CollectionData data, Action<UIInventoryItemView>? onClick)
    {
        this.data = data;
        this.onClick = onClick;
        if (icon != null)
        {
            icon.sprite = atlas(data.collectionType.ToString());
            icon.color = Color.White;
        }
        if (btnComponent?.button is { } button) button.interactable = onClick != null;
        if (btnRoot != null)
        {
            // An earlier PlayScaleDown ends at scale 0 and may still be running; without this
            // reset a reused slot could stay invisible.
            btnRoot.KillTweens();
            btnRoot.localScale = System.Numerics.Vector2.One;
        }
        addNumber?.HideNums();
    }

    public void UpdateItem(int count)
    {
        // Stored even with no number to draw, because moving rewards sums the counts: 2 here and 1
        // dropped in gives UpdateItem(3).
        currentCnt = count;
        if (itemCount == null) return;
        itemCount.ShowNums();
        itemCount.SetNum(count);
        UINumberFit.Apply(itemCount);
    }

    public void HideNumber()
    {
        itemCount?.HideNums();
        addNumber?.HideNums();
    }

    public void PlayScaleDown(float duration)
    {
        btnRoot?.TweenScale(0, duration).SetEase(Ease.InBack);
        itemCount?.HideNums();
    }

    public void PlayNewItemByScaleUp(float duration)
    {
        if (btnRoot == null) return;
        btnRoot.localScale = System.Numerics.Vector2.Zero;
        btnRoot.TweenScale(1, duration).SetEase(Ease.OutBack);
    }

    public void SetIconScaleZero()
    {
        if (btnRoot != null) btnRoot.localScale = System.Numerics.Vector2.Zero;
    }

    public void PlayUpdateItemCount(float duration)
    {
        if (btnRoot == null) return;
        // Stops a bounce left from an earlier add, which would pull on the same scale.
        btnRoot.KillTweens();
        btnRoot.localScale = new(1.1f);
        btnRoot.TweenScale(1, duration).SetEase(Ease.OutElastic);
    }

    public void PlayAddNumEffect(int addCnt, float duration, float afterJumpWait)
    {
        if (addNumber != null) StartRoutine(PlayAddNum(addNumber, addCnt, duration, afterJumpWait));
    }

    static IEnumerator PlayAddNum(ImageNumber number, int addCnt, float duration, float afterJumpWait)
    {
        number.SetNum(addCnt);
        UINumberFit.Apply(number);
        yield return number.PlayEffectNum(addCnt, duration, afterJumpWait);
    }
}
