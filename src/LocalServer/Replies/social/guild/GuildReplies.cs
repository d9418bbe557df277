/*
 * Answers the guild requests other than the boss: finding, founding and joining a guild, donating
 * at its altar and buying in its shop. Handlers check first and report a refusal as a result code;
 * on success they change the state and send wallet frames ahead of the final reply, except Apply,
 * which replies before it changes anything. Guild state sits on LocalGuild, the player's opened
 * boxes and purchases on GuildHall, and membership, applications and the donation flag in
 * unionInfo. Several handlers are iterators, so their changes happen only as the caller enumerates
 * the frames. Register must run before any of them.
 */
using Engine;
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The guild list, search, creation (2500 diamonds), applications (the open sample guild takes
/// the player at once), the player's guild detail with its red marks, the altar (a donation spends
/// what its kind costs, raises the guild's progress and experience and pays guild gold; a reached
/// milestone's box pays diamonds once) and the guild shop (purchases spend guild gold).
/// </summary>
public sealed class GuildReplies : IReplySet
{
    public const int CreatePrice = 2500;
    private const int Seed = 2026;
    /// <summary>
    /// 24 × 60 × 60 × 1000, a day in milliseconds. QuitLately compares with "less than", so a
    /// player may join again once exactly this much time has passed.
    /// </summary>
    private const long RejoinWait = 86_400_000;

    /// <summary>
    /// Kept for the life of the object, so its draws run on from one donation to the next instead
    /// of restarting.
    /// </summary>
    private readonly SeededRandom random = new(Seed);
    private ReplyRegistry? registry;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        replies.On(ProtoMsgDefine.C2S_UNION_LIST, _ => [List()]);
        replies.On(ProtoMsgDefine.C2S_UNION_DETAIL, _ => Detail());
        replies.On(ProtoMsgDefine.C2S_UNION_SEARCH, frame => [Search(ReplyRegistry.Decode<StringValueProto>(frame).value ?? "")]);
        replies.On(ProtoMsgDefine.C2S_UNION_CREATE, frame => Create(ReplyRegistry.Decode<UnionCreateRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_UNION_APPLY, frame => Apply(ReplyRegistry.Decode<IntIntProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_UNION_DONATE_INFO, _ => [DonateInfo()]);
        replies.On(ProtoMsgDefine.C2S_UNION_DONATE, frame => Donate(ReplyRegistry.Decode<UnionDonateRequestProto>(frame).manner));
        replies.On(ProtoMsgDefine.C2S_UNION_DONATE_GETREWARD, frame => OpenBox(ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_GUILD_ENTERSHOP, frame => [Shop(ReplyRegistry.Decode<IntValueProto>(frame).value)]);
        replies.On(ProtoMsgDefine.C2S_GUILD_BUYITEM, frame => Buy(ReplyRegistry.Decode<IntIntProto>(frame)));
    }

    private EnterGameCharProto Player => registry!.Player;

    /// <summary>
    /// Each read goes through GuildHall.Of, which also marks the hall as looked up, so changes made
    /// through it are noticed by the keeper.
    /// </summary>
    private GuildHall Hall => GuildHall.Of(Player);

    /// <summary>
    /// A missing record is created and stored on the player; without the assignment, a new
    /// membership or donation flag would be lost.
    /// </summary>
    private UnionInfoProto Union => Player.unionInfo ??= new UnionInfoProto();

    private PeerFrame List()
    {
        var list = new UnionListResponseProto();
        list.unionInfo.AddRange(Hall.Guilds.Select(guild => guild.Summary()));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_LIST, list);
    }

    /// <summary>The guild and, after it, the four red marks: altar, boss, shop, affairs.</summary>
    private IEnumerable<PeerFrame> Detail()
    {
        if (Hall.GuildOf(Player) is not { } guild)
        {
            yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_DETAIL, new UnionDetailResponseProto { result = ServerErrors.BadRequest });
            yield break;
        }
        // The stored row is a copy taken on joining, so it is refreshed before the detail is built
        // from it.
        guild.Members.FindAll(member => member.id == Player.cid).ForEach(member => WithPlayer(member));
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_DETAIL, new UnionDetailResponseProto { detail = guild.Detail() });
        var marks = new IntValuesProto();
        bool officer = guild.Members.Exists(member => member.id == Player.cid && member.type <= 1);
        // The altar mark is lit until the player donates. The last one is lit only for member
        // types 0 and 1, and only while someone is waiting to be accepted; the boss and shop marks
        // are sent as 0.
        marks.values.AddRange([Union.hasDonated ? 0 : 1, 0, 0, officer && guild.Applicants.Count > 0 ? 1 : 0]);
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GUILD_STATUS, marks);
    }

    /// <summary>A guild of that exact name, or a reply without one.</summary>
    private PeerFrame Search(string name)
    {
        var reply = new UnionSearchResponseProto();
        // Trimmed and compared without regard to case, as Create does when it looks for a taken
        // name, so a search can match one guild at most among the names Create allowed.
        if (Hall.Guilds.Find(guild => string.Equals(guild.Name, name.Trim(), StringComparison.OrdinalIgnoreCase)) is { } found)
        {
            reply.union = found.Summary();
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_SEARCH, reply);
    }

    private IEnumerable<PeerFrame> Create(UnionCreateRequestProto request)
    {
        string name = (request.name ?? "").Trim();
        // The first failing check decides the code: already in a guild, then the name, then the
        // price. The length is counted after trimming, so 3 to 8 characters pass and spaces at the
        // ends do not help.
        int result = Hall.GuildOf(Player) != null ? ServerErrors.AtTheMost
            : name.Length is < 3 or > 8 || Hall.Guilds.Exists(guild => string.Equals(guild.Name, name, StringComparison.OrdinalIgnoreCase)) ? ServerErrors.BadRequest
            : Player.diamond < CreatePrice ? ServerErrors.DiamondsShort
            : 0;
        if (result != 0)
        {
            yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_CREATE, new UnionCreateResponseProto { result = result, name = name });
            yield break;
        }
        // All checks are done by now, so nothing below can refuse after the diamonds are spent.
        // The caller has to enumerate to the end, as the guild is only made after this frame is
        // taken.
        yield return PlayerWallet.SpendDiamonds(Player, CreatePrice);
        // The id is taken and the counter raised in one step, so the first founded guild gets 600
        // and the next 601. A negative icon becomes 0.
        var guild = new LocalGuild { ID = Hall.NextGuildID++, Name = name, Icon = Math.Max(0, request.icon), Notice = "", Recruitment = "" };
        guild.Members.Add(Own(type: 0));
        // Two players ask to join the new guild, so its officers have applicants to decide on.
        guild.Applicants.AddRange([LocalGuild.Member(GuildHall.Player(3101), 2), LocalGuild.Member(GuildHall.Player(3102), 2)]);
        Hall.Guilds.Add(guild);
        Union.unionId = guild.ID;
        // Membership ends the player's open applications, as it does when Apply lets the player
        // in.
        Union.unionApplyId.Clear();
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_CREATE,
            new UnionCreateResponseProto { id = guild.ID, name = name, icon = guild.Icon, diamond = Player.diamond });
    }

    private IEnumerable<PeerFrame> Apply(IntIntProto request)
    {
        int guildID = request.intValue1;
        bool withdraw = request.intValue2 != 0;
        LocalGuild? guild = Hall.Find(guildID);
        // The null test comes first because the later branches read the guild. Withdrawing skips
        // the waiting time and the capacity check, but needs an application on record; a player
        // who is already in a guild can do neither.
        int result = guild == null || Hall.GuildOf(Player) != null ? ServerErrors.BadRequest
            : !withdraw && QuitLately ? ServerErrors.RejoinTooSoon
            : !withdraw && guild.MemberCount >= guild.Capacity ? ServerErrors.AtTheMost
            : withdraw && !Union.unionApplyId.Contains(guildID) ? ServerErrors.BadRequest
            : 0;
        // Sent for success and refusal alike, and before the state changes; the steps below run
        // when the caller asks for the next frame.
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_APPLY, new UnionApplyResponseProto { result = result, id = guildID, action = request.intValue2 });
        if (result != 0)
        {
            yield break;
        }
        if (withdraw)
        {
            Union.unionApplyId.Remove(guildID);
            // The application is held twice, as an id with the player and as a row with the guild,
            // so both must go together.
            guild!.Applicants.RemoveAll(member => member.id == Player.cid);
            yield break;
        }
        if (!Union.unionApplyId.Contains(guildID))
        {
            Union.unionApplyId.Add(guildID);
        }
        if (!guild!.AcceptsAtOnce)
        {
            // The old row is removed first, so applying twice leaves one row, with the player's
            // current name and level.
            guild.Applicants.RemoveAll(member => member.id == Player.cid);
            guild.Applicants.Add(Own(type: 2));
            yield break;
        }
        guild.Members.Add(Own(type: 2));
        guild.Log.Add((registry!.Clock.Now, Player.name + "加入了公会"));
        // The player may still be waiting at other guilds; without this, their officers would see
        // an applicant who already has a guild.
        foreach (LocalGuild other in Hall.Guilds)
        {
            other.Applicants.RemoveAll(member => member.id == Player.cid);
        }
        Union.unionId = guildID;
        Union.unionApplyId.Clear();
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_APPLY_PROCESS,
            new UnionApplyProcessResponseProto { id = Player.cid, action = 0, unionId = guildID });
    }

    private PeerFrame DonateInfo()
    {
        if (Hall.GuildOf(Player) is not { } guild)
        {
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_DONATE_INFO, new UnionDonateInfoResponseProto { result = ServerErrors.BadRequest });
        }
        var info = new UnionDonateInfoResponseProto { process = guild.AltarProgress, hasDonated = Union.hasDonated, num = guild.DonationsToday };
        info.reachedReward.AddRange(Reached(guild));
        info.gottenReward.AddRange(Hall.OpenedBoxes);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_DONATE_INFO, info);
    }

    /// <summary>One donation a day: its cost in gold or diamonds, then progress, experience (with its level push) and guild gold; one in ten counts double.</summary>
    private IEnumerable<PeerFrame> Donate(int kind)
    {
        LocalGuild? guild = Hall.GuildOf(Player);
        // Kinds 1 to 3 map to table entries 0 to 2, so this check also keeps the index below
        // within those entries.
        if (guild == null || kind is < 1 or > 3)
        {
            yield return DonateRefused(ServerErrors.BadRequest);
            yield break;
        }
        if (Union.hasDonated)
        {
            yield return DonateRefused(ServerErrors.AtTheMost);
            yield break;
        }
        (string cost, int progress, int exp, int gold) = SampleTables.DonationKinds[kind - 1];
        // The cost is text split at colons, with the type first and the amount third; the middle
        // field is not used here. Fewer than three fields would throw before anything is spent.
        string[] fields = cost.Split(':');
        int costType = int.Parse(fields[0], System.Globalization.CultureInfo.InvariantCulture);
        int price = int.Parse(fields[2], System.Globalization.CultureInfo.InvariantCulture);
        PeerFrame paid;
        if (costType == SampleTables.CrystalRewardType)
        {
            if (Player.diamond < price)
            {
                yield return DonateRefused(ServerErrors.DiamondsShort);
                yield break;
            }
            paid = PlayerWallet.SpendDiamonds(Player, price);
        }
        else
        {
            // A cost of any type other than the crystal type is paid from the player's gold.
            if (Player.gold < price)
            {
                yield return DonateRefused(ServerErrors.ItemsShort);
                yield break;
            }
            paid = PlayerWallet.Gold(Player, -price);
        }
        yield return paid;
        // Drawn only after the payment, so a refused donation uses up no draw.
        bool critical = random.Value < 0.1f;
        int multiplier = critical ? 2 : 1;
        Union.hasDonated = true;
        // A critical donation doubles progress and experience but not the guild gold. With
        // progress 10, experience 20 and gold 30, it gives 20, 40 and 30.
        guild.AltarProgress += progress * multiplier;
        guild.DonationsToday++;
        guild.GainExp(exp * multiplier);
        guild.Members.FindAll(member => member.id == Player.cid).ForEach(member => member.lastDonateTime = LocalServerReplies.LoginTime);
        // Built after GainExp, so level and exp are the new values, while increaseExp is what this
        // donation added.
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_EXP_CHANGE, new UnionExpChangeProto { level = guild.Level, exp = guild.Exp, increaseExp = exp * multiplier });
        yield return PlayerWallet.UnionGold(Player, gold);
        var reply = new UnionDonateResponseProto
        {
            process = guild.AltarProgress, gottenProcess = progress * multiplier, gottenExp = exp * multiplier, isCrit = critical, gottenGold = gold,
        };
        // Worked out after the progress was raised, so a milestone reached by this very donation
        // is already in the list.
        reply.reachedReward.AddRange(Reached(guild));
        reply.gottenReward.AddRange(Hall.OpenedBoxes);
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_DONATE, reply);
    }

    private IEnumerable<PeerFrame> OpenBox(int boxNo)
    {
        var reply = new UnionDonateRewardResponseProto();
        LocalGuild? guild = Hall.GuildOf(Player);
        // A box below its milestone is a bad request, while a reached box that was opened before
        // gives AtTheMost. The guild must be tested first, since Reached reads it.
        reply.result = guild == null || !Reached(guild).Contains(boxNo) ? ServerErrors.BadRequest
            : Hall.OpenedBoxes.Contains(boxNo) ? ServerErrors.AtTheMost
            : 0;
        if (reply.result == 0)
        {
            // Recorded before the payout, so the box is already closed when the diamonds frame
            // goes out, and the list in the reply includes it.
            Hall.OpenedBoxes.Add(boxNo);
            int diamonds = SampleTables.AltarBoxDiamonds(boxNo);
            yield return PlayerWallet.Diamonds(Player, diamonds);
            reply.item.Add(RewardLines.Reward(SampleTables.CrystalRewardType, SampleTables.CrystalRewardType, diamonds));
        }
        reply.gottenReward.AddRange(Hall.OpenedBoxes);
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_DONATE_GETREWARD, reply);
    }

    private PeerFrame Shop(int shopType)
    {
        var shop = new GuildShopProto { type = shopType };
        shop.items.AddRange(Offers(shopType));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GUILD_ENTERSHOP, shop);
    }

    /// <summary>Checks the guild's level, the stock and the player's limit, then spends the guild gold and hands over the goods.</summary>
    private IEnumerable<PeerFrame> Buy(IntIntProto request)
    {
        int shopType = request.intValue1;
        LocalGuild? guild = Hall.GuildOf(Player);
        // Null for an id that this tab does not have; the price then falls back to 0 and the check
        // on the reward refuses the request.
        GuildShopItemProto? offer = Offers(shopType).Find(o => o.id == request.intValue2);
        // The amounts of all cost lines are added up and charged as guild gold, whatever kind each
        // line names.
        int price = offer?.cost.Sum(c => c.num) ?? 0;
        // The order sets which code the player sees: level, then stock or personal limit, then
        // guild gold. With totalNum 2, purchases pass at buyNum 0 and 1, and the third is refused.
        int result = guild == null || offer?.reward == null ? ServerErrors.BadRequest
            : guild.Level < offer.guildLevel ? ServerErrors.Locked
            : offer.remainNum < 1 || offer.buyNum >= offer.totalNum ? ServerErrors.AtTheMost
            : Union.unionGold < price ? ServerErrors.ItemsShort
            : 0;
        if (result != 0)
        {
            yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GUILD_BUYITEM, new GuildShopBuyResponseProto { result = result, id = request.intValue2, type = shopType });
            yield break;
        }
        yield return PlayerWallet.UnionGold(Player, -price);
        // Counted by offer id alone, without the shop type, so an id used in two tabs would share
        // one count.
        Hall.Bought[offer!.id] = Hall.Bought.GetValueOrDefault(offer.id) + 1;
        if (shopType == 2)
        {
            // Offers has already put the guild's stock into remainNum, so one less than that is
            // the new stock: 3 left becomes 2, which the next call to Offers shows.
            guild!.Stock[offer.id] = offer.remainNum - 1;
        }
        ItemProto goods = offer.reward!;
        var pushes = new List<PeerFrame>();
        // Grant adds its frames to the list, and they are passed on ahead of the reply.
        PlayerLedger.Grant(Player, goods.type, goods.id, goods.num, pushes);
        foreach (PeerFrame push in pushes)
        {
            yield return push;
        }
        var reply = new GuildShopBuyResponseProto
        {
            id = offer.id, type = shopType, reward = RewardLines.Activity(goods.type, goods.id, goods.num),
        };
        // Asked for again instead of reusing the earlier offer, so that the reply carries the new
        // purchase count and stock.
        reply.items.AddRange(Offers(shopType));
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_GUILD_BUYITEM, reply);
    }

    /// <summary>The tab's offers with the player's purchases and, for time-limited ones, the guild's stock.</summary>
    private List<GuildShopItemProto> Offers(int shopType)
    {
        List<GuildShopItemProto> offers = SampleTables.GuildShopOffers(shopType);
        LocalGuild? guild = Hall.GuildOf(Player);
        foreach (GuildShopItemProto offer in offers)
        {
            offer.buyNum = Hall.Bought.GetValueOrDefault(offer.id);
            // Stock has an entry only after the guild's first purchase of an offer; until then the
            // table's own remainNum stands.
            if (shopType == 2 && guild != null && guild.Stock.TryGetValue(offer.id, out int left))
            {
                offer.remainNum = left;
            }
        }
        return offers;
    }

    /// <summary>A player who left a guild joins none for a day; founding a guild stays open.</summary>
    private bool QuitLately => Union.lastQuitTime > 0 && registry!.Clock.Now - Union.lastQuitTime < RejoinWait;

    /// <summary>
    /// A box number is its threshold's position counted from 1, so progress past the first two
    /// thresholds yields 1 and 2. A threshold met exactly counts as reached.
    /// </summary>
    private static IEnumerable<int> Reached(LocalGuild guild) =>
        SampleTables.AltarThresholds.Select((threshold, i) => (threshold, box: i + 1)).Where(t => guild.AltarProgress >= t.threshold).Select(t => t.box);

    private static PeerFrame DonateRefused(int result) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_DONATE, new UnionDonateResponseProto { result = result });

    /// <summary>
    /// Type 0 is the master, as in Create; Apply uses 2 for an ordinary member and for an
    /// applicant.
    /// </summary>
    private UnionMemberProto Own(int type) => WithPlayer(new UnionMemberProto { id = Player.cid, type = type });

    /// <summary>The player's own member row as the player stands now: name, level and reborns change after joining.</summary>
    private UnionMemberProto WithPlayer(UnionMemberProto row)
    {
        (row.name, row.lv, row.reborns, row.isMale, row.icon, row.peakArenaGrade) =
            (Player.name ?? "", Player.lv, Player.reborns, Player.isMale, Player.icon, Player.peakArenaPlayerGrade);
        // The same row is changed and returned, so Detail can refresh rows in place and Own can
        // fill a new one. Id and type are left alone, so a refresh cannot change the player's
        // rank.
        return row;
    }
}
