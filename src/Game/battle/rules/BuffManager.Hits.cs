/// <summary>
/// The buff multiples applied to a hit, as the battle asks them every frame: each product is
/// kept with its exact operands (see <see cref="ProductMemo"/>), so a frame whose damage and
/// buffs are those of the last one multiplies nothing.
/// </summary>
public partial class BuffManager
{
    private ProductMemo burningOverTime;
    private ProductMemo dealtDamage;
    private ProductMemo takenDamage;
    private float dealMultipleAsFloat;
    private long dealMultipleAsFloatGeneration;

    /// <summary>The burning damage of <paramref name="seconds"/>: <see cref="CheckBuffReceiveExtraDMG"/> × the seconds widened to double, where its memo keeps it.</summary>
    internal ref readonly BigDecimal BurningDamageOver(float seconds)
    {
        ref readonly BigDecimal perSecond = ref BurningDamagePerSecond(out long key);
        return ref burningOverTime.Times(key, perSecond, (double)seconds);
    }

    /// <summary>
    /// A hit on the enemy after the damage-dealt buffs: <paramref name="damage"/> ×
    /// <see cref="CheckBuffDealDMGMultiple"/> × <paramref name="factor"/>, where its memo keeps it
    /// (valid until the next hit asks).
    /// </summary>
    internal ref readonly BigDecimal ApplyDealDMGMultiple(in BigDecimal damage, double factor)
    {
        ref readonly BigDecimal multiple = ref DealDamageMultiple();
        return ref dealtDamage.Times(damage, multiple, dealDamageMultipleMemo.Generation, factor);
    }

    /// <summary>A hit on the player after the damage-taken buffs: <paramref name="damage"/> × <see cref="CheckBuffReceiveDMGMultiple"/>.</summary>
    internal BigDecimal ApplyReceiveDMGMultiple(in BigDecimal damage) => takenDamage.Times(damage, CheckBuffReceiveDMGMultiple());

    /// <summary>The damage-dealt multiple in single precision, as a tap's multiplier takes it; converted once per multiple.</summary>
    internal float CheckBuffDealDMGMultipleAsFloat()
    {
        ref readonly BigDecimal multiple = ref DealDamageMultiple();
        // The generation names the multiple exactly (it moves on every store, from 0 before any).
        long generation = dealDamageMultipleMemo.Generation;
        if (dealMultipleAsFloatGeneration != generation)
        {
            dealMultipleAsFloat = (float)multiple;
            dealMultipleAsFloatGeneration = generation;
        }
        return dealMultipleAsFloat;
    }
}
