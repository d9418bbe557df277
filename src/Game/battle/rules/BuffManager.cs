using Engine;

/// <summary>
/// The buffs and debuffs active on the player during battles, in the order they were added.
/// Timed buffs expire on the game clock, so they also run out while a battle is paused.
/// </summary>
public partial class BuffManager
{
    public const int ShieldBuffID = 9001;
    public const int BurningBuffID = 20004;
    public const int ExtraAvoidDifficultyBuffID = 20008;
    public const int DealDamageBuffID = 22021;
    public const int ReceiveDamageBuffID = 22022;
    private const int DebuffDisplayType = 2;
    private const int BuffDisplayType = 1;

    public static BuffManager Instance { get; private set; } = new();

    public List<BuffInfo> activatedBuffList = new();

    /// <summary>Frame seconds not yet spent on extra automatic clicks; never reset.</summary>
    public float accumulatedTimeForExtraAutoClick;

    // Reused for removals so the per-frame expiry check allocates nothing.
    private readonly List<BuffInfo> removalScratch = new();

    // Totals asked every frame, kept with the buff values they were computed from.
    private readonly BuffValuesMemo dealDamageMultipleMemo = new();
    private readonly BuffValuesMemo burningDamageMemo = new();

    internal static void ResetInstance() => Instance = new BuffManager();

    /// <summary>Adds a value buff unless it is a debuff while an active buff grants immunity.</summary>
    public void AddBuff(int buffID, string inputBuffName, float duration, BigDecimal inputBuffValue)
    {
        if (RefusedAsDebuff(buffID))
        {
            return;
        }
        activatedBuffList.Add(new BuffInfo(buffID, inputBuffName, duration, inputBuffValue));
        RefreshAfterAdd();
    }

    /// <summary>Adds a record buff unless it is a debuff while an active buff grants immunity.</summary>
    public void AddBuff(int inputBuffID, string inputBuffName, float inputDuration, BonusBattleInfo inputBonusBattleInfo)
    {
        if (RefusedAsDebuff(inputBuffID))
        {
            return;
        }
        activatedBuffList.Add(new BuffInfo(inputBuffID, inputBuffName, inputDuration, inputBonusBattleInfo));
        RefreshAfterAdd();
    }

    /// <summary>
    /// Adds a buff carrying a trigger skill; dropped when a buff of the same id is active (the old
    /// one keeps its end time). Never refused for immunity.
    /// </summary>
    public void AddTriggerBuff(int buffID, string inputBuffName, float duration, int inputTriggerID, int inputRetinueID)
    {
        var buff = new BuffInfo(buffID, inputBuffName, duration, 1)
        {
            isTrigger = true,
            triggerID = inputTriggerID,
            retinueID = inputRetinueID,
        };
        foreach (BuffInfo active in activatedBuffList)
        {
            if (active.buffID == buffID)
            {
                return;
            }
        }
        activatedBuffList.Add(buff);
        BattleManagerTriggerSkillManager.Instance.AddTriggerFromBuffManager(activatedBuffList);
    }

    /// <summary>The player's five ability levels as buffs lasting until the battle ends.</summary>
    public void AddBuffFromPlayerBattleInfo(PlayerBattleInfo playerBattleInfo)
    {
        ArgumentNullException.ThrowIfNull(playerBattleInfo);
        AddLevelBuff(30001, playerBattleInfo.multiStrikeLevel);
        AddLevelBuff(30002, playerBattleInfo.assistantAttackLevel);
        AddLevelBuff(30003, playerBattleInfo.blessingLevel);
        AddLevelBuff(30004, playerBattleInfo.resistanceLevel);
        AddLevelBuff(30005, playerBattleInfo.activeSkillPercentageUp);
    }

    /// <summary>Removes the timed buffs whose end time has passed (strictly).</summary>
    public void Update()
    {
        long now = GameTimeManager.instance.Local_MS;
        removalScratch.Clear();
        foreach (BuffInfo buff in activatedBuffList)
        {
            if (!buff.lastTillBattle && buff.buffTillTime < now)
            {
                removalScratch.Add(buff);
            }
        }
        foreach (BuffInfo _ in removalScratch)
        {
            Log.Info("Remove Buff");
        }
        RemoveCollected();
    }

    public void ClearAllBuffAndDebuff()
    {
        activatedBuffList.Clear();
        RefreshAfterRemoval();
    }

    /// <summary>Removes the buffs (positive record or shown as a buff).</summary>
    public void ClearAllBuff()
    {
        removalScratch.Clear();
        foreach (BuffInfo buff in activatedBuffList)
        {
            if (buff.bonusBattleInfo.isBuff() || MonsterConfigManager.GetBuffConfig(buff.buffID).buffDisplayType == BuffDisplayType)
            {
                removalScratch.Add(buff);
            }
        }
        RemoveCollected();
    }

    /// <summary>Removes the debuffs (negative record, burning, or shown as a debuff).</summary>
    public void ClearAllDebuff()
    {
        removalScratch.Clear();
        foreach (BuffInfo buff in activatedBuffList)
        {
            if (buff.bonusBattleInfo.isDebuff() || buff.buffID == BurningBuffID
                || MonsterConfigManager.GetBuffConfig(buff.buffID).buffDisplayType == DebuffDisplayType)
            {
                removalScratch.Add(buff);
            }
        }
        RemoveCollected();
    }

    public void ClearAllLastTillBattleBuff()
    {
        removalScratch.Clear();
        foreach (BuffInfo buff in activatedBuffList)
        {
            if (buff.lastTillBattle)
            {
                removalScratch.Add(buff);
            }
        }
        RemoveCollected();
    }

    /// <summary>True when the config row of any active buff grants immunity to debuffs.</summary>
    public bool ImmuneToDebuff()
    {
        foreach (BuffInfo buff in activatedBuffList)
        {
            if (MonsterConfigManager.GetBuffConfig(buff.buffID).immuneToDebuff)
            {
                return true;
            }
        }
        return false;
    }

    private bool RefusedAsDebuff(int buffID) =>
        MonsterConfigManager.GetBuffConfig(buffID).buffDisplayType == DebuffDisplayType && ImmuneToDebuff();

    private void AddLevelBuff(int buffRowID, int level)
    {
        if (level >= 1)
        {
            MonsterConfigManager.BuffConfig row = MonsterConfigManager.GetBuffConfig(buffRowID);
            AddBuff(row.buffID, row.buffName, -1, level);
        }
    }

    /// <summary>Removes the collected buffs by identity; the shared ending runs when any went.</summary>
    private void RemoveCollected()
    {
        if (removalScratch.Count == 0)
        {
            return;
        }
        foreach (BuffInfo buff in removalScratch)
        {
            activatedBuffList.Remove(buff);
        }
        removalScratch.Clear();
        RefreshAfterRemoval();
    }

    private static void RefreshAfterAdd()
    {
        IBattleController? controller = BattleController.Current;
        controller?.ApplyCameraFOVChange();
        controller?.SimplyRefreshThePlayerBattleInfo();
    }

    private void RefreshAfterRemoval()
    {
        RefreshAfterAdd();
        BattleManagerTriggerSkillManager.Instance.AddTriggerFromBuffManager(activatedBuffList);
    }
}
