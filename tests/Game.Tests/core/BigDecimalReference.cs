/*
 * Works out sums, products, quotients, comparisons and double conversions on plain (mantissa,
 * exponent) pairs standing for M · 10^E, as expected values for the tests. Arithmetic runs on
 * exact integers, then passes through Create, which strips trailing zeros and cuts to 50 digits.
 * No state is kept between calls.
 */
using System.Numerics;

/// <summary>
/// The big-number rules written the plain way (digit by digit, full width, no fast paths), to
/// check that the optimised type gives exactly the same answers.
/// </summary>
internal static class BigDecimalReference
{
    internal static (BigInteger M, int E) Create(BigInteger m, int e)
    {
        (m, e) = Normalize(m, e);
        int excess = Digits(m) - 50;
        // The division drops low digits towards zero, and can expose new trailing zeros, hence the
        // second Normalize.
        if (excess >= 1)
        {
            (m, e) = Normalize(m / BigInteger.Pow(10, excess), e + excess);
        }
        return (m, e);
    }

    /// <summary>
    /// A rounded-up logarithm, not a true count: 1001 gives 4, but 1000 gives 3 and 1 gives 0.
    /// </summary>
    internal static int Digits(BigInteger v) => v.IsZero ? 0 : (int)Math.Ceiling(BigInteger.Log10(BigInteger.Abs(v)));

    internal static (BigInteger M, int E) Add((BigInteger M, int E) l, (BigInteger M, int E) r)
    {
        // A zero operand returns the other untouched, so an unnormalised mantissa stays so.
        if (l.M.IsZero)
        {
            return r;
        }
        if (r.M.IsZero)
        {
            return l;
        }
        return l.E > r.E
            ? Create((l.M * BigInteger.Pow(10, l.E - r.E)) + r.M, r.E)
            : Create((r.M * BigInteger.Pow(10, r.E - l.E)) + l.M, l.E);
    }

    internal static (BigInteger M, int E) Multiply((BigInteger M, int E) l, (BigInteger M, int E) r)
    {
        return l.M.IsZero || r.M.IsZero ? (BigInteger.Zero, 0) : Create(l.M * r.M, l.E + r.E);
    }

    internal static (BigInteger M, int E) Divide((BigInteger M, int E) a, (BigInteger M, int E) b)
    {
        if (b.M.IsZero)
        {
            return (BigInteger.Zero, 0);
        }
        // Scales the dividend so the integer quotient has about 50 digits: 1 / 3 shifts by 51,
        // giving 51 threes, and Create cuts one.
        int shift = Math.Max(0, 50 - (Digits(a.M) - Digits(b.M)));
        return Create(a.M * BigInteger.Pow(10, shift) / b.M, a.E - shift - b.E);
    }

    internal static int Compare((BigInteger M, int E) l, (BigInteger M, int E) r)
    {
        return l.E > r.E
            ? (l.M * BigInteger.Pow(10, l.E - r.E)).CompareTo(r.M)
            : l.M.CompareTo(r.M * BigInteger.Pow(10, r.E - l.E));
    }

    internal static (BigInteger M, int E) FromDouble(double v)
    {
        BigInteger m = double.IsNaN(v) ? BigInteger.Zero : new BigInteger(v);
        double scale = 1.0;
        int k = 0;
        // Tries one more decimal place until the fraction left is negligible: 0.25 goes 0, 2, 25
        // and ends as 25E-2.
        while (!(k > 999 || Math.Abs((scale * v) - (double)m) <= 1e-15))
        {
            scale *= 10;
            m = new BigInteger(scale * v);
            k++;
        }
        return Create(m, -k);
    }

    internal static double ToDouble((BigInteger M, int E) v)
    {
        return Compare(v, FromDouble(double.MaxValue)) >= 0 ? double.MaxValue : (double)v.M * Math.Pow(10, v.E);
    }

    private static (BigInteger M, int E) Normalize(BigInteger m, int e)
    {
        if (m.IsZero)
        {
            return (m, 0);
        }
        while ((m % 10).IsZero)
        {
            m /= 10;
            e++;
        }
        return (m, e);
    }
}
