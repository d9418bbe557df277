using Engine.UI;

/// <summary>The targets of the selected day and category.</summary>
public class SevenDayTargetItemPropRoot : UICustomPropRoot
{
    public UIScrollView? theScrollView;
    public bool everResetPosition;

    public IEnumerable<SevenDayTargetItemProp> Rows => customPropList.Select(row => row.GetComponent<SevenDayTargetItemProp>()).OfType<SevenDayTargetItemProp>();

    /// <summary>One row per target; the scroll view returns to its start, except on the very first fill.</summary>
    public void ApplyInfo(List<C_SevenDaysTargetItem> targets)
    {
        CreateProp(targets.Count);
        List<SevenDayTargetItemProp> rows = [.. Rows];
        for (int i = 0; i < rows.Count && i < targets.Count; i++)
        {
            rows[i].ApplyInfo(targets[i]);
        }
        if (everResetPosition)
        {
            theScrollView?.ResetPosition();
        }
        everResetPosition = true;
    }

    public void OnClaimRewardServerConfirmed(C_SevenDaysGetReward reward)
    {
        foreach (SevenDayTargetItemProp row in Rows)
        {
            row.OnServerConfirmClaimRewardBtn(reward);
        }
    }
}
