using System.Numerics;

/// <summary>
/// Random operands from every storage range (long, 128 bits, the stored limbs, beyond) against
/// the plain rules, with exponent gaps on both sides of the cut: the fast paths must agree bit
/// for bit with the full-width algorithm.
/// </summary>
public class BigDecimalRandomRangesTests
{
    // Digit counts of each range: a long, two limbs, three limbs (every cut value), and beyond.
    private static readonly (int Min, int Max)[] Ranges = [(1, 18), (19, 38), (39, 50), (51, 70)];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(2, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    public void RandomPairs_MatchPlainRules(int leftRange, int rightRange)
    {
        var random = new Random((leftRange * 10) + rightRange);
        var failures = new List<string>();
        for (int i = 0; i < 1500; i++)
        {
            int baseExponent = random.Next(-40, 300);
            // Gaps cluster where a sum crosses from overlapping to lying below the cut.
            int gap = random.Next(4) == 0 ? random.Next(-80, 81) : random.Next(-40, 41);
            var l = (RandomMantissa(random, leftRange), baseExponent);
            var r = (RandomMantissa(random, rightRange), baseExponent - gap);
            var a = new BigDecimal(l.Item1, l.Item2);
            var b = new BigDecimal(r.Item1, r.Item2);
            var lv = (a.Mantissa, a.Exponent);
            var rv = (b.Mantissa, b.Exponent);
            Check(failures, "+", a, b, a + b, BigDecimalReference.Add(lv, rv));
            Check(failures, "-", a, b, a - b, BigDecimalReference.Add(lv, (-rv.Mantissa, rv.Exponent)));
            Check(failures, "*", a, b, a * b, BigDecimalReference.Multiply(lv, rv));
            Check(failures, "/", a, b, a / b, BigDecimalReference.Divide(lv, rv));
            double expectedDouble = BigDecimalReference.ToDouble(lv);
            if (!((double)a).Equals(expectedDouble))
            {
                failures.Add($"to double {a}: {(double)a:R} vs {expectedDouble:R}");
            }
            int expected = Math.Sign(BigDecimalReference.Compare(lv, rv));
            if (a.CompareTo(b) != expected || (a > b) != (expected > 0))
            {
                failures.Add($"compare {a} {b}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }

    /// <summary>
    /// Doubles as the battle rules make them (floats widened, their products with whole numbers
    /// and powers of ten, random bit patterns) into big numbers and back against the plain rules.
    /// </summary>
    [Fact]
    public void DoubleConversions_MatchPlainRules()
    {
        var random = new Random(31);
        var failures = new List<string>();
        // A few units in the last place beside small integers: the loop stops on a fraction of at
        // most 1e-15, which is 4 such units at 1 and none from 8 on.
        var samples = new List<double>();
        for (int m = 1; m <= 9; m++)
        {
            for (int units = -12; units <= 12; units++)
            {
                double x = m;
                for (int u = 0; u < Math.Abs(units); u++)
                {
                    x = units < 0 ? Math.BitDecrement(x) : Math.BitIncrement(x);
                }
                samples.AddRange([x, x / 10, x / 1000, x * 1e-7]);
            }
        }
        for (int i = 0; i < 20000; i++)
        {
            double scale = Math.Pow(10, random.Next(-12, 25));
            double d = random.Next(4) switch
            {
                0 => (float)(random.NextDouble() * scale),
                1 => (float)random.NextDouble() * (double)random.Next(1, 1000) * scale,
                2 => random.NextDouble() * scale,
                _ => BitConverter.Int64BitsToDouble(random.NextInt64()),
            };
            if (double.IsFinite(d))
            {
                samples.Add(random.Next(2) == 0 ? d : -d);
            }
        }
        foreach (double d in samples)
        {
            var expected = BigDecimalReference.FromDouble(d);
            BigDecimal actual = d;
            Check(failures, "from double", actual, actual, actual, expected);
            double back = BigDecimalReference.ToDouble(expected);
            if (!((double)actual).Equals(back))
            {
                failures.Add($"to double {actual}: {(double)actual:R} vs {back:R}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }

    /// <summary>
    /// Products with a double (either side) against converting the double by the plain rules and
    /// multiplying: values of every range, near powers of ten times the factors that carry them
    /// onto one (the cut's band), and doubles as the battle makes them, whole, tiny, huge and
    /// random. Doubles the plain rules cannot convert (NaN, infinities) must match the conversion
    /// then the product.
    /// </summary>
    [Fact]
    public void DoubleProducts_MatchConversionThenProduct()
    {
        var random = new Random(53);
        var failures = new List<string>();
        // The last value times 2^53 − 1 carries twice into the third limb of the product.
        var values = new List<BigDecimal>
        {
            0, 1, -7, new BigDecimal(BigInteger.One << 64, -3), new BigDecimal((BigInteger.One << 165) + 3, 2),
            new BigDecimal(BigInteger.Parse("696898287454082050544262098100602187808767", System.Globalization.CultureInfo.InvariantCulture), 0),
        };
        for (int i = 0; i < 300; i++)
        {
            values.Add(new BigDecimal(RandomMantissa(random, random.Next(Ranges.Length)), random.Next(-60, 60)));
        }
        foreach (int digits in new[] { 17, 18, 19, 38, 48, 49, 50 })
        {
            foreach (int lead in new[] { 1, 2, 4, 5, 8, 125 })
            {
                BigInteger power = lead * BigInteger.Pow(10, digits - lead.ToString(System.Globalization.CultureInfo.InvariantCulture).Length);
                foreach (int offset in new[] { -3, -1, 0, 1, 7 })
                {
                    values.Add(new BigDecimal(power + offset, random.Next(-5, 5)));
                }
            }
        }
        var factors = new List<double>
        {
            1f / 60, 1.4f, 0.01f, 1.5, 2, 3, 0.5, 0.2, 0.125, 8, 25, 80, 1e6, 1e15, 1e-15, 1e-16, 5e-324, -0.25f, 0,
            (double)(1L << 62), 9007199254740991, 9.3e18, 1e20, 1.7e38, 1e300, double.MaxValue, double.Epsilon,
        };
        for (int i = 0; i < 60; i++)
        {
            double scale = Math.Pow(10, random.Next(-12, 25));
            factors.Add((float)(random.NextDouble() * scale));
            factors.Add(random.NextDouble() * scale);
            factors.Add((float)random.NextDouble() * (double)random.Next(1, 1000));
            double bits = BitConverter.Int64BitsToDouble(random.NextInt64());
            if (double.IsFinite(bits))
            {
                factors.Add(bits);
            }
        }
        foreach (BigDecimal value in values)
        {
            var lv = (value.Mantissa, value.Exponent);
            foreach (double factor in factors)
            {
                foreach (double d in new[] { factor, -factor })
                {
                    var expected = BigDecimalReference.Multiply(lv, BigDecimalReference.FromDouble(d));
                    Check(failures, "× double", value, d, value * d, expected);
                    Check(failures, "double ×", d, value, d * value, expected);
                }
            }
            foreach (double d in new[] { double.NaN, double.PositiveInfinity, double.NegativeInfinity })
            {
                BigDecimal converted = d;
                var expected = (converted * value).Mantissa;
                BigDecimal actual = value * d;
                if (actual.Mantissa != (value * converted).Mantissa || actual.Exponent != (value * converted).Exponent || (d * value).Mantissa != expected)
                {
                    failures.Add($"{value} × {d}: {actual}");
                }
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }

    /// <summary>Products of two longs that land in 128 bits with trailing zeros to strip.</summary>
    [Fact]
    public void LongProductsWithTrailingZeros_MatchPlainRules()
    {
        var random = new Random(23);
        var failures = new List<string>();
        for (int i = 0; i < 5000; i++)
        {
            long x = random.NextInt64(1, long.MaxValue) / (long)Math.Pow(10, random.Next(0, 12));
            long y = random.NextInt64(1, long.MaxValue) / (long)Math.Pow(10, random.Next(0, 12));
            // Factors of 2 and 5 give the product trailing zeros beyond those of either factor.
            x = x / 1024 * 1024;
            y = (y / 3125 * 3125) * (random.Next(2) == 0 ? 1 : -1);
            var a = new BigDecimal(x, random.Next(-10, 10));
            var b = new BigDecimal(y, random.Next(-10, 10));
            Check(failures, "*", a, b, a * b, BigDecimalReference.Multiply((a.Mantissa, a.Exponent), (b.Mantissa, b.Exponent)));
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)));
    }

    /// <summary>
    /// Operands at 64-bit limb boundaries (2^64k and beside it) against small ones, a few powers
    /// of ten apart: the aligned sums carry or borrow across whole limbs of zeros or ones, which
    /// random digits almost never do.
    /// </summary>
    [Fact]
    public void LimbBoundaryOperands_MatchPlainRules()
    {
        var failures = new List<string>();
        var boundaries = new List<BigInteger>();
        foreach (int bits in new[] { 63, 64, 128, 165 })
        {
            foreach (int offset in new[] { -3, -1, 0, 1, 2 })
            {
                boundaries.Add((BigInteger.One << bits) + offset);
            }
        }
        long[] smalls = [1, 2, 3, 7, 10, 999, 1_000_000_007, long.MaxValue];
        foreach (BigInteger m in boundaries)
        {
            foreach (long small in smalls)
            {
                foreach (int gap in new[] { -20, -2, -1, 0, 1, 2, 19, 20 })
                {
                    foreach (int sign in new[] { 1, -1 })
                    {
                        var a = new BigDecimal(m, 5);
                        var b = new BigDecimal(sign * (BigInteger)small, 5 - gap);
                        var lv = (a.Mantissa, a.Exponent);
                        var rv = (b.Mantissa, b.Exponent);
                        Check(failures, "+", a, b, a + b, BigDecimalReference.Add(lv, rv));
                        Check(failures, "+", b, a, b + a, BigDecimalReference.Add(rv, lv));
                        Check(failures, "-", a, b, a - b, BigDecimalReference.Add(lv, (-rv.Mantissa, rv.Exponent)));
                        Check(failures, "-", b, a, b - a, BigDecimalReference.Add(rv, (-lv.Mantissa, lv.Exponent)));
                        Check(failures, "*", a, b, a * b, BigDecimalReference.Multiply(lv, rv));
                        Check(failures, "/", a, b, a / b, BigDecimalReference.Divide(lv, rv));
                        Check(failures, "/", b, a, b / a, BigDecimalReference.Divide(rv, lv));
                    }
                }
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }

    /// <summary>
    /// Sums cut by dividing only the smaller operand, at the edges of the 50-digit window: a
    /// larger operand just below 10^50 (a carry adds a digit), just above 10^49 (a borrow takes
    /// one), or short, against smaller ones of every length, across the gaps that path takes.
    /// </summary>
    [Fact]
    public void CutSumsAtDigitCountEdges_MatchPlainRules()
    {
        var random = new Random(41);
        var failures = new List<string>();
        BigInteger ten49 = BigInteger.Pow(10, 49);
        BigInteger[] highs =
        [
            (ten49 * 10) - 1, (ten49 * 10) - 7, ten49 + 1, ten49 + 3, (ten49 * 10) - (ten49 / 1_000_000),
            ten49 + (ten49 / 1_000_000), BigInteger.Pow(10, 30) + 9, 987_654_321,
        ];
        foreach (BigInteger high in highs)
        {
            for (int i = 0; i < 300; i++)
            {
                BigInteger low = RandomMantissa(random, random.Next(Ranges.Length - 1));
                int gap = random.Next(1, 60);
                var a = new BigDecimal(random.Next(2) == 0 ? high : -high, 3);
                var b = new BigDecimal(low, 3 - gap);
                var lv = (a.Mantissa, a.Exponent);
                var rv = (b.Mantissa, b.Exponent);
                Check(failures, "+", a, b, a + b, BigDecimalReference.Add(lv, rv));
                Check(failures, "-", a, b, a - b, BigDecimalReference.Add(lv, (-rv.Mantissa, rv.Exponent)));
                Check(failures, "+", b, a, b + a, BigDecimalReference.Add(rv, lv));
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }

    /// <summary>
    /// The fight's sums and comparisons in three limbs: a value of up to 50 digits (a cut one most
    /// often) and one of one to three limbs, across every gap that path takes and beyond it, with exact
    /// sums made to end in up to sixty zeros (so the kept digits end in any count of them) and
    /// operands written unnormalised through the mantissa (trailing zeros, more than 50 digits).
    /// </summary>
    [Fact]
    public void ThreeLimbSums_MatchPlainRules()
    {
        var random = new Random(53);
        var failures = new List<string>();
        int[] highDigits = [1, 2, 17, 18, 19, 20, 21, 30, 38, 39, 40, 48, 49, 50, 50, 50];
        BigInteger limit = BigInteger.One << 192;
        for (int i = 0; i < 20000; i++)
        {
            BigInteger high = RandomDigits(random, highDigits[random.Next(highDigits.Length)]);
            BigInteger low = RandomDigits(random, random.Next(1, 51));
            int gap = random.Next(8) switch { 0 => random.Next(58, 200), 1 => 3000, _ => random.Next(0, 58) };
            if (random.Next(3) == 0 && gap < 200)
            {
                // low less the exact sum's residue: the sum is a multiple of 10^z.
                BigInteger power = BigInteger.Pow(10, random.Next(1, 61));
                BigInteger residue = ((high * BigInteger.Pow(10, gap)) + low) % power;
                low -= residue;
            }
            var a = new BigDecimal(high, 7);
            var b = new BigDecimal(low, 7 - gap);
            if (random.Next(8) == 0)
            {
                Unnormalise(random, ref a, limit);
            }
            if (random.Next(8) == 0)
            {
                Unnormalise(random, ref b, limit);
            }
            var lv = (a.Mantissa, a.Exponent);
            var rv = (b.Mantissa, b.Exponent);
            Check(failures, "+", a, b, a + b, BigDecimalReference.Add(lv, rv));
            Check(failures, "+", b, a, b + a, BigDecimalReference.Add(rv, lv));
            Check(failures, "-", a, b, a - b, BigDecimalReference.Add(lv, (-rv.Mantissa, rv.Exponent)));
            Check(failures, "-", b, a, b - a, BigDecimalReference.Add(rv, (-lv.Mantissa, lv.Exponent)));
            int expected = Math.Sign(BigDecimalReference.Compare(lv, rv));
            if (a.CompareTo(b) != expected || (a < b) != (expected < 0) || (b >= a) != (expected <= 0))
            {
                failures.Add($"compare {a} {b}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }

    /// <summary>A mantissa written as given with trailing zeros appended, kept within the stored limbs.</summary>
    private static void Unnormalise(Random random, ref BigDecimal value, BigInteger limit)
    {
        int zeros = random.Next(1, 9);
        BigInteger m = value.Mantissa * BigInteger.Pow(10, zeros);
        if (BigInteger.Abs(m) < limit)
        {
            value.Mantissa = m;
            value.Exponent -= zeros;
        }
    }

    private static BigInteger RandomDigits(Random random, int digits)
    {
        var text = new char[digits];
        for (int i = 0; i < digits; i++)
        {
            text[i] = (char)('0' + (i == 0 ? random.Next(1, 10) : random.Next(10)));
        }
        var m = BigInteger.Parse(new string(text), System.Globalization.CultureInfo.InvariantCulture);
        return random.Next(2) == 0 ? m : -m;
    }

    private static void Check(List<string> failures, string op, BigDecimal a, BigDecimal b, BigDecimal actual, (BigInteger M, int E) expected)
    {
        if (actual.Mantissa != expected.M || actual.Exponent != expected.E)
        {
            failures.Add($"{a} {op} {b}: {actual} vs {expected.M}E{expected.E}");
        }
    }

    private static BigInteger RandomMantissa(Random random, int range)
    {
        int digits = random.Next(Ranges[range].Min, Ranges[range].Max + 1);
        var text = new char[digits];
        for (int i = 0; i < digits; i++)
        {
            text[i] = (char)('0' + (i == 0 ? random.Next(1, 10) : random.Next(10)));
        }
        // Some mantissas end in zeros, and some sit just beside a power of ten.
        int shape = random.Next(8);
        if (shape == 0)
        {
            for (int i = Math.Max(1, digits - random.Next(1, 6)); i < digits; i++)
            {
                text[i] = '0';
            }
        }
        var m = BigInteger.Parse(new string(text), System.Globalization.CultureInfo.InvariantCulture);
        if (shape == 1)
        {
            m = BigInteger.Pow(10, digits) - random.Next(1, 4);
        }
        else if (shape == 2)
        {
            m = BigInteger.Pow(10, digits - 1) + random.Next(1, 4);
        }
        return random.Next(2) == 0 ? m : -m;
    }

    /// <summary>
    /// Sums whose exact result is a multiple of 2^a · 5^b for a, b up to 70 (so the kept digits
    /// end in min(a, b) zeros less the cut, with either factor alone running past thirteen),
    /// within the precision and with the cut, against the plain rules.
    /// </summary>
    [Fact]
    public void SumsEndingInPowersOfTwoAndFive_MatchPlainRules()
    {
        var random = new Random(67);
        var failures = new List<string>();
        int[] highDigits = [1, 17, 18, 19, 22, 30, 40, 48, 49, 50, 50];
        for (int i = 0; i < 20000; i++)
        {
            BigInteger high = RandomDigits(random, highDigits[random.Next(highDigits.Length)]);
            BigInteger low = RandomDigits(random, random.Next(1, 51));
            int gap = random.Next(0, 58);
            BigInteger factor = BigInteger.Pow(2, random.Next(0, 71)) * BigInteger.Pow(5, random.Next(0, 71));
            low -= ((high * BigInteger.Pow(10, gap)) + low) % factor;
            if (low.IsZero)
            {
                continue;
            }
            var a = new BigDecimal(high, 3);
            var b = new BigDecimal(low, 3 - gap);
            var lv = (a.Mantissa, a.Exponent);
            var rv = (b.Mantissa, b.Exponent);
            Check(failures, "+", a, b, a + b, BigDecimalReference.Add(lv, rv));
            Check(failures, "-", b, a, b - a, BigDecimalReference.Add(rv, (-lv.Mantissa, lv.Exponent)));
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }

    /// <summary>
    /// Comparisons with an int in both orders (zero decided by the sign alone) and equality, on
    /// values of every form: zero with any exponent, unnormalised mantissas, huge ones, and values
    /// one field away from each other.
    /// </summary>
    [Fact]
    public void IntComparisonsAndEquality_MatchPlainRules()
    {
        var random = new Random(71);
        var failures = new List<string>();
        int[] ints = [0, 0, 0, 1, -1, 7, 10, 100, -1000, 123456789, int.MaxValue, int.MinValue];
        for (int i = 0; i < 8000; i++)
        {
            BigInteger m = random.Next(8) == 0 ? BigInteger.Zero : RandomMantissa(random, random.Next(Ranges.Length));
            int exponent = random.Next(-60, 12);
            var a = new BigDecimal(m, exponent);
            if (random.Next(4) == 0)
            {
                // Written as given: trailing zeros, more than 50 digits, or a zero with an exponent.
                int zeros = random.Next(0, 30);
                a = new BigDecimal { Mantissa = m * BigInteger.Pow(10, zeros), Exponent = exponent - zeros };
            }
            int n = random.Next(3) == 0 ? random.Next(int.MinValue, int.MaxValue) : ints[random.Next(ints.Length)];
            var av = (a.Mantissa, a.Exponent);
            int expected = Math.Sign(BigDecimalReference.Compare(av, (n, 0)));
            bool[] actual = [a < n, a > n, a <= n, a >= n, n > a, n < a, n >= a, n <= a];
            bool[] wanted = [expected < 0, expected > 0, expected <= 0, expected >= 0, expected < 0, expected > 0, expected <= 0, expected >= 0];
            if (!actual.SequenceEqual(wanted))
            {
                failures.Add($"compare {a} with {n}: {string.Join(",", actual)}");
            }
            // A twin built apart (its own huge mantissa, if any), then one changed limb, sign or exponent.
            var twin = new BigDecimal { Mantissa = a.Mantissa, Exponent = a.Exponent };
            BigInteger changed = random.Next(3) switch
            {
                0 => a.Mantissa + (BigInteger.One << random.Next(0, 260)),
                1 => -a.Mantissa,
                _ => a.Mantissa,
            };
            var other = new BigDecimal { Mantissa = changed, Exponent = a.Exponent + (changed == a.Mantissa ? 1 : 0) };
            if (!a.Equals(twin) || !(a == twin) || a != twin)
            {
                failures.Add($"equal {a} and its twin");
            }
            bool same = changed == a.Mantissa && other.Exponent == a.Exponent;
            if (a.Equals(other) != same || (a == other) != same || (other == a) != same)
            {
                failures.Add($"equal {a} and {other}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }

    /// <summary>
    /// One amount off many values, as a steady damage per second comes frame after frame: each
    /// difference matches the plain rules, whether its amount and cut are the last one's or not.
    /// </summary>
    [Fact]
    public void SubtractWhenPositive_SameAmountOffManyValues_MatchesPlainDifference()
    {
        var random = new Random(83);
        var failures = new List<string>();
        BigDecimal last = 1;
        for (int i = 0; i < 3000; i++)
        {
            var amount = new BigDecimal(BigInteger.Abs(RandomDigits(random, random.Next(1, 51))), random.Next(-60, 0));
            if (i % 2 == 1 && last.Mantissa > BigInteger.One << 130 && last.Mantissa < BigInteger.Pow(10, 49))
            {
                // The last amount changed in a single limb: the same cut must not give the last quotient.
                amount = new BigDecimal { Mantissa = last.Mantissa + (BigInteger.One << (64 * random.Next(3))), Exponent = last.Exponent };
            }
            last = amount;
            for (int j = 0; j < 6; j++)
            {
                // Mostly nine powers above the amount with 45 to 50 digits: the cut repeats or moves by a few.
                int gap = random.Next(4) == 0 ? random.Next(1, 70) : 9;
                var value = new BigDecimal(BigInteger.Abs(RandomDigits(random, random.Next(45, 51))), amount.Exponent + gap);
                (BigInteger M, int E) expected = BigDecimalReference.Add((value.Mantissa, value.Exponent), (-amount.Mantissa, amount.Exponent));
                BigDecimal target = value;
                int sign = BigDecimal.SubtractWhenPositive(ref target, amount);
                (BigInteger M, int E) kept = sign > 0 ? expected : (value.Mantissa, value.Exponent);
                if (sign != expected.M.Sign || target.Mantissa != kept.M || target.Exponent != kept.E)
                {
                    failures.Add($"{value} - {amount}: {sign}, {target} vs {expected.M}E{expected.E}");
                }
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }

    /// <summary>
    /// The in-place difference of the hit-point and shield steps against the plain rules: the
    /// sign of a − b, the difference written when positive, and the value left bit for bit as it
    /// was otherwise; operands from every range, the cut's edges, trailing zeros and unnormalised.
    /// </summary>
    [Fact]
    public void SubtractWhenPositive_MatchesPlainDifference()
    {
        var random = new Random(79);
        var failures = new List<string>();
        int[] digits = [1, 2, 17, 18, 19, 20, 30, 38, 39, 40, 48, 49, 50, 50, 50, 55, 70];
        BigInteger limit = BigInteger.One << 192;
        for (int i = 0; i < 30000; i++)
        {
            BigInteger high = random.Next(3) == 0 ? RandomMantissa(random, random.Next(Ranges.Length)) : RandomDigits(random, digits[random.Next(digits.Length)]);
            BigInteger low = random.Next(16) == 0 ? BigInteger.Zero : RandomDigits(random, random.Next(1, 51));
            int gap = random.Next(8) switch { 0 => random.Next(-80, 200), 1 => random.Next(-20, 1), _ => random.Next(0, 58) };
            if (random.Next(3) == 0 && gap is >= 0 and < 200)
            {
                // low less the exact difference's residue: the difference is a multiple of 10^z.
                BigInteger power = BigInteger.Pow(10, random.Next(1, 61));
                low += ((high * BigInteger.Pow(10, gap)) - low) % power;
            }
            var a = random.Next(16) == 0 ? new BigDecimal(low, 5 - gap) : new BigDecimal(high, 5);
            var b = random.Next(32) == 0 ? a : new BigDecimal(low, 5 - gap);
            if (random.Next(8) == 0)
            {
                Unnormalise(random, ref a, limit);
            }
            if (random.Next(8) == 0)
            {
                Unnormalise(random, ref b, limit);
            }
            var lv = (a.Mantissa, a.Exponent);
            (BigInteger M, int E) expected = BigDecimalReference.Add(lv, (-b.Mantissa, b.Exponent));
            BigDecimal target = a;
            int sign = BigDecimal.SubtractWhenPositive(ref target, b);
            if (sign != expected.M.Sign)
            {
                failures.Add($"sign of {a} - {b}: {sign} vs {expected.M.Sign}");
            }
            (BigInteger M, int E) kept = sign > 0 ? expected : lv;
            if (target.Mantissa != kept.M || target.Exponent != kept.E || (sign > 0 && !target.Equals(a - b)))
            {
                failures.Add($"{a} - {b} in place: {target} vs {kept.M}E{kept.E}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }
}
