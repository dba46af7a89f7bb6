/*
 * Plays the tutorial cards on a real stage and checks that each one blocks the board, waits for
 * its clicks and then gives back the camera and the sound mixer. Run starts a card as a routine of
 * the stage and marks itself done when the card has ended. A card ignores clicks for a while after
 * it comes up, so the tests count steps before clicking. Zoom is read from the camera's
 * orthographic size, where a smaller number means a closer view.
 */
using System.Collections;
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Engine.Audio;
using Tarnwick.Tests.Game.Battle.Stage;

namespace Tarnwick.Tests.Game.Ui.Tutorial;

/// <summary>
/// The cards played on a stage whose controls are open, clicked as a player clicks: at the middle of the screen,
/// where the zoomed camera has put Maxson.
/// </summary>
public class TutorialCardTests
{
    /// <summary>
    /// The zombie stands far from Maxson, and while it lives the stage cannot be won and end in the
    /// middle of a card.
    /// </summary>
    const string Yard = """
        map: |
          .......
          .......
          .......
        units:
          - { key: 0, name: Maxson, at: [3, 1] }
          - { key: 10, name: Far, is: CharData_ZombieGereral, at: [6, 2] }
        victory: !KillCamp { targetCampTag: Camp_Enemy, conditionType: All }
        lose: !KillCamp { targetCampTag: Camp_Hero, conditionType: All }
        """;

    static readonly Vector2 Middle = new(640, 360);

    sealed class Run : IDisposable
    {
        /// <summary>
        /// With automatic clicking off, a card stays up until the test itself clicks.
        /// </summary>
        public readonly StagePlay play = new(Yard, clickThroughCards: false);
        public UITutorialController ui => play.main.uiRootCtrl!.uiTutorialCtrl!;
        public UITutorialView view => ui.view!;
        public float zoom => play.stage.camCtrl!.GetCamera()!.orthographicSize;
        public string mixer => AudioMixer.For(play.host.Host).Snapshot;
        public bool done;
        public Routine? routine;

        /// <summary>
        /// The view has to exist before the card's routine is made. The stage runs the routine, so
        /// the stage can also stop it.
        /// </summary>
        public void Start(Func<UITutorialController, CameraController?, Vector2, IEnumerator> card)
        {
            ui.InitView();
            routine = play.stage.StartRoutine(Then(card(ui, play.stage.camCtrl, play.Maxson.transform.position)));
        }

        /// <summary>
        /// Sets the flag only if the card runs to its end; if the routine is stopped, the flag
        /// stays false.
        /// </summary>
        IEnumerator Then(IEnumerator card)
        {
            yield return card;
            done = true;
        }

        public void Click(int framesAfter) => play.host.ClickAt(Middle, framesAfter);

        public void Dispose() => play.Dispose();
    }

    public static TheoryData<string> ZoomingCards => ["SelectChar", "Binding", "BindingAttack", "AttackBinder", "WarningLine", "Escape"];

    /// <summary>
    /// Pairs a card's routine with the panel it shows. A name without an arm of its own plays the
    /// Escape card, so a new row in ZoomingCards needs an arm here too.
    /// </summary>
    static (Func<UITutorialController, CameraController?, Vector2, IEnumerator>, Func<UITutorialView, CanvasGroup?>) Card(string name) => name switch
    {
        "SelectChar" => ((ui, c, at) => ui.PlayTutorialSelectCharacter(c, at), v => v.panelTuteSelectChar),
        "Binding" => ((ui, c, at) => ui.PlayTutorialBinding(c, at), v => v.panelTuteBinding),
        "BindingAttack" => ((ui, c, at) => ui.PlayTutorialBindingAttack(c, at), v => v.panelTuteBindingAttack),
        "AttackBinder" => ((ui, c, at) => ui.PlayTutorialAttackBinder(c, at), v => v.panelTuteAttackBinder),
        "WarningLine" => ((ui, c, at) => ui.PlayTutorialWarningLine(c, at), v => v.panelTuteWarningLine),
        _ => ((ui, c, at) => ui.PlayTutorialEscape(c, at), v => v.panelTuteEscape),
    };

    [Theory]
    [MemberData(nameof(ZoomingCards))]
    public void A_zooming_card_ignores_early_clicks_takes_the_next_and_gives_back_the_camera_and_the_mixer(string name)
    {
        using var run = new Run();
        var (card, pick) = Card(name);
        // The camera starts above 4.9 and a zoomed card brings it below 4.2; the gap between keeps
        // the two states apart.
        Assert.True(run.zoom > 4.9f);
        run.Start(card);
        run.play.host.Step(30);
        var panel = pick(run.view)!;
        Assert.True(panel.blocksRaycasts);
        Assert.Equal(UISnapshot.UI, run.mixer);

        // Half a second in, a click on Maxson neither ends the card nor reaches the board under it.
        run.Click(40);
        Assert.False(run.done);
        // The click was on Maxson, so a board that had heard it would have a character selected.
        Assert.Null(run.play.stage.charAct);
        Assert.Equal(1f, panel.alpha, 2);
        Assert.True(run.zoom < 4.2f, $"the camera is at {run.zoom}, not zoomed in");

        // The refused click came at step 30. This brings the card to step 90, where a click is
        // accepted.
        run.play.host.Step(20);
        run.Click(1);
        run.play.host.StepUntil(() => run.done, 90, "the card's end");
        // Both the outer panels and the halves inside them must be out, or the next card could
        // come up with a leftover in it.
        Assert.All(run.view.outerPanels.Concat(run.view.innerPanels), p => Assert.Equal(0f, p.alpha));
        Assert.DoesNotContain(run.view.outerPanels, p => p.blocksRaycasts);
        Assert.Equal(UISnapshot.General, run.mixer);
        // The mixer is back when the card ends, but the camera needs time to travel, so it gets
        // two seconds.
        run.play.host.Step(120);
        Assert.True(run.zoom > 4.9f, $"the camera stayed at {run.zoom}");
        Assert.True(run.play.Ready);
    }

    [Fact]
    public void The_gun_card_needs_two_clicks_and_shows_the_push_half_only_after_the_first()
    {
        using var run = new Run();
        run.Start((ui, c, at) => ui.PlayTutorialGunAndPush(c, at));
        // Waiting 90 steps puts the first click past the time in which clicks are ignored.
        run.play.host.Step(90);
        var (gun, push) = (run.view.panelTuteBindingGun!, run.view.panelTutePush!);
        Assert.Equal(1f, gun.alpha, 2);
        Assert.Equal(0f, push.alpha);

        run.Click(45);
        Assert.False(run.done);
        Assert.Equal(1f, push.alpha, 2);
        // The gun panel goes on blocking the board for both halves.
        Assert.True(gun.blocksRaycasts);

        run.Click(1);
        run.play.host.StepUntil(() => run.done, 90, "the card's end");
        Assert.Equal(0f, gun.alpha);
        Assert.False(gun.blocksRaycasts);
        // Put out with the rest, so that the next time the gun half comes up it comes alone.
        Assert.Equal(0f, push.alpha);
        Assert.Equal(UISnapshot.General, run.mixer);
    }

    [Fact]
    public void The_hunger_card_dims_its_hunger_half_when_the_death_half_comes_in()
    {
        using var run = new Run();
        // This card takes no position, so the one that Start passes is dropped.
        run.Start((ui, c, _) => ui.PlayTutorialHungryDead(c));
        run.play.host.Step(90);
        var (outer, hungry, dead) = (run.view.panelTuteHungryDead!, run.view.panelTuteHungry!, run.view.panelTuteDead!);
        Assert.True(outer.blocksRaycasts);
        Assert.Equal(1f, hungry.alpha);
        Assert.Equal(0f, dead.alpha);

        run.Click(45);
        Assert.False(run.done);
        // The first half stays readable at half strength instead of vanishing.
        Assert.Equal(0.5f, hungry.alpha, 2);
        Assert.Equal(1f, dead.alpha, 2);
        // The death half has settled at its normal size by now, 45 steps after the click.
        Assert.Equal(1f, dead.transform.localScale.X, 1);

        run.Click(1);
        run.play.host.StepUntil(() => run.done, 90, "the card's end");
        Assert.Equal(0f, outer.alpha);
        Assert.False(outer.blocksRaycasts);
    }

    [Fact]
    public void A_card_cut_short_by_the_end_of_its_stage_still_gives_back_the_camera_and_the_mixer()
    {
        using var run = new Run();
        run.Start((ui, c, at) => ui.PlayTutorialBindingAttack(c, at));
        run.play.host.Step(60);
        Assert.True(run.zoom < 4.2f);
        // What the stage's end does: its routines stop and its script frees the cards.
        run.play.stage.StopRoutine(run.routine);
        // The mixer is checked straight after this call with no step in between, so it must be
        // given back at once.
        run.ui.FreeView();
        Assert.Null(run.ui.view);
        Assert.Equal(UISnapshot.General, run.mixer);
        // The camera must find its way back by itself over these two seconds, with the card's
        // routine stopped and its view gone.
        run.play.host.Step(120);
        Assert.True(run.zoom > 4.9f, $"the camera stayed at {run.zoom}");
    }
}
