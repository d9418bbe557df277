using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The reborn: at the level cap and with the stones the reborn table asks for, the server spends
/// them, counts the reborn, pays its talent points to every talent page (and tells the client at
/// once) and restores stamina; otherwise it refuses.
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
        // The points are the player's: every talent page has them to spend, and the client is told at once.
        foreach (TalentSystemProto page in player.talentSkillSystem)
        {
            page.remainTalent += SampleTables.RebornTalentPoints;
            page.totalTalent += SampleTables.RebornTalentPoints;
        }
        if (player.talentSkillSystem.Count > 0)
        {
            frames.Add(TalentChange(player));
        }
        player.stamina += SampleTables.RebornStaminaRecovered;
        // The reply only names the stamina restored; the push keeps the client's count the server's.
        frames.Add(ModePurchases.StaminaChange(player));
        if (LocalServerReplies.OpenedByReborn(player.reborns) is { } opened)
        {
            frames.Add(opened);
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_REBORN_CHANGE, new RebornsResponseProto
        {
            result = 0, reborns = player.reborns, staminaRecover = SampleTables.RebornStaminaRecovered,
        }));
        return frames;
    }

    /// <summary>The push of the talent points: what each of the two pages has left, and the player's total.</summary>
    public static PeerFrame TalentChange(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        List<TalentSystemProto> pages = player.talentSkillSystem;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_TAlENT_CHANGE, new TalentChangeProto
        {
            firstTabRemain = pages.Find(page => page.tabId == 1)?.remainTalent ?? 0,
            sencondTabRemain = pages.Find(page => page.tabId == 2)?.remainTalent ?? 0,
            humanTalent = pages.Max(page => page.totalTalent),
        });
    }

    /// <summary>
    /// Pays for <paramref name="count"/> reborn-stone purchases, each priced by its ordinal of the day,
    /// within the day's purchases of the player's VIP row, and hands over the stones; 0 when bought,
    /// else the refusal, and nothing changes. The caller counts the purchase.
    /// </summary>
    public static int BuyStones(EnterGameCharProto player, ChallengeInfoProto counter, int count, List<PeerFrame> pushes)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(counter);
        ArgumentNullException.ThrowIfNull(pushes);
        if (count < 1 || count > StonePurchasesPerDay(player) - counter.buyTimes)
        {
            return ServerErrors.AtTheMost;
        }
        int price = ModePurchases.Price(counter.buyTimes, count, row => row.RebornStoneConsume);
        if (player.diamond < price)
        {
            return ServerErrors.DiamondsShort;
        }
        pushes.Add(PlayerWallet.SpendDiamonds(player, price));
        pushes.Add(PlayerWallet.Change(player, RebornStoneID, StonesPerPurchase * count, ConsumableItemType));
        return 0;
    }

    /// <summary>Reborn-stone purchases the player's VIP level allows a day: its VIP row's, else one.</summary>
    public static int StonePurchasesPerDay(EnterGameCharProto player) => ModePurchases.AllowedPerDay(player, row => row.BuyRebornStoneTimes);
}
