using morvik;

namespace SampleData;

/// <summary>
/// The other players of the local server (two friends, two friend requests, three
/// recommendations, the guilds' members and applicants) and the guild tables: five guild levels,
/// the three donation kinds and the guild shop's offers.
/// </summary>
public static partial class SampleTables
{
    public const int FriendNumLimit = 20;

    /// <summary>A recommended player who accepts a friend request at once.</summary>
    public const int FriendlyPlayerID = 2005;
    public const string FriendlyPlayerName = "Eirik";

    /// <summary>A player who asked to be the local player's friend.</summary>
    public const int RequestingPlayerID = 2003;
    public const string RequestingPlayerName = "Corvin";

    private const long Day = 86_400_000;

    public static List<BriefPlayerProto> SampleFriends() =>
    [
        Brief(2001, "Aldric", true, 32, inGame: true, leftDaysAgo: 0),
        Brief(2002, "Brenna", false, 27, inGame: false, leftDaysAgo: 2),
    ];

    public static List<BriefPlayerProto> SampleFriendRequests() =>
    [
        Brief(RequestingPlayerID, RequestingPlayerName, true, 12, inGame: true, leftDaysAgo: 0),
        Brief(2004, "Dagny", false, 9, inGame: false, leftDaysAgo: 0),
    ];

    public static List<BriefPlayerProto> SampleRecommendations() =>
    [
        Brief(FriendlyPlayerID, FriendlyPlayerName, true, 15, inGame: true, leftDaysAgo: 0),
        Brief(2006, "Freya", false, 18, inGame: false, leftDaysAgo: 1),
        Brief(2007, "Gunnar", true, 21, inGame: false, leftDaysAgo: 5),
    ];

    /// <summary>Everyone the server knows besides the local player.</summary>
    public static List<BriefPlayerProto> OtherPlayers() =>
    [
        .. SampleFriends(), .. SampleFriendRequests(), .. SampleRecommendations(),
        Brief(3001, "Hakon", true, 60, inGame: true, leftDaysAgo: 0),
        Brief(3002, "Ingrid", false, 48, inGame: false, leftDaysAgo: 1),
        Brief(3003, "Jorun", false, 33, inGame: false, leftDaysAgo: 3),
        Brief(3004, "Kari", true, 29, inGame: true, leftDaysAgo: 0),
        Brief(3101, "Lumi", false, 11, inGame: true, leftDaysAgo: 0),
        Brief(3102, "Milo", true, 8, inGame: false, leftDaysAgo: 0),
        Brief(3201, "Nils", true, 40, inGame: false, leftDaysAgo: 0),
        Brief(3301, "Oda", false, 52, inGame: true, leftDaysAgo: 0),
    ];

    private static BriefPlayerProto Brief(int id, string name, bool male, int level, bool inGame, int leftDaysAgo) => new()
    {
        id = id, name = name, isMale = male, level = level, inGame = inGame,
        leaveTime = 1_700_000_000_000 - (leftDaysAgo * Day) - (Day / 24),
        battlepowerBig = (level * 1000).ToString(System.Globalization.CultureInfo.InvariantCulture),
        battlepower = level * 1000,
    };

    /// <summary>Guild contribution of the guild boss ranking's band from rank <paramref name="rank"/> on.</summary>
    public static int GuildBossRankContribution(int rank) => rank switch { 1 => 100, 2 => 60, _ => 30 };

    /// <summary>The guild that takes every applicant at once.</summary>
    public const int OpenGuildID = 501;
    public const string OpenGuildName = "北风之盟";

    /// <summary>Guild levels: experience at which each starts, members it holds, the altar's five milestones.</summary>
    public static readonly (int Exp, int Capacity)[] GuildLevels = [(0, 10), (1000, 15), (3000, 20), (6000, 25), (10000, 30)];
    public static readonly int[] AltarThresholds = [100, 200, 400, 700, 1000];

    /// <summary>The donation kinds: cost ("type:sprite:amount", gold or diamonds), progress, guild experience and guild gold they give.</summary>
    public static readonly (string Cost, int Progress, int Exp, int GuildGold)[] DonationKinds =
        [("8:8:5000", 10, 10, 20), ("9:9:50", 30, 30, 60), ("9:9:200", 100, 100, 200)];

    /// <summary>Diamonds in the box of each altar milestone (1 to 5).</summary>
    public static int AltarBoxDiamonds(int boxNo) => 10 * boxNo;

    /// <summary>What the guild's chests look like in the tables: each guild level, the donation kinds.</summary>
    private static void AddGuild(Dictionary<string, byte[]> tables)
    {
        Put(tables, "GuildRankConfig", GuildLevels.Select((level, i) => new m.GuildRankConfig
        {
            GuildLevel = i + 1, GuildExp = level.Exp, GuildCapacity = level.Capacity, OpenBossID = 1, OpenBossName = "", BossDifficulty = 1,
            AltarThreshold1 = AltarThresholds[0], AltarThreshold2 = AltarThresholds[1], AltarThreshold3 = AltarThresholds[2],
            AltarThreshold4 = AltarThresholds[3], AltarThreshold5 = AltarThresholds[4],
            AltarReward1 = "", AltarReward2 = "", AltarReward3 = "", AltarReward4 = "", AltarReward5 = "",
        }));
        Put(tables, "GuildContributionConfig", DonationKinds.Select((kind, i) => new m.GuildContributionConfig
        {
            Type = i + 1, Cost = kind.Cost, ProgressAdvance = kind.Progress, GuildExpProgress = kind.Exp, ContributionGot = kind.GuildGold,
            CriticalRate = 0.1f, CriticalMultiplier = 2,
        }));
    }

    /// <summary>The guild shop's offers of one tab (1 items, 2 time-limited, 3 rewards), priced in guild gold.</summary>
    public static List<GuildShopItemProto> GuildShopOffers(int shopType) => shopType switch
    {
        1 => [Offer(1, 22, 22, 1, 50, total: 5, stock: 99, level: 1), Offer(2, 23, 23, 1, 80, total: 3, stock: 99, level: 3)],
        2 => [Offer(11, CrystalRewardType, CrystalRewardType, 20, 100, total: 1, stock: 3, level: 0)],
        3 => [Offer(21, 13, 13, 5, 200, total: 2, stock: 99, level: 1)],
        _ => [],
    };

    private static GuildShopItemProto Offer(int id, int itemID, int type, int num, int price, int total, int stock, int level)
    {
        var offer = new GuildShopItemProto
        {
            id = id, reward = new ItemProto { id = itemID, type = type, num = num }, totalNum = total, remainNum = stock, guildLevel = level,
        };
        offer.cost.Add(new ItemProto { id = GuildGoldItem, type = GuildGoldItem, num = price });
        return offer;
    }

    /// <summary>Guild gold as an item: its id and its type.</summary>
    public const int GuildGoldItem = 24;

    /// <summary>Points a guild boss needs to fall: the guild's damage on it, in thousands.</summary>
    public const int GuildBossPoints = 1000;

    /// <summary>What one guild boss fight pays: guild gold, and what a slain boss pays the member who claims it.</summary>
    public const int GuildBossFightGold = 20;
    public const int GuildBossSlainGold = 100;
    public const int GuildBossBoxDiamonds = 10;
    public const int GuildBossBoxes = 5;

    /// <summary>Diamonds of a paid guild boss challenge, by purchase count from 1: the consume table's filled column.</summary>
    public static int ChallengePrice(int purchase) => purchase >= 1 ? 1 : 0;
}
