using morvik;

namespace Peers;

/// <summary>
/// What the commerce and target replies share on the server's copy of the player: reading a
/// request, paying and granting diamonds and gold through <see cref="PlayerWallet"/> and the
/// reward lines they send.
/// </summary>
public static class CommerceLedger
{
    /// <summary>The result code of a refused claim, purchase or prayer.</summary>
    public const int Refused = 1;

    /// <summary>The result code of a request whose body does not decode.</summary>
    public const int Malformed = 2;

    public const int GoldType = (int)REWARD_ITEM_TYPE.Gold;
    public const int DiamondType = (int)REWARD_ITEM_TYPE.Crystal;

    /// <summary>The request's body, or none when it does not decode.</summary>
    public static T? Read<T>(PeerFrame frame)
        where T : class
    {
        try
        {
            return ProtoModel.Codec.Decode<T>(frame.Body);
        }
        catch (ProtoDecodeException)
        {
            return null;
        }
    }

    public static RewardItemProto Line(int type, int num) => RewardLines.Reward(type, type, num);

    public static RewardProto Reward(params RewardItemProto[] lines)
    {
        var reward = new RewardProto();
        reward.items.AddRange(lines);
        return reward;
    }

    public static ActivityItemProto Item(int type, int num) => RewardLines.Activity(type, type, num);

    /// <summary>Adds the reward's diamonds and gold to the player; the pushes of the new totals.</summary>
    public static List<PeerFrame> Grant(EnterGameCharProto player, RewardProto reward)
    {
        List<PeerFrame> pushes = [];
        foreach (RewardItemProto line in reward.items)
        {
            if (line.type == DiamondType)
            {
                pushes.Add(PlayerWallet.Diamonds(player, (int)line.dNum));
            }
            else if (line.type == GoldType)
            {
                pushes.Add(PlayerWallet.Gold(player, line.dNum));
            }
        }
        return pushes;
    }

    /// <summary>Whether the player holds this much of a cost line (diamonds and gold only; anything else counts as none).</summary>
    public static bool Holds(EnterGameCharProto player, ActivityItemProto cost) => cost.type switch
    {
        DiamondType => player.diamond >= cost.dNum,
        GoldType => player.gold >= cost.dNum,
        _ => false,
    };

    /// <summary>Takes a cost line the player holds; the push of the new total.</summary>
    public static PeerFrame Pay(EnterGameCharProto player, ActivityItemProto cost, int times) =>
        cost.type == DiamondType ? PlayerWallet.Diamonds(player, -(int)cost.dNum * times) : PlayerWallet.Gold(player, -cost.dNum * times);

    /// <summary>The game's calendar day (UTC+8) of the server clock at the login.</summary>
    public static int Today => (int)((LocalServerReplies.LoginTime + LocalServerReplies.ZoneShift) / LocalServerReplies.OneDay);
}
