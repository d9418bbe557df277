namespace SampleData;

/// <summary>The secret place's floors and the goblin run's figures, shared by the local server's answers.</summary>
public static partial class SampleTables
{
    /// <summary>Floors of the secret place; every fifth holds a boss and offers a gem.</summary>
    public const int SecretPlaceFloors = 10;

    /// <summary>Climbs (from floor 0 or by a reset) and goblin runs a day allows before purchases.</summary>
    public const int SecretPlaceClimbsPerDay = 2;
    public const int GoblinRunsPerDay = 3;

    /// <summary>The reborns that open the goblin run: before the first a tap of the goblin's purse pays nothing.</summary>
    public const int GoblinReborns = 1;

    /// <summary>The gold of a quick goblin run, and the item it gives besides.</summary>
    public const double GoblinQuickGold = 500;
    public const int GoblinQuickItem = 3;

    public static double FloorEnergy(int floor) => 10 * floor;

    private static void AddDungeons(Dictionary<string, byte[]> tables)
    {
        Put(tables, "FamConfig", Enumerable.Range(1, SecretPlaceFloors).Select(floor => new m.FamConfig
        {
            FloorID = floor, EnemyDifficulty = 1, EnemyLevel = floor,
            AvailableGem = floor % 5 == 0 ? "宝石" : "0",
            EnemyID = floor % 5 == 0 ? 0 : 1001 + (floor % 3),
            BossID = floor % 5 == 0 ? 100 + (floor / 5) : 0,
            Energy = FloorEnergy(floor),
        }));
    }
}
