using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Camp;

/// <summary>
/// The whole game on a windowless host, continued from a stored game that stands in the camp. The records are
/// written to the store before the game starts, as a game saved in the camp would have left them.
/// </summary>
sealed class CampGame : IDisposable
{
    public readonly WindowlessHost host;
    readonly Action<CampGame>? beforeCamp;

    public CampGame(PlayerInfo player, Action<CampGame>? beforeCamp = null, string language = ConstValue.LANGUAGE_EN)
    {
        this.beforeCamp = beforeCamp;
        var store = new MemoryPreferenceStore();
        store.SetString(SaveManager.PLAYERINFO_KEY, RecordJson.Write(player));
        store.SetString(SaveManager.OPTIONINFO_KEY, RecordJson.Write(new OptionInfo { isFirstPlay = false, language = language }));
        host = new WindowlessHost(GameEntry.Boot, store);
        Continue();
    }

    /// <summary>A game in the camp with these heroes (health, hungry) and this many cans.</summary>
    public static PlayerInfo Player(int cans, bool newDay, params (CharacterDataKey key, int hp, bool hungry)[] heroes)
    {
        var player = new PlayerInfo();
        player.InitPlayerInfo();
        player.characters.Clear();
        player.currentStageName = ConstValue.STAGE_CAMP;
        player.isANewDay = newDay;
        player.survivalDay = 3;
        foreach (var (key, hp, hungry) in heroes)
        {
            player.AddCharacter(key);
            var info = player.GetCharacterInfo(key)!;
            info.hp = hp;
            info.isHungry = hungry;
        }
        player.AddOwnCollections(CollectionType.Can, cans);
        return player;
    }

    public MainController main => MainController.instance ?? throw new InvalidOperationException("the game did not start");
    public CampController camp => host.Host.Find<CampController>() ?? throw new InvalidOperationException("no camp");
    public PlayerInfo player => main.saveManager.playerInfo;
    public PlayerInfo stored => RecordJson.Read<PlayerInfo>(host.Store.GetString(SaveManager.PLAYERINFO_KEY))!;
    public GameCharacterInfo Stored(CharacterDataKey key) => stored.GetCharacterInfo(key)!;

    public CampCharacterBase Figure(CharacterDataKey key) =>
        host.Host.FindAll<CampCharacterBase>().First(f => f.key == key.ToString());

    static string FigureName(CharacterDataKey key) => "Camp_" + CharacterDataController.GetCharacterNameForm(key);

    /// <summary>Starts the stored game, as the title menu's start button does, and waits for the camp to wake.</summary>
    public void Continue()
    {
        host.Step();
        beforeCamp?.Invoke(this);
        main.StartGame();
        host.StepUntil(() => host.Host.Find<CampController>()?.fsm != null, 600, "the camp");
    }

    /// <summary>Ends this run as a player would by closing the window, and starts the game again on the same store.</summary>
    public void Restart()
    {
        host.Restart();
        Continue();
    }

    public void WaitForFoodSharing() =>
        host.StepUntil(() => camp.fsm is { State: CampState.NewDay, IsInTransition: false } && camp.IsControlAccess(), 1200, "food sharing");

    public void WaitForTalk() =>
        StepUntil(() => camp.fsm is { State: CampState.Talk, IsInTransition: false } && main.screenFader!.alpha == 0, 1800, "the talk");

    /// <summary>Steps until the condition holds, clicking the evening's tutorial card away as a player does once it is read.</summary>
    public void StepUntil(Func<bool> condition, int frames, string what)
    {
        var wait = 0;
        host.StepUntil(() =>
        {
            var up = CardUp;
            if (up && !cardWasUp) cardsShown++;
            cardWasUp = up;
            if (up && ++wait >= 20)
            {
                wait = 0;
                host.ClickAt(640, 24);
            }
            return condition();
        }, frames, what);
    }

    /// <summary>How many tutorial cards the waits have met.</summary>
    public int cardsShown;
    bool cardWasUp;

    public bool CardUp => main.uiRootCtrl?.uiTutorialCtrl?.view is { IsAlive: true } v && v.outerPanels.Any(p => p.blocksRaycasts);

    public void Click(CharacterDataKey key) => host.Click(FigureName(key), 2);

    public void Dispose() => host.Dispose();
}
