/*
 * Defines the reply records for opponent refreshes, the current opponents, formation changes,
 * bought attempts, the shop and two legacy messages, with one converter for each. Every converter
 * builds a fresh record in a single initializer and copies the result code without interpreting
 * it, so the other fields are filled whatever its value. Opponent and formation lists go through
 * two private helpers, which hand each entry to the shared converters of the arena records. No
 * converter accepts a null message.
 */
using morvik;

// The small replies of the arena screen. Every list is made by its converter.

public class C_RefreshOpponentResponse
{
    public int result;
    /// <summary>
    /// The initializer only quiets the compiler: the list stays null until
    /// S2C_BuildRefreshOpponentResult assigns it, so code that creates this record by hand must set
    /// the list itself.
    /// </summary>
    public List<C_OpponentInfo> opponentInfoList = null!;
    public int alreadyRefreshedTimes;
    public int totalRefreshedTimes;
}

public class C_CurrentOpponentResponse
{
    public int result;
    public List<C_OpponentInfo> opponentInfoList = null!;
}

/// <summary>The arena formation, or the peak formation, as the server stored it.</summary>
public class C_ArenaFormationChangeResponse
{
    public int result;
    public List<C_RetinueFormation> retinueFormationList = null!;
}

public class C_BuyTimesResponse
{
    public int result;

    /// <summary>Which count was bought: 1 boss battle, 2 arena, 3 secret place, 4 ladder, 5 goblin, 6 mine, 8 grand secret, 10 reborn stone, 12 rules.</summary>
    public int type;
    /// <summary>
    /// Both counts belong to the mode named by type, so read type before storing them.
    /// </summary>
    public int battleTimes;
    public int buyTimes;
}

public class C_RefreshShopResponse
{
    public int result;
    public List<C_Item> shopItemList = null!;
    public int alreaqdyRefreshSopTimes;
    public int totalRefreshShopTimes;
}

/// <summary>A legacy reply shape: the end-of-arena message is no longer converted.</summary>
public class C_EndArenaResponse
{
    public int result;
    public int opponentID;
    public int opponentRank;
    public int playerRank;
    public List<C_OpponentInfo> opponentInfoList = null!;
}

/// <summary>A legacy reply shape without a user.</summary>
public class C_ArenaReward
{
    public int arenaTokenReward;
    public double goldReward;
    public int rebornStoneReward;
}

public static partial class ClientClass
{
    public static C_RefreshOpponentResponse S2C_BuildRefreshOpponentResult(RefreshOpponentResponseProto proto) => new()
    {
        result = proto.result,
        opponentInfoList = BuildOpponentList(proto.opponentProto),
        alreadyRefreshedTimes = proto.alreadyFreshTimes,
        totalRefreshedTimes = proto.totalFreshTimes,
    };

    public static C_CurrentOpponentResponse S2C_BuildGetCurrentOpponentResponse(CurrentOpponentResponseProto proto) => new()
    {
        result = proto.result,
        opponentInfoList = BuildOpponentList(proto.opponentProto),
    };

    /// <summary>
    /// The formation comes from the reply and not from what was requested, and its slots keep the
    /// order of the message.
    /// </summary>
    public static C_ArenaFormationChangeResponse S2C_BuildArenaFormationChangeResponse(ArenaFormationChangeResponseProto proto) => new()
    {
        result = proto.result,
        retinueFormationList = BuildFormationList(proto.retinueFormation),
    };

    public static C_BuyTimesResponse S2C_BuildBuyItemResult(BuyTimesResponseProto proto) => new()
    {
        result = proto.result,
        type = proto.type,
        battleTimes = proto.battleTimes,
        buyTimes = proto.buyTimes,
    };

    /// <summary>
    /// ToList runs the conversion at once, so the record holds finished items and no longer depends
    /// on the message's list.
    /// </summary>
    public static C_RefreshShopResponse S2C_BuildRefreshShop(RefreshShopResponseProto proto) => new()
    {
        result = proto.result,
        shopItemList = proto.itemProto.Select(S2C_Build_Item).ToList(),
        alreaqdyRefreshSopTimes = proto.alreadyFreshShopTimes,
        totalRefreshShopTimes = proto.totalFreshShopTimes,
    };

    /// <summary>
    /// The message's plain rank is the player's own and lands in playerRank; the opponent's has its
    /// own field.
    /// </summary>
    public static C_EndArenaResponse S2C_BuildEndArenaResponse(EndArenaResponseProto proto) => new()
    {
        result = proto.result,
        opponentID = proto.opponentId,
        opponentRank = proto.opponentRank,
        playerRank = proto.rank,
        opponentInfoList = BuildOpponentList(proto.opponentList),
    };

    /// <summary>
    /// The token reward is read from the message field arenaGoldReward, while gold comes from
    /// goldsReward; the two are easy to swap.
    /// </summary>
    public static C_ArenaReward S2C_BuildArenaReward(ArenaRewardProto proto) => new()
    {
        arenaTokenReward = proto.arenaGoldReward,
        goldReward = proto.goldsReward,
        rebornStoneReward = proto.rebornStone,
    };

    /// <summary>
    /// Gives one record per entry, in message order. S2C_BuildOpponentInfo returns an empty record
    /// for a null entry, so the count is kept, but it drops empty companion slots inside each
    /// opponent.
    /// </summary>
    private static List<C_OpponentInfo> BuildOpponentList(IEnumerable<OpponentProto> opponents)
        => opponents.Select(o => S2C_BuildOpponentInfo(o)).ToList();

    /// <summary>
    /// No slot is filtered here, unlike the companions of an opponent: a message with five slots
    /// gives five records, whatever companion ids they hold.
    /// </summary>
    private static List<C_RetinueFormation> BuildFormationList(IEnumerable<RetinueFormationProto> slots)
        => slots.Select(S2C_Build_RetinueFormation).ToList();
}
