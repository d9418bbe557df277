
/// <summary>
/// The player's level curve: experience per level (bands of 100 levels per reborn), reborn rows,
/// stat multipliers by level and reborn count, and the experience decay by level difference.
/// Reborn rows read the unlock table, so it must be loaded first.
/// </summary>
public partial class PlayerEXPConfigManager : ProtoBase
{
    public static OrderedTable<int, PlayerEXPConfig> expConfigDic = new();
    public static OrderedTable<int, RebornConfig> rebornConfigDic = new();
    public static OrderedTable<int, LevelRebornMultiplierConfig> levelRaiseConfigDic = new();
    public static OrderedTable<int, ExpDecayConfig> expDecayConfigDic = new();

    public static void Init()
    {
        TableFill.LoadRows("ExpConfig", (m.ExpConfig row) => row.Level, row => new PlayerEXPConfig(row), expConfigDic);
        TableFill.LoadRows("RebornConfig", (m.RebornConfig row) => row.RebornTimes, row => new RebornConfig(row), rebornConfigDic);
        TableFill.LoadRows("LvRaiseAttributeBonusConfig", (m.LvRaiseAttributeBonusConfig row) => row.LvOrRebornID, row => new LevelRebornMultiplierConfig(row), levelRaiseConfigDic);
        TableFill.LoadRows("ExpDecayConfig", (m.ExpDecayConfig row) => row.LevelDelta, row => new ExpDecayConfig(row), expDecayConfigDic);
    }

    public static PlayerEXPConfig GetExpConfig(int targetLevel)
    {
        if (expConfigDic.TryGetValue(targetLevel, out PlayerEXPConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetExpConfig failed targetLevel = " + targetLevel);
        return new PlayerEXPConfig();
    }

    public static RebornConfig GetRebornConfig(int rebornTimes)
    {
        if (rebornConfigDic.TryGetValue(rebornTimes, out RebornConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetRebornConfig failed rebornTimes = " + rebornTimes);
        return new RebornConfig();
    }

    public static LevelRebornMultiplierConfig GetLevelRebornMutiplierConfig(int inputLevelOrRebornTimes)
    {
        if (levelRaiseConfigDic.TryGetValue(inputLevelOrRebornTimes, out LevelRebornMultiplierConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetLevelRaiseConfig failed inputLevelOrRebornTimes = " + inputLevelOrRebornTimes);
        return new LevelRebornMultiplierConfig();
    }

    /// <summary>Levels up to 100 take the newbie player table; above, exp row (level mod 100) scaled by reborn row (level div 100).</summary>
    public static double GetExpNeedForLevel(int targetLevel)
    {
        if (targetLevel <= 100)
        {
            return NewbieConfigManager.GetNewbiePlayerConfig(targetLevel).newbiePlayerNeedExp;
        }
        PlayerEXPConfig exp = GetExpConfig(targetLevel % 100);
        RebornConfig reborn = GetRebornConfig(targetLevel / 100);
        return (double)exp.needEXPBase * reborn.needExpMultiplier + reborn.needExpExtra;
    }

    public static double GetLevelRebornMultiplier(int level, int reborn)
    {
        if (reborn == 0)
        {
            return 1;
        }
        // The level factor is single precision in the table; the product is taken in double.
        return GetLevelRebornMutiplierConfig(level).levelAttributeMultiplier * GetLevelRebornMutiplierConfig(reborn).rebornAttributeMultiplier;
    }

    /// <summary>0 below a difference of -300; a difference without a row takes the row of key 0.</summary>
    public static double GetDecayFactor(int inputLevelDelta)
    {
        if (inputLevelDelta < -300)
        {
            return 0;
        }
        if (expDecayConfigDic.TryGetValue(inputLevelDelta, out ExpDecayConfig? row) || expDecayConfigDic.TryGetValue(0, out row))
        {
            return row.decayFactor;
        }
        // No row 0 either: the table is incomplete; full experience is the least surprising answer.
        ConfigMisses.Error("GetDecayFactor failed inputLevelDelta = " + inputLevelDelta);
        return 1;
    }

    public static string GetDecayString(int enemyLevel, int playerLevel)
    {
        double factor = GetDecayFactor(enemyLevel - playerLevel);
        if (factor >= 0.9)
        {
            return "";
        }
        if (factor >= 0.1)
        {
            return LSCManager.GetLS(LSInfo.较低经验);
        }
        if (factor > 0)
        {
            return LSCManager.GetLS(LSInfo.低经验);
        }
        return LSCManager.GetLS(LSInfo.无经验);
    }

    public static void ReceiveNewData(
        IReadOnlyList<m.ExpConfig?>? expConfig,
        IReadOnlyList<m.RebornConfig?>? rebornConfig,
        IReadOnlyList<m.LvRaiseAttributeBonusConfig?>? lvRaiseConfig,
        IReadOnlyList<m.ExpDecayConfig?>? expDecayConfig)
    {
        ConfigOverride.Merge("ExpConfig", expConfig, row => row.Level, row => new PlayerEXPConfig(row), expConfigDic);
        ConfigOverride.Merge("RebornConfig", rebornConfig, row => row.RebornTimes, row => new RebornConfig(row), rebornConfigDic);
        ConfigOverride.Merge("LvRaiseAttributeBonusConfig", lvRaiseConfig, row => row.LvOrRebornID, row => new LevelRebornMultiplierConfig(row), levelRaiseConfigDic);
        ConfigOverride.Merge("ExpDecayConfig", expDecayConfig, row => row.LevelDelta, row => new ExpDecayConfig(row), expDecayConfigDic);
    }

    internal static void Reset()
    {
        expConfigDic = new();
        rebornConfigDic = new();
        levelRaiseConfigDic = new();
        expDecayConfigDic = new();
    }
}
