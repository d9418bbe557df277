/*
 * Runs a guild boss from the master's choice of target, through fights, to the rewards once it is
 * slain. SetTarget moves the status codes that Begin and End test; Begin checks and charges, and
 * End alone counts the fight and its damage. When a boss reaches its required points, End sets
 * hasReward and fills the guild's BossBoxes, which RewardInfo shows and Claim hands out.
 * Guild-wide state lives on the LocalGuild found through GuildHall, while the player's counters
 * and claim flags live in unionInfo. Register must run first, because the handlers reach the
 * player through the registry it stores.
 */
using System.Globalization;
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The guild boss on the local server: the boss list, the master's target choice, a fight's
/// entry (free five times a day, then for the consume table's diamonds) and end (the damage
/// counts toward the guild's points and pays guild gold; enough points slay the boss and open its
/// boxes), the reward page and its claims, and the damage ranking. Other ranking kinds answer
/// with an empty list of their kind.
/// </summary>
public sealed class GuildBossReplies : IReplySet
{
    /// <summary>The guild boss damage ranking's kind.</summary>
    public const int GuildBossRank = 8;

    private const int FreeChallenges = 5;

    /// <summary>
    /// Null until Register runs; Player dereferences it without a check, so nothing that needs the
    /// player may be called earlier.
    /// </summary>
    private ReplyRegistry? registry;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        replies.On(ProtoMsgDefine.C2S_UNION_BOSS_INFO, _ => [BossList()]);
        replies.On(ProtoMsgDefine.C2S_UNION_BOSS_SET_TARGET, frame => [SetTarget(ReplyRegistry.Decode<IntValueProto>(frame).value)]);
        replies.On(ProtoMsgDefine.C2S_GUILDBOSS_BEGIN, frame => Begin(ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_GUILDBOSS_END, frame => End(ReplyRegistry.Decode<GuildBossEndBattleRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_GUILDBOSS_REWARDINFO, frame => [RewardInfo(ReplyRegistry.Decode<IntValueProto>(frame).value)]);
        replies.On(ProtoMsgDefine.C2S_UNION_BOSS_GETREWARD, frame => Claim(ReplyRegistry.Decode<GuildBossGetRewardRequestProto>(frame)));
    }

    private EnterGameCharProto Player => registry!.Player;

    /// <summary>
    /// Creates the record on first use and stores it on the player, so that later writes to its
    /// counters and flags are kept.
    /// </summary>
    private UnionInfoProto Union => Player.unionInfo ??= new UnionInfoProto();

    /// <summary>
    /// Looked up afresh on each read, and null for a player without a guild; the handlers that
    /// change the guild hold it in a local first.
    /// </summary>
    private LocalGuild? Guild => GuildHall.Of(Player).GuildOf(Player);

    private PeerFrame BossList()
    {
        var list = new GuildBossListProto { challengeTimes = Union.bossChallengeTime };
        list.bossList.AddRange(Guild?.Bosses ?? []);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_BOSS_INFO, list);
    }

    /// <summary>Only the master chooses, and only an open boss; the former choice keeps whether it is today's.</summary>
    private PeerFrame SetTarget(int instID)
    {
        LocalGuild? guild = Guild;
        GuildBossInfoProto? boss = guild?.Bosses.Find(b => b.instId == instID);
        bool master = guild?.Members.Exists(m => m.id == Player.cid && m.type == 0) == true;
        // Status 1 and 2 are open bosses not currently chosen, while 3 and 4 are the same two
        // after being chosen. A boss already chosen is therefore refused, as is status 0.
        int result = !master || boss == null || boss.status is not (1 or 2) ? ServerErrors.BadRequest : 0;
        if (result == 0)
        {
            foreach (GuildBossInfoProto other in guild!.Bosses)
            {
                // Adding 2 marks the choice and taking 2 away undoes it, so one boss at most stays
                // chosen. With bosses at 4, 1 and 0, choosing the second gives 2, 3 and 0.
                other.status = other == boss ? other.status + 2 : other.status switch { 4 => 2, 3 => 1, _ => other.status };
            }
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_BOSS_SET_TARGET, new GuildBossSetTargetResponseProto { result = result, instId = instID, bossInfo = boss });
    }

    private IEnumerable<PeerFrame> Begin(int instID)
    {
        GuildBossInfoProto? boss = Guild?.Bosses.Find(b => b.instId == instID);
        // Only an even status can be fought, so a boss chosen at status 3 is still refused here. A
        // slain boss takes no new fights.
        if (boss == null || boss.status is not (2 or 4) || boss.hasReward)
        {
            yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GUILDBOSS_BEGIN, new GuildBossBeginBattleResponseProto { result = ServerErrors.BadRequest });
            yield break;
        }
        // This count rises in End, not here, so it is the number of fights already finished.
        int made = Union.bossChallengeTime;
        if (made >= FreeChallenges)
        {
            // Paid fights are numbered from 1: with counts 0 to 4 free, a count of 5 asks for
            // price 1 and a count of 6 for price 2. A negative table price is raised to zero.
            int price = Math.Max(0, SampleTables.ChallengePrice(made - 4));
            if (Player.diamond < price)
            {
                yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GUILDBOSS_BEGIN, new GuildBossBeginBattleResponseProto { result = ServerErrors.DiamondsShort });
                yield break;
            }
            yield return PlayerWallet.SpendDiamonds(Player, price);
        }
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GUILDBOSS_BEGIN, new GuildBossBeginBattleResponseProto { bossInfo = boss });
    }

    /// <summary>Counts the fight: the damage becomes points (one per thousand) and contribution, the fight pays guild gold.</summary>
    private IEnumerable<PeerFrame> End(GuildBossEndBattleRequestProto request)
    {
        LocalGuild? guild = Guild;
        GuildBossInfoProto? boss = guild?.Bosses.Find(b => b.instId == request.instId);
        // The text form wins when it parses, and the numeric field is the fallback. The invariant
        // culture keeps the decimal point independent of the machine's settings.
        double damage = double.TryParse(request.damageBig, NumberStyles.Float, CultureInfo.InvariantCulture, out double big) ? big : request.damage;
        // NaN needs its own test because every comparison with it is false, so "damage < 0" would
        // let it through. Unlike Begin, this does not test hasReward, so a fight that ends after
        // the boss is slain still counts.
        if (boss == null || boss.status is not (2 or 4) || double.IsNaN(damage) || damage < 0)
        {
            yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GUILDBOSS_END, new GuildBossEndBattleResponseProto { result = ServerErrors.BadRequest, instId = request.instId });
            yield break;
        }
        Union.bossChallengeTime++;
        guild!.BossDamage[Player.cid] = guild.BossDamage.GetValueOrDefault(Player.cid) + damage;
        // The fraction is dropped, so 12,999 damage gives 12 points and 999 gives none. The cap
        // comes before the cast because a double beyond the int range has no dependable int value.
        int points = (int)Math.Min(int.MaxValue, damage / 1000);
        // The sum is made as a long and then capped; an int sum could wrap to a negative number
        // and put the boss back below its required points.
        boss.points = (int)Math.Min(int.MaxValue, (long)boss.points + points);
        // The hasReward test makes this happen once per boss; without it, each later fight would
        // add another set of boxes.
        if (!boss.hasReward && boss.points >= boss.requiredPoints)
        {
            boss.hasReward = true;
            // Box ids run from 1 and are what Claim matches against the requested position.
            // gotPlayerId is left unset, which Claim reads as a closed box.
            guild.BossBoxes.AddRange(Enumerable.Range(1, SampleTables.GuildBossBoxes).Select(id => new GuildBossRewardBoxProto
            {
                id = id, item = new ItemProto { id = SampleTables.CrystalRewardType, type = SampleTables.CrystalRewardType, num = SampleTables.GuildBossBoxDiamonds },
                gotPlayerName = "",
            }));
        }
        yield return PlayerWallet.UnionGold(Player, SampleTables.GuildBossFightGold);
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GUILDBOSS_END, new GuildBossEndBattleResponseProto
        {
            instId = boss.instId, newDamage = damage, newDamageBig = damage.ToString("R", CultureInfo.InvariantCulture), unionGold = SampleTables.GuildBossFightGold,
            challengeNum = Union.bossChallengeTime, contributePoints = points,
        });
    }

    private PeerFrame RewardInfo(int instID)
    {
        // The possible rewards are listed whatever the boss's state; only the box list below
        // depends on the boss being slain.
        var info = new GuildBossRewardShowProto { unionGold = SampleTables.GuildBossSlainGold };
        info.showList.AddRange([
            new ItemProto { id = SampleTables.CrystalRewardType, type = SampleTables.CrystalRewardType, num = SampleTables.GuildBossBoxDiamonds },
            new ItemProto { id = SampleTables.GuildGoldItem, type = SampleTables.GuildGoldItem, num = SampleTables.GuildBossSlainGold },
        ]);
        if (Guild?.Bosses.Find(b => b.instId == instID) is { hasReward: true })
        {
            info.gotRewardList.AddRange(Guild.BossBoxes);
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GUILDBOSS_REWARDINFO, info);
    }

    /// <summary>Type 1 opens one closed box a day, type 2 takes the slain boss's guild gold once.</summary>
    private IEnumerable<PeerFrame> Claim(GuildBossGetRewardRequestProto request)
    {
        LocalGuild? guild = Guild;
        // One slain boss in the guild is enough to open the claims; which boss it was is not
        // compared.
        bool slain = guild?.Bosses.Exists(b => b.hasReward) == true;
        var reply = new GuildBossGetRewardResponseProto();
        if (!slain || request.type is not (1 or 2))
        {
            reply.result = ServerErrors.BadRequest;
        }
        else if (request.type == 1)
        {
            GuildBossRewardBoxProto? box = guild!.BossBoxes.Find(b => b.id == request.pos);
            // A missing or already opened box is refused before the player's own limit is looked
            // at, so AtTheMost means that the box was free but the player has had one.
            reply.result = box == null || box.gotPlayerId > 0 ? ServerErrors.BadRequest : Union.bossBoxHited ? ServerErrors.AtTheMost : 0;
            if (reply.result == 0)
            {
                // The flag limits the player and gotPlayerId closes the box for the guild; both
                // are set before the diamonds are paid.
                Union.bossBoxHited = true;
                box!.gotPlayerId = Player.cid;
                box.gotPlayerName = Player.name ?? "";
                reply.reward = box;
                reply.boxId = box.id;
                yield return PlayerWallet.Diamonds(Player, box.item!.num);
            }
        }
        else
        {
            // This flag is separate from the box flag, so a player can take both the gold and a
            // box.
            reply.result = Union.bossUnionGold ? ServerErrors.AtTheMost : 0;
            if (reply.result == 0)
            {
                Union.bossUnionGold = true;
                reply.unionGold = SampleTables.GuildBossSlainGold;
                yield return PlayerWallet.UnionGold(Player, SampleTables.GuildBossSlainGold);
            }
        }
        // Sent last on success and refusal alike; on success the wallet's frame goes ahead of it.
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_BOSS_GETREWARD, reply);
    }

    /// <summary>The guild's members by their damage on the boss today, each with the guild gold of a fight; the rank lists' one owner asks it.</summary>
    public PeerFrame Ranking(int rankType)
    {
        var list = new RankListResponseProto { rankType = rankType };
        if (rankType == GuildBossRank && Guild is { } guild)
        {
            int rank = 0;
            // Equal damage still gets successive ranks, since the rank is a plain running count.
            foreach ((int id, double damage) in guild.BossDamage.OrderByDescending(entry => entry.Value))
            {
                // Damage is kept by player id apart from the member list, so an id without a
                // member row still gets a line, with an empty name and level 0.
                UnionMemberProto? member = guild.Members.Find(m => m.id == id);
                var line = new RankListResponseDetailProto
                {
                    rank = ++rank, playerId = id, playerName = member?.name ?? "", playerLevel = member?.lv ?? 0, isMale = member?.isMale ?? true,
                    damage = damage, damageBig = damage.ToString("R", CultureInfo.InvariantCulture), item = new RewardProto(),
                };
                line.item.items.Add(RewardLines.Reward(SampleTables.GuildGoldItem, SampleTables.GuildGoldItem, SampleTables.GuildBossFightGold));
                list.detail.Add(line);
            }
        }
        // Zero for another kind of ranking or a player without a guild, where the list was never
        // filled.
        list.totalNum = list.detail.Count;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RANKLIST, list);
    }
}
