/*
 * Settles what an instant enemy skill will cost the player at the moment it is used.
 * TriggerEnemyInstantSkill takes the damage and parry flag from InstantSkillDamage and only then
 * starts the delayed hit, so the amount rests on the player's HP at that moment, not on the HP
 * when the blow lands. A tutorial hit also pauses the battle.
 */
using Engine;

// Instant-skill damage, with the few skills that hit by rules of their own: the whole-HP blow
// that a type-6 piece of equipment averts, and the two early bosses whose first hit opens a
// tutorial and must leave the player standing.
public partial class BattleManager
{
    private const int WholeHPSkillID = 2021;
    private const int WholeHPGuardEquipmentType = 6;
    private const int FirstBossSkillID = 2001;
    private const int FirstBossTutorialID = 5;
    private const int SecondBossSkillID = 2011;
    private const int SecondBossTutorialID = 9;
    private const int TutorialHitLeavesHP = 10;

    private (BigDecimal Damage, bool IsParry) InstantSkillDamage(int skillId, MosASkillConfigManager.MonsterActiveSkillConfig row)
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        BigDecimal rage = RageMultiplier();
        // Returns before the damage calculation, so this blow never counts as a parry. At 500 HP
        // and a rage multiplier of 1 it deals exactly 500.
        if (skillId == WholeHPSkillID && !player.equippedWeaponList.Exists(weapon => weapon.equipmentType == WholeHPGuardEquipmentType))
        {
            return (playerBattleInfo.recentHP * rage, false);
        }
        BigDecimal damage = BattleLogic.Instance.CalculateSkillDamage(enemyBattleInfo, playerBattleInfo, row, out _, out bool isParry) * rage;
        int bossID = GameData.Instance.recentBossStageBrief.enemyID;
        if (skillId == FirstBossSkillID && bossID == 1 && CheckBattleTutorial(FirstBossTutorialID))
        {
            damage = TutorialHit(damage, 1.4f);
        }
        else if (skillId == SecondBossSkillID && bossID == 2)
        {
            // The result of CheckBattleTutorial isn't consulted here, so the cap rests on this
            // test alone; otherwise the calculated damage stands.
            if (SecondBossTutorialApplies(player))
            {
                CheckBattleTutorial(SecondBossTutorialID);
                damage = TutorialHit(damage, 2.1f);
            }
            else
            {
                Log.Error("Tutorial9 已触发 或者身上装备已升级 所以略过教程9");
                NetSender.instance.SEND_GUIDE_DONE(SecondBossTutorialID);
            }
        }
        return (damage, isParry);
    }

    // The tutorial's hit leaves the player 10 HP.
    private BigDecimal TutorialHit(BigDecimal damage, float stepWait)
    {
        Pause(Tutorial);
        TutorialManager.Instance.DelayedTutorialStep(stepWait);
        // A cap, not a fixed hit: at 500 HP, 800 damage becomes 490, while 300 stays 300.
        return HelperTools.Min(damage, playerBattleInfo.recentHP - TutorialHitLeavesHP);
    }

    private static bool SecondBossTutorialApplies(C_PlayerInfo player)
    {
        List<C_Weapon> owned = player.Weapons?.Weapons ?? [];
        // TrueForAll holds for an empty list, so the count check keeps a player without weapons
        // out.
        return owned.Count > 0
            && owned.TrueForAll(weapon => weapon.LV < 2)
            && player.equippedWeaponList.Exists(weapon => weapon.equipmentType == 1)
            && !player.GuideList.Contains(SecondBossTutorialID);
    }
}
