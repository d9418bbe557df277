using Engine;

// The enemy's active skills: instant hits, charged skills the player dodges and channelled
// skills the player breaks. Damage and debuffs land through the delayed player-damage routines.
public partial class BattleManager
{
    public const int EscapeSkillID = 9999;
    private const int ParryTriggerTiming = 3;

    /// <summary>Uses one enemy active skill; an unknown id arrives as the table's default row and hits as an instant skill.</summary>
    public void TriggerEnemySkill(int skillId)
    {
        MosASkillConfigManager.MonsterActiveSkillConfig row = MosASkillConfigManager.GetMonsterActiveSkill(skillId);
        if (skillId == EscapeSkillID)
        {
            Log.Error("TriggerEnemySkill SkillID = 9999");
            OnEnemyEscapedImpl();
        }
        if (row.breakShield)
        {
            BuffManager.Instance.ClearPlayerShield();
        }
        if (row.dispel)
        {
            AttributeChangeManager.PopUpStringLabel(LSCManager.GetLS(LSInfo.红驱散), thePlayerHUD?.theBuffDebuffDisplayPanel?.buffDispelStringDisplayParentRoot);
            BuffManager.Instance.ClearAllBuff();
        }
        if (row.chargeTimeInMilliSeconds >= 1)
        {
            TriggerEnemyAvoidableSkill(skillId);
            return;
        }
        if (row.continuousTimeInMilliSecond >= 1)
        {
            TriggerEnemyContinuousSkill(skillId);
            return;
        }
        TriggerEnemyInstantSkill(skillId, row);
    }

    private void TriggerEnemyInstantSkill(int skillId, MosASkillConfigManager.MonsterActiveSkillConfig row)
    {
        float hitDelay = enemyBattleInfo.attackDamageDelayInSecond;
        (BigDecimal damage, bool isParry) = InstantSkillDamage(skillId, row);
        StartRoutine(DelayedDealDMGToPlayer(damage, hitDelay));
        if (isParry)
        {
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(ParryTriggerTiming);
        }
        if (row.damageMultiplier > 0)
        {
            SetEnemyState(EnemyState.Attack);
        }
        if (row.floatingShieldNum >= 1)
        {
            theBattleAreaManager?.CreateShieldOnNormalBattleArea(row.floatingShieldNum, row.floatingShieldCapacity);
        }
        StartRoutine(DelayedAddLastTillBattleEndDebuffOnPlayer(row.ID, hitDelay));
        StartRoutine(DelayedPlaySkillParticle(skillId, hitDelay));
    }

    /// <summary>A charged skill: the hit waits for the dodge's outcome, both outcomes priced now.</summary>
    public void TriggerEnemyAvoidableSkill(int skillId)
    {
        MosASkillConfigManager.MonsterActiveSkillConfig row = MosASkillConfigManager.GetMonsterActiveSkill(skillId);
        ShowAndPlay(bossChargeSkillAnimation);
        BigDecimal plain = BattleLogic.Instance.CalculateSkillDamage(enemyBattleInfo, playerBattleInfo, row, out _, out _, true);
        BigDecimal rage = RageMultiplier();
        avoidAttackSuccessDamageCache = plain * (double)(1 - row.avoidDamageReduction) * rage;
        avoidAttackFailedDamageCache = plain * rage;
        avoidAttackSkillIDCache = skillId;
        SetEnemyState(EnemyState.Charge);
        ChangeBattleAreaType(BattleAreaType.AvoidAttack, row.chargeTimeInMilliSeconds / 1000f,
            row.avoidDifficulty + BuffManager.Instance.GetExtraAvoidDifficulty());
        OnAvoidAttackSuccess = OnAvoidAttackSuccessImpl;
        OnAvoidAttackFailed = OnAvoidAttackFailedImpl;
    }

    /// <summary>A channelled skill: damage ticks until the break succeeds or its time runs out.</summary>
    public void TriggerEnemyContinuousSkill(int skillID)
    {
        MosASkillConfigManager.MonsterActiveSkillConfig row = MosASkillConfigManager.GetMonsterActiveSkill(skillID);
        SetEnemyState(EnemyState.Skill);
        criticalVersionTime = row.weakPointTimeInMilliSecond;
        DOTManager.Instance.AddDOT(skillID);
        ChangeBattleAreaTypeToInterruption(row.continuousTimeInMilliSecond, row.breakPointNum, row.breakDifficulty,
            OnInterruptionSuccessImpl, OnInterruptionFailedImpl);
    }

    /// <summary>One tick of a channelled skill: unrolled damage, its debuffs again and its effects, all at once.</summary>
    public void DOTTriggerEnemySkill(int skillID)
    {
        MosASkillConfigManager.MonsterActiveSkillConfig row = MosASkillConfigManager.GetMonsterActiveSkill(skillID);
        // Every tick of one skill hits alike, so the product by the rage is kept with its operands.
        BigDecimal damage = dotDamageByRage.Times(BattleLogic.Instance.CalculateSkillDamage(enemyBattleInfo, playerBattleInfo, row, out _, out _, true),
            (double)theBattleManagerBossRageManager.GetRageMultiplierForDamage());
        StartRoutine(DelayedDealDMGToPlayer(damage, 0f));
        StartRoutine(DelayedAddLastTillBattleEndDebuffOnPlayer(skillID, 0f));
        StartRoutine(DelayedPlaySkillParticle(skillID, 0f));
    }

    public float GetBossRageLevelMultiple() => 1;

    private BigDecimal RageMultiplier() => (BigDecimal)(double)theBattleManagerBossRageManager.GetRageMultiplierForDamage();
}
