/*
 * Keeps one survivor's look in step with the record and passes clicks back to the camp. Init needs
 * data set beforehand: it builds the figure view and the bubble, stores the click handler and
 * picks the hungry or resting look. From then on the camp controller changes the record and calls
 * the Set and Show methods here so that the figure matches. A click on the figure or its bubble
 * ends in onClick, until SetCharacterDie clears it.
 */
using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// One survivor placed in the camp: it carries the hero's record, shows the hero in camp poses with health pips and
/// a bubble, marks and shakes the hungry, and hands clicks on itself or its bubble to the camp.
/// </summary>
public sealed class CampCharacterBase : Component, IPointerClickHandler, IHasScreenRect
{
    public CharacterData? data;
    /// <summary>Faces left: the figures right of the fire look at it.</summary>
    public bool flip;
    public CampFigureView? view;
    public CampSymbolView? campSymbol;
    public Action<CampCharacterBase>? onClick;
    /// <summary>
    /// Set by SetEatingFood and cleared when a food round begins; the evening lets whoever still
    /// has false here go hungry.
    /// </summary>
    public bool isGotFood;
    public Routine? hungryToDieEff;
    public string currentStoryId = "";
    public int currentStoryIndex;

    public string key => data?.key ?? "";
    public int hpMax => data?.hpMax ?? 1;

    public void Init(GameCharacterInfo info, Action<CampCharacterBase> onClick)
    {
        // Made once, so a later Init refreshes health and pose but keeps the first avatar, hpMax
        // and facing.
        view ??= CampFigureView.Create(sceneObject, data?.avatar ?? "", hpMax, flip);
        if (campSymbol == null)
        {
            campSymbol = CampSymbolView.CreateCampSymbol(sceneObject);
            campSymbol.Init(OnSymbolClick);
        }
        // Can follow the bubble's Init, because OnSymbolClick reads onClick only when a click
        // comes.
        this.onClick = onClick;
        ShowHp(info.hp);
        if (info.isHungry)
        {
            SetIsHungry();
            SetHungryAction(info);
        }
        else
        {
            SetNotHungry();
            SetCampAction(info);
        }
        sceneObject.layer = SRLayers.MapCampCharacter.index;
        var box = GetComponent<BoxCollider2D>() ?? AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.9f, 1.1f);
        // Half the height of 1.1, so the box stands on the figure's position instead of being
        // centred on it.
        box.offset = new Vector2(0, 0.55f);
    }

    public void ShowHp(int hp) => view?.ShowPips(hp, 0, CampPipStyle.Break);

    public void SetIsHungry()
    {
        campSymbol?.ShowStarve();
        view?.SetHungryOutline(true);
        PlayhungryToDieEff();
    }

    public void SetNotHungry()
    {
        campSymbol?.HideStarve();
        view?.SetHungryOutline(false);
        StopWarningHungryEff();
    }

    public void SetCampAction(GameCharacterInfo info) => view?.SetPose(CampPose.Camp, info.isSad);
    public void SetEatAction(GameCharacterInfo info) => view?.SetPose(CampPose.Eat, info.isSad);
    public void SetHungryAction(GameCharacterInfo? info = null) => view?.SetPose(CampPose.Hungry, info?.isSad ?? view.sad);

    public void OnSymbolClick() => onClick?.Invoke(this);
    public void OnBaseClick() => onClick?.Invoke(this);
    public void OnPointerClick(PointerEventData e) => OnBaseClick();

    public void ShowCampSymbol(CampSymbolType type) => campSymbol?.ShowTalk(type);
    public void HideCampSymbol(float duration) => campSymbol?.HideTalk(duration);

    public void ShowHealHp(int originHp, int healPoint) => view?.ShowHeal(originHp, healPoint);
    public void ShowHungryHp(int originHp, int subHp) => view?.ShowPips(originHp, subHp, CampPipStyle.Hungry);

    /// <summary>
    /// Stops an earlier shake first, so that two never move the picture at once; an inactive figure
    /// gets none.
    /// </summary>
    public void PlayhungryToDieEff()
    {
        StopWarningHungryEff();
        if (!isActiveAndEnabled) return;
        float reach = host.Chance.Range(0.02f, 0.03f);
        hungryToDieEff = StartRoutine(HungryShake(reach));
    }

    IEnumerator HungryShake(float reach)
    {
        // Each round takes about 1.3 seconds, a 0.3 second punch and a 1 second pause, until the
        // routine is stopped or the picture is gone.
        while (view?.picture is { } picture)
        {
            var punch = picture.transform.TweenPunchPosition(new Vector2(reach, 0), 0.3f, 15, 1);
            yield return punch.WaitForCompletion();
            yield return new WaitForSeconds(1f);
        }
    }

    public void StopWarningHungryEff()
    {
        hungryToDieEff?.Stop();
        hungryToDieEff = null;
        if (view?.picture is { } picture)
        {
            // A tween killed in mid-punch can leave the picture off centre, so the next line puts
            // it back.
            picture.transform.KillTweens();
            picture.transform.localPosition = view.restingPosition;
        }
    }

    public void SetCharacterDie()
    {
        StopWarningHungryEff();
        view?.SetPose(CampPose.Dead, true);
        campSymbol?.HideStarve();
        view?.SetHungryOutline(false);
        // Both click paths call through onClick, so clicks on the dead do nothing.
        onClick = null;
    }

    /// <summary>True when this call fed the survivor; false when already fed today.</summary>
    public bool SetEatingFood()
    {
        if (isGotFood) return false;
        isGotFood = true;
        return true;
    }

    public void Hide() => sceneObject.SetActive(false);

    public ScreenRect? GetScreenRect()
    {
        if (Camera.Main(host) is not { } camera) return null;
        // The corners are the upper left and lower right of the click box's area, so the height is
        // positive when screen Y grows downwards.
        var a = camera.WorldToScreenPoint(transform.position + new Vector2(-0.45f, 1.1f));
        var b = camera.WorldToScreenPoint(transform.position + new Vector2(0.45f, 0f));
        return new ScreenRect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }
}
