/*
 * Compares the server's table lookups with the client's config managers, which act as the
 * reference. Each test first calls Load, which installs a table source and fills the client's
 * static dictionaries, then asks both sides the same keys and asserts equal answers. Keys come
 * from the loaded dictionaries plus values outside them, so rows and misses go through the same
 * assertions. The tables live in static state, so the class joins the statics collection and a
 * test can rely only on what its own Load installed.
 */
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The game server reads the tables it serves with its own lookups; on the same tables they give
/// the costs, requirements and ids the client's table managers give, misses and the edges beyond
/// a table included.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ServerTablesTests : StaticStateTest
{
    /// <summary>A key no table holds.</summary>
    private const int Missing = 987_654;

    /// <summary>
    /// With no source the shared sample tables are installed, otherwise the given in-memory ones.
    /// Installing must come first, because LoadAllTables reads from whatever source is in place.
    /// </summary>
    private static void Load(MemoryResourceSource? source = null)
    {
        _ = source == null ? SampleTables.Install() : source.Install();
        ConfigInit.LoadAllTables();
    }

    [Fact]
    public void Companion_rows_read_as_the_clients_tables_read_them()
    {
        Load();
        // The keys are read from dictionaries that Load has just filled, so this cannot move above
        // it. Missing is appended so that a lookup with no row is compared too.
        int[] retinues = [.. RetinueConfigManger.retinueConfigDic.Keys, Missing];
        int[] ranks = [.. RetinueConfigManger.retinueRankConfigDic.Keys, Missing];
        // Missing alone makes each array one long, so a length above one proves that at least one
        // real row will be compared.
        Assert.True(retinues.Length > 1 && ranks.Length > 1, "the sample set has companions and ranks");

        foreach (int id in retinues)
        {
            RetinueConfigManger.RetinueConfig client = RetinueConfigManger.GetRetinueConfig(id);
            m.EntourageConfig server = ServerTables.Retinue(id);
            Assert.Equal(
                (client.relatedCrackNumID, client.exclusiveEquipment, client.soulContractPartner, client.awakeConsumeItemID, client.awakePowerIDList.Count),
                (server.RelatedCrackNumID, server.ExclusiveEquipment, server.SoulContractPartner, server.AwakeConsumeItemID, ServerTables.AwakePowerCount(server)));
            foreach (int rank in ranks)
            {
                for (int hole = 0; hole < 4; hole++)
                {
                    // The client keeps rune slots in two tables, and a hole's value is the
                    // companion's entry plus the rank's. The server returns that sum in one call,
                    // for real and missing keys alike.
                    Assert.Equal(client.runeSlots[hole] + RetinueConfigManger.GetRetinueRankConfig(rank).runeSlots[hole], ServerTables.RetinueRuneSlot(id, rank, hole));
                }
            }
        }
        foreach (int rank in ranks)
        {
            RetinueConfigManger.RetinueRankConfig client = RetinueConfigManger.GetRetinueRankConfig(rank);
            Assert.Equal((client.needPlayerRebornTimes, client.rarityColorID), (ServerTables.RetinueRank(rank).NeedPlayerRebornTimes, ServerTables.RetinueRank(rank).RarityColorID));
        }
        Assert.Equal(RetinueConfigManger.retinueRaiseConfigDic.Count, ServerTables.RetinueRaiseCount);
        // Runs from -1 to two past the last zero-based index: with 5 rows, -1 to 6. Both ends of
        // the table are crossed.
        foreach (int raise in Enumerable.Range(-1, RetinueConfigManger.retinueRaiseConfigDic.Count + 3))
        {
            RetinueConfigManger.RetinueRaiseConfig client = RetinueConfigManger.GetRetinueRaiseConfig(raise);
            m.EntourageRaiseConfig server = ServerTables.RetinueRaise(raise);
            Assert.Equal((client.crackNumNeeded, client.raiseStoneNum, client.needPlayerRebornTimes), (server.CrackNumNeeded, server.RaiseStoneNum, server.NeedPlayerRebornTimes));
        }
        // Samples levels 0, 25, 50 and so on up to 975.
        foreach (int level in Enumerable.Range(0, 40).Select(i => i * 25))
        {
            Assert.Equal(RetinueConfigManger.GetRetinueLevelUpNeedExpBookNum(level), ServerTables.RetinueLevelUpBooks(level));
        }
        foreach (int level in (int[])[.. AwakePowerConfigManager.awakeBaseDic.Keys, Missing])
        {
            AwakePowerConfigManager.AwakeBaseConfig client = AwakePowerConfigManager.GetAwakeBaseConfig(level);
            m.AwakeBaseConfig server = ServerTables.AwakeLevel(level);
            Assert.Equal((client.levelNeeded, client.raiseNeeded, client.rankNeeded, client.materialAmountNeeded), (server.LevelNeeded, server.RaiseNeeded, server.RankNeeded, server.MaterialAmountNeeded));
        }
    }

    [Fact]
    public void Prices_read_as_the_clients_tables_read_them()
    {
        Load();
        foreach (int n in Enumerable.Range(0, 30))
        {
            Assert.Equal(RechargeConfigManager.GetConsumeConfig(n).peakArenaConsume, ServerTables.Purchase(n).PeakArenaConsume);
            Assert.Equal(BlackMarketConfigManager.GetBlackMarketCostConfig(n), ServerTables.SmashPrice(n));
            Assert.Equal(BlackMarketConfigManager.GetBlackMarketRefreshTimesByVipLevel(n), ServerTables.SmashesAllowed(n));
        }
        foreach (int slot in (int[])[.. DeityConfigManager.deityLevelDic.Keys, Missing])
        {
            Assert.Equal(DeityConfigManager.GetDeityLevelConfig(slot).deityCost, ServerTables.DeityRefreshCost(slot));
        }
        // Item id 0 is asked explicitly beside the unknown key.
        foreach (int item in (int[])[.. ItemConfigManager.itemConfigDic.Keys, 0, Missing])
        {
            Assert.Equal(ItemConfigManager.GetItemConfig(item).gemValue, ServerTables.ItemGemValue(item));
        }
    }

    /// <summary>Five smashes of VIP levels 0, 0, 1, 2 and the last one's: beyond the table the last price holds until the top level's allowance runs out.</summary>
    [Theory]
    [InlineData(18)]
    [InlineData(20)]
    [InlineData(25)]
    public void Smash_prices_beyond_the_table_follow_the_clients_rule(int lastVipLevel)
    {
        // Only the smash prices get rows. MissingReadsEmpty lets LoadAllTables go through the
        // remaining tables without data for them.
        Load(new MemoryResourceSource { MissingReadsEmpty = true }.Put("BlackMarketCostConfig",
            Smash(1, 0, 0), Smash(2, 0, 0), Smash(3, 10, 1), Smash(4, 20, 2), Smash(5, 40, lastVipLevel)));

        foreach (int n in Enumerable.Range(-1, 30))
        {
            Assert.Equal(BlackMarketConfigManager.GetBlackMarketCostConfig(n), ServerTables.SmashPrice(n));
        }
        // The sixth smash is one past the table. With a last VIP level of 18 it still costs the
        // last price, 40; with 20 or 25 it costs 0.
        Assert.Equal(lastVipLevel < 20 ? 40 : 0, ServerTables.SmashPrice(6));
        // Covers VIP levels -1 to 21, so both sides of level 20 are compared.
        foreach (int vip in Enumerable.Range(-1, 23))
        {
            Assert.Equal(BlackMarketConfigManager.GetBlackMarketRefreshTimesByVipLevel(vip), ServerTables.SmashesAllowed(vip));
        }
    }

    /// <summary>A repeated key: the later row wins on both sides; a table with no rows prices every purchase at nothing.</summary>
    [Fact]
    public void A_repeated_key_reads_its_later_row_and_an_empty_table_reads_empty_rows()
    {
        Load(new MemoryResourceSource { MissingReadsEmpty = true }
            .Put("GodhoodCostConfig", new m.GodhoodCostConfig { GoodHoodLevel = 1, GoodHoodCost = 5 }, new m.GodhoodCostConfig { GoodHoodLevel = 1, GoodHoodCost = 7 }));

        Assert.Equal(DeityConfigManager.GetDeityLevelConfig(1).deityCost, ServerTables.DeityRefreshCost(1));
        // The fixed 7 shows that the later row won; the comparison above would also pass if both
        // sides took the first row's 5.
        Assert.Equal(7, ServerTables.DeityRefreshCost(1));
        // No purchase rows were put in this source, so this compares how the two sides read an
        // empty table.
        Assert.Equal(RechargeConfigManager.GetConsumeConfig(3).peakArenaConsume, ServerTables.Purchase(3).PeakArenaConsume);
    }

    /// <summary>
    /// Cost comes before VIP level and both are ints, so swapped arguments would still compile.
    /// </summary>
    private static m.BlackMarketCostConfig Smash(int ordinal, int cost, int vipLevel) => new() { ConsumeTimes = ordinal, Consume = cost, VIPlevel = vipLevel };
}
