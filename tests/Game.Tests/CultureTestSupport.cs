using System.Globalization;

/// <summary>A culture that writes numbers the German way ("1.234,5", minus "−"), to prove texts stay invariant.</summary>
internal static class CultureTestSupport
{
    internal static CultureInfo GermanLike()
    {
        CultureInfo culture;
        try
        {
            culture = (CultureInfo)new CultureInfo("de-DE").Clone();
        }
        catch (CultureNotFoundException)
        {
            // Invariant-globalisation builds know no named cultures; imitate its number format.
            culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        }
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "\u2212";
        return culture;
    }
}
