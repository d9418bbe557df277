using Engine;

/// <summary>
/// Owns the tap surface's versions, shows at most one of them, keeps the floating shields and
/// tells listeners when the surface switches into or out of a mini-game.
/// </summary>
public partial class BattleAreaManager : Component
{
    /// <summary>Trigger timing of a dodge or break mini-game starting.</summary>
    public const int MiniGameStartedTrigger = 12;

    public GameObject? theNormalVersion;
    public GameObject? theAvoidAttackVersion;
    public GameObject? theInterruptionVersion;
    public GameObject? theCriticalHitVersion;
    public GameObject? theSkillBattleVersion;
    public BattleAreaType recentBattleAreaType = BattleAreaType.None;
    public Action? changedToAvoidOrInter;
    public Action? changedToOther;

    public void SetBattleAreaType(BattleAreaType inputBattleAreaType) => SetBattleAreaType(inputBattleAreaType, 10, 5);

    /// <summary>Switches the surface; for a dodge the duration is in seconds and the difficulty the number of path points.</summary>
    public void SetBattleAreaType(BattleAreaType inputBattleAreaType, float durationTime, int avoidDifficulty)
    {
        recentBattleAreaType = inputBattleAreaType;
        theNormalVersion?.SetActive(inputBattleAreaType == BattleAreaType.Normal);
        theAvoidAttackVersion?.SetActive(inputBattleAreaType == BattleAreaType.AvoidAttack);
        theInterruptionVersion?.SetActive(inputBattleAreaType == BattleAreaType.Interruption);
        theCriticalHitVersion?.SetActive(inputBattleAreaType == BattleAreaType.CriticalHit);
        theSkillBattleVersion?.SetActive(inputBattleAreaType == BattleAreaType.skill);
        if (inputBattleAreaType == BattleAreaType.AvoidAttack)
        {
            theAvoidAttackVersion?.GetComponent<BattleAreaAvoidAttackVersion>()?.Init(durationTime, avoidDifficulty);
        }
        if (inputBattleAreaType is BattleAreaType.AvoidAttack or BattleAreaType.Interruption)
        {
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(MiniGameStartedTrigger);
            changedToAvoidOrInter?.Invoke();
        }
        else
        {
            changedToOther?.Invoke();
        }
    }

    /// <summary>Starts a break of <paramref name="breakPointNum"/> points; the duration is in milliseconds.</summary>
    public void SetBattleAreaTypeToInterruption(float durationTime, int breakPointNum, int breakPointDifficulty)
    {
        changedToAvoidOrInter?.Invoke();
        recentBattleAreaType = BattleAreaType.Interruption;
        ShowOnlyAmongFirstFour(theInterruptionVersion);
        theInterruptionVersion?.GetComponent<BattleAreaInterruptionVersion>()?.Init(durationTime, breakPointNum, breakPointDifficulty);
        BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(MiniGameStartedTrigger);
    }

    /// <summary>Opens the doubled-damage window; the duration is in milliseconds.</summary>
    public void SetBattleAreaTypeToCriticalHit(float durationTime)
    {
        changedToOther?.Invoke();
        recentBattleAreaType = BattleAreaType.CriticalHit;
        ShowOnlyAmongFirstFour(theCriticalHitVersion);
        if (theCriticalHitVersion?.GetComponent<BattleAreaCriticalHitVersion>() is { } version)
        {
            version.duration = durationTime;
            version.accumulatedTime = 0;
        }
    }

    // The skill-battle version is left as it is by the two mini-game switches.
    private void ShowOnlyAmongFirstFour(GameObject? shown)
    {
        foreach (GameObject? version in new[] { theNormalVersion, theAvoidAttackVersion, theInterruptionVersion, theCriticalHitVersion })
        {
            version?.SetActive(version == shown);
        }
    }
}
