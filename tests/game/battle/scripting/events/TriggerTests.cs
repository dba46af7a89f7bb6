/*
 * Plays stages with event triggers attached and checks which of them fire, when they fire, and how
 * a fired one is saved and undone. Each test adds its triggers in the built callback of a
 * StagePlay, drives the board with Act, EndRound or a direct call to Dead, then reads isGot and
 * GetGotEvents. CountingExecuter is the event the death trigger runs, and its count is also its
 * saved text.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Battle.Stage;
using static Tarnwick.Tests.Game.Battle.Scripting.Events.EventStage;

namespace Tarnwick.Tests.Game.Battle.Scripting.Events;

/// <summary>Counts how often its trigger ran it.</summary>
public sealed class CountingExecuter : Component, IStageEventExecuter
{
    public int executed;
    public string param => "n" + executed;
    public void Init(StageController stageCtrl) { }
    public void ResetEvent() => executed = 0;
    /// <summary>
    /// Reads back what param writes by skipping the leading letter, so "n2" gives 2. Null or text
    /// shorter than two characters gives 0; a longer text must have a number after its first
    /// character or int.Parse throws.
    /// </summary>
    public void ResetExecutedEvent(string? text) => executed = text is { Length: > 1 } ? int.Parse(text[1..]) : 0;
    public void ExecuteEvent() => executed++;
}

public class TriggerTests
{
    static T Trigger<T>(StagePlay play) where T : class => play.stage.sceneObject.GetComponentInChildren<T>()!;

    [Fact]
    public void A_tile_trigger_without_targets_fires_for_a_hero_only_and_with_targets_for_them_alone()
    {
        using var play = new StagePlay(Yaml, built: stage =>
        {
            Add<StageEventTileTrigger>(stage, "AnyHero").tilesOnTrigger = [Tile(stage, 6, 2), Tile(stage, 1, 0)];
            var named = Add<StageEventTileTrigger>(stage, "FarOnly");
            (named.tilesOnTrigger, named.triggerTargets) = ([Tile(stage, 6, 2)], [Unit(stage, "Far")]);
        });
        var triggers = play.stage.sceneObject.GetComponentsInChildren<StageEventTileTrigger>();
        // Both triggers list tile (6, 2), but only FarOnly, which names Far as its target, has
        // fired by now. AnyHero waits until the hero ends the round on its other tile, (1, 0).
        Assert.False(triggers[0].isGot);
        Assert.True(triggers[1].isGot);

        play.Act(0, 0, 1, 0);
        play.EndRound();
        Assert.True(triggers[0].isGot);
    }

    [Fact]
    public void Chained_all_dead_triggers_fire_in_one_pass_only_in_order_and_a_fired_one_is_saved_and_restored()
    {
        using var play = new StagePlay(Yaml, built: stage =>
        {
            var first = Add<StageEventOnAllDeadAtRound>(stage, "FewLeft");
            first.leftZombieCnt = 3;
            var second = Add<StageEventOnAllDeadAtRound>(stage, "AlsoFew");
            (second.leftZombieCnt, second.afterTheEvent) = (3, first);
            var before = Add<StageEventOnAllDeadAtRound>(stage, "ChainedBackwards");
            (before.leftZombieCnt, before.afterTheEvent) = (3, second);
            // Put first among its siblings, this trigger is checked before the one it waits for.
            // The opening pass therefore leaves it unfired, and it fires only at the check after
            // EndRound.
            before.sceneObject.transform.SetSiblingIndex(0);
        });
        var got = play.stage.eventsCtrl.GetGotEvents();
        Assert.Equal(["AlsoFew", "FewLeft"], got.Keys.Order());
        // A fired trigger without executers is stored with a null value; one with executers stores
        // their params, as the death trigger does with "n1" or "n2".
        Assert.Null(got["AlsoFew"]);

        play.EndRound();
        Assert.True(Trigger<StageEventOnAllDeadAtRound>(play).isGot);

        var info = play.stage.CreateStageInfo();
        // Dropping the key makes the snapshot say this trigger never fired, so ResetEvents must
        // clear it and leave the other two fired.
        info.gotEventKeys.Remove("ChainedBackwards");
        play.stage.eventsCtrl.ResetEvents(info);
        Assert.False(Trigger<StageEventOnAllDeadAtRound>(play).isGot);
        Assert.Equal(2, play.stage.eventsCtrl.GetGotEvents().Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_death_trigger_runs_again_at_later_death_events_only_when_never_stopping(bool neverStop, int runs)
    {
        using var play = new StagePlay(Yaml, built: stage =>
        {
            var trigger = Add<StageEventOnCharacterDead>(stage, "FarDies");
            (trigger.triggerTarget, trigger.neverStop) = (Unit(stage, "Far"), neverStop);
            trigger.eventExecuterObjects = [Add<CountingExecuter>(stage, "Count").sceneObject];
        });
        var far = play.Unit("Far");
        far.Dead(CharacterBase.NewSequence(), play.Maxson);
        // Cleared by hand so that the same unit can die a second time.
        far.isDead = false;
        far.Dead(CharacterBase.NewSequence(), play.Maxson);
        Assert.True(Trigger<StageEventOnCharacterDead>(play).isGot);
        Assert.Equal(runs, Trigger<CountingExecuter>(play).executed);
        Assert.Equal(["n" + runs], play.stage.eventsCtrl.GetGotEvents()["FarDies"]!);
    }
}
