using morvik;

namespace Peers;

/// <summary>
/// The player's stamina on the local server: a boss fight and each sweep of a boss take their
/// stamina, and a purchase of the boss-battle kind (type 1) buys some back for diamonds within
/// the day's purchases; each change is pushed as the game server pushes it.
/// </summary>
public sealed class PlayerStamina : IReplySet
{
    /// <summary>The boss-battle counter, whose purchases buy stamina; the client reads it from the login data.</summary>
    public const int BossBattle = 1;

    /// <summary>Stamina a boss fight or one sweep takes.</summary>
    public const int BossCost = 5;

    /// <summary>Stamina one purchase gives back.</summary>
    public const int PerPurchase = 50;

    /// <summary>Reason of a stamina change the player's own action caused (the notice redraws for any but 0).</summary>
    public const int SpentReason = 1;

    /// <summary>The stamina potion, of item type 16, and the stamina one gives (the second part of its row's attribute bonus).</summary>
    public const int PotionID = ItemIds.StaminaPotion;
    public const int PotionItemType = 16;
    public const int PerPotion = 30;

    public void Register(ReplyRegistry replies) =>
        // Present from the start, as the game server's login data has it.
        ModePurchases.Counter(replies.Player, BossBattle, 0);

    /// <summary>Takes <paramref name="amount"/> stamina at <paramref name="now"/>; the push, or null when the player has too little.</summary>
    public static PeerFrame? Spend(EnterGameCharProto player, int amount, long now)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (amount < 0 || player.stamina < amount)
        {
            return null;
        }
        player.stamina -= amount;
        player.lastStaminaUseTime = now;
        return Changed(player);
    }

    /// <summary>
    /// <paramref name="count"/> purchases of stamina, each priced by its ordinal of the day: refused past
    /// the day's purchases or without the diamonds; else the diamonds go and the stamina comes (the
    /// caller counts them). 0 when bought.
    /// </summary>
    public static int Buy(EnterGameCharProto player, ChallengeInfoProto counter, int count, List<PeerFrame> pushes)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(counter);
        ArgumentNullException.ThrowIfNull(pushes);
        if (count < 1 || count > PurchasesPerDay(player) - counter.buyTimes)
        {
            return ServerErrors.AtTheMost;
        }
        int price = ModePurchases.Price(counter.buyTimes, count, row => row.BuyStaminaConsume);
        if (player.diamond < price)
        {
            return ServerErrors.DiamondsShort;
        }
        pushes.Add(PlayerWallet.SpendDiamonds(player, price));
        player.stamina += PerPurchase * count;
        pushes.Add(Changed(player));
        return 0;
    }

    /// <summary>Stamina purchases the player's VIP level allows a day: its VIP row's, else one.</summary>
    public static int PurchasesPerDay(EnterGameCharProto player) => ModePurchases.AllowedPerDay(player, row => row.BuyStaminaTimes);

    /// <summary>Uses stamina potions: refused without enough of them; else they go and their stamina comes.</summary>
    public static List<PeerFrame> UsePotions(EnterGameCharProto player, ItemUseProto use)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(use);
        var answer = new ItemUseResultProto { useInfo = new IntIntProto { intValue1 = use.itemId, intValue2 = use.num } };
        if (use.num < 1 || use.num > int.MaxValue / PerPotion || PlayerWallet.Count(player, PotionID) < use.num)
        {
            answer.result = use.num < 1 ? ServerErrors.BadRequest : ServerErrors.ItemsShort;
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_USE, answer)];
        }
        PeerFrame potions = PlayerWallet.Change(player, PotionID, -use.num);
        player.stamina += PerPotion * use.num;
        return [potions, Changed(player), ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_USE, answer)];
    }

    private static PeerFrame Changed(EnterGameCharProto player) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_STAMINA_CHANGE,
        new StaminaChangeProto { stamina = player.stamina, lastStaminaUseTime = player.lastStaminaUseTime, reason = SpentReason });
}
