/*
 * Shows one peak target and carries its claim from click to answer. ApplyInfo caches the target
 * and claim type, then picks one state for ShowState: taken by someone else, claimable, claimed or
 * not reached. The click and the answer share waitingForServerConfirmed, which is passed by
 * reference to the TargetRowTools helpers.
 */
using Engine;
using Engine.UI;

/// <summary>
/// One peak era target: taken by another player it names that player; otherwise as a personal
/// row, except that claimed shows only its claimed marks.
/// </summary>
public class AgePanelEpicTargetProp : UICustomProp
{
    public UILabel? titleLabel;
    public UILabel? progressLabel;
    public GameObject? notYetAchievedRoot;
    public GeneralItem[] rewardItems = [];
    public GameObject? cannotClaimRewardMark;
    public GameObject? claimRewardBtn;
    public GameObject? alreadyClaimedMark;
    public UILabel? achieveInfoLabel;
    public int typeCache;
    public C_TimesTargetItem? infoCache;
    public GameObject[] claimdMark = [];
    public bool waitingForServerConfirmed;

    public void ApplyInfo(int claimType, C_TimesTargetItem target)
    {
        typeCache = claimType;
        infoCache = target;
        SetText(titleLabel, target.description ?? "");
        SetText(progressLabel, TargetRowTools.Progress(target.currentNum, target.maxNum));
        TargetRowTools.ShowRewards(target.rewardItem, rewardItems);
        TargetRowTools.Show(notYetAchievedRoot, true);
        // The other player's name goes into a label that reads colour tags; it is shown as sent.
        if (!string.IsNullOrEmpty(target.peakName) && target.peakID != GameData.Instance.playerInfo.ID)
        {
            // With none set, every mark and the claim button are hidden, and only the text naming
            // the other player remains.
            ShowState(false, false, none: true);
            SetText(achieveInfoLabel, CommerceTexts.Format(LSInfo.已被_领取, target.peakName));
            SetText(progressLabel, "");
            return;
        }
        // Reached also when peakID is the player's own, so the player who took the target sees the
        // normal claim states.
        ShowState(target.achieved && !target.gotten, target.gotten, none: false);
        SetText(achieveInfoLabel, "");
    }

    public void OnClaimRewardBtnClicked() => TargetRowTools.Claim(ref waitingForServerConfirmed, typeCache, infoCache);

    /// <summary>
    /// The list hands each answer to all its rows; TakeClaim tells whether this row takes it, and a
    /// row that doesn't stays unchanged.
    /// </summary>
    public void OnClaimRewardServerResponse(C_TimesGetReward reward)
    {
        if (!TargetRowTools.TakeClaim(ref waitingForServerConfirmed, reward, infoCache))
        {
            return;
        }
        ShowState(false, true, none: false);
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(infoCache.rewardItem?.Items ?? []);
    }

    /// <summary>
    /// Not claimable and not claimed, with none false, leaves just the "cannot claim" mark.
    /// </summary>
    private void ShowState(bool claimable, bool claimed, bool none)
    {
        TargetRowTools.Show(cannotClaimRewardMark, !none && !claimable && !claimed);
        TargetRowTools.Show(claimRewardBtn, !none && claimable);
        TargetRowTools.Show(alreadyClaimedMark, false);
        TargetRowTools.Show(claimdMark, !none && claimed);
    }
}
