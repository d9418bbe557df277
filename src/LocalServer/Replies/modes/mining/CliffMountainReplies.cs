/*
 * Keeps the areas, their mines and the unclaimed output in memory and answers the cliff-mountain
 * requests from them. Register must run first: it builds the areas, fills the one that starts
 * open, seats the sample occupiers and ties the handlers to their message ids. No timer runs:
 * Produced works output out on demand from a mine's ownTime and the clock, and counted remembers
 * how much of it has been dealt with. TakeOver sets that mark, Gather moves the difference into
 * gathered, and Claim pays gathered out through PlayerWallet. Handlers put wallet frames ahead of
 * their reply and send copies made by Copy, not the stored mines.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The cliff-mountain mines from the server's copy of the player: three areas, opened for free
/// once their free time has passed or for diamonds before; a few other players hold mines of the
/// first area. An empty mine with hours left can be occupied (one at a time) and produces every
/// ten minutes for eight hours; giving it up keeps what was gathered for the claim; another
/// player's mine is robbed in a team fight computed from both line-ups, and a won fight takes it over.
/// </summary>
public sealed class CliffMountainReplies : IReplySet
{
    public const int OpenDiamonds = 200;
    public const int RefreshDiamonds = 20;
    public const int RefreshTicket = 22;
    /// <summary>
    /// Eight hours in milliseconds, which is 48 production steps of ten minutes.
    /// </summary>
    public const long OccupationMs = 28800000;
    private const long ProductionStep = 600000;
    /// <summary>
    /// The item type of mine output; the item id that goes with it is the mine's mineType.
    /// </summary>
    private const int MineItemType = 5;

    private readonly Random rolls = ServerRandom.Seeded(24);
    private readonly MachineClock sinceStart = MachineClock.StartNew();
    /// <summary>
    /// In the order of SampleTables.CliffAreas. Register picks the first opened area by its
    /// position here, while requests look areas up by id.
    /// </summary>
    private readonly List<CliffMountainDetailProto> areas = [];

    /// <summary>Output gathered by mines the player no longer holds, by item id, waiting for the claim.</summary>
    private readonly Dictionary<int, int> gathered = [];

    /// <summary>Output of each held mine already counted into <see cref="gathered"/> or claimed, by mine id.</summary>
    private readonly Dictionary<int, int> counted = [];

    /// <summary>
    /// Server time in milliseconds, the scale on which freeTime, ownTime and quitTime are compared.
    /// </summary>
    private long Now => LocalServerReplies.LoginTime + sinceStart.ElapsedMilliseconds;

    /// <summary>
    /// Meant to run once per instance, since a second call would append the areas again.
    /// </summary>
    public void Register(ReplyRegistry replies)
    {
        foreach ((int id, int key, long freeAfter) in SampleTables.CliffAreas)
        {
            // An area starts with its key but no mines, and the empty mine list is what marks it
            // as not yet opened.
            areas.Add(new CliffMountainDetailProto { id = id, freeTime = LocalServerReplies.LoginTime + freeAfter, mineDetail = new CliffMountainAreaProto { key = key } });
        }
        // Has to come before the occupiers are seated, because they are written into mines that
        // Fill creates.
        Fill(areas[SampleTables.CliffFirstOpenedArea]);
        foreach (var occupier in SampleTables.CliffOccupiers)
        {
            CliffMountainMineProto mine = areas[SampleTables.CliffFirstOpenedArea].mineDetail!.CliffMountain[occupier.Position];
            mine.ownerInfo = new OpponentProto { id = occupier.PlayerID, name = occupier.Name, lv = occupier.Level, reborns = occupier.Reborns, battlePower = occupier.Power, isReal = true };
            mine.ownerInfo.retinueInfo.Add(new RetinueInfoProto { formationId = 0, retinueId = 1, hp = occupier.Power, lv = occupier.Level });
            // Backdated, so an occupier with HoursHeld 3 appears to have started three hours
            // before login. No counted entry is made, which keeps these mines out of the player's
            // claim.
            mine.ownTime = LocalServerReplies.LoginTime - occupier.HoursHeld * 3_600_000L;
        }
        // The handlers read replies.Player when a request arrives, not when they are registered.
        replies.On(ProtoMsgDefine.C2S_ENTER_CLIFFMOUNTAIN, _ => [Frame(ProtoMsgDefine.S2C_ENTER_CLIFFMOUNTAIN, Info(replies.Player))]);
        replies.On(ProtoMsgDefine.C2S_OPEN_CLIFFMOUNTAIN, frame => Open(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_REFREASH_CLIFFMOUNTAIN, frame => Refresh(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_TAKEorGIVEUP_CLIFFMOUNTAIN, frame => TakeOrGiveUp(replies.Player, ReplyRegistry.Decode<TakeOrGiveUpRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ROB_CLIFFMOUNTAIN, frame => Rob(replies.Player, ReplyRegistry.Decode<IntIntProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_SHOW_CLIFFMOUNTAIN_REWARD, _ => [ShowReward(replies.Player)]);
        replies.On(ProtoMsgDefine.C2S_GET_CLIFFMOUNTAIN_REWARD, _ => Claim(replies.Player));
    }

    private static PeerFrame Frame<T>(int id, T body)
        where T : class => ReplyRegistry.Frame(id, body);

    /// <summary>An area is opened once it carries its mines.</summary>
    private static bool Opened(CliffMountainDetailProto area) => area.mineDetail!.CliffMountain.Count >= SampleTables.CliffMinesPerArea;

    /// <summary>
    /// Starts at the current mine count, so an area that is already full gains nothing and keeps
    /// its mines.
    /// </summary>
    private void Fill(CliffMountainDetailProto area)
    {
        area.isOpen = true;
        List<CliffMountainMineProto> mines = area.mineDetail!.CliffMountain;
        for (int i = mines.Count; i < SampleTables.CliffMinesPerArea; i++)
        {
            // The area id is part of the mine id, so area 2 gets 201, 202 and so on. Ids must
            // differ across areas because counted is keyed by mine id alone.
            var mine = new CliffMountainMineProto { id = area.id * 100 + i + 1 };
            Reroll(mine);
            mines.Add(mine);
        }
    }

    /// <summary>A fresh empty mine: a type and grade, eight full hours.</summary>
    private void Reroll(CliffMountainMineProto mine)
    {
        mine.mineType = 1 + rolls.Next(SampleTables.MineTypes);
        mine.level = 1 + rolls.Next(3);
        mine.outPutNum = SampleTables.CliffOutput(mine.level);
        mine.ownerInfo = null;
        // Equal ownTime and quitTime mean no hours used, which Occupy reads as the full eight
        // hours left.
        mine.ownTime = 0;
        mine.quitTime = 0;
        mine.remainNum = 0;
    }

    private CliffMountainProto Info(EnterGameCharProto player)
    {
        var info = new CliffMountainProto();
        info.detailProto.AddRange(areas.Select(area => Copy(player, area)));
        return info;
    }

    private CliffMountainDetailProto Copy(EnterGameCharProto player, CliffMountainDetailProto area)
    {
        var copy = new CliffMountainDetailProto { id = area.id, isOpen = area.isOpen, freeTime = area.freeTime, mineDetail = new CliffMountainAreaProto { key = area.mineDetail!.key } };
        copy.mineDetail.CliffMountain.AddRange(area.mineDetail.CliffMountain.Select(mine => Copy(player, mine)));
        return copy;
    }

    /// <summary>
    /// The stored remainNum stays 0. The value sent is worked out here, for the player's own mine
    /// only, as output not yet moved to the claim.
    /// </summary>
    private CliffMountainMineProto Copy(EnterGameCharProto player, CliffMountainMineProto mine) => new()
    {
        id = mine.id, mineType = mine.mineType, level = mine.level, outPutNum = mine.outPutNum, ownerInfo = mine.ownerInfo,
        ownTime = mine.ownTime, quitTime = mine.quitTime, remainNum = HeldBy(player, mine) ? Produced(mine) - counted.GetValueOrDefault(mine.id) : 0,
    };

    private static bool HeldBy(EnterGameCharProto player, CliffMountainMineProto mine) => mine.ownerInfo?.id == player.cid;

    /// <summary>Whole ten-minute steps of the occupation so far, at most eight hours of them.</summary>
    private int Produced(CliffMountainMineProto mine)
    {
        // The clamp stops output at eight hours even if the mine is held longer, and gives 0 for a
        // start in the future.
        long held = Math.Clamp(Now - mine.ownTime, 0, OccupationMs);
        // The division drops the unfinished step: 25 minutes at an outPutNum of 3 is 2 steps, so
        // 6. The dropped 5 minutes are not lost, as ownTime stays put and they count towards the
        // next step.
        return (int)(held / ProductionStep) * mine.outPutNum;
    }

    /// <summary>
    /// Areas not yet opened have no mines and so add nothing.
    /// </summary>
    private IEnumerable<(CliffMountainDetailProto Area, CliffMountainMineProto Mine)> AllMines() =>
        areas.SelectMany(area => area.mineDetail!.CliffMountain.Select(mine => (area, mine)));

    /// <summary>
    /// Null when the area id is unknown or when the mine is not in that area, even if another area
    /// has it.
    /// </summary>
    private CliffMountainMineProto? Find(int areaID, int mineID) =>
        areas.Find(area => area.id == areaID)?.mineDetail!.CliffMountain.Find(mine => mine.id == mineID);

    /// <summary>The request names the area by its id.</summary>
    private List<PeerFrame> Open(EnterGameCharProto player, int areaID)
    {
        var reply = new OpenCliffMountainResponseProto();
        List<PeerFrame> frames = [];
        CliffMountainDetailProto? area = areas.Find(entry => entry.id == areaID);
        if (area == null)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else if (Opened(area))
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else if (Now < area.freeTime && player.diamond < OpenDiamonds)
        {
            reply.result = ServerErrors.DiamondsShort;
        }
        else
        {
            // Diamonds are due only before freeTime; from that very millisecond on, opening is
            // free. The branch above has already made sure the player can pay.
            if (Now < area.freeTime)
            {
                frames.Add(PlayerWallet.SpendDiamonds(player, OpenDiamonds));
            }
            Fill(area);
            // All areas are sent back, not just the one opened.
            reply.mineDetail.AddRange(areas.Select(entry => Copy(player, entry)));
        }
        frames.Add(Frame(ProtoMsgDefine.S2C_OPEN_CLIFFMOUNTAIN, reply));
        return frames;
    }

    /// <summary>Rerolls the area's empty mines, paid with a ticket or else diamonds.</summary>
    private List<PeerFrame> Refresh(EnterGameCharProto player, int areaID)
    {
        var reply = new RefreshCliffMountainResponseProto();
        List<PeerFrame> frames = [];
        CliffMountainDetailProto? area = areas.Find(entry => entry.id == areaID);
        // Looked up once, before paying, so that the check and the payment below agree on which of
        // the two is used.
        bool ticket = PlayerWallet.Count(player, RefreshTicket) > 0;
        if (area == null || !Opened(area))
        {
            reply.result = ServerErrors.BadRequest;
        }
        else if (!ticket && player.diamond < RefreshDiamonds)
        {
            reply.result = ServerErrors.DiamondsShort;
        }
        else
        {
            frames.Add(ticket ? PlayerWallet.Change(player, RefreshTicket, -1) : PlayerWallet.SpendDiamonds(player, RefreshDiamonds));
            // Held mines are left alone. An empty mine that was partly worked gets its full eight
            // hours back through Reroll.
            foreach (CliffMountainMineProto mine in area.mineDetail!.CliffMountain.Where(mine => mine.ownerInfo == null))
            {
                Reroll(mine);
            }
            reply.mineDetail.AddRange(area.mineDetail.CliffMountain.Select(mine => Copy(player, mine)));
        }
        frames.Add(Frame(ProtoMsgDefine.S2C_REFREASH_CLIFFMOUNTAIN, reply));
        return frames;
    }

    private List<PeerFrame> TakeOrGiveUp(EnterGameCharProto player, TakeOrGiveUpRequestProto request)
    {
        var reply = new TakeOrGiveUpResponseProto();
        CliffMountainMineProto? mine = Find(request.areaId, request.mineId);
        // The null case stands first, so the later cases can rely on a mine. Occupy and GiveUp
        // change the mine while the result is worked out, and 0 means success.
        reply.result = (mine, request.operatType) switch
        {
            (null, _) => ServerErrors.BadRequest,
            (_, 1) => Occupy(player, mine),
            (_, 2) => GiveUp(player, mine),
            _ => ServerErrors.BadRequest,
        };
        if (reply.result == 0)
        {
            reply.newMineInfo = Copy(player, mine!);
        }
        return [Frame(ProtoMsgDefine.S2C_TAKEorGIVEUP_CLIFFMOUNTAIN, reply)];
    }

    private int Occupy(EnterGameCharProto player, CliffMountainMineProto mine)
    {
        // ownTime - quitTime + OccupationMs is the time left. A fresh mine has 0 - 0 + 8 h; one
        // given up after 3 hours has 5 h; one worked to the end has 0 and is refused.
        if (mine.ownerInfo != null || mine.ownTime - mine.quitTime + OccupationMs <= 0)
        {
            return ServerErrors.BadRequest;
        }
        // Checked over all areas. A mine whose eight hours have run out still counts as held until
        // it is given up.
        if (AllMines().Any(entry => HeldBy(player, entry.Mine)))
        {
            return ServerErrors.AtTheMost;
        }
        // Moves the start back by the time already worked. After 3 hours of earlier work the new
        // ownTime is three hours ago, so Produced reaches its limit after five more.
        TakeOver(player, mine, Now - (mine.quitTime - mine.ownTime));
        return 0;
    }

    /// <summary>The player holds the mine from now; a mine worked before keeps only the hours it had left.</summary>
    private void TakeOver(EnterGameCharProto player, CliffMountainMineProto mine, long ownTime)
    {
        mine.ownerInfo = Self(player);
        mine.ownTime = ownTime;
        mine.quitTime = 0;
        // Marks output of the earlier hours as already counted. With 3 hours worked before,
        // Produced gives 18 steps at once, and without this mark they would be paid a second time.
        counted[mine.id] = Produced(mine);
    }

    private int GiveUp(EnterGameCharProto player, CliffMountainMineProto mine)
    {
        if (!HeldBy(player, mine))
        {
            return ServerErrors.BadRequest;
        }
        // Must come before the counted entry is removed: Gather needs the old mark to find what is
        // new, and writes the entry again itself.
        Gather(mine);
        mine.ownerInfo = null;
        // ownTime is kept, so quitTime - ownTime tells Occupy how long the mine was worked. The
        // cap keeps that at eight hours or less, however late the mine is given up.
        mine.quitTime = Math.Min(Now, mine.ownTime + OccupationMs);
        counted.Remove(mine.id);
        return 0;
    }

    /// <summary>Moves what a held mine produced since the last count into the claim.</summary>
    private void Gather(CliffMountainMineProto mine)
    {
        // Only the difference since the last mark is moved, so repeated calls within one
        // ten-minute step add nothing.
        int fresh = Produced(mine) - counted.GetValueOrDefault(mine.id);
        if (fresh > 0)
        {
            gathered[mine.mineType] = gathered.GetValueOrDefault(mine.mineType) + fresh;
        }
        counted[mine.id] = Produced(mine);
    }

    /// <summary>
    /// A snapshot: the line-up and power stored with the mine do not follow later changes to the
    /// player.
    /// </summary>
    private static OpponentProto Self(EnterGameCharProto player)
    {
        var self = new OpponentProto { id = player.cid, name = player.name ?? "", lv = player.lv, reborns = player.reborns, battlePower = TeamFight.PlayerPower(player), isReal = true };
        self.retinueInfo.AddRange(FormationFighters(player));
        return self;
    }

    /// <summary>
    /// The player's arena line-up (the stage line-up while no arena one was saved) as fighters,
    /// each with a share of the player's power as health.
    /// </summary>
    public static List<RetinueInfoProto> FormationFighters(EnterGameCharProto player)
    {
        List<RetinueFormationProto> slots = player.arena?.retinueFormation.Where(slot => slot.retinueId > 0).ToList() ?? [];
        if (slots.Count == 0)
        {
            slots = player.retinueFormation.Where(slot => slot.retinueId > 0).ToList();
        }
        // Four fighters of a player with power 1000 get 250 each. Max avoids a division by zero
        // when both line-ups are empty, and the result is then an empty list.
        double share = TeamFight.PlayerPower(player) / Math.Max(1, slots.Count);
        return slots.Select(slot => new RetinueInfoProto { formationId = slot.formationId, retinueId = slot.retinueId, hp = share }).ToList();
    }

    private List<PeerFrame> Rob(EnterGameCharProto player, IntIntProto request)
    {
        var reply = new RobMineResponseProto();
        CliffMountainMineProto? mine = Find(request.intValue1, request.intValue2);
        if (mine?.ownerInfo == null || HeldBy(player, mine))
        {
            reply.result = ServerErrors.BadRequest;
            return [Frame(ProtoMsgDefine.S2C_ROB_CLIFFMOUNTAIN, reply)];
        }
        // Held on to because TakeOver replaces mine.ownerInfo, while the reply has to name the
        // owner who was fought.
        OpponentProto owner = mine.ownerInfo;
        (ArenaBattleInfoProto record, bool won) = TeamFight.Fight(TeamFight.Of(FormationFighters(player), TeamFight.PlayerPower(player)), TeamFight.Of(owner.retinueInfo, owner.battlePower));
        reply.isWin = won ? 1 : 0;
        reply.opponent = owner;
        reply.battleInfo = record;
        // A winner who already holds a mine still gets isWin 1, but the mine stays with its owner.
        if (won && !AllMines().Any(entry => HeldBy(player, entry.Mine)))
        {
            // Starting from Now gives a robbed mine a full eight hours, whatever its former owner
            // had used.
            TakeOver(player, mine, Now);
        }
        reply.newMineInfo = Copy(player, mine);
        return [Frame(ProtoMsgDefine.S2C_ROB_CLIFFMOUNTAIN, reply)];
    }

    /// <summary>
    /// Brings gathered up to date and lists it without emptying it. ShowReward therefore also moves
    /// output into gathered, which lowers the mine's remainNum, but it stays there until Claim.
    /// </summary>
    private List<ItemProto> Collectable()
    {
        // Only mines the player took over have a counted entry, so the other players' mines are
        // passed over.
        foreach (var held in AllMines().Where(entry => entry.Mine.ownerInfo != null && counted.ContainsKey(entry.Mine.id)).ToList())
        {
            Gather(held.Mine);
        }
        return gathered.Where(pair => pair.Value > 0).Select(pair => new ItemProto { type = MineItemType, id = pair.Key, num = pair.Value }).ToList();
    }

    private PeerFrame ShowReward(EnterGameCharProto player)
    {
        var reply = new CliffMountainShowRewardProto();
        reply.items.AddRange(Collectable());
        return Frame(ProtoMsgDefine.S2C_SHOW_CLIFFMOUNTAIN_REWARD, reply);
    }

    private List<PeerFrame> Claim(EnterGameCharProto player)
    {
        var reply = new CliffMountainGetRewardProto();
        List<ItemProto> items = Collectable();
        List<PeerFrame> frames = [];
        if (items.Count == 0)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else
        {
            // AddRange runs the Select here, once, so each item is added to the wallet a single
            // time.
            frames.AddRange(items.Select(item => PlayerWallet.Change(player, item.id, item.num, item.type)));
            reply.items.AddRange(items);
            // The items are a separate list and outlive the clearing. The counted marks stay, so
            // steps already paid are not gathered again.
            gathered.Clear();
        }
        frames.Add(Frame(ProtoMsgDefine.S2C_GET_CLIFFMOUNTAIN_REWARD, reply));
        return frames;
    }
}
