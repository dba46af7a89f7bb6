/*
 * Pictures the camp from a hand-made save. Boot stores a player and options in the preferences and
 * only then starts the game, and ToCamp starts play, waits for the camp controller and runs on for
 * a set time. The two saves differ only in the newDay flag.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>The camp at night: a new day's food sharing with all eight survivors, and the talk that follows.</summary>
sealed class CampShots : IShotMaker
{
    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("camp-food", host => Boot(host, newDay: true), game => ToCamp(game, 8.5f));
        yield return new Shot("camp-talk", host => Boot(host, newDay: false), game => ToCamp(game, 2.5f));
    }

    static void Boot(GameHost host, bool newDay)
    {
        var player = new PlayerInfo();
        player.InitPlayerInfo();
        player.currentStageName = ConstValue.STAGE_CAMP;
        player.isANewDay = newDay;
        player.survivalDay = 4;
        foreach (var key in Enum.GetValues<CharacterDataKey>()) player.AddCharacter(key);
        // Works only after the loop above has added the characters, since the result is used
        // without a null check.
        player.GetCharacterInfo(CharacterDataKey.CharData_HeroBob)!.isHungry = true;
        player.GetCharacterInfo(CharacterDataKey.CharData_HeroBob)!.hp = 2;
        player.GetCharacterInfo(CharacterDataKey.CharData_HeroLeo)!.stress = 1;
        player.AddOwnCollections(CollectionType.Can, 5);
        player.AddFoundStage(ConstValue.STAGE_SAVE_DOC);
        player.CompleteStage(ConstValue.STAGE_SAVE_DOC, false);
        var options = new OptionInfo { isFirstPlay = false, campBloomActive = true };
        host.Platform.Preferences.SetString(SaveManager.PLAYERINFO_KEY, RecordJson.Write(player));
        host.Platform.Preferences.SetString(SaveManager.OPTIONINFO_KEY, RecordJson.Write(options));
        GameEntry.Boot(host);
    }

    static void ToCamp(WindowlessHost game, float seconds)
    {
        MainController.instance!.StartGame();
        game.StepUntil(() => game.Host.Find<CampController>() != null, 600, "the camp");
        // Counted from the camp's appearance, not from the boot: 8.5 seconds are 510 steps and 2.5
        // seconds are 150.
        game.Step((int)(seconds * 60));
    }
}
