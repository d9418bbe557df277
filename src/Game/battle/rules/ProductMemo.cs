using System.Diagnostics.CodeAnalysis;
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
/// hit pays no frame for the multiplication's temporaries. The product is given where the memo
/// keeps it, valid until the memo is next asked or cleared, so a caller that passes it on by
/// reference copies nothing.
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
    [UnscopedRef]
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref readonly BigDecimal Times(in BigDecimal value, double factor)
    {
        if (shape == Shape.ByDouble && factorBits == BitConverter.DoubleToInt64Bits(factor) && left.SameAs(value))
        {
            return ref product;
        }
        return ref Multiply(value, factor);
    }

    /// <summary><paramref name="value"/> × <paramref name="multiple"/>.</summary>
    [UnscopedRef]
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref readonly BigDecimal Times(in BigDecimal value, in BigDecimal multiple)
    {
        if (shape == Shape.ByValue && left.SameAs(value) && right.SameAs(multiple))
        {
            return ref product;
        }
        return ref Multiply(value, multiple);
    }

    /// <summary>(<paramref name="value"/> × <paramref name="multiple"/>) × <paramref name="factor"/>.</summary>
    [UnscopedRef]
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref readonly BigDecimal Times(in BigDecimal value, in BigDecimal multiple, double factor)
    {
        if (shape == Shape.ByValueThenDouble && factorBits == BitConverter.DoubleToInt64Bits(factor) && left.SameAs(value) && right.SameAs(multiple))
        {
            return ref product;
        }
        return ref Multiply(value, multiple, factor);
    }

    /// <summary>
    /// (<paramref name="value"/> × <paramref name="multiple"/>) × <paramref name="factor"/>, the
    /// multiple checked by <paramref name="multipleKey"/> alone: the caller's number that moves
    /// whenever the multiple may have changed (a memo's generation), so it never names two values.
    /// </summary>
    [UnscopedRef]
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref readonly BigDecimal Times(in BigDecimal value, in BigDecimal multiple, long multipleKey, double factor)
    {
        if (shape == Shape.ByKeyedValueThenDouble && operandKey == multipleKey && factorBits == BitConverter.DoubleToInt64Bits(factor) && left.SameAs(value))
        {
            return ref product;
        }
        return ref MultiplyKeyed(value, multiple, multipleKey, factor);
    }

    /// <summary><paramref name="value"/> × <paramref name="factor"/>, the value checked by <paramref name="valueKey"/> alone (as above).</summary>
    [UnscopedRef]
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref readonly BigDecimal Times(long valueKey, in BigDecimal value, double factor)
    {
        if (shape == Shape.ByKeyedValue && operandKey == valueKey && factorBits == BitConverter.DoubleToInt64Bits(factor))
        {
            return ref product;
        }
        return ref MultiplyKeyed(valueKey, value, factor);
    }

    public void Clear() => this = default;

    [UnscopedRef]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private ref readonly BigDecimal Multiply(in BigDecimal value, double factor)
    {
        // The operands are kept first: a value given where this memo keeps its product stays the operand.
        left = value;
        product = left * factor;
        factorBits = BitConverter.DoubleToInt64Bits(factor);
        shape = Shape.ByDouble;
        return ref product;
    }

    [UnscopedRef]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private ref readonly BigDecimal Multiply(in BigDecimal value, in BigDecimal multiple)
    {
        left = value;
        right = multiple;
        product = left * right;
        shape = Shape.ByValue;
        return ref product;
    }

    [UnscopedRef]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private ref readonly BigDecimal Multiply(in BigDecimal value, in BigDecimal multiple, double factor)
    {
        left = value;
        right = multiple;
        product = left * right * factor;
        factorBits = BitConverter.DoubleToInt64Bits(factor);
        shape = Shape.ByValueThenDouble;
        return ref product;
    }

    [UnscopedRef]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private ref readonly BigDecimal MultiplyKeyed(in BigDecimal value, in BigDecimal multiple, long multipleKey, double factor)
    {
        left = value;
        product = left * multiple * factor;
        operandKey = multipleKey;
        factorBits = BitConverter.DoubleToInt64Bits(factor);
        shape = Shape.ByKeyedValueThenDouble;
        return ref product;
    }

    [UnscopedRef]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private ref readonly BigDecimal MultiplyKeyed(long valueKey, in BigDecimal value, double factor)
    {
        product = value * factor;
        operandKey = valueKey;
        factorBits = BitConverter.DoubleToInt64Bits(factor);
        shape = Shape.ByKeyedValue;
        return ref product;
    }
}
