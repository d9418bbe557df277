using System.Numerics;

public partial struct BigDecimal
{
    /// <summary>The constructor's work on a magnitude in four limbs with its sign, as <see cref="CreateFromLimbs"/> does it.</summary>
    private static BigDecimal CreateFromFour(FourLimbs magnitude, int sign, int exponent)
    {
        if ((magnitude.W1 | magnitude.W2 | magnitude.W3) == 0 && magnitude.W0 <= long.MaxValue)
        {
            return CreateSmall(sign * (long)magnitude.W0, exponent);
        }
        // Most products and sums of play stay below 10^50 and are only stripped.
        if (magnitude.CompareTo(CutBounds.NoCutBelow) >= 0)
        {
            int digits = magnitude.ExactDigitCount();
            // At 50 digits and more the double logarithm decides the cut; away from powers of
            // ten it is the exact count, so the cut can come before the strip (as in the span path).
            if (!AlwaysTruncate || PowerBands.IsNear(magnitude, digits))
            {
                return CreateFromFourInSpan(magnitude, sign, exponent);
            }
            int excess = digits - Precision;
            if (excess > 19)
            {
                magnitude.DivRemPowerOfTen(19);
                exponent = unchecked(exponent + 19);
                excess -= 19;
            }
            if (excess > 0)
            {
                magnitude.DivRemPowerOfTen(excess);
                exponent = unchecked(exponent + excess);
            }
        }
        magnitude.StripTrailingZeros(ref exponent);
        // At most 50 digits now, below 2^167: the top limb is empty.
        return FromCutMagnitude(magnitude, sign, exponent);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static BigDecimal CreateFromFourInSpan(FourLimbs magnitude, int sign, int exponent)
    {
        Span<ulong> limbs = [magnitude.W0, magnitude.W1, magnitude.W2, magnitude.W3];
        return CreateFromLimbs(limbs, sign, exponent);
    }

    /// <summary>|left × right| in four limbs when the operands' limbs allow it (one of them a single limb, or both two).</summary>
    private static bool TryMultiplyInFour(in BigDecimal left, in BigDecimal right, out FourLimbs product)
    {
        product = FourLimbs.MagnitudeOf(left);
        FourLimbs other = FourLimbs.MagnitudeOf(right);
        if ((other.W1 | other.W2) == 0)
        {
            return product.TryMultiplyBy(other.W0);
        }
        if ((product.W1 | product.W2) == 0)
        {
            ulong factor = product.W0;
            product = other;
            return product.TryMultiplyBy(factor);
        }
        if ((product.W2 | other.W2) != 0)
        {
            return false;
        }
        // Two limbs by two: the product by the low limb plus the product by the high limb one limb up.
        FourLimbs upper = product;
        upper.TryMultiplyBy(other.W1);
        product.TryMultiplyBy(other.W0);
        upper.W3 = upper.W2;
        upper.W2 = upper.W1;
        upper.W1 = upper.W0;
        upper.W0 = 0;
        return product.TryAdd(upper);
    }

    /// <summary>
    /// A magnitude of up to 256 bits in four locals. The sums and products of play (a 50-digit
    /// value plus one scaled by up to 10^38, a two-limb by a two-limb product) are formed, cut and
    /// stripped here without spans or loops over limbs; whatever does not fit takes the span path
    /// in <see cref="Limbs"/>, which gives the same result.
    /// </summary>
    internal struct FourLimbs
    {
        internal ulong W0;
        internal ulong W1;
        internal ulong W2;
        internal ulong W3;

        /// <summary>|mantissa| of a value that is not huge.</summary>
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        internal static FourLimbs MagnitudeOf(in BigDecimal value)
        {
            var result = default(FourLimbs);
            if (value.IsWide)
            {
                result.W0 = value.limbs[0];
                result.W1 = value.limbs[1];
                result.W2 = value.limbs[2];
            }
            else
            {
                result.W0 = (ulong)Math.Abs(value.small);
            }
            return result;
        }

        internal readonly bool IsZero => (W0 | W1 | W2 | W3) == 0;

        internal readonly long BitLength => W3 != 0 ? 256 - BitOperations.LeadingZeroCount(W3)
            : W2 != 0 ? 192 - BitOperations.LeadingZeroCount(W2)
            : W1 != 0 ? 128 - BitOperations.LeadingZeroCount(W1)
            : 64 - BitOperations.LeadingZeroCount(W0);

        /// <summary>this ×= 10^k for k ≤ 38; false (this spoilt) when the product leaves 256 bits.</summary>
        internal bool TryMultiplyByPowerOfTen(int k)
        {
            if (k > 19)
            {
                if (!TryMultiplyBy(Divisor.PowersOfTen[19].Value))
                {
                    return false;
                }
                k -= 19;
            }
            return k == 0 || TryMultiplyBy(Divisor.PowersOfTen[k].Value);
        }

        /// <summary>this ×= factor; false when the product leaves 256 bits.</summary>
        internal bool TryMultiplyBy(ulong factor)
        {
            ulong carry = Divisor.MultiplyHigh(W0, factor, out W0);
            ulong high = Divisor.MultiplyHigh(W1, factor, out ulong low);
            W1 = low + carry;
            carry = high + (W1 < carry ? 1UL : 0UL);
            high = Divisor.MultiplyHigh(W2, factor, out low);
            W2 = low + carry;
            carry = high + (W2 < carry ? 1UL : 0UL);
            high = Divisor.MultiplyHigh(W3, factor, out low);
            W3 = low + carry;
            carry = high + (W3 < carry ? 1UL : 0UL);
            return carry == 0;
        }

        /// <summary>this += addend; false on a carry out of 256 bits.</summary>
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        internal bool TryAdd(in FourLimbs addend)
        {
            W0 += addend.W0;
            ulong carry = W0 < addend.W0 ? 1UL : 0UL;
            W1 = AddWithCarry(W1, addend.W1, ref carry);
            W2 = AddWithCarry(W2, addend.W2, ref carry);
            W3 = AddWithCarry(W3, addend.W3, ref carry);
            return carry == 0;
        }

        /// <summary>this −= subtrahend, for this ≥ subtrahend.</summary>
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        internal void Subtract(in FourLimbs subtrahend)
        {
            ulong borrow = W0 < subtrahend.W0 ? 1UL : 0UL;
            W0 -= subtrahend.W0;
            W1 = SubtractWithBorrow(W1, subtrahend.W1, ref borrow);
            W2 = SubtractWithBorrow(W2, subtrahend.W2, ref borrow);
            W3 = SubtractWithBorrow(W3, subtrahend.W3, ref borrow);
        }

        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        internal readonly int CompareTo(in FourLimbs other)
        {
            if (W3 != other.W3)
            {
                return W3 < other.W3 ? -1 : 1;
            }
            if (W2 != other.W2)
            {
                return W2 < other.W2 ? -1 : 1;
            }
            if (W1 != other.W1)
            {
                return W1 < other.W1 ? -1 : 1;
            }
            return W0 == other.W0 ? 0 : W0 < other.W0 ? -1 : 1;
        }

        /// <summary>Decimal digits, exactly: the bit length's estimate and one comparison with a power.</summary>
        internal readonly int ExactDigitCount()
        {
            long bits = BitLength;
            if (bits == 0)
            {
                return 0;
            }
            int t = (int)((bits * 1233) >> 12);
            return CompareTo(PowerBands.Powers[t]) >= 0 ? t + 1 : t;
        }

        /// <summary>this /= 10^k for 1 ≤ k ≤ 19, cut toward zero; returns the remainder.</summary>
        internal ulong DivRemPowerOfTen(int k)
        {
            ref readonly Divisor divisor = ref Divisor.PowersOfTen[k];
            ulong rest = 0;
            // A top limb below the divisor is the first remainder as it stands (its quotient limb
            // is zero): a product's top limb often is, and each division step waits on the last.
            if (W3 != 0)
            {
                W3 = TopLimbQuotient(divisor, W3, out rest);
            }
            if ((W2 | rest) != 0)
            {
                W2 = rest == 0 ? TopLimbQuotient(divisor, W2, out rest) : divisor.DivRem(rest, W2, out rest);
            }
            if ((W1 | rest) != 0)
            {
                W1 = rest == 0 ? TopLimbQuotient(divisor, W1, out rest) : divisor.DivRem(rest, W1, out rest);
            }
            W0 = divisor.DivRem(rest, W0, out rest);
            return rest;
        }

        private static ulong TopLimbQuotient(in Divisor divisor, ulong limb, out ulong rest)
        {
            if (limb < divisor.Value)
            {
                rest = limb;
                return 0;
            }
            return divisor.DivRem(0, limb, out rest);
        }

        /// <summary>this /= 10^k for any k ≥ 0, cut toward zero; returns whether a non-zero remainder was dropped.</summary>
        internal bool DividePowerOfTen(int k)
        {
            ulong dropped = 0;
            for (; k > 19; k -= 19)
            {
                dropped |= DivRemPowerOfTen(19);
            }
            if (k > 0)
            {
                dropped |= DivRemPowerOfTen(k);
            }
            return dropped != 0;
        }

        /// <summary>Strips trailing decimal zeros, as <see cref="Limbs.StripTrailingZeros"/> does.</summary>
        internal void StripTrailingZeros(ref int exponent)
        {
            // 2^64 ≡ 1 (mod 5): the value is ≡ the sum of its limbs; most values stop at one of these two tests.
            while (!IsZero && (W0 & 1) == 0 && ((W0 % 5) + (W1 % 5) + (W2 % 5) + (W3 % 5)) % 5 == 0)
            {
                FourLimbs quotient = this;
                ulong low = quotient.DivRemPowerOfTen(19);
                if (low == 0)
                {
                    this = quotient;
                    exponent = unchecked(exponent + 19);
                    continue;
                }
                int count = Digits.TrailingZeroDigits(low);
                if (count > 0)
                {
                    DivRemPowerOfTen(count);
                    exponent = unchecked(exponent + count);
                }
                break;
            }
        }

        /// <summary>The top 53 bits, cut toward zero, as BigInteger converts a magnitude (the same as <see cref="Limbs.ToDouble"/>).</summary>
        internal readonly double ToDouble()
        {
            if ((W1 | W2 | W3) == 0)
            {
                return LowToDouble(W0);
            }
            if ((W2 | W3) == 0)
            {
                return TopBitsToDouble(W1, W0, 64);
            }
            return W3 == 0 ? TopBitsToDouble(W2, W1, 128) : TopBitsToDouble(W3, W2, 192);
        }

        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        private static ulong AddWithCarry(ulong left, ulong right, ref ulong carry)
        {
            ulong sum = left + right;
            ulong overflow = sum < right ? 1UL : 0UL;
            sum += carry;
            carry = overflow | (sum < carry ? 1UL : 0UL);
            return sum;
        }

        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        private static ulong SubtractWithBorrow(ulong left, ulong right, ref ulong borrow)
        {
            ulong difference = left - right;
            ulong under = left < right ? 1UL : 0UL;
            ulong result = difference - borrow;
            borrow = under | (difference < borrow ? 1UL : 0UL);
            return result;
        }

        /// <summary>A magnitude of at most 64 bits as BigInteger converts it: bits below the top 53 dropped.</summary>
        internal static double LowToDouble(ulong u)
        {
            int dropped = 64 - BitOperations.LeadingZeroCount(u) - 53;
            return dropped > 0 ? (double)(u & ~((1UL << dropped) - 1)) : u;
        }

        /// <summary>
        /// A magnitude whose highest non-zero limb is <paramref name="high"/> (with <paramref name="limbBits"/>
        /// bits below it, the next limb down being <paramref name="next"/>): its top 53 bits times
        /// the power of two of their place, which is exact below 2^1024.
        /// </summary>
        internal static double TopBitsToDouble(ulong high, ulong next, int limbBits)
        {
            int zeros = BitOperations.LeadingZeroCount(high);
            ulong window = zeros == 0 ? high : (high << zeros) | (next >> (64 - zeros));
            long bits = limbBits + 64 - zeros;
            return (window >> 11) * BitConverter.Int64BitsToDouble((bits - 53 + 1023) << 52);
        }
    }
}
