/*
 * Checks how grouped victory conditions combine their members and how a stage subject finds and
 * runs its observers. The group tests use conditions with a fixed answer and a call counter. The
 * observer test builds a small object tree, registers once, then compares one shared log with the
 * expected order of calls.
 */
using System.Collections;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Scripting;

public class ConditionAndObserverTests
{
    /// <summary>
    /// Gives the same answer on each call and counts the calls, which shows whether a group stopped
    /// early.
    /// </summary>
    sealed class Fixed(bool holds) : VictoryCondition
    {
        public int asked;
        public override bool IsVictory()
        {
            asked++;
            return holds;
        }
    }

    /// <summary>
    /// An empty AND holds and an empty OR does not, so a group without members can win by itself
    /// only as AND.
    /// </summary>
    [Theory]
    [InlineData(VicotryType.AND, new bool[0], true)]
    [InlineData(VicotryType.OR, new bool[0], false)]
    [InlineData(VicotryType.AND, new[] { true, false }, false)]
    [InlineData(VicotryType.OR, new[] { false, true }, true)]
    public void Groups_join_their_members(VicotryType type, bool[] members, bool holds)
    {
        var group = new VictoryConditionGroup { vicotryType = type, conditions = [.. members.Select(m => new Fixed(m))] };
        Assert.Equal(holds, group.IsVictory());
    }

    [Fact]
    public void AND_asks_every_member_and_OR_stops_at_the_first_that_holds()
    {
        // The false member comes first, so an AND that stopped early would leave the second count
        // at 0.
        var and = new[] { new Fixed(false), new Fixed(true) };
        new VictoryConditionGroup { conditions = [.. and] }.IsVictory();
        Assert.All(and, c => Assert.Equal(1, c.asked));
        var or = new[] { new Fixed(true), new Fixed(true) };
        new VictoryConditionGroup { vicotryType = VicotryType.OR, conditions = [.. or] }.IsVictory();
        Assert.Equal([1, 0], or.Select(c => c.asked));
    }

    /// <summary>One watcher on the stage object and one below it, switched off, and a second that records its routine.</summary>
    sealed class Watcher : Component, IStageObserverPlayerRoundEnter
    {
        /// <summary>
        /// The list is static and shared by the watchers, so the test has to clear it before use.
        /// </summary>
        public static readonly List<string> log = [];
        public void OnPlayerRoundPreEnter() => log.Add(name + " pre");

        /// <summary>
        /// The yield leaves a gap between the two entries. Routines run side by side would log
        /// "Second starts" before "Stage ends".
        /// </summary>
        public IEnumerator OnPlayerRoundEnter()
        {
            log.Add(name + " starts");
            yield return null;
            log.Add(name + " ends");
        }
    }

    [Fact]
    public void Observers_are_found_once_among_active_objects_and_their_routines_run_one_after_another()
    {
        var host = TestPlatform.NewHost(out _);
        host.MakeCurrent();
        Watcher.log.Clear();
        var root = new SceneObject("Stage");
        var stage = root.AddComponent<StageController>();
        stage.enabled = false;
        root.AddComponent<Watcher>();
        new SceneObject("Second", root.transform).AddComponent<Watcher>();
        var off = new SceneObject("Off", root.transform);
        off.AddComponent<Watcher>();
        off.SetActive(false);
        var subject = new StageSubject();
        subject.RegistObservers(stage);
        // Switching the object on after registration must change nothing: observers are collected
        // once, in RegistObservers, and an object inactive at that moment stays out.
        off.SetActive(true);
        subject.OnPlayerRoundPreEnter();
        var r = new SceneObject("Runner").AddComponent<VisualCommandInvoker>().StartRoutine(subject.OnPlayerRoundEnter());
        host.StepUntil(() => !r.IsRunning, 20);
        Assert.Equal(["Stage pre", "Second pre", "Stage starts", "Stage ends", "Second starts", "Second ends"], Watcher.log);
        Assert.False(subject.HasActionFinishProcess());
    }
}
