/*
 * Serves two features that share only the clock and the item wallet. Dig and Reset work on the
 * player's own MinerProto, where totalTimes sets both the digs left and the price of the next one,
 * and Advance moves the ore level. The back-yard mines live in this object, with a single
 * lastCollected time for all of them; Steps and Produced work their output out from it when asked,
 * so nothing runs in the background. Register has to run first, because Dig and Reset rely on the
 * MinerProto it makes sure exists.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Digging and the back-yard mines from the server's copy of the player: a dig is paid in gold
/// at the day's price, finds its items (sometimes doubled, sometimes a lucky extra) and moves the
/// ore on; a reset uses a bought reset or a ticket; the back-yard mines produce every ten minutes
/// once built, are collected whole, and are built or upgraded for the items their level asks.
/// </summary>
public sealed class MiningReplies : IReplySet
{
    /// <summary>The mining reset ticket.</summary>
    public const int ResetTicket = ItemIds.MiningResetTicket;

    /// <summary>The back-yard mines: ids 1 to 4 of types 1, 2, 3, 1, none built yet.</summary>
    public static readonly int[] BackYardTypes = [1, 2, 3, 1];

    private const int ProductionStep = 600000;

    private readonly Random rolls = ServerRandom.Seeded(22);
    private readonly MachineClock sinceStart = MachineClock.StartNew();
    /// <summary>
    /// Level 0 means not built; Upgrade raises it to 1 as the first build.
    /// </summary>
    private readonly List<BackyardMineDetailProto> mines = BackYardTypes
        .Select((type, i) => new BackyardMineDetailProto { backyardMineId = i + 1, backyardMineType = type })
        .ToList();
    /// <summary>
    /// Moves on by whole production steps only, so it marks the end of the last step paid out, not
    /// the moment of the collection.
    /// </summary>
    private long lastCollected = LocalServerReplies.LoginTime;

    /// <summary>Resets of the day that used a bought reset (the rest used tickets).</summary>
    private int boughtResetsUsed;

    private long Now => LocalServerReplies.LoginTime + sinceStart.ElapsedMilliseconds;

    public void Register(ReplyRegistry replies)
    {
        replies.Player.miner ??= new MinerProto();
        // Ore levels count from 1, and a new MinerProto starts at 0.
        if (replies.Player.miner.level == 0)
        {
            replies.Player.miner.level = 1;
        }
        ModePurchases.Counter(replies.Player, ModePurchases.MineReset, 0);
        replies.On(ProtoMsgDefine.C2S_MINER_REQUEST, frame => Dig(replies.Player, ReplyRegistry.Decode<MineRequestProto>(frame).mineTimes));
        replies.On(ProtoMsgDefine.C2S_RESET_MINER, _ => Reset(replies.Player));
        replies.On(ProtoMsgDefine.C2S_ENTER_BACKYARDMINE, _ => [Enter()]);
        replies.On(ProtoMsgDefine.C2S_UPGRADE_BACKYARDMINE, frame => Upgrade(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_SHOW_BACKYARDMINE_REWARD, _ => [ShowReward()]);
        replies.On(ProtoMsgDefine.C2S_GET_BACKYARD_REWARD, _ => Collect(replies.Player));
    }

    private List<PeerFrame> Dig(EnterGameCharProto player, int times)
    {
        MinerProto miner = player.miner!;
        // Filled with the current state first, so that a refused dig still reports the right level
        // and counts.
        var reply = new MineResponseProto { level = miner.level, mineTimes = miner.mineTimes, accumulateTimes = miner.totalTimes };
        List<PeerFrame> frames = [];
        // Compared by subtraction because totalTimes + times could overflow for a huge request.
        if (times < 1 || times > SampleTables.DigsPerDay - miner.totalTimes)
        {
            reply.result = times < 1 ? ServerErrors.BadRequest : ServerErrors.AtTheMost;
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_MINER_RESPONSE, reply)];
        }
        // Each dig has its own price by its number since the last reset: with 3 done and 2 asked,
        // this is DigCost(4) + DigCost(5). The request is paid whole or refused whole.
        double price = Enumerable.Range(miner.totalTimes + 1, times).Sum(SampleTables.DigCost);
        if (player.gold < price)
        {
            // Gold short: counted with the materials a request lacks.
            reply.result = ServerErrors.ItemsShort;
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_MINER_RESPONSE, reply)];
        }
        // Free digs send no gold frame.
        if (price > 0)
        {
            frames.Add(PlayerWallet.Gold(player, -price));
        }
        for (int dig = 1; dig <= times; dig++)
        {
            // A dig has a one in five chance of double ore and, rolled separately, a one in six
            // chance of the extra item. The time field counts from 1 within this request.
            var detail = new MineDetailProto { time = dig, critValue = rolls.Next(5) == 0 ? 2 : 1, luckValue = rolls.Next(6) == 0 ? 2 : 1 };
            detail.items.Add(new ItemProto { type = 5, id = SampleTables.DigItem, num = SampleTables.DigItemCount * detail.critValue });
            if (detail.luckValue > 1)
            {
                detail.items.Add(new ItemProto { type = 5, id = SampleTables.LuckyDigItem, num = 1 });
            }
            foreach (ItemProto item in detail.items)
            {
                frames.Add(PlayerWallet.Change(player, item.id, item.num, item.type));
            }
            reply.detail.Add(detail);
            // Called per dig, so one request can cross an ore level partway through.
            Advance(miner);
        }
        // Raised only after the price is worked out, as the price starts from the old count.
        miner.totalTimes += times;
        reply.gold = price;
        reply.level = miner.level;
        reply.mineTimes = miner.mineTimes;
        reply.accumulateTimes = miner.totalTimes;
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_MINER_RESPONSE, reply));
        return frames;
    }

    /// <summary>One dig towards the next ore level; the last level keeps its count full.</summary>
    private static void Advance(MinerProto miner)
    {
        int[] digs = SampleTables.OreLevelDigs;
        // The entry for level 1 is at index 0. The clamp keeps the index valid for a level outside
        // the table.
        int need = digs[Math.Clamp(miner.level, 1, digs.Length) - 1];
        miner.mineTimes = Math.Min(miner.mineTimes + 1, need);
        // If a level needs 10 digs, the tenth raises the level and sets the count to 0. On the
        // last level this is skipped and Min holds the count at its limit.
        if (miner.mineTimes >= need && miner.level < digs.Length)
        {
            miner.level++;
            miner.mineTimes = 0;
        }
    }

    private List<PeerFrame> Reset(EnterGameCharProto player)
    {
        ChallengeInfoProto counter = ModePurchases.Counter(player, ModePurchases.MineReset, 0);
        var reply = new ResetMinerResponseProto { battleTimes = counter.battleTimes };
        List<PeerFrame> frames = [];
        // Tested first, so that no bought reset or ticket is spent when there are no digs to
        // clear.
        if (player.miner!.totalTimes == 0)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else if (boughtResetsUsed < counter.buyTimes)
        {
            boughtResetsUsed++;
        }
        else if (PlayerWallet.Count(player, ResetTicket) > 0)
        {
            frames.Add(PlayerWallet.Change(player, ResetTicket, -1));
        }
        else
        {
            reply.result = ServerErrors.ItemsShort;
        }
        if (reply.result == 0)
        {
            counter.battleTimes++;
            // Gives back the day's digs and returns the price to that of the first dig. The ore
            // level and its mineTimes are kept.
            player.miner.totalTimes = 0;
            reply.battleTimes = counter.battleTimes;
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_MINER_MANULRESET, reply));
        return frames;
    }

    private PeerFrame Enter()
    {
        var info = new BackyardMineProto { getBackyardMineTime = lastCollected };
        info.backyardMineDetail.AddRange(mines.Select(Copy));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ENTER_BACKYARDMINE, info);
    }

    private List<PeerFrame> Upgrade(EnterGameCharProto player, int mineID)
    {
        var reply = new BackyardMineUpgradeResponseProto();
        List<PeerFrame> frames = [];
        BackyardMineDetailProto? mine = mines.Find(entry => entry.backyardMineId == mineID);
        // Asks for the level about to be built, so an unbuilt mine needs MineBuildItems(1). This
        // runs before the level check, so the table is also asked for the level after the last.
        int need = mine == null ? 0 : SampleTables.MineBuildItems(mine.level + 1);
        if (mine == null)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else if (mine.level >= SampleTables.MineLevels)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else if (PlayerWallet.Count(player, SampleTables.DigItem) < need)
        {
            reply.result = ServerErrors.ItemsShort;
        }
        else
        {
            // What a mine produced before the upgrade is kept at its old rate.
            frames.Add(PlayerWallet.Change(player, SampleTables.DigItem, -need));
            mine.level++;
            reply.backyardMineDetail = Copy(mine);
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_UPGRADE_BACKYARDMINE, reply));
        return frames;
    }

    private PeerFrame ShowReward()
    {
        // The end of the step now running: 25 minutes after the last collection there are 2 full
        // steps, so the time is lastCollected plus 30 minutes.
        var reply = new BackyardMineShowRewardProto { nextGetMineTime = lastCollected + ((Steps() + 1) * ProductionStep) };
        reply.items.AddRange(Produced());
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_SHOW_BACKYARDMINE_REWARD, reply);
    }

    private List<PeerFrame> Collect(EnterGameCharProto player)
    {
        List<ItemProto> produced = Produced();
        var reply = new BackyardMineGetRewardProto();
        List<PeerFrame> frames = [];
        // Also the case while no mine is built. lastCollected is then left as it is.
        if (produced.Count == 0)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else
        {
            foreach (ItemProto item in produced)
            {
                frames.Add(PlayerWallet.Change(player, item.id, item.num, item.type));
            }
            // Advances by full steps rather than to Now, so that started time is kept: a
            // collection after 25 minutes moves it by 20, and the other 5 count towards the next
            // step.
            lastCollected += Steps() * ProductionStep;
            reply.items.AddRange(produced);
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_GET_BACKYARDMINE_REWARD, reply));
        return frames;
    }

    /// <summary>
    /// Full ten-minute steps since lastCollected, and 0 if the clock stands before it.
    /// </summary>
    private long Steps() => Math.Max(0, (Now - lastCollected) / ProductionStep);

    /// <summary>What the built mines have produced since the last collection, one stack per item.</summary>
    private List<ItemProto> Produced()
    {
        long steps = Steps();
        // Grouping by type gives one stack where several mines share a type, as mines 1 and 4 do.
        // The type doubles as the item id. Unbuilt mines are left out, and stacks of 0 are
        // dropped, so an empty list means there is nothing to collect.
        return mines.Where(mine => mine.level >= 1)
            .GroupBy(mine => mine.backyardMineType)
            .Select(group => new ItemProto { type = 5, id = group.Key, num = (int)(steps * group.Sum(mine => SampleTables.MineOutput(mine.level))) })
            .Where(item => item.num > 0)
            .ToList();
    }

    /// <summary>
    /// curOutputNum is not stored on the mine but taken from the level here, so it is right after
    /// an upgrade without further updating.
    /// </summary>
    private static BackyardMineDetailProto Copy(BackyardMineDetailProto mine) => new()
    {
        backyardMineId = mine.backyardMineId, backyardMineType = mine.backyardMineType, level = mine.level, curOutputNum = SampleTables.MineOutput(mine.level),
    };
}
