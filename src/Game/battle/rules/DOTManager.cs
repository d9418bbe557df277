/// <summary>One running continuous enemy skill: it hits the player once per interval of frame time.</summary>
public class DOTInfo
{
    public int skillID;

    /// <summary>The tick interval in seconds (the name is the row's; the value is seconds).</summary>
    public float damageIntervalInMilliSecond;

    /// <summary>Seconds gathered toward the next tick.</summary>
    public float accumulatedTime;

    /// <summary>Advances by dt; at most one tick per call, the surplus kept.</summary>
    public void Update(float deltaTime)
    {
        accumulatedTime += deltaTime;
        if (accumulatedTime >= damageIntervalInMilliSecond)
        {
            accumulatedTime -= damageIntervalInMilliSecond;
            Trigger();
        }
    }

    /// <summary>Asks the battle controller to resolve one hit of the skill.</summary>
    public void Trigger() => BattleController.Current?.DOTTriggerEnemySkill(skillID);
}

/// <summary>
/// The running damage-over-time skills of the enemy. Time is frame time, so the battle scene
/// steps it only while the battle runs; the interruption mini-game that goes with a skill ends it.
/// </summary>
public class DOTManager
{
    public static DOTManager Instance { get; private set; } = new();

    /// <summary>The running entries in the order added; one skill may occur more than once.</summary>
    public List<DOTInfo> activatedBuffList = new();

    internal static void ResetInstance() => Instance = new DOTManager();

    public void AddDOT(int skillID)
    {
        MosASkillConfigManager.MonsterActiveSkillConfig row = MosASkillConfigManager.GetMonsterActiveSkill(skillID);
        activatedBuffList.Add(new DOTInfo
        {
            skillID = row.ID,
            damageIntervalInMilliSecond = row.damageIntervalInMilliSecond / 1000f,
            accumulatedTime = 0,
        });
    }

    /// <summary>Advances every entry in list order.</summary>
    public void ExternalUpdate(float deltaTime)
    {
        // By index: a controller that reacts to a tick must not break the pass.
        for (int i = 0; i < activatedBuffList.Count; i++)
        {
            activatedBuffList[i].Update(deltaTime);
        }
    }

    /// <summary>Removes the last entry of the skill; nothing when there is none.</summary>
    public void RemoveDOT(int skillID)
    {
        int index = activatedBuffList.FindLastIndex(entry => entry.skillID == skillID);
        if (index >= 0)
        {
            activatedBuffList.RemoveAt(index);
        }
    }

    public void Clear() => activatedBuffList.Clear();
}
