/*
 * Answers the client's requests for achievements and era targets from lists held in memory for as
 * long as this object lives. Register ties four messages to handlers: two send the lists as they
 * stand, two take claims. A claim finds its entry by id, checks that it is achieved and not yet
 * gotten, marks it, then returns the grant's frames followed by the reply. The info replies read
 * the same entries, so a paid claim shows in the next fetch. EraFrame needs no instance, and
 * SevenDayReplies also sends it once its own event is over.
 */
using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// Achievements (one chain of three and one single achievement) and the era targets (one peak,
/// two personal, one server target). A claim of a reached, unclaimed target pays it once.
/// </summary>
public sealed class TargetReplies : IReplySet
{
    public const int EraID = 1;
    public const int FirstAchievement = 101;

    /// <summary>
    /// Each entry names its successor by id, 101 to 102 to 103, and -1 ends a chain; 201 is a root
    /// with no successor. Ids must stay unique across the chains, since a claim takes the first
    /// match.
    /// </summary>
    private readonly List<AchievementItemProto> achievements =
    [
        Achievement(FirstAchievement, next: 102, root: true, achieved: true, "等级达到2级"),
        Achievement(102, next: 103, root: false, achieved: false, "等级达到5级"),
        Achievement(103, next: -1, root: false, achieved: false, "等级达到10级"),
        Achievement(201, next: -1, root: true, achieved: false, "赢得一场竞技场战斗"),
    ];

    private readonly List<TimesTargetItemProto> peak = [Era(1, "率先到达第20关", achieved: false)];
    private readonly List<TimesTargetItemProto> personal = [Era(11, "通关第2关", achieved: true), Era(12, "通关第8关", achieved: false)];
    private readonly List<TimesTargetItemProto> server = [Era(21, "全服通关第50关", achieved: false)];

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_ACHIEVEMENT_GET_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACHIEVEMENT_GET_INFO, AchievementInfo())]);
        replies.On(ProtoMsgDefine.C2S_ACHIEVEMENT_GET_REWARD, frame => ClaimAchievement(replies.Player, Read<IntValueProto>(frame)));
        // The era's facts come first, so the screen shows this era's title and countdown.
        replies.On(ProtoMsgDefine.C2S_TIMESTARGET_GET_INFO, _ =>
        [
            EraFrame(),
            ReplyRegistry.Frame(ProtoMsgDefine.S2C_TIMESTARGET_GET_INFO, EraInfo()),
        ]);
        replies.On(ProtoMsgDefine.C2S_TIMESTARGET_GET_REWARD, frame => ClaimEra(replies.Player, Read<IntIntProto>(frame)));
    }

    /// <summary>The era's brief: its id, title, text and days left.</summary>
    public static PeerFrame EraFrame() =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_TIMESTARGET_ID, new TimesInfoProto { id = EraID, name = "第一纪元", tab = "", desc = "本地服务器的第一个纪元。", leftDay = 3 });

    private AchievementProto AchievementInfo()
    {
        // The series receives the stored entries themselves, not copies, so their gotten marks
        // need no syncing.
        var info = new AchievementProto();
        var series = new AchievementSeriesProto { type = 1 };
        series.items.AddRange(achievements);
        info.series.Add(series);
        return info;
    }

    private List<PeerFrame> ClaimAchievement(EnterGameCharProto player, IntValueProto? request)
    {
        // A null request matches no id here, and the test below then answers Malformed instead of
        // Refused.
        AchievementItemProto? item = achievements.Find(a => a.id == request?.value);
        if (request == null || item == null || !item.achieved || item.gotten)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACHIEVEMENT_GET_REWARD, new AchievementGetRewardProto { result = request == null ? Malformed : Refused })];
        }
        item.gotten = true;
        return [.. Grant(player, item.reward!), ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACHIEVEMENT_GET_REWARD, new AchievementGetRewardProto { result = 0, reward = item.reward })];
    }

    private TimesTargetInfoProto EraInfo()
    {
        var info = new TimesTargetInfoProto();
        info.peakItem.AddRange(peak);
        info.personalItem.AddRange(personal);
        info.serverItem.AddRange(server);
        return info;
    }

    private List<PeerFrame> ClaimEra(EnterGameCharProto player, IntIntProto? request)
    {
        // The first value picks the list and the second the id within it: (2, 11) finds the
        // achieved personal target and pays 20,000 gold once, while (1, 11) searches the peak
        // list, finds nothing and is refused. An unknown first value gives no list and is refused
        // too.
        List<TimesTargetItemProto>? list = request?.intValue1 switch { 1 => peak, 2 => personal, 3 => server, _ => null };
        TimesTargetItemProto? target = list?.Find(t => t.id == request!.intValue2);
        if (request == null || target == null || !target.achieved || target.gotten)
        {
            // The refusal echoes the type and id asked for, or zeros when there was no readable
            // request.
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_TIMESTARGET_GET_REWARD, new TimesGetRewardProto { result = request == null ? Malformed : Refused, type = request?.intValue1 ?? 0, id = request?.intValue2 ?? 0 })];
        }
        target.gotten = true;
        return [.. Grant(player, target.reward!), ReplyRegistry.Frame(ProtoMsgDefine.S2C_TIMESTARGET_GET_REWARD, new TimesGetRewardProto { result = 0, type = request.intValue1, id = target.id, reward = target.reward })];
    }

    private static AchievementItemProto Achievement(int id, int next, bool root, bool achieved, string text) => new()
    {
        id = id, nextId = next, isRoot = root, achieved = achieved, title = text, desc = text, type = 2, icon = id,
        currentNum = achieved ? 1 : 0, maxNum = 1, currentNumBig = "", maxNumBig = "", reward = Reward(Line(DiamondType, 25)),
    };

    /// <summary>
    /// The count follows the achieved flag, 1 of 1 or 0 of 1, so the two agree from the start.
    /// </summary>
    private static TimesTargetItemProto Era(int id, string text, bool achieved) => new()
    {
        id = id, desc = text, achieved = achieved, currentNum = achieved ? 1 : 0, maxNum = 1, peakName = "", currentNumBig = "", maxNumBig = "",
        reward = Reward(Line(GoldType, 20_000)),
    };
}
