using Tarnwick.Tools.Soak;

namespace Tarnwick.Tests.Tools;

/// <summary>Short seeded slices of the long runs, so that a fault they are built to find shows in every test run.</summary>
public class SoakTests
{
    [Fact]
    public void A_careless_player_across_the_game_meets_no_error_and_always_has_a_way_on()
    {
        var player = new CarelessPlayer(3);
        Assert.True(player.Play(CarelessPlayer.ChapterFrames + 3000), player.Fault);
        Assert.True(player.ButtonClicks > 50 && player.Restarts >= 1, $"{player.ButtonClicks} buttons, {player.Restarts} restarts");
    }

    [Fact]
    public void Killed_mid_play_the_records_stay_whole_and_the_game_goes_on()
    {
        var figures = KilledRuns.Kill(3, 5);
        Assert.Empty(figures.faults);
        Assert.Equal(3, figures.kills);
        Assert.Equal(3, figures.continued);
        Assert.True(figures.recordsRead >= 3 * 4, $"{figures.recordsRead} records read");
        // Where the system tracer is at hand, the order of the store's calls is watched too.
        if (WriteTrace.Trace(4, 6) is { } trace)
        {
            Assert.Empty(trace.faults);
            Assert.True(trace.writes > 0 && trace.sound == trace.writes, $"{trace.sound} of {trace.writes} writes sound");
        }
    }

    [Fact]
    public void A_damaged_record_still_reaches_the_title_and_leaves_the_others_alone()
    {
        var figures = DamagedRecords.Run(Damage.Kinds.Length, 2, keys: [SaveManager.PLAYERINFO_KEY, SaveManager.OPTIONINFO_KEY],
            playedFrames: 5_000);
        Assert.Empty(figures.faults);
        Assert.Equal(2 * Damage.Kinds.Length, figures.boots);
        Assert.Equal(figures.boots, figures.continued + figures.backAtTitle);
    }

    /// <summary>Boots leave renders running on the pool; a soak that does not wait for them grows without bound.</summary>
    [Fact]
    public void Waiting_for_background_work_waits_until_the_queued_and_running_work_has_ended()
    {
        var done = 0;
        var work = Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
        {
            Thread.Sleep(300);
            Interlocked.Increment(ref done);
        })).ToArray();
        // In a test run the runner's own work keeps the pool from going quiet, so the wait may end on its time; it
        // must not end before the queued work has, and a loaded machine gets time to run it.
        BackgroundWork.Drain(30_000);
        Assert.Equal(4, Volatile.Read(ref done));
        Assert.All(work, t => Assert.True(t.IsCompleted));
    }

    /// <summary>A full disk needs the super-user to mount a small one; without it only the read-only folder is tried.</summary>
    [Theory]
    [InlineData("read-only")]
    [InlineData("full")]
    public void With_a_folder_that_takes_no_writes_play_goes_on_and_the_failed_slot_save_is_not_shown_as_saved(string mode)
    {
        var outcome = RefusedWrites.Run(mode, 4, 1500);
        Assert.Empty(outcome.faults);
        if (outcome.how.EndsWith("skipped", StringComparison.Ordinal)) return;
        Assert.Contains(mode == "full" ? "No space left on device" : "denied", outcome.why);
    }

    [Fact]
    public void A_second_campaign_leaves_no_more_alive_at_the_title_than_the_first()
    {
        var figures = CampaignLeaks.Run(2, 3);
        Assert.True(figures.faults.Count == 0, string.Join("\n", figures.faults));
        Assert.Equal(3, figures.atTitle.Count);
        Assert.True(figures.won[1].Count >= 5, "the first campaign won " + string.Join(" ", figures.won[1]));
        Assert.Equal(figures.won[1], figures.won[2]);
    }

    [Theory]
    [InlineData(true, """
        7 openat(AT_FDCWD, "/d/P.json.tmp", O_WRONLY|O_CREAT|O_CLOEXEC, 0666) = 83
        7 fsync(83 <unfinished ...>
        9 close(12) = 0
        7 <... fsync resumed>) = 0
        7 close(83) = 0
        7 rename("/d/P.json.tmp", "/d/P.json") = 0
        """)]
    [InlineData(false, """
        7 openat(AT_FDCWD, "/d/P.json.tmp", O_WRONLY|O_CREAT|O_CLOEXEC, 0666) = 83
        7 close(83) = 0
        7 rename("/d/P.json.tmp", "/d/P.json") = 0
        """)]
    [InlineData(false, """
        7 openat(AT_FDCWD, "/d/P.json", O_WRONLY|O_CREAT|O_TRUNC|O_CLOEXEC, 0666) = 83
        7 fsync(83) = 0
        7 close(83) = 0
        """)]
    public void The_traced_writes_are_sound_only_when_flushed_and_closed_before_the_rename(bool sound, string trace)
    {
        var figures = WriteTrace.Read(trace.Split('\n'), "/d");
        Assert.Equal(sound, figures.faults.Count == 0 && figures.writes == 1);
    }
}
