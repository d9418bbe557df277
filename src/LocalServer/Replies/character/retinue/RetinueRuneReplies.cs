using morvik;

namespace Peers;

/// <summary>
/// A companion's rune holes: a held rune put into the empty hole that asks for it, every empty
/// hole filled at once with the held runes they ask for, and a rune composed from rune essence.
/// Essence is spent only by the compose request, whose reply carries the new amount: the one-key
/// inlay inserts held runes only, so the essence the client shows never goes stale.
/// </summary>
public sealed class RetinueRuneReplies : IReplySet
{
    public const int RuneItemType = 4;
    public const int RuneIDBase = 59000;
    public const int StartingEssence = 10;

    public void Register(ReplyRegistry replies)
    {
        EnterGameCharProto player = replies.Player;
        player.rulemana = Math.Max(player.rulemana, StartingEssence);
        replies.On(ProtoMsgDefine.C2S_RETINUE_RUNESINLY, frame => Inlay(player, CommerceLedger.Read<RetinueRunesInlayRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_RETINUE_INLAY_ONEKEY, frame => InlayOneKey(player, CommerceLedger.Read<RetinueInlayOneKeyRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_RUNE_COMPOSE, frame => Compose(player, CommerceLedger.Read<RuleComposeProto>(frame)));
    }

    /// <summary>The rune a hole of the companion asks for at its rank.</summary>
    public static int ExpectedRune(RetinueProto retinue, int hole) =>
        ServerTables.RetinueRuneSlot(retinue.id, retinue.rank, hole) + RuneIDBase;

    /// <summary>The rune in a hole, 0 when empty.</summary>
    public static int RuneIn(RetinueProto retinue, int hole) =>
        retinue.runes.Find(r => r.intValue1 == hole)?.intValue2 ?? 0;

    public static List<PeerFrame> Inlay(EnterGameCharProto player, RetinueRunesInlayRequestProto? request)
    {
        RetinueProto? retinue = request == null ? null : player.retinues.Find(r => r.id == request.id);
        if (request == null || retinue == null || request.runesHole is < 0 or >= RetinueReplies.RuneHoles || ExpectedRune(retinue, request.runesHole) != request.runesId)
        {
            return [InlayReply(request, ServerErrors.BadRequest)];
        }
        if (RuneIn(retinue, request.runesHole) > 0)
        {
            return [InlayReply(request, ServerErrors.AtTheMost)];
        }
        if (PlayerWallet.Count(player, request.runesId) < 1)
        {
            return [InlayReply(request, ServerErrors.ItemsShort)];
        }
        PeerFrame spent = PlayerWallet.Change(player, request.runesId, -1);
        Put(retinue, request.runesHole, request.runesId);
        return [spent, InlayReply(request, 0)];
    }

    private static PeerFrame InlayReply(RetinueRunesInlayRequestProto? request, int result) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_RUNESINLAY, new RetinueRunesInlayResponseProto
        {
            id = request?.id ?? 0, runesHole = request?.runesHole ?? 0, runesId = result == 0 ? request!.runesId : 0, result = result,
        });

    /// <summary>Fills every empty hole whose rune is held; refused when none can be filled.</summary>
    public static List<PeerFrame> InlayOneKey(EnterGameCharProto player, RetinueInlayOneKeyRequestProto? request)
    {
        RetinueProto? retinue = request == null ? null : player.retinues.Find(r => r.id == request.id);
        if (request == null || retinue == null)
        {
            return [OneKeyReply(player, request?.id ?? 0, null, ServerErrors.BadRequest)];
        }
        var frames = new List<PeerFrame>();
        for (int hole = 0; hole < RetinueReplies.RuneHoles; hole++)
        {
            int rune = ExpectedRune(retinue, hole);
            if (RuneIn(retinue, hole) <= 0 && PlayerWallet.Count(player, rune) > 0)
            {
                frames.Add(PlayerWallet.Change(player, rune, -1));
                Put(retinue, hole, rune);
            }
        }
        frames.Add(OneKeyReply(player, retinue.id, retinue, frames.Count == 0 ? ServerErrors.ItemsShort : 0));
        return frames;
    }

    private static PeerFrame OneKeyReply(EnterGameCharProto player, int id, RetinueProto? retinue, int result)
    {
        int Hole(int hole) => retinue != null && RuneIn(retinue, hole) > 0 ? RuneIn(retinue, hole) : -1;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RETINUE_INLAY_ONEKEY, new RetinueInlayOneKeyResponseProto
        {
            id = id, result = result, runesHole0 = Hole(0), runesHole1 = Hole(1), runesHole2 = Hole(2), runesHole3 = Hole(3),
            runesHole4 = -1, runesHole5 = -1, rulesmana = player.rulemana,
        });
    }

    /// <summary>Makes runes from essence at the rune's essence value each.</summary>
    public static List<PeerFrame> Compose(EnterGameCharProto player, RuleComposeProto? request)
    {
        if (request == null || request.num < 1 || request.ruleId <= RuneIDBase)
        {
            return [ComposeReply(player, request, ServerErrors.BadRequest)];
        }
        double cost = ServerTables.ItemGemValue(request.ruleId) * request.num;
        if (player.rulemana < cost)
        {
            return [ComposeReply(player, request, ServerErrors.ItemsShort)];
        }
        player.rulemana -= cost;
        PeerFrame granted = PlayerWallet.Change(player, request.ruleId, request.num, RuneItemType);
        return [granted, ComposeReply(player, request, 0)];
    }

    private static PeerFrame ComposeReply(EnterGameCharProto player, RuleComposeProto? request, int result) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_RUNE_COMPOSE, new RuleComposeResultProto
        {
            ruleId = request?.ruleId ?? 0, num = result == 0 ? request!.num : 0, rulemana = player.rulemana, result = result,
        });

    /// <summary>Keeps one entry per hole in hole order (the client reads them by position), then sets the hole.</summary>
    private static void Put(RetinueProto retinue, int hole, int rune)
    {
        for (int h = 0; h < RetinueReplies.RuneHoles; h++)
        {
            if (retinue.runes.All(r => r.intValue1 != h))
            {
                retinue.runes.Add(new IntIntProto { intValue1 = h, intValue2 = 0 });
            }
        }
        retinue.runes.Sort((a, b) => a.intValue1.CompareTo(b.intValue1));
        retinue.runes.First(r => r.intValue1 == hole).intValue2 = rune;
    }
}
