/*
 * Runs taps, skill hits and buff sums, changes one input, and compares the next answers with those
 * of new records, controllers or managers holding the same values. TapEveryOutcome and
 * SkillEveryOutcome play one hit for each entry of Draws and return the results as text, so
 * chances and amounts are checked together. The first run must come before the change, since it
 * fills what is kept. The Fresh methods copy records, and the buff tests lend the live list to a
 * new BuffManager. BattleController.Current decides which player and which raise the calculations
 * see.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Rules;

/// <summary>
/// The fight's memos follow every input: after the records have fought (so every memo is
/// filled), one input changes and each outcome must be exactly what fresh records with the same
/// values give, and must differ from what it was, so a stale memo cannot pass.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class CombatMemoTests : StaticStateTest
{
    // Critical, critical only at a high rating, plain, parried only at a high rating, parried.
    private static readonly float[] Draws = [0.01f, 0.08f, 0.5f, 0.95f, 0.999f];

    /// <summary>
    /// Critical rating 30 meets parry rating 10, so the critical chance is about 0.1025 and the
    /// parry chance about 0.0205. The draw of 0.08 is thus critical and 0.95 plain at the start.
    /// </summary>
    private static PlayerBattleInfo Player() =>
        new() { damageAttack = 1000, criticalRate = 30, criticalDamage = 500, parryRate = 10, parryDamage = 40, damageReduction = 25, HP = 1e6, recentHP = 1e6 };

    /// <summary>
    /// The 1e9 hit points stay far above what the taps take, so the damage is never cut by the hit
    /// points left.
    /// </summary>
    private static EnemyBattleInfo Enemy() =>
        new() { damageAttack = 900, damageReduction = 20, criticalRate = 10, criticalDamage = 300, parryRate = 10, parryDamage = 30, HP = 1e9, recentHP = 1e9 };

    [Theory]
    [InlineData("tap damage")]
    [InlineData("reduction")]
    [InlineData("critical damage")]
    [InlineData("parry damage")]
    [InlineData("critical rating")]
    [InlineData("parry rating")]
    [InlineData("multiplier")]
    [InlineData("strikes")]
    public void Tap_AfterAnInputChanges_GivesWhatFreshRecordsGive(string input)
    {
        PlayerBattleInfo player = Player();
        EnemyBattleInfo enemy = Enemy();
        float multiplier = 1.4f;
        float strikes = 2;
        List<string> before = TapEveryOutcome(player, enemy, multiplier, strikes);
        // Fills the second held strike count, so the change below has to be noticed for both 2 and
        // 3.
        TapEveryOutcome(player, enemy, multiplier, 3);

        switch (input)
        {
            case "tap damage": player.damageAttack = 1234; break;
            case "reduction": enemy.damageReduction = 55; break;
            case "critical damage": player.criticalDamage = 999; break;
            case "parry damage": enemy.parryDamage = 77; break;
            // With equal ratings the critical chance falls to 5 %, so the draw of 0.08 turns from
            // critical to plain.
            case "critical rating": player.criticalRate = 10; break;
            // Against 90 the chances swap sizes: critical falls to about 0.0205 and parry rises to
            // about 0.1025. The draw of 0.08 becomes plain and 0.95 becomes parried.
            case "parry rating": enemy.parryRate = 90; break;
            case "multiplier": multiplier = 2.5f; break;
            // Two strike counts are held; a third replaces the older one.
            case "strikes": strikes = 5; break;
        }
        // The copies must be taken before the next taps. Those taps lower the enemy's hit points,
        // and both enemies have to start from the same amount for the later comparison.
        PlayerBattleInfo freshPlayer = Fresh(player);
        EnemyBattleInfo freshEnemy = Fresh(enemy);
        List<string> after = TapEveryOutcome(player, enemy, multiplier, strikes);

        Assert.Equal(TapEveryOutcome(freshPlayer, freshEnemy, multiplier, strikes), after);
        Assert.Equal(freshEnemy.recentHP, enemy.recentHP);
        Assert.NotEqual(before, after);
        // Asks again for 3 strikes, which was filled before the change, to show that this held
        // count follows as well. In the strikes case it comes after the count of 5 has taken a
        // place.
        Assert.Equal(TapEveryOutcome(freshPlayer, freshEnemy, multiplier, 3), TapEveryOutcome(player, enemy, multiplier, 3));
    }

    /// <summary>
    /// Here the enemy attacks, so its critical rating meets the player's parry rating. No amount is
    /// changed, so any difference in the results comes from the chances.
    /// </summary>
    [Theory]
    [InlineData("critical rating")]
    [InlineData("parry rating")]
    public void SkillHit_AfterARatingChanges_GivesWhatFreshRecordsGive(string input)
    {
        EnemyBattleInfo enemy = Enemy();
        PlayerBattleInfo player = Player();
        // Raised to 30 so that the move to 10 in the first case shifts the chances enough for the
        // draw of 0.08 to change its outcome.
        enemy.criticalRate = 30;
        List<string> before = SkillEveryOutcome(enemy, player);

        if (input == "critical rating")
        {
            enemy.criticalRate = 10;
        }
        else
        {
            player.parryRate = 90;
        }
        List<string> after = SkillEveryOutcome(enemy, player);

        Assert.Equal(SkillEveryOutcome(Fresh(enemy), Fresh(player)), after);
        Assert.NotEqual(before, after);
    }

    [Theory]
    [InlineData("tap damage")]
    [InlineData("reduction")]
    [InlineData("critical damage")]
    [InlineData("parry damage")]
    [InlineData("multiplier")]
    [InlineData("raise")]
    [InlineData("raise of the parry damage only")]
    [InlineData("raise of the reduction only")]
    [InlineData("other defender")]
    public void SkillHit_AfterAnInputChanges_GivesWhatFreshRecordsGive(string input)
    {
        var battle = new RecordingBattleController { EnemyTypeReductionBonus = 20 };
        BattleController.Current = battle;
        EnemyBattleInfo enemy = Enemy();
        PlayerBattleInfo player = Player();
        enemy.criticalRate = 30;
        var skill = new MosASkillConfigManager.MonsterActiveSkillConfig { damageMultiplier = 2 };
        List<string> before = SkillEveryOutcome(enemy, player, skill);
        // Answers for the two reads of the raise in each hit (parry damage, then reduction).
        (float parry, float reduction)? raises = null;

        switch (input)
        {
            case "tap damage": enemy.damageAttack = 1500; break;
            case "reduction": player.damageReduction = 60; break;
            case "critical damage": enemy.criticalDamage = 800; break;
            case "parry damage": player.parryDamage = 90; break;
            case "multiplier": skill = new MosASkillConfigManager.MonsterActiveSkillConfig { damageMultiplier = 3.5f }; break;
            case "raise": battle.EnemyTypeReductionBonus = 75; break;
            // One of the two answers stays at the 20 used in the first run and the other becomes
            // 75. This catches a check that looks at only one of the two reads.
            case "raise of the parry damage only": raises = (75, 20); break;
            case "raise of the reduction only": raises = (20, 75); break;
            // The replacement differs from the first player in both reduction and parry damage, so
            // amounts kept for the old defender would show.
            case "other defender": player = Player(); player.damageReduction = 60; player.parryDamage = 90; break;
        }
        // The answers are queued only after the first run, which has to see the plain raise of 20
        // on both reads.
        AnswerRaises(battle, raises);
        List<string> after = SkillEveryOutcome(enemy, player, skill);

        // The hits take answers out of the queue, so the fresh run needs a controller with a full
        // queue of its own. It becomes current only after the run on the old records is done.
        var fresh = new RecordingBattleController { EnemyTypeReductionBonus = battle.EnemyTypeReductionBonus };
        AnswerRaises(fresh, raises);
        BattleController.Current = fresh;
        Assert.Equal(SkillEveryOutcome(Fresh(enemy), Fresh(player), skill), after);
        Assert.NotEqual(before, after);
    }

    [Fact]
    public void DamageDealtMultiple_FollowsValuesInPlace_StacksAndTheRowCap()
    {
        var row = new MonsterConfigManager.BuffConfig { buffID = BuffManager.DealDamageBuffID, maxStackTimes = 1 };
        MonsterConfigManager.buffConfigDic.TryAdd(row.buffID, row);
        BuffManager buffs = BuffManager.Instance;
        var seen = new List<BigDecimal>();
        // With changed set, the multiple must be new to the list; without it, the multiple must
        // have been seen before. Either way the shared manager must agree with a new one over the
        // same buffs.
        void Check(bool changed = true)
        {
            BigDecimal fresh = new BuffManager { activatedBuffList = buffs.activatedBuffList }.CheckBuffDealDMGMultiple();
            Assert.Equal(fresh, buffs.CheckBuffDealDMGMultiple());
            Assert.Equal(changed, !seen.Contains(fresh));
            seen.Add(fresh);
        }

        buffs.AddBuff(BuffManager.DealDamageBuffID, "fury", 10f, 30);
        Check();
        buffs.activatedBuffList[0].buffValue = 50;
        Check();
        buffs.AddBuff(BuffManager.DealDamageBuffID, "fury", 10f, 80);
        Check();
        // Only the row's cap is written here, while the buff list and its values stay the same, so
        // the kept multiple has to depend on the row too.
        row.maxStackTimes = 3;
        Check();
        buffs.activatedBuffList.RemoveAt(0);
        Check();
        // A buff for damage received has no part in this multiple. The list grows, but the result
        // must stay one already seen.
        buffs.AddBuff(BuffManager.ReceiveDamageBuffID, "guard", 10f, 10);
        Check(changed: false);
    }

    [Fact]
    public void Burning_FollowsValuesInPlace_StacksMaxHitPointsAndThePlayer()
    {
        var battle = new RecordingBattleController();
        BattleController.Current = battle;
        battle.playerBattleInfo.HP = 10000;
        BuffManager buffs = BuffManager.Instance;
        var seen = new List<BigDecimal>();
        // Each step must give an amount not seen earlier, so a result kept from any previous step
        // would fail.
        void Check()
        {
            BigDecimal fresh = new BuffManager { activatedBuffList = buffs.activatedBuffList }.CheckBuffReceiveExtraDMG();
            Assert.Equal(fresh, buffs.CheckBuffReceiveExtraDMG());
            Assert.DoesNotContain(fresh, seen);
            seen.Add(fresh);
        }

        buffs.AddBuff(BuffManager.BurningBuffID, "burn", 5f, 5);
        Check();
        buffs.activatedBuffList[0].buffValue = 7;
        Check();
        buffs.AddBuff(BuffManager.BurningBuffID, "burn", 5f, 2);
        Check();
        battle.playerBattleInfo.HP = 30000;
        Check();
        // Swaps the player object on the same controller, whereas the step before wrote new hit
        // points into the old one. Both ways must be followed.
        battle.playerBattleInfo = new PlayerBattleInfo { HP = 50000 };
        Check();
        buffs.activatedBuffList.RemoveAt(1);
        Check();
    }

    /// <summary>For every hit, the first read of the raise (for the parry damage) and the second (for the reduction).</summary>
    private static void AnswerRaises(RecordingBattleController battle, (float parry, float reduction)? raises)
    {
        // Without answers the queue stays empty, and each read gets the controller's
        // EnemyTypeReductionBonus.
        if (raises is not { } answers)
        {
            return;
        }
        // Queues two answers for each draw, ten in all, for one run of SkillEveryOutcome. The
        // order within a pair matters, because each hit takes the parry answer first.
        foreach (float _ in Draws)
        {
            battle.ReductionBonusAnswers.Enqueue(answers.parry);
            battle.ReductionBonusAnswers.Enqueue(answers.reduction);
        }
    }

    /// <summary>Damage and outcome flags of one tap for each scripted draw, on the given records.</summary>
    private static List<string> TapEveryOutcome(PlayerBattleInfo player, EnemyBattleInfo enemy, float multiplier, float strikes)
    {
        var results = new List<string>();
        foreach (float draw in Draws)
        {
            // Each tap gets its own source with one draw, so its outcome does not depend on the
            // taps before it. The enemy's hit points do carry over from tap to tap.
            EngineRandom.Current = new ScriptedRandom(draw);
            BigDecimal damage = BattleLogic.Instance.CalculateClickDamage(player, enemy, out bool critical, out bool parry, multiplier, strikes);
            results.Add($"{draw}: {damage} {critical} {parry}");
        }
        return results;
    }

    /// <summary>
    /// Builds a new skill config on each call with the same multiplier of 2, so two runs differ in
    /// the config object but not in its value.
    /// </summary>
    private static List<string> SkillEveryOutcome(EnemyBattleInfo enemy, PlayerBattleInfo player) =>
        SkillEveryOutcome(enemy, player, new MosASkillConfigManager.MonsterActiveSkillConfig { damageMultiplier = 2 });

    /// <summary>
    /// The skip argument is left out, so the draws can give critical and parried hits. The skill is
    /// passed in because one case replaces it between the two runs.
    /// </summary>
    private static List<string> SkillEveryOutcome(EnemyBattleInfo enemy, PlayerBattleInfo player, MosASkillConfigManager.MonsterActiveSkillConfig skill)
    {
        var results = new List<string>();
        foreach (float draw in Draws)
        {
            EngineRandom.Current = new ScriptedRandom(draw);
            BigDecimal damage = BattleLogic.Instance.CalculateSkillDamage(enemy, player, skill, out bool critical, out bool parry);
            results.Add($"{draw}: {damage} {critical} {parry}");
        }
        return results;
    }

    /// <summary>
    /// The copy is a new object that has not fought yet, so nothing computed for the old record can
    /// belong to it.
    /// </summary>
    private static PlayerBattleInfo Fresh(PlayerBattleInfo record)
    {
        var copy = new PlayerBattleInfo();
        copy.CopyFrom(record);
        return copy;
    }

    private static EnemyBattleInfo Fresh(EnemyBattleInfo record)
    {
        var copy = new EnemyBattleInfo();
        copy.CopyFrom(record);
        // Sets the current hit points explicitly, because the tap test compares what both enemies
        // have left after the same taps.
        copy.recentHP = record.recentHP;
        return copy;
    }
}
