public partial class ItemConfigManager
{
    /// <summary>
    /// One-pass test for the common form of an item's bonus text, so the load can leave its record
    /// to the first read: true only for texts whose parse adds every pair and logs nothing; false
    /// only says the text is parsed at load, where its faults are logged.
    /// </summary>
    internal static class ItemBonusText
    {
        /// <summary>
        /// ";"-separated "code:value" pairs, no empty piece. Flat values are decimals ("12" or "1.5");
        /// percentage values are whole numbers and their codes ones the percentage table knows.
        /// Codes and whole values have one to nine digits.
        /// </summary>
        public static bool IsPlain(string text, bool percentage)
        {
            int i = 0;
            while (true)
            {
                int codeStart = i;
                int code = ReadDigits(text, ref i);
                if (!IsWholeNumber(codeStart, i) || i == text.Length || text[i] != ':')
                {
                    return false;
                }
                if (percentage && !IsKnownPercentageCode(code))
                {
                    return false;
                }
                i++;
                int valueStart = i;
                ReadDigits(text, ref i);
                if (percentage)
                {
                    if (!IsWholeNumber(valueStart, i))
                    {
                        return false;
                    }
                }
                else
                {
                    if (i == valueStart)
                    {
                        return false;
                    }
                    if (i < text.Length && text[i] == '.')
                    {
                        i++;
                        int fractionStart = i;
                        ReadDigits(text, ref i);
                        if (i == fractionStart)
                        {
                            return false;
                        }
                    }
                }
                if (i == text.Length)
                {
                    return true;
                }
                if (text[i] != ';')
                {
                    return false;
                }
                i++;
            }
        }

        /// <summary>The codes <see cref="BonusBattleInfo.AddAttributePercentageUP"/> adds without a warning.</summary>
        public static bool IsKnownPercentageCode(int code) => code is >= 1 and <= 16 or 18 or 19 or 21;

        private static bool IsWholeNumber(int start, int end) => end - start is > 0 and <= 9;

        /// <summary>Moves past a run of digits; its value when the run is short enough to hold one.</summary>
        private static int ReadDigits(string text, ref int i)
        {
            int value = 0;
            int start = i;
            while (i < text.Length && (uint)(text[i] - '0') <= 9)
            {
                if (i - start < 9)
                {
                    value = value * 10 + (text[i] - '0');
                }
                i++;
            }
            return value;
        }
    }
}
