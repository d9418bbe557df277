/*
 * Draws one target row from a C_SevenDaysTargetItem and turns its two buttons into a claim request
 * or a jump. ApplyInfo stores the target before drawing, and the click and reply handlers work
 * from that stored object, so they do nothing until a target has been applied. Sending a claim
 * leaves the row as it is; it turns to claimed when OnServerConfirmClaimRewardBtn gets a reply
 * with the same id.
 */
using Engine;
using Engine.UI;

/// <summary>One seven-day target: the go button while unfinished, the claim button when claimable, the marks when claimed.</summary>
public class SevenDayTargetItemProp : UICustomProp
{
    /// <summary>The battle-power target shows the player's power, not the server's count.</summary>
    private const int BattlePowerType = 13;

    public UILabel? titleLabel;
    public UILabel? progressLabel;
    public GeneralItem? rewardItem1;
    public GeneralItem? rewardItem2;
    public GeneralItem? rewardItem3;
    public GameObject? claimRewardBtn;
    public GameObject? gotoBtn;
    public GameObject[] claimedMarkArray = [];
    public C_SevenDaysTargetItem? targetItemCache;

    public void ApplyInfo(C_SevenDaysTargetItem target)
    {
        targetItemCache = target;
        SetText(titleLabel, target.title + ":" + target.desc);
        SetText(progressLabel, ProgressText(target));
        TargetRowTools.ShowRewards(target.rewardItems, rewardItem1, rewardItem2, rewardItem3);
        // Achieved but not gotten shows the claim button alone; achieved and gotten shows just the
        // marks, since the go button looks at achieved only.
        TargetRowTools.Show(claimRewardBtn, target.achieved && !target.gotten);
        TargetRowTools.Show(gotoBtn, !target.achieved);
        TargetRowTools.Show(claimedMarkArray, target.gotten);
    }

    public static string ProgressText(C_SevenDaysTargetItem target) => target.type switch
    {
        BattlePowerType => HelperTools.TranslateBigDecimalToGString(GameData.Instance.playerInfo.playerBattleInfo.battlePower)
            + "/" + HelperTools.TranslateBigDecimalToGString(target.maxNum),
        80 or 104 or 1 => "",
        _ => TargetRowTools.Progress(target.currentNum, target.maxNum),
    };

    public void OnClaimRewardBtnClicked()
    {
        if (targetItemCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SEVEN_DAYS_TARGET_GET_REWARD(targetItemCache.id);
    }

    public void OnGotoBtnClicked()
    {
        if (targetItemCache != null)
        {
            HelperTools.HandleAchivementTypeJumpTo(targetItemCache.type);
        }
    }

    public void OnServerConfirmClaimRewardBtn(C_SevenDaysGetReward reward)
    {
        if (targetItemCache == null)
        {
            return;
        }
        if (targetItemCache.id == reward.id)
        {
            // The panel passes in objects from its own cached list, so this write also makes
            // IsClaimable false there when the red marks are next computed.
            targetItemCache.gotten = true;
        }
        ApplyInfo(targetItemCache);
    }
}
