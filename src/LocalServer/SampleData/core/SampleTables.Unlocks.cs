using System.Collections.Immutable;

namespace SampleData;

public static partial class SampleTables
{
    /// <summary>
    /// The functions the server opens with the reborns, each with the reborns it needs: the goblin
    /// run and hard mode (with its death-coin shop) with the first, the second talent page, the
    /// shine levels and the battle's quick-improvement companion tab with the second, and the rest
    /// of the quick-improvement bar, the advanced talents and the second and third equipment sets
    /// with the fourth. Their unlock rows say so.
    /// </summary>
    public static readonly ImmutableArray<(int Function, int Reborns)> RebornOpenedFunctions =
    [
        (FunctionIds.Goblin, GoblinReborns), (FunctionIds.DeathMode, 1),
        (FunctionIds.TalentTab, 2), (FunctionIds.HuiYin, 2), (FunctionIds.FastImprovementRetinue, 2),
        (FunctionIds.FastImprovementEquipment, 4), (FunctionIds.FastImprovementRecentGot, 4), (FunctionIds.FastImprovementMainMenu, 4),
        (FunctionIds.AdvancedTalent, 4), (FunctionIds.OffLineEquipmentSet, 4), (FunctionIds.PeakEquipmentSet, 4),
    ];

    /// <summary>
    /// The unlock rows: the first twenty functions and the equipment screens' enchant and alchemy
    /// (the server opens those it opens for everyone, whatever a row asks), and every function the
    /// reborns open, asking for those reborns.
    /// </summary>
    private static void AddUnlocks(Dictionary<string, byte[]> tables)
    {
        // Loops, not queries over the tuples: those are generic code the start-up would compile.
        var rows = new List<m.UnlockConfig>();
        foreach (int id in Enumerable.Range(1, 20).Concat(EquipmentFunctions))
        {
            if (RebornsOpening(id) < 0)
            {
                rows.Add(new m.UnlockConfig
                {
                    UnlockFunctionID = id, RebornTimes = id > 10 ? 1 : 0, NeedLevel = id * 2, ClearLevel = id > 5 ? id : 0, TutorialID = 0, VIPLevel = 0, FunctionVersionNeeded = 0,
                });
            }
        }
        foreach (var (function, reborns) in RebornOpenedFunctions)
        {
            rows.Add(new m.UnlockConfig
            {
                UnlockFunctionID = function, RebornTimes = reborns, NeedLevel = 0, ClearLevel = 0, TutorialID = 0, VIPLevel = 0, FunctionVersionNeeded = 0,
            });
        }
        Put(tables, "UnlockConfig", rows.OrderBy(row => row.UnlockFunctionID));
    }

    /// <summary>The reborns that open <paramref name="function"/>; -1 when the reborns open none of it.</summary>
    private static int RebornsOpening(int function)
    {
        foreach (var (opened, reborns) in RebornOpenedFunctions)
        {
            if (opened == function)
            {
                return reborns;
            }
        }
        return -1;
    }
}
