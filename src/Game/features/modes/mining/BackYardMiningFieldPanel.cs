using Engine;

/// <summary>
/// The back-yard tab of the mining screen: the player's own mines at the template's positions,
/// the reward pop-up of what they produced, and the detail pop-up that builds or upgrades one.
/// </summary>
public partial class BackYardMiningFieldPanel : Component
{
    public BackYardMiningField[] theBackYardMiningFields = [];
    public BackYardMiningFieldGetRewardPopUp? theGetRewardPopUp;
    public BackYardMiningFieldDetailPopUp? theMineDetailPopUp;

    /// <summary>
    /// Position i shows mine i. The server's list and the template's positions need not match:
    /// only as many as both have are filled, and positions without a mine are hidden.
    /// </summary>
    public void ApplyInfo(C_BackYardMineInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        List<C_BackYardMineDetailInfo> mines = info.backyardMineDetailList;
        for (int i = 0; i < theBackYardMiningFields.Length; i++)
        {
            BackYardMiningField field = theBackYardMiningFields[i];
            bool hasMine = i < mines.Count;
            field.GameObject.SetActive(hasMine);
            if (hasMine)
            {
                field.ApplyInfo(mines[i]);
            }
        }
    }

    public void OnShowRewardBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_ShowBackYardMine_Reward();
    }

    public void OnShowRewardBtnServerResponse(C_BackYardMineShowRewardResponse response) => theGetRewardPopUp?.ApplyInfo(response);

    public void OnGetRewardBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_GetBackYardMine_Reward();
    }

    public void OnGetRewardBtnServerResponse(C_BackYardMineGetRewardResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        List<C_Item> gained = response.itemList.Where(item => item.Num > 0).ToList();
        if (gained.Count > 0)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(gained);
        }
        theGetRewardPopUp?.PlayCloseAnimation();
    }

    public void OnUpgradeServerResponse(C_BackYardMineUpgradeResponse response)
    {
        theMineDetailPopUp?.PlayCloseAnimation();
        foreach (BackYardMiningField field in theBackYardMiningFields)
        {
            field.OnUpgradeServerResponse(response);
        }
    }
}
