/*
 * Tests the VIP and recharge tables of RechargeConfigManager: the clamped level lookup, the
 * searches for a level with a higher purchase limit, the filter on recharge rows and the
 * description text. The searches compare strictly, so a level with an equal limit does not count,
 * and they return -1 when no level offers more. LoadVip installs the rows and runs Init, so it has
 * to precede the queries.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config.Tables;

[Collection(StaticsCollection.Name)]
public sealed class RechargeTablesTests : StaticStateTest
{
    /// <summary>
    /// The description is always filled, so a null description on a returned row marks the default
    /// row and not one from the table.
    /// </summary>
    private static m.VipConfig Vip(int level, int stamina, int peak = 0, int dice = 0)
        => new() { VipLevel = level, BuyStaminaTimes = stamina, BuyPeakArenaTimes = peak, BuyDiceTimes = dice, Description = "v" + level };

    private static void LoadVip(params m.VipConfig[] rows)
    {
        new MemoryResourceSource().Put("VipConfig", rows).Install();
        RechargeConfigManager.Init();
    }

    [Fact]
    public void GetVipConfig_AboveTop_IsTopRowWithoutLog_BelowZeroLogs()
    {
        LoadVip(Vip(0, 1), Vip(1, 2), Vip(2, 3));
        using var cap = Log.Capture();

        // Levels 3 and 50 lie above the top level 2 and silently get its row; only the negative
        // level logs and falls back to a default row.
        Assert.Equal(2, RechargeConfigManager.GetVipConfig(3).vipLevel);
        Assert.Equal(2, RechargeConfigManager.GetVipConfig(50).vipLevel);
        Assert.Empty(cap.Entries);
        Assert.Null(RechargeConfigManager.GetVipConfig(-1).description);
        Assert.Equal(["GetVipConfig failed VipLevel = -1"], cap.Lines(LogLevel.Error));
    }

    [Theory]
    [InlineData(2, 2)] // levels 0 and 1 allow 2, equal limits are skipped
    [InlineData(1, 0)]
    [InlineData(3, -1)]
    public void HigherLimitQuery_FindsFirstLevelAllowingMore(int inputTimes, int expected)
    {
        LoadVip(Vip(0, 2), Vip(1, 2), Vip(2, 3));

        Assert.Equal(expected, RechargeConfigManager.GetHigherBuyStaminaTimesVIPConfigLevel(inputTimes));
    }

    [Fact]
    public void TableOrderQuery_WalksFileOrder()
    {
        LoadVip(Vip(1, 0, dice: 5), Vip(0, 0, dice: 4), Vip(2, 0, dice: 6));

        // Rows stand in the file as levels 1, 0, 2 with limits 5, 4, 6. For 3 both level 1 and
        // level 0 allow more, and level 1 is returned because it comes first. For 5 only level 2
        // is left.
        Assert.Equal(1, RechargeConfigManager.GetHigherBuyDiceTimesVIPConfigLevel(3));
        Assert.Equal(2, RechargeConfigManager.GetHigherBuyDiceTimesVIPConfigLevel(5));
    }

    [Fact]
    public void NextPeakRaise_SkipsEqualLimits_AndEndsAtTop()
    {
        LoadVip(Vip(0, 0, peak: 1), Vip(1, 0, peak: 1), Vip(2, 0, peak: 2));

        // Level 1 has the same limit as level 0, so the next raise is at level 2. Nothing lies
        // above level 2, hence -1.
        Assert.Equal(2, RechargeConfigManager.GetNextPeakBuyTimesRaiseVipLevel(0));
        Assert.Equal(-1, RechargeConfigManager.GetNextPeakBuyTimesRaiseVipLevel(2));
    }

    [Fact]
    public void RechargeRowsHiddenFromClient_AreNotLoaded()
    {
        new MemoryResourceSource().Put("RechargeConfig",
            new m.RechargeConfig { ID = 10001, ShowInClient = true, Name = "a" },
            new m.RechargeConfig { ID = 10002, ShowInClient = false, Name = "b" }).Install();
        RechargeConfigManager.Init();

        Assert.Equal([10001], RechargeConfigManager.rechargeConfigDic.Keys);
    }

    /// <summary>
    /// The talent line is removed only together with the newline after it: the first case becomes
    /// "ab", the second has no newline and stays whole. At version 2 the text is left as it is.
    /// </summary>
    [Theory]
    [InlineData(1, "a[ff8200]·提前開啟第二頁天賦頁[-]\nb", "ab")]
    [InlineData(1, "a[ff8200]·提前開啟第二頁天賦頁[-]b", "a[ff8200]·提前開啟第二頁天賦頁[-]b")]
    [InlineData(2, "a[ff8200]·提前開啟第二頁天賦頁[-]\nb", "a[ff8200]·提前開啟第二頁天賦頁[-]\nb")]
    public void ProcessedDescription_HidesEarlyTalentLineBeforeVersion2(int version, string description, string expected)
    {
        FunctionVersionManager.Instance.FunctionVersion = version;

        Assert.Equal(expected, new RechargeConfigManager.VipConfig(new m.VipConfig { Description = description }).GetProcessedDescription());
    }
}
