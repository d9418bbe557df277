using Engine;

// What the battle rules reach through BattleController.Current. Skill, damage-over-time and
// camera members are completed by the enemy-skill, player-skill and pop-up parts of the scene.
public partial class BattleManager : IBattleController
{
    PlayerBattleInfo IBattleController.playerBattleInfo => playerBattleInfo;

    EnemyBattleInfo IBattleController.enemyBattleInfo => enemyBattleInfo;

    int IBattleController.RecentBattleStageTypeCache => (int)recentBattleStageTypeCache;

    public GameObject? DebuffDispelStringDisplayParentRoot => null;

    public void ApplyCameraFOVChange()
    {
    }

    public void DOTTriggerEnemySkill(int skillID)
    {
    }

    public void StunEnemySkills(float inputTime)
    {
    }

    public void SetEnemyState(EnemyState state) => theEnemyController?.SetEnemyState(state);

    public void PopUpASkillImmune() => theClickDamageEffectManager?.PopUpASkillImmune();

    public void PopUpASkillResist(BigDecimal damageValue) => theClickDamageEffectManager?.PopUpASkillResist(damageValue);

    public void PopUpAClickDamage(BigDecimal damageValue, int extraMultiStrikeTimes, bool isRealClick) =>
        theClickDamageEffectManager?.PopUpAClickDamage(damageValue, extraMultiStrikeTimes, isRealClick);
}
