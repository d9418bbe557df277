/*
 * Checks that ProductMemo and the BuffManager methods for burning, dealt and taken damage return
 * exactly what plain multiplication gives, even after an input changes. The tests share one
 * pattern: ask once to fill the memo, change one input, ask again, then compare with a freshly
 * computed product. The buff tests work on the static BuffManager, which reads hit points through
 * the current battle controller, stack limits from the buff config and the time from
 * GameTimeManager; the constructor sets these up first.
 */
using System.Globalization;
using System.Numerics;
using Testing;

namespace Game.Tests.Battle.Rules;

/// <summary>
/// The kept products of a hit follow every operand: after a first product fills the memo, one
/// operand changes and the answer must be what the operators give for the new operands, and must
/// differ from the first answer, so a memo that missed the change cannot pass.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class HitProductMemoTests : StaticStateTest
{
    private readonly RecordingBattleController battle = new();

    public HitProductMemoTests()
    {
        BattleController.Current = battle;
        // The clock stays at this value during a test, so no buff runs out between the first and
        // the second answer.
        GameTimeManager.instance.Local_MS = 1_000;
        // The stack limit for dealt-damage buffs is read from this row; one case below lowers it
        // from 5 to 1.
        MonsterConfigManager.buffConfigDic.TryAdd(BuffManager.DealDamageBuffID, new MonsterConfigManager.BuffConfig { buffID = BuffManager.DealDamageBuffID, maxStackTimes = 5 });
    }

    private static BuffManager Buffs => BuffManager.Instance;

    // A 50-digit value, so that products are cut.
    private static readonly BigDecimal Wide = new(BigInteger.Parse("12345678901234567890123456789012345678901234567891", CultureInfo.InvariantCulture), 7);

    /// <summary>
    /// Each case changes a single operand, so a failure names the comparison that the memo lacks.
    /// The last two cases return early, because their answers need not differ from the first one.
    /// </summary>
    [Theory]
    [InlineData("value")]
    [InlineData("multiple")]
    [InlineData("factor")]
    [InlineData("factor sign of zero")]
    [InlineData("shape")]
    public void Product_AfterAnOperandChanges_IsWhatTheOperatorsGive(string operand)
    {
        var memo = new ProductMemo();
        BigDecimal value = Wide;
        BigDecimal multiple = 1.37;
        double factor = 1d / 60;
        BigDecimal before = memo.Times(value, multiple, factor);
        Assert.Equal(value * multiple * factor, before);
        // The second call has the same operands and must repeat the first answer, whether it is
        // kept or computed again.
        Assert.Equal(before, memo.Times(value, multiple, factor));

        switch (operand)
        {
            // The added 1e30 lies far below the 17 or so digits a double could keep of Wide, so a
            // memo that compared operands as doubles would miss this change.
            case "value": value = Wide + 1e30; break;
            case "multiple": multiple = 1.38; break;
            case "factor": factor = 1d / 30; break;
            case "factor sign of zero":
                // 0 and -0d are equal under ==, so a memo may answer the second from the first.
                // Either way the result must match the operators for both signs.
                factor = 0;
                Assert.Equal(value * multiple * factor, memo.Times(value, multiple, factor));
                factor = -0d;
                Assert.Equal(value * multiple * factor, memo.Times(value, multiple, factor));
                return;
            case "shape":
                // The same operands in the other shapes are other products.
                Assert.Equal(value * multiple, memo.Times(value, multiple));
                Assert.Equal(value * factor, memo.Times(value, factor));
                Assert.Equal(before, memo.Times(value, multiple, factor));
                return;
        }
        BigDecimal after = memo.Times(value, multiple, factor);

        Assert.Equal(value * multiple * factor, after);
        Assert.NotEqual(before, after);
    }

    /// <summary>
    /// A product handed back to its own memo as an operand (the memo gives it where it keeps it)
    /// is multiplied as the value it was, and the memo keeps that value as the operand: asked
    /// again with the new product, it must multiply that, not answer with it.
    /// </summary>
    [Theory]
    [InlineData("by double")]
    [InlineData("by value, as the value")]
    [InlineData("by value, as the multiple")]
    [InlineData("by value then double")]
    [InlineData("keyed multiple")]
    public void OwnProductAsOperand_IsTheValueItWas(string shape)
    {
        var memo = new ProductMemo();
        BigDecimal multiple = 1.37;
        const double factor = 3;
        BigDecimal first;
        BigDecimal second;
        BigDecimal third;
        switch (shape)
        {
            case "by double":
                first = memo.Times(Wide, factor);
                second = memo.Times(memo.Times(Wide, factor), factor);
                // At this point the memo holds the operand first and the product second. If
                // writing the product had also overwritten the kept operand, this call would look
                // like a repeat and return second unchanged.
                third = memo.Times(second, factor);
                Assert.Equal((first * factor, second * factor), (second, third));
                break;
            case "by value, as the value":
                first = memo.Times(Wide, multiple);
                second = memo.Times(memo.Times(Wide, multiple), multiple);
                third = memo.Times(second, multiple);
                Assert.Equal((first * multiple, second * multiple), (second, third));
                break;
            case "by value, as the multiple":
                // The operands are swapped here, so that the kept product comes back in the second
                // position, which the memo has to protect separately.
                first = memo.Times(multiple, Wide);
                second = memo.Times(multiple, memo.Times(multiple, Wide));
                third = memo.Times(multiple, second);
                Assert.Equal((multiple * first, multiple * second), (second, third));
                break;
            case "by value then double":
                first = memo.Times(Wide, multiple, factor);
                second = memo.Times(memo.Times(Wide, multiple, factor), multiple, factor);
                third = memo.Times(second, multiple, factor);
                Assert.Equal((first * multiple * factor, second * multiple * factor), (second, third));
                break;
            default:
                // This overload takes an extra third argument, held at 1 throughout; the expected
                // products contain only the multiple and the factor.
                first = memo.Times(Wide, multiple, 1, factor);
                second = memo.Times(memo.Times(Wide, multiple, 1, factor), multiple, 1, factor);
                third = memo.Times(second, multiple, 1, factor);
                Assert.Equal((first * multiple * factor, second * multiple * factor), (second, third));
                break;
        }
    }

    /// <summary>
    /// Two memos are used so that the product by value and the product by double can't replace each
    /// other between the first and the second call.
    /// </summary>
    [Theory]
    [InlineData("value")]
    [InlineData("other")]
    public void TwoOperandProducts_FollowEachOperand(string operand)
    {
        var byValue = new ProductMemo();
        var byDouble = new ProductMemo();
        BigDecimal value = Wide;
        BigDecimal multiple = 0.75;
        double factor = 0.016f;
        BigDecimal beforeByValue = byValue.Times(value, multiple);
        BigDecimal beforeByDouble = byDouble.Times(value, factor);

        if (operand == "value")
        {
            // Only the sign changes, so a memo that compared magnitudes alone would return the old
            // product.
            value = -Wide;
        }
        else
        {
            multiple = 0.5;
            factor = 0.017f;
        }

        Assert.Equal(value * multiple, byValue.Times(value, multiple));
        Assert.Equal(value * factor, byDouble.Times(value, factor));
        // By now these operands have been asked for once already, so this also covers a repeated
        // call after the change.
        Assert.NotEqual(beforeByValue, byValue.Times(value, multiple));
        Assert.NotEqual(beforeByDouble, byDouble.Times(value, factor));
    }

    /// <summary>
    /// The expected value is rebuilt from CheckBuffReceiveExtraDMG on each side of the change.
    /// Burning depends on the buff values and on the player's maximum HP, so the kept product must
    /// notice both, although the HP belongs to the battle controller and not to the buffs.
    /// </summary>
    [Theory]
    [InlineData("burning value")]
    [InlineData("burning buff added")]
    [InlineData("maximum hit points")]
    [InlineData("seconds")]
    public void BurningOverTime_FollowsTheBurnAndTheSeconds(string input)
    {
        battle.playerBattleInfo.HP = Wide;
        Buffs.AddBuff(BuffManager.BurningBuffID, "burn", 5f, 3);
        float seconds = 1f / 60;
        BigDecimal before = Buffs.BurningDamageOver(seconds);
        Assert.Equal(Buffs.CheckBuffReceiveExtraDMG() * (double)seconds, before);

        switch (input)
        {
            // The value is written directly into the live entry, without a call to BuffManager, so
            // a memo refreshed only by AddBuff would go stale here.
            case "burning value": Buffs.activatedBuffList[0].buffValue = 4; break;
            case "burning buff added": Buffs.AddBuff(BuffManager.BurningBuffID, "burn", 5f, 1); break;
            case "maximum hit points": battle.playerBattleInfo.HP = Wide * 2; break;
            case "seconds": seconds = 1f / 30; break;
        }
        BigDecimal after = Buffs.BurningDamageOver(seconds);

        Assert.Equal(Buffs.CheckBuffReceiveExtraDMG() * (double)seconds, after);
        Assert.NotEqual(before, after);
    }

    /// <summary>
    /// The first three cases change the multiple itself, through an entry's value, a second entry
    /// or the config row's stack limit. The last two leave it alone and change what it is
    /// multiplied with.
    /// </summary>
    [Theory]
    [InlineData("stack value")]
    [InlineData("stack added")]
    [InlineData("stack cap")]
    [InlineData("damage")]
    [InlineData("factor")]
    public void DealtDamage_FollowsTheStacksTheDamageAndTheFactor(string input)
    {
        Buffs.AddBuff(BuffManager.DealDamageBuffID, "fury", 10f, 120);
        BigDecimal damage = Wide;
        double factor = 1.4f;
        BigDecimal before = Buffs.ApplyDealDMGMultiple(damage, factor);
        // The float form of the multiple is read before the change too, so that a stale copy of it
        // would also be caught.
        float beforeAsFloat = Buffs.CheckBuffDealDMGMultipleAsFloat();
        Assert.Equal(damage * Buffs.CheckBuffDealDMGMultiple() * factor, before);

        switch (input)
        {
            case "stack value": Buffs.activatedBuffList[0].buffValue = 150; break;
            case "stack added": Buffs.AddBuff(BuffManager.DealDamageBuffID, "fury", 10f, 100); break;
            case "stack cap": MonsterConfigManager.GetBuffConfig(BuffManager.DealDamageBuffID).maxStackTimes = 1; break;
            case "damage": damage = Wide * 3; break;
            case "factor": factor = 1.5f; break;
        }
        BigDecimal after = Buffs.ApplyDealDMGMultiple(damage, factor);

        Assert.Equal(damage * Buffs.CheckBuffDealDMGMultiple() * factor, after);
        Assert.NotEqual(before, after);
        Assert.Equal((float)Buffs.CheckBuffDealDMGMultiple(), Buffs.CheckBuffDealDMGMultipleAsFloat());
        // Damage and factor are no part of the multiple, so its float form rightly stays the same
        // in those two cases.
        if (input is not ("damage" or "factor"))
        {
            Assert.NotEqual(beforeAsFloat, Buffs.CheckBuffDealDMGMultipleAsFloat());
        }
    }

    /// <summary>
    /// Taken damage has no extra factor: the answer is the damage times the multiple of the
    /// receive-damage buffs, which must follow an edited entry as well as a new one.
    /// </summary>
    [Theory]
    [InlineData("taken buff value")]
    [InlineData("taken buff added")]
    [InlineData("damage")]
    public void TakenDamage_FollowsTheBuffsAndTheDamage(string input)
    {
        Buffs.AddBuff(BuffManager.ReceiveDamageBuffID, "weak", 10f, 20);
        BigDecimal damage = Wide;
        BigDecimal before = Buffs.ApplyReceiveDMGMultiple(damage);
        Assert.Equal(damage * Buffs.CheckBuffReceiveDMGMultiple(), before);

        switch (input)
        {
            case "taken buff value": Buffs.activatedBuffList[0].buffValue = 30; break;
            case "taken buff added": Buffs.AddBuff(BuffManager.ReceiveDamageBuffID, "weak", 10f, 5); break;
            case "damage": damage = Wide / 7; break;
        }
        BigDecimal after = Buffs.ApplyReceiveDMGMultiple(damage);

        Assert.Equal(damage * Buffs.CheckBuffReceiveDMGMultiple(), after);
        Assert.NotEqual(before, after);
    }
}
