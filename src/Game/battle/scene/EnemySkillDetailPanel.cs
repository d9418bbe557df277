using Engine;

/// <summary>The enemy skill text panel; only the call of the boss HUD exists so far.</summary>
public class EnemySkillDetailPanel : Component
{
    /// <summary>Fills the panel from the skill buttons the HUD shows; the texts belong to the panel's own work.</summary>
    public void ApplyInfo(BossHUD inputBossHUD)
    {
    }
}
