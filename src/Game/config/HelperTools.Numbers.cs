using System.Globalization;
using System.Numerics;

public static partial class HelperTools
{
    private static readonly BigDecimal MostNegativeDouble = -(BigDecimal)double.MaxValue;

    /// <summary>Room for any display text but the plain text of a huge negative value.</summary>
    internal const int GStringCapacity = 64;

    /// <summary>
    /// Display text: up to 5 integer digits in full ("#,###", halves up), beyond that the leading
    /// 3 to 5 digits with the unit word of their power of a thousand; below 1 the double's text.
    /// </summary>
    public static string TranslateBigDecimalToGString(BigDecimal inputBigDecimal)
    {
        if (inputBigDecimal <= MostNegativeDouble)
        {
            return inputBigDecimal.ToString();
        }
        Span<char> text = stackalloc char[GStringCapacity];
        if (TryWriteBigDecimalGString(inputBigDecimal, text, out int written))
        {
            return new string(text[..written]);
        }
        // Only a unit word too long for the stack buffer comes here.
        char[] wide = new char[GStringCapacity];
        do
        {
            wide = new char[wide.Length * 2];
        }
        while (!TryWriteBigDecimalGString(inputBigDecimal, wide, out written));
        return new string(wide, 0, written);
    }

    /// <summary>
    /// The text of <see cref="TranslateBigDecimalToGString"/> written into <paramref name="destination"/>,
    /// so that a label can compare it with what it shows before a string is made; false where it
    /// does not fit, and for a value at or below the most negative double, whose text is the
    /// value's own.
    /// </summary>
    public static bool TryWriteBigDecimalGString(BigDecimal inputBigDecimal, Span<char> destination, out int written)
    {
        written = 0;
        if (inputBigDecimal <= MostNegativeDouble)
        {
            return false;
        }
        if (inputBigDecimal < 1)
        {
            return ((double)inputBigDecimal).TryFormat(destination, out written, "G15", CultureInfo.InvariantCulture);
        }
        long digits = inputBigDecimal.MantissaFloorLog10() + (long)inputBigDecimal.Exponent + 1;
        if (digits > 5)
        {
            int scale = unchecked((int)((3 * (digits / 3)) - 3));
            double leading = (double)(inputBigDecimal / new BigDecimal(BigInteger.One, scale));
            string format = digits % 3 == 0 ? "f1" : "#,###";
            ReadOnlySpan<char> unit = GStringUnitConfigManager.GetStringUnitNameConfig(unchecked((int)((digits / 3) - 1))).GStringUnitString;
            if (!leading.TryFormat(destination, out int prefix, format, CultureInfo.InvariantCulture) || !unit.TryCopyTo(destination[prefix..]))
            {
                return false;
            }
            written = prefix + unit.Length;
            return true;
        }
        return ((int)inputBigDecimal.Truncate(6)).TryFormat(destination, out written, "#,###", CultureInfo.InvariantCulture);
    }

    /// <summary>The abbreviated text of a double; 0 and below in general form.</summary>
    public static string TranslateDoubleToGString(double inputDouble)
    {
        if (inputDouble <= 0)
        {
            return inputDouble.ToString("G15", CultureInfo.InvariantCulture);
        }
        int digits = unchecked((int)Math.Log10(inputDouble) + 1);
        if (digits > 5)
        {
            int scale = (3 * (digits / 3)) - 3;
            double leading = inputDouble / Math.Pow(10, scale);
            string format = digits % 3 == 0 ? "f1" : "#,###";
            return AssembleString(leading.ToString(format, CultureInfo.InvariantCulture), (digits / 3) - 1);
        }
        return inputDouble.ToString("#,###", CultureInfo.InvariantCulture);
    }

    /// <summary>The abbreviated text of a float, in single precision; scaled quotients are cut, not rounded.</summary>
    public static string TranslateFloatToGString(float inputFloat)
    {
        if (inputFloat <= 0)
        {
            return inputFloat.ToString("G7", CultureInfo.InvariantCulture);
        }
        int digits = unchecked((int)MathF.Log10(inputFloat) + 1);
        return digits > 5 ? AbbreviateSingle(inputFloat, digits) : inputFloat.ToString("#,###", CultureInfo.InvariantCulture);
    }

    /// <summary>The abbreviated text of a long; the digit count and scaling go through single precision.</summary>
    public static string TranslateLongToGString(long inputLong)
    {
        if (inputLong <= 0)
        {
            return inputLong.ToString(CultureInfo.InvariantCulture);
        }
        float value = inputLong;
        int digits = unchecked((int)MathF.Log10(value) + 1);
        return digits > 5 ? AbbreviateSingle(value, digits) : inputLong.ToString("#,###", CultureInfo.InvariantCulture);
    }

    /// <summary><paramref name="numPrefix"/> followed by the unit word of row <paramref name="inputThousandNum"/>.</summary>
    public static string AssembleString(string numPrefix, int inputThousandNum)
    {
        return numPrefix + GStringUnitConfigManager.GetStringUnitNameConfig(inputThousandNum).GStringUnitString;
    }

    private static string AbbreviateSingle(float value, int digits)
    {
        int scale = (3 * (digits / 3)) - 3;
        float leading = value / MathF.Pow(10, scale);
        string text = digits % 3 == 0
            ? leading.ToString("f1", CultureInfo.InvariantCulture)
            : ((int)leading).ToString("#,###", CultureInfo.InvariantCulture);
        return AssembleString(text, (digits / 3) - 1);
    }
}
