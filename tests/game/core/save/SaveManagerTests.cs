/*
 * Drives the save manager against a windowless host and checks both its live records and what
 * lands in the host's preference store. Fresh builds the pair, and Init loads the records from
 * whatever the store was seeded with. Changes to a record stay in memory until a save method
 * writes them, and ReloadAllInfos reads them back. Tests that provoke a failure name the error
 * they expect to the host.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Core.Save;

public class SaveManagerTests
{
    /// <summary>
    /// The order matters: the store is seeded first, then the host is made current, and only then
    /// does Init load the records. A seed written after Init would go unseen until a reload. The
    /// caller owns the host and must dispose it.
    /// </summary>
    static (WindowlessHost host, SaveManager save) Fresh(Action<IPreferenceStore>? seed = null)
    {
        var host = new WindowlessHost();
        seed?.Invoke(host.Store);
        host.Host.MakeCurrent();
        var save = new SaveManager();
        save.Init();
        return (host, save);
    }

    [Fact]
    public void An_empty_store_gives_default_records_with_the_camp_tutorials()
    {
        var (host, save) = Fresh();
        using var _ = host;
        Assert.True(save.playerInfo.isNewPlayer);
        Assert.Equal(0, save.iapInfo.coinCount);
        Assert.True(save.optionInfo.isFirstPlay);
        // True with nothing stored, because TUTE_MAP is among the check points a new record starts
        // with.
        Assert.True(save.IsInTutorial(GameCheckPoint.TUTE_MAP, GameCheckPoint.TUTE_MAP_DONE));
        // Loading defaults writes nothing, so the store stays empty until something is saved.
        Assert.Empty(host.Store.Keys);
    }

    [Theory]
    [InlineData("{\"isFirstPlay\":false,\"bgmV")]
    [InlineData("not json at all")]
    [InlineData("null")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"bgmValue\":\"loud\"}")]
    public void An_unreadable_record_is_replaced_by_a_fresh_one_and_kept_aside(string stored)
    {
        var (host, save) = Fresh(s => s.SetString(SaveManager.OPTIONINFO_KEY, stored));
        using var _ = host;
        // Init has already run inside Fresh, so this names an error that is logged by now.
        host.ExpectError("LoadFile ERROR [OptionInfo]");
        Assert.True(save.optionInfo.isFirstPlay);
        Assert.Equal(ConstValue.DEF_BGM_VALUE, save.optionInfo.bgmValue);
        // The unreadable text is kept under the key with ".bad" added, so a later save of the
        // fresh record can't wipe it out.
        Assert.Equal(stored, host.Store.GetString(SaveManager.OPTIONINFO_KEY + ".bad"));
    }

    [Fact]
    public void Stored_volumes_outside_the_sliders_range_are_brought_into_it()
    {
        var (host, save) = Fresh(s => s.SetString(SaveManager.OPTIONINFO_KEY, "{\"bgmValue\":12.5,\"sfxValue\":-300,\"lastSaveIndex\":9}"));
        using var _ = host;
        // The volumes are held between -80 and 0: 12.5 becomes 0 and -300 becomes -80. The save
        // index of 9 goes back to 0 and not to the highest slot.
        Assert.Equal(0f, save.optionInfo.bgmValue);
        Assert.Equal(-80f, save.optionInfo.sfxValue);
        Assert.Equal(0, save.optionInfo.lastSaveIndex);
    }

    [Fact]
    public void Records_round_trip_through_the_store_as_compact_json()
    {
        var (host, save) = Fresh();
        using var _ = host;
        save.playerInfo.InitPlayerInfo();
        save.iapInfo.AddCoin(7);
        save.SavePlayerInfo();
        save.SaveIAPInfo();
        Assert.StartsWith("{\"currentStageName\":\"Stage_Tutorial\",", host.Store.GetString(SaveManager.PLAYERINFO_KEY));

        // The reload replaces the live records, so the values checked below come from the store.
        save.ReloadAllInfos();
        Assert.False(save.playerInfo.isNewPlayer);
        Assert.Equal(7, save.iapInfo.coinCount);
    }

    [Fact]
    public void Reset_game_forgets_the_game_but_keeps_the_purse_and_the_options()
    {
        var (host, save) = Fresh();
        using var _ = host;
        save.playerInfo.InitPlayerInfo();
        save.iapInfo.AddCoin(3);
        save.optionInfo.isFirstPlay = false;
        save.SavePlayerInfo();
        save.SaveIAPInfo();
        save.SaveOptionInfo();
        save.AddGameCheckPoints([GameCheckPoint.TUTE_UNDO]);
        // A round snapshot is stored as well, so the key list at the end also proves that the
        // reset deletes it.
        save.SaveRoundProgress(new PlayerInfo());

        save.ResetGame();
        // Without this reload the checks could pass on live records alone, whatever was left in
        // the store.
        save.ReloadAllInfos();

        Assert.True(save.playerInfo.isNewPlayer);
        Assert.False(save.HasCheckPoint(GameCheckPoint.TUTE_UNDO));
        Assert.Equal(3, save.iapInfo.coinCount);
        Assert.False(save.optionInfo.isFirstPlay);
        Assert.Equal([SaveManager.IAPINFO_KEY, SaveManager.OPTIONINFO_KEY], host.Store.Keys);
    }

    [Fact]
    public void Check_points_are_saved_only_when_one_is_new()
    {
        var (host, save) = Fresh();
        using var _ = host;
        Assert.False(save.AddGameCheckPoints([]));
        Assert.False(save.AddGameCheckPoints(null));
        // TUTE_MAP is held from the start, so it counts as nothing new, just like the empty and
        // the null list. None of the three calls writes the key.
        Assert.False(save.AddGameCheckPoints([GameCheckPoint.TUTE_MAP]));
        Assert.False(host.Store.HasKey(SaveManager.CHECKPOINTINFO_KEY));

        // One new check point among known ones is enough for true and a save.
        Assert.True(save.AddGameCheckPoints([GameCheckPoint.TUTE_MAP, GameCheckPoint.TUTE_UNDO]));
        Assert.Contains("TUTE_UNDO", host.Store.GetString(SaveManager.CHECKPOINTINFO_KEY));
    }

    [Fact]
    public void A_slot_is_empty_without_its_player_record_and_keeps_its_check_points()
    {
        var (host, save) = Fresh();
        using var _ = host;
        save.playerInfo.InitPlayerInfo();
        Assert.True(save.SavePlayerInfoToFile(2));
        Assert.True(save.SaveCheckPointInfoToFile(2));
        Assert.Equal(ConstValue.STAGE_TUTORIAL, save.LoadPlayerInfoFromFile(2)?.currentStageName);

        // Only the player record goes. The slot's check points stay under their own key, the
        // record name with the slot number added.
        save.DeletePlayerInfoFromFile(2);
        Assert.Null(save.LoadPlayerInfoFromFile(2));
        Assert.NotNull(save.LoadCheckPointInfoFromFile(2));
        Assert.True(host.Store.HasKey("CheckPointInfo2"));
    }

    [Fact]
    public void A_slot_write_that_fails_answers_false()
    {
        var (host, save) = Fresh();
        using var _ = host;
        // The error is announced before the write is made to fail. The manager logs it under the
        // slot's key, PlayerInfo4, and answers false without letting an exception out.
        host.ExpectError("SaveFile ERROR [PlayerInfo4]");
        ((MemoryPreferenceStore)host.Store).FailWrites = true;
        Assert.False(save.SavePlayerInfoToFile(4));
    }

    [Fact]
    public void Last_round_snapshots_rotate_over_three_keys()
    {
        var (host, save) = Fresh();
        using var _ = host;
        var snapshot = new PlayerInfo { currentStageName = "round four" };
        save.SaveLastRoundProgress(snapshot, 4);
        // The key is the round modulo three: 4 % 3 is 1, so round four takes the place of round
        // one. Key 0 was never written and loads as null.
        Assert.True(host.Store.HasKey("LastRoundProgress1"));
        Assert.Equal("round four", save.LoadLastRoundProgress<PlayerInfo>(1)?.currentStageName);
        Assert.Null(save.LoadLastRoundProgress<PlayerInfo>(0));
        Assert.Null(save.LoadActionProgress<PlayerInfo>());

        save.SaveActionProgress(snapshot);
        save.DeleteAllStageProgress();
        // The last-round and the action snapshot were the only keys, so an empty store proves that
        // both kinds are deleted.
        Assert.Empty(host.Store.Keys);
    }

    [Fact]
    public void Play_time_is_cached_with_its_fraction_and_moved_as_whole_seconds()
    {
        var (host, save) = Fresh();
        using var _ = host;
        // Sets the moment from which play time is counted. The clock is then moved by hand, so the
        // test needn't wait.
        save.ResetPlayingTimeAnchor();
        host.Clock.UtcNow += TimeSpan.FromSeconds(10.7);
        save.SavePlayingTimeCache();
        Assert.Equal(10.7, save.optionInfo.playingTimeCache, 6);
        // The cached time is so far only in the live options record; nothing has been written.
        Assert.False(host.Store.HasKey(SaveManager.OPTIONINFO_KEY));

        save.UpdatePlayingTimeToPlayerInfo();
        // Of the 10.7 seconds the player record gets 10. The cache is cleared in the same call, so
        // the time can't be added twice, and the options are saved with the cleared cache.
        Assert.Equal(10, save.playerInfo.playingTime);
        Assert.Equal(0, save.optionInfo.playingTimeCache);
        Assert.True(host.Store.HasKey(SaveManager.OPTIONINFO_KEY));
    }
}
