using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The food counter: the cans in stock, moved to the centre while food is shared out, and the "-1" it shows.</summary>
public sealed class UICampFoodsView : Component
{
    public RectTransform? foodsView;
    public ImageNumber? foodNum;
    public CanvasGroup? foodAni;
    /// <summary>The numbers that show a subtraction, used in turn.</summary>
    public List<ImageNumber> foodSubPool = [];
    public RectTransform? centerAnchor;
    public RectTransform? leftUpAnchor;

    public void ShowFoodCnt(int cnt)
    {
        foodNum?.SetNum(cnt);
        if (foodAni != null) foodAni.TweenAlpha(1, 0.25f);
    }

    public void HideFoodCnt() { if (foodAni != null) foodAni.TweenAlpha(0, 0.25f); }

    public IEnumerator MoveToCenter(float seconds) => CampMenuMoves.Move(foodsView, centerAnchor, seconds, Ease.OutQuart, null, 0);
    public IEnumerator MoveToCorner(float seconds) => CampMenuMoves.Move(foodsView, leftUpAnchor, seconds, Ease.OutQuad, null, 0);

    public IEnumerator ShowSubFood(int subCnt)
    {
        var number = foodSubPool.FirstOrDefault(n => !n.sceneObject.activeSelfValue);
        if (number == null) yield break;
        number.sceneObject.SetActive(true);
        yield return number.PlayEffectNum(subCnt, 0.6f, 0.3f);
        number.sceneObject.SetActive(false);
    }
}
