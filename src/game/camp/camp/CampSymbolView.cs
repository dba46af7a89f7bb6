using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The bubble over a survivor: what a click will do (feed, talk, an item story) or what just happened (anger,
/// death), and the starving mark beside the head. A hidden bubble takes no clicks.
/// </summary>
public sealed class CampSymbolView : Component, IPointerClickHandler
{
    public const string ObjectName = "CampSymbol";
    static readonly string[] Pictures = ["bubble.talk", "bubble.food", "bubble.angry", "bubble.die", "bubble.starve", "bubble.hasstory"];
    static readonly Vector2 Above = new(0, 1.15f);

    public SpriteRenderer? symbolTalk;
    public BoxCollider2D? symbolTalkCollider;
    public SceneObject? symbolStarve;
    public Vector2 originTalkPos;
    public Action? onSymbolClick;
    /// <summary>The picture shown, as the bubble kinds number them; -1 before the first.</summary>
    public int type { get; private set; } = -1;

    /// <summary>Makes the bubble, with its starving mark, above the figure.</summary>
    public static CampSymbolView CreateCampSymbol(SceneObject parent)
    {
        var o = new SceneObject(ObjectName, parent.transform) { layer = parent.layer };
        o.transform.localPosition = Above;
        var view = o.AddComponent<CampSymbolView>();
        view.symbolTalk = o.AddComponent<SpriteRenderer>();
        view.symbolTalk.sortingLayerName = "MapSymbolFront";
        view.symbolTalk.color = Color.White with { a = 0 };
        view.symbolTalk.lightShare = 0;
        view.symbolTalkCollider = o.AddComponent<BoxCollider2D>();
        view.symbolTalkCollider.size = new Vector2(0.8f, 0.8f);
        view.symbolTalkCollider.enabled = false;
        var mark = new SceneObject("StarveMark", parent.transform) { layer = parent.layer };
        mark.transform.localPosition = new Vector2(0.5f, 0.8f);
        var markRenderer = mark.AddComponent<SpriteRenderer>();
        markRenderer.sprite = CampArt.Get(o.host, "mark.starve");
        markRenderer.sortingLayerName = "MapSymbol";
        markRenderer.lightShare = 0.3f;
        mark.AddComponent<StarveMarkBlink>();
        view.symbolStarve = mark;
        mark.SetActive(false);
        return view;
    }

    public void Init(Action onSymbolClick)
    {
        originTalkPos = transform.localPosition;
        this.onSymbolClick = onSymbolClick;
        HideStarve();
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (symbolTalkCollider is { enabled: true }) onSymbolClick?.Invoke();
    }

    public void ShowTalk(CampSymbolType kind)
    {
        if (symbolTalkCollider != null) symbolTalkCollider.enabled = true;
        transform.KillTweens();
        if (symbolTalk != null)
        {
            symbolTalk.KillTweens();
            symbolTalk.TweenFade(1, 0.2f);
        }
        transform.localPosition = originTalkPos;
        if (!Enum.IsDefined(kind)) return;
        type = (int)kind;
        if (symbolTalk != null)
        {
            symbolTalk.sprite = CampArt.Get(host, Pictures[type]);
            FitColliderToPicture(symbolTalk.sprite);
        }
        if (kind is CampSymbolType.Angry or CampSymbolType.Die)
            transform.TweenShakePosition(kind == CampSymbolType.Angry ? 0.3f : 0.5f, 0.1f, 20, 180, false, true);
    }

    /// <summary>
    /// The bubble hangs from its tail, so its picture stands above the object's position; the click area is laid
    /// over the picture, not centred on the tail, or the bubble's upper half would not answer.
    /// </summary>
    void FitColliderToPicture(Sprite? picture)
    {
        if (symbolTalkCollider == null || picture == null) return;
        var size = picture.sizeInUnits;
        var pivot = picture.pivotPixels / picture.pixelsPerUnit;
        symbolTalkCollider.size = Vector2.Max(size, new Vector2(0.8f));
        symbolTalkCollider.offset = new Vector2(size.X / 2 - pivot.X, pivot.Y - size.Y / 2);
    }

    public void HideTalk(float duration)
    {
        if (symbolTalkCollider != null) symbolTalkCollider.enabled = false;
        if (symbolTalk == null) return;
        symbolTalk.KillTweens();
        if (duration <= 0) symbolTalk.color = symbolTalk.color with { a = 0 };
        else symbolTalk.TweenFade(0, duration);
    }

    public bool IsShown => symbolTalkCollider is { enabled: true };

    public void ShowStarve() => symbolStarve?.SetActive(true);
    public void HideStarve() => symbolStarve?.SetActive(false);
}

/// <summary>The starving mark pulses slowly, so that it reads as a warning and not as part of the figure.</summary>
public sealed class StarveMarkBlink : Component
{
    protected override void Update()
    {
        if (GetComponent<SpriteRenderer>() is not { } r) return;
        float wave = 0.5f + 0.5f * MathF.Sin((float)time.time * 4f);
        r.color = Color.White with { a = 0.55f + 0.45f * wave };
    }
}
