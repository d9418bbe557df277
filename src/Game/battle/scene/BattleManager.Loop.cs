using Engine;

// The frame step: cooldowns and buffs always, damage and regeneration only while unpaused.
public partial class BattleManager
{
    private const int WeakenedDamageSkillID = 10002;
    private const int BlessingTextKey = 706;

    protected override void Update() => StepBattle(Time.DeltaTime);

    /// <summary>One frame of the battle with <paramref name="dt"/> seconds of frame time.</summary>
    internal void StepBattle(float dt)
    {
        playerBattleInfo.UpdatePlayerSkillInfo(dt);
        thePlayerHUD?.ApplyPlayerSkillInfo(playerBattleInfo);
        BuffManager.Instance.Update();
        BattleManagerTriggerSkillManager.Instance.ExternalUpdate(dt);
        if (buffStateLabel != null)
        {
            buffStateLabel.Text = "";
        }
        thePlayerHUD?.theBuffDebuffDisplayPanel?.ApplyInfo();
        if (pauseFlag != 0)
        {
            theBossHUD?.ApplyInfo(enemyBattleInfo);
        }
        else if (!AdvanceUnpaused(dt))
        {
            return;
        }
        if (needToCheckInUpdate && !waitingServerConfirm && !waitingCameraAnimation)
        {
            OnTrackRouteToNextNodeAndServerAlreadyConfirmed();
            needToCheckInUpdate = false;
        }
        CheckSpecialBonusTriggered();
        theAttributeChangeManager?.ExternalUpdate();
    }

    /// <summary>The unpaused part of the frame; false when the frame ends early.</summary>
    private bool AdvanceUnpaused(float dt)
    {
        accumulatedBattleTime += dt;
        DOTManager.Instance.ExternalUpdate(dt);
        if (recentBattleStageTypeCache == BattleStageType.SkillBattle)
        {
            CheckSpecialBonusTriggered();
            theAttributeChangeManager?.ExternalUpdate();
            theBossHUD?.ApplyInfo(enemyBattleInfo);
            return false;
        }
        if (enemyBattleInfo.isImmortal)
        {
            DealDMGToEnemy(playerDPSOverFrame.Times(playerDPSCache, (double)dt));
            RunAutomaticClicks(dt);
        }
        else if (!enemyBattleInfo.isGoblin && enemyBattleInfo.type <= 3 && !WearDownMortalEnemy(dt))
        {
            return false;
        }
        theBossHUD?.ApplyInfo(enemyBattleInfo);
        if (!IsDodgeOrInterruptionArea())
        {
            DealDMGToPlayer(BuffManager.Instance.BurningDamageOver(dt), true);
            RegeneratePlayer(dt);
        }
        thePlayerHUD?.ApplyInfo(playerBattleInfo.recentHP);
        if (recentBattleStageTypeCache == BattleStageType.GoblinBattleStage && goblinBattleStopWatch is { } watch)
        {
            thePlayerHUD?.ApplyInfo(enemyBattleInfo.accumulatedDamage, watch.AccumulatedTime, watch.GetClickTimesInPastOneSecond(),
                watch.GetDropNum(), watch.GetCriticalClickTimes());
        }
        return true;
    }

    /// <summary>Damage per second against a monster; false when the frame ends here.</summary>
    private bool WearDownMortalEnemy(float dt)
    {
        if (IsDodgeOrInterruptionArea())
        {
            return false;
        }
        if (recentBattleStageTypeCache is BattleStageType.BossStage or BattleStageType.DModeBossStage)
        {
            theBattleManagerBossRageManager.Update(dt);
            theBossHUD?.SetBossRageInfo(theBattleManagerBossRageManager);
        }
        if (EnemyFoundDead())
        {
            return false;
        }
        // At most a third of the enemy's maximum HP per frame, so even a huge DPS takes three frames.
        DealDMGToEnemy(HelperTools.Min(playerDPSOverFrame.Times(playerDPSCache, (double)dt), enemyBattleInfo.HP / 3));
        if (enemyBattleInfo.recentHP > enemyBattleInfo.HP)
        {
            enemyBattleInfo.recentHP = enemyBattleInfo.HP;
        }
        RunAutomaticClicks(dt);
        EnemyFoundDead();
        return true;
    }

    /// <summary>Floors the enemy's HP at 0 and reports its death once; true when it is dead.</summary>
    private bool EnemyFoundDead()
    {
        if (enemyBattleInfo.recentHP > 0)
        {
            return false;
        }
        enemyBattleInfo.recentHP = 0;
        theBossHUD?.ApplyInfo(enemyBattleInfo);
        if (theEnemyController?.RecentEnemyState != EnemyState.Dead)
        {
            OnEnemyDead();
        }
        return true;
    }

    private void RunAutomaticClicks(float dt)
    {
        int n = BuffManager.Instance.GetExtraAutoclickTimesInPastDeltaTime(dt);
        if (n > 0)
        {
            OnNormalVersionClick(n, true, 1.0f, false);
        }
    }

    // The enemy's damage per second can bring the player down as well as a hit can: the HP
    // stops at 0 and the death is handled there, or the fight would go on with negative HP.
    private void RegeneratePlayer(float dt)
    {
        if (playerBattleInfo.recentHP <= 0)
        {
            return;
        }
        playerBattleInfo.recentHP += enemyDPSOverFrame.Times(-enemyDPSCache, (double)dt);
        playerBattleInfo.recentHP += hppsOverFrame.Times(playerBattleInfo.hpps, (double)dt);
        if (playerBattleInfo.recentHP > playerBattleInfo.HP)
        {
            playerBattleInfo.recentHP = playerBattleInfo.HP;
        }
        if (playerBattleInfo.recentHP <= 0)
        {
            playerBattleInfo.recentHP = 0;
            CheckPlayerDead();
        }
    }

    private bool IsDodgeOrInterruptionArea() =>
        RecentBattleAreaType is BattleAreaType.AvoidAttack or BattleAreaType.Interruption;

    public BattleAreaType RecentBattleAreaType => theBattleAreaManager?.recentBattleAreaType ?? BattleAreaType.None;

    public bool GetFloatingShieldIsActivated() => theBattleAreaManager?.GetFloatingShieldIsActivated() ?? false;

    /// <summary>Damage to the current enemy after the controller's factors; returns what the rules report as dealt.</summary>
    public BigDecimal DealDMGToEnemy(in BigDecimal plainDamage)
    {
        if (GetFloatingShieldIsActivated())
        {
            return 0;
        }
        BigDecimal damage = plainDamage;
        if (enemyBattleInfo.skillIDList.Contains(WeakenedDamageSkillID))
        {
            damage *= 0.7;
        }
        float factor = 1 + (GetEnemyTypeBasedDMGBonus() / 100f);
        damage = BuffManager.Instance.ApplyDealDMGMultiple(damage, (double)factor);
        return BattleLogic.Instance.DealDamageToTarget(enemyBattleInfo, damage);
    }

    /// <summary>
    /// Damage to the player. <paramref name="skipHitTrigger"/> marks damage that is not a hit:
    /// no blessing roll, no damage text, no hit trigger.
    /// </summary>
    public void DealDMGToPlayer(in BigDecimal plainDamage, bool skipHitTrigger)
    {
        if (plainDamage <= 0)
        {
            return;
        }
        BigDecimal damage = BuffManager.Instance.ApplyReceiveDMGMultiple(plainDamage);
        if (!skipHitTrigger && BuffManager.Instance.GetGodBlessingTriggered())
        {
            damage = 0;
            AttributeChangeManager.PopUpStringLabel(LSCManager.GetLS((LSInfo)BlessingTextKey), null);
        }
        damage = BuffManager.Instance.DealDMGToPlayerShield(damage);
        BattleLogic.Instance.DealDamageToTarget(playerBattleInfo, damage);
        if (!skipHitTrigger && damage > 1)
        {
            AttributeChangeManager.PopUpStringLabel("[FF0000]-" + HelperTools.TranslateBigDecimalToGString(damage), thePlayerHUD?.playerHPLabel?.GameObject);
        }
        if (playerBattleInfo.recentHP < playerBattleInfo.HP * 0.25)
        {
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(4);
        }
        if (!skipHitTrigger)
        {
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(5);
        }
        CheckPlayerDead();
        thePlayerHUD?.ApplyInfo(playerBattleInfo.recentHP);
    }
}
