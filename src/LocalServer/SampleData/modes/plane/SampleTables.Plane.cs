namespace SampleData;

/// <summary>
/// The plane map: three terrains, two buildings (a 2 × 2 castle and a one-cell tower) and the
/// figures the local server's plane answers share with them.
/// </summary>
public static partial class SampleTables
{
    public const int PlaneMapWidth = 50;
    public const int PlaneMapHeight = 50;

    public const int PlaneGrass = 1;
    public const int PlaneSand = 2;
    public const int PlaneRock = 3;

    public const int PlaneCastle = 1;
    public const int PlaneTower = 2;

    /// <summary>The SP one day's moves may spend.</summary>
    public const int PlaneSPPerDay = 30;

    /// <summary>What stepping onto a terrain costs, by terrain id.</summary>
    public static int PlaneMoveCost(int terrain) => terrain == PlaneRock ? 2 : 1;

    private static void AddPlane(Dictionary<string, byte[]> tables)
    {
        Put(tables, "PuzzleConfig", new[] { (PlaneGrass, "PlaneGrass", "草地"), (PlaneSand, "PlaneSand", "沙地"), (PlaneRock, "PlaneRock", "岩地") }
            .Select(t => new m.PuzzleConfig { PuzzleID = t.Item1, Icon = t.Item2, Description = t.Item3, BaseMovementCost = PlaneMoveCost(t.Item1) }));
        Put(tables, "BuildingConfig", new m.BuildingConfig[]
        {
            new() { BuildingID = PlaneCastle, Icon = "PlaneCastle", Width = 2, Height = 2, Description = "城堡", FunctionID = "", ExtraMovementCost = 1 },
            new() { BuildingID = PlaneTower, Icon = "PlaneTower", Width = 1, Height = 1, Description = "哨塔", FunctionID = "", ExtraMovementCost = 0 },
        });
    }
}
