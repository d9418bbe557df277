using Engine;

// What the battle rules reach through BattleController.Current. The enemy's damage-over-time
// tick lands in the enemy-skill part of the scene.
public partial class BattleManager : IBattleController
{
    PlayerBattleInfo IBattleController.playerBattleInfo => playerBattleInfo;

    EnemyBattleInfo IBattleController.enemyBattleInfo => enemyBattleInfo;

    int IBattleController.RecentBattleStageTypeCache => (int)recentBattleStageTypeCache;

    /// <summary>Where a player skill's debuff dispel floats up: the anchor of the player HUD's buff display.</summary>
    public GameObject? DebuffDispelStringDisplayParentRoot => thePlayerHUD?.theBuffDebuffDisplayPanel?.debuffDispelStringDisplayParentRoot;

    /// <summary>
    /// Narrows the main camera as dodge difficulty from buffs grows: 60 degrees without any, down
    /// to 45.15 at 9 or more. The square is taken in integers, the rest in floating point; a
    /// negative sum widens the view.
    /// </summary>
    public void ApplyCameraFOVChange()
    {
        if (CameraTrackNode.FindMainCameraLens() is not { } camera)
        {
            return;
        }
        int d = Math.Min(BuffManager.Instance.GetExtraAvoidDifficulty(), 9);
        int square = (10 - d) * (10 - d);
        camera.FieldOfView = 45 + (15 * square / 100f);
    }

    /// <summary>A player skill's stun: the boss HUD's skill clocks, which time the enemy's skills, fall back by the stun.</summary>
    public void StunEnemySkills(float inputTime) => theBossHUD?.Stun(inputTime);

    public void SetEnemyState(EnemyState state) => theEnemyController?.SetEnemyState(state);

    public void PopUpASkillImmune() => theClickDamageEffectManager?.PopUpASkillImmune();

    public void PopUpASkillResist(BigDecimal damageValue) => theClickDamageEffectManager?.PopUpASkillResist(damageValue);

    public void PopUpAClickDamage(BigDecimal damageValue, int extraMultiStrikeTimes, bool isRealClick) =>
        theClickDamageEffectManager?.PopUpAClickDamage(damageValue, extraMultiStrikeTimes, isRealClick);
}
