using System.Text;

/// <summary>
/// The word filter: tells whether a text holds a forbidden word, ignoring symbols, and masks
/// forbidden words with stars. Words are literal text compared without regard to case, so a word
/// holding characters such as "(" or "*" matches only itself. The check and the masking clean the
/// text the same way, so the check is true exactly when the masking masks something.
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

    public bool ContainIllegalityWords(string str)
    {
        string working = SetSymbolsAside(str, out _);
        foreach (string word in m_keywords)
        {
            if (word.Length > 0 && working.Contains(word, StringComparison.OrdinalIgnoreCase))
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

    /// <summary>Masks every forbidden word with as many stars as it has characters; true when anything was masked.</summary>
    public bool FilterIllegalityWords(string inputString, out string outStr)
    {
        string working = SetSymbolsAside(inputString, out List<(int Position, char Character)> setAside);
        bool masked = false;
        foreach (string word in m_keywords)
        {
            if (word.Length == 0 || !working.Contains(word, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }
            working = MaskAll(working, word);
            masked = true;
        }
        var result = new StringBuilder(working, inputString.Length);
        foreach ((int position, char character) in setAside)
        {
            result.Insert(position, character);
        }
        outStr = result.ToString();
        return masked;
    }

    public string GetStarString(int len) => len <= 0 ? "" : new string('*', len);

    internal static void ResetInstance() => sInstance = new KeywordsFilterManager();

    /// <summary>
    /// The text without its symbols, and each symbol character with its input position (rising).
    /// At each position the first symbol in list order that starts there is set aside whole.
    /// </summary>
    private string SetSymbolsAside(string text, out List<(int Position, char Character)> setAside)
    {
        setAside = new List<(int, char)>();
        if (m_symbols.Count == 0 || text.Length == 0)
        {
            return text;
        }
        var kept = new StringBuilder(text.Length);
        int i = 0;
        while (i < text.Length)
        {
            string? symbol = SymbolAt(text, i);
            if (symbol == null)
            {
                kept.Append(text[i]);
                i++;
                continue;
            }
            for (int k = 0; k < symbol.Length; k++)
            {
                setAside.Add((i + k, text[i + k]));
            }
            i += symbol.Length;
        }
        return kept.ToString();
    }

    private string? SymbolAt(string text, int index)
    {
        foreach (string symbol in m_symbols)
        {
            if (symbol.Length > 0 && index + symbol.Length <= text.Length && string.CompareOrdinal(text, index, symbol, 0, symbol.Length) == 0)
            {
                return symbol;
            }
        }
        return null;
    }

    /// <summary>Replaces every non-overlapping case-insensitive occurrence, left to right.</summary>
    private static string MaskAll(string text, string word)
    {
        var result = new StringBuilder(text.Length);
        int start = 0;
        while (true)
        {
            int found = text.IndexOf(word, start, StringComparison.OrdinalIgnoreCase);
            if (found < 0)
            {
                break;
            }
            result.Append(text, start, found - start).Append('*', word.Length);
            start = found + word.Length;
        }
        result.Append(text, start, text.Length - start);
        return result.ToString();
    }
}
