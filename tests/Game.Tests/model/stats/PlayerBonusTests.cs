/*
 * Covers the bonuses a player record draws from static configuration, namely fix soul levels and
 * VIP levels, and the short equipment text. Each test fills the static list or dictionary it needs
 * and then calls the method under test. A fix soul bonus comes in two separate calls, one for the
 * flat part and drop raises and one for the percentages.
 */
using Engine;
using Testing;

[Collection(StaticsCollection.Name)]
public class PlayerBonusTests : StaticStateTest
{
    [Fact]
    public void FixSoul_AddsFlatPartAndPlayerRaises()
    {
        var empty = new BonusBattleInfo();
        var soul = new BonusBattleInfo { goldDropRateUp = 3, MFUp = 2, damagePercentageUpAgainstElit = 4, shieldValuePercentageUp = 5, HPPercentageUp = 100 };
        soul.Add(2, 10);
        // Soul IDs start at 1 and the list at 0, so soul 2 reads the second entry.
        FixSoulConfigManager.finalBonusBattleInfoList = [empty, soul];
        var player = new PlayerBattleInfo { damageAttack = 5 };
        player.ApplyFixSoulAttributeBonus(2);
        Assert.Equal(((BigDecimal)15, 3.0, 2.0, 4f, 5f), (player.damageAttack, player.goldDropRateUp, player.MFRateUp, player.damagePercentageUpAgainstElite, player.shieldValuePercentageUp));
        player.ApplyFixSoulAttributePercentageBonus(2);
        // The percentage call must not add the flat 10 again, and no damage raise is set, so the
        // attack stays at 5 + 10 = 15.
        Assert.Equal((BigDecimal)15, player.damageAttack);
        // HP already holds the flat part from the first call; resetting it to 7 makes the 100 %
        // raise easy to read as 14.
        player.HP = 7;
        player.ApplyFixSoulAttributePercentageBonus(2);
        Assert.Equal((BigDecimal)14, player.HP);
    }

    [Fact]
    public void FixSoul_PastTheLastLevel_LogsAndUsesTheLastRecord()
    {
        var last = new BonusBattleInfo();
        last.Add(1, 1);
        FixSoulConfigManager.finalBonusBattleInfoList = [new BonusBattleInfo(), last];
        using var cap = Log.Capture();
        var player = new PlayerBattleInfo();
        // Soul 9 becomes index 8, beyond a list of two. The lookup logs that index, not the soul
        // ID, and falls back to the last entry with its 300 HP.
        player.ApplyFixSoulAttributeBonus(9);
        Assert.Equal((BigDecimal)300, player.HP);
        Assert.Contains(cap.Entries, e => e.Text == "GetBonusBattleInfo failed inputSoulID = 8");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void FixSoul_BelowSoulOne_AddsNothingAndLogsNothing(int soulID)
    {
        var first = new BonusBattleInfo { goldDropRateUp = 3, HPPercentageUp = 50 };
        first.Add(1, 1);
        // The only entry has non-zero values, so a fallback to it would show up in HP or the gold
        // rate.
        FixSoulConfigManager.finalBonusBattleInfoList = [first];
        using var cap = Log.Capture();
        var player = new PlayerBattleInfo { HP = 10 };
        player.ApplyFixSoulAttributeBonus(soulID);
        player.ApplyFixSoulAttributePercentageBonus(soulID);
        Assert.Equal(((BigDecimal)10, 0.0), (player.HP, player.goldDropRateUp));
        Assert.Empty(cap.Entries);
    }

    [Fact]
    public void Vip_AddsDropRaisesOfTheLevel()
    {
        RechargeConfigManager.vipConfigDic.TryAdd(4, new RechargeConfigManager.VipConfig { goldDropRateUp = 10, expDropRateUp = 20, MFUp = 5 });
        var player = new PlayerBattleInfo { goldDropRateUp = 1 };
        // VIP raises add to what the player already has: 1 + 10 = 11 for gold.
        player.ApplyVIPAttributeBonus(4);
        Assert.Equal((11.0, 20.0, 5.0), (player.goldDropRateUp, player.expDropRateUp, player.MFRateUp));
    }

    [Fact]
    public void EquipmentShortText_FollowsTheRowsOwnStats()
    {
        LSCManager.ScriptConfigDic.TryAdd(107, new LSCManager.ScriptConfig { ID = 107, Description = "HP" });
        LSCManager.ScriptConfigDic.TryAdd(113, new LSCManager.ScriptConfig { ID = 113, Description = "PD" });
        // The row decides which lines appear and the record supplies their numbers. parryDamage is
        // set in the row but not in the record, so it prints 0, while the record's damage and dps
        // get no line because the row lacks them.
        var row = new EquipmentConfigManger.EquipmentConfig { HP = 1, parryDamage = 4 };
        var record = new BonusBattleInfo { HPBonus = 1500, damageBonus = 9, dpsBonus = 3 };
        Assert.Equal("[FFD995]HP [FFFFFF]1,500\n[FFD995]PD [FFFFFF]0\n", record.GetEquipmentShortChineseString(row));
    }
}
