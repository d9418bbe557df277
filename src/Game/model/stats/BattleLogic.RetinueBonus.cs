/// <summary>
/// The companion bonus: each fighting companion from its level, rank, raise, base multipliers and
/// deities, bonds, runes, server ability, awakening and passive skills, raised by the leader,
/// type and position raises and by the star-mark, resonance and shine raises.
/// </summary>
public partial class BattleLogic
{
    /// <summary>
    /// Caps the star-mark total: with twelve companions the two lowest raises are left out, and
    /// with fewer than ten they all count.
    /// </summary>
    private const int StarMarkCountedRetinues = 10;

    /// <summary>The summed bonus of the companions in a formation slot and their attached companions.</summary>
    public BonusBattleInfo CalculateRetinueBonus(C_PlayerInfo playerInfo, bool useEquipmentSetHang)
    {
        // Has to run before the loop, because it also writes the bond flags and position marks
        // that RaisedRetinueBonus reads for each companion.
        RetinueRaises raises = PrepareRetinueRaises(playerInfo, useEquipmentSetHang, bondsOverGivenProfile: false);
        var sum = new BonusBattleInfo();
        foreach (C_Retinue retinue in raises.fighting)
        {
            sum.Add(RaisedRetinueBonus(retinue, raises));
        }
        // Applied once to the finished sum, after the raises that differ by companion type or
        // position.
        ApplyRetinueCollectionRaises(playerInfo, sum);
        return sum;
    }

    /// <summary>One companion with every raise of the aggregate (no position raise outside the formation).</summary>
    public BonusBattleInfo CalculateRetinueBonusForSingleRetinue(C_PlayerInfo playerInfo, C_Retinue inputRetinue, bool useEquipmentSetHang)
    {
        ArgumentNullException.ThrowIfNull(inputRetinue);
        // Bond flags are refreshed on the companions of the given profile's list. The companion
        // passed in is calculated with the flags on its own bond objects, so they are current only
        // when it belongs to that list.
        RetinueRaises raises = PrepareRetinueRaises(playerInfo, useEquipmentSetHang, bondsOverGivenProfile: true);
        BonusBattleInfo bonus = RaisedRetinueBonus(inputRetinue, raises);
        ApplyRetinueCollectionRaises(playerInfo, bonus);
        return bonus;
    }

    /// <summary>One companion's own bonus; bond flags are used as the last aggregate left them.</summary>
    public BonusBattleInfo CalculateSingleRetinueBonus(C_Retinue targetRetinue)
    {
        ArgumentNullException.ThrowIfNull(targetRetinue);
        C_Retinue r = targetRetinue;
        var bonus = new BonusBattleInfo();
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(r.ItemID);
        double rankMultiplier = RetinueConfigManger.GetRetinueRankConfig(r.rank).attributeMultiplier;
        double raiseMultiplier = RetinueConfigManger.GetRetinueRaiseConfig(r.raise).attributeMultiplier;
        // Same shape as for equipment: LV 200 with multipliers 1.2 and 1.5 gives 40000 * 1.8 =
        // 72000. The leading cast keeps the squaring in BigDecimal, out of reach of int overflow.
        BigDecimal level = (BigDecimal)r.LV * r.LV * rankMultiplier * raiseMultiplier;
        C_GodHoodInfo deities = r.godHoodsInfo.GetActivatedGodHoodInfoSum();

        // Each base sum is taken in single precision, then made a big number.
        bonus.HPBonus = (BigDecimal)(double)(deities.HP + row.hpMultiplier) * level * HPMultiplier;
        bonus.dpsBonus = (BigDecimal)(double)(deities.ATK + row.dpsMultiplier) * level * dpsMultiplier;
        bonus.hppsBonus = (BigDecimal)(double)(deities.recover + row.hpsMultiplier) * level * hppsMultiplier;

        foreach (RetinueConfigManger.RetinueSetInfo bond in r.retinueSetInfoList)
        {
            // Reads the flag and does not test the bond itself, so PrepareRetinueRaises must have
            // run for the current line-up. The bond bonus goes in unscaled by rank or raise.
            if (bond.isTriggered)
            {
                bonus.Add(bond.bonusBattleInfo);
            }
        }
        foreach (int runeID in r.runeInSlotList)
        {
            if (runeID > 0)
            {
                // The two multiplications in turn give rank times raise, so 1.2 and 1.5 scale the
                // rune by 1.8. LV has no part in it, and slots of 0 or less never reach the
                // lookup.
                BonusBattleInfo rune = BonusBattleInfo.Multiply(ItemConfigManager.GetItemConfig(runeID).itemBonusBattleInfo, rankMultiplier);
                bonus.Add(BonusBattleInfo.Multiply(rune, raiseMultiplier));
            }
        }
        AddServerAbility(bonus, r.runeAbility, rankMultiplier, raiseMultiplier);
        bonus.AddBonusBattleInfoOnlyWithPercentageUp(OwnAwakening(row.awakePowerIDList, r.awakeLevel));
        // Passive skills come last because one kind of skill raises the values gathered so far, so
        // base stats, bonds, runes and server ability must already be in the record.
        foreach (RetinueConfigManger.RetinueSkill skill in row.retinuePassiveSkill)
        {
            // Empty skill entries are skipped, and a skill counts from its unlock rank on: with
            // unlock rank 3, a companion of rank 3 has it and one of rank 2 does not.
            if (skill != null && r.rank >= skill.SkillUnlockRank)
            {
                ApplyPassiveSkill(bonus, skill, r.rank);
            }
        }
        return bonus;
    }

    /// <summary>Star mark: the ten highest raises of the fighting companions, summed.</summary>
    public double PrepareRetinueStarMarkPercentageUpNewVersion(C_PlayerInfo playerInfo)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        // Sorting before the cut makes the result independent of the list's order. An empty list
        // sums to 0, and a row is still looked up for that total.
        int total = playerInfo.GetAllRetinue().Select(r => r.raise).OrderByDescending(raise => raise).Take(StarMarkCountedRetinues).Sum();
        StarMarkAndResonanceConfigManager.RetinueStarMarkConfig row = StarMarkAndResonanceConfigManager.GetRetinueStarMarkConfigWithTotalStarNum(total);
        // The level is stored on the profile passed in, so asking for the raise also updates that
        // profile.
        playerInfo.retinueStarMarkLevel = row.starMarkLevel;
        return row.attributePercentageUp;
    }

    /// <summary>Resonance: the last row, walking in order, whose count of companions all reach its rank.</summary>
    public double PrepareRetinueResonancePercentageUpNewVersion(C_PlayerInfo playerInfo)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        List<int> ranks = playerInfo.GetAllRetinue().Select(r => r.rank).OrderByDescending(rank => rank).ToList();
        // Raise and level stay 0 if the first row is not met, with no config lookup for level 0,
        // unlike the equipment resonance.
        double raise = 0;
        int level = 0;
        foreach (StarMarkAndResonanceConfigManager.RetinueResonanceConfig row in StarMarkAndResonanceConfigManager.retinueResonanceList)
        {
            // The count is tested first because Take returns fewer items without failing, which
            // would let three strong companions pass a row that needs five. With ranks 7, 6, 6, 4,
            // a row needing 3 at rank 6 passes and one needing 4 at rank 6 ends the walk, so rows
            // must run from easy to hard.
            if (ranks.Count < row.retinueNumNeeded || ranks.Take(row.retinueNumNeeded).Any(rank => rank < row.rankNeeded))
            {
                break;
            }
            raise = row.attributePercentageUp;
            level = row.resonanceLevel;
        }
        playerInfo.retinueResonanceLevel = level;
        return raise;
    }

    /// <summary>Shine: the aptitude of every owned companion of the store's profile picks the row.</summary>
    public double PrepareRetinueShinPercentageUp(C_PlayerInfo playerInfo)
    {
        C_PlayerInfo stored = GameData.Instance.playerInfo;
        float total = 0;
        // Runs over the owned list rather than the fighting one, so companions outside the
        // formation count too. LV, rank and raise are left out; only the config multipliers and
        // activated deities add up.
        foreach (C_Retinue retinue in stored.retinueList)
        {
            RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
            C_GodHoodInfo deities = retinue.godHoodsInfo.GetActivatedGodHoodInfoSum();
            total += row.hpMultiplier + row.dpsMultiplier + row.hpsMultiplier + deities.HP + deities.ATK + deities.recover;
        }
        RetinueConfigManger.RetinueShinningConfig shine = RetinueConfigManger.GetRetinueShinConfigByTotalApptitude(total);
        // Total and level are stored on every call, whether or not shine is unlocked; the caller
        // decides about applying the raise.
        stored.retinueTotalApptitudeNum = total;
        stored.retinueShineLevel = shine.shinningLevel;
        return shine.attributeValueUp;
    }

    /// <summary>
    /// Carries the raises of one calculation from PrepareRetinueRaises to RaisedRetinueBonus. They
    /// are fractions, 0.25 for 25 percent, and a raise that nothing feeds stays 0.
    /// </summary>
    private sealed class RetinueRaises
    {
        /// <summary>
        /// Hero, devil and angel are chosen by retinueType 1, 2 and 3, so at most one of them
        /// applies to a companion.
        /// </summary>
        public double hero;
        public double devil;
        public double angel;
        public double all;
        /// <summary>
        /// Main, sub and contract belong to positions 0, 1 and 2. Only awakening powers feed them;
        /// no talent case does.
        /// </summary>
        public double main;
        public double sub;
        public double contract;
        public List<C_Retinue> fighting = new();
    }

    /// <summary>Leader, slot and talent raises, the position marks and the bond flags.</summary>
    private RetinueRaises PrepareRetinueRaises(C_PlayerInfo playerInfo, bool useEquipmentSetHang, bool bondsOverGivenProfile)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        var raises = new RetinueRaises();
        // Powers and talents come from the given profile, while positions and the fighting list
        // come from the store's. Shares of the same kind add up: hero values of 10 and 5 make
        // 0.15.
        foreach (int powerID in playerInfo.GetAllActivatedAwakePowerIDList(useEquipmentSetHang))
        {
            AwakePowerConfigManager.AwakePowerConfig power = AwakePowerConfigManager.GetAwakePowerConfig(powerID);
            raises.hero += power.HeroLeaderLevel / 100f;
            raises.devil += power.DevilLeaderLevel / 100f;
            raises.angel += power.AngelLeaderLevel / 100f;
            raises.all += power.AllLeaderLevel / 100f;
            raises.main += power.multiplierForMainSlotRetinue / 100f;
            raises.sub += power.multiplierForSubSlotRetinue / 100f;
            raises.contract += power.multiplierForSoulContractRetinue / 100f;
        }
        C_PlayerInfo stored = GameData.Instance.playerInfo;
        // Brings the position marks of the store's companions up to date; RaisedRetinueBonus
        // relies on them to choose the position raise.
        stored.PrepareAllRetinuePositionInfo();
        foreach (C_TalentSkill talent in TalentsInForce(playerInfo, useEquipmentSetHang))
        {
            float share = GetTalentValue(talent) / 100;
            switch (BaseTalentID(talent.ID))
            {
                case 20030: raises.hero += share; break;
                case 20031: raises.angel += share; break;
                case 20032: raises.devil += share; break;
                case 20027: raises.all += share; break;
                default: break;
            }
        }
        raises.fighting = stored.GetAllRetinue();
        // The sum counts the store's fighting list; the one-companion view sets bonds over the given profile's.
        List<C_Retinue> bondsOver = bondsOverGivenProfile && !ReferenceEquals(stored, playerInfo) ? playerInfo.GetAllRetinue() : raises.fighting;
        foreach (C_Retinue retinue in bondsOver)
        {
            foreach (RetinueConfigManger.RetinueSetInfo bond in retinue.retinueSetInfoList)
            {
                // Set to true or false each time, so a bond goes off again once its partner
                // leaves. A bond aimed at companion 12 is on only while 12 is in the list being
                // checked.
                bond.isTriggered = bondsOver.Exists(r => r.ItemID == bond.targetRetinueID);
            }
        }
        return raises;
    }

    /// <summary>A companion's own bonus with the all, type and position raises.</summary>
    private BonusBattleInfo RaisedRetinueBonus(C_Retinue retinue, RetinueRaises raises)
    {
        BonusBattleInfo bonus = CalculateSingleRetinueBonus(retinue);
        // The all raise, type raise and position raise are applied in three separate calls, not
        // added into one share first.
        bonus.ApplyPercentageUpOnBonus(raises.all);
        bonus.ApplyPercentageUpOnBonus(retinue.retinueType switch
        {
            1 => raises.hero,
            2 => raises.devil,
            3 => raises.angel,
            _ => 0,
        });
        // The position is read from the store's companion with the same ItemID, since the marks
        // were set there and the object passed in may come from another profile. A position other
        // than 0, 1 or 2 gets no raise.
        switch (GameData.Instance.playerInfo.GetRetinue(retinue.ItemID).retinuePositionInfo)
        {
            case 2: bonus.ApplyPercentageUpOnBonus(raises.contract); break;
            case 1: bonus.ApplyPercentageUpOnBonus(raises.sub); break;
            case 0: bonus.ApplyPercentageUpOnBonus(raises.main); break;
            default: break;
        }
        return bonus;
    }

    /// <summary>
    /// Applies the three collection raises to a whole sum or to a single companion, changing the
    /// record in place. Each Prepare call also stores its level, and the shine one does so even
    /// while locked.
    /// </summary>
    private void ApplyRetinueCollectionRaises(C_PlayerInfo playerInfo, BonusBattleInfo bonus)
    {
        bonus.ApplyPercentageUpOnBonus(PrepareRetinueStarMarkPercentageUpNewVersion(playerInfo));
        bonus.ApplyPercentageUpOnBonus(PrepareRetinueResonancePercentageUpNewVersion(playerInfo));
        double shine = PrepareRetinueShinPercentageUp(playerInfo);
        if (ShineUnlocked())
        {
            bonus.ApplyPercentageUpOnBonus(shine);
        }
    }

    /// <summary>A passive skill's value (advanced from its advance rank) applied to the record its condition names.</summary>
    private static void ApplyPassiveSkill(BonusBattleInfo bonus, RetinueConfigManger.RetinueSkill skill, int rank)
    {
        RetinueSkillConfigManager.RetinuePassiveSkillConfig row = RetinueSkillConfigManager.GetRetinuePassiveSkill(skill.SkillID);
        // The advance rank itself already takes the higher tier: with skillAdvanceRank 5, rank 4
        // uses value and rank 5 uses advancedValue.
        float v = rank < skill.skillAdvanceRank ? row.value : row.advancedValue;
        // Handled before a target is chosen, so no conditional record is created for it. The value
        // becomes a fraction here, 20 giving 0.2, and it acts only on what the record holds by
        // now, which makes the order of the skills matter.
        if (row.valueType == 17)
        {
            // Raises the companion's own flat values whatever the condition.
            bonus.ApplyPercentageUpOnBonus(v / 100.0);
            return;
        }
        // A conditional record is created the first time a skill needs it, and later skills with
        // the same condition add to that one. Other condition types go straight into the
        // unconditional record.
        BonusBattleInfo target = row.extraActivatedConditionType switch
        {
            1 => bonus.bonusBattleInfoWhenHPFull ??= new BonusBattleInfo(true),
            2 => bonus.bonusBattleInfoWhenHasDebuff ??= new BonusBattleInfo(true),
            3 => bonus.bonusBattleInfoWhenUnder50Percent ??= new BonusBattleInfo(true),
            _ => bonus,
        };
        // Values are added as they stand, not divided by 100: two skills of type 1 with 15 and 10
        // add 25 to HPPercentageUp.
        switch (row.valueType)
        {
            case 1: target.HPPercentageUp += v; break;
            case 2: target.damagePercentageUp += v; break;
            case 3: target.damageReducePercentageUp += v; break;
            case 4: target.criticalRatePercentageUp += v; break;
            case 5: target.criticalDamagePercentageUp += v; break;
            case 6: target.parryRatePercentageUp += v; break;
            case 7: target.parryDamagePercentageUp += v; break;
            case 8: target.dpsPercentageUp += v; break;
            case 9: target.hppsPercentageUp += v; break;
            case 10: target.goldDropRateUp += v; break;
            case 11: target.expDropRateUp += v; break;
            case 12: target.MFUp += v; break;
            case 13: target.exploreUp += v; break;
            case 14: target.damagePercentageUpAgainstZako += v; break;
            case 15: target.damagePercentageUpAgainstElit += v; break;
            case 16: target.damagePercentageUpAgainstBoss += v; break;
            case 18: target.extraCoolDownReduction += v; break;
            case 19: target.shieldValuePercentageUp += v; break;
            case 21: target.talentUp += v; break;
            // A value type without a case, such as 20, changes no stat.
            default: break;
        }
    }
}
