/*
 * Checks the bonus percentage of the reborn screen against the shared multiplier table. A test
 * first changes rows in that static table, then lets the first detail block fill itself through
 * ApplyInfo and reads its label or the captured log. The rows have to be in place before ApplyInfo
 * runs, because the bonus is looked up during that call.
 */
using Engine;
using Testing;

namespace Game.Tests.Features.Growth;

/// <summary>The reborn bonus shown on the reborn screen is the one the hero screen shows.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RebornBonusTests : StaticStateTest
{
    private static void Row(int key, float level, double reborn)
    {
        PlayerEXPConfigManager.levelRaiseConfigDic.Remove(key);
        PlayerEXPConfigManager.levelRaiseConfigDic.TryAdd(key, new PlayerEXPConfigManager.LevelRebornMultiplierConfig { levelOrRebornID = key, levelAttributeMultiplier = level, rebornAttributeMultiplier = reborn });
    }

    [Fact]
    public void Bonus_TakesTheLevelRowZeroFactorWithTheRebornFactor()
    {
        using var f = new RebornFixture(2, 150, 0);
        // Each row holds 1 in the column the bonus must not use, so taking both factors from one
        // row would miss 350%.
        Row(0, 1.5f, 1);
        Row(2, 1, 3);

        f.Panel.renbornDetailInfo[0]!.ApplyInfo(150, 1, 1, 0, 2);

        Assert.Equal("350%", f.Panel.renbornDetailInfo[0]!.rebornLevelLabel!.Text);
        Assert.Equal(PlayerEXPConfigManager.GetLevelRebornMultiplier(0, 2), RebornDetailInfo.RebornMultiplier(2));
    }

    [Fact]
    public void Bonus_WithoutALevelRowZero_IsLogged()
    {
        using var f = new RebornFixture(2, 150, 0);
        PlayerEXPConfigManager.levelRaiseConfigDic.Remove(0);
        using var cap = Log.Capture();

        f.Panel.renbornDetailInfo[0]!.ApplyInfo(150, 1, 1, 0, 2);

        Assert.True(cap.Contains(LogLevel.Error, "inputLevelOrRebornTimes = 0"));
    }
}
