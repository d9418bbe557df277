/*
 * Covers the bonus record of a battle: flat values, percentage raises, levels and three nested
 * records that apply under a condition. Values enter by numeric code, singly or from
 * "code:value;code:value" text, and whole records are then summed, copied, scaled or compared
 * field by field. Several of these operations treat some fields differently or leave them out, and
 * the cases fix which ones. Each case builds its own records; those that look at logging capture
 * it for their own length.
 */
using Engine;

public class BonusBattleInfoTests
{
    [Fact]
    public void NewRecord_IsEmptyWithThreeEmptySubRecords()
    {
        var record = new BonusBattleInfo();
        Assert.Equal((BigDecimal)0, record.battlePower);
        Assert.False(record.isBuff());
        Assert.False(record.isDebuff());
        Assert.All(new[] { record.bonusBattleInfoWhenHPFull, record.bonusBattleInfoWhenHasDebuff, record.bonusBattleInfoWhenUnder50Percent }, sub =>
        {
            Assert.NotNull(sub);
            // Nesting stops after one level. If each nested record created three of its own,
            // constructing one would never end.
            Assert.Null(sub!.bonusBattleInfoWhenHPFull);
            Assert.Null(sub.bonusBattleInfoWhenHasDebuff);
            Assert.Null(sub.bonusBattleInfoWhenUnder50Percent);
        });
    }

    [Theory]
    [InlineData(1, 1, 300)]
    [InlineData(2, 7, 7)]
    [InlineData(5, 2, 20)]
    [InlineData(8, 2, 10)]
    [InlineData(9, 1.5, 7.5)]
    public void AddByCode_MultipliesByTheWeight(int code, double value, double stored)
    {
        var record = new BonusBattleInfo();
        record.Add(code, value);
        // Listed in code order, so code n is found at index n - 1; a reordering here would check
        // the wrong field.
        BigDecimal[] flat = [record.HPBonus, record.damageBonus, record.damageReductionBonus, record.criticalRateBonus,
            record.CriticalDamageBonus, record.parryRateBonus, record.parryDamageBonus, record.dpsBonus, record.hppsBonus];
        Assert.Equal((BigDecimal)stored, flat[code - 1]);
        // Battle power takes the raw value, not the weighted one: code 1 with value 1 stores 300
        // HP but adds just 1.
        Assert.Equal((BigDecimal)value, record.battlePower);
    }

    [Fact]
    public void AddByCode_ExtraRatesAndUnknownCodes()
    {
        var record = new BonusBattleInfo();
        record.Add(14, 0.05);
        record.Add(15, 0.5);
        using var cap = Log.Capture();
        // Codes without a field are ignored without a log entry, unlike the percentage variant,
        // which reports them.
        foreach (int code in new[] { 0, 10, 13, 16, -1 })
        {
            record.Add(code, 9);
        }
        // Codes 14 and 15 fill float rates and add nothing to battle power.
        Assert.Equal(0.05f, record.extraCriticalRate);
        Assert.Equal(0.5f, record.extraParryRate);
        Assert.Equal((BigDecimal)0, record.battlePower);
        Assert.Empty(cap.Entries);
    }

    [Fact]
    public void AssembleFromString_AddsPairsByCode()
    {
        var record = new BonusBattleInfo();
        record.AssembleFromString("1:1;5:2");
        Assert.Equal((BigDecimal)300, record.HPBonus);
        Assert.Equal((BigDecimal)20, record.CriticalDamageBonus);
        // Battle power is 1 + 2, the sum of the values before their weights of 300 and 10.
        Assert.Equal((BigDecimal)3, record.battlePower);
    }

    [Fact]
    public void AssembleFromStringToPercentageUp_WarnsOnUnknownCode()
    {
        var record = new BonusBattleInfo();
        using var cap = Log.Capture();
        record.AssembleFromStringToPercentageUp("1:10;19:25;17:5");
        Assert.Equal(10, record.HPPercentageUp);
        Assert.Equal(25f, record.shieldValuePercentageUp);
        // Code 17 has no percentage field, so it leaves one log entry, while the pairs before it
        // are kept.
        Assert.Equal("AddAttributePercentageUP specialAttributeType = 17", Assert.Single(cap.Entries).Text);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("2:5;", 5)]
    [InlineData("2:5;;2:1", 5)]
    [InlineData("2:x", 0)]
    [InlineData("2:5;a:1", 5)]
    public void AssembleFromString_RaisesOnMalformedPieceKeepingEarlierPairs(string text, int damage)
    {
        var record = new BonusBattleInfo();
        // Pairs are stored as they are read, so a bad piece stops the rest but undoes nothing. In
        // "2:5;;2:1" the empty second piece raises, the last pair is never reached and the damage
        // stays 5, not 6. An empty text raises as well.
        Assert.Throws<FormatException>(() => record.AssembleFromString(text));
        Assert.Equal((BigDecimal)damage, record.damageBonus);
    }

    [Theory]
    [InlineData(null, true, 0)]
    [InlineData("", true, 0)]
    [InlineData("2:5;", false, 5)]
    [InlineData("2:5:9;3", false, 5)]
    public void TryAssemble_ForTableRows_LogsInsteadOfThrowing(string? text, bool ok, int damage)
    {
        var record = new BonusBattleInfo();
        using var cap = Log.Capture();
        // Null and empty text count as a row without bonuses and succeed. A malformed row returns
        // false, keeps what was read before the bad piece and logs one error carrying the row's
        // label, so that the row can be found.
        Assert.Equal(ok, record.TryAssembleFromString(text, "ItemConfig ID = 7"));
        Assert.Equal((BigDecimal)damage, record.damageBonus);
        Assert.Equal(ok ? 0 : 1, cap.Entries.Count(e => e.Level == LogLevel.Error && e.Text.Contains("ItemConfig ID = 7", StringComparison.Ordinal)));
        // Percentages are read as whole numbers here: 2.5 is refused.
        Assert.False(record.TryAssembleFromStringToPercentageUp("1:2.5", "row"));
    }

    [Fact]
    public void Add_SumsEverythingAndSkipsMissingSubRecords()
    {
        var target = new BonusBattleInfo();
        var other = new BonusBattleInfo();
        other.Add(2, 4);
        // Percentage codes form a separate numbering: 14 is damage against Zako here, while in the
        // plain Add it is the extra critical rate.
        other.AddAttributePercentageUP(14, 3);
        other.damageReductionAndParryDamagePercentageUpAgainstBoss = 2;
        other.multiStrikeLevel = 1;
        other.bonusBattleInfoWhenHPFull!.Add(1, 1);
        // The same record is listed twice, so each expected sum is double: 4 + 4 damage, and 300 +
        // 300 HP in the nested record.
        target.Add(new List<BonusBattleInfo> { other, other });
        Assert.Equal((BigDecimal)8, target.damageBonus);
        Assert.Equal(6f, target.damagePercentageUpAgainstZako);
        Assert.Equal(4f, target.damageReductionAndParryDamagePercentageUpAgainstBoss);
        Assert.Equal(2, target.multiStrikeLevel);
        Assert.Equal((BigDecimal)600, target.bonusBattleInfoWhenHPFull!.HPBonus);

        // The true argument gives a record without nested records. Adding in either direction must
        // skip the missing side, neither failing nor creating it.
        var bare = new BonusBattleInfo(true);
        target.Add(bare);
        bare.Add(target);
        Assert.Null(bare.bonusBattleInfoWhenHPFull);
        Assert.Equal((BigDecimal)600, target.bonusBattleInfoWhenHPFull.HPBonus);
    }

    [Fact]
    public void CopyFrom_KeepsReceiversOwnExtraValues()
    {
        var source = new BonusBattleInfo();
        source.Add(1, 2);
        source.goldDropRateUp = 4;
        source.shieldValuePercentageUp = 99;
        source.extraParryRate = 1.5f;
        var target = new BonusBattleInfo { shieldValuePercentageUp = 30 };
        BonusBattleInfo? sub = target.bonusBattleInfoWhenHasDebuff;
        target.CopyFrom(source);
        // The shield percentage is left out of the copy: the receiver keeps its 30 although the
        // source holds 99.
        Assert.Equal(30f, target.shieldValuePercentageUp);
        Assert.Equal((BigDecimal)600, target.HPBonus);
        Assert.Equal(4, target.goldDropRateUp);
        Assert.Equal(1.5f, target.extraParryRate);
        // Nested records keep their identity, so references taken before the copy still point into
        // the target.
        Assert.Same(sub, target.bonusBattleInfoWhenHasDebuff);
    }

    [Fact]
    public void Multiply_ScalesLevelsByTheWholeFactor()
    {
        var record = new BonusBattleInfo { multiStrikeLevel = 3, extraCriticalRate = 2, HPPercentageUp = 10, damageReductionAndParryDamagePercentageUpAgainstElite = 5 };
        record.Add(2, 10);
        BonusBattleInfo scaled = BonusBattleInfo.Multiply(record, 2.7);
        Assert.Equal((BigDecimal)27, scaled.damageBonus);
        // Levels and extra rates use the factor cut to a whole number: 2.7 counts as 2, giving 3 *
        // 2 = 6, while flat and percentage values use the full 2.7. A factor below 1 therefore
        // wipes the levels.
        Assert.Equal(6, scaled.multiStrikeLevel);
        Assert.Equal(4f, scaled.extraCriticalRate);
        Assert.Equal(27, scaled.HPPercentageUp, 9);
        // The damage reduction against elites is not carried into the scaled record.
        Assert.Equal(0f, scaled.damageReductionAndParryDamagePercentageUpAgainstElite);
        Assert.Equal(0, BonusBattleInfo.Multiply(record, 0.5).multiStrikeLevel);
        Assert.Equal(3, record.multiStrikeLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PickIntoItsOwnFirstRecord_GivesWhatMaxOrMinGives(bool larger)
    {
        // Builds a fresh record on every call, because the in-place pick overwrites its first
        // input and the expected result needs an untouched one.
        static BonusBattleInfo First()
        {
            var a = new BonusBattleInfo { goldDropRateUp = 5, HPPercentageUp = 1, blessingLevel = 4, extraParryRate = 2, shieldValuePercentageUp = 9 };
            a.Add(2, 5);
            a.bonusBattleInfoWhenHasDebuff!.HPPercentageUp = 8;
            return a;
        }
        var b = new BonusBattleInfo { goldDropRateUp = 7, HPPercentageUp = 3, blessingLevel = 2, extraParryRate = 1 };
        b.Add(2, -1);
        BonusBattleInfo expected = larger ? BonusBattleInfo.Max(First(), b) : BonusBattleInfo.Min(First(), b);

        BonusBattleInfo a = First();
        // Target and first input are the same object, so inputs must be read before the target is
        // emptied. Clearing first would turn the larger blessing level into 2 instead of 4.
        BonusBattleInfo.PickInto(a, a, b, larger);

        Assert.Equal((expected.HPPercentageUp, expected.blessingLevel, expected.damageBonus, expected.extraParryRate), (a.HPPercentageUp, a.blessingLevel, a.damageBonus, a.extraParryRate));
        // Fields the pick does not compare end at zero rather than keeping the values a held
        // before, its nested record included.
        Assert.Equal((0.0, 0f, 0.0), (a.goldDropRateUp, a.shieldValuePercentageUp, a.bonusBattleInfoWhenHasDebuff!.HPPercentageUp));
    }

    [Fact]
    public void MultiplyInto_EmptiesItsTargetFirst()
    {
        var target = new BonusBattleInfo { shieldValuePercentageUp = 4, talentUp = 9 };
        target.bonusBattleInfoWhenHPFull!.dpsPercentageUp = 3;
        var source = new BonusBattleInfo { multiStrikeLevel = 3, HPPercentageUp = 10 };

        BonusBattleInfo.MultiplyInto(target, source, 2);

        Assert.Equal((6, 20.0), (target.multiStrikeLevel, target.HPPercentageUp));
        // These fields are zero in the source, so leftovers of the target would show here, also
        // inside the nested record.
        Assert.Equal((0f, 0.0, 0.0), (target.shieldValuePercentageUp, target.talentUp, target.bonusBattleInfoWhenHPFull.dpsPercentageUp));
    }

    [Fact]
    public void MaxAndMin_LeaveRatesAtZero()
    {
        var a = new BonusBattleInfo { goldDropRateUp = 5, HPPercentageUp = 1, blessingLevel = 4 };
        var b = new BonusBattleInfo { goldDropRateUp = 7, HPPercentageUp = 3, blessingLevel = 2 };
        a.Add(2, 5);
        b.Add(2, -1);
        BonusBattleInfo max = BonusBattleInfo.Max(a, b);
        BonusBattleInfo min = BonusBattleInfo.Min(a, b);
        // The gold drop rate is not compared: inputs of 5 and 7 still give 0.
        Assert.Equal(0, max.goldDropRateUp);
        Assert.Equal((3.0, 4, (BigDecimal)5), (max.HPPercentageUp, max.blessingLevel, max.damageBonus));
        Assert.Equal((1.0, 2, (BigDecimal)(-1)), (min.HPPercentageUp, min.blessingLevel, min.damageBonus));
        Assert.NotNull(max.bonusBattleInfoWhenHPFull);
    }

    [Fact]
    public void PercentageRaises_ScaleFlatValues()
    {
        var record = new BonusBattleInfo();
        record.Add(1, 1);
        record.AddBonusBattleInfoOnlyWithPercentageUp(new BonusBattleInfo { HPPercentageUp = 50 });
        Assert.Equal((BigDecimal)450, record.HPBonus);
        // The argument is a fraction, whereas HPPercentageUp counts in percent: 300 raised by 50
        // percent is 450, and 450 raised by 0.1 is 495. Neither call leaves a percentage behind,
        // so no raise is applied twice.
        record.ApplyPercentageUpOnBonus(0.1);
        Assert.Equal((BigDecimal)495, record.HPBonus);
        Assert.Equal(0, record.HPPercentageUp);
    }

    [Theory]
    [InlineData(5, 0, true, false)]
    [InlineData(0, -3, false, true)]
    [InlineData(2, -2, false, false)]
    public void BuffOrDebuff_FollowsTheNonFlatSum(double percent, int level, bool buff, bool debuff)
    {
        // The shield's 50 and the flat HP stay out of the sum; otherwise the second and third rows
        // would count as buffs. With 2 and -2 the sum is 0, which is neither buff nor debuff.
        var record = new BonusBattleInfo { dpsPercentageUp = percent, resistanceLevel = level, shieldValuePercentageUp = 50 };
        record.Add(1, 100);
        Assert.Equal((buff, debuff), (record.isBuff(), record.isDebuff()));
    }
}
