namespace Tarnwick;

/// <summary>The screen and view templates, by the name each is registered under.</summary>
public enum DefaultGRB
{
    CharacterView = 0,
    CampSymbol = 1,
    CharViewBomb = 2,
    CharViewNpc = 3,
    CharViewNoBullet = 4,
    CharViewHardToMove = 5,
    /// <summary>Built by the story layer itself, never through the template registry.</summary>
    UIDialog = 6,
    UIMainMenu = 7,
    /// <summary>Built by the story layer itself, never through the template registry.</summary>
    UIMenuDialog = 8,
    UINewCharacter = 9,
    UINotification = 10,
    UIStageMenu = 11,
    UIStageNotification = 12,
    UIStorySpeed = 13,
    UICampMenu = 14,
    UIInventory = 15,
    UIMap = 16,
    UITeam = 17,
    UITutorial = 18,
    UILanguage = 19,
    UINewItem = 20,
    UISaveGame = 21,
    UINewMapPoint = 22,
    UIOwnCoin = 23,
    UIOption = 24,
    UITalk = 25,
    UICredit = 26,
    UIResolution = 27,
    UIDifficult = 28,
    UIStore = 29,
}
