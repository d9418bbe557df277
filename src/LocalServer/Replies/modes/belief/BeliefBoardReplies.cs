/*
 * Plays the belief ring on the player's own BeliefProto, which Board lays out on first use. Go and
 * Travel take a die and call Walk, which moves the counter and pays for passing the start; Walk
 * calls Land, which settles the block reached and may fire an event, and a move event leads back
 * into Walk once with events off. Build and FightEnd act on the block the counter stands on, so
 * they depend on where the last walk ended. Frames gathered on the way go out before the final
 * answer. The places in the die's round and in the event table belong to this object, not to the
 * board.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The belief board from the server's own copy of the player: the ring, throws of a normal or a
/// controlled die with the events, monsters, dice and buildings on the way, buildings, fights and
/// bribes, dice purchases and travels. The die follows a fixed round of numbers so that a script
/// knows where a throw lands; events fire in the table's order.
/// </summary>
public sealed class BeliefBoardReplies : IReplySet
{
    /// <summary>
    /// The two dice are held in different places: normal ones as diceNum on the board, controlled
    /// ones as an item in the player's wallet.
    /// </summary>
    public const int NormalDice = 1;
    public const int ControlledDice = 2;
    public const int DiceBlockGain = 2;
    public const int BribeDiamonds = 20;
    public const int FightRewardItemID = 13;
    public const int FightReward = 5;
    public const int BribeReward = 2;
    public const int TravelVIP = 1;
    public const int AdvancedTravelVIP = 11;
    public const int TravelThrows = 5;
    public const int AdvancedTravelThrows = 10;
    public const int ProductionBuffLaps = 3;

    /// <summary>The battle report's result of a fight the player won.</summary>
    public const int WonFight = 1;

    /// <summary>The numbers the die shows, in turn.</summary>
    public static readonly int[] DieRound = [2, 5, 3, 6, 1, 4];

    /// <summary>
    /// Counts normal throws, those of Travel included; a controlled die does not move it. It picks
    /// the next number of DieRound, so the first throw shows 2 and the seventh shows 2 again.
    /// </summary>
    private int thrown;
    /// <summary>
    /// Moves on only when an event really fires, so the events come in the table's order whichever
    /// block they are met on.
    /// </summary>
    private int eventsFired;

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_BELIEF_INFO, _ => [Info(replies.Player)]);
        replies.On(ProtoMsgDefine.C2S_BELIEF_GO, frame => Go(replies.Player, ReplyRegistry.Decode<BeliefGoRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_BELIEF_BUILD, frame => Build(replies.Player, ReplyRegistry.Decode<BeliefUpgradeSturctureRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_BELIEF_FIGHT_END, frame => FightEnd(replies.Player, ReplyRegistry.Decode<BeliefFightEndRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_BELIEF_BUY_DICE, frame => BuyDice(replies.Player, ReplyRegistry.Decode<IntIntProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_BELIEF_TRAVEL, frame => Travel(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value));
    }

    /// <summary>The player's board, laid out on first need.</summary>
    public static BeliefProto Board(EnterGameCharProto player)
    {
        // The board is returned as the player's own object, so what the handlers change on it
        // stays with the player. A ring that already has blocks is left as it is.
        player.belief ??= new BeliefProto();
        if (player.belief.blocks.Count == 0)
        {
            BeliefBoard.LayOut(player.belief);
        }
        return player.belief;
    }

    public PeerFrame Info(EnterGameCharProto player) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_BELIEF_INFO, Board(player));

    public List<PeerFrame> Go(EnterGameCharProto player, BeliefGoRequestProto request)
    {
        BeliefProto board = Board(player);
        var pushes = new List<PeerFrame>();
        int step;
        if (request.diceType == NormalDice)
        {
            if (board.diceNum < 1)
            {
                return [Refused(ProtoMsgDefine.S2C_BELIEF_GO, ServerErrors.ItemsShort)];
            }
            // The die is taken before the walk, so the diceNum in the result already lacks it and
            // includes any dice won on the way.
            board.diceNum--;
            step = DieRound[thrown++ % DieRound.Length];
        }
        else if (request.diceType == ControlledDice && request.mobileDiceValue is >= 1 and <= 6)
        {
            if (PlayerWallet.Count(player, SampleTables.BeliefControlledDiceItemID) < 1)
            {
                return [Refused(ProtoMsgDefine.S2C_BELIEF_GO, ServerErrors.ItemsShort)];
            }
            pushes.Add(PlayerWallet.Change(player, SampleTables.BeliefControlledDiceItemID, -1, 5));
            // The number comes from the request and was held to 1 to 6 above, so a controlled die
            // can move the counter only as far as a normal one.
            step = request.mobileDiceValue;
        }
        else
        {
            return [Refused(ProtoMsgDefine.S2C_BELIEF_GO, ServerErrors.BadRequest)];
        }
        BeliefGoResultProto result = Walk(player, board, step, events: true, pushes);
        // The walk has to be finished before this list is built, because it adds its own frames to
        // pushes.
        return [.. pushes, ReplyRegistry.Frame(ProtoMsgDefine.S2C_BELIEF_GO, result)];
    }

    /// <summary>
    /// Each answer id has its own message type, so the refusal must be built in the type that
    /// belongs to the id. The last arm serves the travel answer; a new kind of answer needs its own
    /// arm.
    /// </summary>
    private static PeerFrame Refused(int id, int code) => id switch
    {
        ProtoMsgDefine.S2C_BELIEF_GO => ReplyRegistry.Frame(id, new BeliefGoResultProto { result = code }),
        ProtoMsgDefine.S2C_BELIEF_BUILD => ReplyRegistry.Frame(id, new BeliefUpgradeSturctureResponseProto { result = code }),
        ProtoMsgDefine.S2C_BELIEF_FIGHT_END => ReplyRegistry.Frame(id, new BeliefFigheEndResponseProto { result = code }),
        ProtoMsgDefine.S2C_BELIEF_BUY_DICE => ReplyRegistry.Frame(id, new BeliefBuyDiceResponseProto { result = code }),
        _ => ReplyRegistry.Frame(id, new BeliefTravelResultProto { result = code }),
    };

    /// <summary>
    /// Moves the counter <paramref name="step"/> blocks (backwards when negative); each pass of the
    /// start pays a lap's belief, pushed before the result so the board floats it up on the start.
    /// </summary>
    private BeliefGoResultProto Walk(EnterGameCharProto player, BeliefProto board, int step, bool events, List<PeerFrame> pushes)
    {
        // The ring's length, 20 blocks for the sample layout. Board made sure it is not 0 before
        // the divisions below.
        int n = board.blocks.Count;
        int from = board.currentBlockIndex;
        // Landing on the start counts as passing it: from block 18 a step of 2 gives 20 / 20 = 1
        // lap. Steps backwards pay nothing.
        int laps = step > 0 ? (from + step) / n : 0;
        // The remainder of a negative number is negative in C#, so n is added and the remainder
        // taken again: from block 1 a step of -3 gives -2 and then 18.
        board.currentBlockIndex = (((from + step) % n) + n) % n;
        if (laps > 0)
        {
            // Multiplies before it divides, so the fraction is dropped once, at the end: one lap
            // of 10 belief with 25 percent added pays 1250 / 100 = 12.
            board.beliefPoint += laps * board.beliefThisRound * (100 + board.beliefAddPct) / 100;
            pushes.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BELIEF_BELIEFVALUE_CHANGE, new IntValueProto { value = board.beliefPoint }));
        }
        return Land(player, board, step, events, pushes);
    }

    private BeliefGoResultProto Land(EnterGameCharProto player, BeliefProto board, int step, bool events, List<PeerFrame> pushes)
    {
        // Also called by FightEnd with a step of 0, to settle the same block again once its
        // monster is gone.
        BeliefBlockProto block = board.blocks[board.currentBlockIndex];
        // An offer to build lasts only while the counter stays, so each landing drops the old one
        // before it may make a new one.
        board.waitingForBuildIndex = -1;
        var result = new BeliefGoResultProto { step = step };
        // Does not depend on the events flag, so a dice block reached through a move event pays
        // its dice too.
        if (block.type == BeliefBoard.DiceBlock)
        {
            board.diceNum += DiceBlockGain;
        }
        // A monster holds back the offer to build on its block; FightEnd clears it and lands
        // again, and then the offer can be made.
        if (block.bossId > 0)
        {
            (result.bossId, result.difficulty) = (block.bossId, block.bossDifficulty);
        }
        else if (BeliefBoard.Buildable(block))
        {
            result.isWaitingForBuild = true;
            board.waitingForBuildIndex = board.currentBlockIndex;
        }
        (int ID, int Type, int Value, string Text)? fired = null;
        // With events off an event block does nothing. This keeps a move event that ends on
        // another event block from setting off a chain.
        if (events && block.type == BeliefBoard.EventBlock)
        {
            var e = SampleTables.BeliefEvents[eventsFired++ % SampleTables.BeliefEvents.Length];
            fired = e;
            result.eventId = e.ID;
            Fire(player, board, e.ID, e.Type, e.Value, result, pushes);
        }
        // Placed after Fire so the result shows what the event changed, and before the event's
        // move so that this result keeps the numbers from before it; the nested result holds those
        // after it.
        Fill(result, board);
        if (fired is { Type: SampleTables.BeliefMoveEvent } move)
        {
            // The value is the number of blocks to move, backwards when negative. The nested walk
            // can pass the start and pay a lap like any other.
            result.moveByEvent = Walk(player, board, move.Value, events: false, pushes);
        }
        return result;
    }

    private static void Fire(EnterGameCharProto player, BeliefProto board, int id, int type, int value, BeliefGoResultProto result, List<PeerFrame> pushes)
    {
        // A type without a case changes nothing here; the move event is one of these, since Land
        // carries it out after Fill.
        switch (type)
        {
            case 3:
                pushes.Add(PlayerWallet.Change(player, SampleTables.BeliefControlledDiceItemID, value, 5));
                break;
            case 5:
                // Puts the counter on the start directly and not through Walk, so no lap is paid
                // for it.
                board.currentBlockIndex = BeliefBoard.Start;
                break;
            case 12:
                // Takes the first small block in ring order that has a structure and a level above
                // it. Empty blocks and big pairs are passed over, and without a match the event
                // has no effect.
                BeliefBlockProto? built = board.blocks.FirstOrDefault(b => !b.isBigBlock && b.structureId > 0 && BeliefBoard.Buildable(b));
                if (built != null)
                {
                    built.structureId += value;
                    result.eventGainValue = built.index;
                    // Has to follow a change of any structure, because Walk pays laps from this
                    // stored sum and does not work it out again.
                    board.beliefThisRound = BeliefBoard.RoundBelief(board);
                }
                break;
            case 13:
                // Here the event's value is the item's id and one of it is given, unlike case 3,
                // where the value is the number of dice.
                pushes.Add(PlayerWallet.Change(player, value, 1));
                break;
            case SampleTables.BeliefProductionEvent:
                // The added percentage raises what Walk pays for each later lap, and the entry
                // below is what Fill copies into the results' buffer list.
                board.beliefAddPct += value;
                board.eventIds.Add(new IntIntProto { intValue1 = id, intValue2 = ProductionBuffLaps });
                break;
        }
    }

    private static void Fill(BeliefGoResultProto result, BeliefProto board)
    {
        result.currentIndex = board.currentBlockIndex;
        result.beliefPoint = board.beliefPoint;
        result.beliefThisRound = board.beliefThisRound;
        result.diceNum = board.diceNum;
        result.beliefAddPct = board.beliefAddPct;
        result.battleAddPct = board.battleAddPct;
        result.beliefDecrease = board.beliefDecrease;
        // The list is emptied first, so filling the same result again would not double its
        // entries.
        result.bufferList.Clear();
        result.bufferList.AddRange(board.eventIds);
    }

    public List<PeerFrame> Build(EnterGameCharProto player, BeliefUpgradeSturctureRequestProto request)
    {
        BeliefProto board = Board(player);
        // Only the block under the counter can be built on. The range is tested as well, since the
        // index comes from the request and is used on the list below.
        if (request.index < 0 || request.index >= board.blocks.Count || request.index != board.currentBlockIndex)
        {
            return [Refused(ProtoMsgDefine.S2C_BELIEF_BUILD, ServerErrors.BadRequest)];
        }
        BeliefBlockProto block = board.blocks[request.index];
        // No next structure means the top level is reached, the block is not a structure block, or
        // the type does not suit it; all are answered alike. For a big pair a different type
        // starts again at level 1.
        if (BeliefBoard.NextStructure(block, request.specialSturctureType) is not { } next)
        {
            return [Refused(ProtoMsgDefine.S2C_BELIEF_BUILD, ServerErrors.AtTheMost)];
        }
        if (player.diamond < next.Cost)
        {
            return [Refused(ProtoMsgDefine.S2C_BELIEF_BUILD, ServerErrors.DiamondsShort)];
        }
        // The last check is behind, so the payment and the building always go together.
        PeerFrame paid = PlayerWallet.SpendDiamonds(player, next.Cost);
        BeliefUpgradeSturctureResponseProto reply = Apply(board, block, next.ID);
        return [paid, ReplyRegistry.Frame(ProtoMsgDefine.S2C_BELIEF_BUILD, reply)];
    }

    private static BeliefUpgradeSturctureResponseProto Apply(BeliefProto board, BeliefBlockProto block, int structureID)
    {
        if (block.isBigBlock)
        {
            block.specialStructureId = structureID;
            // Both halves of a pair must carry the same structure: the counter can land on either,
            // while RoundBelief counts the pair only through the half with the lower index.
            board.blocks[block.brotherIndex].specialStructureId = structureID;
        }
        else
        {
            block.structureId = structureID;
        }
        board.waitingForBuildIndex = -1;
        // Worked out after the structure is written, so that the reply and the next lap both use
        // the new sum.
        board.beliefThisRound = BeliefBoard.RoundBelief(board);
        return new BeliefUpgradeSturctureResponseProto { index = block.index, structureId = structureID, beliefThisRound = board.beliefThisRound, beliefDecrease = board.beliefDecrease };
    }

    /// <summary>
    /// A won fight or a bribe clears the monster of the block the counter stands on. A fight counts
    /// only when its report tells a win over that block's monster.
    /// </summary>
    public List<PeerFrame> FightEnd(EnterGameCharProto player, BeliefFightEndRequestProto request)
    {
        BeliefProto board = Board(player);
        // The range tests stand before the lookup of the block, so an index outside the ring is
        // refused and does not throw.
        if (request.index != board.currentBlockIndex || request.index < 0 || request.index >= board.blocks.Count || board.blocks[request.index].bossId < 1)
        {
            return [Refused(ProtoMsgDefine.S2C_BELIEF_FIGHT_END, ServerErrors.BadRequest)];
        }
        BeliefBlockProto monster = board.blocks[request.index];
        var pushes = new List<PeerFrame>();
        if (request.isBribe)
        {
            if (player.diamond < BribeDiamonds)
            {
                return [Refused(ProtoMsgDefine.S2C_BELIEF_FIGHT_END, ServerErrors.DiamondsShort)];
            }
            pushes.Add(PlayerWallet.SpendDiamonds(player, BribeDiamonds));
        }
        else if (request.battleInfo is not { battleResult: WonFight } report || report.enemyId != monster.bossId)
        {
            // Reached when there is no battle report, when it does not tell a win, or when it
            // names another enemy. The monster stays and nothing is paid.
            return [Refused(ProtoMsgDefine.S2C_BELIEF_FIGHT_END, ServerErrors.BadRequest)];
        }
        // Must be cleared before Land below, which would otherwise report the monster again and
        // hold back the offer to build.
        monster.bossId = 0;
        int reward = request.isBribe ? BribeReward : FightReward;
        pushes.Add(PlayerWallet.Change(player, FightRewardItemID, reward));
        // Lands on the spot with a step of 0 and events off, so the counter stays and the block
        // can now be offered for building.
        var reply = new BeliefFigheEndResponseProto { stepInBlock = Land(player, board, 0, events: false, pushes) };
        reply.items.Add(new ItemProto { id = FightRewardItemID, num = reward, type = 1 });
        return [.. pushes, ReplyRegistry.Frame(ProtoMsgDefine.S2C_BELIEF_FIGHT_END, reply)];
    }

    /// <summary>Dice bought for diamonds within the day's allowance of each kind.</summary>
    public static List<PeerFrame> BuyDice(EnterGameCharProto player, IntIntProto request)
    {
        BeliefProto board = Board(player);
        int count = request.intValue2;
        bool normal = request.intValue1 == NormalDice;
        // A count below 1 is refused here, because it would turn the price below to zero or less.
        if (count < 1 || request.intValue1 is not (NormalDice or ControlledDice))
        {
            return [Refused(ProtoMsgDefine.S2C_BELIEF_BUY_DICE, ServerErrors.BadRequest)];
        }
        // Each kind has its own count for the day, so with one purchase allowed a player can still
        // buy one normal and one controlled die.
        int bought = normal ? board.buyDiceNumToday : board.buyMobileDiceNumToday;
        if (bought + count > ModePurchases.PurchasesPerDay)
        {
            return [Refused(ProtoMsgDefine.S2C_BELIEF_BUY_DICE, ServerErrors.AtTheMost)];
        }
        int price = ModePurchases.PurchaseDiamonds * count;
        if (player.diamond < price)
        {
            return [Refused(ProtoMsgDefine.S2C_BELIEF_BUY_DICE, ServerErrors.DiamondsShort)];
        }
        var pushes = new List<PeerFrame> { PlayerWallet.SpendDiamonds(player, price) };
        // Normal dice are added to the board and reported in the reply's diceNum; controlled dice
        // go to the wallet and are told by a frame of their own.
        if (normal)
        {
            board.buyDiceNumToday += count;
            board.diceNum += count;
        }
        else
        {
            board.buyMobileDiceNumToday += count;
            pushes.Add(PlayerWallet.Change(player, SampleTables.BeliefControlledDiceItemID, count, 5));
        }
        var reply = new BeliefBuyDiceResponseProto { buyDiceNumToday = board.buyDiceNumToday, buyMobileDiceNumToday = board.buyMobileDiceNumToday, diceNum = board.diceNum };
        return [.. pushes, ReplyRegistry.Frame(ProtoMsgDefine.S2C_BELIEF_BUY_DICE, reply)];
    }

    /// <summary>
    /// Several throws at once with the dice held (five, or ten for the advanced travel); on the way
    /// each buildable block the player can pay for is built or raised.
    /// </summary>
    public List<PeerFrame> Travel(EnterGameCharProto player, int type)
    {
        BeliefProto board = Board(player);
        if (type is not (1 or 2))
        {
            return [Refused(ProtoMsgDefine.S2C_BELIEF_TRAVEL, ServerErrors.BadRequest)];
        }
        if (player.viplevel < (type == 1 ? TravelVIP : AdvancedTravelVIP))
        {
            return [Refused(ProtoMsgDefine.S2C_BELIEF_TRAVEL, ServerErrors.Locked)];
        }
        if (board.diceNum < 1)
        {
            return [Refused(ProtoMsgDefine.S2C_BELIEF_TRAVEL, ServerErrors.ItemsShort)];
        }
        var pushes = new List<PeerFrame>();
        var reply = new BeliefTravelResultProto();
        // Fixed before the first throw: with three dice held, a travel of five makes three throws,
        // and dice won on the way are kept for later. The count held can therefore not fall below
        // zero.
        int throws = Math.Min(board.diceNum, type == 1 ? TravelThrows : AdvancedTravelThrows);
        for (int i = 0; i < throws; i++)
        {
            board.diceNum--;
            BeliefGoResultProto result = Walk(player, board, DieRound[thrown++ % DieRound.Length], events: true, pushes);
            // Read after the walk, since an event may have moved the counter on from the block it
            // first reached.
            BeliefBlockProto block = board.blocks[board.currentBlockIndex];
            // A big pair keeps the type it has, and an empty one, whose lookup gives type 0,
            // starts with type 1. Small blocks need 0, as NextStructure gives them nothing for
            // another type.
            int buildType = block.isBigBlock ? Math.Max(1, SampleTables.BeliefBigStructures.FirstOrDefault(s => s.ID == block.specialStructureId).Type) : 0;
            if (result.isWaitingForBuild && BeliefBoard.NextStructure(block, buildType) is { } next && player.diamond >= next.Cost)
            {
                pushes.Add(PlayerWallet.SpendDiamonds(player, next.Cost));
                // Building before the next throw lets a later lap of the same travel pay the
                // higher sum. The throw's own result was filled earlier and still has the old sum;
                // this entry carries the new one.
                reply.upgrade.Add(Apply(board, block, next.ID));
            }
            // Travel decides on the building itself, so the client must not be asked, even when
            // the diamonds were short.
            result.isWaitingForBuild = false;
            reply.goResult.Add(result);
        }
        // Closes the offer the last landing may have left open when the player could not pay for
        // it.
        board.waitingForBuildIndex = -1;
        return [.. pushes, ReplyRegistry.Frame(ProtoMsgDefine.S2C_BELIEF_TRAVEL, reply)];
    }
}
