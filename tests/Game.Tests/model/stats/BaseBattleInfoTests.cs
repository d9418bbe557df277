/*
 * Pins the arithmetic of the battle stat records: the power formula, copying, percentage raises,
 * adding a bonus and the text form. The tests build their own records in memory and load no
 * configuration rows. Where a test sets stats directly and then checks the power, it calls
 * CalculateBattlePower first.
 */
using System.Globalization;

public class BaseBattleInfoTests
{
    [Fact]
    public void FreshRecord_HasZeroPowerAndNoRace()
    {
        var record = new BaseBattleInfo();
        record.CalculateBattlePower();
        Assert.Equal((BigDecimal)0, record.battlePower);
        Assert.Equal(-1, record.race);
    }

    /// <summary>
    /// Every value equals the weight of its stat, so a lone stat yields a power of exactly 1, as in
    /// HP 300 / 300 or dps 5 / 5. The property is found by name through reflection, so a rename
    /// fails here at run time, not at compile time.
    /// </summary>
    [Theory]
    [InlineData("HP", 300)]
    [InlineData("dps", 5)]
    [InlineData("criticalDamage", 10)]
    [InlineData("hpps", 5)]
    [InlineData("damageReduction", 1)]
    public void BattlePower_DividesEachStatByItsWeight(string stat, int value)
    {
        var record = new EnemyBattleInfo();
        typeof(BaseBattleInfo).GetProperty(stat)!.SetValue(record, (BigDecimal)value);
        record.CalculateBattlePower();
        Assert.Equal((BigDecimal)1, record.battlePower);
    }

    [Fact]
    public void PlayerBattlePower_CountsStrikeLevelsAndBlessing()
    {
        var player = new PlayerBattleInfo { damageAttack = 100, multiStrikeLevel = 10, assistantAttackLevel = 1 };
        player.CalculateBattlePower();
        // The two strike levels together lift an attack of 100 by 21 %. The comparison goes
        // through double with nine decimals, so a tiny rounding error in the factors does not fail
        // it.
        Assert.Equal(121.0, (double)player.battlePower, 9);

        var plain = new PlayerBattleInfo { HP = 3000, damageAttack = 7 };
        plain.CalculateBattlePower();
        // Without a blessing the power is 3000 / 300 + 7 = 17; level 10000 adds a full 100 % and
        // gives 34.
        var blessed = new PlayerBattleInfo { HP = 3000, damageAttack = 7, blessingLevel = 10000 };
        blessed.CalculateBattlePower();
        Assert.Equal(plain.battlePower * 2, blessed.battlePower);
    }

    [Fact]
    public void CopyFrom_GivesFullHealthCopy()
    {
        // recentHP differs from HP on purpose: the copy must take 500 from HP, not 20. enemyID
        // stays behind and keeps its default of 0.
        var source = new EnemyBattleInfo { HP = 500, recentHP = 20, race = 3, parryDamage = 9, enemyID = 77 };
        var copy = new BaseBattleInfo();
        copy.CopyFrom(source);
        Assert.Equal((BigDecimal)500, copy.recentHP);
        Assert.Equal((3, (BigDecimal)9, 0), (copy.race, copy.parryDamage, copy.enemyID));
    }

    [Fact]
    public void PercentageRaise_OfZeroKeepsAndOfMinusOneZeroes()
    {
        var record = new BaseBattleInfo { HP = 10, dps = 3, parryDamage = 2 };
        // The argument is a fraction added to 1, not a percentage: 0 multiplies by 1 and -1
        // multiplies by 0.
        record.ApplyPercentageUpOnBaseBattleInfo(0);
        Assert.Equal(((BigDecimal)10, (BigDecimal)3), (record.HP, record.dps));
        record.ApplyPercentageUpOnBaseBattleInfo(-1);
        Assert.Equal(((BigDecimal)0, (BigDecimal)0, (BigDecimal)0), (record.HP, record.dps, record.parryDamage));
    }

    [Fact]
    public void AddCriticalDamageToClickDamage_AddsEachTime()
    {
        var record = new BaseBattleInfo { damageAttack = 40, criticalDamage = 5 };
        // The sum lands in criticalDamage, whatever the method name suggests: 5 + 40 + 40 = 85,
        // while damageAttack stays 40. Calling it twice is therefore not the same as calling it
        // once.
        record.AddCriticalDMGToClickDMG();
        record.AddCriticalDMGToClickDMG();
        Assert.Equal(((BigDecimal)85, (BigDecimal)40), (record.criticalDamage, record.damageAttack));
    }

    [Fact]
    public void AddBonusInfo_AddsFlatThenRaisesAndKeepsCurrentHP()
    {
        var bonus = new BonusBattleInfo { HPPercentageUp = 50, multiStrikeLevel = 2, extraParryRate = 1.5f, goldDropRateUp = 9 };
        // Add(1, 1) supplies a flat 300 HP. The flat part goes in before the raise, so the player
        // gets (100 + 300) x 1.5 = 600.
        bonus.Add(1, 1);
        var player = new PlayerBattleInfo { HP = 100, recentHP = 7 };
        player.AddBonusInfo(bonus);
        Assert.Equal((BigDecimal)600, player.HP);
        Assert.Equal((BigDecimal)7, player.recentHP);
        // HP of 600 alone would be worth 2, so AddBonusInfo does not recompute the power from the
        // new totals.
        Assert.Equal((BigDecimal)1, player.battlePower);
        Assert.Equal((2, 1.5f, 0.0), (player.multiStrikeLevel, player.extraParryRate, player.goldDropRateUp));

        var enemy = new EnemyBattleInfo();
        // This variant takes the flat 300 and ignores the 50 % raise.
        enemy.AddBonusBattleInfoOnlyWithBonus(bonus);
        Assert.Equal((BigDecimal)300, enemy.HP);
    }

    [Fact]
    public void BonusCopyFromPlayer_TakesRatesAndLevels()
    {
        var player = new PlayerBattleInfo { HP = 12, MFRateUp = 4, blessingLevel = 3, extraCriticalRate = 2 };
        // HPPercentageUp is set beforehand to show that CopyFrom leaves it alone instead of
        // clearing the record.
        var bonus = new BonusBattleInfo { HPPercentageUp = 8 };
        bonus.CopyFrom(player);
        Assert.Equal(((BigDecimal)12, 4.0, 3, 2f, 8.0), (bonus.HPBonus, bonus.MFUp, bonus.blessingLevel, bonus.extraCriticalRate, bonus.HPPercentageUp));
    }

    [Fact]
    public void ToString_ListsStatsInTextForm_WhateverTheCulture()
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        try
        {
            // A culture with a decimal comma would turn 0.5 into 0,5 if ToString followed the
            // current culture. The finally block restores the old one so that later tests do not
            // inherit it.
            CultureInfo.CurrentCulture = CultureTestSupport.GermanLike();
            var player = new PlayerBattleInfo { HP = 1.5, extraCriticalRate = 0.5f, blessingLevel = 2 };
            Assert.Equal(
                "HP 15E-1 Hpps 0E0 Dps 0E0 damageATK 0E0 damageReduction 0E0 criticalRate 0E0 parryRate 0E0 CriticalDamage 0E0 parryDamage 0E0"
                + " asstistantAttack 0 multiStrike 0 blessing 2 resissitance 0 activeSkill 0 extraCriticalRate = 0.5 extraParryRate 0 ",
                player.ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
