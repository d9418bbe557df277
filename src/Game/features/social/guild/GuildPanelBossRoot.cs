/*
 * Runs the guild boss view by switching between four pages and passing server replies to them.
 * ApplyInfo opens the main page and requests the boss list, which OnUnionBossInfoServerResponse
 * caches and draws. That cached list is shared state: target changes edit its entries in place,
 * and the rows and the select-target pop-up are redrawn from it. Rows call back into FightRoad and
 * AskReward, while the leaderboard reply fills both ranking pages at once. Challenge counts,
 * diamonds and guild details are read from GameData.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The guild boss view: the target rows with today's challenges, the master's target choice, the
/// fight road into the battle scene, the slain boss's reward page, the damage ranking and its
/// contribution rewards, and the reward preview.
/// </summary>
public class GuildPanelBossRoot : Component
{
    /// <summary>
    /// Drives both the label and the free-or-paid choice in FightRoad, whose price lookup subtracts
    /// a literal 4 that is tied to this value.
    /// </summary>
    public const int FreeChallenges = 5;

    public GameObject? mainRoot;
    public GuildPanelBossRootRewardRoot? rewardRoot;
    public GuildPanelBossRootRankingRoot? rankingRoot;
    public GuildPanelBossRootRankingRewardRoot? rankingRewardRoot;
    public UILabel? guildNameLabel;
    public GuildLvSlider? theGuildLvSlider;
    public UILabel? contributionNumLabel;
    public UILabel? todayChallengeTimesLabel;
    public GuildPanelBossTargetPropRoot? theBossTargetPropRoot;
    public GameObject? selectTargetBtn;
    public GuildPanelBossRootSelectTargetPopUp? selectTargetPopUp;
    public GuildPanelBossRewardPreviewPopUp? thePreviewPopUp;
    public GuildPanelAlreadyInGuildRoot? theAlreadyInGuildRoot;
    public C_UnionBossList? unionBossListCache;
    /// <summary>
    /// Remembers which kind of reward request was sent last; the reply handler reads it to choose
    /// between the pop-up and the reward page.
    /// </summary>
    public bool needToPopUpPopUp;

    public GuildBossPanelState recentState;

    public GuildBossPanelState RecentState
    {
        get => recentState;
        // Exactly one of the four pages is switched on for a known state. There is no early exit
        // for an unchanged value, so assigning the same state again still restores the pages;
        // ShowMainFromReward relies on this, as it leaves the state at RewardState.
        set
        {
            recentState = value;
            mainRoot?.SetActive(value == GuildBossPanelState.MainState);
            rewardRoot?.GameObject.SetActive(value == GuildBossPanelState.RewardState);
            rankingRoot?.GameObject.SetActive(value == GuildBossPanelState.RankingState);
            rankingRewardRoot?.GameObject.SetActive(value == GuildBossPanelState.RankingRewardState);
        }
    }

    /// <summary>
    /// Looked up on each use, so it follows the current player data; it is null when there is no
    /// guild info, and callers then fall back to 0.
    /// </summary>
    private static C_UnionInfo? Union => GameData.Instance.playerInfo.unionInfo;

    /// <summary>Starts on the main page and asks for the boss list; the select-target button is the master's.</summary>
    public void ApplyInfo()
    {
        RecentState = GuildBossPanelState.MainState;
        guildNameLabel?.Text = GameData.Instance.unionDetailCache?.unionName ?? "";
        UpdateUnionExp();
        UpdateUnionGold();
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_GET_UNION_BOSS_INFO(Union?.unionID ?? 0);
        theBossTargetPropRoot?.propTemplate?.SetActive(false);
        // Position 0 is the master, so other members do not see the button.
        selectTargetBtn?.SetActive(GuildPositions.OwnPosition() == 0);
        SetChallengeLabel();
    }

    public void UpdateUnionGold() => contributionNumLabel?.Text = GuildGold.Text();

    public void UpdateUnionExp()
    {
        // Without cached guild details the slider keeps what it last showed.
        if (GameData.Instance.unionDetailCache is { } guild)
        {
            theGuildLvSlider?.ApplyInfo(guild);
        }
    }

    /// <summary>Challenges left of the free five, from the stored count (the reply's own count is not read).</summary>
    public static string ChallengeText(int challengesMade) =>
        Math.Max(FreeChallenges - challengesMade, 0).ToString(CultureInfo.InvariantCulture) + "/" + FreeChallenges.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The stored count is turned into what is left: 2 made gives "3/5", 7 made is held at "0/5",
    /// and missing guild info counts as none made.
    /// </summary>
    public void SetChallengeLabel() => todayChallengeTimesLabel?.Text = ChallengeText(Union?.bossChallengeTimes ?? 0);

    public void OnUnionBossInfoServerResponse(C_UnionBossList bosses)
    {
        ArgumentNullException.ThrowIfNull(bosses);
        unionBossListCache = bosses;
        theBossTargetPropRoot?.ApplyInfo(bosses.unionSingleBossInfoList);
        // Drawn again because the stored count may have changed since ApplyInfo drew it before the
        // reply.
        SetChallengeLabel();
    }

    /// <summary>The chosen boss becomes the target (2 to 4, 1 to 3); every other target mark drops (4 to 2, 3 to 1).</summary>
    public void OnSetTargetServerConfirmed(C_UnionBossSetTargetResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        // A confirmation that arrives before any boss list has nothing to update.
        if (unionBossListCache is not { } list)
        {
            return;
        }
        foreach (C_UnionSingleBossInfo boss in list.unionSingleBossInfoList)
        {
            // The entries are changed in place, so the cache and whatever holds the same objects
            // agree. If boss A has 4 and boss B has 2 and the reply names B, A drops to 2 and B
            // rises to 4. Locked bosses (0) and unknown values pass through unchanged.
            boss.status = boss.instID == response.instID
                ? boss.status switch { 2 => 4, 1 => 3, _ => boss.status }
                : boss.status switch { 4 => 2, 3 => 1, _ => boss.status };
        }
        theBossTargetPropRoot?.UpdateExistingProp(list.unionSingleBossInfoList);
        selectTargetPopUp?.ApplyInfo(list.unionSingleBossInfoList);
    }

    public void OnUnionBossRewardServerResponse(C_GuildBossRewardInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        // The preview only opens over the current page, so the state is left alone; the full
        // answer moves to the reward page and fills it.
        if (needToPopUpPopUp)
        {
            thePreviewPopUp?.PopUp(info.showList);
            return;
        }
        RecentState = GuildBossPanelState.RewardState;
        rewardRoot?.ApplyInfo(info);
    }

    public void ApplyRankList(C_RankListResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        RecentState = GuildBossPanelState.RankingState;
        // Stays at -1 when the player is not in the list, which both ranking pages show as
        // unranked. If the player appears more than once, the last entry counts.
        int ownRank = -1;
        foreach (C_RankListResponseDetail entry in response.rankListDetailList.Where(entry => entry.playerID == GameData.Instance.playerInfo.ID))
        {
            ownRank = entry.rank;
        }
        rankingRoot?.ApplyInfo(response, ownRank);
        // The reward page is filled now although it is hidden, so its button only has to switch
        // the state.
        rankingRewardRoot?.ApplyInfo(ownRank);
    }

    /// <summary>Locked and not-today bosses say why; a free challenge asks, a paid one checks the diamonds and asks with the price.</summary>
    public void FightRoad(C_UnionSingleBossInfo boss)
    {
        ArgumentNullException.ThrowIfNull(boss);
        switch (boss.status)
        {
            case 0:
                Message(LSInfo.提示, TextFormat.Format(LSCManager.GetLS(LSInfo.公会_级以开启), boss.needGuildLevel));
                return;
            case 1:
            case 3:
                Message(LSInfo.提示, LSCManager.GetLS(LSInfo.不是今日攻打目标));
                return;
            case 2:
            case 4:
                break;
            default:
                Log.Error("EpicFail NotExpected bossInfo status = " + boss.status);
                return;
        }
        // Missing guild info counts as no challenges made, which leads to the free question.
        int made = Union?.bossChallengeTimes ?? 0;
        // Shared by the free and the paid question and handed to the message box as a callback, so
        // the request is not sent by FightRoad itself.
        void Begin()
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SEND_GUILDBOSS_BEGIN(boss.instID);
        }
        if (made < FreeChallenges)
        {
            UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.挑战Boss), LSCManager.GetLS(LSInfo.您是否要挑战该帮会Boss), Begin, null);
            return;
        }
        // The first paid challenge comes after five made, so 5 - 4 asks for row 1, the next for
        // row 2, and so on.
        int price = RechargeConfigManager.GetConsumeConfig(made - 4).guildBossConsume;
        int diamonds = GameData.Instance.playerInfo.Diamond;
        if (diamonds < price)
        {
            // Passes the shortfall, not the price: with a price of 50 and 30 diamonds it reports
            // 20.
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(price - diamonds);
            return;
        }
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.挑战Boss),
            TextFormat.Format(LSCManager.GetLS(LSInfo.您是否消耗_钻石挑战boss), price), Begin, null);
    }

    /// <summary>Asks for a boss's rewards: the preview pop-up, or the reward page.</summary>
    public void AskReward(C_UnionSingleBossInfo boss, bool preview)
    {
        ArgumentNullException.ThrowIfNull(boss);
        // Must be set before the request goes out, since the reply handler depends on it.
        needToPopUpPopUp = preview;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_GUILDBOSS_REWARDINFO(boss.instID);
    }

    public void OnShowLeaderboardBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRankList(8);
    }

    public void OnReturnBtnClicked() => theAlreadyInGuildRoot?.RecentState = GuildState.MainState;

    public void OnDescriptionBtnClicked() => Log.Error("OnDescriptionBtnClicked Not Implemented");

    /// <summary>
    /// Opens with no rows when the boss list has not arrived yet.
    /// </summary>
    public void OnSelectTargetBtnClicked() => selectTargetPopUp?.PopUp(unionBossListCache?.unionSingleBossInfoList ?? []);

    public void OnShowRankRewardBtnClicked() => RecentState = GuildBossPanelState.RankingRewardState;

    /// <summary>Back from the reward page: the main page with its rows redrawn; the state stays.</summary>
    public void ShowMainFromReward()
    {
        mainRoot?.SetActive(true);
        rewardRoot?.GameObject.SetActive(false);
        // Redraws from the cached list without a new request, so claims made on the reward page
        // show in the rows' buttons once the player data reflects them.
        if (unionBossListCache is { } list)
        {
            theBossTargetPropRoot?.UpdateExistingProp(list.unionSingleBossInfoList);
        }
    }

    private static void Message(LSInfo title, string text) => UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(title), text);
}
