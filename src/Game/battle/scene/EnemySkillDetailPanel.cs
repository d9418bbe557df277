using System.Text;
using Engine;
using Engine.UI;

/// <summary>The boss panel's pop-up text box that lists the current enemy's skills with their damage filled in.</summary>
public class EnemySkillDetailPanel : Component
{
    /// <summary>Room around the text that the background keeps.</summary>
    public const int BackgroundPadding = 40;

    public UILabel? skillDescriptionLabel;
    public UISprite? backSprite;

    /// <summary>Lists the skills of the slots the boss panel shows, in slot order.</summary>
    public void ApplyInfo(BossHUD inputBossHUD)
    {
        var text = new StringBuilder();
        foreach (BossSkillHUD slot in inputBossHUD.bossSkillHUDs)
        {
            if (slot == null || !slot.GameObject.ActiveSelf)
            {
                continue;
            }
            string name;
            string description;
            if (slot.isActiveSkill)
            {
                MosASkillConfigManager.MonsterActiveSkillConfig row = MosASkillConfigManager.GetMonsterActiveSkill(slot.skillID);
                name = row.name;
                description = row.description.Replace("[$da]", HelperTools.TranslateBigDecimalToGString(CalculateEnemySkillDMG(row)));
            }
            else
            {
                MosASkillConfigManager.MonsterPassiveSkillConfig row = MosASkillConfigManager.GetMonsterPassiveSkill(slot.skillID);
                name = row.name;
                description = row.description;
            }
            text.Append("[FFD005]").Append(name).Append('\n').Append("[FFFFFF]").Append(description).Append('\n');
        }
        if (skillDescriptionLabel == null)
        {
            return;
        }
        skillDescriptionLabel.Text = text.ToString();
        if (backSprite != null)
        {
            backSprite.Height = (int)skillDescriptionLabel.PrintedSize.Y + BackgroundPadding;
        }
    }

    /// <summary>The current enemy's attack times the skill's damage multiplier; 0 outside a battle.</summary>
    public BigDecimal CalculateEnemySkillDMG(MosASkillConfigManager.MonsterActiveSkillConfig inputConfig)
    {
        if (BattleManager.Instance is not { } battle)
        {
            return 0;
        }
        return battle.enemyBattleInfo.damageAttack * (double)inputConfig.damageMultiplier;
    }
}
