using Engine;

/// <summary>The wish screen. Only what the main UI and the wish replies call exists so far.</summary>
[StandIn("growth screens")]
public partial class WishPanel : Component
{
    public WishPanelSoulTransferPanel? theSoulTransferPanel;

    /// <summary>Hides the wish screen.</summary>
    public void Close()
    {
    }

    public void ApplyInfo(List<C_WishRankDetail> ranks)
    {
    }

    public void UpdateList(int itemID, int itemTimes, int itemTotalTimes, List<int> newItemIDList, List<int> newItemRankList)
    {
    }

    public void UpdateCostInfo()
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnSoulTransferBtnClicked()
    {
    }
}
