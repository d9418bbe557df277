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
    private BigDecimal dealMultipleOfFloat;
    private float dealMultipleAsFloat;
    private bool dealMultipleFloatKnown;

    /// <summary>The burning damage of <paramref name="seconds"/>: <see cref="CheckBuffReceiveExtraDMG"/> × the seconds widened to double.</summary>
    internal BigDecimal BurningDamageOver(float seconds) => burningOverTime.Times(CheckBuffReceiveExtraDMG(), (double)seconds);

    /// <summary>A hit on the enemy after the damage-dealt buffs: <paramref name="damage"/> × <see cref="CheckBuffDealDMGMultiple"/> × <paramref name="factor"/>.</summary>
    internal BigDecimal ApplyDealDMGMultiple(in BigDecimal damage, double factor) => dealtDamage.Times(damage, CheckBuffDealDMGMultiple(), factor);

    /// <summary>A hit on the player after the damage-taken buffs: <paramref name="damage"/> × <see cref="CheckBuffReceiveDMGMultiple"/>.</summary>
    internal BigDecimal ApplyReceiveDMGMultiple(in BigDecimal damage) => takenDamage.Times(damage, CheckBuffReceiveDMGMultiple());

    /// <summary>The damage-dealt multiple in single precision, as a tap's multiplier takes it; converted once per multiple.</summary>
    internal float CheckBuffDealDMGMultipleAsFloat()
    {
        BigDecimal multiple = CheckBuffDealDMGMultiple();
        if (!dealMultipleFloatKnown || !dealMultipleOfFloat.Equals(multiple))
        {
            dealMultipleAsFloat = (float)multiple;
            dealMultipleOfFloat = multiple;
            dealMultipleFloatKnown = true;
        }
        return dealMultipleAsFloat;
    }
}
