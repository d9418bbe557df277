/*
 * Draws one pack and carries its purchase to the server and back. ApplyInfo caches the entry and
 * fills the row from it, and the buy button sends that entry's level and raises
 * waitingForServerConfirmed. A confirmation marks the cached entry as bought and draws the row
 * again, while a failure only lowers the flag.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A weekly pack of one VIP level at a reduced diamond price: its first item, the former and the present price.</summary>
public class VIPWeeklyRewardPorp : UICustomProp
{
    public UILabel? nameLabel;
    public UILabel? recentVIPLevelLabel;
    public GeneralItem? theRewardGeneralItem;
    public UILabel? formerPriceLabel;
    public UILabel? recentPriceLabel;
    public GameObject? buyBtn;
    public GameObject? vipNotEnoughBtn;
    public GameObject? claimedMark;
    public C_WeeklyGiftItem? infoCache;
    /// <summary>
    /// Ties a reply to the row that asked: the root hands each reply to all its rows, and a row
    /// without this flag ignores a confirmation.
    /// </summary>
    public bool waitingForServerConfirmed;

    public void ApplyInfo(C_WeeklyGiftItem entry)
    {
        infoCache = entry;
        SetText(nameLabel, string.Format(CultureInfo.InvariantCulture, "VIP{0}", entry.level));
        // The one slot shows the first item; a pack the server sent without items leaves it hidden.
        if (entry.activityItemList.Count > 0)
        {
            theRewardGeneralItem?.ApplyInfo(entry.activityItemList[0].GetCItemVersion());
        }
        else
        {
            theRewardGeneralItem?.Hide();
        }
        SetText(formerPriceLabel, CommerceTexts.Number(entry.oldPrice));
        SetText(recentPriceLabel, CommerceTexts.Number(entry.newPrice));
        // Just one of the three objects is shown, and a level too low wins over bought. A VIP 3
        // player sees only vipNotEnoughBtn on a level 5 pack, whatever hasGot says.
        bool tooLow = GameData.Instance.playerInfo.vipLevel < entry.level;
        bool bought = entry.hasGot != 0;
        vipNotEnoughBtn?.SetActive(tooLow);
        buyBtn?.SetActive(!tooLow && !bought);
        claimedMark?.SetActive(!tooLow && bought);
    }

    public void OnBuyBtnClicked()
    {
        if (infoCache == null || VIPGiftRows.DiamondsShort(infoCache.newPrice))
        {
            return;
        }
        waitingForServerConfirmed = true;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ACTIVITY_WEEKLY_GIFT_CLAIM(infoCache.level);
    }

    public void OnRechargeBtnClicked() => VIPGiftRows.ToRecharge();

    public void OnServerConfirmed(C_WeeklyGiftResponse response)
    {
        if (!waitingForServerConfirmed || infoCache == null)
        {
            return;
        }
        waitingForServerConfirmed = false;
        // Written before the redraw, because ApplyInfo picks the claimed mark from hasGot.
        infoCache.hasGot = 1;
        ApplyInfo(infoCache);
    }

    public void OnServerFailedConfirmed() => waitingForServerConfirmed = false;
}
