/*
 * Draws one pooled row of the reward tab and carries its claim through. Init stores the target and
 * the panel and fills the row; the click registers the row with the panel and sends the claim;
 * ReceiveReward then marks the stored target as claimed and switches the button and marks without
 * a full redraw. Init has to come first, since the click and ReceiveReward do nothing while
 * theReward is null.
 */
using Engine;
using Engine.UI;

/// <summary>
/// One season target of the reward tab: its kind, progress, up to two rewards with their claimed
/// marks, and the claim button. Every fill sets each optional part, as the row is pooled and may
/// have shown a target with more rewards before.
/// </summary>
public class PeakRewardItem : Component
{
    public UILabel? titleLabel;
    public UILabel? CurPCTNum;
    public UIButton? GetRewardBtn;
    public GameObject? GetIcon1;
    public GameObject? GetIcon2;
    public GeneralItem? RewardItem1;
    public GeneralItem? RewardItem2;
    public PeakArenaPanel? peakArenaPanel;
    public C_PARewardInfo? theReward;
    public int mRewardItemNum;
    public bool mIsFinish;

    public void Init(C_PARewardInfo target, PeakArenaPanel panel)
    {
        ArgumentNullException.ThrowIfNull(target);
        theReward = target;
        peakArenaPanel = panel;
        SetText(titleLabel, GetRewardTypeString(target.type));
        List<C_Item> rewards = target.rewards ?? [];
        // Kept for ReceiveReward, which needs the count to know which claimed marks to show; a
        // null reward list counts as 0.
        mRewardItemNum = rewards.Count;
        ShowReward(RewardItem1, GetIcon1, rewards, 0, target.hasGot);
        ShowReward(RewardItem2, GetIcon2, rewards, 1, target.hasGot);
        // Equality is enough: 10/10 is finished, 9/10 is not.
        mIsFinish = target.reachNum >= target.totalNum;
        if (GetRewardBtn != null)
        {
            GetRewardBtn.GameObject.SetActive(!target.hasGot);
            GetRewardBtn.NormalSprite = mIsFinish ? "btn1" : "btn2";
        }
        SetText(CurPCTNum, target.reachNum + "/" + target.totalNum);
    }

    public static string GetRewardTypeString(int type) => type switch
    {
        1 => LSCManager.GetLS(LSInfo.胜利次数),
        2 => LSCManager.GetLS(LSInfo.挑战次数),
        3 => LSCManager.GetLS(LSInfo.积分达到),
        _ => type.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>Only a reached target's button claims.</summary>
    public void OnGetRewardBtnClick()
    {
        if (!mIsFinish || theReward == null)
        {
            return;
        }
        // The request goes out even when neither panel is found; only the registration is skipped
        // then.
        PeakArenaPanel? panel = peakArenaPanel ?? UIMain.Instance?.thePeakArenaPanel;
        if (panel != null)
        {
            panel.operatingRewardItem = this;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendPeakArenaGetReward(theReward.id);
    }

    public void ReceiveReward()
    {
        if (theReward == null)
        {
            return;
        }
        // Written into the target object itself, so a later Init with the same object draws it as
        // claimed.
        theReward.hasGot = true;
        GetRewardBtn?.GameObject.SetActive(false);
        GetIcon1?.SetActive(mRewardItemNum >= 1);
        GetIcon2?.SetActive(mRewardItemNum >= 2);
    }

    private static void ShowReward(GeneralItem? slot, GameObject? claimedMark, List<C_Item> rewards, int index, bool claimed)
    {
        // With one reward, index 1 gives 1 < 1, so the second slot and its mark are both hidden.
        bool present = index < rewards.Count;
        slot?.GameObject.SetActive(present);
        if (present)
        {
            slot?.ApplyInfo(rewards[index]);
        }
        claimedMark?.SetActive(present && claimed);
    }
}
