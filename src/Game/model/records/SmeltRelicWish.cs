// Smelting and rebirth, relic changes and inlays, relic-palace replies and wishes.

public class C_MeltResponse
{
    public int result;
    public List<C_Item> itemList = new();

    // Not filled: the melted gem essence and rune mana arrive inside itemList.
    public double energy;
    public double runeMana;
}

/// <summary>1 = a piece of equipment, 2 = a companion; id is its equipment or companion id.</summary>
public class C_RebirthItem
{
    public int rebirthType;
    public int id;
}

public class C_RebirthResponse
{
    public int result;
    public List<C_RebirthItem> rebirthItemList = new();
    public List<C_Item> getItemList = new();
    public double gold;
    public double energy;
    public double runeMana;
}

/// <summary>Type 0: the listed relics are new or changed; type 1: they are gone.</summary>
public class C_RelicChange
{
    public int type;
    public List<C_Relic> relicList = new();
}

public class C_RelicInLayInfo
{
    public int instID;
    public int retinueID;
    public int slotId;
}

public class C_RelicInlayResult
{
    public int result;
    public C_RelicInLayInfo? info;
}

public class C_ResetExchangeResponse
{
    public int result;
    public int resetTimes;
    public int beliefExchangeTimes;
    public int diamondExchangeTimes;
}

public class C_RelicSpiritExchangeResponse
{
    public int result;

    /// <summary>1 = paid with belief points, 2 = with diamonds.</summary>
    public int exchangeType;
    public int curExchangeTimes;
    public double curConsume;

    /// <summary>The amount mined as text.</summary>
    public string? exchangeResultString;
}

public class C_WishResponse
{
    public int result;
    public int itemID;
    public int stone;
    public int diamond;
    public int itemTimes;
    public int chargeTimes;
    public int itemTotalTimes;
    public int wishCnt;

    /// <summary>Item ids whose ranking place changed, position by position with their new places.</summary>
    public List<int> newItemIDList = new();
    public List<int> newItemRankList = new();
}

public class C_WishRankDetail
{
    public int rank;
    public int itemID;
    public int totalServerWishedTimes;
    public int myNum;
}
