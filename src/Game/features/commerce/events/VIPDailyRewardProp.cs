/*
 * Draws one level's daily gift and handles its claim. ApplyInfo caches the entry and leaves the
 * choice of buttons to VIPGiftRows.ShowState. A claim tap sets the waiting flag and sends the
 * level; the answer reaches each row through the list, and only the waiting row reacts to it.
 */
using Engine;
using Engine.UI;

/// <summary>A free daily gift of one VIP level: its rewards, claimable once the player's VIP level reaches it.</summary>
public class VIPDailyRewardProp : UICustomProp
{
    public UILabel? nameLabel;
    public MailDetailRewardPropRoot? theRewardPropRoot;
    public GameObject? claimRewardBtn;
    public GameObject? BecomeVIPBtn;
    public C_DailyGiftItem? infoCache;
    public bool waitingForServerConfirmed;

    public void ApplyInfo(C_DailyGiftItem entry)
    {
        infoCache = entry;
        if (nameLabel != null)
        {
            nameLabel.Text = CommerceTexts.Format(LSInfo.达到VIP_0_, entry.level);
        }
        theRewardPropRoot?.ApplyInfo(entry.itemList);
        VIPGiftRows.ShowState(entry.hasGot != 0, entry.level, theRewardPropRoot, claimRewardBtn, BecomeVIPBtn);
    }

    public void OnClaimRewardBtnClicked()
    {
        if (infoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        waitingForServerConfirmed = true;
        NetSender.instance.SEND_ACTIVITY_DAILY_GIFT_CLAIM(infoCache.level);
    }

    public void OnBecomeVIPBtnClicked() => VIPGiftRows.ToRecharge();

    public void OnServerConfirmed(C_DailyGiftResponse response)
    {
        if (!waitingForServerConfirmed || infoCache == null)
        {
            return;
        }
        waitingForServerConfirmed = false;
        // The cached entry itself is marked as claimed, so this redraw and any later one from the
        // same entry show the claimed state.
        infoCache.hasGot = 1;
        ApplyInfo(infoCache);
    }

    public void OnServerFailedConfirmed() => waitingForServerConfirmed = false;
}
