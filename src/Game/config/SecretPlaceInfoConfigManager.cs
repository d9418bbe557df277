
/// <summary>The secret place, a floor-climbing mode: one row per floor with its enemy and its gem-essence reward.</summary>
public class SecretPlaceInfoConfigManager : ProtoBase
{
    public static OrderedTable<int, SecretPlaceInfoConfig> secretPlaceDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("FamConfig", (m.FamConfig row) => row.FloorID, row => new SecretPlaceInfoConfig(row), secretPlaceDic);
    }

    public static SecretPlaceInfoConfig GetSecretPlaceInfo(int inputFloorID)
    {
        if (secretPlaceDic.TryGetValue(inputFloorID, out SecretPlaceInfoConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetSecretPlaceInfo failed inputFloorID = " + inputFloorID);
        return new SecretPlaceInfoConfig();
    }

    internal static void Reset() => secretPlaceDic = new();

    public class SecretPlaceInfoConfig
    {
        public int floorID;
        public int enemyDifficulty;
        public int enemyLevel;
        /// <summary>"0" when the floor has no gem; any other text is shown as the gem hint.</summary>
        public string? availableGem;
        /// <summary>0 when the floor holds a boss.</summary>
        public int enemyID;
        /// <summary>0 when the floor holds a monster.</summary>
        public int bossID;
        public double energy;

        public SecretPlaceInfoConfig()
        {
        }

        public SecretPlaceInfoConfig(m.FamConfig row)
        {
            floorID = row.FloorID;
            enemyDifficulty = row.EnemyDifficulty;
            enemyLevel = row.EnemyLevel;
            availableGem = row.AvailableGem;
            enemyID = row.EnemyID;
            bossID = row.BossID;
            energy = row.Energy;
        }
    }
}
