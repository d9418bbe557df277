/*
 * Drives the shared BattleLogic and BuffManager, and ProductMemo directly, and compares their
 * answers with ones from new objects or plain arithmetic. The tests of kept results run a
 * calculation once to fill what is kept, change one input, then run it again. Fighter and
 * TapEveryOutcome supply the records and the comparable strings, while Parse and Exact carry exact
 * number forms through the zero-damage test. The tests write process-wide state such as
 * EngineRandom.Current and BattleController.Current, so the class sits in an xUnit collection,
 * whose tests do not run in parallel with each other.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Rules;

/// <summary>
/// The fight's call sites that check a kept result by a key instead of its operands: each key
/// changes once and the result must be what fresh inputs give, and must differ from before, so a
/// key that misses a change cannot pass. The zero-damage hit is held to the plain hit rule.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class CallSiteKeysTests : StaticStateTest
{
    // Every outcome at some rate: critical, plain, parried.
    private static readonly float[] Draws = [0.01f, 0.2f, 0.4f, 0.6f, 0.8f, 0.99f];

    // A 50-digit value, so that products are cut.
    private static readonly BigDecimal Wide = new(BigInteger.Parse("12345678901234567890123456789012345678901234567891", CultureInfo.InvariantCulture), 7);

    /// <summary>
    /// The first run fills what is kept, the second must equal a run on two new fighters. The
    /// results hold no hit points, so the damage the old defender has already taken does not
    /// disturb the comparison.
    /// </summary>
    [Theory]
    [InlineData("attacker's extra critical rate")]
    [InlineData("defender's extra parry rate")]
    [InlineData("player defender, then an enemy")]
    [InlineData("enemy defender, then a player")]
    public void TapChances_FollowTheExtraRatesAndTheDefender(string change)
    {
        BaseBattleInfo attacker = Fighter(player: true, extraCritical: 10, extraParry: 0);
        // The defender starts as an enemy only in the last case. Fighter drops the extra rates for
        // an enemy, so the 20 passed here has no effect there.
        BaseBattleInfo defender = Fighter(player: change != "enemy defender, then a player", extraCritical: 0, extraParry: 20);
        List<string> before = TapEveryOutcome(attacker, defender);

        float extraCritical = 10;
        float extraParry = 20;
        bool defenderIsPlayer = defender is PlayerBattleInfo;
        // Each case changes the live record and the matching local together. The locals later
        // build the fresh pair, so a case that updated only one of the two would compare different
        // inputs.
        switch (change)
        {
            case "attacker's extra critical rate": extraCritical = 45; ((PlayerBattleInfo)attacker).extraCriticalRate = 45; break;
            case "defender's extra parry rate": extraParry = 50; ((PlayerBattleInfo)defender).extraParryRate = 50; break;
            case "player defender, then an enemy": defenderIsPlayer = false; defender = Fighter(player: false, 0, 0); break;
            case "enemy defender, then a player": defenderIsPlayer = true; defender = Fighter(player: true, 0, extraParry); break;
        }
        List<string> after = TapEveryOutcome(attacker, defender);

        List<string> fresh = TapEveryOutcome(Fighter(player: true, extraCritical, 0), Fighter(defenderIsPlayer, 0, extraParry));
        Assert.Equal(fresh, after);
        Assert.NotEqual(before, after);
    }

    /// <summary>
    /// Covers zero damage in two forms, 0 and 0E3, on positive, zero, negative and very large hit
    /// points. The rows with damage 999 and 1000 sit on either side of the point where nothing is
    /// left.
    /// </summary>
    [Theory]
    [InlineData("1000", "0")]
    [InlineData("0", "0")]
    [InlineData("-25", "0")]
    [InlineData("12345678901234567890123456789012345678901234567891E7", "0")]
    [InlineData("1000", "0E3")]
    [InlineData("-25", "0E3")]
    [InlineData("1000", "999")]
    [InlineData("1000", "1000")]
    public void Hit_OfZeroDamage_FollowsThePlainHitRule(string hitPoints, string damage)
    {
        BigDecimal hp = Parse(hitPoints);
        BigDecimal dmg = Parse(damage);
        // The maximum of 1e60 stays above the largest current value in the rows, which is about
        // 1.2e56.
        var target = new EnemyBattleInfo { HP = 1e60, recentHP = hp };

        BigDecimal dealt = BattleLogic.Instance.DealDamageToTarget(target, dmg);

        // The plain rule: the difference decides; the hit points never go below zero.
        BigDecimal left = hp - dmg;
        (BigDecimal expectedDealt, BigDecimal expectedLeft) = left > 0 ? (dmg, left) : (hp, (BigDecimal)0);
        // For hit points of -25 and damage 0 the difference is -25, so the rule expects -25 dealt
        // and 0 left. For 1000 and 1000 the difference is 0, which is not above zero, so the dealt
        // amount is taken from the hit points. Comparing through Exact also holds the exponent, so
        // 0E3 and 0E0 count as different answers.
        Assert.Equal(Exact(expectedDealt), Exact(dealt));
        Assert.Equal(Exact(expectedLeft), Exact(target.recentHP));
    }

    /// <summary>
    /// Checks two forms of Times. In the four-argument form the key stands for the multiple, and in
    /// the form that starts with the key it stands for the value. Operands without a key must be
    /// followed by themselves.
    /// </summary>
    [Theory]
    [InlineData("key")]
    [InlineData("value")]
    [InlineData("factor")]
    [InlineData("shape")]
    public void KeyedProducts_FollowTheKeyAndEveryOtherOperand(string operand)
    {
        var byKeyedMultiple = new ProductMemo();
        var byKeyedValue = new ProductMemo();
        BigDecimal value = Wide;
        BigDecimal multiple = 1.37;
        long key = 1;
        double factor = 1d / 60;
        BigDecimal beforeMultiple = byKeyedMultiple.Times(value, multiple, key, factor);
        BigDecimal beforeValue = byKeyedValue.Times(key, value, factor);
        Assert.Equal(value * multiple * factor, beforeMultiple);
        Assert.Equal(value * factor, beforeValue);

        switch (operand)
        {
            // The key moves together with both operands it can stand for, the multiple in one memo
            // and the value in the other, which is the duty a caller has.
            case "key": key = 2; multiple = 1.38; value = Wide * 3; break;
            // Wide has 57 digits and 1e30 changes the 27th, so a check of the value that looked
            // only at the leading digits would miss the change.
            case "value": value = Wide + 1e30; break;
            case "factor": factor = 1d / 30; break;
            case "shape":
                // The same operands in another shape are another product.
                Assert.Equal(value * factor, byKeyedMultiple.Times(value, factor));
                // Going back to the first shape after another one was asked shows that neither
                // answer is handed out for the other. The case returns early because its operands
                // did not change, so the later checks for a different result would fail.
                Assert.Equal(value * multiple * factor, byKeyedMultiple.Times(value, multiple, key, factor));
                Assert.Equal(value * multiple * factor, byKeyedValue.Times(value, multiple, key, factor));
                Assert.Equal(value * factor, byKeyedValue.Times(key, value, factor));
                return;
        }
        BigDecimal afterMultiple = byKeyedMultiple.Times(value, multiple, key, factor);
        BigDecimal afterValue = byKeyedValue.Times(key, value, factor);

        Assert.Equal(value * multiple * factor, afterMultiple);
        Assert.NotEqual(beforeMultiple, afterMultiple);
        // The keyed value is named by its key alone: a new value under the old key is the caller's fault.
        if (operand != "value")
        {
            Assert.Equal(value * factor, afterValue);
            Assert.NotEqual(beforeValue, afterValue);
        }
    }

    /// <summary>
    /// The player's hit points are doubled while no controller is current, so the third check sees
    /// a change that was made between two calls.
    /// </summary>
    [Fact]
    public void Burning_FollowsThePlayerComingAndGoing()
    {
        var battle = new RecordingBattleController();
        battle.playerBattleInfo.HP = Wide;
        BuffManager buffs = BuffManager.Instance;
        buffs.AddBuff(BuffManager.BurningBuffID, "burn", 5f, 3);
        float seconds = 1f / 60;
        var seen = new List<BigDecimal>();
        void Check(IBattleController? controller)
        {
            BattleController.Current = controller;
            // A new manager has nothing kept, but it shares the live buff list and so sees the
            // same buffs. The float is widened before multiplying, so the expected product uses
            // the float's own value of 1/60 and not the closer double.
            BigDecimal expected = new BuffManager { activatedBuffList = buffs.activatedBuffList }.CheckBuffReceiveExtraDMG() * (double)seconds;
            Assert.Equal(expected, buffs.BurningDamageOver(seconds));
            // Each step must give a value not seen before, otherwise a kept result from an earlier
            // step could pass as the right one.
            Assert.DoesNotContain(expected, seen);
            seen.Add(expected);
        }

        Check(battle);
        Check(null);
        battle.playerBattleInfo.HP = Wide * 2;
        Check(battle);
        buffs.activatedBuffList[0].buffValue = 4;
        Check(battle);
    }

    /// <summary>
    /// Only a player record takes the extra rates; for an enemy both arguments are ignored. The 1e9
    /// hit points outlast the taps: a critical one deals about (1000 × 6 − 25) × 1.5 × 2 = 17,925,
    /// so no result is cut by the hit points left.
    /// </summary>
    private static BaseBattleInfo Fighter(bool player, float extraCritical, float extraParry)
    {
        BaseBattleInfo record = player
            ? new PlayerBattleInfo { extraCriticalRate = extraCritical, extraParryRate = extraParry }
            : new EnemyBattleInfo();
        record.damageAttack = 1000;
        record.criticalRate = 30;
        record.criticalDamage = 500;
        record.parryRate = 10;
        record.parryDamage = 40;
        record.damageReduction = 25;
        record.HP = 1e9;
        record.recentHP = 1e9;
        return record;
    }

    /// <summary>Damage and outcome flags of one tap for each scripted draw.</summary>
    private static List<string> TapEveryOutcome(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
        var results = new List<string>();
        foreach (float draw in Draws)
        {
            // A new scripted source for each tap ties the outcome to this draw alone, however many
            // draws earlier taps used.
            EngineRandom.Current = new ScriptedRandom(draw);
            BigDecimal damage = BattleLogic.Instance.CalculateClickDamage(attacker, defender, out bool critical, out bool parry, 1.5f, 2);
            results.Add($"{draw}: {damage} {critical} {parry}");
        }
        return results;
    }

    /// <summary>
    /// Reads a mantissa with an optional E and exponent, the exponent being 0 when absent. Both are
    /// set as separate properties after construction, so that a text such as 0E3 can state a zero
    /// with an exponent.
    /// </summary>
    private static BigDecimal Parse(string text)
    {
        string[] parts = text.Split('E');
        return new BigDecimal(0, 0) { Mantissa = BigInteger.Parse(parts[0], CultureInfo.InvariantCulture), Exponent = parts.Length == 2 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0 };
    }

    /// <summary>
    /// Writes the stored form and not the numeric value: 1000E0 and 1E3 are equal numbers but
    /// different texts.
    /// </summary>
    private static string Exact(BigDecimal value) => value.Mantissa.ToString(CultureInfo.InvariantCulture) + "E" + value.Exponent.ToString(CultureInfo.InvariantCulture);
}
