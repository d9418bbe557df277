using Engine;
using Engine.UI;

/// <summary>One reward box: closed until someone takes it, then open with its item and the taker's name.</summary>
public class GuildPanelBossRootRewardBoxProp : UICustomProp
{
    public GameObject? closedChest;
    public GameObject? openedChest;
    public GeneralItem? rewardItem;
    public UILabel? takerNameLabel;
    public C_GuildBossRewardBox? rewardBoxCache;

    public void ApplyInfo(C_GuildBossRewardBox box)
    {
        ArgumentNullException.ThrowIfNull(box);
        rewardBoxCache = box;
        bool taken = box.gotPlayerID >= 1;
        closedChest?.SetActive(!taken);
        openedChest?.SetActive(taken);
        rewardItem?.GameObject.SetActive(taken);
        if (taken && box.item != null)
        {
            rewardItem?.ApplyInfo(box.item);
        }
        // The taker's name is another player's text, shown as the server sends it.
        takerNameLabel?.Text = taken ? box.gotPlayerName ?? "" : "";
    }

    /// <summary>A taken box shows its item; a closed one is opened once a day.</summary>
    public void OnClaimRewardBtnClicked()
    {
        if (rewardBoxCache is not { } box)
        {
            return;
        }
        if (box.gotPlayerID > 0)
        {
            rewardItem?.OnClick();
            return;
        }
        if (GameData.Instance.playerInfo.unionInfo?.bossBoxClaimed != true)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SEND_GUILDBOSS_GETREWARD(1, box.ID);
            return;
        }
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.今日已领取));
    }
}
