using System.Globalization;
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Wanted bosses on the local server: the three offered bosses and their paid refresh, the fight
/// (paid with challenge tokens, missing tokens with diamonds) that moves a found boss onto the
/// player's boss list, the fight's end with the damage the client reports bounded by the boss's
/// HP, sharing, clearing the boss list, the kill-count rewards and the ranking of damage dealt.
/// Everything is kept on the player's own wanted record.
/// </summary>
public sealed class WantedBossReplies : IReplySet
{
    public const int WantedRank = 3;
    private const int NormalFight = 1;
    private const int ForcedFight = 3;
    private const int PayTokens = 1;
    private const int PayDiamonds = 2;
    private const int RefreshWithToken = 22;
    private const int RefreshWithDiamonds = 0;
    private const int Added = 1;
    private const int Updated = 2;
    private const int ConsumeItem = 5;

    private readonly MachineClock sinceStart = MachineClock.StartNew();
    private readonly Random random = ServerRandom.Seeded(23);
    private ReplyRegistry? registry;
    private int nextInstance = 1;

    /// <summary>The fight under way: the boss and its battle type; an end without one is refused.</summary>
    private (int Instance, int BattleType)? fight;

    private EnterGameCharProto Player => registry!.Player;

    private WantedProto Wanted => Player.wantedInfo ??= new WantedProto();

    private long Now => LocalServerReplies.LoginTime + sinceStart.ElapsedMilliseconds;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        lock (replies.Player)
        {
            Stock();
        }
        replies.On(ProtoMsgDefine.C2S_REFRESH_WANTEDLIST, frame => Refresh(CommerceLedger.Read<WantedRefreshRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_BEGIN_WANTEDBOSS, frame => Begin(CommerceLedger.Read<WantedBattleBeginRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_END_WANTEDBOSS, frame => End(CommerceLedger.Read<WantedBattleEndRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_SHARE_WANTED, frame => [Share(CommerceLedger.Read<WantedBossShareRequestProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_BOSS_OPERATE, frame => Operate(CommerceLedger.Read<BossOperateRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_WANTED_DAMAGEREWARD, frame => DamageReward(CommerceLedger.Read<WantedDamageRewardRequestProto>(frame)));
    }

    /// <summary>The damage ranking: the player's own line first (rank 0 before any damage), then every ranked line.</summary>
    public PeerFrame Ranking()
    {
        var lines = RankedReplies.Rivals.Select(r => (r.ID, r.Name, r.Male, Damage: r.Damage / 10, r.Level, r.Reborns)).ToList();
        if (Wanted.damage > 0)
        {
            lines.Add((Player.cid, Player.name ?? "", Player.isMale, Wanted.damage, Player.lv, Player.reborns));
        }
        lines = [.. lines.OrderByDescending(line => line.Damage)];
        int own = lines.FindIndex(line => line.ID == Player.cid) + 1;
        var reply = new RankListResponseProto { rankType = WantedRank, totalNum = lines.Count };
        reply.detail.Add(Line(own, (Player.cid, Player.name ?? "", Player.isMale, Wanted.damage, Player.lv, Player.reborns)));
        for (int i = 0; i < lines.Count; i++)
        {
            reply.detail.Add(Line(i + 1, lines[i]));
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RANKLIST, reply);
    }

    // A fresh player: three offered bosses, the reward rows, two bosses other players shared (one
    // since killed by another, one escaped: the boss list's clean-up clears both) and two challenge
    // tokens; refresh tokens come from the rewards and other features.
    private void Stock()
    {
        WantedProto wanted = Wanted;
        if (wanted.totalReward.Count == 0)
        {
            wanted.bossList.AddRange(SampleTables.WantedSharedBosses.Select(Shared));
            foreach ((int id, int kills, (int Item, int Num)[] items) in SampleTables.WantedRewards)
            {
                var row = new WantedRewardProto { id = id, killNum = kills };
                row.rewards.AddRange(items.Select(item => Item(item)));
                wanted.totalReward.Add(row);
            }
        }
        if (wanted.wanted.Count == 0)
        {
            wanted.wanted.AddRange(Enumerable.Range(0, SampleTables.WantedOffered).Select(i => NewBoss(SampleTables.WantedBosses[i])));
        }
        PlayerWallet.Change(Player, SampleTables.WantedChallengeToken, SampleTables.WantedStartingTokens, ConsumeItem);
    }

    private List<PeerFrame> Refresh(WantedRefreshRequestProto? request)
    {
        var frames = new List<PeerFrame>();
        int result = request?.costType switch
        {
            RefreshWithToken => PlayerWallet.Count(Player, SampleTables.WantedRefreshToken) < 1 ? ServerErrors.ItemsShort : 0,
            RefreshWithDiamonds => Player.diamond < SampleTables.WantedRefreshDiamonds ? ServerErrors.DiamondsShort : 0,
            _ => ServerErrors.BadRequest,
        };
        var reply = new WantedRefreshResponseProto { result = result };
        if (result == 0)
        {
            frames.Add(request!.costType == RefreshWithToken
                ? PlayerWallet.Change(Player, SampleTables.WantedRefreshToken, -1)
                : PlayerWallet.SpendDiamonds(Player, SampleTables.WantedRefreshDiamonds));
            Wanted.wanted.Clear();
            // Drawn without putting back: a refresh never offers one boss twice.
            var pool = SampleTables.WantedBosses.ToArray();
            random.Shuffle(pool);
            Wanted.wanted.AddRange(pool.Take(SampleTables.WantedOffered).Select(NewBoss));
            reply.wantedInfo.AddRange(Wanted.wanted);
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_REFRESH_WANTEDLIST, reply));
        return frames;
    }

    /// <summary>
    /// Pays and starts a fight on an offered or listed boss that is alive and has not escaped. An
    /// offered boss becomes the player's found boss: it joins the boss list and the offer empties.
    /// </summary>
    private List<PeerFrame> Begin(WantedBattleBeginRequestProto? request)
    {
        var frames = new List<PeerFrame>();
        WantedBossDetailProto? offered = Wanted.wanted.Find(boss => boss.instId == request?.instId);
        WantedBossDetailProto? boss = offered ?? Wanted.bossList.Find(listed => listed.instId == request?.instId);
        int tokens = PlayerWallet.Count(Player, SampleTables.WantedChallengeToken);
        int type = request?.battleType ?? 0;
        // The kind is checked before it counts anything: an unknown one costs no work.
        bool knownType = type is NormalFight or ForcedFight;
        int missing = knownType ? Math.Max(0, type - tokens) : 0;
        int price = checked(Enumerable.Range(1, missing).Sum(k => SampleTables.WantedTokenPrice(Wanted.challengeTimes + k)));
        int result = boss == null || !knownType || boss.curHP <= 0 || Now >= boss.escapeTime ? ServerErrors.BadRequest
            : request!.costType == PayTokens ? (missing > 0 ? ServerErrors.ItemsShort : 0)
            : request.costType == PayDiamonds ? (missing == 0 ? ServerErrors.BadRequest : Player.diamond < price ? ServerErrors.DiamondsShort : 0)
            : ServerErrors.BadRequest;
        if (result != 0 || boss == null)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_BEGIN_WANTEDBOSS, new WantedBattleBeginResponseProto { result = result })];
        }
        frames.Add(PlayerWallet.Change(Player, SampleTables.WantedChallengeToken, -Math.Min(tokens, type)));
        if (missing > 0)
        {
            frames.Add(PlayerWallet.SpendDiamonds(Player, price));
            Wanted.challengeTimes += missing;
            frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_WANTED_CHALLENGETIMES, new WantedChallengeTimesProto { challengeTimes = Wanted.challengeTimes }));
        }
        if (offered != null)
        {
            Wanted.wanted.Clear();
            Wanted.bossList.Add(offered);
            frames.Add(Change(Added, offered));
        }
        fight = (boss.instId, type);
        var info = new WantedBossInfoProto
        {
            instId = boss.instId, bossId = boss.bossId, level = boss.level, curHP = boss.curHP, initHP = boss.initHP, quality = boss.quality,
            finderId = boss.finderId, finderName = boss.finderName, hasShared = boss.hasShare, escapeTime = boss.escapeTime, difficulty = 1, multiValue = 1,
            isAttacked = boss.isAttend,
        };
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BEGIN_WANTEDBOSS, new WantedBattleBeginResponseProto { battleType = type, bossInfo = info }));
        return frames;
    }

    /// <summary>
    /// Ends the fight under way. The damage is what the client reports, never negative and never
    /// more than the boss had; a forced fight doubles the hit reward. A killed boss leaves the list.
    /// </summary>
    private List<PeerFrame> End(WantedBattleEndRequestProto? request)
    {
        WantedBossDetailProto? boss = Wanted.bossList.Find(listed => listed.instId == request?.instId);
        if (request == null || boss == null || fight?.Instance != request.instId)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_END_WANTEDBOSS, new WantedBattleEndResponseProto { result = ServerErrors.BadRequest })];
        }
        int battleType = fight.Value.BattleType;
        fight = null;
        double reported = request.beforeBattleHP - request.curHP;
        double damage = double.IsFinite(reported) ? Math.Clamp(reported, 0, boss.curHP) : 0;
        boss.curHP -= damage;
        boss.isAttend = true;
        Wanted.damage += damage;
        bool killed = boss.curHP <= 0;
        bool found = boss.finderId == Player.cid;
        var frames = new List<PeerFrame>();
        var reply = new WantedBattleEndResponseProto
        {
            instanId = boss.instId, finderId = boss.finderId, hasShared = boss.hasShare, curHP = Math.Max(0, boss.curHP),
            playerCurHP = double.IsFinite(request.playerCurHP) ? request.playerCurHP : 0, newDamage = damage,
        };
        (int Item, int Num) attack = SampleTables.WantedAttackReward;
        reply.attackReward = Grant(frames, (attack.Item, attack.Num * (battleType == ForcedFight ? 2 : 1)));
        if (killed)
        {
            boss.curHP = 0;
            boss.killerId = Player.cid;
            boss.killerName = Player.name ?? "";
            Wanted.killNum++;
            Wanted.bossList.Remove(boss);
            reply.killReward = Grant(frames, SampleTables.WantedKillReward);
            if (found)
            {
                reply.findReward = Grant(frames, SampleTables.WantedFindReward);
            }
            else
            {
                reply.attendReward = Grant(frames, SampleTables.WantedAttendReward);
            }
        }
        else
        {
            frames.Add(Change(Updated, boss));
        }
        reply.killNum = Wanted.killNum;
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_END_WANTEDBOSS, reply));
        return frames;
    }

    /// <summary>Only the finder shares, once, a boss still alive on the list.</summary>
    private PeerFrame Share(WantedBossShareRequestProto? request)
    {
        WantedBossDetailProto? boss = Wanted.bossList.Find(listed => listed.instId == request?.instId);
        int result = boss == null || boss.finderId != Player.cid || boss.hasShare || boss.curHP <= 0 || Now >= boss.escapeTime ? ServerErrors.BadRequest : 0;
        if (result == 0)
        {
            boss!.hasShare = true;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SHARE_WANTED, new WantedBossShareResponseProto { result = result });
    }

    /// <summary>Clears a killed or escaped boss off the list; a killed boss the player hit gives its hit reward. A living boss stays.</summary>
    private List<PeerFrame> Operate(BossOperateRequestProto? request)
    {
        WantedBossDetailProto? boss = Wanted.bossList.Find(listed => listed.instId == request?.instId);
        var reply = new BossOperateResponseProto { instanId = request?.instId ?? 0, isAuto = request?.isAuto ?? false };
        if (boss == null || (boss.curHP > 0 && Now < boss.escapeTime))
        {
            reply.result = ServerErrors.BadRequest;
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_BOSS_OPERATE, reply)];
        }
        var frames = new List<PeerFrame>();
        Wanted.bossList.Remove(boss);
        if (boss.curHP <= 0 && boss.isAttend)
        {
            reply.reward.Add(Grant(frames, SampleTables.WantedAttackReward));
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BOSS_OPERATE, reply));
        return frames;
    }

    private List<PeerFrame> DamageReward(WantedDamageRewardRequestProto? request)
    {
        WantedRewardProto? row = Wanted.totalReward.Find(reward => reward.id == request?.id);
        int result = row == null ? ServerErrors.BadRequest
            : Wanted.alreadyGot.Contains(row.id) ? ServerErrors.AtTheMost
            : Wanted.killNum < row.killNum ? ServerErrors.Locked
            : 0;
        if (result != 0 || row == null)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_WANTED_DAMAGEREWARD, new WantedDamageRewardResponseProto { result = result })];
        }
        var frames = new List<PeerFrame>();
        Wanted.alreadyGot.Add(row.id);
        foreach (ItemProto item in row.rewards)
        {
            Grant(frames, (item.id, item.num));
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_WANTED_DAMAGEREWARD, new WantedDamageRewardResponseProto { reward = row }));
        return frames;
    }

    private WantedBossDetailProto NewBoss((int BossID, int Rarity, int Level, double Hp) kind) => new()
    {
        instId = nextInstance++, bossId = kind.BossID, quality = kind.Rarity, level = kind.Level, initHP = kind.Hp, curHP = kind.Hp,
        escapeTime = Now + (SampleTables.WantedEscapeSeconds * 1000), finderId = Player.cid, finderName = Player.name ?? "",
    };

    /// <summary>A boss another player found and shared: killed by a third player, or alive with its escape time passed.</summary>
    private WantedBossDetailProto Shared((int BossID, int Rarity, int Level, double Hp, int Finder, string? Killer) kind)
    {
        var finder = RankedReplies.Rivals.First(rival => rival.ID == kind.Finder);
        var killer = RankedReplies.Rivals.FirstOrDefault(rival => rival.Name == kind.Killer);
        return new WantedBossDetailProto
        {
            instId = nextInstance++, bossId = kind.BossID, quality = kind.Rarity, level = kind.Level, initHP = kind.Hp,
            curHP = kind.Killer == null ? kind.Hp / 2 : 0, finderId = finder.ID, finderName = finder.Name, hasShare = true,
            escapeTime = kind.Killer == null ? Now - 60_000 : Now + (SampleTables.WantedEscapeSeconds * 1000),
            killerId = killer.ID, killerName = kind.Killer ?? "",
        };
    }

    private ItemProto Grant(List<PeerFrame> frames, (int Item, int Num) reward)
    {
        frames.Add(PlayerWallet.Change(Player, reward.Item, reward.Num, ConsumeItem));
        return Item(reward);
    }

    private static ItemProto Item((int Item, int Num) reward) => new() { type = ConsumeItem, id = reward.Item, num = reward.Num };

    private static PeerFrame Change(int type, WantedBossDetailProto boss) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_BOSSINFO_CHANGE, new BossInfoChangeProto { changeType = type, bossListInfo = boss });

    // Each line carries its player's level and reborns: a rival's from the sample players, the player's from the server's copy.
    private static RankListResponseDetailProto Line(int rank, (int ID, string Name, bool Male, double Damage, int Level, int Reborns) line) => new()
    {
        rank = rank, playerId = line.ID, playerName = line.Name, isMale = line.Male, playerLevel = line.Level, reborns = line.Reborns, damage = line.Damage,
        damageBig = line.Damage.ToString("R", CultureInfo.InvariantCulture), item = new RewardProto(), serverId = 1,
    };
}
