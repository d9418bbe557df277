/*
 * Runs BigDecimal beside BigDecimalReference, a plain implementation on pairs of mantissa and
 * exponent, and demands the same mantissa and exponent from both. Operands come from BuildValues,
 * from seeded generators and from hand-picked edges such as powers of ten and limb borders. The
 * comparison tests collect mismatches in a list through Check and assert once at the end, so one
 * run shows many failures. Two further tests look at equality and hash codes across the ways a
 * mantissa can be stored.
 */
using System.Numerics;

/// <summary>The optimised big number against the plain rules, over typical and awkward values.</summary>
public class BigDecimalEquivalenceTests
{
    /// <summary>
    /// Built once from a fixed seed: 24 chosen and 40 random values, which makes 4096 ordered pairs
    /// for the arithmetic test.
    /// </summary>
    private static readonly (BigInteger M, int E)[] Values = BuildValues();

    [Fact]
    public void Arithmetic_MatchesPlainRules_ForEveryPair()
    {
        var failures = new List<string>();
        foreach (var l in Values)
        {
            foreach (var r in Values)
            {
                var a = new BigDecimal(l.M, l.E);
                var b = new BigDecimal(r.M, r.E);
                Check(failures, "+", a, b, a + b, BigDecimalReference.Add(l, r));
                // The expected difference is the sum with the right mantissa negated.
                Check(failures, "-", a, b, a - b, BigDecimalReference.Add(l, (-r.M, r.E)));
                Check(failures, "*", a, b, a * b, BigDecimalReference.Multiply(l, r));
                // Zero is among the values, so dividing by it must return what the reference
                // returns; an exception would fail the test.
                Check(failures, "/", a, b, a / b, BigDecimalReference.Divide(l, r));
                // Only the reference's result is reduced to its sign, so CompareTo itself must
                // return exactly -1, 0 or 1.
                int expected = Math.Sign(BigDecimalReference.Compare(l, r));
                if (a.CompareTo(b) != expected || (a < b) != (expected < 0) || (a >= b) != (expected >= 0))
                {
                    failures.Add($"compare {a} {b}");
                }
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }

    [Fact]
    public void AdditionAcrossLargeGaps_MatchesPlainRules()
    {
        var random = new Random(5);
        var failures = new List<string>();
        for (int i = 0; i < 200; i++)
        {
            // The high value is at least 1E1000 and the low one stays below 1E949 in size, so the
            // low operand lies wholly beneath the 50 digits that are kept.
            var high = BigDecimalReference.Create(RandomMantissa(random, random.Next(1, 51)), random.Next(1000, 6000));
            var low = BigDecimalReference.Create(RandomMantissa(random, random.Next(1, 51)), random.Next(-50, 900));
            var a = new BigDecimal(high.M, high.E);
            var b = new BigDecimal(low.M, low.E);
            Check(failures, "+", a, b, a + b, BigDecimalReference.Add(high, low));
            Check(failures, "-", a, b, a - b, BigDecimalReference.Add(high, (-low.M, low.E)));
            // The operands are swapped as well, so that the smaller one also stands on the left.
            Check(failures, "+", b, a, b + a, BigDecimalReference.Add(low, high));
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)));
    }

    /// <summary>
    /// Mantissas beyond a long, where sums, products and comparisons run in fixed-width limbs:
    /// random ones, and ones at and beside powers of ten, where the double logarithm decides
    /// the digits kept.
    /// </summary>
    [Fact]
    public void WideMantissas_MatchPlainRules_AcrossGapsAndNearPowersOfTen()
    {
        var random = new Random(17);
        var values = new List<(BigInteger M, int E)>();
        for (int i = 0; i < 120; i++)
        {
            values.Add(BigDecimalReference.Create(RandomMantissa(random, random.Next(19, 51)), random.Next(-30, 40)));
        }
        foreach (int k in new[] { 19, 20, 30, 38, 39, 45, 49, 50 })
        {
            BigInteger p = BigInteger.Pow(10, k);
            // For k = 19, p - 1 is nineteen nines and p + 1 has twenty digits, yet both have a
            // double logarithm of about 19. For k = 50, p + 1 has 51 digits and must be cut.
            foreach (BigInteger m in new[] { p - 1, p + 1, p + 7, p - 3, -(p - 1), -(p + 1) })
            {
                values.Add(BigDecimalReference.Create(m, random.Next(-5, 5)));
            }
        }
        // Carries and borrows across whole limbs.
        foreach (int bits in new[] { 63, 64, 127, 128, 160 })
        {
            // Adding the 1 from this list to 2^64 - 1 carries into the next limb, and taking it
            // from 2^64 borrows back.
            BigInteger p = BigInteger.One << bits;
            values.AddRange([BigDecimalReference.Create(p, 0), BigDecimalReference.Create(p - 1, 0), BigDecimalReference.Create(-(p + 1), 0), BigDecimalReference.Create(1, 0)]);
        }
        var failures = new List<string>();
        foreach (var l in values)
        {
            // Pairing all 188 values with each other is thinned out: the right side keeps about
            // one in seven, picked by the left exponent, plus the first 12 and the last 20, which
            // are the limb-border values added just above.
            foreach (var r in values.Where((_, i) => i % 7 == Math.Abs(l.E) % 7 || i < 12 || i >= values.Count - 20))
            {
                var a = new BigDecimal(l.M, l.E);
                var b = new BigDecimal(r.M, r.E);
                Check(failures, "+", a, b, a + b, BigDecimalReference.Add(l, r));
                Check(failures, "-", a, b, a - b, BigDecimalReference.Add(l, (-r.M, r.E)));
                Check(failures, "*", a, b, a * b, BigDecimalReference.Multiply(l, r));
                if (a.CompareTo(b) != Math.Sign(BigDecimalReference.Compare(l, r)))
                {
                    failures.Add($"compare {a} {b}");
                }
                // The double must match without any tolerance. Equals is used because it also
                // counts two NaN values as equal, which the == operator does not.
                if (!((double)a).Equals(BigDecimalReference.ToDouble(l)))
                {
                    failures.Add($"to double {a}");
                }
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)) + $"\n({failures.Count} failures)");
    }

    [Fact]
    public void AWideResult_EqualsTheSameValueBuiltFromItsMantissa()
    {
        // The product has 30 digits and no longer fits a long. It comes out of the multiplication
        // itself, while the second value is built from a BigInteger, so the two can be compared
        // for equality, hash and negation.
        BigDecimal product = new BigDecimal(BigInteger.Parse("123456789012345678901", System.Globalization.CultureInfo.InvariantCulture), 3) * 987654321;
        var built = new BigDecimal(product.Mantissa, product.Exponent);

        Assert.Equal(built, product);
        Assert.Equal(built.GetHashCode(), product.GetHashCode());
        Assert.Equal("121932631124828532112251181221E3", product.ToString());
        Assert.Equal(-product, new BigDecimal(-product.Mantissa, product.Exponent));
    }

    /// <summary>Equality in every storage form against the mantissas: values apart in one limb only, and beyond the limbs.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(130)]
    [InlineData(190)]
    public void Equality_FollowsTheMantissa_InEveryForm(int baseBit)
    {
        BigInteger start = (BigInteger.One << baseBit) + 12345;
        var mantissas = new List<BigInteger> { start };
        // Each added bit sits elsewhere: 1 in the lowest 64 bits, 65 in the second, 129 to 191 in
        // the third, and 250 past three limbs. An equality that skips a limb would call two of
        // these values equal.
        foreach (int bit in new[] { 1, 65, 129, 170, 191, 250 })
        {
            mantissas.Add(start + (BigInteger.One << bit));
        }
        foreach (BigInteger left in mantissas)
        {
            foreach (BigInteger right in mantissas)
            {
                // With sign -1 even the same mantissa must compare unequal, since none of them is
                // zero.
                foreach (int sign in new[] { 1, -1 })
                {
                    // Written straight, the mantissas keep every digit (no cut), so each form is reached.
                    var a = new BigDecimal { Mantissa = left, Exponent = 4 };
                    var b = new BigDecimal { Mantissa = sign * right, Exponent = 4 };
                    bool expected = left == sign * right;
                    Assert.True(a.Equals(b) == expected && (a == b) == expected && (b == a) == expected, $"{a} == {b}");
                }
            }
        }
    }

    [Fact]
    public void Conversions_MatchPlainRules()
    {
        var failures = new List<string>();
        foreach (var v in Values)
        {
            var value = new BigDecimal(v.M, v.E);
            double expected = BigDecimalReference.ToDouble(v);
            if (!((double)value).Equals(expected))
            {
                failures.Add($"to double {value}: {(double)value:R} vs {expected:R}");
            }
        }
        var random = new Random(7);
        var samples = new List<double> { double.MaxValue, -double.MaxValue, 1e300, -1e200, 1.7e38, Math.Pow(2, 127), 1e50, 1.2345678e50, 9.999999999999999e49, 1e51 };
        for (int i = 0; i < 5000; i++)
        {
            // The factor lies from 0.5 up to 1.5 and the power of two stops at 1023, so the result
            // stays finite.
            samples.Add(Math.ScaleB(random.NextDouble() + 0.5, random.Next(127, 1024)) * (random.Next(2) == 0 ? 1 : -1));
            // Powers of five up to 5^22 are exact in a double. Times 2^n with n of at least 100
            // they are whole multiples of 10^k, which exercises the removal of trailing zeros.
            samples.Add(Math.ScaleB(Math.Pow(5, random.Next(0, 23)), random.Next(100, 900)));
        }
        for (int i = 0; i < 20000; i++)
        {
            samples.Add(RandomDouble(random));
        }
        foreach (double d in samples.Where(double.IsFinite))
        {
            var expected = BigDecimalReference.FromDouble(d);
            // This implicit conversion is the operation under test.
            BigDecimal actual = d;
            if (actual.Mantissa != expected.M || actual.Exponent != expected.E)
            {
                failures.Add($"from double {d:R}: {actual} vs {expected.M}E{expected.E}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)));
    }

    [Fact]
    public void DigitCountsOfLongs_MatchTheirLogarithms()
    {
        var samples = new List<long> { 1, 9, 10, 11, 99, 100, 101, int.MaxValue, (long)int.MaxValue + 1, long.MaxValue, -long.MaxValue };
        for (int k = 0; k <= 18; k++)
        {
            // Powers of ten up to 10^18 are exact in a double, so the cast loses nothing, and
            // 10^18 is the largest that fits a long. For k = 0, p - 1 is zero and is filtered out
            // below.
            long p = (long)Math.Pow(10, k);
            samples.AddRange([p - 1, p, p + 1, p + 7, -p]);
        }
        var random = new Random(3);
        for (int i = 0; i < 10000; i++)
        {
            // The random shift spreads the samples over short and long numbers instead of nearly
            // all having 18 or 19 digits.
            samples.Add(random.NextInt64(1, long.MaxValue) >> random.Next(0, 62));
        }
        foreach (long v in samples.Where(v => v != 0))
        {
            Assert.Equal(BigDecimalReference.Digits(v), BigDecimal.Digits.NumberOfDigits(v));
            BigDecimal value = new(v, 0);
            // The expectation is the truncated double logarithm, not the exact digit count: 10^18
            // - 1 rounds to 1E18 as a double, so 18 is wanted although the number has only 18
            // digits.
            Assert.Equal((int)Math.Log10((double)BigInteger.Abs(value.Mantissa)), value.MantissaFloorLog10());
        }
    }

    /// <summary>
    /// Mantissa and exponent are compared separately, so 10E0 in place of 1E1 is a failure although
    /// the value is the same.
    /// </summary>
    private static void Check(List<string> failures, string op, BigDecimal a, BigDecimal b, BigDecimal actual, (BigInteger M, int E) expected)
    {
        if (actual.Mantissa != expected.M || actual.Exponent != expected.E)
        {
            failures.Add($"{a} {op} {b}: {actual} vs {expected.M}E{expected.E}");
        }
    }

    private static BigInteger RandomMantissa(Random random, int digits)
    {
        // The first digit is drawn from 1 to 9, so the number has exactly the requested count of
        // digits.
        var text = string.Concat(Enumerable.Range(0, digits).Select(i => (char)('0' + (i == 0 ? random.Next(1, 10) : random.Next(10)))));
        var m = BigInteger.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
        return random.Next(2) == 0 ? m : -m;
    }

    private static double RandomDouble(Random random)
    {
        // The four kinds are rounded decimals, a wide spread of sizes, quotients by powers of ten,
        // and raw bit patterns. A pattern that is infinite or not a number is replaced by 1.5.
        return random.Next(4) switch
        {
            0 => Math.Round(random.NextDouble() * Math.Pow(10, random.Next(-5, 12)), random.Next(0, 6)),
            1 => (random.NextDouble() - 0.5) * Math.Pow(10, random.Next(-16, 40)),
            2 => random.Next(-100000, 100000) / Math.Pow(10, random.Next(0, 8)),
            _ => BitConverter.Int64BitsToDouble(random.NextInt64()) is var d && double.IsFinite(d) ? d : 1.5,
        };
    }

    private static (BigInteger M, int E)[] BuildValues()
    {
        var random = new Random(11);
        var list = new List<(BigInteger, int)>
        {
            (0, 0), (1, 0), (-1, 0), (1, 2), (99, 0), (5, -1), (25, -1), (3, 0), (7, 0), (300, 0), (4, 0),
            (BigInteger.Pow(10, 50) + 7, 0), (BigInteger.Pow(10, 50) - 1, 0), (BigInteger.Pow(10, 49) + 1, 3),
            (BigInteger.Pow(10, 18) + 1, 0), (long.MaxValue, 0), (-long.MaxValue, 5), (long.MinValue, 0),
            (BigInteger.Pow(10, 60) / 9, 0), (1, 100), (1, -100), (1, 300), (-1, 250), (123456789, 200),
        };
        for (int i = 0; i < 40; i++)
        {
            int digits = random.Next(1, 51);
            // If all digits drawn are zeros, trimming leaves an empty text and the padding turns
            // it into 7, so the parser gets at least one digit.
            BigInteger m = BigInteger.Parse(string.Concat(Enumerable.Range(0, digits).Select(_ => (char)('0' + random.Next(10)))).TrimStart('0').PadLeft(1, '7'));
            list.Add((random.Next(2) == 0 ? m : -m, random.Next(-20, 301)));
        }
        // Create brings each pair into the reference's own form before it is used as an operand.
        return list.Select(v => BigDecimalReference.Create(v.Item1, v.Item2)).ToArray();
    }
}
