/*
 * Draws one level's one-time pack and runs its purchase. ApplyInfo caches the entry and looks up
 * the level's VIP config, which supplies the price for both labels and for the diamond check on a
 * tap. A tap that passes the check sets the waiting flag and sends the level; on success the
 * waiting row marks its entry as bought and redraws.
 */
using Engine;
using Engine.UI;

/// <summary>A one-time pack of one VIP level, bought for the diamonds its VIP row names once the player's VIP level reaches it.</summary>
public class VIPSingleTimeRewardProp : UICustomProp
{
    public UILabel? nameLabel;
    public MailDetailRewardPropRoot? theRewardPropRoot;
    public GameObject? claimRewardBtn;
    public GameObject? becomeVIPBtn;
    public UILabel? vipBagPriceLabel;
    public UILabel? vipBagPriceGotLabel;
    public C_OnceGiftItem? infoCache;
    public RechargeConfigManager.VipConfig? vipconfigCache;
    public bool waitingForServerConfirmed;

    /// <summary>
    /// Follows vipconfigCache, so it reads 0 until ApplyInfo has filled that cache.
    /// </summary>
    private int Price => vipconfigCache?.vipBagPrice ?? 0;

    public void ApplyInfo(C_OnceGiftItem entry)
    {
        infoCache = entry;
        if (nameLabel != null)
        {
            nameLabel.Text = CommerceTexts.Format(LSInfo.VIP_0_级, entry.level);
        }
        theRewardPropRoot?.ApplyInfo(entry.itemList);
        VIPGiftRows.ShowState(entry.hasGot != 0, entry.level, theRewardPropRoot, claimRewardBtn, becomeVIPBtn);
        // Has to run before the labels are written, because Price reads this cache and a reused
        // row would still show the former level's price.
        vipconfigCache = RechargeConfigManager.GetVipConfig(entry.level);
        foreach (UILabel? label in new[] { vipBagPriceLabel, vipBagPriceGotLabel })
        {
            if (label != null)
            {
                label.Text = CommerceTexts.Number(Price);
            }
        }
    }

    public void OnClaimRewardBtnClicked()
    {
        // DiamondsShort also brings up the shortfall message itself: a price of 300 with 120
        // diamonds held reports 180, and no request is sent.
        if (infoCache == null || VIPGiftRows.DiamondsShort(Price))
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        waitingForServerConfirmed = true;
        NetSender.instance.SEND_ACTIVITY_ONCE_GIFT_CLAIM(infoCache.level);
    }

    /// <summary>Too few diamonds shows the shortfall first; the recharge screen opens either way.</summary>
    public void OnBecomeVIPBtnClicked()
    {
        VIPGiftRows.DiamondsShort(Price);
        VIPGiftRows.ToRecharge();
    }

    public void OnServerConfirmed(C_OnceGiftResponse response)
    {
        if (!waitingForServerConfirmed || infoCache == null)
        {
            return;
        }
        waitingForServerConfirmed = false;
        infoCache.hasGot = 1;
        ApplyInfo(infoCache);
    }

    public void OnServerFailedConfirmed() => waitingForServerConfirmed = false;
}
