/*
 * Shows one daily task and starts its claim or its jump. ApplyInfo caches the task, which both
 * button handlers need: the go button passes its vitalityID to DailyTaskJumps, and the claim
 * button sends it to the server and registers it with the DailyTaskPropRoot. On confirmation the
 * root looks up that id, marks the task claimed and fills the rows again through ApplyInfo.
 */
using Engine;
using Engine.UI;

/// <summary>One daily task: unfinished (go button), finished (claim button) or claimed (mark).</summary>
public class DailyTaskProp : UICustomProp
{
    public UISprite? dailyTaskIconSprite;
    public UILabel? titleLabel;
    public UILabel? descriptionLabel;
    public UILabel? progressLabel;
    public GeneralItem? theRewardItem1;
    public GeneralItem? theRewardItem2;
    public GameObject? gotoBtn;
    public GameObject? claimRewardBtn;
    public GameObject? achievedMark;
    public GameObject? claimRewardBtn_Gray;
    public C_VitalityItem? vitalityItemCache;
    public bool waitingForServerConfirmed;

    public void ApplyInfo(C_VitalityItem task)
    {
        vitalityItemCache = task;
        if (dailyTaskIconSprite != null)
        {
            dailyTaskIconSprite.SpriteName = task.vitalityIcon ?? "";
        }
        // The task's description goes into the title label; the description label is blanked.
        SetText(titleLabel, task.description ?? "");
        SetText(descriptionLabel, "");
        SetText(progressLabel, TargetRowTools.Progress(task.currentNum, task.maxNum));
        TargetRowTools.ShowRewards(task.reward, theRewardItem1, theRewardItem2);
        // An unfinished task shows the go button whatever isGotten says. The other two controls
        // need isFinished and opposite values of isGotten, so exactly one of the three is on.
        TargetRowTools.Show(gotoBtn, !task.isFinished);
        TargetRowTools.Show(claimRewardBtn, task.isFinished && !task.isGotten);
        TargetRowTools.Show(achievedMark, task.isFinished && task.isGotten);
    }

    public void OnClaimRewardBtnClicked()
    {
        if (vitalityItemCache == null)
        {
            return;
        }
        Log.Warning("DailyTask Prop OnClaimRewardBtnClicked called");
        waitingForServerConfirmed = true;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_VITALITY_GET_REWARD(vitalityItemCache.vitalityID);
        (thePropRoot as DailyTaskPropRoot)?.RegisterClaimRewardVitalityItemID(vitalityItemCache.vitalityID);
    }

    public void OnGotoBtnClicked()
    {
        if (vitalityItemCache != null)
        {
            DailyTaskJumps.GoTo(vitalityItemCache.vitalityID);
        }
    }

    public void OnServerClaimRewardConfirmed()
    {
        // Only a row whose claim button was pressed changes here, and clearing the flag makes a
        // repeated call do nothing.
        if (!waitingForServerConfirmed)
        {
            return;
        }
        waitingForServerConfirmed = false;
        TargetRowTools.Show(gotoBtn, false);
        TargetRowTools.Show(claimRewardBtn, false);
        TargetRowTools.Show(achievedMark, true);
    }
}
