public partial class BonusBattleInfo
{
    /// <summary>
    /// Joined after the formatted number in several texts; the pieces that close a colour tag
    /// straight after the sign spell it inline instead.
    /// </summary>
    private const string PercentSign = "%";

    /// <summary>One line per positive flat value: "[FFD995]name [FFFFFF]+value\n".</summary>
    public string GetChineseString()
    {
        // With no positive flat value the result is an empty string, since no heading is passed.
        return FlatLines(heading: "", flat => "[FFD995]" + flat.Name + " [FFFFFF]+" + flat.Text + "\n");
    }

    /// <summary>The heading, then a companion-coloured bullet line per positive flat value.</summary>
    public string GetChineseStringForRetinueInfo()
    {
        // The heading is built before the values are looked at, so it is returned alone when no
        // flat value is positive.
        return FlatLines(Heading(), flat => "[5e45de]·  " + flat.Name + " +" + flat.Text + "[-] \n\n");
    }

    /// <summary>The heading, then an equipment-coloured bullet line per positive flat value.</summary>
    public string GetChineseStringForEquipmentInfo()
    {
        return FlatLines(Heading(), flat => "[2d87d5]·  " + flat.Name + " +" + flat.Text + "[-] \n\n");
    }

    /// <summary>One line per positive percentage or rate.</summary>
    public string GetPercentageUpChineseString()
    {
        // Stays empty when nothing is positive; unlike the FirstPositive texts there is no
        // fallback word here.
        string text = "";
        foreach ((LSInfo key, double value) in PercentageOrder())
        {
            // Zero and negative rates get no line, so the fixed plus sign below is only put before
            // a positive number.
            if (value > 0)
            {
                // The value goes to the formatter unscaled: a stored 5 is passed as 5, not 500,
                // and the percent sign is only appended.
                text += "[FFD995]" + LSCManager.GetLS(key) + "  [FFFFFF]+" + HelperTools.TranslateDoubleToGString(value) + PercentSign + "\n";
            }
        }
        return text;
    }

    /// <summary>The first positive percentage or rate, value first.</summary>
    public string GetPercentageUpChineseStringForEquipmentInfo()
    {
        // Only one entry is shown even when several are positive; PercentageOrder decides which,
        // not the size of the value.
        return FirstPositive((name, pct) => pct + PercentSign + name + "\n");
    }

    /// <summary>The first positive percentage or rate, name first, without colour.</summary>
    public string GetPercentageUpGrayChineseString()
    {
        return FirstPositive((name, pct) => name + "+" + pct + PercentSign + "\n");
    }

    /// <summary>
    /// The first positive percentage or rate as one bullet line, in the same colour as the flat
    /// equipment lines; the fallback word comes without bullet or colour.
    /// </summary>
    public string GetChineseStringForEquipmentInfoSpecialAbility()
    {
        return FirstPositive((name, pct) => "[2d87d5]·  " + name + " +" + pct + "%[-]\n\n");
    }

    /// <summary>
    /// The same bullet line with the grey colour code; the choice of entry is identical, so both
    /// variants name the same attribute for the same record.
    /// </summary>
    public string GetGrayChineseStringForEquipmentInfoSpecialAbility()
    {
        return FirstPositive((name, pct) => "[808080]·  " + name + " +" + pct + "%[-]\n\n");
    }

    /// <summary>
    /// The first positive percentage or rate on two lines, name above value, with no line break at
    /// the end.
    /// </summary>
    public string GetChineseStringForSpecialAbility()
    {
        return FirstPositive((name, pct) => "[FFD995]" + name + "\n[FFFFFF]+" + pct + PercentSign);
    }

    /// <summary>
    /// The grey two-line form: one colour code covers name and value, so there is no second code
    /// before the plus sign.
    /// </summary>
    public string GetGrayChineseStringForSpecialAbility()
    {
        return FirstPositive((name, pct) => "[808080]" + name + "\n+" + pct + "%[-]");
    }

    /// <summary>HP, damage per second and regeneration, always and in that order, without a plus sign.</summary>
    public string GetShortChineseString()
    {
        BattleLogic weights = BattleLogic.Instance;
        var entries = new List<AttributeValueShowing>
        {
            ShortEntry(LSInfo.生命, HPBonus, weights.HPMultiplier),
            ShortEntry(LSInfo.秒伤, dpsBonus, weights.dpsMultiplier),
            ShortEntry(LSInfo.恢复, hppsBonus, weights.hppsMultiplier),
        };
        // The lines are joined in list order, so the order of the entries above is the order on
        // screen. Zero values are kept: this text has three lines for any record.
        return string.Concat(entries.Select(entry => entry.showingAttribute));
    }

    /// <summary>
    /// The flat values the equipment's own row defines (HP, damage, reduction, critical level and
    /// damage, parry level and damage, where the row's value is positive), with this record's values.
    /// </summary>
    public string GetEquipmentShortChineseString(EquipmentConfigManger.EquipmentConfig inputConfig)
    {
        // Fails before any of the row's fields are read, so a missing row shows up as a named
        // argument error.
        ArgumentNullException.ThrowIfNull(inputConfig);
        (int Defined, LSInfo Key, BigDecimal Value)[] stats =
        [
            (inputConfig.HP, LSInfo.生命, HPBonus), (inputConfig.damage, LSInfo.攻击, damageBonus),
            (inputConfig.damageReduction, LSInfo.防御, damageReductionBonus), (inputConfig.criticalRate, LSInfo.暴击等级, criticalRateBonus),
            (inputConfig.criticalDamage, LSInfo.暴击伤害, CriticalDamageBonus), (inputConfig.parryRate, LSInfo.格挡等级, parryRateBonus),
            (inputConfig.parryDamage, LSInfo.格挡减伤, parryDamageBonus),
        ];
        string text = "";
        foreach ((int defined, LSInfo key, BigDecimal value) in stats)
        {
            // The test is on the row's value, not on this record's. A row with HP 120 and an
            // HPBonus of 0 still gets its HP line, while a row with parryRate 0 hides a
            // parryRateBonus of 50.
            if (defined > 0)
            {
                text += "[FFD995]" + LSCManager.GetLS(key) + " [FFFFFF]" + HelperTools.TranslateBigDecimalToGString(value) + "\n";
            }
        }
        return text;
    }

    /// <summary>Largest value first: −1 when a's value is greater, 1 when less; an absent entry sorts last.</summary>
    public static int CompareAttrubuteValue(AttributeValueShowing? a, AttributeValueShowing? b)
    {
        if (a == null || b == null)
        {
            // Two absent entries count as equal, which keeps the order consistent for a sort; with
            // only b absent, a goes first.
            return a == null ? (b == null ? 0 : 1) : -1;
        }
        if (a.attributeValue > b.attributeValue)
        {
            return -1;
        }
        // The signs are reversed from the usual ascending comparison: 5 against 3 gives −1 above,
        // 3 against 5 gives 1 here, so a sort puts 5 first. Equal values give 0.
        return a.attributeValue < b.attributeValue ? 1 : 0;
    }

    /// <summary>One finished attribute line with the value it sorts by.</summary>
    public class AttributeValueShowing
    {
        public BigDecimal attributeValue;
        public string showingAttribute;

        public AttributeValueShowing(BigDecimal attributeValue, string showingAttribute)
        {
            this.attributeValue = attributeValue;
            this.showingAttribute = showingAttribute;
        }
    }

    private static string Heading() => LSCManager.GetLS(LSInfo.主要属性) + " \n\n";

    private static AttributeValueShowing ShortEntry(LSInfo key, BigDecimal value, BigDecimal weight)
    {
        string line = "[FFD995]" + LSCManager.GetLS(key) + " [FFFFFF]" + HelperTools.TranslateBigDecimalToGString(value) + "\n";
        // The sort value is divided by the weight while the line shows the undivided one: 500 with
        // a weight of 10 compares as 50 but is displayed from 500.
        return new AttributeValueShowing(value / weight, line);
    }

    /// <summary>
    /// Starts from the heading and adds one formatted line per positive value in FlatOrder; callers
    /// supply only the markup, so all flat lists share the same filter and order.
    /// </summary>
    private string FlatLines(string heading, Func<(string Name, string Text), string> line)
    {
        string text = heading;
        foreach ((LSInfo key, BigDecimal value) in FlatOrder())
        {
            if (value > 0)
            {
                text += line((LSCManager.GetLS(key), HelperTools.TranslateBigDecimalToGString(value)));
            }
        }
        return text;
    }

    /// <summary>
    /// Walks PercentageOrder and stops at the first value above zero. With HPPercentageUp 0,
    /// damagePercentageUp 5 and goldDropRateUp 30, the text is about damage with 5; the larger gold
    /// rate is not looked at.
    /// </summary>
    private string FirstPositive(Func<string, string, string> piece)
    {
        foreach ((LSInfo key, double value) in PercentageOrder())
        {
            if (value > 0)
            {
                return piece(LSCManager.GetLS(key), HelperTools.TranslateDoubleToGString(value));
            }
        }
        // The localised fallback word is returned without passing through the piece, so it carries
        // no colour code, percent sign or line break.
        return LSCManager.GetLS(LSInfo.无);
    }

    /// <summary>
    /// Built anew on each call, so it reads the record's current values. The order here is the line
    /// order of the texts made by FlatLines.
    /// </summary>
    private (LSInfo Key, BigDecimal Value)[] FlatOrder() =>
    [
        (LSInfo.生命, HPBonus), (LSInfo.攻击, damageBonus), (LSInfo.防御, damageReductionBonus),
        (LSInfo.秒伤, dpsBonus), (LSInfo.恢复, hppsBonus), (LSInfo.暴击等级, criticalRateBonus),
        (LSInfo.暴击伤害, CriticalDamageBonus), (LSInfo.格挡等级, parryRateBonus), (LSInfo.格挡减伤, parryDamageBonus),
    ];

    /// <summary>
    /// The order has two roles: line order in the full percentage list and priority in
    /// FirstPositive. Moving an entry can therefore change which single attribute the short texts
    /// show.
    /// </summary>
    private (LSInfo Key, double Value)[] PercentageOrder() =>
    [
        (LSInfo.生命, HPPercentageUp), (LSInfo.攻击, damagePercentageUp), (LSInfo.防御, damageReducePercentageUp),
        (LSInfo.暴击等级, criticalRatePercentageUp), (LSInfo.暴击伤害, criticalDamagePercentageUp),
        (LSInfo.格挡等级, parryRatePercentageUp), (LSInfo.格挡减伤, parryDamagePercentageUp),
        (LSInfo.秒伤, dpsPercentageUp), (LSInfo.恢复, hppsPercentageUp),
        (LSInfo.金钱掉落, goldDropRateUp), (LSInfo.经验获取, expDropRateUp), (LSInfo.稀有掉落, MFUp),
        (LSInfo.探索速度, exploreUp), (LSInfo.悬赏奖励, talentUp),
    ];
}
