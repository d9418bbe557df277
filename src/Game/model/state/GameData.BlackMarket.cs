using Engine;

/// <summary>
/// Black-market replies on the profile's <c>blackMarketInfo</c>. A successful reply's market
/// replaces the stored one whole, never merged, also the empty market of a reply that came
/// without its block; a failed reply leaves the stored market as it is.
/// </summary>
public partial class GameData
{
    /// <summary>True when the reply's market was stored.</summary>
    public bool ApplyBlackMarketRefresh(C_BlackMarketResponse reply)
    {
        if (reply.result != 0)
        {
            return false;
        }
        reply.blackMarket.showPlayerHitID = -1;
        reply.blackMarket.npcPotID = -1;
        playerInfo.blackMarketInfo = reply.blackMarket;
        return true;
    }

    /// <summary>The positions are stored as the reply gives them; the screens look a position up only within their lists.</summary>
    public bool ApplyHitPot(C_HitPotResponse reply)
    {
        if (reply.result != 0)
        {
            return false;
        }
        C_BlackMarketInfo market = reply.blackMarket ??= new C_BlackMarketInfo();
        market.showPlayerHitID = reply.showPlayerHitId;
        market.npcPotID = reply.npcPotID;
        playerInfo.blackMarketInfo = market;
        return true;
    }

    public bool ApplyCapturePot(C_CapturePotResponse reply)
    {
        if (reply.result != 0)
        {
            return false;
        }
        C_BlackMarketInfo market = reply.blackMarket ??= new C_BlackMarketInfo();
        market.showPlayerHitID = reply.showCaptureId;
        playerInfo.blackMarketInfo = market;
        return true;
    }

    /// <summary>The daily refresh sets the three counters of the stored market in place.</summary>
    public void ResetBlackMarketCounters(int captureNum, int hitNum, int refreshNum)
    {
        C_BlackMarketInfo? market = playerInfo.blackMarketInfo;
        if (market == null)
        {
            Log.Warning("ResetBlackMarketCounters without a black market");
            return;
        }
        market.captureNum = captureNum;
        market.hitNum = hitNum;
        market.refreshNum = refreshNum;
    }
}
