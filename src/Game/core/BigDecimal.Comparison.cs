using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;

public partial struct BigDecimal
{
    /// <summary>Representation compared: equal exponents and equal mantissas (numeric equality in normal form).</summary>
    public static bool operator ==(BigDecimal left, BigDecimal right) => left.Equals(right);

    public static bool operator !=(BigDecimal left, BigDecimal right) => !left.Equals(right);

    public static bool operator <(in BigDecimal left, in BigDecimal right) => CompareNumerically(left, right) < 0;

    public static bool operator >(in BigDecimal left, in BigDecimal right) => CompareNumerically(left, right) > 0;

    public static bool operator <=(in BigDecimal left, in BigDecimal right) => CompareNumerically(left, right) <= 0;

    public static bool operator >=(in BigDecimal left, in BigDecimal right) => CompareNumerically(left, right) >= 0;

    // The same order as against the int widened to a big number; the battle's floors compare with
    // 0, which the sign alone decides, so no zero value is built and nothing is aligned.
    public static bool operator <(in BigDecimal left, int right) => CompareWith(left, right) < 0;

    public static bool operator >(in BigDecimal left, int right) => CompareWith(left, right) > 0;

    public static bool operator <=(in BigDecimal left, int right) => CompareWith(left, right) <= 0;

    public static bool operator >=(in BigDecimal left, int right) => CompareWith(left, right) >= 0;

    public static bool operator <(int left, in BigDecimal right) => CompareWith(right, left) > 0;

    public static bool operator >(int left, in BigDecimal right) => CompareWith(right, left) < 0;

    public static bool operator <=(int left, in BigDecimal right) => CompareWith(right, left) >= 0;

    public static bool operator >=(int left, in BigDecimal right) => CompareWith(right, left) <= 0;

    public readonly bool Equals(BigDecimal other) => SameAs(other);

    /// <summary><see cref="Equals(BigDecimal)"/> read in place, so the memos' operand checks copy nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal readonly bool SameAs(in BigDecimal other)
    {
        // Every stored field at once, without a branch per field: the memos that ask mostly find
        // equal operands, which read every field anyway. A huge mantissa leaves small and the
        // limbs zero, so only two huge mantissas that are different objects compare values.
        ulong differs = (ulong)(small ^ other.small) | (limbs[0] ^ other.limbs[0]) | (limbs[1] ^ other.limbs[1])
            | (limbs[2] ^ other.limbs[2]) | (uint)(exponent ^ other.exponent);
        return differs == 0 && (ReferenceEquals(huge, other.huge) || HugeEquals(huge, other.huge));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool HugeEquals(HugeMantissa? left, HugeMantissa? right)
    {
        return left is not null && right is not null && left.Value == right.Value;
    }

    public override readonly bool Equals(object? obj) => obj is BigDecimal other && Equals(other);

    /// <summary>(hash of the mantissa × 397) XOR exponent.</summary>
    public override readonly int GetHashCode()
    {
        int mantissaHash = IsBig ? Mantissa.GetHashCode()
            : small >= int.MinValue && small <= int.MaxValue ? (int)small
            : new BigInteger(small).GetHashCode();
        return unchecked(mantissaHash * 397) ^ exponent;
    }

    /// <summary>−1, 0 or 1 by numeric order.</summary>
    public readonly int CompareTo(BigDecimal other) => Math.Sign(CompareNumerically(this, other));

    /// <summary>Raises an argument error for null or an object that is not a big number.</summary>
    public readonly int CompareTo(object? obj)
    {
        if (obj is not BigDecimal other)
        {
            // Bare on purpose: callers of the untyped ordering get no text or parameter name.
#pragma warning disable CA2208
            throw new ArgumentException();
#pragma warning restore CA2208
        }
        return CompareTo(other);
    }

    /// <summary>Mantissa digits, "E", exponent, whatever the culture: 0E0, 1E3, 15E-1, -25E-1.</summary>
    public override readonly string ToString()
    {
        return IsBig
            ? Mantissa.ToString(CultureInfo.InvariantCulture) + "E" + exponent.ToString(CultureInfo.InvariantCulture)
            : string.Create(CultureInfo.InvariantCulture, $"{small}E{exponent}");
    }

    /// <summary>Decimal digits of |mantissa|, exactly.</summary>
    private readonly long MagnitudeDigits()
    {
        return IsWide ? ThreeLimbs.ExactDigitCount(Limb0, Limb1, Limb2)
            : IsBig ? Digits.ExactDigitCount(BigInteger.Abs(HugeValue))
            : Digits.ExactDigitCount((ulong)Math.Abs(small));
    }

    /// <summary>
    /// Exact numeric order, whatever the representation. Values whose leading digits sit at
    /// different powers of ten are ordered without scaling; only equal orders align mantissas.
    /// </summary>
    private static int CompareNumerically(in BigDecimal left, in BigDecimal right)
    {
        int leftSign = left.Sign;
        int rightSign = right.Sign;
        if (leftSign != rightSign)
        {
            return leftSign < rightSign ? -1 : 1;
        }
        if (leftSign == 0)
        {
            return 0;
        }
        int magnitudeOrder = CompareMagnitudes(left, right);
        return leftSign > 0 ? magnitudeOrder : -magnitudeOrder;
    }

    /// <summary>The order against an int: zero by the sign alone, any other int as the widened value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int CompareWith(in BigDecimal value, int other)
    {
        if (other == 0)
        {
            // A stored mantissa keeps its sign in small; only a huge one keeps it elsewhere.
            return value.huge is null ? Math.Sign(value.small) : value.huge.Value.Sign;
        }
        return CompareWithNonZero(value, other);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int CompareWithNonZero(in BigDecimal value, int other)
    {
        BigDecimal widened = other;
        return CompareNumerically(value, widened);
    }

    private static int CompareMagnitudes(in BigDecimal left, in BigDecimal right)
    {
        long gap = (long)left.exponent - right.exponent;
        if (!left.IsBig && !right.IsBig && Math.Abs(gap) <= 18)
        {
            UInt128 l = (ulong)Math.Abs(left.small);
            UInt128 r = (ulong)Math.Abs(right.small);
            return gap >= 0 ? (l * (ulong)Digits.Pow10Long[gap]).CompareTo(r) : l.CompareTo(r * (ulong)Digits.Pow10Long[-gap]);
        }
        long leftDigits = left.MagnitudeDigits();
        long rightDigits = right.MagnitudeDigits();
        long leftOrder = leftDigits + left.exponent;
        long rightOrder = rightDigits + right.exponent;
        if (leftOrder != rightOrder)
        {
            return leftOrder < rightOrder ? -1 : 1;
        }
        if (!left.IsHuge && !right.IsHuge)
        {
            // Same order: the scaled operand takes the other's digit count, below 10^57 < 2^192 for every stored value of play.
            if (Math.Max(leftDigits, rightDigits) <= 57)
            {
                return CompareMagnitudesInThreeLimbs(left, right, (int)gap);
            }
            if (Math.Abs(gap) <= Limbs.MaxAlignGap)
            {
                return CompareMagnitudesInLimbs(left, right, (int)gap);
            }
        }
        BigInteger leftMagnitude = BigInteger.Abs(left.Mantissa);
        BigInteger rightMagnitude = BigInteger.Abs(right.Mantissa);
        // Same order of magnitude: the exponent gap equals the digit-count gap, so it is small.
        return gap >= 0
            ? (leftMagnitude * Digits.Pow10Big((int)gap)).CompareTo(rightMagnitude)
            : leftMagnitude.CompareTo(rightMagnitude * Digits.Pow10Big((int)-gap));
    }

    /// <summary>The magnitudes of two values of the same order, the one of the larger exponent scaled in three local limbs.</summary>
    private static int CompareMagnitudesInThreeLimbs(in BigDecimal left, in BigDecimal right, int gap)
    {
        ulong l0 = left.Limb0, l1 = left.Limb1, l2 = left.Limb2;
        if ((l0 | l1 | l2) == 0)
        {
            l0 = Magnitude(left.small);
        }
        ulong r0 = right.Limb0, r1 = right.Limb1, r2 = right.Limb2;
        if ((r0 | r1 | r2) == 0)
        {
            r0 = Magnitude(right.small);
        }
        if (gap >= 0)
        {
            ThreeLimbs.MultiplyByPowerOfTen(ref l0, ref l1, ref l2, gap);
        }
        else
        {
            ThreeLimbs.MultiplyByPowerOfTen(ref r0, ref r1, ref r2, -gap);
        }
        return ThreeLimbs.Compare(l0, l1, l2, r0, r1, r2);
    }

    private static int CompareMagnitudesInLimbs(BigDecimal left, BigDecimal right, int gap)
    {
        // The operand of the larger exponent is scaled in place; 2^192 · 10^64 fits the work width.
        Span<ulong> l = stackalloc ulong[Limbs.Work];
        Span<ulong> r = stackalloc ulong[Limbs.Work];
        left.CopyMagnitude(l[..Limbs.Stored]);
        right.CopyMagnitude(r[..Limbs.Stored]);
        l[Limbs.Stored..].Clear();
        r[Limbs.Stored..].Clear();
        if (gap >= 0)
        {
            Limbs.MultiplyByPowerOfTen(l, gap);
        }
        else
        {
            Limbs.MultiplyByPowerOfTen(r, -gap);
        }
        return Limbs.Compare(l, r);
    }
}
