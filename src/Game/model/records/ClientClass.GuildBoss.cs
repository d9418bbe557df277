/*
 * Converts the guild boss messages (boss list, target choice, battle start and end, reward boxes)
 * and those of the guild shop. Boss state passes through one converter, which the list calls
 * directly and the single-boss replies reach through a null check. Shop offers are built in two
 * steps: the item converter fills the offer, then a shared helper stamps it with the shop type.
 * Absent parts are treated differently from place to place, as null, a default record or an empty
 * item, so check the converter before reading a nested field.
 */
using morvik;

/// <summary>Converters of the guild boss and the guild shop.</summary>
public static partial class ClientClass
{
    public static C_UnionSingleBossInfo S2C_BuildUnionBossInfo(GuildBossInfoProto proto)
    {
        return new C_UnionSingleBossInfo
        {
            instID = proto.instId,
            bossID = proto.bossId,
            level = proto.level,
            points = proto.points,
            status = proto.status,
            needGuildLevel = proto.needGuildLevel,
            hasEnoughPoints = proto.hasEnoughPoints,
            hasReward = proto.hasReward,
            requeiredPoints = proto.requiredPoints,
        };
    }

    public static C_UnionBossList S2C_BuildUnionBossListResponse(GuildBossListProto proto)
    {
        // challengeTimes belongs to the list as a whole and not to a single boss. Bosses keep
        // message order, and a null entry would throw, since this path skips the null check used
        // by the single-boss replies.
        return new C_UnionBossList { unionSingleBossInfoList = proto.bossList.Select(S2C_BuildUnionBossInfo).ToList(), challengeTimes = proto.challengeTimes };
    }

    /// <summary>A reply without its boss is logged and has none.</summary>
    public static C_UnionBossSetTargetResponse S2C_BuildUnionBossSetTargetResponse(GuildBossSetTargetResponseProto proto)
    {
        return new C_UnionBossSetTargetResponse { result = proto.result, instID = proto.instId, unionSingleBossInfo = CheckedBossInfo(proto.bossInfo) };
    }

    /// <summary>A reply without its boss is logged and has none.</summary>
    public static C_GuildBossBegin S2C_BuildGuildBossBegin(GuildBossBeginBattleResponseProto proto)
    {
        return new C_GuildBossBegin { result = proto.result, bossInfo = CheckedBossInfo(proto.bossInfo) };
    }

    public static C_GuildBossEnd S2C_BuildGuildBossEnd(GuildBossEndBattleResponseProto proto)
    {
        // The damage arrives in two fields, newDamageBig and newDamage, and both are handed to
        // ConstructBigDecimal to make one value. Reading newDamage alone would bypass that step.
        return new C_GuildBossEnd
        {
            result = proto.result,
            newDamage = HelperTools.ConstructBigDecimal(proto.newDamageBig, proto.newDamage),
            unionGold = proto.unionGold,
            instID = proto.instId,
            challengeTimes = proto.challengeNum,
            contributionPoints = proto.contributePoints,
        };
    }

    public static C_GuildBossRewardInfo S2C_BuildGuildBossRewardInfo(GuildBossRewardShowProto proto)
    {
        // A null box becomes a default box and is not dropped, so gotRewardList keeps the length
        // and positions of the message.
        return new C_GuildBossRewardInfo
        {
            showList = proto.showList.Select(S2C_Build_Item).ToList(),
            gotRewardList = proto.gotRewardList.Select(box => S2C_BuildGuildBossRewardBox(box)).ToList(),
            unionGold = proto.unionGold,
            remainTime = proto.remainTime,
        };
    }

    /// <summary>An absent message gives the default box; a box without its prize is logged and holds none.</summary>
    public static C_GuildBossRewardBox S2C_BuildGuildBossRewardBox(GuildBossRewardBoxProto? proto)
    {
        if (proto == null)
        {
            return new C_GuildBossRewardBox();
        }
        // The prize is tested before conversion so that its absence is logged and stays null; the
        // item converter would otherwise be called with null.
        return new C_GuildBossRewardBox
        {
            gotPlayerID = proto.gotPlayerId,
            item = proto.item != null ? S2C_Build_Item(proto.item) : MissingPart<C_Item?>("proto.item", null),
            ID = proto.id,
            gotPlayerName = proto.gotPlayerName,
        };
    }

    public static C_GuildBossGetRewardResponse S2C_BuildGuildBossGetRewardResponse(GuildBossGetRewardResponseProto proto)
    {
        // The null test comes first because the box converter turns null into a default box. With
        // it, a reply without a reward has a null rewardItem, and this case is not logged.
        return new C_GuildBossGetRewardResponse
        {
            result = proto.result,
            rewardItem = proto.reward != null ? S2C_BuildGuildBossRewardBox(proto.reward) : null,
            boxID = proto.boxId,
            unionGold = proto.unionGold,
        };
    }

    /// <summary>Each offer carries the tab as its shop type; the shop's own type stays 0.</summary>
    public static C_GuildShop S2C_BuildGuildShop(GuildShopProto proto)
    {
        // The tab's type is passed down to the offers: a shop of type 2 with three items gives
        // three offers with shopType 2.
        return new C_GuildShop { itemList = GuildShopItems(proto.items, proto.type) };
    }

    /// <summary>An offer without its goods is logged and has none.</summary>
    public static C_GuildShopItem S2C_BuildGuildShopItem(GuildShopItemProto proto)
    {
        // shopType is not set here, because the item message is converted without its tab. Code
        // that calls this directly must set it, as GuildShopItems does. remainNum and totalNum are
        // both copied, and neither is worked out from buyNum.
        return new C_GuildShopItem
        {
            ID = proto.id,
            cost = proto.cost.Select(S2C_Build_Item).ToList(),
            reward = proto.reward != null ? S2C_Build_Item(proto.reward) : MissingPart<C_Item?>("proto.reward", null),
            buyNum = proto.buyNum,
            remainNum = proto.remainNum,
            totalNum = proto.totalNum,
            guildLevel = proto.guildLevel,
        };
    }

    /// <summary>An absent reward gives an empty item.</summary>
    public static C_GuildShopBuyResponse S2C_BuildGuildShopBuyResponse(GuildShopBuyResponseProto proto)
    {
        // The reply brings a list of offers along with the bought goods, stamped with the reply's
        // type just as in the shop message. The reward goes to the item converter without a null
        // test, unlike an offer's reward.
        return new C_GuildShopBuyResponse
        {
            result = proto.result,
            id = proto.id,
            reward = S2C_Build_Item(proto.reward),
            type = proto.type,
            itemList = GuildShopItems(proto.items, proto.type),
        };
    }

    /// <summary>
    /// Shared by the shop message and the purchase reply, so that offers from both carry their shop
    /// type. No items give an empty list.
    /// </summary>
    private static List<C_GuildShopItem> GuildShopItems(IEnumerable<GuildShopItemProto> items, int shopType)
    {
        var offers = new List<C_GuildShopItem>();
        foreach (GuildShopItemProto item in items)
        {
            C_GuildShopItem offer = S2C_BuildGuildShopItem(item);
            offer.shopType = shopType;
            offers.Add(offer);
        }
        return offers;
    }

    /// <summary>
    /// Keeps the missing-boss rule in one place for the target and battle-start replies. Callers of
    /// either must allow for a null boss, even beside a result code.
    /// </summary>
    private static C_UnionSingleBossInfo? CheckedBossInfo(GuildBossInfoProto? proto)
    {
        return proto != null ? S2C_BuildUnionBossInfo(proto) : MissingPart<C_UnionSingleBossInfo?>("proto.bossInfo", null);
    }
}
