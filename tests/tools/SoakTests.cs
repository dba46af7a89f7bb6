using Tarnwick.Tools.Soak;

namespace Tarnwick.Tests.Tools;

/// <summary>Short seeded slices of the long runs, so that a fault they are built to find shows in every test run.</summary>
public class SoakTests
{
    [Theory]
    [InlineData(3UL)]
    [InlineData(11UL)]
    public void A_careless_player_across_the_game_meets_no_error_and_always_has_a_way_on(ulong seed)
    {
        var player = new CarelessPlayer(seed);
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
    }

    [Fact]
    public void A_damaged_record_still_reaches_the_title_and_leaves_the_others_alone()
    {
        var figures = DamagedRecords.Run(Damage.Kinds.Length, 2, keys: [SaveManager.PLAYERINFO_KEY, SaveManager.OPTIONINFO_KEY],
            playedFrames: 15_000);
        Assert.Empty(figures.faults);
        Assert.Equal(2 * Damage.Kinds.Length, figures.boots);
        Assert.Equal(figures.boots, figures.continued + figures.backAtTitle);
    }
}
