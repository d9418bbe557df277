/*
 * Pins the numbers behind taps, skill hits, direct damage, healing, damage per second and goblin
 * gold with small hand-checked inputs. The chance tests set EngineRandom.Current to one scripted
 * draw, call BattleLogic.Instance and compare amounts and flags. A low draw is critical, a high
 * one is parried, and the range between is a plain hit. Player and Enemy give a standard pair, so
 * a test names only the values it is about.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Rules;

[Collection(StaticsCollection.Name)]
public sealed class CombatFormulaTests : StaticStateTest
{
    /// <summary>
    /// A tap sets the player's critical rating against the enemy's parry rating, both 10 by
    /// default. The player's own parry rating is 1, so a formula reading the wrong side would give
    /// other chances.
    /// </summary>
    private static PlayerBattleInfo Player(double damage = 100, double critical = 10, double criticalDamage = 50) =>
        new() { damageAttack = damage, criticalRate = critical, criticalDamage = criticalDamage, parryRate = 1, HP = 1000, recentHP = 1000 };

    /// <summary>
    /// The critical rating of 1 plays the same part here. The 10000 hit points exceed the damage in
    /// the tap tests, so no expected amount is cut short.
    /// </summary>
    private static EnemyBattleInfo Enemy(double reduction = 20, double parry = 10, double parryDamage = 30) =>
        new() { damageReduction = reduction, parryRate = parry, parryDamage = parryDamage, criticalRate = 1, HP = 10000, recentHP = 10000 };

    // Equal ratings give 5 % for each outcome: below 0.05 critical, above 0.95 parried.
    [Theory]
    [InlineData(0.04f, 30, 20, 780, true, false)]
    [InlineData(0.96f, 30, 20, 300, false, true)]
    [InlineData(0.5f, 30, 20, 480, false, false)]
    [InlineData(0.96f, 0, 20, 480, false, false)]
    [InlineData(0.5f, 30, 150, 0, false, false)]
    public void Tap_WithScriptedDraw_TakesItsOutcome(float draw, double parryDamage, double reduction, double expected, bool critical, bool parry)
    {
        EngineRandom.Current = new ScriptedRandom(draw);
        EnemyBattleInfo enemy = Enemy(reduction, parryDamage: parryDamage);

        // The factors 2 and 3 multiply the whole hit. Plain is (100 − 20) × 6 = 480, critical is
        // (150 − 20) × 6 = 780 and parried is (80 − 30) × 6 = 300. With parry damage 0 the high
        // draw is reported as a plain hit, and a reduction of 150 gives 0, not a negative hit.
        BigDecimal dealt = BattleLogic.Instance.CalculateClickDamage(Player(), enemy, out bool isCritical, out bool isParry, 2f, 3f);

        Assert.Equal((expected, critical, parry), ((double)dealt, isCritical, isParry));
        Assert.Equal(10000 - expected, (double)enemy.recentHP);
    }

    // A critical rating three times the parry rating: 1.05² − 1 = 0.1025 critical, 1.05^log2(4/3) − 1 ≈ 0.0205 parry.
    [Theory]
    [InlineData(0.1f, true, false)]
    [InlineData(0.103f, false, false)]
    [InlineData(0.979f, false, false)]
    [InlineData(0.981f, false, true)]
    public void Tap_RatingRatio_SetsTheChances(float draw, bool critical, bool parry)
    {
        EngineRandom.Current = new ScriptedRandom(draw);

        // The parry range starts at about 1 − 0.0205 = 0.9795, so 0.979 is still plain and 0.981
        // is parried. At the other end 0.1 is critical and 0.103 is not, which holds both limits
        // closely.
        BattleLogic.Instance.CalculateClickDamage(Player(critical: 30), Enemy(), out bool isCritical, out bool isParry, 1f, 1f);

        Assert.Equal((critical, parry), (isCritical, isParry));
    }

    [Theory]
    [InlineData(0.949f, true, false)]
    [InlineData(0.9999f, false, false)]
    public void Tap_ExtraCriticalRate_IsCappedAndRemovesParry(float draw, bool critical, bool parry)
    {
        EngineRandom.Current = new ScriptedRandom(draw);
        PlayerBattleInfo player = Player();
        // An extra rate of 100 alone would make every tap critical. The draw of 0.9999 must still
        // be plain, so the chance stops short of 1, and the hit is not parried although the draw
        // is at the parry end.
        player.extraCriticalRate = 100;

        BattleLogic.Instance.CalculateClickDamage(player, Enemy(), out bool isCritical, out bool isParry, 1f, 1f);

        Assert.Equal((critical, parry), (isCritical, isParry));
    }

    [Fact]
    public void Tap_OnImmortal_SumsDamageAndKeepsHitPoints()
    {
        EngineRandom.Current = new ScriptedRandom(0.5f);
        EnemyBattleInfo enemy = Enemy();
        enemy.isImmortal = true;

        BattleLogic.Instance.CalculateClickDamage(Player(), enemy, out _, out _, 1f, 1f);

        // The 80 dealt goes to the running sum and the hit points stay at 10000.
        Assert.Equal((10000.0, 80.0), ((double)enemy.recentHP, (double)enemy.accumulatedDamage));
    }

    [Fact]
    public void Tap_AgainstZeroParryRating_CountsTheRatingAsOne()
    {
        // A newbie-table enemy can carry a zero rating; the ratio then stays defined.
        EngineRandom.Current = new ScriptedRandom(0.5f);

        // With the rating counted as 1 the ratio is 10, so the critical chance is 1.05^log2(11) −
        // 1, about 0.18. The draw of 0.5 lies above it, and the tap is a plain 100 − 20 = 80.
        BigDecimal dealt = BattleLogic.Instance.CalculateClickDamage(Player(), Enemy(parry: 0), out bool isCritical, out _, 1f, 1f);

        Assert.Equal((80.0, false), ((double)dealt, isCritical));
    }

    [Theory]
    [InlineData(0.1f, 350, true)]
    [InlineData(0.5f, 100, false)]
    public void Tap_OnGoblin_EarnsGoldWithoutTouchingHitPoints(float draw, double gold, bool critical)
    {
        EngineRandom.Current = new ScriptedRandom(draw);
        // The gold for a plain tap is this amount, without the player's attack or the enemy's
        // reduction.
        GameData.Instance.goblinClickGoldNum = 100;
        EnemyBattleInfo goblin = Enemy();
        goblin.isGoblin = true;

        // The same ratings give only a 5 % critical chance on an ordinary enemy, yet a draw of 0.1
        // is critical here, so a goblin uses a higher chance. That tap earns 350, which is 3.5
        // times the plain gold.
        BigDecimal dealt = BattleLogic.Instance.CalculateClickDamage(Player(), goblin, out bool isCritical, out _, 1f, 1f);

        Assert.Equal((gold, gold, critical, 10000.0), ((double)dealt, (double)goblin.accumulatedDamage, isCritical, (double)goblin.recentHP));
    }

    // Enemy damage 1000, player reduction 100 and parry damage 200, raise b = 50 %, skill multiplier 2.
    [Theory]
    [InlineData(0.5f, false, 1700, false, false)]
    [InlineData(0.99f, false, 1400, false, true)]
    [InlineData(0.01f, false, 1700 + 300, true, false)]
    [InlineData(0.01f, true, 1700, false, false)]
    [InlineData(0.99f, true, 1700, false, false)]
    public void SkillDamage_WithBossRaise_StrengthensReductionAndParry(float draw, bool skip, double expected, bool critical, bool parry)
    {
        EngineRandom.Current = new ScriptedRandom(draw);
        BattleController.Current = new RecordingBattleController { EnemyTypeReductionBonus = 50 };
        var enemy = new EnemyBattleInfo { damageAttack = 1000, criticalRate = 10, criticalDamage = 300 };
        var player = new PlayerBattleInfo { damageReduction = 100, parryRate = 10, parryDamage = 200 };
        var skill = new MosASkillConfigManager.MonsterActiveSkillConfig { damageMultiplier = 2 };

        // The raise turns the reduction of 100 into 150 and the parry damage of 200 into 300.
        // Plain is (1000 − 150) × 2 = 1700. The critical damage of 300 is added and the parry
        // damage subtracted after the multiplier, unlike in a tap, where critical damage is a
        // percentage. With skip set, even the extreme draws give the plain hit.
        BigDecimal damage = BattleLogic.Instance.CalculateSkillDamage(enemy, player, skill, out bool isCritical, out bool isParry, skip);

        Assert.Equal((expected, critical, parry), ((double)damage, isCritical, isParry));
    }

    [Fact]
    public void SkillDamage_PlayerExtraParry_LiftsParryToItsCap()
    {
        // Parries take the top of the range, so a draw of 0.26 is parried only when the chance is
        // above about 0.74. The hit is then 1000 − 100 = 900.
        EngineRandom.Current = new ScriptedRandom(0.26f);
        var enemy = new EnemyBattleInfo { damageAttack = 1000, criticalRate = 0 };
        var player = new PlayerBattleInfo { parryRate = 0, parryDamage = 100, extraParryRate = 100 };

        BigDecimal damage = BattleLogic.Instance.CalculateSkillDamage(enemy, player, new MosASkillConfigManager.MonsterActiveSkillConfig { damageMultiplier = 1 }, out _, out bool isParry);

        Assert.Equal((900.0, true), ((double)damage, isParry));
    }

    /// <summary>
    /// An ordinary target returns what it really lost, so 500 on 300 hit points deals 300. An
    /// immortal one returns and sums the full 500, and a goblin returns 0 and stays untouched.
    /// </summary>
    [Theory]
    [InlineData(500, 300, false, false, 300, 0, 0)]
    [InlineData(200, 300, false, false, 200, 100, 0)]
    [InlineData(300, 300, false, false, 300, 0, 0)]
    [InlineData(0, 300, false, false, 0, 300, 0)]
    [InlineData(500, 300, true, false, 500, 300, 500)]
    [InlineData(500, 300, false, true, 0, 300, 0)]
    public void DealDamageToTarget_AppliesByKind(double damage, double hp, bool immortal, bool goblin, double dealt, double left, double summed)
    {
        var target = new EnemyBattleInfo { HP = hp, recentHP = hp, isImmortal = immortal, isGoblin = goblin };

        BigDecimal result = BattleLogic.Instance.DealDamageToTarget(target, damage);

        Assert.Equal((dealt, left, summed), ((double)result, (double)target.recentHP, (double)target.accumulatedDamage));
    }

    [Fact]
    public void HealTarget_StopsAtMaximum_AndDpsMayBeNegative()
    {
        var target = new PlayerBattleInfo { HP = 1000, recentHP = 900, hpps = 50 };

        // Healing 900 by 250 would give 1150, so the maximum of 1000 decides. The damage per
        // second below is 20 − 50 = −30, which is not raised to zero.
        BattleLogic.Instance.HealTarget(target, 250);

        Assert.Equal(1000.0, (double)target.recentHP);
        Assert.Equal(-30.0, (double)BattleLogic.Instance.CalculateDPS(new EnemyBattleInfo { dps = 20 }, target));
    }

    /// <summary>
    /// The steps are steep: the second rebirth pays 256 times the first, and the third about 34
    /// times the second.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 330_000_000)]
    [InlineData(2, 84_480_000_000)]
    [InlineData(3, 2_886_840_000_000)]
    public void GoblinTapGold_IsNoneBeforeTheFirstRebirth_AndGrowsWithRebirths(int rebirths, double gold)
    {
        Assert.Equal(gold, BattleLogic.Instance.CalculateGoblinBattleClickGoldAmount(new C_PlayerInfo { rebornTimes = rebirths }));
    }
}
