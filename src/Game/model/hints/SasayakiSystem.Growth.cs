/// <summary>The growth queries: realm, rules, talents, sign-in and level-ups.</summary>
public partial class SasayakiSystem
{
    /// <summary>
    /// Tests only the realm row one above the current level. If that row needs 3 rules at level 5,
    /// rule levels 5, 6 and 4 give a count of 2, so the answer is false.
    /// </summary>
    public bool HaveRealmCanUpgrade()
    {
        C_PlayerInfo profile = Profile;
        if (!IsOpen(C_FunctionUnlock.Rule) || profile.rulesInfo == null)
        {
            return false;
        }
        RuleAndRealmConfigManager.RealmConfig next = RuleAndRealmConfigManager.GetRealmConfig(profile.rulesInfo.realmLevel + 1);
        // A negative rebirth requirement marks a realm that can't be reached; without its own
        // test, any rebirth count would pass the comparison after it.
        if (next.playerRebornTimesNeeded < 0 || profile.rebornTimes < next.playerRebornTimesNeeded)
        {
            return false;
        }
        int ready = profile.rulesInfo.singleRuleInfoList.Count(rule => rule.level >= next.ruleLevelNeeded);
        return ready >= next.ruleNumNeeded;
    }

    /// <summary>
    /// One qualifying rule is enough: the realm must allow the rule's next level, and the talent
    /// page must match its listed ids. A rule with no listed ids passes the second test, since 0
    /// &gt;= 0.
    /// </summary>
    public bool HaveRuleCanUpgrade()
    {
        C_PlayerInfo profile = Profile;
        if (!IsOpen(C_FunctionUnlock.Rule) || profile.rulesInfo == null)
        {
            return false;
        }
        C_TalentSystem page = profile.GetRecentActivatedTalentSystem(false);
        foreach (C_SingleRuleInfo rule in profile.rulesInfo.singleRuleInfoList)
        {
            if (RuleAndRealmConfigManager.GetRuleLevelConfig(rule.level + 1).upgradeNeedRealmLevel > profile.rulesInfo.realmLevel)
            {
                continue;
            }
            // Pairs of a listed id and a talent of the page with that id.
            int pairs = rule.talentIdList.Sum(id => page.talentSkillList.Count(t => t.ID == id));
            if (pairs >= rule.talentIdList.Count)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The talent points left must cover the creation cost for the current number of talents and,
    /// separately, the level-up cost of the highest talent. The two costs aren't added: with 10 to
    /// create and 30 to level up, 30 points are enough.
    /// </summary>
    public bool CanGenerateNewTalent()
    {
        if (!IsOpen(C_FunctionUnlock.Talent))
        {
            return false;
        }
        C_TalentSystem page = Profile.GetRecentActivatedTalentSystem(false);
        if (page.remainTalent < TalentConfigManger.GetTalentCreateConfig(page.talentSkillList.Count).createNeTalentNeedCount)
        {
            return false;
        }
        // Max throws on an empty list, so a page without talents must skip this step.
        if (page.talentSkillList.Count > 0)
        {
            int highest = page.talentSkillList.Max(t => t.level);
            if (highest >= 1 && page.remainTalent < TalentConfigManger.GetTalentLevelConfig(highest).talentLevelUpNeedCount)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>An unclaimed reachable day, or a claimed one whose VIP extra the player's VIP level can take.</summary>
    public bool CanClaimSignInReward()
    {
        C_PlayerInfo profile = Profile;
        C_ContSign? sign = profile.ContSign;
        if (sign == null)
        {
            return false;
        }
        // Integer division drops the time of day, leaving a whole day number that can be compared
        // with lastSignDay.
        long today = (GameTimeManager.instance.Local_MS + GameTimeManager.Jetlag) / GameTimeManager.One_Day;
        // Until today's sign-in is recorded, one more day is within reach: signNum 4 reaches day 5
        // before it and day 4 after it.
        int reachable = sign.lastSignDay < today ? sign.signNum + 1 : sign.signNum;
        foreach (C_ContSignDetail day in sign.contSignDetailList)
        {
            if (day.day > reachable)
            {
                continue;
            }
            if (day.isGottenState == 0)
            {
                return true;
            }
            if (day.isGottenState == 1 && day.vipLevel >= 1 && profile.vipLevel >= day.vipLevel)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Some worn weapon (or a formation retinue's own weapon) can take the next levels with the gold owned.</summary>
    public bool HaveEquipmentCanLevelUp(int canLevelUpTreshold)
    {
        C_PlayerInfo profile = Profile;
        foreach (C_Weapon weapon in profile.equippedWeaponList.Concat(profile.GetAllWeaponOnRetinue()))
        {
            // The weapon may not pass the player's level: at weapon level 20 and a threshold of 5,
            // the player must be at least level 25.
            if (profile.Lv < weapon.LV + canLevelUpTreshold)
            {
                continue;
            }
            double cost = 0;
            for (int i = 0; i < canLevelUpTreshold; i++)
            {
                // Costs are read from the current level upward, so level 20 with a threshold of 3
                // adds the costs of levels 20, 21 and 22. Each weapon is compared with the full
                // gold, not with what remains after the others.
                cost += EquipmentConfigManger.GetEquipmentLevelGoldCost(weapon.LV + i);
            }
            if (cost <= profile.Gold)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Follows the same steps as HaveEquipmentCanLevelUp, but for formation retinues and paid in
    /// experience books.
    /// </summary>
    public bool HaveRetinueCanLevelUp(int canLevelUpTreshold)
    {
        C_PlayerInfo profile = Profile;
        foreach (C_Retinue retinue in FormationRetinues())
        {
            if (profile.Lv < retinue.LV + canLevelUpTreshold)
            {
                continue;
            }
            double books = 0;
            for (int i = 0; i < canLevelUpTreshold; i++)
            {
                books += RetinueConfigManger.GetRetinueLevelUpNeedExpBookNum(retinue.LV + i);
            }
            if (Owned(ItemIds.ExpBook) >= books)
            {
                return true;
            }
        }
        return false;
    }
}
