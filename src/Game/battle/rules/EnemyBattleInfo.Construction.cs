/*
 * Builds an enemy's combat record at construction from one of three sources: a skill-challenge
 * row, a boss row, or a monster row combined with a prefix row. The boss and monster constructors
 * add the difficulty's level bonus first, then take the stats either from a newbie table or from a
 * formula on the squared level. In the formula branch order matters: HP and ratings are floored
 * and critical and parry damage derived from the attack before ApplyFinalTuning runs on the split
 * level. Both branches then meet again for identity, skills, delays and the decay text.
 */
using System.Globalization;
using Engine;

/// <summary>
/// Enemy stats from config rows. Levels grow the stats with their square; a level of 100 or more
/// also encodes rebirths (level div 100) for the final tuning.
/// </summary>
public partial class EnemyBattleInfo
{
    /// <summary>
    /// Divisor that splits a level for the tuning: 250 gives 50 as the remainder and 2 as the
    /// quotient.
    /// </summary>
    private const int TunedLevelSpan = 100;
    /// <summary>
    /// Threshold for a log entry only; a longer skill list is kept whole.
    /// </summary>
    private const int UsualSkillCount = 4;

    /// <summary>The empty enemy record, which the battle scene fills itself.</summary>
    public EnemyBattleInfo()
    {
    }

    /// <summary>A skill-challenge monster: immortal, level 1, its HP and damage straight from the row.</summary>
    public EnemyBattleInfo(MonsterConfigManager.SkillsChallengeMConfig scMConfig, BigDecimal enemyParryRate)
    {
        ArgumentNullException.ThrowIfNull(scMConfig);
        // No level formula, rating floor or final tuning applies here, so the row's numbers reach
        // the battle as written; only the parry rate comes from the caller.
        HP = scMConfig.HPMultiplier;
        recentHP = HP;
        damageAttack = scMConfig.damageMultiplier;
        parryRate = enemyParryRate;
        PrefixID = 0;
        enemyID = scMConfig.ID;
        name = scMConfig.name;
        finalLevel = 1;
        levelToShow = "1";
        coolDownMultiplier = 0;
        decayString = "";
        race = 1;
        isImmortal = true;
    }

    /// <summary>A boss in the normal or the death mode; a newbie boss on the base difficulty takes its newbie row.</summary>
    public EnemyBattleInfo(int enemyLevel, BossConfigManager.BossConfig theBossConfig, DifficultyConfigManager.DifficultyConfig difficultyConfig, bool isDMode)
    {
        ArgumentNullException.ThrowIfNull(theBossConfig);
        ArgumentNullException.ThrowIfNull(difficultyConfig);
        BattleLogic weights = BattleLogic.Instance;
        // The bonus is part of the level from here on, so it feeds the square, the tuning split,
        // the shown level and the decay text: 30 with a bonus of 100 counts as 130 throughout.
        int level = enemyLevel + difficultyConfig.monsterLevelBonous;
        NewbieConfigManager.NewbieBossConfig newbie = NewbieConfigManager.GetNewbieBossConfig(theBossConfig.ID);
        // A bonus of 0 marks the base difficulty. The lookup result is read without a null test,
        // so a boss without a newbie row is recognised by an ID below 1. In this branch isDMode
        // has no effect on the stats, only on the skills added further down.
        if (newbie.newbieBossID >= 1 && difficultyConfig.monsterLevelBonous == 0)
        {
            HP = newbie.newbieBossHP;
            recentHP = HP;
            damageAttack = newbie.newbieBossDamageAttack;
            criticalRate = newbie.newbieBossCriticalRate;
            parryRate = newbie.newbieBossParryRate;
        }
        else
        {
            BigDecimal hpFactor = isDMode ? difficultyConfig.monsterHPMultiplier_DMode : difficultyConfig.monsterHPMultiplier;
            BigDecimal ability = isDMode ? difficultyConfig.monsterAbilityMultiplier_DMode : difficultyConfig.monsterAbilityMultiplier;
            BigDecimal ratings = isDMode ? difficultyConfig.monsterCriticalParryRateMultiplier_DMode : difficultyConfig.monsterCriticalParryRateMultiplier;
            // Widened before multiplying, because an int square overflows from level 46341 on.
            // Level 130 gives 16900.
            double x = (double)level * level;
            HP = (BigDecimal)theBossConfig.HPMultiplier * weights.HPMultiplier * x * hpFactor;
            recentHP = HP;
            // recentHP was copied before this test, so it has to be raised along with HP or the
            // two would differ.
            if (HP < 1)
            {
                Log.Error("HP < 1");
                HP = 1;
                recentHP = 1;
            }
            damageAttack = (BigDecimal)(x * theBossConfig.attackMultiplier) * ability;
            criticalRate = weights.criticalLevel * x * ratings * theBossConfig.criticalRateMultiplier;
            parryRate = weights.parryLevel * x * ratings * theBossConfig.parryRateMultiplier;
            FloorRatingsAtOne();
            // Both damages are taken from the attack as it stands before the tuning; a later
            // change to damageAttack does not carry over to them.
            criticalDamage = damageAttack * theBossConfig.criticalDamage;
            parryDamage = damageAttack * (double)theBossConfig.parryDamage;
            finalLevel = level;
            // Level 130 is passed as 30 and 1, level 45 as 45 and 0.
            ApplyFinalTuning(level % TunedLevelSpan, level / TunedLevelSpan);
        }
        PrefixID = 0;
        enemyID = theBossConfig.ID;
        name = theBossConfig.name ?? "";
        levelToShow = level.ToString(CultureInfo.InvariantCulture);
        // Set again for the newbie branch, which leaves it untouched.
        finalLevel = level;
        AddSkillIfSet(theBossConfig.skillID1);
        AddSkillIfSet(theBossConfig.skillID2);
        AddSkillIfSet(theBossConfig.skillID3);
        AddSkillIfSet(theBossConfig.skillID4);
        // Applies to newbie bosses too, and puts these skills behind the four regular ones.
        if (isDMode)
        {
            AddSkillIfSet(theBossConfig.DModeSkillID1);
            AddSkillIfSet(theBossConfig.DModeSkillID2);
        }
        coolDownMultiplier = theBossConfig.skillCoolDownMultiplier;
        attackDamageDelayInSecond = theBossConfig.attackDamageDelayInSecond;
        trickDamageDelayInSecond = theBossConfig.trickDamageDelayInSecond;
        skillDamageDelayInSecond = theBossConfig.skillDamageDelayInSecond;
        // Reads the current player's level, so the player data must be loaded before an enemy is
        // built.
        decayString = PlayerEXPConfigManager.GetDecayString(level, GameData.Instance.playerInfo.Lv);
        race = theBossConfig.race;
    }

    /// <summary>A common or prefixed monster; on the base difficulty its stats come from the newbie table.</summary>
    public EnemyBattleInfo(int enemyLevel, MonsterConfigManager.MonsterConfig monsterMultiplier, int inputPrefixID, DifficultyConfigManager.DifficultyConfig difficultyConfig)
    {
        ArgumentNullException.ThrowIfNull(monsterMultiplier);
        ArgumentNullException.ThrowIfNull(difficultyConfig);
        MonsterConfigManager.MonsterConfig monster = monsterMultiplier;
        BattleLogic weights = BattleLogic.Instance;
        PrefixID = inputPrefixID;
        ProfixConfigManager.ProfixConfig prefix = ProfixConfigManager.GetProfixConfig(inputPrefixID);
        int level = enemyLevel + difficultyConfig.monsterLevelBonous;
        // Here the bonus alone decides, with no check for a newbie row as bosses have.
        if (difficultyConfig.monsterLevelBonous != 0)
        {
            double x = (double)level * level;
            HP = (BigDecimal)monster.HPMultiplier * weights.HPMultiplier * x * (double)prefix.prefixHPMultiplier * difficultyConfig.monsterHPMultiplier;
            recentHP = HP;
            if (HP < 1)
            {
                HP = 1;
                recentHP = 1;
            }
            damageAttack = (BigDecimal)(x * monster.damageMultiplier * prefix.prefixDamageMultiplier) * difficultyConfig.monsterAbilityMultiplier;
            criticalRate = weights.criticalLevel * x * (double)prefix.prefixCriticalRateMultiplier * difficultyConfig.monsterCriticalParryRateMultiplier * monster.criticalRateMultiplier;
            parryRate = weights.parryLevel * x * (double)prefix.prefixParryRateMultiplier * difficultyConfig.monsterCriticalParryRateMultiplier * monster.parryRateMultiplier;
            FloorRatingsAtOne();
            // The prefix's share is added to the monster's factor, not multiplied: 0.5 and 1.5
            // make twice the attack.
            criticalDamage = damageAttack * (prefix.prefixExtraCriticalDamage + monster.criticalDamageMultiplier);
            // Summed in single precision and widened only afterwards, so the float's rounding is
            // part of the result.
            float parryDamageFactor = prefix.prefixExtraParryDamage + monster.parryDamageMultiplier;
            parryDamage = damageAttack * (double)parryDamageFactor;
            finalLevel = level;
            ApplyFinalTuning(level % TunedLevelSpan, level / TunedLevelSpan);
        }
        else
        {
            // The bonus is 0 in this branch, so enemyLevel and level are the same number.
            NewbieConfigManager.NewbieMonsterConfig newbie = NewbieConfigManager.GetNewbieMonsterConfig(enemyLevel);
            HP = SinglePrecision(newbie.newbieMonsterHP * prefix.prefixHPMultiplier);
            recentHP = HP;
            damageAttack = SinglePrecision(newbie.newbieMonsterDamageAttack * prefix.prefixDamageMultiplier);
            criticalRate = SinglePrecision(newbie.newbieMonsterCritialLevel * prefix.prefixCriticalRateMultiplier);
            parryRate = SinglePrecision(newbie.newbieMonsterParryLevel * prefix.prefixParryRateMultiplier);
            criticalDamage = damageAttack * prefix.prefixExtraCriticalDamage;
            parryDamage = damageAttack * (double)prefix.prefixExtraParryDamage;
        }
        enemyID = monster.ID;
        string tag = BattleLogic.GetColorCodeForPrefixRarity(prefix.prefixRarity);
        // Up to rarity 1 the prefix name stands before the monster's name; above that it replaces
        // it.
        name = prefix.prefixRarity <= 1 ? tag + prefix.name + monster.name : tag + prefix.name;
        levelToShow = level.ToString(CultureInfo.InvariantCulture);
        finalLevel = level;
        AddSkillIfSet(monster.skillID1);
        AddSkillIfSet(monster.skillID2);
        AddSkillIfSet(monster.skillID3);
        AddSkillIfSet(monster.skillID4);
        // An extra skill the monster already has, or that came earlier in this list, is skipped:
        // skills 5 and 7 with extras 7 and 9 give 5, 7, 9.
        foreach (int extra in prefix.extraSkillIDList)
        {
            if (!skillIDList.Contains(extra))
            {
                skillIDList.Add(extra);
            }
        }
        if (skillIDList.Count > UsualSkillCount)
        {
            Log.Error("技能超过四个 咬Quiven去");
        }
        attackDamageDelayInSecond = monster.attackDamageDelayInSecond;
        trickDamageDelayInSecond = monster.trickDamageDelayInSecond;
        skillDamageDelayInSecond = monster.skillDamageDelayInSecond;
        coolDownMultiplier = monster.skillCoolDownMultiplier * prefix.prefixSpeedMultiplier;
        decayString = PlayerEXPConfigManager.GetDecayString(level, GameData.Instance.playerInfo.Lv);
        race = monster.race;
    }

    /// <summary>
    /// Takes a float so that the caller's product is rounded to single precision first; 0.1f widens
    /// to about 0.1000000015, not 0.1.
    /// </summary>
    private static BigDecimal SinglePrecision(float value) => (double)value;

    /// <summary>
    /// Called only by the formula branches, before the tuning; a rating of 0.4 becomes 1, while 1
    /// and above stay.
    /// </summary>
    private void FloorRatingsAtOne()
    {
        if (criticalRate < 1)
        {
            criticalRate = 1;
        }
        if (parryRate < 1)
        {
            parryRate = 1;
        }
    }

    /// <summary>
    /// Zero or a negative ID means an empty slot. Duplicates are not filtered, and the order of
    /// calls is the order in the list.
    /// </summary>
    private void AddSkillIfSet(int skillID)
    {
        if (skillID > 0)
        {
            skillIDList.Add(skillID);
        }
    }
}
