using System.Runtime.InteropServices;
using Engine;

/// <summary>What the battle scene asks of the buffs: shields, damage multipliers, extra clicks and strikes, rolls.</summary>
public partial class BuffManager
{
    // 0.01 held in single precision and widened, as the damage-dealt stacks use it.
    private static readonly BigDecimal DealDamageStep = (double)0.01f;
    private static readonly BigDecimal ReceiveDamageStep = 0.01;
    private static readonly BigDecimal BurningShare = 0.1;
    private static readonly BigDecimal BurningPercent = 0.01;
    private static readonly BigDecimal NoBurning = 0;

    /// <summary>The sum of the values of all shields; 0 without any.</summary>
    public BigDecimal GetPlayerShieldValue()
    {
        BigDecimal sum = 0;
        foreach (BuffInfo buff in activatedBuffList)
        {
            if (buff.buffID == ShieldBuffID)
            {
                sum += buff.buffValue;
            }
        }
        return sum;
    }

    /// <summary>Every shield gets value 0 and ends now; it leaves at the first expiry check after the clock moves on.</summary>
    public void ClearPlayerShield()
    {
        long now = GameTimeManager.instance.Local_MS;
        foreach (BuffInfo buff in activatedBuffList)
        {
            if (buff.buffID == ShieldBuffID)
            {
                buff.buffValue = 0;
                buff.buffTillTime = now;
            }
        }
    }

    /// <summary>Shields absorb the damage in list order; returns what passes through.</summary>
    public BigDecimal DealDMGToPlayerShield(in BigDecimal inputDMG)
    {
        BigDecimal rest = inputDMG;
        long now = GameTimeManager.instance.Local_MS;
        // Nothing below can change the list, so it is walked without the enumerator's checks.
        foreach (BuffInfo buff in CollectionsMarshal.AsSpan(activatedBuffList))
        {
            if (buff.buffID != ShieldBuffID)
            {
                continue;
            }
            // Positive exactly when the shield exceeds the damage (see DealDamageToTarget); the
            // shield keeps the difference, written in place.
            if (buff.TakeFromValueWhenPositive(rest) > 0)
            {
                return 0;
            }
            rest -= buff.buffValue;
            buff.buffValue = 0;
            buff.buffTillTime = now;
        }
        return rest;
    }

    /// <summary>1 plus one percent per point of the damage-dealt buffs, capped at the row's stack cap + 1 and floored at 0.</summary>
    public BigDecimal CheckBuffDealDMGMultiple() => DealDamageMultiple();

    /// <summary>
    /// The damage-dealt multiple read where its memo keeps it; afterwards the memo's generation
    /// names it, so the tap's float and the dealt product are checked by that number alone.
    /// </summary>
    private ref readonly BigDecimal DealDamageMultiple()
    {
        // Asked for every tap and every damage-per-second step; the stacks change seldom.
        int stackCap = MonsterConfigManager.GetBuffConfig(DealDamageBuffID).maxStackTimes;
        if (!dealDamageMultipleMemo.Matches(activatedBuffList, DealDamageBuffID, null, stackCap))
        {
            BigDecimal cap = stackCap + 1;
            BigDecimal multiple = 1;
            foreach (BuffInfo buff in activatedBuffList)
            {
                if (buff.buffID == DealDamageBuffID)
                {
                    multiple += DealDamageStep * buff.buffValue;
                }
            }
            dealDamageMultipleMemo.Store(activatedBuffList, DealDamageBuffID, null, stackCap, HelperTools.Max(0, HelperTools.Min(multiple, cap)));
        }
        return ref dealDamageMultipleMemo.Total;
    }

    /// <summary>1 less one percent per point of the damage-taken buffs, floored at 0.</summary>
    public BigDecimal CheckBuffReceiveDMGMultiple()
    {
        BigDecimal multiple = 1;
        foreach (BuffInfo buff in activatedBuffList)
        {
            if (buff.buffID == ReceiveDamageBuffID)
            {
                multiple -= ReceiveDamageStep * buff.buffValue;
            }
        }
        return HelperTools.Max(multiple, 0);
    }

    /// <summary>Burning damage per second: a thousandth of the battle player's maximum HP per point of each burning debuff.</summary>
    public BigDecimal CheckBuffReceiveExtraDMG() => BurningDamagePerSecond(out _);

    /// <summary>
    /// <see cref="CheckBuffReceiveExtraDMG"/> with a key that names the value: the memo's
    /// generation, or 0 for the zero of a battle without a player.
    /// </summary>
    private ref readonly BigDecimal BurningDamagePerSecond(out long key)
    {
        PlayerBattleInfo? player = BattleController.Current?.playerBattleInfo;
        if (player == null)
        {
            key = 0;
            return ref NoBurning;
        }
        // Asked every frame; the maximum HP and the burning values change seldom.
        if (!burningDamageMemo.Matches(activatedBuffList, BurningBuffID, player, player.CombatValuesStamp))
        {
            BigDecimal sum = 0;
            foreach (BuffInfo buff in activatedBuffList)
            {
                if (buff.buffID == BurningBuffID)
                {
                    sum += player.HP * BurningShare * BurningPercent * buff.buffValue;
                }
            }
            burningDamageMemo.Store(activatedBuffList, BurningBuffID, player, player.CombatValuesStamp, sum);
        }
        key = burningDamageMemo.Generation;
        return ref burningDamageMemo.Total;
    }

    public int GetExtraAvoidDifficulty()
    {
        int sum = 0;
        foreach (BuffInfo buff in activatedBuffList)
        {
            if (buff.buffID == ExtraAvoidDifficultyBuffID)
            {
                sum += (int)buff.buffValue;
            }
        }
        return sum;
    }

    public int GetExtraAutoClickTimesPerSecond() => SumLevels<AssistantAttackLevel>();

    /// <summary>The extra automatic clicks due in this frame; an exact multiple leaves one full interval in the accumulator.</summary>
    public int GetExtraAutoclickTimesInPastDeltaTime(float deltaTime)
    {
        int rate = GetExtraAutoClickTimesPerSecond();
        if (rate < 1)
        {
            return 0;
        }
        float accumulated = accumulatedTimeForExtraAutoClick + deltaTime;
        accumulatedTimeForExtraAutoClick = accumulated;
        float interval = 1f / rate;
        if (accumulated <= interval)
        {
            return 0;
        }
        int count = 0;
        do
        {
            accumulated -= interval;
            count++;
        }
        while (accumulated > interval);
        accumulatedTimeForExtraAutoClick = accumulated;
        return count;
    }

    /// <summary>Extra strikes of one click: a whole strike per 100 points and the rest as a percent chance.</summary>
    public int GetExtraMultiStrikeTimes()
    {
        int sum = SumLevels<MultiStrikeLevel>();
        int draw = EngineRandom.Range(0, 100);
        return (sum / 100) + (draw < sum % 100 ? 1 : 0);
    }

    /// <summary>A blessing roll; a success halves every blessing buff and removes those left below 1.</summary>
    public bool GetGodBlessingTriggered() => LevelRoll<BlessingLevel>();

    /// <summary>A resistance roll; a success halves every resistance buff and removes those left below 1.</summary>
    public bool GetResistanceTriggered() => LevelRoll<ResistanceLevel>();

    /// <summary>Percent added to active-skill damage.</summary>
    public int GetActiveSkillPercentageUp() => SumLevels<ActiveSkillPercentageUp>();

    /// <summary>The number of buffs whose record is a debuff.</summary>
    public int GetTotalDebuffNum()
    {
        int count = 0;
        foreach (BuffInfo buff in activatedBuffList)
        {
            if (buff.bonusBattleInfo.isDebuff())
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>Over every buff: its row's level field times its value as an integer.</summary>
    private int SumLevels<TLevel>()
        where TLevel : struct, IRowLevel
    {
        int sum = 0;
        // Nothing below can change the list, so it is walked without the enumerator's checks.
        foreach (BuffInfo buff in CollectionsMarshal.AsSpan(activatedBuffList))
        {
            // A row without the level adds nothing whatever the value, so its value (a shield's
            // is a wide big number) is not converted; a level's is converted once per write.
            int rowLevel = TLevel.Of(MonsterConfigManager.GetBuffConfig(buff.buffID));
            if (rowLevel != 0)
            {
                sum += rowLevel * buff.ValueAsInt;
            }
        }
        return sum;
    }

    private bool LevelRoll<TLevel>()
        where TLevel : struct, IRowLevel
    {
        int sum = SumLevels<TLevel>();
        int draw = EngineRandom.Range(0, 100);
        if (draw >= sum)
        {
            return false;
        }
        removalScratch.Clear();
        foreach (BuffInfo buff in activatedBuffList)
        {
            if (TLevel.Of(MonsterConfigManager.GetBuffConfig(buff.buffID)) >= 1)
            {
                buff.buffValue /= 2;
                if (buff.buffValue < 1)
                {
                    removalScratch.Add(buff);
                }
            }
        }
        // No refresh: the roll only consumes the spent buffs.
        foreach (BuffInfo buff in removalScratch)
        {
            activatedBuffList.Remove(buff);
        }
        removalScratch.Clear();
        return true;
    }
}
