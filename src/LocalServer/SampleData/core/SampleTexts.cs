namespace SampleData;

/// <summary>
/// The sample text of every localised-text key. A key's name is its working phrase, with "_" where
/// the text has a mark or a value: a name without values reads with a comma in each "_"; the texts
/// below write the others out, with a "{n}" hole for each value their callers format in, in the
/// order they pass them.
/// </summary>
public static partial class SampleTexts
{
    /// <summary>Every key's text.</summary>
    public static IReadOnlyDictionary<LSInfo, string> All()
    {
        var texts = new Dictionary<LSInfo, string>();
        foreach (LSInfo key in Enum.GetValues<LSInfo>())
        {
            texts[key] = Written.TryGetValue(key, out string? text) ? text : Plain(key.ToString());
        }
        return texts;
    }

    /// <summary>The text of a key without values: its name, with a comma for each mark between words.</summary>
    private static string Plain(string name) => name.Trim('_').Replace("_", "，", StringComparison.Ordinal);
}
