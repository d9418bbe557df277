// The alert marks of the main screen, recomputed together from the client state.
public partial class UIMain
{
    public const int StoreTicketItemID = ItemIds.StoreDrawCard;

    /// <summary>Recomputes every mark, then refreshes the feature buttons.</summary>
    public void UpdateAlerts()
    {
        GameData data = GameData.Instance;
        C_PlayerInfo p = data.playerInfo;
        // The marks may be absent, but the profile and these rules are used without a null check,
        // so both must exist before this runs.
        SasayakiSystem rules = data.theSasayakiSystem;
        // This call and the five after it can also be made alone when a single count has changed.
        ApplyUnreadMailNum();
        ApplyAvailableAchievementNum();
        ApplyAvailableDailyTaskNum();
        ApplyAvailableSevenDayNum();
        ApplyFriendApplyNum();
        ApplyChatNnReadContentNum();
        ShowCount(singleAlertMark_Package, rules.PackageShowAlert());
        // One mark stands for seven checks; the first that holds lights it and the rest are not
        // evaluated.
        leadingPanelSingleAlertMark?.ApplyInfo(rules.HaveEquipmentShowWarning() || rules.HaveEquipmentToCompose()
            || rules.HaveEquipmentToEquip() || rules.CanFixSoul() || rules.CanGenerateNewTalent()
            || rules.HaveRealmCanUpgrade() || rules.HaveRuleCanUpgrade());
        retinueDetailSingleAlertMark?.ApplyInfo(rules.HaveRetinueShowWarning() || rules.HaveRetinueToEquip());
        singleAlertMark_Store?.ApplyInfo(p.GetItemNum(StoreTicketItemID) > 0);
        // One mark covers six challenge kinds. Five compare attempts used with the total; the
        // wanted one goes by its reward and boss counts instead.
        challengeSingleAlertMark?.ApplyInfo(AnyChallengeLeft(p));
        equipmentSingleAlertMark?.ApplyInfo(rules.HaveEquipmentToCompose());
        retinueSingleAlertMark?.ApplyInfo(rules.HaveRetinueToCompose());
        miningSingleAlertMark?.ApplyInfo(rules.MineShowAlert());
        caveExplorationAlertMark?.ApplyInfo(rules.CaveExploreShowAlert());
        blackMarketAlertMark?.ApplyInfo(rules.BlackMarketShowAlert());
        // An empty activity list sums to 0, which leaves the sign-in reward to decide.
        activityAlertMark?.ApplyInfo(data.timeLimitActivityStatus.alertNumList.Sum() >= 1 || rules.CanClaimSignInReward());
        // Lit only while no wish has been bought; the first purchase turns it off.
        wishAlertMark?.ApplyInfo(p.buyWishTimes == 0 && IsFunctionUnlocked(C_FunctionUnlock.Wish));
        // Any one of the three refresh flags is enough, but a locked shop keeps the mark off
        // whatever they say.
        secretShopAlertMark?.ApplyInfo((data.refreshArenaAlert || data.refreshSecretAlert || data.refreshDamageAlert)
            && IsFunctionUnlocked(C_FunctionUnlock.SecretShop));
        // Counted once for two marks that only turn on or off; ApplyFriendApplyNum puts the number
        // itself on a third.
        bool friendRequests = PendingFriendRequests() > 0;
        moreBtnAlertMark?.ApplyInfo(friendRequests);
        friendBtnAlertMark?.ApplyInfo(friendRequests);
        // The three counts share one mark: 2, 0 and 1 show 3, and a sum of 0 hides it.
        ShowCount(timesBtnAlertMark, data.agePeakAlert + data.agePersonalAlert + data.ageServerAlert);
        int guildAlerts = data.guildAffairAlert + data.guildAltarAlert + data.guildBossAlert + data.guildShopAlert;
        // ShowCount knows nothing of locks, so the guild mark is handled here: counts of 1 and 2
        // show 3 with the guild function unlocked and hide the mark while it is locked.
        if (guildAlerts > 0 && IsFunctionUnlocked(C_FunctionUnlock.Guild))
        {
            guildAlertMark?.Show(guildAlerts);
        }
        else
        {
            guildAlertMark?.Hide();
        }
        theFunctionUnlockBtnControllerManager?.Refresh();
        // RefreshOverServerButtons assigns this second manager from the cross-server panel; while
        // it is null the refresh is skipped.
        theFunctionUnlockBtnControllerManager2?.Refresh();
        czjjAlertMask?.ApplyInfo(data.czjjRedState);
    }

    public void ApplyUnreadMailNum() => ShowCount(singleAlertMark_Mail, GameData.Instance.unreadMailNum);

    public void ApplyAvailableAchievementNum() => ShowCount(singleAlertMark_Achievement, GameData.Instance.availableAchievement);

    public void ApplyAvailableDailyTaskNum()
    {
        // The lock comes before the count: with tasks waiting but the function locked, the mark is
        // hidden, which also clears one shown earlier.
        if (IsFunctionUnlocked(C_FunctionUnlock.DailyTask))
        {
            ShowCount(singleAlertMark_DailyTask, GameData.Instance.availableDailyTaskNum);
        }
        else
        {
            singleAlertMark_DailyTask?.Hide();
        }
    }

    public void ApplyAvailableSevenDayNum() => ShowCount(singleAlertMark_SevenDays, GameData.Instance.availbleSevenDayTargetNum);

    public void ApplyFriendApplyNum() => ShowCount(singleAlertMark_Friend, PendingFriendRequests());

    public void ApplyChatNnReadContentNum() => ShowCount(chatAlertMark, GameData.Instance.GetAllUnReadChatNum());

    /// <summary>
    /// A missing relation or request list counts as 0, so the friend marks go off rather than fail.
    /// </summary>
    private static int PendingFriendRequests() => GameData.Instance.Relation?.beFriendRequests?.players.Count ?? 0;

    /// <summary>A challenge with attempts left whose function is open; a missing record has none left.</summary>
    private static bool AnyChallengeLeft(C_PlayerInfo p) =>
        (HasAttemptsLeft(p.arenaChallengeInfo) && IsFunctionUnlocked(C_FunctionUnlock.Tournament))
        || (HasAttemptsLeft(p.goblinChallengeInfo) && IsFunctionUnlocked(C_FunctionUnlock.Goblin))
        || (HasAttemptsLeft(p.ladderChallengeInfo) && IsFunctionUnlocked(C_FunctionUnlock.DamageLadder))
        || (HasAttemptsLeft(p.secretPlaceChallengeInfo) && IsFunctionUnlocked(C_FunctionUnlock.SecretPlace))
        || (HasAttemptsLeft(p.grandSecretChallengeInfo) && IsFunctionUnlocked(C_FunctionUnlock.GrandSecret))
        || (p.wantedInfo != null && (p.wantedInfo.AlertNumOnReward() >= 1 || p.wantedInfo.AlertNumOnBossList() > 0)
            && IsFunctionUnlocked(C_FunctionUnlock.WantedBoss));

    /// <summary>
    /// The comparison is strict: 3 of 5 used leaves attempts, 5 of 5 leaves none, and a total of 0
    /// never lights the mark.
    /// </summary>
    private static bool HasAttemptsLeft(C_ChallengeInfo? info) => info != null && info.battleTimes < info.totalTimes;

    /// <summary>A count mark: hidden below 1, else shown with the number.</summary>
    private static void ShowCount(SingleAlertMark? mark, int count)
    {
        if (mark == null)
        {
            return;
        }
        if (count < 1)
        {
            mark.Hide();
        }
        else
        {
            mark.Show(count);
        }
    }
}
