using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Stage;

/// <summary>
/// A round undone through the side menu, with the clicks and keys a fast player gives while its question, its fade
/// and the menu's slide are under way: afterwards every hero can still be picked, the end-round warning still ends
/// the round, and another undo question still hears its answer.
/// </summary>
public class UndoInputTests
{
    /// <summary>Three heroes in a row and one zombie far off that stays where it is, so nobody is hurt.</summary>
    const string Three = """
        map: |
          ..........
          ..........
          ..........
        units:
          - { key: 0, at: [1, 0] }
          - { key: 1, at: [1, 1] }
          - { key: 2, at: [1, 2] }
          - { key: 10, name: Far, is: CharData_ZombieGereral, at: [9, 2],
              with: [!AIZombieBehaviour { finalAction: StandStill }] }
        victory: !KillCamp { targetCampTag: Camp_Enemy, conditionType: All }
        lose: !KillCamp { targetCampTag: Camp_Hero, conditionType: Any }
        """;

    static StagePlay NewPlay() => new(Three, player: save =>
    {
        foreach (var key in new[] { CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo })
        {
            save.playerInfo.AddCharacter(key);
            save.playerInfo.AddExplorers(key);
        }
        save.iapInfo.coinCount = 50;
    });

    static List<CharacterBase> Heroes(StagePlay play) => play.stage.AllUnits.Where(u => u.IsHero() && !u.isDead).ToList();

    static (int x, int y) Cell(CharacterBase unit) => ((int)MathF.Floor(unit.tile!.pos.X), (int)MathF.Floor(unit.tile.pos.Y));

    /// <summary>What a fast player may do between the click on the undo button and the restored round.</summary>
    public static TheoryData<string> Orders => ["none", "clicks and keys in the fade", "E during the question", "F during the question",
        "double click on the button", "double click on yes", "Escape then undo again"];

    static void Meddle(StagePlay play, string order, bool lastRound)
    {
        var button = play.RoundUndoButton(lastRound);
        switch (order)
        {
            case "none":
                play.Answer(confirm: true);
                break;
            case "clicks and keys in the fade":
                play.Answer(confirm: true);
                play.host.StepUntil(() => play.stage.isReloading, 30, "the fade");
                for (var i = 0; play.stage.isReloading; i++)
                {
                    var hero = Heroes(play)[i % 3];
                    play.host.Click(StagePlay.TileName(Cell(hero).x, Cell(hero).y), 1);
                    play.host.Press(i % 2 == 0 ? Key.F : Key.E, 1);
                    // Nothing gets in until the board stands as the snapshot has it.
                    if (!play.stage.isReloading) break;
                    Assert.False(play.stage.IsControlAccess());
                    Assert.Null(play.stage.charAct);
                    Assert.False(play.stage.hud!.isShowedHiddenPanel);
                    Assert.DoesNotContain(play.host.Host.FindAll<UINotificationView>(), v => !v.isPooled && v.sceneObject.activeInHierarchy);
                }
                break;
            case "E during the question":
                play.host.StepUntil(() => play.OpenQuestion != null, 60, "the question");
                play.host.Press(Key.E, 2);
                play.host.Press(Key.E, 2);
                play.Answer(confirm: true);
                break;
            case "F during the question":
                play.host.StepUntil(() => play.OpenQuestion != null, 60, "the question");
                play.host.Press(Key.F, 2);
                play.Answer(confirm: true);
                break;
            case "double click on the button":
                play.ClickOn(button, 1);
                play.Answer(confirm: true);
                break;
            case "double click on yes":
                play.host.StepUntil(() => play.OpenQuestion != null, 60, "the question");
                var yes = play.OpenQuestion!.btnConfirm!;
                play.ClickOn(yes, 1);
                play.ClickOn(yes, 1);
                break;
            case "Escape then undo again":
                play.host.StepUntil(() => play.OpenQuestion != null, 60, "the question");
                play.host.Press(Key.Escape, 10);
                play.host.Press(Key.E, 20);
                play.ClickOn(button);
                play.Answer(confirm: true);
                break;
        }
    }

    /// <summary>Each hero is picked by a click on its tile and put down by another.</summary>
    static void AssertEveryHeroPicks(StagePlay play, string when)
    {
        foreach (var hero in Heroes(play))
        {
            var (x, y) = Cell(hero);
            play.Click(x, y);
            Assert.True(play.stage.charAct?.character == hero, $"{when}: {hero.name} could not be picked; {State(play)}");
            play.Click(x, y);
            Assert.Null(play.stage.charAct);
        }
    }

    static string State(StagePlay play) =>
        $"picked {play.stage.charAct?.character.name}, controls {play.stage.IsControlAccess()}, reloading {play.stage.isReloading}, state {play.stage.state}, question {play.OpenQuestion?.textContent?.text}, "
        + $"menu {play.stage.hud?.isShowedHiddenPanel}, cover {play.main.screenFader?.alpha}, keys {play.main.uiRootCtrl?.hotkeyInvoker.currentReceiver?.receiverName}";

    [Theory]
    [MemberData(nameof(Orders))]
    public void After_a_round_undone_from_the_menu_heroes_pick_the_warning_ends_the_round_and_the_next_undo_answers(string order)
    {
        foreach (var lastRound in new[] { true, false })
        {
            using var play = NewPlay();
            var heroes = Heroes(play);
            Assert.Equal(3, heroes.Count);
            play.Act(1, 0, 2, 0);
            if (lastRound) play.EndRound();
            play.Act(1, 1, 2, 1);
            var round = play.stage.currentRound;
            play.host.Step(10);
            play.host.Press(Key.E, 20);
            play.ClickOn(play.RoundUndoButton(lastRound));
            Meddle(play, order, lastRound);
            play.host.StepUntil(() => !play.stage.isReloading && play.Ready, 60 * 10, "the restored round");
            play.host.Step(30);
            Assert.Equal(lastRound ? round - 1 : round, play.stage.currentRound);
            AssertEveryHeroPicks(play, $"{order}, last round {lastRound}");

            // Another undo question hears its no, then its yes.
            play.Act(1, 2, 2, 2);
            play.host.Press(Key.E, 20);
            play.ClickOn(play.RoundUndoButton(lastRound: false));
            play.Answer(confirm: false);
            play.host.StepUntil(() => play.OpenQuestion == null && play.Ready, 60 * 2, "the question to close: " + State(play));
            play.UndoRound(lastRound: false);
            AssertEveryHeroPicks(play, $"{order}, last round {lastRound}, second undo");

            // With heroes still to act, F asks, and yes ends the round.
            var before = play.stage.currentRound;
            play.EndRound();
            Assert.Equal(before + 1, play.stage.currentRound);
        }
    }
}
