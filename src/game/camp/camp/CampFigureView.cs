/*
 * Draws a survivor from the parts that Create builds, a picture and a row of pips below it.
 * SetPose chooses the picture, which has no sprite before that. ShowPips and ShowHeal give
 * DrawPips a function that names the frame for each pip index. The dead pose hides the pip row,
 * but only when the pips are next drawn. Update lifts the picture to breathe and stands back while
 * a tween moves it.
 */
using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// How a survivor looks in the camp: the hero's camp, eating, hungry or dead pose in its mood, an outline, a slow
/// breath, and the row of health pips under the feet. Built from the hero's avatar frames.
/// </summary>
public sealed class CampFigureView : Component
{
    /// <summary>
    /// Seven pixels, on the scale of 24 to the unit that the one-pixel lift in Update also uses.
    /// </summary>
    const float PipStep = 7f / 24f;
    static readonly Color CampOutline = Color.Hex("#14111f");
    static readonly Color HungryOutline = Color.Hex("#c43c3c");

    public string avatar = "";
    public SpriteRenderer? picture;
    public int hpMax = 1;
    readonly List<SpriteRenderer> pips = [];
    SceneObject? pipRow;
    Routine? healing;
    float breathPhase;

    public CampPose pose { get; private set; }
    public bool sad { get; private set; }
    public bool hungryOutline { get; private set; }
    /// <summary>What the pips show: health, pending pips and their style.</summary>
    public (int hp, int pending, CampPipStyle style) shownPips { get; private set; }

    public static CampFigureView Create(SceneObject figure, string avatar, int hpMax, bool flip = false)
    {
        var o = new SceneObject("CharacterView", figure.transform) { layer = figure.layer };
        var view = o.AddComponent<CampFigureView>();
        view.avatar = avatar;
        view.hpMax = Math.Max(1, hpMax);
        var p = new SceneObject("Picture", o.transform) { layer = figure.layer };
        view.picture = p.AddComponent<SpriteRenderer>();
        view.picture.sortingLayerName = "MapCharacter";
        view.picture.look = SpriteLook.Outline;
        view.picture.lookColor = CampOutline;
        view.picture.lightShare = Renderer.UnitLightShare;
        view.picture.flipX = flip;
        view.pipRow = new SceneObject("Pips", o.transform) { layer = figure.layer };
        view.pipRow.transform.localPosition = new Vector2(0, -0.12f);
        // A random start within about one full turn of the sine, so that the figures do not all
        // rise together.
        view.breathPhase = o.host.Chance.Range(0f, 6.28f);
        return view;
    }

    public Vector2 restingPosition => Vector2.Zero;

    public void SetPose(CampPose newPose, bool isSad)
    {
        pose = newPose;
        sad = isSad;
        if (picture == null) return;
        var mood = isSad ? "sad" : "calm";
        var name = newPose switch
        {
            CampPose.Camp => $"{avatar}.camp.{mood}",
            CampPose.Eat => $"{avatar}.eat.{mood}",
            CampPose.Hungry => $"{avatar}.hungry.{mood}",
            _ => $"{avatar}.dead",
        };
        // A missing frame leaves the last picture standing.
        picture.sprite = CampArt.Get(host, name) ?? picture.sprite;
        picture.sortingLayerName = newPose == CampPose.Dead ? "MapCharacterDead" : "MapCharacter";
        // Update no longer moves a dead figure, so a lift from its last breath has to be undone
        // here.
        if (newPose == CampPose.Dead) picture.transform.localPosition = Vector2.Zero;
    }

    public void SetHungryOutline(bool on)
    {
        hungryOutline = on;
        if (picture != null) picture.lookColor = on ? HungryOutline : CampOutline;
    }

    public void ShowPips(int hp, int pending, CampPipStyle style)
    {
        // A heal blink still running would paint its older health over the pips drawn below.
        healing?.Stop();
        healing = null;
        shownPips = (hp, pending, style);
        // With hp 3, pending 1 and hpMax 4, pips 0 and 1 are idle, pip 2 is pending in the given
        // style and pip 3 is empty.
        DrawPips(i => i < hp - pending ? "pip.idle" : i < hp ? (style == CampPipStyle.Hungry ? "pip.hungry" : "pip.break") : "pip.none");
    }

    /// <summary>The new pips blink in green a few times, then stay as health.</summary>
    public void ShowHeal(int originHp, int healPoint)
    {
        // Capped, so healing 1 from 3 of 3 gives 3 and nothing blinks.
        int to = Math.Min(hpMax, originHp + healPoint);
        ShowPips(to, 0, CampPipStyle.Break);
        // The final pips are already drawn, so a figure that cannot run the blink still shows the
        // new health.
        if (!isActiveAndEnabled || to <= originHp) return;
        healing = StartRoutine(Heal(originHp, to));
    }

    IEnumerator Heal(int from, int to)
    {
        for (int blink = 0; blink < 6; blink++)
        {
            // Lit on rounds 0, 2 and 4; the six rounds last about 0.72 seconds and end dark,
            // before the new pips settle as idle.
            bool lit = blink % 2 == 0;
            DrawPips(i => i < from ? "pip.idle" : i < to ? (lit ? "pip.heal" : "pip.none") : "pip.none");
            yield return new WaitForSeconds(0.12f);
        }
        healing = null;
        DrawPips(i => i < to ? "pip.idle" : "pip.none");
    }

    void DrawPips(Func<int, string> frameOf)
    {
        if (pipRow == null) return;
        while (pips.Count < hpMax)
        {
            var o = new SceneObject("Pip" + pips.Count, pipRow.transform) { layer = pipRow.layer };
            var r = o.AddComponent<SpriteRenderer>();
            r.sortingLayerName = "MapCharacterHp";
            r.lightShare = 0.2f;
            pips.Add(r);
        }
        // Centres the row: three pips stand at -7/24, 0 and 7/24.
        float left = -(hpMax - 1) * PipStep / 2;
        for (int i = 0; i < pips.Count; i++)
        {
            pips[i].transform.localPosition = new Vector2(left + i * PipStep, 0);
            pips[i].sprite = CampArt.Get(host, frameOf(i));
        }
        pipRow.SetActive(pose != CampPose.Dead);
    }

    /// <summary>A one-pixel rise and fall, so that a resting survivor still breathes.</summary>
    protected override void Update()
    {
        // The hunger shake moves this same transform, so breathing waits for the tween to end.
        if (picture == null || pose == CampPose.Dead || Tween.IsTweening(picture.transform)) return;
        // The sine takes about 2.9 seconds a turn and stays above 0.35 for about 1.1 of them, so
        // the figure is down longer than up.
        float lift = MathF.Sin((float)time.time * 2.2f + breathPhase) > 0.35f ? 1f / 24f : 0;
        picture.transform.localPosition = new Vector2(picture.transform.localPosition.X, lift);
    }
}
