/*
 * Fills a list of reward cells from a list of items. Both ApplyInfo overloads ask CreateProp for
 * as many cells as there are items and then give item i to cell i. SetClaimedMarkVisibility
 * reaches only cells that already exist, so it has to follow ApplyInfo.
 */
using Engine.UI;

/// <summary>The reward cells of an opened mail, also used by the reward lists of the event pages.</summary>
public class MailDetailRewardPropRoot : UICustomPropRoot
{
    public UIScrollView? theScrollView;

    public void ApplyInfo(List<C_RewardItem> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        CreateProp(items.Count);
        // Stops at the shorter of the two lists: with 5 cells and 3 items, cells 0 to 2 are
        // filled.
        for (int i = 0; i < customPropList.Count && i < items.Count; i++)
        {
            customPropList[i].GetComponent<MailDetailRewardProp>()?.theGeneralItem?.ApplyInfo(items[i]);
        }
    }

    public void ApplyInfo(List<C_ActivityItem> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        CreateProp(items.Count);
        for (int i = 0; i < customPropList.Count && i < items.Count; i++)
        {
            customPropList[i].GetComponent<MailDetailRewardProp>()?.theGeneralItem?.ApplyInfo(items[i].GetCItemVersion());
        }
    }

    public void SetClaimedMarkVisibility(bool visible)
    {
        foreach (var row in customPropList)
        {
            row.GetComponent<MailDetailRewardProp>()?.claimedMark?.SetActive(visible);
        }
    }
}
