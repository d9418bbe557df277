using Engine;

public partial class C_PlayerInfo
{
    /// <summary>
    /// Recomputes the player's stage-battle stats from level and rebirths, soul fixing, VIP,
    /// equipment, companions, talents, mystery stones, rules, realm, relic resonance, the final
    /// tuning and the awakening powers, in that fixed order, and stores the record (the hang-up
    /// record with the flag). Each run also replaces the four cached bonus records.
    /// </summary>
    public void CalculateBattleInfo(bool useEquipmentSetHang)
    {
        SanityCheck();
        PrepareAllActivatedAwakePowerIDList();
        BattleLogic rules = BattleLogic.Instance;
        C_PlayerInfo stored = GameData.Instance.playerInfo;
        int soulID = fixSoulInfo?.soulID ?? 0;

        var p = new PlayerBattleInfo(PlayerEXPConfigManager.GetRebornConfig(rebornTimes).attributeMultiplier, Lv);
        p.ApplyFixSoulAttributeBonus(soulID);
        p.ApplyVIPAttributeBonus(stored.vipLevel);

        BonusBattleInfo equipment = rules.CalculateEquipmentBonus(this, useEquipmentSetHang);
        BonusBattleInfo retinues = rules.CalculateRetinueBonus(this, useEquipmentSetHang);
        BonusBattleInfo talents = rules.CalculateTalentBonus(this, useEquipmentSetHang);
        BonusBattleInfo pairedTalents = rules.CalculateTalentBonus2(this, useEquipmentSetHang);
        equipmentBonusBattleInfo = equipment;
        retinueBonusBattleInfo = retinues;
        talentSkillBattleInfo = talents;
        var sum = new BonusBattleInfo();
        sum.Add(equipment);
        sum.Add(retinues);
        sum.Add(talents);
        sum.Add(pairedTalents);

        p.AddBonusBattleInfoOnlyWithBonus(equipment);
        p.AddBonusBattleInfoOnlyWithBonus(retinues);
        p.AddBonusBattleInfoOnlyWithBonus(talents);
        p.AddBonusBattleInfoOnlyWithBonus(pairedTalents);
        AddRatesAndEnemyRaises(p, sum);

        p.ApplyFixSoulAttributePercentageBonus(soulID);
        p.AddBonusBattleInfoOnlyWithPercentageUp(equipment);
        p.AddBonusBattleInfoOnlyWithPercentageUp(retinues);
        p.AddBonusBattleInfoOnlyWithPercentageUp(talents);
        p.AddBonusBattleInfoOnlyWithPercentageUp(pairedTalents);

        BonusBattleInfo stones = rules.CalculateEquipmentMysteryStoneBonus(this, useEquipmentSetHang);
        equipmentMysteryStoneBonusBattleInfo = stones;
        AddDropRates(p, stones);
        p.AddBonusBattleInfoOnlyWithPercentageUp(stones);

        // Both talent classes read the record as it stands at this point.
        p.AddBonusBattleInfoOnlyWithPercentageUp(rules.CalculateTalentBonus3(this, p, useEquipmentSetHang));
        p.AddBonusBattleInfoOnlyWithPercentageUp(rules.CalculateTalentBonus5(this, p, useEquipmentSetHang));
        p.AddBonusBattleInfoOnlyWithPercentageUp(rules.CalculateRuleBattleInfo(this));
        p.AddBonusBattleInfoOnlyWithPercentageUp(rules.CalculateRealmBattleInfo(this));

        ApplyRelicResonance(p, RelicConfigManager.GetRelicQRConfig(this).attributeMultiplier);
        ApplyRelicResonance(p, RelicConfigManager.GetRelicSRConfig(this).attributeMultiplier);
        ApplyRelicResonance(p, RelicConfigManager.GetRelicERConfig(this).attributeMultiplier);

        p.AddCriticalDMGToClickDMG();
        // The player is tuned at level 0: only the rebirth count scales here.
        p.ApplyFinalTuning(0, rebornTimes);
        p.AddBonusBattleInfoOnlyWithBonus(rules.CalculateTalentBonus4(this, p, useEquipmentSetHang));
        AddAwakeningLevels(p, GetAllActivatedAwakePowerIDList(useEquipmentSetHang));
        p.CalculateBattlePower();

        if (useEquipmentSetHang)
        {
            playerBattleInfoHang = p;
        }
        else
        {
            playerBattleInfo = p;
        }
        StateDisplay.Current.ShowAccountInfo();
    }

    /// <summary>
    /// One companion's stats with every profile-wide percentage bonus, reusing the bonus records
    /// cached by the last profile calculation.
    /// </summary>
    public BonusBattleInfo CalculateSingleRetinueBattleInfoWithAllBonus(C_Retinue inputRetinueInfo, bool useEquipmentSetHang)
    {
        ArgumentNullException.ThrowIfNull(inputRetinueInfo);
        var q = new PlayerBattleInfo();
        q.AddBonusBattleInfoOnlyWithBonus(
            BattleLogic.Instance.CalculateRetinueBonusForSingleRetinue(GameData.Instance.playerInfo, inputRetinueInfo, useEquipmentSetHang));
        q.ApplyFixSoulAttributePercentageBonus(fixSoulInfo?.soulID ?? 0);
        q.AddBonusBattleInfoOnlyWithPercentageUp(equipmentBonusBattleInfo);
        q.AddBonusBattleInfoOnlyWithPercentageUp(retinueBonusBattleInfo);
        q.AddBonusBattleInfoOnlyWithPercentageUp(talentSkillBattleInfo);
        AddDropRates(q, equipmentMysteryStoneBonusBattleInfo);
        q.AddBonusBattleInfoOnlyWithPercentageUp(equipmentMysteryStoneBonusBattleInfo);
        q.AddCriticalDMGToClickDMG();
        q.ApplyFinalTuning(0, rebornTimes);
        // The tuning floors the ratings at 1; a companion without ratings shows 0.
        if (q.parryRate == 1)
        {
            q.parryRate = 0;
        }
        if (q.criticalRate == 1)
        {
            q.criticalRate = 0;
        }
        q.CalculateBattlePower();
        var result = new BonusBattleInfo();
        result.CopyFrom(q);
        return result;
    }

    /// <summary>
    /// The profile consistency guard: a level below rebirths × 100 or below the level of an owned
    /// piece or companion is impossible. Such a profile is logged and the data-error box of the
    /// main or battle scene sends the player back to the title; returns false for it.
    /// </summary>
    public bool SanityCheck()
    {
        bool abnormal = Lv < rebornTimes * 100
            || (Weapons?.Weapons.Exists(weapon => Lv < weapon.LV) ?? false)
            || retinueList.Exists(retinue => Lv < retinue.LV);
        if (abnormal)
        {
            Log.Error("SanityCheckFail");
            StateDisplay.Current.ShowDataError();
        }
        return !abnormal;
    }

    private static void AddRatesAndEnemyRaises(PlayerBattleInfo p, BonusBattleInfo sum)
    {
        AddDropRates(p, sum);
        p.damagePercentageUpAgainstZako += sum.damagePercentageUpAgainstZako;
        p.damagePercentageUpAgainstElite += sum.damagePercentageUpAgainstElit;
        p.damagePercentageUpAgainstBoss += sum.damagePercentageUpAgainstBoss;
        p.damagePercentageUpAgainstGuildBoss += sum.damagePercentageUpAgainstGuildBoss;
        p.damagePercentageUpAgainstWantedBoss += sum.damagePercentageUpAgainstWantedBoss;
        p.damageReductionAndParryDamagePercentageUpAgainstElite += sum.damageReductionAndParryDamagePercentageUpAgainstElite;
        p.damageReductionAndParryDamagePercentageUpAgainstBoss += sum.damageReductionAndParryDamagePercentageUpAgainstBoss;
        p.extraCoolDownReduction += sum.extraCoolDownReduction;
        p.shieldValuePercentageUp += sum.shieldValuePercentageUp;
        AddConditional(p.bonusBattleInfoWhenHPFull, sum.bonusBattleInfoWhenHPFull);
        AddConditional(p.bonusBattleInfoWhenHasDebuff, sum.bonusBattleInfoWhenHasDebuff);
        AddConditional(p.bonusBattleInfoWhenHPUnder50Percent, sum.bonusBattleInfoWhenUnder50Percent);
    }

    private static void AddConditional(BonusBattleInfo into, BonusBattleInfo? from)
    {
        if (from != null)
        {
            into.Add(from);
        }
    }

    private static void AddDropRates(PlayerBattleInfo p, BonusBattleInfo bonus)
    {
        p.goldDropRateUp += bonus.goldDropRateUp;
        p.expDropRateUp += bonus.expDropRateUp;
        p.MFRateUp += bonus.MFUp;
        p.exploreUp += bonus.exploreUp;
        p.talentUp += bonus.talentUp;
    }

    /// <summary>
    /// Multiplies the stats by the resonance row's multiplier. A multiplier of 0 is the default row
    /// of a table that lacks its level-0 row, not a real row, and would wipe every stat: it is skipped.
    /// </summary>
    private static void ApplyRelicResonance(PlayerBattleInfo p, BigDecimal multiplier)
    {
        if (multiplier == 0)
        {
            return;
        }
        p.ApplyPercentageUpOnBaseBattleInfo((double)(multiplier - 1));
    }

    private static void AddAwakeningLevels(PlayerBattleInfo p, List<int> powerIDs)
    {
        foreach (int powerID in powerIDs)
        {
            AwakePowerConfigManager.AwakePowerConfig power = AwakePowerConfigManager.GetAwakePowerConfig(powerID);
            p.multiStrikeLevel += power.MultiStrikeLevel;
            p.assistantAttackLevel += power.AssistAttackLevel;
            p.blessingLevel += power.BlessingLevel;
            p.resistanceLevel += power.ResistanceLevel;
            p.activeSkillPercentageUp += power.ActiveSkillDamagePercentageUp;
        }
    }
}
