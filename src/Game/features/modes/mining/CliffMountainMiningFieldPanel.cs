using Engine;

/// <summary>
/// The cliff-mountain field of the mining screen: three tabs, one per mountain area, the centre
/// showing the selected area, the pop-up of one mine and the reward pop-up of all held mines.
/// </summary>
public class CliffMountainMiningFieldPanel : Component
{
    public CliffMountainMiningDetailField? theCenterDetailField;
    public CliffMountainMiningFieldTab? tab1;
    public CliffMountainMiningFieldTab? tab2;
    public CliffMountainMiningFieldTab? tab3;
    public CliffMountainMiningFiledSingleMinePopUp? thePopUp;
    public CliffMountainGetRewardPopUp? theGetRewardPopUp;

    private CliffMountainMiningFieldTab?[] Tabs => [tab1, tab2, tab3];

    public void ApplyInfo(C_CliffMountainInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        BindTabs(info);
        tab1?.OnTabClicked();
    }

    public void OnTabClicked(int id, C_CliffMountainDetailInfo? area)
    {
        CliffMountainMiningFieldTab?[] tabs = Tabs;
        for (int i = 0; i < tabs.Length; i++)
        {
            if (i == id)
            {
                tabs[i]?.SetToSelectedForm();
            }
            else
            {
                tabs[i]?.SetToNotSelectedForm();
            }
        }
        if (theCenterDetailField == null)
        {
            return;
        }
        theCenterDetailField.tabIdCache = id;
        theCenterDetailField.ApplyInfo(area);
    }

    /// <summary>The tabs take the new areas; the centre keeps showing the area it showed.</summary>
    public void OnServerOpenMineResponse(C_CliffMountainInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        BindTabs(info);
        theCenterDetailField?.OnServerOpenMineResponse(info);
    }

    public void OnServerCliffMountainInfoChange(C_CliffMountainInfo info) => OnServerOpenMineResponse(info);

    public void OnServerViewRewardResponse(C_CliffMountainShowReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        theGetRewardPopUp?.ApplyInfo(reward.itemList);
    }

    /// <summary>A refused claim keeps the pop-up with what is still to claim; the handler has shown the error.</summary>
    public void OnServerGetRewardResponse(C_CliffMountainGetReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (reward.result != 0)
        {
            return;
        }
        theGetRewardPopUp?.PlayCloseAnimation();
    }

    /// <summary>Tab i shows area i; a tab past the server's list shows none.</summary>
    private void BindTabs(C_CliffMountainInfo info)
    {
        CliffMountainMiningFieldTab?[] tabs = Tabs;
        List<C_CliffMountainDetailInfo> areas = info.mountainDetailInfoList;
        for (int i = 0; i < tabs.Length; i++)
        {
            if (tabs[i] != null)
            {
                tabs[i]!.infoCache = i < areas.Count ? areas[i] : null;
            }
        }
    }
}
