public partial class PlayerBattleInfo
{
    /// <summary>
    /// The full copy the battle scene works on: the combat values with the input's current hit
    /// points, prefix, power and race, and for a player input its rates, levels and raises and
    /// its conditional records. Identity, triggered flags and lists are not copied.
    /// </summary>
    public new void CopyFrom(BaseBattleInfo inputBattleInfo)
    {
        // The method hides the base one instead of overriding it, so a call through a variable
        // typed BaseBattleInfo does not land here. Keep the variable typed PlayerBattleInfo when
        // the player fields must come along.
        ArgumentNullException.ThrowIfNull(inputBattleInfo);
        BaseBattleInfo input = inputBattleInfo;
        HP = input.HP;
        hpps = input.hpps;
        dps = input.dps;
        damageAttack = input.damageAttack;
        damageReduction = input.damageReduction;
        criticalRate = input.criticalRate;
        parryRate = input.parryRate;
        criticalDamage = input.criticalDamage;
        parryDamage = input.parryDamage;
        // Taken from the input and not reset to HP, so a wounded player stays wounded in the copy.
        recentHP = input.recentHP;
        PrefixID = input.PrefixID;
        battlePower = input.battlePower;
        race = input.race;
        // Placed after the combat values are overwritten and before the early return, so it runs
        // for both kinds of input.
        ClearMemos();
        // With an input that is no player record, the rates, levels, raises and conditional
        // records of this object keep their earlier values; they are not reset to zero.
        if (input is not PlayerBattleInfo player)
        {
            return;
        }
        goldDropRateUp = player.goldDropRateUp;
        expDropRateUp = player.expDropRateUp;
        MFRateUp = player.MFRateUp;
        exploreUp = player.exploreUp;
        talentUp = player.talentUp;
        multiStrikeLevel = player.multiStrikeLevel;
        assistantAttackLevel = player.assistantAttackLevel;
        blessingLevel = player.blessingLevel;
        resistanceLevel = player.resistanceLevel;
        activeSkillPercentageUp = player.activeSkillPercentageUp;
        damagePercentageUpAgainstZako = player.damagePercentageUpAgainstZako;
        damagePercentageUpAgainstElite = player.damagePercentageUpAgainstElite;
        damagePercentageUpAgainstBoss = player.damagePercentageUpAgainstBoss;
        damagePercentageUpAgainstGuildBoss = player.damagePercentageUpAgainstGuildBoss;
        damagePercentageUpAgainstWantedBoss = player.damagePercentageUpAgainstWantedBoss;
        extraCriticalRate = player.extraCriticalRate;
        extraParryRate = player.extraParryRate;
        damageReductionAndParryDamagePercentageUpAgainstElite = player.damageReductionAndParryDamagePercentageUpAgainstElite;
        damageReductionAndParryDamagePercentageUpAgainstBoss = player.damageReductionAndParryDamagePercentageUpAgainstBoss;
        extraCoolDownReduction = player.extraCoolDownReduction;
        shieldValuePercentageUp = player.shieldValuePercentageUp;
        // The three conditional records are filled in place, so this object keeps its own
        // instances and does not take over the input's references.
        CopyConditional(bonusBattleInfoWhenHPFull, player.bonusBattleInfoWhenHPFull);
        CopyConditional(bonusBattleInfoWhenHasDebuff, player.bonusBattleInfoWhenHasDebuff);
        CopyConditional(bonusBattleInfoWhenHPUnder50Percent, player.bonusBattleInfoWhenHPUnder50Percent);
    }

    /// <summary>
    /// If either side is null nothing happens: an existing record here is neither cleared nor
    /// replaced, and a missing one is not created.
    /// </summary>
    private static void CopyConditional(BonusBattleInfo? mine, BonusBattleInfo? theirs)
    {
        if (mine != null && theirs != null)
        {
            mine.CopyFrom(theirs);
        }
    }
}
