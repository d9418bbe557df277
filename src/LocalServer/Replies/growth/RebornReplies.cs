using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The reborn: at the level cap and with the stones the reborn table asks for, the server spends
/// them, counts the reborn, pays its talent points and restores stamina; otherwise it refuses.
/// </summary>
public sealed class RebornReplies : IReplySet
{
    public const int RebornStoneID = ItemIds.RebornStone;
    private const int ConsumableItemType = 5;

    /// <summary>The purchase kind of reborn stones, bought for diamonds within the day's allowance.</summary>
    public const int StonePurchaseKind = 10;

    /// <summary>Reborn stones one purchase gives.</summary>
    public const int StonesPerPurchase = 50;

    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_HUMAN_REBORN, _ => Reborn(replies.Player));

    public static List<PeerFrame> Reborn(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        int reborns = player.reborns;
        int need = SampleTables.RebornStonesNeeded(reborns);
        int held = PlayerWallet.Count(player, RebornStoneID);
        if (player.lv < (reborns * 100) + 100 || held < need)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_REBORN_CHANGE, new RebornsResponseProto { result = GrowthReplyParts.Refused, reborns = reborns })];
        }
        var frames = new List<PeerFrame>();
        if (need > 0)
        {
            frames.Add(PlayerWallet.Change(player, RebornStoneID, -need, ConsumableItemType));
        }
        player.reborns = reborns + 1;
        TalentSystemProto? page = player.talentSkillSystem.FirstOrDefault(p => p.isEnabled);
        if (page != null)
        {
            page.remainTalent += SampleTables.RebornTalentPoints;
            page.totalTalent += SampleTables.RebornTalentPoints;
        }
        player.stamina += SampleTables.RebornStaminaRecovered;
        // The reply only names the stamina restored; the push keeps the client's count the server's.
        frames.Add(ModePurchases.StaminaChange(player));
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_REBORN_CHANGE, new RebornsResponseProto
        {
            result = 0, reborns = player.reborns, staminaRecover = SampleTables.RebornStaminaRecovered,
        }));
        return frames;
    }

    /// <summary>
    /// Pays for <paramref name="count"/> reborn-stone purchases (the filled VIP and consume rows: one a day,
    /// one diamond each) and hands over the stones; 0 when bought, else the refusal, and nothing changes.
    /// The caller counts the purchase.
    /// </summary>
    public static int BuyStones(EnterGameCharProto player, ChallengeInfoProto counter, int count, List<PeerFrame> pushes)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(counter);
        ArgumentNullException.ThrowIfNull(pushes);
        if (count > ModePurchases.PurchasesPerDay - counter.buyTimes)
        {
            return ServerErrors.AtTheMost;
        }
        int price = ModePurchases.PurchaseDiamonds * count;
        if (player.diamond < price)
        {
            return ServerErrors.DiamondsShort;
        }
        pushes.Add(PlayerWallet.SpendDiamonds(player, price));
        pushes.Add(PlayerWallet.Change(player, RebornStoneID, StonesPerPurchase * count, ConsumableItemType));
        return 0;
    }
}
