/*
 * Checks two kinds of record on their own, with no shared state: a ranking row that computes and
 * stores its battle power, and show records whose defaults differ from zero.
 */
namespace Game.Tests.Model;

public sealed class RankingAndShowRecordTests
{
    [Theory]
    [InlineData(600, 50, 12)]
    [InlineData(0, 0, 0)]
    public void RowBattlePower_SumsItsStatsOverTheirWeights_AndKeepsTheSum(double hp, double dps, double expected)
    {
        // The 999 is a stale value: the last assertion passes only if the call overwrites it.
        var row = new C_RankListResponseDetail { hp = hp, dps = dps, battlePower = 999 };

        BigDecimal power = row.CalculteBattlePower();

        Assert.Equal(expected, (double)power, 9);
        Assert.Equal(power, row.battlePower);
    }

    [Fact]
    public void ShowRecords_KeepTheirNonZeroDefaults()
    {
        Assert.Equal(100, new F_HERO_DATA(1, 500, new C_Card(), 2).ElitePct);
        Assert.Equal(HURT_PROPERTY.Empty, new SHOW_HIT_RECEIVER().HitProperty);
        Assert.Equal(-1, (int)new SHOW_HIT_RECEIVER().HitProperty);
    }
}
