using Engine;

// The tap handlers of the input areas and the single-shot outcomes of the mini-games.
public partial class BattleManager
{
    /// <summary>Enemy kinds: below this are fought by taps.</summary>
    public const int AltarEnemyType = 4;
    public const int TreasureEnemyType = 5;

    /// <summary>The doubled damage of the window after a break.</summary>
    public const float CriticalHitDMGMultiplier = 2.0f;

    public void AvoidAttackSuccess()
    {
        Log.Info("OnAvoidAttackSuccess != null");
        TakeAndRun(ref OnAvoidAttackSuccess);
    }

    public void AvoidAttackFailed()
    {
        Log.Info("OnAvoidAttackFailed != null");
        TakeAndRun(ref OnAvoidAttackFailed);
    }

    public void InterruptionSuccess() => TakeAndRun(ref OnInterruptionSuccess);

    public void InterruptionFailed() => TakeAndRun(ref OnInterruptionFailed);

    // Run, then cleared: an outcome is delivered at most once per mini-game.
    private static void TakeAndRun(ref Action? outcome)
    {
        outcome?.Invoke();
        outcome = null;
    }

    public void CriticalClickTimeOut()
    {
        theEnemyController?.SetEnemyState(EnemyState.Idle);
        ChangeBattleAreaType(BattleAreaType.Normal);
    }

    /// <summary>A tap in the critical-hit window; it strikes even while paused or shielded.</summary>
    public void OnCriticalHitVersionClick()
    {
        Log.Error("OnCriticalHitVersionClick");
        OnNormalVersionClick(1, true, CriticalHitDMGMultiplier, true);
    }

    /// <summary>One ordinary tap: strikes a fought enemy, takes an altar's buff or breaks a treasure.</summary>
    public void OnNormalVersionClick()
    {
        if (pauseFlag >= 1 || GetFloatingShieldIsActivated())
        {
            return;
        }
        int type = enemyBattleInfo.type;
        if (type < AltarEnemyType)
        {
            OnNormalVersionClick(1, true, 1.0f, true);
        }
        else if (type == AltarEnemyType)
        {
            TakeAltarBuff();
            OnEnemyDead();
        }
        else if (type == TreasureEnemyType)
        {
            OnEnemyDead();
        }
    }

    private void TakeAltarBuff()
    {
        int statusID;
        int buffLevel;
        float buffDuration;
        if (recentBattleStageTypeCache == BattleStageType.SurvivorTrial)
        {
            SurvivorConfigManager.SurvivorAltarConfig altar = SurvivorConfigManager.GetSurvivorTrialAltarConfig(enemyBattleInfo.enemyID);
            (statusID, buffLevel, buffDuration) = (altar.statusID, altar.buffLevel, altar.buffDuration);
        }
        else
        {
            MonsterConfigManager.AltarConfig altar = MonsterConfigManager.GetAltarConfig(enemyBattleInfo.enemyID);
            (statusID, buffLevel, buffDuration) = (altar.statusID, altar.buffLevel, altar.buffDuration);
        }
        MonsterConfigManager.BuffConfig buff = MonsterConfigManager.GetBuffConfig(statusID);
        BonusBattleInfo bonus = BonusBattleInfo.Multiply(buff.buffBonusBattleInfo, buffLevel);
        BuffManager.Instance.AddBuff(statusID, buff.buffName, buffDuration, bonus);
    }
}
