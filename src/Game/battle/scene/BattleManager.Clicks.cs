using System.Numerics;
using Engine;

// Click strikes against the current enemy and the click records of the battle report.
public partial class BattleManager
{
    private const float ClickEffectVolume = 0.3f;

    /// <summary>
    /// Resolves <paramref name="clickTimes"/> strikes. Strikes go straight through the click
    /// damage rule, not through <see cref="DealDMGToEnemy"/>.
    /// </summary>
    public void OnNormalVersionClick(int clickTimes, bool popUpEffect, float extraDMGMultiplier, bool realClick)
    {
        float m = BuffManager.Instance.CheckBuffDealDMGMultipleAsFloat();
        float b = GetEnemyTypeBasedDMGBonus();
        if (clickTimes < 1)
        {
            return;
        }
        float multiplier = m * extraDMGMultiplier * (1 + (b / 100f));
        for (int i = 0; i < clickTimes; i++)
        {
            int e = BuffManager.Instance.GetExtraMultiStrikeTimes();
            BigDecimal damage = BattleLogic.Instance.CalculateClickDamage(playerBattleInfo, enemyBattleInfo, out bool isCritical, out bool isParry, multiplier, e + 1);
            if (realClick)
            {
                RegisterClickExtraInfo();
            }
            else
            {
                RegisterAutoClickExtraInfo();
            }
            clickDamageList.Add(damage);
            totalExtraClickTimes += e;
            if (isCritical)
            {
                BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(2);
            }
            if (popUpEffect)
            {
                PopUpStrikeEffect(damage, e, isCritical, isParry, realClick);
            }
            theEnemyController?.SetEnemyState(EnemyState.Hit);
        }
    }

    // The goblin mode's stop watch, coins and chest drops belong to the timed modes.
    private void PopUpStrikeEffect(BigDecimal damage, int extraStrikes, bool isCritical, bool isParry, bool realClick)
    {
        if (recentBattleStageTypeCache == BattleStageType.LadderStage)
        {
            ladderBattleStopWatch?.RegisterAClick();
        }
        if (recentBattleStageTypeCache == BattleStageType.GoblinBattleStage)
        {
            RegisterGoblinStrike(damage, isCritical, realClick);
        }
        else if (isCritical)
        {
            theClickDamageEffectManager?.PopUpACriticalClickDamage(damage, extraStrikes, realClick);
        }
        else if (isParry)
        {
            theClickDamageEffectManager?.PopUpAParryClickeDamage(damage, extraStrikes, realClick);
        }
        else
        {
            theClickDamageEffectManager?.PopUpAClickDamage(damage, extraStrikes, realClick);
        }
        if (clickEffectClip != null)
        {
            GetComponent<AudioSource>()?.PlayOneShot(clickEffectClip, ClickEffectVolume);
        }
    }

    public void RegisterClickExtraInfo()
    {
        clickTimeList.Add(GameTimeManager.instance.Local_MS);
        clickPosList.Add(Input.PointerPosition);
    }

    public void RegisterAutoClickExtraInfo() => autoClickTimeList.Add(GameTimeManager.instance.Local_MS);

    /// <summary>
    /// The click-interval variance (64-bit integer arithmetic, truncating) and the click-position
    /// variance; without any real click both keep their last values.
    /// </summary>
    public void ProcessClickExtraInfo()
    {
        if (clickTimeList.Count == 0 || clickPosList.Count == 0)
        {
            return;
        }
        int n = clickTimeList.Count;
        long k = Math.Max(n - 1, 1);
        long mean = (clickTimeList[n - 1] - clickTimeList[0]) / k;
        long sum = 0;
        for (int i = 0; i + 1 < n; i++)
        {
            long deviation = clickTimeList[i + 1] - clickTimeList[i] - mean;
            sum += deviation * deviation;
        }
        avgSqrSumToShow = sum / k;
        int count = clickPosList.Count;
        float cx = 0, cy = 0;
        foreach (Vector2 p in clickPosList)
        {
            cx += p.X / count;
            cy += p.Y / count;
        }
        var centroid = new Vector2(cx, cy);
        float squares = 0;
        foreach (Vector2 p in clickPosList)
        {
            squares += Vector2.DistanceSquared(p, centroid);
        }
        avgSqrSumV2ToShow = squares / count;
    }

    public void ChangeBattleAreaType(BattleAreaType type) => ChangeBattleAreaType(type, 10, 5);

    /// <summary>Switches the input area; the enemy HUD is hidden only during dodge and interruption.</summary>
    public void ChangeBattleAreaType(BattleAreaType type, float duration, int avoidDifficulty)
    {
        theBossHUD?.GameObject.SetActive(type is not (BattleAreaType.AvoidAttack or BattleAreaType.Interruption));
        theBattleAreaManager?.SetBattleAreaType(type, duration, avoidDifficulty);
    }

    /// <summary>Enters the interruption version and keeps its two outcome handlers.</summary>
    public void ChangeBattleAreaTypeToInterruption(float duration, int breakPointNum, int breakPointDifficulty, Action? inputOnInterruptionSuccess, Action? inputOnInterruptionFailed)
    {
        theBossHUD?.GameObject.SetActive(false);
        OnInterruptionSuccess = inputOnInterruptionSuccess;
        OnInterruptionFailed = inputOnInterruptionFailed;
        theBattleAreaManager?.SetBattleAreaTypeToInterruption(duration, breakPointNum, breakPointDifficulty);
    }

    public void ChangeBattleAreaTypeToCritical(float duration)
    {
        theBossHUD?.GameObject.SetActive(true);
        theBattleAreaManager?.SetBattleAreaTypeToCriticalHit(duration);
    }

    /// <summary>The last break point of an interruption switches to the critical-hit version.</summary>
    public void OnInterruptionVersionClick(int restTimes)
    {
        if (restTimes == 0)
        {
            ChangeBattleAreaType(BattleAreaType.CriticalHit);
        }
    }

    /// <summary>Has no effect.</summary>
    public void OnConfusingVersionClick()
    {
    }

    /// <summary>
    /// One tap on a skill-battle place: the click damage against its boss is summed on the
    /// battle's enemy record, and the boss loses a tap of HP. Ignored while paused or where no
    /// boss stands.
    /// </summary>
    public void OnSkillVersionClick(int skillAreaNum)
    {
        if (pauseFlag > 0 || skillBattleManager == null)
        {
            return;
        }
        BaseBattleInfo?[] bosses = skillBattleManager.skillEnemyInfos;
        if (skillAreaNum < 0 || skillAreaNum >= bosses.Length || bosses[skillAreaNum] is not { } boss)
        {
            return;
        }
        float multiplier = 1 + (GetEnemyTypeBasedDMGBonus() / 100f);
        BigDecimal damage = BattleLogic.Instance.CalculateClickDamage(playerBattleInfo, boss, out bool isCritical, out bool isParry, multiplier, 1);
        RegisterClickExtraInfo();
        clickDamageList.Add(damage);
        enemyBattleInfo.accumulatedDamage += damage;
        skillBattleStopWatch?.RegisterAClick();
        if (isCritical)
        {
            skillBattleStopWatch?.RegisterACriticalClick();
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(2);
        }
        skillBattleManager.PlayerClick(skillAreaNum, isCritical);
        PopUpStrikeEffect(damage, 0, isCritical, isParry, true);
    }
}
