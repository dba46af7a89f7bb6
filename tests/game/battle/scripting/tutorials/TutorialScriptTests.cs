using System.Numerics;
using Tarnwick.Tests.Game.Battle.Stage;

namespace Tarnwick.Tests.Game.Battle.Scripting.Tutorials;

/// <summary>
/// The stage scripts that teach, played through the game: which card comes when, what each leaves in the check
/// points, and that the controls open after every card. The waits click each card away as a player does.
/// </summary>
public class TutorialScriptTests
{
    const string SelectChar = "PanelTuteSelectChar", Binding = "PanelTuteBinding", BindingAttack = "PanelTuteBindingAttack",
        AttackBinder = "PanelTuteAttackBinder";

    [Fact]
    public void The_first_stage_teaches_picking_then_holds_then_whom_to_strike_each_card_once_and_undo_from_the_second_round()
    {
        using var play = new StagePlay();
        var save = play.save;
        var hint = play.stage.hud!.view!.undoTuteInfo!;
        Assert.Equal([SelectChar], play.cardsSeen);

        // Round 1: Maxson walks up; no undo hint yet, however often he acts.
        play.Act(2, 2, 5, 2);
        Assert.False(save.HasCheckPoint(GameCheckPoint.TUTE_UNDO));
        Assert.Equal(0, hint.alpha);

        // The zombies close in and one takes hold of Maxson. Its card waits until the grab has been seen: the holder
        // stands on its new tile when the card comes up, not still on its way.
        var holder = play.Unit("Holder");
        bool? holderArrived = null;
        play.onCard = card =>
        {
            if (card == Binding) holderArrived = Vector2.Distance(holder.transform.position, holder.tile!.pos) < 0.05f;
        };
        play.EndRound();
        Assert.True(play.Maxson.isBinding);
        Assert.Equal([SelectChar, Binding, BindingAttack], play.cardsSeen);
        Assert.True(holderArrived);
        Assert.True(save.HasCheckPoint(GameCheckPoint.TUTE_END_ROUND_DONE));
        Assert.False(save.HasCheckPoint(GameCheckPoint.TUTE_UNDO));

        // Round 2: held, he cuts down the zombie beside him instead of the holder, and is shown whom to strike. This
        // action after the first end-round press brings the undo hint.
        var beside = play.Unit("Beside");
        var (bx, by) = Cell(beside);
        play.Act(5, 2, bx, by);
        Assert.True(beside.isDead);
        Assert.Equal([SelectChar, Binding, BindingAttack, AttackBinder], play.cardsSeen);
        Assert.True(save.HasCheckPoint(GameCheckPoint.TUTE_UNDO));
        play.host.Step(40);
        Assert.True(hint.alpha > 0.9f);
        Assert.False(save.HasCheckPoint(GameCheckPoint.TUTE_ATTACK_WRONG_TARGET_DONE));

        // Round 3: no lesson comes twice; striking the holder frees him and ends the last one.
        play.EndRound();
        Assert.Equal(4, play.cardsSeen.Count);
        Assert.True(save.HasCheckPoint(GameCheckPoint.TUTE_UNDO_DONE));
        var (hx, hy) = Cell(holder);
        play.Act(5, 2, hx, hy);
        Assert.True(save.HasCheckPoint(GameCheckPoint.TUTE_ATTACK_WRONG_TARGET_DONE));
        Assert.Equal(4, play.cardsSeen.Count);
        Assert.False(play.cardOverOpenControls);
    }

    static (int x, int y) Cell(CharacterBase unit) => ((int)MathF.Floor(unit.tile!.pos.X), (int)MathF.Floor(unit.tile.pos.Y));

    [Fact]
    public void The_select_character_card_is_not_shown_again_when_the_stage_is_played_again()
    {
        using var play = new StagePlay();
        Assert.Equal([SelectChar], play.cardsSeen);
        play.cardsSeen.Clear();
        play.Restart();
        Assert.True(play.Ready);
        Assert.Empty(play.cardsSeen);
    }

    const string Doc = """
        map: |
          ......
          ......
          ......
        units:
          - { key: 0, name: Maxson, at: [2, 2] }
          - { key: 10, name: Picker, is: CharData_NpcPicker, at: [3, 0] }
          - { key: 11, name: Biter, is: CharData_ZombieGereral, at: [5, 0] }
        victory: !KillCamp { targetCampTag: Camp_Enemy, conditionType: All }
        lose: !KillCamp { targetCampTag: Camp_Hero, conditionType: All }
        scripts:
          - !StageObserverSaveDoc { tuteFollowTarget: Picker }
        """;

    [Fact]
    public void The_push_card_waits_for_a_held_neutral_and_the_first_push_ends_the_lesson()
    {
        using var play = new StagePlay(Doc);
        var save = play.save;
        Assert.Empty(play.cardsSeen);
        Assert.False(save.HasCheckPoint(GameCheckPoint.TUTE_ACTION_TYPE));

        play.Act(2, 2, 2, 1);
        play.EndRound();
        Assert.True(play.Unit("Picker").isBinding);
        Assert.Equal(["PanelTuteBindingGun"], play.cardsSeen);
        Assert.True(save.HasCheckPoint(GameCheckPoint.TUTE_ACTION_TYPE));

        // The HUD's switch, offered now, turns Maxson's action into a push of the zombie that holds the picker.
        play.Click(2, 1);
        play.stage.hud!.OnActTypeClick();
        Assert.Equal(ActionMapType.Support, play.stage.charAct?.currentActType);
        play.Click(4, 1);
        play.Click(4, 0);
        play.Click(4, 0);
        play.StepUntil(() => play.stage.visualCmdInvoker is { Count: 0, IsPlaying: false }, 600, "the push");
        Assert.True(save.HasCheckPoint(GameCheckPoint.TUTE_BIND_RANGE_DONE));
        Assert.True(save.HasCheckPoint(GameCheckPoint.TUTE_ACTION_TYPE_DONE));
        play.EndRound();
        Assert.Single(play.cardsSeen);
    }

    const string Yard = """
        map: |
          .......
          .......
          .......
        units:
          - { key: 0, name: Maxson, at: [1, 1] }
          - { key: 10, name: Far, is: CharData_ZombieGereral, at: [6, 2] }
        lose: !KillCamp { targetCampTag: Camp_Hero, conditionType: All }
        """;

    /// <summary>Leo's stage warns at once; the bus stage waits until the rounds of its condition have been held out.</summary>
    [Theory]
    [InlineData("victory: !KillCamp { targetCampTag: Camp_Enemy, conditionType: All }", "!StageObserverLeo { tuteFollowTarget: Far }",
        1, "PanelTuteWarningLine")]
    [InlineData("victory: !SurviveRoundAndEscaped { name: Escape, surviveRoundCnt: 3, campTags: [Camp_Hero] }",
        "!StageObserverBus { tuteFollowTarget: \"6,1\", surviveRoundAndEscaped: Escape }", 3, "PanelTuteEscape")]
    [InlineData("victory: !SurviveRoundAndEscaped { surviveRoundCnt: 2, campTags: [Camp_Hero] }", "!StageObserverBus { tuteFollowTarget: Maxson }",
        2, "PanelTuteEscape")]
    public void A_lesson_card_comes_once_in_its_round_and_not_before(string victory, string script, int round, string card)
    {
        using var play = new StagePlay($"{Yard}\n{victory}\nscripts:\n  - {script}\n");
        for (var r = 1; r <= round + 1; r++)
        {
            Assert.Equal(r, play.stage.currentRound);
            Assert.Equal(r < round ? [] : [card], play.cardsSeen);
            play.EndRound();
        }
        Assert.False(play.cardOverOpenControls);
    }

    [Theory]
    [InlineData("Maxson", null)]
    [InlineData("Hero_0", null)]
    [InlineData("\"3, 1\"", null)]
    [InlineData("\"\"", "is missing")]
    [InlineData("Nobody", "'Nobody' is no unit of the stage")]
    [InlineData("\"9,9\"", "[9, 9] is not a cell of the map")]
    public void A_card_target_must_be_a_unit_or_a_cell_of_the_stage(string target, string? fault)
    {
        var yaml = $"""
            map: |
              ....
              ....
            units:
              - {"{"} key: 0, {(target == "Hero_0" ? "" : "name: Maxson, ")}at: [0, 0] {"}"}
            victory: !KillCamp {"{"} targetCampTag: Camp_Enemy {"}"}
            lose: !KillCamp {"{"} targetCampTag: Camp_Hero {"}"}
            scripts:
              - !StageObserverLeo {"{"} tuteFollowTarget: {target} {"}"}
            """;
        // The stage file checks itself as it is bound, as at load time and in the content check.
        var faults = StageBuilder.Bind(yaml, "test.yaml").Errors.Select(e => e.ToString()).ToList();
        if (fault == null) Assert.Empty(faults);
        else Assert.Contains(faults, f => f.Contains("StageObserverLeo's tuteFollowTarget") && f.Contains(fault));
    }
}
