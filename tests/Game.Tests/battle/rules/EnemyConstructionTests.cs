/*
 * Checks how EnemyBattleInfo turns a boss, monster or skill-challenge row into battle numbers, and
 * what PlayerBattleInfo.CopyFrom carries over. The enemy tests fill static config dictionaries,
 * call a constructor and compare the finished fields. Two sources of numbers are covered: a
 * formula on the squared final level, and fixed newbie rows used with a level bonus of 0. The rows
 * must be in the dictionaries before the constructor runs, because it looks them up there.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Rules;

[Collection(StaticsCollection.Name)]
public sealed class EnemyConstructionTests : StaticStateTest
{
    /// <summary>
    /// The skill slots mix real IDs with 0 and -1, which must not reach the skill list. HP, attack
    /// and rate multipliers differ, so most swapped fields would show in the results.
    /// </summary>
    private static BossConfigManager.BossConfig Boss() => new()
    {
        ID = 7, name = "Ogre", race = 3, HPMultiplier = 2, attackMultiplier = 0.5f, criticalRateMultiplier = 3, criticalDamage = 4,
        parryRateMultiplier = 2, parryDamage = 1.5f, skillID1 = 11, skillID2 = 0, skillID3 = 13, skillID4 = 14,
        DModeSkillID1 = 15, DModeSkillID2 = -1, skillCoolDownMultiplier = 0.8f,
    };

    /// <summary>
    /// The _DMode values are 10 against 1 for the normal ones, so a result shows at once which set
    /// was applied. The level bonus is added to the level given to the constructor.
    /// </summary>
    private static DifficultyConfigManager.DifficultyConfig Difficulty(int levelBonus) => new()
    {
        monsterLevelBonous = levelBonus,
        monsterHPMultiplier = 1, monsterAbilityMultiplier = 1, monsterCriticalParryRateMultiplier = 1,
        monsterHPMultiplier_DMode = 10, monsterAbilityMultiplier_DMode = 10, monsterCriticalParryRateMultiplier_DMode = 10,
    };

    /// <summary>
    /// Level 240 + 10 = 250 splits into two rebirths of 100 levels and level 50. Both lookups use
    /// the same dictionary: row 50 supplies the level factor 2 and row 2 the rebirth factor 3.
    /// </summary>
    [Fact]
    public void Boss_OfLevel250_IsTunedForLevel50AndTwoRebirths()
    {
        PlayerEXPConfigManager.levelRaiseConfigDic.TryAdd(50, new PlayerEXPConfigManager.LevelRebornMultiplierConfig { levelOrRebornID = 50, levelAttributeMultiplier = 2 });
        PlayerEXPConfigManager.levelRaiseConfigDic.TryAdd(2, new PlayerEXPConfigManager.LevelRebornMultiplierConfig { levelOrRebornID = 2, rebornAttributeMultiplier = 3 });

        // HP is 62500 × 300 × 2 × 6 = 225,000,000 and attack 62500 × 0.5 × 6 = 187,500. The
        // critical and parry damages are attack times 4 and 1.5, while the two rates scale the
        // squared level by 3 and 2, then by 6.
        var boss = new EnemyBattleInfo(240, Boss(), Difficulty(10), false);

        // x = 250² = 62500, tuning multiplier 2 × 3.
        Assert.Equal(
            (225_000_000.0, 225_000_000.0, 187_500.0, 1_125_000.0, 750_000.0, 750_000.0, 281_250.0),
            ((double)boss.HP, (double)boss.recentHP, (double)boss.damageAttack, (double)boss.criticalRate, (double)boss.parryRate, (double)boss.criticalDamage, (double)boss.parryDamage));
        Assert.Equal((250, "250", 7, 3, "Ogre"), (boss.finalLevel, boss.levelToShow, boss.enemyID, boss.race, boss.name));
        // Slot 2 holds 0 and is skipped. Skill 15 is left out because the last constructor
        // argument is false.
        Assert.Equal(new[] { 11, 13, 14 }, boss.skillIDList);
    }

    /// <summary>
    /// Level 9 + 1 = 10 gives x = 100, and without tuning rows the tuning factor is 1. HP is 2 ×
    /// 300 × 100 × 10 = 600,000, the 10 coming from the death mode multiplier. Skill 15 joins after
    /// the normal skills, while the -1 in the second extra slot is dropped.
    /// </summary>
    [Fact]
    public void Boss_InDeathMode_AddsItsExtraSkillsAndTakesTheTwinMultipliers()
    {
        var boss = new EnemyBattleInfo(9, Boss(), Difficulty(1), true);

        Assert.Equal(new[] { 11, 13, 14, 15 }, boss.skillIDList);
        Assert.Equal(2 * 300 * 100 * 10.0, (double)boss.HP);
    }

    /// <summary>
    /// Level 0 makes each formula product 0, so the expected ones come from a floor. The HP floor
    /// also writes an error, which is why the log is captured before construction.
    /// </summary>
    [Fact]
    public void Boss_AtLevelZero_GetsOneHitPointAndRatingsOfOne()
    {
        using LogCapture cap = Log.Capture();

        var boss = new EnemyBattleInfo(0, Boss(), Difficulty(0), false);

        Assert.Equal((1.0, 1.0, 1.0, 1.0), ((double)boss.HP, (double)boss.recentHP, (double)boss.criticalRate, (double)boss.parryRate));
        Assert.True(cap.Contains(LogLevel.Error, "HP < 1"));
    }

    /// <summary>
    /// The boss row is found by boss ID, here 7. Its values are taken as they stand: HP stays 5000
    /// despite the multiplier 2, and a critical rate of 0 is not raised to 1 as it is on the
    /// formula path. Critical damage stays 0 too, although the boss config says 4.
    /// </summary>
    [Fact]
    public void Boss_WithNewbieRow_OnBaseDifficulty_TakesTheRowUntuned()
    {
        NewbieConfigManager.newbieBossConfigDictionary.TryAdd(7, new NewbieConfigManager.NewbieBossConfig
        {
            newbieBossID = 7, newbieBossHP = 5000, newbieBossDamageAttack = 40, newbieBossCriticalRate = 0, newbieBossParryRate = 2,
        });

        var boss = new EnemyBattleInfo(30, Boss(), Difficulty(0), false);

        Assert.Equal((5000.0, 40.0, 0.0, 2.0, 0.0), ((double)boss.HP, (double)boss.damageAttack, (double)boss.criticalRate, (double)boss.parryRate, (double)boss.criticalDamage));
    }

    private static MonsterConfigManager.MonsterConfig Monster() => new()
    {
        ID = 3, name = "Rat", race = 2, HPMultiplier = 1, damageMultiplier = 1, criticalRateMultiplier = 1, criticalDamageMultiplier = 2,
        parryRateMultiplier = 1, parryDamageMultiplier = 1, skillID1 = 1, skillID2 = 2, skillCoolDownMultiplier = 2,
    };

    /// <summary>
    /// Prefix 0 has no row here, yet its lookup must still answer with rarity 0. Rarity 1 puts the
    /// prefix name before the monster's, whereas rarity 2 shows the prefix name alone, so "Rat"
    /// disappears from the third result. Each rarity has its own colour tag.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "[FFFFFF]Rat")]
    [InlineData(101, 1, "[5050FF]BigRat")]
    [InlineData(102, 2, "[FFFF00]Big")]
    public void Monster_Name_FollowsPrefixRarity(int prefixID, int rarity, string expected)
    {
        ProfixConfigManager.profixConfigDic.TryAdd(101, new ProfixConfigManager.ProfixConfig { ID = 101, prefixRarity = 1, name = "Big" });
        ProfixConfigManager.profixConfigDic.TryAdd(102, new ProfixConfigManager.ProfixConfig { ID = 102, prefixRarity = 2, name = "Big" });

        var monster = new EnemyBattleInfo(5, Monster(), prefixID, Difficulty(1));

        Assert.Equal((expected, prefixID), (monster.name, monster.PrefixID));
        Assert.Equal(rarity, ProfixConfigManager.GetProfixConfig(prefixID).prefixRarity);
    }

    /// <summary>
    /// The monster brings skills 1 and 2 and the prefix 2, 3, 4 and 5, so 2 must not appear twice.
    /// The five that remain exceed the limit of four, which is logged but cuts nothing from the
    /// list. The cooldown is 2 × 1.5 = 3.
    /// </summary>
    [Fact]
    public void Monster_PrefixSkills_JoinOnceAndFiveSkillsAreOnlyLogged()
    {
        ProfixConfigManager.profixConfigDic.TryAdd(103, new ProfixConfigManager.ProfixConfig { ID = 103, extraSkillIDList = { 2, 3, 4, 5 }, prefixSpeedMultiplier = 1.5f });
        using LogCapture cap = Log.Capture();

        var monster = new EnemyBattleInfo(5, Monster(), 103, Difficulty(1));

        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, monster.skillIDList);
        Assert.True(cap.Contains(LogLevel.Error, "技能超过四个"));
        Assert.Equal(3f, monster.coolDownMultiplier);
    }

    [Fact]
    public void Monster_ByLevelFormula_ScalesWithPrefixAndAddsExtraDamages()
    {
        ProfixConfigManager.profixConfigDic.TryAdd(104, new ProfixConfigManager.ProfixConfig
        {
            ID = 104, prefixHPMultiplier = 2, prefixDamageMultiplier = 3, prefixExtraCriticalDamage = 1, prefixExtraParryDamage = 0.5f,
        });

        // Level 4 + 1 = 5, x = 25, no rebirth in the tuning.
        var monster = new EnemyBattleInfo(4, Monster(), 104, Difficulty(1));

        // HP is 300 × 25 × 2 = 15,000 and attack 25 × 3 = 75. The prefix extras are added to the
        // monster's own damage multipliers before attack is applied: 75 × (2 + 1) = 225 critical
        // and 75 × (1 + 0.5) = 112.5 parry.
        Assert.Equal(
            (300 * 25 * 2.0, 75.0, 25.0, 25.0, 75 * 3.0, 75 * 1.5),
            ((double)monster.HP, (double)monster.damageAttack, (double)monster.criticalRate, (double)monster.parryRate, (double)monster.criticalDamage, (double)monster.parryDamage));
    }

    /// <summary>
    /// Unlike the boss row, this one is found by level: key 5 is the monster's level, while its ID
    /// is 3. The zero rates stay 0, and so does critical damage, whatever the configured multiplier
    /// 2.
    /// </summary>
    [Fact]
    public void Monster_OnBaseDifficulty_TakesTheNewbieRowWithoutFloors()
    {
        NewbieConfigManager.newbieMonsterConfigDictionary.TryAdd(5, new NewbieConfigManager.NewbieMonsterConfig
        {
            newbieMonsterLevel = 5, newbieMonsterHP = 1000, newbieMonsterDamageAttack = 10, newbieMonsterCritialLevel = 0, newbieMonsterParryLevel = 0,
        });

        var monster = new EnemyBattleInfo(5, Monster(), 0, Difficulty(0));

        Assert.Equal((1000.0, 10.0, 0.0, 0.0, 0.0), ((double)monster.HP, (double)monster.damageAttack, (double)monster.criticalRate, (double)monster.parryRate, (double)monster.criticalDamage));
    }

    /// <summary>
    /// The row's HP and damage multipliers become the values themselves, with no level scaling. The
    /// second argument, 12, ends up as the parry rate, and race is 1 although the row sets none.
    /// </summary>
    [Fact]
    public void SkillChallengeMonster_IsImmortalAtLevelOne()
    {
        var row = new MonsterConfigManager.SkillsChallengeMConfig { ID = 9, name = "Dummy", HPMultiplier = 500, damageMultiplier = 7 };

        var enemy = new EnemyBattleInfo(row, 12);

        Assert.Equal((500.0, 7.0, 12.0, true, 1, "1", 1, 9), ((double)enemy.recentHP, (double)enemy.damageAttack, (double)enemy.parryRate, enemy.isImmortal, enemy.finalLevel, enemy.levelToShow, enemy.race, enemy.enemyID));
    }

    /// <summary>
    /// Current HP is copied apart from maximum HP, so a wounded source stays at 400 of 1000.
    /// Identity, trigger flags and companions stay at their defaults. The conditional bonus record
    /// must be a separate object, or a later change to one side would show in the other.
    /// </summary>
    [Fact]
    public void PlayerCopy_OfPlayer_KeepsCurrentHitPointsRatesAndConditionalRecords()
    {
        var source = new PlayerBattleInfo { HP = 1000, recentHP = 400, battlePower = 77, extraCoolDownReduction = 3, ID = 5, HPFullIsTriggered = true };
        source.bonusBattleInfoWhenHPFull.HPPercentageUp = 12;
        source.retinueIDList.Add(1);

        var copy = new PlayerBattleInfo();
        copy.CopyFrom(source);

        Assert.Equal((1000.0, 400.0, 77.0, 3f, 12.0), ((double)copy.HP, (double)copy.recentHP, (double)copy.battlePower, copy.extraCoolDownReduction, copy.bonusBattleInfoWhenHPFull.HPPercentageUp));
        Assert.Equal((0, false, 0), (copy.ID, copy.HPFullIsTriggered, copy.retinueIDList.Count));
        Assert.NotSame(source.bonusBattleInfoWhenHPFull, copy.bonusBattleInfoWhenHPFull);
    }

    /// <summary>
    /// An enemy has no player-only fields, so CopyFrom fills the shared ones and must leave
    /// goldDropRateUp at the 9 it held before.
    /// </summary>
    [Fact]
    public void PlayerCopy_OfEnemy_CopiesOnlyTheBasePart()
    {
        var copy = new PlayerBattleInfo { goldDropRateUp = 9 };

        copy.CopyFrom(new EnemyBattleInfo { HP = 50, recentHP = 20, race = 4 });

        Assert.Equal((50.0, 20.0, 4, 9.0), ((double)copy.HP, (double)copy.recentHP, copy.race, copy.goldDropRateUp));
    }
}
