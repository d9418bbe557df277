/*
 * Reads the sample tables back through the config managers and checks rules that span rows or
 * tables, such as an unbroken realm ladder and mutual partners. The constructor installs the
 * tables and then loads them; xUnit builds a new instance for each test, so each starts from its
 * own load.
 */
using SampleData;
using Testing;

namespace Game.Tests.Config;

/// <summary>The sample tables read through the client's managers hold together: each rule they promise can be shown.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SampleRowsConsistencyTests : StaticStateTest
{
    public SampleRowsConsistencyTests()
    {
        SampleTables.Install();
        ConfigInit.LoadAllTables();
    }

    [Fact]
    public void RealmLadder_HasNamedDistinctRealms_AndEndsWithAClosedRow()
    {
        var rows = RuleAndRealmConfigManager.realmConfigDic.Values.OrderBy(row => row.realmLevel).ToList();

        // Sorted levels must be exactly 0, 1, 2 and so on, which rules out gaps and duplicates.
        Assert.Equal(Enumerable.Range(0, rows.Count), rows.Select(row => row.realmLevel));
        Assert.All(rows, row => Assert.False(string.IsNullOrEmpty(row.realmName), "realm " + row.realmLevel + " has no name"));
        Assert.Equal(rows.Count, rows.Select(row => row.realmName).Distinct().Count());
        // Every step up shows more: a higher bonus than the realm below.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.Second.attributeValue > pair.First.attributeValue, "realm " + pair.Second.realmLevel + " adds nothing"));
        // A negative reborn count marks the closed row, and only the last row may have one. The
        // index also fails the test on an empty table, which the checks above would let through.
        Assert.True(rows[^1].playerRebornTimesNeeded < 0, "the last realm row can be reached");
        Assert.All(rows.SkipLast(1), row => Assert.True(row.playerRebornTimesNeeded >= 0));
        Assert.All(RuleAndRealmConfigManager.ruleConfigDic.Values, rule => Assert.False(string.IsNullOrEmpty(rule.ruleName)));
    }

    [Fact]
    public void RelicResonances_StartAtLevelZero_WhichLeavesTheStats()
    {
        var player = new C_PlayerInfo();

        // A new player has to land on level 0, whose multiplier of 1.0 changes no stat when
        // multiplied in.
        Assert.Equal((0, 1.0), (RelicConfigManager.GetRelicQRConfig(player).RelicQRLevel, (double)RelicConfigManager.GetRelicQRConfig(player).attributeMultiplier));
        Assert.Equal((0, 1.0), (RelicConfigManager.GetRelicSRConfig(player).RelicSRLevel, (double)RelicConfigManager.GetRelicSRConfig(player).attributeMultiplier));
        Assert.Equal((0, 1.0), (RelicConfigManager.GetRelicERConfig(player).RelicERLevel, (double)RelicConfigManager.GetRelicERConfig(player).attributeMultiplier));
        Assert.Equal(1, RelicConfigManager.GetNextRelicQRConfig(0).RelicQRLevel);
    }

    [Fact]
    public void RaiseStones_OfEquipmentAndCompanions_HaveTheirOwnNames()
    {
        string equipment = ItemConfigManager.GetItemConfig(50001).name;
        string companion = ItemConfigManager.GetItemConfig(50003).name;

        Assert.NotEqual(equipment, companion);
        Assert.Contains("装备", equipment, StringComparison.Ordinal);
        Assert.Contains("随从", companion, StringComparison.Ordinal);
    }

    [Fact]
    public void SoulContractPartners_AreOtherCompanions_WhoNameTheOneBack()
    {
        foreach (RetinueConfigManger.RetinueConfig companion in RetinueConfigManger.retinueConfigDic.Values)
        {
            RetinueConfigManger.RetinueConfig partner = RetinueConfigManger.GetRetinueConfig(companion.soulContractPartner);

            Assert.NotEqual(companion.ID, partner.ID);
            // Partnership must be mutual: if A names B, B names A, so a chain from A to B to C
            // fails.
            Assert.Equal(companion.ID, partner.soulContractPartner);
        }
    }

    [Fact]
    public void EveryRefusalCodeOfTheLocalServer_HasItsOwnText()
    {
        // Takes the public constants by reflection, so a new code is checked without touching this
        // test. The cast unboxes, so a constant that is not an int would throw.
        int[] codes = [.. typeof(Peers.ServerErrors).GetFields().Where(field => field.IsLiteral).Select(field => (int)field.GetRawConstantValue()!)];

        string[] texts = [.. codes.Select(ErrorCodeConfigManager.GetErrorCode)];

        Assert.All(texts, text => Assert.DoesNotContain("ErrorCode", text, StringComparison.Ordinal));
        // Two constants with the same number would also fail here, as they fetch the same text.
        Assert.Equal(codes.Length, texts.Distinct().Count());
    }
}
