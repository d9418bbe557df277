/*
 * Pins the exact display strings BonusBattleInfo builds, colour tags, spacing and line ends
 * included, along with its sort comparison and its debug text. The constructor seeds
 * LSCManager.ScriptConfigDic with labels such as <107>, so an expected string shows which text key
 * a field uses. Each test then fills a few fields of a record and compares the output literally.
 * The dictionary is static, hence the shared collection and the StaticStateTest base.
 */
using System.Globalization;
using Testing;

[Collection(StaticsCollection.Name)]
public class BonusBattleInfoTextTests : StaticStateTest
{
    /// <summary>
    /// xUnit creates a new instance per test, so this runs before each one. It seeds keys 107 to
    /// 115, 140 and 373 to 379; TryAdd leaves an entry that is already there untouched.
    /// </summary>
    public BonusBattleInfoTextTests()
    {
        foreach (int key in Enumerable.Range(107, 9).Concat([140]).Concat(Enumerable.Range(373, 7)))
        {
            LSCManager.ScriptConfigDic.TryAdd(key, new LSCManager.ScriptConfig { ID = key, Description = "<" + key + ">" });
        }
    }

    [Fact]
    public void FlatLists_ShowPositiveValuesInFlatOrder()
    {
        // The negative and the zero field must leave no line, so 1,500 and 3 remain under <107>
        // and <113>. The headed variants keep their <379> header even for an empty record.
        var record = new BonusBattleInfo { HPBonus = 1500, parryDamageBonus = 3, dpsBonus = -4, damageBonus = 0 };
        Assert.Equal("[FFD995]<107> [FFFFFF]+1,500\n[FFD995]<113> [FFFFFF]+3\n", record.GetChineseString());
        Assert.Equal("<379> \n\n[5e45de]·  <107> +1,500[-] \n\n[5e45de]·  <113> +3[-] \n\n", record.GetChineseStringForRetinueInfo());
        Assert.Equal("<379> \n\n", new BonusBattleInfo().GetChineseStringForEquipmentInfo());
        Assert.Equal("", new BonusBattleInfo().GetChineseString());
    }

    /// <summary>
    /// Two positive fields tell the methods apart: GetPercentageUpChineseString lists both, while
    /// the other six stop at &lt;108&gt; and leave out talentUp's &lt;377&gt;.
    /// </summary>
    [Fact]
    public void PercentageTexts_ListAllOrShowTheFirstPositive()
    {
        var record = new BonusBattleInfo { damagePercentageUp = 5, talentUp = 3, HPPercentageUp = -2 };
        Assert.Equal("[FFD995]<108>  [FFFFFF]+5%\n[FFD995]<377>  [FFFFFF]+3%\n", record.GetPercentageUpChineseString());
        Assert.Equal("5%<108>\n", record.GetPercentageUpChineseStringForEquipmentInfo());
        Assert.Equal("<108>+5%\n", record.GetPercentageUpGrayChineseString());
        Assert.Equal("[2d87d5]·  <108> +5%[-]\n\n", record.GetChineseStringForEquipmentInfoSpecialAbility());
        Assert.Equal("[808080]·  <108> +5%[-]\n\n", record.GetGrayChineseStringForEquipmentInfoSpecialAbility());
        Assert.Equal("[FFD995]<108>\n[FFFFFF]+5%", record.GetChineseStringForSpecialAbility());
        Assert.Equal("[808080]<108>\n+5%[-]", record.GetGrayChineseStringForSpecialAbility());
    }

    [Fact]
    public void FirstPositive_FallsBackToTheNoneText()
    {
        Assert.Equal("<376>+2%\n", new BonusBattleInfo { exploreUp = 2 }.GetPercentageUpGrayChineseString());
        Assert.Equal("<378>", new BonusBattleInfo().GetChineseStringForSpecialAbility());
        Assert.Equal("", new BonusBattleInfo().GetPercentageUpChineseString());
    }

    /// <summary>
    /// Unlike the flat lists, this form keeps negative and zero values and puts no plus sign before
    /// 12.
    /// </summary>
    [Fact]
    public void ShortText_AlwaysShowsThreeLinesEvenNegative()
    {
        var record = new BonusBattleInfo { HPBonus = -3, hppsBonus = 12 };
        Assert.Equal("[FFD995]<107> [FFFFFF]-3\n[FFD995]<140> [FFFFFF]0\n[FFD995]<115> [FFFFFF]12\n", record.GetShortChineseString());
    }

    [Fact]
    public void CompareAttributeValue_PutsLargestFirst()
    {
        // The null entry must go last without making the comparison throw, so the order is 7, 5,
        // 3, null.
        var entries = new List<BonusBattleInfo.AttributeValueShowing?> { new(3, "a"), new(7, "b"), null, new(5, "c") };
        entries.Sort(BonusBattleInfo.CompareAttrubuteValue);
        Assert.Equal("b c a", string.Join(" ", entries.Take(3).Select(e => e!.showingAttribute)));
        Assert.Null(entries[3]);
    }

    [Fact]
    public void DebugText_UsesTextFormsWhateverTheCulture()
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        try
        {
            // A decimal comma would turn 2.5 into 2,5, so this culture exposes formatting that
            // depends on the current one. The big numbers print as digits and exponent, -1.5
            // becoming -15E-1. shieldValuePercentageUp is set to 9 to show that the text leaves it
            // out.
            CultureInfo.CurrentCulture = CultureTestSupport.GermanLike();
            var record = new BonusBattleInfo { HPBonus = -1.5, MFUp = 2.5, extraParryRate = -0.25f, shieldValuePercentageUp = 9 };
            string text = record.ToString();
            Assert.StartsWith("HPBonus = -15E-1 damageBonus = 0E0 damageReductionBonus 0E0 dpsBonus = 0E0", text, StringComparison.Ordinal);
            Assert.Contains(" MFUp = 2.5 exploreUp = 0", text, StringComparison.Ordinal);
            Assert.EndsWith(" extraCriticalRate = 0 extraParryRate = -0.25", text, StringComparison.Ordinal);
            Assert.DoesNotContain("shield", text, StringComparison.Ordinal);
        }
        finally
        {
            // The culture outlives the assertions, so it is restored even when one fails.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
