using System.Globalization;
using Engine;

/// <summary>Texts of the commerce and target screens: a table text with its placeholders filled.</summary>
public static class CommerceTexts
{
    /// <summary>
    /// The key's text with {0}, {1}… filled in (invariant culture); a table text whose
    /// placeholders do not fit the arguments is shown as it stands, with a log line.
    /// </summary>
    public static string Format(LSInfo key, params object?[] args)
    {
        string text = LSCManager.GetLS(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            Log.Warning("Text " + (int)key + " does not take " + args.Length + " values");
            return text;
        }
    }

    /// <summary>A whole number as shown in labels.</summary>
    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
