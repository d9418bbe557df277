/*
 * Lists the hub's activity pages and runs five reward lists. Four of them share one path: an info
 * request turns each Step into a row through Fill, and a claim request goes through Claim, which
 * checks the row against a counter, marks it and pays. Single recharges have their own pair of
 * methods because their rows count several claims instead of one. The claimed marks sit in the row
 * objects of this instance, so info replies reflect earlier claims at once. The counters come from
 * a constant, the player or the public spent field.
 */
using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The threshold reward lists of the activity hub: days logged in, reborn count, money recharged,
/// diamonds spent and single recharges. Each row pays its diamonds or gold once its counter on the
/// server's player reaches the threshold; a single recharge row pays once per qualifying recharge.
/// </summary>
public sealed class EventReplies : IReplySet
{
    /// <summary>
    /// These ids tie a hub entry, its info reply and its claims together: a claim is accepted only
    /// if its mainId equals the id of the list it was sent to.
    /// </summary>
    public const int LogInMainID = 601;
    public const int ReachLevelMainID = 602;
    public const int RechargeMainID = 603;
    public const int SpendMainID = 604;
    public const int SingleChargeMainID = 605;

    /// <summary>The pages of the event issue the hub lists after its own.</summary>
    public static IEnumerable<EnterActivityDetailProto> HubEntries =>
    [
        Entry(LogInMainID, 1, "登录有礼", "累计登录天数越多，奖励越丰厚"),
        Entry(ReachLevelMainID, 2, "转生有礼", "转生即可领取奖励"),
        Entry(RechargeMainID, 3, "累计充值", "累计充值达标即可领取奖励"),
        Entry(SpendMainID, 4, "累计消费", "消费钻石即可领取奖励"),
        Entry(SingleChargeMainID, 19, "单笔充值", "每档单笔充值可领取一次"),
        Entry(VipGiftReplies.WeeklyMainID, 12, "VIP周礼包", "每周每个VIP等级一份礼包"),
        Entry(VipGiftReplies.DailyMainID, 13, "VIP每日礼", "每日按VIP等级免费领取"),
        Entry(VipGiftReplies.OnceMainID, 14, "VIP礼包", "每个VIP等级一份礼包"),
        Entry(WheelReplies.MainID, 16, "幸运转盘", "转动转盘赢钻石和金币"),
        Entry(CubeReplies.MysteryMainID, 8, "神秘魔方", "转动数字赢取钻石"),
        Entry(CubeReplies.NewMainID, 18, "新魔方", "消耗积分，转动数字赢取钻石"),
        Entry(RankingReplies.MainID, 20, "战力排行", "战力越高，奖励越多"),
        Entry(FoundationReplies.MainID, 21, "成长基金", "购买一次基金，成长即可领取"),
        Entry(ContractReplies.MainID, 17, "灵魂契约", "与主人签约，招募追随者"),
        Entry(HeroDrawReplies.MainID, 9, "英雄招募", "招募英雄，冲击排行"),
        Entry(LotteryReplies.MainID, 10, "装备抽奖", "选择一个宝箱，或全部打开"),
    ];

    /// <summary>Diamonds spent in the activity's period, as the server counts them; the sample starts part of the way.</summary>
    public int spent = 620;

    /// <summary>
    /// The arguments are id, threshold, reward type and amount. Claims find a row by id, so ids
    /// must be unique within a list, though different lists may reuse them.
    /// </summary>
    private readonly List<Step> logIn = [new(1, 1, DiamondType, 50), new(2, 3, DiamondType, 150), new(3, 7, DiamondType, 500)];
    private readonly List<Step> reborns = [new(1, 1, GoldType, 10_000), new(2, 5, DiamondType, 300)];
    private readonly List<Step> recharged = [new(1, 6, DiamondType, 60), new(2, 30, DiamondType, 300)];
    /// <summary>
    /// With spent at 620, the rows at 100 and 500 can be claimed and the one at 1000 is refused.
    /// </summary>
    private readonly List<Step> spending = [new(1, 100, GoldType, 5_000), new(2, 500, DiamondType, 100), new(3, 1000, DiamondType, 300)];
    /// <summary>
    /// The arguments are id, qualifying size, most claims, reward type and amount. The first row
    /// starts with one claim made and one waiting out of three; the second has none waiting, so a
    /// claim on it is refused until claimable is raised.
    /// </summary>
    private readonly List<SingleStep> singles = [new(1, 6, 3, DiamondType, 30) { claimable = 1, claimed = 1 }, new(2, 30, 1, DiamondType, 150)];

    /// <summary>
    /// The lambdas read replies.Player when a request arrives, not at registration, so each reply
    /// works on the player held at that moment.
    /// </summary>
    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_LOGIN_INFO, _ => [LogInInfo()]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_LOGIN_GET_REWARD, frame => ClaimLogIn(replies.Player, Read<ActivityIntValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_UPGRADE_INFO, _ => [ReachLevelInfo(replies.Player)]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_UPGRADE_GET_REWARD, frame => ClaimReachLevel(replies.Player, Read<ActivityIntValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_RECHARGE_INFO, _ => [RechargeInfo(replies.Player)]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_RECHARGE_GET_REWARD, frame => ClaimRecharge(replies.Player, Read<ActivityIntValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_SPEND_INFO, _ => [SpendInfo()]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_SPEND_GET_REWARD, frame => ClaimSpend(replies.Player, Read<ActivityIntValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_ONCECHARGE_INFO, _ => [SingleInfo()]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_ONCECHARGE_DRAW, frame => ClaimSingle(replies.Player, Read<ActivityIntValueProto>(frame)));
    }

    /// <summary>The local player logs in on one day of the period: the login itself.</summary>
    private const int DaysLoggedIn = 1;

    /// <summary>
    /// The info rows and the claim check both take the counter from here, so what is shown and what
    /// is paid for cannot drift apart.
    /// </summary>
    private static int RechargedOf(EnterGameCharProto player) => player.totalRecharge;

    private PeerFrame LogInInfo()
    {
        var info = new ActivityLoginProto { mainId = LogInMainID };
        // The row types differ from list to list, so the two lambdas tell Fill how to set this
        // type's fields and where its reward list is. With one day logged in, the rows show 1 of
        // 1, 1 of 3 and 1 of 7.
        info.items.AddRange(logIn.Select(step => Fill(new ActivityLoginItemProto(), step, DaysLoggedIn, (row, id, current, max, gotten) => (row.id, row.currentNum, row.maxNum, row.rewardGotten, row.startTime, row.endTime) = (id, current, max, gotten, "", ""), row => row.reward)));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_LOGIN_INFO, info);
    }

    private PeerFrame ReachLevelInfo(EnterGameCharProto player)
    {
        var info = new ActivityUpgradeProto { mainId = ReachLevelMainID };
        info.items.AddRange(reborns.Select(step => Fill(new ActivityUpgradeItemProto(), step, player.reborns, (row, id, current, max, gotten) => (row.id, row.currentNum, row.maxNum, row.rewardGotten, row.startTime, row.endTime) = (id, current, max, gotten, "", ""), row => row.reward)));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_UPGRADE_INFO, info);
    }

    private PeerFrame RechargeInfo(EnterGameCharProto player)
    {
        var info = new ActivityRechargeProto { mainId = RechargeMainID };
        // The counter is sent as it is, not capped at the threshold: a total of 45 shows as 45 of
        // 6 and 45 of 30.
        info.items.AddRange(recharged.Select(step => Fill(new ActivityRechargeItemProto(), step, RechargedOf(player), (row, id, current, max, gotten) => (row.id, row.currentNum, row.maxNum, row.rewardGotten, row.startTime, row.endTime) = (id, current, max, gotten, "", ""), row => row.reward)));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_RECHARGE_INFO, info);
    }

    private PeerFrame SpendInfo()
    {
        var info = new ActivitySpendProto { mainId = SpendMainID };
        info.items.AddRange(spending.Select(step => Fill(new ActivitySpendItemProto(), step, spent, (row, id, current, max, gotten) => (row.id, row.currentNum, row.maxNum, row.rewardGotten, row.startTime, row.endTime) = (id, current, max, gotten, "", ""), row => row.reward)));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_SPEND_INFO, info);
    }

    private PeerFrame SingleInfo()
    {
        var info = new ActivityOnceRechargeProto { mainId = SingleChargeMainID };
        foreach (SingleStep step in singles)
        {
            // Here currentNum means claims waiting and rewardGotten is a count, unlike the
            // threshold lists, where they are a running total and a flag. The qualifying size is
            // only reported; a claim is judged by claimable.
            var row = new ActivityOnceRechargeItemProto { id = step.id, currentNum = step.claimable, maxNum = step.most, rewardGotten = step.claimed, needRchargeNum = step.size, startTime = "", endTime = "" };
            row.reward.Add(Item(step.type, step.num));
            info.items.Add(row);
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_ONCERECHARGE_INFO, info);
    }

    /// <summary>
    /// Claim calls the lambda for refusals too, including a null request, so the id is read with ?.
    /// and falls back to 0.
    /// </summary>
    private List<PeerFrame> ClaimLogIn(EnterGameCharProto player, ActivityIntValueProto? request) =>
        Claim(player, request, LogInMainID, logIn, DaysLoggedIn, (result, reward) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_LOGIN_GET_REWARD,
            new ActivityLoginGetRewardResultProto { result = result, reward = reward, mainId = LogInMainID, activityId = request?.singleId ?? 0 }));

    private List<PeerFrame> ClaimReachLevel(EnterGameCharProto player, ActivityIntValueProto? request) =>
        Claim(player, request, ReachLevelMainID, reborns, player.reborns, (result, reward) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_UPGRADE_GET_REWARD,
            new ActivityUpgradeGetRewardResultProto { result = result, reward = reward, mainId = ReachLevelMainID, activityId = request?.singleId ?? 0 }));

    private List<PeerFrame> ClaimRecharge(EnterGameCharProto player, ActivityIntValueProto? request) =>
        Claim(player, request, RechargeMainID, recharged, RechargedOf(player), (result, reward) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_RECHARGE_GET_REWARD,
            new ActivityRechargeGetRewardResultProto { result = result, reward = reward, mainId = RechargeMainID, activityId = request?.singleId ?? 0 }));

    /// <summary>
    /// Passes the value of spent at the time of the claim, so a change to the field counts from the
    /// next request on.
    /// </summary>
    private List<PeerFrame> ClaimSpend(EnterGameCharProto player, ActivityIntValueProto? request) =>
        Claim(player, request, SpendMainID, spending, spent, (result, reward) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_SPEND_GET_REWARD,
            new ActivitySpendGetRewardResultProto { result = result, reward = reward, mainId = SpendMainID, activityId = request?.singleId ?? 0 }));

    /// <summary>Pays a row of this activity once its counter reaches the threshold and it was not claimed before.</summary>
    private static List<PeerFrame> Claim(EnterGameCharProto player, ActivityIntValueProto? request, int mainID, List<Step> steps, int counter, Func<int, RewardProto?, PeerFrame> reply)
    {
        // A null request compares unequal to mainID, so it gives a null step here without being
        // dereferenced.
        Step? step = request?.mainId == mainID ? steps.Find(s => s.id == request.singleId) : null;
        if (request == null || step == null)
        {
            // The two causes are told apart only now: no readable request is malformed, while a
            // wrong activity or an unknown row id is a bad request.
            return [reply(request == null ? Malformed : ServerErrors.BadRequest, null)];
        }
        // Reaching the threshold exactly is enough. A row already claimed is reported as such even
        // if the counter is now below its threshold.
        if (step.gotten || counter < step.threshold)
        {
            return [reply(step.gotten ? ServerErrors.AtTheMost : Refused, null)];
        }
        // Marked before the payment, and never cleared in this class, so a repeated claim stops at
        // the check above.
        step.gotten = true;
        RewardProto reward = Reward(Line(step.type, step.num));
        // The frames from Grant go out ahead of the claim's own reply, and both carry the same
        // reward object.
        return [.. Grant(player, reward), reply(0, reward)];
    }

    private List<PeerFrame> ClaimSingle(EnterGameCharProto player, ActivityIntValueProto? request)
    {
        SingleStep? step = request?.mainId == SingleChargeMainID ? singles.Find(s => s.id == request.singleId) : null;
        // Having no claim waiting and having made the most claims give the same refusal. The null
        // step is handled before its counts are read.
        int result = request == null ? Malformed : step == null ? ServerErrors.BadRequest : step.claimable < 1 || step.claimed >= step.most ? Refused : 0;
        var response = new ActivityOnceRechargeGetRewardResultProto { result = result, mainId = SingleChargeMainID, activityId = request?.singleId ?? 0 };
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_ONCERECHARGE_GETREWARD, response)];
        }
        // One claim moves from waiting to made. The first row goes from 1 waiting and 1 made to 0
        // and 2, so the next claim is refused although its most is 3.
        step!.claimable -= 1;
        step.claimed += 1;
        response.reward = Reward(Line(step.type, step.num));
        return [.. Grant(player, response.reward), ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_ONCERECHARGE_GETREWARD, response)];
    }

    /// <summary>
    /// Does the work common to the row types: set writes the five values, reward picks the list
    /// that receives the single prize. It changes and returns the row it was given, so callers must
    /// pass a new one.
    /// </summary>
    private static T Fill<T>(T row, Step step, int counter, Action<T, int, int, int, bool> set, Func<T, List<ActivityItemProto>> reward)
    {
        set(row, step.id, counter, step.threshold, step.gotten);
        reward(row).Add(Item(step.type, step.num));
        return row;
    }

    /// <summary>
    /// The type also selects the icon name: type 19 gives Activity_19.
    /// </summary>
    private static EnterActivityDetailProto Entry(int mainID, int type, string title, string remark) =>
        new() { mainId = mainID, activityType = type, activityTitle = title, activityRemark = remark, activityIcon = "Activity_" + type };

    /// <summary>A row: its threshold and the diamonds or gold it pays.</summary>
    private sealed class Step(int id, int threshold, int type, int num)
    {
        public readonly int id = id;
        public readonly int threshold = threshold;
        public readonly int type = type;
        public readonly int num = num;
        /// <summary>
        /// The one part of a row that changes: Claim sets it and the info replies report it.
        /// </summary>
        public bool gotten;
    }

    /// <summary>A single recharge row: the size that qualifies, the most claims, the claims available and made.</summary>
    private sealed class SingleStep(int id, int size, int most, int type, int num)
    {
        public readonly int id = id;
        public readonly int size = size;
        public readonly int most = most;
        public readonly int type = type;
        public readonly int num = num;
        /// <summary>
        /// Both counts start at 0 unless an initialiser sets them. A claim needs claimable of at
        /// least 1 and claimed below most.
        /// </summary>
        public int claimable;
        public int claimed;
    }
}
