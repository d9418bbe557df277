using System.Numerics;

/// <summary>
/// The number of every game quantity that outgrows a double: an arbitrary-precision
/// <see cref="Mantissa"/> times ten to the <see cref="Exponent"/>. Every value made by the
/// constructor (so every arithmetic result) is in normal form: no trailing decimal zero in the
/// mantissa, zero as 0E0, and cut toward zero to <see cref="Precision"/> digits.
/// </summary>
/// <remarks>
/// The mantissa is kept in a <see cref="long"/> while it fits and in a <see cref="BigInteger"/>
/// only beyond that, so everyday values cost no heap allocation. The split is a storage detail:
/// every operation gives the same result as the plain BigInteger algorithm.
/// </remarks>
public partial struct BigDecimal : IComparable, IComparable<BigDecimal>, IEquatable<BigDecimal>
{
    /// <summary>Significant digits kept by <see cref="Truncate()"/> and aimed at by division.</summary>
    public static readonly int Precision = 50;

    /// <summary>The constructor cuts every value to <see cref="Precision"/> digits.</summary>
    public static readonly bool AlwaysTruncate = true;

    // Declared after the settings it is built with (initialisers run in declaration order).
    /// <summary>The largest finite double as a big number: its first 50 digits with exponent 259.</summary>
    private static readonly BigDecimal MaxDouble = FromDouble(double.MaxValue);

    // Invariant: big is zero whenever the mantissa lies in [-long.MaxValue, long.MaxValue]; the
    // mantissa is then small. long.MinValue stays out so that negation never overflows.
    private long small;
    private BigInteger big;
    private int exponent;

    /// <summary>Stores the value, normalises it and cuts it to <see cref="Precision"/> digits.</summary>
    public BigDecimal(BigInteger mantissa, int exponent)
    {
        this = Create(mantissa, exponent);
    }

    /// <summary>The significant digits with the sign. Writing stores the value as given, without normalising.</summary>
    public BigInteger Mantissa
    {
        readonly get => big.IsZero ? new BigInteger(small) : big;
        set => SetMantissa(value);
    }

    /// <summary>The power of ten. Writing stores the value as given, without normalising.</summary>
    public int Exponent
    {
        readonly get => exponent;
        set => exponent = value;
    }

    private readonly bool IsBig => !big.IsZero;

    private readonly bool IsZero => big.IsZero && small == 0;

    private readonly int Sign => big.IsZero ? Math.Sign(small) : big.Sign;

    /// <summary>Strips trailing zeros in place; zero gets exponent 0.</summary>
    public void Normalize()
    {
        if (IsZero)
        {
            exponent = 0;
            return;
        }
        if (IsBig)
        {
            SetMantissa(Digits.StripTrailingZeros(big, ref exponent));
        }
        else
        {
            small = Digits.StripTrailingZeros(small, ref exponent);
        }
    }

    /// <summary>A copy cut toward zero to <paramref name="precision"/> digits; the receiver is unchanged.</summary>
    public readonly BigDecimal Truncate(int precision)
    {
        BigDecimal copy = this;
        copy.Normalize();
        long excess = (long)copy.DigitCount() - precision;
        if (excess >= 1)
        {
            // One division by a power of ten; the dropped digits are discarded, never rounded.
            if (copy.IsBig)
            {
                copy.SetMantissa(excess > Digits.ExactDigitCount(BigInteger.Abs(copy.big))
                    ? BigInteger.Zero
                    : BigInteger.Divide(copy.big, Digits.Pow10Big((int)excess)));
            }
            else
            {
                copy.small = excess > 18 ? 0 : copy.small / Digits.Pow10Long[excess];
            }
            copy.exponent = unchecked(copy.exponent + (int)excess);
        }
        copy.Normalize();
        return copy;
    }

    /// <summary><see cref="Truncate(int)"/> with <see cref="Precision"/>.</summary>
    public readonly BigDecimal Truncate() => Truncate(Precision);

    /// <summary>
    /// The digit count as the ceiling of the double base-10 logarithm of |v|: 0 for zero, 0 for
    /// 1 and -1, and one short for a value so close above a power of ten that the logarithm
    /// rounds onto that integer (such as 10^50 + 7).
    /// </summary>
    public static int NumberOfDigits(BigInteger v)
    {
        return v.IsZero ? 0 : (int)Math.Ceiling(BigInteger.Log10(BigInteger.Abs(v)));
    }

    private readonly int DigitCount() => IsBig ? NumberOfDigits(big) : Digits.NumberOfDigits(small);

    private void SetMantissa(BigInteger value)
    {
        if (Digits.FitsSmall(value))
        {
            small = (long)value;
            big = BigInteger.Zero;
        }
        else
        {
            small = 0;
            big = value;
        }
    }

    private static BigDecimal FromParts(long mantissa, int exponent)
    {
        var result = default(BigDecimal);
        result.small = mantissa;
        result.exponent = exponent;
        return result;
    }

    /// <summary>The constructor's work: normal form, then the cut to <see cref="Precision"/> digits.</summary>
    private static BigDecimal Create(BigInteger mantissa, int exponent)
    {
        if (Digits.FitsSmall(mantissa))
        {
            return CreateSmall((long)mantissa, exponent);
        }
        BigInteger m = Digits.StripTrailingZeros(mantissa, ref exponent);
        return CutToPrecision(m, exponent);
    }

    /// <summary>Constructor work for a mantissa in long range (long.MinValue excluded).</summary>
    private static BigDecimal CreateSmall(long mantissa, int exponent)
    {
        if (mantissa == 0)
        {
            return default;
        }
        long m = Digits.StripTrailingZeros(mantissa, ref exponent);
        if (AlwaysTruncate && Precision < 19 && Digits.NumberOfDigits(m) > Precision)
        {
            return CutToPrecision(new BigInteger(m), exponent);
        }
        return FromParts(m, exponent);
    }

    /// <summary>The cut of the constructor for a mantissa already free of trailing zeros.</summary>
    private static BigDecimal CutToPrecision(BigInteger m, int exponent)
    {
        if (AlwaysTruncate)
        {
            int excess = NumberOfDigits(m) - Precision;
            if (excess >= 1)
            {
                m = BigInteger.Divide(m, Digits.Pow10Big(excess));
                exponent = unchecked(exponent + excess);
                m = Digits.StripTrailingZeros(m, ref exponent);
            }
        }
        var result = default(BigDecimal);
        result.exponent = exponent;
        result.SetMantissa(m);
        if (m.IsZero)
        {
            result.exponent = 0;
        }
        return result;
    }
}
