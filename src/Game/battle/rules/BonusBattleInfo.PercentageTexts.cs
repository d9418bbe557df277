using System.Text;

/// <summary>The display texts of the record's percentage raises that set and bond rows show.</summary>
public partial class BonusBattleInfo
{
    /// <summary>Shown when no percentage is positive.</summary>
    private const int NoPercentageKey = 378;

    /// <summary>One line per positive percentage or rate, in percentage order.</summary>
    public string GetPercentageUpChineseString()
    {
        var text = new StringBuilder();
        foreach ((int key, double value) in PercentagesInOrder())
        {
            if (value > 0)
            {
                text.Append("[FFD995]").Append(LSCManager.GetLS((LSInfo)key)).Append("  [FFFFFF]+")
                    .Append(HelperTools.TranslateDoubleToGString(value)).Append("%\n");
            }
        }
        return text.ToString();
    }

    /// <summary>The first positive percentage or rate, value first.</summary>
    public string GetPercentageUpChineseStringForEquipmentInfo()
        => FirstPositive((name, pct) => pct + "%" + name + "\n");

    /// <summary>The first positive percentage or rate, name first, without colour.</summary>
    public string GetPercentageUpGrayChineseString()
        => FirstPositive((name, pct) => name + "+" + pct + "%\n");

    private string FirstPositive(Func<string, string, string> piece)
    {
        foreach ((int key, double value) in PercentagesInOrder())
        {
            if (value > 0)
            {
                return piece(LSCManager.GetLS((LSInfo)key), HelperTools.TranslateDoubleToGString(value));
            }
        }
        return LSCManager.GetLS((LSInfo)NoPercentageKey);
    }

    /// <summary>The nine percentages in declaration order, then the five rates, each with its name key.</summary>
    private IEnumerable<(int Key, double Value)> PercentagesInOrder()
    {
        yield return (107, HPPercentageUp);
        yield return (108, damagePercentageUp);
        yield return (109, damageReducePercentageUp);
        yield return (110, criticalRatePercentageUp);
        yield return (111, criticalDamagePercentageUp);
        yield return (112, parryRatePercentageUp);
        yield return (113, parryDamagePercentageUp);
        yield return (140, dpsPercentageUp);
        yield return (115, hppsPercentageUp);
        yield return (373, goldDropRateUp);
        yield return (374, expDropRateUp);
        yield return (375, MFUp);
        yield return (376, exploreUp);
        yield return (377, talentUp);
    }
}
