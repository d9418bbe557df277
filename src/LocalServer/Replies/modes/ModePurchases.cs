using morvik;

namespace Peers;

/// <summary>
/// One more try of the arena, the secret place, the goblin run, the survivor trial or the mining reset, bought for diamonds
/// within the day's purchase limit. A bought try of a mode gives back one used try; a bought
/// reset waits to be used by the reset itself. Other kinds are left to their own answers.
/// </summary>
public static class ModePurchases
{
    public const int Stamina = 1;
    public const int Arena = 2;
    public const int SecretPlace = 3;
    public const int Ladder = 4;
    public const int Goblin = 5;
    public const int MineReset = 6;
    public const int GrandSecretReset = 8;
    public const int SurvivorTrial = 9;

    /// <summary>Purchases of each of these kinds a day allows, as the sample VIP rows have them.</summary>
    public const int PurchasesPerDay = 1;

    /// <summary>The diamond price of a purchase, as the sample consume rows have it.</summary>
    public const int PurchaseDiamonds = 1;

    /// <summary>Stamina one stamina purchase adds.</summary>
    public const int StaminaPerPurchase = PlayerStamina.PerPurchase;

    /// <summary>
    /// Pays for <paramref name="count"/> purchases of a mode kind and applies them to the counter;
    /// 0 when bought (or when the kind is not a mode's), else the refusal, and nothing changes.
    /// The caller counts the purchase in <c>buyTimes</c>.
    /// </summary>
    public static int TryBuy(EnterGameCharProto player, ChallengeInfoProto counter, int count, List<PeerFrame> pushes)
    {
        // Stamina is bought by its own rules (PlayerStamina.Buy), priced by the purchase's ordinal.
        if (counter.id is not (Arena or SecretPlace or Ladder or Goblin or MineReset or GrandSecretReset or SurvivorTrial))
        {
            return 0;
        }
        if (count > PurchasesPerDay - counter.buyTimes)
        {
            return ServerErrors.AtTheMost;
        }
        // The day's first mining reset is bought for nothing.
        bool free = counter.id == MineReset && counter.battleTimes + counter.buyTimes == 0;
        int price = free ? 0 : PurchaseDiamonds * count;
        if (player.diamond < price)
        {
            return ServerErrors.DiamondsShort;
        }
        if (price > 0)
        {
            pushes.Add(PlayerWallet.SpendDiamonds(player, price));
        }
        // A bought reset waits for the reset; the ladder counts its bought fights among the day's allowed ones.
        if (counter.id is not (MineReset or Ladder))
        {
            counter.battleTimes = Math.Max(0, counter.battleTimes - count);
        }
        return 0;
    }

    /// <summary>Purchases of a kind the player's VIP level allows a day: its VIP row's <paramref name="allowed"/>, else one.</summary>
    public static int AllowedPerDay(EnterGameCharProto player, Func<m.VipConfig, int> allowed)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(allowed);
        int times = allowed(ServerTables.Vip(player.viplevel));
        return times > 0 ? times : PurchasesPerDay;
    }

    /// <summary>
    /// The diamonds of <paramref name="count"/> purchases after <paramref name="made"/> made today: each
    /// priced by the consume row of its ordinal, as the purchase boxes add them up.
    /// </summary>
    public static int Price(int made, int count, Func<m.ConsumeConfig, int> price)
    {
        ArgumentNullException.ThrowIfNull(price);
        long total = 0;
        for (int i = 1; i <= count; i++)
        {
            total += Math.Max(0, price(ServerTables.Purchase(made + i)));
        }
        return (int)Math.Min(int.MaxValue, total);
    }

    /// <summary>The push of the player's stamina as it stands now.</summary>
    public static PeerFrame StaminaChange(EnterGameCharProto player) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_STAMINA_CHANGE, new StaminaChangeProto { stamina = player.stamina });

    /// <summary>The server's counter of a kind, made with the day's allowance when the player has none yet.</summary>
    public static ChallengeInfoProto Counter(EnterGameCharProto player, int kind, int totalTimes)
    {
        ChallengeInfoProto? counter = player.challenges.Find(entry => entry.id == kind);
        if (counter == null)
        {
            counter = new ChallengeInfoProto { id = kind, totalTimes = totalTimes };
            player.challenges.Add(counter);
        }
        return counter;
    }
}
