/*
 * Show works out the whole map anew from the player's progress: it hides every point, shows the
 * found ones, then settles the roads, which need both ends decided, and last queues the pop-ins of
 * new stages. All of it runs on one sequence, enterSeq, which Hide also takes over for fading out.
 * While that sequence runs after a Show, isNewEffecting is true.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The drawn road north with a point for every stage found and the roads between them. A stage beside a completed
/// one can be entered (linked); stages found since the map was last open pop in one by one, and clicks wait for them.
/// </summary>
public sealed class UIMapView : Component
{
    const string Tag = "[UIMapView] ";

    public CanvasGroup? rootCanvasGroup;
    public UIButton? exitObj;
    public EventTriggerListener? bg;
    public UIMapInfoView? infoViewRight;
    public RectTransform? panelMapPoint;
    public List<UIMapPointView> mapPoints = [];
    public List<UIMapLineLinker> lineLinkers = [];
    public Color completeColor = new(0.45f, 0.78f, 0.42f);
    public Color uncompleteColor = new(0.9f, 0.3f, 0.26f);
    public Color unlinkedColor = new(1f, 0.82f, 0.25f);
    public Color unlinkedDescColor = new(0.95f, 0.72f, 0.2f);
    public Sequence? enterSeq;
    public bool isNewEffecting;
    public IUIAudio? audioCtrl;

    /// <summary>
    /// A stage that is found but not enterable falls to the default and gets the uncompleted
    /// colour.
    /// </summary>
    public Color ColorOf(GameStageType type) => type switch
    {
        GameStageType.Complete => completeColor,
        GameStageType.Linked => unlinkedColor,
        _ => uncompleteColor,
    };

    public void Show(StageSettingDatabase database, PlayerInfo player)
    {
        infoViewRight?.FadeOut(0);
        // The earlier sequence ends before a new one starts, so two fades never pull at the same
        // alpha.
        enterSeq?.Kill(true);
        var seq = enterSeq = Tween.Sequence();
        if (rootCanvasGroup != null)
        {
            ScreenFade.SetTakesInput(rootCanvasGroup, true);
            seq.Append(rootCanvasGroup.TweenAlpha(1, 0.25f));
        }

        foreach (var point in mapPoints)
        {
            point.Hide();
            var row = database.GetData(point.name);
            if (row == null)
            {
                Log.Warning(Tag + "Show Fail, StageSetting not find: " + point.name);
                continue;
            }
            if (!player.IsFoundStage(point.name)) continue;
            var type = player.GetGameStageType(point.name);
            point.Show(UIText.Get(row.titleLocalKey), type, player.IsStageNoUnderAttacked(point.name), ColorOf(type));
        }

        foreach (var line in lineLinkers)
        {
            var (a, b) = (line.startPoint, line.endPoint);
            bool shown = a != null && b != null && a.IsShown && b.IsShown;
            line.SetShown(shown);
            if (!shown) continue;
            // Either end may be the completed one, so the rule is tried in both directions.
            LinkFrom(a!, b!);
            LinkFrom(b!, a!);
        }

        // PopIn shrinks its pin to nothing as the sequence is put together, so a new point stays
        // unseen until its turn. Each takes 0.3 seconds of waiting and 1 of popping: two new
        // stages end at 0.25 + 2 * 1.3 = 2.85 seconds.
        foreach (var point in mapPoints.Where(p => p.IsShown && player.IsNewStage(p.name)))
        {
            seq.AppendInterval(0.3f);
            seq.AppendCallback(() => audioCtrl?.PlaySFXUI(nameof(AudioSFXUI.NewMapPoint)));
            seq.Append(point.PopIn(1));
            foreach (var line in lineLinkers.Where(l => l.sceneObject.activeSelfValue && l.Touches(point)))
                seq.Join(line.FadeIn(1));
        }

        // Raised even when no stage is new, so it also covers the plain fade-in.
        isNewEffecting = true;
        seq.OnComplete(() => isNewEffecting = false).OnKill(() => isNewEffecting = false);
    }

    /// <summary>A completed end makes the other end enterable; nothing spreads further along the road.</summary>
    void LinkFrom(UIMapPointView done, UIMapPointView other)
    {
        // Only Found turns into Linked, and Linked never counts as completed, so the order of the
        // roads does not matter. With A completed and B and C found along A, B, C, B becomes
        // linked and C stays found.
        if (done.cacheStageType == GameStageType.Complete && other.cacheStageType == GameStageType.Found)
            other.SetType(GameStageType.Linked, ColorOf(GameStageType.Linked));
    }

    public void Hide()
    {
        enterSeq?.Kill(true);
        var seq = enterSeq = Tween.Sequence();
        if (rootCanvasGroup == null) return;
        // Input stops at once, while the screen is still fading.
        ScreenFade.SetTakesInput(rootCanvasGroup, false);
        seq.Append(rootCanvasGroup.TweenAlpha(0, 0.25f));
    }
}
