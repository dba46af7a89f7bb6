/*
 * Holds the settings as plain values whose defaults give two visible, enabled buttons with no
 * highlight and no price, so a caller sets only what differs.
 */
namespace Tarnwick;

/// <summary>A notification's settings; a new one is a plain confirm-or-cancel question.</summary>
public sealed class UINotificationModel : IUINotificationViewModel
{
    public string content { get; set; } = "";
    public bool hasPanelPay { get; set; }
    public bool isOnceFree { get; set; }
    public int ownCoinCnt { get; set; }
    public int costCoinCnt { get; set; } = 3;
    public bool hasPriorityBtn { get; set; }
    /// <summary>
    /// Counts only while hasPriorityBtn is set.
    /// </summary>
    public bool priorityConfirm { get; set; } = true;
    public string confirmTxt { get; set; } = UIText.Get("Def_Confirm");
    public string dismissTxt { get; set; } = UIText.Get("Def_Cancel");
    public bool confirmInteractable { get; set; } = true;
    public bool dismissInteractable { get; set; } = true;
    public bool confirmVisible { get; set; } = true;
    public bool dismissVisible { get; set; } = true;
    public bool confirmUseConfirmSFX { get; set; } = true;
    /// <summary>
    /// Left false, so dismiss plays the dismiss sound unless a model asks otherwise.
    /// </summary>
    public bool dismissUseConfirmSFX { get; set; }
}
