/// <summary>
/// Talent, rule and realm bonuses. Talents come in five classes, each entering the player's stat
/// calculation at its own step; ids 200NN and their twins 210NN act the same.
/// </summary>
public partial class BattleLogic
{
    /// <summary>
    /// Twin ids sit exactly this far above their base id, so 21033 folds to 20033 and both reach
    /// the same case in the class methods below.
    /// </summary>
    private const int TwinOffset = 1000;

    /// <summary>Class 1: single raises of one stat, rate or enemy type.</summary>
    public BonusBattleInfo CalculateTalentBonus(C_PlayerInfo playerInfo, bool useHangTalent)
    {
        // Starts from a fresh record on each call, so the result holds this class's share alone.
        // Two talents with the same base id add up, because the cases use += and never overwrite.
        var bonus = new BonusBattleInfo();
        foreach (C_TalentSkill talent in TalentsInForce(playerInfo, useHangTalent))
        {
            // The value is looked up with the talent's own id, before folding. A twin therefore
            // takes its numbers from its own config row and shares only the effect chosen by the
            // switch.
            float v = GetTalentValue(talent);
            switch (BaseTalentID(talent.ID))
            {
                case 20001: bonus.HPPercentageUp += v; break;
                case 20002: bonus.damagePercentageUp += v; break;
                case 20003: bonus.damageReducePercentageUp += v; break;
                case 20004: bonus.criticalRatePercentageUp += v; break;
                case 20005: bonus.criticalDamagePercentageUp += v; break;
                case 20006: bonus.parryRatePercentageUp += v; break;
                case 20007: bonus.parryDamagePercentageUp += v; break;
                case 20008: bonus.dpsPercentageUp += v; break;
                case 20009: bonus.hppsPercentageUp += v; break;
                case 20010: bonus.goldDropRateUp += v; break;
                case 20011: bonus.expDropRateUp += v; break;
                case 20012: bonus.MFUp += v; break;
                case 20013: bonus.exploreUp += v; break;
                case 20019: bonus.damagePercentageUpAgainstZako += v; break;
                case 20020: bonus.damagePercentageUpAgainstElit += v; break;
                case 20021: bonus.damagePercentageUpAgainstBoss += v; break;
                case 20026: bonus.talentUp += v; break;
                case 20029: bonus.extraCoolDownReduction += v; break;
                case 20039: bonus.damagePercentageUpAgainstGuildBoss += v; break;
                case 20040: bonus.damagePercentageUpAgainstWantedBoss += v; break;
                case 20041: bonus.extraCriticalRate += v; break;
                case 20042: bonus.extraParryRate += v; break;
                // Talents of the other four classes also pass through this loop, since the list is
                // not split by class. They end here and add nothing, which keeps them from being
                // counted twice.
                default: break;
            }
        }
        return bonus;
    }

    /// <summary>Class 2: paired raises of two stats.</summary>
    public BonusBattleInfo CalculateTalentBonus2(C_PlayerInfo playerInfo, bool useHangTalent)
    {
        var bonus = new BonusBattleInfo();
        foreach (C_TalentSkill talent in TalentsInForce(playerInfo, useHangTalent))
        {
            float v = GetTalentValue(talent);
            switch (BaseTalentID(talent.ID))
            {
                // Each of the two stats gets the whole value, not half: a value of 4 adds 4 to
                // damage reduction and 4 to parry damage.
                case 20024: bonus.damageReducePercentageUp += v; bonus.parryDamagePercentageUp += v; break;
                case 20025: bonus.damagePercentageUp += v; bonus.criticalDamagePercentageUp += v; break;
                case 20028: bonus.criticalRatePercentageUp += v; bonus.parryRatePercentageUp += v; break;
                case 20051: bonus.HPPercentageUp += v; bonus.shieldValuePercentageUp += v; break;
                default: break;
            }
        }
        return bonus;
    }

    /// <summary>Class 3: paired raises that grow one step per full 20 points of one of the player's rates, read now.</summary>
    public BonusBattleInfo CalculateTalentBonus3(C_PlayerInfo playerInfo, PlayerBattleInfo inputPlayerBattleInfo, bool useHangTalent)
    {
        // The rates are read from this record during the call, so the caller must have filled them
        // in before; a later change to them does not reach the returned bonus.
        ArgumentNullException.ThrowIfNull(inputPlayerBattleInfo);
        var bonus = new BonusBattleInfo();
        foreach (C_TalentSkill talent in TalentsInForce(playerInfo, useHangTalent))
        {
            int id = BaseTalentID(talent.ID);
            // NaN marks a talent that is not of this class. Zero could not serve as the marker,
            // because a player may well have a rate of 0.
            double rate = id switch
            {
                20047 => inputPlayerBattleInfo.goldDropRateUp,
                20048 => inputPlayerBattleInfo.MFRateUp,
                20049 => inputPlayerBattleInfo.exploreUp,
                20050 => inputPlayerBattleInfo.expDropRateUp,
                _ => double.NaN,
            };
            if (double.IsNaN(rate))
            {
                continue;
            }
            // The cast applies to the rate before the division, so the fraction is cut first and
            // the division by 20 is then whole-number: 59.9 becomes 59 and gives 2 steps, 19.9
            // gives none.
            int steps = (int)rate / 20;
            // With a talent value of 3 and a rate of 45 there are 2 steps, so both stats of the
            // pair rise by 6.
            float increase = GetTalentValue(talent) * steps;
            switch (id)
            {
                case 20047: bonus.damagePercentageUp += increase; bonus.damageReducePercentageUp += increase; break;
                case 20048: bonus.criticalRatePercentageUp += increase; bonus.parryRatePercentageUp += increase; break;
                case 20049: bonus.dpsPercentageUp += increase; bonus.hppsPercentageUp += increase; break;
                // Only 20050 can arrive here, as other ids were skipped at the NaN check. An id
                // added to the rate switch above needs its own case here, or it would raise these
                // two stats.
                default: bonus.criticalDamagePercentageUp += increase; bonus.parryDamagePercentageUp += increase; break;
            }
        }
        return bonus;
    }

    /// <summary>Class 4: a share of one final stat added as a flat amount of another; the stats are read as they stand.</summary>
    public BonusBattleInfo CalculateTalentBonus4(C_PlayerInfo playerInfo, PlayerBattleInfo inputPlayerBattleInfo, bool useHangTalent)
    {
        ArgumentNullException.ThrowIfNull(inputPlayerBattleInfo);
        // Just a shorter name for the same object, not a copy. The loop reads from it and writes
        // only to the separate bonus record, so the order of the talents does not change which
        // stats are read.
        PlayerBattleInfo p = inputPlayerBattleInfo;
        var bonus = new BonusBattleInfo();
        foreach (C_TalentSkill talent in TalentsInForce(playerInfo, useHangTalent))
        {
            int id = BaseTalentID(talent.ID);
            // The class covers two id ranges. The gap between them, 20039 to 20042, belongs to
            // class 1, so merging the ranges would send those ids to the default case below.
            if (!(id >= 20033 && id <= 20038) && !(id >= 20043 && id <= 20046))
            {
                continue;
            }
            // Turns the percentage into a share: a talent value of 5 becomes 0.05. The cast to
            // double comes before the division, so that step runs in double rather than single
            // precision.
            BigDecimal x = (double)GetTalentValue(talent) / 100;
            switch (id)
            {
                // Cases 20033 to 20036 have mirror images in 20043 to 20046, here damage from
                // reduction and there reduction from damage. With both active neither feeds the
                // other, because both read the input record and not the growing bonus.
                case 20033: bonus.damageBonus += x * p.damageReduction; break;
                case 20034: bonus.CriticalDamageBonus += x * p.parryDamage; break;
                case 20035: bonus.dpsBonus += x * p.hpps; break;
                case 20036: bonus.criticalRateBonus += x * p.parryRate; break;
                // Both stats receive the full share of HP: with 1000 HP and a value of 5, damage
                // and critical rate each gain 50.
                case 20037: bonus.damageBonus += x * p.HP; bonus.criticalRateBonus += x * p.HP; break;
                case 20038: bonus.CriticalDamageBonus += x * p.HP; bonus.dpsBonus += x * p.HP; break;
                case 20043: bonus.damageReductionBonus += x * p.damageAttack; break;
                case 20044: bonus.parryDamageBonus += x * p.criticalDamage; break;
                case 20045: bonus.hppsBonus += x * p.dps; break;
                // After the range check only 20046 is left for the default case.
                default: bonus.parryRateBonus += x * p.criticalRate; break;
            }
        }
        return bonus;
    }

    /// <summary>Class 5: an HP raise per fighting companion of one type.</summary>
    public BonusBattleInfo CalculateTalentBonus5(C_PlayerInfo playerInfo, PlayerBattleInfo inputPlayerBattleInfo, bool useHangTalent)
    {
        // Checked here as well as in TalentsInForce, because the companions are read before that
        // method is called.
        ArgumentNullException.ThrowIfNull(playerInfo);
        int heroes = 0;
        int devils = 0;
        int angels = 0;
        // The companions are counted once up front, so each matching talent below can reuse the
        // totals. Types other than 1 to 3 are left out.
        foreach (C_Retinue retinue in playerInfo.GetAllRetinue())
        {
            switch (retinue.retinueType)
            {
                case 1: heroes++; break;
                case 2: devils++; break;
                case 3: angels++; break;
                default: break;
            }
        }
        var bonus = new BonusBattleInfo();
        foreach (C_TalentSkill talent in TalentsInForce(playerInfo, useHangTalent))
        {
            // A result of -1 means the talent is not of this class, while 0 is a real count that
            // simply adds nothing.
            int count = BaseTalentID(talent.ID) switch
            {
                20052 => devils,
                20053 => angels,
                20054 => heroes,
                _ => -1,
            };
            if (count >= 0)
            {
                // A value of 2 with three devils adds 6 to the HP raise.
                bonus.HPPercentageUp += count * GetTalentValue(talent);
            }
        }
        return bonus;
    }

    /// <summary>Each rule's attribute raised by its level's effect, as a percentage.</summary>
    public BonusBattleInfo CalculateRuleBattleInfo(C_PlayerInfo playerInfo)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        var bonus = new BonusBattleInfo();
        // A player without rule data gets an empty bonus, so callers can add the result without a
        // check of their own.
        if (playerInfo.rulesInfo == null)
        {
            return bonus;
        }
        foreach (C_SingleRuleInfo rule in playerInfo.rulesInfo.singleRuleInfoList)
        {
            int attribute = RuleAndRealmConfigManager.GetRuleConfig(rule.rule).attributeTypeID;
            // The effect is configured as a fraction while the bonus record takes percentages, so
            // 0.05 is passed on as 5.
            bonus.AddAttributePercentageUP(attribute, RuleAndRealmConfigManager.GetRuleLevelConfig(rule.level).effectValue * 100);
        }
        return bonus;
    }

    /// <summary>The realm's raise of every stat, HP compounded with the realm's extra HP raise.</summary>
    public BonusBattleInfo CalculateRealmBattleInfo(C_PlayerInfo playerInfo)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        var bonus = new BonusBattleInfo();
        if (playerInfo.rulesInfo == null)
        {
            return bonus;
        }
        RuleAndRealmConfigManager.RealmConfig realm = RuleAndRealmConfigManager.GetRealmConfig(playerInfo.rulesInfo.realmLevel);
        // The two raises multiply instead of adding: 0.1 and 0.2 give 1.1 × 1.2 − 1 = 0.32, passed
        // on as 32 and not 30.
        bonus.AddAttributePercentageUP(1, (((realm.attributeValue + 1) * (realm.HPValue + 1)) - 1) * 100);
        // Starts at 2 because attribute 1 already contains the general raise through the
        // compounding above; including it here would apply that raise twice.
        for (int attribute = 2; attribute <= 9; attribute++)
        {
            bonus.AddAttributePercentageUP(attribute, realm.attributeValue * 100);
        }
        return bonus;
    }

    /// <summary>primaryAttibutes + (level − 1) × attributeGrowth, in single precision; an unknown talent gives 0.</summary>
    internal static float GetTalentValue(C_TalentSkill talent)
    {
        TalentConfigManger.TalentConfig row = TalentConfigManger.GetTalentConfig(talent.ID);
        // Level 1 yields the primary value alone. With a primary value of 5, a growth of 0.5 and
        // level 4 the result is 5 + 3 × 0.5 = 6.5.
        return row.primaryAttibutes + ((talent.level - 1) * row.attributeGrowth);
    }

    /// <summary>The 200NN id of a talent, folding its 210NN twin onto it.</summary>
    internal static int BaseTalentID(int talentID) => talentID >= 21000 && talentID < 22000 ? talentID - TwinOffset : talentID;

    /// <summary>
    /// The single source of talents for all five classes, so they agree on which talents count as
    /// long as the caller passes the same flag to each. It also rejects a null player for the
    /// classes that do not check it themselves.
    /// </summary>
    private static List<C_TalentSkill> TalentsInForce(C_PlayerInfo playerInfo, bool useHangTalent)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        return playerInfo.GetRecentActivatedTalentSystem(useHangTalent).talentSkillList;
    }
}
