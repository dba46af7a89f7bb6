namespace ZarnUtil;

/// <summary>Where the game's analytics events go. Sending never fails the game and never waits.</summary>
public interface IAnalyticsService
{
    void FirstInteraction(string actionId);
    void LevelStart(string levelName);
    void LevelComplete(string levelName);
    void LevelFail(string levelName);
    void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? eventData);
}
