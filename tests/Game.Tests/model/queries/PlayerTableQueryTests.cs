/*
 * Tests config queries whose answer depends on the player as well as the tables. Each test
 * installs a few rows, initialises the managers, places companions, weapons or relics in the
 * static profile and then asks the manager. The recurring question is which pieces count: those
 * placed or worn do, including ones attached to a placed companion, while those merely owned do
 * not. Install must come before Init, and the UpdateENnum calls must follow the profile changes,
 * because they store the count on the config rows.
 */
using Game.Tests.Config.Tables;
using SampleData;
using Testing;

namespace Game.Tests.Model.Queries;

/// <summary>Table queries that read the player's own state: set counts, peak set lines, relic resonance.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PlayerTableQueryTests : StaticStateTest
{
    [Fact]
    public void PeakSetText_IsGreenWhenThePartnerStandsInThePeakFormation()
    {
        // Script 893 is the template for an active line and 894 for an inactive one. Their G and g
        // make the chosen template visible in the result.
        new MemoryResourceSource()
            .Put("ScriptConfig",
                new m.ScriptConfig { ID = 893, Description = "G{0}|{1}" }, new m.ScriptConfig { ID = 894, Description = "g{0}|{1}" },
                new m.ScriptConfig { ID = 890, Description = "atk" })
            .Put("EntourageConfig", RetinueTablesTests.Retinue(1, peakSet: "12:8:5"), RetinueTablesTests.Retinue(12))
            .Install();
        LSCManager.Init();
        RetinueConfigManger.Init();
        RetinueConfigManger.PeakSetInfo peak = RetinueConfigManger.GetRetinueConfig(1).peakSetInfoList[0];

        // The set string 12:8:5 names partner 12 and an amount of 5, which ends as +5% after the
        // text atk. Nobody is in the formation yet, so the inactive template is used.
        Assert.Equal("gPR12|atk+5%", peak.ToStringWithPercentage());
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // Companion 3 is not the partner itself; it only carries 12 as specialRetinueID. Standing
        // in the peak formation with it is enough to switch the line on.
        player.retinueList.Add(new C_Retinue { ItemID = 3, specialRetinueID = 12 });
        player.peakFormationList.Add(new C_RetinueFormation { formationID = 0, retinueID = 3 });
        Assert.Equal("GPR12|atk+5%", peak.ToStringWithPercentage());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RetinueUpdateENnum_CountsPlacedPartnersAndTheirAttachedRetinues(bool setsReadFirst)
    {
        new MemoryResourceSource().Put("EntourageConfig", RetinueTablesTests.Retinue(1, "12:1:10;15:8:5;12:2:1"), RetinueTablesTests.Retinue(12), RetinueTablesTests.Retinue(15)).Install();
        RetinueConfigManger.Init();
        // One of the two runs reads the set list before the count. The result must be the same
        // whether or not the sets were read earlier.
        if (setsReadFirst)
        {
            Assert.Equal(3, RetinueConfigManger.GetRetinueConfig(1).retinueSetInfoList.Count);
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        player.retinueList.Add(new C_Retinue { ItemID = 3, relatedFormationID = 0, specialRetinueID = 12 });
        // Retinue 15 is named by a set and owned, but a relatedFormationID of -1 means it is not
        // placed.
        player.retinueList.Add(new C_Retinue { ItemID = 15, relatedFormationID = -1 });

        RetinueConfigManger.UpdateRetinueENnum();

        // Two set infos name retinue 12: they count twice; 15 is not placed.
        Assert.Equal(2, RetinueConfigManger.GetRetinueConfig(1).ENnum);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EquipmentUpdateENnum_CountsEachWornPartnerOnce(bool setsReadFirst)
    {
        new MemoryResourceSource().Put("EquipmentConfig", EquipmentTablesTests.Equipment(5, "9:1:10;8:2:20"), EquipmentTablesTests.Equipment(6), EquipmentTablesTests.Equipment(8), EquipmentTablesTests.Equipment(9)).Install();
        EquipmentConfigManger.Init();
        if (setsReadFirst)
        {
            Assert.Equal(2, EquipmentConfigManger.GetEquipmentConfig(5).equipmentSetInfoList.Count);
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        player.equippedWeaponList.Add(new C_Weapon { ItemID = 9 });
        // Weapon 9 is reached twice, worn by the player and attached to a placed companion, yet it
        // counts once. Weapon 8 hangs on a companion that is not placed and does not count, so the
        // total for equipment 5 is 1.
        player.retinueList.Add(new C_Retinue { ItemID = 1, relatedFormationID = 0, specialWeaponID = 9 });
        player.retinueList.Add(new C_Retinue { ItemID = 2, relatedFormationID = -1, specialWeaponID = 8 });

        EquipmentConfigManger.UpdateEquipmentENnum();

        Assert.Equal(1, EquipmentConfigManger.GetEquipmentConfig(5).ENnum);
        Assert.Equal(0, EquipmentConfigManger.GetEquipmentConfig(6).ENnum);
    }

    /// <summary>
    /// Three relics of rank 5 are placed. Row 1 asks for two of quality 3 and is met; row 2 asks
    /// for four and is not, so the search ends at level 1. Row 3 would be met by two of quality 5,
    /// but it is never reached.
    /// </summary>
    [Fact]
    public void RelicResonance_StopsAtFirstUnmetRow()
    {
        new MemoryResourceSource().Put("RelicQRConfig",
            new m.RelicQRConfig { RelicQRLevel = 0, NumNeeded = 0, QualityNeeded = 0, AttributeMultiplier = 1 },
            new m.RelicQRConfig { RelicQRLevel = 1, NumNeeded = 2, QualityNeeded = 3, AttributeMultiplier = 1.1 },
            new m.RelicQRConfig { RelicQRLevel = 2, NumNeeded = 4, QualityNeeded = 3, AttributeMultiplier = 1.2 },
            new m.RelicQRConfig { RelicQRLevel = 3, NumNeeded = 2, QualityNeeded = 5, AttributeMultiplier = 1.3 }).Install();
        RelicConfigManager.Init();
        C_PlayerInfo player = GameData.Instance.playerInfo;
        var retinue = new C_Retinue { ItemID = 7, relicList = [11, 12, 13, 0, 0, 0] };
        player.retinueList.Add(retinue);
        player.peakFormationList.Add(new C_RetinueFormation { formationID = 0, retinueID = 7 });
        // Relic 99 is in the package but in no slot. If it counted, there would be four relics and
        // row 2 would be met as well.
        player.relicPackageList.AddRange([new C_Relic { instID = 11, rank = 5 }, new C_Relic { instID = 12, rank = 5 }, new C_Relic { instID = 13, rank = 5 }, new C_Relic { instID = 99, rank = 5 }]);

        RelicConfigManager.RelicQRConfig reached = RelicConfigManager.GetRelicQRConfig(player);
        Assert.Equal(1, reached.RelicQRLevel);
        Assert.Equal((BigDecimal)1.1, reached.attributeMultiplier);
        // Asking for the row after the last level returns the last row itself, not null.
        Assert.Equal(3, RelicConfigManager.GetNextRelicQRConfig(3).RelicQRLevel);
        Assert.Equal(2, RelicConfigManager.GetNextRelicQRConfig(1).RelicQRLevel);

        // The reset replaces the player but leaves the relic table loaded, so a profile without
        // placed relics falls to the level 0 row, which asks for nothing.
        GameData.ResetGameData();
        Assert.Equal(0, RelicConfigManager.GetRelicQRConfig(GameData.Instance.playerInfo).RelicQRLevel);
    }
}
