/// <summary>
/// The last product asked of one call site, kept with its exact operands: a value by a double,
/// a value by a value, or a value by a value and then by a double. The battle asks the same
/// product every frame (damage per second by the frame time, a hit by the buff multiples) while
/// its operands change seldom, so the memo compares them (the representation and the double's
/// bits, so the product is always what the operators give) and multiplies only when one changed.
/// A pure function of what it is given: it holds no reference to the records.
/// </summary>
internal struct ProductMemo
{
    private Shape shape;
    private BigDecimal left;
    private BigDecimal right;
    private long factorBits;
    private BigDecimal product;

    private enum Shape : byte
    {
        None,
        ByDouble,
        ByValue,
        ByValueThenDouble,
    }

    /// <summary><paramref name="value"/> × <paramref name="factor"/>, the double widened to a big number as the operator does.</summary>
    public BigDecimal Times(in BigDecimal value, double factor)
    {
        long bits = BitConverter.DoubleToInt64Bits(factor);
        if (shape != Shape.ByDouble || factorBits != bits || !left.Equals(value))
        {
            product = value * factor;
            left = value;
            factorBits = bits;
            shape = Shape.ByDouble;
        }
        return product;
    }

    /// <summary><paramref name="value"/> × <paramref name="multiple"/>.</summary>
    public BigDecimal Times(in BigDecimal value, in BigDecimal multiple)
    {
        if (shape != Shape.ByValue || !left.Equals(value) || !right.Equals(multiple))
        {
            product = value * multiple;
            left = value;
            right = multiple;
            shape = Shape.ByValue;
        }
        return product;
    }

    /// <summary>(<paramref name="value"/> × <paramref name="multiple"/>) × <paramref name="factor"/>.</summary>
    public BigDecimal Times(in BigDecimal value, in BigDecimal multiple, double factor)
    {
        long bits = BitConverter.DoubleToInt64Bits(factor);
        if (shape != Shape.ByValueThenDouble || factorBits != bits || !left.Equals(value) || !right.Equals(multiple))
        {
            product = value * multiple * factor;
            left = value;
            right = multiple;
            factorBits = bits;
            shape = Shape.ByValueThenDouble;
        }
        return product;
    }

    public void Clear() => this = default;
}
