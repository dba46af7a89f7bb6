namespace Tarnwick;

/// <summary>The sounds and mixer moves that screens make.</summary>
public interface IUIAudio
{
    /// <summary>An interface sound by its key, such as "Confirm" or "Close".</summary>
    void PlaySFXUI(string key);
    void TransitionToSnapshot(string snapshot, float timeToReach);
    void SetBGMValue(float decibels);
    void SetSFXValue(float decibels);
}

/// <summary>The interface sound keys the screens use.</summary>
public static class UISfx
{
    public const string Click = "Click";
    public const string Confirm = "Confirm";
    public const string Close = "Close";
    public const string Dismiss = "Dismiss";
    public const string Add = "Add";
}

public static class UISnapshot
{
    public const string General = "General";
    public const string UI = "UI";
    /// <summary>Screens over the game move the mixer this fast both ways.</summary>
    public const float Seconds = 0.5f;
}
