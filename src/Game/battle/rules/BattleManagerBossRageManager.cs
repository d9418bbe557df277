using System.Globalization;
using System.Text;

/// <summary>
/// Boss rage: every 30 seconds of fighting the level rises by one, and in boss and hard-mode
/// boss battles enemy skill damage is multiplied by the level plus one. One per battle controller.
/// </summary>
public class BattleManagerBossRageManager
{
    private const int BossStage = 2;
    private const int DModeBossStage = 3;
    private const int RageRisesTiming = 11;

    public int bossRageLevel;

    /// <summary>Seconds toward the next level.</summary>
    public float accumulatedTime;

    /// <summary>Seconds per level.</summary>
    public float bossRageLevelUpThreshold;

    public BattleManagerBossRageManager()
    {
        bossRageLevelUpThreshold = 30;
    }

    /// <summary>Starts a boss fight at level 0.</summary>
    public void Init()
    {
        bossRageLevel = 0;
        accumulatedTime = 0;
    }

    /// <summary>At most one level per call; a new level is a trigger event.</summary>
    public void Update(float inputDeltaTime)
    {
        accumulatedTime += inputDeltaTime;
        if (accumulatedTime >= bossRageLevelUpThreshold)
        {
            accumulatedTime -= bossRageLevelUpThreshold;
            bossRageLevel += 1;
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(RageRisesTiming);
        }
    }

    /// <summary>Level + 1 in the boss and hard-mode boss stages, otherwise 1.</summary>
    public float GetRageMultiplierForDamage()
    {
        int stage = BattleController.Current?.RecentBattleStageTypeCache ?? -1;
        return stage == BossStage || stage == DModeBossStage ? bossRageLevel + 1 : 1;
    }

    /// <summary>The rage label: the level (when above 0), then the seconds to the next level with three decimals.</summary>
    public string GetRageInfoString()
    {
        var text = new StringBuilder();
        if (bossRageLevel > 0)
        {
            text.Append(LSCManager.GetLS(LSInfo.狂暴)).Append('x').Append(bossRageLevel.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        text.Append(LSCManager.GetLS(LSInfo.下次狂暴)).Append('\n');
        text.Append((bossRageLevelUpThreshold - accumulatedTime).ToString("F3", CultureInfo.InvariantCulture)).Append('s');
        return text.ToString();
    }
}
