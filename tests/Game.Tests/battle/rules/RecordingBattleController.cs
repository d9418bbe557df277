/*
 * Stands in for the battle scene, so that rules can run without one. Commands append a short text
 * to Calls in the order they arrive, while queries answer from properties a test sets and leave no
 * trace in the list. Nothing here changes hit points or battle state, so a change seen there comes
 * from the rule under test. Tests install an instance as BattleController.Current and compare the
 * texts exactly, which makes their wording part of the contract.
 */
using Engine;

namespace Game.Tests.Battle.Rules;

/// <summary>A battle controller that records what the battle rules ask of it.</summary>
internal sealed class RecordingBattleController : IBattleController
{
    public List<string> Calls { get; } = new();

    public PlayerBattleInfo playerBattleInfo { get; set; } = new();

    public EnemyBattleInfo enemyBattleInfo { get; set; } = new();

    public int RecentBattleStageTypeCache { get; set; }

    public float EnemyTypeBonus { get; set; }

    public float EnemyTypeReductionBonus { get; set; }

    /// <summary>Answers of the reduction bonus taken one per read while any are left, for rules that read it twice.</summary>
    public Queue<float> ReductionBonusAnswers { get; } = new();

    public BattleAreaType RecentBattleAreaType { get; set; } = BattleAreaType.Normal;

    public bool FloatingShield { get; set; }

    public GameObject? DebuffDispelStringDisplayParentRoot => null;

    /// <summary>Run when a skill is triggered, for tests that chain events.</summary>
    public Action<int>? OnTriggerSkill { get; set; }

    public List<BigDecimal> DamageToEnemy { get; } = new();

    public float GetEnemyTypeBasedDMGBonus() => EnemyTypeBonus;

    /// <summary>
    /// Queued answers go first, one per read; once the queue is empty the fixed property answers,
    /// so a test needn't know the total number of reads.
    /// </summary>
    public float GetEnemyTypeBasedDMGReductionBonus() => ReductionBonusAnswers.Count > 0 ? ReductionBonusAnswers.Dequeue() : EnemyTypeReductionBonus;

    public void ApplyCameraFOVChange() => Calls.Add("camera");

    public void SimplyRefreshThePlayerBattleInfo() => Calls.Add("refresh");

    public void DOTTriggerEnemySkill(int skillID) => Calls.Add("dot " + skillID);

    public void TriggerSkill(int retinueID, int skillId, bool isAdvance, bool triggerByTrigger)
    {
        Calls.Add($"skill {retinueID} {skillId} {isAdvance} {triggerByTrigger}");
        // The call is recorded before the callback runs, so skills triggered from inside it appear
        // after their cause in the list.
        OnTriggerSkill?.Invoke(skillId);
    }

    public void DealSarcrificeDMGToPlayer(BigDecimal plainDamage) => Calls.Add("sacrifice " + plainDamage);

    public BigDecimal DealDMGToEnemy(in BigDecimal plainDamage)
    {
        // The amount is kept as a number for exact checks and as text for checks of order. It is
        // returned unchanged, as if the whole hit had landed, and the enemy's HP is not reduced.
        DamageToEnemy.Add(plainDamage);
        Calls.Add("enemy damage " + plainDamage);
        return plainDamage;
    }

    public void ChangeBattleAreaType(BattleAreaType type) => Calls.Add("area " + type);

    public void InterruptionSuccess() => Calls.Add("interrupted");

    public bool GetFloatingShieldIsActivated() => FloatingShield;

    /// <summary>
    /// The invariant culture keeps the decimal point the same on each machine, as tests compare
    /// this text.
    /// </summary>
    public void StunEnemySkills(float inputTime) => Calls.Add("stun " + inputTime.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void SetEnemyState(EnemyState state) => Calls.Add("enemy " + state);

    public void PopUpASkillImmune() => Calls.Add("immune");

    public void PopUpASkillResist(BigDecimal damageValue) => Calls.Add("resist " + damageValue);

    public void PopUpAClickDamage(BigDecimal damageValue, int extraMultiStrikeTimes, bool isRealClick) => Calls.Add($"number {damageValue} {extraMultiStrikeTimes} {isRealClick}");
}
