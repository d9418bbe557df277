/*
 * Sells one fund and pays out its targets, which sit in two lists: one measured by the player's
 * level, the other by the number of funds sold. Buy sets the bought flag that every claim depends
 * on, and it also raises the sold count by one. Claim takes an id from either list, picks the
 * matching measure and marks the target as paid. The info replies build their rows from the same
 * targets, so they show the current state.
 */
using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The foundation: a fund bought once for diamonds that pays diamonds at player levels, and a
/// second list paid at counts of funds bought across the server. A target pays once, to a
/// player who bought the fund, when its count is reached.
/// </summary>
public sealed class FoundationReplies : IReplySet
{
    public const int MainID = 610;
    public const int Price = 500;

    /// <summary>Funds the other players of the server have bought.</summary>
    public const int OthersBought = 12;

    /// <summary>
    /// The arguments are id, count needed and diamonds. Claim searches both lists with one id, so
    /// no id may appear in both.
    /// </summary>
    private readonly List<Target> levelTargets = [new(1, 1, 100), new(2, 10, 300), new(3, 30, 800)];
    private readonly List<Target> countTargets = [new(11, 10, 50), new(12, 50, 200)];
    private bool bought;

    /// <summary>
    /// Gives 12 before the player buys and 13 after, which meets the target at 10 but not the one
    /// at 50.
    /// </summary>
    private int TotalBought => OthersBought + (bought ? 1 : 0);

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_GET_FOUNDATION_INFO, _ => [FundInfo(ProtoMsgDefine.S2C_ACTIVITY_GET_FOUNDATION_INFO, replies.Player, 0)]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_GET_FOUNDATIONNUM_INFO, _ => [CountInfo()]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_FOUNDATION_BUY, frame => Buy(replies.Player, Read<IntValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_FOUNDATION_GET_REWARD, frame => Claim(replies.Player, Read<ActivityIntValueProto>(frame)));
    }

    /// <summary>
    /// The frame id is a parameter because the info request and the purchase answer with the same
    /// content; a refused purchase also returns the rows.
    /// </summary>
    private PeerFrame FundInfo(int id, EnterGameCharProto player, int result)
    {
        var info = new ActivityFoundationProto { result = result, mainId = MainID, isBuy = bought };
        info.items.AddRange(levelTargets.Select(target => target.Row(player.lv)));
        return ReplyRegistry.Frame(id, info);
    }

    private PeerFrame CountInfo()
    {
        var info = new ActivityFoundationNumProto { mainId = MainID, isBuy = bought, totalBuyNum = TotalBought };
        info.items.AddRange(countTargets.Select(target => target.Row(TotalBought)));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_GET_FOUNDATIONNUM_INFO, info);
    }

    private List<PeerFrame> Buy(EnterGameCharProto player, IntValueProto? request)
    {
        // A second purchase is refused before the price is looked at, so an owner short of
        // diamonds is told the limit is reached.
        int result = request == null ? Malformed : request.value != MainID ? ServerErrors.BadRequest : bought ? ServerErrors.AtTheMost : player.diamond < Price ? ServerErrors.DiamondsShort : 0;
        if (result != 0)
        {
            return [FundInfo(ProtoMsgDefine.S2C_ACTIVITY_FOUNDATION_BUY, player, result)];
        }
        // Must be set before FundInfo runs, as that reads the flag for isBuy in the reply.
        bought = true;
        return [PlayerWallet.SpendDiamonds(player, Price), FundInfo(ProtoMsgDefine.S2C_ACTIVITY_FOUNDATION_BUY, player, 0)];
    }

    private List<PeerFrame> Claim(EnterGameCharProto player, ActivityIntValueProto? request)
    {
        // With a null request the id compares as null and matches nothing, so both searches give
        // null.
        Target? level = levelTargets.Find(t => t.id == request?.singleId);
        Target? count = countTargets.Find(t => t.id == request?.singleId);
        Target? target = level ?? count;
        // The level counts only for a target from the level list. For an unknown id the value goes
        // unused, because the null target is refused first.
        int reached = level != null ? player.lv : TotalBought;
        var reply = new ActivityUpgradeGetRewardResultProto { mainId = MainID, activityId = request?.singleId ?? 0 };
        // Not owning the fund is reported before the target's own state, and a paid target before
        // one not yet reached.
        reply.result = request == null ? Malformed
            : request.mainId != MainID || target == null ? ServerErrors.BadRequest
            : !bought ? ServerErrors.Locked
            : target.gotten ? ServerErrors.AtTheMost
            : reached < target.needed ? Refused
            : 0;
        if (reply.result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_FOUNDATION_GET_REWARD, reply)];
        }
        target!.gotten = true;
        reply.reward = Reward(Line(DiamondType, target.diamonds));
        return [.. Grant(player, reply.reward), ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_FOUNDATION_GET_REWARD, reply)];
    }

    private sealed class Target(int id, int needed, int diamonds)
    {
        public readonly int id = id;
        public readonly int needed = needed;
        public readonly int diamonds = diamonds;
        public bool gotten;

        public ActivityUpgradeItemProto Row(int reached)
        {
            // The count shown stops at the target: level 25 shows as 10 of 10 and 25 of 30. Claim
            // compares the uncapped count.
            var row = new ActivityUpgradeItemProto { id = id, currentNum = Math.Min(reached, needed), maxNum = needed, rewardGotten = gotten, startTime = "", endTime = "" };
            row.reward.Add(Item(DiamondType, diamonds));
            return row;
        }
    }
}
