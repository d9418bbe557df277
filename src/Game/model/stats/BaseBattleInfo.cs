/// <summary>
/// The combat stat record of one fighter (the player, an enemy or a stored line-up): nine
/// big-number combat values, the current hit points, a battle power rating and the flags the
/// battle formulas read.
/// </summary>
public partial class BaseBattleInfo
{
    /// <summary>Maximum hit points.</summary>
    public BigDecimal HP
    {
        get => hpValue;
        set => SetCombatValue(out hpValue, value);
    }

    /// <summary>Hit points healed per second.</summary>
    public BigDecimal hpps
    {
        get => hppsValue;
        set => SetCombatValue(out hppsValue, value);
    }

    /// <summary>Damage per second (the companions' steady damage).</summary>
    public BigDecimal dps
    {
        get => dpsValue;
        set => SetCombatValue(out dpsValue, value);
    }

    /// <summary>Damage of one tap.</summary>
    public BigDecimal damageAttack
    {
        get => damageAttackValue;
        set => SetCombatValue(out damageAttackValue, value);
    }

    /// <summary>Flat amount taken off every incoming hit.</summary>
    public BigDecimal damageReduction
    {
        get => damageReductionValue;
        set => SetCombatValue(out damageReductionValue, value);
    }

    /// <summary>Critical rating (not a probability).</summary>
    public BigDecimal criticalRate
    {
        get => criticalRateValue;
        set => SetCombatValue(out criticalRateValue, value);
    }

    /// <summary>Parry rating (not a probability).</summary>
    public BigDecimal parryRate
    {
        get => parryRateValue;
        set => SetCombatValue(out parryRateValue, value);
    }

    /// <summary>Damage added to a critical hit.</summary>
    public BigDecimal criticalDamage
    {
        get => criticalDamageValue;
        set => SetCombatValue(out criticalDamageValue, value);
    }

    /// <summary>Damage taken off a parried hit.</summary>
    public BigDecimal parryDamage
    {
        get => parryDamageValue;
        set => SetCombatValue(out parryDamageValue, value);
    }

    /// <summary>Current hit points.</summary>
    public BigDecimal recentHP;

    /// <summary>Id of the enemy's name prefix row; −1 for the player.</summary>
    public int PrefixID;

    public BigDecimal battlePower;

    /// <summary>The treasure goblin: taps give gold and never lower its hit points.</summary>
    public bool isGoblin;

    /// <summary>Never loses hit points; damage is summed in <see cref="accumulatedDamage"/>.</summary>
    public bool isImmortal;

    /// <summary>Enemy kind set by the battle scene: 0 common, 1 to 3 elite kinds.</summary>
    public int type;

    public BigDecimal accumulatedDamage;

    public int race = -1;

    /// <summary>Config id of the enemy, boss or challenge monster.</summary>
    public int enemyID;

    /// <summary>Copies the nine combat values and the race, at full health (recentHP = HP).</summary>
    public void CopyFrom(BaseBattleInfo input)
    {
        ArgumentNullException.ThrowIfNull(input);
        HP = input.HP;
        hpps = input.hpps;
        dps = input.dps;
        damageAttack = input.damageAttack;
        damageReduction = input.damageReduction;
        criticalRate = input.criticalRate;
        parryRate = input.parryRate;
        criticalDamage = input.criticalDamage;
        parryDamage = input.parryDamage;
        race = input.race;
        recentHP = input.HP;
        ClearMemos();
    }

    /// <summary>The flat part, then the percentage part of a bonus record.</summary>
    public void AddBonusInfo(BonusBattleInfo bonus)
    {
        AddBonusBattleInfoOnlyWithBonus(bonus);
        AddBonusBattleInfoOnlyWithPercentageUp(bonus);
    }

    /// <summary>
    /// Adds the bonus record's flat values (and for the player its levels and two extra rates)
    /// and its own rating to the running battle power; recentHP is not touched.
    /// </summary>
    public void AddBonusBattleInfoOnlyWithBonus(BonusBattleInfo bonus)
    {
        ArgumentNullException.ThrowIfNull(bonus);
        HP += bonus.HPBonus;
        hpps += bonus.hppsBonus;
        dps += bonus.dpsBonus;
        damageAttack += bonus.damageBonus;
        damageReduction += bonus.damageReductionBonus;
        criticalRate += bonus.criticalRateBonus;
        parryRate += bonus.parryRateBonus;
        criticalDamage += bonus.CriticalDamageBonus;
        parryDamage += bonus.parryDamageBonus;
        if (this is PlayerBattleInfo player)
        {
            player.multiStrikeLevel += bonus.multiStrikeLevel;
            player.assistantAttackLevel += bonus.assistantAttackLevel;
            player.blessingLevel += bonus.blessingLevel;
            player.resistanceLevel += bonus.resistanceLevel;
            player.activeSkillPercentageUp += bonus.activeSkillPercentageUp;
            player.extraCriticalRate += bonus.extraCriticalRate;
            player.extraParryRate += bonus.extraParryRate;
        }
        battlePower += bonus.battlePower;
    }

    /// <summary>Multiplies each combat value by (1 + p / 100) with the bonus record's matching percentage.</summary>
    public void AddBonusBattleInfoOnlyWithPercentageUp(BonusBattleInfo bonus)
    {
        ArgumentNullException.ThrowIfNull(bonus);
        HP *= Raise(bonus.HPPercentageUp);
        damageAttack *= Raise(bonus.damagePercentageUp);
        damageReduction *= Raise(bonus.damageReducePercentageUp);
        criticalRate *= Raise(bonus.criticalRatePercentageUp);
        parryRate *= Raise(bonus.parryRatePercentageUp);
        criticalDamage *= Raise(bonus.criticalDamagePercentageUp);
        parryDamage *= Raise(bonus.parryDamagePercentageUp);
        dps *= Raise(bonus.dpsPercentageUp);
        hpps *= Raise(bonus.hppsPercentageUp);
    }

    /// <summary>Multiplies all nine combat values by (1 + fraction).</summary>
    public void ApplyPercentageUpOnBaseBattleInfo(double fraction)
    {
        BigDecimal factor = fraction + 1;
        HP *= factor;
        damageAttack *= factor;
        damageReduction *= factor;
        dps *= factor;
        hpps *= factor;
        criticalRate *= factor;
        criticalDamage *= factor;
        parryRate *= factor;
        parryDamage *= factor;
    }

    /// <summary>Critical damage grows by the tap damage; the tap damage itself is unchanged.</summary>
    public void AddCriticalDMGToClickDMG()
    {
        criticalDamage += damageAttack;
    }

    // The factor is formed in double and converted once, as every percentage raise is.
    private static BigDecimal Raise(double percent) => 1 + (percent / 100);
}
