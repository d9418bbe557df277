/*
 * Shows one follower and lets the master release it. SoulContractSlavePropRoot calls ApplyInfo,
 * which keeps the follower and the activity's mainID; the release button asks for confirmation
 * from those cached values, and the confirm handler sends them to the server.
 */
using Engine.UI;

/// <summary>One follower: name, rebirths, whether online, recharge and diamonds provided; the master may release it.</summary>
public class SoulContractSlaveProp : UICustomProp
{
    /// <summary>
    /// Colour channels run from 0 to 1, so the 0 to 255 values are divided by 255f.
    /// </summary>
    private static readonly Color Online = new(67f / 255f, 221f / 255f, 56f / 255f);
    private static readonly Color Offline = new(110f / 255f, 107f / 255f, 106f / 255f);

    public UILabel? slaveNameLabel;
    public UILabel? slaveRebornTimesLabel;
    public UILabel? onlineStateLabel;
    public UILabel? totalRechargeNumLabel;
    public UILabel? provideDiamondAmountLabel;
    public C_ContractPlayerInfo? infoCache;
    public int mainIDCache;

    public void ApplyInfo(C_ContractPlayerInfo follower, int mainID)
    {
        infoCache = follower;
        mainIDCache = mainID;
        SetText(slaveNameLabel, follower.playerName ?? "");
        SetText(slaveRebornTimesLabel, CommerceTexts.Number(follower.reborns) + LSCManager.GetLS(LSInfo.转));
        SetText(totalRechargeNumLabel, CommerceTexts.Format(LSInfo._元, follower.rechargeTimes));
        SetText(provideDiamondAmountLabel, CommerceTexts.Number(follower.provideDiamond));
        // The online state comes last, so returning early here leaves the other labels filled.
        if (onlineStateLabel == null)
        {
            return;
        }
        if (follower.inGame)
        {
            onlineStateLabel.Text = LSCManager.GetLS(LSInfo.在线);
            onlineStateLabel.Color = Online;
            return;
        }
        // Whole-number division drops the started day: a gap of two and a half days gives 2, and
        // one under a day gives 0 and shows the plain offline text without a count.
        long days = (GameTimeManager.instance.Local_MS - follower.offLineTime) / GameTimeManager.One_Day;
        onlineStateLabel.Text = days < 1 ? LSCManager.GetLS(LSInfo.离线) : CommerceTexts.Format(LSInfo.离线_天, days);
        onlineStateLabel.Color = Offline;
    }

    public void OnCancelContractBtnClicked()
    {
        if (infoCache == null)
        {
            return;
        }
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示),
            CommerceTexts.Format(LSInfo.你正要与_解约解约后你与此玩家将在3天内不能相互签约, infoCache.playerName), OnCancelContractBtnClickedImpl, null);
    }

    public void OnCancelContractBtnClickedImpl()
    {
        if (infoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // False marks a release by the master, with the follower named by player ID.
        NetSender.instance.SendActivityContractCancel(mainIDCache, false, infoCache.playerID);
    }
}
