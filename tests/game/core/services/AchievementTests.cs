/*
 * Drives the achievement checks against a RecordingLinker, whose reported list keeps the ids in
 * the order they arrive. Game boots a windowless host with that linker, and the tests then either
 * play the real flow (a won store stage, stories told in camp, the credits) or call the checks on
 * the achievement controller directly. The shared state is the player record, which the checks
 * judge, and the story and stage tables behind GoogleDataController.instance, so a test prepares
 * both before it asks for a check. The camp tests build a CampGame instead and swap the linker in
 * during its setup.
 */
using Tarnwick.Desktop;
using Tarnwick.Tests.Foundation.Debug;
using Tarnwick.Tests.Game.Camp;
using Tarnwick.Tests.Game.Core.App;
using Tarnwick.Tests.Game.Core.Data;

namespace Tarnwick.Tests.Game.Core.Services;

public class AchievementTests
{
    /// <summary>
    /// A finished stage reduced to what varies here: its scene name and whether the store's items
    /// were all checked. It brings no items, characters or hero results, and it answers false to
    /// IsHeroNoUnderAttacked, so a win with it adds nothing else for the checks to build on.
    /// </summary>
    sealed class WonStage(string scene, bool allStoreItems) : ICompletedStage
    {
        public string sceneName => scene;
        public IReadOnlyDictionary<CollectionType, int> GetCollectedItems() => new Dictionary<CollectionType, int>();
        public IReadOnlyDictionary<CharacterDataKey, bool> GetRewardCharacters() => new Dictionary<CharacterDataKey, bool>();
        public bool IsHeroNoUnderAttacked() => false;
        public IReadOnlyDictionary<CollectionType, int> noUnderAttackedRewards { get; } = new Dictionary<CollectionType, int>();
        public bool IsCheckAllStoreItems() => allStoreItems;
        public IEnumerable<StageHeroResult> GetHeroResults() => [];
    }

    /// <summary>
    /// The linker is handed over while the services are set up, so the root starts with it already
    /// in place. The caller owns the returned host and has to dispose it, which the tests do with a
    /// using on a discard.
    /// </summary>
    static (WindowlessHost, MainController, RecordingLinker) Game()
    {
        var linker = new RecordingLinker();
        var host = ServicesStart.Boot(s => s.socialLinker = linker,
            h => h.Scenes(ConstValue.STAGE_TUTORIAL, ConstValue.STAGE_STORE, ConstValue.STAGE_CAMP));
        return (host, host.Root(), linker);
    }

    /// <summary>
    /// Walks the whole enum, so a key added to CharacterDataKey joins here without a change.
    /// </summary>
    static void JoinAllHeroes(PlayerInfo player)
    {
        foreach (var hero in Enum.GetValues<CharacterDataKey>()) player.AddCharacter(hero);
    }

    /// <summary>Wins the store stage through the root's own flow, as the stage's end does.</summary>
    static void WinStoreStage(WindowlessHost host, MainController main, bool allStoreItems)
    {
        // Starting a game asks for a difficulty first, and the stage manager has a current stage
        // only some steps after that is confirmed; without the wait the change to the store would
        // come too early.
        main.StartGame();
        host.ConfirmDifficulty();
        host.StepUntil(() => main.stageManager!.currentStage != null, 300, "the first stage");
        main.saveManager.playerInfo.AddFoundStage(ConstValue.STAGE_STORE);
        main.stageManager!.ChangeAssignStage(ConstValue.STAGE_STORE, null);
        host.StepUntil(() => main.stageManager.currentStage?.sceneName == ConstValue.STAGE_STORE, 60, "the store");
        // The heroes have to be in the record before CompleteStage runs, because the win itself is
        // what gets ACH_ALL_HERO_JOINED reported.
        JoinAllHeroes(main.saveManager.playerInfo);
        main.CompleteStage(new WonStage(ConstValue.STAGE_STORE, allStoreItems));
        // The save slots are dealt with between the win and the camp, so this comes before the
        // wait for the camp scene.
        host.LeaveSaveSlotsUnsaved();
        host.StepUntil(() => main.stageManager.currentStage?.sceneName == ConstValue.STAGE_CAMP, 400, "the camp");
    }

    /// <summary>
    /// Gathers every achievement in one run and counts them up: three from the store win and the
    /// debug page, six from the single actions, eight from the heroes' stories and three from the
    /// finished game, 20 in all.
    /// </summary>
    [Fact]
    public void All_twenty_achievements_reach_the_platform_from_their_causes()
    {
        var (host, main, linker) = Game();
        using var _ = host;
        var achievements = main.socialCtrl!.achievementCtrl;

        // Winning a stage and the root's debug page; the battle, the camp and the credits are played in tests of
        // their own, so here their checks are asked directly.
        WinStoreStage(host, main, allStoreItems: true);
        host.OpenOverlay();
        host.ClickControl("Main");
        host.ClickControl("Test Achi");
        // The comparison is ordered, so a change in the sequence of the checks at a stage's end
        // fails here too.
        Assert.Equal(["ACH_ALL_HERO_JOINED", "ACH_CHECK_ALL_STOREITEMS", "ACH_ARRIVE_NORTH_CITY"], linker.reported);

        // The battle's single actions.
        achievements.CheckShotgunKill3Zombies(4);
        // Eight deaths pass both explosion limits at once, so the five calls of this block report
        // six achievements.
        achievements.CheckDieOnExplosion(8);
        achievements.CheckPushToHitKillZombie();
        achievements.CheckPushBombAndTripleKill(3);
        achievements.CheckPikeDoubleKill(2);

        // The camp after a hero's stories, and the credits after the whole game.
        var player = main.saveManager.playerInfo;
        var stories = GoogleDataController.instance!.storyDB;
        // Replaces the loaded stories with a single one per hero, so that one finished story is
        // all a hero needs. The rows leave isAchRule at its default, which counts towards the
        // achievement.
        stories.datas = [.. Enum.GetValues<CharacterDataKey>().Select(h => new StoryData { id = h + "_1", dstCharacterKey = h.ToString() })];
        foreach (var hero in Enum.GetValues<CharacterDataKey>())
        {
            // The story is queued first and marked done second, and only then is the check asked,
            // since it judges the record as it stands at that moment.
            player.GetOrCreateCampStoryInfo(hero.ToString())!.AddQueueStory(hero + "_1");
            player.GetOrCreateCampStoryInfo(hero.ToString())!.SetStoryDone(hero + "_1");
            achievements.CheckStoryAchievement(hero.ToString());
        }
        // Only rows marked isGameStage are completed, and that is enough for
        // ACH_COMPLETE_ALL_STAGES. The true passed to CompleteStage marks the flawless win that
        // ACH_NO_UNDER_ATTACKED is expected for.
        foreach (var stage in GoogleDataController.instance.stageSettingDB.datas!.Where(s => s.isGameStage))
        {
            player.AddFoundStage(stage.sceneName);
            player.CompleteStage(stage.sceneName, true);
        }
        achievements.CheckAllSurvive();
        achievements.CheckCompleteAllStages();
        achievements.CheckNoUnderAttacked();

        // Distinct would hide an id reported twice, so the count below is needed as well: with one
        // repeat the sets would still match, but the list would hold 21.
        Assert.Equal(Enum.GetNames<Achievemnet>().Order(), linker.reported.Distinct().Order());
        Assert.Equal(20, linker.reported.Count);
        // The result in this line comes back through the linker's callback, so it shows that the
        // answer returned and not only that the report went out.
        Assert.True(host.Log.Contains("[SOCIAL] ReportAchievementProgress callback achievementID[ACH_NO_UNDER_ATTACKED] result[True]"));
    }

    /// <summary>
    /// The rows sit on both sides of each limit. The shotgun check reports from 4 on, whatever
    /// number its method name carries; an explosion gives nothing at 3, the first achievement at 7
    /// and both at 8, in that order.
    /// </summary>
    [Theory]
    [InlineData("shotgun", 3, "")]
    [InlineData("shotgun", 4, "ACH_SHOTGUN")]
    [InlineData("explosion", 3, "")]
    [InlineData("explosion", 7, "ACH_EXPLOSION")]
    [InlineData("explosion", 8, "ACH_EXPLOSION ACH_BIG_EXPLOSION")]
    [InlineData("pushed bomb", 2, "")]
    [InlineData("pushed bomb", 3, "ACH_PUSH_BOMB_KILL")]
    [InlineData("pike", 1, "")]
    [InlineData("pike", 2, "ACH_PIKE_DOUBLE_KILL")]
    public void Single_actions_earn_theirs_from_a_count_up(string action, int count, string expected)
    {
        var (host, main, linker) = Game();
        using var _ = host;
        var a = main.socialCtrl!.achievementCtrl;
        // The pike has no arm of its own and is reached through the default, so a new action needs
        // an arm above it or its rows would run the pike check.
        Action<int> check = action switch
        {
            "shotgun" => a.CheckShotgunKill3Zombies,
            "explosion" => a.CheckDieOnExplosion,
            "pushed bomb" => a.CheckPushBombAndTripleKill,
            _ => a.CheckPikeDoubleKill,
        };
        check(count);
        // Joining an empty list gives an empty string, so the rows with no expected id assert that
        // nothing was reported.
        Assert.Equal(expected, string.Join(" ", linker.reported));
    }

    /// <summary>
    /// Each call here misses by one condition: all heroes have joined but one is dead, the store is
    /// the right scene but its items are unchecked, and the items are checked but the scene is the
    /// camp.
    /// </summary>
    [Fact]
    public void A_dead_hero_spoils_both_the_joined_and_the_survived_achievement_and_an_unchecked_store_its_own()
    {
        var (host, main, linker) = Game();
        using var _ = host;
        var a = main.socialCtrl!.achievementCtrl;
        JoinAllHeroes(main.saveManager.playerInfo);
        main.saveManager.playerInfo.SetCharacterDie(CharacterDataKey.CharData_HeroDog);
        a.CheckAllHeroJoined();
        a.CheckAllSurvive();
        a.CheckAllStoreItems(ConstValue.STAGE_STORE, false);
        a.CheckAllStoreItems(ConstValue.STAGE_CAMP, true);
        Assert.Empty(linker.reported);
        // An empty report list alone could also mean that the check never ran; the log line shows
        // that it ran and came out False.
        Assert.True(host.Log.Contains("[Achievement] ACH_ALL_SURVIVE CHECK: False"));
    }

    /// <summary>
    /// Two stories are queued for the same hero, but doc_b has isAchRule switched off and is never
    /// finished. The achievement must wait for doc_a and for nothing else.
    /// </summary>
    [Fact]
    public void A_story_outside_the_rule_does_not_hold_back_the_story_achievement_and_bad_keys_are_errors()
    {
        var (host, main, linker) = Game();
        using var _ = host;
        var doc = CharacterDataKey.CharData_HeroDoc.ToString();
        GoogleDataController.instance!.storyDB.datas =
        [
            new StoryData { id = "doc_a", dstCharacterKey = doc },
            new StoryData { id = "doc_b", dstCharacterKey = doc, isAchRule = false },
        ];
        var info = main.saveManager.playerInfo.GetOrCreateCampStoryInfo(doc)!;
        info.AddQueueStory("doc_a");
        info.AddQueueStory("doc_b");
        var a = main.socialCtrl!.achievementCtrl;
        a.CheckStoryAchievement(doc);
        // Being queued is not enough; the story has to be marked done.
        Assert.Empty(linker.reported);
        info.SetStoryDone("doc_a");
        a.CheckStoryAchievement(doc);
        Assert.Equal(["ACH_STORY_DOC"], linker.reported);

        // The expected error is announced before the calls that log it. The two calls fail
        // differently: the first key is refused as such, while Bob is a real hero who has no rows
        // left, because the table above now holds only Doc's stories.
        host.ExpectError("[Achievement] ACH_STORY");
        a.CheckStoryAchievement("CharData_Zombie");
        a.CheckStoryAchievement(CharacterDataKey.CharData_HeroBob.ToString());
        Assert.Contains(host.Log.Errors, e => e.Message == "[Achievement] ACH_STORY Fail: CharData_Zombie");
        Assert.Contains(host.Log.Errors, e => e.Message == "[Achievement] ACH_STORY storyDatas Fail: CharData_HeroBob");
    }

    [Fact]
    public void Without_a_platform_link_reports_end_in_the_empty_linker()
    {
        // Booted with no linker of its own, the game falls back to the empty one. The report is
        // still logged with its id and progress, but no callback line follows, unlike with the
        // RecordingLinker.
        using var host = GameStart.Boot();
        Assert.True(host.Log.Contains("[SOCIAL] Initialize Use emptySocialLink"));
        host.Root().socialCtrl!.achievementCtrl.CheckPushToHitKillZombie();
        Assert.True(host.Log.Contains("[SOCIAL] ReportAchievementProgress id[ACH_PUSH_TO_HIT_KILL] progress[100]"));
        Assert.False(host.Log.Contains("ReportAchievementProgress callback"));
    }

    [Fact]
    public void Hearing_a_heros_last_counted_story_in_camp_earns_the_story_achievement()
    {
        var linker = new RecordingLinker();
        var player = CampGame.Player(0, false, (CharacterDataKey.CharData_HeroMaxson, 4, false));
        // Found and completed before the camp is built, so that the camp starts with this stage
        // already won.
        player.AddFoundStage(ConstValue.STAGE_SAVE_DOC);
        player.CompleteStage(ConstValue.STAGE_SAVE_DOC, false);
        // The setup callback puts the linker in before any talk begins, and adds the LineRecorder
        // that the flowcharts are pointed at further down.
        using var game = new CampGame(player, g =>
        {
            g.main.socialCtrl!.socialLinker = linker;
            new Tarnwick.Engine.SceneObject("Lines").AddComponent<LineRecorder>();
        });
        game.WaitForTalk();
        // Done after the wait for talk, when the camp's flowcharts can be found; each then speaks
        // into the recorder instead of its own dialog.
        foreach (var flowchart in game.host.Host.FindAll<Tarnwick.Engine.Flowchart>()) flowchart.sayDialog = game.host.Host.Find<LineRecorder>();
        var maxson = CharacterDataKey.CharData_HeroMaxson.ToString();
        var info = game.player.GetOrCreateCampStoryInfo(maxson)!;
        // Marks each of Maxson's stories but one as done, counted or not, which leaves
        // Maxson_Brakes as the only one to be told.
        foreach (var story in GoogleDataController.instance!.storyDB.GetDatas(maxson).Where(s => s.id != "Maxson_Brakes"))
        {
            info.AddQueueStory(story.id);
            info.SetStoryDone(story.id);
        }

        // The story comes in three parts; only the last one finishes it.
        game.Click(CharacterDataKey.CharData_HeroMaxson);
        game.Click(CharacterDataKey.CharData_HeroMaxson);
        // Two of the three parts are told by now, and a report at this point would mean that a
        // half-heard story counts as done.
        Assert.Empty(linker.reported);
        game.Click(CharacterDataKey.CharData_HeroMaxson);
        game.host.Step(30);
        Assert.Equal(["ACH_STORY_MAXSON"], linker.reported);
    }

    /// <summary>Each hero's first stage story, the one left to hear once the rest of its counted stories are done.</summary>
    [Theory]
    [InlineData(CharacterDataKey.CharData_HeroDoc, "Doc_Coat", "ACH_STORY_DOC")]
    [InlineData(CharacterDataKey.CharData_HeroLeo, "Leo_Boiler", "ACH_STORY_LEO")]
    [InlineData(CharacterDataKey.CharData_HeroJill, "Jill_Stick", "ACH_STORY_JILL")]
    [InlineData(CharacterDataKey.CharData_HeroBob, "Bob_Record", "ACH_STORY_BOB")]
    [InlineData(CharacterDataKey.CharData_HeroDog, "Dog_Train", "ACH_STORY_DOG")]
    [InlineData(CharacterDataKey.CharData_HeroOldMan, "OldMan_Snow", "ACH_STORY_OLD_MAN")]
    [InlineData(CharacterDataKey.CharData_HeroPhoebe, "Phoebe_Keys", "ACH_STORY_PHOEBE")]
    public void Every_hero_earns_their_story_achievement_by_telling_their_last_counted_story_in_camp(CharacterDataKey hero, string last, string earned)
    {
        // Reads the story table from the content folder before a game exists, because the stored
        // record has to be built from the row's requiredStage and the game takes that record at
        // its start.
        var stories = new StoryDatabase();
        Assert.True(stories.LoadCsv(new ContentFolder().ReadText(GoogleDataController.StoriesFile), "stories.csv"));
        var rows = stories.GetDatas(hero.ToString());
        // Single throws if the id is missing or appears twice, so a renamed story stops the test
        // here and not in the camp.
        var lastRow = rows.Single(r => r.id == last);

        // A stored game in which every other counted story of the hero is already heard and the stage that opens
        // the last one is won.
        var player = CampGame.Player(0, false, (hero, 4, false));
        player.AddFoundStage(lastRow.requiredStage);
        player.CompleteStage(lastRow.requiredStage, false);
        var record = player.GetOrCreateCampStoryInfo(hero.ToString())!;
        foreach (var row in rows.Where(r => r.isAchRule && r.id != last))
        {
            // Item stories are entered through their own method and the others through the queue;
            // either way the entry comes before SetStoryDone.
            if (row.storyType == StoryType.Item) record.AddItemStory(row.id);
            else record.AddQueueStory(row.id);
            record.SetStoryDone(row.id);
        }

        var linker = new RecordingLinker();
        using var game = new CampGame(player, g =>
        {
            g.main.socialCtrl!.socialLinker = linker;
            new Tarnwick.Engine.SceneObject("Lines").AddComponent<LineRecorder>();
        });
        game.WaitForTalk();
        foreach (var flowchart in game.host.Host.FindAll<Tarnwick.Engine.Flowchart>()) flowchart.sayDialog = game.host.Host.Find<LineRecorder>();
        // The number of parts differs between stories, so it clicks until something is reported,
        // six times at most. A story in three parts leaves the loop after the third click; one
        // that never reports fails the comparison below.
        for (int part = 0; part < 6 && linker.reported.Count == 0; part++)
        {
            // Checked before each click, so the story may become done only in the same round that
            // brings the report.
            Assert.False(game.player.GetOrCreateCampStoryInfo(hero.ToString())!.IsStoryDone(last));
            game.Click(hero);
            game.host.Step(30);
        }
        Assert.Equal([earned], linker.reported);
        Assert.True(game.player.GetOrCreateCampStoryInfo(hero.ToString())!.IsStoryDone(last));
    }

    [Fact]
    public void The_credits_after_a_flawless_whole_game_earn_the_whole_game_achievements_and_then_the_arrival()
    {
        var (host, main, linker) = Game();
        using var _ = host;
        var player = main.saveManager.playerInfo;
        // Resets the record first, so the joined heroes and won stages below are all it holds of
        // the game's progress.
        player.InitPlayerInfo();
        JoinAllHeroes(player);
        foreach (var stage in GoogleDataController.instance!.stageSettingDB.datas!.Where(s => s.isGameStage))
        {
            player.AddFoundStage(stage.sceneName);
            player.CompleteStage(stage.sceneName, true);
        }
        main.LoadingStage(ConstValue.CREDIT_SCENE);
        // The three whole-game reports arrive as the credits start, within 600 steps, while the
        // arrival needs clicks to come.
        host.StepUntil(() => linker.reported.Count >= 3, 60 * 10, "the credits' start");
        Assert.Equal(["ACH_COMPLETE_ALL_STAGES", "ACH_NO_UNDER_ATTACKED", "ACH_ALL_SURVIVE"], linker.reported);
        // Clicks through the credits, giving each click 120 steps, and stops as soon as a fourth
        // id arrives.
        for (int i = 0; i < 40 && linker.reported.Count == 3; i++)
        {
            host.ClickAt(640, 400);
            host.Step(60 * 2);
        }
        Assert.Equal("ACH_ARRIVE_NORTH_CITY", linker.reported[^1]);
        // Exactly four also means that the credits do not report ACH_ALL_HERO_JOINED, although
        // every hero has joined.
        Assert.Equal(4, linker.reported.Count);
    }
}
