using System.Numerics;
using System.Runtime.InteropServices;

/// <summary>
/// The number of every game quantity that outgrows a double: an arbitrary-precision
/// <see cref="Mantissa"/> times ten to the <see cref="Exponent"/>. Every value made by the
/// constructor (so every arithmetic result) is in normal form: no trailing decimal zero in the
/// mantissa, zero as 0E0, and cut toward zero to <see cref="Precision"/> digits.
/// </summary>
/// <remarks>
/// The mantissa is kept in a <see cref="long"/> while it fits, in three 64-bit limbs up to 192
/// bits (every cut value), and in a <see cref="BigInteger"/> only beyond that, so the values of
/// play cost no heap allocation. The split is a storage detail: every operation gives the same
/// result as the plain BigInteger algorithm.
/// </remarks>
[StructLayout(LayoutKind.Explicit)]
public partial struct BigDecimal : IComparable, IComparable<BigDecimal>, IEquatable<BigDecimal>
{
    /// <summary>Significant digits kept by <see cref="Truncate()"/> and aimed at by division.</summary>
    public static readonly int Precision = 50;

    /// <summary>The constructor cuts every value to <see cref="Precision"/> digits.</summary>
    public static readonly bool AlwaysTruncate = true;

    // Declared after the settings it is built with (initialisers run in declaration order).
    /// <summary>The largest finite double as a big number: its first 50 digits with exponent 259.</summary>
    private static readonly BigDecimal MaxDouble = FromDouble(double.MaxValue);

    // Invariant: a mantissa in [-long.MaxValue, long.MaxValue] is small, with no limbs and big
    // zero (long.MinValue stays out so that negation never overflows); a larger one of at most
    // 192 bits is its magnitude in the limbs with its sign (±1) in small; only a larger one is big.
    //
    // The reference sits between the limbs and the rest: a copy into a heap object moves it with
    // the write-barrier helper and the other slots one by one, where a run of four or more
    // plain slots (the runtime's own order puts the reference first) takes a slow string move.
    [FieldOffset(32)]
    private long small;
    [FieldOffset(0)]
    private StoredLimbs limbs;
    // A reference rather than a BigInteger field: values of play never use it, and every copy of
    // the struct moves eight bytes less.
    [FieldOffset(24)]
    private HugeMantissa? huge;
    [FieldOffset(40)]
    private int exponent;

    /// <summary>Stores the value, normalises it and cuts it to <see cref="Precision"/> digits.</summary>
    public BigDecimal(BigInteger mantissa, int exponent)
    {
        this = Create(mantissa, exponent);
    }

    /// <summary>The significant digits with the sign. Writing stores the value as given, without normalising.</summary>
    public BigInteger Mantissa
    {
        readonly get => IsWide ? Limbs.ToBigInteger(limbs, (int)small) : huge?.Value ?? new BigInteger(small);
        set => SetMantissa(value);
    }

    /// <summary>The power of ten. Writing stores the value as given, without normalising.</summary>
    public int Exponent
    {
        readonly get => exponent;
        set => exponent = value;
    }

    /// <summary>Whether the mantissa is beyond a long (in the limbs or in big).</summary>
    private readonly bool IsBig => IsWide || huge is not null;

    private readonly bool IsWide => (limbs[0] | limbs[1] | limbs[2]) != 0;

    /// <summary>Whether the mantissa is beyond the limbs.</summary>
    private readonly bool IsHuge => huge is not null;

    /// <summary>The mantissa beyond the limbs, or zero when it is not huge.</summary>
    private readonly BigInteger HugeValue => huge?.Value ?? BigInteger.Zero;

    private readonly bool IsZero => huge is null && small == 0;

    private readonly int Sign => huge is null ? Math.Sign(small) : huge.Value.Sign;



    /// <summary>Strips trailing zeros in place; zero gets exponent 0.</summary>
    public void Normalize()
    {
        if (IsZero)
        {
            exponent = 0;
            return;
        }
        if (IsWide)
        {
            Span<ulong> magnitude = stackalloc ulong[Limbs.Stored];
            CopyMagnitude(magnitude);
            Limbs.StripTrailingZeros(magnitude, ref exponent);
            StoreMagnitude(magnitude, (int)small);
        }
        else if (IsBig)
        {
            SetMantissa(Digits.StripTrailingZeros(HugeValue, ref exponent));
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
                BigInteger mantissa = copy.Mantissa;
                copy.SetMantissa(excess > Digits.ExactDigitCount(BigInteger.Abs(mantissa))
                    ? BigInteger.Zero
                    : BigInteger.Divide(mantissa, Digits.Pow10Big((int)excess)));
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

    private readonly int DigitCount() => IsWide ? Limbs.NumberOfDigits(limbs) : IsBig ? NumberOfDigits(HugeValue) : Digits.NumberOfDigits(small);

    private void SetMantissa(BigInteger value)
    {
        limbs = default;
        huge = null;
        if (Digits.FitsSmall(value))
        {
            small = (long)value;
            return;
        }
        Span<ulong> magnitude = stackalloc ulong[Limbs.Stored];
        if (Limbs.TryFrom(BigInteger.Abs(value), magnitude))
        {
            StoreMagnitude(magnitude, value.Sign);
            return;
        }
        small = 0;
        huge = new HugeMantissa(value);
    }

    /// <summary>|mantissa| into the first limbs of <paramref name="magnitude"/> (cleared first); the mantissa is not huge.</summary>
    private readonly void CopyMagnitude(Span<ulong> magnitude)
    {
        magnitude.Clear();
        if (IsWide)
        {
            ((ReadOnlySpan<ulong>)limbs).CopyTo(magnitude);
        }
        else
        {
            magnitude[0] = (ulong)Math.Abs(small);
        }
    }

    /// <summary>Stores a magnitude with its sign in whichever form the invariant asks.</summary>
    private void StoreMagnitude(ReadOnlySpan<ulong> magnitude, int sign)
    {
        int length = Limbs.Length(magnitude);
        limbs = default;
        huge = null;
        if (length <= 1 && (length == 0 || magnitude[0] <= long.MaxValue))
        {
            small = length == 0 ? 0 : sign * (long)magnitude[0];
            return;
        }
        if (length <= Limbs.Stored)
        {
            small = sign;
            magnitude[..Limbs.Stored].CopyTo(limbs);
            return;
        }
        small = 0;
        huge = new HugeMantissa(Limbs.ToBigInteger(magnitude, sign));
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

    /// <summary>The constructor's work on a magnitude in limbs with its sign; the limbs are used as scratch.</summary>
    private static BigDecimal CreateFromLimbs(Span<ulong> magnitude, int sign, int exponent)
    {
        int length = Limbs.Length(magnitude);
        if (length == 0)
        {
            return default;
        }
        if (length == 1 && magnitude[0] <= long.MaxValue)
        {
            return CreateSmall(sign * (long)magnitude[0], exponent);
        }
        // Every step below walks the limbs; the zero limbs above the value are left out.
        magnitude = magnitude[..Math.Max(length, Limbs.Stored)];
        if (AlwaysTruncate && Limbs.TryCutBeforeStrip(magnitude, Precision, ref exponent))
        {
            var cut = default(BigDecimal);
            cut.exponent = exponent;
            cut.StoreMagnitude(magnitude, sign);
            return cut;
        }
        Limbs.StripTrailingZeros(magnitude, ref exponent);
        if (AlwaysTruncate)
        {
            int excess = Limbs.NumberOfDigits(magnitude) - Precision;
            if (excess >= 1)
            {
                Limbs.DivideByPowerOfTen(magnitude, excess);
                exponent = unchecked(exponent + excess);
                Limbs.StripTrailingZeros(magnitude, ref exponent);
            }
        }
        var result = default(BigDecimal);
        result.exponent = exponent;
        result.StoreMagnitude(magnitude, sign);
        return result;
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

    /// <summary>A mantissa beyond the stored limbs; immutable, so copies of a value may share it.</summary>
    private sealed class HugeMantissa(BigInteger value)
    {
        internal BigInteger Value { get; } = value;
    }
}
