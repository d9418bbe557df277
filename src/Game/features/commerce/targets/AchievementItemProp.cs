/*
 * Fills one row of the achievement list and handles its buttons. ApplyInfo keeps the achievement
 * in achievementItemCache, which the click handlers and the refresh read later. A claim first
 * leaves its id with the owning list, then goes to the server; the list's own refresh finds the
 * claimed achievement by that id.
 */
using Engine;
using Engine.UI;

/// <summary>One achievement row: claimable shows the live claim button, any other state the grey one.</summary>
public class AchievementItemProp : UICustomProp
{
    public UISprite? achievmentIconSprite;
    public UILabel? titleLabel;
    public UILabel? descriptionLabel;
    public UILabel? progressLabel;
    public GeneralItem? theRewardItem1;
    public GeneralItem? theRewardItem2;
    public GameObject? gotoBtn;
    public GameObject? claimRewardBtn;
    public GameObject? claimRewardBtn_Gray;
    public C_AchievementItem? achievementItemCache;

    public void ApplyInfo(C_AchievementItem achievement)
    {
        achievementItemCache = achievement;
        if (achievmentIconSprite != null)
        {
            achievmentIconSprite.SpriteName = achievement.icon ?? "";
        }
        SetText(titleLabel, achievement.description ?? "");
        // Types 80 and 104 get an empty progress text instead of their counts.
        SetText(progressLabel, achievement.achievementType is 80 or 104 ? "" : TargetRowTools.Progress(achievement.currentNum, achievement.maxNum));
        TargetRowTools.ShowRewards(achievement.reward, theRewardItem1, theRewardItem2);
        // Achieved and not yet gotten gives the live button; not achieved, or already gotten,
        // gives the grey one, so the two never show together.
        bool claimable = achievement.achieved && !achievement.gotten;
        TargetRowTools.Show(claimRewardBtn, claimable);
        TargetRowTools.Show(claimRewardBtn_Gray, !claimable);
    }

    public void OnClaimRewardBtnClicked()
    {
        if (achievementItemCache == null)
        {
            return;
        }
        (thePropRoot as AchievementItemPropRoot)?.RegisterClaimRewardAchievementInfoID(achievementItemCache.id);
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ACHIEVEMENT_GET_REWARD(achievementItemCache.id);
    }

    public void OnGotoBtnClicked()
    {
        if (achievementItemCache != null)
        {
            HelperTools.HandleAchivementTypeJumpTo(achievementItemCache.achievementType);
        }
    }

    /// <summary>
    /// A row without an achievement also returns here, since null differs from any id. On a match
    /// both claim buttons go, and the next ApplyInfo decides them anew.
    /// </summary>
    public void RefreshAfterServerConfirmClaimReward(int id)
    {
        if (achievementItemCache?.id != id)
        {
            return;
        }
        achievementItemCache.gotten = true;
        TargetRowTools.Show(claimRewardBtn, false);
        TargetRowTools.Show(claimRewardBtn_Gray, false);
    }
}
