using Engine;

/// <summary>
/// What the battle rules ask of the stage battle controller: the two fighters, its damage and
/// skill steps, and the scene parts that show a skill's outcome. The controller of the shown
/// battle scene registers itself in <see cref="BattleController.Current"/>. A controller that
/// keeps these as public fields of the same names implements the members explicitly.
/// </summary>
public interface IBattleController
{
    /// <summary>The battle player's current stats.</summary>
    PlayerBattleInfo playerBattleInfo { get; }

    /// <summary>The current enemy.</summary>
    EnemyBattleInfo enemyBattleInfo { get; }

    /// <summary>The <c>BattleStageType</c> of the shown battle (2 boss stage, 3 hard-mode boss stage, ...).</summary>
    int RecentBattleStageTypeCache { get; }

    /// <summary>The battle player's damage raise against the current enemy, percent.</summary>
    float GetEnemyTypeBasedDMGBonus();

    /// <summary>The battle player's reduction and parry-damage raise against the current enemy, percent.</summary>
    float GetEnemyTypeBasedDMGReductionBonus();

    void ApplyCameraFOVChange();

    /// <summary>Copies the profile's stats into the battle player with the buffs and conditional records.</summary>
    void SimplyRefreshThePlayerBattleInfo();

    /// <summary>One tick of an enemy's continuous skill against the player.</summary>
    void DOTTriggerEnemySkill(int skillID);

    /// <summary>Plays and resolves a companion skill and takes one charge from the slots holding it.</summary>
    void TriggerSkill(int retinueID, int skillId, bool isAdvance, bool triggerByTrigger);

    void DealSarcrificeDMGToPlayer(BigDecimal plainDamage);

    /// <summary>Damage to the enemy with the controller's own factors; returns the damage dealt.</summary>
    BigDecimal DealDMGToEnemy(in BigDecimal plainDamage);

    void ChangeBattleAreaType(BattleAreaType type);

    /// <summary>Runs the stored success action of the running interruption mini-game.</summary>
    void InterruptionSuccess();

    /// <summary>The battle area's current version.</summary>
    BattleAreaType RecentBattleAreaType { get; }

    /// <summary>A floating shield of the enemy is up.</summary>
    bool GetFloatingShieldIsActivated();

    /// <summary>Moves every enemy skill's cooldown progress back by the given seconds (the boss HUD).</summary>
    void StunEnemySkills(float inputTime);

    /// <summary>Plays the enemy model's state.</summary>
    void SetEnemyState(EnemyState state);

    void PopUpASkillImmune();

    void PopUpASkillResist(BigDecimal damageValue);

    void PopUpAClickDamage(BigDecimal damageValue, int extraMultiStrikeTimes, bool isRealClick);

    /// <summary>Anchor of the dispel text in the player HUD's buff display.</summary>
    GameObject? DebuffDispelStringDisplayParentRoot { get; }
}

/// <summary>Where the battle rules find the controller of the shown battle scene; none outside battles.</summary>
public static class BattleController
{
    public static IBattleController? Current { get; set; }

    internal static void Reset() => Current = null;
}
