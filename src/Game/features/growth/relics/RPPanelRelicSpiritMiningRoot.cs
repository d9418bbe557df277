using Engine;

// Members of the growth screens that the server-reply handlers call; the screens fill them in.

public partial class SmeltPanel
{
    public void ApplyMeltReward(C_MeltResponse melt)
    {
    }

    public void ApplyRebornReward(C_RebirthResponse rebirth)
    {
    }
}

public partial class GambleStonePanel
{
    /// <summary>One gamble came back: the screen redraws.</summary>
    public void OnGambleStoneServerConfirmed()
    {
    }

    /// <summary>A series came back: the screen plays it back step by step.</summary>
    public void OnGambleStoneServerConfirmed(List<List<C_GambleStoneMasterInfo>> masterInfoListList, List<C_Item> rewards, int onekeyResultType)
    {
    }
}

public partial class GambleStoneRefinePanel
{
    public void Handle_GambleStoneRefineResponse(C_GambleStoneRefineResponse refine)
    {
    }
}

public partial class TalentPanel
{
    public void RefreshScreen(bool needToRepositeScrollView)
    {
    }
}

public partial class WishPanel
{
    public WishPanelSoulTransferPanel? theSoulTransferPanel;

    public void ApplyInfo(List<C_WishRankDetail> ranks)
    {
    }

    public void UpdateList(int itemID, int itemTimes, int itemTotalTimes, List<int> newItemIDList, List<int> newItemRankList)
    {
    }

    public void UpdateCostInfo()
    {
    }
}

/// <summary>The soul-transfer part of the wish screen.</summary>
public partial class WishPanelSoulTransferPanel : Component
{
    public void OnSoulTransferServerResponse()
    {
    }
}

public partial class RulePanel
{
    /// <summary>Closes the upgrade pop-up.</summary>
    public void OnLevelUpRuleServerResponse()
    {
    }
}

public partial class RelicDetailPopUp
{
    /// <summary>Re-reads the shown relic by its instance id.</summary>
    public void Refresh()
    {
    }

    /// <summary>The shown relic's instance id, -1 when none is shown.</summary>
    public int GetOperatingRelicInstID() => -1;
}

public partial class RelicPackagePanel
{
    public void SimplyRefreshTargetInstID(int instID)
    {
    }

    public void ApplyRecentFilter()
    {
    }
}

public partial class RelicPalacePanel
{
    /// <summary>The palace's own state; 0 is statue mining.</summary>
    public int RecentState;

    public RPPanelRelicSpiritMiningRoot? theSCMiningRoot;

    public void SimplyRefreshTargetInstID(int instID)
    {
    }

    public void ApplyRecentFilter()
    {
    }

    public void RefreshRelicSpiritNum()
    {
    }
}

/// <summary>The statue-mining part of the relic palace.</summary>
public partial class RPPanelRelicSpiritMiningRoot : Component
{
    public void OnResetServerResponse(C_ResetExchangeResponse reset)
    {
    }

    public void OnMineResponse(C_RelicSpiritExchangeResponse exchange)
    {
    }

    public void OnChangeStatueResponse()
    {
    }

    public void SetResetTimeInfo()
    {
    }
}
