using System.Collections.Immutable;

namespace SampleData;

public static partial class SampleTables
{
    /// <summary>The cliff-mountain areas: ids, their server labels, and how long after login each opens for free (negative: already free).</summary>
    public static readonly (int ID, int Key, long FreeAfterMs)[] CliffAreas = [(101, 1, -1), (102, 2, -1), (103, 3, 3_600_000)];

    /// <summary>Mines of an opened area.</summary>
    public const int CliffMinesPerArea = 9;

    /// <summary>Output of a cliff mine per ten minutes, by grade 1 to 3.</summary>
    public static int CliffOutput(int level) => 5 * level;

    /// <summary>The first area opens already opened.</summary>
    public const int CliffFirstOpenedArea = 0;

    /// <summary>Other players holding mines of the first area at login: mine position, name, level, reborns, power, hours held.</summary>
    public static readonly (int Position, int PlayerID, string Name, int Level, int Reborns, double Power, int HoursHeld)[] CliffOccupiers =
    [
        (1, 9001, "山岭游侠", 35, 2, 8_000, 2),
        (4, 9002, "矿坑霸主", 60, 5, 5_000_000, 7),
    ];

    /// <summary>Resets of the grand secret tower a day.</summary>
    public const int GrandSecretResetsPerDay = 1;

    /// <summary>The wait after a grand-secret challenge.</summary>
    public const long GrandSecretCoolDownMs = 60_000;

    /// <summary>The stones of the grand secret tower.</summary>
    public const int GrandSecretStone = 21;

    /// <summary>
    /// The first floor's guard holds out: two sturdy fighters that hit softly, so a new player's
    /// fight lasts the three rounds, the one it faces falling in the third, and is won with
    /// survivors on both sides, on the larger share of health left.
    /// </summary>
    public const double FirstGuardPower = 4_000;
    public const double FirstGuardFighterHp = 25_000;
    public const double FirstGuardFighterDps = 100;

    /// <summary>
    /// The first guard's places: the last of the front (5号位, which its reborns open), facing no
    /// one and striking the player, and the second, facing the player's first companion.
    /// </summary>
    public static readonly ImmutableArray<int> FirstGuardPlaces = [4, 1];
    public const int FirstGuardReborns = 7;

    /// <summary>The guard of a floor: stronger with every floor above the first.</summary>
    public static morvik.OpponentProto GrandSecretGuard(int floor)
    {
        bool first = floor <= 1;
        var guard = new morvik.OpponentProto
        {
            id = 8000 + floor, name = "秘境守卫" + floor, lv = 10 * floor, battlePower = first ? FirstGuardPower : 2_000d * floor * floor, isReal = false,
        };
        if (first)
        {
            guard.reborns = FirstGuardReborns;
            guard.retinueInfo.AddRange(FirstGuardPlaces.Select((place, i) => new morvik.RetinueInfoProto
            {
                formationId = place, retinueId = 1 + i, hp = FirstGuardFighterHp, secondDamage = FirstGuardFighterDps, lv = guard.lv,
            }));
            return guard;
        }
        guard.retinueInfo.Add(new morvik.RetinueInfoProto { formationId = 0, retinueId = 1, hp = guard.battlePower, lv = guard.lv });
        return guard;
    }

    /// <summary>A floor's rewards: stones and digging finds, more on higher floors.</summary>
    public static List<morvik.ItemProto> GrandSecretRewards(int floor) =>
    [
        new morvik.ItemProto { type = 5, id = GrandSecretStone, num = floor },
        new morvik.ItemProto { type = 5, id = DigItem, num = 2 * floor },
    ];
}
