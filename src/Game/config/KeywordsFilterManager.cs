using System.Globalization;
using System.Text;

/// <summary>
/// The word filter: tells whether a text holds a forbidden word, ignoring symbols, and masks
/// forbidden words with stars. Words are compared without regard to case by the current culture.
/// The mask finds a word as literal text, never as a pattern, so a word holding characters such as
/// "(" or "*" matches only itself and the filter never fails.
/// </summary>
public class KeywordsFilterManager : ProtoBase
{
    private static KeywordsFilterManager sInstance = new();

    public static KeywordsFilterManager Instance => sInstance;

    public List<string> m_keywords = new();
    public List<string> m_symbols = new();

    /// <summary>Reads both tables and replaces both lists (rows in table order, empty ones too).</summary>
    public void InitData()
    {
        using (LoadedRows<int, string> keywordRows = TableRows.Read("KeywordsFilterConfig", (m.KeywordsFilterConfig row) => row.keyword ?? ""))
        {
            var keywords = new List<string>(keywordRows.Count);
            TableFill.AddAll(keywordRows, keywords);
            m_keywords = keywords;
        }
        using (LoadedRows<int, string> symbolRows = TableRows.Read("SymbolsConfig", (m.SymbolsConfig row) => row.symbol ?? ""))
        {
            var symbols = new List<string>(symbolRows.Count);
            TableFill.AddAll(symbolRows, symbols);
            m_symbols = symbols;
        }
    }

    /// <summary>Removes every occurrence of each symbol, in list order, then looks for the words.</summary>
    public bool ContainIllegalityWords(string str)
    {
        string cleaned = str;
        foreach (string symbol in m_symbols)
        {
            if (symbol.Length > 0)
            {
                cleaned = cleaned.Replace(symbol, "", StringComparison.Ordinal);
            }
        }
        foreach (string word in m_keywords)
        {
            if (word.Length > 0 && cleaned.Contains(word, StringComparison.CurrentCultureIgnoreCase))
            {
                return true;
            }
        }
        return false;
    }

    public string FilterIllegalityWords(string inputString)
    {
        FilterIllegalityWords(inputString, out string outStr);
        return outStr;
    }

    /// <summary>
    /// Sets the one-character symbols aside, masks every forbidden word with as many stars as it has
    /// characters, and puts the symbols back at their positions; true when anything was masked.
    /// </summary>
    public bool FilterIllegalityWords(string inputString, out string outStr)
    {
        var setAside = new List<(int Position, char Character)>();
        var kept = new StringBuilder(inputString.Length);
        for (int i = 0; i < inputString.Length; i++)
        {
            if (IsOneCharacterSymbol(inputString[i]))
            {
                setAside.Add((i, inputString[i]));
            }
            else
            {
                kept.Append(inputString[i]);
            }
        }
        string working = kept.ToString();
        bool masked = false;
        foreach (string word in m_keywords)
        {
            if (word.Length == 0 || !working.Contains(word, StringComparison.CurrentCultureIgnoreCase))
            {
                continue;
            }
            working = MaskAll(working, word);
            masked = true;
        }
        var result = new StringBuilder(working, inputString.Length);
        foreach ((int position, char character) in setAside)
        {
            result.Insert(Math.Min(position, result.Length), character);
        }
        outStr = result.ToString();
        return masked;
    }

    public string GetStarString(int len) => len <= 0 ? "" : new string('*', len);

    internal static void ResetInstance() => sInstance = new KeywordsFilterManager();

    private bool IsOneCharacterSymbol(char c)
    {
        foreach (string symbol in m_symbols)
        {
            if (symbol.Length == 1 && symbol[0] == c)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Replaces every non-overlapping case-insensitive occurrence, left to right, with the word's length in stars.</summary>
    private static string MaskAll(string text, string word)
    {
        CompareInfo compare = CultureInfo.CurrentCulture.CompareInfo;
        var result = new StringBuilder(text.Length);
        int start = 0;
        while (start < text.Length)
        {
            int found = compare.IndexOf(text.AsSpan(start), word, CompareOptions.IgnoreCase, out int length);
            if (found < 0 || length == 0)
            {
                break;
            }
            result.Append(text, start, found).Append('*', word.Length);
            start += found + length;
        }
        result.Append(text, start, text.Length - start);
        return result.ToString();
    }
}
