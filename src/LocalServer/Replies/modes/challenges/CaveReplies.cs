/*
 * Answers the cave's four requests by changing the player's MysteryCaveProto in place and
 * returning the frames to send. Register prepares that state and binds the handlers, so it has to
 * run before any of them. Explore checks the request, spends, rolls a gain and hands it to
 * Advance, which turns progress into layers and lists the reached layer's treasure. Collect pays
 * that treasure and begins a new round. UpgradeTool raises tool levels, which Explore reads
 * through Level at its next roll.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The mystery cave from the server's copy of the player: an exploration spends a turn (and
/// diamonds at the deeper consume levels) and pushes the layer's progress, with the tools' bonuses
/// and the server's luck; a reached layer leaves its treasure to collect, which starts a new round;
/// tools are opened and upgraded for diamonds.
/// </summary>
public sealed class CaveReplies : IReplySet
{
    public const int TurnsPerRound = 10;
    public const int ExplorationsPerDay = 50;
    public const int ToolPrice = 500;
    public const int TopToolLevel = 8;

    /// <summary>Diamonds and base progress of consume levels 1 to 3.</summary>
    public static readonly int[] ConsumeDiamonds = [0, 0, 20, 50];
    /// <summary>
    /// Indexed by consume level like the diamonds above; entry 0 is a filler, so a level must be
    /// checked to be 1 to 3 before it is used here.
    /// </summary>
    public static readonly int[] ConsumeProgress = [0, 15, 40, 80];

    /// <summary>
    /// The cave's rolls are drawn from this one generator in turn, so adding, removing or
    /// reordering a roll shifts the outcome of those after it.
    /// </summary>
    private readonly Random rolls = ServerRandom.Seeded(1110);

    public void Register(ReplyRegistry replies)
    {
        MysteryCaveProto cave = replies.Player.mysteryCave ??= new MysteryCaveProto();
        // An empty tool list marks a cave not yet set up; one that has tools keeps its turns,
        // progress and levels.
        if (cave.tool.Count == 0)
        {
            cave.turnRemain = TurnsPerRound;
            cave.dayRemain = ExplorationsPerDay;
            // The tools' 72 hours run on the device's wall clock from the moment they were handed out.
            cave.countDown = MachineClock.UnixMilliseconds;
            // Explore gives each type its bonus: 1 the chance to get a turn back, 2 the critical
            // chance, 3 the critical multiple, 4 the plain gain.
            cave.tool.AddRange(Enumerable.Range(1, 4).Select(type => new ToolProto { type = type }));
        }
        replies.On(ProtoMsgDefine.C2S_ENTER_MYSTERYCAVE, _ => [Enter()]);
        replies.On(ProtoMsgDefine.C2S_MYSTERYCAVE, frame => Explore(replies.Player, ReplyRegistry.Decode<MysteryCaveRequestProto>(frame).costLevel));
        replies.On(ProtoMsgDefine.C2S_GETITEM, _ => Collect(replies.Player));
        replies.On(ProtoMsgDefine.C2S_UPTOOL_LEVEL, frame => UpgradeTool(replies.Player, ReplyRegistry.Decode<UpToolLevelRequestProto>(frame).toolType));
    }

    /// <summary>Every goods row is on offer now.</summary>
    private static PeerFrame Enter()
    {
        var active = new IntValuesProto();
        active.values.AddRange(Enumerable.Range(1, 2 * SampleTables.CaveLayers));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ENTER_MYSTERYCAVE, active);
    }

    /// <summary>
    /// Refusals are settled before anything is spent. On success the reply comes last, after the
    /// diamond frame if there is one.
    /// </summary>
    private List<PeerFrame> Explore(EnterGameCharProto player, int costLevel)
    {
        MysteryCaveProto cave = player.mysteryCave!;
        var reply = new MysteryCaveResponseProto();
        List<PeerFrame> frames = [];
        // The range test has to come first, because the diamond test further down indexes the
        // table with costLevel.
        if (costLevel is < 1 or > 3)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else if (cave.turnRemain < 1 || cave.dayRemain < 1)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else if (player.diamond < ConsumeDiamonds[costLevel])
        {
            reply.result = ServerErrors.DiamondsShort;
        }
        if (reply.result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_MYSTERYCAVE, reply)];
        }
        // Consume level 1 is free, so it sends no wallet frame.
        if (ConsumeDiamonds[costLevel] > 0)
        {
            frames.Add(PlayerWallet.SpendDiamonds(player, ConsumeDiamonds[costLevel]));
        }
        cave.turnRemain--;
        cave.dayRemain--;
        // The roll adds 0 to 5. Consume level 2 with a roll of 3 and tool 4 at level 5 gives (40 +
        // 3) * 1.5 = 64.5.
        double gain = (ConsumeProgress[costLevel] + rolls.Next(6)) * (1 + (0.1 * Level(cave, 4)));
        // The chance runs from 20% with tool 2 at level 0 to 60% at level 8.
        reply.isCrit = rolls.NextDouble() < 0.2 + (0.05 * Level(cave, 2));
        if (reply.isCrit)
        {
            // A critical doubles the gain at tool level 0 and multiplies it by 6 at level 8.
            gain *= 2 + (0.5 * Level(cave, 3));
        }
        reply.increaseValue = gain;
        Advance(cave, gain);
        // At tool level 0 this cannot succeed; at level 8 it does 80% of the time. The round's
        // turn is returned but the day's count stays spent.
        if (rolls.NextDouble() < 0.1 * Level(cave, 1))
        {
            cave.turnRemain++;
            reply.isIncrease = true;
        }
        List<ToolProto> closed = cave.tool.Where(tool => tool.level < TopToolLevel).ToList();
        // One exploration in twenty raises a random unfinished tool for free. The count is tested
        // first, so with all tools at the top no roll is drawn and Next is not asked to pick from
        // an empty list.
        if (closed.Count > 0 && rolls.Next(20) == 0)
        {
            ToolProto lucky = closed[rolls.Next(closed.Count)];
            lucky.level++;
            reply.upgradeToolType = lucky.type;
        }
        reply.mysteryCaveProto = cave;
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_MYSTERYCAVE, reply));
        return frames;
    }

    /// <summary>
    /// A tool missing from the list counts as level 0, which gives no bonus.
    /// </summary>
    private static int Level(MysteryCaveProto cave, int toolType) => cave.tool.Find(tool => tool.type == toolType)?.level ?? 0;

    /// <summary>Progress passes layer after layer, each needing its row's value; the deepest layer keeps what it has.</summary>
    private static void Advance(MysteryCaveProto cave, double gain)
    {
        cave.advanceExp += gain;
        // Layer 0 borrows row 1, so the first two steps cost the same. If row 1 were 100, a gain
        // of 250 from layer 0 would reach layer 2 with 50 left towards row 2.
        while (cave.curLevel < SampleTables.CaveLayers && cave.advanceExp >= SampleTables.CaveLayerProgress(Math.Max(cave.curLevel, 1)))
        {
            cave.advanceExp -= SampleTables.CaveLayerProgress(Math.Max(cave.curLevel, 1));
            cave.curLevel++;
        }
        // The list is rebuilt each time, so it holds the current layer's treasure alone and not
        // those of layers passed on the way.
        cave.item.Clear();
        if (cave.curLevel >= 1)
        {
            cave.item.Add(Treasure(cave.curLevel));
        }
    }

    /// <summary>The treasure of a layer: its item goods row.</summary>
    private static ActivityItemProto Treasure(int layer) => new() { type = 5, id = 1 + (layer % 3), num = layer, dNum = layer };

    private static List<PeerFrame> Collect(EnterGameCharProto player)
    {
        MysteryCaveProto cave = player.mysteryCave!;
        var reply = new GetItemProto();
        List<PeerFrame> frames = [];
        if (cave.curLevel < 1)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else
        {
            // Worked out again from the layer rather than read from cave.item, so the paid and the
            // listed treasure agree as long as both use Treasure. Layer 5 gives 5 of item 3.
            ActivityItemProto treasure = Treasure(cave.curLevel);
            frames.Add(PlayerWallet.Change(player, treasure.id, treasure.num, treasure.type));
            reply.itemId = treasure.id;
            reply.itemtype = treasure.type;
            reply.itemnum = treasure.num;
            // The new round starts at layer 0 with full turns, while dayRemain is left alone so
            // the day's limit spans rounds.
            cave.curLevel = 0;
            cave.advanceExp = 0;
            cave.turnRemain = TurnsPerRound;
            cave.item.Clear();
        }
        // Filled in after the branch, so a refused request also reports the current figures and an
        // accepted one the reset figures.
        reply.turnRemain = cave.turnRemain;
        reply.dayRemain = cave.dayRemain;
        reply.advanceExp = cave.advanceExp;
        reply.curLevel = cave.curLevel;
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_MYSTERYCAVE_GETITEM, reply));
        return frames;
    }

    private static List<PeerFrame> UpgradeTool(EnterGameCharProto player, int toolType)
    {
        ToolProto? tool = player.mysteryCave!.tool.Find(entry => entry.type == toolType);
        var reply = new UpToolLevelResponseProto { toolType = toolType };
        List<PeerFrame> frames = [];
        // An unknown tool type is refused here, before its level is read.
        if (tool == null)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else if (tool.level >= TopToolLevel)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else if (player.diamond < ToolPrice)
        {
            reply.result = ServerErrors.DiamondsShort;
        }
        else
        {
            frames.Add(PlayerWallet.SpendDiamonds(player, ToolPrice));
            tool.level++;
            // Set after the raise, so the client gets the level now held; a refusal leaves this
            // field unset.
            reply.newToolLevel = tool.level;
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_UPTOOL_LEVEL, reply));
        return frames;
    }
}
