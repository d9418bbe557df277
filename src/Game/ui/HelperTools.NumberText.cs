using System.Globalization;

/// <summary>Shared helpers of the screens: the abbreviated number texts.</summary>
public static partial class HelperTools
{
    /// <summary>
    /// A number for display: 0 and below in plain form; up to five integer digits with thousands
    /// separators; larger numbers scaled by a power of 1000 and followed by the unit text of that
    /// power, with one decimal when the digit count is a multiple of 3.
    /// </summary>
    public static string TranslateFloatToGString(float inputFloat)
    {
        CultureInfo invariant = CultureInfo.InvariantCulture;
        if (inputFloat <= 0f)
        {
            return inputFloat.ToString("G7", invariant);
        }
        // Digit count and scaling in single precision, as the value arrives.
        int digits = (int)MathF.Floor(MathF.Log10(inputFloat)) + 1;
        if (digits <= 5)
        {
            return inputFloat.ToString("#,###", invariant);
        }
        int groups = digits / 3;
        float quotient = inputFloat / MathF.Pow(10f, 3 * groups - 3);
        string prefix = digits % 3 == 0
            ? quotient.ToString("f1", invariant)
            : ((int)quotient).ToString("#,###", invariant);
        return AssembleString(prefix, groups - 1);
    }

    /// <summary>The same rule for a double, in double precision; a scaled quotient is rounded by the pattern.</summary>
    public static string TranslateDoubleToGString(double inputDouble)
    {
        CultureInfo invariant = CultureInfo.InvariantCulture;
        if (inputDouble <= 0)
        {
            return inputDouble.ToString("G15", invariant);
        }
        int digits = (int)Math.Floor(Math.Log10(inputDouble)) + 1;
        if (digits <= 5)
        {
            return inputDouble.ToString("#,###", invariant);
        }
        int groups = digits / 3;
        double quotient = inputDouble / Math.Pow(10, 3 * groups - 3);
        string prefix = quotient.ToString(digits % 3 == 0 ? "f1" : "#,###", invariant);
        return AssembleString(prefix, groups - 1);
    }

    /// <summary><paramref name="numPrefix"/> followed by the unit text of row <paramref name="inputThousandNum"/>.</summary>
    public static string AssembleString(string numPrefix, int inputThousandNum)
        => numPrefix + GStringUnitConfigManager.GetStringUnitNameConfig(inputThousandNum).GStringUnitString;
}
