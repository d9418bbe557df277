using System.Globalization;

public static partial class AppSettings
{
    /// <summary>
    /// Checks every deployment setting whose variable holds a value, without keeping any of
    /// them: one line per variable that holds a value it does not accept, naming the variable
    /// (and never quoting a secret). A host program runs this at start-up so a bad setting stops
    /// it at once instead of failing later, deep inside a screen.
    /// </summary>
    public static List<string> CheckVariables(Func<string, string?> variable)
    {
        ArgumentNullException.ThrowIfNull(variable);
        var problems = new List<string>();
        Check(problems, variable(LoginHostVariable), v => CheckedHost(v.Trim(), LoginHostVariable), whitespaceIsUnset: true);
        Check(problems, variable(AesKeyVariable), v => CheckedKey(v, AesKeyVariable), whitespaceIsUnset: false);
        Check(problems, variable(VisitorSuffixVariable), v => CheckedVisitorSuffix(v, VisitorSuffixVariable), whitespaceIsUnset: false);
        Check(problems, variable(FormSignKeyVariable), v => CheckedFormSignKey(v, FormSignKeyVariable), whitespaceIsUnset: false);
        Check(problems, variable(DigestMultiplierVariable), CheckDigestMultiplierText, whitespaceIsUnset: true);
        return problems;
    }

    private static void Check(List<string> problems, string? value, Action<string> check, bool whitespaceIsUnset)
    {
        if (string.IsNullOrEmpty(value) || (whitespaceIsUnset && string.IsNullOrWhiteSpace(value)))
        {
            return;
        }
        try
        {
            check(value);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            // An out-of-range message carries the parameter's name and value on extra lines.
            problems.Add(e.Message.Split('\n')[0].Replace(" (Parameter 'value')", "", StringComparison.Ordinal).Trim());
        }
    }

    private static void CheckDigestMultiplierText(string text)
    {
        if (!long.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out long value))
        {
            throw new InvalidOperationException(DigestMultiplierVariable + " must be a whole number from 1 to " + int.MaxValue + ", not \"" + text.Trim() + "\".");
        }
        ReportDigestSetting.Checked(value, DigestMultiplierVariable);
    }
}
