/*
 * Runs a draw event whose points, price and free draw depend on each other. Draw checks a request,
 * takes the price, pays the prizes, then adds points and reports the new state. The current rate,
 * single price and rank are computed from score on each read, so score is the only value to update
 * for them. Info reports the same state without changing it, and Ranking gives the standings for
 * the same score.
 */
using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The limited hero draw: draws for diamonds (single, a batch of 50, and a free one after each
/// cool-down for a player reborn at least once) that earn points, the points' rank among a few
/// scripted players, and a cheaper single draw from 100 points. Prizes are drawn with the set's
/// own seeded random and paid at once.
/// </summary>
public sealed class HeroDrawReplies : IReplySet, IActivityRanking
{
    public const int MainID = 612;
    public const int Seed = 913;
    public const int SinglePrice = 100;
    public const int DiscountPoints = 100;
    public const double DiscountRate = 0.8;
    // The price tiers' texts as the screen shows them: the draw button reads the current one.
    public const string DiscountDescription = "8折抽一次";
    private const string NoDiscountDescription = "无折扣";
    /// <summary>
    /// Eight hours in milliseconds, 28,800,000, the unit in which Draw compares it with the clock.
    /// </summary>
    public const long CoolDownMS = 8 * 3_600_000L;
    public const int Batch = 50;

    /// <summary>
    /// Draw picks an entry by a uniform index, so each has one chance in five; repeating an entry
    /// would raise its odds.
    /// </summary>
    private static readonly (int Type, int Num)[] Prizes = [(DiamondType, 20), (GoldType, 2_000), (DiamondType, 50), (GoldType, 10_000), (DiamondType, 200)];
    private static readonly (string Name, double Points)[] Others = [("Aster", 900), ("Borin", 150)];

    private readonly Random random = ServerRandom.Seeded(Seed);
    private int score;
    /// <summary>
    /// The clock value of the last free draw; 0 means none yet, and Draw then skips the cool-down.
    /// </summary>
    private long lastFreeDraw;

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_RETINUE_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_RETINUE_INFO, Info())]);
        replies.On(ProtoMsgDefine.C2S_DRAW_ACTIVITY_RETINUE, frame => Draw(replies.Player, Read<IntIntProto>(frame), replies.Clock.Now));
    }

    /// <summary>
    /// The discount starts at exactly 100 points, which is ten draws at 10 points each.
    /// </summary>
    private double Rate => score >= DiscountPoints ? DiscountRate : 1.0;

    private string RateDescription => Rate < 1 ? DiscountDescription : NoDiscountDescription;

    /// <summary>
    /// Gives 100 at the full rate and 80 at the discount; the cast would cut off any fraction.
    /// </summary>
    private int SingleCost => (int)(SinglePrice * Rate);

    /// <summary>
    /// Multiplies before dividing to stay exact in integers: 100 * 50 * 9 / 10 is 4500. The points
    /// discount does not apply to it.
    /// </summary>
    private int BatchCost => SinglePrice * Batch * 9 / 10;

    public int ActivityID => MainID;

    private int Rank => ActivityStandings.RankOf(score, Others);

    private ActivityRetinueResponseProto Info()
    {
        var info = new ActivityRetinueResponseProto
        {
            tabId = MainID, score = score, rank = Rank, freeDrawTime = lastFreeDraw, currentRate = Rate, nextRate = DiscountRate,
            nextScoreNeed = Math.Max(0, DiscountPoints - score), diamondNeed = SingleCost, currentRateDes = RateDescription, nextRateDes = DiscountDescription,
            coolDownDrawTime = CoolDownMS, startTime = "", endTime = "", nextTenDrawDiamond = BatchCost,
            rareItem = new ItemProto { id = LocalServerReplies.CompanionID, type = (int)REWARD_ITEM_TYPE.Retinue, num = 1 },
            rankInfo = new ActivityRankInfoProto(),
        };
        info.rankInfo.detail.Add(new ActivityRankDetailInfoProto { rank = 1, item = Reward(Line(DiamondType, 1_000)) });
        info.rankInfo.detail.Add(new ActivityRankDetailInfoProto { rank = 3, item = Reward(Line(DiamondType, 300)) });
        return info;
    }

    /// <summary>
    /// The player supplies only the name, empty if null; the points come from this object.
    /// </summary>
    public ActivityRankResponseProto Ranking(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return ActivityStandings.Ranking(MainID, player.name ?? "", score, Others);
    }

    /// <summary>Type 0 free, 1 single, 50 a batch; each draw earns 10 points. The free draw's cool-down runs on the server's clock.</summary>
    private List<PeerFrame> Draw(EnterGameCharProto player, IntIntProto? request, long now)
    {
        // Any other type, and a null request, gives 0 draws; the checks below turn those into a
        // bad request and a malformed one.
        int draws = request?.intValue2 switch { 0 or 1 => 1, Batch => Batch, _ => 0 };
        bool free = request?.intValue2 == 0;
        int price = free ? 0 : draws == Batch ? BatchCost : SingleCost;
        var reply = new DrawActivityRetinueResponseProto { type = request?.intValue2 ?? 0 };
        // A free draw needs at least one rebirth and, after an earlier one, the full cool-down:
        // used at 1,000, it opens again at 28,801,000. Its price of 0 passes the diamond test for
        // any balance that is not negative.
        reply.result = request == null ? Malformed
            : request.intValue1 != MainID || draws == 0 ? ServerErrors.BadRequest
            : free && (player.reborns < 1 || (lastFreeDraw >= 1 && now < lastFreeDraw + CoolDownMS)) ? Refused
            : player.diamond < price ? ServerErrors.DiamondsShort
            : 0;
        if (reply.result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_DRAW_ACTIVITY_RETINUE, reply)];
        }
        // The price leaves before the prizes arrive, so diamonds won cannot help pay for the same
        // draw.
        List<PeerFrame> frames = price > 0 ? [PlayerWallet.SpendDiamonds(player, price)] : [];
        if (free)
        {
            lastFreeDraw = now;
        }
        // ToList fixes the results. The list is read twice below, and a lazy query would draw
        // again, so the prizes shown would differ from those paid.
        var won = Enumerable.Range(0, draws).Select(_ => Prizes[random.Next(Prizes.Length)]).ToList();
        frames.AddRange(Grant(player, Reward([.. won.Select(prize => Line(prize.Type, prize.Num))])));
        reply.item.AddRange(won.Select(prize => new ItemProto { id = prize.Type, type = prize.Type, num = prize.Num }));
        // Points count only after the price was fixed, so a draw that reaches 100 is still charged
        // the old rate. A batch adds 500.
        score += 10 * draws;
        // Read after both the price and the prizes, so it is the final balance. The rank, rate and
        // price below likewise need the new score.
        reply.diamond = player.diamond;
        reply.score = score;
        reply.rank = Rank;
        reply.freeDrawTime = lastFreeDraw;
        reply.currentRate = Rate;
        reply.nextRate = DiscountRate;
        reply.nextScoreNeed = Math.Max(0, DiscountPoints - score);
        reply.diamondNeed = SingleCost;
        reply.currentRateDes = RateDescription;
        reply.nextRateDes = DiscountDescription;
        reply.nextTenDrawDiamond = BatchCost;
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_DRAW_ACTIVITY_RETINUE, reply));
        return frames;
    }
}
