using morvik;

// Replies to hitting and capturing a black-market pot; each carries the whole new market, an
// empty one when the reply came without its market block.

public class C_HitPotResponse
{
    public int result;

    /// <summary>1-based position in the preview list of the prize the hit took.</summary>
    public int showPlayerHitId;

    /// <summary>1-based position in the pot list of the pot the NPC hits in turn.</summary>
    public int npcPotID;
    public C_BlackMarketInfo? blackMarket;
}

public class C_CapturePotResponse
{
    public int result;

    /// <summary>1-based position in the preview list of the prize the capture took.</summary>
    public int showCaptureId;
    public C_BlackMarketInfo? blackMarket;
}

public static partial class ClientClass
{
    public static C_HitPotResponse S2C_Build_HitPotResponseProto(HitPotResponseProto proto)
    {
        var response = new C_HitPotResponse
        {
            result = proto.result,
            showPlayerHitId = proto.showPlayerHitId,
            npcPotID = proto.npcPotId,
            blackMarket = new C_BlackMarketInfo(),
        };
        FillBlackMarketFromReply(response.blackMarket, proto.blackMarket);
        return response;
    }

    public static C_CapturePotResponse S2C_Build_CapturePotResponseProto(CapturePotResponseProto proto)
    {
        var response = new C_CapturePotResponse { result = proto.result, showCaptureId = proto.showCaptureId, blackMarket = new C_BlackMarketInfo() };
        FillBlackMarketFromReply(response.blackMarket, proto.blackMarket);
        return response;
    }
}
