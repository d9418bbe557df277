/*
 * Opens the peak arena from its hub entry and shows how many tries are left. A tap sends the enter
 * request, and the reply handler then opens the screen.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One entry of the cross-server hub, its event id set by the layout; only the peak arena's entry leads anywhere.</summary>
public class OverServerItemClick : Component
{
    public int overServerItemID;
    public UILabel? nameLabel;
    public UILabel? limitTimesLabel;
    public UILabel? vipLevelUPTimesLabel;
    public UILabel? rewardsLabel;

    public void OverServerItemBtnClick()
    {
        // The event id is tested first, so the unlock check, which tells the player the condition,
        // runs only for the peak arena's entry.
        if (overServerItemID != OverServerPanel.PeakArenaID || !HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.PeakArena))
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendEnterPeakArena();
    }

    public void ApplyInfo(C_ChallengeInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        Log.Info("OverServerItemClick battleTimes = " + info.battleTimes.ToString(CultureInfo.InvariantCulture));
        if (limitTimesLabel != null)
        {
            // battleTimes counts the tries used, so 2 of 5 shows 3 left out of 5.
            limitTimesLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.还剩次数0_1), info.totalTimes - info.battleTimes, info.totalTimes);
        }
        vipLevelUPTimesLabel?.GameObject.SetActive(false);
    }
}
