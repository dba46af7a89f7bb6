namespace Tarnwick;

/// <summary>The yes/no notice that asks the player to rate the game; it always answers, yes or no.</summary>
public interface IRateUsNotification
{
    void ShowRateUs(string text, Action<bool> onEnd);
}
