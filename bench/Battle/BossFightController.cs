using Engine;

namespace Bench;

/// <summary>
/// The least battle controller a boss fight needs for the benchmark: damage both ways through the
/// battle rules, enemy skill ticks with the rage multiplier, and trigger skills resolved in place.
/// </summary>
internal sealed class BossFightController : IBattleController
{
    private readonly MosASkillConfigManager.MonsterActiveSkillConfig dotSkill;
    private ProductMemo dotDamageByRage;

    public BossFightController(PlayerBattleInfo player, EnemyBattleInfo enemy, MosASkillConfigManager.MonsterActiveSkillConfig dotSkill)
    {
        playerBattleInfo = player;
        enemyBattleInfo = enemy;
        this.dotSkill = dotSkill;
    }

    public PlayerBattleInfo playerBattleInfo { get; }

    public EnemyBattleInfo enemyBattleInfo { get; }

    public BattleManagerBossRageManager Rage { get; } = new();

    public int RecentBattleStageTypeCache => 2;

    public BattleAreaType RecentBattleAreaType => BattleAreaType.Normal;

    public GameObject? DebuffDispelStringDisplayParentRoot => null;

    public float GetEnemyTypeBasedDMGBonus() => playerBattleInfo.damagePercentageUpAgainstBoss;

    public float GetEnemyTypeBasedDMGReductionBonus() => playerBattleInfo.damageReductionAndParryDamagePercentageUpAgainstBoss;

    public void ApplyCameraFOVChange()
    {
    }

    public void SimplyRefreshThePlayerBattleInfo()
    {
    }

    public void DOTTriggerEnemySkill(int skillID)
    {
        // As the battle scene does: the product by the rage is kept with its operands.
        BigDecimal damage = dotDamageByRage.Times(BattleLogic.Instance.CalculateSkillDamage(enemyBattleInfo, playerBattleInfo, dotSkill, out _, out _, true),
            (double)Rage.GetRageMultiplierForDamage());
        DealDMGToPlayer(damage);
    }

    public void TriggerSkill(int retinueID, int skillId, bool isAdvance, bool triggerByTrigger) =>
        BattleManagerPlayerSkillProcessor.ProcessPVESkill(retinueID, skillId, isAdvance);

    public void DealSarcrificeDMGToPlayer(BigDecimal plainDamage) => BattleLogic.Instance.DealDamageToTarget(playerBattleInfo, plainDamage);

    public BigDecimal DealDMGToEnemy(in BigDecimal plainDamage)
    {
        ref readonly BigDecimal damage = ref BuffManager.Instance.ApplyDealDMGMultiple(plainDamage, (double)((GetEnemyTypeBasedDMGBonus() / 100) + 1));
        return BattleLogic.Instance.DealDamageToTarget(enemyBattleInfo, damage);
    }

    /// <summary>Damage to the player: taken multiplier, blessing, shields, then hit points.</summary>
    public void DealDMGToPlayer(in BigDecimal plainDamage)
    {
        // As the battle scene does: no damage (the healing outpaces it) is no hit, so the shields
        // and hit points are not raised by a negative amount.
        if (plainDamage <= 0)
        {
            return;
        }
        BuffManager buffs = BuffManager.Instance;
        BigDecimal damage = buffs.ApplyReceiveDMGMultiple(plainDamage);
        if (buffs.GetGodBlessingTriggered())
        {
            return;
        }
        BattleLogic.Instance.DealDamageToTarget(playerBattleInfo, buffs.DealDMGToPlayerShield(damage));
    }

    public void ChangeBattleAreaType(BattleAreaType type)
    {
    }

    public void InterruptionSuccess()
    {
    }

    public bool GetFloatingShieldIsActivated() => false;

    public void StunEnemySkills(float inputTime)
    {
    }

    public void SetEnemyState(EnemyState state)
    {
    }

    public void PopUpASkillImmune()
    {
    }

    public void PopUpASkillResist(BigDecimal damageValue)
    {
    }

    public void PopUpAClickDamage(BigDecimal damageValue, int extraMultiStrikeTimes, bool isRealClick)
    {
    }
}
