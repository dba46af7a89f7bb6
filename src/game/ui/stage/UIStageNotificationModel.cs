namespace Tarnwick;

/// <summary>What a banner shows: its text, already localized, and its kind.</summary>
public interface IUIStageNotificationModel
{
    string content { get; }
    UIStageNotificationType stageNotiType { get; }
}

public sealed class UIStageNotificationModel(string content, UIStageNotificationType stageNotiType) : IUIStageNotificationModel
{
    public string content { get; } = content;
    public UIStageNotificationType stageNotiType { get; } = stageNotiType;
}
