using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>The item card, the cards of a new hero and a new zombie, the backpack, the warehouse and the rewards.</summary>
sealed class ItemScreenShots : IShotMaker
{
    static MainController Main => MainController.instance!;
    static UIScreenSet Screens => Main.uiRootCtrl!.uiScreens!;

    /// <summary>A stage that has picked up cans, a map and a coin, won with nobody hurt.</summary>
    sealed class PackedStage : IInventoryStage
    {
        public Dictionary<CollectionType, int> GetGotMapRewardsDictionary() =>
            new() { [CollectionType.Can] = 2, [CollectionType.Map] = 1, [CollectionType.Coin] = 1 };
        public bool IsHeroNoUnderAttacked() => true;
        public IReadOnlyDictionary<CollectionType, int> noUnderAttackedRewards => new Dictionary<CollectionType, int> { [CollectionType.Coin] = 3 };
        public bool isGameStage => true;
        public CameraController? camCtrl => Main.camCtrl;
    }

    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("screen-item-card", GameEntry.Boot, _ =>
        {
            Quiet();
            var data = GoogleDataController.instance!.collectionDB.GetData(CollectionType.PoliceNote)!;
            Screens.uiNewItemCtrl.Show(data, null);
        }, 40);
        yield return new Shot("screen-item-card-dialog", GameEntry.Boot, TalkAboutTheRadio, 150);
        yield return new Shot("screen-new-survivor", GameEntry.Boot, _ => Character("CharData_HeroJill"), 60);
        yield return new Shot("screen-new-zombie", GameEntry.Boot, _ => Character("CharData_ZombieBig"), 60);
        yield return new Shot("screen-backpack", GameEntry.Boot, _ =>
        {
            Quiet();
            Screens.uiInventoryCtrl.ShowBackpack(new PackedStage(), null);
        }, 30);
        yield return new Shot("screen-warehouse", GameEntry.Boot, _ =>
        {
            Quiet();
            var player = Main.saveManager.playerInfo;
            foreach (var kind in Enum.GetValues<CollectionType>()) player.AddOwnCollections(kind, 1 + (int)kind % 4);
            player.AddOwnCollections(CollectionType.Can, 9);
            Screens.uiInventoryCtrl.ShowAtCamp(() => { });
        }, 30);
        // Past the cards of the new rewards, as the rewards drop into the backpack.
        yield return new Shot("screen-rewards-into-backpack", GameEntry.Boot, g => Rewards(g, 5f), 1);
        yield return new Shot("screen-rewards-unhurt", GameEntry.Boot, g => Rewards(g, 8.2f), 1);
        yield return new Shot("screen-rewards-counted", GameEntry.Boot, g => Rewards(g, 11.8f), 1);
        yield return new Shot("screen-rewards-coin-gain", GameEntry.Boot, g => Rewards(g, 10.9f), 1);
    }

    /// <summary>Named as Doc's camp talk, so that her line about the radio comes from the story table in the language
    /// of the picture.</summary>
    const string Story = """
        id: CampDoc
        characters:
          - { name: Doc, displayName: Doc, color: "#c8d8e8", portraits: { calm: portrait.doc.calm }, defaultPortrait: calm }
        blocks:
          Radio:
            - !ShowUINewItem { showCollectionType: Radio }
            - !Say { id: 34, character: Doc, text: "He reads the weather to nobody, every evening, at the same time." }
        """;

    /// <summary>A story shows the radio beside the dialog box while Doc talks about it.</summary>
    static void TalkAboutTheRadio(WindowlessHost game)
    {
        Quiet();
        StoryShots.Open(game, Story).PlayBlock("Radio", null);
    }

    /// <summary>The title menu goes; the player has held cans and maps before, so no card stops the rewards.</summary>
    static void Quiet()
    {
        Main.uiRootCtrl!.uiMainMenuCtrl?.Free();
        var player = Main.saveManager.playerInfo;
        player.AddOwnCollections(CollectionType.Can, 3);
        player.AddOwnCollections(CollectionType.Map, 0);
        player.AddOwnCollections(CollectionType.Coin, 0);
    }

    static void Character(string key)
    {
        Quiet();
        var records = new SceneObject("Records").AddComponent<CharacterDataController>();
        records.Load(GameHost.Current.Platform.Data);
        Screens.uiNewCharCtrl.Show(records.datas.First(d => d.name == key), null);
    }

    static void Rewards(WindowlessHost game, float seconds)
    {
        Quiet();
        Main.saveManager.iapInfo.AddCoin(12);
        Main.saveManager.playerInfo.AddOwnCollections(CollectionType.Radio, 0);
        var stage = new PackedStage();
        var rewards = new Dictionary<CollectionType, int> { [CollectionType.Can] = 3, [CollectionType.Map] = 1, [CollectionType.Radio] = 1 };
        Main.StartRoutine(Screens.uiInventoryCtrl.PlayRewardsToBackpack(stage, rewards, stage.camCtrl));
        game.Step((int)(seconds * 60));
    }
}
