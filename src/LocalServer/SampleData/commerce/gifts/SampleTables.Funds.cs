using System.Collections.Immutable;

namespace SampleData;

/// <summary>
/// The growth funds' rungs: the stage fund's by stage reached, the reborn fund's by reborns and
/// the peak fund's by player level, each dearer fund paying more on its rungs.
/// </summary>
public static partial class SampleTables
{
    public const int StageFund = 1;
    public const int RebornFund = 2;
    public const int PeakFund = 3;

    /// <summary>Per fund: the target of each rung, its text, and the diamonds of its free and fund parts.</summary>
    public static readonly ImmutableArray<(int Type, int Target, string Text, int Free, int Fund)> FundRungs =
    [
        (StageFund, 1, "到达第1关", 20, 100), (StageFund, 3, "到达第3关", 30, 150), (StageFund, 5, "到达第5关", 40, 200),
        (RebornFund, 1, "转生1次", 50, 300), (RebornFund, 2, "转生2次", 60, 400), (RebornFund, 3, "转生3次", 80, 500),
        (PeakFund, 100, "等级达到100级", 100, 600), (PeakFund, 200, "等级达到200级", 120, 800), (PeakFund, 300, "等级达到300级", 150, 1000),
    ];
}
