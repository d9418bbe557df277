using Engine;

// What the dodge and break mini-games of the enemy's skills end in.
public partial class BattleManager
{
    /// <summary>A caller-defined dodge: the surface switches, then both outcomes are kept.</summary>
    public void EnterAvoidAttackBattleType(float duration, int avoidDifficulty, Action? inputOnAvoidAttackSuccess, Action? inputOnAvoidAttackFailed)
    {
        ChangeBattleAreaType(BattleAreaType.AvoidAttack, duration, avoidDifficulty);
        OnAvoidAttackFailed = inputOnAvoidAttackFailed;
        OnAvoidAttackSuccess = inputOnAvoidAttackSuccess;
    }

    /// <summary>The dodge succeeded: only the reduced damage lands, without debuffs, and only when there is any.</summary>
    public void OnAvoidAttackSuccessImpl()
    {
        ShowAndPlay(avoidSuccessMarkAnimation);
        float hitDelay = StrikeBackAfterDodge();
        ChangeBattleAreaType(BattleAreaType.Normal);
        ShakeCamera.AttachShakeCamera(0.5f, 5);
        if (avoidAttackSuccessDamageCache > 0)
        {
            StartRoutine(DelayedDealDMGToPlayer(avoidAttackSuccessDamageCache, hitDelay));
            StartRoutine(DelayedPlaySkillParticle(avoidAttackSkillIDCache, hitDelay));
        }
    }

    /// <summary>The dodge failed: the full damage and the skill's debuffs land.</summary>
    public void OnAvoidAttackFailedImpl()
    {
        ShowAndPlay(avoidFailedMarkAnimation);
        Log.Warning("OnAvoidAttackFailedImpl");
        float hitDelay = StrikeBackAfterDodge();
        ChangeBattleAreaType(BattleAreaType.Normal);
        ShakeCamera.AttachShakeCamera(1.0f, 50);
        StartRoutine(DelayedDealDMGToPlayer(avoidAttackFailedDamageCache, hitDelay));
        StartRoutine(DelayedAddLastTillBattleEndDebuffOnPlayer(avoidAttackSkillIDCache, hitDelay));
        StartRoutine(DelayedPlaySkillParticle(avoidAttackSkillIDCache, hitDelay));
    }

    /// <summary>The break succeeded: the channel ends and the weak-point window opens.</summary>
    public void OnInterruptionSuccessImpl()
    {
        ShowAndPlay(bossWeakPointAnimation);
        SetEnemyState(EnemyState.Idle);
        ChangeBattleAreaTypeToCritical(criticalVersionTime);
        DOTManager.Instance.Clear();
    }

    /// <summary>The break's time ran out: the channel ends and the surface returns to normal.</summary>
    public void OnInterruptionFailedImpl()
    {
        SetEnemyState(EnemyState.Idle);
        ChangeBattleAreaType(BattleAreaType.Normal);
        DOTManager.Instance.Clear();
    }

    // Models with a trick clip (or its old name "Attack2") release the charged skill with it, which lands later.
    private float StrikeBackAfterDodge()
    {
        Animation? model = theEnemyController?.bossCharacterController;
        if (model != null && (model.HasClip("Trick") || model.HasClip("Attack2")))
        {
            SetEnemyState(EnemyState.Trick);
            return enemyBattleInfo.trickDamageDelayInSecond;
        }
        SetEnemyState(EnemyState.Attack);
        return enemyBattleInfo.attackDamageDelayInSecond;
    }
}
