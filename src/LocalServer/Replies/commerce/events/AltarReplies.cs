using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The ancestor altar: one prayer window open around the login time and one later; a prayer in
/// an open window, once, gives boss stamina and diamonds; any other prayer is refused.
/// </summary>
public sealed class AltarReplies : IReplySet
{
    public const int StaminaGiven = 2;
    public const int DiamondsGiven = 30;

    private readonly List<ActivityAltarItemProto> windows =
    [
        new() { id = 1, beginTime = LocalServerReplies.LoginTime - LocalServerReplies.OneHour, endTime = LocalServerReplies.LoginTime + LocalServerReplies.OneDay },
        new() { id = 2, beginTime = LocalServerReplies.LoginTime + (2 * LocalServerReplies.OneDay), endTime = LocalServerReplies.LoginTime + (3 * LocalServerReplies.OneDay) },
    ];

    /// <summary>The counter of the boss fights, which a prayer's granted fights lower; the player holds it from the start.</summary>
    public const int BossFightCounter = 1;

    public void Register(ReplyRegistry replies)
    {
        ModePurchases.Counter(replies.Player, BossFightCounter, 0);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_ALTAR_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_ALTAR_INFO, Info())]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_ALTAR, frame => Pray(replies.Player, Read<IntValueProto>(frame)));
    }

    private ActivityAltarProto Info()
    {
        var info = new ActivityAltarProto();
        info.items.AddRange(windows);
        return info;
    }

    private List<PeerFrame> Pray(EnterGameCharProto player, IntValueProto? request)
    {
        ActivityAltarItemProto? window = windows.Find(w => w.id == request?.value);
        long now = LocalServerReplies.LoginTime;
        if (request == null || window == null || window.rewardGotten || now < window.beginTime || now > window.endTime)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_ALTAR, new ActivityAltarResponseProto { result = request == null ? Malformed : Refused })];
        }
        window.rewardGotten = true;
        return
        [
            PlayerWallet.Diamonds(player, DiamondsGiven),
            ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_ALTAR, new ActivityAltarResponseProto
            {
                result = 0, BossBattleTimes = StaminaGiven, getDiamond = DiamondsGiven, rewardGotten = true,
            }),
        ];
    }
}
