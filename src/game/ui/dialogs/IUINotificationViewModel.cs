namespace Tarnwick;

/// <summary>What a notification dialog shows: its message, its two buttons and an optional coin price.</summary>
public interface IUINotificationViewModel
{
    string content { get; }
    bool hasPanelPay { get; }
    bool isOnceFree { get; }
    int ownCoinCnt { get; }
    int costCoinCnt { get; }
    bool hasPriorityBtn { get; }
    bool priorityConfirm { get; }
    string confirmTxt { get; }
    string dismissTxt { get; }
    bool confirmInteractable { get; }
    bool dismissInteractable { get; }
    bool confirmVisible { get; }
    bool dismissVisible { get; }
    /// <summary>Confirm plays "Confirm" when set, else "Dismiss".</summary>
    bool confirmUseConfirmSFX { get; }
    bool dismissUseConfirmSFX { get; }
}
