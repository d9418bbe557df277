using System.Globalization;

/// <summary>
/// One active buff or debuff on the player. A timed buff ends at an absolute game-clock time in
/// milliseconds; a lasting one (<see cref="lastTillBattle"/>) is removed only by a clear.
/// </summary>
public class BuffInfo
{
    // Behind properties so that every write moves the stamp the buff totals are checked by.
    private int id;
    private BigDecimal storedValue;
    private int valueAsInt;
    private long valueAsIntStamp = -1;

    public int buffID
    {
        get => id;
        set
        {
            id = value;
            ValueStamp++;
        }
    }

    public string buffName = "";

    /// <summary>End time, game-clock ms; meaningless while <see cref="lastTillBattle"/> is set.</summary>
    public long buffTillTime;

    /// <summary>The stat bonus the buff adds; never null.</summary>
    public BonusBattleInfo bonusBattleInfo;

    /// <summary>Strength for the value-based rules (stack value, shield points, level); zero for record buffs.</summary>
    public BigDecimal buffValue
    {
        get => storedValue;
        set
        {
            storedValue = value;
            ValueStamp++;
        }
    }

    /// <summary>
    /// Takes amount off the value in place when what is left stays positive (as the setter, it
    /// moves the stamp); otherwise the value stays. Returns the sign of the difference.
    /// </summary>
    internal int TakeFromValueWhenPositive(in BigDecimal amount)
    {
        int sign = BigDecimal.SubtractWhenPositive(ref storedValue, amount);
        if (sign > 0)
        {
            ValueStamp++;
        }
        return sign;
    }

    public bool lastTillBattle;
    public bool isTrigger;
    public int triggerID;
    public int retinueID;

    public BuffInfo()
    {
        bonusBattleInfo = new BonusBattleInfo();
    }

    /// <summary>A timed buff named by its id; it never lasts till the battle ends, whatever the duration.</summary>
    public BuffInfo(int inputBuffID, float inputDuration)
        : this()
    {
        buffID = inputBuffID;
        buffName = inputBuffID.ToString(CultureInfo.InvariantCulture);
        buffTillTime = Now + DurationInMilliseconds(inputDuration);
    }

    /// <summary>A value buff; a duration of zero or less lasts till the battle ends (its end time then lies in the past).</summary>
    public BuffInfo(int inputBuffID, string inputBuffName, float inputDuration, BigDecimal inputBuffValue)
        : this()
    {
        buffID = inputBuffID;
        buffName = inputBuffName;
        lastTillBattle = !(inputDuration > 0);
        buffTillTime = Now + DurationInMilliseconds(inputDuration);
        buffValue = inputBuffValue;
    }

    /// <summary>A record buff: the given record becomes the buff's own (not a copy).</summary>
    public BuffInfo(int inputBuffID, string inputBuffName, float inputDuration, BonusBattleInfo inputBonusBattleInfo)
        : this()
    {
        ArgumentNullException.ThrowIfNull(inputBonusBattleInfo);
        buffID = inputBuffID;
        buffName = inputBuffName;
        if (inputDuration > 0)
        {
            lastTillBattle = false;
            buffTillTime = Now + DurationInMilliseconds(inputDuration);
        }
        else
        {
            lastTillBattle = true;
        }
        bonusBattleInfo = inputBonusBattleInfo;
    }

    /// <summary>Moves on every write of the id or the value, equal or not.</summary>
    internal long ValueStamp { get; private set; }

    /// <summary>The value as an integer (levels are summed so), converted once per value written.</summary>
    internal int ValueAsInt
    {
        get
        {
            if (valueAsIntStamp != ValueStamp)
            {
                valueAsInt = (int)storedValue;
                valueAsIntStamp = ValueStamp;
            }
            return valueAsInt;
        }
    }

    private static long Now => GameTimeManager.instance.Local_MS;

    /// <summary>Copies every field; the bonus record becomes a new copy of the other's.</summary>
    public void CopyFrom(BuffInfo targetBuffInfo)
    {
        ArgumentNullException.ThrowIfNull(targetBuffInfo);
        buffID = targetBuffInfo.buffID;
        buffName = targetBuffInfo.buffName;
        buffTillTime = targetBuffInfo.buffTillTime;
        bonusBattleInfo = new BonusBattleInfo();
        bonusBattleInfo.CopyFrom(targetBuffInfo.bonusBattleInfo);
        buffValue = targetBuffInfo.buffValue;
        lastTillBattle = targetBuffInfo.lastTillBattle;
        isTrigger = targetBuffInfo.isTrigger;
        triggerID = targetBuffInfo.triggerID;
        retinueID = targetBuffInfo.retinueID;
    }

    /// <summary>
    /// The number the buff display shows: the value when positive, else the first set percentage or
    /// rate of the record, else the first level, else an extra rate.
    /// </summary>
    public double GetBuffValue()
    {
        if (buffValue > 0)
        {
            return (double)buffValue;
        }
        BonusBattleInfo b = bonusBattleInfo;
        // In this order; no array, since the display asks every frame.
        if (FirstSet(b.HPPercentageUp, out double found) || FirstSet(b.damagePercentageUp, out found)
            || FirstSet(b.damageReducePercentageUp, out found) || FirstSet(b.criticalRatePercentageUp, out found)
            || FirstSet(b.criticalDamagePercentageUp, out found) || FirstSet(b.parryRatePercentageUp, out found)
            || FirstSet(b.parryDamagePercentageUp, out found) || FirstSet(b.dpsPercentageUp, out found)
            || FirstSet(b.hppsPercentageUp, out found) || FirstSet(b.goldDropRateUp, out found)
            || FirstSet(b.expDropRateUp, out found) || FirstSet(b.MFUp, out found)
            || FirstSet(b.exploreUp, out found) || FirstSet(b.talentUp, out found)
            || FirstLevel(b.multiStrikeLevel, out found) || FirstLevel(b.assistantAttackLevel, out found)
            || FirstLevel(b.blessingLevel, out found) || FirstLevel(b.resistanceLevel, out found))
        {
            return found;
        }
        if (b.extraCriticalRate != 0 && !float.IsNaN(b.extraCriticalRate))
        {
            return Math.Abs(b.extraCriticalRate);
        }
        if (b.extraParryRate != 0 && !float.IsNaN(b.extraParryRate))
        {
            return Math.Abs(b.extraParryRate);
        }
        return 0;
    }

    private static bool FirstSet(double value, out double found)
    {
        found = Math.Abs(value);
        return value != 0 && !double.IsNaN(value);
    }

    private static bool FirstLevel(int level, out double found)
    {
        found = Math.Abs(level);
        return Math.Abs(level) >= 1;
    }

    /// <summary>Seconds to milliseconds in single precision, cut toward zero.</summary>
    internal static long DurationInMilliseconds(float seconds) => (long)(seconds * 1000f);
}
