using Engine;

/// <summary>
/// Black-market replies on the profile's <c>blackMarketInfo</c>. A market is always replaced whole,
/// never merged. A failed reply, or a successful one that came without its market block, leaves
/// the stored market as it is; pot positions outside the market's lists are logged and stored as -1.
/// </summary>
public partial class GameData
{
    /// <summary>True when the reply's market was stored.</summary>
    public bool ApplyBlackMarketRefresh(C_BlackMarketResponse reply)
    {
        if (!CanReplaceBlackMarket(reply.result, reply.hasBlackMarketBlock, "refresh"))
        {
            return false;
        }
        reply.blackMarket.showPlayerHitID = -1;
        reply.blackMarket.npcPotID = -1;
        playerInfo.blackMarketInfo = reply.blackMarket;
        return true;
    }

    public bool ApplyHitPot(C_HitPotResponse reply)
    {
        C_BlackMarketInfo? market = reply.blackMarket;
        if (market == null || !CanReplaceBlackMarket(reply.result, reply.hasBlackMarketBlock, "hit"))
        {
            return false;
        }
        market.showPlayerHitID = CheckedPotPosition(reply.showPlayerHitId, market.showItemList.Count, "showPlayerHitId");
        market.npcPotID = CheckedPotPosition(reply.npcPotID, market.hitItemList.Count, "npcPotId");
        playerInfo.blackMarketInfo = market;
        return true;
    }

    public bool ApplyCapturePot(C_CapturePotResponse reply)
    {
        C_BlackMarketInfo? market = reply.blackMarket;
        if (market == null || !CanReplaceBlackMarket(reply.result, reply.hasBlackMarketBlock, "capture"))
        {
            return false;
        }
        market.showPlayerHitID = CheckedPotPosition(reply.showCaptureId, market.showItemList.Count, "showCaptureId");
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

    private static bool CanReplaceBlackMarket(int result, bool hasBlock, string reply)
    {
        if (result != 0)
        {
            return false;
        }
        if (!hasBlock)
        {
            Log.Warning("Black market " + reply + " reply without blackMarket, stored market kept");
            return false;
        }
        return true;
    }

    // Positions are 1-based into a list of the new market; anything else would index past it.
    private static int CheckedPotPosition(int position, int count, string name)
    {
        if (position >= 1 && position <= count)
        {
            return position;
        }
        Log.Warning("Black market " + name + " = " + position + " outside 1.." + count + ", ignored");
        return -1;
    }
}
