using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Soul fixing: each request lights the next point of the soul ladder for its soul fragments; after
/// the sixth point of a level the next request lights the first point of the next level.
/// </summary>
public sealed class FixSoulReplies : IReplySet
{
    private const int PointsPerLevel = 6;

    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_FIX_SOUL, _ => [Light(replies.Player)]);

    /// <summary>A fresh player stands before the first point with a few fragments.</summary>
    public static void Stock(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.fixsoul = new FixSoulProto { soulLevel = 1, soulPoint = 0, id = 1 };
        player.soul = SampleTables.StartingSoulFragments;
    }

    public static PeerFrame Light(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        FixSoulProto soul = player.fixsoul ??= new FixSoulProto { soulLevel = 1, id = 1 };
        int price = SampleTables.SoulPointPrice(soul.id);
        int result = soul.id > PointsPerLevel * SampleTables.SoulLevels ? ServerErrors.AtTheMost : player.soul < price ? ServerErrors.ItemsShort : 0;
        if (result != 0)
        {
            return Answer(result, soul, player.soul);
        }
        player.soul -= price;
        if (soul.soulPoint >= PointsPerLevel)
        {
            soul.soulLevel++;
            soul.soulPoint = 0;
        }
        soul.soulPoint++;
        soul.id++;
        return Answer(0, soul, player.soul);
    }

    private static PeerFrame Answer(int result, FixSoulProto soul, int fragments) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_FIX_SOUL, new FixSoulResponseProto { result = result, soulLevel = soul.soulLevel, soulPoint = soul.soulPoint, soul = fragments, id = soul.id });
}
