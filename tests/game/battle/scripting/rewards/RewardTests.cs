/*
 * Checks how map rewards are handed out, collected and given back on undo. Three sources are
 * covered: seed fields that share a given number of cans, an item carried by a unit and dropped at
 * its death, and a coin lying on a tile. The last two tests compare the state before and after an
 * undo, one by feeding an earlier snapshot to ResetMapRewardsBy and the other through the stage's
 * own UndoLastAction.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Battle.Stage;
using static Tarnwick.Tests.Game.Battle.Scripting.Events.EventStage;

namespace Tarnwick.Tests.Game.Battle.Scripting.Rewards;

public class RewardTests
{
    /// <summary>
    /// Lines up count seed fields for cans on row 2, from (0, 2) to the right, under a new parent.
    /// The parent is returned so that a caller can hand it to Init or move it elsewhere.
    /// </summary>
    static SceneObject Spots(StageController stage, int count)
    {
        var parent = new SceneObject("Spots", stage.transform);
        for (var i = 0; i < count; i++)
        {
            var spot = new SceneObject("Seed" + i, parent.transform);
            spot.transform.position = Tile(stage, i, 2).pos;
            var reward = spot.AddComponent<MapCollectionBase>();
            (reward.collectionType, reward.isSeedField) = (CollectionType.Can, true);
        }
        return parent;
    }

    /// <summary>
    /// With at least as many cans as spots, every spot must be filled: 4 cans on 3 spots place 3.
    /// With fewer cans the result may vary, so 2 cans on 5 spots may place anything from 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 3)]
    [InlineData(4, 3, 3, 3)]
    [InlineData(2, 5, 0, 2)]
    [InlineData(0, 2, 0, 0)]
    public void Food_spots_get_every_can_they_can_and_never_more_than_given(int cans, int spots, int least, int most)
    {
        using var play = new StagePlay(Yaml, built: _ => { });
        // Repeated because the placement may differ from run to run, and a single pass could miss
        // a count outside the range.
        for (var run = 0; run < 20; run++)
        {
            var rewards = new MapRewardsController();
            rewards.Init(Spots(play.stage, spots), null, new StageSettingData { colleFoodCnt = cans });
            // These spots do not lie under an object named COLLECTIONS_MAP, so Init finds none of
            // them. The second set is moved under such a parent and is found in full, filled or
            // not.
            Assert.Empty(rewards.mapRewards);
            var parent = new SceneObject(ConstValue.COLLECTIONS_MAP, play.stage.transform);
            Spots(play.stage, spots).transform.SetParent(parent.transform);
            rewards.Init(play.stage.sceneObject, null, new StageSettingData { colleFoodCnt = cans });
            var placed = rewards.mapRewards.Count(r => r.hasItem);
            Assert.InRange(placed, least, most);
            Assert.Equal(spots, rewards.mapRewards.Count);
            // The next run adds another parent of the same name to the same stage, so this one has
            // to go first.
            parent.Destroy();
            play.host.Step();
        }
    }

    static StagePlay CarrierPlay() => new(Yaml, built: stage =>
    {
        var far = Unit(stage, "Far");
        far.sceneObject.AddComponent<MapRewardCharacterDie>().rewardTypeField = CollectionType.Radio;
        far.sceneObject.AddComponent<MapTileKillerOnDead>().killTargets = [Unit(stage, "P1"), Unit(stage, "P2")];
    });

    [Fact]
    public void A_carried_item_drops_once_for_a_non_zombie_killer_and_an_undo_gives_it_back()
    {
        using var play = CarrierPlay();
        var item = play.Unit("Far").GetComponent<MapRewardCharacterDie>()!;
        Assert.Contains(item, play.stage.rewardsCtrl.mapRewards);
        Assert.True(item.hasItem);
        // Taken before either death and used for both resets, so each returns to the item still
        // being carried.
        var before = play.stage.CreateStageInfo();

        play.Unit("Far").Dead(CharacterBase.NewSequence(), play.Unit("P1"));
        Assert.False(item.isGot);
        play.stage.rewardsCtrl.ResetMapRewardsBy(before);
        // Far must be alive again for the second kill, this time by Maxson, to count as a death.
        play.Unit("Far").isDead = false;

        play.Unit("Far").Dead(CharacterBase.NewSequence(), play.Maxson);
        Assert.True(item.isGot);
        Assert.Equal(new Dictionary<CollectionType, int> { [CollectionType.Radio] = 1 }, play.stage.rewardsCtrl.GetGotMapRewardsDictionary());
        Assert.Contains(CollectionType.Radio, play.stage.cacheGotCollections);
        Assert.True(play.Unit("P1").isDead && play.Unit("P2").isDead);

        play.stage.rewardsCtrl.ResetMapRewardsBy(before);
        Assert.False(item.isGot);
        Assert.Equal(0, play.stage.rewardsCtrl.GetGotMapRewardsCnt());
    }

    [Fact]
    public void A_pick_up_is_taken_by_a_hero_ending_an_action_on_it_and_an_undo_shows_it_again()
    {
        using var play = new StagePlay(Yaml, built: stage =>
        {
            var map = new SceneObject(ConstValue.COLLECTIONS_MAP, stage.transform);
            var coin = new SceneObject("Coin10", map.transform);
            coin.transform.position = Tile(stage, 1, 0).pos;
            coin.AddComponent<MapCollectionBase>().visibleItem = coin.AddComponent<SpriteRenderer>();
        });
        var coin = play.stage.sceneObject.GetComponentInChildren<MapCollectionBase>()!;
        var hints = () => SymbolController.ShownCount(play.main.symbolCtrl!.hintCollectionPool);
        // One hint marks the coin while it lies there; it goes with the pick-up and must return
        // with the undo.
        Assert.Equal(1, hints());

        play.Act(0, 0, 1, 0);
        Assert.True(coin.isGot);
        Assert.False(coin.visibleItem!.enabled);
        Assert.Equal(0, hints());
        Assert.Equal(["Coin10"], play.stage.CreateStageInfo().gotMapRewardBases);

        play.host.Step(40);
        Assert.Equal(StageController.UndoResult.Done, play.stage.UndoLastAction());
        // The undo reloads the stage, so the checks wait for that even though UndoLastAction has
        // already returned Done.
        AwaitReload(play);
        Assert.False(coin.isGot);
        Assert.True(coin.visibleItem!.enabled);
        Assert.Equal(1, hints());
    }
}
