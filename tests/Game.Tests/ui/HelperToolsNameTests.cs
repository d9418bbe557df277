/*
 * Checks the helpers that turn codes into display names, mainly at the ends of their ranges and
 * just beyond. The constructor loads the text fixture before each test, and expected values such
 * as <t97> name the text row that a code must select. Codes outside a range fall back in ways that
 * differ from method to method, so each fallback is pinned separately.
 */
using Testing;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters because the lookup
/// tables are static.
/// </summary>
[Collection(StaticsCollection.Name)]
public class HelperToolsNameTests : StaticStateTest
{
    public HelperToolsNameTests() => HelperToolsTextFixture.Load();

    /// <summary>
    /// Codes 1 to 10 follow text id 96 + code, so 1 gives 97 and 10 gives 106; 0 has its own text,
    /// and other codes come back as digits.
    /// </summary>
    [Theory]
    [InlineData(0, "<t332>")]
    [InlineData(1, "<t97>")]
    [InlineData(10, "<t106>")]
    [InlineData(11, "11")]
    [InlineData(-1, "-1")]
    public void EquipmentTypeName(int code, string expected) => Assert.Equal(expected, HelperTools.GetEquipmentTypeName(code));

    [Fact]
    public void FixedLookups_GiveTheirTextsAndFallbacks()
    {
        Assert.Equal("<t101>", HelperTools.TranslateEquipmentTypeToString(5));
        Assert.Equal("inputEquipmentType = 0", HelperTools.TranslateEquipmentTypeToString(0));
        Assert.Equal("<t392>1", HelperTools.translateRetinueSlotNumToString(1));
        // Slot 10 shows as 5 under the second text, so the displayed number is the slot minus 5
        // there.
        Assert.Equal("<t393>5", HelperTools.translateRetinueSlotNumToString(10));
        Assert.Equal("inputRetinueSlotNum = 11", HelperTools.translateRetinueSlotNumToString(11));
        Assert.Equal("<t397>", HelperTools.GetMysteryCaveToolItemName(4));
        Assert.Equal("", HelperTools.GetMysteryCaveToolItemName(5));
        Assert.Equal("<t781>", HelperTools.GetPeakGradeName(10));
        Assert.Equal("巅峰王者Ⅴ", HelperTools.GetPeakGradeName(19));
        Assert.Equal("not found", HelperTools.GetPeakGradeName(20));
        Assert.Equal("<t832>", HelperTools.GetPeak8AttributesName(7));
        Assert.Equal("<t734>", HelperTools.GetPeak8AttributesName(8));
        Assert.Equal("未知属性", HelperTools.GetPeak8AttributesName(0));
        Assert.Equal("1-6", HelperTools.TranslateRelicStarRangeNumToString(5));
        Assert.Equal("1", HelperTools.TranslateRelicStarRangeNumToString(0));
        Assert.Equal("1-6", HelperTools.TranslateRelicStarRangeNumToString(-1));
        Assert.Equal("-12", HelperTools.GetUpperClassChineseNumString(-12));
    }

    [Fact]
    public void LevelDifficulty_FallsBackToTheCodeForAMissingRow()
    {
        StageRankConfigManager.stageRankConfigDic.TryAdd(3, new StageRankConfigManager.StageRankConfig { rankID = 3, name = "噩梦", icon = "Rank3" });
        Assert.Equal("噩梦", HelperTools.GetLevelDifficultName(3));
        Assert.Equal("Rank3", HelperTools.GetLevelDifficultIcon(3));
        Assert.Equal("9", HelperTools.GetLevelDifficultName(9));
    }

    /// <summary>
    /// Both true rows need a surrogate pair in UTF-16. U+20000 is a Chinese character and no emoji,
    /// so the test is on the plane and not on the kind of character.
    /// </summary>
    [Theory]
    [InlineData("勇者 Abc 123", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("a\U0001F600b", true)]
    [InlineData("\U00020000", true)]
    public void ContainsUsualEmoji_IsTrueForCharactersBeyondTheBasicPlane(string? text, bool expected)
    {
        Assert.Equal(expected, HelperTools.ContainsUsualEmoji(text));
    }
}
