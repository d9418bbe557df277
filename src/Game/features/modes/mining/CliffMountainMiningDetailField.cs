using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The centre of the cliff-mountain field: one area, either not yet opened (its opening price or
/// free time) or opened with its mine positions, its refresh and the view of collected output.
/// </summary>
public class CliffMountainMiningDetailField : Component
{
    /// <summary>What opening an area costs before its free time, as the screen shows it.</summary>
    public const string OpenDiamondPrice = "200";

    /// <summary>What a refresh costs without tickets, as the screen shows it.</summary>
    public const string RefreshDiamondPrice = "20";

    public GameObject? notOpendRoot;
    public GameObject? alreadyOpendRoot;
    public CliffMountainMiningDetailFieldSingleMine[] singleMines = [];
    public UILabel? serverAreaIDLabel;
    public GameObject? refreshBtn;
    public GameObject? viewRewardBtn;
    public GameObject? nextFreeRoot;
    public SelfUpdateTimeLabel? nextFreeTimeLabel;
    public GameObject? costRoot;
    public UILabel? openCostLabel;
    public GameObject? refreshItemCostRoot;
    public UILabel? refreshItemNumLabel;
    public GameObject? refreshDiamondCostRoot;
    public UILabel? diamondCostLabel;
    public CliffMountainMiningFieldPanel? theFieldPanel;
    public C_CliffMountainDetailInfo? infoCache;
    public int tabIdCache;

    /// <summary>An area the server did not send shows as a closed area with nothing to press but the reward view.</summary>
    public void ApplyInfo(C_CliffMountainDetailInfo? area)
    {
        infoCache = area;
        List<C_CliffMountainMineInfo> mines = area?.cliffMountainMineInfoList ?? [];
        bool opened = mines.Count >= CliffMountainMineRules.OpenedAreaMines;
        notOpendRoot?.SetActive(!opened);
        alreadyOpendRoot?.SetActive(opened);
        refreshBtn?.SetActive(opened);
        refreshItemCostRoot?.SetActive(false);
        refreshDiamondCostRoot?.SetActive(false);
        if (opened)
        {
            ShowMines(area!, mines);
            ShowRefreshPrice();
        }
        viewRewardBtn?.SetActive(true);
        bool beforeFree = area != null && GameTimeManager.instance.Local_MS < area.freeTime;
        nextFreeRoot?.SetActive(beforeFree);
        costRoot?.SetActive(beforeFree);
        if (beforeFree)
        {
            nextFreeTimeLabel?.Init(area!.freeTime, SelfUpdateTimeLabel.TimeFormatType.BasicVersion, OnNextFreeTimeCountToZero);
            SetText(openCostLabel, OpenDiamondPrice);
        }
        else
        {
            nextFreeTimeLabel?.Stop();
        }
    }

    /// <summary>Position i shows mine i; positions beyond the server's list are hidden, mines beyond the positions are not shown.</summary>
    private void ShowMines(C_CliffMountainDetailInfo area, List<C_CliffMountainMineInfo> mines)
    {
        SetText(serverAreaIDLabel, area.key.ToString(CultureInfo.InvariantCulture));
        for (int i = 0; i < singleMines.Length; i++)
        {
            bool shown = i < mines.Count;
            singleMines[i].GameObject.SetActive(shown);
            if (shown)
            {
                singleMines[i].ApplyInfo(area.ID, mines[i]);
            }
        }
    }

    private void ShowRefreshPrice()
    {
        long tickets = (long)GameData.Instance.playerInfo.GetItemNum(CliffMountainMineRules.RefreshTicketItemID);
        refreshItemCostRoot?.SetActive(tickets > 0);
        refreshDiamondCostRoot?.SetActive(tickets <= 0);
        if (tickets > 0)
        {
            SetText(refreshItemNumLabel, tickets.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            SetText(diamondCostLabel, RefreshDiamondPrice);
        }
    }

    /// <summary>The open request names the area by its id, as the message carries it; a tab without an area opens nothing.</summary>
    public void OnOpenMineBtnClicked()
    {
        if (infoCache == null)
        {
            return;
        }
        bool free = GameTimeManager.instance.Local_MS > infoCache.freeTime;
        if (!free && GameData.Instance.playerInfo.Diamond < 1)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_OpenCliffMountain(infoCache.ID);
    }

    public void OnRefreshBtnClicked()
    {
        if (infoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_RefreshCliffMountain(infoCache.ID);
    }

    public void OnServerRefreshMineResponse(C_RefreshCliffMountainResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (infoCache == null)
        {
            return;
        }
        infoCache.cliffMountainMineInfoList.Clear();
        infoCache.cliffMountainMineInfoList.AddRange(response.mineDetailList);
        ApplyInfo(infoCache);
    }

    public void OnViewRewardBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_ShowCliffMountainReward();
    }

    public void OnServerOpenMineResponse(C_CliffMountainInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (infoCache == null)
        {
            return;
        }
        foreach (C_CliffMountainDetailInfo area in info.mountainDetailInfoList.Where(area => area.ID == infoCache.ID).ToList())
        {
            ApplyInfo(area);
        }
    }

    public void UpdateCliffMountainMineInfo(C_CliffMountainMineInfo? mine)
    {
        if (mine == null)
        {
            return;
        }
        CliffMountainMiningFieldTab? tab = tabIdCache switch
        {
            0 => theFieldPanel?.tab1,
            1 => theFieldPanel?.tab2,
            2 => theFieldPanel?.tab3,
            _ => null,
        };
        tab?.UpdateCliffMountainMineInfo(mine);
        foreach (CliffMountainMiningDetailFieldSingleMine position in singleMines)
        {
            position.UpdateMineInfo(mine);
        }
    }

    public void OnNextFreeTimeCountToZero()
    {
        nextFreeRoot?.SetActive(false);
        costRoot?.SetActive(false);
    }
}
