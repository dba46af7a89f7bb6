/*
 * Checks how a CharacterView shows a unit: camp colours and outline, pose and tint, the rows of
 * health pips, and icons. Make creates a view on a bare scene object, whose tag decides the camp,
 * so most tests set the view directly without any battle rules. The last test uses a whole board
 * instead and checks that units make their own views and that an attack shows up in them.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Presentation;

public class CharacterViewTests
{
    static (GameHost host, CharacterView view) Make(string tag, int hpMax = 3)
    {
        var host = TestPlatform.NewHost(out _);
        var unit = new SceneObject("Unit") { tag = tag };
        var view = CharacterView.CreateView(unit, new CharacterData { name = "Test", avatar = "nobody", hpMax = hpMax });
        return (host, view);
    }

    /// <summary>
    /// Reads the pips from left to right as statuses; the caller passes the maximum, since it
    /// decides how many are asked for.
    /// </summary>
    static HpPipStatus[] Pips(CharacterView view, int max) =>
        [.. Enumerable.Range(0, max).Select(i => view.viewHp!.StatusOf(i))];

    [Theory]
    [InlineData(SRTags.Camp_Hero, true, true)]
    [InlineData(SRTags.Camp_Enemy, true, true)]
    [InlineData(SRTags.Camp_Npc, true, true)]
    [InlineData(SRTags.Camp_Item, false, false)]
    public void A_view_is_dressed_in_its_camp_colour(string tag, bool outline, bool silhouetteOutline)
    {
        var (_, view) = Make(tag);
        // An item falls through to the hero colour. The view still stores that colour, though the
        // item's outline is switched off.
        var colour = tag switch
        {
            SRTags.Camp_Enemy => ConstValue.ENEMY_COLOR,
            SRTags.Camp_Npc => ConstValue.NPC_COLOR,
            _ => ConstValue.HERO_COLOR,
        };
        Assert.Equal(colour, view.outlineColor);
        Assert.Equal(outline, view.characterRender!.look.HasFlag(SpriteLook.Outline));
        Assert.Equal(silhouetteOutline, view.silhouetteOutlineOn);
        // The product halves each channel, opacity included, so the silhouette is a darker, half
        // transparent form of the camp colour.
        Assert.Equal(colour * new Color(0.5f, 0.5f, 0.5f, 0.5f), view.silhouetteColor);
        Assert.Equal("MapSilhouette", view.silhouetteRender!.sortingLayerName);
    }

    [Fact]
    public void Steady_looks_set_pose_tint_and_outline_and_come_back()
    {
        var (_, view) = Make(SRTags.Camp_Hero);
        view.ShowLook(new CharacterLook(CharacterPose.Binding, true, OutlineKind.Binding, true));
        Assert.Equal((int)CharacterAniStatus.Binding, view.aniStatus);
        Assert.Equal(CharacterView.BindingColor, view.characterRender!.lookColor);
        Assert.True(view.characterRender.look.HasFlag(SpriteLook.Grey));
        // Body and silhouette are separate renderers and must flip together, or the silhouette
        // would face the other way.
        Assert.True(view.characterRender.flipX && view.silhouetteRender!.flipX);
        // The second look has to undo the first completely: pose, tint and grey all return, so
        // nothing of an earlier look may linger.
        view.ShowLook(new CharacterLook(CharacterPose.Normal, false, OutlineKind.Camp, false));
        Assert.Equal(0, view.aniStatus);
        Assert.Equal(ConstValue.HERO_COLOR, view.characterRender.lookColor);
        Assert.False(view.characterRender.look.HasFlag(SpriteLook.Grey));
    }

    /// <summary>
    /// With five pips the first row holds three, at 0, 1 and 2 spacings. Shifting the bar by -0.3,
    /// one spacing, puts the middle one at the centre. A single pip needs no shift.
    /// </summary>
    [Theory]
    [InlineData(5, -0.3f, 2)] // three then two, the bar shifted left by one spacing
    [InlineData(1, 0f, 1)]
    [InlineData(3, -0.3f, 1)]
    public void Pips_lie_three_to_a_row_with_the_first_row_centred(int max, float barX, int rows)
    {
        var (_, view) = Make(SRTags.Camp_Hero, max);
        var hp = view.viewHp!;
        hp.ResetHpLayout(max);
        Assert.Equal(barX, hp.transform.localPosition.X, 4);
        // Inactive pips are left out, since only those switched on belong to the layout for this
        // maximum.
        var on = hp.hpAnimators.Where(a => a.sceneObject.activeSelfValue).ToList();
        Assert.Equal(max, on.Count);
        Assert.Equal(rows, on.Select(a => a.transform.localPosition.Y).Distinct().Count());
        // Math.Min(2, max - 1) is the index of the last pip in the first row: 2 for five pips, 0
        // for one. It must lie that many spacings from the first.
        Assert.Equal(new Vector2(hp.hpWidth * Math.Min(2, max - 1), 0), on[Math.Min(2, max - 1)].transform.localPosition);
    }

    [Fact]
    public void Pips_show_pending_loss_hide_when_full_or_gone_and_warn_above_full()
    {
        var (host, view) = Make(SRTags.Camp_Hero);
        var warnings = new List<string>();
        host.Logged += (level, text) => { if (level == LogLevel.Warning) warnings.Add(text); };
        var hp = view.viewHp!;

        // Health is full, but one point is about to be lost, so the bar shows and the last filled
        // pip is marked.
        view.SetHp(3, 3, 1, CharViewHpType.Break, false);
        Assert.True(hp.isShown);
        Assert.Equal([HpPipStatus.Idle, HpPipStatus.Idle, HpPipStatus.Break], Pips(view, 3));

        // With 2 of 3 left and 1 pending, the second pip is marked and the third is already empty.
        // The Bind type gives PreBreak where Break gave Break.
        view.SetHp(3, 2, 1, CharViewHpType.Bind, false);
        Assert.Equal([HpPipStatus.Idle, HpPipStatus.PreBreak, HpPipStatus.None], Pips(view, 3));

        view.SetHp(3, 0, 0, CharViewHpType.Break, false);
        Assert.False(hp.isShown);
        // The same empty bar as before; the last argument alone forces it to be shown.
        view.SetHp(3, 0, 0, CharViewHpType.Break, true);
        Assert.True(hp.isShown);
        Assert.All(Pips(view, 3), p => Assert.Equal(HpPipStatus.None, p));

        // Too much health does not throw: it logs one warning and counts as full, so the bar is
        // hidden.
        view.SetHp(3, 4, 0, CharViewHpType.Break, false);
        Assert.False(hp.isShown);
        Assert.Single(warnings, w => w.Contains("currentHP[4] is Bigger maxHP[3]"));

        // Healing marks the pip after those already filled: with 1 of 3 and 1 to gain, that is the
        // second.
        view.HealHp(3, 1, 1);
        Assert.Equal([HpPipStatus.Idle, HpPipStatus.Heal, HpPipStatus.None], Pips(view, 3));
    }

    [Fact]
    public void An_icon_is_made_once_and_then_only_switched()
    {
        var (_, view) = Make(SRTags.Camp_Enemy);
        view.ShowBombIcon();
        var first = view.bombIcon;
        view.HideBombIcon();
        Assert.False(view.IsIconShown(CharacterIcon.Bomb));
        view.ShowBombIcon();
        // Hiding only switches the icon off and keeps the object, so showing it again must not
        // create a second one.
        Assert.Same(first, view.bombIcon);
        Assert.True(view.IsIconShown(CharacterIcon.Bomb));
    }

    [Fact]
    public void A_unit_on_the_board_makes_its_view_and_shows_its_state()
    {
        // In the picture, "z~" is a zombie standing on water, which its view must know from the
        // start, before anything moves.
        var board = new Board("M z~");
        var (hero, zombie) = (board['M'], board['z']);
        Assert.NotNull(hero.view);
        Assert.True(zombie.view!.inWater);
        Assert.False(hero.view!.inWater);
        board.Play(board.Attack('M', 'z'));
        Assert.Equal((int)CharacterAniStatus.Dead, zombie.view.aniStatus);
        Assert.False(zombie.view.viewHp!.isShown);
    }
}
