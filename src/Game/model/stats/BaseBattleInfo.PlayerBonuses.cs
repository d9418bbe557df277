public partial class BaseBattleInfo
{
    /// <summary>
    /// The flat soul-fixing bonus of the steps done (record soulID − 1) with its enemy-type,
    /// cooldown, shield and drop values. A soul id below 1 means no soul fixing: nothing is added.
    /// Player records only.
    /// </summary>
    public void ApplyFixSoulAttributeBonus(int soulID)
    {
        if (soulID < 1 || this is not PlayerBattleInfo player)
        {
            return;
        }
        BonusBattleInfo soul = FixSoulConfigManager.GetBonusBattleInfo(soulID - 1);
        AddBonusBattleInfoOnlyWithBonus(soul);
        player.damagePercentageUpAgainstZako += soul.damagePercentageUpAgainstZako;
        player.damagePercentageUpAgainstElite += soul.damagePercentageUpAgainstElit;
        player.damagePercentageUpAgainstBoss += soul.damagePercentageUpAgainstBoss;
        player.damageReductionAndParryDamagePercentageUpAgainstElite += soul.damageReductionAndParryDamagePercentageUpAgainstElite;
        player.damageReductionAndParryDamagePercentageUpAgainstBoss += soul.damageReductionAndParryDamagePercentageUpAgainstBoss;
        player.extraCoolDownReduction += soul.extraCoolDownReduction;
        player.shieldValuePercentageUp += soul.shieldValuePercentageUp;
        player.goldDropRateUp += soul.goldDropRateUp;
        player.expDropRateUp += soul.expDropRateUp;
        player.MFRateUp += soul.MFUp;
        player.exploreUp += soul.exploreUp;
        player.talentUp += soul.talentUp;
    }

    /// <summary>The percentage part of the same soul-fixing record; a soul id below 1 adds nothing.</summary>
    public void ApplyFixSoulAttributePercentageBonus(int soulID)
    {
        if (soulID < 1)
        {
            return;
        }
        AddBonusBattleInfoOnlyWithPercentageUp(FixSoulConfigManager.GetBonusBattleInfo(soulID - 1));
    }

    /// <summary>The VIP level's gold, experience and item drop raises. Player records only.</summary>
    public void ApplyVIPAttributeBonus(int vipLevel)
    {
        if (this is not PlayerBattleInfo player)
        {
            return;
        }
        RechargeConfigManager.VipConfig vip = RechargeConfigManager.GetVipConfig(vipLevel);
        player.goldDropRateUp += vip.goldDropRateUp;
        player.expDropRateUp += vip.expDropRateUp;
        player.MFRateUp += vip.MFUp;
    }
}
