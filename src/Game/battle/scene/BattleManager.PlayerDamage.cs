/*
 * Changes the player's HP and debuffs from enemy hits, skill costs, heals and monster skills. An
 * enemy hit passes the receive multiplier, the blessing roll and the shield before BattleLogic
 * subtracts it. Skill costs and heals skip those three stages. Damage and costs then run the
 * low-HP skill trigger, CheckPlayerDead and a HUD refresh, in that order, so the death check reads
 * the HP as the triggers left it.
 */
using System.Collections;
using Engine;

// Damage, sacrifice, heals and enemy debuffs on the player.
public partial class BattleManager
{
    private const int ResistanceTextKey = 230;
    private const int SealBuffID = 21001;
    private const float SealPower = 500f;

    public void DealDMGToPlayer(BigDecimal plainDamage) => DealDMGToPlayer(plainDamage, false);

    /// <summary>
    /// The second argument's type picks the overload: a float delays the hit, a bool applies it at
    /// once and says whether it skips the hit effects.
    /// </summary>
    public void DealDMGToPlayer(BigDecimal plainDamage, float waitTime) => StartRoutine(DelayedDealDMGToPlayer(plainDamage, waitTime));

    /// <summary>An enemy hit landing after a wait; dropped when the enemy died or has no model by then.</summary>
    public IEnumerator DelayedDealDMGToPlayer(BigDecimal plainDamage, float inputDelayedTime)
    {
        yield return Wait.Seconds(inputDelayedTime);
        // Only the raw damage is fixed when the hit is launched. The enemy check, multiplier,
        // blessing and shield are evaluated here, after the wait, so a buff gained meanwhile
        // counts.
        if (theEnemyController == null || theEnemyController.bossCharacterController is not { IsDestroyed: false }
            || theEnemyController.RecentEnemyState == EnemyState.Dead)
        {
            yield break;
        }
        BigDecimal damage = BuffManager.Instance.ApplyReceiveDMGMultiple(plainDamage);
        if (damage > 1 && BuffManager.Instance.GetGodBlessingTriggered())
        {
            damage = 0;
            AttributeChangeManager.PopUpStringLabel(LSCManager.GetLS((LSInfo)BlessingTextKey), null);
        }
        damage = BuffManager.Instance.DealDMGToPlayerShield(damage);
        BattleLogic.Instance.DealDamageToTarget(playerBattleInfo, damage);
        if (damage > 1)
        {
            AttributeChangeManager.PopUpStringLabel("[FF0000]-" + HelperTools.TranslateBigDecimalToGString(damage), thePlayerHUD?.playerHPLabel?.GameObject);
        }
        // Strictly below a quarter: with 1000 maximum HP, 249 triggers and 250 does not. It is
        // tested after each landed hit, not only when the line is crossed.
        if (playerBattleInfo.recentHP < playerBattleInfo.HP * 0.25)
        {
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(4);
        }
        BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(5);
        CheckPlayerDead();
        thePlayerHUD?.ApplyInfo(playerBattleInfo.recentHP);
    }

    /// <summary>HP cost of the player's own skill; it never kills: a cost not below the current HP takes nothing.</summary>
    public void DealSarcrificeDMGToPlayer(BigDecimal plainDamage)
    {
        if (plainDamage <= 0)
        {
            return;
        }
        if (playerBattleInfo.recentHP > 0)
        {
            // With 100 HP, a cost of 100 is skipped and HP stays 100, while a cost of 99.5 leaves
            // 0.5, which the floor below raises to 1.
            if (playerBattleInfo.recentHP > plainDamage)
            {
                playerBattleInfo.recentHP -= plainDamage;
            }
            if (playerBattleInfo.recentHP < 1)
            {
                playerBattleInfo.recentHP = 1;
            }
        }
        if (playerBattleInfo.recentHP < playerBattleInfo.HP * 0.25)
        {
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(4);
        }
        // Reacts only if HP was already 0 or below on entry, since the branch above leaves a
        // living player at 1 or more.
        CheckPlayerDead();
        thePlayerHUD?.ApplyInfo(playerBattleInfo.recentHP);
    }

    public void HealPlayer(double plainValue)
    {
        if (plainValue <= 0)
        {
            return;
        }
        // Shows the requested heal, because the label is built before HealTarget runs.
        AttributeChangeManager.PopUpStringLabel("[00FF00]+" + HelperTools.TranslateDoubleToGString(plainValue), thePlayerHUD?.playerHPLabel?.GameObject);
        BattleLogic.Instance.HealTarget(playerBattleInfo, plainValue);
        thePlayerHUD?.ApplyInfo(playerBattleInfo.recentHP);
    }

    /// <summary>Puts the debuffs of a monster skill on the player; one resistance roll blocks them all.</summary>
    public void AddLastTillBattleEndDebuffOnPlayer(int skillID)
    {
        MosASkillConfigManager.MonsterActiveSkillConfig row = MosASkillConfigManager.GetMonsterActiveSkill(skillID);
        // An empty debuff list short-circuits the test, so no resistance roll is made for it.
        if (row.debuffList.Count > 0 && BuffManager.Instance.GetResistanceTriggered())
        {
            AttributeChangeManager.PopUpStringLabel(LSCManager.GetLS((LSInfo)ResistanceTextKey), null);
            return;
        }
        foreach (MosASkillConfigManager.DebuffStruct entry in row.debuffList)
        {
            MonsterConfigManager.BuffConfig buff = MonsterConfigManager.GetBuffConfig(entry.debuffID);
            // Types up to 99 scale a set of battle bonuses by the multiplier; higher types pass
            // the multiplier itself as the buff's value. The seal check below is reached only by
            // the higher types.
            if (buff.attributeType <= 99)
            {
                BuffManager.Instance.AddBuff(buff.buffID, buff.buffName, entry.debuffDuration, BonusBattleInfo.Multiply(buff.buffBonusBattleInfo, entry.debuffMult));
                continue;
            }
            BuffManager.Instance.AddBuff(buff.buffID, buff.buffName, entry.debuffDuration, (BigDecimal)entry.debuffMult);
            if (buff.buffID == SealBuffID)
            {
                theSealManager?.ApplySealPower(skillID, SealPower);
            }
        }
    }

    public IEnumerator DelayedAddLastTillBattleEndDebuffOnPlayer(int skillID, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        AddLastTillBattleEndDebuffOnPlayer(skillID);
    }
}
