/*
 * Turns worn equipment into battle stats. CalculateEquipmentBonus first collects percentage raises
 * from awakening powers and talents, then marks which set links are active, then has
 * CalculateSingleEquipmentBonus work out each piece, raises it by type and adds it to a sum that
 * takes the collection raises last. The link flags live on the pieces themselves, so the
 * single-piece method depends on an earlier aggregate call for them. The star-mark, resonance and
 * shine methods return a raise and also store the reached level on a profile. Mystery stones
 * follow a separate path that takes none of these raises. The companion calculation shares the
 * server ability, awakening and shine helpers.
 */
using Engine;

/// <summary>
/// The equipment bonus: each worn piece from its level, rank, raise, base and alchemy values,
/// gems, enchants, server ability, set links and awakening, summed with the group, star-mark,
/// resonance and shine raises; and, apart, the mystery stones socketed in the pieces.
/// </summary>
public partial class BattleLogic
{
    private const int ShineFunctionID = C_FunctionUnlock.HuiYin;
    /// <summary>
    /// Types are numbered from 1, so an array indexed directly by type needs one slot more than
    /// this, while BestPerType shifts the index down by one.
    /// </summary>
    private const int EquipmentTypeCount = 10;

    /// <summary>The summed bonus of the worn set (normal or hang-up) and the companions' special pieces.</summary>
    public BonusBattleInfo CalculateEquipmentBonus(C_PlayerInfo playerInfo, bool useEquipmentSetHang)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        // Group raises indexed by equipment type 1 to 10, held in single precision.
        var groupRaise = new float[EquipmentTypeCount + 1];
        // Powers and talents raise the same five pairs of types, and their shares add up in one
        // slot per type before being applied once. A power of 15 and another of 10 on types 1 and
        // 5 give both slots 0.25.
        foreach (int powerID in playerInfo.GetAllActivatedAwakePowerIDList(useEquipmentSetHang))
        {
            AwakePowerConfigManager.AwakePowerConfig power = AwakePowerConfigManager.GetAwakePowerConfig(powerID);
            AddToGroup(groupRaise, 1, 5, power.EquipmentType_1_5_PercentageUp / 100f);
            AddToGroup(groupRaise, 10, 9, power.EquipmentType_10_9_PercentageUp / 100f);
            AddToGroup(groupRaise, 3, 2, power.EquipmentType_3_2_PercentageUp / 100f);
            AddToGroup(groupRaise, 6, 7, power.EquipmentType_6_7_PercentageUp / 100f);
            AddToGroup(groupRaise, 8, 4, power.EquipmentType_8_4_PercentageUp / 100f);
        }
        // Kept apart from the group raises because it reaches a piece of whatever type, and it is
        // applied in a call of its own.
        double allEquipmentRaise = 0;
        foreach (C_TalentSkill talent in TalentsInForce(playerInfo, useEquipmentSetHang))
        {
            float share = GetTalentValue(talent) / 100;
            // The switch goes by base talent ID, and a talent with another base ID has no effect
            // on equipment here.
            switch (BaseTalentID(talent.ID))
            {
                case 20014: AddToGroup(groupRaise, 1, 5, share); break;
                case 20015: AddToGroup(groupRaise, 9, 10, share); break;
                case 20016: AddToGroup(groupRaise, 2, 3, share); break;
                case 20017: AddToGroup(groupRaise, 6, 7, share); break;
                case 20018: AddToGroup(groupRaise, 4, 8, share); break;
                case 20063: allEquipmentRaise += share; break;
                default: break;
            }
        }

        List<C_Weapon> set = playerInfo.GetAllWeapon(useEquipmentSetHang);
        // The flags must be set before the pieces are calculated, because
        // CalculateSingleEquipmentBonus only reads them. Each one is written true or false afresh,
        // so a link left on by another set is switched off. A link aimed at item 501, for example,
        // is on only while a piece with ItemID 501 is in this set.
        foreach (C_Weapon? weapon in set)
        {
            if (weapon == null)
            {
                continue;
            }
            foreach (EquipmentConfigManger.EquipmentSetInfo link in weapon.setInfoList)
            {
                link.isTriggered = set.Exists(w => w != null && w.ItemID == link.targetEquipmentID);
            }
        }

        var sum = new BonusBattleInfo();
        foreach (C_Weapon? weapon in set)
        {
            // An empty entry is logged and adds nothing, and the rest of the set still counts. The
            // flag loop above skips the same entries without logging, which keeps it to one
            // message per entry.
            if (weapon == null)
            {
                Log.Error("Null EquippedWeaponList");
                continue;
            }
            BonusBattleInfo single = CalculateSingleEquipmentBonus(weapon, false);
            single.ApplyPercentageUpOnBonus(allEquipmentRaise);
            // The type is checked before it is used as an index, so a piece with a type outside 1
            // to 10 gets a group raise of 0 instead of an index error.
            bool knownType = weapon.equipmentType >= 1 && weapon.equipmentType <= EquipmentTypeCount;
            single.ApplyPercentageUpOnBonus(knownType ? groupRaise[weapon.equipmentType] : 0);
            // Type raises have to be applied before this step, since the sum no longer tells which
            // piece a value came from.
            sum.Add(single);
        }
        sum.ApplyPercentageUpOnBonus(PrepareEquipmentStarMarkPercentageUpNewVersion(playerInfo));
        sum.ApplyPercentageUpOnBonus(PrepareEquipmentResonancePercentageUpNewVersion(playerInfo));
        // Worked out even while shine is locked, because the call also refreshes the stored
        // aptitude total and shine level; only applying the raise depends on the unlock.
        double shine = PrepareEquipmentShinPercentageUp(playerInfo);
        if (ShineUnlocked())
        {
            sum.ApplyPercentageUpOnBonus(shine);
        }
        return sum;
    }

    /// <summary>One piece's bonus; the set-link flags are used as the last aggregate left them.</summary>
    public BonusBattleInfo CalculateSingleEquipmentBonus(C_Weapon targetEquipment, bool useEquipmentSetHang)
    {
        ArgumentNullException.ThrowIfNull(targetEquipment);
        C_Weapon w = targetEquipment;
        var bonus = new BonusBattleInfo();
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(w.ItemID);
        double rankMultiplier = EquipmentConfigManger.GetEquipmentRankConfig(w.rank).attributeMultiplier;
        double raiseMultiplier = EquipmentConfigManger.GetEquipmentRaiseConfig(w.raise).attributeMultiplier;
        // Level counts squared: LV 100 with multipliers 1.5 and 2 gives 100 * 100 * 1.5 * 2 =
        // 30000. The cast on the first factor makes the whole product a BigDecimal; LV 50000
        // squared is 2,500,000,000, more than a 32-bit int can hold.
        BigDecimal level = (BigDecimal)w.LV * w.LV * rankMultiplier * raiseMultiplier;
        C_AlchemyAttribute alchemy = w.alchemyAttribute;

        // These seven lines assign rather than add, so they must stay ahead of the gems, enchants,
        // ability and links, which build on them. The alchemy value joins the base value before
        // scaling: 30 + 5 at a level factor of 30000 gives 1,050,000 before the stat weight. The
        // unqualified names at the line ends are the weights of this class, not the values of the
        // row.
        bonus.HPBonus = (BigDecimal)(row.HP + alchemy.HP) * level * HPMultiplier;
        bonus.damageBonus = (BigDecimal)(row.damage + alchemy.damageATK) * level * damageMultiplier;
        bonus.damageReductionBonus = (BigDecimal)(row.damageReduction + alchemy.damageReduction) * level * damageReduction;
        bonus.criticalRateBonus = (BigDecimal)(row.criticalRate + alchemy.criticalRate) * level * criticalLevel;
        bonus.CriticalDamageBonus = (BigDecimal)(row.criticalDamage + alchemy.criticalDamage) * level * criticalDamage;
        bonus.parryRateBonus = (BigDecimal)(row.parryRate + alchemy.parryRate) * level * parryLevel;
        bonus.parryDamageBonus = (BigDecimal)(row.parryDamage + alchemy.parryDamage) * level * parryDamage;

        foreach (int gemID in w.gemSlotList)
        {
            // Slots holding 0 or less are passed over without an item lookup. A gem grows with the
            // piece's rank and raise but not with its LV.
            if (gemID > 0)
            {
                bonus.Add(BonusBattleInfo.Multiply(ItemConfigManager.GetItemConfig(gemID).itemBonusBattleInfo, rankMultiplier * raiseMultiplier));
            }
        }
        foreach (C_WeaponEnchantInfo enchant in w.enchantInfoList)
        {
            // The enchant value is handed over times 100, so 0.05 goes in as 5.
            bonus.AddAttributePercentageUP(enchant.type, enchant.value * 100);
        }
        AddServerAbility(bonus, w.gemAbility, rankMultiplier, raiseMultiplier);
        foreach (EquipmentConfigManger.EquipmentSetInfo link in w.setInfoList)
        {
            // Link bonuses go in as configured, without the rank and raise multipliers that gems
            // get.
            if (link.isTriggered)
            {
                bonus.Add(link.bonusBattleInfo);
            }
        }

        // Every piece takes the normal set's equipped raise, whichever set it is counted for.
        double equippedRaise = 0;
        foreach (int powerID in GameData.Instance.playerInfo.GetAllActivatedAwakePowerIDList(false))
        {
            // Shares are added up first and applied in one call, so two powers of 10 make a single
            // raise of 0.2 rather than two raises on top of each other.
            equippedRaise += AwakePowerConfigManager.GetAwakePowerConfig(powerID).multiplierForEquippedEquipment / 100f;
        }
        bonus.ApplyPercentageUpOnBonus(equippedRaise);
        // Added after the equipped raise, so that raise does not act on the awakening percentages.
        bonus.AddBonusBattleInfoOnlyWithPercentageUp(OwnAwakening(row.awakePowerIDList, w.awakeLevel));
        return bonus;
    }

    /// <summary>Star mark: the best raise of each of the ten types over the three sets and special pieces, summed.</summary>
    public double PrepareEquipmentStarMarkPercentageUpNewVersion(C_PlayerInfo playerInfo)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        // Only the best piece of a type counts, and a type with no piece counts 0. Two pieces of
        // type 3 with raises 4 and 7 give 7; with the other nine types at 2 the total is 7 + 18 =
        // 25.
        int total = BestPerType(playerInfo.GetAllWeaponInThreeSetAndRetinueWeapon(), w => w.raise).Sum();
        StarMarkAndResonanceConfigManager.EquipmentStarMarkConfig row = StarMarkAndResonanceConfigManager.GetEquipmentStarConfigWithTotalStarNum(total);
        playerInfo.equipmentStarMarkLevel = row.starMarkLevel;
        return row.attributePercentageUp;
    }

    /// <summary>Resonance: the last row, walking in order, that enough types reach with their best rank.</summary>
    public double PrepareEquipmentResonancePercentageUpNewVersion(C_PlayerInfo playerInfo)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        int[] bestRank = BestPerType(playerInfo.GetAllWeaponInThreeSetAndRetinueWeapon(), w => w.rank);
        // Stays 0 when even the first row is not reached, and level 0 is then looked up like any
        // other, so the config must be able to answer for it.
        int level = 0;
        foreach (StarMarkAndResonanceConfigManager.EquipmentResonanceConfig row in StarMarkAndResonanceConfigManager.equipmentResonanceList)
        {
            // The walk ends at the first row not met, so the list has to run from the easiest row
            // to the hardest; a reachable row behind an unreachable one is not found. A row asking
            // for 6 types at rank 5 passes when seven types have a best rank of 5 or more.
            if (bestRank.Count(rank => rank >= row.rankNeeded) < row.equipmentNumNeeded)
            {
                break;
            }
            level = row.resonanceLevel;
        }
        playerInfo.equipmentResonanceLevel = level;
        return StarMarkAndResonanceConfigManager.GetEquipmentResonanceConfig(level).attributePercentageUp;
    }

    /// <summary>Shine: the total aptitude of every owned piece picks the row; the store's profile keeps both values.</summary>
    public double PrepareEquipmentShinPercentageUp(C_PlayerInfo playerInfo)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        int total = 0;
        // A missing weapon store or list counts as no pieces; the total is then 0 and a row is
        // still looked up and stored. LV, rank and raise play no part in aptitude, only the config
        // values and the alchemy sum.
        foreach (C_Weapon weapon in playerInfo.Weapons?.Weapons ?? new List<C_Weapon>())
        {
            EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
            total += row.HP + row.damage + row.damageReduction + row.criticalRate + row.criticalDamage + row.parryRate + row.parryDamage;
            total += weapon.alchemyAttribute.GetSum();
        }
        EquipmentConfigManger.EquipmentShinningConfig shine = EquipmentConfigManger.GetEquipmentShinningConfigByTotalApptitude(total);
        C_PlayerInfo stored = GameData.Instance.playerInfo;
        stored.equipmentTotalApptitudeNum = total;
        stored.equipmentShineLevel = shine.equipmentShinningLevel;
        return shine.attributeValueUp;
    }

    /// <summary>The stones socketed in the pieces of the set, each stone's item bonus times its level.</summary>
    public BonusBattleInfo CalculateEquipmentMysteryStoneBonus(C_PlayerInfo playerInfo, bool useEquipmentSetHang)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        var sum = new BonusBattleInfo();
        foreach (C_Weapon? weapon in playerInfo.GetAllWeapon(useEquipmentSetHang))
        {
            if (weapon == null)
            {
                Log.Error("Null EquippedWeaponList");
                continue;
            }
            sum.Add(CaculateSingleEquipmentMysteryStoneBonus(weapon));
        }
        return sum;
    }

    /// <summary>
    /// Sums the stones of a piece's two sockets, looked up in the store's profile whichever profile
    /// the piece came from. No rank, raise or set raise touches them.
    /// </summary>
    public BonusBattleInfo CaculateSingleEquipmentMysteryStoneBonus(C_Weapon targetEquipment)
    {
        ArgumentNullException.ThrowIfNull(targetEquipment);
        var bonus = new BonusBattleInfo();
        foreach (int stoneInstance in new[] { targetEquipment.mysteryStoneID1, targetEquipment.mysteryStoneID2 })
        {
            C_MysteryStoneInfo stone = GameData.Instance.playerInfo.GetMysteryStoneInfo(stoneInstance);
            // The socket holds an instance ID, which leads to the stone, whose stoneID in turn
            // names the item config. An id of 0 or less on the result means there is no stone to
            // count.
            if (stone.id > 0)
            {
                bonus.Add(BonusBattleInfo.Multiply(ItemConfigManager.GetItemConfig(stone.stoneID).itemBonusBattleInfo, stone.level));
            }
        }
        return bonus;
    }

    /// <summary>Shine raises need function 57 unlocked and a server function version.</summary>
    private static bool ShineUnlocked() =>
        GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(ShineFunctionID) && FunctionVersionManager.Instance.HuiYinAvailable();

    /// <summary>Adds the server-computed nine stats, each times its weight and the rank and raise multipliers.</summary>
    private void AddServerAbility(BonusBattleInfo bonus, C_WeaponAbility ability, double rankMultiplier, double raiseMultiplier)
    {
        BigDecimal rank = rankMultiplier;
        BigDecimal raise = raiseMultiplier;
        // The nine lines add to what is already there and leave LV out: an ability value of 10
        // with multipliers 1.5 and 2 adds 30 times the stat weight. For equipment and companions
        // alike, dps and hpps are weighted here in the same way as the other stats.
        bonus.HPBonus += ability.Hp * HPMultiplier * rank * raise;
        bonus.damageBonus += ability.damage * damageMultiplier * rank * raise;
        bonus.damageReductionBonus += ability.reduceDamage * damageReduction * rank * raise;
        bonus.dpsBonus += ability.dps * dpsMultiplier * rank * raise;
        bonus.hppsBonus += ability.hpps * hppsMultiplier * rank * raise;
        bonus.criticalRateBonus += ability.criticalRate * criticalLevel * rank * raise;
        bonus.CriticalDamageBonus += ability.criticalDamage * criticalDamage * rank * raise;
        bonus.parryRateBonus += ability.parryRate * parryLevel * rank * raise;
        bonus.parryDamageBonus += ability.parryDamage * parryDamage * rank * raise;
    }

    /// <summary>The percentage raises of the first awakeLevel awakening powers of a config list.</summary>
    private static BonusBattleInfo OwnAwakening(List<int> powerIDs, int awakeLevel)
    {
        var awakening = new BonusBattleInfo();
        // Both limits are needed: awakeLevel 3 with five powers takes the first three, awakeLevel
        // 7 takes all five without running past the list, and 0 takes none and returns an empty
        // record.
        for (int i = 0; i < powerIDs.Count && i < awakeLevel; i++)
        {
            awakening.Add(AwakePowerConfigManager.GetAwakePowerConfig(powerIDs[i]).GetBonusBattleInfoForNormalBattle());
        }
        return awakening;
    }

    /// <summary>
    /// Adds one share to both types of a pair, changing the caller's array in place. The types are
    /// not checked, so callers must pass 1 to 10.
    /// </summary>
    private static void AddToGroup(float[] groupRaise, int firstType, int secondType, float raise)
    {
        groupRaise[firstType] += raise;
        groupRaise[secondType] += raise;
    }

    /// <summary>The best value per equipment type 1 to 10; pieces of other types are not counted.</summary>
    private static int[] BestPerType(List<C_Weapon> weapons, Func<C_Weapon, int> value)
    {
        var best = new int[EquipmentTypeCount];
        foreach (C_Weapon weapon in weapons)
        {
            if (weapon != null && weapon.equipmentType >= 1 && weapon.equipmentType <= EquipmentTypeCount)
            {
                // Slots start at 0 and only rise, so a type without a piece reports 0.
                best[weapon.equipmentType - 1] = Math.Max(best[weapon.equipmentType - 1], value(weapon));
            }
        }
        return best;
    }
}
