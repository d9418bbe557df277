using morvik;

namespace Peers;

/// <summary>
/// The peak fights on the local server: a peak arena challenge of an offered opponent, the trial
/// boss and the peak formation's test fight against a player id. Each is decided by
/// <see cref="PeakFight"/> from the player's peak line-up and the opponent's, and the reply
/// carries the record the peak scene replays. An arena fight moves the season points, counts a
/// challenge and pays warrior gold; a boss fight starts the boss's cooldown, and a won one pays
/// peak gold and names the first killer; a test fight changes nothing.
/// The standing (points, challenges, the trial boss, the offered opponents) is the lobby's when a reply set
/// offers it (<see cref="IPeakArenaStanding"/>), else this set's own.
/// </summary>
public sealed class PeakBattleReplies : IReplySet
{
    public const int WinPoints = 20;
    public const int LossPoints = -15;
    public const int WinWarriorGold = 30;
    public const int LossWarriorGold = 10;
    public const int BossPeakGold = 10;
    public const int OfferedOpponents = 3;

    /// <summary>The trial boss opens at these season points, as the lobby's trial tab shows.</summary>
    public const int BossPoints = 1100;

    /// <summary>After a defeat the hint names the reborn count while the player has none, else the companions' aptitude.</summary>
    public const int LoseTypeReborns = 9;
    public const int LoseTypeAptitude = 1;

    private const int WarriorGoldType = (int)REWARD_ITEM_TYPE.WarriorGold;
    private const int PeakGoldType = (int)REWARD_ITEM_TYPE.PeakGold;
    private const int CompanionType = 1;
    private const int MonsterType = 2;
    private const int SampleCompanions = 10;
    private const int SampleMonsters = 3;

    private ReplyRegistry? registry;
    private readonly OwnStanding own = new();
    private readonly MachineClock sinceStart = MachineClock.StartNew();

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        replies.On(ProtoMsgDefine.C2S_PEAK_ARENA_BATTLE, frame => ArenaFight(CommerceLedger.Read<PABattleRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_PA_BOSS_BATTLE, _ => BossFight());
        replies.On(ProtoMsgDefine.C2S_PEAK_FIGHT, frame => [TestFight(CommerceLedger.Read<IntValueProto>(frame))]);
    }

    private EnterGameCharProto Player => registry!.Player;

    /// <summary>The game clock the client keeps from the login on.</summary>
    private long Now => LocalServerReplies.LoginTime + sinceStart.ElapsedMilliseconds;

    private IPeakArenaStanding Standing => registry!.FindSet<IPeakArenaStanding>() ?? own;

    /// <summary>
    /// The used challenges as the client is told them: it shows the day's allowance minus this
    /// number, so each purchase gives one back, and the count never passes the allowance.
    /// </summary>
    public static int ChargedChallenges(IPeakArenaStanding standing) => Math.Max(0, standing.ChallengesUsed - standing.PurchasesUsed);

    private List<PeerFrame> ArenaFight(PABattleRequestProto? request)
    {
        IPeakArenaStanding standing = Standing;
        int slot = request?.instanId ?? 0;
        if (slot is < 1 or > OfferedOpponents)
        {
            return [Refuse(ProtoMsgDefine.S2C_PEAK_ARENA_BATTLE, ServerErrors.BadRequest)];
        }
        // Past the day's allowance a challenge uses up one of the day's purchases, at the price the
        // client showed when it asked to buy; the new counts go out with the fight.
        List<PeerFrame> frames = [];
        if (standing.ChallengesUsed >= PeakArenaReplies.ChallengesPerDay + standing.PurchasesUsed)
        {
            if (standing.PurchasesUsed >= PeakArenaReplies.PurchasesPerDay)
            {
                return [Refuse(ProtoMsgDefine.S2C_PEAK_ARENA_BATTLE, ServerErrors.AtTheMost)];
            }
            int price = PurchasePrice(standing.PurchasesUsed + 1);
            if (Player.diamond < price)
            {
                return [Refuse(ProtoMsgDefine.S2C_PEAK_ARENA_BATTLE, ServerErrors.DiamondsShort)];
            }
            standing.PurchasesUsed++;
            frames.Add(PlayerWallet.SpendDiamonds(Player, price));
            frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_PA_BUYTIME_CHANGE, new IntValueProto { value = standing.PurchasesUsed }));
        }
        (int id, string name, _, int points, int grade, bool male) = standing.OpponentIn(slot);
        List<PeakFight.Fighter> mine = PlayerSide();
        PVPResultProto record = PeakFight.Fight([.. mine, .. RivalSide(id, points)], PlayerHero(mine), Hero(id, name, male, grade, points), LoseType());
        bool won = record.winner == 1;
        int pointsChange = won ? WinPoints : Math.Max(LossPoints, -standing.Points);
        int gold = won ? WinWarriorGold : LossWarriorGold;
        standing.Points += pointsChange;
        standing.ChallengesUsed++;
        Player.warriorGold += gold;
        var reply = new PeakFightResultProto
        {
            fightInfo = record, increasePointsNum = pointsChange, curPoints = standing.Points, increaseWarriorGold = gold, curWarriorGold = Player.warriorGold,
        };
        reply.rewards.Add(RewardLines.Activity(WarriorGoldType, WarriorGoldType, gold));
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_PA_CHALLENGETIME_CHANGE, new IntValueProto { value = ChargedChallenges(standing) }));
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_PA_WARRIORGOLD_CHANGE, new IntValueProto { value = Player.warriorGold }));
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_PEAK_ARENA_BATTLE, reply));
        return frames;
    }

    /// <summary>The diamonds of the day's n-th bought challenge, from the same table the client prices it by.</summary>
    public static int PurchasePrice(int n) => ServerTables.Purchase(n).PeakArenaConsume;

    /// <summary>
    /// The trial boss: three peak monsters on the front line; beating them pays peak gold. Each
    /// fight starts the boss's cooldown, and the first win records the player as its killer.
    /// </summary>
    private List<PeerFrame> BossFight()
    {
        PeakTrialBoss boss = Standing.Boss;
        if (Standing.Points < BossPoints || !boss.Ready(Now))
        {
            return [Refuse(ProtoMsgDefine.S2C_PA_BOSS_BATTLE, ServerErrors.Locked)];
        }
        var monsters = Enumerable.Range(0, 3)
            .Select(i => new PeakFight.Fighter(PeakFight.SideSlots + i, MonsterType, 1 + (i % SampleMonsters), 1500, 90))
            .ToList();
        List<PeakFight.Fighter> mine = PlayerSide();
        PVPResultProto record = PeakFight.Fight([.. mine, .. monsters], PlayerHero(mine), Hero(0, "试炼首领", male: true, grade: 1, points: 0), LoseType());
        boss.Fought(Now, record.winner == 1, Player.cid, Player.name ?? "");
        var reply = new PeakFightResultProto { fightInfo = record, curPoints = Standing.Points, curWarriorGold = Player.warriorGold };
        List<PeerFrame> frames = [];
        if (record.winner == 1)
        {
            Player.peakGold += BossPeakGold;
            reply.rewards.Add(RewardLines.Activity(PeakGoldType, PeakGoldType, BossPeakGold));
            frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_NUM_CHANGE, new VariableValueProto { id = PeakGoldType, value = Player.peakGold }));
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_PA_BOSS_BATTLE, reply));
        return frames;
    }

    /// <summary>A test fight against the line-up the id stands for; nothing is kept.</summary>
    private PeerFrame TestFight(IntValueProto? request)
    {
        int id = request?.value ?? 0;
        if (id <= 0)
        {
            return Refuse(ProtoMsgDefine.S2C_PEAK_FIGHT, ServerErrors.BadRequest);
        }
        int points = 500 + (id % 10 * 100);
        List<PeakFight.Fighter> mine = PlayerSide();
        PVPResultProto record = PeakFight.Fight([.. mine, .. RivalSide(id, points)], PlayerHero(mine), Hero(id, "玩家" + id, male: id % 2 == 0, grade: 1, points), LoseType());
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_PEAK_FIGHT, new PeakFightResultProto { fightInfo = record, curPoints = Standing.Points, curWarriorGold = Player.warriorGold });
    }

    /// <summary>
    /// The peak line-up's six formation places, each companion at its place's slot, its strength
    /// from its level, rank and stars. A line-up never set fights with the stage line-up's places 0 to 5.
    /// </summary>
    private List<PeakFight.Fighter> PlayerSide()
    {
        List<(int Place, int Retinue)> places = (Player.extraProto?.peak?.formation ?? [])
            .Where(p => p.intValue1 is >= 0 and < PeakFight.SideSlots && p.intValue2 > 0)
            .Select(p => (p.intValue1, p.intValue2))
            .ToList();
        if (places.Count == 0)
        {
            places = [.. Player.retinueFormation.Where(p => p.formationId is >= 0 and < PeakFight.SideSlots && p.retinueId > 0).Select(p => (p.formationId, p.retinueId))];
        }
        var fighters = new List<PeakFight.Fighter>();
        foreach ((int place, int retinueID) in places)
        {
            RetinueProto? retinue = Player.retinues.Find(r => r.id == retinueID);
            int level = Math.Max(1, retinue?.lv ?? 1);
            fighters.Add(new PeakFight.Fighter(place, CompanionType, retinueID, 600 + (100L * level * Math.Max(1, retinue?.star ?? 1)), 80 + (20L * level * Math.Max(1, retinue?.rank ?? 1))));
        }
        return fighters;
    }

    /// <summary>An opponent's companions: more of them and stronger with more points.</summary>
    private static IEnumerable<PeakFight.Fighter> RivalSide(int id, int points)
    {
        int count = Math.Clamp(points / 500, 1, 5);
        for (int k = 0; k < count; k++)
        {
            yield return new PeakFight.Fighter(PeakFight.SideSlots + k, CompanionType, 1 + ((id + k) % SampleCompanions), 500 + (points / 4), 60 + (points / 40));
        }
    }

    private PVPHeroProto PlayerHero(List<PeakFight.Fighter> side)
    {
        return new PVPHeroProto
        {
            name = Player.name ?? "", playerId = Player.cid, sex = Player.isMale ? 1 : 0, level = Player.lv, reborns = Player.reborns,
            grade = Math.Max(1, Player.extraProto?.peakArenaGrade ?? 1), AR = side.Sum(f => f.Attack), HR = side.Sum(f => f.MaxHp), DR = 10L * Player.lv,
        };
    }

    /// <summary>The fight record reads sex 1 as male.</summary>
    private static PVPHeroProto Hero(int id, string name, bool male, int grade, int points) => new()
    {
        name = name, playerId = id, sex = male ? 1 : 0, grade = grade, level = 1, AR = 60 + (points / 40), HR = 500 + (points / 4), DR = points / 100,
    };

    private int LoseType() => Player.reborns == 0 ? LoseTypeReborns : LoseTypeAptitude;

    private static PeerFrame Refuse(int id, int result) => ReplyRegistry.Frame(id, new PeakFightResultProto { result = result });

    /// <summary>The standing this set keeps when no lobby offers one: the season's start, and the lobby's first opponents.</summary>
    private sealed class OwnStanding : IPeakArenaStanding
    {
        public int Points { get; set; } = PeakArenaReplies.StartPoints;

        public int ChallengesUsed { get; set; }

        public int PurchasesUsed { get; set; }

        public PeakTrialBoss Boss { get; } = new();

        public (int ID, string Name, int Server, int Points, int Grade, bool Male) OpponentIn(int slot) =>
            PeakArenaReplies.Rivals[(slot - 1) % PeakArenaReplies.Rivals.Length];
    }
}

/// <summary>
/// The peak arena standing a lobby reply set keeps and the fights move: the season points, the
/// day's challenges and purchases used, the trial boss, and the opponent offered in a slot 1 to 3.
/// </summary>
public interface IPeakArenaStanding
{
    int Points { get; set; }

    int ChallengesUsed { get; set; }

    int PurchasesUsed { get; set; }

    /// <summary>The trial boss of the player's grade.</summary>
    PeakTrialBoss Boss { get; }

    (int ID, string Name, int Server, int Points, int Grade, bool Male) OpponentIn(int slot);
}
