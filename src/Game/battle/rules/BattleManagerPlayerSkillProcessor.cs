/*
 * Resolves a companion's active skill against the current battle. ProcessPVESkill fetches the
 * skill row and the enemy's markers, then runs each effect whose row value is set, passing the
 * larger ones to the private helpers. The effects share the battle controller, the player and
 * enemy records and BuffManager, so their order matters: base values and raises are read only when
 * the shield or damage is calculated, after sacrifice and self buffs have run. A helper that
 * returns early ends only its own effect, and the later ones still follow.
 */
using Engine;

/// <summary>
/// Turns one use of a companion active skill into its effects in the stage battle, always in one
/// order: sacrifice, self buffs, dispel, shield, gravity damage, stun, direct damage, faster
/// cooldowns and the break of a running enemy skill.
/// </summary>
public static partial class BattleManagerPlayerSkillProcessor
{
    private const int ImmuneMarker = 10005;
    private const int ResistMarker = 10007;
    private const int StunImmuneMarker = 10012;
    /// <summary>
    /// Multiplies battle power into the gravity cap: a power of 3 allows 3,000,000 enemy HP to
    /// count.
    /// </summary>
    private static readonly BigDecimal GravityCeilingFactor = 100 * 10000;
    /// <summary>
    /// Resistance leaves a quarter of gravity and direct damage, so 1000 becomes 250; stun is
    /// halved instead.
    /// </summary>
    private static readonly BigDecimal ResistDivisor = 4;

    /// <summary>Resolves one use of the skill; nothing happens outside a battle.</summary>
    public static void ProcessPVESkill(int retinueID, int inputSkillID, bool isAdvance)
    {
        IBattleController? battle = BattleController.Current;
        if (battle == null)
        {
            Log.Warning("ProcessPVESkill without a battle, skillID = " + inputSkillID);
            return;
        }
        // The second argument picks the row's variant: 2 for an advanced skill, otherwise 1.
        RetinueSkillConfigManager.RetinueActiveSkillConfig skill = RetinueSkillConfigManager.GetRetinueActiveSkill(inputSkillID, isAdvance ? 2 : 1);
        PlayerBattleInfo player = battle.playerBattleInfo;
        EnemyBattleInfo enemy = battle.enemyBattleInfo;
        // The three markers are read once, before any effect, so all effects of this use work from
        // the same answers.
        bool immune = enemy.skillIDList.Contains(ImmuneMarker);
        bool resist = enemy.skillIDList.Contains(ResistMarker);
        bool stunImmune = enemy.skillIDList.Contains(StunImmuneMarker);
        BuffManager buffs = BuffManager.Instance;

        if (skill.sacrifiMultiplier > 0)
        {
            // The cost is a share of current HP, not of the maximum: 800 left and a multiplier of
            // 0.25 give 200.
            battle.DealSarcrificeDMGToPlayer(player.recentHP * (double)skill.sacrifiMultiplier);
        }
        // These come before shield and damage so that the raises read there can already include
        // the buffs added here.
        foreach (RetinueSkillConfigManager.BuffStruct entry in skill.selfBuffStructList)
        {
            AddSelfBuff(buffs, entry, retinueID);
        }
        if (skill.dispel)
        {
            BattleDisplay.Current.PopUpStringLabel(LSCManager.GetLS(LSInfo.绿驱散), battle.DebuffDispelStringDisplayParentRoot);
            buffs.ClearAllDebuff();
        }
        if (skill.shieldMultiplier > 0)
        {
            AddShield(battle, skill, retinueID);
        }
        if (skill.gravityTypeDMGPercentage >= 1)
        {
            DealGravityDamage(battle, skill, immune, resist);
        }
        if (skill.stunTime > 0)
        {
            float stun = skill.stunTime / 1000;
            if (immune)
            {
                stun = 0;
            }
            if (resist)
            {
                stun *= 0.5f;
            }
            if (stunImmune)
            {
                stun = 0;
            }
            // Called even when immunity has set the stun to 0. With resistance alone, 3 becomes
            // 1.5.
            battle.StunEnemySkills(stun);
        }
        if (skill.damageMultiplier > 0)
        {
            DealDirectDamage(battle, skill, retinueID, immune, resist);
        }
        if (skill.fastCoolDownTimeInMilliSecond >= 1)
        {
            player.FastCoolDown(skill.fastCoolDownTarget, skill.fastCoolDownTimeInMilliSecond);
        }
        if (skill.breakEnemySkill)
        {
            BreakEnemySkill(battle);
        }
    }

    /// <summary>
    /// A trigger row adds only its trigger buff. The damage-dealt, damage-taken and burning ids get a
    /// value buff and then, like every other row, a level buff or a record buff scaled by the value.
    /// </summary>
    private static void AddSelfBuff(BuffManager buffs, RetinueSkillConfigManager.BuffStruct entry, int retinueID)
    {
        MonsterConfigManager.BuffConfig row = MonsterConfigManager.GetBuffConfig(entry.buffID);
        float duration = entry.buffDurationInSecond;
        if (row.activatedTriggerID >= 1)
        {
            buffs.AddTriggerBuff(row.buffID, row.buffName, duration, row.activatedTriggerID, retinueID);
            return;
        }
        BigDecimal value = entry.buffValue;
        if (row.buffID == BuffManager.DealDamageBuffID || row.buffID == BuffManager.ReceiveDamageBuffID || row.buffID == BuffManager.BurningBuffID)
        {
            buffs.AddBuff(row.buffID, row.buffName, duration, value);
        }
        // One set level is enough to make this a level buff: the entry's value is passed on as it
        // is and the row's stat record is not used.
        if (row.multiStrikeLevel >= 1 || row.assistantAttackLevel >= 1 || row.resistanceLevel >= 1 || row.blessingLevel >= 1 || row.activeSkillPercentageUp >= 1)
        {
            buffs.AddBuff(row.buffID, row.buffName, duration, value);
        }
        else
        {
            // Multiply gets a copy because the row's own record belongs to the config and is read
            // again the next time this buff is added.
            var copy = new BonusBattleInfo();
            copy.CopyFrom(row.buffBonusBattleInfo);
            buffs.AddBuff(row.buffID, row.buffName, duration, BonusBattleInfo.Multiply(copy, entry.buffValue));
        }
    }

    private static void AddShield(IBattleController battle, RetinueSkillConfigManager.RetinueActiveSkillConfig skill, int retinueID)
    {
        // A shield without a duration is refused here, since BuffInfo treats zero or less as
        // lasting till the battle ends.
        if (skill.shieldTimeInMilliSecond < 1)
        {
            Log.Error("EpicFail shieldTimeInMilliSecond <= 0");
            return;
        }
        BigDecimal baseValue = GetBaseValue(retinueID, skill.shieldBaseOn);
        // The raise is a percentage on top of 1: 100 gives 2, so multiplier 2 on a base of 300
        // makes a shield of 1200.
        float raise = (battle.playerBattleInfo.shieldValuePercentageUp / 100) + 1;
        BigDecimal value = (double)skill.shieldMultiplier * baseValue * (double)raise;
        BuffManager.Instance.AddBuff(BuffManager.ShieldBuffID, skill.skillName, skill.shieldTimeInMilliSecond / 1000f, value);
    }

    /// <summary>A share of the enemy's current HP, capped by the profile's battle power, straight off its HP.</summary>
    private static void DealGravityDamage(IBattleController battle, RetinueSkillConfigManager.RetinueActiveSkillConfig skill, bool immune, bool resist)
    {
        EnemyBattleInfo enemy = battle.enemyBattleInfo;
        BigDecimal ceiling = GameData.Instance.playerInfo.playerBattleInfo.battlePower * GravityCeilingFactor;
        // This branch only logs that the cap applies; the capping itself is done by Min below.
        if (ceiling < enemy.recentHP)
        {
            Log.Info("ceiling < BattleManager.Instance.enemyBattleInfo.recentHP");
            Log.Info("ceiling = " + HelperTools.TranslateBigDecimalToGString(ceiling));
            Log.Info("BattleManager.Instance.enemyBattleInfo.recentHP = " + HelperTools.TranslateBigDecimalToGString(enemy.recentHP));
        }
        // The cap limits the HP counted, not the damage: 3,000,000 HP under a cap of 1,000,000 at
        // 20 percent gives 200,000, or 50,000 with resistance.
        BigDecimal damage = HelperTools.Min(enemy.recentHP, ceiling) * skill.gravityTypeDMGPercentage / 100;
        if (resist)
        {
            damage /= ResistDivisor;
        }
        if (immune)
        {
            damage = 0;
        }
        // An active floating shield stops the damage and the Hit state together.
        if (battle.GetFloatingShieldIsActivated())
        {
            return;
        }
        BattleLogic.Instance.DealDamageToTarget(enemy, damage);
        battle.SetEnemyState(EnemyState.Hit);
    }

    private static void DealDirectDamage(IBattleController battle, RetinueSkillConfigManager.RetinueActiveSkillConfig skill, int retinueID, bool immune, bool resist)
    {
        BigDecimal baseValue = GetBaseValue(retinueID, skill.damageBasedOn);
        float enemyKind = (battle.GetEnemyTypeBasedDMGBonus() / 100) + 1;
        float activeSkill = (BuffManager.Instance.GetActiveSkillPercentageUp() / 100f) + 1;
        // Both raises multiply: multiplier 3, base 200, enemy raise 100 and active skill raise 25
        // give 3 × 200 × 2 × 1.25 = 1500, or 375 with resistance.
        BigDecimal damage = (double)skill.damageMultiplier * baseValue * (double)enemyKind * (double)activeSkill;
        if (resist)
        {
            damage /= ResistDivisor;
        }
        if (immune)
        {
            damage = 0;
        }
        // An immune enemy still takes this call with 0 and enters the Hit state; only the pop-up
        // tells the cases apart.
        battle.DealDMGToEnemy(damage);
        battle.SetEnemyState(EnemyState.Hit);
        // Immunity is tested first, so an enemy with both markers shows as immune. The resist
        // pop-up gets the damage already divided.
        if (immune)
        {
            battle.PopUpASkillImmune();
        }
        else if (resist)
        {
            battle.PopUpASkillResist(damage);
        }
        else
        {
            battle.PopUpAClickDamage(damage, 0, false);
        }
    }

    private static void BreakEnemySkill(IBattleController battle)
    {
        Log.Warning("retinueASkillConfig.breakEnemySkill");
        // AvoidAttack is ended by switching the area back to Normal, Interruption by reporting
        // success; other area types show no label.
        if (battle.RecentBattleAreaType == BattleAreaType.AvoidAttack)
        {
            BattleDisplay.Current.PopUpStringLabel(LSCManager.GetLS(LSInfo.打断), null);
            battle.ChangeBattleAreaType(BattleAreaType.Normal);
        }
        else if (battle.RecentBattleAreaType == BattleAreaType.Interruption)
        {
            BattleDisplay.Current.PopUpStringLabel(LSCManager.GetLS(LSInfo.打断), null);
            battle.InterruptionSuccess();
        }
        // Set for every area type. The break runs last, so Idle follows the Hit state that damage
        // in the same use may have set.
        battle.SetEnemyState(EnemyState.Idle);
    }
}
