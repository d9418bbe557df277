using System.Collections.Immutable;

namespace SampleData;

public static partial class SampleTables
{
    /// <summary>
    /// The black market's smashes of a day, in order: the diamonds each costs and the VIP level
    /// that allows it. A new player (VIP 0) has three, the first free; each VIP level past the
    /// last row adds four more at the last price.
    /// </summary>
    public static readonly ImmutableArray<(int Diamonds, int VIPLevel)> SmashCosts = [(0, 0), (10, 0), (20, 0), (50, 1), (100, 2)];

    private static void AddBlackMarket(Dictionary<string, byte[]> tables) =>
        Put(tables, "BlackMarketCostConfig", SmashCosts.Select((cost, i) => new m.BlackMarketCostConfig
        {
            ConsumeTimes = i + 1, Consume = cost.Diamonds, VIPlevel = cost.VIPLevel,
        }));
}
