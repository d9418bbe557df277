/// <summary>The plane map: its hex cell kinds (puzzles) and the buildings that stand on it.</summary>
public class PlaneConfigManager : ProtoBase
{
    public static OrderedTable<int, PlanePuzzleConfig> planePuzzleConfigDictionary = new();
    public static OrderedTable<int, PlaneBuildingConfig> planeBuildingConfigDictionary = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("PuzzleConfig", (m.PuzzleConfig row) => row.PuzzleID, row => new PlanePuzzleConfig(row), planePuzzleConfigDictionary);
        TableFill.LoadRows("BuildingConfig", (m.BuildingConfig row) => row.BuildingID, row => new PlaneBuildingConfig(row), planeBuildingConfigDictionary);
    }

    /// <summary>A cell kind the table lacks yields an empty row without a log.</summary>
    public static PlanePuzzleConfig GetPlanePuzzleConfig(int inputPuzzleID) =>
        planePuzzleConfigDictionary.TryGetValue(inputPuzzleID, out PlanePuzzleConfig? row) ? row : new PlanePuzzleConfig();

    /// <summary>A building type the table lacks yields a row of size 0 and no icon (nothing drawn), without a log.</summary>
    public static PlaneBuildingConfig GetPlaneBuildingConfig(int inputBuildingID) =>
        planeBuildingConfigDictionary.TryGetValue(inputBuildingID, out PlaneBuildingConfig? row) ? row : new PlaneBuildingConfig();

    internal static void Reset()
    {
        planePuzzleConfigDictionary = new();
        planeBuildingConfigDictionary = new();
    }

    public class PlanePuzzleConfig
    {
        public int puzzleID;
        public string? icon;
        public string? description;
        public int baseMovementCost;

        public PlanePuzzleConfig()
        {
        }

        public PlanePuzzleConfig(m.PuzzleConfig row)
        {
            puzzleID = row.PuzzleID;
            icon = row.Icon;
            description = row.Description;
            baseMovementCost = row.BaseMovementCost;
        }
    }

    public class PlaneBuildingConfig
    {
        public int buildingID;
        /// <summary>An empty text draws no building.</summary>
        public string? icon;
        /// <summary>Footprint in cells; the sprite is drawn 100 units per cell.</summary>
        public int width;
        public int height;
        public string? description;

        // The function list is made from the kept cell on its first read (nothing at start-up
        // reads it); the cell is checked at load, so a bad piece is still logged there, once.
        private readonly string? functionIDText;
        private List<int>? functionIDs;

        public List<int> functionIDList
        {
            get => functionIDs ?? LazyInitializer.EnsureInitialized(ref functionIDs, () => ConfigText.ParseCheckedIntList(functionIDText));
            set => functionIDs = value;
        }

        public int extraMovementCost;
        public bool showInFog;

        public PlaneBuildingConfig()
        {
            functionIDs = new();
        }

        public PlaneBuildingConfig(m.BuildingConfig row)
        {
            buildingID = row.BuildingID;
            icon = row.Icon;
            width = row.Width;
            height = row.Height;
            description = row.Description;
            functionIDText = row.FunctionID;
            ConfigText.CheckIntList(functionIDText, "BuildingConfig", row.BuildingID, "FunctionID");
            extraMovementCost = row.ExtraMovementCost;
            showInFog = row.ShowInFog;
        }
    }
}
