using morvik;

namespace Peers;

/// <summary>
/// The peak arena's season on the local server: the player's standing among a few scripted
/// players of other servers, three of them offered as opponents, the season targets with their
/// rewards, the warrior-gold exchanges and the peak rank list. The fights themselves are
/// another reply set's; this one answers what the lobby asks.
/// </summary>
public sealed class PeakArenaReplies : IReplySet, IPeakArenaStanding
{
    public const int PeakRank = 11;
    public const int ChallengesPerDay = 5;
    public const int PurchasesPerDay = 2;
    public const int FreeRefreshes = 3;
    public const int RefreshDiamonds = 100;
    public const int StartPoints = 1000;
    public const int StartWarriorGold = 120;
    public const int UpPercent = 20;
    public const int DownPercent = 30;
    public const int WarriorGold = (int)REWARD_ITEM_TYPE.WarriorGold;
    public const int PeakGold = (int)REWARD_ITEM_TYPE.PeakGold;

    /// <summary>The result code of a refused claim, exchange or refresh.</summary>
    public const int Refused = 1;

    /// <summary>The season ends three days after the login.</summary>
    public static readonly long SeasonEnd = LocalServerReplies.LoginTime + (3 * LocalServerReplies.OneDay);

    /// <summary>The scripted players of other servers: id, name, server, points, grade, male.</summary>
    public static readonly (int ID, string Name, int Server, int Points, int Grade, bool Male)[] Rivals =
    [
        (8101, "Edda", 2, 1400, 2, false), (8102, "Falk", 3, 1200, 1, true), (8103, "Gerd", 2, 1100, 1, true),
        (8104, "Hilde", 4, 900, 1, false), (8105, "Ivo", 5, 800, 1, true), (8106, "Jorun", 3, 700, 1, false),
    ];

    private ReplyRegistry? registry;
    private int refreshesLeft = FreeRefreshes;

    // Which three rivals stand as opponents: a refresh moves the window on.
    private int opponentOffset;
    private readonly List<Target> targets =
    [
        new(1, 2, 1, PeakGold, 20), new(2, 3, 1000, WarriorGold, 30), new(3, 1, 3, WarriorGold, 60),
    ];

    private readonly List<Offer> offers =
    [
        new(1, [(WarriorGold, 40)], (int)REWARD_ITEM_TYPE.ConsumeItem, 50003, 1, 5, 1),
        new(2, [(WarriorGold, 30), (PeakGold, 10)], (int)REWARD_ITEM_TYPE.ConsumeItem, 50004, 2, -1, 1),
        new(3, [(WarriorGold, 10)], (int)REWARD_ITEM_TYPE.Crystal, (int)REWARD_ITEM_TYPE.Crystal, 50, 3, 2),
    ];

    /// <summary>Challenges used today; the fight's reply set counts them.</summary>
    public int ChallengesUsed { get; set; }

    /// <summary>Purchases used today; the fight's reply set counts them.</summary>
    public int PurchasesUsed { get; set; }

    /// <summary>The trial boss; the fight's reply set moves it.</summary>
    public PeakTrialBoss Boss { get; } = new();

    public int Points { get; set; } = StartPoints;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        replies.Player.warriorGold = StartWarriorGold;
        replies.On(ProtoMsgDefine.C2S_PEAK_ARENA_ENTER, _ => [Enter()]);
        replies.On(ProtoMsgDefine.C2S_PEAK_ARENA_REFRESH_OPPONENT, _ => Refresh());
        replies.On(ProtoMsgDefine.C2S_PA_GET_REWARD, frame => Claim(CommerceLedger.Read<IntValueProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_PA_SHOP_BUY, frame => Exchange(CommerceLedger.Read<IntValuesProto>(frame)));
    }

    private EnterGameCharProto Player => registry!.Player;

    /// <summary>The player's rank among the rivals by points (ties go to the player).</summary>
    public int Rank => 1 + Rivals.Count(r => r.Points > Points);

    public int TotalPlayers => Rivals.Length + 1;

    /// <summary>The arena state as the enter reply carries it.</summary>
    public PeerFrame Enter()
    {
        var player = new PAPlayerInfoProto
        {
            points = Points, rank = Rank, challengeTimes = PeakBattleReplies.ChargedChallenges(this), buyTimes = PurchasesUsed,
            remainRefreshTimes = refreshesLeft, warriorGold = Player.warriorGold, grade = 1, curSeasonEndTime = SeasonEnd,
        };
        player.opponents.AddRange(Opponents());
        player.rewardList.AddRange(targets.Select(TargetProto));
        player.shop.AddRange(offers.Select(OfferProto));
        var info = new PeakArenaInfoProto
        {
            totalChallengeTimes = ChallengesPerDay, totalBuyTimes = PurchasesPerDay, playerInfo = player, curSeasonEndTime = SeasonEnd,
            totalPlayerNum = TotalPlayers, upgradePercent = UpPercent, degradePercent = DownPercent,
        };
        var reply = new EnterPeakArenaProto { result = 0, paInfo = info, bossProto = Boss.Proto(player.grade) };
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_PEAK_ARENA_ENTER, reply);
    }

    /// <summary>The opponent offered in a slot 1 to 3, for the fight's reply set.</summary>
    public (int ID, string Name, int Server, int Points, int Grade, bool Male) OpponentIn(int slot) =>
        Rivals[(opponentOffset + slot - 1) % Rivals.Length];

    private IEnumerable<PAOpponentProto> Opponents()
    {
        for (int slot = 1; slot <= 3; slot++)
        {
            var rival = OpponentIn(slot);
            var hero = new PVPHeroProto { name = rival.Name, sex = rival.Male ? 0 : 1 };
            yield return new PAOpponentProto
            {
                instanId = slot, serverId = rival.Server, serverName = "S" + rival.Server, points = rival.Points, grade = rival.Grade,
                opponent = new PeakArenaOpponentProto { playerInfo = new PVPHeroPAProto { heroProto = hero } },
            };
        }
    }

    /// <summary>New opponents: free while refreshes last, then for diamonds.</summary>
    private List<PeerFrame> Refresh()
    {
        List<PeerFrame> frames = [];
        if (refreshesLeft > 0)
        {
            refreshesLeft--;
            frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_PA_REFRESH_TIMES_CHANGE, new IntValueProto { value = refreshesLeft }));
        }
        else if (Player.diamond >= RefreshDiamonds)
        {
            frames.Add(PlayerWallet.SpendDiamonds(Player, RefreshDiamonds));
        }
        else
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_PEAK_ARENA_REFRESH_OPPONENT, new PARefreshOpponentProto { result = Refused })];
        }
        opponentOffset = (opponentOffset + 3) % Rivals.Length;
        var reply = new PARefreshOpponentProto { result = 0 };
        reply.opponents.AddRange(Opponents());
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_PEAK_ARENA_REFRESH_OPPONENT, reply));
        return frames;
    }

    /// <summary>A reached, unclaimed target pays its rewards once.</summary>
    private List<PeerFrame> Claim(IntValueProto? request)
    {
        Target? target = targets.Find(t => t.ID == request?.value);
        var reply = new PeakArenaRewardResponseProto();
        if (target == null || target.Claimed || Reached(target) < target.Goal)
        {
            reply.result = Refused;
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_PA_GET_REWARD, reply)];
        }
        target.Claimed = true;
        List<PeerFrame> frames = [Grant(target.RewardType, target.RewardNum)];
        reply.reward.AddRange(targets.Select(TargetProto));
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_PA_GET_REWARD, reply));
        return frames;
    }

    /// <summary>An exchange of some count: the grade, the count left and every source item are checked first.</summary>
    private List<PeerFrame> Exchange(IntValuesProto? request)
    {
        var reply = new PAShopBuyResponseProto { reward = new RewardProto() };
        Offer? offer = request is { values.Count: >= 2 } ? offers.Find(o => o.ID == request.values[0]) : null;
        int count = request is { values.Count: >= 2 } ? request.values[1] : 0;
        bool allowed = offer != null && count >= 1 && offer.Grade <= 1
            && (offer.Total == -1 || offer.Done + count <= offer.Total)
            && offer.Costs.All(cost => Held(cost.Type) >= (long)cost.Num * count);
        if (!allowed)
        {
            reply.result = Refused;
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_PA_SHOP_BUY, reply)];
        }
        List<PeerFrame> frames = [];
        foreach ((int type, int num) in offer!.Costs)
        {
            frames.Add(Grant(type, -num * count));
        }
        frames.Add(Grant(offer.TargetType, offer.TargetNum * count, offer.TargetID));
        offer.Done += count;
        reply.times = count;
        reply.reward.items.Add(RewardLines.Reward(offer.TargetType, offer.TargetID, offer.TargetNum * count));
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_PA_SHOP_BUY, reply));
        return frames;
    }

    /// <summary>The peak rank list: the player's own line first, then every line by rank.</summary>
    public PeerFrame Ranking()
    {
        var lines = Rivals.Select(r => (r.ID, r.Name, r.Server, r.Points, r.Male)).ToList();
        lines.Add((Player.cid, Player.name ?? "", PeakTrialBoss.OwnServer, Points, Player.isMale));
        lines = [.. lines.OrderByDescending(line => line.Points).ThenBy(line => line.ID == Player.cid ? 0 : 1)];
        var reply = new RankListResponseProto { rankType = PeakRank, totalNum = lines.Count };
        int own = lines.FindIndex(line => line.ID == Player.cid);
        reply.detail.Add(Line(lines[own], own + 1));
        for (int i = 0; i < lines.Count; i++)
        {
            reply.detail.Add(Line(lines[i], i + 1));
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RANKLIST, reply);
    }

    /// <summary>The season reward of a rank: warrior gold for all, peak gold for the promoted.</summary>
    public static RewardProto SeasonReward(int rank, int total)
    {
        int warrior = Math.Max(10, 100 - (10 * (rank - 1)));
        return rank <= Math.Ceiling(total * UpPercent / 100f)
            ? CommerceLedger.Reward(CommerceLedger.Line(WarriorGold, warrior), CommerceLedger.Line(PeakGold, 10))
            : CommerceLedger.Reward(CommerceLedger.Line(WarriorGold, warrior));
    }

    private RankListResponseDetailProto Line((int ID, string Name, int Server, int Points, bool Male) line, int rank) => new()
    {
        rank = rank, playerId = line.ID, playerName = line.Name, isMale = line.Male, playerLevel = 1, reborns = 0,
        damage = line.Points, damageBig = "", hitNum = 1, serverId = line.Server, item = SeasonReward(rank, TotalPlayers),
    };

    private int Reached(Target target) => target.Type switch
    {
        2 => ChallengesUsed,
        3 => Points,
        _ => 0,
    };

    private long Held(int type) => type switch
    {
        WarriorGold => Player.warriorGold,
        PeakGold => Player.peakGold,
        _ => 0,
    };

    /// <summary>Adds (or takes) a reward line on the player's copy; the push that tells the client.</summary>
    private PeerFrame Grant(int type, int num, int itemID = 0)
    {
        switch (type)
        {
            case WarriorGold:
                Player.warriorGold += num;
                return ReplyRegistry.Frame(ProtoMsgDefine.S2C_PA_WARRIORGOLD_CHANGE, new IntValueProto { value = Player.warriorGold });
            case PeakGold:
                Player.peakGold += num;
                return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_NUM_CHANGE, new VariableValueProto { id = PeakGold, value = Player.peakGold });
            case CommerceLedger.DiamondType:
                return PlayerWallet.Diamonds(Player, num);
            default:
                return PlayerWallet.Change(Player, itemID, num, type);
        }
    }

    private PARewardProto TargetProto(Target target)
    {
        var proto = new PARewardProto { id = target.ID, type = target.Type, reachNum = Reached(target), totalNum = target.Goal, hasGot = target.Claimed };
        proto.reward.Add(CommerceLedger.Item(target.RewardType, target.RewardNum));
        return proto;
    }

    private static ShopInfoProto OfferProto(Offer offer)
    {
        var proto = new ShopInfoProto { id = offer.ID, exchangeNum = offer.Done, totalNum = offer.Total, needGrade = offer.Grade };
        proto.source.AddRange(offer.Costs.Select(cost => CommerceLedger.Item(cost.Type, cost.Num)));
        proto.target.Add(RewardLines.Activity(offer.TargetType, offer.TargetID, offer.TargetNum));
        return proto;
    }

    private sealed record Target(int ID, int Type, int Goal, int RewardType, int RewardNum)
    {
        public bool Claimed { get; set; }
    }

    private sealed record Offer(int ID, (int Type, int Num)[] Costs, int TargetType, int TargetID, int TargetNum, int Total, int Grade)
    {
        public int Done { get; set; }
    }
}
