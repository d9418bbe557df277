/*
 * Checks that writes to combat records and buffs move their change stamps, and that results kept
 * by BattleLogic and BuffManager follow the objects they were computed from. The stamp tests
 * compare a stamp before and after a write. The others fill a result, then write in place or swap
 * in another object, and compare with a new object's answer or a known number. Swapped objects are
 * built by the same writes as the old ones, since equal stamps are the case where a check of the
 * stamp alone would fail.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Rules;

/// <summary>
/// The fight memos are checked by change stamps, not values: every write of a covered value must
/// move its stamp, and a memo must follow another record or buff in the same place even when the
/// stamps happen to be equal (fresh objects written alike carry equal stamps).
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ChangeStampTests : StaticStateTest
{
    /// <summary>
    /// These names are looked up by reflection on BaseBattleInfo, and each becomes a test case
    /// through CombatValueNames. A renamed property must be renamed here as well, or its case
    /// fails.
    /// </summary>
    private static readonly string[] CombatValues =
        ["HP", "hpps", "dps", "damageAttack", "damageReduction", "criticalRate", "parryRate", "criticalDamage", "parryDamage"];

    public static TheoryData<string> CombatValueNames() => new(CombatValues);

    [Theory]
    [MemberData(nameof(CombatValueNames))]
    public void EveryCombatValueWrite_MovesTheStamp_EvenOfAnEqualValue(string name)
    {
        var record = new EnemyBattleInfo();
        // A public field could be written without any code running, so the stamp could not move.
        // The value must therefore be a property.
        Assert.Null(typeof(BaseBattleInfo).GetField(name));
        System.Reflection.PropertyInfo property = typeof(BaseBattleInfo).GetProperty(name)!;
        long before = record.CombatValuesStamp;

        // Writes back the value just read, so only the act of writing can move the stamp. A moved
        // stamp thus means a write took place, not that the value differs.
        property.SetValue(record, property.GetValue(record));

        Assert.NotEqual(before, record.CombatValuesStamp);
    }

    [Fact]
    public void BuffIdAndValueWrites_MoveTheStamp_AndTheIntegerValueFollows()
    {
        var buff = new BuffInfo(30001, "strike", -1, 150);
        // The integer is read before the value is written, so an integer kept from 150 would show
        // up in the later checks.
        Assert.Equal(150, buff.ValueAsInt);
        long stamp = buff.ValueStamp;

        buff.buffID = buff.buffID;
        Assert.NotEqual(stamp, buff.ValueStamp);
        stamp = buff.ValueStamp;
        buff.buffValue = 75;
        Assert.NotEqual(stamp, buff.ValueStamp);
        Assert.Equal(75, buff.ValueAsInt);
        // The compound assignment reads 75 and writes 37.5 through the setter. The expected
        // integer goes through BigDecimal too, so the type's own conversion decides the rounding.
        buff.buffValue /= 2;
        Assert.Equal((int)(BigDecimal)37.5, buff.ValueAsInt);
    }

    [Fact]
    public void Tap_OnAnotherDefenderWithEqualStamps_UsesThatDefendersValues()
    {
        PlayerBattleInfo player = new() { damageAttack = 1000, criticalRate = 30, criticalDamage = 500 };
        EnemyBattleInfo first = Enemy(reduction: 20, parryRate: 10);
        EnemyBattleInfo second = Enemy(reduction: 70, parryRate: 90);
        // This is the precondition of the test: with different stamps, a check of the stamp alone
        // would already notice the swap.
        Assert.Equal(first.CombatValuesStamp, second.CombatValuesStamp);

        string onFirst = Tap(player, first, 0.5f);
        string onSecond = Tap(player, second, 0.5f);
        // With critical rating 30, a draw of 0.08 is critical against parry rating 10 (chance
        // about 0.1025) but not against 90 (about 0.0205). Chances kept from the first defender
        // would therefore change this outcome.
        string criticalOnSecond = Tap(player, second, 0.08f);

        var fresh = new PlayerBattleInfo();
        fresh.CopyFrom(player);
        EnemyBattleInfo freshSecond = Enemy(reduction: 70, parryRate: 90);
        // The text from Tap includes the hit points left, so the fresh enemy must take the same
        // two taps in the same order. The plain taps differ by the reduction: (1000 − 20) × 3 =
        // 2940 on the first and (1000 − 70) × 3 = 2790 on the second.
        Assert.Equal(Tap(fresh, freshSecond, 0.5f), onSecond);
        Assert.Equal(Tap(fresh, freshSecond, 0.08f), criticalOnSecond);
        Assert.NotEqual(onFirst, onSecond);
    }

    [Theory]
    [InlineData("attacker dps")]
    [InlineData("defender healing")]
    [InlineData("other defender")]
    public void DamagePerSecond_FollowsBothRecordsAndTheDefender(string change)
    {
        var player = new PlayerBattleInfo { dps = 500, hpps = 7 };
        var enemy = new EnemyBattleInfo { dps = 90, hpps = 40 };
        BattleLogic logic = BattleLogic.Instance;
        BigDecimal before = logic.CalculateDPS(player, enemy);
        Assert.Equal((BigDecimal)460, before);
        // The rule is the attacker's dps less the defender's hpps: 500 − 40 = 460 one way and 90 −
        // 7 = 83 the other. Asking both ways shows that the two directions are not mixed up.
        Assert.Equal((BigDecimal)83, logic.CalculateDPS(enemy, player));

        BaseBattleInfo defender = enemy;
        switch (change)
        {
            case "attacker dps": player.dps = 800; break;
            case "defender healing": enemy.hpps = 100; break;
            case "other defender": defender = new EnemyBattleInfo { dps = 90, hpps = 300 }; break;
        }
        BigDecimal after = logic.CalculateDPS(player, defender);

        Assert.Equal(player.dps - defender.hpps, after);
        Assert.NotEqual(before, after);
    }

    /// <summary>
    /// Sums the buff values weighted by the level in each buff's row. With the scripted integer 99,
    /// only full hundreds give a strike: 250 gives 2 and 420 gives 4.
    /// </summary>
    [Fact]
    public void LevelSums_FollowValuesWrittenInPlace_AndRowLevels()
    {
        var strikeRow = new MonsterConfigManager.BuffConfig { buffID = 30001, multiStrikeLevel = 1 };
        var clickRow = new MonsterConfigManager.BuffConfig { buffID = 30002, assistantAttackLevel = 1 };
        // TryAdd keeps a row that is already there, so the later write to strikeRow counts only if
        // its id was free at this point.
        MonsterConfigManager.buffConfigDic.TryAdd(strikeRow.buffID, strikeRow);
        MonsterConfigManager.buffConfigDic.TryAdd(clickRow.buffID, clickRow);
        BuffManager buffs = BuffManager.Instance;
        buffs.AddBuff(30001, "strike", -1, 250);
        buffs.AddBuff(30002, "click", -1, 4);
        int Strikes()
        {
            EngineRandom.Current = new ScriptedRandom().WithIntegers(99);
            return buffs.GetExtraMultiStrikeTimes();
        }

        Assert.Equal(2, Strikes());
        Assert.Equal(4, buffs.GetExtraAutoClickTimesPerSecond());
        buffs.activatedBuffList[0].buffValue = 420;
        buffs.activatedBuffList[1].buffValue = 9;
        Assert.Equal(4, Strikes());
        Assert.Equal(9, buffs.GetExtraAutoClickTimesPerSecond());
        strikeRow.multiStrikeLevel = 2;
        // Only the row changed and no buff was written, so the buff stamps stay as they were: 420
        // × 2 = 840 gives 8 strikes.
        Assert.Equal(8, Strikes());
        buffs.activatedBuffList[1].buffValue = 80;
        Assert.Equal(80, buffs.GetExtraAutoClickTimesPerSecond());
        // Changing the id moves the second buff from the click sum to the strike sum. That makes
        // 840 + 80 × 2 = 1000, so 10 strikes, and leaves no clicks.
        buffs.activatedBuffList[1].buffID = 30001;
        Assert.Equal(10, Strikes());
        Assert.Equal(0, buffs.GetExtraAutoClickTimesPerSecond());
    }

    [Fact]
    public void DamageDealtMultiple_FollowsAnotherBuffInTheSamePlaceAndAnIdWrittenInPlace()
    {
        var row = new MonsterConfigManager.BuffConfig { buffID = BuffManager.DealDamageBuffID, maxStackTimes = 5 };
        MonsterConfigManager.buffConfigDic.TryAdd(row.buffID, row);
        BuffManager buffs = BuffManager.Instance;
        buffs.AddBuff(BuffManager.DealDamageBuffID, "fury", 10f, 30);
        // Computes the expected multiple in a new manager over the same live list, so it follows
        // each change without any kept result.
        BigDecimal Fresh() => new BuffManager { activatedBuffList = buffs.activatedBuffList }.CheckBuffDealDMGMultiple();
        BigDecimal first = buffs.CheckBuffDealDMGMultiple();

        // A new buff written alike carries the same stamp as the one it replaces.
        var replacement = new BuffInfo(BuffManager.DealDamageBuffID, "fury", 10f, 70);
        Assert.Equal(buffs.activatedBuffList[0].ValueStamp, replacement.ValueStamp);
        buffs.activatedBuffList[0] = replacement;
        BigDecimal replaced = buffs.CheckBuffDealDMGMultiple();
        Assert.Equal(Fresh(), replaced);
        Assert.NotEqual(first, replaced);

        buffs.activatedBuffList[0].buffID = BuffManager.ReceiveDamageBuffID;
        // With its id changed, the only buff no longer counts towards damage dealt, and the
        // multiple without such a buff is 1.
        Assert.Equal((BigDecimal)1, buffs.CheckBuffDealDMGMultiple());
    }

    [Fact]
    public void Burning_FollowsAnotherPlayerWithAnEqualStamp()
    {
        var battle = new RecordingBattleController();
        BattleController.Current = battle;
        battle.playerBattleInfo = new PlayerBattleInfo { HP = 10000 };
        BuffManager buffs = BuffManager.Instance;
        buffs.AddBuff(BuffManager.BurningBuffID, "burn", 5f, 5);
        BigDecimal first = buffs.CheckBuffReceiveExtraDMG();

        // Both players are made by a single write of HP, so their stamps match and only the object
        // itself tells them apart.
        battle.playerBattleInfo = new PlayerBattleInfo { HP = 40000 };
        BigDecimal second = buffs.CheckBuffReceiveExtraDMG();

        Assert.Equal(new BuffManager { activatedBuffList = buffs.activatedBuffList }.CheckBuffReceiveExtraDMG(), second);
        Assert.NotEqual(first, second);
    }

    /// <summary>
    /// Two enemies from here get the same properties written in the same order whatever the
    /// arguments are, which is what makes their stamps equal.
    /// </summary>
    private static EnemyBattleInfo Enemy(int reduction, int parryRate) =>
        new() { damageReduction = reduction, parryRate = parryRate, parryDamage = 30, HP = 1e9, recentHP = 1e9 };

    /// <summary>
    /// Puts the hit points left into the text, so two results match only if the enemies also
    /// started the tap with equal hit points.
    /// </summary>
    private static string Tap(PlayerBattleInfo player, EnemyBattleInfo enemy, float draw)
    {
        EngineRandom.Current = new ScriptedRandom(draw);
        BigDecimal damage = BattleLogic.Instance.CalculateClickDamage(player, enemy, out bool critical, out bool parry, 1.5f, 2);
        return $"{damage} {critical} {parry} {enemy.recentHP}";
    }
}
