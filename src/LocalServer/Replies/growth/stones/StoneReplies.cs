/*
 * Answers the requests that raise, break down, set, take out and compose the player's stones.
 * Operate finds the stone and hands it to LevelUp, Break or Slot, while Compose and ComposeAll
 * choose the stones and leave the exchange to ComposeSix. Whether a stone is free is judged by the
 * weapon slots, through StoneParts.SetStones, and not by the stone's own isInlay flag, so Slot has
 * to keep the two in step. Each handler checks before it changes the player, and a refusal is a
 * single answer frame.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The player's mystery stones: a level-up costs ore (doubling per level), a break-down pays ore
/// back per level, a stone is set into or taken out of slot 5 or 6 of an owned piece, the one-key
/// break-down takes every free low-grade stone, and six free stones of one rarity below mythic
/// compose into one of the next rarity (two on a critical roll of the set's seeded random); the
/// one-key compose does so for every full six, from the lowest rarity up.
/// </summary>
public sealed class StoneReplies : IReplySet
{
    /// <summary>
    /// These four are the operationType values Operate understands; any other number, 3 included,
    /// is answered as a bad request.
    /// </summary>
    public const int Upgrade = 1;
    public const int BreakDown = 2;
    public const int SetIntoSlot = 4;
    public const int TakeOutOfSlot = 5;
    public const int MaxStoneLevel = 10;
    private const int RefineCount = 6;
    /// <summary>
    /// Shared by Compose and ComposeAll, so their critical rolls are taken from one running
    /// sequence.
    /// </summary>
    private readonly Random criticals = ServerRandom.Seeded(114);

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_OPERATION_MYSTERYSTONE, frame => Operate(replies.Player, ReplyRegistry.Decode<OperationMysteryStoneRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ONEKEY_APART, _ => BreakDownLowGrade(replies.Player));
        replies.On(ProtoMsgDefine.C2S_COMPOSE_STONE, frame => Compose(replies.Player, ReplyRegistry.Decode<IntValuesProto>(frame).values, criticals));
        replies.On(ProtoMsgDefine.C2S_COMPOSE_STONE_ONEKEY, _ => ComposeAll(replies.Player, criticals));
    }

    public static List<PeerFrame> Operate(EnterGameCharProto player, OperationMysteryStoneRequestProto request)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(request);
        // The lookup covers the player's own stones only, so the operations below can rely on a
        // stone that is in the bag.
        MysteryStoneInfoProto? stone = StoneParts.Stones(player).Find(s => s.id == request.id);
        if (stone == null)
        {
            return [Answer(ServerErrors.BadRequest, null, 0)];
        }
        return request.operationType switch
        {
            Upgrade => LevelUp(player, stone),
            BreakDown => Break(player, stone),
            SetIntoSlot or TakeOutOfSlot => Slot(player, stone, request),
            _ => [Answer(ServerErrors.BadRequest, stone, 0)],
        };
    }

    public static List<PeerFrame> BreakDownLowGrade(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        HashSet<int> set = StoneParts.SetStones(player);
        // ToList is needed: the loop below removes from the very list this query reads, and
        // changing it during the enumeration would throw.
        List<MysteryStoneInfoProto> broken = StoneParts.Stones(player).Where(s => StoneParts.RarityOf(s) <= SampleTables.LowestStoneRarity && !set.Contains(s.id)).ToList();
        var answer = new oneKeyApartResponseProto { result = broken.Count == 0 ? ServerErrors.BadRequest : 0, msInfo = new MysteryStoneProto() };
        if (broken.Count == 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ONKEY_APRAT, answer)];
        }
        // Each stone pays by its level, so stones of levels 1, 1 and 3 pay five times
        // StoneOreValue together.
        int ore = broken.Sum(s => SampleTables.StoneOreValue * s.level);
        foreach (MysteryStoneInfoProto stone in broken)
        {
            StoneParts.Stones(player).Remove(stone);
            // A count of 0 tells the client the stone is gone. The answer itself carries these
            // entries, so no separate change frame is sent per stone as Break does.
            answer.msInfo.msInfo.Add(new MysteryStoneInfoProto { id = stone.id, stoneId = stone.stoneId, level = stone.level, num = 0 });
        }
        answer.apartNum = broken.Count;
        answer.originalNum = ore;
        return [StoneParts.Ore(player, ore), ReplyRegistry.Frame(ProtoMsgDefine.S2C_ONKEY_APRAT, answer)];
    }

    public static List<PeerFrame> Compose(EnterGameCharProto player, List<int> ids, Random criticals)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(ids);
        HashSet<int> set = StoneParts.SetStones(player);
        // Repeated ids collapse and unknown ids drop out here, so either leaves fewer than six
        // stones and fails the count below.
        List<MysteryStoneInfoProto> stones = ids.Distinct().Select(id => StoneParts.Stones(player).Find(s => s.id == id)).OfType<MysteryStoneInfoProto>().ToList();
        // Both counts are needed: the stones' count catches repeats and unknown ids, and the ids'
        // count catches a seventh id that is itself a repeat.
        bool valid = ids.Count == RefineCount && stones.Count == RefineCount && stones.All(s => !set.Contains(s.id))
            && stones.Select(StoneParts.RarityOf).Distinct().Count() == 1;
        // The first stone is read only for a valid choice, since the list may be empty otherwise.
        int rarity = valid ? StoneParts.RarityOf(stones[0]) : 0;
        // The lowest rarity cannot be composed at all, and mythic has no rarity above it to
        // compose into.
        int result = !valid || rarity == SampleTables.LowestStoneRarity ? ServerErrors.BadRequest : rarity >= SampleTables.MythicStoneRarity ? ServerErrors.AtTheMost : 0;
        var answer = new StoneComposeProto { result = result };
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_COMPOSE_STONE, answer)];
        }
        var frames = new List<PeerFrame>();
        ComposeSix(player, stones, criticals, frames, answer);
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_COMPOSE_STONE, answer));
        return frames;
    }

    /// <summary>Composes every full six of free stones below mythic, lowest rarity first, so made stones may compose on.</summary>
    public static List<PeerFrame> ComposeAll(EnterGameCharProto player, Random criticals)
    {
        ArgumentNullException.ThrowIfNull(player);
        var frames = new List<PeerFrame>();
        var answer = new StoneComposeProto { result = 0 };
        // One look at the slots serves the whole run, because composing never touches a slot.
        HashSet<int> set = StoneParts.SetStones(player);
        for (int rarity = SampleTables.LowestStoneRarity + 1; rarity < SampleTables.MythicStoneRarity; rarity++)
        {
            // The bag is read afresh for each rarity, so stones made in the round before are
            // counted. The copy also lets ComposeSix change the bag while the sixes are being cut.
            List<MysteryStoneInfoProto> free = StoneParts.Stones(player).Where(s => StoneParts.RarityOf(s) == rarity && !set.Contains(s.id)).ToList();
            // Only full sixes are taken: of 13 free stones, those from 0 and from 6 are composed
            // and the last one stays. With no full six at all the answer still goes out with
            // result 0 and no stones.
            for (int start = 0; start + RefineCount <= free.Count; start += RefineCount)
            {
                ComposeSix(player, free.GetRange(start, RefineCount), criticals, frames, answer);
            }
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_COMPOSE_STONE, answer));
        return frames;
    }

    private static void ComposeSix(EnterGameCharProto player, List<MysteryStoneInfoProto> six, Random criticals, List<PeerFrame> frames, StoneComposeProto answer)
    {
        // Callers pass six free stones of one rarity below mythic; nothing is checked again here.
        int next = StoneParts.RarityOf(six[0]) + 1;
        // Removals must come before the new stones. Add numbers a stone one above the highest id
        // left, so if the bag held only ids 1 to 6, the new stone gets id 1 again and its frame
        // has to follow the one that removed the old 1.
        frames.AddRange(six.Select(s => StoneParts.Remove(player, s)));
        // NextDouble is at least 0 and below 1, so a rate of 0.25 would give two stones in about
        // one case of four.
        int made = criticals.NextDouble() < SampleTables.StoneRefineCriticalRate ? 2 : 1;
        for (int i = 0; i < made; i++)
        {
            MysteryStoneInfoProto stone = StoneParts.Add(player, next);
            frames.Add(StoneParts.Changed(stone));
            answer.stoneInfo.Add(stone);
        }
    }

    private static List<PeerFrame> LevelUp(EnterGameCharProto player, MysteryStoneInfoProto stone)
    {
        // The shift doubles the price per level: one StoneOreValue at level 1, eight at level 4
        // and 256 at level 9, the last level that can be raised.
        int price = SampleTables.StoneOreValue * (1 << (stone.level - 1));
        int result = stone.level >= MaxStoneLevel ? ServerErrors.AtTheMost : PlayerWallet.Count(player, SampleTables.StoneOre) < price ? ServerErrors.ItemsShort : 0;
        if (result != 0)
        {
            return [Answer(result, stone, 0)];
        }
        // Raised in place before the answer is built, so the answer carries the new level. A stone
        // set in a slot may be raised as well.
        stone.level++;
        return [StoneParts.Ore(player, -price), Answer(0, stone, 0)];
    }

    private static List<PeerFrame> Break(EnterGameCharProto player, MysteryStoneInfoProto stone)
    {
        // A set stone has to be taken out first, or the slot would keep the id of a stone that no
        // longer exists.
        if (StoneParts.SetStones(player).Contains(stone.id))
        {
            return [Answer(ServerErrors.BadRequest, stone, 0)];
        }
        // Pays per level and not what was spent: raising to level 4 cost 1 + 2 + 4 = 7 values, and
        // breaking it down pays 4.
        int ore = SampleTables.StoneOreValue * stone.level;
        PeerFrame removed = StoneParts.Remove(player, stone);
        return [removed, StoneParts.Ore(player, ore), Answer(0, new MysteryStoneInfoProto { id = stone.id, stoneId = stone.stoneId, level = stone.level, num = 0 }, ore)];
    }

    /// <summary>Sets a free stone into slot 5 or 6 (the stone there before comes free) or takes the stone out of its slot.</summary>
    private static List<PeerFrame> Slot(EnterGameCharProto player, MysteryStoneInfoProto stone, OperationMysteryStoneRequestProto request)
    {
        WeaponProto? piece = PlayerWallet.Weapon(player, request.weaponId);
        bool setting = request.operationType == SetIntoSlot;
        // The stone id now in the slot asked for, or 0 when the slot is empty, the piece is not
        // found or the slot number is neither 5 nor 6.
        int held = piece == null ? 0 : request.inlayNum == 5 ? piece.inlay5 : request.inlayNum == 6 ? piece.inlay6 : 0;
        // A slot opens with the piece's rank: 5 first, 6 later.
        bool open = piece != null && piece.rank >= (request.inlayNum == 6 ? SampleTables.SecondStoneSlotRank : SampleTables.FirstStoneSlotRank);
        // A stone to be set must be in no slot of any piece, the one asked for included; a stone
        // to be taken out must be the one this slot holds.
        bool valid = open && request.inlayNum is 5 or 6
            && (setting ? !StoneParts.SetStones(player).Contains(stone.id) : held == stone.id);
        if (!valid)
        {
            return [Answer(ServerErrors.BadRequest, stone, 0)];
        }
        var frames = new List<PeerFrame>();
        // Stone ids from Add start at 1, so an empty slot's 0 finds nothing. The earlier stone
        // stays in the bag; only its flag is cleared, and the slot is overwritten below.
        if (setting && StoneParts.Stones(player).Find(s => s.id == held) is { } previous)
        {
            previous.isInlay = false;
            frames.Add(StoneParts.Changed(previous));
        }
        int now = setting ? stone.id : 0;
        if (request.inlayNum == 5)
        {
            piece!.inlay5 = now;
        }
        else
        {
            piece!.inlay6 = now;
        }
        // Keeps the flag in step with the slot just written; the answer below sends it to the
        // client.
        stone.isInlay = setting;
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_INLAY_CHANGE, new WeaponInlayChangeProto { weaponId = piece.id, inlayNum = request.inlayNum, itemId = now }));
        frames.Add(Answer(0, stone, 0));
        return frames;
    }

    /// <summary>
    /// The stone is null only when the id was not found, and the ore is other than 0 only after a
    /// break-down.
    /// </summary>
    private static PeerFrame Answer(int result, MysteryStoneInfoProto? stone, int ore) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_OPERATION_MYSTERYSTONE, new OperationMysteryStoneResponseProto { result = result, msInfo = stone, originalNum = ore });
}
