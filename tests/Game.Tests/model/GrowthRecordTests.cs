/*
 * Checks how the server's growth messages turn into client records, and how those records sum,
 * name, describe and copy themselves. Some tests send a message through the static ClientClass
 * builders, others construct the record directly. The name and description tests depend on static
 * config: one row is put into a MemoryResourceSource and installed, the config manager's Init
 * runs, and only then is the record asked for its text.
 */
using morvik;
using SampleData;
using Testing;

namespace Game.Tests.Model;

[Collection(StaticsCollection.Name)]
public sealed class GrowthRecordTests : StaticStateTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(6, 6)]
    public void FixSoul_StepBelowOne_ClampsToOneInTheSnapshot_AndTheReplyKeepsItAsSent(int sent, int snapshot)
    {
        // The snapshot converter raises anything below 1 to 1, so -4 becomes 1 while 6 passes
        // unchanged.
        Assert.Equal(snapshot, ClientClass.S2C_BuildFixSoulInfo(new FixSoulProto { id = sent }).soulID);
        // The reply converter has no such floor: a sent -4 stays -4.
        Assert.Equal(sent, ClientClass.S2C_Build_FixSoulResponseProto(new FixSoulResponseProto { id = sent, soulPoint = 3 }).soulID);
    }

    [Fact]
    public void GodHoodSum_LeavesOutTheFirstAndDisabledSlots()
    {
        var info = new C_GodHoodsInfo();
        // Slot 0 is skipped by position even though it is enabled; its 10, 20, 30 would show in
        // the sum.
        info.godHoodInfoList.Add(new C_GodHoodInfo { HP = 10, ATK = 20, recover = 30, enabled = true });
        info.godHoodInfoList.Add(new C_GodHoodInfo { HP = 1, ATK = 2, recover = 3, enabled = true });
        // Here set is true but enabled stays false, and enabled is what counts. That leaves slots
        // 1 and 3: 1+4, 2+5 and 3+6 give 5, 7, 9.
        info.godHoodInfoList.Add(new C_GodHoodInfo { HP = 100, set = true });
        info.godHoodInfoList.Add(new C_GodHoodInfo { HP = 4, ATK = 5, recover = 6, enabled = true });

        C_GodHoodInfo sum = info.GetActivatedGodHoodInfoSum();

        Assert.Equal((5, 7, 9), (sum.HP, sum.ATK, sum.recover));
        // An empty list still yields a record with HP 0, not null.
        Assert.Equal((0, 0, 0), (new C_GodHoodsInfo().GetActivatedGodHoodInfoSum().HP, 0, 0));
    }

    [Theory]
    [InlineData(13, "[E59100]D[-]")]
    [InlineData(14, "[FFFFFF]D[-]")]
    [InlineData(-1, "[FFFFFF]D[-]")]
    public void GodHoodName_IsColouredByQuality(int quality, string expected)
    {
        new MemoryResourceSource().Put("GodhoodConfig", new m.GodhoodConfig { GoodHoodID = 3, GodHoodName = "D" }).Install();
        DeityConfigManager.Init();

        // Quality 13 has its own colour; 14 and -1 both fall back to white instead of failing.
        Assert.Equal(expected, new C_GodHoodInfo { ID = 3, quality = quality }.GetFinalChineseName());
    }

    [Theory]
    [InlineData(35, 1, "+3.5%")]
    [InlineData(35, 2, "+7%")]
    // Seven significant digits at most: the eighth is rounded away, larger amounts go exponential.
    [InlineData(10000001, 1, "+1000000%")]
    [InlineData(12345678, 1, "+1234568%")]
    [InlineData(200000000, 1, "+2E+07%")]
    public void RelicAttribute_ShowsTheAmountInTenths(int value, int multiplies, string expected)
    {
        // The amount takes the place of the bar in "+|%": 35 times 2 is 70 tenths, shown as "+7%".
        new MemoryResourceSource().Put("RelicRandomStatesConfig", new m.RelicRandomStatesConfig { AttributeID = 4, AttributeDescription = "+|%" }).Install();
        RelicConfigManager.Init();

        Assert.Equal(expected, new C_RelicAttribute(4, value, multiplies).GetDescription());
        Assert.Equal("[FFFFFF]", new C_RelicAttribute(4, value, 6).GetColorPrefix());
    }

    [Fact]
    public void Rules_WithoutTalentIds_HaveEmptyLists()
    {
        var proto = new RulesProto { realmLevel = 2 };
        proto.detail.Add(new RulesIdProto { rule = 1, level = 3 });

        C_RulesInfo rules = ClientClass.S2C_Build_RulesInfo(proto);

        C_SingleRuleInfo rule = Assert.Single(rules.singleRuleInfoList);
        Assert.Empty(rule.talentIdList);
        Assert.Empty(rule.ownedTalentedIdList);
        // A null message gives a blank record, not an exception.
        Assert.Equal(0, ClientClass.S2C_Build_RulesInfo(null).realmLevel);
    }

    [Fact]
    public void MysteryStoneCopy_DropsTheRarity()
    {
        var stone = new C_MysteryStoneInfo { id = 7, level = 2, isInLay = true, num = 1, stoneRarity = 5 };

        // The copy constructor leaves stoneRarity at its default, although the source holds 5.
        Assert.Equal(0, new C_MysteryStoneInfo(stone).stoneRarity);
        Assert.EndsWith(" isinLay = True num = 1", stone.ToString(), StringComparison.Ordinal);
    }
}
