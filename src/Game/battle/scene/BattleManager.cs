using Engine;

/// <summary>
/// The controller of one PVE battle, a component of the battle UI object that survives scene
/// changes. It holds the battle copies of both fighters, the pause-reason bits, the click and
/// skill records of the battle report and the stepping state the modes share; every field is
/// in BattleManager.Fields.cs.
/// </summary>
public partial class BattleManager : Component
{
    /// <summary>The live controller; absent outside a battle scene.</summary>
    public static BattleManager? Instance { get; internal set; }

    public float AccumulatedBattleTime => accumulatedBattleTime;

    public BattleStageType RecentBattleStageTypeCache => recentBattleStageTypeCache;

    /// <summary>Stores the mode of the battle being set up.</summary>
    public void SetBattleStageType(BattleStageType inputBattleStageType) => recentBattleStageTypeCache = inputBattleStageType;

    protected override void Awake()
    {
        Instance = this;
        BattleController.Current = this;
    }

    internal static void ResetInstance() => Instance = null;
}
