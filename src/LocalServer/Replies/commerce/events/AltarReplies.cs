using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The ancestor altar: two prayer windows a day of the game's zone, 12:00 to 14:00 and 18:00 to
/// 20:00, as its texts name them, on the server's clock. A prayer in an open window, once, gives
/// boss stamina and diamonds; any other prayer is refused.
/// </summary>
public sealed class AltarReplies : IReplySet
{
    public const int StaminaGiven = 2;
    public const int DiamondsGiven = 30;

    /// <summary>Each day's windows by the hours of the game's day they open and close at; both ends belong to the window.</summary>
    public static readonly IReadOnlyList<(int Opens, int Closes)> Windows = [(12, 14), (18, 20)];

    /// <summary>The counter of the boss fights, which a prayer's granted fights lower; the player holds it from the start.</summary>
    public const int BossFightCounter = 1;

    // The windows prayed in, by id; those of days gone by are dropped at the next prayer.
    private readonly List<int> prayed = [];
    private ReplyRegistry? registry;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        ModePurchases.Counter(replies.Player, BossFightCounter, 0);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_ALTAR_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_ALTAR_INFO, Info())]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_ALTAR, frame => Pray(replies.Player, Read<IntValueProto>(frame)));
    }

    /// <summary>The windows of the day of <paramref name="now"/>: ids numbered on from the day's, times in milliseconds since 1970.</summary>
    public static IEnumerable<ActivityAltarItemProto> WindowsOfDay(long now)
    {
        int day = ServerClock.DayOf(now);
        long midnight = (day * ServerClock.DayMs) - ServerClock.ZoneShiftMs;
        return Windows.Select((window, i) => new ActivityAltarItemProto
        {
            id = (day * Windows.Count) + i + 1,
            beginTime = midnight + (window.Opens * ServerClock.HourMs),
            endTime = midnight + (window.Closes * ServerClock.HourMs),
        });
    }

    private long Now => registry?.Clock.Now ?? LocalServerReplies.LoginTime;

    private ActivityAltarProto Info()
    {
        var info = new ActivityAltarProto();
        foreach (ActivityAltarItemProto window in WindowsOfDay(Now))
        {
            window.rewardGotten = prayed.Contains(window.id);
            info.items.Add(window);
        }
        return info;
    }

    private List<PeerFrame> Pray(EnterGameCharProto player, IntValueProto? request)
    {
        long now = Now;
        List<ActivityAltarItemProto> today = [.. WindowsOfDay(now)];
        ActivityAltarItemProto? window = today.Find(w => w.id == request?.value);
        if (request == null || window == null || prayed.Contains(window.id) || now < window.beginTime || now > window.endTime)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_ALTAR, new ActivityAltarResponseProto { result = request == null ? Malformed : Refused })];
        }
        prayed.RemoveAll(id => id < today[0].id);
        prayed.Add(window.id);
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
