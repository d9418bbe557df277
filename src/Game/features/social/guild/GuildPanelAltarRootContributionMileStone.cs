using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One milestone of the altar's progress: closed until reached, shining until claimed, then open.</summary>
public class GuildPanelAltarRootContributionMileStone : Component
{
    public int boxNo;
    public GameObject? closedBox;
    public GameObject? openBox;
    public GameObject? shinningBox;
    public UILabel? mileStoneLabel;
    public bool everReached;
    public bool everClaimed;

    public void ApplyInfo(int threshold, int progress, C_UnionDonateInfoResponse info)
    {
        ArgumentNullException.ThrowIfNull(info);
        mileStoneLabel?.Text = threshold.ToString(CultureInfo.InvariantCulture);
        everReached = progress >= threshold;
        everClaimed = info.gottenRewardList.Contains(boxNo);
        closedBox?.SetActive(!everReached);
        shinningBox?.SetActive(everReached && !everClaimed);
        openBox?.SetActive(everReached && everClaimed);
    }

    /// <summary>A reached, unclaimed box claims without the wait overlay.</summary>
    public void OnClick()
    {
        if (everReached && !everClaimed)
        {
            NetSender.instance.SEND_UNION_DONATE_GETREWARD(boxNo);
        }
    }
}
