/*
 * Checks wish and soul transfer requests against what the player holds, then changes the wallet
 * and returns the frames. Wish counts per fragment are kept in the wishes dictionary, which
 * belongs to this object and not to the player. Wish adds to it, and both Ranking and WishResult
 * read it back through Ranked, so the two show the same order. Wish and Convert finish their
 * checks before they take or give anything, and they put the result frame last, because it reports
 * balances as they stand after the changes.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Wishes and soul transfer on the local server. A wish names the fragment of an owned piece or
/// companion; held wish items pay first, the rest are bought within the VIP allowance (the first
/// single wish of all is free), and each wish yields five fragments. The ranking counts the
/// player's wishes with a few of other players'. A soul transfer moves 10, 100 or 1000 fragments of
/// a piece of aptitude 160 or more into another piece of the same kind, for 10 diamonds a fragment,
/// or 50 when the target's aptitude is higher.
/// </summary>
public sealed class WishReplies : IReplySet
{
    public const int WishItemID = ItemIds.WishStone;
    public const int FragmentsPerWish = 5;

    /// <summary>Wishes the sample VIP rows allow and the diamonds each sample consume row asks: the filled tables' 1.</summary>
    public const int AllowedPurchases = 1;
    /// <summary>
    /// Diamonds for each wish that no held item covers.
    /// </summary>
    public const int WishPrice = 1;

    /// <summary>The sample companions' fragment: the filled companion rows' 1.</summary>
    public const int CompanionFragment = SampleData.SampleTables.CompanionFragmentID;

    /// <summary>
    /// The least aptitude that both the source and the target piece of a transfer must have.
    /// </summary>
    public const int TransferAptitude = 160;

    /// <summary>
    /// Keyed by fragment id. Mine grows with the player's wishes, while Others keeps its starting
    /// value and only adds to the total used for ranking.
    /// </summary>
    private readonly Dictionary<int, (int Mine, int Others)> wishes = new()
    {
        [SampleTables.FragmentOf(1)] = (0, 30),
        [SampleTables.FragmentOf(2)] = (0, 12),
        [SampleTables.FragmentOf(3)] = (0, 5),
    };

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_WISH_RANK, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_WISH_RANK, Ranking())]);
        replies.On(ProtoMsgDefine.C2S_WISH_ITEM, frame =>
        {
            IntIntProto request = ReplyRegistry.Decode<IntIntProto>(frame);
            return Wish(replies.Player, request.intValue1, request.intValue2);
        });
        replies.On(ProtoMsgDefine.C2S_SOUL_CONVERT, frame => Convert(replies.Player, ReplyRegistry.Decode<SoulConvertRequestProto>(frame)));
    }

    public WishRankProto Ranking()
    {
        var ranking = new WishRankProto();
        int rank = 0;
        foreach (var (item, count) in Ranked())
        {
            // Ranks count up from 1 without gaps, so fragments with equal totals still get
            // different ranks.
            ranking.detail.Add(new WishRankDetailProto { rank = ++rank, itemId = item, itemNum = count.Mine + count.Others, myNum = count.Mine });
        }
        return ranking;
    }

    public List<PeerFrame> Wish(EnterGameCharProto player, int itemID, int count)
    {
        ArgumentNullException.ThrowIfNull(player);
        // Made before validation, so the code below can use player.wish without null checks, and
        // even a refused request leaves the object in place.
        player.wish ??= new WishProto();
        if (count is not (1 or 10) || !IsWishTarget(player, itemID))
        {
            return [WishResult(player, ServerErrors.BadRequest, itemID, 0)];
        }
        int held = PlayerWallet.Count(player, WishItemID);
        // Held items go first and only the shortfall is bought. A ten-wish with 9 items held buys
        // 1.
        int fromItems = Math.Min(held, count);
        int bought = count - fromItems;
        int charged = player.wish.chargeTimes;
        // The shortfall counts against the allowance as a whole. With nothing bought before, a
        // ten-wish with 9 items held needs 1 purchase and passes, while one with 8 held needs 2
        // and is refused without using any item.
        if (charged + bought > AllowedPurchases)
        {
            return [WishResult(player, ServerErrors.AtTheMost, itemID, 0)];
        }
        // Free only for a single wish not covered by an item, while chargeTimes is still 0. The
        // one purchase within a ten-wish is charged.
        bool free = count == 1 && bought == 1 && charged == 0;
        int price = free ? 0 : bought * WishPrice;
        if (player.diamond < price)
        {
            return [WishResult(player, ServerErrors.DiamondsShort, itemID, 0)];
        }
        var frames = new List<PeerFrame>();
        if (fromItems > 0)
        {
            frames.Add(PlayerWallet.Change(player, WishItemID, -fromItems, 5));
        }
        if (price > 0)
        {
            frames.Add(PlayerWallet.SpendDiamonds(player, price));
        }
        // A free wish is counted here as well, which is what stops the next one from being free.
        player.wish.chargeTimes = charged + bought;
        frames.Add(PlayerWallet.Change(player, itemID, count * FragmentsPerWish, 1));
        (int mine, int others) = wishes.GetValueOrDefault(itemID);
        // Counts wishes, not fragments, so a ten-wish adds 10 although it yields 50 fragments. A
        // fragment without an entry starts from (0, 0) and joins the ranking here. This must come
        // before WishResult, which reads the new counts.
        wishes[itemID] = (mine + count, others);
        frames.Add(WishResult(player, 0, itemID, count));
        return frames;
    }

    public static List<PeerFrame> Convert(EnterGameCharProto player, SoulConvertRequestProto request)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(request);
        var reply = new SoulConvertResponseProto { sourceSoulId = request.sourceSoulId, targetSoulId = request.targetSoulId, convertNum = request.convertNum };
        // Null when the player owns no piece with this fragment.
        int? source = EquipmentAptitudeOfFragment(player, request.sourceSoulId);
        int? target = EquipmentAptitudeOfFragment(player, request.targetSoulId);
        // A null aptitude does not match the >= pattern, so a piece the player does not own is
        // refused along with one below the limit.
        if (request.convertNum is not (10 or 100 or 1000) || source is not >= TransferAptitude || target is not >= TransferAptitude
            || request.sourceSoulId == request.targetSoulId)
        {
            reply.result = ServerErrors.BadRequest;
            return [Converted(reply)];
        }
        // Equal aptitude still gets the lower rate. Moving 100 fragments costs 1000 diamonds to an
        // equal or lower piece and 5000 to a higher one.
        int cost = request.convertNum * (source >= target ? 10 : 50);
        if (PlayerWallet.Count(player, request.sourceSoulId) < request.convertNum)
        {
            reply.result = ServerErrors.ItemsShort;
            return [Converted(reply)];
        }
        if (player.diamond < cost)
        {
            reply.result = ServerErrors.DiamondsShort;
            return [Converted(reply)];
        }
        var frames = new List<PeerFrame>
        {
            PlayerWallet.SpendDiamonds(player, cost),
            PlayerWallet.Change(player, request.sourceSoulId, -request.convertNum, 1),
            PlayerWallet.Change(player, request.targetSoulId, request.convertNum, 1),
        };
        // Read after the changes above, so the reply carries the new fragment counts. Refused
        // transfers leave both fields unset.
        reply.sourceFregmentNum = PlayerWallet.Count(player, request.sourceSoulId);
        reply.targetFregmentNum = PlayerWallet.Count(player, request.targetSoulId);
        frames.Add(Converted(reply));
        return frames;
    }

    /// <summary>The aptitude of the owned sample piece whose fragment this is (its seven stats summed), or none.</summary>
    public static int? EquipmentAptitudeOfFragment(EnterGameCharProto player, int fragmentID)
    {
        ArgumentNullException.ThrowIfNull(player);
        // A player without a weapons object is treated like one who owns no matching piece.
        WeaponProto? piece = player.weapons?.weapons.Find(w => SampleTables.FragmentOf(w.id) == fragmentID);
        return piece == null ? null : SampleTables.EquipmentAptitude(piece.id);
    }

    /// <summary>
    /// The companion fragment needs at least one companion, whichever it is; any other fragment
    /// must belong to an owned piece.
    /// </summary>
    private static bool IsWishTarget(EnterGameCharProto player, int itemID) =>
        (itemID == CompanionFragment && player.retinues.Count > 0)
        || (player.weapons?.weapons.Exists(w => SampleTables.FragmentOf(w.id) == itemID) ?? false);

    /// <summary>
    /// Highest total first, with ties going to the lower item id so that the order is stable. From
    /// totals of 30, 12 and 5, a ten-wish on the last makes it 15 and moves it up to second.
    /// </summary>
    private IEnumerable<(int Item, (int Mine, int Others) Count)> Ranked() =>
        wishes.Where(w => w.Value.Mine + w.Value.Others > 0)
            .OrderByDescending(w => w.Value.Mine + w.Value.Others).ThenBy(w => w.Key)
            .Select(w => (w.Key, w.Value));

    private PeerFrame WishResult(EnterGameCharProto player, int result, int itemID, int count)
    {
        var reply = new WishResponseProto
        {
            result = result, itemId = itemID, stone = PlayerWallet.Count(player, WishItemID), diamond = player.diamond,
            chargeTimes = player.wish?.chargeTimes ?? 0, wishCnt = count,
        };
        // Counts and ranking are filled in only on success; a refusal carries just the code, the
        // item and the current balances.
        if (result == 0)
        {
            (int mine, int others) = wishes.GetValueOrDefault(itemID);
            reply.itemTimes = mine;
            reply.itemTotalTimes = mine + others;
            int rank = 0;
            foreach (var (item, _) in Ranked())
            {
                reply.newItemRank.Add(new IntIntProto { intValue1 = item, intValue2 = ++rank });
            }
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_WISH_ITEM, reply);
    }

    private static PeerFrame Converted(SoulConvertResponseProto reply) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_SOUL_CONVERT, reply);
}
