using Engine;

/// <summary>The board of pots, laid out in the template; its length is the number of pots.</summary>
public class BlackMarketeerRewardPropRoot : Component
{
    public List<BlackMarketeerRewardItemProp> blackMarketeerRewardItemPropList = [];

    /// <summary>
    /// Pot i takes the market's entry i. The server's list may not outgrow the board, and a board
    /// longer than the list must not show stale pots: the loop stops at the shorter of the two and
    /// pots without an entry are hidden.
    /// </summary>
    public void ApplyInfo(C_BlackMarketInfo market)
    {
        ForEachPot(market, (pot, entry, slot) => pot.ApplyInfo(entry, slot));
    }

    /// <summary>The fill after a smash (<paramref name="afterCapture"/> false) or after a capture.</summary>
    public void ApplyInfo(C_BlackMarketInfo market, bool afterCapture)
    {
        if (afterCapture)
        {
            ForEachPot(market, (pot, entry, slot) => pot.CapturePotReward(entry, slot));
        }
        else
        {
            ForEachPot(market, (pot, entry, slot) => pot.ApplyInfo(entry, slot, false));
        }
    }

    /// <summary>The pot widget at a 0-based slot, or none.</summary>
    public BlackMarketeerRewardItemProp? PotAt(int slot) =>
        slot >= 0 && slot < blackMarketeerRewardItemPropList.Count ? blackMarketeerRewardItemPropList[slot] : null;

    private void ForEachPot(C_BlackMarketInfo market, Action<BlackMarketeerRewardItemProp, C_SecretStoreItem, int> fill)
    {
        int shown = Math.Min(market.hitItemList.Count, blackMarketeerRewardItemPropList.Count);
        for (int slot = 0; slot < blackMarketeerRewardItemPropList.Count; slot++)
        {
            BlackMarketeerRewardItemProp pot = blackMarketeerRewardItemPropList[slot];
            pot.GameObject.SetActive(slot < shown);
            if (slot < shown)
            {
                fill(pot, market.hitItemList[slot], slot);
            }
        }
    }
}
