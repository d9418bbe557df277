/*
 * Draws one boss in the guild boss list and passes its button presses to the boss root. ApplyInfo
 * stores the boss and picks the look from its status: 0 is locked, 1 and 3 are not today's, 2 and
 * 4 can be fought today, and 3 and 4 carry the target choice. UpdateInfo refreshes the row from a
 * newer list without rebuilding it. The buttons act on the stored boss, so they do nothing before
 * the first ApplyInfo.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One guild boss: its look by status, today's target with its fight, slain or chest buttons, or why it is not.</summary>
public class GuildPanelBossTargetProp : UICustomProp
{
    public UILabel? bossNameLabel;
    public UISprite? bossPortrait;
    public GameObject? normalBackground;
    public GameObject? greyBackground;
    public GameObject? todayTargetMark;
    public GameObject? todayTargetRoot;
    public GameObject? notTodayRoot;
    public GameObject? twoBtnRoot;
    public GameObject? twoBtnRootForSlainBoss;
    public GameObject? bigChestRoot;
    public UILabel? progressLabel;
    public GameObject? notOpenedInfo;
    public UILabel? reasonLabel;
    public UILabel? requiredPointsLabel;
    public GameObject? highlight;
    public C_UnionSingleBossInfo? singleBossInfoCache;

    /// <summary>
    /// Found through the panel tree on each use; if any link is missing the result is null and the
    /// button press has no effect.
    /// </summary>
    private static GuildPanelBossRoot? BossRoot => UIMain.Instance?.theGuildPanel?.alreadyInGuildRoot?.guildBossRoot;

    public void ApplyInfo(C_UnionSingleBossInfo boss)
    {
        ArgumentNullException.ThrowIfNull(boss);
        singleBossInfoCache = boss;
        BossConfigManager.BossConfig row = BossConfigManager.GetBossConfig(boss.bossID);
        bossNameLabel?.Text = row.name ?? "";
        bossPortrait?.SpriteName = row.portrait ?? "";
        normalBackground?.SetActive(boss.status != 0);
        greyBackground?.SetActive(boss.status == 0);
        bool today = boss.status is 2 or 4;
        todayTargetMark?.SetActive(today);
        todayTargetRoot?.SetActive(today);
        notTodayRoot?.SetActive(!today);
        highlight?.SetActive(today);
        if (today)
        {
            C_UnionInfo? union = GameData.Instance.playerInfo.unionInfo;
            // True only when both the box and the guild gold are claimed; missing guild info fails
            // the pattern and counts as not taken.
            bool slainAndTaken = boss.hasReward && union is { bossBoxClaimed: true, bossUnionGoldClaimed: true };
            // Exactly one of the three button groups shows. With no reward yet it is the fight
            // pair, with a reward and only the box claimed it is the chest, and with both claimed
            // it is the slain pair.
            twoBtnRoot?.SetActive(!boss.hasReward);
            twoBtnRootForSlainBoss?.SetActive(slainAndTaken);
            bigChestRoot?.SetActive(boss.hasReward && !slainAndTaken);
            progressLabel?.Text = boss.points.ToString(CultureInfo.InvariantCulture) + "/" + boss.requeiredPoints.ToString(CultureInfo.InvariantCulture);
            // Today's bosses show their points as progress, such as "30/100", so the reason and
            // the required points below are left untouched.
            return;
        }
        // A status the rows do not know leaves the reason as it was.
        if (boss.status == 0)
        {
            notOpenedInfo?.SetActive(true);
            reasonLabel?.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.公会_级以开启), boss.needGuildLevel);
        }
        else if (boss.status is 1 or 3)
        {
            notOpenedInfo?.SetActive(false);
            reasonLabel?.Text = LSCManager.GetLS(LSInfo.不是今日目标);
        }
        requiredPointsLabel?.Text = boss.requeiredPoints.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateInfo(List<C_UnionSingleBossInfo> bosses)
    {
        ArgumentNullException.ThrowIfNull(bosses);
        // Matches on bossID, not instID, and takes the first hit; without a match the row keeps
        // its present look.
        if (singleBossInfoCache != null && bosses.Find(boss => boss.bossID == singleBossInfoCache.bossID) is { } same)
        {
            ApplyInfo(same);
        }
    }

    public void OnBossFightBtnClicked()
    {
        if (singleBossInfoCache != null)
        {
            BossRoot?.FightRoad(singleBossInfoCache);
        }
    }

    public void OnBossSetTargetBtnClicked() => OnBossFightBtnClicked();

    public void OnShowRewardBtnClicked() => AskReward(preview: false);

    public void OnRewardPreviewBtnClicked() => AskReward(preview: true);

    public void OnShowLeaderboardBtnClicked() => BossRoot?.OnShowLeaderboardBtnClicked();

    /// <summary>
    /// The preview flag travels through the boss root, where it decides whether the reply opens the
    /// pop-up or the reward page.
    /// </summary>
    private void AskReward(bool preview)
    {
        if (singleBossInfoCache != null)
        {
            BossRoot?.AskReward(singleBossInfoCache, preview);
        }
    }
}
