/*
 * Shows one kill-count reward and lets the player claim it. Init paints the row and sets
 * mFinished, which OnGetRewardBtnClick later reads to choose between sending the claim and showing
 * a message. ReceiveWantedDamageReward then switches the row to its claimed look without another
 * Init.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A kill-count reward row: its threshold, the player's progress, up to two items with their claimed marks, and the claim button.</summary>
public class WantedItem3 : Component
{
    private const int ShownItems = 2;

    public UILabel? TargetDamageNum;
    public UILabel? CurDamageNum;
    public List<GeneralItem> RewardItems = [];
    public List<GameObject> GotMarks = [];
    public GameObject? GetRewardBtn;

    public C_WantedReward? mReward;
    public bool mFinished;

    public void Init(C_WantedReward reward, bool hasGot, int killNum)
    {
        ArgumentNullException.ThrowIfNull(reward);
        mReward = reward;
        TargetDamageNum?.Text = HelperTools.TranslateLongToGString(reward.killNum);
        for (int i = 0; i < RewardItems.Count; i++)
        {
            // A slot needs both an item to show and an index below ShownItems; further slots are
            // hidden.
            bool shown = i < reward.rewards.Count && i < ShownItems;
            RewardItems[i].GameObject.SetActive(shown);
            if (shown)
            {
                RewardItems[i].ApplyInfo(reward.rewards[i]);
            }
            // GotMarks may be shorter than RewardItems, so its index is checked separately.
            if (i < GotMarks.Count)
            {
                GotMarks[i].SetActive(shown && hasGot);
            }
        }
        mFinished = killNum >= reward.killNum;
        GetRewardBtn?.SetActive(!hasGot);
        if (!hasGot && GetRewardBtn?.GetComponent<UIButton>() is { } button)
        {
            button.NormalSprite = mFinished ? "btn1" : "btn2";
        }
        // Progress is capped at the threshold: with a threshold of 10, 14 kills show "10/10" and 4
        // show "4/10".
        CurDamageNum?.Text = (mFinished ? reward.killNum : killNum).ToString(CultureInfo.InvariantCulture) + "/" + reward.killNum.ToString(CultureInfo.InvariantCulture);
    }

    public void OnGetRewardBtnClick()
    {
        if (mReward == null)
        {
            return;
        }
        if (mFinished)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendWantedDamageReward(mReward.id);
            return;
        }
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.您的伤害不足_不能领取奖励));
    }

    public void ReceiveWantedDamageReward(C_WantedDamageReward reward)
    {
        // The argument is not compared with mReward, so the caller must pick the row that was
        // claimed.
        GetRewardBtn?.SetActive(false);
        for (int i = 0; i < GotMarks.Count && i < RewardItems.Count; i++)
        {
            // Marks follow the slots Init left visible, so a hidden slot gets no mark.
            GotMarks[i].SetActive(RewardItems[i].GameObject.ActiveSelf);
        }
    }
}
