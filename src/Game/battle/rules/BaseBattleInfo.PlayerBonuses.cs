public partial class BaseBattleInfo
{
    /// <summary>
    /// The flat soul-fixing bonus of soul level <paramref name="soulID"/> (the cumulative record at
    /// soulID − 1), with its enemy-kind, cooldown, shield and drop raises. Meant for the player;
    /// another record takes only the flat part.
    /// </summary>
    public void ApplyFixSoulAttributeBonus(int soulID)
    {
        BonusBattleInfo soul = FixSoulConfigManager.GetBonusBattleInfo(soulID - 1);
        AddBonusBattleInfoOnlyWithBonus(soul);
        if (this is not PlayerBattleInfo player)
        {
            return;
        }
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

    /// <summary>The percentage part of the soul-fixing record of soul level <paramref name="soulID"/>.</summary>
    public void ApplyFixSoulAttributePercentageBonus(int soulID)
    {
        AddBonusBattleInfoOnlyWithPercentageUp(FixSoulConfigManager.GetBonusBattleInfo(soulID - 1));
    }

    /// <summary>The drop raises of the VIP level (whole percent). Meant for the player; other records are unchanged.</summary>
    public void ApplyVIPAttributeBonus(int vipLevel)
    {
        RechargeConfigManager.VipConfig vip = RechargeConfigManager.GetVipConfig(vipLevel);
        if (this is PlayerBattleInfo player)
        {
            player.goldDropRateUp += vip.goldDropRateUp;
            player.expDropRateUp += vip.expDropRateUp;
            player.MFRateUp += vip.MFUp;
        }
    }
}
