using System.Runtime.CompilerServices;

/// <summary>
/// The last product asked of one call site, kept with its exact operands: a value by a double,
/// a value by a value, or a value by a value and then by a double. The battle asks the same
/// product every frame (damage per second by the frame time, a hit by the buff multiples) while
/// its operands change seldom, so the memo compares them (the representation and the double's
/// bits, so the product is always what the operators give) and multiplies only when one changed.
/// A pure function of what it is given: it holds no reference to the records.
/// </summary>
/// <remarks>
/// Each check is small enough to sit in its caller; the product is formed out of line, so a
/// hit pays no frame for the multiplication's temporaries.
/// </remarks>
internal struct ProductMemo
{
    private Shape shape;
    private BigDecimal left;
    private BigDecimal right;
    private long factorBits;
    private long operandKey;
    private BigDecimal product;

    private enum Shape : byte
    {
        None,
        ByDouble,
        ByValue,
        ByValueThenDouble,
        ByKeyedValueThenDouble,
        ByKeyedValue,
    }

    /// <summary><paramref name="value"/> × <paramref name="factor"/>, the double widened to a big number as the operator does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BigDecimal Times(in BigDecimal value, double factor)
    {
        if (shape == Shape.ByDouble && factorBits == BitConverter.DoubleToInt64Bits(factor) && left.Equals(value))
        {
            return product;
        }
        return Multiply(value, factor);
    }

    /// <summary><paramref name="value"/> × <paramref name="multiple"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BigDecimal Times(in BigDecimal value, in BigDecimal multiple)
    {
        if (shape == Shape.ByValue && left.Equals(value) && right.Equals(multiple))
        {
            return product;
        }
        return Multiply(value, multiple);
    }

    /// <summary>(<paramref name="value"/> × <paramref name="multiple"/>) × <paramref name="factor"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BigDecimal Times(in BigDecimal value, in BigDecimal multiple, double factor)
    {
        if (shape == Shape.ByValueThenDouble && factorBits == BitConverter.DoubleToInt64Bits(factor) && left.Equals(value) && right.Equals(multiple))
        {
            return product;
        }
        return Multiply(value, multiple, factor);
    }

    /// <summary>
    /// (<paramref name="value"/> × <paramref name="multiple"/>) × <paramref name="factor"/>, the
    /// multiple checked by <paramref name="multipleKey"/> alone: the caller's number that moves
    /// whenever the multiple may have changed (a memo's generation), so it never names two values.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BigDecimal Times(in BigDecimal value, in BigDecimal multiple, long multipleKey, double factor)
    {
        if (shape == Shape.ByKeyedValueThenDouble && operandKey == multipleKey && factorBits == BitConverter.DoubleToInt64Bits(factor) && left.Equals(value))
        {
            return product;
        }
        return MultiplyKeyed(value, multiple, multipleKey, factor);
    }

    /// <summary><paramref name="value"/> × <paramref name="factor"/>, the value checked by <paramref name="valueKey"/> alone (as above).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BigDecimal Times(long valueKey, in BigDecimal value, double factor)
    {
        if (shape == Shape.ByKeyedValue && operandKey == valueKey && factorBits == BitConverter.DoubleToInt64Bits(factor))
        {
            return product;
        }
        return MultiplyKeyed(valueKey, value, factor);
    }

    public void Clear() => this = default;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private BigDecimal Multiply(in BigDecimal value, double factor)
    {
        product = value * factor;
        left = value;
        factorBits = BitConverter.DoubleToInt64Bits(factor);
        shape = Shape.ByDouble;
        return product;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private BigDecimal Multiply(in BigDecimal value, in BigDecimal multiple)
    {
        product = value * multiple;
        left = value;
        right = multiple;
        shape = Shape.ByValue;
        return product;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private BigDecimal Multiply(in BigDecimal value, in BigDecimal multiple, double factor)
    {
        product = value * multiple * factor;
        left = value;
        right = multiple;
        factorBits = BitConverter.DoubleToInt64Bits(factor);
        shape = Shape.ByValueThenDouble;
        return product;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private BigDecimal MultiplyKeyed(in BigDecimal value, in BigDecimal multiple, long multipleKey, double factor)
    {
        product = value * multiple * factor;
        left = value;
        operandKey = multipleKey;
        factorBits = BitConverter.DoubleToInt64Bits(factor);
        shape = Shape.ByKeyedValueThenDouble;
        return product;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private BigDecimal MultiplyKeyed(long valueKey, in BigDecimal value, double factor)
    {
        product = value * factor;
        operandKey = valueKey;
        factorBits = BitConverter.DoubleToInt64Bits(factor);
        shape = Shape.ByKeyedValue;
        return product;
    }
}
