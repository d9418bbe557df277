/*
 * Answers the requests to draw stones and to summon the last master, each with a list of frames to
 * send back. Gamble settles every refusal first, then runs DrawRarity, StoneParts.Add and
 * UnlockNext once per draw, and takes the ore in one sum after the last draw. Both handlers change
 * the player object they are given, and a refusal returns one frame before anything is spent. The
 * masters they look through are put on the player by StoneParts.Stock.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Stone gambling. Each draw costs ore and yields one stone drawn by the table's weights with the
/// set's seeded random; a draw of rarity 6 or more unlocks the next master. Ten draws and the one
/// key (until a mythic stone, a full bag or no ore) need VIP 4; summoning the last master needs
/// VIP 9 and diamonds.
/// </summary>
public sealed class GambleStoneReplies : IReplySet
{
    public const int Masters = 5;
    public const int TenVipLevel = 4;
    public const int SummonVipLevel = 9;
    public const int SummonPrice = 200;
    public const int BagCapacity = SampleTables.StoneBagCapacity;
    private const int OneKeyMostDraws = 200;
    /// <summary>
    /// Kept for the life of the set, so later requests carry on the same sequence instead of
    /// starting it again.
    /// </summary>
    private readonly Random draws = ServerRandom.Seeded(113);

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_GAMBLESTONE, frame => Gamble(replies.Player, ReplyRegistry.Decode<GambleStoneRequestProto>(frame), draws));
        replies.On(ProtoMsgDefine.C2S_SUMMON_CAIN, _ => Summon(replies.Player));
    }

    public static List<PeerFrame> Gamble(EnterGameCharProto player, GambleStoneRequestProto request, Random draws)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(draws);
        bool many = request.isTenGamble || request.isOnekeyGamble;
        // The first refusal that applies wins. Ten draws need the ore for all ten up front, while
        // the one key needs only enough for its first draw and stops by itself when the ore runs
        // out.
        int result = (request.isTenGamble && request.isOnekeyGamble) ? ServerErrors.BadRequest
            : many && player.viplevel < TenVipLevel ? ServerErrors.Locked
            : StoneParts.Stones(player).Count >= BagCapacity ? ServerErrors.AtTheMost
            : PlayerWallet.Count(player, SampleTables.StoneOre) < (request.isTenGamble ? 10 : 1) * SampleTables.GambleOrePrice ? ServerErrors.ItemsShort : 0;
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_GAMBLE_STONE, new GambleStoneResponseProto { result = result })];
        }
        var frames = new List<PeerFrame>();
        var answer = new GambleStoneResponseProto { result = 0 };
        int spent = 0;
        int limit = request.isTenGamble ? 10 : request.isOnekeyGamble ? OneKeyMostDraws : 1;
        for (int n = 0; n < limit; n++)
        {
            // The wallet is not charged until after the loop, so the ore already used by this
            // request has to be taken off the count here.
            if (PlayerWallet.Count(player, SampleTables.StoneOre) - spent < SampleTables.GambleOrePrice)
            {
                answer.onekeyResultType = 3;
                break;
            }
            if (StoneParts.Stones(player).Count >= BagCapacity)
            {
                answer.onekeyResultType = 2;
                break;
            }
            spent += SampleTables.GambleOrePrice;
            MysteryStoneInfoProto stone = StoneParts.Add(player, DrawRarity(draws));
            frames.Add(StoneParts.Changed(stone));
            answer.reward.Add(new GambleStoneRewardProto { ms = stone });
            int rarity = StoneParts.RarityOf(stone);
            // UnlockNext changes the player, so the && matters: it must not run for a draw below
            // rarity 6. The flag is also false when no master is left to unlock.
            answer.isUnlockNextMaster = rarity >= 6 && UnlockNext(player);
            if (many)
            {
                var states = new GambleStoneInfoProto();
                states.gsMaster.AddRange(MasterStates(player));
                answer.gsMaster.Add(states);
            }
            if (request.isOnekeyGamble && rarity == SampleTables.MythicStoneRarity)
            {
                answer.onekeyResultType = 1;
                break;
            }
        }
        // Ten draws can be cut short by a full bag, which sets 2 above; the stop reason is
        // reported for the one key only, so it is cleared here.
        if (!request.isOnekeyGamble)
        {
            answer.onekeyResultType = 0;
        }
        if (!many)
        {
            var states = new GambleStoneInfoProto();
            states.gsMaster.AddRange(MasterStates(player));
            answer.gsMaster.Add(states);
        }
        // Charges only the draws really made, so ten draws that filled the bag after four cost
        // four prices. The ore frame is put ahead of the stone frames.
        frames.Insert(0, StoneParts.Ore(player, -spent));
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_GAMBLE_STONE, answer));
        return frames;
    }

    public static List<PeerFrame> Summon(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        List<GambleStoneMasterProto> masters = (player.gambleStone ??= new GambleStoneInfoProto()).gsMaster;
        // Null when the player's master list was never stocked, which is refused below as a bad
        // request.
        GambleStoneMasterProto? last = masters.Find(m => m.id == Masters);
        int result = last == null ? ServerErrors.BadRequest : last.isUnlock ? ServerErrors.AtTheMost
            : player.viplevel < SummonVipLevel ? ServerErrors.Locked : player.diamond < SummonPrice ? ServerErrors.DiamondsShort : 0;
        var answer = new SummonCainResponseProto { result = result };
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_SUMMON_CAIN, answer)];
        }
        // Must come before MasterStates, which copies the flags, or the answer would still show
        // the last master locked.
        last!.isUnlock = true;
        answer.gsMaster.AddRange(MasterStates(player));
        return [PlayerWallet.SpendDiamonds(player, SummonPrice), ReplyRegistry.Frame(ProtoMsgDefine.S2C_SUMMON_CAIN, answer)];
    }

    public static int DrawRarity(Random draws)
    {
        ArgumentNullException.ThrowIfNull(draws);
        // The roll runs from 0 to the sum less one, and the first weight that takes it below zero
        // wins. With weights of, say, 70, 20 and 10, a roll of 75 goes to 5 and then to -15, which
        // gives the second rarity.
        int roll = draws.Next(SampleTables.GambleRarityWeights.Sum());
        for (int i = 0; i < SampleTables.GambleRarityWeights.Length; i++)
        {
            roll -= SampleTables.GambleRarityWeights[i];
            if (roll < 0)
            {
                return SampleTables.LowestStoneRarity + i;
            }
        }
        // Reached when the weights add up to 0: the roll is then 0 and no step takes it below
        // zero.
        return SampleTables.LowestStoneRarity;
    }

    private static bool UnlockNext(EnterGameCharProto player)
    {
        // Goes by the lowest locked id, not by list order, and this can be the last master too,
        // which Summon then refuses as already unlocked.
        GambleStoneMasterProto? next = player.gambleStone?.gsMaster.OrderBy(m => m.id).FirstOrDefault(m => !m.isUnlock);
        if (next == null)
        {
            return false;
        }
        next.isUnlock = true;
        return true;
    }

    /// <summary>
    /// Makes copies, since a later draw in the same request may unlock a master and would otherwise
    /// alter the states already listed for earlier draws.
    /// </summary>
    private static IEnumerable<GambleStoneMasterProto> MasterStates(EnterGameCharProto player) =>
        (player.gambleStone?.gsMaster ?? []).Select(m => new GambleStoneMasterProto { id = m.id, isUnlock = m.isUnlock });
}
