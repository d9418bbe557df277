/*
 * Draws one target row and carries its claim through to the reward pop-up. ApplyInfo caches the
 * claim type and target that the button handler later hands to TargetRowTools.Claim, and
 * waitingForServerConfirmed, passed by reference to both Claim and TakeClaim, ties the server's
 * answer to this row. ShowState switches the marks after a fill and after an accepted claim.
 */
using Engine;
using Engine.UI;

/// <summary>One personal or server era target: the cannot-claim mark, the claim button, or the claimed marks.</summary>
public class AgePanelTargetProp : UICustomProp
{
    public UILabel? titleLabel;
    public UILabel? progressLabel;
    public GeneralItem[] rewardItems = [];
    public GameObject? cannotClaimRewardMark;
    public GameObject? claimRewardBtn;
    public GameObject? alreadyClaimedMark;
    public GameObject[] claimedMarks = [];
    public int typeCache;
    public C_TimesTargetItem? infoCache;
    public bool waitingForServerConfirmed;

    public virtual void ApplyInfo(int claimType, C_TimesTargetItem target)
    {
        typeCache = claimType;
        infoCache = target;
        SetText(titleLabel, target.description ?? "");
        SetText(progressLabel, TargetRowTools.Progress(target.currentNum, target.maxNum));
        TargetRowTools.ShowRewards(target.rewardItem, rewardItems);
        // An achieved target with gotten false shows the button; gotten true shows the claimed
        // marks even when achieved is false.
        ShowState(target.achieved && !target.gotten, target.gotten);
    }

    public void OnClaimRewardBtnClicked() => TargetRowTools.Claim(ref waitingForServerConfirmed, typeCache, infoCache);

    /// <summary>Only the waiting row takes the answer; a refusal just ends its waiting.</summary>
    public void OnClaimRewardServerResponse(C_TimesGetReward reward)
    {
        if (!TargetRowTools.TakeClaim(ref waitingForServerConfirmed, reward, infoCache))
        {
            return;
        }
        ShowState(claimable: false, claimed: true);
        // infoCache is read without a null check, so TakeClaim may return true only when a target
        // is cached.
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(infoCache.rewardItem?.Items ?? []);
    }

    protected virtual void ShowState(bool claimable, bool claimed)
    {
        TargetRowTools.Show(cannotClaimRewardMark, !claimable && !claimed);
        TargetRowTools.Show(claimRewardBtn, claimable);
        TargetRowTools.Show(alreadyClaimedMark, claimed);
        TargetRowTools.Show(claimedMarks, claimed);
    }
}
