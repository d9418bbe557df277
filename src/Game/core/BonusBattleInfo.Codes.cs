using System.Globalization;
using Engine;

public partial class BonusBattleInfo
{
    /// <summary>
    /// Flat code table: codes 1 to 9 add the value times the stat's weight to a flat value,
    /// 14 and 15 add it to the extra critical or parry rate; any other code does nothing.
    /// </summary>
    public void Add(int attributeType, double attributeValue)
    {
        BattleLogic weights = BattleLogic.Instance;
        switch (attributeType)
        {
            case 1: HPBonus += (BigDecimal)attributeValue * weights.HPMultiplier; break;
            case 2: damageBonus += (BigDecimal)attributeValue * weights.damageMultiplier; break;
            case 3: damageReductionBonus += (BigDecimal)attributeValue * weights.damageReduction; break;
            case 4: criticalRateBonus += (BigDecimal)attributeValue * weights.criticalLevel; break;
            case 5: CriticalDamageBonus += (BigDecimal)attributeValue * weights.criticalDamage; break;
            case 6: parryRateBonus += (BigDecimal)attributeValue * weights.parryLevel; break;
            case 7: parryDamageBonus += (BigDecimal)attributeValue * weights.parryDamage; break;
            case 8: dpsBonus += (BigDecimal)attributeValue * weights.dpsMultiplier; break;
            case 9: hppsBonus += (BigDecimal)attributeValue * weights.hppsMultiplier; break;
            case 14: extraCriticalRate += (float)attributeValue; break;
            case 15: extraParryRate += (float)attributeValue; break;
            default: break;
        }
    }

    /// <summary>Percentage code table; an unknown code changes nothing and logs a warning.</summary>
    public void AddAttributePercentageUP(int specialAttributeType, float attributeValue)
    {
        switch (specialAttributeType)
        {
            case 1: HPPercentageUp += attributeValue; break;
            case 2: damagePercentageUp += attributeValue; break;
            case 3: damageReducePercentageUp += attributeValue; break;
            case 4: criticalRatePercentageUp += attributeValue; break;
            case 5: criticalDamagePercentageUp += attributeValue; break;
            case 6: parryRatePercentageUp += attributeValue; break;
            case 7: parryDamagePercentageUp += attributeValue; break;
            case 8: dpsPercentageUp += attributeValue; break;
            case 9: hppsPercentageUp += attributeValue; break;
            case 10: goldDropRateUp += attributeValue; break;
            case 11: expDropRateUp += attributeValue; break;
            case 12: MFUp += attributeValue; break;
            case 13: exploreUp += attributeValue; break;
            case 14: damagePercentageUpAgainstZako += attributeValue; break;
            case 15: damagePercentageUpAgainstElit += attributeValue; break;
            case 16: damagePercentageUpAgainstBoss += attributeValue; break;
            case 18: extraCoolDownReduction += attributeValue; break;
            case 19: shieldValuePercentageUp += attributeValue; break;
            case 21: talentUp += attributeValue; break;
            default:
                Log.Warning("AddAttributePercentageUP specialAttributeType = " + specialAttributeType.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>
    /// Parses "code:value;code:value" (decimal values) into <see cref="Add(int, double)"/>.
    /// A piece without ":" (the empty text, a trailing or doubled ";") or with a part that is not
    /// a number raises <see cref="FormatException"/>; the pairs before it stay added.
    /// </summary>
    public void AssembleFromString(string inputString)
    {
        foreach (string piece in SplitPieces(inputString))
        {
            (string code, string value) = SplitPair(piece);
            Add(ParseCode(code), ParseNumber(value));
        }
    }

    /// <summary>The same text form with whole-number values, into <see cref="AddAttributePercentageUP"/>.</summary>
    public void AssembleFromStringToPercentageUp(string inputString)
    {
        foreach (string piece in SplitPieces(inputString))
        {
            (string code, string value) = SplitPair(piece);
            AddAttributePercentageUP(ParseCode(code), ParseCode(value));
        }
    }

    /// <summary>
    /// The table-loading form of <see cref="AssembleFromString"/>: an empty or missing text adds
    /// nothing; a malformed one keeps the pairs before the fault, logs the row and the text, and
    /// returns false instead of failing the whole table.
    /// </summary>
    public bool TryAssembleFromString(string? inputString, string source)
    {
        return TryAssemble(inputString, source, AssembleFromString);
    }

    /// <summary>The table-loading form of <see cref="AssembleFromStringToPercentageUp"/>.</summary>
    public bool TryAssembleFromStringToPercentageUp(string? inputString, string source)
    {
        return TryAssemble(inputString, source, AssembleFromStringToPercentageUp);
    }

    private static bool TryAssemble(string? text, string source, Action<string> parse)
    {
        if (string.IsNullOrEmpty(text))
        {
            return true;
        }
        try
        {
            parse(text);
            return true;
        }
        catch (FormatException e)
        {
            Log.Error("Bonus text skipped in " + source + ": \"" + text + "\" (" + e.Message + ")");
            return false;
        }
    }

    private static string[] SplitPieces(string? text)
    {
        return (text ?? throw new FormatException("bonus text is missing")).Split(';');
    }

    private static (string Code, string Value) SplitPair(string piece)
    {
        string[] parts = piece.Split(':');
        if (parts.Length < 2)
        {
            throw new FormatException("bonus piece \"" + piece + "\" has no ':'");
        }
        return (parts[0], parts[1]);
    }

    private static int ParseCode(string text)
    {
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException("\"" + text + "\" is not a whole number");
    }

    private static double ParseNumber(string text)
    {
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            ? value
            : throw new FormatException("\"" + text + "\" is not a number");
    }
}
