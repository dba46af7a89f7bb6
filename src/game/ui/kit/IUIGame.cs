namespace Tarnwick;

/// <summary>
/// The application root as the screens see it: the records, the window's size rule, and the changes of place
/// that menus start. The story model is the running scene's story player, or null on the title.
/// </summary>
public interface IUIGame
{
    SaveManager saveMgr { get; }
    ResolutionHelper resolutionHelper { get; }
    /// <summary>The height the resolution screen's reset returns to.</summary>
    int originResolutionHeight { get; }
    /// <summary>While on, a short purse is sent to the coin store instead of greying out a paid button.</summary>
    bool enableStoreSystem { get; }

    /// <summary>Applies a language to the interface and the story text, refreshes the story model and saves it.</summary>
    void SetCurrentLanguage(string language, object? storyModel);
    /// <summary>The camera takes the edge-scroll and camp-bloom switches.</summary>
    void ApplyCameraSwitches(bool borderCtrlActive, bool campBloomActive);

    void ReportFirstInteraction(string eventName);
    void StartGame();
    /// <summary>The save-slot screen in load mode; the callback says whether a load is changing the scene.</summary>
    void OpenLoadGame(Action<bool> onEnd);
    /// <summary>Resets every record, switches fast AI off and starts a new game.</summary>
    void ResetAndStartGame();
    void EnterCreditsFromTitle();
    void QuitGame();
    void OpenStore(Action onEnd);
}
