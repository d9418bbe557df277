/// <summary>Talent pages, wishes, rules and the realm.</summary>
public partial class NetReceiverHandler
{
    private const int WishItemsPerCount = 5;

    /// <summary>
    /// Adds the new talent to the page named in the reply, which need not be the active one, and
    /// takes over the remaining points as the server counts them instead of subtracting the price
    /// here. The stats follow before the screen is redrawn.
    /// </summary>
    public void Handle_Talent_Create(C_TalentCreateResponse create)
    {
        if (!CloseWaitAndCheckReply(create.result))
        {
            return;
        }
        C_TalentSystem page = Profile.GetTargetTalentSystem(create.tabID);
        page.talentSkillList.Add(new C_TalentSkill { ID = create.id, level = 1 });
        page.remainTalent = create.recentTalentPt;
        RefreshGrowthStats();
        RefreshTalentScreen(needToReposition: false);
        TutorialManager.Instance.OnTutorialStep();
    }

    public void Handle_Talent_Levelup(C_TalentLevelUpResponse levelUp)
    {
        if (!CloseWaitAndCheckReply(levelUp.result))
        {
            return;
        }
        C_TalentSystem page = Profile.GetTargetTalentSystem(levelUp.tabID);
        foreach (C_TalentSkill talent in page.talentSkillList)
        {
            // An ID that is not on the page changes no level, but the remaining points are still
            // taken from the reply.
            if (talent.ID == levelUp.id)
            {
                talent.level = levelUp.level;
            }
        }
        page.remainTalent = levelUp.talent;
        RefreshGrowthStats();
        RefreshTalentScreen(needToReposition: false);
    }

    public void Handle_Talent_Remove(C_TalentRemoveResponse remove)
    {
        if (!CloseWaitAndCheckReply(remove.result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        C_TalentSystem page = profile.GetTargetTalentSystem(remove.tabID);
        // One reply can remove several talents. The set makes each lookup cheap, and IDs that are
        // not on the page are simply ignored.
        var removed = new HashSet<int>(remove.idList);
        page.talentSkillList.RemoveAll(talent => removed.Contains(talent.ID));
        // The reply carries the new diamond balance, not the amount spent, so it replaces the
        // stored value.
        profile.Diamond = remove.diamond;
        page.remainTalent = remove.talent;
        RefreshGrowthStats();
        // Removal can leave gaps in the list, so this refresh asks for the rows to be placed
        // again; creating and levelling do not.
        RefreshTalentScreen(needToReposition: true);
    }

    public void Handle_TalentLock(C_TalentLockResponse locking)
    {
        if (!CloseWaitAndCheckReply(locking.result))
        {
            return;
        }
        foreach (C_TalentSkill talent in Profile.GetTargetTalentSystem(locking.tabID).talentSkillList)
        {
            if (talent.ID == locking.id)
            {
                // Only the value 1 means locked; any other number unlocks the talent.
                talent.isLocked = locking.locked == 1;
            }
        }
        // A lock changes neither stats nor balances, so only the talent panel is redrawn.
        UIMain.Instance?.theTalentPanel?.RefreshScreen(false);
    }

    public void HandleChangeTalent(int result, int newTabID)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        foreach (C_TalentSystem page in profile.talentSystemList)
        {
            // Every page is written, so the old one is switched off in the same pass. With pages
            // 1, 2 and 3 and newTabID 2, only page 2 ends enabled. This must precede the stats and
            // the redraw, which asks for the active page.
            page.isEnabled = page.tabID == newTabID;
        }
        RefreshGrowthStats();
        UIMain.Instance?.theTalentPanel?.ApplyInfo(profile.GetRecentActivatedTalentSystem(false), false);
    }

    /// <summary>Only the first two pages take the pushed points; further pages keep theirs.</summary>
    public void HandleTalentChange(long inputFirstTabRemain, long inputSecondTabRemain, long inputTotalHumanTalent)
    {
        // There is no result to check and no waiting panel to close. Both pages get the same total
        // but their own remainder, and no screen is redrawn here.
        foreach (C_TalentSystem page in Profile.talentSystemList)
        {
            if (page.tabID == 1)
            {
                page.remainTalent = inputFirstTabRemain;
                page.totalTalent = inputTotalHumanTalent;
            }
            else if (page.tabID == 2)
            {
                page.remainTalent = inputSecondTabRemain;
                page.totalTalent = inputTotalHumanTalent;
            }
        }
    }

    public void Handle_WishResponse(C_WishResponse wish)
    {
        if (!CloseWaitAndCheckReply(wish.result))
        {
            return;
        }
        Profile.buyWishTimes = wish.chargeTimes;
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(wish.itemID);
        // The pop-up shows five items per wish count, so a count of 3 floats 15. The cast comes
        // first, so the product is computed as a double and cannot overflow an integer.
        AttributeChangeManager.PopUpItems([new C_Item { ItemID = row.ID, type = row.itemType, Num = (double)wish.wishCnt * WishItemsPerCount }]);
        // The counters and the floating items above are handled even when no wish panel exists;
        // only the list and price need it.
        if (UIMain.Instance?.theWishPanel is { } panel)
        {
            panel.UpdateList(wish.itemID, wish.itemTimes, wish.itemTotalTimes, wish.newItemIDList, wish.newItemRankList);
            panel.UpdateCostInfo();
        }
    }

    public void Handle_WishRank(List<C_WishRankDetail> ranks)
    {
        // This reply has no result code, so the waiting panel is closed directly instead of
        // through CloseWaitAndCheckReply.
        GameMain.instance.LeaveWaitServerPanel();
        if (UIMain.Instance is { } main)
        {
            // The move to the wish screen comes before the ranks are filled in, so they go to the
            // panel of the state just entered.
            main.FadeToUIState(UIState.WishState);
            main.theWishPanel?.ApplyInfo(ranks);
        }
        TutorialManager.Instance.OnTutorialStep();
    }

    /// <summary>Owned talents of the rule accumulate; the server sends only the newly owned ones.</summary>
    public void Handle_RuleUp(C_RuleLevelResponse ruleUp)
    {
        if (!CloseWaitAndCheckReply(ruleUp.result))
        {
            return;
        }
        // Missing rule info counts as an empty list: no rule is updated, but the panel and the
        // level-up note still follow.
        foreach (C_SingleRuleInfo rule in Profile.rulesInfo?.singleRuleInfoList ?? [])
        {
            if (rule.rule != ruleUp.rule)
            {
                continue;
            }
            rule.level = ruleUp.level;
            // The available talents are replaced as a whole, while the owned ones below are
            // appended. With owned 1 and 2 and a reply of 3, the rule ends with 1, 2 and 3, so
            // clearing the owned list would lose the first two.
            rule.talentIdList.Clear();
            rule.talentIdList.AddRange(ruleUp.talentIdList);
            rule.status = ruleUp.status;
            rule.ownedTalentedIdList.AddRange(ruleUp.ownedTalentedIdList);
        }
        if (UIMain.Instance is { } main)
        {
            main.theRulePanel?.ApplyInfo();
            main.theRulePanel?.OnLevelUpRuleServerResponse();
            main.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.法则等级提升));
        }
        RefreshGrowthStats();
    }

    public void Handle_RealmUp(C_RealmUpResponse realmUp)
    {
        if (!CloseWaitAndCheckReply(realmUp.result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        // A player may have no rule info yet, so it is created here to hold the realm level.
        profile.rulesInfo ??= new C_RulesInfo();
        profile.rulesInfo.realmLevel = realmUp.level;
        if (UIMain.Instance is { } main)
        {
            main.theRulePanel?.ApplyInfo();
            main.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.境界提升));
        }
        RefreshGrowthStats();
    }

    private static void RefreshTalentScreen(bool needToReposition)
    {
        // Without a main UI there is nothing to draw. The callers have already stored their data,
        // so leaving here loses nothing.
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        // Talent changes can alter balances such as diamonds, so the account display is refreshed
        // along with the panel.
        main.SetAccountInfo();
        main.theTalentPanel?.RefreshScreen(needToReposition);
    }
}
