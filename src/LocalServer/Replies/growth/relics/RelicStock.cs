using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// What the local player holds to try the relic screens with: five relics of the three sample types,
/// none worn yet, relic spirit, belief points, the three statues with the second one active, and the
/// palace's mining uses.
/// </summary>
public static class RelicStock
{
    public const int StartingRelicSpirit = 200;
    public const int StartingBeliefPoints = 100;

    // (instance id, type, rank, level, star, position, attributes)
    private static readonly (int Inst, int Type, int Rank, int Level, int Star, int Position, int Attributes)[] Relics =
    [
        (101, 1, 7, 3, 2, 1, 4),
        (102, 1, 7, 0, 1, 2, 1),
        (103, 2, 5, 4, 3, 1, 3),
        (104, 3, 6, 2, 1, 3, 2),
        (105, 2, 6, 0, 0, 1, 1),
    ];

    public static void Stock(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (player.relics.Count > 0)
        {
            return;
        }
        foreach (var r in Relics)
        {
            var relic = new RelicProto { instId = r.Inst, type = r.Type, rank = r.Rank, lv = r.Level, star = r.Star, position = r.Position };
            for (int a = 0; a < r.Attributes; a++)
            {
                relic.attributes.Add(new RelicAttributeProto { type = (a % RelicReplies.AttributeKinds) + 1, value = 5 + a, multiplier = Math.Min(5, a + 1) });
            }
            player.relics.Add(relic);
        }
        player.relicSpirit = StartingRelicSpirit;
        player.belief ??= new BeliefProto();
        player.belief.beliefPoint = Math.Max(player.belief.beliefPoint, StartingBeliefPoints);
        player.relicPalaceInfo ??= new RelicPalaceInfoProto();
        RelicPalaceInfoProto palace = player.relicPalaceInfo;
        palace.beliefExchangeTimes = SampleTables.MiningUsesPerReset;
        palace.diamondExchangeTimes = SampleTables.MiningUsesPerReset;
        for (int id = 1; id <= SampleTables.Statues; id++)
        {
            palace.relicStatueInfo.Add(new RelicStatueProto { id = id, name = "", quality = id + 3, level = 1, totalExp = SampleTables.StatueLevelExp(1), isActive = id == 2 });
        }
    }
}
