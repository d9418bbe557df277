using System.Globalization;
using System.Numerics;

public static partial class HelperTools
{
    // A text exponent beyond this is corrupt rather than a game value; it reads as out of range.
    private const int MaxTextExponent = 100_000;

    /// <summary>The double's value when the text is null or empty, otherwise the text's (the double is then ignored).</summary>
    public static BigDecimal ConstructBigDecimal(string? inputString, double inputDouble)
    {
        return string.IsNullOrEmpty(inputString) ? inputDouble : ConstructBigDecimal(inputString);
    }

    /// <summary>
    /// Reads the text form "mantissa E exponent" (upper-case E only): the mantissa as a double
    /// (only a double's precision survives), the exponent as an int, 0 when absent; pieces after
    /// a second E are ignored. Any parse failure gives zero, silently.
    /// </summary>
    public static BigDecimal ConstructBigDecimal(string? inputString)
    {
        if (inputString == null)
        {
            return default;
        }
        string[] pieces = inputString.Split('E');
        if (!double.TryParse(pieces[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double mantissa) || !double.IsFinite(mantissa))
        {
            return default;
        }
        int exponent = 0;
        if (pieces.Length >= 2
            && (!int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out exponent) || Math.Abs((long)exponent) > MaxTextExponent))
        {
            return default;
        }
        return (BigDecimal)mantissa * new BigDecimal(BigInteger.One, exponent);
    }
}
