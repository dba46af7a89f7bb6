/*
 * Runs a stage with an escape area on tiles (2,0) and (3,0), opened by a trigger in round 1, and
 * checks who leaves, what they let go of and when the area closes. Units leave when an action
 * ends, so each test places them first and then lets Maxson make an unrelated move. The area's
 * count of remaining escapes is followed through undo, a new round and a victory condition linked
 * to it.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Battle.Stage;
using static Tarnwick.StageController;
using static Tarnwick.Tests.Game.Battle.Scripting.Events.EventStage;

namespace Tarnwick.Tests.Game.Battle.Scripting.Events;

public class EscapeAreaTests
{
    /// <summary>Doc waits on an escape tile, held by the far zombie, Leo further off; the area opens in the first round.</summary>
    static StagePlay Play() => new(Yaml.Replace("units:", "units:\n  - { key: 20, name: Doc, is: CharData_HeroDoc, at: [2, 0] }\n  - { key: 21, name: Leo, is: CharData_HeroLeo, at: [0, 2] }"), built: stage =>
    {
        var trigger = Add<StageEventRoundCntTrigger>(stage, "OpenAtOne");
        trigger.executeRound = 1;
        var area = Add<StageEventEscapeArea>(stage, "Escape");
        area.destinationTiles = [Tile(stage, 2, 0), Tile(stage, 3, 0)];
        trigger.eventExecuterObjects = [area.sceneObject];
    });

    /// <summary>
    /// Searches the stage on each call, so a test that has gone through a reload keeps no old
    /// reference.
    /// </summary>
    static StageEventEscapeArea Area(StagePlay play) => play.stage.sceneObject.GetComponentInChildren<StageEventEscapeArea>()!;

    /// <summary>
    /// A hold is stored on both units, so both links are set here and both must be cleared when
    /// either one leaves.
    /// </summary>
    static void Hold(CharacterBase holder, CharacterBase held)
    {
        holder.SetCharacterBindTarget(held);
        held.SetCharacterBindTarget(holder);
    }

    [Fact]
    public void Escaping_frees_the_partner_and_an_undo_reopens_the_area_with_what_was_left()
    {
        using var play = Play();
        var (doc, far) = (play.Unit("Doc"), play.Unit("Far"));
        Hold(far, doc);
        play.Act(0, 0, 0, 1);

        Assert.True(doc.isEscaped);
        Assert.Null(doc.tile);
        Assert.Null(far.bindTarget);
        Assert.Null(doc.bindTarget);
        Assert.Equal("1", Area(play).param);
        Assert.True(play.Tile(2, 0).canPass);
        // Taken after the escape and before Leo's move. Undo should take back only that move,
        // leaving Doc gone and one escape left.
        var afterEscape = play.Snapshot();
        Assert.Equal(["1"], play.stage.CreateStageInfo().gotEventKeys["OpenAtOne"]!);

        play.host.Step(40);
        play.Act(0, 2, 1, 2);
        play.host.Step(40);
        Assert.Equal(UndoResult.Done, play.stage.UndoLastAction());
        AwaitReload(play);
        Assert.Equal(afterEscape, play.Snapshot());
        Assert.Equal(1, Area(play).leftEscapeCnt);
        Assert.True(play.Tile(3, 0).canPass);
        Assert.Null(far.bindTarget);
    }

    /// <summary>Once its rounds are lasted, a condition that knows the way out counts who may still leave this round.</summary>
    [Fact]
    public void After_the_rounds_the_condition_counts_those_still_to_leave_by_its_area()
    {
        using var play = Play();
        // Both conditions need one round, which is already reached. Only the one linked to the
        // area can show a number, 2 at first and 1 after Doc leaves.
        var linked = new SurviveRoundAndEscaped { surviveRoundCnt = 1, campTags = [SRTags.Camp_Hero], stageEventEscape = Area(play) };
        var alone = new SurviveRoundAndEscaped { surviveRoundCnt = 1, campTags = [SRTags.Camp_Hero] };
        linked.Init(play.stage);
        alone.Init(play.stage);
        Assert.False(alone.HasVictoryNumber());
        Assert.True(linked.HasVictoryNumber());
        Assert.Equal(2, linked.GetVictoryNumber());
        Assert.Equal(ZarnUtil.LocalizationController.instance!.GetLocalString(LocalizationKeys.UI_StageMenu_LeftEscapeCnt), linked.GetVictoryText());

        play.Act(0, 0, 0, 1);
        Assert.True(play.Unit("Doc").isEscaped);
        Assert.Equal(1, linked.GetVictoryNumber());
    }

    [Fact]
    public void The_area_closes_when_the_round_allowance_is_used_and_opens_again_next_round()
    {
        using var play = Play();
        // The area opened with its earlier allowance, so the round hook is called by hand to apply
        // the new one. Doc's escape then takes it from 1 to 0, which also closes the unused tile
        // (3,0).
        Area(play).escapedCountOfRound = 1;
        Area(play).OnPlayerRoundPreEnter();
        play.Act(0, 0, 0, 1);
        Assert.Equal(0, Area(play).leftEscapeCnt);
        Assert.False(play.Tile(2, 0).canPass);
        Assert.False(play.Tile(3, 0).canPass);

        play.EndRound();
        Assert.Equal(1, Area(play).leftEscapeCnt);
        Assert.True(play.Tile(3, 0).canPass);
    }

    [Fact]
    public void A_zombie_that_leaves_while_holding_someone_lets_go_of_them()
    {
        using var play = Play();
        var (leo, far) = (play.Unit("Leo"), play.Unit("Far"));
        // Nothing leaves by the area but what stands on it when an action ends: put the holder there.
        far.ResetCharacterInfo(null, play.Tile(3, 0), null);
        Hold(far, leo);
        play.Act(0, 0, 0, 1);

        // The exit takes a zombie as well as a hero, and its captive is freed although Leo stands
        // elsewhere.
        Assert.True(far.isEscaped);
        Assert.Null(leo.bindTarget);
        Assert.False(leo.isBinding);
    }
}
