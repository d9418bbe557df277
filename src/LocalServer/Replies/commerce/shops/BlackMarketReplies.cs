using Engine;
using morvik;

namespace Peers;

/// <summary>
/// The black market: a board of eight pots hiding the eight items of the preview row. A smash
/// opens the player's pot (free or at the day's price) and the merchant answers by opening one
/// of the closed pots, which a VIP 7 player may then capture (free the first time each day, 100
/// diamonds dearer each time after). The day's smashes are as many as the player's own VIP level
/// allows. A refresh lays out a new board: free once every pot is open, else 20 diamonds. Drawn
/// with the server's seeded random.
/// </summary>
public sealed class BlackMarketReplies : IReplySet
{
    public const int Pots = 8;
    public const int Seed = 26;
    public const int RefreshPrice = 20;
    public const int CapturePriceStep = 100;
    public const int CaptureVIPLevel = 7;

    public const int NotEnough = ServerErrors.DiamondsShort;
    public const int NoSuchPot = ServerErrors.BadRequest;
    public const int PotNotClosed = ServerErrors.BadRequest;
    public const int CannotCapture = ServerErrors.Locked;
    public const int UsedUp = ServerErrors.AtTheMost;

    private readonly SeededRandom random = new(Seed);
    private int nextPotID = 1;

    public void Register(ReplyRegistry replies)
    {
        EnterGameCharProto player = replies.Player;
        PlayerLedger.Stock(player);
        player.blackMarket = NewBoard(player.blackMarket);
        replies.On(ProtoMsgDefine.C2S_REFRESH_BLACKMARKET, _ => Refresh(player));
        replies.On(ProtoMsgDefine.C2S_HITPOT, frame => Hit(player, ProtoModel.Codec.Decode<HitPotRequestProto>(frame.Body).playerPotId));
        replies.On(ProtoMsgDefine.C2S_CAPTURE_POT, frame => Capture(player, ProtoModel.Codec.Decode<CapturePotRequestProto>(frame.Body).npcPotId));
    }

    /// <summary>The diamond price of the day's smash number <paramref name="n"/>, from the same cost table the client reads.</summary>
    public static int SmashPrice(int n) => ServerTables.SmashPrice(n);

    private List<PeerFrame> Refresh(EnterGameCharProto player)
    {
        BlackMarketProto market = player.blackMarket!;
        var pushes = new List<PeerFrame>();
        bool free = market.hitItems.All(pot => pot.isSold);
        if (!free && !PlayerLedger.TrySpendDiamonds(player, RefreshPrice, pushes))
        {
            return [Frame(ProtoMsgDefine.S2C_REFRESH_BLACKMARKET, new RefreshBlackMarketResponseProto { result = NotEnough })];
        }
        player.blackMarket = NewBoard(market);
        player.blackMarket.refreshNum++;
        pushes.Add(Frame(ProtoMsgDefine.S2C_REFRESH_BLACKMARKET, new RefreshBlackMarketResponseProto { blackMarket = player.blackMarket }));
        return pushes;
    }

    private List<PeerFrame> Hit(EnterGameCharProto player, int potID)
    {
        BlackMarketProto market = player.blackMarket!;
        BlackMarketItemProto? pot = market.hitItems.FirstOrDefault(p => p.id == potID);
        if (pot == null || pot.isSold)
        {
            return [Frame(ProtoMsgDefine.S2C_HIT_POT, new HitPotResponseProto { result = pot == null ? NoSuchPot : PotNotClosed })];
        }
        // The day's smashes are those the player's own VIP level allows.
        if (market.hitNum >= ServerTables.SmashesAllowed(player.viplevel))
        {
            return [Frame(ProtoMsgDefine.S2C_HIT_POT, new HitPotResponseProto { result = UsedUp })];
        }
        var pushes = new List<PeerFrame>();
        int price = SmashPrice(market.hitNum + 1);
        if (!PlayerLedger.TrySpendDiamonds(player, price, pushes))
        {
            return [Frame(ProtoMsgDefine.S2C_HIT_POT, new HitPotResponseProto { result = NotEnough })];
        }
        market.hitNum++;
        pot.isSold = true;
        pot.costType = 0;
        pot.cost = price;
        int found = Take(player, market, pot, pushes);
        var reply = new HitPotResponseProto { showPlayerHitId = found, blackMarket = market };
        List<BlackMarketItemProto> closed = market.hitItems.Where(p => !p.isSold).ToList();
        if (closed.Count > 0)
        {
            BlackMarketItemProto merchants = closed[random.Range(0, closed.Count)];
            merchants.isSold = true;
            merchants.costType = 1;
            merchants.cost = 0;
            reply.npcPotId = market.hitItems.IndexOf(merchants) + 1;
        }
        pushes.Add(Frame(ProtoMsgDefine.S2C_HIT_POT, reply));
        return pushes;
    }

    private List<PeerFrame> Capture(EnterGameCharProto player, int potID)
    {
        BlackMarketProto market = player.blackMarket!;
        BlackMarketItemProto? pot = market.hitItems.FirstOrDefault(p => p.id == potID);
        if (pot == null || !pot.isSold || pot.costType == 0 || pot.cost == 1 || player.viplevel < CaptureVIPLevel)
        {
            return [Frame(ProtoMsgDefine.S2C_CAPTURE_POT, new CapturePotResponseProto { result = pot == null ? NoSuchPot : CannotCapture })];
        }
        var pushes = new List<PeerFrame>();
        if (!PlayerLedger.TrySpendDiamonds(player, CapturePriceStep * market.captureNum, pushes))
        {
            return [Frame(ProtoMsgDefine.S2C_CAPTURE_POT, new CapturePotResponseProto { result = NotEnough })];
        }
        market.captureNum++;
        pot.cost = 1;
        int found = Take(player, market, pot, pushes);
        pushes.Add(Frame(ProtoMsgDefine.S2C_CAPTURE_POT, new CapturePotResponseProto { showCaptureId = found, blackMarket = market }));
        return pushes;
    }

    // The pot's item goes to the player and is marked taken in the preview row; its 1-based place there.
    private static int Take(EnterGameCharProto player, BlackMarketProto market, BlackMarketItemProto pot, List<PeerFrame> pushes)
    {
        PlayerLedger.Grant(player, pot.type, pot.itemId, pot.num, pushes);
        int index = market.showItems.FindIndex(item => item.itemId == pot.itemId && !item.isSold);
        if (index < 0)
        {
            return 0;
        }
        market.showItems[index].isSold = true;
        return index + 1;
    }

    /// <summary>The gold a pot of gold holds.</summary>
    public const int GoldFind = 1000;

    // A find of the board: the plain finds 1 to 7 of the sample item table, one to three of each, and
    // gold (its item id is its type), which is paid as gold.
    public static (int Type, int Num) Find(int itemID) => itemID == (int)REWARD_ITEM_TYPE.Gold
        ? ((int)REWARD_ITEM_TYPE.Gold, GoldFind)
        : ((int)REWARD_ITEM_TYPE.ConsumeItem, 1 + ((itemID - 1) % 3));

    // Items 1 to 8 of the sample item table, one in each pot in a shuffled order; the day's counters carry over.
    private BlackMarketProto NewBoard(BlackMarketProto? previous)
    {
        var market = new BlackMarketProto { refreshNum = previous?.refreshNum ?? 0, captureNum = previous?.captureNum ?? 0, hitNum = previous?.hitNum ?? 0 };
        List<int> items = [.. Enumerable.Range(1, Pots)];
        for (int i = items.Count - 1; i > 0; i--)
        {
            int j = random.Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
        for (int i = 0; i < Pots; i++)
        {
            (int shownType, int shownNum) = Find(i + 1);
            market.showItems.Add(new BlackMarketItemProto { id = 100 + i, itemId = i + 1, num = shownNum, type = shownType, costType = 1 });
            (int type, int num) = Find(items[i]);
            market.hitItems.Add(new BlackMarketItemProto
            {
                id = nextPotID++, itemId = items[i], num = num, type = type, costType = 1, pos = i + 1,
            });
        }
        return market;
    }

    private static PeerFrame Frame<T>(int id, T body)
        where T : class => ReplyRegistry.Frame(id, body);
}
